namespace Daro.Engine.Navigation;

internal sealed partial class NavGrid
{
    /// <summary>How many cells around a covered point are searched for a spot on its own side of the walls.</summary>
    private const int NearbyCells = 24;

    private static readonly (int X, int Z)[] NearbyOffsets = OffsetsByDistance();

    /// <summary>The nearest walkable point; null when nothing is walkable.</summary>
    public Vector3? Nearest(Vector2 point) => Nearest(point, Regions.Any) is { } nearest ? OnFloor(nearest) : null;

    private Vector2? Nearest(Vector2 point, int region) =>
        NearestInSight(point, region) ?? NearestAnywhere(point, region);

    /// <summary>A sofa against the wall is approached from the room, although the garden behind it may be nearer.</summary>
    private Vector2? NearestInSight(Vector2 point, int region)
    {
        var (x, z) = CellOf(point);
        if (Regions.Matches(RegionAt(x, z), region))
            return point;
        if (OutOfTheWall(point) is not { } seenFrom)
            return null;
        foreach (var offset in NearbyOffsets)
        {
            if (!Regions.Matches(RegionAt(x + offset.X, z + offset.Z), region))
                continue;
            var candidate = ClampToCell(point, x + offset.X, z + offset.Z);
            if (IsLineEmpty(inWall, seenFrom, candidate))
                return candidate;
        }
        return null;
    }

    /// <summary>
    /// A point so near a wall that it lies in the wall's cells, such as dust behind a sofa that stands against it, is
    /// seen from the nearest cell out of the wall. The wall's cells reach as far to either side, so that cell lies on
    /// the point's own side.
    /// </summary>
    private Vector2? OutOfTheWall(Vector2 point)
    {
        var (x, z) = CellOf(point);
        foreach (var offset in NearbyOffsets)
        {
            var (nearX, nearZ) = (x + offset.X, z + offset.Z);
            if (Contains(nearX, nearZ) && !inWall[Index(nearX, nearZ)])
                return offset == (0, 0) ? point : CenterOf(nearX, nearZ);
        }
        return null;
    }

    private Vector2? NearestAnywhere(Vector2 point, int region) =>
        Regions.NearestCell(InCells(point), region) is var (x, z) ? ClampToCell(point, x, z) : null;

    private Vector2 ClampToCell(Vector2 point, int x, int z)
    {
        // Short of the cell's edge, where rounding could put the point into its neighbour.
        var reach = new Vector2(CellSize * 0.45f);
        return Vector2.Clamp(point, CenterOf(x, z) - reach, CenterOf(x, z) + reach);
    }

    private Vector3 OnFloor(Vector2 point) => point.AtHeight(HeightAt(point) ?? 0);

    private static (int X, int Z)[] OffsetsByDistance()
    {
        var range = Enumerable.Range(-NearbyCells, 2 * NearbyCells + 1);
        return
        [
            .. from x in range
            from z in range
            let squared = x * x + z * z
            where squared <= NearbyCells * NearbyCells
            orderby squared
            select (x, z),
        ];
    }
}
