namespace Daro.Game.Persistence;

/// <summary>
/// Fades a line of the start screen while an open window covers part of it, so that no sliver of its letters peeks
/// out above the window's header. A window that leaves it whole leaves it in sight.
/// </summary>
internal sealed class FadesUnderWindowEdges : Component
{
    private const float FadePerSecond = 6;

    private readonly List<UiNode> hits = [];

    protected override void OnLateUpdate()
    {
        if (Node is not UiNode line)
            return;
        var (seen, step) = (IsPartlyCovered(line.ScreenRect) ? 0 : 1, FadePerSecond * App.FrameSeconds);
        if (line.Alpha != seen)
            line.Alpha += Math.Clamp(seen - line.Alpha, -step, step);
    }

    private bool IsPartlyCovered(ScreenRect line) =>
        Corners(line).Any(corner => UiKit.WindowAt(corner, hits) is not null);

    private static Vector2[] Corners(ScreenRect line) =>
        [line.Min, line.Max, new(line.Min.X, line.Max.Y), new(line.Max.X, line.Min.Y)];
}
