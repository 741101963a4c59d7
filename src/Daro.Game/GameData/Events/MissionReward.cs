namespace Daro.Game.GameData;

/// <summary>One thing that a completed mission pays.</summary>
public sealed class MissionReward
{
    public RewardType RewardType { get; set; }

    /// <summary>Set for item rewards only.</summary>
    public int? ItemId { get; set; }

    public int Amount { get; set; }
}
