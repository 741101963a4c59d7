using SkiaSharp;

namespace Daro.Content.Furnishings;

/// <summary>Paints flat pictures in a few strokes. A picture is 100 units wide, with (0, 0) at its top left.</summary>
internal sealed class Sketch
{
    public const double Width = 100;

    private readonly SKCanvas canvas;

    /// <summary>One paint for every stroke, set afresh for each, as making a paint costs more than a small shape.</summary>
    private readonly SKPaint pen;

    private Sketch(SKCanvas canvas, SKPaint pen, double height) =>
        (this.canvas, this.pen, Height) = (canvas, pen, height);

    public double Height { get; }

    public static Texture Paint(string name, int pixelsWide, double heightInUnits, Action<Sketch> draw)
    {
        int pixelsHigh = (int)Math.Round(pixelsWide * heightInUnits / Width);
        return Texture.Paint(
            name,
            pixelsWide,
            pixelsHigh,
            canvas =>
            {
                canvas.Scale((float)(pixelsWide / Width), (float)(pixelsHigh / heightInUnits));
                using var pen = new SKPaint
                {
                    IsAntialias = true,
                    StrokeCap = SKStrokeCap.Round,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                draw(new Sketch(canvas, pen, heightInUnits));
            }
        );
    }

    public Sketch Fill(Color color) => Draw(color, 0, canvas.DrawPaint);

    /// <summary>Fills the picture with a fade from its top to its bottom.</summary>
    public Sketch Fade(Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, (float)Height),
            new SKColor[] { top, bottom },
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
        return this;
    }

    /// <summary>A rectangle; like the other shapes, it is only outlined when <paramref name="stroke"/> is given.</summary>
    public Sketch Rect(
        Color color,
        double x,
        double y,
        double width,
        double height,
        double radius = 0,
        double stroke = 0
    ) =>
        Draw(
            color,
            stroke,
            paint =>
                canvas.DrawRoundRect(
                    (float)x,
                    (float)y,
                    (float)width,
                    (float)height,
                    (float)radius,
                    (float)radius,
                    paint
                )
        );

    public Sketch Dot(Color color, double x, double y, double radius, double stroke = 0) =>
        Oval(color, x, y, radius, radius, stroke);

    public Sketch Oval(Color color, double x, double y, double radiusX, double radiusY, double stroke = 0) =>
        Draw(color, stroke, paint => canvas.DrawOval((float)x, (float)y, (float)radiusX, (float)radiusY, paint));

    /// <summary>A shape in SVG path notation.</summary>
    public Sketch Path(Color color, string outline, double stroke = 0)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        return Draw(color, stroke, paint => canvas.DrawPath(path, paint));
    }

    public Sketch Diamond(Color color, double x, double y, double halfWidth, double halfHeight, double stroke = 0) =>
        Path(color, $"M{x} {y - halfHeight}L{x + halfWidth} {y}L{x} {y + halfHeight}L{x - halfWidth} {y}Z", stroke);

    public Sketch Flower(Color petal, Color heart, double x, double y, double radius, int petals = 5) =>
        Round(x, y, petals, _ => Oval(petal, 0, -radius * .58, radius * Math.Min(.38, 1.9 / petals), radius * .44))
            .Dot(heart, x, y, radius * .28);

    public Sketch Star(Color color, double x, double y, double radius, int tips = 5) =>
        Round(
            x,
            y,
            tips,
            _ =>
                Path(
                    color,
                    $"M0 {-radius}L{radius * .3} {-radius * .36}L0 {radius * .1}L{-radius * .3} {-radius * .36}Z"
                )
        );

    public Sketch Heart(Color color, double x, double y, double radius) =>
        At(x, y, 0, radius / 10, () => Path(color, "M0 9C-16-2-7-14 0-5C7-14 16-2 0 9Z"));

    public Sketch Cloud(Color color, double x, double y, double size) =>
        Rect(color, x - size, y, size * 2, size * .6, size * .3)
            .Dot(color, x - size * .3, y, size * .45)
            .Dot(color, x + size * .3, y + size * .1, size * .36);

    /// <summary>A pointed leaf growing from a point; 0 degrees is straight up.</summary>
    public Sketch Frond(Color color, double x, double y, double length, double degrees) =>
        At(x, y, degrees, length / 10, () => Path(color, "M0 0Q-4.5-5 0-10Q4.5-5 0 0Z"));

    /// <summary>Draws with the origin moved, turned clockwise and scaled.</summary>
    public Sketch At(double x, double y, double degrees, double scale, Action draw)
    {
        canvas.Save();
        canvas.Translate((float)x, (float)y);
        canvas.RotateDegrees((float)degrees);
        canvas.Scale((float)scale);
        draw();
        canvas.Restore();
        return this;
    }

    /// <summary>Draws something several times, turned evenly about a point that becomes its origin.</summary>
    public Sketch Round(double x, double y, int count, Action<int> draw) =>
        Times(count, i => At(x, y, 360.0 * i / count, 1, () => draw(i)));

    public Sketch Times(int count, Action<int> draw)
    {
        for (int i = 0; i < count; i++)
            draw(i);
        return this;
    }

    /// <summary>Draws at points strewn evenly, but with no visible order, over the picture's width and a band of its height.</summary>
    public Sketch Strew(int count, double top, double bottom, Action<double, double, int> draw) =>
        Times(count, i => draw((i + 1) * .754878 % 1 * Width, double.Lerp(top, bottom, (i + 1) * .56984 % 1), i));

    /// <summary>
    /// Draws in each cell of a grid, with the origin at the cell's middle; every other row is moved along by
    /// <paramref name="stagger"/> cells. The grid runs on past the edges with the same cell numbers, so the picture tiles.
    /// </summary>
    public Sketch Grid(int columns, int rows, double stagger, Action<int, int> draw)
    {
        for (int row = -1; row <= rows; row++)
        {
            for (int column = -2; column <= columns; column++)
            {
                var (i, j) = ((column + 2 * columns) % columns, (row + rows) % rows);
                At(
                    (column + .5 + j * stagger % 1) * Width / columns,
                    (row + .5) * Height / rows,
                    0,
                    1,
                    () => draw(i, j)
                );
            }
        }
        return this;
    }

    private Sketch Draw(Color color, double stroke, Action<SKPaint> draw)
    {
        pen.Color = color;
        pen.IsStroke = stroke > 0;
        pen.StrokeWidth = (float)stroke;
        draw(pen);
        return this;
    }
}
