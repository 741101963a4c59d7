namespace Daro.Game.GameData;

/// <summary>What a shop card sells.</summary>
public enum ShopItemType
{
    Skin = 0,
    Furniture = 1,
    Paint = 2,
    Pet = 3,
}
