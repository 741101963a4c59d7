/*
 * Schedules local reminders through the host's notification scheduler and cancels them all
 * together. CreateScheduledNotifications runs one private method for each reminder; each works out
 * a time and wording, and Send turns these into a LocalNotification. The chest and education
 * reminders depend on the state of the game, while the others do not.
 */
namespace Daro.Game.Persistence;

/// <summary>Reminds the player, while they are away, of what is waiting in the game.</summary>
public sealed class NotificationManager : Singleton<NotificationManager>
{
    private const int ChestDelayHours = 8;
    private const int DailyRewardHour = 13;

    private readonly INotificationScheduler scheduler = HostServices.Current.Notifications;

    public void CreateScheduledNotifications()
    {
        Log.Guard(CreateChestNotification);
        Log.Guard(CreateCollectMoneyNotification);
        Log.Guard(CreateDailyRewardNotification);
        Log.Guard(CreateEducationCompleteNotification);
        Log.Guard(CreateGameReminderNotification);
    }

    public void CancelNotifications() => scheduler.CancelAll();

    public void RequestPermission()
    {
        if (!TutorialManager.Instance.IsTeaching)
            scheduler.RequestPermission();
    }

    private void CreateChestNotification()
    {
        // With no UI manager the comparison is null == true, which is false, so no reminder is
        // sent.
        if (UIManager.InstanceOrNull?.UpdateChestButton() == true)
            Send("chest_notification", App.Now.AddHours(ChestDelayHours), "Notif.ChestTitle", "Notif.ChestDesc");
    }

    private void CreateCollectMoneyNotification() =>
        Send(
            "collect_money_notification",
            App.Now.AddMinutes(Settings.Instance.IdleClosedGameMinute),
            "Notif.CollectMoneyTitle",
            "Notif.CollectMoneyDesc"
        );

    /// <summary>
    /// Counts from midnight, so the hour of the call does not matter: at 09:00 or at 23:00 on a
    /// Monday, it gives 13:00 on Tuesday.
    /// </summary>
    private void CreateDailyRewardNotification() =>
        Send(
            "daily_reward_notification",
            App.Now.Date.AddDays(1).AddHours(DailyRewardHour),
            "Notif.DailyRewardTitle",
            "Notif.DailyRewardDesc"
        );

    private void CreateEducationCompleteNotification()
    {
        // Only the course that ends last is announced. A missing or empty list gives null and ends
        // the method, as does a course that the database does not know.
        var last = SaveManager.Instance.LoadEducations()?.MaxBy(course => course.EndDate);
        if (last is null || EducationDatabase.Instance.GetById(last.Id) is not { } course)
            return;

        var id = Send(
            "education_complete_notification",
            last.EndDate,
            "Notif.EduCompleteTitle",
            UiKit.Format("Notif.EduCompleteDesc", course.Name)
        );
        // Only a positive id is recorded in the save.
        if (id > 0)
            SaveManager.Instance.AddNotification($"{id}");
    }

    private void CreateGameReminderNotification() =>
        Send("game_reminder_notification", App.Now.AddDays(1), "Notif.GameReminderTitle", "Notif.GameReminderDesc");

    private int Send(string channel, DateTime fireTime, Wording title, Wording text) =>
        scheduler.Send(new LocalNotification(channel, title.ToString(), text.ToString(), fireTime));
}
