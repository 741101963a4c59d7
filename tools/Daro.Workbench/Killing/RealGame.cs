using System.Diagnostics;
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

    public RealGame(string data)
    {
        log = Path.Combine(data, "logs", "game.log");
        draft = Path.Combine(data, "saves", FileStore.DraftName);
        if (File.Exists(log))
            File.Delete(log);
        process = Process.Start("dotnet", [typeof(Desktop.LaunchException).Assembly.Location, "--data", data]);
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

    public void WaitForPlay()
    {
        for (var launch = Stopwatch.StartNew(); !Logged.Contains($"Scene: {SceneNames.Home}"); Thread.Sleep(5))
        {
            if (process.HasExited || launch.Elapsed > LongestLaunch)
                throw new DriverException("The game did not reach play.");
        }
    }

    public void AskToQuit() => Process.Start("kill", ["-TERM", $"{process.Id}"]).Dispose();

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
