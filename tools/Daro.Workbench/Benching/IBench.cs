namespace Daro.Workbench;

/// <summary>A few related figures, measured in a 1280x720 window with the real renderer.</summary>
internal interface IBench
{
    IEnumerable<(string Name, double Value)> Measure(Studio studio);
}
