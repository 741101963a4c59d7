using SkiaSharp;

namespace Daro.Workbench.Checks;

/// <summary>
/// Every paint tiles: it changes no more across its edges than it does somewhere inside. And none is one flat colour,
/// which a player could not tell from the next in the catalogue.
/// </summary>
internal sealed class PaintsCheck : ICheck
{
    private const double Tolerance = 1.25;

    /// <summary>How far, summed over red, green and blue, a paint's pixels stray from its mean colour at the least.</summary>
    private const double LeastTexture = 3;

    public IEnumerable<string> Problems()
    {
        foreach (
            var row in ItemDatabase.Instance.FurnitureItems.Where(row =>
                row.Type is FurnitureType.FloorPaint or FurnitureType.WallPaint
            )
        )
        {
            using var bitmap = SKBitmap.FromImage(
                Resources.Require<Texture>(FurniturePaths.Paint(row.ResourceName)).Image
            );
            var (pixels, side) = (bitmap.Pixels, bitmap.Width);
            if (HasSeam(side, (x, y) => pixels[y * side + x]) || HasSeam(side, (y, x) => pixels[y * side + x]))
                yield return $"{row.ResourceName} shows a seam when it is tiled.";
            if (Texture(pixels) < LeastTexture)
                yield return $"{row.ResourceName} is one flat colour.";
        }
    }

    private static double Texture(SKColor[] pixels)
    {
        var (red, green, blue) = (
            pixels.Average(p => p.Red),
            pixels.Average(p => p.Green),
            pixels.Average(p => p.Blue)
        );
        return pixels.Average(p => Math.Abs(p.Red - red) + Math.Abs(p.Green - green) + Math.Abs(p.Blue - blue));
    }

    private static bool HasSeam(int side, Func<int, int, SKColor> pixel)
    {
        static int Difference(SKColor a, SKColor b) =>
            Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        int StepAfter(int line) =>
            Enumerable.Range(0, side).Sum(along => Difference(pixel(line, along), pixel((line + 1) % side, along)));
        return StepAfter(side - 1) > Tolerance * Enumerable.Range(0, side - 1).Max(StepAfter) + side;
    }
}
