/*
 * Owns one two-dimensional GL texture: a mipmapped copy of a picture, a blank colour target or a
 * depth map. The factories share a private constructor, which leaves the new texture bound to unit
 * 0. The storage and parameter calls that follow act on that binding, so no other texture may be
 * bound in between. Whoever holds the object disposes it, which deletes the texture.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Daro.Desktop.Graphics.Gpu;

internal sealed class GpuTexture : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private readonly GL gl;

    private GpuTexture(GL gl, TextureWrapMode wrap)
    {
        this.gl = gl;
        Handle = gl.GenTexture();
        Bind(0);
        // GL's default minifying filter reads mipmaps, and a texture with only level 0 would then
        // count as incomplete.
        Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Linear);
        Set(TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Set(TextureParameterName.TextureWrapS, (int)wrap);
        Set(TextureParameterName.TextureWrapT, (int)wrap);
    }

    public uint Handle { get; }

    /// <summary>A repeating, premultiplied copy of a picture.</summary>
    public static GpuTexture Upload(GL gl, SKImage image)
    {
        // Converting to four bytes a pixel in tight rows gives the layout that Allocate describes
        // to GL.
        using var pixels = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());

        var texture = new GpuTexture(gl, TextureWrapMode.Repeat);
        texture.Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, image.Width, image.Height, pixels.GetPixels());
        texture.Set(TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);

        // The ground is always seen at a slant, which would otherwise pick a blurred level.
        gl.TexParameter(Target, TextureParameterName.TextureLodBias, -0.6f);
        // Builds the smaller levels from level 0, so it has to follow Allocate.
        gl.GenerateMipmap(Target);
        return texture;
    }

    public static GpuTexture Blank(GL gl, int size) => Blank(gl, size, size);

    public static GpuTexture Blank(GL gl, int width, int height)
    {
        var texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
        // A null pointer reserves storage with undefined contents, so draw or clear before reading
        // it.
        texture.Allocate(InternalFormat.Rgba8, PixelFormat.Rgba, width, height, 0);
        return texture;
    }

    /// <summary>A depth texture that is read by comparison.</summary>
    public static GpuTexture Depth(GL gl, int size)
    {
        var texture = new GpuTexture(gl, TextureWrapMode.ClampToEdge);
        texture.Allocate(InternalFormat.DepthComponent16, PixelFormat.DepthComponent, size, size, 0);
        texture.Set(TextureParameterName.TextureCompareMode, (int)TextureCompareMode.CompareRefToTexture);
        return texture;
    }

    public void Bind(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, Handle);
    }

    /// <summary>Copies a part of a premultiplied picture of the same size into the same texels, row for row.</summary>
    public unsafe void Update(SKBitmap picture, SKRectI part)
    {
        Bind(0);
        // Tells GL to step a whole picture row at a time, though it copies only the part's width.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, picture.Width);
        // In a picture 100 pixels wide with 400 bytes a row, a part at left 10, top 2 starts at
        // byte 2 * 400 + 10 * 4 = 840.
        var start = (byte*)picture.GetPixels() + part.Top * picture.RowBytes + part.Left * picture.BytesPerPixel;
        // csharpier-ignore
        gl.TexSubImage2D(
            Target, 0, part.Left, part.Top, (uint)part.Width, (uint)part.Height,
            PixelFormat.Rgba, PixelType.UnsignedByte, start
        );
        // Allocate counts on rows as wide as the texture, which is what 0 means.
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    private void Set(TextureParameterName name, int value) => gl.TexParameter(Target, name, value);

    private unsafe void Allocate(InternalFormat storage, PixelFormat format, int width, int height, nint pixels) =>
        gl.TexImage2D(Target, 0, storage, (uint)width, (uint)height, 0, format, PixelType.UnsignedByte, (void*)pixels);
}
