/*
 * Sizes and places each child by itself, without regard to its siblings. On either axis, differing
 * anchors stretch the child between them less its margins, while equal anchors keep its own size
 * and hang it there by its pivot. Width is settled first, because the height may depend on it.
 */
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Children lie over each other, each where its anchors put it: in the middle, unless it says otherwise.</summary>
internal sealed record StackLayout : Layout
{
    public static StackLayout Instance { get; } = new();

    public override float Width(List<UiNode> children) => Widest(children);

    public override float Height(List<UiNode> children, float width)
    {
        var tallest = 0f;
        foreach (var child in children)
            tallest = MathF.Max(tallest, child.HeightFor(WidthOf(child, width)));
        return tallest;
    }

    public override void Arrange(List<UiNode> children, SKRect box)
    {
        foreach (var child in children)
            PlaceByAnchors(child, box);
    }

    internal static void PlaceByAnchors(UiNode child, SKRect box)
    {
        var (min, max, margin) = (child.AnchorMin, child.AnchorMax, child.Margin);
        var width = WidthOf(child, box.Width);
        var height = min.Y == max.Y ? child.HeightFor(width) : (max.Y - min.Y) * box.Height - margin.Vertical;
        // Only a child that neither floats nor has a height of its own is cut to the box.
        if (child is { Floats: false, Height: null })
            height = MathF.Min(height, box.Height);
        var left = min.X * box.Width + (min.X == max.X ? -child.Pivot.X * width : margin.Left);
        // Anchors and pivot count upwards but boxes run downwards, hence the flips: with Y anchors
        // and pivot all 1, the child's top meets the box's top.
        var top = (1 - max.Y) * box.Height + (min.Y == max.Y ? (child.Pivot.Y - 1) * height : margin.Top);
        child.Place(box.Left + left, box.Top + top, width, height);
    }

    private static float WidthOf(UiNode child, float room)
    {
        var span = child.AnchorMax.X - child.AnchorMin.X;
        if (span != 0)
            return span * room - child.Margin.Horizontal;
        return child.Floats ? child.NaturalWidth : child.WidthIn(room, Align.Center);
    }
}
