namespace Daro.Game.GameData;

/// <summary>The VIP tier that an account holds.</summary>
public sealed class VipSave
{
    public VipType Type { get; set; }

    /// <summary>The day on which the tier's daily diamonds were last collected.</summary>
    public DateTime? LastVipRewardedDate { get; set; }
}
