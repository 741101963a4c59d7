/*
 * Enters the full house, throws away 150 frames to settle, then measures 300 quiet ones for time
 * and allocation and 150 more while a steady drag turns the view.
 */
namespace Daro.Workbench.Benches;

internal sealed class FullHouseBench : IBench
{
    private const int Frames = 150;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var input = FullHouse.Enter(studio).App.Input;
        studio.Film(Frames);
        var quiet = studio.Film(2 * Frames);
        yield return ("frame_full_ms", quiet.Median());
        yield return ("full_alloc_bytes", quiet.Average(frame => frame.AllocatedBytes));
        yield return ("full_turning_ms", studio.Film(Frames, _ => input.DragRight(new Vector2(8, 0))).Median());
    }
}
