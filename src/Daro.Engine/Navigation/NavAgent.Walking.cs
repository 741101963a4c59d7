namespace Daro.Engine.Navigation;

public sealed partial class NavAgent
{
    /// <summary>Faster walkers turn faster, so that nobody is seen running sideways.</summary>
    private const float TurnDegreesPerUnit = 240;

    /// <summary>The share of the stopping distance that is left on arrival: callers test for less than all of it.</summary>
    private const float ArrivalShare = 0.9f;

    /// <summary>The most of a step that may go sideways. The rest goes forward, so agents never block each other.</summary>
    private const float SidestepShare = 0.7f;

    /// <summary>An agent starts to give way this many body widths ahead.</summary>
    private const float LookAheadWidths = 3;

    private bool HasArrived =>
        nextCorner == path.Corners.Count
        || (LengthAhead() < StoppingDistance && position.DistanceTo(path.Corners[^1]) < StoppingDistance);

    internal void Advance()
    {
        if (!Refresh() || target is null)
            return;
        if (!HasArrived)
            Walk(grid);
        if (HasArrived)
            target = null;
    }

    private void Walk(NavGrid ground)
    {
        var stride = Speed * App.FrameSeconds;
        var remaining = LengthAhead();
        var step =
            remaining < StoppingDistance ? stride : Math.Min(stride, remaining - StoppingDistance * ArrivalShare);
        var from = position.FromAbove();
        var to = Sidestep(ground, from, step) ?? FollowPath(from, step);

        Node.Position = to.AtHeight(ground.HeightAt(to) ?? position.Y);
        if (to != from)
            Node.Rotation = Node.Rotation.TurnTowards(
                Rotations.Facing((to - from).AtHeight(0)),
                TurnDegreesPerUnit * stride
            );
        position = Node.Position;
        NoteFooting();
    }

    private Vector2 FollowPath(Vector2 point, float step)
    {
        for (; nextCorner < path.Corners.Count; nextCorner++)
        {
            var corner = path.Corners[nextCorner].FromAbove();
            var distance = Vector2.Distance(point, corner);
            if (distance > step)
                return Vector2.Lerp(point, corner, step / distance);
            (point, step) = (corner, step - distance);
        }
        return point;
    }

    /// <summary>A step that gives way to whoever is ahead; null when nobody is, or when there is no room.</summary>
    private Vector2? Sidestep(NavGrid ground, Vector2 from, float step)
    {
        var corner = path.Corners[nextCorner].FromAbove();
        var distance = Vector2.Distance(from, corner);
        if (distance <= 2 * step)
            return null;

        var forward = (corner - from) / distance;
        var right = new Vector2(forward.Y, -forward.X);
        var share = Math.Clamp(SwerveRight(from, forward, right, distance), -SidestepShare, SidestepShare);
        var to = from + (right * share + forward * MathF.Sqrt(1 - share * share)) * step;
        return share != 0 && ground.IsClear(from, to) && ground.IsClear(to, corner) ? to : null;
    }

    /// <summary>How hard to steer to the right, or to the left when negative, to pass the agents in the way.</summary>
    private float SwerveRight(Vector2 from, Vector2 forward, Vector2 right, float legLength)
    {
        var swerve = 0f;
        foreach (var other in App.Scenes.Running<NavAgent>())
        {
            var givesWayItself = other.target is not null && other.AvoidancePriority > AvoidancePriority;
            if (other == this || other.grid != grid || givesWayItself)
                continue;
            var offset = other.position.FromAbove() - from;
            var (ahead, aside) = (Vector2.Dot(offset, forward), Vector2.Dot(offset, right));
            var gap = Radius + other.Radius;
            if (ahead <= 0 || ahead > Math.Min(legLength, gap * LookAheadWidths) || Math.Abs(aside) >= gap)
                continue;

            // Dead ahead, everyone keeps right; rounding must not send two walkers to the same side.
            var side = aside > 0.01f ? -1 : 1;
            swerve += side * 2 * (gap - Math.Abs(aside)) / ahead;
        }
        return swerve;
    }
}
