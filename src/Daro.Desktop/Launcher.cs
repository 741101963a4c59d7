/*
 * Takes the process from its arguments to its exit code. Run claims the data folder, opens the log
 * and decides what becomes of a failure, while Play builds the services, window, renderer and app
 * and stays in the game loop until it ends. What Play holds is disposed in reverse order, so the
 * loop and the audio go before the app, and the window goes last.
 */
using System.Runtime;
using Daro.Content;
using Daro.Desktop.Audio;
using Daro.Desktop.Graphics;
using Daro.Desktop.Services;
using Daro.Desktop.Windowing;
using Daro.Game;

namespace Daro.Desktop;

/// <summary>Puts the game together, plays it until its window closes, and gives the process its exit code.</summary>
internal static class Launcher
{
    public static int Run(string dataPath, Uri? server, string? deepLink)
    {
        try
        {
            using var folder = DataFolder.Claim(dataPath);
            using var log = new LogFile(folder.Logs);
            // The catch below sees only this thread, so crashes on others are reported through
            // this event.
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.ReportCrash(crash.ExceptionObject);
            try
            {
                // A LaunchException slips past the inner filter to the outer catch, so it gives a
                // plain message and exit code 1 but no crash report.
                Play(folder, log, server, deepLink);
                return 0;
            }
            catch (Exception crash) when (crash is not LaunchException)
            {
                log.ReportCrash(crash);
                return 1;
            }
        }
        catch (LaunchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Play(DataFolder folder, LogFile log, Uri? server, string? deepLink)
    {
        ReplayLastCompilation(folder);

        // The resources, the server and the window each take a while, and need nothing of each other.
        var indexing = Task.Run(IndexResources);
        // Both tasks run on pool threads while this thread opens the window, which must exist
        // before the renderer loads its GL functions.
        var serving = Task.Run(() => new DesktopServices(folder.Path, server, deepLink, log.Write));
        using var window = GameWindow.Open();
        using var renderer = new GlRenderer(GameWindow.LoadGlFunction);
        // Waiting this way rethrows the task's own exception rather than an AggregateException, so
        // a LaunchException from the services still reaches Run as one.
        using var desktop = serving.GetAwaiter().GetResult();
        desktop.Device.GraphicsDevice = renderer.DeviceName;
        using var app = new App(indexing.GetAwaiter().GetResult(), TimeProvider.System, new Random(), new Random());
        app.Logged.Add(entry => log.Write(entry.ToString()));
        app.Scenes.ActiveChanged.Add(scene => Log.Info($"Scene: {scene.Name}"));
        app.Graphics = renderer;
        app.Input.Clipboard = new SystemClipboard();
        using var audio = AudioDevice.Open(app.Audio);
        using var loop = new GameLoop(app, window, renderer, audio, desktop.Notifications);

        Log.Info($"Started, drawing with {renderer.DeviceName}.");
        DaroGame.Start(desktop.Services);
        WindowIcon.GiveTo(window);
        // Blocks until the game is over, so everything has to be connected and the game started
        // before it.
        loop.Run();
        Log.Info("Closed.");
    }

    /// <summary>Has a spare core compile what the last launch needed, ahead of its use, and notes it for the next.</summary>
    private static void ReplayLastCompilation(DataFolder folder)
    {
        // The root must be set before the profile starts, and the folder is created if it is
        // missing. On a first launch there is no profile to replay, and one is only recorded.
        ProfileOptimization.SetProfileRoot(Directory.CreateDirectory(Path.Combine(folder.Path, "cache")).FullName);
        ProfileOptimization.StartProfile("launch.profile");
    }

    private static ResourceIndex IndexResources()
    {
        var index = DaroGame.IndexResources(typeof(EmbeddedFiles).Assembly);
        Rehearsals.ForLaunch(index);
        return index;
    }
}
