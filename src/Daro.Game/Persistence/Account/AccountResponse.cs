using System.Text.Json.Serialization;

namespace Daro.Game.Persistence;

/// <summary>An account as the server sends it, at a sign-in and at each launch.</summary>
public sealed record AccountResponse(
    [property: JsonRequired] int Id,
    int Role,
    int Diamond,
    string? Token,
    string? Username,
    string? Fullname,
    string? Provider,
    string? Data,
    [property: JsonPropertyName("profile_photo")] string? ProfilePhoto,
    [property: JsonPropertyName("third_party_id")] string? ThirdPartyId,
    [property: JsonPropertyName("character_slot_count")] int? SlotCount
)
{
    /// <summary>The account in a response's text. The server does not repeat its e-mail address.</summary>
    public static AccountSave Read(string json, string? email)
    {
        var response = GameJson.Read<AccountResponse>(json);
        return new AccountSave
        {
            Id = response.Id,
            Role = response.Role,
            Token = response.Token,
            Email = email,
            Username = response.Username,
            Fullname = response.Fullname,
            Photo = response.ProfilePhoto,
            Provider = Enum.TryParse(response.Provider, ignoreCase: true, out LoginProvider provider)
                ? provider
                : LoginProvider.Varnel,
            ThirhPartyId = response.ThirdPartyId,
            Slot = response.SlotCount ?? AccountSave.DefaultSlotCount,
            Diamond = response.Diamond,
            Data = GameJson.ReadOrNew<AccountData>(response.Data),
        };
    }
}
