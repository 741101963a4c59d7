using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>Turns a click on the world into an order, and a long press on furniture into editing it.</summary>
public sealed class InteractiveController : Component
{
    /// <summary>A press that strays farther than this, in UI units, is no longer a click.</summary>
    public const float ClickSlop = 6;

    private const float Reach = 80;
    private const float ShakeAfterSeconds = 0.6f;
    private const float ShakeSeconds = 0.4f;
    private const float EditAfterSeconds = 1;

    /// <summary>How far from a clicked wall the character is sent: half a grid step clear of its face.</summary>
    private const float WallClearance = 0.5f;

    private const float WallThickness = 0.5f;

    private Node? pressed;
    private Vector3 hitPosition;
    private Vector2 touchPosition;
    private float holdTimer;

    private static GameStatus Status => GameManager.Instance.GameStatus;

    private static TutorialStep Lesson => TutorialManager.Instance.ActiveTutorial;

    /// <summary>
    /// The ground under a screen position, unless something there takes the click for itself. A wall or a tall solid of
    /// the scenery in sight hides what lies beyond it, and stands for the ground at its foot.
    /// </summary>
    public static Vector3? GroundAt(Vector2 position)
    {
        if (Camera.Main?.ScreenToRay(position) is not { } ray)
            return null;
        var blocker = BlockerInSight(ray);
        var hit = App.Physics.Raycast(ray, blocker?.Distance ?? Reach, Layers.WalkTargets);
        if (PlayerController.LeaningHeadAlong(ray, hit?.Distance ?? blocker?.Distance ?? Reach) is not null)
            return null;
        if (hit is { } found)
            return Tags.TakesTap(found.Node.Tag) ? null : found.Point;
        return blocker is { } face ? GroundBy(face, ray) : null;
    }

    /// <summary>
    /// What a click along a ray is for: furniture and figures come first, though in play not those behind a wall or a
    /// tall solid in sight.
    /// </summary>
    public static RayHit? TargetAlong(Ray ray)
    {
        var reach = Status == GameStatus.HouseEdit ? Reach : ReachBeforeBlocker(ray);
        var hit =
            App.Physics.Raycast(ray, reach, WantedLayers(), House.IsInSight)
            ?? App.Physics.Raycast(ray, Reach, Layers.Tappable, House.IsInSight);
        if (hit is { } found && FigureOn(ray, found) is { } figure)
            return figure;
        var before = MathF.Min(hit?.Distance ?? reach, reach);
        if (Status != GameStatus.HouseEdit && PlayerController.LeaningHeadAlong(ray, before) is { } head)
            return TakesItsOwnClicks(head.Node) ? head : SeatUnder(head) ?? hit;
        return hit;
    }

    /// <summary>A figure has a menu of its own, except for the character while she is awake.</summary>
    private static bool TakesItsOwnClicks(Node figure) =>
        figure.GetOrNull<PlayerController>() is not { IsOwnCharacter: true } || CharacterManager.Instance.Sleeping;

    /// <summary>The same click, given to the piece that the head's figure sits or lies on.</summary>
    private static RayHit? SeatUnder(RayHit head) =>
        head.Node.GetOrNull<PlayerController>()?.Seat?.Node.GetOrNull<Collider>() is { } seat
            ? head with
            {
                Collider = seat,
            }
            : null;

    private static RayHit? BlockerInSight(Ray ray) => App.Physics.Raycast(ray, Reach, Layers.Opaque, House.IsInSight);

    private static float ReachBeforeBlocker(Ray ray) => BlockerInSight(ray)?.Distance ?? Reach;

    private static Vector3? GroundBy(RayHit blocker, Ray ray) =>
        blocker.Node.Layer == Layers.Scenery ? GroundBefore(blocker, ray) : RoomFloorBy(blocker, ray);

    /// <summary>
    /// The floor just off a clicked wall in the room that it bounds: on the side that the click sees if a room lies
    /// there, else across the wall, as behind the low front of a house.
    /// </summary>
    private static Vector3? RoomFloorBy(RayHit wall, Ray ray)
    {
        if (TowardViewer(wall, ray) is not { } towardViewer)
            return null;
        var roomFloor = LayerMask.Of(Layers.Ground);
        return FloorUnder(wall.Point + towardViewer * WallClearance, roomFloor)
            ?? FloorUnder(wall.Point - towardViewer * (WallThickness + WallClearance), roomFloor);
    }

    /// <summary>
    /// The ground at the foot of a clicked building, trunk or post, just clear of it on the side that the click sees;
    /// for a click on its top, the side that faces the viewer.
    /// </summary>
    private static Vector3? GroundBefore(RayHit solid, Ray ray)
    {
        if (TowardViewer(solid, ray) is not { } towardViewer)
            return null;
        var outside = DistanceOut(solid.Collider.Bounds, solid.Point, towardViewer) + WallClearance;
        return FloorUnder(solid.Point + towardViewer * outside, Layers.Walkable);
    }

    /// <summary>Level and away from a face that was hit, or back along the ray for a face that looks up.</summary>
    private static Vector3? TowardViewer(RayHit face, Ray ray)
    {
        var facing = face.Normal with { Y = 0 };
        var toward = facing.LengthSquared() > 0.5f ? facing : -ray.Direction with { Y = 0 };
        return toward == Vector3.Zero ? null : Vector3.Normalize(toward);
    }

