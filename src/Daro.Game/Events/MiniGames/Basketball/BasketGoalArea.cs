using Daro.Engine.Physics;

namespace Daro.Game.Events;

/// <summary>A flat trigger in the net, just under the rim.</summary>
public sealed class BasketGoalArea(BasketballController controller) : Component, ITriggerListener
{
    /// <summary>The share of its speed, across and down, that the net leaves a ball.</summary>
    private static readonly Vector3 NetDrag = new(0.1f, 0.45f, 0.1f);

    // A ball that brushes the net from below or from the side is no goal.
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.GetOrNull<RigidBody>() is not { Velocity.Y: < 0 } ball || ball.Node.Position.Y < Node.Position.Y)
            return;
        ball.Velocity *= NetDrag;
        controller.Goal(ball.Node);
    }
}
