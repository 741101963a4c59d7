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

    private Node? pressed;
    private Vector3 hitPosition;
    private Vector2 touchPosition;
    private float holdTimer;

    private static GameStatus Status => GameManager.Instance.GameStatus;

    private static TutorialStep Lesson => TutorialManager.Instance.ActiveTutorial;

    /// <summary>The ground under a screen position, unless something there takes the click for itself.</summary>
    public static Vector3? GroundAt(Vector2 position) =>
        Camera.Main?.ScreenToRay(position) is { } ray
        && App.Physics.Raycast(ray, Reach, Layers.WalkTargets) is { } hit
        && !Tags.TakesTap(hit.Node.Tag)
            ? hit.Point
            : null;

    /// <summary>
    /// A sleeper, the character or a pet, lies within the box of the bed or sofa that it sleeps on, which would otherwise
    /// take every click on the figure. So a click that reaches a sleeper through the item it sleeps on is the sleeper's.
    /// </summary>
    public static RayHit? SleeperOn(Ray ray, RayHit hit)
    {
        if (Status == GameStatus.HouseEdit || hit.Node.GetOrNull<InteractiveItem>() is not { } item)
            return null;
        return App.Physics.Raycast(ray, Reach, LayerMask.Of(Layers.Player), collider => SleepsOn(collider.Node, item));
    }

    private static bool SleepsOn(Node figure, InteractiveItem item) =>
        figure.GetOrNull<PlayerController>() is { IsOwnCharacter: true } character
            ? CharacterManager.Instance.Sleeping && character.ActiveItem.ContainsKey(item)
            : figure.GetOrNull<PetController>() is { IsAsleep: true } pet && pet.ActiveItem.ContainsKey(item);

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

        var ray = camera.ScreenToRay(position);
        if (
            (
                App.Physics.Raycast(ray, Reach, WantedLayers(), House.IsInSight)
                ?? App.Physics.Raycast(ray, Reach, Layers.Tappable, House.IsInSight)
            ) is
            { } hit
        )
            (pressed, hitPosition) = SleeperOn(ray, hit) is { } figure
                ? (figure.Node, figure.Point)
                : (hit.Node, hit.Point);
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
