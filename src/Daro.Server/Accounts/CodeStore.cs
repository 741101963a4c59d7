using System.Security.Cryptography;
using Dapper;
using Daro.Server.Storage;

namespace Daro.Server.Accounts;

/// <summary>
/// Sign-in codes: good once, for a short time. An account has a few at once, so that codes asked for by a stranger do
/// not spoil the one that its owner is typing. Nor do a stranger's wrong codes: the guard counts them, for the address
/// and the client, and no code loses a try by them.
/// </summary>
internal sealed class CodeStore(Database database, TimeProvider clock, int kept)
{
    public const int MinutesValid = 15;
    private const int CodeLength = 5;

    // No 0, O, 1, I or L, which are easily taken for one another.
    private const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";

    /// <summary>Makes a new code, which puts the oldest out of use when the account already has as many as it keeps.</summary>
    public string Issue(int accountId)
    {
        var code = RandomNumberGenerator.GetString(Alphabet, CodeLength);
        var now = clock.GetUtcNow();
        database.Transact(sql =>
        {
            var added = new
            {
                accountId,
                hash = Hash(accountId, code),
                expiresAt = now.AddMinutes(MinutesValid).ToUnixTimeSeconds(),
                now = now.ToUnixTimeSeconds(),
                kept,
            };
            sql.Execute("INSERT INTO MailedCodes VALUES (@accountId, @hash, @expiresAt)", added);
            sql.Execute(
                """
                DELETE FROM MailedCodes WHERE AccountId = @accountId AND (ExpiresAt <= @now OR rowid NOT IN
                    (SELECT rowid FROM MailedCodes WHERE AccountId = @accountId ORDER BY rowid DESC LIMIT @kept))
                """,
                added
            );
        });
        return code;
    }

    /// <summary>Whether one of the account's codes could still sign in.</summary>
    public bool AnyGood(int accountId) =>
        database.Transact(sql =>
            sql.ExecuteScalar<bool>(
                "SELECT EXISTS (SELECT 1 FROM MailedCodes WHERE AccountId = @accountId AND ExpiresAt > @now)",
                new { accountId, now = clock.GetUtcNow().ToUnixTimeSeconds() }
            )
        );

    /// <summary>Uses up all of the account's codes if this one is right.</summary>
    public bool Redeem(int accountId, string code) =>
        database.Transact(sql =>
        {
            var attempt = new
            {
                accountId,
                hash = Hash(accountId, code),
                now = clock.GetUtcNow().ToUnixTimeSeconds(),
            };
            var right = sql.ExecuteScalar<bool>(
                "SELECT EXISTS (SELECT 1 FROM MailedCodes WHERE AccountId = @accountId AND Hash = @hash AND ExpiresAt > @now)",
                attempt
            );
            if (right)
                sql.Execute("DELETE FROM MailedCodes WHERE AccountId = @accountId", attempt);
            return right;
        });

    private static string Hash(int accountId, string code) => TokenStore.Hash($"{accountId}:{code.ToUpperInvariant()}");
}
