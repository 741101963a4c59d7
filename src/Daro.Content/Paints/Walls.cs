/*
 * Lists the wall paints and the wallpaper designs that only walls use. The array is built once
 * from factories, some in Patterns and some private to this class, and holds delegates that draw
 * when Paints asks for a texture. The private ones all go through Paper, which fills the ground
 * and repeats a motif in offset rows.
 */
using Daro.Content.Furnishings;
using static Daro.Content.Paints.Patterns;
using static Daro.Content.Palette;

namespace Daro.Content.Paints;

/// <summary>
/// Paints reads index number - 1, so wall 6 is the damask in wine and brass at index 5. Entries
/// have to keep their places, and new walls go at the end.
/// </summary>
internal static class Walls
{
    /// <summary>In the order of their numbers, which saved houses refer to.</summary>
    public static Action<Sketch>[] All { get; } =
    [
        Stripes(Cream, Sand, 4),
        Limewash(Coral),
        Stripes(Snow, Sky, 5),
        Stripes(Cream, Rose, 6),
        Bricks(Terracotta, Sand),
        Damask(Wine, Brass),
        Damask(Navy, Steel),
        Fans(Ink, Brass),
        Bricks(Snow, Stone.Lighter(.4f)),
        Damask(Pine, Butter),
        Blossom(Cream, Coral),
        Paper(Navy, 4, 4, (s, _, _) => s.Star(Butter, 0, 0, 5).Dot(Cream, 12, 2, .9)),
        Beadboard(Teal),
        Blossom(Sky, Snow),
        Linen(Mustard),
        Trellis(Navy),
        Stucco(Plum),
        Stripes(Mint, Snow, 8, .15),
        Stripes(Butter, Snow, 5),
        Blossom(Sage, Rose),
        Fans(Teal, Butter),
        Paper(
            Pine,
            3,
            4,
            (s, i, _) => s.Times(5, k => s.Frond(k % 2 == 0 ? Leaf : Lawn, 0, 10, 21, (k - 2) * 28 + i * 10))
        ),
        Stripes(Navy, Cream, 6, .12),
        Dots(Rose, Snow),
        Paper(Sky, 2, 4, (s, _, _) => s.Cloud(Snow, 0, 0, 11)),
        Paper(Cream, 4, 4, (s, _, j) => s.Heart(j % 2 == 0 ? Coral : Rose, 0, 0, 5)),
        Honeycomb(Snow, Mint, Ice, Snow),
        Cobbles(Stone.Lighter(.2f), Stone.Darker(.15f), 4),
        Mosaic(Snow, Teal, Mint, Ice, Sky),
        Bricks(Teal, Cream, 4, 8),
        Plaid(Snow, Coral, 5),
        Panelling(Oak, 6),
        Dots(Cream, Teal),
        Tiles(Steel, 6, Snow),
        Fans(Rose, Snow),
        Paper(Ice, 6, 8, (s, _, _) => s.Path(Denim, "M-8.4 0q4.2-5 8.4 0t8.4 0", 1.3)),
        Sponged(Lilac),
        Grasscloth(Rose),
        Paper(
            Butter,
            3,
            4,
            (s, _, _) => s.Frond(Leaf, 2, -4, 8, 60).Dot(Tangerine, 0, 1, 5.5).Dot(Mustard, -1.6, -.6, 1.5)
        ),
        Panelling(Sage, 8),
        Chevrons(Cream, Mustard),
        Damask(Cream, Oak),
        Paper(Mint, 4, 4, (s, _, _) => s.Path(Pine, "M0-9l5 8H3l4 7H-7l4-7h-2Z").Rect(Walnut, -1, 6, 2, 3)),
        Paper(
            Cream,
            3,
            4,
            (s, _, _) =>
                s.Times(
                    3,
                    k =>
                        s.Path(
                            Trinkets.Bright(k),
                            $"M{k * 3 - 10} 5a{10 - k * 3} {10 - k * 3} 0 0 1 {20 - k * 6} 0",
                            2.2
                        )
                )
        ),
        Encaustic(Snow, Denim, Mustard),
        RaisedPanels(Walnut),
        Paper(Lilac, 4, 4, (s, _, _) => s.Diamond(Snow, 0, 0, 12.5, 25, .8).Dot(Butter, 0, 0, 1.8)),
        Trellis(Sage),
        Plaid(Cream, Pine, 3),
        Marble(Snow, Cream),
        Limewash(Cream.Darker(.03f)),
        Linen(Sky.Lighter(.3f)),
        Beadboard(Mint, 7),
        Grasscloth(Sand),
        Dragged(Lilac.Lighter(.35f)),
        Stucco(Butter),
    ];

    /// <summary>
    /// Six cells across 100 units are about 16.7 wide, so dots of radius 2.6 leave plenty of ground
    /// between them.
    /// </summary>
    private static Action<Sketch> Dots(Color ground, Color dot) =>
        Paper(ground, 6, 6, (s, _, _) => s.Dot(dot, 0, 0, 2.6));

    /// <summary>
    /// The fronds come first so that the flower covers their stems. Adding j * 40 turns the leaves
    /// from row to row: the first stands at 115 degrees in row 0 and at 155 in row 1. The small dot
    /// at 16 lies near the edge of a cell about 33 wide, filling the space between flowers.
    /// </summary>
    private static Action<Sketch> Blossom(Color ground, Color petal) =>
        Paper(
            ground,
            3,
            4,
            (s, _, j) =>
                s.Frond(Pine, 0, 2, 12, 115 + j * 40)
                    .Frond(Leaf, 0, 2, 11, -110 + j * 40)
                    .Flower(petal, Mustard, 0, 0, 6.5)
                    .Dot(petal, 16, 2, 1.3)
        );

    /// <summary>
    /// Five fronds spread from -68 to 68 degrees, with lengths of 11, 15, 19, 15 and 11, so the
    /// middle one is the longest. Round draws the spray twice, half a turn apart, to make a
    /// symmetrical ornament. The diamond at 16.7 sits on the edge between two of the three columns.
    /// </summary>
    private static Action<Sketch> Damask(Color ground, Color ornament) =>
        Paper(
            ground,
            3,
            2,
            (s, _, _) =>
                s.Round(0, 0, 2, _ => s.Times(5, k => s.Frond(ornament, 0, -2, 19 - Math.Abs(k - 2) * 4, (k - 2) * 34)))
                    .Diamond(ornament, 16.7, 0, 2, 3.5)
        );

    /// <summary>
    /// A disc of radius 12.5 fills a column 25 wide but is twice the height of its row, so discs
    /// overlap. Each begins with a plain disc in the ground colour that hides the rings already
    /// under it; without that, whole circles would show through and no fans would form. The rings
    /// have radii of 12.5, 8.5 and 4.5.
    /// </summary>
    private static Action<Sketch> Fans(Color ground, Color line) =>
        Paper(ground, 4, 8, (s, _, _) => s.Dot(ground, 0, 0, 12.5).Times(3, k => s.Dot(line, 0, 0, 12.5 - k * 4, .8)));
}
