namespace Daro.Engine.Navigation;

/// <summary>
/// Finds the shortest route between two cells by jump point search: A* that skims along rows, columns and diagonals
/// and queues only the cells where a route could have a reason to turn. A diagonal never squeezes past a blocked cell.
/// </summary>
/// <param name="blockers">Zero for an open cell, row after row, with a blocked border.</param>
internal sealed class RouteSearch(ushort[] blockers, int width)
{
    private const int Nowhere = -1;

    private readonly PriorityQueue<int, float> frontier = new();
    private readonly Dictionary<int, Visit> visits = [];
    private int goal;

    /// <summary>The cells where the route turns, from the goal back to the start; empty when there is no route.</summary>
    public List<int> Find(int start, int end)
    {
        goal = end;
        frontier.Clear();
        visits.Clear();
        Queue(start, Nowhere, 0);
        while (frontier.TryDequeue(out var cell, out var estimate) && cell != goal)
        {
            var visit = visits[cell];
            var foundShorterSince = estimate > visit.Estimate;
            if (!foundShorterSince)
                Expand(cell, visit);
        }

        List<int> route = [];
        for (var cell = goal; visits.TryGetValue(cell, out var visit); cell = visit.From)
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
                var next =
                    x == 0 ? SkimStraight(cell, z * width, 1)
                    : z == 0 ? SkimStraight(cell, x, width)
                    : SkimDiagonally(cell, x, z * width);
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
        if (visits.TryGetValue(cell, out var known) && known.Length < length + Rounding)
            return;
        var estimate = length + Distance(cell, goal);
        visits[cell] = new Visit(from, length, estimate);
        frontier.Enqueue(cell, estimate);
    }

    private int SkimStraight(int cell, int step, int side)
    {
        var (leftWasOpen, rightWasOpen) = (IsOpen(cell - side), IsOpen(cell + side));
        for (cell += step; IsOpen(cell); cell += step)
        {
            var (leftIsOpen, rightIsOpen) = (IsOpen(cell - side), IsOpen(cell + side));
            if (cell == goal || (leftIsOpen && !leftWasOpen) || (rightIsOpen && !rightWasOpen))
                return cell;
            (leftWasOpen, rightWasOpen) = (leftIsOpen, rightIsOpen);
        }
        return Nowhere;
    }

    private int SkimDiagonally(int cell, int stepX, int stepZ)
    {
        while (IsOpen(cell + stepX) && IsOpen(cell + stepZ) && IsOpen(cell + stepX + stepZ))
        {
            cell += stepX + stepZ;
            if (cell == goal || SkimStraight(cell, stepX, width) != Nowhere || SkimStraight(cell, stepZ, 1) != Nowhere)
                return cell;
        }
        return Nowhere;
    }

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
