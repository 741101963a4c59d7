/*
 * Measures a column by summing child heights at their resolved widths, then places the children
 * downwards, sharing leftover height among those with Flex.
 */
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Top to bottom, each child as wide as the column.</summary>
public sealed record ColumnLayout : FlowLayout
{
    public ColumnLayout() => Across = Align.Stretch;

    public override float Width(List<UiNode> children) => Widest(children);

    public override float Height(List<UiNode> children, float width)
    {
        var height = Gaps(children.Count);
        foreach (var child in children)
            height += child.HeightFor(WidthOf(child, width));
        return height;
    }

    public override void Arrange(List<UiNode> children, SKRect box)
    {
        var (spare, flex) = (box.Height - Gaps(children.Count), 0f);
        foreach (var child in children)
        {
            flex += child.Flex;
            spare -= child.Flex > 0 ? 0 : child.HeightFor(WidthOf(child, box.Width));
        }
        // When the children overflow the box, they start at its top and flexible ones get no
        // height.
        spare = MathF.Max(0, spare);
        // Flexible children use up the spare room, so Along matters only without them.
        var y = box.Top + (flex > 0 ? 0 : spare * Along.Share());
        foreach (var child in children)
        {
            var width = WidthOf(child, box.Width);
            // With 100 spare and Flex values of 1 and 3, the heights are 25 and 75.
            var height = child.Flex > 0 ? spare * child.Flex / flex : child.HeightFor(width);
            child.Place(box.Left + (box.Width - width) * (child.AlignSelf ?? Across).Share(), y, width, height);
            y += height + Gap;
        }
    }

    private float WidthOf(UiNode child, float room) => child.WidthIn(room, child.AlignSelf ?? Across);
}
