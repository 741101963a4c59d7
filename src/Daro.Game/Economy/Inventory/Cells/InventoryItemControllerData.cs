namespace Daro.Game.Economy;

/// <summary>What a cell of the bag shows: a stack, and the coins that one of its units sells for.</summary>
public sealed record InventoryItemControllerData(ItemStack Stack, int Price)
{
    public int Worth => Price * Stack.Quantity;

    /// <summary>Coupons and works of art can only be sold.</summary>
    public bool Usable =>
        Stack.Item.InventoryType
            is InventoryItemType.Food
                or InventoryItemType.Potion
                or InventoryItemType.Buff
                or InventoryItemType.TreasureMap;
}
