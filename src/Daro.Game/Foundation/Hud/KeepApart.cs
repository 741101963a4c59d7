namespace Daro.Game.Foundation;

/// <summary>
/// Keeps a widget that floats over an object, such as a figure's bubble and name plate, a bowl's bar or a bed's sign,
/// clear of the other floating widgets, of the figures' heads, of an open ring of buttons and of the HUD. The widget is a
/// world canvas and the object its parent; it rests where it first shows.
/// <para>
/// At rest, a widget glides up over the widgets it would cover whose objects are lower on the screen, so that the
/// plates of figures standing together stack in screen order, and change places smoothly as the figures pass. It glides
/// up over the heads of other figures in the same way, so that a neighbour's bubble never hides the face behind it, but
/// first steps aside off a head that it only grazes, so that the plates of guests side by side stay over their own heads.
/// It glides past the ring of buttons that a click opened as it does past the other widgets, so that what a guest says
/// beside a piece's menu stays readable. Where that climb would take it under the HUD, it takes a short step sideways
/// instead, if one will do; if not, it climbs only as far as the HUD leaves room, and the widgets it would cover make
/// way for it, downwards, so that words near the top of the view stay over their speaker.
/// Then it moves out from under the HUD: below the clock and the counters, above the bottom bar and clear of the buttons down
/// the sides. A widget that the HUD moves goes on, the way it was moved, past the widgets it would land on: those at
/// rest, and those moved the same way from objects that lie before it. Only one moved down from under the top of the
/// view stays just under it, and the widgets at rest of objects before it make way. So the widgets pushed out together
/// stack instead of covering each other; they follow the view at once, since it may be being dragged. A round button of the
/// world, such as a bed's sign, fades out where it would stand among the HUD's own round buttons instead, and a widget
/// that reads only on its object, such as a bowl's bar, fades out under the ring rather than glide past it.
/// </para>
/// </summary>
internal sealed partial class KeepApart : Component
{
    // In screen units, between neighbouring widgets.
    private const float Gap = 8;
    private const float GlidePerSecond = 240;

    // The room that a round button of the world leaves round the HUD's own, and how fast a widget out of place fades.
    private const float Berth = 24;
    private const float FadePerSecond = 5;

    private readonly bool looksLikeAHudButton;
    private readonly bool staysOnItsObject;

    private Vector3 rest;
    private float lift;
    private float makingWay;
    private bool wasShown;
    private bool fadedOut;

    // What the others read: where the widget shows while it shows, how high its object stands on the screen, and
    // whether the HUD moves it, and which way. Also where it stands before it makes way for those over it, and whether
    // it presses down on those under it: as the HUD holds it under its edge, or as it makes way itself.
    private ScreenRect? shown;
    private ScreenRect? settled;
    private bool pressesDown;
    private float objectHeight;
    private float pushedWay;

    /// <param name="head">The joint of the head of the figure that the widget floats over, if it floats over one.</param>
    /// <param name="looksLikeAHudButton">
    /// For a round button of the world, such as a garden bed's sign, which would pass for one of the HUD's own round
    /// buttons if it stood among them: where it would, it fades out and takes no clicks.
    /// </param>
    /// <param name="staysOnItsObject">
    /// For a widget without words that reads only on its object, such as a bowl's bar: it does not glide past an open
    /// ring of buttons, which would hang it over nothing, but fades out while one of the ring's buttons covers it.
    /// </param>
    public KeepApart(Node? head = null, bool looksLikeAHudButton = false, bool staysOnItsObject = false) =>
        (this.head, this.looksLikeAHudButton, this.staysOnItsObject) = (head, looksLikeAHudButton, staysOnItsObject);

    private bool IsPushed => pushedWay != 0;

    /// <summary>
    /// How far the HUD may move a round button of the world off where it rests, as a share of its height, before it
    /// would be taken for another object's.
    /// </summary>
    public float Leeway { get; set; } = 1;

    /// <summary>
    /// How far sideways the widget stands from where it rests, in its own units, so that what points at its object,
    /// such as a bubble's tail, can still point there.
    /// </summary>
    public float Aside { get; private set; }

