/*
 * Boils a run of measured values or frames down to one figure, with the frame versions reading
 * only each frame's milliseconds.
 */
namespace Daro.Workbench;

internal static class Timings
{
    public static double Median(this IEnumerable<double> values) => values.Percentile(50);

    /// <summary>The value that this share of them, in hundredths, does not exceed.</summary>
    public static double Percentile(this IEnumerable<double> values, int share)
    {
        List<double> sorted = [.. values.Order()];
        // Four values at share 50 give index 2, the upper of the middle two. Share 100 would give
        // index 4, so it is capped at 3. An empty sequence throws.
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * share / 100)];
    }

    public static double Median(this List<FrameCost> frames) => frames.Percentile(50);

    public static double Percentile(this List<FrameCost> frames, int share) =>
        frames.Select(frame => frame.Milliseconds).Percentile(share);

    public static double Mean(this List<FrameCost> frames) => frames.Average(frame => frame.Milliseconds);

    public static double Slowest(this List<FrameCost> frames) => frames.Max(frame => frame.Milliseconds);
}
