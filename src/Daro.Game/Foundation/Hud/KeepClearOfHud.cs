namespace Daro.Game.Foundation;

/// <summary>
/// Moves a badge that floats over an object out from under the HUD: below the clock and the counters, above the
/// bottom bar, and clear of the buttons down the sides, while the object itself is in view. The badge's own place,
/// where it rests otherwise, is the one it first shows at.
/// </summary>
internal sealed class KeepClearOfHud : Component
{
    private Vector3 rest;

    /// <summary>
    /// How far a badge of <paramref name="size"/> in screen units, whose foot is at <paramref name="foot"/>, moves on the
    /// screen to clear the HUD. Nothing moves while the object under it is above or below the view.
    /// </summary>
    internal static Vector2 Shift(Camera camera, Vector3 objectPosition, Vector3 foot, Vector2 size)
    {
        var height = camera.WorldToScreen(objectPosition).Y;
        if (height < 0 || height >= App.Screen.Size.Y)
            return Vector2.Zero;
        if (GameManager.InstanceOrNull?.GameplayUI is not { } hud)
            return Vector2.Zero;
        var point = camera.WorldToScreen(foot);
        return hud.ClearanceFor(new(point - new Vector2(size.X / 2, 0), point + new Vector2(size.X / 2, size.Y)));
    }

    /// <summary>A point of the world moved across the screen by a shift in screen units.</summary>
    internal static Vector3 Moved(Camera camera, Vector3 point, Vector2 shift) =>
        point
        + (camera.Node.Right * shift.X + camera.Node.Up * shift.Y) / camera.UiUnitsPerWorldUnit(camera.DepthOf(point));

    protected override void OnStarted() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera || Node is not UiNode badge || Node.Parent is not { } holder)
            return;
        var resting = holder.ToWorld(rest);
        var shift = Shift(camera, holder.Position, resting, SizeOn(camera, badge, badge.Size, resting));
        var place = shift == Vector2.Zero ? rest : holder.ToLocal(Moved(camera, resting, shift));
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }

    /// <summary>
    /// How large a badge's <paramref name="size"/> shows on the screen at a point: on a canvas drawn to the world's
    /// scale it grows and shrinks with the zoom.
    /// </summary>
    internal static Vector2 SizeOn(Camera camera, Node canvas, Vector2 size, Vector3 at) =>
        canvas is WorldCanvas { UnitsPerWorldUnit: { } units }
            ? size * camera.UiUnitsPerWorldUnit(camera.DepthOf(at)) / units
            : size;
}
