namespace Daro.Game.Tutorial;

/// <summary>
/// One moment of a stage. It ends when the game advances the tutorial, or by whatever else is chained on to it.
/// </summary>
public sealed class TutorialObject(string name, Manner manner, bool hasText)
{
    public string Name { get; } = name;
    public Manner Manner { get; } = manner;
    public string? TextKey { get; } = hasText ? $"Tutorial-{name}" : null;

    /// <summary>The seconds after which it ends by itself.</summary>
    public float? Delay { get; set; }

    /// <summary>A click anywhere cuts its delay short.</summary>
    internal bool IsSkippable { get; set; }

    /// <summary>What the game handed over comes first, then what the script named.</summary>
    internal List<FocusTarget> Targets { get; } = [];

    /// <summary>What else is cut out of the dimming, only to be looked at.</summary>
    internal List<FocusTarget> Sights { get; } = [];

    /// <summary>Without a target on the screen it has nothing to say, and is passed over.</summary>
    internal bool NeedsTarget { get; private set; } = manner == Manner.Ask;

    /// <summary>The hand carries the target over to the last sight.</summary>
    internal bool IsDrag { get; private set; }

    internal Action? Started { get; private set; }
    internal Action? TargetClicked { get; private set; }
    internal Func<bool>? IsOver { get; private set; }
    internal Func<bool>? IsPossible { get; private set; }

    /// <summary>What it says, while the hand points out a spot of floor, to a click that finds no floor to walk to.</summary>
    internal string? OffTheFloorKey { get; private set; }

    /// <summary>The name of the object that takes over if this one cannot be played; by default the next.</summary>
    internal string? Fallback { get; private set; }

    public TutorialObject Does(params Action[] actions) => With(() => Started += (Action?)Delegate.Combine(actions));

    /// <summary>Cuts a widget, or a thing in the world, out of the dimming. It is looked for until it is there.</summary>
    public TutorialObject At(Func<Node?> find) => AtTarget().With(() => Targets.Add(new FocusTarget(find)));

    /// <summary>The same for a target that the game will hand over.</summary>
    public TutorialObject AtTarget() => With(() => NeedsTarget = Manner != Manner.Free);

    public TutorialObject Showing(Func<Node?> find) => With(() => Sights.Add(new FocusTarget(find)));

    public TutorialObject DraggedTo(Func<Node?> find) => Showing(find).With(() => IsDrag = true);

    /// <summary>The overlay takes the click on the target itself, wherever in the hole it falls.</summary>
    public TutorialObject OnClick(Action action) => With(() => TargetClicked = action);

    public TutorialObject OffTheFloor(string name) => With(() => OffTheFloorKey = $"Tutorial-{name}");

    public TutorialObject For(float seconds) => With(() => Delay = seconds);

    public TutorialObject Until(Func<bool> isOver) => With(() => IsOver = isOver);

    public TutorialObject If(Func<bool> isPossible) => With(() => IsPossible = isPossible);

    public TutorialObject OrElse(string fallback) => With(() => Fallback = fallback);

    /// <summary>Makes a release over a widget the one thing, besides the game, that ends it.</summary>
    internal void EndOn(UiNode graphic, Action end)
    {
        (Delay, IsOver) = (null, null);
        graphic.PointerUp.Add(_ => end());
    }

    private TutorialObject With(Action change)
    {
        change();
        return this;
    }
}
