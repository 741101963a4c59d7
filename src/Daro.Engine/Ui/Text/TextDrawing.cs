/*
 * Turns a TextBlock's lines into text blobs and sprite boxes at fixed positions in the label's own
 * box. Build drops lines that do not fit, shortens what is cut and splits each line into runs;
 * Paint only replays the result, with the label's colours passed in each time. The block must have
 * its lines broken before Build, as the first line is read unconditionally.
 */
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>A text block made ready to paint: built when a label changes, then replayed every frame.</summary>
internal sealed class TextDrawing
{
    private const float SpriteSize = 1.2f;

    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(Sprite Sprite, SKRect Box)> sprites = [];

    /// <param name="alignment">From (0, 0) for top left to (1, 1) for bottom right.</param>
    public void Build(TextBlock text, float scale, SKRect box, Vector2 alignment)
    {
        Clear();
        var (count, height) = LinesThatFit(text, box.Height / scale);
        var top = box.Top + (box.Height - height * scale) * alignment.Y;
        for (var i = 0; i < count; i++)
        {
            var line = text.Lines[i];
            var glyphs = text.Glyphs.GetRange(line.Start, line.End - line.Start);
            // The last line shown is also cut when lines below it were dropped, so that the
            // ellipsis tells of them.
            var cut = line.Width * scale > box.Width + 1 || (i == count - 1 && count < text.Lines.Count);
            var width = cut ? EndWithEllipsis(glyphs, line.Width, box.Width / scale) : line.Width;
            // Centres the capitals in the line: at size 40 the line is 50 high and the capitals
            // 29.08, so the baseline lies 39.54 below the top.
            var baseline = top + (line.Height + line.FontSize * Typeface.CapHeight) / 2 * scale;
            AddLine(glyphs, scale, box.Left + (box.Width - width * scale) * alignment.X, baseline);
            top += line.Height * scale;
        }
    }

    public void Paint(Painter painter, Color color, Color? outline, float outlineWidth)
    {
        // Outlines go under all the fills, so that no run's edge covers its neighbour's letters.
        // The blobs hold final positions, hence the offset of 0.
        if (outline is { } edge)
            foreach (var (blob, _) in runs)
                painter.Canvas.DrawText(blob, 0, 0, painter.Stroke(edge, outlineWidth));
        // A run's own colour keeps its red, green and blue but takes the label's alpha, so the
        // whole label fades together.
        foreach (var (blob, own) in runs)
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(own is { } rgb ? rgb with { A = color.A } : color));
        foreach (var (sprite, box) in sprites)
            sprite.Paint(painter, sprite.Fit(box), Color.White with { A = color.A });
    }

    private void Clear()
    {
        foreach (var (blob, _) in runs)
            blob.Dispose();
        runs.Clear();
        sprites.Clear();
    }

    private static (int Count, float Height) LinesThatFit(TextBlock text, float room)
    {
        // One line is counted even if the room is too low for it.
        var (count, height) = (1, text.Lines[0].Height);
        while (count < text.Lines.Count && height + text.Lines[count].Height <= room + 1)
            height += text.Lines[count++].Height;
        return (count, height);
    }

    private static float EndWithEllipsis(List<Glyph> glyphs, float width, float room)
    {
        if (glyphs.Count == 0)
            return width;
        var dots = Glyph.Of('…', glyphs[^1].Typeface, glyphs[^1].Size, glyphs[^1].Color);
        // With a room of 100 and dots 12 wide, glyphs go until the rest is at most 88 wide. The
        // dots are added even if nothing else remains.
        while (glyphs.Count > 0 && width + dots.Advance > room)
        {
            width -= glyphs[^1].Advance;
            glyphs.RemoveAt(glyphs.Count - 1);
        }
        glyphs.Add(dots);
        return width + dots.Advance;
    }

    private void AddLine(List<Glyph> glyphs, float scale, float x, float baseline)
    {
        for (var start = 0; start < glyphs.Count; )
        {
            var first = glyphs[start];
            var end = start + 1;
            // Checked before runs are gathered, because SharesRunWith looks for a sprite only in
            // the other glyph.
            if (first.Sprite is { } sprite)
            {
                var size = first.Size * scale * SpriteSize;
                // Half the capital height above the baseline, so that the picture is centred on
                // the capitals beside it.
                var middle = baseline - first.Size * scale * Typeface.CapHeight / 2;
                sprites.Add((sprite, SKRect.Create(x, middle - size / 2, size, size)));
                x += first.Advance * scale;
            }
            else
            {
                while (end < glyphs.Count && first.SharesRunWith(glyphs[end]))
                    end++;
                // The run's end is the next run's start, so positions follow the same advances
                // that measured the line.
                x = AddRun(glyphs.GetRange(start, end - start), scale, x, baseline);
            }
            start = end;
        }
    }

    private float AddRun(List<Glyph> glyphs, float scale, float x, float baseline)
    {
        var (ids, positions) = (new ushort[glyphs.Count], new float[glyphs.Count]);
        for (var i = 0; i < glyphs.Count; i++)
        {
            (ids[i], positions[i]) = (glyphs[i].Id, x);
            x += glyphs[i].Advance * scale;
        }
        using var font = glyphs[0].Typeface.CreateFont(glyphs[0].Size * scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(ids, font, positions, baseline);
        runs.Add((builder.Build()!, glyphs[0].Color));
        return x;
    }
}
