/*
 * Times two kinds of path search in the full house, 200 runs each, and yields the medians. The
 * first repeats one long search on an unchanged surface; the second moves a sofa's obstacle before
 * each short search, so its time includes bringing the surface up to date.
 */
using System.Diagnostics;
using Daro.Engine.Navigation;

namespace Daro.Workbench.Benches;

/// <summary>In the full house: a path from corner to corner, and the same after a piece has moved.</summary>
internal sealed class NavigationBench : IBench
{
    private const int Times = 200;

    private static readonly Vector3 FarGarden = new(48, 0, -38);
    private static readonly Vector3 Bathroom = new(25, 0.3f, 12);

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = FullHouse.Enter(studio);
        var navigation = game.App.Navigation;
        var obstacle = game.Piece("sofa10").Node.AllInTree<NavObstacle>().First();
        // Both ends are moved onto the walkable surface first; if no point is found near one,
        // Value throws.
        var (from, to) = (navigation.NearestPoint(FarGarden, 5)!.Value, navigation.NearestPoint(Bathroom, 5)!.Value);
        // A search that fails would not time the path meant here, so it is noted as a problem,
        // which makes the whole bench fail.
        if (navigation.FindPath(from, to).Status != PathStatus.Complete)
            studio.Problems.Add("No path leads across the full house.");

        yield return ("nav_path_ms", MedianOf(_ => navigation.FindPath(from, to)));
        yield return ("nav_replan_ms", MedianOf(Move));

        // The shortest path is enough to make the surface catch up.
        void Move(int time)
        {
            // The obstacle is off while it moves. Even runs shift it by +1 and odd ones by -1, so
            // it swings between two places and is back at its start after 200.
            obstacle.Enabled = false;
            obstacle.Node.Position += Vector3.UnitX * (time % 2 == 0 ? 1 : -1);
            obstacle.Enabled = true;
            navigation.FindPath(to, to + Vector3.UnitX);
        }
    }

    /// <summary>
    /// Clocks each run by itself and hands it its number, which Move needs to choose a direction.
    /// </summary>
    private static double MedianOf(Action<int> work) =>
        Enumerable
            .Range(0, Times)
            .Select(time =>
            {
                var start = Stopwatch.GetTimestamp();
                work(time);
                return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            })
            .Median();
}
