using Daro.Engine.Animation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>Shows a card with an item's name and effects for as long as its widget is held down.</summary>
public sealed class ItemPreview : Component
{
    private const float CardWidth = 320;
    private const float Clearance = 12;
    private const float FadeSeconds = 0.3f;

    private Func<UiNode>? details;
    private Canvas? preview;
    private Press? press;

    /// <summary>When set, the card shows whatever this shows.</summary>
    public Image? CopyFromImage { get; init; }

    /// <summary>An item's icon that can be held to see what the item does.</summary>
    public static Image Of(InventoryItem item, float size)
    {
        var icon = ItemParts.ItemIcon(item, size);
        icon.Add(new ItemPreview()).SetPreview(item, organic: false);
        return icon;
    }

    public void SetPreview(string name, bool organic) => Fill(null, name, organic, []);

    public void SetPreview(InventoryItem item, bool organic) =>
        Fill(InventoryManager.GetItemIcon(item), item.Name, organic, ItemEffects.Describe(item, organic));

    public void SetPreview(int itemId, bool organic)
    {
        if (ItemDatabase.Instance.GetById<InventoryItem>(itemId) is { } item)
            SetPreview(item, organic);
    }

    public void OnPointerDown()
    {
        OnPointerUp();
        if (details is null || !Node.IsShown)
            return;

        // A layer of its own, so that no list cuts it off. It fades in late, or every click would flash it.
        var card = Card(details()).Named("ItemPreview").Width(CardWidth).At(Anchor.Center);
        preview = new Canvas("ItemPreviewLayer", SortOrders.Gains) { IgnoresPointer = true, Alpha = 0 }
            .Holding(card)
            .Animated(Clip.Once("Show", FadeSeconds, (node, t) => ((UiNode)node).Alpha = MathF.Max(0, 2 * t - 1)));
        preview.Spawn();
        card.RebuildLayout();
        card.ScreenPosition = PlaceBeside(((UiNode)Node).ScreenRect, card.Size / 2 + new Vector2(Clearance));
    }

    public void OnPointerUp()
    {
        preview.OrNull()?.Destroy();
        (preview, press) = (null, null);
    }

    protected override void OnCreated()
    {
        var widget = (UiNode)Node;
        widget.PointerDown.Add(this, Hold);
        widget.PointerUp.Add(this, _ => OnPointerUp());
    }

    protected override void OnUpdate()
    {
        if (press?.Owner is ScrollView)
            OnPointerUp();
    }

    protected override void OnDisabled() => OnPointerUp();

    /// <summary>The middle of a card: over the widget where there is room, else under it.</summary>
    private static Vector2 PlaceBeside(ScreenRect widget, Vector2 halfCard)
    {
        var farthest = App.Screen.Size - halfCard;
        var above = widget.Max.Y + halfCard.Y;
        var middle = new Vector2(widget.Center.X, above <= farthest.Y ? above : widget.Min.Y - halfCard.Y);
        return Vector2.Clamp(middle, halfCard, farthest);
    }

    private void Hold(Press started)
    {
        OnPointerDown();
        press = started;
    }

    private void Fill(Sprite? icon, string name, bool organic, IEnumerable<string> effects) =>
        details = () => ItemParts.Details(CopyFromImage?.Sprite ?? icon, 96, name, organic, effects);
}
