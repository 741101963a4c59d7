namespace Daro.Game.Foundation;

/// <summary>
/// Moves a badge that floats over an object out from under the HUD: below the clock and the counters, and clear of
/// the buttons down the sides, while the object itself is in view. The badge's own place, where it rests otherwise, is
/// the one it first shows at.
/// </summary>
internal sealed class KeepClearOfHud : Component
{
    private Vector3 rest;

    protected override void OnStarted() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Node is not UiNode badge || Node.Parent is not { } holder)
            return;
        var resting = holder.ToWorld(rest);
        var objectInView = camera.WorldToScreen(holder.Position).Y < App.Screen.Size.Y;
        var shift =
            objectInView && GameManager.InstanceOrNull?.GameplayUI is { } hud
                ? hud.ClearanceFor(RestingRect(camera, badge, resting))
                : Vector2.Zero;
        var across = camera.Node.Right * shift.X + camera.Node.Up * shift.Y;
        var place =
            shift == Vector2.Zero
                ? rest
                : holder.ToLocal(resting + across / camera.UiUnitsPerWorldUnit(camera.DepthOf(resting)));
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }

    /// <summary>Where the badge stands on the screen at rest. A badge drawn to the world's scale grows with the zoom.</summary>
    private static ScreenRect RestingRect(Camera camera, UiNode badge, Vector3 resting)
    {
        var size = badge is WorldCanvas { UnitsPerWorldUnit: { } units }
            ? badge.Size * camera.UiUnitsPerWorldUnit(camera.DepthOf(resting)) / units
            : badge.Size;
        var foot = camera.WorldToScreen(resting);
        return new(foot - new Vector2(size.X / 2, 0), foot + new Vector2(size.X / 2, size.Y));
    }
}
