/*
 * Splits the row's width in Divide, whose Shares either widen the flex children, squeeze those
 * that can shrink, or leave spare room for Along. Height and Arrange both go through it, so for
 * the same width a child is measured at the width it is placed at.
 */
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Left to right. When the row is too narrow, children without a width of their own give way.</summary>
public sealed record RowLayout : FlowLayout
{
    public RowLayout() => Across = Align.Center;

    public override float Width(List<UiNode> children)
    {
        var (width, flex, perFlex) = (Gaps(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            flex += child.Flex;
            if (child.Flex > 0)
                perFlex = MathF.Max(perFlex, child.NaturalWidth / child.Flex);
            else
                width += child.NaturalWidth;
        }
        // The neediest flex child sets the width per unit: 100 at flex 1 and 300 at flex 2 give
        // 150 a unit, so 450 for both.
        return width + flex * perFlex;
    }

    public override float Height(List<UiNode> children, float width)
    {
        var (shares, tallest) = (Divide(children, width), 0f);
        foreach (var child in children)
            tallest = MathF.Max(tallest, child.HeightFor(shares.WidthOf(child)));
        return tallest;
    }

    public override void Arrange(List<UiNode> children, SKRect box)
    {
        var shares = Divide(children, box.Width);
        var x = box.Left + shares.Spare * Along.Share();
        foreach (var child in children)
        {
            var (width, align) = (shares.WidthOf(child), child.AlignSelf ?? Across);
            // A height of its own wins, even over the box; otherwise the child fills the box or is
            // capped at it.
            var height =
                child.Height ?? (align == Align.Stretch ? box.Height : MathF.Min(child.HeightFor(width), box.Height));
            child.Place(x, box.Top + (box.Height - height) * align.Share(), width, height);
            x += width + Gap;
        }
    }

    private Shares Divide(List<UiNode> children, float width)
    {
        var (spare, flex, give) = (width - Gaps(children.Count), 0f, 0f);
        foreach (var child in children)
        {
            flex += child.Flex;
            spare -= child.Flex > 0 ? child.MinWidth : child.NaturalWidth;
            give += Give(child);
        }
        // When 30 short with 60 to give, the squeeze is 0.5. Capped at 1, it takes no child below
        // its minimum, so the row may still overrun.
        if (spare < 0)
            return new Shares(0, give > 0 ? MathF.Min(1, -spare / give) : 0, 0);
        return flex > 0 ? new Shares(spare / flex, 0, 0) : new Shares(0, 0, spare);
    }

    /// <summary>
    /// Flex children give nothing, as Divide already counts them at their minimum.
    /// </summary>
    private static float Give(UiNode child) =>
        child is { Flex: 0, Width: null } ? child.NaturalWidth - child.MinWidth : 0;

    private readonly record struct Shares(float PerFlex, float Squeeze, float Spare)
    {
        public float WidthOf(UiNode child) =>
            child.Flex > 0 ? child.MinWidth + child.Flex * PerFlex : child.NaturalWidth - Give(child) * Squeeze;
    }
}
