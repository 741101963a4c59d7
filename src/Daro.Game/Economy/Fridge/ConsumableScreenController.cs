/*
 * Fills the fridge list when the window opens and handles the click on a row. LoadConsumables
 * makes a row for each food stack and binds it to UseClicked, which closes the window, applies the
 * food's effects and then takes one unit out of the save.
 */
namespace Daro.Game.Economy;

/// <summary>The fridge: the character's food, most filling first. One bite closes it.</summary>
public sealed class ConsumableScreenController : WindowControllerBase
{
    internal UiNode ItemsParent = null!;
    internal UiNode NoItems = null!;

    public void UseClicked(ItemStack stack)
    {
        // Without this, a second click while the window closes would eat another unit.
        if (IsClosing)
            return;
        OnClose();
        if (!stack.IsStillHeld)
            return;
        ItemEffects.Eat((FoodItem)stack.Item, stack.Organic);
        InventoryManager.UseUp(stack.Item.Id, stack.Organic);
    }

    protected override void OnOpened() => LoadConsumables();

    private void LoadConsumables()
    {
        var stacks = ItemStack.Load(InventoryItemType.Food);
        NoItems.Active = stacks.Count == 0;
        ItemsParent.Refill(
            from stack in stacks
            orderby ((FoodItem)stack.Item).Energy descending
            select ConsumableScreenView.ConsumableRow(stack, () => UseClicked(stack))
        );
    }
}
