using SkiaSharp;

namespace Daro.Workbench.Checks;

/// <summary>Every paint tiles: it changes no more across its edges than it does somewhere inside.</summary>
internal sealed class PaintsCheck : ICheck
{
    private const double Tolerance = 1.25;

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
        }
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
