namespace Daro.Game.Foundation;

/// <summary>A camera rig. Its node stands on the ground in the middle of the view, and the camera looks down at it.</summary>
public sealed partial class CameraController : Component
{
    /// <summary>The camera's fixed tilt and turn within the rig, which shows a house from its corner.</summary>
    public static readonly Vector3 ViewAngles = new(32, 45, 0);

    /// <summary>What a camera of play shows where the world ends.</summary>
    public static readonly Color Sky = Color.Hex(0x8CCBEF);

    private const float CameraDistance = 45;
    private const float CatchUpPerFrame = 2 * App.FrameSeconds;
    private const float GlideArrivalDistance = 2;
    private const float ExactArrivalDistance = 0.02f;
    private const float LeastGlideProgress = 0.005f;
    private const float OvershootRemovedPerFrame = 1 - App.FrameSeconds / 2;

    private readonly GameStatus workGameStatus;
    private Node? followObject;
    private Vector3? moveDestination;
    private float arrivalDistance;

    private CameraController(Camera camera, GameStatus workGameStatus) =>
        (Camera, this.workGameStatus) = (camera, workGameStatus);

    /// <summary>The rig of the play scene.</summary>
    public static CameraController Home =>
        In(SceneNames.Home) ?? throw new InvalidOperationException("The play scene is not loaded.");

    /// <summary>The rig of the town map, while that is loaded.</summary>
    public static CameraController? Map => In(SceneNames.CityMap);

    public Camera Camera { get; }

    /// <summary>The limits of the view along the world's x and z.</summary>
    public Vector2 MinBounds { get; set; } = new(-100);

    public Vector2 MaxBounds { get; set; } = new(100);

    /// <summary>The nearest (x) and farthest (y) zoom, as half heights of the view.</summary>
    public Vector2 ZoomRange { get; set; } = new(10, 20);

    /// <summary>A detached rig whose camera is on only while the game's status is one of <paramref name="workGameStatus"/>.</summary>
    public static CameraController BuildRig(GameStatus workGameStatus)
    {
        var rig = new Node("CameraRig");
        var eye = rig.AddChild(new Node("Camera") { LocalEuler = ViewAngles });
        eye.LocalPosition = -eye.Forward * CameraDistance;
        var camera = eye.Add(
            new Camera
            {
                Near = -60,
                Far = 200,
                Background = Sky,
            }
        );
        var controller = rig.Add(new CameraController(camera, workGameStatus));
        controller.ZoomOut();
        return controller;
    }

    public void SetFollow(Node? follow, bool resetZoom)
    {
        followObject = follow;
        if (resetZoom)
            ZoomOut();
    }

    /// <summary>Stops following, zooms out and glides to a point.</summary>
    public void MoveToPosition(Vector3 position, bool resetRotate)
    {
        SetFollow(null, resetZoom: true);
        (moveDestination, arrivalDistance) = (position.Flat(), GlideArrivalDistance);
        if (resetRotate)
            ResetRotate();
    }

    /// <summary>The view is on its way somewhere, or keeps a figure in the middle, without the player.</summary>
    public bool MovesByItself =>
        moveDestination is not null
        || Node.IsTweening()
        || (GameManager.Instance.GameStatus == GameStatus.Ingame && followObject.Exists());

    /// <summary>Glides the view as a drag of the pointer would pan it, from one point of the screen to another.</summary>
    public void GlideAsIfDragged(Vector2 from, Vector2 to) =>
        (moveDestination, arrivalDistance) = (
            Node.Position + (GroundUnder(from) - GroundUnder(to)).Flat(),
            ExactArrivalDistance
        );

    public void SetPosition(Vector3 position)
    {
        Node.Position = position;
        LockScreenPosition();
    }

    /// <summary>Sets the half height of the view, even outside <see cref="ZoomRange"/>.</summary>
    public void SetZoom(float zoom) => Camera.Size = zoom;

    public void ResetRotate() => Node.Rotation = Quaternion.Identity;

    /// <summary>Keeps the view to one place, and zooms out.</summary>
    public void Confine(Vector2 minBounds, Vector2 maxBounds, Vector2 zoomRange)
    {
        (MinBounds, MaxBounds, ZoomRange) = (minBounds, maxBounds, zoomRange);
        RefreshCameraLimits();
    }

    public void RefreshCameraLimits()
    {
        LockScreenPosition();
        ZoomOut();
    }

    /// <summary>Pushes the rig back until the view, laid flat on the ground, is within the bounds.</summary>
    public void LockScreenPosition()
    {
        var reach = Vector3.Abs(Node.Right) * Camera.Size * Camera.Aspect + Vector3.Abs(Node.Forward) * Camera.Size;
        var position = Node.Position;
        var overshoot = new Vector3(
            Overshoot(position.X, reach.X, MinBounds.X, MaxBounds.X),
            0,
            Overshoot(position.Z, reach.Z, MinBounds.Y, MaxBounds.Y)
        );
        Node.Position = position - overshoot * OvershootRemovedPerFrame;
    }

    protected override void OnStarted() =>
        TimeManager.Instance.Elapsed1SecondAction.Add(this, (_, _) => tickedSinceGesture = true);

    protected override void OnLateUpdate()
    {
        var status = GameManager.Instance.GameStatus;
        Camera.Enabled = workGameStatus.HasFlag(status);
        if (!Camera.Enabled)
        {
            dragPointer = null;
            return;
        }
        // A sign in the world that the player is pointing at would otherwise slide out from under the pointer.
        if (status == GameStatus.Ingame && followObject.Exists() && !GameManager.Instance.IsPointerOverWorldSign())
            Approach(followObject.Position.Flat());
        Glide();
        HandlePointer();
    }

    private static CameraController? In(string scene) =>
        App.Scenes.All<CameraController>().FirstOrDefault(rig => rig.Node.Scene?.Name == scene);

    // A view too wide for the bounds is centred on them: pushed to one side and then the other, it would shake.
    private static float Overshoot(float centre, float reach, float min, float max) =>
        centre
        - (
            max - min < 2 * reach
                ? (min + max) / 2
                : Math.Clamp(centre, min + reach, MathF.Max(min + reach, max - reach))
        );

    private void ZoomOut() => SetZoom(ZoomRange.Y);

    private void Approach(Vector3 target) => SetPosition(Vector3.Lerp(Node.Position, target, CatchUpPerFrame));

    private void Glide()
    {
        if (moveDestination is not { } destination)
            return;
        var before = Node.Position.DistanceTo(destination);
        Approach(destination);
        var after = Node.Position.DistanceTo(destination);
        if (after < arrivalDistance || before - after < LeastGlideProgress)
            moveDestination = null;
    }
}
