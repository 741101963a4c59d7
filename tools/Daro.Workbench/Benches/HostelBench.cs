/*
 * Lets the street fill, throws away 150 frames to settle, then measures the hostel at rest, while
 * panning and while turning, in one session.
 */
using Daro.Workbench.Shots;

namespace Daro.Workbench.Benches;

/// <summary>The furnished hostel with its HUD and a full street: at rest, and while the view moves.</summary>
internal sealed class HostelBench : IBench
{
    private const int Frames = 150;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = studio.Play(ShowHomes.Hostel()).Wait(FullHouse.StreetFillsSeconds);
        studio.Film(Frames);
        var quiet = studio.Film(2 * Frames);
        yield return ("frame_hostel_ms", quiet.Median());
        yield return ("alloc_idle_bytes", quiet.Average(frame => frame.AllocatedBytes));

        var (input, middle) = (game.App.Input, game.App.Screen.Size / 2);
        // The press is held through the filming, which makes the pointer's movement a drag; it is
        // released before the turning starts. At an eighth of a radian a frame, 150 frames make
        // about three swings.
        game.PressAt(middle);
        var panning = studio.Film(
            Frames,
            frame => input.MovePointer(middle + new Vector2(300, 150) * MathF.Sin(frame / 8f))
        );
        game.Release();
        yield return ("hostel_panning_ms", panning.Median());
        yield return ("hostel_turning_ms", studio.Film(Frames, _ => input.DragRight(new Vector2(8, 0))).Median());
    }
}
