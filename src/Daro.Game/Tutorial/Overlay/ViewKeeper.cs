namespace Daro.Game.Tutorial;

/// <summary>
/// Glides the view until a thing of the world that the tutorial points at lies wholly on the screen and clear of the
/// UI over the world, such as the decoration catalogue, however the player has zoomed or turned the view.
/// </summary>
internal sealed class ViewKeeper(Component overlay)
{
    /// <summary>In UI units: the room that the thing is given beyond what hid it.</summary>
    private const float Margin = 40;

    /// <summary>A thing moved out from under one panel may come under another.</summary>
    private const int MostMoves = 4;

    private readonly List<UiNode> hits = [];

    public void Keep(ScreenRect thing)
    {
        // Never under the player's own drag, nor against a glide, a zoom or a figure that the view follows.
        if (App.Current.Input.Touch is not null || RigOf(Camera.Main) is not { MovesByItself: false } rig)
            return;
        var clear = thing;
        for (var moves = 0; moves < MostMoves && MoveToClear(clear) is { } move; moves++)
            clear = clear.Moved(move);
        if (clear != thing)
            rig.GlideAsIfDragged(thing.Center, clear.Center);
    }

    private static CameraController? RigOf(Camera? camera) => camera?.Node.Parent?.GetOrNull<CameraController>();

    /// <summary>The shortest move that takes the rect out from under the screen's edge, or from under what hides it.</summary>
    private Vector2? MoveToClear(ScreenRect rect)
    {
        var screen = App.Current.Screen.Rect;
        if (!IsWithin(rect, screen))
            return Vector2.Clamp(
                    rect.Min,
                    screen.Min + new Vector2(Margin),
                    screen.Max - rect.Size - new Vector2(Margin)
                ) - rect.Min;
        if (CoverOver(rect) is not { } cover)
            return null;

        Vector2? shortest = null;
        foreach (
            var move in (ReadOnlySpan<Vector2>)
                [
                    new(cover.Min.X - Margin - rect.Max.X, 0),
                    new(cover.Max.X + Margin - rect.Min.X, 0),
                    new(0, cover.Min.Y - Margin - rect.Max.Y),
                    new(0, cover.Max.Y + Margin - rect.Min.Y),
                ]
        )
        {
            if (IsWithin(rect.Moved(move), screen) && move.Length() < (shortest?.Length() ?? float.MaxValue))
                shortest = move;
        }
        return shortest;
    }

    private static bool IsWithin(ScreenRect rect, ScreenRect screen) =>
        screen.Contains(rect.Min) && screen.Contains(rect.Max);

    /// <summary>The largest part of the UI over the world that lies over a corner or the middle of the rect.</summary>
    private ScreenRect? CoverOver(ScreenRect rect)
    {
        ScreenRect? largest = null;
        foreach (
            var point in (ReadOnlySpan<Vector2>)
                [rect.Min, rect.Max, new(rect.Min.X, rect.Max.Y), new(rect.Max.X, rect.Min.Y), rect.Center]
        )
        {
            App.Current.Ui.HitTest(point, hits);
            foreach (var hit in hits)
            {
                if (hit.Root != overlay.Node && hit.Root is not WorldCanvas && Area(hit.ScreenRect) > Area(largest))
                    largest = hit.ScreenRect;
            }
        }
        return largest;
    }

    private static float Area(ScreenRect? rect) => rect is { Size: var size } ? size.X * size.Y : 0;
}
