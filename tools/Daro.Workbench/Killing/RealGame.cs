using System.Diagnostics;
using Daro.Desktop.Services;
using Daro.Driver;

namespace Daro.Workbench;

/// <summary>The desktop program, running in a process of its own until it is disposed, which kills it.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan LongestLaunch = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestWriteWait = TimeSpan.FromSeconds(3);

    private readonly Process process;
    private readonly string log;
    private readonly string draft;

    /// <param name="unseen">Draws and mixes as ever, but needs neither a display nor a sound device.</param>
    public RealGame(string data, bool unseen = false)
    {
        log = Path.Combine(data, "logs", "game.log");
        draft = Path.Combine(data, "saves", FileStore.DraftName);
        if (File.Exists(log))
            File.Delete(log);
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.LaunchException).Assembly.Location, "--data", data]);
        if (unseen)
            (start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = ("offscreen", "dummy");
        Started = TimeOnly.FromDateTime(DateTime.Now);
        process = Process.Start(start)!;
    }

    public TimeOnly Started { get; }

    public long ResidentBytes
    {
        get
        {
            process.Refresh();
            return process.WorkingSet64;
        }
    }

    private string Logged
    {
        get
        {
            if (!File.Exists(log))
                return "";
            using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
    }

    /// <summary>A temporary data folder that holds the saves and their account.</summary>
    public static string NewDataFolder(Saves saves)
    {
        var data = Directory.CreateTempSubdirectory("daro-").FullName;
        using var desktop = new DesktopServices(data, null, null, Console.Error.WriteLine);
        saves.Install(desktop.Services, DateTime.Now);
        return data;
    }

    public void WaitForPlay() => WaitFor($"Scene: {SceneNames.Home}");

    /// <summary>Waits until the log holds a message, and gives the time at which it was written.</summary>
    public TimeOnly WaitFor(string message)
    {
        for (var waited = Stopwatch.StartNew(); !process.HasExited && waited.Elapsed < LongestLaunch; Thread.Sleep(5))
        {
            if (Logged.Split('\n').FirstOrDefault(line => line.Contains(message)) is { } line)
                return TimeOnly.Parse(line.Split(' ')[0]);
        }
        throw new DriverException($"The game did not get as far as \"{message}\".");
    }

    public void AskToQuit() => Process.Start("kill", ["-TERM", $"{process.Id}"]).Dispose();

    public void Quit()
    {
        AskToQuit();
        process.WaitForExit(LongestLaunch);
    }

    /// <summary>Returns while that write of a save file is under way, or when it is clear that there will not be so many.</summary>
    public void WaitForWrites(int count)
    {
        var wasWriting = File.Exists(draft);
        for (var waited = Stopwatch.StartNew(); count > 0 && !process.HasExited && waited.Elapsed < LongestWriteWait; )
        {
            var isWriting = File.Exists(draft);
            if (isWriting && !wasWriting)
                count--;
            wasWriting = isWriting;
        }
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        if (
            Logged.Split('\n').FirstOrDefault(line => line.Contains(" Error: ") || line.Contains(" Exception: ")) is
            { } error
        )
            throw new DriverException($"The game logged an error: {error}");
    }
}
