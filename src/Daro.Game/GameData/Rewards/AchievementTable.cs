using static Daro.Game.GameData.ItemIds;

namespace Daro.Game.GameData;

/// <summary>The achievements and their rewards.</summary>
internal static class AchievementTable
{
    // csharpier-ignore
    public static IReadOnlyList<AchievementModel> Rows() =>
    [
        new() { Id = 1, Key = AchievementKeys.Tenant, Money = 5 },
        new() { Id = 2, Key = AchievementKeys.Industrious, Money = 5 },
        new() { Id = 3, Key = AchievementKeys.HardWorker, Money = 5 },
        new() { Id = 4, Key = AchievementKeys.Energetic, Money = 10 },
        new() { Id = 5, Key = AchievementKeys.Irrigator, Money = 10 },
        new() { Id = 6, Key = AchievementKeys.GoodNeighbour, Money = 10 },
        new() { Id = 7, Key = AchievementKeys.FarmBoy, Money = 15 },
        new() { Id = 8, Key = AchievementKeys.Glutton, Money = 15 },
        new() { Id = 9, Key = AchievementKeys.BookWorm, Money = 15 },
        new() { Id = 10, Key = AchievementKeys.LonelyFisherman, Money = 30 },
        new() { Id = 11, Key = AchievementKeys.Spinner, Diamond = 1 },
        new() { Id = 12, Key = AchievementKeys.ManOfDuty, Diamond = 5 },
        new() { Id = 13, Key = AchievementKeys.Chester, Diamond = 5 },
        new() { Id = 14, Key = AchievementKeys.Hospitable, Diamond = 5 },
        new() { Id = 15, Key = AchievementKeys.LovableRogue, Items = [RareChest] },
        new() { Id = 16, Key = AchievementKeys.EndOfTheLease, Items = [RareChest] },
        new() { Id = 17, Key = AchievementKeys.Landlord, Diamond = 2 },
        new() { Id = 18, Key = AchievementKeys.Scholar, Items = [EpicChest, EpicChest] },
        new() { Id = 19, Key = AchievementKeys.SerialInvestor, Items = [EpicChest] },
        new() { Id = 20, Key = AchievementKeys.King, Items = [EpicChest, EpicChest] },
        new() { Id = 21, Key = AchievementKeys.BasketballStar, Money = 30 },
        new() { Id = 22, Key = AchievementKeys.Unpolluted, Money = 20 },
        new() { Id = 23, Key = AchievementKeys.Cheapster, Diamond = 1 },
        new() { Id = 24, Key = AchievementKeys.TheLastSecondSave, Diamond = 1 },
        new() { Id = 25, Key = AchievementKeys.Skilled, Diamond = 5 },
    ];
}
