namespace Daro.Game.Housing;

/// <summary>Values by set of pet actions, in the order the sets were added.</summary>
public sealed class PetActionTable<TValue> : KeyedValues<TValue>
    where TValue : class
{
    public TValue this[PetActions key]
    {
        get => Get((int)key);
        set => Set((int)key, value);
    }

    public PetActions KeyAt(int index) => (PetActions)KeyNumberAt(index);
}
