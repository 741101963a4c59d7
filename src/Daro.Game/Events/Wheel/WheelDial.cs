using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>The turning wheel with its prizes, under a pointer at the top.</summary>
public sealed class WheelDial : UiNode
{
    // As large as a window can hold under the coins and diamonds, with the prize and its buttons below.
    private const float Diameter = 570;
    private const float PrizeRadius = Diameter * 0.32f;
    private const float AmountRadius = Diameter * 0.2f;

    /// <summary>How far a passing peg pushes the pointer aside, and over how much of the wheel's turn it swings back.</summary>
    private const float FlickDegrees = 22;
    private const float FlickTurn = 14;

    private readonly UiNode centerOfWheel;
    private readonly UiNode pointer;
    private readonly UiNode highlight;

    public WheelDial()
        : base("Dial")
    {
        centerOfWheel = Icon("UI/wheel/face", Diameter).Named("Wheel").Holding(WheelPrize.Segments.Select(Segment));
        highlight = Icon("UI/wheel/highlight", Diameter).Named("Highlight").Hidden();
        pointer = Icon("UI/wheel/pointer", 96).Named("Pointer").At(Anchor.Top, 0, 26).Pivot(new(0.5f, 1));
        this.Size(Diameter).AlignSelf(Align.Center);
        this.Holding(Icon("UI/wheel/frame", Diameter), centerOfWheel, highlight, Icon("UI/wheel/hub", 116), pointer);
    }

    /// <summary>How far the wheel has turned, in degrees anticlockwise.</summary>
    public float Angle
    {
        get;
        set
        {
            field = value;
            Motion.Turn(centerOfWheel, value);
            var pastPeg = (value + WheelPrize.SegmentDegrees / 2f) % WheelPrize.SegmentDegrees;
            Motion.Turn(pointer, -FlickDegrees * MathF.Max(0, 1 - pastPeg / FlickTurn));
        }
    }

    public int SegmentUnderPointer => (int)MathF.Round(Angle / WheelPrize.SegmentDegrees) % WheelPrize.Segments.Count;

    /// <summary>Where the prize under the pointer is on the screen.</summary>
    public Vector2 PrizePoint => ScreenRect.Center + new Vector2(0, PrizeRadius);

    /// <summary>Dims every segment but the one under the pointer.</summary>
    public void Highlight(bool on)
    {
        highlight.Active = on;
        if (on)
            AddChild(Confetti()).DestroyAfter(3);
    }

    private static UiNode Segment(WheelPrize prize, int index) =>
        Stack(
                Picture(prize.Icon, 84).Named("RewardCell").CenteredAt(Anchor.Center, 0, PrizeRadius),
                prize.Kind == WheelPrizeKind.Item
                    ? null
                    : Heading(Raw(prize.Value)).CenteredAt(Anchor.Center, 0, AmountRadius)
            )
            .Named($"Segment{index}")
            .Cover()
            .Set(segment => Motion.Turn(segment, -index * WheelPrize.SegmentDegrees));
}
