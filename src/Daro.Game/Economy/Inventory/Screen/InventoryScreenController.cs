/*
 * Runs the bag window. LoadItems reads and prices the saved stacks, builds the cells and calls
 * SortBy, which deals the stacks out to them. Clicks change the selection, which lives in the
 * cells themselves, so a change to it must be followed by RefreshButtons to bring the buttons and
 * details in line. Selling and unlocking a row change the saved data and go back through
 * LoadItems, as does using an item, except that a treasure map closes the bag.
 */
namespace Daro.Game.Economy;

/// <summary>The bag: a grid of stacks to sort, use and sell. Stacks that overflow it lie, usable, in locked rows.</summary>
public sealed partial class InventoryScreenController : Component
{
    internal const int Columns = 4;

    /// <summary>
    /// Values of the sort dropdown; any other value leaves the stacks in their present order.
    /// </summary>
    private const int SortByKind = 0;
    private const int SortByWorth = 1;

    internal UiNode Content = null!;
    internal UiNode LockedRows = null!;
    internal UiNode Details = null!;
    internal TextButton BtnSellSelected = null!;
    internal TextButton BtnSellAll = null!;
    internal TextButton BtnUse = null!;
    internal TextButton MultiSelect = null!;
    internal DropdownController SortDropdown = null!;

    /// <summary>
    /// Only the cells that hold a stack, in grid order. SortBy pairs them by position with
    /// controllerDatas, so both lists must have the same length.
    /// </summary>
    private List<InventoryItemController> items = [];
    private List<InventoryItemControllerData> controllerDatas = [];
    private bool multiple;

    private static SaveManager Store => SaveManager.Instance;

    private static CharacterManager Player => CharacterManager.Instance;

    private List<InventoryItemControllerData> SelectedItems =>
        [.. items.Where(cell => cell.Selected).Select(cell => cell.Data)];

    public void CloseMenu() => InventoryManager.Instance.CloseInventory();

    public void ToggleMultiSelect()
    {
        multiple = !multiple;
        // This also drops each cell's selection, in either direction.
        items.ForEach(cell => cell.ToggleSelectionMode(multiple));
        MultiSelect.Text = Texts.Get(multiple ? "Cancel" : "SelectSeveral");
        MultiSelect.Icon!.Sprite = Sprite.Named(multiple ? "cross" : "tick");
        RefreshButtons();
    }

    public void UseClicked()
    {
        // Needs a selected cell: the use button shows only for a single, usable stack.
        var stack = SelectedItems[0].Stack;
        // A stack that has gone meanwhile has no effect and costs nothing, but the window is still
        // reloaded or closed below.
        if (stack.IsStillHeld)
        {
            if (!ItemEffects.TryUse(stack.Item, stack.Organic))
                return;
            InventoryManager.UseUp(stack.Item.Id, stack.Organic);
        }
        if (stack.Item.InventoryType == InventoryItemType.TreasureMap)
            CloseMenu();
        else
            LoadItems();
    }

    protected override void OnCreated()
    {
        LoadItems();
        SortDropdown.DropdownChanged.Add(this, SortBy);
        GameManager.Instance.ForceCloseAction.Add(this, CloseMenu);
    }

    private void LoadItems()
    {
        // Chests and keys are left out, as they have a window of their own.
        var kinds = Enum.GetValues<InventoryItemType>().Except([InventoryItemType.Chest]);
        controllerDatas =
        [
            .. ItemStack
                .Load(kinds)
                .Select(stack => new InventoryItemControllerData(stack, CalcPrice(stack.Item, stack.Organic))),
        ];
        // BuildCells returns at least as many cells as there are stacks; Take leaves out the empty
        // ones.
        items = [.. BuildCells(controllerDatas.Count).Take(controllerDatas.Count)];
        foreach (var cell in items)
        {
            cell.ToggleSelectionMode(multiple);
            cell.Button.OnClick(() => InventoryButtonClicked(cell));
        }
        // Must run before the marks are set below, because SortBy gives the new cells their Data,
        // which is null until then.
        SortBy(SortDropdown.Value);

        var news = Store.LoadNewItemNotifs();
        foreach (var cell in items)
            cell.Highlighted = news.Contains(new NewItemNotif(cell.Data.Stack.Item.Id, cell.Data.Stack.Organic));
        // Cleared only after the cells are marked, so the next load no longer marks these stacks.
        Store.ResetNewItemNotifs();
        UIManager.Instance.InventoryBadge(0);
    }

