using Daro.Desktop.Graphics.Gpu;

namespace Daro.Desktop.Graphics.World;

/// <summary>
/// A square, parallel view of the surroundings that the surfaces read their light from. It is aimed a little wider
/// than needed, and until the camera leaves that square only the parts where something changed are drawn again. A
/// camera that glides on moves the square by whole texels, so that only the edge that comes into view is drawn, and
/// the slack round the view is drawn only once the view reaches it.
/// </summary>
/// <param name="surface">What the view reads.</param>
/// <param name="basis">What is drawn from the still world, and kept, for the surface to be made from.</param>
internal abstract class LightMap(RenderSurface surface, RenderSurface basis) : IDisposable
{
    private const float DepthRange = 120;
    private const float Slack = 1.12f;
    private const float SizeStep = 1.15f;
    private const float MostWaste = 1.6f;

    /// <summary>How far a square that slides may keep its old depths, which leaves casters on one side less room.</summary>
    private const float MostDepthDrift = DepthRange / 4;

    /// <summary>Round what the view reads, for the soft edges and the offset from the surface.</summary>
    private const int ReadingMargin = 4;

    private readonly DirtyRegion dirty = new(surface.Area);
    private Quaternion rotation;
    private Vector3 center;
    private PixelRect drawn;

    public GpuTexture Texture => Surface.Texture!;

    /// <summary>The side of the square in world units.</summary>
    public float Width { get; private set; }

    public Projection Projection { get; private set; }

    protected RenderSurface Surface { get; private set; } = surface;

    protected RenderSurface Basis { get; private set; } = basis;

    protected DirtyRegion Dirty => dirty;

    /// <summary>The texels that the view reads; the rest of the square is only slack.</summary>
    protected PixelRect InView { get; private set; }

    /// <summary>How many texels round a change it can affect.</summary>
    protected virtual int Bleed => 0;

    protected virtual float LeastWidth => 1;

    /// <summary>Brings the map up to date for a view that shows no more than lies between <paramref name="corners"/>.</summary>
    public void Refresh(Quaternion facing, ReadOnlySpan<Vector3> corners, List<Change> changes)
    {
        var needed = Bounds.Empty;
        foreach (var corner in corners)
            needed = needed.Including(Quaternion.Conjugate(facing).Rotate(corner));
        if (facing != rotation || !Suits(needed))
            Aim(facing, needed);
        InView = Reading(corners);
        Viewed();
        DrawWhatIsRead();

        foreach (var change in changes)
        {
            if (!Shows(change))
                continue;
            var part = Projection.Cover(change.Bounds).Grown(Bleed);
            dirty.Add(part);
            Noted(part, change.OfFigure);
        }
        if (dirty.Rects.Count > 0)
            Draw(dirty.Rects);
        dirty.Clear();
    }

    public void Dispose()
    {
        Surface.Dispose();
        Basis.Dispose();
    }

    protected abstract bool Shows(in Change change);

    /// <summary>Comes first in each refresh, once <see cref="InView"/> is known.</summary>
    protected virtual void Viewed() { }

    /// <summary>Tells of each part to be drawn, before all of them are drawn.</summary>
    /// <param name="byFigure">Only a figure changed there, and the still things are as they were.</param>
    protected virtual void Noted(PixelRect part, bool byFigure) { }

    protected abstract void Draw(List<PixelRect> parts);

    private PixelRect Reading(ReadOnlySpan<Vector3> corners)
    {
        var reading = Projection.Cover(new Bounds(corners[0], corners[0]));
        foreach (var corner in corners)
            reading = reading.Including(Projection.Cover(new Bounds(corner, corner)));
        return reading.Grown(ReadingMargin).Within(Surface.Area);
    }

    private float WidthOf(Bounds needed) => MathF.Max(MathF.Max(needed.Size.X, needed.Size.Y), LeastWidth);

    private bool Suits(Bounds needed)
    {
        var held = Bounds.Around(center, new Vector3(Width, Width, 2 * DepthRange));
        return held.Contains(needed.Min) && held.Contains(needed.Max) && Width < WidthOf(needed) * MostWaste;
    }

    // Sizes come in steps and the square lies on whole texels, so that a new aim draws the very same edges.
    private void Aim(Quaternion facing, Bounds needed)
    {
        var width = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(WidthOf(needed) * Slack, SizeStep)));
        var drift = MathF.Abs(needed.Center.Z - center.Z);
        var slides =
            facing == rotation && width == Width && drift <= MostDepthDrift && drift + needed.Size.Z / 2 <= DepthRange;
        var earlier = Projection;
        (rotation, center, Width) = (facing, slides ? needed.Center with { Z = center.Z } : needed.Center, width);
        var matrix =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(facing))
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2 / Width, 2 / Width, 1 / DepthRange);
        Projection = new Projection(matrix, Surface.Area).OnWholePixels();

        if (slides && Projection.ShiftSince(earlier) is var (x, y))
        {
            drawn = drawn.Shifted(x, y).Within(Surface.Area);
            Keep(drawn.Shifted(-x, -y), drawn);
            dirty.Add(drawn);
        }
        else
        {
            drawn = default;
            Keep(default, default);
        }
    }

    /// <summary>Keeps the basis only in <paramref name="from"/>, moved to <paramref name="to"/>, and wipes the rest.</summary>
    private void Keep(PixelRect from, PixelRect to)
    {
        Surface.Clear(Surface.Area);
        if (!to.IsEmpty)
            Basis.CopyTo(Surface, from, to);
        (Basis, Surface) = (Surface, Basis);
        Surface.Clear(Surface.Area);
    }

    /// <summary>Draws the texels that the view reads and that the map has not drawn since it was aimed.</summary>
    private void DrawWhatIsRead()
    {
        var wanted = InView.Grown(Bleed).Within(Surface.Area);
        var known = wanted.Within(drawn);
        if (known == wanted)
            return;
        if (known.IsEmpty)
            Redraw(wanted);
        else
        {
            Redraw(wanted with { Top = known.Bottom });
            Redraw(wanted with { Bottom = known.Top });
            Redraw(new PixelRect(wanted.Left, known.Bottom, known.Left, known.Top));
            Redraw(new PixelRect(known.Right, known.Bottom, wanted.Right, known.Top));
        }
        var joined = drawn.Including(wanted);
        drawn = joined.Pixels == drawn.Pixels + wanted.Pixels - known.Pixels ? joined : wanted;
    }

    private void Redraw(PixelRect part)
    {
        if (part.IsEmpty)
            return;
        dirty.Add(part);
        Noted(part, byFigure: false);
    }
}
