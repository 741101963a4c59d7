/*
 * Builds the set of services that the game runs on, over one data folder. Without a given address
 * it starts an account server inside this process and points the game's link at that; with one,
 * the link goes there and the members for an own server stay null. The cipher settings and the
 * mailer are shared by the server and the link, so both ends agree. Dispose takes everything down
 * again, the server last.
 */
using Daro.Server;
using Daro.Server.Mail;
using Daro.Server.Storage;

namespace Daro.Desktop.Services;

/// <summary>The services of this computer: the data folder's stores and the game's own server.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <summary>
    /// Null when another server was given. The constructor and Dispose both go by this.
    /// </summary>
    private readonly AccountServer? ownServer;
    private readonly FileStore keys;
    private readonly FileStore cache;

    /// <param name="server">Another account server to use; see <see cref="ParseServer"/>.</param>
    /// <param name="reportError">Hears, on any thread, of failures inside the game's own server.</param>
    public DesktopServices(string dataFolder, Uri? server, string? deepLink, Action<string> reportError)
    {
        var settings = SettingsFile.Load();
        // The own server and the ServerLink below must use the same values, so both take them from
        // this one object.
        var cipher = CipherSettings.From(settings);
        var mailer = new InProcessMailer();
        if (server is null)
        {
            var options = new ServerOptions(Path.Combine(dataFolder, "server"), cipher)
            {
                Mailer = mailer,
                Limits = SignInLimits.From(settings),
                ReportError = reportError,
                SetsAsideDamagedData = true,
            };
            // Blocks until the server listens, since its address is needed next. Task.Run starts
            // it away from the caller's synchronization context, so no continuation can wait for
            // the thread that is blocked here.
            ownServer = Task.Run(() => AccountServer.StartAsync(options)).GetAwaiter().GetResult();
            // From here on the address is never null, and the link is built in the same way for
            // either server.
            server = ownServer.Address;
        }

        var keysFolder = Path.Combine(dataFolder, "keys");
        // The folder comes before the key: SecretKey.Open treats a missing file as a first run,
        // but not a missing folder.
        PrivateFiles.CreateFolder(keysFolder);
        var secrets = SecretKey.Open(keysFolder);
        keys = new FileStore(keysFolder);
        cache = new FileStore(Path.Combine(dataFolder, "cache"));
        Notifications = new StoredNotifications(cache);

        // Codes are looked up in the mailer that the own server sends through. With another server
        // nothing here hands that mailer to it.
        Services = new HostServices
        {
            Saves = new FileStore(Path.Combine(dataFolder, "saves")),
            Server = new ServerLink(server, ServerLink.DirectTransport(server))
            {
                PassPhrase = cipher.PassPhrase,
                Salt = cipher.Salt,
                Marker = cipher.Marker,
                CodeFor = mailer.LatestCode,
            },
            OwnServer = ownServer is null
                ? null
                : new()
                {
                    KnowsNoAccount = () => ownServer.KnowsNoAccount,
                    Relearn = ownServer.Relearn,
                    HoldsCopyOf = ownServer.HoldsCopyOf,
                    DamagedDataSetAside = ownServer.DamagedDataSetAside,
                },
            Secrets = secrets,
            Device = Device,
            Browser = new SystemBrowser(settings.GetSection("Links")),
            Gallery = new PicturesFolder(),
            ImagePicker = new FileDialogPicker(),
            SocialSignIn = new LocalProfileSignIn(keys, secrets, ownServer is null ? null : ownServer.Vouch),
            GameServices = new LocalGameServices(cache),
            Notifications = Notifications,
            Ads = new ShortBreakAds(),
            DeepLink = deepLink,
        };
    }

    public HostServices Services { get; }

    public StoredNotifications Notifications { get; }

    /// <summary>
    /// Set by its initializer, which runs before the constructor's body, so the body can already
    /// put it among the services.
    /// </summary>
    internal DesktopDevice Device { get; } = new();

    /// <summary>A server's base address; null unless a token may safely travel to it: by https, or within this computer.</summary>
    public static Uri? ParseServer(string text) =>
        Uri.TryCreate(text.TrimEnd('/') + "/", UriKind.Absolute, out var address)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback))
            ? address
            : null;

    public void Dispose()
    {
        // The services go first, as they use the two stores and talk to the server. The server can
        // only be disposed asynchronously here, so it is waited for in the same way as at the
        // start.
        Services.Dispose();
        keys.Dispose();
        cache.Dispose();
        if (ownServer is not null)
            Task.Run(() => ownServer.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }
}
