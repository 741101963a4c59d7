/*
 * Paints one rectangle of a picture, which WorldView clears beforehand. Paint narrows the
 * projection to a frustum behind that rectangle, and each pass goes through the shared draw list
 * and skips what lies outside. Solids come first so that their depth hides the later blended
 * things, and outlines come last, over everything. The two lists are kept only to be filled again
 * by each call.
 */
using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;
using Shader = Daro.Desktop.Graphics.Gpu.Shader;

namespace Daro.Desktop.Graphics.World;

/// <summary>Draws what lies behind one part of a picture: solid things, see-through things, quads, then outlines.</summary>
internal sealed class WorldPainter(Device device, DrawList meshes, QuadBatch quads, Lighting lighting)
{
    private const int OutlineDirections = 16;

    private readonly GL gl = device.Gl;
    private readonly List<(float Depth, DrawItem Item)> seeThrough = [];
    private readonly List<DrawItem> outlined = [];
    /// <summary>
    /// The shader that already has this call's matrix and light, so that they are set only when the
    /// shader changes.
    /// </summary>
    private Shader? inUse;

    /// <summary>In pixels.</summary>
    public static int OutlineWidth(PixelRect picture) => Math.Max(2, picture.Height / 220);

    public void Paint(in Projection projection, PixelRect part, bool softShadows)
    {
        var frustum = projection.Behind(part);
        // The projection, the light or the softness may differ from the last call, so the first
        // surface has to set them again.
        inUse = null;
        // Going through the solids once without and once with textures keeps shader changes to a
        // minimum.
        PaintSolids(projection, frustum, textured: false, softShadows);
        PaintSolids(projection, frustum, textured: true, softShadows);

        gl.Enable(EnableCap.Blend);
        // See-through things and quads are still tested against the solids' depth but leave none
        // of their own, so they cannot hide each other.
        gl.DepthMask(false);
        PaintSeeThrough(projection, frustum, softShadows);
        quads.Draw(projection, frustum);
        gl.Disable(EnableCap.Blend);
        // Depth writing must be on again before the next clear, because OpenGL's clear obeys this
        // mask too.
        gl.DepthMask(true);

        PaintOutlines(projection, part);
    }

    private void PaintSolids(in Projection projection, in Frustum frustum, bool textured, bool softShadows)
    {
        foreach (var item in meshes.Items)
        {
            var belongs = item.IsVisible && !item.Look.Transparent && item.Look.Texture is not null == textured;
            if (belongs && frustum.Touches(item.Bounds))
                PaintSurface(item, projection, frustum, softShadows);
        }
    }

    private void PaintSeeThrough(in Projection projection, in Frustum frustum, bool softShadows)
    {
        seeThrough.Clear();
        foreach (var item in meshes.Items)
        {
            // The depth is that of the centre alone, so one value orders the whole item. The sort
            // puts the greatest first: an item at 12 is painted before one at 5, which then blends
            // over it.
            if (item.IsVisible && item.Look.Transparent && frustum.Touches(item.Bounds))
                seeThrough.Add((Vector3.Transform(item.Bounds.Center, projection.Matrix).Z, item));
        }
        seeThrough.Sort(static (first, second) => second.Depth.CompareTo(first.Depth));
        foreach (var (_, item) in seeThrough)
            PaintSurface(item, projection, frustum, softShadows);
    }

    private void PaintSurface(DrawItem item, in Projection projection, in Frustum frustum, bool softShadows)
    {
        var look = item.Look;
        var shader = look.Texture is null ? device.Surface : device.TexturedSurface;
        if (shader != inUse)
        {
            inUse = shader.Use();
            shader.Set("viewProjection", projection.Matrix);
            lighting.Apply(shader, softShadows);
        }

        if (look.Texture is { } texture)
            device.Uploaded(texture).Bind(0);
        shader.Set("baseColor", look.Color);
        shader.Set("glow", look.Glow);
        item.Draw(shader, frustum);
    }

    // The silhouette goes into the stencil; copies of it, shifted all round, are then painted where it is not.
    private void PaintOutlines(in Projection projection, PixelRect part)
    {
        outlined.Clear();
        foreach (var item in meshes.Items)
        {
            if (item.IsVisible && item.Look.Outline is not null)
                outlined.Add(item);
        }
        if (outlined.Count == 0)
            return;

        var width = OutlineWidth(projection.Area);
        // A thing just outside the part can still send its outline into it, hence the wider
        // frustum.
        var frustum = projection.Behind(part.Grown(width));
        device.Silhouette.Use().Set("viewProjection", projection.Matrix);
        // Without the depth test, outlines also show where something stands in front of the thing.
        gl.Disable(EnableCap.DepthTest);
        gl.Enable(EnableCap.StencilTest);
        // A pixel passes only while its stencil is not 1, and is then set to 1. The first pass
        // marks the bodies without colour, and the second colours each free pixel once, however
        // many copies overlap there. All bodies are marked before any copy is drawn, so one
        // thing's outline does not run over another outlined thing.
        gl.StencilFunc(StencilFunction.Notequal, 1, 0xFF);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        gl.ColorMask(false, false, false, false);
        PaintSilhouettes(frustum, Vector2.Zero, copies: 1);
        gl.ColorMask(true, true, true, true);
        // Clip space is 2 wide and 2 high, so a pixel is 2 / Width by 2 / Height. At 1920 by 1080
        // the width is 4 pixels, and the spread about 0.0042 by 0.0074.
        var spread = new Vector2(2f * width / projection.Area.Width, 2f * width / projection.Area.Height);
        PaintSilhouettes(frustum, spread, OutlineDirections);

        gl.Disable(EnableCap.StencilTest);
        gl.Enable(EnableCap.DepthTest);
    }

    private void PaintSilhouettes(in Frustum frustum, Vector2 spread, int copies)
    {
        device.Silhouette.Set("spread", spread);
        foreach (var item in outlined)
        {
            device.Silhouette.Set("color", item.Look.Outline!.Value);
            item.Draw(device.Silhouette, frustum, copies);
        }
    }
}
