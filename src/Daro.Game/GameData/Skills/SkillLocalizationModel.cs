namespace Daro.Game.GameData;

/// <summary>The texts of one skill in one language.</summary>
public sealed class SkillLocalizationModel
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string Info { get; init; } = "";
}
