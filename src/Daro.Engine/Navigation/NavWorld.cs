namespace Daro.Engine.Navigation;

/// <summary>The walkable surfaces of a game and the obstacles on them.</summary>
public sealed class NavWorld
{
    /// <summary>Something further than this above or below a floor is not on it.</summary>
    private const float FloorReach = 4;

    private readonly OrderedDictionary<NavSurface, NavGrid> grids = [];
    private readonly List<NavSurface> unbuilt = [];
    private readonly Dictionary<NavObstacle, Footprint> placed = [];
    private readonly List<NavObstacle> unplaced = [];

    /// <summary>Obstacles on the move, with where each was a frame ago.</summary>
    private readonly Dictionary<NavObstacle, Footprint?> moving = [];
    private int version;

    /// <summary>Goes up whenever a surface or an obstacle comes, goes or takes a new place.</summary>
    internal int Version
    {
        get
        {
            CatchUp();
            return version;
        }
    }

    /// <summary>
    /// The walkable point nearest to <paramref name="point"/>, if there is one within <paramref name="radius"/>. A spot
    /// on the point's own side of the walls wins over a nearer one behind them.
    /// </summary>
    public Vector3? NearestPoint(Vector3 point, float radius)
    {
        CatchUp();
        Vector3? nearest = null;
        foreach (var (surface, grid) in grids)
        {
            if (
                !surface.Node.IsDoomed
                && grid.Nearest(point.FromAbove()) is { } found
                && found.DistanceTo(point) <= radius
            )
                (nearest, radius) = (found, found.DistanceTo(point));
        }
        return nearest;
    }

    /// <summary>The path that an agent at <paramref name="from"/> would walk.</summary>
    public NavPath FindPath(Vector3 from, Vector3 to) => GridUnder(from)?.FindPath(from, to) ?? NavPath.Invalid;

    internal void Step()
    {
        CatchUp();
        SettleMovedObstacles();
        foreach (var agent in App.Current.Scenes.Running<NavAgent>())
            agent.Advance();
    }

    /// <summary>The newest surface with a floor under a point: a place overlaps the one it replaces for a frame.</summary>
    internal NavGrid? GridUnder(Vector3 point)
    {
        CatchUp();
        for (var index = grids.Count - 1; index >= 0; index--)
        {
            var grid = grids.GetAt(index).Value;
            if (grid.HeightAt(point.FromAbove()) is { } height && Math.Abs(point.Y - height) <= FloorReach)
                return grid;
        }
        return null;
    }

    internal void Rebuild(NavSurface surface)
    {
        Remove(surface);
        unbuilt.Add(surface);
    }

    internal void Remove(NavSurface surface)
    {
        unbuilt.Remove(surface);
        grids.Remove(surface);
        version++;
    }

    internal void Add(NavObstacle obstacle) => unplaced.Add(obstacle);

    internal void Remove(NavObstacle obstacle)
    {
        unplaced.Remove(obstacle);
        moving.Remove(obstacle);
        Lift(obstacle);
    }

    internal void NoteMoved(NavObstacle obstacle) => moving.TryAdd(obstacle, null);

    // Surfaces and obstacles are measured as late as possible: whoever spawns one goes on to pose it.
    private void CatchUp()
    {
        foreach (var surface in unbuilt)
        {
            var grid = grids[surface] = surface.BuildGrid();
            foreach (var footprint in placed.Values)
                grid.Block(footprint);
        }
        unbuilt.Clear();

        foreach (var obstacle in unplaced)
            Place(obstacle, obstacle.Measure());
        unplaced.Clear();
    }

    private void SettleMovedObstacles()
    {
        foreach (var (obstacle, before) in moving)
        {
            var footprint = obstacle.Measure();
            if (footprint != before)
            {
                moving[obstacle] = footprint;
                continue;
            }
            moving.Remove(obstacle);
            Lift(obstacle);
            Place(obstacle, footprint);
        }
    }

    private void Place(NavObstacle obstacle, Footprint footprint)
    {
        placed[obstacle] = footprint;
        foreach (var grid in grids.Values)
            grid.Block(footprint);
        version++;
    }

    private void Lift(NavObstacle obstacle)
    {
        if (!placed.Remove(obstacle, out var footprint))
            return;
        foreach (var grid in grids.Values)
            grid.Unblock(footprint);
        version++;
    }
}
