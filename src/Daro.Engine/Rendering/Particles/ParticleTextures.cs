using SkiaSharp;

namespace Daro.Engine.Rendering;

/// <summary>White shapes for particles to tint.</summary>
public static class ParticleTextures
{
    internal static Texture Disc { get; } = FromOutline("Disc", "M32 2a30 30 0 1 0 0 60a30 30 0 1 0 0-60z");

    internal static Texture Cloud { get; } =
        FromOutline(
            "Cloud",
            "M18 14a16 16 0 0 1 29 1a16 16 0 0 1 8 28a16 16 0 0 1-25 13a16 16 0 0 1-23-15a16 16 0 0 1 11-27z"
        );

    /// <summary>Pointed at the top: a drop of water or a tongue of flame.</summary>
    internal static Texture Drop { get; } =
        FromOutline("Drop", "M32 2C38 16 52 28 52 42a20 20 0 0 1-40 0C12 28 26 16 32 2z");

    internal static Texture Sparkle { get; } =
        FromOutline("Sparkle", "M32 2Q35 29 62 32Q35 35 32 62Q29 35 2 32Q29 29 32 2z");

    /// <summary>
    /// The shape of an SVG path on a square of 64. It is painted when a particle first shows it, so that a piece or a
    /// figure that only holds an emitter is made without painting.
    /// </summary>
    public static Texture FromOutline(string name, string svgPath)
    {
        const int Side = 64;
        return Texture.PaintWhenUsed(
            name,
            Side,
            Side,
            canvas =>
            {
                using var outline = SKPath.ParseSvgPathData(svgPath);
                using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
                canvas.DrawPath(outline, white);
            }
        );
    }
}
