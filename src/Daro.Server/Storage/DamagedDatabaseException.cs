namespace Daro.Server.Storage;

/// <summary>The database file is there but cannot be read, as a disk fault or a crash of the system can leave it.</summary>
public sealed class DamagedDatabaseException(string path, string cause)
    : Exception(
        $"The account database {path} is damaged ({OneLine(cause)}). Put back a copy of it, or move it away to start with no accounts."
    )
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
}
