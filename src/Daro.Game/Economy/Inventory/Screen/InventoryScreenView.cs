/*
 * Builds the inventory window: item stacks with sorting and multi-select on the left, the selected
 * item's details and actions on the right. Build lays out both halves, and the controls that the
 * controller works with later are handed to it through out arguments. LockedRow stands apart from
 * Build and makes a single row of locked cells on demand.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class InventoryScreenView() : WindowView<InventoryScreenController>(Path)
{
    public const string Path = "Prefabs/UI/InventoryScreen";

    private const float CellGap = 12;

    /// <param name="unlock">Only the first locked row is on offer.</param>
    public static UiNode LockedRow(Action? unlock, bool isEmpty, out UiNode cells)
    {
        // The fading marks the cells as locked: 0.45 when isEmpty is set, 0.75 otherwise.
        cells = Cells().Named("Rows").Set(grid => grid.Alpha = isEmpty ? 0.45f : 0.75f);
        // Without an unlock action there is no button, and the row is just its faded cells.
        var offer = unlock is null
            ? null
            : Button(Diamonds(Settings.Instance.ExtraInventoryRowDiamondPrice), Tone.Special, unlock, "lock")
                .Named("ButtonUnlock")
                .AlignSelf(Align.Center);
        // With isEmpty the offer is anchored over the centre of the cells; otherwise it takes its
        // own place above them and leaves them uncovered.
        return Column(isEmpty ? [cells, offer?.At(Anchor.Center)] : [offer, cells]).Named("LockedRow").Gap(CellGap);
    }

    protected override UiNode Build(InventoryScreenController c) =>
        Window(
                "HudBag",
                "bag",
                c.CloseMenu,
                Row(Stacks(c).Width(680), Selection(c).Flex()).Gap(32).Across(Align.Stretch).Flex()
            )
            .Headed(Theme.Lilac)
            .Size(1240, Theme.TallestWindow);

    /// <summary>
    /// Content and the locked rows share this column count and gap, so their cells line up.
    /// </summary>
    private static UiNode Cells() => Grid(InventoryScreenController.Columns).Gap(CellGap);

    private static UiNode Stacks(InventoryScreenController c) =>
        Column(
            Row(
                Dropdown(out c.SortDropdown, "SortByKind", "SortByWorth").Named("Sort"),
                Spacer(),
                Button("SelectSeveral", Tone.Quiet, c.ToggleMultiSelect, "tick").Height(64).Ref(out c.MultiSelect)
            ),
            Scroll(
                Column(Cells().Named("Content").Ref(out c.Content), Column().Gap(CellGap).Ref(out c.LockedRows))
                    .Gap(CellGap)
            )
        );

    private static UiNode Selection(InventoryScreenController c) =>
        Well(
                Column().Named("Details").Along(Align.Center).Flex().Ref(out c.Details),
                Button("Use", Tone.Go, c.UseClicked).Ref(out c.BtnUse),
                Button("SellOne", Tone.Info, c.SellSelectedClicked).Ref(out c.BtnSellSelected),
                Button("SellAll", Tone.Info, c.SellAllClicked).Ref(out c.BtnSellAll)
            )
            .Padding(28);
}
