namespace Daro.Game.Foundation;

/// <summary>
/// Whether an open window in front of a widget cuts across it, so that the widget fades and no sliver of it peeks out
/// beside the window: a line of the start screen above a window's header, or a HUD button's count badge hanging past
/// the edge of the window that covers its button. A window that leaves it whole leaves it in sight, even while a box
/// opened over that window dims the whole screen, and so does the window that holds it.
/// </summary>
internal static class WindowEdges
{
    public static bool CutAcross(UiNode widget)
    {
        var (own, around) = (UiKit.WindowAround(widget), widget.ScreenRect);
        foreach (var window in UiKit.OpenWindows())
        {
            if (
                window != own
                && window.ScreenRect.Overlaps(around)
                && (own is null || Depth(window).CompareTo(Depth(own)) > 0)
            )
                return true;
        }
        return false;
    }

    /// <summary>How far to the front a window is drawn: by its screen's order, and among equals the one shown last.</summary>
    private static (int Order, int Shown) Depth(UiNode window)
    {
        var (screen, canvases) = (window.Parent as Canvas, App.Current.Ui.Canvases);
        var shown = 0;
        while (shown < canvases.Count && canvases[shown] != screen)
            shown++;
        return (screen?.SortOrder ?? 0, shown);
    }
}
