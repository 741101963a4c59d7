namespace Daro.Game.GameData;

/// <summary>The progress in one skill.</summary>
public sealed class SkillSave
{
    public int Id { get; set; }
    public int Level { get; set; }

    /// <summary>The points collected within the current level.</summary>
    public int Progress { get; set; }
}
