namespace Daro.Game.GameData;

/// <summary>Which furniture snaps onto which point of another piece.</summary>
public enum SnapGroup
{
    None = 0,
    PC = 1,
    Chair = 2,
    Cabinet = 3,
}
