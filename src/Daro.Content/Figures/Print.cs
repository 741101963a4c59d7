/*
 * Draws a repeating pattern onto fabric by stamping one 32-unit cell across the canvas. Draw walks
 * the grid and shifts the origin to each cell, so DrawCell can work in coordinates local to the
 * cell. DrawCell learns only whether its row and column are odd, which lets some prints alternate
 * between neighbours.
 */
using SkiaSharp;

namespace Daro.Content.Figures;

internal enum Print
{
    None,
    Stripes,
    Bands,
    Pinstripes,
    Plaid,
    Dots,
    Flowers,
    Zigzag,
    Diamonds,
    Waves,
    Camouflage,
}

internal static class Prints
{
    /// <summary>
    /// The shapes in DrawCell are written for a cell of 32, SVG paths included, so this cannot
    /// change alone.
    /// </summary>
    private const int Cell = 32;

    /// <summary>Covers a piece of fabric, cell by cell, so that it repeats from top to bottom.</summary>
    public static void Draw(this Print print, SKCanvas canvas, SKPaint paint, int width, int height)
    {
        // Replaces the alpha of the caller's own paint, which keeps it after the call. For Plaid,
        // the crossing bars then show denser where they overlap.
        if (print is Print.Plaid or Print.Pinstripes)
            paint.Color = paint.Color.WithAlpha(120);

        // Starting a cell early and ending a cell late fills in shapes that cross a cell's edge: a
        // Camouflage blob reaches x = 34, so column -1 supplies the bit at 0 to 2. Row -1 counts
        // as odd, which keeps the alternation going. Prints that depend on oddRow join top to
        // bottom only if the height is a multiple of 64.
        for (var row = -1; row <= height / Cell; row++)
        {
            for (var column = -1; column <= width / Cell; column++)
            {
                canvas.Save();
                canvas.Translate(column * Cell, row * Cell);
                DrawCell(print, canvas, paint, oddRow: (row & 1) == 1, oddColumn: (column & 1) == 1);
                canvas.Restore();
            }
        }
    }

    private static void DrawCell(Print print, SKCanvas canvas, SKPaint paint, bool oddRow, bool oddColumn)
    {
        void Outline(string svgPath)
        {
            using var path = SKPath.ParseSvgPathData(svgPath);
            canvas.DrawPath(path, paint);
        }

        switch (print)
        {
            case Print.Stripes:
                canvas.DrawRect(0, 0, Cell, 11, paint);
                break;
            // An even row matches no case and stays bare, which makes the gaps between bands.
            case Print.Bands when oddRow:
                canvas.DrawRect(0, 0, Cell, Cell, paint);
                break;
            case Print.Pinstripes:
                Outline("M0 0h4v32h-4z M16 0h4v32h-4z");
                break;
            case Print.Plaid:
                canvas.DrawRect(0, 0, Cell, 13, paint);
                canvas.DrawRect(0, 0, 13, Cell, paint);
                break;
            case Print.Dots:
                canvas.DrawCircle(8, 8, 4.5f, paint);
                canvas.DrawCircle(24, 24, 4.5f, paint);
                break;
            case Print.Flowers:
                // Five petals, 0.4 of a half turn or 72 degrees apart. Odd rows are centred on the
                // cell's left edge, so flowers sit staggered and the neighbouring column completes
                // each one.
                for (var petal = 0; petal < 5; petal++)
                    canvas.DrawCircle(
                        (oddRow ? 0 : 16) + 7 * float.SinPi(petal * 0.4f),
                        16 + 7 * float.CosPi(petal * 0.4f),
                        4.2f,
                        paint
                    );
                break;
            case Print.Zigzag:
                Outline("M0 4l16 12 16-12v9l-16 12-16-12z");
                break;
            case Print.Diamonds:
                Outline("M16 1l12 15-12 15-12-15z");
                break;
            case Print.Waves:
                Outline("M0 10q8-12 16 0t16 0v12q-8 12-16 0t-16 0z");
                break;
            case Print.Camouflage:
                Outline(oddRow == oddColumn ? "M2 12q4-14 16-8t16 4-6 12-14 6-12-14z" : "M8 22q-2-10 8-8t8 8-8 8-8-8z");
                break;
        }
    }
}
