namespace Daro.Game.Persistence;

// A desktop has none of these three services. Each leaves a line in the log, and nothing leaves the computer.

public sealed class LoggedPushService : IPushService
{
    public void Initialize(string appId) => Log.Info($"Push notifications for {appId} are not connected on desktop.");

    public void SetExternalUserId(string userId) => Log.Info($"Push notifications: account {userId} signed in.");
}

public sealed class LoggedAnalytics : IAnalytics
{
    public string? Obstacle => null;

    public void StartCollecting(TimeSpan inactivityTimeout) =>
        Log.Info($"Analytics stay in this log; a session ends after {inactivityTimeout.TotalMinutes} idle minutes.");

    public void LogLogin(string userId) => Log.Info($"Analytics: login of account {userId}.");

    public void LogEvent(string name) => Log.Info($"Analytics: event \"{name}\".");
}

public sealed class LoggedStoreReview : IStoreReview
{
    public void Request() => Log.Info("A store review was requested; the desktop game is in no store.");
}
