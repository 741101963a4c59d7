namespace Daro.Game.Tutorial;

/// <summary>
/// The stages of the tutorial. The game advances them and hands them targets by position, so each has one object for
/// every advance that it is sent, and the comments mark the objects whose position the game relies on.
/// </summary>
internal sealed partial class TutorialScript(TutorialController act)
{
    /// <summary>Longer than any walk in the script: a walker who is held up cannot hold up the player for good.</summary>
    private const float LongestWalk = 30;

    private static TimeManager Clock => TimeManager.Instance;

    public List<TutorialStage> Write() => [.. FirstDay(), .. Features(), .. EventDays()];

    private static TutorialObject Tell(string name) => new(name, Manner.Tell, hasText: true);

    private static TutorialObject Ask(string name) => new(name, Manner.Ask, hasText: true);

    /// <summary>A text that stays while the player does as it says.</summary>
    private static TutorialObject Hint(string name) => new(name, Manner.Free, hasText: true);

    /// <summary>A text to read while the game gets on with something.</summary>
    private static TutorialObject Meanwhile(string name) => new(name, Manner.Hold, hasText: true);

    private static TutorialObject Hold(string name) => new(name, Manner.Hold, hasText: false);

    private static TutorialObject Scene(string name) => new(name, Manner.Scene, hasText: false);

    private static TutorialObject FreePlay(string name) => new(name, Manner.Free, hasText: false);

    /// <summary>A part of the HUD, by name.</summary>
    private static Func<Node?> Hud(string name) => () => Named(GameManager.Instance.GameplayUI.Node, name);

    private static Func<Node?> Pin(string name) =>
        () =>
            App
                .Current.Scenes.Find(SceneNames.CityMap)
                ?.Roots.Select(root => Named(root, name))
                .OfType<Node>()
                .FirstOrDefault();

    /// <summary>A part of an open window.</summary>
    private static Func<Node?> In<TWindow>(Func<TWindow, Node?> part)
        where TWindow : Component => () => Open<TWindow>() is { } window ? part(window) : null;

    private static Func<Node?> CloseButtonOf<TWindow>()
        where TWindow : Component => In<TWindow>(window => Named(window.Node, "Close"));

    private static TWindow? Open<TWindow>()
        where TWindow : Component
    {
        foreach (var window in App.Current.Scenes.Running<TWindow>())
        {
            if (window is not WindowControllerBase { IsClosing: true })
                return window;
        }
        return null;
    }

    private static bool IsClosed<TWindow>()
        where TWindow : Component => Open<TWindow>() is null;

    private static Node? Named(Node root, string name) =>
        root.SelfAndDescendants().Find(node => node.Name == name && node.IsShown);

    /// <summary>The character thinks aloud. The length of the line sets how long that takes.</summary>
    private TutorialObject Speech(string key) => Scene(key).For(0).Does(() => act.CharacterSpeech(key));

    private Action From(SpeechDetail detail) => () => act.SetTutorialSpeechDetail(detail);

    /// <summary>A stage that takes the controls as it opens and gives them back as it ends.</summary>
    private TutorialStage Stage(TutorialStep step, params List<TutorialObject> objects) =>
        new(step, () => Begin(step), objects, () => End(step));

    private void Begin(TutorialStep step)
    {
        act.SetActiveTutorial(step);
        act.HoldAllControl();
    }

    private void End(TutorialStep step)
    {
        act.CompleteTutorialStep(step);
        act.SetScrollRects(true);
        act.FreeAllControl();
    }
}
