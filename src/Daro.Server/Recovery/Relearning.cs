using System.Text.Json;
using Dapper;
using Daro.Server.Accounts;
using Daro.Server.Api;
using Daro.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Recovery;

/// <summary>
/// An account and its characters as the game's saves hold them, for a server that has lost its data. They keep their
/// ids, and the account its token while the game is signed in, so that the game goes on as before; signed out, the
/// player signs in to it again by its address.
/// </summary>
internal sealed record Relearning(Relearning.KnownAccount Account, Relearning.KnownCharacter[] Characters)
{
    public static Relearning Read(string json) => Wire.Parse<Relearning>(json);

    /// <summary>
    /// On a server that knows no account, adds the account, with its token if the game was signed in; on one that knows
    /// it by that token, lets its slots grow to hold the characters. Then adds the characters that the server does not
    /// have yet.
    /// </summary>
    /// <exception cref="InvalidOperationException">The server knows other accounts, but not this one by this token.</exception>
    public void Apply(Database database, DateTimeOffset now) =>
        database.Transact(sql =>
        {
            var token = new
            {
                hash = Account.Token is { } kept ? TokenStore.Hash(kept) : null,
                Account.Id,
                Account.Slots,
            };
            if (!sql.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM Accounts)"))
            {
                Insert(sql, Account);
                if (token.hash is not null)
                    sql.Execute("INSERT INTO Tokens VALUES (@hash, @Id)", token);
            }
            else if (
                token.hash is not null
                && sql.ExecuteScalar<bool>(
                    "SELECT EXISTS (SELECT 1 FROM Tokens WHERE Hash = @hash AND AccountId = @Id)",
                    token
                )
            )
                sql.Execute("UPDATE Accounts SET Slots = MAX(Slots, @Slots) WHERE Id = @Id", token);
            else
                throw new InvalidOperationException(
                    "A server that knows other accounts learns only one that it knows."
                );

            foreach (var character in Characters)
                Insert(sql, Account.Id, character, now);
        });

    private static void Insert(SqliteConnection sql, KnownAccount account)
    {
        // As at registering: only an account that signs in with a code claims its name and address.
        var byCode = account.ThirdPartyId is null;
        sql.Execute(
            """
            INSERT INTO Accounts
                (Id, Provider, ThirdPartyId, Username, UsernameKey, Email, EmailKey, Fullname, Slots, Diamond, Role, Data)
            VALUES
                (@Id, @Provider, @ThirdPartyId, @Username, @usernameKey, @Email, @emailKey, @fullnameOrBlank, @Slots, @Diamond, @Role, @gameData)
            """,
            new DynamicParameters(account)
                .With("usernameKey", byCode ? Database.Key(account.Username) : null)
                .With("emailKey", byCode && account.Email is { } email ? Database.Key(email) : null)
                .With("fullnameOrBlank", account.Fullname ?? "")
                .With("gameData", ObjectOrNull(account.Data))
        );
    }

    // A character whose name or id another one already took was a leftover: it is not learned twice.
    private static void Insert(SqliteConnection sql, int accountId, KnownCharacter character, DateTimeOffset now) =>
        sql.Execute(
            """
            INSERT OR IGNORE INTO Characters
                (Id, AccountId, Name, NameKey, Gender, Money, Level, Look, SkinColour, Data, PushedAt)
            VALUES
                (@Id, @accountId, @Name, @nameKey, @Gender, @Money, @Level, @lookJson, @colourOrBlank, @gameData, @pushedAt)
            """,
            new DynamicParameters(character)
                .With("accountId", accountId)
                .With("nameKey", Database.Key(character.Name))
                .With("lookJson", JsonSerializer.Serialize(character.Look))
                .With("colourOrBlank", character.SkinColour ?? "")
                .With("gameData", ObjectOrNull(character.Data))
                .With("pushedAt", now.ToUnixTimeSeconds())
        );

    private static string? ObjectOrNull(string? text)
    {
        try
        {
            return text is null ? null : Checked.GameData(text);
        }
        catch (Exception error) when (error is JsonException or Refusal)
        {
            return null;
        }
    }

    internal sealed record KnownAccount(
        int Id,
        string Provider,
        string? ThirdPartyId,
        string Username,
        string? Fullname,
        string? Email,
        int Slots,
        int Diamond,
        Role Role,
        string? Data,
        string? Token
    );

    internal sealed record KnownCharacter(
        int Id,
        string Name,
        int Gender,
        int Money,
        int Level,
        int[] Look,
        string? SkinColour,
        string? Data
    );
}
