using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>The ring of round buttons that offers what can be done with a tapped thing.</summary>
public sealed class InteractionMenu : Component
{
    public const string Path = "Prefabs/UI/InteractionMenu";

    private const float ButtonSize = 112;
    private const float SmallestRadius = 112;
    private const float RadiusPerButton = 21;
    private const float ScreenMargin = 16;
    private const float SpeechGap = 8;

    private UiNode container = null!;
    private ScreenRect buttonsShown;
    private (RadialLayout Ring, Vector2 Centre, int Count) shown;

    // What the ring hides while it is open, such as a pet's mood and name.
    private UiNode? covered;

    /// <param name="overhead">
    /// What floats over the one the ring is opened on: it hides while the ring is open, if the ring would cover it.
    /// </param>
    internal List<Button> Fill(IEnumerable<MenuRow> rows, Vector2 screenPoint, PlayerVisuals? overhead)
    {
        var buttons = rows.Select(BuildButton).ToList();
        var radius = MathF.Max(SmallestRadius, buttons.Count * RadiusPerButton);
        var ring = new RadialLayout(radius, StartAngle: buttons.Count == 2 ? 0 : 90);
        // Only where the buttons stand counts: a ring of one stays by the thing, its button just above it.
        var extent = ExtentOf(ring, buttons.Count);
        var margin = new Vector2(ScreenMargin);
        var (least, most) = (margin - extent.Min, App.Screen.Size - margin - extent.Max);
        var centre = Vector2.Clamp(screenPoint, least, most);
        centre = Vector2.Clamp(centre + ClearanceOf(extent.Moved(centre)), least, most);
        centre = Vector2.Clamp(centre + BelowSpeech(extent.Moved(centre), overhead), least, most);
        (container.Layout, container.AnchoredPosition, buttonsShown) = (ring, centre, extent.Moved(centre));
        shown = (ring, centre, buttons.Count);
        container.Refill(buttons);
        covered =
            overhead?.VisualsParent is { IsShown: true } widgets
            && Covers(ring, centre, buttons.Count, widgets.ScreenRect)
                ? widgets
                : null;
        return buttons;
    }

    /// <summary>The box round the ring's buttons while it is open, which the widgets floating in the world keep off.</summary>
    internal ScreenRect? Buttons => Node.IsShown ? buttonsShown : null;

    /// <summary>Whether one of the ring's buttons, while it is open, lies over that part of the screen.</summary>
    internal bool Covers(ScreenRect area) => Node.IsShown && Covers(shown.Ring, shown.Centre, shown.Count, area);

    protected override void OnEnabled() => covered?.Active = false;

    // Esc puts the ring away, as it closes a window, unless a lesson is waiting for one of its buttons.
    protected override void OnUpdate()
    {
        if (App.Input.WasPressed(Key.Escape) && !App.Input.WantsText && !TutorialManager.Instance.IsTeaching)
            UIManager.Instance.ShowInteractionMenu(false);
    }

    protected override void OnDisabled()
    {
        if (covered.Exists())
            covered.Active = true;
    }

    private static bool Covers(RadialLayout ring, Vector2 centre, int count, ScreenRect widgets)
    {
        for (var i = 0; i < count; i++)
        {
            if (widgets.Overlaps(ButtonAt(ring, i, count).Moved(centre)))
                return true;
        }
        return false;
    }

    /// <summary>Where a button of the ring lies, from the ring's middle.</summary>
    private static ScreenRect ButtonAt(RadialLayout ring, int index, int count)
    {
        var (middle, half) = (ring.OffsetOf(index, count), new Vector2(ButtonSize, ButtonSize + Theme.LipDepth) / 2);
        return new(middle - half, middle + half);
    }

    /// <summary>The box round all the ring's buttons, from its middle.</summary>
    private static ScreenRect ExtentOf(RadialLayout ring, int count)
    {
        var extent = ButtonAt(ring, 0, Math.Max(count, 1));
        for (var i = 1; i < count; i++)
            extent = extent.Enclosing(ButtonAt(ring, i, count));
        return extent;
    }

    /// <summary>How far a ring whose buttons lie there moves to lie clear of the HUD's bars and side buttons.</summary>
    private static Vector2 ClearanceOf(ScreenRect buttons) =>
        GameManager.InstanceOrNull?.GameplayUI is { } hud ? hud.ClearanceFor(buttons) : Vector2.Zero;

    /// <summary>
    /// How far a ring whose buttons lie there moves down to leave in sight what the figures round it are saying, other
    /// than the one it is opened on, whose words it hides while it is open.
    /// </summary>
    private static Vector2 BelowSpeech(ScreenRect buttons, PlayerVisuals? opener)
    {
        var drop = 0f;
        for (var dropped = true; dropped; )
        {
            dropped = false;
            foreach (var visuals in App.Scenes.Running<PlayerVisuals>())
            {
                if (visuals == opener || visuals.SpeechBubble is not { IsShown: true } bubble)
                    continue;
                var words = bubble.ScreenRect.Grown(SpeechGap);
                var under = words.Min.Y - buttons.Max.Y;
                if (under < drop && words.Overlaps(buttons.Moved(new(0, drop))))
                    (drop, dropped) = (under, true);
            }
        }
        return new(0, drop);
    }

    private static Button BuildButton(MenuRow row) =>
        new RingButton(row.Icon, ButtonSize, 72) { Interactable = row.Interactable }
            .Named(row.Icon?.Name ?? "InteractiveMenuButton")
            .Animated(Motion.PopIn("Show"))
            .OnClick(row.Action);

    private sealed class MenuView() : View<InteractionMenu>(Path)
    {
        protected override UiNode Build(InteractionMenu menu) =>
            new Canvas(sortOrder: SortOrders.InteractionMenu).Holding(
                Stack().Named("Container").CenteredAt(Anchor.BottomLeft).Ref(out menu.container)
            );
    }
}
