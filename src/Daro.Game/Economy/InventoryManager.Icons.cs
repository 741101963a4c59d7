namespace Daro.Game.Economy;

public sealed partial class InventoryManager
{
    /// <summary>The sprite named after the item's key, in the sheet for the way that the item is obtained.</summary>
    public static Sprite? GetItemIcon(InventoryItem item) =>
        Sprite.Find(
            item.ObtainedBy switch
            {
                ObtaineType.Seed or ObtaineType.Market or ObtaineType.Fishing => "Icons/ingredients",
                ObtaineType.Recipe => "Icons/meals",
                ObtaineType.Potion or ObtaineType.Buff => "Icons/potions-and-buffs",
                ObtaineType.Coupon => "Icons/coupons",
                _ => "Icons/inventory-icons",
            },
            item.Key.ToLowerInvariant()
        );
}
