namespace Daro.Desktop.Graphics;

/// <summary>The parts of a picture that must be drawn again, as a few rectangles.</summary>
internal sealed class DirtyRegion(PixelRect area)
{
    public const int MostRects = 12;

    /// <summary>One more rectangle costs about as much to set up as this many pixels cost to draw.</summary>
    private const int RectOverhead = 48 * 48;

    public List<PixelRect> Rects { get; } = [];

    public float ShareOfPicture
    {
        get
        {
            var pixels = 0f;
            foreach (var rect in Rects)
                pixels += rect.Pixels;
            return pixels / area.Pixels;
        }
    }

    public void Add(PixelRect rect)
    {
        rect = rect.Within(area);
        if (rect.IsEmpty)
            return;

        var (partner, leastWaste) = (-1, Rects.Count < MostRects ? RectOverhead : int.MaxValue);
        for (var index = 0; index < Rects.Count; index++)
        {
            var waste = rect.Including(Rects[index]).Pixels - rect.Pixels - Rects[index].Pixels;
            if (waste < leastWaste)
                (partner, leastWaste) = (index, waste);
        }

        if (partner < 0)
        {
            Rects.Add(rect);
            return;
        }
        var merged = rect.Including(Rects[partner]);
        Rects.RemoveAt(partner);
        Add(merged);
    }

    public void AddAll() => Add(area);

    /// <summary>Moves the rectangles with a picture that is moved by whole pixels, and drops what leaves it.</summary>
    public void Shift(int x, int y)
    {
        for (var index = 0; index < Rects.Count; index++)
            Rects[index] = Rects[index].Shifted(x, y).Within(area);
        Rects.RemoveAll(static rect => rect.IsEmpty);
    }

    public void Clear() => Rects.Clear();
}
