/*
 * Holds the fixed catalogue of what IAPManager can grant. The shop's cards take names and pictures
 * from it, and their buttons pass back only Key, which Find resolves again. IAPManager grants by
 * the first that fits: diamonds, VIP tier, the no-ads key, the cleaner robot's key, and otherwise
 * the furniture.
 */
namespace Daro.Game.Events;

/// <summary>Something that the shop hands out.</summary>
/// <param name="IconKey">The name of its picture.</param>
/// <param name="Diamonds">What a bag of diamonds holds.</param>
public sealed record Package(string Key, string IconKey, int Diamonds = 0)
{
    public const string NoAdsKey = "no_ads";
    public const string HalloweenKey = "halloween_pack";
    public const string CleanerRobotKey = "cleaner_robot";
    public const string PetsKey = "pet_pack";

    /// <summary>
    /// Diamond bags and VIP tiers appear in the shop in this order.
    /// </summary>
    public static IReadOnlyList<Package> All { get; } =
    [
        new("diamonds_small", "small-bag", 20),
        new("diamonds_medium", "medium-bag", 100),
        new("diamonds_large", "large-bag", 250),
        new("diamonds_large_offer", "large-bag", 250) { OnlyOnOffer = true },
        new("diamonds_huge", "huge-bag", 1000),
        new("diamonds_gigantic", "gigantic-bag", 3000),
        new(NoAdsKey, "remove-ads"),
        new("vip_silver", "vip-1") { Vip = VipType.Silver },
        new("vip_gold", "vip-2") { Vip = VipType.Gold },
        new("vip_platinum", "vip-3") { Vip = VipType.Platinum },
        new(HalloweenKey, "halloween") { Furniture = [2392, 2393, 2394, 2395, 2397, 2398, 2399] },
        new(CleanerRobotKey, CleanerRobotKey) { Furniture = [ItemIds.CleanerRobot] },
        new(PetsKey, PetsKey) { Furniture = [2410, 2411, 2412] },
    ];

    /// <summary>
    /// Keeps a package out of the shop's diamond grid; Find still returns it.
    /// </summary>
    public bool OnlyOnOffer { get; private init; }
    public VipType? Vip { get; private init; }

    /// <summary>The ids of the pieces that it puts in the stash.</summary>
    public IReadOnlyList<int> Furniture { get; private init; } = [];

    /// <summary>
    /// Built from IconKey, not Key, so diamonds_large and diamonds_large_offer share
    /// Package-large-bag.
    /// </summary>
    public string NameKey => $"Package-{IconKey}";
    public string IconPath => $"Icons/packages/{IconKey}";

    /// <summary>
    /// Null for a null or unknown key; case counts.
    /// </summary>
    public static Package? Find(string? key) => All.FirstOrDefault(package => package.Key == key);
}
