using System.Diagnostics.CodeAnalysis;

namespace Daro.Engine.Navigation;

/// <summary>
/// Walks its node over the surface under it, and finds a new way whenever that surface changes. While it is off, or
/// has no surface under it, it moves nothing and its destination is infinite.
/// </summary>
public sealed partial class NavAgent : Component
{
    private NavGrid? grid;
    private int seenVersion = -1;

    /// <summary>Where the agent last left its node; anywhere else, someone has moved it.</summary>
    private Vector3 position;

    /// <summary>The last walkable spot that the agent stood on.</summary>
    private Vector2? footing;

    private Vector3? target;
    private NavPath path = NavPath.Invalid;
    private int nextCorner;

    /// <summary>In units a second, reached at once.</summary>
    public float Speed { get; set; } = 3;

    /// <summary>The agent stops just inside this distance of its destination.</summary>
    public float StoppingDistance { get; internal set; } = 0.1f;

    /// <summary>The room that other agents leave this one when they pass.</summary>
    public float Radius { get; init; } = 0.6f;

    /// <summary>Of two walking agents, the one with the higher number steps aside; with equal numbers both do.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public bool HasPath => Refresh() && target is not null;

    /// <summary>The reachable end of the last path, or the agent's own position when it has not been sent anywhere.</summary>
    public Vector3 Destination => Refresh() ? path.Corners[^1] : Vector3.PositiveInfinity;

    /// <summary>Whether its node stands within reach of the destination, or within the stopping distance if that is further.</summary>
    public bool IsNear(float reach) => Node.Position.DistanceTo(Destination) < MathF.Max(reach, StoppingDistance);

    internal PathStatus PathStatus => Refresh() ? path.Status : PathStatus.Invalid;

    /// <summary>The length of the way still to go.</summary>
    public float RemainingDistance => Refresh() ? LengthAhead() : float.PositiveInfinity;

    /// <summary>Plans the walk at once. False when the agent cannot walk or the point is not a finite one.</summary>
    public bool SetDestination(Vector3 point)
    {
        if (!Refresh() || !float.IsFinite(point.LengthSquared()))
            return false;
        Plan(point);
        return target is not null;
    }

    /// <summary>Forgets the path and stands.</summary>
    public void Stop()
    {
        target = null;
        (path, nextCorner) = (new NavPath(PathStatus.Complete, [position]), 0);
    }

    protected override void OnDisabled()
    {
        Stop();
        seenVersion = -1;
    }

    /// <summary>Catches up with moves of the node and changes of the surface; false when the agent cannot walk.</summary>
    [MemberNotNullWhen(true, nameof(grid))]
    private bool Refresh()
    {
        if (!IsRunning)
            return false;
        var world = App.Navigation;
        var wasMoved = Node.Position != position;
        if (!wasMoved && seenVersion == world.Version)
            return grid is not null;

        (position, seenVersion) = (Node.Position, world.Version);
        grid = world.GridUnder(position);
        var isNewlyCovered = footing == position.FromAbove() && grid?.IsWalkable(position.FromAbove()) == false;
        if (target is { } point)
            Plan(point);
        else if (isNewlyCovered)
            Plan(position);
        else if (wasMoved || path.Corners.Count == 0 || grid?.IsWalkable(path.Corners[^1].FromAbove()) != true)
            Stop();
        NoteFooting();
        return grid is not null;
    }

    private void Plan(Vector3 point)
    {
        (path, target, nextCorner) = (grid?.FindPath(position, point, footing) ?? NavPath.Invalid, point, 1);
        if (path.Status == PathStatus.Invalid)
            Stop();
    }

    private void NoteFooting()
    {
        if (grid is not null && grid.IsWalkable(position.FromAbove()))
            footing = position.FromAbove();
    }

    private float LengthAhead()
    {
        var (length, from) = (0f, position.FromAbove());
        for (var corner = nextCorner; corner < path.Corners.Count; corner++)
        {
            length += Vector2.Distance(from, path.Corners[corner].FromAbove());
            from = path.Corners[corner].FromAbove();
        }
        return length;
    }
}
