using Dapper;
using Daro.Server.Api;
using Daro.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Characters;

/// <summary>Every query names the account: to anyone else, a character does not exist.</summary>
internal sealed class CharacterStore(Database database)
{
    /// <summary>The account's characters, oldest first and without their data.</summary>
    public List<Character> List(int accountId) =>
        database.Transact(sql =>
            sql.Query<Character>(
                    """
                    SELECT Id, AccountId, Name, Gender, Money, Level, Look, SkinColour FROM Characters
                    WHERE AccountId = @accountId ORDER BY Id
                    """,
                    new { accountId }
                )
                .ToList()
        );

    public Character Get(int accountId, int id) => database.Transact(sql => Owned(sql, accountId, id));

    public Character Add(Character character) =>
        database.Transact(sql =>
        {
            var values = new DynamicParameters(character).With("nameKey", Database.Key(character.Name));
            if (
                sql.ExecuteScalar<bool>(
                    "SELECT 1 FROM Characters WHERE AccountId = @AccountId AND NameKey = @nameKey",
                    values
                )
            )
                throw Refusal.Taken("CharacterName");

            var freeSlots = sql.ExecuteScalar<int>(
                "SELECT Slots - (SELECT COUNT(*) FROM Characters WHERE AccountId = @AccountId) FROM Accounts WHERE Id = @AccountId",
                character
            );
            if (freeSlots <= 0)
                throw new Refusal(Status403Forbidden, "No free character slot");

            return sql.QuerySingle<Character>(
                """
                INSERT INTO Characters (AccountId, Name, NameKey, Gender, Look, SkinColour)
                VALUES (@AccountId, @Name, @nameKey, @Gender, @Look, @SkinColour)
                RETURNING *
                """,
                values
            );
        });

    /// <summary>Stores a pushed copy, unless its transaction id was seen before: a replay must not undo later play.</summary>
    public void Replace(Character copy, string tid) =>
        database.Transact(sql =>
        {
            Owned(sql, copy.AccountId, copy.Id);
            var transaction = new { copy.AccountId, tid };
            if (
                sql.Execute(
                    "INSERT OR IGNORE INTO Transactions (AccountId, Tid) VALUES (@AccountId, @tid)",
                    transaction
                ) == 0
            )
                return;

            sql.Execute(
                """
                UPDATE Characters
                SET Money = @Money, Level = @Level, Look = @Look, SkinColour = @SkinColour, Data = @Data, PushedAt = @PushedAt
                WHERE Id = @Id
                """,
                copy
            );
        });

    /// <summary>Whether the account's character of that id and name has a copy of its data, to be brought back from.</summary>
    public bool HoldsCopy(int accountId, int id, string name) =>
        database.Transact(sql =>
            sql.ExecuteScalar<bool>(
                """
                SELECT EXISTS (SELECT 1 FROM Characters
                WHERE Id = @id AND AccountId = @accountId AND NameKey = @nameKey AND Data IS NOT NULL)
                """,
                new
                {
                    accountId,
                    id,
                    nameKey = Database.Key(name),
                }
            )
        );

    public void Delete(int accountId, int id) =>
        database.Transact(sql => sql.Execute("DELETE FROM Characters WHERE Id = @Id", Owned(sql, accountId, id)));

    private static Character Owned(SqliteConnection sql, int accountId, int id) =>
        sql.QuerySingleOrDefault<Character>(
            "SELECT * FROM Characters WHERE Id = @id AND AccountId = @accountId",
            new { accountId, id }
        ) ?? throw Refusal.NotFound("character");
}
