namespace Daro.Engine.Ui;

/// <summary>The glyphs of a label, broken into lines.</summary>
internal sealed class TextBlock
{
    // Widths are summed in different orders when measured and when placed.
    private const float Tolerance = 0.05f;

    public List<Glyph> Glyphs { get; } = [];
    public List<Line> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>A word was too long for a line of its own and was split.</summary>
    public bool SplitsAWord { get; private set; }

    public bool FitsIn(float width, float height) => Width <= width + Tolerance && Height <= height + Tolerance;

    public void BreakLines(float maxWidth, float fontSize)
    {
        Lines.Clear();
        (Width, Height, SplitsAWord) = (0, 0, false);
        var start = 0;
        do
        {
            var end = LineEnd(start, maxWidth);
            AddLine(start, end, fontSize);
            start = end < Glyphs.Count && Glyphs[end].CodePoint is ' ' or '\n' ? end + 1 : end;
        } while (start < Glyphs.Count);
    }

    private int LineEnd(int start, float maxWidth)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.CodePoint == '\n')
                return i;
            // An inline picture keeps with the word after it, as an icon does with its amount.
            if (glyph.CodePoint == ' ' && (i == start || Glyphs[i - 1].CodePoint != Glyph.Picture))
                lastSpace = i;
            width += glyph.Advance;
            if (width <= maxWidth + Tolerance || i == start)
                continue;
            SplitsAWord |= lastSpace <= start;
            return lastSpace > start ? lastSpace : i;
        }
        return Glyphs.Count;
    }

    private void AddLine(int start, int end, float fontSize)
    {
        var (width, size) = (0f, start == end ? fontSize : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + Glyphs[i].Advance, MathF.Max(size, Glyphs[i].Size));
        var line = new Line(start, end, width, size);
        Lines.Add(line);
        Width = MathF.Max(Width, width);
        Height += line.Height;
    }

    public readonly record struct Line(int Start, int End, float Width, float FontSize)
    {
        public float Height => FontSize * Typeface.LineHeight;
    }
}
