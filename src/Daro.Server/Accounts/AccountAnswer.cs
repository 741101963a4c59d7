/*
 * Shapes a stored account for the game by reading through to the wrapped record, so what has no
 * property here, such as the e-mail address, is not sent.
 */
using System.Text.Json.Serialization;

namespace Daro.Server.Accounts;

/// <summary>An account as the game receives it. Only a sign-in carries a token.</summary>
internal sealed class AccountAnswer(Account account, string? token = null)
{
    /// <summary>
    /// A null token is left out of the JSON altogether.
    /// </summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Token => token;
    public int Id => account.Id;
    public string Username => account.Username;
    public string Fullname => account.Fullname;
    public string? ProfilePhoto => account.PhotoAddress;
    public string Provider => account.Provider;
    public string? ThirdPartyId => account.ThirdPartyId;
    public int CharacterSlotCount => account.Slots;
    public int Diamond => account.Diamond;
    public Role Role => account.Role;
    public string? Data => account.Data;
}
