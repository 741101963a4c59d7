namespace Daro.Game.GameData;

/// <summary>What a VIP tier grants. The defaults are those of an account without one.</summary>
public sealed class VipDetail
{
    public float ExpMultiplier { get; init; } = 1;
    public float SalaryMultiplier { get; init; } = 1;

    /// <summary>By how many percent courses are shorter.</summary>
    public int EducationPercent { get; init; }

    /// <summary>Extra spins of the wheel of luck.</summary>
    public int WheelOfLuck { get; init; }

    public int DailyRewardMultiplier { get; init; } = 1;

    /// <summary>Diamonds given each day.</summary>
    public int Diamond { get; init; }
}
