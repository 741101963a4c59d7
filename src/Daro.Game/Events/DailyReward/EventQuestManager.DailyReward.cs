namespace Daro.Game.Events;

public sealed partial class EventQuestManager
{
    private DailyClaim? dailyClaim;
    private DailyRewardScreenController? dailyRewardController;
    private VipRewardController? vipRewardScreen;
    private PopUpTurn? dailyRewardTurn;
    private PopUpTurn? vipRewardTurn;

    /// <summary>Offers the next reward of the streak, unless today's has been taken.</summary>
    public void OpenDailyReward()
    {
        var streak = Store.LoadDailyRewards();
        if (streak?.LastRewardedDate == App.Now.Date)
        {
            CheckVipReward();
            return;
        }
        var claim = dailyClaim = new DailyClaim(streak, App.Now.Date);
        dailyRewardTurn = ScreenTurns.Show(() =>
        {
            dailyRewardController = Resources.Instantiate<DailyRewardScreenController>(DailyRewardView.Path);
            dailyRewardController.Claim = claim;
            return dailyRewardController.Node;
        });
    }

    /// <summary>Puts the window away without granting anything, or keeps it from showing.</summary>
    public void CloseDailyReward()
    {
        dailyRewardTurn?.Withdraw();
        dailyRewardController.OrNull()?.OnClose();
        (dailyRewardController, dailyRewardTurn) = (null, null);
    }

    public async void GiveDoubleDailyRewardFromAd()
    {
        await Delay(0);
        if (dailyRewardController.Exists())
            dailyRewardController.CollectReward(2);
        else
            dailyClaim?.Grant(2);
    }

    /// <summary>For developers: breaks the streak, so that its first day is offered next.</summary>
    public void ResetDailyReward() =>
        Store.SaveDailyRewards(new DailyRewardSave { LastRewardedDate = App.Now.AddDays(-3), LastRewardedDay = 2 });

    /// <summary>Presents a VIP with the day's diamonds, if they are still due.</summary>
    public void CheckVipReward()
    {
        if (Tutorials.IsTeaching || vipRewardScreen.Exists() || vipRewardTurn is { IsWaiting: true })
            return;
        if (AccountManager.Instance.Account?.Data.Vip is { } vip && vip.LastVipRewardedDate != App.Now.Date)
            vipRewardTurn = ScreenTurns.Show(() =>
                (vipRewardScreen = Resources.Instantiate<VipRewardController>(VipRewardView.Path)).Node
            );
    }

    public void CollectVipReward()
    {
        if (!vipRewardScreen.Exists())
            return;
        vipRewardScreen.Node.Destroy();
        vipRewardScreen = null;

        var account = AccountManager.Instance;
        account.Account?.Data.Vip?.LastVipRewardedDate = App.Now.Date;
        account.AddDiamond(account.VipDetail.Diamond, animated: true);
    }
}
