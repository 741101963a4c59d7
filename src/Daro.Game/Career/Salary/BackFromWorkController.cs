/*
 * Writes one day's pay into the nodes that BackFromWorkView stored in these fields.
 * CharacterManager calls Show straight after creating the object. Nothing is paid here: the
 * confirm action and the view's other buttons lead back to the managers that do it.
 */
namespace Daro.Game.Career;

/// <summary>The summary of a working day. The character's manager opens it, pays it and closes it.</summary>
public sealed class BackFromWorkController : Component
{
    public UiNode StatsLost = null!;
    public Label Salary = null!;
    public UiNode Bonuses = null!;
    public Label GrandTotal = null!;
    public TextButton ButtonConfirm = null!;
    public TextButton VIPCollectButton = null!;
    public TextButton DoubleOfferButton = null!;

    /// <summary>
    /// Meant to run once for each instance, since confirm is added to the button's clicks and a
    /// second call would leave both actions on it.
    /// </summary>
    public void Show(DayPay pay, WorkPaceModel pace, Action confirm)
    {
        var isVip = AccountManager.Instance.IsVip();
        var vipExtra = isVip ? $" <sprite name=vip><color=#d72f92>+{pay.ShownVipExtra}</color>" : "";

        StatsLost.Refill(PaceFigures.Needs(pace));
        Salary.Text = $"<sprite name=coin>+{pay.Salary}{vipExtra}";
        Bonuses.Refill(BackFromWorkView.BonusTiles(pay.Bonus));
        GrandTotal.Text = UiKit.Coins(pay.ShownTotal).ToString();

        // A VIP gets VIPCollectButton in place of this one, so exactly one of the two is active.
        ButtonConfirm.Active = !isVip;
        ButtonConfirm.Clicked.Add(confirm);
        VIPCollectButton.Active = isVip;
        VIPCollectButton.Text = CollectText(pay.ShownTotal);
        // A day shown as 120 coins is offered here as 240.
        DoubleOfferButton.Text = CollectText(2 * pay.ShownTotal);
    }

    private static string CollectText(int coins) => $"{UiKit.Coins(coins)} {Texts.Get("Collect")}";
}
