namespace Daro.Game.GameData;

/// <summary>The VIP tiers, lowest first.</summary>
public enum VipType
{
    Silver = 0,
    Gold = 1,
    Platinum = 2,
}
