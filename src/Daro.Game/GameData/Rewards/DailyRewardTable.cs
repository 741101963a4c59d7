using static Daro.Game.GameData.ItemIds;

namespace Daro.Game.GameData;

/// <summary>The rewards of the daily streak, first day first.</summary>
internal static class DailyRewardTable
{
    // csharpier-ignore
    public static IReadOnlyList<DailyRewardModel> Rows() =>
    [
        new() { Money = 15 },
        new() { Money = 100, Diamond = 1 },
        new() { Money = 200, Diamond = 2, Items = [EnergyPotion] },
        new() { Money = 300, Diamond = 2, Items = [JobExperienceBuff] },
        new() { Money = 400, Diamond = 3, Items = [SkillBuff] },
        new() { Money = 600, Diamond = 3, Items = [Coupon20] },
        new() { Money = 800, Diamond = 4, Items = [EnergyPotion, SkillBuff] },
        new() { Money = 1000, Diamond = 4, Items = [EnergyPotion, SkillBuff, Coupon30] },
        new() { Money = 1200, Diamond = 5, Items = [EnergyPotion, SkillBuff, ChestKey], BigReward = true },
    ];
}
