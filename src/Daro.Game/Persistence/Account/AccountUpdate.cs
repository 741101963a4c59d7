using System.Text.Json.Serialization;

namespace Daro.Game.Persistence;

/// <summary>What the server is told of an account after each change.</summary>
public sealed record AccountUpdate(
    [property: JsonPropertyName("fullname")] string? Fullname,
    [property: JsonPropertyName("username")] string? Username,
    [property: JsonPropertyName("diamond")] int Diamond,
    [property: JsonPropertyName("data")] string Data
)
{
    public static AccountUpdate Of(AccountSave account) =>
        new(account.Fullname, account.Username, account.Diamond, GameJson.Write(account.Data));
}
