/*
 * Keeps accounts, their photos, purchases and error reports in SQLite through Dapper. Each public
 * method does its work inside one database.Transact call, so a check and the write that relies on
 * it share a connection; the private helpers take that connection and are called within it. User
 * names and e-mail addresses are looked up by key columns made with Database.Key, beside the text
 * itself. An e-mail account holds its registration time in UnconfirmedSince until Confirm clears
 * it, and ForgetUnconfirmed deletes those left too long.
 */
using Dapper;
using Daro.Server.Api;
using Daro.Server.Storage;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Accounts;

internal sealed class AccountStore(Database database, TimeProvider clock)
{
    private const int ErrorReportsKept = 100;

    // An account can be closed between the check of its token and the call's own work.
    public Account Get(int id) => database.Transact(sql => Find(sql, id)) ?? throw Refusal.BadToken();

    /// <summary>
    /// FindOrAdd stores social profiles without an e-mail key, so an address that came with one is
    /// not found here.
    /// </summary>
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

    /// <summary>Adds an e-mail account, which stays unconfirmed until its first code is typed.</summary>
    public Account Register(Account account, byte[]? photo) =>
        database.Transact(sql =>
        {
            // The caller must have set Email. Both the name and the address are checked before the
            // insert, so that a clash is refused with word of which one is taken.
            var emailKey = Database.Key(account.Email!);
            RefuseTakenUsername(sql, account);
            if (sql.ExecuteScalar<bool>("SELECT 1 FROM Accounts WHERE EmailKey = @emailKey", new { emailKey }))
                throw Refusal.Taken("Email");

            // The current time starts the unconfirmed period. The returned row carries the new Id,
            // which the photo's row needs.
            var added = Insert(sql, account, Database.Key(account.Username), emailKey, clock.GetUtcNow());
            if (photo is not null)
                sql.Execute("INSERT INTO Photos VALUES (@Id, @photo)", new { added.Id, photo });
            return added;
        });

    /// <summary>Marks the account as one whose code was typed; false when it has been removed meanwhile.</summary>
    public bool Confirm(int id) =>
        database.Transact(sql =>
            sql.Execute("UPDATE Accounts SET UnconfirmedSince = NULL WHERE Id = @id", new { id }) > 0
        );

    /// <summary>
    /// Removes the accounts registered longer ago than that whose code was never typed, with their photos, which frees
    /// their names and addresses.
    /// </summary>
    /// <returns>The ids of the accounts removed.</returns>
    public int[] ForgetUnconfirmed(TimeSpan kept) =>
        database.Transact(sql =>
            sql.Query<int>(
                    "DELETE FROM Accounts WHERE UnconfirmedSince <= @before RETURNING Id",
                    new { before = (clock.GetUtcNow() - kept).ToUnixTimeSeconds() }
                )
                .ToArray()
        );

    /// <summary>The account of a social profile, made at its first sign-in.</summary>
    public Account FindOrAdd(Account profile) =>
        database.Transact(sql =>
            sql.QuerySingleOrDefault<Account>(
                "SELECT * FROM Accounts WHERE Provider = @Provider AND ThirdPartyId = @ThirdPartyId",
                profile
            ) ?? Insert(sql, profile, usernameKey: null, emailKey: null, unconfirmedSince: null)
        );

    public void Update(Account account) =>
        database.Transact(sql =>
        {
            // A social account's user name is the provider's id, so it gets no key: it neither
            // reserves a name nor is checked against the reserved ones.
            var usernameKey = account.ThirdPartyId is null ? Database.Key(account.Username) : null;
            if (usernameKey is not null)
                RefuseTakenUsername(sql, account);
            // Only these columns are written, whatever else the record holds. The caller read the
            // account in an earlier transaction, so writing Slots too could undo a slot bought in
            // between. An account removed meanwhile matches no row, and nothing happens.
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
            // The insert reports 1 row for a new purchase and 0 when OR IGNORE drops it. A slot
            // purchase sent twice thus takes Slots from 2 to 3 and leaves it at 3.
            var isNew =
                sql.Execute(
                    "INSERT OR IGNORE INTO Transactions VALUES (@id, @Tid, @Amount, @Currency, @Source)",
                    new DynamicParameters(purchase).With("id", id)
                ) > 0;
            if (isNew && purchase.Source == Purchase.CharacterSlotSource)
                sql.Execute("UPDATE Accounts SET Slots = Slots + 1 WHERE Id = @id", new { id });
        });

    /// <summary>
    /// Keeps the newest 100 reports of each account. SQLite allows OFFSET only after a LIMIT, and
    /// -1 means no limit, so the subquery skips the newest 100 and yields the rest: with 100
    /// stored, the insert makes 101 and the oldest goes.
    /// </summary>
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

    /// <summary>
    /// The user name key is tried first and the provider's id second, so a user name wins when both
    /// match. When neither does, COALESCE gives NULL, which equals no Id, and the result is false.
    /// </summary>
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

    /// <summary>
    /// Slots, Diamond, Role and Data are not in the column list, so a new account takes the table's
    /// defaults for them, and RETURNING hands these back with the new Id. A null unconfirmedSince
    /// marks an account that needs no code; ForgetUnconfirmed passes it over, since a comparison
    /// with NULL is not true.
    /// </summary>
    private static Account Insert(
        SqliteConnection sql,
        Account account,
        string? usernameKey,
        string? emailKey,
        DateTimeOffset? unconfirmedSince
    ) =>
        sql.QuerySingle<Account>(
            """
            INSERT INTO Accounts
                (Provider, ThirdPartyId, Username, UsernameKey, Email, EmailKey, Fullname, PhotoAddress, UnconfirmedSince)
            VALUES
                (@Provider, @ThirdPartyId, @Username, @usernameKey, @Email, @emailKey, @Fullname, @PhotoAddress, @unconfirmedSince)
            RETURNING *
            """,
            new DynamicParameters(account)
                .With("usernameKey", usernameKey)
                .With("emailKey", emailKey)
                .With("unconfirmedSince", unconfirmedSince?.ToUnixTimeSeconds())
        );

    private static void RefuseTakenUsername(SqliteConnection sql, Account account)
    {
        // The account's own row is left out, so that an update which keeps the user name does not
        // clash with itself. At registration Id is still 0.
        var other = new { key = Database.Key(account.Username), account.Id };
        if (sql.ExecuteScalar<bool>("SELECT 1 FROM Accounts WHERE UsernameKey = @key AND Id <> @Id", other))
            throw Refusal.Taken("Username");
    }
}
