namespace Daro.Game.Economy;

/// <summary>The fridge: the character's food, most filling first. One bite closes it.</summary>
public sealed class ConsumableScreenController : WindowControllerBase
{
    internal UiNode ItemsParent = null!;
    internal UiNode NoItems = null!;

    public void UseClicked(FoodItem food, bool organic)
    {
        if (IsClosing)
            return;
        OnClose();
        ItemEffects.Eat(food, organic);
        InventoryManager.UseUp(food.Id, organic);
    }

    protected override void OnOpened() => LoadConsumables();

    private void LoadConsumables()
    {
        var stacks = ItemStack.Load(InventoryItemType.Food);
        NoItems.Active = stacks.Count == 0;
        ItemsParent.Refill(
            from stack in stacks
            let food = (FoodItem)stack.Item
            orderby food.Energy descending
            select ConsumableScreenView.ConsumableRow(stack, () => UseClicked(food, stack.Organic))
        );
    }
}
