namespace Daro.Game.Tests.Economy;

/// <summary>The ids of the items that these tests handle.</summary>
internal static class Goods
{
    public const int TomatoSeed = 8002;
    public const int Flour = 9000;
    public const int Potato = 9001;
    public const int Tomato = ItemIds.Tomato;
    public const int Milk = 9012;
    public const int Fries = 9013;
    public const int Soup = ItemIds.TomatoSoup;
    public const int FunPotion = 11000;
    public const int TreasureMap = 11751;
}
