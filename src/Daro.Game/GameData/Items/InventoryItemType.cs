namespace Daro.Game.GameData;

/// <summary>The groups of the inventory.</summary>
public enum InventoryItemType
{
    Food = 0,
    Skill = 1,
    Potion = 2,
    Buff = 3,
    Coupon = 4,
    Chest = 5,
    TreasureMap = 6,
}
