namespace Daro.Driver;

public sealed partial class Saves
{
    /// <summary>Claimed that many days of the streak, the last of them yesterday, so today's reward is waiting.</summary>
    public Saves WithStreak(int days) =>
        WithFile(
            SaveDataType.DailyRewards,
            now =>
                days == 0
                    ? null
                    : new DailyRewardSave { LastRewardedDay = days - 1, LastRewardedDate = now.Date.AddDays(-1) }
        );

    /// <summary>A VIP whose diamonds for today are still due.</summary>
    public Saves WithVipGiftDue(VipType tier) =>
        WithAccount(account => account.Data.Vip = new VipSave { Type = tier, LastVipRewardedDate = DateTime.MinValue });

    /// <summary>Sets today's tasks, of which the first are claimed and the next claimable.</summary>
    public Saves WithTasks(int[] taskIds, int claimed = 0, int claimable = 0) =>
        WithFile(
            SaveDataType.DailyTasks,
            now => new DailyTaskSave
            {
                Date = now.Date,
                Tasks = [.. taskIds],
                Collecteds = [.. taskIds.Take(claimed)],
                Colletables = [.. taskIds.Skip(claimed).Take(claimable)],
            }
        );

    public Saves WithWheelReady() => WithFile(SaveDataType.WheelOfLuck, new Settings().WheelOfLuckRequiredExp);

    public Saves WithSpecialOfferUnseen() => WithAccount(account => account.Data.DisplayedSpecialOffers.Clear());
}
