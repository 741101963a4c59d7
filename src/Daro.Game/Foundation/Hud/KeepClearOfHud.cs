namespace Daro.Game.Housing;

/// <summary>
/// Lowers a bubble over an object near the top of the view, so that the clock and the counters never cover it. The
/// bubble's own place, where it rests otherwise, is the one it first shows at.
/// </summary>
internal sealed class BubbleBelowHud : Component
{
    private Vector3 rest;

    protected override void OnStarted() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Node is not UiNode bubble || Node.Parent is not { } holder)
            return;
        var resting = holder.ToWorld(rest);
        var overlap = camera.WorldToScreen(resting).Y + bubble.Size.Y - (App.Screen.Size.Y - UIManager.TopRowHeight);
        var objectInView = camera.WorldToScreen(holder.Position).Y < App.Screen.Size.Y;
        var place =
            overlap > 0 && objectInView
                ? holder.ToLocal(
                    resting - camera.Node.Up * overlap / camera.UiUnitsPerWorldUnit(camera.DepthOf(resting))
                )
                : rest;
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }
}
