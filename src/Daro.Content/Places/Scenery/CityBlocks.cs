/*
 * Builds one city block round the origin from a seed. Of picks a park, cottages, offices or a
 * tower, turns it by quarter turns, then adds the street markings. Offices and Spire hand their
 * walls to Storeys and set their roofs by HeightOf, so a roof fits only while both use the same
 * storey count. Chance takes the seed with a second number that keeps one draw apart from another.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The blocks of a city that is only seen from far above, at a few dozen triangles each.</summary>
internal static class CityBlocks
{
    /// <summary>From the middle of one block to the middle of the next.</summary>
    public const double Spacing = 17;

    private const double LotSize = 13.5;
    private const double StoreyHeight = 1.7;

    private static readonly Color[] Walls = [Butter, Lilac, Mint, Rose, Sky, Cream, Coral, Snow];
    private static readonly Color[] Roofs = [Coral, Teal, Terracotta, Denim, Lilac];

    public static Prop Of(int seed)
    {
        // The limits are cumulative: a draw of .6 fails the first two arms and gives Offices.
        var block = Chance(seed, 7) switch
        {
            < .16 => Green(seed),
            < .52 => Cottages(seed),
            < .8 => Offices(seed),
            _ => Spire(seed),
        };
        // Only the block is turned. Kerbside is added afterwards, so its streets stay on the south
        // and west.
        return block.At(0, 0, seed % 4 * 90) + Kerbside(seed);
    }

    /// <summary>The markings of the two streets south and west of a block, and a car on one of them.</summary>
    private static Shape Kerbside(int seed)
    {
        var dashes = Tile(Cream, 2.2, .22).Row(2, (6, 0, 0)).At(0, 0, -Spacing / 2);
        // The car stands up to 5 from the middle of its stretch and .8 off the centre line. Odd
        // seeds swing it round the block onto the other street.
        var car = (Tile(Pick(Roofs, seed, 1), 1.9, .95) + Tile(Snow, .9, .75).Up(.15)).At(
            10 * Chance(seed, 6) - 5,
            .2,
            .8 - Spacing / 2
        );
        return dashes + dashes.TurnY(90) + car.TurnY(seed % 2 * 90);
    }

    private static Prop Green(int seed) =>
        Tile(Lawn, LotSize, LotSize)
        + Patch(Waters.Shallow, Puddle(6.5, 5, seed, 10)).At(-2.4, .05, -2.6)
        + Many(4, i => Tree(seed + i).At(4.4, 0, 0).TurnY(20 - 52 * i));

    private static Prop Cottages(int seed)
    {
        Prop Cottage(int i)
        {
            var paint = Pick(Walls, seed, i);
            // The tile is shifted by half its width first, so that it tilts about the ridge at x =
            // 0. Its eaves end near x = 2.38, just past the wall at 2.1.
            var slope = Tile(Pick(Roofs, seed, i + 3), 2.9, 5.2).At(1.45, 0, 0).TurnZ(-35).Up(3.75).MirrorX();
            var front = Flat(paint, [(-2.1, 0), (2.1, 0), (2.1, 2.25), (0, 3.7), (-2.1, 2.25)])
                .At(0, 0, -2.3)
                .MirrorZ();
            var side = Quad(paint, 4.6, 2.25).At(0, 1.125, -2.1).TurnY(90).MirrorX();
            Shape Window(Color color, double proud) => Quad(color, 1.9, 1).At(0, 1.4, -2.3 - proud).MirrorZ();
            return new Prop(slope + front + side + Window(Denim, .04)) { Glow = Window(Mustard, .08) };
        }
        return Cottage(0).At(-3.3, -3.3)
            + Cottage(1).At(3.3, -3.3, 90)
            + Cottage(2).At(-3.3, 3.3, 90)
            + (Tile(Lawn.Lighter(.15f), LotSize, LotSize) + Tree(seed).At(3.3, 0, 3.3));
    }

    private static Prop Offices(int seed)
    {
        var (width, storeys) = (8 + 2.5 * Chance(seed, 3), 2 + (int)(3 * Chance(seed, 4)));
        // Either top has a tile at .1, clear of the roof tile that Storeys lays at .05.
        var top =
            seed % 2 == 0
                ? Tile(Lawn, width - 2.4, width - 2.4).Up(.1) + Tree(seed).Scale(.6).At(1.4, 0, 1.4)
                : Block(Steel, 2.4, 1.1, 1.8).At(1.6, 0, 1.6) + Tile(Waters.Shallow, width - 3, 2.4).At(0, .1, -1.9);
        return Storeys(Pick(Walls, seed), width, storeys, seed) + (Pavement + top.Up(HeightOf(storeys)));
    }

    /// <summary>A tower that steps in on its way up to a pointed roof.</summary>
    private static Prop Spire(int seed)
    {
        var paint = Pick(Walls, seed);
        int storeys = 3 + (int)(3 * Chance(seed, 4));
        // Four sides make a pyramid, and the 45 degree turn lines its edges up with the walls: a
        // corner radius of 4.3 gives a half width of about 3.04 over a tower of 2.8.
        var roof = Lathe(Pick(Roofs, seed, 1), [(4.3, 0), (.5, 2.6), (0, 5.5)], 4).TurnY(45).Faceted();
        return Storeys(paint, 9, 1, seed)
            + Storeys(paint, 5.6, storeys, seed).At(0, 0, y: HeightOf(1))
            + (Pavement + roof.Up(HeightOf(1) + HeightOf(storeys)));
    }

    /// <summary>Bands of glass round a box, which piers in the wall's colour cut into windows.</summary>
    private static Prop Storeys(Color paint, double width, int count, int seed)
    {
        double height = HeightOf(count);
        // The second argument ranks the layers outwards: wall 0, glass .04, lit glass .08, piers
        // .12. The piers must stay outermost, or they no longer cut the bands into windows.
        Shape OnWalls(Shape face, double proud) => face.At(0, 0, -width / 2 - proud).Ring(4);
        Shape Band(Color color, int storey, double share) =>
            Quad(color, width * share, StoreyHeight * .5).Up((storey + .65) * StoreyHeight);

        var body =
            OnWalls(Quad(paint, width, height).Up(height / 2), 0)
            + OnWalls(Many(count, storey => Band(Denim, storey, .8)), .04)
            + OnWalls(Quad(paint, width * .08, height).At(width * .15, height / 2, 0).MirrorX(), .12)
            + Tile(Snow, width + .5, width + .5).Up(height)
            + Tile(paint.Shaded(.1), width - .9, width - .9).Up(height + .05);
        // About half the storeys are lit. A share of .3 ends at .15 of the width, behind the
        // piers, so only the middle window glows.
        var lit = Many(
            count,
            storey => Band(Mustard, storey, Chance(storey, seed) < .5 ? .3 : .8).If(Chance(seed, storey + 9) < .55)
        );
        return new Prop(body) { Glow = OnWalls(lit, .08) };
    }

    private static Shape Pavement => Tile(Grounds.Paving, LotSize, LotSize);

    /// <summary>
    /// The extra .4 leaves plain wall above the top band; one storey comes to 2.38.
    /// </summary>
    private static double HeightOf(int storeys) => (storeys + .4) * StoreyHeight;

    private static Shape Tree(int seed) =>
        Trees.Sunlit(Lathe(Leaf, [(1.3, .2), (1.5, 1.9), (0, 3.1)], 6), seed % 5 == 0 ? Trees.Blossom : Leaf);

    /// <summary>
    /// Chance has to stay below 1 here, or the index would run past the last colour.
    /// </summary>
    private static Color Pick(Color[] colors, int seed, int other = 0) =>
        colors[(int)(Chance(seed, other + 20) * colors.Length)];
}
