/*
 * Prices the bag's stacks and sells them. LoadItems keeps the result of CalcPrice beside each
 * stack; the two click handlers read the selected stacks and ask for confirmation, and only the
 * action they pass along runs Sell. That takes the units out of the save, pays for them and
 * reloads the grid.
 */
namespace Daro.Game.Economy;

public sealed partial class InventoryScreenController
{
    private const int CraftedItemPrice = 20;
    private const int LevelsPerRaise = 10;
    private const int CoinsPerRaise = 10;

    /// <summary>What one unit sells for. What the character made itself fetches more as its skill grows.</summary>
    public static int CalcPrice(InventoryItem item, bool organic) =>
        item switch
        {
            FoodItem { SkillId: { } skillId } when organic => item.Price + SkillRaise(skillId),
            FoodItem => ItemEffects.FoodValue(item.Price, organic),
            CraftedItem work => CraftedItemPrice + SkillRaise(work.ObtainedById),
            _ => item.Price,
        };

    public void SellSelectedClicked()
    {
        // Needs a selected cell, which RefreshButtons ensures by showing this button only for a
        // single selection.
        var (stack, price) = SelectedItems[0];
        Confirm(
            stack.Icon,
            UiKit.Format("SellSelectedMessage", stack.Item.Name, price),
            () => Sell([new(stack with { Quantity = 1 }, price)])
        );
    }

    public void SellAllClicked()
    {
        // Read once, so that the sale covers the very lots that the question named.
        var selected = SelectedItems;
        var total = selected.Sum(data => data.Worth);
        if (selected is [{ Stack: var stack }])
            Confirm(stack.Icon, UiKit.Format("SellAllMessage", stack.Quantity, stack.Item.Name, total), SellThem);
        else
            Confirm(Sprite.Named("money-bag"), UiKit.Format("SellMultipleMessage", total), SellThem);

        void SellThem() => Sell(selected);
    }

    /// <summary>
    /// The integer division comes first, so the raise moves in steps: level 27 gives 27 / 10 * 10 =
    /// 20 coins. A skill that is not found counts as level 1 and gives 0.
    /// </summary>
    private static int SkillRaise(int skillId) =>
        (Player.Skills.Find(skill => skill.Id == skillId)?.Level ?? 1) / LevelsPerRaise * CoinsPerRaise;

    private void Confirm(Sprite? icon, Wording question, Action sell) =>
        Resources.Instantiate<SellConfirmation>(SellConfirmationView.Path, Node).Ask(icon, question, sell);

    // Only what is really taken out is paid for, and no more than was agreed, whatever came or went meanwhile.
    private void Sell(List<InventoryItemControllerData> lots)
    {
        var inventory = Store.LoadInventory();
        var total = 0;
        foreach (var (stack, price) in lots)
        {
            var sold = inventory.Where(stack.Holds).Take(stack.Quantity).ToHashSet();
            total += price * inventory.RemoveAll(sold.Contains);
        }
        Store.SaveInventory(inventory);
        Player.AddMoney(total, animated: true);
        LoadItems();
    }
}
