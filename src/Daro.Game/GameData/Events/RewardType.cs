namespace Daro.Game.GameData;

/// <summary>What a mission can pay out.</summary>
public enum RewardType
{
    Experience = 0,
    Money = 1,
    Diamond = 2,
    Item = 3,
}
