using System.Security.Cryptography;
using System.Text;
using Dapper;
using Daro.Server.Storage;

namespace Daro.Server.Accounts;

/// <summary>Bearer tokens. Only their hashes are kept, so a copy of the database signs nobody in.</summary>
internal sealed class TokenStore(Database database)
{
    private const int TokenLength = 64;

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public string Issue(int accountId)
    {
        var token = RandomNumberGenerator.GetHexString(TokenLength, lowercase: true);
        database.Transact(sql =>
            sql.Execute("INSERT INTO Tokens VALUES (@hash, @accountId)", new { hash = Hash(token), accountId })
        );
        return token;
    }

    public int? FindAccount(string token) =>
        database.Transact(sql =>
            sql.ExecuteScalar<int?>("SELECT AccountId FROM Tokens WHERE Hash = @hash", new { hash = Hash(token) })
        );
}
