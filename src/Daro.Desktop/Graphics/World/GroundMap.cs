using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.World;

/// <summary>
/// The ground from straight above: lamplight in its colours, and in its alpha the soft shade round things. The basis
/// holds what covers the ground, which the shade is blurred from.
/// </summary>
internal sealed class GroundMap(Device device, DrawList meshes, LampList lamps, int size)
    : LightMap(RenderSurface.ColorMap(device.Gl, size), RenderSurface.ColorMap(device.Gl, size))
{
    /// <summary>How far the shade spreads from a thing, in world units.</summary>
    public const float ShadeReach = 0.6f;

    private const float LowestCover = 0.25f;
    private const float FinestTexel = 0.17f;

    private readonly DirtyRegion coverChanged = new(new PixelRect(0, 0, size, size));

    public static Quaternion Downwards { get; } = Rotations.Euler(90, 0, 0);

    /// <summary>The scale and the offset that turn the world's x and z into texture coordinates.</summary>
    public Vector4 WorldToTexture =>
        new Vector4(Projection.Matrix.M11, Projection.Matrix.M32, Projection.Matrix.M41 + 1, Projection.Matrix.M42 + 1)
        / 2;

    protected override int Bleed => (int)(ShadeReach / Width * size) + 1;

    // The shade is soft because the texels are coarse.
    protected override float LeastWidth => size * FinestTexel;

    protected override bool Shows(in Change change) => change.OnGround;

    protected override void Noted(PixelRect part, bool byFigure) => coverChanged.Add(part.Grown(Bleed));

    protected override void Draw(List<PixelRect> parts)
    {
        foreach (var part in coverChanged.Rects)
            DrawCover(part);
        coverChanged.Clear();
        foreach (var part in parts)
            DrawLightAndShade(part);
    }

    private void DrawLightAndShade(PixelRect part)
    {
        var gl = device.Gl;
        var lighting = lamps.Lighting(Projection.Behind(part));
        var shader = device.Ground.Use();
        shader.Set("toGroundMap", WorldToTexture);
        shader.Set("lampCount", lighting.Length / 2);
        if (!lighting.IsEmpty)
            shader.Set("lamps", lighting);
        Basis.Texture!.Bind(0);
        Surface.Bind(part);
        gl.FrontFace(FrontFaceDirection.Ccw);
        gl.BindVertexArray(device.NoVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void DrawCover(PixelRect part)
    {
        var gl = device.Gl;
        Basis.Clear(part);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.BlendEquation(BlendEquationModeEXT.Max);

        var shader = device.Cover.Use();
        shader.Set("viewProjection", Projection.Matrix);
        var frustum = Projection.Behind(part).Above(LowestCover);
        foreach (var item in meshes.Items)
        {
            if (item.ShadesGround)
                item.Draw(shader, frustum);
        }
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
    }
}
