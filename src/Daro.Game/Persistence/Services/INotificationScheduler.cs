namespace Daro.Game.Persistence;

public sealed record LocalNotification(string Channel, string Title, string Text, DateTime FireTime);

public interface INotificationScheduler
{
    /// <summary>Schedules a notification and returns its id, which is above 0 unless it was refused.</summary>
    int Send(LocalNotification notification);

    /// <summary>Withdraws every notification, scheduled or shown.</summary>
    void CancelAll();

    /// <summary>Asks the player for the right to notify, on systems that want it asked.</summary>
    void RequestPermission();
}
