/*
 * Builds the rows of VIP bonuses that CommonDatabase freezes into its Vips lookup when it is
 * created. Rows makes a new dictionary at each call and fills every row through Tier.
 */
namespace Daro.Game.GameData;

/// <summary>What each VIP tier grants.</summary>
internal static class VipTable
{
    public static Dictionary<VipType, VipDetail> Rows() =>
        new()
        {
            [VipType.Silver] = Tier(experience: 1.5f, salary: 1.5f, education: 30, spins: 2, reward: 2, diamonds: 2),
            [VipType.Gold] = Tier(experience: 2, salary: 2, education: 40, spins: 3, reward: 3, diamonds: 4),
            [VipType.Platinum] = Tier(experience: 3, salary: 3, education: 50, spins: 4, reward: 4, diamonds: 10),
        };

    /// <summary>
    /// Education is a percentage off, the experience and salary figures are factors: Gold's 40
    /// leaves 60 percent of a course's length, while its salary of 2 doubles the pay.
    /// </summary>
    private static VipDetail Tier(float experience, float salary, int education, int spins, int reward, int diamonds) =>
        new()
        {
            ExpMultiplier = experience,
            SalaryMultiplier = salary,
            EducationPercent = education,
            WheelOfLuck = spins,
            DailyRewardMultiplier = reward,
            Diamond = diamonds,
        };
}
