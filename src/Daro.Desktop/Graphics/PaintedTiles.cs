using SkiaSharp;

namespace Daro.Desktop.Graphics;

/// <summary>
/// Which tiles of a mostly clear picture hold any paint, as a few rectangles: laying only those over the frame spares
/// a software driver the rest of the screen.
/// </summary>
internal sealed class PaintedTiles(int width, int height)
{
    public const int MostRects = 64;

    private const int Tile = 64;

    private readonly int columns = Tiles(width);
    private readonly int rows = Tiles(height);
    private readonly bool[] painted = new bool[Tiles(width) * Tiles(height)];
    private readonly bool[] spans = new bool[Tiles(width) * Tiles(height)];
    private readonly List<Vector4> rects = [];

    /// <summary>Looks again at the tiles that a part of the picture touches, in pixels from its top left.</summary>
    public void Update(SKBitmap picture, SKRectI part)
    {
        var pixels = picture.GetPixelSpan();
        for (var row = part.Top / Tile; row * Tile < part.Bottom; row++)
        for (var column = part.Left / Tile; column * Tile < part.Right; column++)
            painted[row * columns + column] = HasPaint(pixels, picture.RowBytes, column * Tile, row * Tile);
        rects.Clear();
    }

    /// <summary>Rectangles round the painted tiles, as left, top, right and bottom from the top left.</summary>
    public List<Vector4> Cover()
    {
        if (rects.Count > 0)
            return rects;
        Array.Copy(painted, spans, painted.Length);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            if (spans[row * columns + column])
                rects.Add(TakeRect(row, column));
        if (rects.Count > MostRects)
        {
            rects.Clear();
            rects.Add(new Vector4(0, 0, width, height));
        }
        return rects;
    }

    private static int Tiles(int pixels) => (pixels + Tile - 1) / Tile;

    private bool HasPaint(ReadOnlySpan<byte> pixels, int rowBytes, int left, int top)
    {
        var across = (Math.Min(left + Tile, width) - left) * sizeof(uint);
        for (var y = top; y < Math.Min(top + Tile, height); y++)
            if (pixels.Slice(y * rowBytes + left * sizeof(uint), across).IndexOfAnyExcept((byte)0) >= 0)
                return true;
        return false;
    }

    // A run of painted tiles along a row, grown down over the rows that have the same run.
    private Vector4 TakeRect(int row, int column)
    {
        var end = column;
        while (end < columns && spans[row * columns + end])
            end++;
        var bottom = row;
        while (bottom < rows && IsRun(bottom, column, end))
        {
            Array.Fill(spans, false, bottom * columns + column, end - column);
            bottom++;
        }
        return new Vector4(column * Tile, row * Tile, Math.Min(end * Tile, width), Math.Min(bottom * Tile, height));
    }

    private bool IsRun(int row, int from, int to)
    {
        for (var column = from; column < to; column++)
            if (!spans[row * columns + column])
                return false;
        return true;
    }
}
