namespace Daro.Game.Persistence;

/// <summary>The desktop's notification schedule. The host asks it what has fallen due while the game is minimised.</summary>
public sealed class StoredNotifications(FileStore files) : INotificationScheduler
{
    private const string ScheduleKey = "notifications";

    public List<LocalNotification> Scheduled => files.Load<List<LocalNotification>>(ScheduleKey) ?? [];

    public int Send(LocalNotification notification)
    {
        List<LocalNotification> schedule = [.. Scheduled, notification];
        files.Save(ScheduleKey, schedule);
        return schedule.Count;
    }

    public void CancelAll() => files.Delete(ScheduleKey);

    public void RequestPermission() => Log.Info("Notifications need no permission on desktop.");

    /// <summary>The newest notification that fell due after <paramref name="since"/>, if any has by <paramref name="now"/>.</summary>
    public LocalNotification? LatestDue(DateTime since, DateTime now) =>
        Scheduled.Where(due => due.FireTime > since && due.FireTime <= now).MaxBy(due => due.FireTime);
}
