/*
 * Draws into, copies between and reads back framebuffers: the window's own, pictures with depth
 * and stencil, and square maps of colours or depths. The factories create a framebuffer and attach
 * its storage; after that, Bind or Clear directs drawing to a part, CopyTo blits to another
 * surface, and Read returns the pixels as an image. Rectangles count from the bottom left, as GL
 * does. A surface owns its renderbuffers and its texture, and frees them with itself.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>A framebuffer and what is attached to it.</summary>
internal sealed class RenderSurface : IDisposable
{
    private const ClearBufferMask Depths = ClearBufferMask.DepthBufferBit;

    private readonly GL gl;
    /// <summary>
    /// Kept only so that Dispose can delete them.
    /// </summary>
    private readonly List<uint> renderbuffers = [];

    private RenderSurface(GL gl, uint handle, int width, int height) =>
        (this.gl, Handle, Area) = (gl, handle, new PixelRect(0, 0, width, height));

    public uint Handle { get; }

    public PixelRect Area { get; }

    /// <summary>What was drawn, on a surface that is made to be sampled.</summary>
    public GpuTexture? Texture { get; private init; }

    /// <summary>What a copy takes: the colours, or the depths of a map that holds nothing else.</summary>
    private ClearBufferMask Copied { get; init; } = ClearBufferMask.ColorBufferBit;

    /// <summary>
    /// Handle 0 is the framebuffer that came with the context. Nothing is attached here, and GL
    /// ignores a request to delete 0.
    /// </summary>
    public static RenderSurface Window(GL gl, int width, int height) => new(gl, 0, width, height);

    /// <summary>Colour, depth and stencil.</summary>
    /// <param name="sampled">Its colours are a texture, for shaders to read.</param>
    public static RenderSurface Picture(GL gl, int width, int height, bool sampled = false)
    {
        // Without a texture the colours go to a renderbuffer, which can be copied or read back but
        // not sampled.
        var texture = sampled ? GpuTexture.Blank(gl, width, height) : null;
        var surface = new RenderSurface(gl, gl.GenFramebuffer(), width, height) { Texture = texture };
        if (texture is null)
            surface.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else
            surface.Attach(FramebufferAttachment.ColorAttachment0, texture);
        // One packed buffer serves both the depth and the stencil attachment.
        surface.Attach(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8);
        return surface;
    }

    public static RenderSurface ColorMap(GL gl, int size) =>
        Map(gl, size, GpuTexture.Blank(gl, size), FramebufferAttachment.ColorAttachment0);

    public static RenderSurface DepthMap(GL gl, int size)
    {
        var surface = Map(gl, size, GpuTexture.Depth(gl, size), FramebufferAttachment.DepthAttachment, Depths);
        // Both calls change the framebuffer that Map has left bound. With no colour attachment, it
        // would be incomplete if it still named one to draw to or read from.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return surface;
    }

    /// <summary>Directs drawing to a part of this surface.</summary>
    public void Bind(PixelRect part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport spans the whole surface whatever the part, so geometry lands on the same
        // pixels and the scissor alone cuts it off. Clearing obeys the scissor too, but not the
        // viewport.
        gl.Viewport(0, 0, (uint)Area.Width, (uint)Area.Height);
        gl.Scissor(part.Left, part.Bottom, (uint)part.Width, (uint)part.Height);
        if (part == Area)
            gl.Disable(EnableCap.ScissorTest);
        else
            gl.Enable(EnableCap.ScissorTest);
    }

    /// <summary>Binds a part and wipes it.</summary>
    public void Clear(PixelRect part, Color color = default)
    {
        Bind(part);
        // Pixels are premultiplied, so a red of 1 at alpha 0.5 is cleared to 0.5.
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Copies a part to another surface. Colours copied to half the size are averaged four by four.</summary>
    public void CopyTo(RenderSurface target, PixelRect part, PixelRect to)
    {
        // At half size, the centre of target pixel 0 falls at 1.0 in the source, midway between
        // the centres 0.5 and 1.5, so linear filtering weighs two pixels equally along each axis.
        // GL refuses to filter depths linearly, hence the nearest filter for them.
        var filter =
            part.Width == to.Width || Copied == Depths ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        // Binds the target for both drawing and reading, and turns off the scissor, which would
        // clip the copy. The next line then replaces only the reading side, so the order matters.
        // The target stays bound for drawing afterwards.
        target.Bind(target.Area);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // csharpier-ignore
        gl.BlitFramebuffer(
            part.Left, part.Bottom, part.Right, part.Top,
            to.Left, to.Bottom, to.Right, to.Top,
            Copied, filter
        );
    }

    public SKImage Read()
    {
        using var bitmap = new SKBitmap(Area.Width, Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = bitmap.GetPixelSpan();
        Bind(Area);
        gl.ReadPixels(0, 0, (uint)Area.Width, (uint)Area.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // GL delivers the bottom row first, while a bitmap starts at the top.
        FlipRows(pixels, bitmap.RowBytes);
        // An immutable bitmap lets the image share its pixels instead of copying them.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        renderbuffers.ForEach(gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private static RenderSurface Map(
        GL gl,
        int size,
        GpuTexture texture,
        FramebufferAttachment attachment,
        ClearBufferMask copied = ClearBufferMask.ColorBufferBit
    )
    {
        var surface = new RenderSurface(gl, gl.GenFramebuffer(), size, size) { Texture = texture, Copied = copied };
        surface.Attach(attachment, texture);
        return surface;
    }

    private static void FlipRows(Span<byte> pixels, int rowBytes)
    {
        Span<byte> spare = stackalloc byte[rowBytes];
        // Swaps rows from both ends inwards: of five rows, 0 trades with 4 and 1 with 3, and row 2
        // stays.
        for (int top = 0, bottom = pixels.Length - rowBytes; top < bottom; top += rowBytes, bottom -= rowBytes)
        {
            pixels.Slice(top, rowBytes).CopyTo(spare);
            pixels.Slice(bottom, rowBytes).CopyTo(pixels[top..]);
            spare.CopyTo(pixels[bottom..]);
        }
    }

    private void Attach(FramebufferAttachment attachment, GpuTexture texture)
    {
        // Attaching acts on the bound framebuffer, and leaves this one bound for the factory's
        // next step.
        Bind(Area);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture.Handle, 0);
    }

    private void Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        const RenderbufferTarget target = RenderbufferTarget.Renderbuffer;
        var buffer = gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Bind(Area);
        gl.BindRenderbuffer(target, buffer);
        gl.RenderbufferStorage(target, format, (uint)Area.Width, (uint)Area.Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, target, buffer);
    }
}
