namespace Daro.Game.Tutorial;

/// <summary>
/// What lies round the running object's target, which the hand and the card hide as little of as they can: the
/// buttons, texts and icons of the target's own screen or window, or of the screen over the world that a thing in it
/// is shown within, and of the HUD, the figures in the world, and, weighing more, the counters, the clock, the header
/// of the target's window and what is held over a model on show, and, weighing very little, the rest of that window,
/// so that a card that hides nothing either way keeps beside it. With no target, the same is measured round the window
/// that is open, if any. It is measured again once any of that has moved.
/// </summary>
internal sealed class Surroundings
{
    /// <summary>How much more it costs to hide a counter, the clock or a window's header than another text.</summary>
    private const float SparedWeight = 4;

    /// <summary>What it costs to lie over the empty part of the target's window, rather than beside it.</summary>
    private const float WindowWeight = 0.005f;

    /// <summary>
    /// The entries of a list that runs on out of sight are alike, and what one of them says the others say too. Those
    /// of a list that shows them all, such as the skills, each tell something of their own.
    /// </summary>
    private const float ListWeight = 0.15f;

    /// <summary>What a window's backdrop dims is out of play just then, but still better left in sight.</summary>
    private const float DimmedWeight = 0.25f;

    /// <summary>
    /// What it costs the hand to lie over the target's own picture: less than over another entry of its list, as a
    /// finger may rest on what it points at, but enough that it reaches in no deeper than it must.
    /// </summary>
    private const float OwnPictureWeight = 0.1f;

    private const float LargestIcon = 160;

    /// <summary>What moves less than this, in UI units, is still where it was measured.</summary>
    private const float SettledDrift = 6;

    /// <summary>What is on the move, such as a window that eases in, is measured this often.</summary>
    private const float MovingSeconds = 0.2f;

    private readonly List<(ScreenRect Rect, float Weight)> parts = [];
    private readonly List<(ScreenRect Rect, float Weight)> pictures = [];

    /// <summary>What counts as hidden whole once any of it is hidden.</summary>
    private readonly List<(ScreenRect Rect, float Weight)> wholes = [];
    private readonly List<UiNode> underMiddle = [];
    private readonly FocusTarget player = new(() => CharacterManager.Instance.PlayerController?.Node);
    private readonly FocusTarget neighbour = new(() => TutorialController.EventNeighbour?.Node);

    private Landmarks measuredAt;

    private Node? measuredFor;
    private float measuredSeconds;

    /// <summary>Counts the measurings, so that what depends on them knows when to look again.</summary>
    public int Measured { get; private set; }

    /// <summary>Where the target's window, or the one open in the middle, lies on the screen.</summary>
    public ScreenRect? Window { get; private set; }

    /// <summary>How much of what lies round the target a box would hide, weighed.</summary>
    public float HiddenBy(ScreenRect box) => Hidden(parts, box) + Hidden(wholes, box, asWhole: true);

    /// <summary>How much of the target's own pictures a box would hide, such as the picture on a card of a list.</summary>
    public float PicturesHiddenBy(ScreenRect box) => Hidden(pictures, box);

    public void Measure(Hole? hole)
    {
        var target = hole?.Target;
        var window = target is null
            ? UiKit.WindowAt(App.Current.Screen.Size / 2, underMiddle)
            : UiKit.WindowAround(target);
        var isWorldSeen = GameManager.InstanceOrNull?.IsWorldCovered() == false;
        var now = new Landmarks(
            hole?.Rect ?? default,
            window?.ScreenRect ?? default,
            isWorldSeen ? player.Measure() ?? default : default,
            isWorldSeen ? neighbour.Measure() ?? default : default
        );
        var seconds = App.Current.Seconds;
        var isSame = (target ?? window) == measuredFor;
        if (isSame && (now.DriftFrom(measuredAt) <= SettledDrift || seconds - measuredSeconds < MovingSeconds))
            return;

        (measuredFor, measuredAt, measuredSeconds, Window) = (target ?? window, now, seconds, window?.ScreenRect);
        Measured++;
        parts.Clear();
        pictures.Clear();
        wholes.Clear();
        foreach (var node in target?.SelfAndDescendants() ?? [])
        {
            if (node != target && node is Image { Children.Count: 0, IsShown: true } picture)
                pictures.Add((picture.ScreenRect, OwnPictureWeight));
        }
        var hud = GameManager.InstanceOrNull?.GameplayUI;
        var screen = target is null or UiNode ? (target ?? window)?.Root : ScreenOverTheWorld();
        if (screen is not null)
            AddNeighbours(screen, target, 1);
        if (hud is not null && hud.Node.Root != screen)
            AddNeighbours(hud.Node.Root, target, isWorldSeen ? 1 : DimmedWeight);
        foreach (var part in hud?.TopRow ?? [])
        {
            // A target in the clock may be pointed at across the clock.
            if (target is null || !target.IsWithin(part))
                AddShown(part, SparedWeight);
        }
        foreach (var figure in (ReadOnlySpan<ScreenRect>)[now.Player, now.Neighbour])
        {
            if (figure.Size != Vector2.Zero)
                parts.Add((figure, 1));
        }
        if (window is null)
            return;
        AddShown(window, WindowWeight);
        if (window is WindowPanel { Header: var header } && (target is null || !target.IsWithin(header)))
            AddShown(header, SparedWeight);
    }

