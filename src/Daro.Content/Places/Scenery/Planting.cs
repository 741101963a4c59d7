/*
 * Builds plants, some as ready lists for scattering and some to measure along +X or round a
 * middle. Flower is the shared part: the wildflowers, border, round bed and planter differ in how
 * they choose its kind and place it. Kind decides colour and head, while seed varies height and
 * the turn of the leaves. Bushes and hedges take their foliage shading from Trees and cut away
 * what lies low or under the ground.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Bushes, hedges, flowers and grass.</summary>
internal static class Planting
{
    /// <summary>
    /// Must stay above Wildflowers, which reads it while static fields are set in the order they
    /// are written. With six colours and three heads, each colour keeps to one head.
    /// </summary>
    private static readonly Color[] Petals = [Coral, Snow, Mustard, Rose, Lilac, Cherry];

    /// <summary>The small things that break up a lawn.</summary>
    public static IReadOnlyList<Prop> Meadow { get; } =
    [
        Tuft(Leaf),
        Daisies(Snow),
        Tuft(Trees.Lime),
        Tuft(Leaf),
        Clover(),
        Tuft(Trees.Emerald),
        Daisies(Butter),
        Tuft(Trees.Lime),
    ];

    public static IReadOnlyList<Prop> Wildflowers { get; } =
    [
        .. Enumerable
            .Range(0, Petals.Length)
            .Select(kind => new Prop(Many(3, i => Flower(kind, i).At(.42, 0, 0).TurnY(120 * i)))),
    ];

    public static IReadOnlyList<Prop> Shrubs { get; } =
    [Bush(Leaf), Bush(Trees.Emerald, Rose), Rock(), Bush(Trees.Lime, Snow), Bush(Pine)];

    public static Prop Bush(Color leaves, Color? blooms = null, int seed = 0)
    {
        // The main puff is raised by .65, and the specks below by the same amount, so they stay on
        // its surface. Change the two together.
        var body = Trees.Puff(1.15, seed, 10).Up(.65) + Trees.Puff(.8, seed + 1, 8).At(.85, .4, -.3);
        var specks = blooms is { } petal
            ? Patch(petal, Curves.Oval(.36, .36, 5))
            : Trees.Leaflet(leaves.Lighter(.2f), .22);
        var shape =
            Trees.Sunlit(body.Where(point => point.Y > 0), leaves) + Trees.Speckles(specks, 8, 1.19, seed).Up(.65);
        return Prop.Solid(shape, 1.7, 1.7);
    }

    /// <summary>A clipped hedge that runs along +X.</summary>
    public static Prop Hedge(double length)
    {
        Xy[] section = [(.75, 0), (.85, 1.2), (.5, 1.85), (-.5, 1.85), (-.85, 1.2), (-.75, 0)];
        // A length of 10 gives 3 clumps on a step of 3.33. Each is .25 longer than that, so
        // neighbours overlap, and their heights vary from .92 to 1.06.
        int clumps = Math.Max(1, (int)Math.Round(length / 3));
        var body = Many(
            clumps,
            i =>
                Extrude(Leaf, section, length / clumps + .25, .28)
                    .TurnY(90)
                    .Scale(1, .92 + .14 * Chance(i), 1)
                    .At((i + .5) * length / clumps, 0, 0)
        );
        // One sprig for each whole unit of length. At 1.98 they clear the tallest clump, 1.85 *
        // 1.06 = 1.96. They are added after the shading and keep their own colour.
        var sprigs = Many(
            (int)length,
            i => Trees.Leaflet(Lawn, .22).TurnY(i * 70).At(i + .5, 1.98, .8 * Chance(i, 2) - .4)
        );
        return new Prop(Trees.Sunlit(body.Where(point => point.Y > .2), Trees.Emerald) + sprigs)
        {
            Solids = [new Area(0, -.7, length, .7).Between(0, 2)],
        };
    }

    /// <summary>A border of mixed flowers that runs along +X.</summary>
    public static Prop Border(double length)
    {
        // A length of 6 gives 8 flowers. Dividing i by 3 plants them in groups of three of a kind,
        // in two staggered rows.
        int count = (int)(length / .75);
        var soil = Slab(Soil.Lighter(.12f), Curves.Rounded(length, 1.7, .7, 2), .1, 0).At(length / 2, 0, 0);
        var flowers = Many(
            count,
            i => Flower(i / 3 + (int)length, i).At((i + .7) * (length - .4) / count, .05, i % 2 == 0 ? -.35 : .35)
        );
        return new Prop(soil + flowers) { Solids = [new Area(0, -.5, length, .5).Between(0, 1)] };
    }

    /// <summary>A round bed in a stone rim.</summary>
    public static Prop RoundBed(double radius, int seed = 0)
    {
        var rim =
            Lathe(Grounds.Paving, [(radius, 0), (radius, .3), (radius - .3, .34), (radius - .32, .2)], 14)
            + Disc(Soil.Lighter(.12f), radius - .2, 14).Up(.22);
        // Grows with the area: a radius of 2 gives 12 flowers. The square root and the turn of
        // 137.5 degrees spread them evenly, and 3 * i / count, in whole numbers, makes three rings
        // of one kind each. The .7 keeps them inside the rim.
        int count = (int)(radius * radius * 3);
        var flowers = Many(
            count,
            i => Flower(seed + 3 * i / count, i).At(0, .2, (radius - .7) * Math.Sqrt((i + .4) / count)).TurnY(137.5 * i)
        );
        return Prop.Solid(rim + flowers, 1.7 * radius, 1.7 * radius);
    }

    public static Prop Planter(Color pot, int seed = 0)
    {
        var tub = Lathe(pot, [(.5, 0), (.72, .85), (.8, .88), (.8, 1.05), (.62, 1.05), (0, .95)], 9);
        return Prop.Solid(tub + Many(4, i => Flower(seed, i).At(.3, .9, 0).TurnY(90 * i)), 1.4, 1.4);
    }

    public static Shape Flower(int kind, int seed)
    {
        var petal = Petals[kind % Petals.Length];
        double height = .65 + .35 * Chance(seed, kind);
        // The remainder picks a cup, a tilted star or a bud. Kind must not be negative, as the
        // colour lookup above would then leave the array.
        var head = (kind % 3) switch
        {
            0 => Lathe(petal, [(0, -.06), (.21, .1), (.15, .42), (0, .3)], 5),
            1 => (Patch(petal, Curves.Star(5, .36, .22)) + Disc(kind % 2 == 0 ? Butter : Tangerine, .12, 5).Up(.02))
                .TurnX(-22)
                .TurnY(45),
            _ => Lathe(petal, [(0, -.2), (.2, 0), (0, .65)], 5).Gradient(petal, petal.Lighter(.35f)),
        };
        return Spike(Pine, .06, height)
            + Many(
                3,
                i =>
                    Trees.Leaflet(i == 0 ? Trees.Lime : Leaf, .36).TurnX(-44).At(0, .22, .27).TurnY(120 * i + seed * 40)
            )
            + head.Up(height);
    }

    public static Prop Rock() =>
        Prop.Solid(
            (Dome(Stone, .95, .85, 7).Lumpy(.16, .9) + Dome(Stone.Lighter(.2f), .5, .42, 5).At(.95, 0, -.45)).Faceted(),
            1.5,
            1.5
        );

    /// <summary>
    /// The even reeds, three of the five, carry a brown head. Leaning and shifting come before the
    /// turn, so each reed leans its own way.
    /// </summary>
    public static Shape Reeds() =>
        Many(
            5,
            i =>
                (
                    Spike(i % 2 == 0 ? Leaf : Pine, .09, 2 + Chance(i))
                    + Lathe(Walnut, [(0, 1.5), (.12, 1.6), (.12, 2), (0, 2.1)], 4).If(i % 2 == 0)
                )
                    .TurnX(9)
                    .At(0, 0, .25)
                    .TurnY(72 * i)
        );

    /// <summary>
    /// Blades of .5, .64 and .78 lean apart. They start .05 below ground, which hides their tilted
    /// feet.
    /// </summary>
    public static Shape Tuft(Color color) =>
        Many(3, i => Spike(color, .11, .5 + .14 * i).TurnX(20).At(0, -.05, .08).TurnY(120 * i))
            .Gradient(color, color.Lighter(.3f));

    private static Shape Spike(Color color, double radius, double height) =>
        Lathe(color, [(radius, 0), (0, height)], 3);

    private static Shape Daisies(Color petal) =>
        Many(3, i => (Disc(petal, .17, 5) + Disc(Mustard, .08, 3).Up(.01)).At(.3 + .22 * i, .08, 0).TurnY(130 * i));

    /// <summary>
    /// Each leaf lies .005 above the last, so that overlapping ones do not flicker.
    /// </summary>
    private static Shape Clover() =>
        Many(4, i => Disc(Leaf.Lighter(.12f), .2, 5).At(.15 + .17 * i, .02 + .005 * i, 0).TurnY(140 * i));
}
