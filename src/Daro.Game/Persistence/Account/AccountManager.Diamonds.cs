namespace Daro.Game.Persistence;

public sealed partial class AccountManager
{
    public int Diamond => Account?.Diamond ?? 0;

    /// <summary>Whether the account holds that many diamonds. If not, the player is offered the shop.</summary>
    public bool CanSpendDiamond(int value)
    {
        if (Diamond >= value)
            return true;

        PopUp.Ask("Warning", "NotEnoughDiamond", () => IAPManager.Instance.OpenPackages(ShopSections.Diamond));
        return false;
    }

    /// <summary>Adds diamonds, or spends them when negative. Returns false, changing nothing, when there are too few.</summary>
    public bool AddDiamond(int value, bool animated)
    {
        if (value == 0)
            return true;
        if (Account is null || !CanSpendDiamond(-value))
            return false;

        Account.Diamond = int.CreateSaturating((long)Account.Diamond + value);
        SaveAccount();
        if (animated)
            ShowDiamondChange(value);
        return true;
    }

    private void ShowDiamondChange(int change)
    {
        if (UIManager.InstanceOrNull is { } hud)
        {
            hud.DisplayDiamondEffect(change, Diamond);
        }
        else if (MainMenuController.InstanceOrNull is { } menu)
        {
            menu.RefreshBudget();
            SoundManager.Instance.PlayEffect("diamond-collect");
        }
    }
}
