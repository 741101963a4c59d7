using System.Text;
using System.Text.Json;

namespace Daro.Game.Persistence;

/// <summary>A status of 0 means that no answer came; the text then says why.</summary>
/// <param name="RetryAfter">How long a refused client is asked to wait, when the server says.</param>
public sealed record ServerAnswer(long Status, string Text, TimeSpan? RetryAfter = null)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    /// <summary>The reason that a refusal gives, or null when its text holds none.</summary>
    public string? Reason => ReasonIn(Text);

    public static string? ReasonIn(string text)
    {
        try
        {
            return GameJson.Read<Refused>(text).Reason;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record Refused(string? Reason);
}

/// <summary>The connection to the account server, and the cipher values shared with it.</summary>
public sealed class ServerLink(Uri address, HttpMessageHandler transport) : IDisposable
{
    private static readonly TimeSpan PatienceOnQuit = TimeSpan.FromSeconds(3);

    private readonly HttpClient http = new(transport);
    private Task lastInLine = Task.CompletedTask;

    /// <summary>Ends in a slash.</summary>
    public Uri Address => address;
    public required string PassPhrase { get; init; }
    public required string Salt { get; init; }
    public required char Marker { get; init; }

    /// <summary>The latest sign-in code for an e-mail address, when the server is the game's own and sends no mail.</summary>
    public Func<string, string?> CodeFor { get; init; } = _ => null;

    /// <summary>A transport that follows no redirect and reaches this computer without a proxy.</summary>
    public static HttpMessageHandler DirectTransport(Uri address) =>
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            UseProxy = !address.IsLoopback,
        };

    public Task<ServerAnswer> Send(HttpRequestMessage request) => Background.Run(() => Exchange(request));

    /// <summary>Sends the request once every earlier one in the line has been answered.</summary>
    public Task<ServerAnswer> SendInLine(HttpRequestMessage request)
    {
        var answer = lastInLine.ContinueWith(_ => Exchange(request), TaskScheduler.Default).Unwrap();
        lastInLine = answer;
        return answer;
    }

    /// <summary>Gives the line a moment to empty: the next launch takes the account from the server.</summary>
    public void Dispose()
    {
        Task.WaitAny([lastInLine], PatienceOnQuit);
        http.Dispose();
    }

    private async Task<ServerAnswer> Exchange(HttpRequestMessage request)
    {
        try
        {
            using var response = await http.SendAsync(request);
            var body = await response.Content.ReadAsByteArrayAsync();
            return new ServerAnswer(
                (long)response.StatusCode,
                Encoding.UTF8.GetString(body),
                response.Headers.RetryAfter?.Delta
            );
        }
        catch (Exception error)
            when (error is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return new ServerAnswer(0, error.Message);
        }
        finally
        {
            request.Dispose();
        }
    }
}
