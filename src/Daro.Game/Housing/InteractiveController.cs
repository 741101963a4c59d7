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
    /// The ground under a screen position, unless something there takes the click for itself. A wall in sight hides
    /// what lies beyond it, and stands for the floor at its foot.
    /// </summary>
    public static Vector3? GroundAt(Vector2 position)
    {
        if (Camera.Main?.ScreenToRay(position) is not { } ray)
            return null;
        var wall = WallInSight(ray);
        var hit = App.Physics.Raycast(ray, wall?.Distance ?? Reach, Layers.WalkTargets);
        if (PlayerController.LeaningHeadAlong(ray, hit?.Distance ?? wall?.Distance ?? Reach) is not null)
            return null;
        if (hit is { } found)
            return Tags.TakesTap(found.Node.Tag) ? null : found.Point;
        return wall is { } face ? RoomFloorBy(face, ray) : null;
    }

    /// <summary>
    /// What a click along a ray is for: furniture and figures come first, though in play not those behind a wall in
    /// sight.
    /// </summary>
    public static RayHit? TargetAlong(Ray ray)
    {
        var reach = Status == GameStatus.HouseEdit ? Reach : ReachBeforeWall(ray);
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

    private static RayHit? WallInSight(Ray ray) => App.Physics.Raycast(ray, Reach, Layers.Walls, House.IsInSight);

    private static float ReachBeforeWall(Ray ray) => WallInSight(ray)?.Distance ?? Reach;

    /// <summary>
    /// The floor just off a clicked wall in the room that it bounds: on the side that the click sees if a room lies
    /// there, else across the wall, as behind the low front of a house.
    /// </summary>
    private static Vector3? RoomFloorBy(RayHit wall, Ray ray)
    {
        var facing = wall.Normal with { Y = 0 };
        var towardViewer = facing.LengthSquared() > 0.5f ? facing : -ray.Direction with { Y = 0 };
        if (towardViewer == Vector3.Zero)
            return null;
        towardViewer = Vector3.Normalize(towardViewer);
        return RoomFloorUnder(wall.Point + towardViewer * WallClearance)
            ?? RoomFloorUnder(wall.Point - towardViewer * (WallThickness + WallClearance));
    }

    private static Vector3? RoomFloorUnder(Vector3 point) =>
        App.Physics.Raycast(new Ray(point, -Vector3.UnitY), Reach, LayerMask.Of(Layers.Ground))?.Point;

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
