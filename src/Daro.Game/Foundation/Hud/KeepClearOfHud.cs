namespace Daro.Game.Foundation;

/// <summary>
/// Moves a badge that floats over an object out from under the HUD: below the clock and the counters, above the
/// bottom bar, and clear of the buttons down the sides, while the object itself is in view. The badge's own place,
/// where it rests otherwise, is the one it first shows at. A badge that is moved also rises above the badges it would
/// land on, so that the badges of neighbouring objects pushed out together stack instead of covering each other.
/// </summary>
internal sealed class KeepClearOfHud : Component
{
    // In screen units, between badges stacked one above another.
    private const float StackGap = 8;

    private Vector3 rest;

    // Where the badge shows on the screen while it shows, how high its object stands there, and whether it was moved.
    private ScreenRect? shown;
    private float objectHeight;
    private bool moved;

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
        return hud.ClearanceFor(Footprint(camera.WorldToScreen(foot), size));
    }

    /// <summary>A point of the world moved across the screen by a shift in screen units.</summary>
    internal static Vector3 Moved(Camera camera, Vector3 point, Vector2 shift) =>
        point
        + (camera.Node.Right * shift.X + camera.Node.Up * shift.Y) / camera.UiUnitsPerWorldUnit(camera.DepthOf(point));

    protected override void OnStarted() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        shown = null;
        if (Camera.Main is not { } camera || Node is not UiNode badge || Node.Parent is not { } holder)
            return;
        var resting = holder.ToWorld(rest);
        var size = SizeOn(camera, badge, badge.Size, resting);
        var shift = Shift(camera, holder.Position, resting, size);
        (moved, objectHeight) = (shift != Vector2.Zero, camera.WorldToScreen(holder.Position).Y);
        if (moved)
            shift.Y += StackingLift(Footprint(camera.WorldToScreen(resting) + shift, size), shift.Y < 0 ? -1 : 1);
        var place = moved ? holder.ToLocal(Moved(camera, resting, shift)) : rest;
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
        if (badge.IsShown && size.Y > 0)
            shown = Footprint(camera.WorldToScreen(resting) + shift, size);
    }

    private static ScreenRect Footprint(Vector2 foot, Vector2 size) =>
        new(foot - new Vector2(size.X / 2, 0), foot + new Vector2(size.X / 2, size.Y));

    /// <summary>
    /// How much further a moved badge goes, on the way it was moved, to clear the badges it would cover: those that rest
    /// where they are, and those moved from objects that lie before it on that way, which keep their place.
    /// </summary>
    private float StackingLift(ScreenRect footprint, float way)
    {
        var lift = 0f;
        for (var stepped = true; stepped; )
        {
            stepped = false;
            var cameEarlier = true;
            foreach (var other in App.Scenes.Running<KeepClearOfHud>())
            {
                cameEarlier &= other != this;
                if (other == this || other.shown is not { } passed)
                    continue;
                var behind = way * (objectHeight - other.objectHeight);
                var yields = !other.moved || behind > 0 || (behind == 0 && cameEarlier);
                if (yields && passed.Overlaps(footprint.Moved(new(0, lift))))
                {
                    lift =
                        way > 0 ? passed.Max.Y + StackGap - footprint.Min.Y : passed.Min.Y - StackGap - footprint.Max.Y;
                    stepped = true;
                }
            }
        }
        return lift;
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
