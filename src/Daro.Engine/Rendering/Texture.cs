using SkiaSharp;

namespace Daro.Engine.Rendering;

/// <summary>A picture that never changes. On a mesh it repeats, with (0, 0) at its top left.</summary>
public sealed class Texture(string name, SKImage image)
{
    public string Name { get; } = name;

    public SKImage Image { get; } = image;

    internal int Width => Image.Width;

    internal int Height => Image.Height;

    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new Texture(name, surface.Snapshot());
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
