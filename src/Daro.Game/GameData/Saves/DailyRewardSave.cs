namespace Daro.Game.GameData;

/// <summary>Where the character stands in the streak of daily rewards.</summary>
public sealed class DailyRewardSave
{
    /// <summary>The zero-based day last claimed, or -1 for none.</summary>
    public int LastRewardedDay { get; set; }

    public DateTime LastRewardedDate { get; set; }
}
