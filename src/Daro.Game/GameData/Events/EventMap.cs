namespace Daro.Game.GameData;

/// <summary>The outings that take the character away from home.</summary>
public enum EventMap
{
    None = 0,
    TreasureHunt = 1,
    Beach = 2,
}
