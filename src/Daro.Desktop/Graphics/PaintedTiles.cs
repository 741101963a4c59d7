using System.Runtime.InteropServices;
using SkiaSharp;

namespace Daro.Desktop.Graphics;

/// <summary>
/// Which tiles of a mostly clear picture hold any paint, and which hide what lies under them, as a few rectangles:
/// laying only the painted ones over the frame spares a software driver the rest of the screen, and what the opaque
/// ones hide need not be drawn.
/// </summary>
internal sealed class PaintedTiles(int width, int height)
{
    public const int MostRects = 64;

    private const int Tile = 64;

    /// <summary>The alpha byte of a pixel read as one number, and its value where nothing shows through.</summary>
    private const uint Alpha = 0xFF000000;

    private readonly int columns = Tiles(width);
    private readonly int rows = Tiles(height);
    private readonly bool[] painted = new bool[Tiles(width) * Tiles(height)];
    private readonly bool[] opaque = new bool[Tiles(width) * Tiles(height)];
    private readonly bool[] spans = new bool[Tiles(width) * Tiles(height)];
    private readonly List<(int Left, int Top, int Right, int Bottom)> found = [];
    private readonly List<Vector4> paintedRects = [];
    private readonly List<PixelRect> opaqueRects = [];
    private bool opaqueRectsAreStale;

    /// <summary>Looks again at the tiles that a part of the picture touches, in pixels from its top left.</summary>
    public void Update(SKBitmap picture, SKRectI part)
    {
        var pixels = MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan());
        var rowPixels = picture.RowBytes / sizeof(uint);
        for (var row = part.Top / Tile; row * Tile < part.Bottom; row++)
        for (var column = part.Left / Tile; column * Tile < part.Right; column++)
        {
            var tile = row * columns + column;
            painted[tile] = HasPaint(pixels, rowPixels, column * Tile, row * Tile);
            opaque[tile] = painted[tile] && IsOpaque(pixels, rowPixels, column * Tile, row * Tile);
        }
        paintedRects.Clear();
        opaqueRectsAreStale = true;
    }

    /// <summary>Rectangles round the painted tiles, as left, top, right and bottom from the top left.</summary>
    public List<Vector4> Cover()
    {
        if (paintedRects.Count > 0)
            return paintedRects;
        foreach (var (left, top, right, bottom) in RectsRound(painted))
            paintedRects.Add(new Vector4(left, top, right, bottom));
        if (paintedRects.Count > MostRects)
        {
            paintedRects.Clear();
            paintedRects.Add(new Vector4(0, 0, width, height));
        }
        return paintedRects;
    }

    /// <summary>Rectangles round the tiles that nothing shows through, in pixels from the bottom left.</summary>
    public List<PixelRect> Opaque()
    {
        if (!opaqueRectsAreStale)
            return opaqueRects;
        opaqueRects.Clear();
        foreach (var (left, top, right, bottom) in RectsRound(opaque))
            opaqueRects.Add(new PixelRect(left, height - bottom, right, height - top));
        opaqueRectsAreStale = false;
        return opaqueRects;
    }

    private static int Tiles(int pixels) => (pixels + Tile - 1) / Tile;

    private bool HasPaint(ReadOnlySpan<uint> pixels, int rowPixels, int left, int top)
    {
        var across = Math.Min(left + Tile, width) - left;
        for (var y = top; y < Math.Min(top + Tile, height); y++)
            if (pixels.Slice(y * rowPixels + left, across).IndexOfAnyExcept(0u) >= 0)
                return true;
        return false;
    }

    private bool IsOpaque(ReadOnlySpan<uint> pixels, int rowPixels, int left, int top)
    {
        var across = Math.Min(left + Tile, width) - left;
        var (alphas, lanes) = (new Vector<uint>(Alpha), Vector<uint>.Count);
        for (var y = top; y < Math.Min(top + Tile, height); y++)
        {
            var line = pixels.Slice(y * rowPixels + left, across);
            var x = 0;
            for (; x + lanes <= line.Length; x += lanes)
                if ((new Vector<uint>(line[x..]) & alphas) != alphas)
                    return false;
            for (; x < line.Length; x++)
                if ((line[x] & Alpha) != Alpha)
                    return false;
        }
        return true;
    }

    // A few rectangles that together cover the marked tiles and nothing else, in pixels from the top left.
    private List<(int Left, int Top, int Right, int Bottom)> RectsRound(bool[] marked)
    {
        found.Clear();
        Array.Copy(marked, spans, marked.Length);
        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
            if (spans[row * columns + column])
                found.Add(TakeRect(row, column));
        return found;
    }

    // A run of marked tiles along a row, grown down over the rows that have the same run, in pixels from the top left.
    private (int Left, int Top, int Right, int Bottom) TakeRect(int row, int column)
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
        return (column * Tile, row * Tile, Math.Min(end * Tile, width), Math.Min(bottom * Tile, height));
    }

    private bool IsRun(int row, int from, int to)
    {
        for (var column = from; column < to; column++)
            if (!spans[row * columns + column])
                return false;
        return true;
    }
}
