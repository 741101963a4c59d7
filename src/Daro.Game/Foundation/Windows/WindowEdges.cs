namespace Daro.Game.Foundation;

/// <summary>
/// Whether an open window cuts across a widget that it does not hold, so that the widget fades and no sliver of it
/// peeks out beside the window: a line of the start screen above a window's header, or a HUD button's count badge
/// hanging past the edge of the window that covers its button. A window that leaves it whole leaves it in sight, even
/// while a box opened over that window dims the whole screen.
/// </summary>
internal static class WindowEdges
{
    public static bool CutAcross(UiNode widget)
    {
        var (own, hits) = (UiKit.WindowAround(widget), new List<UiNode>());
        foreach (var corner in Corners(widget.ScreenRect))
        {
            if (UiKit.WindowAt(corner, hits, throughBackdrops: true) is { } window && window != own)
                return true;
        }
        return false;
    }

    private static Vector2[] Corners(ScreenRect widget) =>
        [widget.Min, widget.Max, new(widget.Min.X, widget.Max.Y), new(widget.Max.X, widget.Min.Y)];
}
