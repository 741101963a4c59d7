namespace Daro.Game.Character;

// The desk chair and the swing carry the character. It follows them without becoming their child, so that it is never
// destroyed along with a piece or a house.
public sealed partial class PlayerController
{
    private const float SitDownSeconds = 1.5f;
    private const float ChairEasePerFrame = 2 * App.FrameSeconds;
    private const float ChairTravel = 1;
    private const float RightAngle = 90;
    private const string SitParameter = "sit";
    private const string ComputerParameter = "computer";

    private (Node Node, Vector3 Offset, Quaternion Turn)? carrier;

    /// <summary>The chair that has been pulled up to a desk, and how far it has rolled.</summary>
    private Node? deskChair;
    private float rolled;

    /// <summary>The swing that is ridden, and the spot to get off at.</summary>
    private (Swing Ride, Vector3 Exit)? swing;

    private bool UsesComputer => ItemOfType(InteractiveItemType.Computer) is not null;

    private void RideOn(Node node) =>
        carrier = (node, node.ToLocal(Node.Position), Quaternion.Conjugate(node.Rotation) * Node.Rotation);

    private void FollowCarrier()
    {
        if (carrier is var (node, offset, turn) && node.Exists())
            Node.SetPose(node.ToWorld(offset), node.Rotation * turn);
    }

    private IEnumerator<Wait> PullUpToDesk(Vector3 screen)
    {
        LockMovement(true);
        yield return Wait.Seconds(SitDownSeconds);
        if (ItemOfType(InteractiveItemType.Chair)?.Node is { } chair)
        {
            deskChair = chair;
            RideOn(chair);
            // A chair's front is the opposite of its forward axis.
            chair.Rotation = Rotations.Facing((chair.Position - screen).Flat());
            foreach (var step in RollChair(chair, ChairTravel))
                yield return step;
            carrier = null;
            Animator.SetBool(ComputerParameter, true);
            Animator.SetBool(SitParameter, false);
        }
        LockMovement(false);
    }

    private IEnumerator<Wait> LeaveDesk()
    {
        LockMovement(true);
        Animator.SetBool(ComputerParameter, false);
        Animator.SetBool(SitParameter, true);
        if (deskChair.OrNull() is { } chair)
        {
            RideOn(chair);
            foreach (var step in RollChair(chair, rolled - ChairTravel))
                yield return step;
        }
        PutChairBack();
        Animator.SetBool(SitParameter, false);
        LockMovement(false);
    }

    /// <summary>Eases part of the way to a distance from where the chair stood, and never back past that spot.</summary>
    private IEnumerable<Wait> RollChair(Node chair, float towards)
    {
        for (var frame = 0; frame < App.FramesIn(SlideSeconds); frame++)
        {
            RollTo(chair, MathF.Max(0, float.Lerp(rolled, towards, ChairEasePerFrame)));
            yield return Wait.NextFrame;
        }
    }

    private void RollTo(Node chair, float distance)
    {
        chair.Position -= chair.Forward * (distance - rolled);
        rolled = distance;
    }

    private void PutChairBack()
    {
        if (deskChair.OrNull() is { } chair)
        {
            RollTo(chair, 0);
            chair.LocalEuler = new Vector3(0, MathF.Round(chair.LocalEuler.Y / RightAngle) * RightAngle, 0);
        }
        (deskChair, rolled, carrier) = (null, 0, null);
    }

    private void MountSwing()
    {
        if (ItemOfType(InteractiveItemType.Swing) is not { } item || item.Node.GetOrNull<Swing>() is not { } ride)
            return;
        swing = (ride, ActiveItem[item].Destination.Position);
        carrier = (ride.CharacterPos, Vector3.Zero, Quaternion.Identity);
        FollowCarrier();
        ride.StartSwing();
    }

    private void DismountSwing()
    {
        if (swing is not var (ride, exit))
            return;
        ride.OrNull()?.StopSwing();
        Node.SetPose(exit, Rotations.Facing(Node.Forward.Flat()));
        (swing, carrier) = (null, null);
    }
}
