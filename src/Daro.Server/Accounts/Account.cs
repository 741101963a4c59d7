namespace Daro.Server.Accounts;

internal sealed record Account
{
    /// <summary>The provider name of accounts that sign in with an e-mailed code.</summary>
    public const string EmailProvider = "Varnel";

    public int Id { get; init; }
    public string Provider { get; init; } = EmailProvider;
    public string? ThirdPartyId { get; init; }
    public required string Username { get; init; }
    public required string Fullname { get; init; }
    public string? Email { get; init; }
    public string? PhotoAddress { get; init; }
    public int Slots { get; init; }
    public int Diamond { get; init; }
    public Role Role { get; init; }

    /// <summary>The game's own account record, as JSON text.</summary>
    public string? Data { get; init; }
}
