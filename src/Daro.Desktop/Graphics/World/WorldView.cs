using Daro.Desktop.Graphics.Gpu;

namespace Daro.Desktop.Graphics.World;

/// <summary>
/// A camera's picture of the world, kept from frame to frame. Most of a home stands still, so only the parts where
/// something changed are drawn again, and a pan shifts the picture and draws the edge that comes into view. What
/// changes where a window hides it waits until it shows. Views that share an easel keep their light and what they
/// saw, so that the one that comes back draws only its picture afresh.
/// </summary>
internal sealed class WorldView : IDisposable
{
    /// <summary>In a hurry, more of the picture than this is drawn roughly, and then refined a band a frame.</summary>
    private const float MostFineShare = 0.3f;

    private const int Bands = 8;

    private readonly DrawList meshes;
    private readonly QuadBatch quads;
    private readonly Lighting lighting;
    private readonly WorldPainter painter;
    private readonly DirtyRegion dirty;

    /// <summary>What changed while something lay over it, to be drawn once it shows.</summary>
    private readonly DirtyRegion unseen;
    private readonly Easel easel;
    private readonly bool ownsEasel;
    private readonly List<Change> changes = [];
    private readonly List<PixelRect> parts = [];
    private Projection projection;
    private Color background;
    private int staleBands;
    private int nextBand;

    public WorldView(Device device, int width, int height)
        : this(device, new Easel(device, width, height), ownsEasel: true) { }

    public WorldView(Device device, Easel easel, bool ownsEasel = false)
    {
        (this.easel, this.ownsEasel) = (easel, ownsEasel);
        dirty = new DirtyRegion(Area);
        unseen = new DirtyRegion(Area);
        meshes = new DrawList(device);
        quads = new QuadBatch(device);
        lighting = new Lighting(device, meshes, ShadowSize(device, Math.Max(Area.Width, Area.Height)));
        painter = new WorldPainter(device, meshes, quads, lighting);
    }

    public RenderSurface Picture => easel.Picture;

    /// <summary>Its light has been drawn, as <see cref="Light"/> or <see cref="Draw"/> do.</summary>
    public bool IsLit { get; private set; }

    private PixelRect Area => easel.Area;

    /// <summary>Brings the picture up to date and tells whether it changed.</summary>
    /// <param name="hurry">Keeps every frame short, at the price of a few with rough edges after a large change.</param>
    /// <param name="hidden">Parts of the picture that something opaque lies over in this frame, if anything does.</param>
    public bool Draw(Camera camera, bool hurry, IReadOnlyList<PixelRect>? hidden = null)
    {
        hidden ??= [];
        var earlierLight = lighting.Natural;
        Light(camera);

        Follow(camera);
        MarkChanges(earlierLight);
        quads.Refresh(camera, projection, dirty);
        // Before the choice of how finely to draw, so that a large part that shows at once, as when a window closes, is
        // drawn roughly first.
        LeaveOut(hidden);

        if (hurry && dirty.ShareOfPicture > MostFineShare)
            PaintRoughly();
        else
            PaintFinely(staleBandsAtMost: hurry ? 1 : Bands, hidden);

        var changed = dirty.Rects.Count > 0;
        dirty.Clear();
        return changed;
    }

    /// <summary>Catches up with what the camera sees, and draws its shadows and the ground's light, but no picture.</summary>
    public void Light(Camera camera)
    {
        changes.Clear();
        meshes.Refresh(camera, changes);
        lighting.Refresh(camera, Area.Width / (float)Area.Height, changes);
        IsLit = true;
    }

    public void Dispose()
    {
        IDisposable[] parts = ownsEasel ? [easel, meshes, quads, lighting] : [meshes, quads, lighting];
        foreach (var part in parts)
            part.Dispose();
        if (easel.Holder == this)
            easel.Holder = null;
    }

