/*
 * Takes the player's ball through its states: it floats from the spawn point to the shot point, is
 * grabbed and dragged, and is thrown on release. OnUpdate drives this from the current touch, and
 * LetGo returns to Charging with no ball, which makes SupplyBall take the next one from the shared
 * pool.
 */
using Daro.Engine.Physics;

namespace Daro.Game.Events;

// The player's ball: handed up, grabbed, swiped and let go.
public sealed partial class BasketballController
{
    private const float GrabReach = 20;
    private const float DragSlop = 5;
    private const float LongestHoldSeconds = 5;
    private const float ReadyDistance = 0.2f;

    public Node ShotPoint = null!;
    public Node SpawnPoint = null!;
    public Swipe Swipe = null!;

    /// <summary>Lies over the whole court, so that no click reaches the things in it.</summary>
    public UiNode Surface = null!;

    public UiNode Hint = null!;
    public SwipeTrail Trail = null!;

    private RigidBody? ball;
    /// <summary>
    /// Set at the press and again when the drag begins, so time spent holding still before a drag
    /// does not slow the shot.
    /// </summary>
    private float startTime;

    /// <summary>Where the press that grabbed the ball began.</summary>
    private Vector2? touchPosition;

    public enum ShotState
    {
        /// <summary>A ball is on its way to the shot point.</summary>
        Charging,
        Ready,

        /// <summary>The ball is being dragged.</summary>
        DirectionAndPower,
    }

    public ShotState State { get; private set; }

    protected override void OnUpdate()
    {
        if (App.Input.Touch is { } touch)
            HandleTouch(touch);
        if (State == ShotState.DirectionAndPower && App.Seconds - startTime > LongestHoldSeconds)
        {
            // An inactive ball counts as spare, so TakeBall can hand it out again.
            ball?.Node.Active = false;
            LetGo();
        }
        // Runs after the touch, so a ball let go in this update is replaced in the same one.
        if (State == ShotState.Charging)
            SupplyBall();
        Trail.Show(State == ShotState.DirectionAndPower ? touchPosition : null, App.Input.Pointer);
    }

    private void HandleTouch(Touch touch)
    {
        var isDragging = State == ShotState.DirectionAndPower;
        switch (touch.Phase, touchPosition)
        {
            case (TouchPhase.Began, _) when !isDragging:
                // A press elsewhere leaves null here, and the moves and release that follow it are
                // ignored.
                touchPosition = IsOverBall(touch.Position) ? touch.Position : null;
                startTime = App.Seconds;
                break;
            // A ball still on its way can be grabbed too; stopping it keeps it from drifting on
            // during the drag.
            case (TouchPhase.Moved, { } start) when !isDragging && Vector2.Distance(start, touch.Position) > DragSlop:
                (startTime, State) = (App.Seconds, ShotState.DirectionAndPower);
                ball?.Velocity = Vector3.Zero;
                break;
            case (TouchPhase.Ended, { } start):
                Shoot(start, touch.Position);
                LetGo();
                break;
        }
    }

    /// <summary>
    /// Surface must be the topmost element at the point, so a window over the court blocks the
    /// grab. The filter admits only the held ball's collider.
    /// </summary>
    private bool IsOverBall(Vector2 point) =>
        App.Ui.HitTest(point).FirstOrDefault() == Surface
        && App.Physics.Raycast(
            CameraForShooter.ScreenToRay(point),
            GrabReach,
            LayerMask.Of(Layers.Default),
            collider => collider.Node == ball?.Node
        )
            is not null;

    private void SupplyBall()
    {
        if (ball is null)
        {
            ball = TakeBall(SpawnPoint);
            // TakeBall switches gravity off, so one push carries the ball straight to the shot
            // point.
            ball.AddImpulse((ShotPoint.Position - SpawnPoint.Position).Direction());
        }
        // Within 0.2 the ball snaps into place and stops; otherwise it would float past.
        if (ball.Node.Position.DistanceTo(ShotPoint.Position) < ReadyDistance)
            (State, ball.Node.Position, ball.Velocity) = (ShotState.Ready, ShotPoint.Position, Vector3.Zero);
    }

    private void Shoot(Vector2 from, Vector2 to)
    {
        if (ball is null)
            return;
        var speed = Swipe.Speed(Vector2.Distance(from, to), App.Seconds - startTime);
        // The lift shrinks with speed: an OffsetY of 6 raises the target by 0.6 at speed 10 and by
        // 0.5 at 12.
        var target = CameraForShooter.ScreenToWorld(to, Swipe.TargetZ) + Vector3.UnitY * Swipe.OffsetY / speed;
        // Every shot starts from the shot point, even if the ball was grabbed before it got there.
        ball.Node.Position = ShotPoint.Position;
        Throw(ball, speed * (target - ShotPoint.Position).Direction(), ShotPoint.Right, characterBalls);
        Hint.Active = false;
    }

    /// <summary>
    /// Only the reference is dropped; a thrown ball stays active and in ballPool, where
    /// RecycleStaleBalls can retire it.
    /// </summary>
    private void LetGo() => (State, ball, touchPosition) = (ShotState.Charging, null, null);
}
