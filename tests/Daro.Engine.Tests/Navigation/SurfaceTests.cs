/*
 * Queries a NavSurface directly, without agents: the nearest walkable point, and the path between
 * two points. Each test spawns a surface with walls or obstacles and asks App.Navigation, often
 * without stepping a frame, so changes to the scene have to show at once. The door test is the one
 * in which the passing of frames decides the answer.
 */
using Daro.Engine.Navigation;
using static Daro.Engine.Tests.Navigation.Homes;

namespace Daro.Engine.Tests.Navigation;

public sealed class SurfaceTests : WorldTest
{
    private static readonly NavPlan OpenGround = new([Floor(-20, -20, 20, 20)], []);

    [Fact]
    public void The_nearest_point_is_on_the_floor_beside_what_covers_it_and_within_the_radius()
    {
        Spawn(
            Vector3.Zero,
            new NavSurface(OpenGround with { Floors = [.. OpenGround.Floors, Floor(5, 5, 9, 9, 0.3f)] })
        );
        Spawn(Vector3.Zero, Piece(4, 8));
        // This one hangs 4.5 up, so the floor beneath it stays free.
        Spawn(new(-9, 4.5f, 0), Piece(2, 2));

        AssertNear(new(6.1f, 0.3f, 7.2f), App.Navigation.NearestPoint(new(6.1f, 1, 7.2f), 2)!.Value);
        Assert.Equal(new Vector3(-9, 0, 0), App.Navigation.NearestPoint(new(-9, 0, 0), 2));
        // The piece ends at x = 2 and an agent needs half a metre beside it, hence 2.5. From the
        // origin that is more than 2 away, so the same radius finds nothing there.
        AssertNear(new(2.5f, 0, 0.1f), App.Navigation.NearestPoint(new(1, 0, 0.1f), 2)!.Value, 0.02f);
        // The outer edge of the ground asks for no such clearance.
        AssertNear(new(20, 0, 3.1f), App.Navigation.NearestPoint(new(35, 0, 3.1f), 20)!.Value, 0.02f);
        Assert.Null(App.Navigation.NearestPoint(Vector3.Zero, 2));
        Assert.Null(App.Navigation.NearestPoint(new(1000, 1000, 0), 20));
        Assert.Null(App.Navigation.NearestPoint(Vector3.PositiveInfinity, 20));
    }

    [Theory]
    [InlineData(0.8f)] // the pillow
    [InlineData(0.2f)] // dust that has fallen behind the bed, against the wall
    [InlineData(0.16f)]
    public void What_lies_on_a_bed_against_a_wall_or_behind_it_is_reached_from_the_room_although_the_garden_is_nearer(
        float fromWall
    )
    {
        Spawn(Vector3.Zero, new NavSurface(OpenGround with { Walls = [Wall(-10, 0, 10, 0)] }));
        // The bed covers z from 0.15 to 4.15 and so touches the wall. From the pillow the garden
        // side is about 1.5 away and the foot of the bed nearly 4, yet the room side has to win.
        Spawn(new(0, 0, 2.15f), Piece(8, 4));
        var spot = new Vector3(0, 0, fromWall);

        Assert.True(App.Navigation.NearestPoint(spot, 20)?.Z > 0);
        Assert.True(App.Navigation.FindPath(new(0, 0, -5), spot).Corners[^1].Z > 0);
    }

    [Fact]
    public void A_path_takes_the_short_way_in_few_straight_legs()
    {
        Spawn(Vector3.Zero, new NavSurface(OpenGround with { Walls = [Wall(-15, 0, 5, 0)] }));

        var corners = App.Navigation.FindPath(new(-7, 0, -6), new(-3, 0, 9)).Corners;

        const float TautString = 14 + 1 + 12.1f;
        Assert.InRange(corners.Count, 3, 5);
        // The legs have to add up to between 26.6 and 27.9, which leaves little room for zigzags.
        Assert.InRange(corners.Zip(corners.Skip(1), Vector3.Distance).Sum(), TautString - 0.5f, TautString * 1.03f);
    }

    [Fact]
    public void A_surface_comes_and_goes_with_its_place()
    {
        Spawn(Vector3.Zero, Piece(2, 2));
        var old = Spawn(Vector3.Zero, new NavSurface(OpenGround)).Node;
        var point = new Vector3(5, 0, 5);
        // The piece was there before the surface and still has to be cut out of it.
        Assert.Null(App.Navigation.NearestPoint(Vector3.Zero, 1));

        old.Destroy();
        var place = Spawn(Vector3.UnitY * 0.3f, new NavSurface(OpenGround)).Node;
        Assert.Equal(0.3f, App.Navigation.NearestPoint(point, 1)?.Y);
        App.Step();

        place.Position = new(1000, 0, 0);
        // The surface moves with its node: its old place is empty and the new one answers, with no
        // frame between.
        Assert.Null(App.Navigation.NearestPoint(point, 20));
        Assert.NotNull(App.Navigation.NearestPoint(place.Position, 0.1f));

        place.Active = false;
        Assert.Equal(PathStatus.Invalid, App.Navigation.FindPath(place.Position, point).Status);
    }

    [Fact]
    public void An_open_door_is_in_the_way_but_does_not_bar_the_doorway_as_it_swings_shut()
    {
        Spawn(Vector3.Zero, new NavSurface(OpenGround with { Walls = [Wall(-20, 0, 0, 0), Wall(2.6f, 0, 20, 0)] }));
        var door = Spawn(Vector3.Zero, new NavObstacle(Wall(0, 0, 2.6f, 0)) { Enabled = false });
        var besideTheFrame = new Vector3(0, 0, 2);
        PathStatus WayThrough() => App.Navigation.FindPath(new(1, 0, -5), new(1, 0, 5)).Status;

        // Turned by 90 degrees the door stands along Z, over the spot beside the frame.
        door.Node.Euler = new(0, -90, 0);
        door.Enabled = true;
        Assert.Null(App.Navigation.NearestPoint(besideTheFrame, 0.1f));

        // The angle shrinks by a third each frame, from -60 to about -0.7. The door is all but
        // shut at the end, but as it moved in each frame the way stays open.
        for (var (frame, yaw) = (0, -60f); frame < 12; frame++, yaw *= 2f / 3)
        {
            door.Node.Euler = new(0, yaw, 0);
            App.Step();
            Assert.Equal(PathStatus.Complete, WayThrough());
        }
        // One frame without movement is enough for the shut door to bar the way.
        App.Step();
        Assert.Equal(PathStatus.Partial, WayThrough());

        door.Enabled = false;
        Assert.Equal(PathStatus.Complete, WayThrough());
        Assert.NotNull(App.Navigation.NearestPoint(besideTheFrame, 0.1f));
    }
}
