namespace Daro.Engine.Navigation;

/// <summary>
/// Finds the shortest route between two cells by jump point search: A* that skims along rows, columns and diagonals
/// and queues only the cells where a route could have a reason to turn. A diagonal never squeezes past a blocked cell.
/// </summary>
/// <param name="blockers">Zero for an open cell, row after row, with a blocked border.</param>
/// <param name="lines">The same cells as bits.</param>
internal sealed class RouteSearch(ushort[] blockers, OpenLines lines, int width)
{
    private const int Nowhere = -1;

    private readonly PriorityQueue<int, float> frontier = new();

    // A visit counts only when it was stamped by the current search, which spares clearing the grid each time.
    private readonly Visit[] visits = new Visit[blockers.Length];
    private readonly int[] stamps = new int[blockers.Length];
    private int search;
    private int goal;

    /// <summary>The cells where the route turns, from the goal back to the start; empty when there is no route.</summary>
    public List<int> Find(int start, int end)
    {
        goal = end;
        frontier.Clear();
        StartSearch();
        Queue(start, Nowhere, 0);
        while (frontier.TryDequeue(out var cell, out var estimate) && cell != goal)
        {
            var visit = visits[cell];
            var foundShorterSince = estimate > visit.Estimate;
            if (!foundShorterSince)
                Expand(cell, visit);
        }

        List<int> route = [];
        for (var cell = goal; cell != Nowhere && IsVisited(cell); cell = visits[cell].From)
            route.Add(cell);
        return route;
    }

    private void Expand(int cell, Visit visit)
    {
        for (var z = -1; z <= 1; z++)
        {
            for (var x = -1; x <= 1; x++)
            {
                if ((x == 0 && z == 0) || !IsWorthTrying(visit.From, cell, x, z))
                    continue;
                var next = x == 0 || z == 0 ? SkimStraight(cell, x, z) : SkimDiagonally(cell, x, z);
                if (next != Nowhere)
                    Queue(next, cell, visit.Length + Distance(cell, next));
            }
        }
    }

    /// <summary>A shortest route never turns back, and leaves a straight line only round the end of an obstacle.</summary>
    private bool IsWorthTrying(int from, int cell, int x, int z)
    {
        if (from == Nowhere)
            return true;
        var (offsetX, offsetZ) = Offset(from, cell);
        var (headingX, headingZ) = (Math.Sign(offsetX), Math.Sign(offsetZ));
        if (x * headingX < 0 || z * headingZ < 0)
            return false;
        var aside = (headingX == 0 ? x : 0) + (headingZ == 0 ? z * width : 0);
        return aside == 0 || !IsOpen(cell + aside - headingX - headingZ * width);
    }

    private void Queue(int cell, int from, float length)
    {
        // Routes of equal length differ by rounding alone; taking one for shorter would search everything twice.
        const float Rounding = 0.01f;
        if (IsVisited(cell) && visits[cell].Length < length + Rounding)
            return;
        var estimate = length + Distance(cell, goal);
        visits[cell] = new Visit(from, length, estimate);
        stamps[cell] = search;
        frontier.Enqueue(cell, estimate);
    }

    private int SkimStraight(int cell, int stepX, int stepZ)
    {
        var (x, z) = (cell % width, cell / width);
        var (goalX, goalZ) = (goal % width, goal / width);
        var (along, goalAlong, isGoalInLine, stop) =
            stepX != 0
                ? (x, goalX, goalZ == z, lines.SkimRow(x, z, stepX > 0))
                : (z, goalZ, goalX == x, lines.SkimColumn(x, z, stepZ > 0));
        var step = stepX + stepZ;
        var end = stop >= 0 ? stop : ~stop;
        if (isGoalInLine && (goalAlong - along) * step > 0 && (goalAlong - end) * step <= 0)
            return goal;
        if (stop < 0)
            return Nowhere;
        return stepX != 0 ? z * width + stop : stop * width + x;
    }

    private int SkimDiagonally(int cell, int stepX, int stepZ)
    {
        var step = stepX + stepZ * width;
        while (IsOpen(cell + stepX) && IsOpen(cell + stepZ * width) && IsOpen(cell + step))
        {
            cell += step;
            if (cell == goal || SkimStraight(cell, stepX, 0) != Nowhere || SkimStraight(cell, 0, stepZ) != Nowhere)
                return cell;
        }
        return Nowhere;
    }

    private void StartSearch()
    {
        if (++search > 0)
            return;
        // After two billion searches the stamps wrap round, and old ones could pass for new.
        Array.Clear(stamps);
        search = 1;
    }

    private bool IsVisited(int cell) => stamps[cell] == search;

    private bool IsOpen(int cell) => blockers[cell] == 0;

    private (int X, int Z) Offset(int from, int to) => (to % width - from % width, to / width - from / width);

    private float Distance(int from, int to)
    {
        var (x, z) = Offset(from, to);
        (x, z) = (Math.Abs(x), Math.Abs(z));
        return Math.Max(x, z) + (MathF.Sqrt(2) - 1) * Math.Min(x, z);
    }

    private readonly record struct Visit(int From, float Length, float Estimate);
}
