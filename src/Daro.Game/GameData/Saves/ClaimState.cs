namespace Daro.Game.GameData;

/// <summary>How far a task or an achievement has come, in the order in which they are listed.</summary>
public enum ClaimState
{
    Claimable,
    Open,
    Claimed,
}
