namespace Daro.Game.Persistence;

public interface IAnalytics
{
    /// <summary>Why the service cannot run on this device; null when it can.</summary>
    string? Obstacle { get; }

    void StartCollecting(TimeSpan inactivityTimeout);

    void LogLogin(string userId);

    void LogEvent(string name);
}
