using System.Security.Cryptography;
using Dapper;
using Daro.Server.Storage;

namespace Daro.Server.Accounts;

/// <summary>Sign-in codes: one an account, good once, for a short time and a few tries.</summary>
internal sealed class CodeStore(Database database, TimeProvider clock)
{
    public const int MinutesValid = 15;
    private const int Tries = 5;
    private const int CodeLength = 5;

    // No 0, O, 1, I or L, which are easily taken for one another.
    private const string Alphabet = "23456789ABCDEFGHJKMNPQRSTUVWXYZ";

    /// <summary>Makes a new code, which replaces the account's earlier one.</summary>
    public string Issue(int accountId)
    {
        var code = RandomNumberGenerator.GetString(Alphabet, CodeLength);
        var expiresAt = clock.GetUtcNow().AddMinutes(MinutesValid).ToUnixTimeSeconds();
        database.Transact(sql =>
            sql.Execute(
                "INSERT OR REPLACE INTO Codes VALUES (@accountId, @hash, @expiresAt, @Tries)",
                new
                {
                    accountId,
                    hash = Hash(accountId, code),
                    expiresAt,
                    Tries,
                }
            )
        );
        return code;
    }

    /// <summary>Uses the code up if it is right, and one of its tries if not.</summary>
    public bool Redeem(int accountId, string code) =>
        database.Transact(sql =>
        {
            var attempt = new
            {
                accountId,
                hash = Hash(accountId, code),
                now = clock.GetUtcNow().ToUnixTimeSeconds(),
            };
            var redeemed = sql.Execute(
                "DELETE FROM Codes WHERE AccountId = @accountId AND Hash = @hash AND ExpiresAt > @now AND TriesLeft > 0",
                attempt
            );
            sql.Execute("UPDATE Codes SET TriesLeft = TriesLeft - 1 WHERE AccountId = @accountId", attempt);
            return redeemed > 0;
        });

    private static string Hash(int accountId, string code) => TokenStore.Hash($"{accountId}:{code.ToUpperInvariant()}");
}
