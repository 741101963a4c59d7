/*
 * Builds one cell of the bag's grid and hands its parts to InventoryItemController. Icon, marks
 * and tick boxes share one stack that starts hidden, so the cell looks empty until SetItem turns
 * that stack on. The ItemPreview is created here and attached to the cell, and SetItem fills it
 * with the item's details.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class InventoryItemView() : View<InventoryItemController>(Path)
{
    public const string Path = "Prefabs/UI/Buttons/InventoryItem";
    public const float CellHeight = 136;

    protected override UiNode Build(InventoryItemController c) =>
        Cell(
                null,
                Stack(
                        Picture(88).Named("Icon").Ref(out c.Icon),
                        Ribbon(Caption().Named("Quantity").Ref(out c.QuantityText), Theme.SoftInk)
                            .Padding(12, 2)
                            .At(Anchor.BottomRight, -8, 12),
                        ItemParts.OrganicMark(36).At(Anchor.BottomLeft, 10, 12).Ref(out c.OrganicMark),
                        Icon("star", 40)
                            .Named("New")
                            .CenteredAt(Anchor.TopRight, -26, -26)
                            .Animated(Motion.Pulse("Highlight", by: 0.3f))
                            .Hidden()
                            .Ref(out c.NewMark),
                        Box("NotChecked", "UI/checkbox-empty").Ref(out c.NotChecked),
                        Box("Checked", "UI/checkbox-checked").Ref(out c.Checked)
                    )
                    .Named("Item")
                    .Cover()
                    .Hidden()
                    .Ref(out c.Item)
            )
            .Height(CellHeight)
            .With(c.Preview = new ItemPreview())
            .Ref(out c.Button);

    /// <summary>
    /// Both boxes sit at the same spot and start hidden. The controller shows the empty one in
    /// selection mode, and the tick only while the empty one is active.
    /// </summary>
    private static UiNode Box(string name, string sprite) =>
        Icon(sprite, 40).Named(name).At(Anchor.TopLeft, 8, -8).Hidden();
}
