using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Daro.Game.Persistence;

/// <summary>The stored account, with its token encrypted, and the note of which account the saves belong to.</summary>
/// <param name="keepsLastHeld">
/// Whether the record also stays after signing out, for the game's own server to learn again after a loss; another
/// server keeps its own data, so nothing of the player stays here for it.
/// </param>
public sealed class AccountFile(FileStore files, ISecretStore secrets, bool keepsLastHeld)
{
    private const string AccountKey = "Account";
    private const string OwnerKey = "SavesOwner";
    private const string LastHeldKey = "LastAccount";
    private const string ProtectedToken = "ProtectedToken";

    public AccountSave? Read()
    {
        // It is written over with each change, so a damaged one is set aside before that happens.
        files.SetAsideIfUnreadable(LastHeldKey, typeof(AccountSave));
        if (files.Load<AccountSave>(AccountKey) is not { } account)
            return null;

        if (account.Token is not null)
            Write(account);
        else if (files.Load<JsonObject>(AccountKey)?[ProtectedToken] is { } token)
            account.Token = secrets.Unprotect(token.ToString());
        return account;
    }

    /// <summary>Stores the account, and without its token also as the one this computer last held.</summary>
    public void Write(AccountSave account)
    {
        var fields = JsonSerializer.SerializeToNode(account, GameJson.Options)!.AsObject();
        fields.Remove(nameof(account.Token));
        if (keepsLastHeld)
            files.Save(LastHeldKey, fields);
        if (account.Token is { } token)
            fields[ProtectedToken] = secrets.Protect(token);
        files.Save(AccountKey, fields);
    }

    public void Delete() => files.Delete(AccountKey);

    /// <summary>
    /// The account last signed in here, as it was then, without its token: what the game's own server learns again
    /// after a loss while nobody is signed in. Null once it was closed.
    /// </summary>
    public AccountSave? LastHeld() => files.Load<AccountSave>(LastHeldKey);

    /// <summary>Forgets the account last held, which has been closed.</summary>
    public void ForgetLastHeld() => files.Delete(LastHeldKey);

    /// <summary>Whether the saves have been claimed by an account.</summary>
    public bool HasOwner => files.Exists(OwnerKey);

    public bool OwnsSaves(AccountSave account) => files.Load<string>(OwnerKey) == Fingerprint(account);

    /// <summary>Notes whose saves these are. The note outlives a logout, so that signing in again loses nothing.</summary>
    public void ClaimSaves(AccountSave account)
    {
        if (!OwnsSaves(account))
            files.Save(OwnerKey, Fingerprint(account));
    }

    /// <summary>Leaves the saves to whichever account signs in next.</summary>
    public void ReleaseSaves() => files.Delete(OwnerKey);

    // Every server counts its ids from 1, so the id alone would let in an account of another server.
    private static string Fingerprint(AccountSave account) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{account.Id}/{account.Username}")));
}
