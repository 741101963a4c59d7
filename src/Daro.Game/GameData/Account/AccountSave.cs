namespace Daro.Game.GameData;

/// <summary>The signed-in account, as stored on this computer.</summary>
public sealed class AccountSave
{
    public const int DefaultSlotCount = 2;
    public const int AdministratorRole = 1;

    public int Id { get; set; }
    public LoginProvider Provider { get; set; }

    /// <summary>The user's id at the social sign-in provider.</summary>
    public string? ThirhPartyId { get; set; }

    public string? Fullname { get; set; }
    public string? Username { get; set; }
    public string? Email { get; set; }

    /// <summary>Authorises every server request. A credential: never logged, never stored in the clear.</summary>
    public string? Token { get; set; }

    public string? Photo { get; set; }

    /// <summary>How many characters the account may have.</summary>
    public int Slot { get; set; } = DefaultSlotCount;

    public int Diamond { get; set; }
    public int Role { get; set; }
    public AccountData Data
    {
        get;
        set => field = value ?? new();
    } = new();
}
