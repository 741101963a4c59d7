namespace Daro.Workbench;

internal static class Timings
{
    public static double Median(this List<double> milliseconds) =>
        milliseconds.Order().ElementAt(milliseconds.Count / 2);
}
