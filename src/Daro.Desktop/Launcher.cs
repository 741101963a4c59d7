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
            AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.ReportCrash(crash.ExceptionObject);
            try
            {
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
        var indexing = Task.Run(() => DaroGame.IndexResources(typeof(EmbeddedFiles).Assembly));
        using var window = GameWindow.Open();
        using var renderer = new GlRenderer(GameWindow.LoadGlFunction);
        using var desktop = new DesktopServices(folder.Path, server, deepLink, renderer.DeviceName, log.Write);
        using var app = new App(indexing.GetAwaiter().GetResult(), TimeProvider.System, new Random(), new Random());
        app.Logged.Add(entry => log.Write(entry.ToString()));
        app.Scenes.ActiveChanged.Add(scene => Log.Info($"Scene: {scene.Name}"));
        app.Graphics = renderer;
        app.Input.Clipboard = new SystemClipboard();
        using var audio = AudioDevice.Open(app.Audio);
        using var loop = new GameLoop(app, window, renderer, audio, desktop.Notifications);

        Log.Info($"Started, drawing with {renderer.DeviceName}.");
        DaroGame.Start(desktop.Services);
        loop.Run();
        Log.Info("Closed.");
    }
}