    /// <summary>How far a level line from a point on a box runs before it leaves the box's footprint.</summary>
    private static float DistanceOut(Bounds box, Vector3 point, Vector3 direction)
    {
        static float Across(float from, float min, float max, float step) =>
            step > 0 ? (max - from) / step
            : step < 0 ? (min - from) / step
            : float.PositiveInfinity;
        var distance = MathF.Min(
            Across(point.X, box.Min.X, box.Max.X, direction.X),
            Across(point.Z, box.Min.Z, box.Max.Z, direction.Z)
        );
        return MathF.Max(0, distance);
    }

    private static Vector3? FloorUnder(Vector3 point, LayerMask floors) =>
        App.Physics.Raycast(new Ray(point, -Vector3.UnitY), Reach, floors)?.Point;

    /// <summary>
    /// A figure on a bed, sofa or chair, a guest, the sleeping character or a pet, sits or lies within the box
    /// of the piece, which would otherwise take every click on the figure. So a click that reaches a figure through the
    /// piece it is on is the figure's; one who only stands at a piece, as at a cooker, leaves the piece its clicks.
    /// </summary>
    private static RayHit? FigureOn(Ray ray, RayHit hit)
    {
        if (Status == GameStatus.HouseEdit || hit.Node.GetOrNull<InteractiveItem>() is not { } item)
            return null;
        return App.Physics.Raycast(ray, Reach, LayerMask.Of(Layers.Player), collider => IsOn(collider.Node, item));
    }

    private static bool IsOn(Node figure, InteractiveItem item) =>
        figure.GetOrNull<PlayerController>() is { } person
            ? TakesItsOwnClicks(figure) && person.SitsOrLiesOn(item)
            : figure.GetOrNull<PetController>() is { } pet && pet.SitsOrLiesOn(item);

    protected override void OnUpdate()
    {
        switch (App.Input.Touch)
        {
            case { Phase: TouchPhase.Began } touch:
                Press(touch.Position);
                break;
            case { Phase: TouchPhase.Moved } touch when Vector2.Distance(touch.Position, touchPosition) > ClickSlop:
            case { Phase: TouchPhase.Cancelled }:
                pressed = null;
                break;
            case { Phase: TouchPhase.Moved or TouchPhase.Stationary }:
                Hold();
                break;
            case { Phase: TouchPhase.Ended }:
                Release();
                break;
        }
    }

    private static LayerMask WantedLayers()
    {
        if (Status != GameStatus.HouseEdit)
            return LayerMask.Of(Layers.Interactive, Layers.Player);
        if (HouseManager.Instance.EditorType != EditorType.Paint)
            return LayerMask.Of(Layers.Interactive);
        return HouseManager.Instance.IsFloor ? LayerMask.Of(Layers.Ground) : Layers.Walls;
    }

    private static void Dispatch(Node target, Vector3 point)
    {
        if (Status == GameStatus.HouseEdit)
            HouseManager.Instance.ObjectMouseDown(target, point);
        else if (target.GetOrNull<InteractiveItem>() is { } item)
            CharacterManager.Instance.InteractiveItemSelected(item, point);
        else if (target.GetOrNull<PlayerController>() is { IsOwnCharacter: true })
            CharacterManager.Instance.InteractiveOwnCharacterSelected();
        else if (target.GetOrNull<PlayerController>() is { } neighbour)
            NPCManager.Instance.InteractivePlayerSelected(neighbour);
        else if (target.GetOrNull<PetController>() is { } pet)
            PetManager.Instance.InteractivePetSelected(pet);
        else
            target.GetOrNull<OnTouchHandle>()?.OnTouched.Raise();
    }

    private void Press(Vector2 position)
    {
        (pressed, touchPosition, holdTimer) = (null, position, 0);
        // The house lies under the town map, where it must not be clicked by accident.
        if (Status == GameStatus.Map || Camera.Main is not { } camera || GameManager.Instance.IsPointerOverUIObject())
            return;

        if (TargetAlong(camera.ScreenToRay(position)) is { } hit)
            (pressed, hitPosition) = (hit.Node, hit.Point);
    }

    private void Hold()
    {
        if (!pressed.Exists() || Status != GameStatus.Ingame || Lesson != TutorialStep.None)
            return;
        holdTimer += App.FrameSeconds;
        if (holdTimer < ShakeAfterSeconds || pressed.GetOrNull<InteractiveItem>() is not { } item)
            return;
        if (!HouseManager.Instance.CheckInteractiveItemDecoratable(item))
            return;

        if (!item.Shaking)
        {
            item.Shake(ShakeSeconds);
        }
        else if (holdTimer >= EditAfterSeconds)
        {
            pressed = null;
            HouseManager.Instance.OpenMenuByItemAsync(item.Node);
        }
    }

    private void Release()
    {
        (var target, pressed) = (pressed, null);
        if (Lesson == TutorialStep.None)
            UIManager.Instance.ShowInteractionMenu(false);
        if (target.Exists() && Lesson is not (TutorialStep.FurnitureFlower or TutorialStep.EventCrash))
            Dispatch(target, hitPosition);
    }
}
