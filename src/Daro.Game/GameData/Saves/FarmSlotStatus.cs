namespace Daro.Game.GameData;

/// <summary>What a garden bed offers next.</summary>
public enum FarmSlotStatus
{
    Sow = 0,
    Water = 1,
    Harvest = 2,
    Spade = 3,
}
