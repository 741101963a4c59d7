namespace Daro.Server.Accounts;

/// <summary>A spending that the game reports. The balance itself arrives with the account update.</summary>
internal sealed record Purchase(string Tid, int Amount, int Currency, int Source)
{
    public const int CharacterSlotSource = 17;
    public const int DiamondCurrency = 1;
}
