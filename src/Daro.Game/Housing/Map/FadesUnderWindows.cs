namespace Daro.Game.Housing;

/// <summary>
/// Fades a pin of the town map while a window is open over the map, so that no sliver of its name shows between the
/// window and the HUD.
/// </summary>
internal sealed class FadesUnderWindows : Component
{
    private const float FadePerSecond = 6;

    // The pins share one look at the screen a frame.
    private static long lookedInFrame = -1;
    private static bool covered;

    private static bool IsMapCovered
    {
        get
        {
            if (lookedInFrame != App.Frame)
                (lookedInFrame, covered) = (App.Frame, GameManager.Instance.IsWorldCovered());
            return covered;
        }
    }

    protected override void OnLateUpdate()
    {
        if (Node is not WorldCanvas pin)
            return;
        var (seen, step) = (IsMapCovered ? 0 : 1, FadePerSecond * App.FrameSeconds);
        if (pin.Alpha != seen)
            pin.Alpha += Math.Clamp(seen - pin.Alpha, -step, step);
    }
}
