using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>A city seen from high above: small with distance, pale with haze, and half hidden by clouds.</summary>
internal static class Skyline
{
    private const int BlocksEachWay = 9;
    private const double BlockSize = 17;
    private const double LotSize = 13;
    private const double StoreyHeight = 1.7;

    private static readonly Color Haze = Color.Hex(0xB4DEFA);
    private static readonly Color[] Walls = [Butter, Lilac, Mint, Rose, Sky, Cream, Coral, Snow];

    /// <summary>Lays the city out <paramref name="depth"/> below a place. It is too far away to cast shadows.</summary>
    public static void AddCityBelow(this Scenery scenery, double depth)
    {
        const int Across = 2 * BlocksEachWay + 1;
        var blocks = Enumerable
            .Range(0, Across * Across)
            .Select(i =>
                (Kind: i, X: (i % Across - BlocksEachWay) * BlockSize, Z: (i / Across - BlocksEachWay) * BlockSize)
            )
            .Where(block => double.Hypot(block.X, block.Z) < (BlocksEachWay + .5) * BlockSize)
            .Select(block => CityBlock(block.Kind).At(block.X, block.Z, y: -depth))
            .ToList();
        var streets = Tile(Road.Lighter(.1f), 600, 600).Up(-depth - .1);
        scenery.Cover(
            (streets + Group(blocks.Select(block => block.Body))).Paint((_, color) => Color.Lerp(color, Haze, .5f))
        );
        scenery.Add(new Prop(Shape.Empty) { Glow = Group(blocks.Select(block => block.Glow)) });
        scenery.Cover(
            Many(16, i => Cloud(i).At(0, -depth * (.2 + .3 * Chance(i, 1)), 42 + 36 * Chance(i)).TurnY(i * 360.0 / 16))
        );
    }

    /// <summary>Fades the foot of something that stands <paramref name="depth"/> below into the haze.</summary>
    public static Shape Hazy(Shape tower, double depth) =>
        tower.Paint((point, color) => Color.Lerp(color, Haze, .8f * Math.Clamp(-point.Y / (float)depth, 0, 1)));

    private static Prop CityBlock(int kind)
    {
        if (Chance(kind, 7) < .22)
            return Tile(Lawn, LotSize, LotSize)
                + Many(3, i => Dome(i == 0 ? Trees.Lime : Leaf, 1.9, 3, 6).At(2 + i, 0, 0).TurnY(120 * i + kind));

        var paint = Walls[(int)(Chance(kind, 2) * Walls.Length)];
        var (width, storeys) = (6.5 + 4 * Chance(kind, 3), 2 + (int)(6 * Math.Pow(Chance(kind, 4), 2)));
        double height = (storeys + .4) * StoreyHeight;
        Shape Band(Color color, int storey, double share, double proud) =>
            Quad(color, width * share, StoreyHeight * .45)
                .At(0, (storey + .7) * StoreyHeight, -width / 2 - proud)
                .Ring(4);

        var body =
            Quad(paint, width, height).At(0, height / 2, -width / 2).Ring(4)
            + Tile(Snow, width, width).Up(height)
            + Tile(paint.Shaded(.1), width - 1.2, width - 1.2).Up(height + .05);
        return new Prop(
            Tile(Grounds.Paving, LotSize, LotSize) + body + Many(storeys, storey => Band(Denim, storey, .78, .04))
        )
        {
            Glow = Many(
                storeys,
                storey => Band(Mustard, storey, .2 + .5 * Chance(storey, kind), .08).If(Chance(kind, storey + 9) < .45)
            ),
        };
    }

    private static Shape Cloud(int seed) =>
        Many(
                4,
                i =>
                    Dome(Snow, 4.4 - 1.1 * Math.Abs(i - 1.3), 3.9 - 1.1 * Math.Abs(i - 1.3), 12)
                        .At(3.6 * i - 5, 0, 2.4 * Chance(i, seed))
            )
            .Gradient(Ice, Color.White)
            .TurnY(70 * seed);
}
