/*
 * Films 60 frames with a lone camera spawned and yields their median time.
 */
namespace Daro.Workbench.Benches;

internal sealed class BlankBench : IBench
{
    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        new Node("Camera", new Camera()).Spawn();
        yield return ("frame_blank_ms", studio.Film(60).Median());
    }
}