    /// <summary>Moves where the widget rests over its object, as when what it shows takes another shape.</summary>
    public void RestAt(Vector3 place) => rest = Node.LocalPosition = place;

    protected override void OnStarted() => rest = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        if (IsAimedAt())
            return;
        (shown, settled, pushedWay, headShown, fadedOut, pressesDown) = (null, null, 0, null, false, false);
        if (Camera.Main is not { } camera || Node is not WorldCanvas widget || Node.Parent is not { } holder)
            return;
        if (head is not null)
            headShown = HeadOn(camera, head);
        var resting = holder.ToWorld(rest);
        var zoom = widget.ZoomAt(camera, resting);
        var size = widget.Size * zoom;
        if (!widget.IsShown || size.Y <= 0)
        {
            (lift, aside, makingWay, wasShown, Aside) = (0, 0, 0, false, 0);
            PlaceAt(rest);
            return;
        }
        objectHeight = camera.WorldToScreen(holder.Position).Y;
        var footprint = Footprint(camera.WorldToScreen(resting), size);
        var place = Settle(footprint);
        var step = GlidePerSecond * App.FrameSeconds;
        aside += Math.Clamp(place.Aside - aside, -step, step);
        lift += Math.Clamp(place.Lift - lift, -step, step);
        makingWay += Math.Clamp(place.MakingWay - makingWay, -step, step);
        settled = footprint.Moved(new(aside, lift));
        var shift = new Vector2(aside, lift + makingWay);
        var outward = OutFromUnderTheHud(footprint.Moved(shift));
        if (looksLikeAHudButton || staysOnItsObject)
        {
            FadeOut(widget, IsOutOfPlace(footprint.Moved(shift), outward));
            if (fadedOut)
                outward.X = 0;
        }
        shift += outward;
        shown = fadedOut ? null : footprint.Moved(shift);
        (wasShown, Aside) = (true, shift.X / zoom);
        PlaceAt(shift == Vector2.Zero ? rest : holder.ToLocal(camera.ShiftedOnScreen(resting, shift)));
    }

    /// <summary>
    /// Whether the pointer rests on one of the widget's buttons, where the widget holds still, so that the click the
    /// player is about to make does not slide out from under it as a figure passes.
    /// </summary>
    private bool IsAimedAt() =>
        wasShown
        && Node is UiNode { IsShown: true } widget
        && widget.ScreenRect.Contains(App.Input.Pointer)
        && GameManager.InstanceOrNull?.IsPointerOnAButtonOf(widget) == true;

    /// <summary>
    /// How far a widget at <paramref name="footprint"/> moves out from under the HUD, and then on past the widgets it
    /// would land on.
    /// </summary>
    private Vector2 OutFromUnderTheHud(ScreenRect footprint)
    {
        var clearance = ClearanceOfHud(footprint);
        if (clearance == Vector2.Zero)
            return clearance;
        pushedWay = clearance.Y < 0 ? -1 : 1;
        pressesDown |= pushedWay < 0;
        return clearance + new Vector2(0, Climb(footprint.Moved(clearance), pushedWay, Yielded));
    }

    /// <summary>
    /// Whether a round button of the world at <paramref name="footprint"/>, moved <paramref name="outward"/> from under
    /// the HUD, would pass for one of the HUD's own or be taken for another object's: a step sideways would set it
    /// beside a column of buttons, a step down from under the counters would hang it below them, a step further than
    /// its leeway takes it off its object, and the screen's edge would cut it.
    /// </summary>
    private bool PassesForAHudButton(ScreenRect footprint, Vector2 outward)
    {
        if (GameManager.InstanceOrNull?.GameplayUI is not { } hud)
            return false;
        var placed = footprint.Moved(outward);
        return outward.X != 0
            || outward.Length() > footprint.Size.Y * Leeway
            || (outward.Y < 0 && hud.IsUnderTheCounters(placed, Berth))
            || !App.Screen.Rect.Contains(placed)
            || hud.IsAmongTheRoundButtons(placed, Berth);
    }

    /// <summary>
    /// Whether a widget at <paramref name="footprint"/>, moved <paramref name="outward"/> from under the HUD, would be
    /// taken for what it is not: a round button of the world for one of the HUD's own, or a widget that reads only on
    /// its object for part of the ring of buttons over it.
    /// </summary>
    private bool IsOutOfPlace(ScreenRect footprint, Vector2 outward) =>
        (looksLikeAHudButton && PassesForAHudButton(footprint, outward))
        || (staysOnItsObject && UIManager.InstanceOrNull?.InteractionMenuCovers(footprint.Moved(outward)) == true);

    private void FadeOut(WorldCanvas widget, bool outOfPlace)
    {
        fadedOut = outOfPlace;
        var seen = outOfPlace ? 0 : 1;
        widget.Alpha = wasShown ? MoveTowards(widget.Alpha, seen, FadePerSecond * App.FrameSeconds) : seen;
        widget.IgnoresPointer = outOfPlace;

        static float MoveTowards(float from, float to, float by) => from + Math.Clamp(to - from, -by, by);
    }

    private void PlaceAt(Vector3 place)
    {
        if (Node.LocalPosition != place)
            Node.LocalPosition = place;
    }

    /// <summary>
    /// How far a widget at <paramref name="footprint"/> goes on its way, up or down, to clear where the others stand
    /// that it <paramref name="passes"/>, on the way up the heads of the other figures, and
    /// <paramref name="pastTheRing"/> of buttons.
    /// </summary>
    private float Climb(
        ScreenRect footprint,
        float way,
        Func<KeepApart, bool, ScreenRect?> passes,
        bool pastTheRing = true
    )
    {
        var climb = 0f;
        var ring = pastTheRing && !staysOnItsObject ? UIManager.InstanceOrNull?.InteractionMenuButtons : null;
        for (var stepped = true; stepped; )
        {
            stepped = false;
            if (ring is { } buttons)
                stepped |= PassOver(buttons);
            var cameEarlier = true;
            foreach (var other in App.Scenes.Running<KeepApart>())
            {
                cameEarlier &= other != this;
                if (other == this)
                    continue;
                if (way > 0 && other.headShown is { } face)
                    stepped |= PassOver(face);
                if (passes(other, cameEarlier) is { } passed)
                    stepped |= PassOver(passed);
            }
        }
        return climb;

        // Only a step that goes further counts: where rounding leaves the widget a hair short of the edge it was moved
        // to, it would otherwise be moved there again and again.
        bool PassOver(ScreenRect obstacle)
        {
            var apart = obstacle.Grown(Gap);
            if (!apart.Overlaps(footprint.Moved(new(0, climb))))
                return false;
            var past = way > 0 ? apart.Max.Y - footprint.Min.Y : apart.Min.Y - footprint.Max.Y;
            if (!(way * (past - climb) > 0))
                return false;
            climb = past;
            return true;
        }
    }

    /// <summary>
    /// Where a widget that this one yields to stands: one at rest, before it makes way for those over it; one that the
    /// HUD pushes, where it shows.
    /// </summary>
    private ScreenRect? Yielded(KeepApart other, bool cameEarlier) =>
        YieldsTo(other, cameEarlier) ? (IsPushed ? other.shown : other.settled) : null;

    /// <summary>
    /// A widget at rest yields to those at rest whose objects come before it upwards. One that the HUD pushes also
    /// yields to those at rest, so they keep their place, and to those pushed the same way from before it; but one
    /// pushed down presses on those at rest whose objects come before it, which make way for it, so that words pushed
    /// out from under the top of the view stay over their speaker.
    /// </summary>
    private bool YieldsTo(KeepApart other, bool cameEarlier)
    {
        if (other.IsPushed != IsPushed)
            return IsPushed && (pushedWay > 0 || !ComesBefore(other, 1, cameEarlier));
        return other.pushedWay == pushedWay && ComesBefore(other, IsPushed ? pushedWay : 1, cameEarlier);
    }

    /// <summary>Whether the object of another widget comes before this one's on the screen, going that way.</summary>
    private bool ComesBefore(KeepApart other, float way, bool cameEarlier)
    {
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
