/*
 * Runs the game of fetch from the player's tap to the dog's return. PetManager creates it and must
 * set the dog before OnStarted, which calls the dog over. A short tap on the ground starts the
 * Throw routine, which sends the dog after the moving ball; its arrival triggers BringBack, and
 * reaching the character again earns the praise. Another tap is accepted once the dog has the
 * ball, even while it is still running back.
 */
using Daro.Engine.Physics;

namespace Daro.Game.PetsNpcs;

/// <summary>A game of fetch: the player clicks the floor, the character throws that way and the dog brings the ball back.</summary>
public sealed class PetBallGameController : Component
{
    private const float TapSlop = 10;
    private const float WindUpSeconds = 0.55f;
    private const float ThrowAcceleration = 500;
    private const float HeadStartSeconds = 0.4f;
    private const float FollowSeconds = 0.2f;
    private const float BallRadius = 0.25f;
    private const float ReturnDistance = 2;
    private const float FetchRelationShip = 1;
    private const float FetchHappiness = 5;

    internal UiNode TouchMessage = null!;

    /// <summary>
    /// Set when a press begins off the UI and cleared on release. A release without it is ignored.
    /// </summary>
    private Vector2? touchPosition;

    /// <summary>From the wind-up until the dog has the ball.</summary>
    private Routine? throwing;
    private Node? ballObject;

    public PetController SelectedPetForBall { get; set; } = null!;

    private static PlayerController Thrower => CharacterManager.Instance.PlayerController!;
    private PetController Dog => SelectedPetForBall;

    /// <summary>
    /// Closing goes through PetManager, which forgets this game, calls End and then gives the dog
    /// its free will back.
    /// </summary>
    public void Close() => PetManager.Instance.StopBall();

    /// <summary>Puts everything back at once, and not at the frame's end, when the character may have new orders.</summary>
    internal void End()
    {
        StopRoutines();
        Enabled = false;
        // BringBack may already have destroyed the ball, or none may have been thrown yet.
        ballObject.OrNull()?.Destroy();
        CharacterManager.Instance.PlayerController?.SetCharacterToIdle();
        SetMode(GameStatus.Ingame, GameplayUIMode.Home);
        Node.Destroy();
    }

    protected override void OnStarted()
    {
        GameManager.Instance.ForceCloseAction.Add(this, Close);
        SetMode(GameStatus.MiniGameMainCamera, GameplayUIMode.Event);
        Thrower.SetCharacterToIdle();
        RunToThrower(PetActions.Reaction);
    }

    protected override void OnLateUpdate()
    {
        if (App.Input.Touch is not { } touch || GameManager.Instance.IsPointerOverUIObject())
            return;
        if (touch.Phase == TouchPhase.Began)
            touchPosition = touch.Position;
        if (touch.Phase != TouchPhase.Ended || touchPosition is not { } start)
            return;

        touchPosition = null;
        // A drag of 10 or more is no throw, nor is a tap during a running throw or one that misses
        // the ground.
        if (
            Vector2.Distance(start, touch.Position) < TapSlop
            && throwing is not { IsRunning: true }
            && InteractiveController.GroundAt(touch.Position) is { } ground
        )
            throwing = StartRoutine(Throw(ground));
    }

    private static void SetMode(GameStatus status, GameplayUIMode mode)
    {
        GameManager.Instance.ChangeGameStatus(status);
        GameManager.Instance.GameplayUI.ChangeUIMode(mode);
    }

    private IEnumerator<Wait> Throw(Vector3 towards)
    {
        // Left alone for a while, the character may have found something else to do.
        Thrower.SetCharacterToIdle();
        while (Thrower.AnimStatus != CharacterActions.Wait)
            yield return Wait.NextFrame;

        var thrower = Thrower.Node;
        // Keeping the character's own height makes it turn level instead of tilting towards the
        // floor.
        thrower.LookAt(towards with { Y = thrower.Position.Y });
        Thrower.PlayAnim(CharacterActions.KnockDoor);
        TouchMessage.Active = false;
        // The ball from the last round may still be in the dog's mouth while a new one appears in
        // the character's hand.
        Dog.PutDownProps();
        var ball = ballObject = Resources.Instantiate(
            PropPaths.PetBall,
            Thrower.CharacterActionObjectParent[PropPaths.PetBall]
        );
        yield return Wait.Seconds(WindUpSeconds);

        Release(ball, thrower.Forward);
        yield return Wait.Seconds(HeadStartSeconds);

        // The order is given once, with the ball's place at that moment. The loop below then only
        // moves the goal, because a new order every 0.2 seconds would restart the walk. It has no
        // end of its own: BringBack or End stops it.
        Dog.ClearAnimAndWalk(ball.Position, PetActions.Pickup, run: true, _ => BringBack(ball));
        while (true)
        {
            yield return Wait.Seconds(FollowSeconds);
            Dog.SetNavDestination(ball.Position);
        }
    }

    private static void Release(Node ball, Vector3 direction)
    {
        // The ball keeps its world pose, so it flies off from where the hand held it.
        ball.SetParent(null, keepWorldPose: true);
        ball.Layer = Layers.IgnoreRaycast;
        ball.Add(new SphereCollider { Radius = BallRadius });
        var body = new RigidBody
        {
            Bounciness = 0.55f,
            Drag = 0.5f,
            AngularDrag = 1.5f,
            CollidesWith = LayerMask.All.Without(Layers.Player),
        };
        ball.Add(body).Accelerate(direction * ThrowAcceleration);
    }

    /// <summary>
    /// The order matters. The routine stops first, so that it no longer follows a destroyed ball
    /// and the hint can show on return. The prop comes last, because the new walking order puts
    /// down whatever the dog carries.
    /// </summary>
    private void BringBack(Node ball)
    {
        throwing?.Stop();
        ball.Destroy();
        RunToThrower(PetActions.Pickup, Praise);
        Dog.PickUpProp(PetActions.Pickup);
    }

    /// <summary>
    /// The goal is two units in front of the character. If a new throw is already winding up when
    /// the dog arrives, the hint stays hidden.
    /// </summary>
    private void RunToThrower(PetActions action, Action? arrived = null) =>
        Dog.ClearAnimAndWalk(
            Thrower.FloorPosition + Thrower.Node.Forward * ReturnDistance,
            action,
            run: true,
            _ =>
            {
                Dog.TurnTo(Thrower.Node.Position);
                TouchMessage.Active = throwing is not { IsRunning: true };
                arrived?.Invoke();
            }
        );

    private void Praise()
    {
        var record = PetManager.Instance.PetControllers[Dog].PetSave;
        record.GiveRelationShip(FetchRelationShip);
        record.AddHappiness(FetchHappiness);
    }
}
