/*
 * Walks NavAgents over small grounds and generated homes, and checks where they go, how fast and
 * what they keep clear of. Most scenes come from AgentOnGround, which lays a surface and puts an
 * agent on it; the seeded test builds a whole house with Homes and fills it through Furnish.
 * Targets are set with SetDestination, frames are then run, and HasArrived or the position is
 * compared. StepWithoutTouching replaces a plain step where crossing a wall or a piece has to fail
 * the test.
 */
using Daro.Engine.Navigation;
using Daro.Engine.Physics;
using static Daro.Engine.Tests.Navigation.Homes;

namespace Daro.Engine.Tests.Navigation;

public sealed class AgentTests : WorldTest
{
    /// <summary>
    /// Lets the overlap check leave furniture out while it still sees the walls.
    /// </summary>
    private const int FurnitureLayer = 1;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 25)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Agents_at_any_speed_arrive_and_cross_nothing_while_furniture_moves(int seed)
    {
        var random = new Random(seed);
        var plan = Generate(random, roomsASide: 3, garden: 6);
        var (garden, house) = (plan.Floors[0], plan.Floors[1]);
        Spawn(Vector3.Zero, new NavSurface(plan));
        foreach (var wall in plan.Walls)
            Spawn(Vector3.Zero, new BoxCollider(wall));
        // Between 18 and 90 pieces, so later seeds give more crowded houses.
        var furniture = Enumerable.Range(0, 15 + 3 * seed).Select(_ => Furnish(random, house)).ToList();
        var agents = new[] { 2, 3, 9, 16, 24 }.Select(speed => new NavAgent { Speed = speed }).ToList();
        // The garden floor runs on beneath the house, so spots are drawn indoors as well. The
        // nearest walkable point then moves them off walls and furniture.
        Vector3 FreeSpot() => App.Navigation.NearestPoint(Somewhere(random, garden), 20)!.Value;
        agents.ForEach(agent => Spawn(FreeSpot(), agent));

        // Two rounds with the furniture at rest, then two in which a piece jumps at frames 10, 25
        // and 60.
        foreach (var furnitureMoves in new[] { false, false, true, true })
        {
            var targets = agents.ConvertAll(_ => FreeSpot());
            Assert.All(agents, (agent, index) => Assert.True(agent.SetDestination(targets[index])));
            for (var frame = 0; agents.Exists(agent => agent.HasPath); frame++)
            {
                Assert.True(frame < App.FramesIn(150), "An agent never arrives.");
                if (furnitureMoves && frame is 10 or 25 or 60)
                    Rearrange(random, random.Pick(furniture), house);
                // A piece may land on an agent, who then has to walk out of it.
                StepWithoutTouching(furnitureMoves ? LayerMask.All.Without(FurnitureLayer) : LayerMask.All, agents);
            }

            Assert.All(agents, agent => Assert.True(HasArrived(agent)));
            // Only for the rounds at rest: a path is Complete exactly when the destination read
            // back is the target itself. Otherwise the agent was given the nearest end it can
            // reach.
            foreach (var (agent, target) in agents.Zip(targets).Where(_ => !furnitureMoves))
                Assert.Equal(agent.PathStatus == PathStatus.Complete, agent.Destination == target);
        }
    }

    [Fact]
    public void The_destination_reads_back_at_once_as_the_reachable_end_of_the_path()
    {
        var agent = AgentOnGround(new(0, 0, -8), Wall(-20, 0, 20, 0));
        // No frame is stepped in this test, so each value has to be right as soon as
        // SetDestination returns.
        Assert.Equal(agent.Node.Position, agent.Destination);

        agent.SetDestination(new(3, 2, -4));
        // The target is dropped from height 2 to the floor. From (0, -8) to (3, -4) is 3 across
        // and 4 along, hence the distance of 5.
        Assert.Equal((new Vector3(3, 0, -4), PathStatus.Complete), (agent.Destination, agent.PathStatus));
        Assert.Equal(5, agent.RemainingDistance, 0.001f);

        agent.SetDestination(new(3.1f, 0, 15));
        // The wall spans the whole ground, so the path ends on the near side, short of it by the
        // room that an agent needs.
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        AssertNear(new(3.1f, 0, -0.75f), agent.Destination, 0.15f);

        // Sent on to where it can get, it no longer reports that it is shut out.
        agent.SetDestination(agent.Destination);
        Assert.Equal(PathStatus.Complete, agent.PathStatus);
    }

    [Theory]
    [InlineData(2, 0.1f)]
    [InlineData(24, 0.1f)]
    [InlineData(24, 1.5f)]
    [InlineData(3, 0.25f)]
    public void An_agent_keeps_its_speed_and_stops_just_inside_its_stopping_distance(
        float speed,
        float stoppingDistance
    )
    {
        // The destination lies on the very edge of a step, which counts towards the distance.
        Spawn(Vector3.Zero, new NavSurface(new([Floor(-20, -20, 20, 20), Floor(12, -20, 20, 20, 0.3f)], [])));
        var agent = Spawn(Vector3.Zero, new NavAgent { Speed = speed, StoppingDistance = stoppingDistance });

        agent.SetDestination(new(12.05f, 0, 0));
        Run(0.4f);
        // Full speed from the first frame, with no time lost in getting under way.
        Assert.Equal(speed * 0.4f, agent.Node.Position.X, 0.001f);
        // At speed 24 one frame covers 0.8, far more than a stopping distance of 0.1, so each
        // frame is checked for running past the destination.
        Run(12 / speed, () => Assert.InRange(agent.Node.Position.X, 0, 12.05f));

        Assert.True(HasArrived(agent) && !agent.HasPath);
        AssertNear(Vector3.UnitX, agent.Node.Forward);
    }

    [Fact]
    public void An_agent_that_is_off_or_has_no_surface_does_nothing()
    {
        var switchedOff = AgentOnGround(Vector3.Zero);
        switchedOff.SetDestination(new(9, 0, 0));
        switchedOff.Enabled = false;
        // One agent is switched off, one stands far beside the ground and one far below it. All
        // three have to answer alike.
        NavAgent[] agents = [switchedOff, Spawn(new(500, 0, 0), new NavAgent()), Spawn(new(0, -50, 0), new NavAgent())];

        foreach (var agent in agents)
        {
            var start = agent.Node.Position;
            Assert.False(agent.SetDestination(new(5, 0, 5)));
            Run(0.2f);
            Assert.Equal((start, Vector3.PositiveInfinity), (agent.Node.Position, agent.Destination));
            Assert.Equal((PathStatus.Invalid, false), (agent.PathStatus, agent.HasPath));
        }

        switchedOff.Node.Position = new(1, 0, 1);
        switchedOff.Enabled = true;
        Run(0.2f);
        // Its own position is the destination again: the path it had before it was switched off is
        // forgotten.
        Assert.Equal(new Vector3(1, 0, 1), switchedOff.Destination);
    }

    [Fact]
    public void An_agent_goes_round_furniture_that_is_moved_into_its_way()
    {
        var agent = AgentOnGround(new(0, 0, -10));
        // The collider is for the overlap check of this test; the obstacle is what the agent finds
        // its way round.
        var table = Spawn(new(12, 0, 0), Piece(6, 2), new BoxCollider { Size = new(6, 4, 2) }).Node;
        var target = new Vector3(0, 0, 10);
        agent.SetDestination(target);
        Run(1);

        table.Position = Vector3.Zero;
        for (var frame = 0; frame < App.FramesIn(8); frame++)
            StepWithoutTouching(LayerMask.All, [agent]);

        AssertNear(target, agent.Node.Position, agent.StoppingDistance);
    }

    [Fact]
    public void An_agent_goes_on_to_its_target_when_the_way_is_cleared()
    {
        var agent = AgentOnGround(new(0, 0, -15), Wall(-20, 0, -2, 0), Wall(2, 0, 20, 0));
        var wardrobe = Spawn(new(9, 0, 9), Piece(5, 1)).Node;
        var target = new Vector3(0, 0, 5);
        agent.SetDestination(target);

        // Five wide, the wardrobe fills the gap of less than four between the walls.
        wardrobe.Position = Vector3.Zero;
        Run(0.1f);
        Assert.Equal(PathStatus.Partial, agent.PathStatus);
        Assert.True(agent.Destination.Z < 0);

        // SetDestination is not called again, so the agent must have kept the target it was asked
        // for, not just the reachable end.
        wardrobe.Destroy();
        Run(8);
        AssertNear(target, agent.Node.Position, agent.StoppingDistance);
    }

    [Fact]
    public void Furniture_put_on_an_idle_agent_sends_it_aside_but_one_placed_on_furniture_stays()
    {
        var bystander = AgentOnGround(Vector3.Zero);
        Spawn(new(9, 0, 0), Piece(3, 3));
        var sitter = Spawn(new(9, 1, 0), new NavAgent());
        App.Step();

        // The piece covers x from -1 to 2, so the shortest way out is to the left, and half a
        // metre of clearance puts the agent at -1.5.
        Spawn(new(0.5f, 0, 0), Piece(3, 6));
        Run(1);

        AssertNear(new(-1.5f, 0, 0), bystander.Node.Position, 0.15f);
        Assert.Equal(new Vector3(9, 1, 0), sitter.Node.Position);
    }

    [Fact]
    public void An_agent_gets_up_on_the_side_where_it_sat_down()
    {
        var agent = AgentOnGround(new(0, 0, -3));
        // As wide as the ground, the piece cuts it in two, with free strips on both sides.
        Spawn(Vector3.Zero, Piece(40, 3));
        App.Step();
        agent.Enabled = false;
        // This spot is nearer the far edge at 1.5 than the near one at -1.5. Getting up at the
        // nearest edge would leave the agent cut off from its destination.
        agent.Node.Position = new(0, 0, 1);

        agent.Enabled = true;
        agent.SetDestination(new(0, 0, -9));

        Assert.Equal(PathStatus.Complete, agent.PathStatus);
    }

    [Theory]
    [InlineData(50, 50, true)]
    [InlineData(0, 50, true)]
    [InlineData(0, 50, false)]
    public void Agents_step_round_each_other(int priority, int otherPriority, bool otherWalks)
    {
        var agent = AgentOnGround(new(0, 0, -8));
        var other = Spawn(new(0, 0, otherWalks ? 8 : 0), new NavAgent { AvoidancePriority = otherPriority });
        agent.AvoidancePriority = priority;
        agent.SetDestination(new(0, 0, 8));
        if (otherWalks)
            other.SetDestination(new(0, 0, -8));
        var (closest, widest) = (float.MaxValue, 0f);

        Run(
            6,
            () =>
            {
                closest = Math.Min(closest, agent.Node.Position.DistanceTo(other.Node.Position));
                widest = Math.Max(widest, Math.Abs(agent.Node.Position.X));
            }
        );

        // At least 1 apart, so that the two do not overlap, and at most 1.6, so that neither makes
        // a needless detour.
        Assert.InRange(closest, 1, 1.6f);
        // The lower number has the right of way and keeps a straight line, but only against one
        // who walks. Round somebody standing still, even priority 0 has to step aside.
        Assert.Equal(otherWalks && priority < otherPriority, widest == 0);
        Assert.True(HasArrived(agent) && HasArrived(other));
    }

    [Fact]
    public void Someone_standing_in_a_narrow_passage_does_not_block_it()
    {
        // The walls leave 1.7 between them, too little for two agents side by side at the distance
        // of 1 they otherwise keep.
        var agent = AgentOnGround(new(0, 0, -8), Wall(-1, -20, -1, 20), Wall(1, -20, 1, 20));
        Spawn(Vector3.Zero, new NavAgent { AvoidancePriority = 0 });

        agent.SetDestination(new(0, 0, 8));
        Run(6);

        AssertNear(new(0, 0, 8), agent.Node.Position, agent.StoppingDistance);
    }

    /// <summary>
    /// Measured to the destination read back, so an agent at the end of a partial path has arrived
    /// too.
    /// </summary>
    private static bool HasArrived(NavAgent agent) =>
        agent.Node.Position.DistanceTo(agent.Destination) < agent.StoppingDistance;

    /// <summary>
    /// The walls given here bar the way for navigation only; they get no colliders.
    /// </summary>
    private static NavAgent AgentOnGround(Vector3 position, params Bounds[] walls)
    {
        Spawn(Vector3.Zero, new NavSurface(new NavPlan([Floor(-20, -20, 20, 20)], walls)));
        return Spawn(position, new NavAgent());
    }

    private static Node Furnish(Random random, Bounds floor)
    {
        var obstacle = Piece(random.Between(0.5f, 4), random.Between(0.5f, 3));
        var piece = Spawn(
            Vector3.Zero,
            obstacle,
            new BoxCollider { Center = obstacle.Center, Size = obstacle.Size }
        ).Node;
        piece.Layer = FurnitureLayer;
        Rearrange(random, piece, floor);
        return piece;
    }

    private void StepWithoutTouching(LayerMask layers, List<NavAgent> agents)
    {
        // Heights are levelled to 1 above zero, so that floors and steps are not touched and
        // climbing does not count as distance.
        var before = agents.ConvertAll(agent => agent.Node.Position.Flat() + Vector3.UnitY);
        App.Step();
        foreach (var (agent, from) in agents.Zip(before))
        {
            var to = agent.Node.Position.Flat() + Vector3.UnitY;
            Assert.InRange(from.DistanceTo(to), 0, agent.Speed * App.FrameSeconds + 0.001f);
            // The thin capsule spans the whole move. A fast agent covers 0.8 in a frame and could
            // otherwise pass through a wall 0.3 thick unseen.
            Assert.Empty(App.Physics.OverlapCapsule(from, to, 0.01f, layers));
        }
    }
}
