namespace Daro.Game.PetsNpcs;

// Getting onto, into and off furniture. A move that has begun is seen through, whatever orders come meanwhile.
public sealed partial class PetController
{
    private const float TurnSeconds = 0.3f;
    private const float HopSeconds = 0.4f;
    private const float HopHeight = 0.6f;
    private const float LandingSeconds = 0.3f;

    /// <summary>The time in the air of a short jump. A long one is stretched, so as not to pass <see cref="FlightSpeed"/>.</summary>
    private const float FlightSeconds = 0.26f;
    private const float FlightSpeed = 7;
    private const float FlightArc = 0.55f;

    private static readonly Leap Up = new("jump", "Jump", AnimationSpeed: 0.8f, CrouchSeconds: 0.95f);
    private static readonly Leap Down = new("jumpoff", "JumpOff", AnimationSpeed: 1, CrouchSeconds: 0.6f);

    /// <summary>Where a pet hops into a tub from, as seen from its slot: the middle of the front is the character's.</summary>
    private static readonly Vector3 TubCorner = new(-1.7f, 0, -1.2f);

    private Perch perch;
    private Routine? climbing;

    /// <summary>Where the pet stood when it last arrived, and so where it gets down to.</summary>
    private Vector3 lastPosition;

    /// <summary>Where the pet stands, or will once it has got down.</summary>
    public Vector3 FloorPosition => perch == Perch.None ? Node.Position : lastPosition;

    public bool IsClimbing => climbing is { IsRunning: true };

    /// <summary>Whether the pet is up on the piece, or asleep on it, rather than on its way there or only at it.</summary>
    public bool SitsOrLiesOn(InteractiveItem item) => (perch == Perch.High || IsAsleep) && ActiveItem.ContainsKey(item);

    public void TurnTo(Vector3 point, float seconds = TurnSeconds) => Node.TurnTo(RotationTowards(point), seconds);

    private static bool IsJump(PetActions action) => action is PetActions.JumpSleep or PetActions.JumpSit;

    private static Vector3 ApproachTo(Node slot, PetActions action) =>
        action == PetActions.Shower ? slot.ToWorld(TubCorner) : slot.Position;

    private Quaternion RotationTowards(Vector3 point) =>
        (point - Node.Position).Flat() is var way && way != Vector3.Zero ? Rotations.Facing(way) : Node.Rotation;

    private void TakePose(PetItemUse use)
    {
        var slot = use.Slot;
        switch (use.Action)
        {
            case PetActions.JumpSleep or PetActions.JumpSit:
                climbing = StartRoutine(JumpUp(use.Action, slot));
                break;
            case PetActions.Poop or PetActions.Shower:
                perch = Perch.Low;
                climbing = StartRoutine(Hop(slot.Position, slot.Rotation * Rotations.Yaw(90), HopHeight));
                break;
            case PetActions.ScratchPole or PetActions.Eat or PetActions.Water when use.IsExact:
                climbing = StartRoutine(Hop(slot.Position, slot.Rotation, 0));
                break;
            case PetActions.Sleep when use.IsExact:
                climbing = StartRoutine(Hop(slot.Position, Node.Rotation, 0));
                break;
            case PetActions.ScratchPole or PetActions.Eat or PetActions.Water or PetActions.Bone:
                TurnTo(slot.Position);
                break;
        }
    }

    private void AbandonPerch()
    {
        climbing?.Stop();
        Node.StopTweens();
        perch = Perch.None;
    }

    private IEnumerator<Wait> Hop(Vector3 target, Quaternion rotation, float height)
    {
        Node.TurnTo(rotation, HopSeconds);
        yield return StartGlide(target, HopSeconds, height);
        Land();
    }

    private IEnumerator<Wait> HopOut()
    {
        TurnTo(lastPosition);
        yield return StartGlide(lastPosition, HopSeconds, HopHeight);
        perch = Perch.None;
        Land();
    }

    private IEnumerator<Wait> JumpUp(PetActions action, Node slot)
    {
        var order = orders;
        perch = Perch.High;
        foreach (var wait in Jump(Up, slot.Position))
            yield return wait;
        yield return Wait.Seconds(LandingSeconds);

        if (order == orders)
        {
            Node.TurnTo(slot.Rotation, 2 * TurnSeconds);
            Animator.SetBool(action.Info().Anim, true);
        }
        Land();
    }

    private IEnumerator<Wait> JumpDown()
    {
        foreach (var wait in Jump(Down, lastPosition))
            yield return wait;
        perch = Perch.None;
        Land();
    }

    private IEnumerable<Wait> Jump(Leap leap, Vector3 target)
    {
        Animator.Speed = leap.AnimationSpeed;
        while (Animator.Clip.Name != leap.Clip)
        {
            Animator.SetTrigger(leap.Trigger);
            yield return Wait.NextFrame;
        }
        TurnTo(target);
        yield return Wait.Seconds(leap.CrouchSeconds);

        var seconds = MathF.Max(FlightSeconds, Node.Position.DistanceTo(target) / FlightSpeed);
        Animator.Speed = leap.AnimationSpeed * FlightSeconds / seconds;
        yield return StartGlide(target, seconds, FlightArc);
        Animator.Speed = leap.AnimationSpeed;
    }

    private Wait StartGlide(Vector3 target, float seconds, float arc)
    {
        var from = Node.Position;
        Node.Tween(
            nameof(Node.Position),
            seconds,
            t => Node.Position = Vector3.Lerp(from, target, t) + Vector3.UnitY * arc * 4 * t * (1 - t),
            Ease.Linear
        );
        return Wait.Seconds(seconds);
    }

    private void Land()
    {
        climbing = null;
        UpdateSpeedsByGameSpeed();
    }

    private enum Perch
    {
        None,

        /// <summary>In a tub or a tray, a hop from the floor.</summary>
        Low,

        /// <summary>On a bed or a seat.</summary>
        High,
    }

    /// <param name="CrouchSeconds">From the start of the clip until the paws leave the ground.</param>
    private sealed record Leap(string Trigger, string Clip, float AnimationSpeed, float CrouchSeconds);
}
