namespace Daro.Game.GameData;

/// <summary>What a piece of furniture affects or allows; each is an icon on its card.</summary>
[Flags]
public enum ItemProp
{
    Energy = 1,
    Social = 2,
    Fun = 4,
    Skill = 8,
    Colourable = 16,
    Firable = 32,
    Lightable = 64,
    PCSnappable = 128,
    Hygiene = 256,
    Bladder = 512,
    Cat = 1024,
    Dog = 2048,
}
