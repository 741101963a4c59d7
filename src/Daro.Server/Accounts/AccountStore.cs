using Dapper;
using Daro.Server.Api;
using Daro.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Accounts;

internal sealed class AccountStore(Database database)
{
    private const int ErrorReportsKept = 100;

    // An account can be closed between the check of its token and the call's own work.
    public Account Get(int id) => database.Transact(sql => Find(sql, id)) ?? throw Refusal.BadToken();

    public Account? FindByEmail(string email) =>
        database.Transact(sql =>
            sql.QuerySingleOrDefault<Account>(
                "SELECT * FROM Accounts WHERE EmailKey = @key",
                new { key = Database.Key(email) }
            )
        );

    public bool None() => database.Transact(sql => !sql.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM Accounts)"));

    public byte[]? FindPhoto(int id) =>
        database.Transact(sql =>
            sql.ExecuteScalar<byte[]>("SELECT Bytes FROM Photos WHERE AccountId = @id", new { id })
        );

    public Account Register(Account account, byte[]? photo) =>
        database.Transact(sql =>
        {
            var emailKey = Database.Key(account.Email!);
            RefuseTakenUsername(sql, account);
            if (sql.ExecuteScalar<bool>("SELECT 1 FROM Accounts WHERE EmailKey = @emailKey", new { emailKey }))
                throw Refusal.Taken("Email");

            var added = Insert(sql, account, Database.Key(account.Username), emailKey);
            if (photo is not null)
                sql.Execute("INSERT INTO Photos VALUES (@Id, @photo)", new { added.Id, photo });
            return added;
        });

    /// <summary>The account of a social profile, made at its first sign-in.</summary>
    public Account FindOrAdd(Account profile) =>
        database.Transact(sql =>
            sql.QuerySingleOrDefault<Account>(
                "SELECT * FROM Accounts WHERE Provider = @Provider AND ThirdPartyId = @ThirdPartyId",
                profile
            ) ?? Insert(sql, profile, usernameKey: null, emailKey: null)
        );

    public void Update(Account account) =>
        database.Transact(sql =>
        {
            var usernameKey = account.ThirdPartyId is null ? Database.Key(account.Username) : null;
            if (usernameKey is not null)
                RefuseTakenUsername(sql, account);
            sql.Execute(
                """
                UPDATE Accounts
                SET Fullname = @Fullname, Username = @Username, UsernameKey = @usernameKey, Diamond = @Diamond, Data = @Data
                WHERE Id = @Id
                """,
                new DynamicParameters(account).With("usernameKey", usernameKey)
            );
        });

    /// <summary>Records a purchase and hands out what it bought. A repeated one changes nothing.</summary>
    public void Record(int id, Purchase purchase) =>
        database.Transact(sql =>
        {
            var isNew =
                sql.Execute(
                    "INSERT OR IGNORE INTO Transactions VALUES (@id, @Tid, @Amount, @Currency, @Source)",
                    new DynamicParameters(purchase).With("id", id)
                ) > 0;
            if (isNew && purchase.Source == Purchase.CharacterSlotSource)
                sql.Execute("UPDATE Accounts SET Slots = Slots + 1 WHERE Id = @id", new { id });
        });

    public void AddErrorReport(int id, DateTimeOffset time, string deviceInfo, string details) =>
        database.Transact(sql =>
            sql.Execute(
                """
                INSERT INTO ErrorReports (AccountId, ReceivedAt, DeviceInfo, Details)
                VALUES (@id, @time, @deviceInfo, @details);
                DELETE FROM ErrorReports WHERE Id IN
                    (SELECT Id FROM ErrorReports WHERE AccountId = @id ORDER BY Id DESC LIMIT -1 OFFSET @ErrorReportsKept)
                """,
                new
                {
                    id,
                    time,
                    deviceInfo,
                    details,
                    ErrorReportsKept,
                }
            )
        );

    public bool SetRole(string username, Role role) =>
        database.Transact(sql =>
            sql.Execute(
                """
                UPDATE Accounts SET Role = @role WHERE Id = COALESCE(
                    (SELECT Id FROM Accounts WHERE UsernameKey = @key),
                    (SELECT Id FROM Accounts WHERE ThirdPartyId = @username))
                """,
                new
                {
                    role,
                    username,
                    key = Database.Key(username),
                }
            ) > 0
        );

    /// <summary>Removes the account and, through the foreign keys, everything that belongs to it.</summary>
    public void Delete(int id) =>
        database.Transact(sql => sql.Execute("DELETE FROM Accounts WHERE Id = @id", new { id }));

    private static Account? Find(SqliteConnection sql, int id) =>
        sql.QuerySingleOrDefault<Account>("SELECT * FROM Accounts WHERE Id = @id", new { id });

    private static Account Insert(SqliteConnection sql, Account account, string? usernameKey, string? emailKey) =>
        sql.QuerySingle<Account>(
            """
            INSERT INTO Accounts (Provider, ThirdPartyId, Username, UsernameKey, Email, EmailKey, Fullname, PhotoAddress)
            VALUES (@Provider, @ThirdPartyId, @Username, @usernameKey, @Email, @emailKey, @Fullname, @PhotoAddress)
            RETURNING *
            """,
            new DynamicParameters(account).With("usernameKey", usernameKey).With("emailKey", emailKey)
        );

    private static void RefuseTakenUsername(SqliteConnection sql, Account account)
    {
        var other = new { key = Database.Key(account.Username), account.Id };
        if (sql.ExecuteScalar<bool>("SELECT 1 FROM Accounts WHERE UsernameKey = @key AND Id <> @Id", other))
            throw Refusal.Taken("Username");
    }
}
