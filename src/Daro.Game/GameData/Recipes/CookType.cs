namespace Daro.Game.GameData;

/// <summary>The places where a dish can be cooked; <see cref="Owen"/> is the oven.</summary>
[Flags]
public enum CookType
{
    Owen = 1,
    Campfire = 2,
}