    private List<InventoryItemController> BuildCells(int stackCount)
    {
        Content.DestroyChildren();
        LockedRows.DestroyChildren();
        var unlocked = (Settings.Instance.FreeInventoryRow + Player.Character.Data.ExtraInventoryRow) * Columns;
        var cells = AddCells(Content, unlocked);
        // Runs at least once, so a locked row is on offer even when everything fits. With 20
        // unlocked cells and 25 stacks it adds two rows, which makes 28 cells.
        do
        {
            // Only the first locked row gets the unlock action, since the cell count equals the
            // unlocked count just that once; rows are thus unlocked in order.
            var row = InventoryScreenView.LockedRow(
                unlock: cells.Count == unlocked ? UnlockRow : null,
                isEmpty: stackCount <= unlocked,
                out var grid
            );
            LockedRows.AddChild(row);
            cells.AddRange(AddCells(grid, Columns));
        } while (cells.Count < stackCount);
        return cells;

        static List<InventoryItemController> AddCells(UiNode grid, int count) =>
            [
                .. Enumerable
                    .Range(0, count)
                    .Select(_ => Resources.Instantiate<InventoryItemController>(InventoryItemView.Path, grid)),
            ];
    }

    // The stacks move through cells that stay put: a selection would land on another stack, so it is dropped.
    private void SortBy(int mode)
    {
        // Both sorts are stable, so ties, such as the organic and plain stacks of one item when
        // sorting by kind, keep their earlier order.
        controllerDatas = mode switch
        {
            SortByKind => [.. controllerDatas.OrderBy(data => (data.Stack.Item.ObtainedBy, data.Stack.Item.Id))],
            SortByWorth => [.. controllerDatas.OrderByDescending(data => data.Worth)],
            _ => controllerDatas,
        };
        // Marks belong to stacks, not cells, so they are collected before SetItem replaces the
        // data. Fresh cells are not marked yet, so their null Data is not picked up.
        var highlighted = items.Where(cell => cell.Highlighted).Select(cell => cell.Data).ToHashSet();
        foreach (var (cell, data) in items.Zip(controllerDatas))
        {
            cell.SetItem(data);
            cell.Highlighted = highlighted.Contains(data);
        }
        ClearSelection();
        RefreshButtons();
    }

    private void InventoryButtonClicked(InventoryItemController cell)
    {
        items.ForEach(other => other.Highlighted = false);
        // Read before the selection is cleared, so that clicking the selected cell again deselects
        // it.
        var wasSelected = cell.Selected;
        if (!multiple)
            ClearSelection();
        cell.SetSelected(!wasSelected);
        RefreshButtons();
    }

    private void ClearSelection() => items.ForEach(cell => cell.SetSelected(false));

    private void RefreshButtons()
    {
        var selected = SelectedItems;
        // Stays null in multiple mode even with one cell selected, which hides the buttons for
        // using and selling one and keeps the hint in place of the details.
        var single = multiple ? null : selected.FirstOrDefault();
        BtnUse.Active = single is { Usable: true };
        BtnSellSelected.Active = single is not null;
        BtnSellSelected.Text = $"{Texts.Get("SellOne")}  {UiKit.Coins(single?.Price ?? 0)}";
        BtnSellAll.Active = selected.Count > 0;
        BtnSellAll.Text = $"{Texts.Get("SellAll")}  {UiKit.Coins(selected.Sum(data => data.Worth))}";

        var hint =
            items.Count == 0 ? "BagIsEmpty"
            : multiple ? "BagSelectSeveralHint"
            : "BagSelectHint";
        Details.Refill(single is null ? ItemParts.Notice("bag", hint).Padding(0) : Describe(single.Stack));

        static UiNode Describe(ItemStack stack) =>
            ItemParts.Details(
                stack.Icon,
                180,
                stack.Item.Name,
                stack.Organic,
                ItemEffects.Describe(stack.Item, stack.Organic)
            );
    }

    private void UnlockRow()
    {
        var price = Settings.Instance.ExtraInventoryRowDiamondPrice;
        PopUp.Ask(
            "Info",
            UiKit.Format("SureUnlockInventoryRow", price),
            () =>
            {
                // The row is added only once the diamonds are taken. The count must go up before
                // LoadItems, because BuildCells reads it to size the grid.
                if (!AccountManager.Instance.AddDiamond(-price, animated: true))
                    return;
                Player.Character.Data.ExtraInventoryRow++;
                Player.SaveCharacter();
                LoadItems();
            }
        );
    }
}
