namespace Daro.Desktop;

/// <summary>The log of this run, beside that of the run before. Any thread may write to it.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats in every frame must not fill the disk.</summary>
    private const long MostCharacters = 8_000_000;

    private readonly string folder;
    private readonly TextWriter writer;
    private long written;

    public LogFile(string folder)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        var path = Path.Combine(folder, "game.log");
        if (File.Exists(path))
            File.Move(path, Path.Combine(folder, "game-previous.log"), overwrite: true);
        writer = TextWriter.Synchronized(new StreamWriter(path) { AutoFlush = true });
    }

    public void Write(string message)
    {
        try
        {
            if (Interlocked.Add(ref written, message.Length) < MostCharacters)
                writer.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {message}");
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            // A full disk costs the log, not the game.
            written = MostCharacters;
        }
    }

    /// <summary>Keeps the cause in a file of its own, which later runs leave alone, and tells the player where.</summary>
    public void ReportCrash(object cause)
    {
        var path = Path.Combine(folder, $"crash-{DateTime.Now:yyyyMMdd-HHmmss}.log");
        Console.Error.WriteLine($"D.A.R.O. has crashed. The details are in {path}.");
        File.WriteAllText(path, cause.ToString());
    }

    public void Dispose() => writer.Dispose();
}
