using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>A city seen from high above: small with distance, pale with haze, and half hidden by clouds.</summary>
internal static class Skyline
{
    private const int BlocksEachWay = 8;
    private const double BlockSize = CityBlocks.Spacing;

    private static readonly Color Haze = Color.Hex(0xB4DEFA);

    /// <summary>Lays the city out <paramref name="depth"/> below a place. It is too far away to cast shadows.</summary>
    public static void AddCityBelow(this Scenery scenery, double depth)
    {
        const int Across = 2 * BlocksEachWay + 1;
        var blocks = Enumerable
            .Range(0, Across * Across)
            .Select(i =>
                (Kind: i, X: (i % Across - BlocksEachWay) * BlockSize, Z: (i / Across - BlocksEachWay) * BlockSize)
            )
            .Where(block => double.Hypot(block.X, block.Z) / BlockSize is > 1.2 and < BlocksEachWay + .5)
            .Select(block => CityBlocks.Of(block.Kind).At(block.X, block.Z, y: -depth))
            .ToList();
        var streets = Tile(Road.Lighter(.2f), 600, 600).Up(-depth - .1);
        scenery.Cover(
            (streets + Group(blocks.Select(block => block.Body))).Paint((_, color) => Color.Lerp(color, Haze, .36f))
        );
        scenery.Add(new Prop(Shape.Empty) { Glow = Group(blocks.Select(block => block.Glow)) });
        scenery.Cover(
            Many(12, i => Cloud(i).At(0, -depth * (.2 + .3 * Chance(i, 1)), 42 + 36 * Chance(i)).TurnY(i * 360.0 / 12))
        );
    }

    /// <summary>Fades the foot of something that stands <paramref name="depth"/> below into the haze.</summary>
    public static Shape Hazy(Shape tower, double depth) =>
        tower.Paint((point, color) => Color.Lerp(color, Haze, .8f * Math.Clamp(-point.Y / (float)depth, 0, 1)));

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
