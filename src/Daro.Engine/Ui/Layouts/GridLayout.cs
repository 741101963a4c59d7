/*
 * Cuts the children, in list order, into runs of Columns, one run to a row. Height and Arrange
 * measure rows through the same RowHeight, so for the same width they agree. Columns must be at
 * least 1, since the row loops step by it.
 */
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Rows of equally wide cells, each row as tall as its tallest child.</summary>
public sealed record GridLayout(int Columns) : FlowLayout
{
    public override float Width(List<UiNode> children) => Widest(children) * Columns + Gaps(Columns);

    public override float Height(List<UiNode> children, float width)
    {
        var height = 0f;
        for (var first = 0; first < children.Count; first += Columns)
            height += RowHeight(children, first, CellWidth(width)) + Gap;
        // Each row added a gap after itself, so the last is taken off; without children that would
        // leave -Gap.
        return MathF.Max(0, height - Gap);
    }

    public override void Arrange(List<UiNode> children, SKRect box)
    {
        var (cell, y) = (CellWidth(box.Width), box.Top);
        for (var first = 0; first < children.Count; first += Columns)
        {
            var (height, count) = (RowHeight(children, first, cell), Math.Min(Columns, children.Count - first));
            // A short last row leaves cells free: 1 child in 3 columns of 100 with gaps of 10
            // leaves 220, scaled by Along's share.
            var x = box.Left + (Columns - count) * (cell + Gap) * Along.Share();
            for (var i = first; i < first + count; i++, x += cell + Gap)
            {
                var width = children[i].WidthIn(cell, Align.Stretch);
                children[i].Place(x + (cell - width) / 2, y, width, children[i].Height ?? height);
            }
            y += height + Gap;
        }
    }

    private float CellWidth(float width) => (width - Gaps(Columns)) / Columns;

    private float RowHeight(List<UiNode> children, int first, float cell)
    {
        var height = 0f;
        for (var i = first; i < Math.Min(first + Columns, children.Count); i++)
            height = MathF.Max(height, children[i].HeightFor(children[i].WidthIn(cell, Align.Stretch)));
        return height;
    }
}
