namespace Daro.Game.Persistence;

/// <summary>Starts the outside services at launch and knows which of them are ready.</summary>
public sealed class SDKManager : Singleton<SDKManager>
{
    private static readonly TimeSpan InactivityTimeout = TimeSpan.FromMinutes(30);

    private readonly HostServices services = HostServices.Current;
    private bool analyticsInitialized;

    /// <summary>Whether <see cref="GameServices"/> may be used.</summary>
    public bool Loggedin { get; private set; }

    public IGameServices GameServices => services.GameServices;

    /// <summary>Puts a score on a leaderboard, unless the game services are off or the player is an administrator.</summary>
    public void ReportScore(string leaderboardId, long score, string nameInLog = "Score")
    {
        if (Loggedin && !AccountManager.Instance.HasAdminRole)
            Log.Info(
                $"Report {leaderboardId} {nameInLog} LeadB Result: {GameServices.ReportScore(leaderboardId, score)}"
            );
    }

    /// <summary>Tells the push and analytics services who has signed in.</summary>
    public void AnnounceSignIn(int accountId)
    {
        services.Push.SetExternalUserId($"{accountId}");
        if (analyticsInitialized)
            services.Analytics.LogLogin($"{accountId}");
    }

    protected override void OnStarted()
    {
        services.Push.Initialize(Settings.Instance.PushAppId);
        GameServices.SignIn(success =>
        {
            Loggedin = success;
            if (!success)
                Log.Info("Social login failed");
        });
        StartAnalytics();
    }

    private void StartAnalytics()
    {
        if (services.Analytics.Obstacle is { } obstacle)
        {
            Log.Error($"Analytics cannot start: {obstacle}");
            return;
        }
        services.Analytics.StartCollecting(InactivityTimeout);
        analyticsInitialized = true;
    }
}
