namespace Daro.Engine.Navigation;

internal sealed partial class NavGrid
{
    /// <summary>The path to a target, or as near to it as one can get.</summary>
    /// <param name="cameFrom">Where a walker that starts inside an obstacle last stood: it leaves on that side.</param>
    public NavPath FindPath(Vector3 from, Vector3 to, Vector2? cameFrom = null)
    {
        var (start, target) = (from.FromAbove(), to.FromAbove());
        if (WayOut(start, cameFrom) is not { } first || Nearest(target, Regions.Any) is not { } best)
            return NavPath.Invalid;

        var region = RegionAt(first);
        var isComplete = RegionAt(best) == region;
        var last = isComplete ? best : Nearest(target, region) ?? first;

        List<Vector3> corners = [from];
        if (first != start)
            corners.Add(OnFloor(first));
        corners.AddRange(Route(first, last).Skip(1).Select(OnFloor));
        return new NavPath(isComplete ? PathStatus.Complete : PathStatus.Partial, corners);
    }

    private Vector2? WayOut(Vector2 start, Vector2? cameFrom)
    {
        if (IsWalkable(start))
            return start;
        var sameSide = cameFrom is { } footing && IsWalkable(footing) ? NearestInSight(start, RegionAt(footing)) : null;
        return sameSide ?? Nearest(start, Regions.Any);
    }

    private List<Vector2> Route(Vector2 first, Vector2 last)
    {
        if (IsClear(first, last))
            return [first, last];

        var ((startX, startZ), (endX, endZ)) = (CellOf(first), CellOf(last));
        var turns = search.Find(Index(startX, startZ), Index(endX, endZ));
        List<Vector2> backwards = [last, .. turns.Select(cell => CenterOf(cell % width, cell / width)), first];

        // One pull leaves each corner a little past its obstacle; a second from the other end draws it back.
        var pulled = PullTight(backwards);
        pulled.Reverse();
        return PullTight(pulled);
    }

    /// <summary>Cuts straight across a route for as long as the next point on it stays in sight.</summary>
    private List<Vector2> PullTight(List<Vector2> route)
    {
        const float Spacing = 2 * CellSize;
        List<Vector2> corners = [route[0]];
        var lastSeen = route[0];
        for (var leg = 1; leg < route.Count; leg++)
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(route[leg - 1], route[leg]) / Spacing);
            for (var step = 1; step <= steps; step++)
            {
                var point = step == steps ? route[leg] : Vector2.Lerp(route[leg - 1], route[leg], (float)step / steps);
                if (corners[^1] != lastSeen && !IsClear(corners[^1], point))
                    corners.Add(lastSeen);
                lastSeen = point;
            }
        }
        corners.Add(route[^1]);
        return corners;
    }
}
