namespace Daro.Game.GameData;

/// <summary>The gains that a buff can multiply.</summary>
public enum BuffType
{
    JobExperience = 0,
    Experience = 1,
    SkillPoint = 2,
}
