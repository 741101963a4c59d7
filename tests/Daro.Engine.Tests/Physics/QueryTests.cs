/*
 * Checks ray and overlap queries against colliders spawned into the test's own world. Tests place
 * shapes through Spawn, ask App.Physics at once, and compare the answer with distances worked out
 * by hand. Only the last test steps the world before its query, so the others also rely on queries
 * seeing colliders and moves that no frame has processed yet.
 */
using Daro.Engine.Physics;

namespace Daro.Engine.Tests.Physics;

public sealed class QueryTests : WorldTest
{
    private static readonly Ray AlongZ = new(new(0, 0, -10), Vector3.UnitZ);

    [Fact]
    public void A_ray_finds_the_nearest_collider_on_its_layers_and_within_its_length()
    {
        var far = Spawn(new(0, 0, 5), new BoxCollider());
        var near = Spawn(Vector3.Zero, new BoxCollider { IsTrigger = true });
        // The ray starts inside this box and points away from the sphere behind it, so neither may
        // be reported. The trigger at the origin does count: its front face at z = -0.5 is 9.5
        // from the start, just out of reach for a length of 9.
        Spawn(AlongZ.Origin, new BoxCollider());
        Spawn(new(0, 0, -15), new SphereCollider());
        far.Node.Layer = 31;

        Assert.Equal(
            new RayHit(near, new(0, 0, -0.5f), -Vector3.UnitZ, 9.5f),
            App.Physics.Raycast(AlongZ, 80, LayerMask.All)
        );
        Assert.Same(far, App.Physics.Raycast(AlongZ, 80, LayerMask.Of(31))?.Collider);
        Assert.Null(App.Physics.Raycast(AlongZ, 9, LayerMask.All));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    [InlineData(270)]
    public void A_wall_turned_by_right_angles_has_exact_normals(float yaw)
    {
        Spawn(Vector3.Zero, new BoxCollider { Size = new(6) }).Node.Euler = new(0, yaw, 0);

        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // The sideways offset makes the ray slanted, so a normal derived from the ray's
            // direction would fail the exact comparison.
            var eye = normal * 45 + new Vector3(7, 5, 3);
            var hit = App.Physics.Raycast(new Ray(eye, (normal * 3 - eye).Direction()), 80, LayerMask.All);
            Assert.Equal(normal, hit?.Normal);
            AssertNear(normal * 3, hit!.Value.Point);
        }
    }

    /// <summary>
    /// The capsule spans y 0 to 4, with cap centres at y 1 and 3. At y 3.6 the ray passes 0.6 above
    /// the upper centre, where the surface is sqrt(1 - 0.36) = 0.8 deep, hence 9 - 0.8 = 8.2. The
    /// point (0.9, 3.9) lies within the bounding box but 1.27 from that centre, so it misses.
    /// </summary>
    [Theory]
    [InlineData(0, 3, -9, 0, 0, 1, 8f)] // the side
    [InlineData(0, 3.6f, -9, 0, 0, 1, 8.2f)] // the shoulder
    [InlineData(0, 9, 0, 0, -1, 0, 5f)] // straight down
    [InlineData(0, 4.1f, -9, 0, 0, 1, null)]
    [InlineData(0.9f, 3.9f, -9, 0, 0, 1, null)]
    [InlineData(0, 2, 0, 0, 1, 0, null)] // from inside
    public void A_ray_meets_a_capsule_where_it_is_round(
        float x,
        float y,
        float z,
        float towardsX,
        float towardsY,
        float towardsZ,
        float? distance
    )
    {
        Spawn(new(0, 2, 0), new CapsuleCollider { Radius = 1, Height = 4 });

        var hit = App.Physics.Raycast(new Ray(new(x, y, z), new(towardsX, towardsY, towardsZ)), 80, LayerMask.All);

        Assert.Equal(distance ?? -1, hit?.Distance ?? -1, 0.001f);
    }

    [Fact]
    public void Queries_see_what_was_done_earlier_in_the_frame()
    {
        var parent = new Node("Parent");
        var box = parent.AddChild(new Node("Child")).Add(new BoxCollider { Center = new(2, 0, 0) });
        parent.Spawn();
        float? Distance() => App.Physics.Raycast(AlongZ, 80, LayerMask.All)?.Distance;
        Assert.Null(Distance());

        // The yaw carries the box's centre from x = 2 to z = -2, so its near face is at -2.5, 7.5
        // from the start. Doubling the scale moves that face to -5.
        parent.Euler = new(0, 90, 0);
        Assert.Equal(7.5f, Distance()!.Value, 0.001f);
        parent.LocalScale = new(2);
        Assert.Equal(5, Distance()!.Value, 0.001f);
        parent.Active = false;
        Assert.Null(Distance());
        parent.Position = new(0, 0, 1);
        parent.Active = true;
        Assert.Equal(6, Distance()!.Value, 0.001f);
        box.Enabled = false;
        Assert.Null(Distance());
    }

    /// <summary>
    /// Both boxes reach 1 from their centres, so 2 apart is mere contact. Turned by 45 degrees the
    /// query reaches 1.41 along x, so 2.3 overlaps. At (1.9, 1.9) the centres are 2.69 apart along
    /// the diagonal, beyond 1.41 + 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0, false)]
    [InlineData(2, 0, 0, 90, false)]
    [InlineData(0, 2, 0, 45, false)]
    [InlineData(2, 0, 2, 270, false)]
    [InlineData(1.99f, 0, 0, 90, true)]
    [InlineData(2.3f, 0, 0, 45, true)]
    [InlineData(1.9f, 0, 1.9f, 45, false)]
    [InlineData(0, 0, 0, 0, true)]
    public void Boxes_that_only_touch_do_not_overlap(float x, float y, float z, float yaw, bool overlaps)
    {
        var spot = new Vector3(37.3f, 0.3f, -41.7f);
        Spawn(spot, new BoxCollider { Size = new(2) });

        var found = App.Physics.OverlapBox(spot + new Vector3(x, y, z), Vector3.One, Rotations.Yaw(yaw), LayerMask.All);

        Assert.Equal(overlaps, found.Count == 1);
    }

    [Fact]
    public void A_capsule_finds_what_is_near_its_line_in_an_order_that_moves_do_not_change()
    {
        var beside = Spawn(new(6, 0, 4), new BoxCollider());
        var atTheEnd = Spawn(new(10.9f, 0, 10.9f), new SphereCollider());
        // This box lies within the capsule's bounds but about 3.5 from its line; the next one's
        // nearest corner is 1.13 from the start, just over the radius.
        Spawn(new(8, 0, 2), new BoxCollider());
        Spawn(new(-1.3f, 0, -1.3f), new BoxCollider());
        var around = Spawn(new(5, 0, 5), new BoxCollider { Size = new(40) });
        App.Step();
        // Moving the first collider after the step must not send it to the back: results keep the
        // order of spawning.
        beside.Node.Position += new Vector3(0, 0.1f, 0);

        Assert.Equal([beside, atTheEnd, around], App.Physics.OverlapCapsule(default, new(10, 0, 10), 1, LayerMask.All));
    }
}
