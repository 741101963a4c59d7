namespace Daro.Engine.Physics;

/// <summary>
/// Moves its node under gravity and pushes, against the solid colliders of the world. The node's first collider says
/// what it is: a box falls and slides, stays upright and stacks on other boxes; a sphere bounces and rolls, and passes
/// through other bodies.
/// </summary>
public sealed partial class RigidBody : Component
{
    private const float StepSeconds = App.PhysicsStepSeconds;

    /// <summary>A solid ball's resistance to spinning, as a share of its mass times its radius squared.</summary>
    private const float BallInertia = 0.4f;

    public float Mass { get; init; } = 1;

    /// <summary>Downward acceleration in units a second squared.</summary>
    public float Gravity { get; set; } = 9.81f;

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; init; } = 0.05f;

    /// <summary>The share of its speed into a surface that the body gets back.</summary>
    public float Bounciness { get; init; }

    private const float Friction = 0.6f;

    public LayerMask CollidesWith { get; init; } = LayerMask.All;

    public Vector3 Velocity { get; set; }

    /// <summary>The axis of spin, as long as the radians turned in a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>Accelerates the body for one physics step, whatever its mass.</summary>
    public void Accelerate(Vector3 acceleration) => Velocity += acceleration * StepSeconds;

    /// <summary>Twists the body for one physics step.</summary>
    public void AddTorque(Vector3 torque)
    {
        var radius = Node.Get<Collider>().Measure().Reach(Node.Right);
        AngularVelocity += torque * StepSeconds / (BallInertia * Mass * radius * radius);
    }

    internal void Simulate(PhysicsWorld world)
    {
        if (Node.GetOrNull<Collider>() is not { } collider)
            return;
        var start = collider.Measure();

        Accelerate(-Vector3.UnitY * Gravity);
        Velocity /= 1 + Drag * StepSeconds;
        AngularVelocity /= 1 + AngularDrag * StepSeconds;
        if (start.IsBox)
            AngularVelocity *= Vector3.UnitY;

        CollectObstacles(world, start);
        MoveNode(Travel(start).Center - start.Center);
    }

    // A body at rest leaves its node alone, so that nothing else has to look at it again.
    private void MoveNode(Vector3 shift)
    {
        const float Unnoticeable = 1e-4f;
        if (shift.Length() > Unnoticeable)
            Node.Position += shift;
        var radians = AngularVelocity.Length() * StepSeconds;
        if (radians > Unnoticeable)
            Node.Rotation = Rotations.About(AngularVelocity, float.RadiansToDegrees(radians)) * Node.Rotation;
    }
}
