namespace Daro.Game.Character;

/// <summary>What a character left to itself has decided on. The values index the lines that it says about it.</summary>
public enum FreeWillChoice
{
    None = -1,
    Sleep = 0,
    Fun = 1,
    Social = 2,
    Skill = 3,
    Gardening = 4,
    Toilet = 5,
    Hygiene = 6,
}
