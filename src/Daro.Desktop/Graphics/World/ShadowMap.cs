using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.World;

/// <summary>
/// How far the sunlight gets. The still things' shadows are kept apart, so that where only figures moved the map is
/// copied from those and the figures are drawn over it. Figures are drawn only where the view reads the map.
/// </summary>
internal sealed class ShadowMap : LightMap
{
    /// <summary>Anything lower is the ground itself, which has nothing to cast a shadow on.</summary>
    private const float LowestCaster = 0.06f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    private readonly Device device;
    private readonly DrawList meshes;
    private readonly int size;
    private readonly DirtyRegion stillChanged;
    private PixelRect figuresDrawnIn;

    /// <remarks>The basis holds the still things' shadows.</remarks>
    public ShadowMap(Device device, DrawList meshes, int size)
        : base(RenderSurface.DepthMap(device.Gl, size), RenderSurface.DepthMap(device.Gl, size))
    {
        (this.device, this.meshes, this.size) = (device, meshes, size);
        stillChanged = new DirtyRegion(Basis.Area);
    }

    public Matrix4x4 WorldToTexture => Projection.Matrix * ClipToTexture;

    public float TexelShare => 1f / size;

    protected override bool Shows(in Change change) => change.InShadows;

    // Figures that had been left out may now be in view.
    protected override void Viewed()
    {
        if (InView.Within(figuresDrawnIn) != InView)
            Dirty.Add(InView);
        figuresDrawnIn = InView;
    }

    protected override void Noted(PixelRect part, bool byFigure)
    {
        if (!byFigure)
            stillChanged.Add(part);
    }

    protected override void Draw(List<PixelRect> parts)
    {
        foreach (var part in stillChanged.Rects)
        {
            Basis.Clear(part);
            DrawCasters(figures: false, Projection.Behind(part));
        }
        stillChanged.Clear();

        var reach = parts[0];
        foreach (var part in parts)
        {
            Basis.CopyTo(Surface, part, part);
            reach = reach.Including(part);
        }

        // Beyond the parts the figures are where they were, and come out at the very depth that is already there.
        reach = reach.Within(InView);
        if (reach.IsEmpty)
            return;
        Surface.Bind(reach);
        DrawCasters(figures: true, Projection.Behind(reach));
    }

    private void DrawCasters(bool figures, in Frustum frustum)
    {
        device.Gl.Enable(EnableCap.PolygonOffsetFill);
        device.Gl.PolygonOffset(1.6f, 3);
        var shader = device.Silhouette.Use();
        shader.Set("viewProjection", Projection.Matrix);
        shader.Set("spread", Vector2.Zero);
        var above = frustum.Above(LowestCaster);
        foreach (var item in meshes.Items)
        {
            if (item.CastsShadow && item.IsFigure == figures)
                item.Draw(shader, above);
        }
        device.Gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
