/*
 * Runs rigid bodies through simulated seconds and checks where they end up and how fast they move.
 * The constructor lays a floor whose top is at y = 0, and xUnit builds a new instance for each
 * test, so no body carries over. Tests set velocities, impulses or torques first, then call Run,
 * which advances the world and can sample it on the way. Resting heights follow from the floor: a
 * ball's centre settles at its radius, a unit box's at 0.5.
 */
using Daro.Engine.Physics;

namespace Daro.Engine.Tests.Physics;

public sealed class RigidBodyTests : WorldTest
{
    private const float Radius = 0.3f;

    public RigidBodyTests() => Spawn(Vector3.Zero, new BoxCollider(new(new(-200, -1, -200), new(200, 0, 200))));

    [Fact]
    public void An_impulse_depends_on_mass_and_an_acceleration_does_not()
    {
        var body = Ball(new(0, 9, 0), new RigidBody { Mass = 4, Gravity = 0 });

        // An impulse of 2 on mass 4 gives a speed of 0.5, so 0.5 in one second. The acceleration
        // ignores mass and lasts one step of 0.02 s: 500 * 0.02 = 10.
        body.AddImpulse(Vector3.UnitX * 2);
        body.Accelerate(Vector3.UnitZ * 500);
        Run(1);

        AssertNear(new(0.5f, 9, 10), body.Node.Position);
    }

    [Fact]
    public void A_thrown_ball_bounces_lower_each_time_then_rolls_and_comes_to_rest()
    {
        var ball = Ball(new(0, 3, 0), new RigidBody { Bounciness = 0.6f, Drag = 0.6f });
        ball.Velocity = Vector3.UnitZ * 10;
        List<float> heights = [];

        Run(4, () => heights.Add(ball.Node.Position.Y));

        var peaks = heights
            .Where((y, i) => i > 0 && y > Radius + 0.01f && y > heights[i - 1] && y >= heights[i + 1])
            .ToList();
        Assert.InRange(peaks.Count, 2, 6);
        Assert.Equal(peaks.OrderDescending(), peaks);
        Assert.Equal(Radius, heights.Min(), 0.001f);
        Assert.InRange(ball.Velocity.Z, 0.1f, 3);
        // Rolling without slipping ties spin to speed: moving along +Z at v means turning about +X
        // at v / Radius.
        AssertNear(Vector3.UnitX * ball.Velocity.Z / Radius, ball.AngularVelocity, 0.01f);

        Run(10);
        var rest = (ball.Node.Position, ball.Node.Rotation);
        Run(1);
        // Exact equality, without tolerance, shows that the body has truly stopped rather than
        // creeping.
        Assert.Equal(rest, (ball.Node.Position, ball.Node.Rotation));
    }

    [Fact]
    public void Spin_makes_a_resting_ball_roll_off()
    {
        var ball = Ball(new(0, Radius, 0), new RigidBody());

        ball.AddTorque(Vector3.UnitX * 30);
        Run(1);

        Assert.InRange(ball.Node.Position.Z, 0.5f, 3);
    }

    [Fact]
    public void A_fast_ball_never_passes_through_a_thin_rim()
    {
        var rim = Spawn(new(0, 9, 0), new CapsuleCollider { Radius = 0.03f, Height = 20 });
        // The turn lays the capsule along X, from -10 to 10, across the path of the whole row of
        // balls.
        rim.Node.Euler = new(0, 0, 90);

        // Every phase of the step, for balls down to a third of the usual size.
        var balls = Enumerable
            .Range(0, 24)
            .Select(index =>
                Spawn(
                    new(index * 0.7f - 8, 9, -2 - index * 0.01f),
                    new RigidBody
                    {
                        Gravity = 0,
                        Bounciness = 0.6f,
                        Velocity = Vector3.UnitZ * 12,
                    },
                    new SphereCollider { Radius = index % 2 == 0 ? Radius : Radius / 3 }
                )
            )
            .ToList();
        Run(0.5f);

        // A bounce turns 12 into -12 * 0.6 = -7.2; a ball that slipped through would still move at
        // +12.
        Assert.All(balls, ball => AssertNear(Vector3.UnitZ * -7.2f, ball.Velocity, 0.01f));
    }

    [Fact]
    public void A_ball_is_not_stopped_by_triggers_or_by_layers_it_ignores()
    {
        Spawn(new(0, 4, 0), new BoxCollider { IsTrigger = true });
        Spawn(new(0, 2, 0), new BoxCollider()).Node.Layer = 5;
        var ball = Ball(new(0, 6, 0), new RigidBody { CollidesWith = LayerMask.All.Without(5) });

        Run(2);

        AssertNear(new(0, Radius, 0), ball.Node.Position);
    }

    [Fact]
    public void A_thrown_box_slides_up_a_kerb_and_stops_at_a_wall()
    {
        Spawn(Vector3.Zero, new BoxCollider(new(new(8, -1, -9), new(30, 0.3f, 9))));
        Spawn(Vector3.Zero, new BoxCollider(new(new(25, 0, -9), new(25.1f, 5, 9))));
        var box = Spawn(new(0, 1, 0), new RigidBody { Velocity = Vector3.UnitX * 22 }, new BoxCollider());

        Run(3);

        // The wall's face at x = 25 less half a box gives 24.5, and the kerb's top at 0.3 plus
        // half a box gives 0.8.
        AssertNear(new(24.5f, 0.8f, 0), box.Node.Position);
        Assert.Equal(Vector3.Zero, box.Velocity);
    }

    [Fact]
    public void Boxes_stack_and_fall_when_the_one_below_is_taken()
    {
        var lower = Spawn(new(0, 1, 0), new RigidBody(), new BoxCollider());
        var upper = Spawn(new(0.2f, 3, 0), new RigidBody(), new BoxCollider());

        Run(2);
        AssertNear(new(0.2f, 1.5f, 0), upper.Node.Position);

        // The upper box has already come to rest, so this also checks that losing its support sets
        // it moving again.
        lower.Node.Destroy();
        Run(1);
        AssertNear(new(0.2f, 0.5f, 0), upper.Node.Position);
    }

    private static RigidBody Ball(Vector3 position, RigidBody body) =>
        Spawn(position, body, new SphereCollider { Radius = Radius });
}
