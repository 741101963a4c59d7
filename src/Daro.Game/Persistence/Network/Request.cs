using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Daro.Game.Persistence;

/// <summary>Told the HTTP status (0 when no answer came) and the response text.</summary>
public delegate void RequestFailed(long status, string text);

/// <summary>
/// One call to the account server. Its callbacks run in a later frame, and never once the host is destroyed.
/// A 401 answer calls neither: it logs the player out. Nor does a 429: the player is told how long to wait, unless the
/// caller hears it itself.
/// </summary>
public sealed class Request(Component host)
{
    private const float OfflineWaitSeconds = 2;
    private const string PhotoFileName = "test.jpg";
    private const string Mask = "***";

    /// <summary>Takes its turn among the other calls marked so, and is waited for when the game quits.</summary>
    public bool InLine { get; init; }

    /// <summary>Hears a refusal to try again so soon, in place of the message that says how long to wait.</summary>
    public Action<ServerAnswer>? OnTooSoon { get; init; }

    public void Get(string url, Action<string> onSuccess, RequestFailed? onError = null) =>
        Send(HttpMethod.Get, url, null, onSuccess, onError);

    public void Delete(string url, Action<string> onSuccess, RequestFailed? onError = null) =>
        Send(HttpMethod.Delete, url, null, onSuccess, onError);

    /// <summary>Sends a flat record as a form, leaving out its absent members.</summary>
    public void Post(string url, object data, Action<string> onSuccess, RequestFailed? onError = null) =>
        Send(HttpMethod.Post, url, new FormUrlEncodedContent(FormFields(Logged(data))), onSuccess, onError);

    public void PostJson(string url, object data, Action<string> onSuccess, RequestFailed? onError = null)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(GameJson.Write(Logged(data))));
        body.Headers.ContentType = new("application/json");
        Send(HttpMethod.Post, url, body, onSuccess, onError);
    }

    public void PostWithPhoto(
        string url,
        object data,
        string imageField,
        byte[]? imageData,
        Action<string> onSuccess,
        RequestFailed? onError = null
    )
    {
        if (imageData is null)
        {
            Post(url, data, onSuccess, onError);
            return;
        }

        var form = new MultipartFormDataContent { { new ByteArrayContent(imageData), imageField, PhotoFileName } };
        foreach (var (name, value) in FormFields(Logged(data)))
            form.Add(new StringContent(value), name);
        Send(HttpMethod.Post, url, form, onSuccess, onError);
    }

    private async void Send(
        HttpMethod method,
        string path,
        HttpContent? body,
        Action<string> onSuccess,
        RequestFailed? onError
    )
    {
        var services = HostServices.Current;
        var url = Settings.Instance.ApiBase + path;
        var token = AccountManager.Instance.Account?.Token;
        var message = new HttpRequestMessage(method, url) { Content = body };
        if (token is not null)
            message.Headers.Authorization = new("Bearer", token);

        while (!services.Device.IsOnline)
            await host.Delay(OfflineWaitSeconds);

        var answer = await host.After(InLine ? services.Server.SendInLine(message) : services.Server.Send(message));
        if (answer.IsSuccess)
        {
            Log.Info($"{url} Request Sucess({answer.Status})");
            Deliver(url, answer, onSuccess, onError);
            return;
        }

        // Not logged as an error: errors are uploaded, and a failed upload would cause the next.
        Log.Info($"{url} Request Error({answer.Status}) : {answer.Text}");
        if (answer.Status == (long)HttpStatusCode.TooManyRequests)
            (OnTooSoon ?? (refused => ServerTrouble.TooManyTries(refused.RetryAfter)))(answer);
        else if (answer.Status != (long)HttpStatusCode.Unauthorized)
            onError?.Invoke(answer.Status, answer.Text);
        else if (AccountManager.Instance.Account?.Token == token)
            AccountManager.Instance.Logout();
    }

    // An answer that the caller cannot read is a failed call; otherwise its screen would wait for ever.
    private static void Deliver(string url, ServerAnswer answer, Action<string> onSuccess, RequestFailed? onError)
    {
        try
        {
            onSuccess(answer.Text);
        }
        catch (JsonException error)
        {
            Log.Warning($"{url} gave an unreadable answer: {error.Message}");
            onError?.Invoke(answer.Status, "");
        }
    }

    private static JsonObject Logged(object data)
    {
        var fields = JsonSerializer.SerializeToNode(data, GameJson.Options)!.AsObject();
        var shown = fields.DeepClone().AsObject();
        foreach (var (name, _) in fields)
        {
            // A provider's user id acts as a password. It is also the user name, which a payload may hold.
            if (
                name is "code" or "third_party_id" or "payload"
                || (name is "username" && fields.ContainsKey("third_party_id"))
            )
                shown[name] = Mask;
        }
        Log.Info($"Request data: {GameJson.Write(shown)}");
        return fields;
    }

    private static IEnumerable<KeyValuePair<string, string>> FormFields(JsonObject fields) =>
        from field in fields
        where field.Value is not null
        select KeyValuePair.Create(field.Key, field.Value.ToString());
}
