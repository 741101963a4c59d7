/*
 * Claims a data folder by holding its lock file open from Claim to Dispose, and reports a folder
 * it can't claim as a LaunchException.
 */
namespace Daro.Desktop;

/// <summary>The folder that holds all of a player's data. Only one game at a time may use it.</summary>
internal sealed class DataFolder : IDisposable
{
    // The system lets go of it however the process ends.
    private readonly FileStream claim;

    private DataFolder(string path, FileStream claim) => (Path, this.claim) = (path, claim);

    /// <summary>
    /// DoNotVerify gives the path even where the system folder is missing, instead of an empty
    /// string; Claim creates what is missing.
    /// </summary>
    public static string DefaultPath =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "DARO"
        );

    public string Path { get; }

    public string Logs => System.IO.Path.Combine(Path, "logs");

    public static DataFolder Claim(string path)
    {
        var lockFile = System.IO.Path.Combine(path, "lock");
        try
        {
            var folder = Directory.CreateDirectory(path);
            // FileShare.None makes a second claim fail while this stream is open. A lock file left
            // from an earlier run does no harm, since only an open handle blocks.
            return new DataFolder(
                folder.FullName,
                File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None)
            );
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException($"D.A.R.O. is already running with the data folder {path}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"D.A.R.O. cannot use \"{path}\" as its data folder: {error.Message}");
        }
    }

    /// <summary>
    /// Closing the stream ends the claim; the lock file stays.
    /// </summary>
    public void Dispose() => claim.Dispose();
}
