namespace Daro.Game.Foundation;

/// <summary>
/// Fades a widget out while a window covers it as <paramref name="isCovered"/> tells, so that no sliver of it shows
/// beside or above the window, and back in once the window is gone.
/// </summary>
internal sealed class FadesWhileCovered(Func<UiNode, bool> isCovered) : Component
{
    private const float FadePerSecond = 6;

    protected override void OnLateUpdate()
    {
        if (Node is not UiNode widget)
            return;
        var (seen, step) = (isCovered(widget) ? 0 : 1, FadePerSecond * App.FrameSeconds);
        if (widget.Alpha != seen)
            widget.Alpha += Math.Clamp(seen - widget.Alpha, -step, step);
    }
}
