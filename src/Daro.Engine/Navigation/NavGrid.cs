namespace Daro.Engine.Navigation;

/// <summary>
/// A walkable surface as square cells. Each cell counts the things that block it, so moving one obstacle touches
/// only the cells under it. Obstacles are widened by the walkers' clearance, which lets a walker be a point.
/// </summary>
internal sealed partial class NavGrid
{
    private const float CellSize = 0.25f;

    /// <summary>The gap that walkers keep from walls and obstacles.</summary>
    private const float Clearance = 0.5f;

    /// <summary>Things that hang higher than this are walked under.</summary>
    private const float Headroom = 4;

    /// <summary>Things lower than this are walked over.</summary>
    private const float StepHeight = 0.1f;

    private readonly Vector2 origin;
    private readonly int width;
    private readonly int depth;
    private readonly float[] heights;
    private readonly bool[] inWall;
    private readonly ushort[] blockers;
    private readonly OpenLines lines;
    private readonly Regions regions;
    private readonly RouteSearch search;
    private bool isSurveyed;

    public NavGrid(IReadOnlyList<Footprint> floors, IEnumerable<Footprint> walls)
    {
        // A border without floor spares every search its range checks.
        const int Border = 2;
        var min = floors.Select(floor => floor.Center - floor.Extents).Aggregate(Vector2.Min) / CellSize;
        var max = floors.Select(floor => floor.Center + floor.Extents).Aggregate(Vector2.Max) / CellSize;
        var first = new Vector2(MathF.Floor(min.X) - Border, MathF.Floor(min.Y) - Border);
        origin = first * CellSize;
        width = (int)MathF.Ceiling(max.X - first.X) + Border;
        depth = (int)MathF.Ceiling(max.Y - first.Y) + Border;

        heights = new float[width * depth];
        inWall = new bool[width * depth];
        blockers = new ushort[width * depth];
        lines = new OpenLines(width, depth);
        regions = new Regions(width, depth);
        search = new RouteSearch(blockers, lines, width);

        Array.Fill(heights, float.NegativeInfinity);
        Array.Fill(blockers, (ushort)1);
        foreach (var floor in floors)
            AddFloor(floor);
        foreach (var wall in walls)
            AddWall(wall);
    }

    private Regions Regions
    {
        get
        {
            if (!isSurveyed)
                regions.Survey(blockers);
            isSurveyed = true;
            return regions;
        }
    }

    public void Block(in Footprint obstacle) => Count(obstacle, +1);

    public void Unblock(in Footprint obstacle) => Count(obstacle, -1);

    /// <summary>The height of the floor, whatever stands on it; null where there is no floor.</summary>
    public float? HeightAt(Vector2 point)
    {
        var (x, z) = CellOf(point);
        return Contains(x, z) && float.IsFinite(heights[Index(x, z)]) ? heights[Index(x, z)] : null;
    }

    public bool IsWalkable(Vector2 point) => RegionAt(point) != Regions.None;

    /// <summary>Whether a straight walk between two points crosses only open cells.</summary>
    public bool IsClear(Vector2 from, Vector2 to) => IsLineEmpty<ushort>(blockers, from, to);

    private void AddFloor(Footprint floor)
    {
        foreach (var cell in CellsNear(floor, 0))
        {
            heights[cell] = Math.Max(heights[cell], floor.Top);
            blockers[cell] = 0;
            lines.Set(cell % width, cell / width, isOpen: true);
        }
    }

    private void AddWall(Footprint wall)
    {
        Block(wall);
        // Half a cell on each side makes even the thinnest wall tight.
        foreach (var cell in CellsNear(wall, CellSize / 2))
            inWall[cell] |= StandsOn(wall, cell);
    }

    private void Count(in Footprint obstacle, int change)
    {
        foreach (var cell in CellsNear(obstacle, Clearance))
        {
            if (StandsOn(obstacle, cell))
            {
                blockers[cell] = (ushort)(blockers[cell] + change);
                lines.Set(cell % width, cell / width, blockers[cell] == 0);
            }
        }
        isSurveyed = false;
    }

    private bool StandsOn(in Footprint footprint, int cell) =>
        footprint.Bottom < heights[cell] + Headroom && footprint.Top > heights[cell] + StepHeight;

    private IEnumerable<int> CellsNear(Footprint footprint, float distance)
    {
        var reach = footprint.Extents + new Vector2(distance);
        var (minX, minZ) = CellOf(footprint.Center - reach);
        var (maxX, maxZ) = CellOf(footprint.Center + reach);
        for (var z = Math.Max(minZ, 0); z <= Math.Min(maxZ, depth - 1); z++)
        {
            for (var x = Math.Max(minX, 0); x <= Math.Min(maxX, width - 1); x++)
            {
                if (footprint.IsWithin(distance, CenterOf(x, z)))
                    yield return Index(x, z);
            }
        }
    }

    /// <summary>Visits every cell that a line passes through, and tells whether all of them hold the default value.</summary>
    private bool IsLineEmpty<T>(T[] cells, Vector2 from, Vector2 to)
        where T : struct, IEquatable<T>
    {
        var (x, z) = CellOf(from);
        var (endX, endZ) = CellOf(to);
        if (!Contains(x, z) || !Contains(endX, endZ))
            return false;

        // The share of the line that crosses a whole cell, and the share at which it meets the next edge.
        var perCell = new Vector2(CellSize) / Vector2.Abs(to - from);
        var (stepX, stepZ) = (Math.Sign(endX - x), Math.Sign(endZ - z));
        var offCenter = (from - CenterOf(x, z)) / CellSize;
        var nextX = stepX == 0 ? float.PositiveInfinity : (0.5f - stepX * offCenter.X) * perCell.X;
        var nextZ = stepZ == 0 ? float.PositiveInfinity : (0.5f - stepZ * offCenter.Y) * perCell.Y;
        while (cells[Index(x, z)].Equals(default))
        {
            if (x == endX && z == endZ)
                return true;
            if (z == endZ || (x != endX && nextX < nextZ))
                (x, nextX) = (x + stepX, nextX + perCell.X);
            else
                (z, nextZ) = (z + stepZ, nextZ + perCell.Y);
        }
        return false;
    }

    private int RegionAt(Vector2 point)
    {
        var (x, z) = CellOf(point);
        return RegionAt(x, z);
    }

    private int RegionAt(int x, int z) =>
        Contains(x, z) && blockers[Index(x, z)] == 0 ? Regions.At(x, z) : Regions.None;

    private (int X, int Z) CellOf(Vector2 point)
    {
        var inCells = InCells(point);
        return ((int)MathF.Floor(inCells.X), (int)MathF.Floor(inCells.Y));
    }

    private Vector2 InCells(Vector2 point) => (point - origin) / CellSize;

    private Vector2 CenterOf(int x, int z) => origin + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    private bool Contains(int x, int z) => (uint)x < (uint)width && (uint)z < (uint)depth;

    private int Index(int x, int z) => z * width + x;
}
