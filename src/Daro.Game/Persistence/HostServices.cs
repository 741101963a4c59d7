namespace Daro.Game.Persistence;

/// <summary>Everything outside the game that the game uses. A host supplies it, and disposes it after quitting.</summary>
public sealed record HostServices : IDisposable
{
    public required FileStore Saves { get; init; }
    public required ServerLink Server { get; init; }

    /// <summary>The server that runs inside the game; null when the game uses another.</summary>
    public OwnServer? OwnServer { get; init; }
    public required ISecretStore Secrets { get; init; }
    public required IDevice Device { get; init; }
    public required IBrowser Browser { get; init; }
    public required IGallery Gallery { get; init; }
    public required IImagePicker ImagePicker { get; init; }
    public required ISocialSignIn SocialSignIn { get; init; }
    public required IGameServices GameServices { get; init; }
    public required INotificationScheduler Notifications { get; init; }
    public required IAdService Ads { get; init; }
    public IPushService Push { get; init; } = new LoggedPushService();
    public IAnalytics Analytics { get; init; } = new LoggedAnalytics();
    public IStoreReview StoreReview { get; init; } = new LoggedStoreReview();

    /// <summary>The address that the game was launched with, if any.</summary>
    public string? DeepLink { get; init; }

    /// <summary>The services of the running game.</summary>
    public static HostServices Current =>
        App.Current.State<Installed>().Services
        ?? throw new InvalidOperationException("The host supplied no services.");

    /// <summary>Makes these the services of the running game, before its first scene is loaded.</summary>
    public void Install()
    {
        App.Current.State<Installed>().Services = this;
        Settings.Instance.ApiBase = Server.Address.AbsoluteUri;
    }

    /// <summary>Finishes what is still on its way to the disk or the server.</summary>
    public void Dispose()
    {
        Saves.Dispose();
        Server.Dispose();
    }

    private sealed class Installed
    {
        public HostServices? Services { get; set; }
    }
}
