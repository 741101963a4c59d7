namespace Daro.Workbench;

internal static class Timings
{
    public static double Median(this IEnumerable<double> values)
    {
        List<double> sorted = [.. values.Order()];
        return sorted[sorted.Count / 2];
    }

    public static double Median(this List<FrameCost> frames) => frames.Select(frame => frame.Milliseconds).Median();

    public static double Mean(this List<FrameCost> frames) => frames.Average(frame => frame.Milliseconds);

    public static double Slowest(this List<FrameCost> frames) => frames.Max(frame => frame.Milliseconds);
}
