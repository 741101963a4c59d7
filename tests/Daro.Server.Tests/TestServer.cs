/*
 * Gives each test a server that is started before it and disposed after it, through xUnit's
 * IAsyncLifetime. Folder and Clock outlive a restart, so the next server finds the same data and
 * the same time, while Limits and InsideTheGame are read anew at each start. Errors the server
 * reports are gathered on the side and fail the test at the end.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Daro.Server.Tests;

/// <summary>A real server on a loopback port, with a data folder of its own.</summary>
public abstract class TestServer : IAsyncLifetime
{
    /// <summary>
    /// Concurrent because the server may report from threads other than the test's.
    /// </summary>
    private readonly ConcurrentQueue<string> errors = new();

    protected string Folder { get; } = Directory.CreateTempSubdirectory("daro-server-").FullName;
    protected FakeTimeProvider Clock { get; } = new();

    /// <summary>Takes effect at a restart.</summary>
    protected SignInLimits Limits { get; set; } = new();

    protected AccountServer Server { get; private set; } = null!;
    /// <summary>
    /// Made anew at each use, so it has the current address even after a restart.
    /// </summary>
    protected Client Stranger => new(Server.Address);

    /// <summary>Whether the server starts as the game's own does, from the next start on.</summary>
    protected bool InsideTheGame { get; set; }

    public async Task InitializeAsync() =>
        Server = await AccountServer.StartAsync(
            new ServerOptions(Folder, Client.Cipher)
            {
                Clock = Clock,
                Limits = Limits,
                ReportError = errors.Enqueue,
                SetsAsideDamagedData = InsideTheGame,
            }
        );

    public async Task DisposeAsync()
    {
        // The server goes first, to let go of its files and report its last errors. The check
        // comes last so that a failure still leaves no folder behind.
        await Server.DisposeAsync();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(errors);
    }

    protected async Task Restart()
    {
        await Server.DisposeAsync();
        await InitializeAsync();
    }

    /// <summary>
    /// Compares whole lines, and throws unless exactly one mail is addressed to the name.
    /// </summary>
    protected string MailTo(string name) =>
        Directory
            .GetFiles(Path.Combine(Folder, "outbox"))
            .Single(mail => File.ReadLines(mail).Contains($"To: {name}@example.org"));

    protected string CodeFor(string name) =>
        File.ReadLines(MailTo(name)).Single(line => line.StartsWith("Code: "))[6..];

    protected async Task<Client> SignUp(string name, byte[]? photo = null)
    {
        (await Stranger.Register(name, $"{name}@example.org", photo)).Ok();
        var account = (await Stranger.Login(name, CodeFor(name))).Ok();
        return new Client(Server.Address, (string)account["token"]!);
    }
}
