using Daro.Game;
using Microsoft.Extensions.Time.Testing;

namespace Daro.Driver;

/// <summary>
/// The whole game on this thread, with no display and a data folder of its own, played only as a player can.
/// Any error that it logs fails the test, unless <see cref="ExpectError"/> has named it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("daro-");
    private HostServices? running;

    /// <summary>A game that has yet to be launched, so that its world can be prepared first.</summary>
    public GameDriver(int seed = 1)
    {
        Random = new ForcedRandom(seed);
        Services = new TestServices(folder.FullName);
    }

    /// <summary>The current run; a restart replaces it.</summary>
    public App App { get; private set; } = null!;

    public TestServices Services { get; }

    /// <summary>The wall clock, which moves on with the frames. Local time is UTC.</summary>
    public FakeTimeProvider Clock { get; } = new(Headless.Morning);

    public ForcedRandom Random { get; }

    /// <summary>Lets random events and outing offers come up, from the next launch. Otherwise none gets in a test's way.</summary>
    public bool WithChanceEvents { get; set; }

    /// <summary>Runs at each launch, before the game starts: a host's chance to size the screen or supply graphics.</summary>
    public Action<App>? Equip { get; set; }

    /// <summary>Runs one frame. A host replaces it to draw the frames, or to time them.</summary>
    public Action<App> RunFrame { get; set; } = app => app.Step();

    /// <summary>A first launch, with nothing saved and nobody signed in.</summary>
    public static GameDriver Fresh(Action<GameDriver>? prepare = null) => Start(prepare, game => game.Launch());

    /// <summary>Launches with ready-made saves and waits until their character can be played.</summary>
    public static GameDriver InPlay(Saves saves, Action<GameDriver>? prepare = null) =>
        Start(prepare, game => game.Install(saves).Launch().WaitForPlay());

    public GameDriver Install(Saves saves)
    {
        saves.Install(Services, Clock.GetLocalNow().DateTime);
        return this;
    }

    public GameDriver Launch()
    {
        App = new App(Headless.Index, Clock, Random, new Random(0));
        App.Logged.Add(Note);
        ChanceEvents.Current.Enabled = WithChanceEvents;
        Equip?.Invoke(App);
        running = Services.Launch();
        DaroGame.Start(running);
        return Step();
    }

    /// <summary>Closes the window.</summary>
    public GameDriver Quit()
    {
        App.Quit();
        Kill();
        return ThrowIfErrors();
    }

    /// <summary>Ends the run with no chance to save anything more.</summary>
    public GameDriver Kill()
    {
        if (running is null)
            return this;
        App.Dispose();
        running.Dispose();
        running = null;
        return this;
    }

    /// <summary>Quits (unless the run has already ended), stays away for a while, and comes back into play.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        if (running is not null)
            Quit();
        Clock.Advance(away);
        return Launch().WaitForPlay();
    }

    /// <summary>Sizes the window and chooses the language, as a player on another screen would have them.</summary>
    public GameDriver SeenAt(int width, int height, Language language)
    {
        App.Screen.Resize(width, height);
        LocalizationManager.Instance.ChangeLanguage(language);
        return this;
    }

    /// <summary>Minimises the window, stays away for a while, and restores it.</summary>
    public GameDriver Minimise(TimeSpan away)
    {
        App.Input.Cancel();
        App.Pause();
        Clock.Advance(away);
        App.Resume();
        return Step();
    }

    public void Dispose()
    {
        Kill();
        Services.Dispose();
        folder.Delete(recursive: true);
        ThrowIfErrors();
    }

    private static GameDriver Start(Action<GameDriver>? prepare, Func<GameDriver, GameDriver> start)
    {
        var game = new GameDriver();
        try
        {
            prepare?.Invoke(game);
            return start(game);
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}
