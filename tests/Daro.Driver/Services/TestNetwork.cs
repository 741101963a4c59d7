using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;

namespace Daro.Driver;

/// <summary>The wire between game and server: it notes every call, and can answer some in the server's place.</summary>
public sealed class TestNetwork
{
    /// <summary>Stands for every path.</summary>
    public const string AnyCall = "*";

    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> failures = new();

    /// <summary>Each call's path, such as "account/update", and its body.</summary>
    public ConcurrentQueue<(string Path, string Body)> Calls { get; } = new();

    public int CountOf(string path) => Calls.Count(call => call.Path == path);

    /// <summary>Answers calls to a path with an error until <see cref="Mend"/>.</summary>
    public void Fail(
        string path,
        HttpStatusCode status = HttpStatusCode.InternalServerError,
        TimeSpan? retryAfter = null
    ) => failures[path] = () => new HttpResponseMessage(status) { Headers = { RetryAfter = Wait(retryAfter) } };

    /// <summary>Answers calls to a path with a success of any text, or for no text not at all, until <see cref="Mend"/>.</summary>
    public void Garble(string path, string? text) =>
        failures[path] = () =>
            text is null
                ? throw new HttpRequestException("Connection refused")
                : new HttpResponseMessage
                {
                    Content = new StringContent(text)
                    {
                        Headers = { ContentType = new("text/html", "no-such-charset") },
                    },
                };

    public void Mend() => failures.Clear();

    private static RetryConditionHeaderValue? Wait(TimeSpan? wait) => wait is { } delta ? new(delta) : null;

    internal HttpMessageHandler Over(HttpMessageHandler transport) => new Tap(this, transport);

    private sealed class Tap(TestNetwork network, HttpMessageHandler transport) : DelegatingHandler(transport)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request,
            CancellationToken cancellation
        )
        {
            var path = request.RequestUri!.AbsolutePath[1..];
            network.Calls.Enqueue(
                (path, request.Content is { } body ? await body.ReadAsStringAsync(cancellation) : "")
            );
            return (network.failures.GetValueOrDefault(path) ?? network.failures.GetValueOrDefault(AnyCall)) is { } fail
                ? fail()
                : await base.SendAsync(request, cancellation);
        }
    }
}
