using Daro.Engine.Geometry;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Character;

/// <summary>A live figure on a pedestal, which the player turns by dragging and looks at more closely.</summary>
public sealed class Turntable
{
    private const float DegreesPerUnitDragged = -0.5f;
    private const float DegreesPerStep = 30;
    private const float EaseSeconds = 0.25f;

    private static readonly Lazy<Mesh> Pedestal = new(() =>
        (
            Shapes.Cylinder(Color.Hex(0x8A6BCF), 1.35, 0.2).Up(-0.3)
            + Shapes.Cylinder(Color.Hex(0xFFF4E0), 1.25, 0.1).Up(-0.1)
        ).ToMesh()
    );

    private Shot shot = Shot.Whole;
    private float heading;

    public Turntable()
    {
        Preview = new ModelPreview(shot.Height, shot.Size);
        Stage.AddChild(new Node("Pedestal", new MeshRenderer(Pedestal.Value, new Material("pedestal"))));
        heading = Stage.LocalEuler.Y;
        Preview.PointerMoved.Add(press =>
        {
            Stage.StopTweens();
            Stage.LocalRotation = Rotations.Yaw(heading += press.Delta.X * DegreesPerUnitDragged);
        });
    }

    public ModelPreview Preview { get; }
    public Node Stage => Preview.Stage;

    /// <summary>The preview in a lit alcove, between the two buttons that turn it.</summary>
    public UiNode Booth() =>
        Panel(Color.Hex(0xE4F2FB))
            .Named("Booth")
            .Width(540)
            .Clipped(Theme.CardRadius)
            .Holding(
                new Image(Theme.Pill).Tinted(Color.White.WithAlpha(0.7f)).Size(460).At(Anchor.Center, 0, 30),
                Preview.Cover(),
                RoundButton("left", Tone.Paper, () => RotatePressed(left: true)).At(Anchor.Left, 18, -90),
                RoundButton("right", Tone.Paper, () => RotatePressed(left: false)).At(Anchor.Right, -18, -90)
            );

    public void RotatePressed(bool left) =>
        Stage.TurnTo(Rotations.Yaw(heading += left ? DegreesPerStep : -DegreesPerStep), EaseSeconds);

    /// <summary>Moves in on a part of the figure, or back out if that part is in view already.</summary>
    public void Zoom(Shot closeUp) => Frame(shot == closeUp ? Shot.Whole : closeUp);

    public void Frame(Shot to)
    {
        shot = to;
        var camera = Preview.Camera;
        var from = new Shot(camera.Node.LocalPosition.Y, camera.Size);
        camera.Node.Tween(
            nameof(Frame),
            EaseSeconds,
            t =>
            {
                camera.Node.LocalPosition = Vector3.UnitY * float.Lerp(from.Height, to.Height, t);
                camera.Size = float.Lerp(from.Size, to.Size, t);
            }
        );
    }

    /// <summary>The height in the middle of the view, and half the height that is seen.</summary>
    public readonly record struct Shot(float Height, float Size)
    {
        public static Shot Whole => new(1.85f, 3.1f);
        public static Shot Body => new(1.2f, 1.9f);
        public static Shot Head => new(3.2f, 1.55f);
    }
}
