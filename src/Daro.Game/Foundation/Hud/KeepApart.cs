namespace Daro.Game.Foundation;

/// <summary>
/// Keeps a widget that floats over an object, such as a figure's bubble and name plate, a bowl's bar or a bed's sign,
/// clear of the other floating widgets and of the HUD. The widget is a world canvas and the object its parent; it rests
/// where it first shows.
/// <para>
/// At rest, a widget glides up over the widgets it would cover whose objects are lower on the screen, so that the
/// plates of figures standing together stack in screen order, and change places smoothly as the figures pass. Then it
/// moves out from under the HUD: below the clock and the counters, above the bottom bar and clear of the buttons down
/// the sides. A widget that the HUD moves goes on, the way it was moved, past the widgets it would land on: those at
/// rest, and those moved the same way from objects that lie before it. So the widgets pushed out together stack
/// instead of covering each other; they follow the view at once, since it may be being dragged.
/// </para>
/// </summary>
internal sealed class KeepApart : Component
{
    // In screen units, between neighbouring widgets.
    private const float Gap = 8;
    private const float GlidePerSecond = 240;

    private Vector3 rest;
    private float lift;

    // What the others read: where the widget shows while it shows, how high its object stands on the screen, and
    // whether the HUD moves it, and which way.
    private ScreenRect? shown;
    private float objectHeight;
    private float pushedWay;

    private bool IsPushed => pushedWay != 0;

    protected override void OnStarted() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        shown = null;
        pushedWay = 0;
        if (Camera.Main is not { } camera || Node is not WorldCanvas widget || Node.Parent is not { } holder)
            return;
        var resting = holder.ToWorld(rest);
        var size = widget.Size * widget.ZoomAt(camera, resting);
        if (!widget.IsShown || size.Y <= 0)
        {
            lift = 0;
            PlaceAt(rest);
            return;
        }
        objectHeight = camera.WorldToScreen(holder.Position).Y;
        var footprint = Footprint(camera.WorldToScreen(resting), size);
        var step = GlidePerSecond * App.FrameSeconds;
        lift += Math.Clamp(Climb(footprint, 1) - lift, -step, step);
        var clearance = ClearanceOfHud(footprint.Moved(new(0, lift)));
        var shift = clearance + new Vector2(0, lift);
        if (clearance != Vector2.Zero)
        {
            pushedWay = clearance.Y < 0 ? -1 : 1;
            shift.Y += Climb(footprint.Moved(shift), pushedWay);
        }
        shown = footprint.Moved(shift);
        PlaceAt(shift == Vector2.Zero ? rest : holder.ToLocal(camera.ShiftedOnScreen(resting, shift)));
    }

    private void PlaceAt(Vector3 place)
    {
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }

    /// <summary>
    /// How far a widget at <paramref name="footprint"/> goes on its way, up or down, to clear the shown widgets it
    /// yields to.
    /// </summary>
    private float Climb(ScreenRect footprint, float way)
    {
        var climb = 0f;
        for (var stepped = true; stepped; )
        {
            stepped = false;
            var cameEarlier = true;
            foreach (var other in App.Scenes.Running<KeepApart>())
            {
                cameEarlier &= other != this;
                if (other == this || other.shown is not { } passed || !YieldsTo(other, way, cameEarlier))
                    continue;
                var apart = passed.Grown(Gap);
                if (apart.Overlaps(footprint.Moved(new(0, climb))))
                {
                    climb = way > 0 ? apart.Max.Y - footprint.Min.Y : apart.Min.Y - footprint.Max.Y;
                    stepped = true;
                }
            }
        }
        return climb;
    }

    /// <summary>
    /// A widget at rest yields to those at rest whose objects come before it upwards. One that the HUD pushes also
    /// yields to all those at rest, so they keep their place, and to those pushed the same way from before it.
    /// </summary>
    private bool YieldsTo(KeepApart other, float way, bool cameEarlier)
    {
        if (other.IsPushed != IsPushed)
            return IsPushed;
        if (other.pushedWay != pushedWay)
            return false;
        var behind = way * (objectHeight - other.objectHeight);
        return behind > 0 || (behind == 0 && cameEarlier);
    }

    /// <summary>How far a widget at that footprint moves to clear the HUD, while its object is in view.</summary>
    private Vector2 ClearanceOfHud(ScreenRect footprint) =>
        objectHeight >= 0 && objectHeight < App.Screen.Size.Y && GameManager.InstanceOrNull?.GameplayUI is { } hud
            ? hud.ClearanceFor(footprint)
            : Vector2.Zero;

    private static ScreenRect Footprint(Vector2 foot, Vector2 size) =>
        new(foot - new Vector2(size.X / 2, 0), foot + new Vector2(size.X / 2, size.Y));
}
