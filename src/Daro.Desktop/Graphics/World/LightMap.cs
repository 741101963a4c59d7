using Daro.Desktop.Graphics.Gpu;

namespace Daro.Desktop.Graphics.World;

/// <summary>
/// A square, parallel view of the surroundings that the surfaces read their light from. It is aimed a little wider
/// than needed, and until the camera leaves that square only the parts where something changed are drawn again.
/// </summary>
internal abstract class LightMap(RenderSurface surface) : IDisposable
{
    private const float DepthRange = 120;
    private const float Slack = 1.12f;
    private const float SizeStep = 1.15f;
    private const float MostWaste = 1.6f;

    /// <summary>Round what the view reads, for the soft edges and the offset from the surface.</summary>
    private const int ReadingMargin = 4;

    private readonly DirtyRegion dirty = new(surface.Area);
    private Quaternion rotation;
    private Vector3 center;

    public GpuTexture Texture => surface.Texture!;

    /// <summary>The side of the square in world units.</summary>
    public float Width { get; private set; }

    public Projection Projection { get; private set; }

    protected RenderSurface Surface => surface;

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

        foreach (var change in changes)
        {
            if (!Shows(change))
                continue;
            var part = Projection.Cover(change.Bounds).Grown(Bleed);
            dirty.Add(part);
            Noted(change, part);
        }
        if (dirty.Rects.Count > 0)
            Draw(dirty.Rects);
        dirty.Clear();
    }

    public virtual void Dispose() => surface.Dispose();

    protected abstract bool Shows(in Change change);

    /// <summary>Comes first in each refresh, once <see cref="InView"/> is known.</summary>
    protected virtual void Viewed() { }

    /// <summary>Tells of each change that it shows, before all the parts that changed are drawn.</summary>
    protected virtual void Noted(in Change change, PixelRect part) { }

    protected abstract void Draw(List<PixelRect> parts);

    private PixelRect Reading(ReadOnlySpan<Vector3> corners)
    {
        var reading = Projection.Cover(new Bounds(corners[0], corners[0]));
        foreach (var corner in corners)
            reading = reading.Including(Projection.Cover(new Bounds(corner, corner)));
        return reading.Grown(ReadingMargin).Within(surface.Area);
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
        (rotation, center) = (facing, needed.Center);
        Width = MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(WidthOf(needed) * Slack, SizeStep)));
        var matrix =
            Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(facing))
            * Matrix4x4.CreateTranslation(-center)
            * Matrix4x4.CreateScale(2 / Width, 2 / Width, 1 / DepthRange);
        Projection = new Projection(matrix, surface.Area).OnWholePixels();
        dirty.AddAll();
    }
}
