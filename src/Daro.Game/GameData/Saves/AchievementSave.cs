namespace Daro.Game.GameData;

/// <summary>The achievements earned, by id.</summary>
public sealed class AchievementSave
{
    /// <summary>Unlocked and not yet claimed.</summary>
    public List<int> Colletables { get; set; } = [];

    public List<int> Collecteds { get; set; } = [];
}
