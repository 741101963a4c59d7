namespace Daro.Game.Persistence;

/// <summary>A desktop has no push service: each call only leaves a line in the log.</summary>
public sealed class LoggedPushService : IPushService
{
    public void Initialize(string appId) => Log.Info($"Push notifications for {appId} are not connected on desktop.");

    public void SetExternalUserId(string userId) => Log.Info($"Push notifications: account {userId} signed in.");
}
