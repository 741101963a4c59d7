using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Shows part of a taller (or wider) content, moved by dragging and by the wheel.</summary>
public class ScrollView : UiNode
{
    private const float DragThreshold = 12;
    private const float ShortestWheelStep = 130;
    private const float GlideShare = 0.35f;
    private const float CoastFrames = 9;
    private const float ThumbWidth = 8;
    private const float ThumbGap = 8;
    private const float ShortestThumb = 48;

    private readonly bool horizontal;
    private readonly UiNode viewport;
    private float? goal;
    private float speed;

    public ScrollView(UiNode content, bool horizontal = false)
        : base("Scroll View")
    {
        this.horizontal = horizontal;
        Content = content.Named("Content");
        viewport = new UiNode("Viewport") { Layout = new ScrollLayout(horizontal) }
            .Stretch()
            .Clipped()
            .Holding(content);
        AddChild(viewport);
        PointerDown.Add(_ => (goal, speed) = (null, 0));
        PointerMoved.Add(Drag);
        PointerUp.Add(Release);
        EveryFrame(Glide);
    }

    public UiNode Content { get; }

    /// <summary>Whether the player can scroll it; code always can.</summary>
    public bool Scrollable { get; set; } = true;

    /// <summary>The colour of the mark, just outside the view, that shows which part is in it.</summary>
    public Color? ThumbColor { get; set; }

    /// <summary>How far it is scrolled from the top (or the left), in UI units.</summary>
    public float Offset
    {
        get => horizontal ? -Content.AnchoredPosition.X : Content.AnchoredPosition.Y;
        set
        {
            RebuildLayout();
            goal = null;
            MoveTo(value);
        }
    }

    /// <summary>From 0 at the bottom (or the left) to 1 at the top (or the right).</summary>
    internal float NormalizedPosition
    {
        get
        {
            RebuildLayout();
            var share = Range > 0 ? Offset / Range : 0;
            return horizontal ? share : 1 - share;
        }
        set
        {
            RebuildLayout();
            Offset = (horizontal ? value : 1 - value) * Range;
        }
    }

    public bool IsGliding => goal is not null;

    /// <summary>Whether all of its content is in view, so that there is nothing to scroll to.</summary>
    public bool ShowsAll
    {
        get
        {
            RebuildLayout();
            return Range < 1;
        }
    }

    private float Range => MathF.Max(0, Along(Content.Size - viewport.Size));

    /// <summary>Glides until a node of the content stands at the top (or the left), or as near as it can.</summary>
    public void ScrollTo(UiNode target)
    {
        var corner = Content.FromScreen(target.ScreenRect.Center) - target.Size / 2;
        goal = Along(corner - new Vector2(Content.Padding.Left, Content.Padding.Top));
    }

    // A notch moves a third of the view, about three rows of a list, as a desktop list does.
    internal void Wheel(float notches)
    {
        if (Scrollable)
            goal = Math.Clamp((goal ?? Offset) - notches * WheelStep, 0, Range);
    }

    private float WheelStep => MathF.Max(ShortestWheelStep, Along(viewport.Size) / 3);

    private protected override void OnArranged() => MoveTo(Offset);

    protected internal override int Look(Painter painter) => HashCode.Combine(ThumbColor, Offset, Range);

    protected internal override void Paint(Painter painter)
    {
        if (ThumbColor is not { } color || Range < 1)
            return;
        var view = Along(Size);
        var length = MathF.Max(ShortestThumb, view * view / (view + Range));
        var start = (view - length) * Offset / Range;
        var thumb = horizontal
            ? SKRect.Create(start, Size.Y + ThumbGap, length, ThumbWidth)
            : SKRect.Create(Size.X + ThumbGap, start, ThumbWidth, length);
        painter.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, painter.Fill(color));
    }

    private float Along(Vector2 vector) => horizontal ? vector.X : vector.Y;

    // A drag mostly across the list is meant for what it was started on, such as a card pulled out of it.
    private bool RunsAlong(Vector2 travel)
    {
        var along = MathF.Abs(Along(travel));
        return along >= DragThreshold && along > MathF.Abs(horizontal ? travel.Y : travel.X);
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, Range);
        Content.AnchoredPosition = horizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
    }

    private void Drag(Press press)
    {
        var travel = press.Owner == this ? press.Delta : press.Position - press.Start;
        if (!Scrollable || Range == 0 || (press.Owner != this && !RunsAlong(travel)))
            return;
        press.Claim(this);
        var step = horizontal ? -travel.X : travel.Y;
        speed = (speed + step) / 2;
        MoveTo(Offset + step);
    }

    private void Release(Press press)
    {
        if (press.Owner == this)
            goal = Offset + speed * CoastFrames;
    }

    private void Glide()
    {
        speed *= 1 - GlideShare;
        if (goal is not { } wanted)
            return;
        RebuildLayout();
        wanted = Math.Clamp(wanted, 0, Range);
        if (MathF.Abs(wanted - Offset) < 1)
            Offset = wanted;
        else
            MoveTo(float.Lerp(Offset, wanted, GlideShare));
    }

    private sealed record ScrollLayout(bool Horizontal) : Layout
    {
        public override float Width(List<UiNode> children) => Widest(children);

        public override float Height(List<UiNode> children, float width) =>
            children is [var content] ? content.HeightFor(WidthOf(content, width)) : 0;

        public override void Arrange(List<UiNode> children, SKRect box)
        {
            if (children is not [var content])
                return;
            var width = WidthOf(content, box.Width);
            content.Place(0, 0, width, Horizontal ? box.Height : MathF.Max(box.Height, content.HeightFor(width)));
        }

        private float WidthOf(UiNode content, float room) => Horizontal ? MathF.Max(room, content.NaturalWidth) : room;
    }
}
