namespace Daro.Game.Events;

/// <summary>The window with a VIP's daily diamonds.</summary>
public sealed class VipRewardController : Component
{
    internal Label Quantity = null!;

    protected override void OnCreated() => Quantity.Text = $"{AccountManager.Instance.VipDetail.Diamond}";
}
