namespace Daro.Game.Persistence;

/// <summary>
/// Whether an open window covers part of a line of the start screen, so that the line fades and no sliver of its
/// letters peeks out above the window's header. A window that leaves it whole leaves it in sight.
/// </summary>
internal static class WindowEdges
{
    public static bool CutAcross(UiNode line)
    {
        var hits = new List<UiNode>();
        return Corners(line.ScreenRect).Any(corner => UiKit.WindowAt(corner, hits) is not null);
    }

    private static Vector2[] Corners(ScreenRect line) =>
        [line.Min, line.Max, new(line.Min.X, line.Max.Y), new(line.Max.X, line.Min.Y)];
}
