namespace Daro.Engine.Navigation;

/// <summary>
/// Tells which open cells of a grid are joined to each other. It works on whole runs of open cells in a row, so
/// surveying a place again after a change costs far less than visiting its cells.
/// </summary>
internal sealed class Regions(int width, int depth)
{
    public const int None = -1;

    /// <summary>Stands for whichever region in a search.</summary>
    public const int Any = -2;

    /// <summary>A gap between furniture with fewer cells than this is no place to stand.</summary>
    private const int SmallestRegion = 32;

    private readonly int[] firstRunOfRow = new int[depth + 1];
    private readonly List<Run> runs = [];
    private readonly List<int> roots = [];
    private readonly List<int> sizes = [];

    public void Survey(ReadOnlySpan<ushort> blockers)
    {
        runs.Clear();
        roots.Clear();
        sizes.Clear();
        for (var z = 0; z < depth; z++)
        {
            AddRuns(blockers.Slice(z * width, width));
            firstRunOfRow[z + 1] = runs.Count;
            if (z > 0)
                JoinToRowBefore(z);
        }
    }

    public int At(int x, int z)
    {
        for (var run = firstRunOfRow[z]; run < firstRunOfRow[z + 1] && runs[run].Start <= x; run++)
        {
            if (x < runs[run].End)
                return RegionOf(run);
        }
        return None;
    }

    public static bool Matches(int region, int wanted) => wanted == Any ? region != None : region == wanted;

    /// <summary>The cell of a region that lies nearest to a point given in cells, as the crow flies.</summary>
    public (int X, int Z)? NearestCell(Vector2 point, int wanted)
    {
        (int, int)? nearest = null;
        var best = float.PositiveInfinity;
        for (var z = 0; z < depth; z++)
        {
            var across = z + 0.5f - point.Y;
            for (var run = firstRunOfRow[z]; run < firstRunOfRow[z + 1] && across * across < best; run++)
            {
                var x = Math.Clamp((int)point.X, runs[run].Start, runs[run].End - 1);
                var distance = new Vector2(x + 0.5f - point.X, across).LengthSquared();
                if (distance < best && Matches(RegionOf(run), wanted))
                    (nearest, best) = ((x, z), distance);
            }
        }
        return nearest;
    }

    // Every row ends in a blocked cell: the grid has a border.
    private void AddRuns(ReadOnlySpan<ushort> row)
    {
        var end = 0;
        while (row[end..].IndexOf((ushort)0) is var gap and >= 0)
        {
            var start = end + gap;
            end = start + row[start..].IndexOfAnyExcept((ushort)0);
            roots.Add(runs.Count);
            sizes.Add(end - start);
            runs.Add(new Run(start, end));
        }
    }

    private void JoinToRowBefore(int z)
    {
        var (before, here) = (firstRunOfRow[z - 1], firstRunOfRow[z]);
        while (before < firstRunOfRow[z] && here < firstRunOfRow[z + 1])
        {
            if (runs[before].Start < runs[here].End && runs[here].Start < runs[before].End)
                Join(RootOf(before), RootOf(here));
            if (runs[before].End < runs[here].End)
                before++;
            else
                here++;
        }
    }

    private void Join(int root, int other)
    {
        if (root == other)
            return;
        roots[other] = root;
        sizes[root] += sizes[other];
    }

    private int RegionOf(int run)
    {
        var root = RootOf(run);
        return sizes[root] < SmallestRegion ? None : root;
    }

    private int RootOf(int run)
    {
        while (roots[run] != run)
            run = roots[run] = roots[roots[run]];
        return run;
    }

    private readonly record struct Run(int Start, int End);
}