    /// <summary>
    /// The screen that stands in for the HUD over a thing in the world, if one is open, such as the editor with the
    /// buttons that float beside the piece in hand: what a thing in the world is pointed at within.
    /// </summary>
    private static Canvas? ScreenOverTheWorld()
    {
        var canvases = App.Current.Ui.Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is { SortOrder: SortOrders.Screen, IsShown: true } screen)
                return screen;
        }
        return null;
    }

    private void AddNeighbours(Node screen, Node? target, float weight)
    {
        foreach (var node in screen.SelfAndDescendants())
        {
            if (node is ScrollView { IsShown: true, ShowsAll: true } list)
                AddEntries(list, target, weight);
            if (node is not UiNode part || !IsTelling(part))
                continue;
            if (target is not null && (part.IsWithin(target) || target.IsWithin(part)))
                continue;
            // What is held over a model on show is read with the figure, and peeking out from under the card, it
            // reads as cut.
            if (IsOverAModel(part))
                AddShown(part, weight * SparedWeight, wholes);
            else
                AddShown(part, weight);
            // The figure of a model on show stands in the middle of its view, which counts twice.
            if (part is ModelPreview { IsShown: true, ScreenRect: var view })
                parts.Add((view.Grown(new Vector2(-view.Size.X / 4, 0)), weight));
        }
    }

    /// <summary>
    /// Whether a part is held over a model on show, such as the figure's name or the buttons that turn it, which are
    /// read with the figure.
    /// </summary>
    private static bool IsOverAModel(UiNode part)
    {
        for (var holder = part.Parent; holder is UiNode; holder = holder.Parent)
        {
            foreach (var held in holder.Children)
            {
                if (held is ModelPreview && held != part)
                    return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Each entry of a list that shows them all, such as a skill with its bar, tells of itself across its whole row, so
    /// that a card that tells of the list keeps beside it rather than between its words.
    /// </summary>
    private void AddEntries(ScrollView list, Node? target, float weight)
    {
        foreach (var entry in list.Content.Children)
        {
            if (entry is not UiNode { IsShown: true } shown)
                continue;
            if (target is not null && (shown.IsWithin(target) || target.IsWithin(shown)))
                continue;
            parts.Add((shown.ScreenRect.Within(list.ScreenRect), weight * SparedWeight));
        }
    }

    private static float Hidden(List<(ScreenRect Rect, float Weight)> shown, ScreenRect box, bool asWhole = false)
    {
        var hidden = 0f;
        foreach (var (rect, weight) in shown)
        {
            var shared = Vector2.Max(Vector2.Zero, box.Within(rect).Size);
            if (asWhole && shared.X * shared.Y > 0)
                shared = rect.Size;
            hidden += shared.X * shared.Y * weight;
        }
        return hidden;
    }

    /// <summary>
    /// A button, a text, a model on show, a pill such as the editor's hint or a name's ribbon, whose ends show as much
    /// as its words, or an icon: a picture with nothing in it, smaller than a panel.
    /// </summary>
    private static bool IsTelling(UiNode part) =>
        part switch
        {
            Button or Label { Text.Length: > 0 } or ModelPreview => true,
            Image pill when UiKit.IsPill(pill) => true,
            // A picture that turns, such as the rays that spin behind a button, is only there to be looked at, and
            // the box round it swells and shrinks as it turns.
            Image { Children.Count: 0, LocalRotation.Z: 0 } icon => icon.Size.X <= LargestIcon
                && icon.Size.Y <= LargestIcon,
            _ => false,
        };

    // Of a text, only the letters count: a heading may stretch across the whole window. Of an entry of a list, only
    // what the list shows of it.
    private void AddShown(UiNode part, float weight, List<(ScreenRect Rect, float Weight)>? into = null)
    {
        if (!part.IsShown)
            return;
        var rect = part is Label label ? label.TextRect : part.ScreenRect;
        if (FocusTarget.ListAround(part) is { } list)
        {
            rect = rect.Within(list.ScreenRect);
            // A worded button of an entry, such as its "Use", may be the very one the player presses next.
            if (part is not TextButton && !list.ShowsAll)
                weight *= ListWeight;
        }
        (into ?? parts).Add((rect, weight));
    }

    /// <summary>Where the target, its window and the figures are on the screen: what the measuring rests on.</summary>
    private readonly record struct Landmarks(
        ScreenRect Target,
        ScreenRect Window,
        ScreenRect Player,
        ScreenRect Neighbour
    )
    {
        public float DriftFrom(Landmarks then) =>
            Drift(Target, then.Target)
            + Drift(Window, then.Window)
            + Drift(Player, then.Player)
            + Drift(Neighbour, then.Neighbour);

        private static float Drift(ScreenRect now, ScreenRect then) =>
            Vector2.Distance(now.Min, then.Min) + Vector2.Distance(now.Max, then.Max);
    }
}
