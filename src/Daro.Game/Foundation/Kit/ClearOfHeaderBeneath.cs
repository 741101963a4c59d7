namespace Daro.Game.Foundation.Kit;

/// <summary>
/// Keeps a window that opens over another off the header of the one beneath: it sits below that header, or covers it
/// whole where it is as wide, whichever is the shorter move that the screen has room for. A sliver of a title over a
/// box, or a second title and close button beside its own, reads as two windows side by side rather than one beneath.
/// It never rises into <c>roomAbove</c>, and it keeps out of <c>freeAbove</c> too where the screen is tall enough,
/// unless it covers a header there.
/// </summary>
internal sealed class ClearOfHeaderBeneath(float roomAbove, float freeAbove) : Component
{
    /// <summary>The paper of the window beneath that shows between its header and the box.</summary>
    private const float Gap = 24;

    /// <summary>How far a box that covers the header reaches above it, so that no rounded corner peeks out.</summary>
    private const float Overhang = 16;

    private readonly List<UiNode> hits = [];
    private float moved;

    private UiNode Panel => (UiNode)Node;

    protected override void OnLateUpdate()
    {
        var panel = Panel;
        var around = panel.ScreenRect;
        // Measured as laid out: the box eases in about its middle, and its own move is taken back out.
        var middle = around.Center - new Vector2(0, moved);
        var half = panel.Size / 2;
        var laidOut = new ScreenRect(middle - half, middle + half);
        var lowered = Lowered(laidOut);
        var box = laidOut.Moved(new(0, lowered));
        var move = lowered + (Beneath(box.Center) is { } beneath ? MoveClearOf(box, beneath) : 0);
        if (move == moved)
            return;
        panel.AnchoredPosition += new Vector2(0, move - moved);
        moved = move;
    }

    /// <summary>How far down the box goes to leave free the room above it, as far as the screen's foot allows.</summary>
    private float Lowered(ScreenRect box)
    {
        var (floor, ceiling) = (Theme.ScreenEdge, App.Current.Screen.Size.Y - MathF.Max(roomAbove, freeAbove));
        return MathF.Min(0, MathF.Max(ceiling - box.Max.Y, floor - box.Min.Y));
    }

    /// <summary>The window behind this one at a point: hits come front first, so those before its own are in front.</summary>
    private WindowPanel? Beneath(Vector2 point)
    {
        App.Current.Ui.HitTest(point, hits);
        var own = Panel.Parent ?? Panel;
        var behind = false;
        foreach (var hit in hits)
        {
            if (hit.IsWithin(own))
                behind = true;
            else if (behind && UiKit.WindowAround(hit) is WindowPanel window)
                return window;
        }
        return null;
    }

    /// <summary>How far up the box must go to keep clear of the header of <paramref name="beneath"/>; down is less than 0.</summary>
    private float MoveClearOf(ScreenRect box, WindowPanel beneath)
    {
        var middle = beneath.ScreenRect.Center;
        var half = beneath.Size / 2;
        var (top, left, right) = (middle.Y + half.Y, middle.X - half.X, middle.X + half.X);
        var headerFoot = top - beneath.Header.Size.Y;
        var asWide = box.Min.X <= left && box.Max.X >= right;
        var beside = box.Min.X < right && box.Max.X > left;
        var clear = box.Max.Y <= headerFoot || box.Min.Y >= top || (asWide && box.Max.Y >= top);
        if (!beside || clear)
            return 0;

        var (floor, ceiling) = (Theme.ScreenEdge, App.Current.Screen.Size.Y - roomAbove);
        var down = headerFoot - Gap - box.Max.Y;
        var up = top + Overhang - box.Max.Y;
        var downFits = box.Min.Y + down >= floor;
        var upFits = asWide && box.Max.Y + up <= ceiling;
        if (upFits && (!downFits || up < -down))
            return up;
        if (downFits)
            return down;
        // Where neither fits, the box goes as far as the screen lets it: up over as much of the header as it can hide
        // where it is as wide, or else down, away from the title.
        return asWide ? MathF.Max(0, ceiling - box.Max.Y) : MathF.Min(0, floor - box.Min.Y);
    }
}
