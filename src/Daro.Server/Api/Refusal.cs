namespace Daro.Server.Api;

/// <summary>Ends a call with an error status and {"reason": ...}, rolling back the transaction it is thrown in.</summary>
internal sealed class Refusal(int status, string reason, TimeSpan? retryAfter = null) : Exception(reason)
{
    public int Status => status;

    /// <summary>Sent as the Retry-After header.</summary>
    public TimeSpan? RetryAfter => retryAfter;

    public static Refusal Invalid(string field) => new(Status400BadRequest, $"Invalid {field}");

    public static Refusal NotFound(string what) => new(Status404NotFound, $"No such {what}");

    /// <summary>The game reads a 409 as "taken" and shows the reason as a text key, so nothing else may use it.</summary>
    public static Refusal Taken(string textKey) => new(Status409Conflict, textKey);

    /// <summary>The game signs the player out on a 401, so nothing but a bad token may cause one.</summary>
    public static Refusal BadToken() => new(Status401Unauthorized, "Invalid token");

    /// <summary>The game tells the player how long to wait.</summary>
    public static Refusal TooSoon(TimeSpan wait) => new(Status429TooManyRequests, "Too many tries", wait);

    /// <summary>The game then lets the player type one of the codes that the address was sent.</summary>
    public static Refusal CodesSentLately(TimeSpan wait) => new(Status429TooManyRequests, "CodesSentLately", wait);
}
