using System.Runtime.InteropServices;
using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.World;

/// <summary>The surfaces that a view paints its picture in. The views of one screen take turns with them.</summary>
internal sealed class Easel(Device device, int width, int height) : IDisposable
{
    /// <summary>
    /// Edges are smoothed by drawing at twice the size, which a software renderer does faster than multisampling.
    /// A picture larger than this is fine enough as it is.
    /// </summary>
    private const int MostSmoothedPixels = 2560 * 1600;

    private readonly List<Vector4> rects = [];
    private RenderSurface? spare;
    private RenderSurface? enlarged;

    public RenderSurface Picture { get; private set; } = RenderSurface.Picture(device.Gl, width, height);

    public PixelRect Area => Picture.Area;

    public int Enlargement { get; } = width * height <= MostSmoothedPixels ? 2 : 1;

    /// <summary>Where the picture is painted at <see cref="Enlargement"/> before it is shrunk into place.</summary>
    public RenderSurface Enlarged =>
        enlarged ??= RenderSurface.Picture(
            device.Gl,
            Area.Width * Enlargement,
            Area.Height * Enlargement,
            sampled: true
        );

    /// <summary>The view whose picture it holds, as long as that is the picture last shown.</summary>
    public WorldView? Holder { get; set; }

    /// <summary>Moves the picture by whole pixels, and gives the part that is kept.</summary>
    public PixelRect Shift(int x, int y)
    {
        var kept = Area.Shifted(x, y).Within(Area);
        if (kept.IsEmpty)
            return kept;
        spare ??= RenderSurface.Picture(device.Gl, Area.Width, Area.Height);
        Picture.CopyTo(spare, kept.Shifted(-x, -y), kept);
        (Picture, spare) = (spare, Picture);
        return kept;
    }

    /// <summary>Shrinks parts of the enlarged picture into their place in the picture, all in one draw.</summary>
    public void ShrinkIntoPicture(List<PixelRect> parts)
    {
        if (parts.Count == 0)
            return;
        rects.Clear();
        foreach (var part in parts)
            rects.Add(new Vector4(part.Left, part.Bottom, part.Right, part.Top));
        var gl = device.Gl;
        Picture.Bind(Area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        Enlarged.Texture!.Bind(0);
        var shader = device.Shrink.Use();
        shader.Set("enlarged", 0);
        shader.Set("pictureSize", new Vector2(Area.Width, Area.Height));
        shader.Set("rects", CollectionsMarshal.AsSpan(rects));
        gl.BindVertexArray(device.NoVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(6 * rects.Count));
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        IDisposable?[] parts = [Picture, spare, enlarged];
        foreach (var part in parts)
            part?.Dispose();
    }
}
