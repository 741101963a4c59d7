namespace Daro.Game.Persistence;

/// <summary>A desktop has no analytics: each call only leaves a line in the log.</summary>
public sealed class LoggedAnalytics : IAnalytics
{
    public string? Obstacle => null;

    public void StartCollecting(TimeSpan inactivityTimeout) =>
        Log.Info($"Analytics stay in this log; a session ends after {inactivityTimeout.TotalMinutes} idle minutes.");

    public void LogLogin(string userId) => Log.Info($"Analytics: login of account {userId}.");

    public void LogEvent(string name) => Log.Info($"Analytics: event \"{name}\".");
}
