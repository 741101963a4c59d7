/*
 * Measures the editor in one session, where each step builds on the state the last one left: the
 * loop leaves the menu open, the pointer then rests on its list, and a card is held at the end.
 * The values must therefore be taken in this order.
 */
using Daro.Driver;

namespace Daro.Workbench.Benches;

/// <summary>The decoration editor: its worst frames as it opens, and its frames while scrolling and dragging.</summary>
internal sealed class EditorBench : IBench
{
    private const int Frames = 60;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = studio.Play(Saves.Tenant().WithLevel(40));
        var input = game.App.Input;
        // Filmed and thrown away, so that the frames after loading do not count.
        studio.Film(Frames);

        foreach (var opening in new[] { "first", "again" })
        {
            // Closing first makes the call below a real opening in both rounds.
            HouseManager.Instance.CloseMenu();
            HouseManager.Instance.OpenMenu();
            yield return ($"editor_open_{opening}_worst_ms", studio.Film(Frames).Max());
        }

        game.MovePointer(game.Find<FurnitureCatalogue>().List.ScreenRect.Center);
        yield return ("editor_rest_ms", studio.Film(Frames).Median());
        var scrolling = studio.Film(Frames, _ => input.Scroll(-0.5f));
        yield return ("editor_scrolling_ms", scrolling.Median());
        yield return ("editor_scrolling_worst_ms", scrolling.Max());

        game.HoldCard("bed4", HouseManager.Instance.SpawnedHouse.HouseItemsParent.Position);
        // Read once the card is held, so the swing is centred there. Sixty frames at a sixth of a
        // radian are about one and a half swings.
        var middle = input.Pointer;
        var dragging = studio.Film(
            Frames,
            frame => input.MovePointer(middle + new Vector2(200, 80) * MathF.Sin(frame / 6f))
        );
        yield return ("editor_dragging_ms", dragging.Median());
    }
}
