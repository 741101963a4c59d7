namespace Daro.Server.Storage;

/// <summary>The database file is there but cannot be read, as a disk fault or a crash of the system can leave it.</summary>
/// <param name="log">The name of the database's log, when it is the log that is damaged.</param>
public sealed class DamagedDatabaseException(string path, string cause, string? log = null)
    : Exception($"The account database {path} is damaged ({OneLine(cause)}). {Advice(log)}")
{
    // SQLite's own check heads what it found with a line that names the database, which is the one named here.
    private static string OneLine(string cause) =>
        string.Join(
                "; ",
                cause
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Where(line => !line.StartsWith("***", StringComparison.Ordinal))
            )
            .TrimEnd('.');

    // The log is nothing without the database it was written for, nor the database without the changes in its log.
    private static string Advice(string? log) =>
        log is null
            ? "Put back a copy of it, or move it away to start with no accounts."
            : $"Put back a copy of it and {log}, or move both away to start with no accounts.";
}
