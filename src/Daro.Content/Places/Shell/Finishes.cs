/*
 * Turns one or two plain colours into a repeating texture for a floor or wall, deriving any
 * further shade from the colour given. The methods differ only in the pattern they choose, and
 * they share one painting step, so size and stock name are set in a single place.
 */
using Daro.Content.Furnishings;
using Daro.Content.Paints;

namespace Daro.Content.Places;

/// <summary>The floors and wall coverings that homes come with: the shop's patterns, in colours that it does not sell.</summary>
internal static class Finishes
{
    private const int Pixels = 256;

    public static Texture Planks(Color wood) => Paint(Patterns.Planks(wood));

    public static Texture Parquet(Color wood) => Paint(Patterns.Chevrons(wood, wood.Lighter(.1f)));

    public static Texture Carpet(Color pile) => Paint(Patterns.Carpet(pile));

    public static Texture Bricks(Color clay) => Paint(Patterns.Bricks(clay, clay.Lighter(.45f)));

    public static Texture Tiles(Color glaze) => Paint(Patterns.Tiles(glaze.Lighter(.6f), 6, glaze));

    /// <summary>
    /// The light colour is passed twice, so only two colours appear.
    /// </summary>
    public static Texture Chequers(Color light, Color dark) => Paint(Patterns.Tiles(light, 4, light, dark));

    public static Texture Stripes(Color paper) => Paint(Patterns.Stripes(paper, paper.Lighter(.25f), 4));

    public static Texture Dots(Color paper) =>
        Paint(Patterns.Paper(paper, 4, 8, (sketch, _, _) => sketch.Dot(paper.Lighter(.45f), 0, 0, 2)));

    /// <summary>
    /// One column makes each brick as wide as the pattern, which reads as eight long boards.
    /// </summary>
    public static Texture Siding(Color boards) =>
        Paint(Patterns.Bricks(boards, boards.Shaded(.16), columns: 1, rows: 8));

    private static Texture Paint(Action<Sketch> pattern) => Sketch.Paint("stock", Pixels, Sketch.Width, pattern);
}
