namespace Daro.Server.Storage;

/// <summary>The database file is there but cannot be read, as a disk fault or a crash of the system can leave it.</summary>
public sealed class DamagedDatabaseException(string path, string cause)
    : Exception(
        $"The account database {path} is damaged ({cause.TrimEnd('.')}). Put back a copy of it, or move it away to start with no accounts."
    );
