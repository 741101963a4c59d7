using SkiaSharp;

namespace Daro.Engine.Rendering;

/// <summary>A picture that never changes. On a mesh it repeats, with (0, 0) at its top left.</summary>
public sealed class Texture
{
    private readonly Lazy<SKImage> image;

    public Texture(string name, SKImage image)
        : this(name, image.Width, image.Height, new Lazy<SKImage>(image)) { }

    private Texture(string name, int width, int height, Lazy<SKImage> image) =>
        (Name, Width, Height, this.image) = (name, width, height, image);

    public string Name { get; }

    public SKImage Image => image.Value;

    internal int Width { get; }

    internal int Height { get; }

    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, PaintImage(width, height, paint));

    /// <summary>
    /// A picture that is painted the first time it is drawn or read, so that what merely holds it, and may never be
    /// seen, costs nothing to make.
    /// </summary>
    public static Texture PaintWhenUsed(string name, int width, int height, Action<SKCanvas> paint) =>
        new(name, width, height, new Lazy<SKImage>(() => PaintImage(width, height, paint)));

    private static SKImage PaintImage(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return surface.Snapshot();
    }

    /// <summary>Reads a PNG or JPEG; null when the bytes are not a picture.</summary>
    public static Texture? Decode(string name, byte[] bytes)
    {
        using var image = bytes.Length == 0 ? null : SKImage.FromEncodedData(bytes);
        return image is null
            ? null
            : Paint(
                name,
                image.Width,
                image.Height,
                canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default)
            );
    }

    public byte[] EncodePng()
    {
        using var data = Image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
