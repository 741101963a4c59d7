using Daro.Engine.Geometry;
using SkiaSharp;

namespace Daro.Content.Figures;

/// <summary>The colours that a look's <see cref="Dye"/>s take. The print, in the second colour, lies on the main fabric.</summary>
internal sealed record Colourway(Color Main, Color Second, Color Trim, Print Print = Print.None)
{
    // The texture is a bolt of fabric, two units wide and repeating every unit of height, beside three plain swatches.
    private const int PixelsPerUnit = 128;
    private const int FabricWidth = 2 * PixelsPerUnit;
    private const int SwatchWidth = 16;
    private const int Width = FabricWidth + 4 * SwatchWidth;

    public Colourway(Color only)
        : this(only, only, only) { }

    public static Xy FabricUv(Vector3 point) =>
        ((1 + Math.Clamp(Unrolled(point), -0.95, 0.95)) * PixelsPerUnit / Width, -point.Y);

    public static Xy SwatchUv(int swatch) => ((FabricWidth + (swatch + 0.5) * SwatchWidth) / Width, 0.5);

    public Texture Paint(string name) =>
        Texture.Paint(
            name,
            Width,
            PixelsPerUnit,
            canvas =>
            {
                canvas.Clear(Main);
                using var paint = new SKPaint { Color = Second, IsAntialias = true };
                Print.Draw(canvas, paint, FabricWidth, PixelsPerUnit);

                Color[] swatches = [Second, Trim, Color.White];
                foreach (var (index, color) in swatches.Index())
                {
                    paint.Color = color;
                    canvas.DrawRect(FabricWidth + index * SwatchWidth, 0, SwatchWidth, PixelsPerUnit, paint);
                }
            }
        );

    /// <summary>Roughly how far round the body a point lies from its middle, so that prints do not smear at the sides.</summary>
    private static double Unrolled(Vector3 point) => point.X * (1.3 - 1.1 * Math.Min(0.4, Math.Abs(point.Z)));
}
