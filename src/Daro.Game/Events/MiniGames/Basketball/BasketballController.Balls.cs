using Daro.Engine.Physics;

namespace Daro.Game.Events;

// The balls, which are used again and again.
public sealed partial class BasketballController
{
    public const string BallPath = "Prefabs/Props/Basketball";

    /// <summary>More than the world's, for a lob that stays in view.</summary>
    private const float BallGravity = 14;
    private const float Torque = 30;
    private const float StaleSeconds = 5;

    /// <summary>Every ball, with the time at which it was last handed out or shot.</summary>
    private readonly OrderedDictionary<Node, float> ballPool = [];

    // The balls that still count if they go in.
    private readonly List<Node> characterBalls = [];
    private readonly List<Node> rivalBalls = [];

    /// <summary>A ball that hangs still at a point until it is pushed.</summary>
    private RigidBody TakeBall(Node point)
    {
        var taken = ballPool.Keys.FirstOrDefault(spare => !spare.Active) ?? Resources.Instantiate(BallPath, Node);
        ballPool[taken] = App.Seconds;
        taken.SetPose(point.Position, point.Rotation);
        taken.Active = true;
        var body = taken.Get<RigidBody>();
        (body.Velocity, body.AngularVelocity, body.Gravity) = (Vector3.Zero, Vector3.Zero, 0);
        return body;
    }

    private void Throw(RigidBody body, Vector3 velocity, Vector3 spinAxis, List<Node> inFlight)
    {
        (body.Velocity, body.Gravity) = (velocity, BallGravity);
        body.AddTorque(Torque * spinAxis);
        inFlight.Add(body.Node);
        ballPool[body.Node] = App.Seconds;
    }

    private void RecycleStaleBalls()
    {
        if (characterBalls.Count == 0)
            return;
        foreach (var (stale, usedAt) in ballPool)
        {
            if (stale == ball?.Node || App.Seconds - usedAt <= StaleSeconds)
                continue;
            stale.Active = false;
            characterBalls.Remove(stale);
            rivalBalls.Remove(stale);
        }
    }
}
