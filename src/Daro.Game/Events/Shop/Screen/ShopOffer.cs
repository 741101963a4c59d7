using static Daro.Game.GameData.ItemIds;

namespace Daro.Game.Events;

/// <summary>Coins or items that the shop sells for the game's own currencies.</summary>
/// <param name="Name">Its picture for coins; the key of its name for items of several kinds.</param>
/// <param name="Quantity">The coins given, or the copies of each item.</param>
internal sealed record ShopOffer(string Name, int Price, int Quantity, params IReadOnlyList<int> ItemIds)
{
    public static IReadOnlyList<ShopOffer> ForCoins { get; } =
    [
        new("few-coins", Price: 5, Quantity: 250),
        new("coin-stack", Price: 20, Quantity: 1_100),
        new("coin-bag", Price: 100, Quantity: 6_000),
        new("coin-chest", Price: 400, Quantity: 28_000),
    ];

    // csharpier-ignore
    public static IReadOnlyList<ShopOffer> ForItems { get; } =
    [
        new("Energy",      Price: 2,    Quantity: 1, EnergyPotion),
        new("NeedPotions", Price: 8,    Quantity: 2, EnergyPotion, FunPotion, SocialPotion),
        new("ExpPotions",  Price: 10,   Quantity: 2, ExperiencePotion, JobExperiencePotion),
        new("Buffs",       Price: 10,   Quantity: 1, ExperienceBuff, JobExperienceBuff, SkillBuff),
        new("TreasureMap", Price: 40,   Quantity: 1, TreasureMap),
        new("Key",         Price: 400,  Quantity: 1, ChestKey) { CostsCoins = true },
        new("Keys",        Price: 15,   Quantity: 5, ChestKey),
        new("CommonChest", Price: 5,    Quantity: 1, CommonChest),
        new("RareChest",   Price: 10,   Quantity: 1, RareChest),
        new("EpicChest",   Price: 20,   Quantity: 1, EpicChest),
    ];

    /// <summary>The price is in coins rather than diamonds.</summary>
    public bool CostsCoins { get; private init; }
}