    private static int ShadowSize(Device device, int longestSide) =>
        Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(longestSide, 256)), 2048)
        * (device.IsSoftware ? 1 : 2);

    private void Follow(Camera camera)
    {
        var earlier = projection;
        projection = Projection.Of(camera, Area);
        var painted = easel.Holder == this;
        easel.Holder = this;
        if (!painted || background != camera.Background || projection.ShiftSince(earlier) is not var (x, y))
            dirty.AddAll();
        else if (x != 0 || y != 0)
            Shift(x, y);
        background = camera.Background;
    }

    private void Shift(int x, int y)
    {
        var kept = easel.Shift(x, y);
        if (kept.IsEmpty)
        {
            dirty.AddAll();
            return;
        }
        unseen.Shift(x, y);
        dirty.Add(x > 0 ? Area with { Right = kept.Left } : Area with { Left = kept.Right });
        dirty.Add(y > 0 ? Area with { Top = kept.Bottom } : Area with { Bottom = kept.Top });

        // Stale rows move with the picture, and may slip into a band that is already done.
        if (staleBands > 0)
            staleBands = Bands;
    }

    private void MarkChanges(in NaturalLight earlier)
    {
        if (!lighting.Natural.IsNear(earlier))
            dirty.AddAll();
        else if (lighting.Natural != earlier)
            staleBands = Bands;

        var outline = WorldPainter.OutlineWidth(Area);
        foreach (var change in changes)
            dirty.Add(lighting.ReachOf(change, projection).Grown(outline));
    }

    private void MarkStaleBands(int most, IReadOnlyList<PixelRect> hidden)
    {
        for (; staleBands > 0 && most > 0; staleBands--, most--)
        {
            var (bottom, top) = (Area.Height * nextBand / Bands, Area.Height * (nextBand + 1) / Bands);
            Split(Area with { Bottom = bottom, Top = top }, hidden, 0);
            nextBand = (nextBand + 1) % Bands;
        }
    }

    private void PaintRoughly()
    {
        Picture.Clear(Area, background);
        painter.Paint(projection, Area, softShadows: false);
        staleBands = Bands;
        unseen.Clear();
    }

    private void PaintFinely(int staleBandsAtMost, IReadOnlyList<PixelRect> hidden)
    {
        var (enlarged, enlargement) = (easel.Enlarged, easel.Enlargement);
        MarkStaleBands(staleBandsAtMost, hidden);
        foreach (var part in dirty.Rects)
        {
            enlarged.Clear(part.Times(enlargement), background);
            painter.Paint(projection, part, softShadows: enlargement > 1);
        }
        easel.ShrinkIntoPicture(dirty.Rects);
    }

    /// <summary>Brings back what was left out earlier, and keeps what is hidden out of what is drawn.</summary>
    private void LeaveOut(IReadOnlyList<PixelRect> hidden)
    {
        foreach (var part in unseen.Rects)
            dirty.Add(part);
        unseen.Clear();
        if (hidden.Count == 0)
            return;
        parts.Clear();
        parts.AddRange(dirty.Rects);
        dirty.Clear();
        foreach (var part in parts)
            Split(part, hidden, 0);
    }

    // The hidden rectangles do not overlap, so each piece left round one needs only look at those after it.
    private void Split(PixelRect part, IReadOnlyList<PixelRect> hidden, int from)
    {
        for (var index = from; index < hidden.Count; index++)
        {
            var under = part.Within(hidden[index]);
            if (under.IsEmpty)
                continue;
            unseen.Add(under);
            SplitAgain(part with { Right = under.Left });
            SplitAgain(part with { Left = under.Right });
            SplitAgain(under with { Top = under.Bottom, Bottom = part.Bottom });
            SplitAgain(under with { Bottom = under.Top, Top = part.Top });
            return;

            void SplitAgain(PixelRect piece)
            {
                if (!piece.IsEmpty)
                    Split(piece, hidden, index + 1);
            }
        }
        dirty.Add(part);
    }
}
