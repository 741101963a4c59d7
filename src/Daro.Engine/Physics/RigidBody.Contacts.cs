namespace Daro.Engine.Physics;

public sealed partial class RigidBody
{
    private const int MostSubsteps = 64;

    /// <summary>A body that meets a surface more slowly than this stays on it.</summary>
    private const float SlowestBounce = 1;

    /// <summary>A ball that rolls more slowly than this on level ground stops.</summary>
    private const float SlowestRoll = 0.05f;

    /// <summary>A sliding box rides up kerbs and thresholds of this height.</summary>
    private const float KerbHeight = 0.35f;

    private readonly List<Collider> obstacles = [];

    private void CollectObstacles(PhysicsWorld world, in Volume body)
    {
        var reach = body.Bounds.Size + new Vector3(2 * Velocity.Length() * StepSeconds);
        world.CollectNear(Bounds.Around(body.Center, reach), CollidesWith, obstacles);
        for (var index = obstacles.Count - 1; index >= 0; index--)
        {
            if (!IsStoppedBy(obstacles[index], body))
                obstacles.RemoveAt(index);
        }
    }

    private bool IsStoppedBy(Collider other, in Volume body) =>
        !other.IsTrigger
        && !other.Node.IsWithin(Node)
        && (other.Node.GetOrNull<RigidBody>() is null || (body.IsBox && other.KnownVolume.IsBox));

    /// <summary>Moves in substeps too short to skip over anything, however thin.</summary>
    private Volume Travel(Volume body)
    {
        var halfThickness = body.Radius + Math.Min(body.HalfSize.X, Math.Min(body.HalfSize.Y, body.HalfSize.Z));
        var needed = MathF.Ceiling(Velocity.Length() * StepSeconds / (halfThickness / 4));
        var substeps = Math.Clamp((int)needed, 1, MostSubsteps);
        for (var substep = 0; substep < substeps; substep++)
        {
            body = body with { Center = body.Center + Velocity * (StepSeconds / substeps) };
            foreach (var obstacle in obstacles)
                body = Collide(body, obstacle);
        }
        return body;
    }

    private Volume Collide(in Volume body, Collider obstacle)
    {
        var (normal, depth) = body.PenetrationOf(obstacle.KnownVolume);
        if (depth <= 0)
            return body;
        if (body.IsBox && obstacle.KnownBounds.Max.Y - body.Bounds.Min.Y is var rise and <= KerbHeight)
            (normal, depth) = (Vector3.UnitY, rise);

        var approach = -Vector3.Dot(Velocity, normal);
        if (approach > 0)
        {
            var push = approach * (approach > SlowestBounce ? 1 + Bounciness : 1);
            Velocity += normal * push;
            if (body.IsBox)
                Slide(normal, Friction * push);
            else
                Roll(normal, Friction * push, body.Radius);
        }
        return body with { Center = body.Center + normal * depth };
    }

    /// <param name="grip">The most speed that friction can take in this contact.</param>
    private void Slide(Vector3 normal, float grip)
    {
        Velocity = Velocity.MoveTowards(normal * Vector3.Dot(Velocity, normal), grip);
        AngularVelocity = AngularVelocity.MoveTowards(Vector3.Zero, grip);
    }

    /// <summary>Trades speed for spin until the ball's surface no longer slips.</summary>
    private void Roll(Vector3 normal, float grip, float radius)
    {
        var toContact = -normal * radius;
        var slip = Velocity + Vector3.Cross(AngularVelocity, toContact) - normal * Vector3.Dot(Velocity, normal);
        var change = Vector3.Zero.MoveTowards(-slip * BallInertia / (1 + BallInertia), grip);
        Velocity += change;
        AngularVelocity += Vector3.Cross(toContact, change) / (BallInertia * radius * radius);

        if (normal.Y > 0.99f && Velocity.Length() < SlowestRoll)
            (Velocity, AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
