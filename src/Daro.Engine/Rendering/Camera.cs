namespace Daro.Engine.Rendering;

/// <summary>Looks along its node's forward axis. Screen positions are in UI units from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera on the screen: of those running with no target, the highest priority, then the latest.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in App.Scenes.Running<Camera>())
            {
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    public int Priority { get; set; }

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view.</summary>
    public float Size { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>May be negative in an orthographic view, which then also shows what is behind the camera.</summary>
    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 300;

    public LayerMask Layers { get; set; } = LayerMask.All;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>When set, the camera sees only this tree (which need not be alive), in noon light of its own.</summary>
    public Node? Subject { get; set; }

    /// <summary>When set, the running camera draws into it every frame and not onto the screen.</summary>
    public RenderTarget? Target { get; internal set; }

    public float Aspect => Target is null ? App.Screen.Aspect : Target.Width / (float)Target.Height;

    /// <summary>Draws the view once, whether or not the camera is enabled.</summary>
    public Texture Snapshot(int width, int height) => App.Graphics.Draw(this, width, height);

    /// <summary>From the world to clip space, whose depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up)
        * (
            Orthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(2 * Size * aspect, 2 * Size, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView),
                    aspect,
                    Near,
                    Far
                )
        );

    /// <summary>Half the height of what is seen <paramref name="depth"/> in front of the camera.</summary>
    public float HalfHeightAt(float depth) =>
        Orthographic ? Size : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>How far in front of the camera a point lies; negative behind it.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Node.Position, Node.Forward);

    public Vector2 WorldToScreen(Vector3 point)
    {
        var offset = point - Node.Position;
        var across = new Vector2(Vector3.Dot(offset, Node.Right), Vector3.Dot(offset, Node.Up));
        return App.Screen.Size / 2 + across * UiUnitsPerWorldUnit(DepthOf(point));
    }

    /// <summary>The upright box on the screen round where the corners of a box in the world show.</summary>
    public ScreenRect WorldToScreen(Bounds box)
    {
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = WorldToScreen(box.Corner(corner));
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return new ScreenRect(least, most);
    }

    /// <summary>A point of the world moved across the screen by a shift in UI units, at the same depth.</summary>
    public Vector3 ShiftedOnScreen(Vector3 point, Vector2 shift) =>
        point + (Node.Right * shift.X + Node.Up * shift.Y) / UiUnitsPerWorldUnit(DepthOf(point));

    /// <summary>The point under a screen position, <paramref name="depth"/> in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 position, float depth)
    {
        var across = (position - App.Screen.Size / 2) / UiUnitsPerWorldUnit(depth);
        return Node.Position + Node.Rotation.Rotate(new Vector3(across, depth));
    }

    /// <summary>Starts level with the camera, whatever its near plane, so that a tap's reach is counted from there.</summary>
    public Ray ScreenToRay(Vector2 position) =>
        Orthographic
            ? new Ray(ScreenToWorld(position, 0), Node.Forward)
            : new Ray(Node.Position, (ScreenToWorld(position, 1) - Node.Position).Direction());

    /// <summary>How large one world unit appears on the screen at a depth.</summary>
    public float UiUnitsPerWorldUnit(float depth) => App.Screen.Size.Y / 2 / MathF.Max(HalfHeightAt(depth), 1e-4f);
}
