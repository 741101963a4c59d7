using System.Text.Json;

namespace Daro.Server.Api;

/// <summary>Reads and writes bodies. JSON keys are snake_case, and every member of a request record is required.</summary>
internal static class Wire
{
    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static IResult Done { get; } = Json(new { });

    public static IResult Json(object body) => Results.Json(body, Options);

    public static IResult Error(int status, string reason) => Results.Json(new { reason }, Options, null, status);

    /// <summary>A wait in whole seconds, rounded up, as Retry-After gives it.</summary>
    public static string Seconds(TimeSpan wait) =>
        ((long)Math.Ceiling(wait.TotalSeconds)).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static T Parse<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Options) ?? throw Refusal.Invalid("body");

    public static async Task<T> ReadJson<T>(this HttpRequest request) =>
        await JsonSerializer.DeserializeAsync<T>(request.Body, Options) ?? throw Refusal.Invalid("body");

    public static async Task<IFormCollection> ReadForm(this HttpRequest request)
    {
        if (!request.HasFormContentType)
            throw new Refusal(Status415UnsupportedMediaType, "Expected a form");
        try
        {
            return await request.ReadFormAsync();
        }
        catch (Exception error)
            when (error is InvalidDataException or NotSupportedException or IOException and not BadHttpRequestException)
        {
            throw Refusal.Invalid("form");
        }
    }

    public static int RouteId(this HttpRequest request) =>
        int.TryParse(request.RouteValues["id"] as string, out var id) ? id : throw Refusal.Invalid("id");
}
