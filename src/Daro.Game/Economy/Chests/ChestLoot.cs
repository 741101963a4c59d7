/*
 * Decides what a chest gives: Of picks the ranges for a chest id, and Draw chooses the kinds and
 * turns each into a ChestReward with an amount. Drawing hands nothing to the player;
 * ChestReward.Grant does that. Draws includes the coins, so the other kinds number one fewer.
 */
using Span = (int Least, int Most);

namespace Daro.Game.Economy;

/// <summary>What one kind of chest may hold.</summary>
public sealed record ChestLoot(int Draws, Span Coins, Span Diamonds, Span Crops, int CouponId, bool HasMeals)
{
    /// <summary>
    /// Coins are rounded down to this step: 799 becomes 750.
    /// </summary>
    private const int CoinStep = 50;
    private const int DiamondStep = 5;
    private const int MostUnroundedDiamonds = 10;

    // csharpier-ignore
    public static ChestLoot Of(int chestId) =>
        chestId switch
        {
            ItemIds.EpicChest => new(4, (500, 1599), (30, 49), (5, 7), ItemIds.Coupon50, HasMeals: true),
            ItemIds.RareChest => new(3, (300, 799),  (10, 29), (3, 4), ItemIds.Coupon40, HasMeals: true),
            _                 => new(2, (100, 399),  (1, 9),   (1, 2), ItemIds.Coupon30, HasMeals: false),
        };

    /// <summary>Coins, and then rewards that are all of different kinds.</summary>
    public List<ChestReward> Draw()
    {
        // Leaving out meals also keeps the common chest, with 2 draws, from a meal amount of 2 - 2
        // = 0.
        var otherKinds = Enum.GetValues<ChestRewardKind>()
            .Where(kind => kind != ChestRewardKind.Coins && (HasMeals || kind != ChestRewardKind.Meal));
        return [.. otherKinds.PickRandom(Draws - 1).Prepend(ChestRewardKind.Coins).Select(Draw)];
    }

    /// <summary>
    /// Both ends can come up: Next leaves out its upper bound, hence the 1 added.
    /// </summary>
    private static int Within(Span span) => App.Current.Random.Next(span.Least, span.Most + 1);

    private static InventoryItem? Item(int id) => ItemDatabase.Instance.GetById<InventoryItem>(id);

    private static FoodItem? AnyFood(ObtaineType source) =>
        ItemDatabase.Instance.FoodItems.Where(food => food.ObtainedBy == source).PickRandom();

    /// <summary>
    /// 10 stays 10, while 29 becomes 25.
    /// </summary>
    private static int RoundDiamonds(int amount) =>
        amount > MostUnroundedDiamonds ? amount / DiamondStep * DiamondStep : amount;

    /// <summary>
    /// Amounts grow with Draws: an epic chest gives 3 potions, buffs or keys, but 2 meals.
    /// </summary>
    private ChestReward Draw(ChestRewardKind kind) =>
        kind switch
        {
            ChestRewardKind.Coins => new(kind, Within(Coins) / CoinStep * CoinStep),
            ChestRewardKind.Diamonds => new(kind, RoundDiamonds(Within(Diamonds))),
            ChestRewardKind.Crop => new(kind, Within(Crops), AnyFood(ObtaineType.Seed)),
            ChestRewardKind.Coupon => new(kind, 1, Item(CouponId)),
            ChestRewardKind.EnergyPotion => new(kind, Draws - 1, Item(ItemIds.EnergyPotion)),
            ChestRewardKind.Buff => new(kind, Draws - 1, Item(Within((ItemIds.ExperienceBuff, ItemIds.SkillBuff)))),
            ChestRewardKind.Key => new(kind, Draws - 1, Item(ItemIds.ChestKey)),
            _ => new(kind, Draws - 2, AnyFood(ObtaineType.Recipe)),
        };
}
