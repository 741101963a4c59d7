namespace Daro.Engine.Scenes;

/// <summary>Components in the order they were added. Removal is cheap and safe in the middle of a walk.</summary>
internal sealed class ComponentSet
{
    private readonly List<Component?> slots = [];
    private readonly Dictionary<Component, int> slotOf = [];

    /// <summary>The members in order, with null where one was removed since the last <see cref="Compact"/>.</summary>
    public List<Component?> Slots => slots;

    public void Add(Component component)
    {
        if (slotOf.TryAdd(component, slots.Count))
            slots.Add(component);
    }

    public void Remove(Component component)
    {
        if (slotOf.Remove(component, out var slot))
            slots[slot] = null;
    }

    /// <summary>Closes the gaps once they are worth the trouble. Never during a walk.</summary>
    public void Compact()
    {
        if (slots.Count - slotOf.Count <= slotOf.Count / 4)
            return;
        slots.RemoveAll(static component => component is null);
        for (var slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }
}
