namespace Daro.Game.Persistence;

/// <summary>Encrypts secrets under a key that only this user of this computer holds.</summary>
public interface ISecretStore
{
    string Protect(string secret);

    /// <summary>Null when the text was not protected here, or has been tampered with.</summary>
    string? Unprotect(string protectedSecret);
}
