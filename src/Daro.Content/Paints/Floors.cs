/*
 * Lists the floor paints as drawings waiting to be run. Building the array calls the factories in
 * Patterns with Palette colours, and each returns a delegate that paints nothing until Paints
 * passes it to Sketch.Paint. Paints takes the number at the end of a resource name and reads
 * All[number - 1].
 */
using Daro.Content.Furnishings;
using static Daro.Content.Paints.Patterns;
using static Daro.Content.Palette;

namespace Daro.Content.Paints;

/// <summary>
/// Number 7 reads index 6, the cream, teal and mint honeycomb. Inserting, removing or swapping
/// entries would give later numbers another floor, so additions belong at the end. A number beyond
/// the array throws when the paint's factory runs, not while it is being registered.
/// </summary>
internal static class Floors
{
    /// <summary>In the order of their numbers, which saved houses refer to.</summary>
    public static Action<Sketch>[] All { get; } =
    [
        Planks(Oak.Lighter(.15f)),
        Chevrons(Oak, Oak),
        Parquet(Oak, Oak.Darker(.06f)),
        Parquet(Walnut, Walnut.Lighter(.1f)),
        Planks(Walnut),
        Chevrons(Birch, Birch),
        Honeycomb(Cream, Teal, Mint, Mint),
        Cabochons(Cream, Navy),
        Chevrons(Walnut, Oak),
        Terrazzo(Cream, Coral, Teal, Mustard, Stone),
        Tiles(Stone, 4, Snow, Slate),
        Tiles(Sand, 3, Terracotta),
        Planks(Mahogany, 6),
        Lino(Mint.Lighter(.2f), Snow),
        Encaustic(Cream, Denim, Navy),
        Encaustic(Terracotta, Cream, Mustard, 4),
        Parquet(Birch, Walnut, 4),
        Planks(Birch),
        Tiles(Snow, 4, Mint, Cream),
        Tiles(Steel, 4, Snow),
        Planks(Cream, 5),
        Tiles(Snow, 6, Sky),
        Bricks(Terracotta, Sand, 4, 8),
        Cobbles(Stone, Road),
        Marble(Snow, Snow),
        Marble(Pine, Cream),
        Marble(Ink, Snow),
        Bricks(Slate, Road, 2, 4),
        Mosaic(Snow, Sky, Denim, Ice, Teal),
        Honeycomb(Stone, Snow, Snow, Rose),
        Encaustic(Sage, Cream, Pine, 6),
        Terrazzo(Navy, Cream, Rose, Sky),
        Encaustic(Plum, Mustard, Rose, 12),
        Paper(
            Lawn,
            6,
            6,
            (s, i, j) =>
                s.Path(Leaf, "M-2 0l-1-3M0 0v-4M2 0l1-3", .8).Flower(Snow, Mustard, 6, 4, (i + j * 2) % 5 == 0 ? 2 : 0)
        ),
        Cobbles(Sand, Oak, 10),
        Sisal(Sand),
        Shag(Rose),
        Cord(Coral),
        Tufted(Mustard),
        Twill(Sage),
        Berber(Teal, Cream),
        Tufted(Sky),
        Sisal(Denim),
        Twill(Lilac),
        Cord(Pine),
    ];
}
