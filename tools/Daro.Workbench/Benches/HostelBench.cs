using Daro.Driver;

namespace Daro.Workbench.Benches;

/// <summary>Median frames in the furnished hostel: at rest, while the view moves, and under a window.</summary>
internal sealed class HostelBench : IBench
{
    private const int Frames = 90;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = studio.Play(Saves.Furnished());
        var input = game.App.Input;
        studio.Film(Frames);
        yield return ("frame_hostel_ms", studio.Film(Frames).Median());

        var middle = game.App.Screen.Size / 2;
        game.PressAt(middle);
        var panning = studio.Film(
            Frames,
            frame => input.MovePointer(middle + new Vector2(300, 150) * MathF.Sin(frame / 8f))
        );
        game.Release();
        yield return ("frame_panning_ms", panning.Median());

        yield return ("frame_turning_ms", studio.Film(Frames, _ => input.DragRight(new Vector2(8, 0))).Median());

        Resources.Instantiate(SettingsView.Path);
        yield return ("frame_window_ms", studio.Film(Frames).Median());
    }
}
