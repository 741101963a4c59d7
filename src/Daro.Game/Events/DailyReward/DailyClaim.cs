namespace Daro.Game.Events;

/// <summary>Today's step of the streak of daily rewards. It outlives its window, since an ad may pay after it closes.</summary>
public sealed class DailyClaim
{
    private int timesGranted;

    /// <summary>The streak goes on from yesterday's claim, and starts again after a missed day or its last one.</summary>
    public DailyClaim(DailyRewardSave? streak, DateTime today)
    {
        var goesOn =
            streak is not null
            && (today - streak.LastRewardedDate.Date).TotalDays <= 1
            && streak.LastRewardedDay < Days.Count - 1;
        Day = goesOn ? streak!.LastRewardedDay + 1 : 0;
    }

    public static IReadOnlyList<DailyRewardModel> Days => CommonDatabase.Instance.DailyRewards;

    /// <summary>Counted from 0.</summary>
    public int Day { get; }

    /// <summary>Pays what is missing for the day's reward to have been given that many times in all.</summary>
    public void Grant(int multiplier)
    {
        var times = multiplier - timesGranted;
        if (times <= 0)
            return;
        timesGranted = multiplier;

        NotificationManager.Instance.RequestPermission();
        var reward = Days[Day];
        Payout.Give(
            times * reward.Money,
            times * reward.Diamond,
            reward.Items.SelectMany(id => Enumerable.Repeat(id, times))
        );
        SaveManager.Instance.SaveDailyRewards(
            new DailyRewardSave { LastRewardedDate = App.Current.Now.Date, LastRewardedDay = Day }
        );
    }
}
