namespace Daro.Game.Tutorial;

/// <summary>Shows where to click, or what to drag where.</summary>
internal sealed class PointingHand : Image
{
    public const float Length = 104;

    private const float BobReach = 16;
    private const float BobSeconds = 0.9f;
    private const float DragSeconds = 2.2f;

    /// <summary>How far down what is dragged the fingertip picks it up, as a share of its depth.</summary>
    private const float PickUpDepth = 0.2f;

    /// <summary>How far the fingertip reaches into what it points at.</summary>
    private const float Overlap = 12;

    /// <summary>The share of the picture's width that the hand itself fills.</summary>
    private const float HandBreadth = 0.8f;

    /// <summary>
    /// Where the room round a target is short, the fingertip may reach up to this share of the target's depth further
    /// in, if the target is at least as deep as the hand is long: a card's picture, but not a button's words.
    /// </summary>
    private const float DeepReach = 1 / 3f;

    /// <summary>The steps by which the fingertip reaches further in, each only where it hides less.</summary>
    private const int ReachSteps = 8;

    private ScreenRect aimedAt;
    private Side side;
    private float reach;
    private int sideMeasured = -1;

    public PointingHand()
        : base(Sprite.Named("UI/tutorial/hand"))
    {
        (Name, IgnoresPointer) = ("Hand", true);
        this.Size(Length).At(Anchor.BottomLeft).Pivot(Anchor.Top).Hidden();
    }

    /// <summary>The side that a hand comes from, named from what it points at.</summary>
    private enum Side
    {
        Below,
        Above,
        Right,
        Left,
    }

    /// <summary>Where the hand lies while it points, which the card keeps clear of.</summary>
    public ScreenRect? Area => Active && aimedAt.Size != Vector2.Zero ? AreaOn(side, reach, aimedAt) : null;

    /// <summary>The hand comes from the side on which the screen has more room.</summary>
    public static bool ComesFromAbove(ScreenRect target) => target.Center.Y < App.Current.Screen.Size.Y / 2;

    /// <summary>Points at a target from the side on which the hand hides the least of what lies round it.</summary>
    public void PointAt(ScreenRect target, Surroundings around)
    {
        aimedAt = target;
        if (sideMeasured != around.Measured)
            ((side, reach), sideMeasured) = (SideFor(target, around), around.Measured);
        var bob = BobReach * (0.5f + MathF.Sin(App.Current.Seconds / BobSeconds * MathF.Tau) / 2) - Overlap;
        bob -= Sink(side, reach, target);
        var (fingertip, turn) = side switch
        {
            Side.Above => (new Vector2(target.Center.X, target.Max.Y + bob), 180f),
            Side.Right => (new Vector2(target.Max.X + bob, target.Center.Y), 90f),
            Side.Left => (new Vector2(target.Min.X - bob, target.Center.Y), -90f),
            _ => (new Vector2(target.Center.X, target.Min.Y - bob), 0f),
        };
        Show(fingertip, turn);
    }

    /// <summary>
    /// Rests at both ends, as a hand that picks up and puts down would. It picks a card up near its top, so that the
    /// hand hangs over the card's picture rather than the price along its foot.
    /// </summary>
    public void Drag(ScreenRect from, Vector2 to)
    {
        aimedAt = default;
        var pickUp = new Vector2(from.Center.X, from.Max.Y - from.Size.Y * PickUpDepth);
        var progress = Math.Clamp(App.Current.Seconds / DragSeconds % 1 * 1.5f - 0.25f, 0, 1);
        Show(Vector2.Lerp(pickUp, to, Ease.InOut(progress)), 20);
    }

    /// <summary>How much further in than usual the fingertip reaches.</summary>
    /// <param name="share">The share of the target's depth.</param>
    private static float Sink(Side side, float share, ScreenRect target)
    {
        var depth = side is Side.Above or Side.Below ? target.Size.Y : target.Size.X;
        return depth >= Length ? depth * share : 0;
    }

    private static ScreenRect AreaOn(Side side, float reach, ScreenRect whole)
    {
        var half = Length * HandBreadth / 2;
        var sink = Sink(side, reach, whole);
        var target = side switch
        {
            Side.Above => whole with { Max = whole.Max - new Vector2(0, sink) },
            Side.Right => whole with { Max = whole.Max - new Vector2(sink, 0) },
            Side.Left => whole with { Min = whole.Min + new Vector2(sink, 0) },
            _ => whole with { Min = whole.Min + new Vector2(0, sink) },
        };
        return side switch
        {
            Side.Above => new(
                new(target.Center.X - half, target.Max.Y),
                new(target.Center.X + half, target.Max.Y + Length)
            ),
            Side.Right => new(
                new(target.Max.X, target.Center.Y - half),
                new(target.Max.X + Length, target.Center.Y + half)
            ),
            Side.Left => new(
                new(target.Min.X - Length, target.Center.Y - half),
                new(target.Min.X, target.Center.Y + half)
            ),
            _ => new(new(target.Center.X - half, target.Min.Y - Length), new(target.Center.X + half, target.Min.Y)),
        };
    }

    // Above or below first, as there is more room, then beside it, and reaching in as usual before reaching deeper, and
    // then no deeper than it must, as the deeper it reaches the more it hides of the target's own picture; the hand
    // never reaches off the screen.
    private static (Side, float Reach) SideFor(ScreenRect target, Surroundings around)
    {
        var screen = App.Current.Screen.Rect;
        ReadOnlySpan<Side> order = ComesFromAbove(target)
            ? [Side.Above, Side.Below, Side.Right, Side.Left]
            : [Side.Below, Side.Above, Side.Right, Side.Left];
        var (best, least) = ((order[0], 0f), float.MaxValue);
        for (var step = 0; step <= ReachSteps; step++)
        {
            var reach = DeepReach * step / ReachSteps;
            foreach (var each in order)
            {
                var area = AreaOn(each, reach, target);
                var isOnScreen = screen.Contains(area.Min) && screen.Contains(area.Max);
                var hidden = isOnScreen ? around.HiddenBy(area) : float.MaxValue;
                if (step > 0)
                    hidden += around.PicturesHiddenBy(area);
                if (hidden < least)
                    (best, least) = ((each, reach), hidden);
            }
        }
        return best;
    }

    private void Show(Vector2 fingertip, float turn)
    {
        (Active, AnchoredPosition) = (true, fingertip);
        Motion.Turn(this, turn);
    }
}
