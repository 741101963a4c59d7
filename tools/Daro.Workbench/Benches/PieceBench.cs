using System.Diagnostics;

namespace Daro.Workbench.Benches;

/// <summary>
/// What one piece of furniture costs to build: the first time, with its model made, and again. The slowest first
/// builds are those that first use a family's builders, and so pay for compiling them too.
/// </summary>
internal sealed class PieceBench : IBench
{
    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var (first, again) = (new List<double>(), new List<double>());
        foreach (var row in ItemDatabase.Instance.FurnitureItems)
        {
            if (row.Type is FurnitureType.FloorPaint or FurnitureType.WallPaint)
                continue;
            var template = Resources.Require<Template>(FurniturePaths.Model(row));
            first.Add(Milliseconds(() => template.Build()));
            again.Add(Milliseconds(() => template.Build()));
        }
        yield return ("piece_first_build_median_ms", first.Median());
        yield return ("piece_first_build_p95_ms", first.Order().ElementAt(first.Count * 95 / 100));
        yield return ("piece_first_build_max_ms", first.Max());
        yield return ("piece_build_median_ms", again.Median());
        yield return ("piece_build_max_ms", again.Max());
    }

    private static double Milliseconds(Action build)
    {
        var clock = Stopwatch.StartNew();
        build();
        return clock.Elapsed.TotalMilliseconds;
    }
}
