using SkiaSharp;

namespace Daro.Content.Places;

/// <summary>The floors and wall coverings that homes come with.</summary>
internal static class Finishes
{
    private const int Size = 256;

    public static Texture Planks(Color wood) =>
        Courses(wood, wood.Shaded(.28), rows: 5, columns: 1, stagger: .4f, .035);

    public static Texture Bricks(Color clay) =>
        Courses(clay, clay.Lighter(.45f), rows: 10, columns: 4, stagger: .5f, .06);

    public static Texture Tiles(Color glaze) =>
        Courses(glaze, glaze.Lighter(.6f), rows: 6, columns: 6, stagger: 0, .025);

    public static Texture Chequers(Color light, Color dark) =>
        Paint(
            light,
            canvas =>
            {
                const int Squares = 4;
                const float Side = Size / Squares;
                for (int i = 0; i < Squares * Squares; i++)
                {
                    if ((i + i / Squares) % 2 == 0)
                        Fill(canvas, dark, SKRect.Create(i % Squares * Side, i / Squares * Side, Side, Side));
                }
            }
        );

    public static Texture Stripes(Color paper) =>
        Paint(
            paper,
            canvas =>
            {
                for (int x = 0; x < Size; x += Size / 4)
                    Fill(canvas, paper.Lighter(.2f), SKRect.Create(x, 0, Size / 8f, Size));
            }
        );

    public static Texture Dots(Color paper) =>
        Paint(
            paper,
            canvas =>
            {
                const int Step = Size / 8;
                using var ink = new SKPaint { Color = paper.Lighter(.4f), IsAntialias = true };
                for (int i = 0; i < 32; i++)
                    canvas.DrawCircle((i % 4 * 2 + i / 4 % 2 + .5f) * Step, (i / 4 + .5f) * Step, 5, ink);
            }
        );

    public static Texture Siding(Color boards) =>
        Paint(
            boards,
            canvas =>
            {
                for (int y = 0; y < Size; y += Size / 8)
                    Fill(canvas, boards.Shaded(.16), SKRect.Create(0, y, Size, 4));
            }
        );

    private static Texture Courses(Color face, Color joint, int rows, int columns, float stagger, double variety) =>
        Paint(
            joint,
            canvas =>
            {
                var (width, height) = ((float)Size / columns, (float)Size / rows);
                for (int row = 0; row < rows; row++)
                {
                    // The piece cut off at one edge is the one that comes in at the other, so that the pattern repeats.
                    for (int column = -1; column < columns; column++)
                    {
                        var piece = SKRect.Create(
                            (column + row * stagger % 1) * width,
                            row * height,
                            width - 2.5f,
                            height - 2.5f
                        );
                        Fill(canvas, face.Varied(row, (column + columns) % columns, variety), piece);
                    }
                }
            }
        );

    private static Texture Paint(Color ground, Action<SKCanvas> pattern) =>
        Texture.Paint(
            "stock",
            Size,
            Size,
            canvas =>
            {
                canvas.Clear(ground);
                pattern(canvas);
            }
        );

    private static void Fill(SKCanvas canvas, Color color, SKRect rect)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawRect(rect, paint);
    }
}
