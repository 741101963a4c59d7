namespace Daro.Game.GameData;

/// <summary>Where an inventory item comes from; also picks its icon sheet.</summary>
public enum ObtaineType
{
    Seed = 0,
    Recipe = 1,
    Market = 2,
    Skill = 3,
    Potion = 4,
    Buff = 5,
    Coupon = 6,
    Chest = 7,
    Fishing = 8,
    IAPShop = 9,
}
