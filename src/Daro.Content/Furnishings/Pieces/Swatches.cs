using Daro.Engine.Geometry;
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

/// <summary>The colours that a colourable piece comes in.</summary>
internal static class Swatches
{
    private const int PerPiece = 5;

    private static readonly Color[] Finishes = [Oak, Walnut, Cream, Sage, Navy, Birch, Mahogany, Snow];
    private static readonly Color[] Fabrics = [Coral, Teal, Mustard, Lilac, Denim];

    /// <summary>Lists the original colour first, then others of its kind, on a piece that has none yet.</summary>
    public static void Offer(InteractiveItem item, Color original)
    {
        item.Colors.Add("color1", original);
        foreach (var color in IsFinish(original) ? Finishes : Fabrics)
        {
            if (item.Colors.Count < PerPiece && color != original)
                item.Colors.Add($"color{item.Colors.Count + 1}", color);
        }
    }

    // A plain loop, as the design's other arrays of values are read (see Piece).
    private static bool IsFinish(Color color)
    {
        foreach (var finish in Finishes)
        {
            if (finish == color)
                return true;
        }
        return false;
    }

    /// <summary>A model whose parts in shades of one colour take that colour from a material of their own.</summary>
    public static Func<Node> Tintable(Shape body, Color original)
    {
        float Shade(Color color) => color.R / original.R;
        var (tinted, rest) = body.Split(color =>
            Shade(color) <= 1
            && MathF.Abs(color.G - original.G * Shade(color)) + MathF.Abs(color.B - original.B * Shade(color)) < .001f
        );
        var shades = tinted.Paint((_, color) => Color.White.Darker(1 - Shade(color)));
        var colouredPart = Blueprints.Drawn(
            "Tinted",
            shades,
            () => new Material(InteractiveItem.TintMaterialPrefix) { BaseColor = original }
        );
        return rest.IsEmpty ? colouredPart : Blueprints.Together("Model", colouredPart, Blueprints.Solid("Trim", rest));
    }
}
