namespace Daro.Game.Persistence;

public sealed partial class AccountManager
{
    private static readonly VipDetail NoBenefits = new();

    /// <summary>The account's VIP tier, if it has one.</summary>
    public VipType? Vip => Account?.Data.Vip?.Type;

    /// <summary>The benefits of the tier; without one, values that change nothing.</summary>
    public VipDetail VipDetail => Vip is { } tier ? CommonDatabase.Instance.Vips[tier] : NoBenefits;

    public bool IsVip() => Vip is not null;

    public bool IsVip(VipType vipType) => Vip == vipType;

    /// <summary>Sets or clears the tier. An unchanged tier keeps the date of its last daily reward.</summary>
    public void SetVip(VipType? vipType)
    {
        if (vipType is not null)
        {
            UIManager.InstanceOrNull?.ChangeVIPStatus(true);
            TimeManager.InstanceOrNull?.Offers3xSpeed = false;
        }
        if (Account is not null && vipType != Vip)
        {
            Account.Data.Vip = vipType is { } tier ? new VipSave { Type = tier } : null;
            SaveAccount();
        }
    }
}
