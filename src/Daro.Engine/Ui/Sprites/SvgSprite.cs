using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Daro.Engine.Ui;

/// <summary>A vector drawing, read when it is first needed and rasterised once for each size it is shown at.</summary>
public sealed class SvgSprite(string name, Func<string> source) : Sprite(name)
{
    private const int SizeStep = 16;

    // Small pictures are rasterised at twice their size, which keeps them sharp between pixels.
    private const float LargestOversampled = 200;

    // The SVG reader keeps tables that are not safe to fill from two threads.
    private static readonly Lock Reader = new();

    private readonly Lazy<SKPicture> picture = new(() => Read(name, source()));
    private readonly Lazy<bool> isGlyph = new(() => source().Contains("currentColor"));
    private readonly ConcurrentDictionary<int, SKImage> rasters = new();

    public override Vector2 Size => new(picture.Value.CullRect.Width, picture.Value.CullRect.Height);

    public override bool IsGlyph => isGlyph.Value;

    public override void Paint(Painter painter, SKRect box, Color tint)
    {
        var pixels = MathF.Max(box.Width, box.Height) * painter.PixelScale;
        if (!(pixels > 0))
            return;
        var side = (int)MathF.Ceiling(pixels * (pixels < LargestOversampled ? 2 : 1) / SizeStep) * SizeStep;
        if (!rasters.TryGetValue(side, out var image) && painter.LeavesOut(this, side))
            return;
        image ??= Raster(side);
        painter.DrawImage(image, SKRect.Create(image.Width, image.Height), box, tint);
    }

    /// <summary>The drawing with this many pixels along its longest side.</summary>
    public SKImage Raster(int side) => rasters.GetOrAdd(side, static (side, sprite) => sprite.Rasterise(side), this);

    private static SKPicture Read(string name, string svg)
    {
        lock (Reader)
            return new SKSvg().FromSvg(svg) ?? throw new InvalidDataException($"{name} is not an SVG drawing.");
    }

    private SKImage Rasterise(int longestSide)
    {
        var size = Size * longestSide / MathF.Max(Size.X, Size.Y);
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(picture.Value);
        return surface.Snapshot();
    }
}
