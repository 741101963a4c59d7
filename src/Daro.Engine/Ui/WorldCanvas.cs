namespace Daro.Engine.Ui;

/// <summary>
/// UI that stands at its node's place in the world, faces the camera and takes clicks. It fits its content, rests on
/// its pivot (bottom centre) and lies behind all screen UI.
/// </summary>
public class WorldCanvas : Canvas
{
    private const int BehindTheScreen = -1000;

    public WorldCanvas(string name = "Canvas")
        : base(name, BehindTheScreen) => Pivot = Anchor.Bottom;

    /// <summary>How many UI units make one world unit. Without it the canvas keeps its size at every zoom.</summary>
    public float? UnitsPerWorldUnit { get; set; }

    /// <summary>How many times its own size the canvas shows at a point of the world: 1 where it keeps its size.</summary>
    public float ZoomAt(Camera camera, Vector3 point) =>
        camera.UiUnitsPerWorldUnit(camera.DepthOf(point)) / UnitsPerWorldUnit ?? 1;

    internal override float Distance => Viewer?.DepthOf(Position) ?? 0;

    internal override Matrix3x2 ToParent
    {
        get
        {
            if (Viewer is not { } camera)
                return default;
            var point = camera.WorldToScreen(Position);
            var zoom = ZoomAt(camera, Position);
            return Matrix3x2.CreateTranslation(-PivotPoint)
                * new Matrix3x2(zoom * LocalScale.X, 0, 0, -zoom * LocalScale.Y, point.X, point.Y);
        }
    }

    private Camera? Viewer =>
        Camera.Main is { } camera && camera.Layers.Contains(Layer) && camera.DepthOf(Position) > camera.Near
            ? camera
            : null;

    private protected override void PlaceAsRoot() => Place(0, 0, NaturalWidth, HeightFor(NaturalWidth));
}
