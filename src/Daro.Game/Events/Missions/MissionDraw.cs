/*
 * Draws a random mission: first the wanted items, then a difficulty from how hard they are to
 * obtain, then rewards scaled by that difficulty, the level and the relationship. The order
 * matters, since each reward reads the wanted items, the difficulty and the number of reward
 * types. Nothing is stored here; the caller saves the mission.
 */
namespace Daro.Game.Events;

/// <summary>Makes up what a neighbour asks for and what they pay for it.</summary>
public static class MissionDraw
{
    private const int MostRequirements = 3;
    private const int HighestDifficulty = 10;
    private const int FewestCoins = 10;

    private static ItemDatabase Items => ItemDatabase.Instance;

    public static Mission For(NPCSave neighbour, int level)
    {
        var random = App.Current.Random;
        // The upper bound of Next is exclusive, hence the + 1: one to three items are asked for.
        var wanted = Items.FoodItems.Concat<Item>(Items.SkillItems).PickRandom(random.Next(1, MostRequirements + 1));
        // Rounded up after summing: items of 2.3 and 1.4 make 3.7, so an effort of 4.
        var effort = (int)MathF.Ceiling(wanted.Sum(item => item.DifficultyToObtain));
        var difficulty = Math.Clamp(effort, 1, HighestDifficulty);
        RewardType[] extras = [RewardType.Money, RewardType.Item];
        // Experience is in each mission, joined by money, an item or both.
        RewardType[] types = [RewardType.Experience, .. extras.PickRandom(random.Next(1, extras.Length + 1))];

        return new Mission
        {
            Id = Guid.NewGuid(),
            NPCId = neighbour.Id,
            Difficulty = difficulty,
            Requirements = [.. wanted.Select(item => item.Id)],
            Rewards = [.. types.Select(Reward)],
        };

        // The wanted items are left out of the prizes, so a neighbour does not pay with what they
        // asked for. Only an item reward carries an ItemId.
        MissionReward Reward(RewardType type) =>
            new()
            {
                RewardType = type,
                ItemId = type == RewardType.Item ? Prizes().Except(wanted).PickRandom()!.Id : null,
                Amount = type switch
                {
                    RewardType.Experience => Experience(level, neighbour.RelationShip, difficulty),
                    RewardType.Money => Coins(level, neighbour.RelationShip, difficulty, types.Length),
                    _ => 1,
                },
            };
    }

    /// <summary>
    /// Whole-number division: level 25, relationship 40 and difficulty 3 give 4 + 10 * 2 * 3 = 64.
    /// A negative relationship takes nothing away, and levels below 20 count alike.
    /// </summary>
    public static int Experience(int level, int relationship, int difficulty) =>
        Math.Max(0, relationship / 10) + 10 * Math.Max(1, level / 10) * difficulty;

    /// <summary>The more rewards a mission has, the fewer coins are among them.</summary>
    public static int Coins(int level, int relationship, int difficulty, int rewardCount)
    {
        // Level 12, difficulty 4 and three rewards give 48 / 3 = 16 coins; a relationship of 25
        // adds 3, making 19. Levels under 5 count as 5.
        var forTheWork = MathF.Ceiling(Math.Max(level, 5) * difficulty / (float)rewardCount);
        return Math.Max(FewestCoins, (int)(forTheWork + MathF.Ceiling(relationship / 10f)));
    }

    private static IEnumerable<Item> Prizes() =>
        Items.InventoryItems.Where(item =>
            item is FoodItem { FromRecipe: true } or PotionItem or BuffItem or CouponItem
        );
}
