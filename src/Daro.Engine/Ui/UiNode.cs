using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>
/// A rectangle of the user interface; it is drawn when it lies under a <see cref="Canvas"/>. Layout gives it a place
/// and a size. Its own position, scale and turn about Z apply on top of that, so animating them costs no layout.
/// </summary>
public partial class UiNode(string name = "Box") : Node(name)
{
    /// <summary>The opacity of this node and everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the pictures in it without colour, for what is locked or out of reach.</summary>
    public bool Muted { get; set; }

    /// <summary>Cuts its children off at its edge, with corners of this radius.</summary>
    internal float? ClipRadius { get; set; }

    /// <summary>How far the node stands from where its anchors, or its parent's layout, put it. Y is up.</summary>
    public Vector2 AnchoredPosition
    {
        get => new(LocalPosition.X, LocalPosition.Y);
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get
        {
            RebuildLayout();
            return Vector2.Transform(PivotPoint, ToScreen);
        }
        set
        {
            var now = ScreenPosition;
            if (Parent is not UiNode parent || !Matrix3x2.Invert(parent.ToScreen, out var toParent))
                return;
            var move = Vector2.TransformNormal(value - now, toParent);
            AnchoredPosition += move with { Y = -move.Y };
        }
    }

    /// <summary>The upright box round the node on the screen.</summary>
    public ScreenRect ScreenRect
    {
        get
        {
            RebuildLayout();
            return ScreenRect.Around(Size, ToScreen);
        }
    }

    /// <summary>The node's own box, from its top-left corner downwards: the space that it paints and lays out in.</summary>
    protected SKRect Box => SKRect.Create(Size.X, Size.Y);

    private protected SKRect ContentBox =>
        new(Padding.Left, Padding.Top, Size.X - Padding.Right, Size.Y - Padding.Bottom);

    /// <summary>From the node's own box to its parent's; for a root canvas, to the screen.</summary>
    internal virtual Matrix3x2 ToParent
    {
        get
        {
            var (pivot, turn) = (PivotPoint, LocalRotation);
            var matrix = Matrix3x2.CreateScale(LocalScale.X, LocalScale.Y, pivot);
            if (turn.Z != 0)
                matrix *= Matrix3x2.CreateRotation(-2 * MathF.Atan2(turn.Z, turn.W), pivot);
            matrix.Translation += corner + new Vector2(LocalPosition.X, -LocalPosition.Y);
            return matrix;
        }
    }

    internal Matrix3x2 ToScreen => Parent is UiNode parent ? ToParent * parent.ToScreen : ToParent;

    internal Vector2 PivotPoint => new(Pivot.X * Size.X, (1 - Pivot.Y) * Size.Y);

    /// <summary>A screen point in the node's own box.</summary>
    internal Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : new Vector2(float.NaN);

    private protected override Action CaptureWorldPose()
    {
        if (Parent is not UiNode)
            return base.CaptureWorldPose();
        var position = ScreenPosition;
        return () => ScreenPosition = position;
    }

    /// <summary>Paints the node itself, before its children, in its own <see cref="Box"/>.</summary>
    protected internal virtual void Paint(Painter painter) { }

    /// <summary>
    /// Sums up whatever its <see cref="Paint"/> reads besides its size, place and the state that it inherits. The UI is
    /// painted again where a node's look changes, so a node that paints from more fields mixes them in here.
    /// </summary>
    protected internal virtual int Look(Painter painter) => 0;

    /// <summary>The box that its own painting keeps to, give or take a shadow.</summary>
    internal virtual SKRect PaintedBox => Box;

    /// <summary>Runs every frame while the node is shown.</summary>
    protected void EveryFrame(Action step) => Add(new Stepper(step));

    private sealed class Stepper(Action step) : Component
    {
        protected override void OnUpdate() => step();
    }
}
