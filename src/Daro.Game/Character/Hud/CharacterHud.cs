namespace Daro.Game.Character;

/// <summary>The parts of the HUD that show the character.</summary>
public sealed class CharacterHud
{
    public Image CharacterImage = null!;
    public Label TextName = null!;
    public Label TextLevel = null!;
    public Label TextExp = null!;

    /// <summary>From 0 to 1 between this level and the next.</summary>
    public Slider LevelProgress = null!;
    public NeedController NeedEnergy = null!;
    public NeedController NeedFun = null!;
    public NeedController NeedSocial = null!;
    public NeedController NeedHygiene = null!;
    public NeedController NeedBladder = null!;
    public BuffIndicator ExpBuffIndicator = null!;
    public BuffIndicator JobExpBuffIndicator = null!;
    public BuffIndicator SkillPointBuffIndicator = null!;
}
