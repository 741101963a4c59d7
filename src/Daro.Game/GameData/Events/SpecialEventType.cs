namespace Daro.Game.GameData;

/// <summary>The seasonal events.</summary>
[Flags]
public enum SpecialEventType
{
    None = 1,
    Halloween = 2,
}
