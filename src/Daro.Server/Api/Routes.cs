using System.Text.Json;
using Daro.Server.Accounts;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace Daro.Server.Api;

/// <summary>Maps endpoints, checks tokens, and turns every failure into a status with a reason.</summary>
internal sealed class Routes(IEndpointRouteBuilder builder, TokenStore tokens, Action<string> reportError)
{
    private const string Scheme = "Bearer ";

    /// <summary>A call that anyone may make.</summary>
    public void Open(string method, string pattern, Func<HttpRequest, Task<IResult>> handle) =>
        builder.MapMethods(
            pattern,
            [method],
            new RequestDelegate(async context => await (await Answer(context.Request, handle)).ExecuteAsync(context))
        );

    /// <summary>A call that needs a token. The handler is given the id of the token's account.</summary>
    public void SignedIn(string method, string pattern, Func<HttpRequest, int, Task<IResult>> handle) =>
        Open(method, pattern, request => handle(request, Authenticate(request)));

    public void SignedIn(string method, string pattern, Func<HttpRequest, int, IResult> handle) =>
        SignedIn(method, pattern, (request, accountId) => Task.FromResult(handle(request, accountId)));

    private int Authenticate(HttpRequest request)
    {
        var header = request.Headers.Authorization.ToString();
        var bearer = header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase);
        return (bearer ? tokens.FindAccount(header[Scheme.Length..]) : null) ?? throw Refusal.BadToken();
    }

    private async Task<IResult> Answer(HttpRequest request, Func<HttpRequest, Task<IResult>> handle)
    {
        try
        {
            return await handle(request);
        }
        catch (Refusal refusal)
        {
            if (refusal.RetryAfter is { } wait)
                request.HttpContext.Response.Headers.RetryAfter = Wire.Seconds(wait);
            return Wire.Error(refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException unreadable)
        {
            return Wire.Error(unreadable.StatusCode, unreadable.Message);
        }
        catch (JsonException)
        {
            return Wire.Error(Status400BadRequest, "Invalid JSON");
        }
        catch (Exception error) when (!request.HttpContext.RequestAborted.IsCancellationRequested)
        {
            reportError($"{request.Method} {request.Path} failed: {error}");
            return Wire.Error(Status500InternalServerError, "Server error");
        }
    }
}
