namespace Daro.Game.GameData;

/// <summary>The reward for one day of the streak.</summary>
public sealed class DailyRewardModel
{
    public bool BigReward { get; init; }
    public int Money { get; init; }
    public int Diamond { get; init; }

    /// <summary>The item id of each unit given.</summary>
    public IReadOnlyList<int> Items { get; init; } = [];
}
