using Dapper;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Storage;

/// <summary>The SQLite file. All work goes through one connection, a transaction at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "accounts.db";
    private const int NotADatabase = 26;
    private const int Corrupt = 11;

    // SQLite's own files beside the database: the write-ahead log, its index and an older style of journal.
    private static readonly string[] Companions = ["", "-wal", "-shm", "-journal"];

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    /// <exception cref="DamagedDatabaseException">The file is there but unreadable; it is left as it was.</exception>
    public Database(string folder)
    {
        var path = Path.Combine(folder, FileName);
        // Before the database is made, so that a refusal leaves no empty file behind it.
        if (WriteAheadLog.FindFault(path) is { } logFault)
            throw new DamagedDatabaseException(path, logFault, Path.GetFileName(WriteAheadLog.PathOf(path)));
        // The folder may be open to others, and a short code is easily found from its hash.
        if (!ExistsIn(folder))
            PrivateFiles.Write(path, []);
        // SQLite takes an empty file for a new database, but this one was given its tables as it was made.
        else if (new FileInfo(path).Length == 0)
            throw new DamagedDatabaseException(path, "it is empty");
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            ForeignKeys = true,
            Pooling = false,
        };
        // SQLite empties its log on closing even a damaged database, and the log may hold the latest changes.
        var logs = Logs(path).ToDictionary(log => log, File.ReadAllBytes);
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA secure_delete = ON");
            if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is not "ok" and var fault)
                throw new DamagedDatabaseException(path, fault ?? "it answers no check");
            Transact(CreateTables);
        }
        catch (Exception error)
        {
            connection.Dispose();
            if (error is not (DamagedDatabaseException or SqliteException { SqliteErrorCode: NotADatabase or Corrupt }))
                throw;
            foreach (var (log, content) in logs)
                File.WriteAllBytes(log, content);
            throw error as DamagedDatabaseException ?? new DamagedDatabaseException(path, error.Message);
        }
    }

    public static bool ExistsIn(string folder) => File.Exists(Path.Combine(folder, FileName));

    /// <summary>Moves the database and SQLite's files beside it to names that say they are damaged, and gives the first.</summary>
    public static string SetAside(string folder, DateTimeOffset now)
    {
        var path = Path.Combine(folder, FileName);
        var suffix = $".damaged-{now.UtcDateTime:yyyyMMdd-HHmmss}";
        for (var again = 2; Companions.Any(companion => File.Exists(path + companion + suffix)); again++)
            suffix = $".damaged-{now.UtcDateTime:yyyyMMdd-HHmmss}-{again}";
        foreach (var companion in Companions.Where(companion => File.Exists(path + companion)))
            File.Move(path + companion, path + companion + suffix);
        return path + suffix;
    }

    /// <summary>The form in which names and addresses are compared.</summary>
    public static string Key(string text) => text.ToLowerInvariant();

    /// <summary>Runs the work as one transaction, which an exception rolls back.</summary>
    public T Transact<T>(Func<SqliteConnection, T> work)
    {
        lock (gate)
        {
            using var transaction = connection.BeginTransaction();
            var result = work(connection);
            transaction.Commit();
            return result;
        }
    }

    public void Transact(Action<SqliteConnection> work) =>
        Transact(sql =>
        {
            work(sql);
            return true;
        });

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private static IEnumerable<string> Logs(string path) =>
        Companions.Skip(1).Select(companion => path + companion).Where(File.Exists);

    private static void CreateTables(SqliteConnection sql)
    {
        sql.Execute(Schema.Tables);
        foreach (var (table, column, type) in Schema.AddedColumns)
        {
            var known = sql.ExecuteScalar<bool>(
                "SELECT EXISTS (SELECT 1 FROM pragma_table_info(@table) WHERE name = @column)",
                new { table, column }
            );
            if (!known)
                sql.Execute($"ALTER TABLE {table} ADD COLUMN {column} {type}");
        }
    }
}
