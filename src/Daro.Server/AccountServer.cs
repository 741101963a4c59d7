using Daro.Server.Accounts;
using Daro.Server.Api;
using Daro.Server.Characters;
using Daro.Server.Mail;
using Daro.Server.Recovery;
using Daro.Server.Storage;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Daro.Server;

/// <summary>A running account server, alone in its process or inside the game.</summary>
public sealed class AccountServer : IAsyncDisposable
{
    // So that an account whose code was never typed outlasts the time it is kept by an hour at most.
    private static readonly TimeSpan UnconfirmedSweep = TimeSpan.FromHours(1);

    private readonly WebApplication web;
    private readonly Database database;
    private readonly AccountStore accounts;
    private readonly CharacterStore characters;
    private readonly VouchedIdentities vouched = new();
    private readonly TimeProvider clock;
    private readonly ITimer unconfirmedSweep;

    private AccountServer(ServerOptions options)
    {
        database = Open(options, out var setAside);
        DamagedDataSetAside = setAside;
        clock = options.Clock;
        accounts = new AccountStore(database, clock);
        characters = new CharacterStore(database);
        web = BuildHost(options);

        var tokens = new TokenStore(database);
        var codes = new CodeStore(database, options.Clock, options.Limits.CodesPerAddress);
        var guard = new SignInGuard(options.Limits, options.Clock);
        var cipher = new PayloadCipher(options.Cipher);
        var outbox = new OutboxMailer(options.DataFolder);
        var routes = new Routes(web, tokens, options.ReportError);

        new SignInEndpoints(accounts, tokens, codes, guard, vouched, options.Mailer ?? outbox).Map(routes);
        new AccountEndpoints(accounts, cipher, outbox, options.Clock).Map(routes);
        new CharacterEndpoints(characters, cipher, options.Clock).Map(routes);
        new RemoteConfigEndpoint(options.DataFolder).Map(routes);

        ForgetUnconfirmed(options, outbox);
        unconfirmedSweep = clock.CreateTimer(
            _ => ForgetUnconfirmed(options, outbox),
            null,
            UnconfirmedSweep,
            UnconfirmedSweep
        );
    }

    /// <summary>The base address, ending in a slash.</summary>
    public Uri Address => new(web.Urls.First());

    /// <summary>Where the damaged database that this server found at its start was moved; null when it found none.</summary>
    public string? DamagedDataSetAside { get; }

    public static async Task<AccountServer> StartAsync(ServerOptions options)
    {
        var server = new AccountServer(options);
        try
        {
            await server.web.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Lets one social sign-in with this id through. Only a sign-in service in this process can ask.</summary>
    public void Vouch(string provider, string userId) => vouched.Add(provider, userId);

    /// <summary>Whether the server knows no account yet, as when it has just started on fresh data.</summary>
    public bool KnowsNoAccount => accounts.None();

    /// <summary>
    /// Learns again, from the JSON of a relearning, an account and its characters that the game's saves hold: a whole
    /// account while the server knows none, or else characters for an account that it knows by the token. Only the game
    /// in this process can ask.
    /// </summary>
    public void Relearn(string json) => Relearning.Read(json).Apply(database, clock.GetUtcNow());

    /// <summary>
    /// Whether the account's character of that id and name has a copy here, so that its files on this computer may go.
    /// Only the game in this process can ask.
    /// </summary>
    public bool HoldsCopyOf(int accountId, int characterId, string name) =>
        characters.HoldsCopy(accountId, characterId, name);

    /// <summary>Returns false when no account has that user name.</summary>
    public bool SetRole(string username, Role role) => accounts.SetRole(username, role);

    public async ValueTask DisposeAsync()
    {
        await unconfirmedSweep.DisposeAsync().ConfigureAwait(false);
        await web.StopAsync().ConfigureAwait(false);
        await web.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }

    // Runs on a timer's thread, where a failure would end the process.
    private void ForgetUnconfirmed(ServerOptions options, OutboxMailer outbox)
    {
        try
        {
            foreach (var id in accounts.ForgetUnconfirmed(options.Limits.UnconfirmedKept))
                outbox.Discard(id);
        }
        catch (Exception error)
        {
            options.ReportError($"Forgetting unconfirmed accounts failed: {error}");
        }
    }

    private static Database Open(ServerOptions options, out string? setAside)
    {
        setAside = null;
        try
        {
            return new Database(options.DataFolder);
        }
        catch (DamagedDatabaseException) when (options.SetsAsideDamagedData)
        {
            setAside = Database.SetAside(options.DataFolder, options.Clock.GetUtcNow());
            return new Database(options.DataFolder);
        }
    }

    // The empty builder brings no logging, so nothing that a request carries can end up in a log.
    private static WebApplication BuildHost(ServerOptions options)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .UseKestrelHttpsConfiguration()
            .UseUrls(options.Urls)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Limits.MaxRequestBodySize = Limits.BodyBytes;
                if (options.Kestrel is { } settings)
                    kestrel.Configure(settings);
            });
        builder.Services.AddRoutingCore().AddSingleton<IHostLifetime, OwnedLifetime>();
        return builder.Build();
    }

    /// <summary>Leaves Ctrl+C and termination signals to whoever started the server.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
