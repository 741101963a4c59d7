/*
 * Sends the game's requests to a server under test and hands back status, body and Retry-After as
 * an Answer. Form, Raw, Json and Sealed build the body, the named calls such as Login and Push
 * choose path and fields, and all of them end in Send. Sealed encrypts the serialized body with
 * Encrypt and wraps it in a payload field. Client is a record, so a test takes another address or
 * token by copying it with "with", while the HttpClient for each From is shared through Senders.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Daro.Server.Tests;

public sealed record Answer(int Status, string Text, TimeSpan? RetryAfter = null)
{
    /// <summary>
    /// Null when the body has no reason; a body that is empty or not JSON throws instead.
    /// </summary>
    public string? Reason => (string?)JsonNode.Parse(Text)!["reason"];

    /// <summary>
    /// Accepts 200 alone, not other success codes, and puts status and body in the failure message
    /// so that a failed test shows what the server answered.
    /// </summary>
    public JsonNode Ok()
    {
        Assert.True(Status == 200, $"{Status} {Text}");
        return JsonNode.Parse(Text)!;
    }
}

/// <summary>Speaks the game's side of the protocol, written apart from the server's code.</summary>
/// <param name="From">Another address of this computer to send from, such as 127.0.0.2, to stand for another client.</param>
public sealed record Client(Uri Address, string? Token = null, string? From = null)
{
    /// <summary>
    /// The server under test has to use the same settings, or it cannot open what Encrypt makes.
    /// </summary>
    public static readonly CipherSettings Cipher = new(
        string.Concat(Enumerable.Repeat("0123456789", 4)),
        "thirteen-byte",
        'k'
    );
    /// <summary>
    /// Keyed by From, with an empty key for the default address, so copies of a Client reuse the
    /// same connections.
    /// </summary>
    private static readonly ConcurrentDictionary<string, HttpClient> Senders = new();

    /// <summary>
    /// Positions 3 and 32 fall on hex digits, not hyphens, and k is no hex digit, so a plain Guid
    /// never has this form. For example 01234567-89ab-cdef-0123-456789abcdef becomes
    /// 012k4567-89ab-cdef-0123-456789abkdef.
    /// </summary>
    public static string NewTid() => new StringBuilder(Guid.NewGuid().ToString()) { [3] = 'k', [32] = 'k' }.ToString();

    public static string Encrypt(string text)
    {
        var salt = Encoding.ASCII.GetBytes(Cipher.Salt);
        // The 48 bytes are split into a 32-byte AES key and a 16-byte initialization vector. Both
        // come from fixed settings, so equal texts give equal results.
        var derived = Rfc2898DeriveBytes.Pbkdf2(Cipher.PassPhrase, salt, 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = derived[..32];
        // The text is encrypted as UTF-16, two bytes for most letters: "{}" is 4 bytes, padded to
        // one block of 16, which makes 24 characters of Base64.
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(text), derived[32..]));
    }

    public async Task<Answer> Send(HttpMethod method, string path, HttpContent? body = null)
    {
        // Adding text to a Uri simply joins the two, and a bare host prints with a closing slash,
        // so paths are written without a leading one.
        using var request = new HttpRequestMessage(method, Address + path) { Content = body };
        // Lets the server refuse an oversized body before it is sent.
        request.Headers.ExpectContinue = body?.Headers.ContentLength > 1_000_000;
        if (Token is not null)
            request.Headers.Authorization = new("Bearer", Token);
        using var response = await Senders.GetOrAdd(From ?? "", Sender).SendAsync(request);
        // Delta is null when the header is absent or holds a date instead of a number of seconds.
        return new Answer(
            (int)response.StatusCode,
            await response.Content.ReadAsStringAsync(),
            response.Headers.RetryAfter?.Delta
        );
    }

    public Task<Answer> Get(string path) => Send(HttpMethod.Get, path);

    public Task<Answer> Delete(string path) => Send(HttpMethod.Delete, path);

    /// <summary>
    /// A key given twice throws in ToDictionary before anything is sent.
    /// </summary>
    public Task<Answer> Form(string path, params (string Key, string Value)[] fields) =>
        Send(HttpMethod.Post, path, new FormUrlEncodedContent(fields.ToDictionary()));

    public Task<Answer> Raw(string path, string text, string type = "application/json") =>
        Send(HttpMethod.Post, path, new StringContent(text, System.Net.Http.Headers.MediaTypeHeaderValue.Parse(type)));

    public Task<Answer> Json(string path, object body) => Raw(path, JsonSerializer.Serialize(body));

    public Task<Answer> Sealed(string path, object body) =>
        Json(path, new { payload = Encrypt(JsonSerializer.Serialize(body)) });

    public Task<Answer> Register(string username, string email, byte[]? photo = null, string fullname = "Şule Gül")
    {
        var form = new MultipartFormDataContent
        {
            { new StringContent(fullname), "fullname" },
            { new StringContent(username), "username" },
            { new StringContent(email), "email" },
            { new StringContent("TR"), "locale" },
        };
        // The file name points out of its folder, so a registration with a photo also exercises
        // how the server treats such a name.
        if (photo is not null)
            form.Add(new ByteArrayContent(photo), "profile_photo", "../../escape.jpg");
        return Send(HttpMethod.Post, "account/register", form);
    }

    /// <summary>
    /// The name is the part of the email before the @, so the account must have been registered
    /// with the matching email.
    /// </summary>
    public Task<Answer> Authenticate(string name) => Form("account/authenticate", ("email", $"{name}@example.org"));

    public Task<Answer> Login(string name, string code) =>
        Form("account/login", ("email", $"{name}@example.org"), ("code", code));

    public Task<Answer> SocialLogin(string provider, string id, string email = "") =>
        Form(
            "account/third-party-login",
            ("provider", provider),
            ("third_party_id", id),
            ("fullname", "Ada"),
            ("email", email)
        );

    public Task<Answer> Update(string username, int diamond, string data = "{}") =>
        Sealed(
            "account/update",
            new
            {
                fullname = "Ada L.",
                username,
                diamond,
                data,
                role = 1,
                character_slot_count = 9,
            }
        );

    /// <summary>
    /// The caller supplies the tid, so a test can send the same transaction twice.
    /// </summary>
    public Task<Answer> BuySlot(string tid, int amount = 100) =>
        Sealed(
            "transaction/create",
            new
            {
                tid,
                amount,
                currency = 1,
                source = 17,
            }
        );

    public Task<Answer> Create(string name, int gender = 1) =>
        Json(
            "character/create",
            new
            {
                name,
                gender,
                skin_colour = "Femaleskin_1",
                look = new[] { 286, 139 },
            }
        );

    /// <summary>
    /// Each call makes a fresh tid unless one is given; to repeat a push, pass the same tid. The
    /// data is JSON kept as a string inside the JSON body, so it is escaped once more on the way.
    /// </summary>
    public Task<Answer> Push(int id, int money, string? tid = null, string data = """{"Name":"ş"}""") =>
        Sealed(
            $"character/{id}",
            new
            {
                tid = tid ?? NewTid(),
                level = 4,
                money,
                skin_colour = "Femaleskin_2",
                look = new[] { 7 },
                data,
            }
        );

    public async Task<JsonNode> Me() => (await Get("account/me")).Ok();

    public async Task<int> Created(string name) => (int)(await Create(name)).Ok()["id"]!;

    /// <summary>
    /// The machine's proxy is bypassed, as it would hide the sending address. A null callback
    /// leaves connecting to the handler.
    /// </summary>
    private static HttpClient Sender(string from) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = from is ""
                    ? null
                    : (context, cancel) => Connect(IPAddress.Parse(from), context, cancel),
            }
        );

    private static async ValueTask<Stream> Connect(
        IPAddress from,
        SocketsHttpConnectionContext context,
        CancellationToken cancel
    )
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Binding before connecting fixes the source address; port 0 lets the system pick a
            // free port.
            socket.Bind(new IPEndPoint(from, 0));
            await socket.ConnectAsync(context.DnsEndPoint, cancel);
            // The stream owns the socket, so closing the connection frees it. If binding or
            // connecting fails there is no stream yet, which is why the catch disposes of the
            // socket itself.
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
