using Dapper;
using Microsoft.Data.Sqlite;

namespace Daro.Server.Storage;

/// <summary>The SQLite file. All work goes through one connection, a transaction at a time.</summary>
internal sealed class Database : IDisposable
{
    private const string FileName = "accounts.db";

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(string folder)
    {
        // The folder may be open to others, and a short code is easily found from its hash.
        if (!ExistsIn(folder))
            PrivateFiles.Write(Path.Combine(folder, FileName), []);
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(folder, FileName),
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(source.ToString());
        connection.Open();
        connection.Execute("PRAGMA journal_mode = WAL; PRAGMA secure_delete = ON");
        Transact(sql => sql.Execute(Schema.Tables));
    }

    public static bool ExistsIn(string folder) => File.Exists(Path.Combine(folder, FileName));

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
}
