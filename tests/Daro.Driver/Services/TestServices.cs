using Daro.Server;
using Daro.Server.Mail;

namespace Daro.Driver;

/// <summary>
/// The world outside a driven game: a real account server, and services that a test can set and read.
/// It outlives restarts; <see cref="Launch"/> gives each run of the game its own connection to it.
/// </summary>
public sealed class TestServices : IDisposable
{
    private static readonly CipherSettings Cipher = new(
        string.Concat(Enumerable.Repeat("0123456789", 4)),
        "thirteen-byte",
        'k'
    );

    private readonly InProcessMailer mailer = new();
    private readonly KeySecretStore secrets = new(new byte[KeySecretStore.KeyBytes]);
    private readonly string serverFolder;
    private readonly FileStore kept;
    private string? untoldSetAside;

    // Tests wait on pool threads for servers that need pool threads of their own.
    static TestServices() => ThreadPool.SetMinThreads(Environment.ProcessorCount * 4, Environment.ProcessorCount * 4);

    public TestServices(string dataFolder)
    {
        SavesFolder = Path.Combine(dataFolder, "saves");
        serverFolder = Path.Combine(dataFolder, "server");
        Server = StartServer();
        kept = new FileStore(Path.Combine(dataFolder, "cache"));
        Notifications = new StoredNotifications(kept);
        GameServices = new LocalGameServices(kept);
    }

    public string SavesFolder { get; }
    public AccountServer Server { get; private set; }
    public TestNetwork Network { get; } = new();
    public TestDevice Device { get; } = new();
    public StoredNotifications Notifications { get; }
    public LocalGameServices GameServices { get; }

    /// <summary>Takes effect at the next launch.</summary>
    public IAdService Ads { get; set; } = new ShortBreakAds();

    /// <summary>Takes effect at the next launch.</summary>
    public string? DeepLink { get; set; }

    /// <summary>The services of one run. Dispose them when it ends, which puts its last saves on the disk.</summary>
    public HostServices Launch() =>
        new()
        {
            Saves = new FileStore(SavesFolder),
            Server = new ServerLink(Server.Address, Network.Over(ServerLink.DirectTransport(Server.Address)))
            {
                PassPhrase = Cipher.PassPhrase,
                Salt = Cipher.Salt,
                Marker = Cipher.Marker,
                CodeFor = mailer.LatestCode,
            },
            OwnServer = new()
            {
                KnowsNoAccount = () => Server.KnowsNoAccount,
                Relearn = Server.Relearn,
                HoldsCopyOf = Server.HoldsCopyOf,
                DamagedDataSetAside = Interlocked.Exchange(ref untoldSetAside, null),
            },
            Secrets = secrets,
            Device = Device,
            Browser = Device,
            Gallery = Device,
            ImagePicker = Device,
            StoreReview = Device,
            SocialSignIn = new LocalProfileSignIn(kept, secrets, Server.Vouch),
            GameServices = GameServices,
            Notifications = Notifications,
            Ads = Ads,
            DeepLink = DeepLink,
        };

    /// <summary>Stops the server, lets the test change its files, and starts it again as the game would.</summary>
    public void RestartServer(Action<string> change)
    {
        StopServer();
        change(serverFolder);
        Server = StartServer();
    }

    /// <summary>Replaces the shipped remote configuration from the next launch on.</summary>
    public void SetRemoteConfig(string json) =>
        File.WriteAllText(Path.Combine(serverFolder, "remote-config.json"), json);

    public void Dispose()
    {
        kept.Dispose();
        StopServer();
    }

    private AccountServer StartServer()
    {
        var options = new ServerOptions(serverFolder, Cipher) { Mailer = mailer, SetsAsideDamagedData = true };
        var server = Task.Run(() => AccountServer.StartAsync(options)).GetAwaiter().GetResult();
        untoldSetAside = server.DamagedDataSetAside;
        return server;
    }

    private void StopServer() => Task.Run(() => Server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
}
