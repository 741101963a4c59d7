namespace Daro.Game.Tutorial;

/// <summary>
/// What lies round the running object's target, which the hand and the card hide as little of as they can: the
/// buttons, texts and icons of the target's own screen or window and of the HUD, and, weighing more, the counters,
/// the clock and the header of the target's window, and, weighing very little, the rest of that window, so that a card
/// that hides nothing either way keeps beside it. It is measured again once the target has moved.
/// </summary>
internal sealed class Surroundings
{
    /// <summary>How much more it costs to hide a counter, the clock or a window's header than another text.</summary>
    private const float SparedWeight = 4;

    /// <summary>What it costs to lie over the empty part of the target's window, rather than beside it.</summary>
    private const float WindowWeight = 0.005f;

    private const float LargestIcon = 160;

    /// <summary>A target that moves less than this, in UI units, is still where it was measured.</summary>
    private const float SettledDrift = 6;

    /// <summary>A target on the move, such as one in a window that eases in, is measured this often.</summary>
    private const float MovingSeconds = 0.2f;

    private readonly List<(ScreenRect Rect, float Weight)> parts = [];
    private ScreenRect measuredAt;
    private Node? measuredFor;
    private float measuredSeconds;

    /// <summary>Counts the measurings, so that what depends on them knows when to look again.</summary>
    public int Measured { get; private set; }

    /// <summary>How much of what lies round the target a box would hide, weighed.</summary>
    public float HiddenBy(ScreenRect box)
    {
        var hidden = 0f;
        foreach (var (rect, weight) in parts)
        {
            var shared = Vector2.Max(Vector2.Zero, Vector2.Min(box.Max, rect.Max) - Vector2.Max(box.Min, rect.Min));
            hidden += shared.X * shared.Y * weight;
        }
        return hidden;
    }

    public void Measure(Hole? hole)
    {
        if (hole is not { } target)
        {
            (measuredFor, measuredAt) = (null, default);
            parts.Clear();
            return;
        }
        var drift =
            Vector2.Distance(target.Rect.Min, measuredAt.Min) + Vector2.Distance(target.Rect.Max, measuredAt.Max);
        var seconds = App.Current.Seconds;
        if (target.Target == measuredFor && (drift <= SettledDrift || seconds - measuredSeconds < MovingSeconds))
            return;

        (measuredFor, measuredAt, measuredSeconds) = (target.Target, target.Rect, seconds);
        Measured++;
        parts.Clear();
        var hud = GameManager.InstanceOrNull?.GameplayUI.Node.Root;
        if (target.Target is UiNode widget)
            AddNeighbours(widget.Root, widget);
        if (hud is not null && hud != target.Target.Root)
            AddNeighbours(hud, target.Target);
        foreach (var part in GameManager.InstanceOrNull?.GameplayUI.TopRow ?? [])
        {
            // A target in the clock may be pointed at across the clock.
            if (!target.Target.IsWithin(part))
                AddShown(part, SparedWeight);
        }
        if (WindowOf(target.Target) is not { } window)
            return;
        AddShown(window, WindowWeight);
        if (!target.Target.IsWithin(window.Header))
            AddShown(window.Header, SparedWeight);
    }

    private static WindowPanel? WindowOf(Node? node) =>
        node is null ? null : node as WindowPanel ?? WindowOf(node.Parent);

    private void AddNeighbours(Node screen, Node target)
    {
        foreach (var node in screen.SelfAndDescendants())
        {
            if (node is UiNode part && IsTelling(part) && !part.IsWithin(target) && !target.IsWithin(part))
                AddShown(part, 1);
        }
    }

    /// <summary>A button, a text, a model on show or an icon: a picture with nothing in it, smaller than a panel.</summary>
    private static bool IsTelling(UiNode part) =>
        part switch
        {
            Button or Label { Text.Length: > 0 } or ModelPreview => true,
            Image { Children.Count: 0 } icon => icon.Size.X <= LargestIcon && icon.Size.Y <= LargestIcon,
            _ => false,
        };

    // Of a text, only the letters count: a heading may stretch across the whole window.
    private void AddShown(UiNode part, float weight)
    {
        if (part.IsShown)
            parts.Add((part is Label label ? label.TextRect : part.ScreenRect, weight));
    }
}
