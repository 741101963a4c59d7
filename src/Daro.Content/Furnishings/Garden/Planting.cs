/*
 * Models the garden's plants, hedges, planters and rocks from a few reusable growths and solids.
 * Define files a factory for each catalogue name, and the private helpers supply the parts that
 * need more working out, such as trunks, hedges and pots. Variety comes from the loop index, which
 * serves as seed, shade, size or angle, so no random state is kept here. Rock is public because
 * the campfire is ringed with the same stones.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Greenery;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Planting : FurnitureRange
{
    protected override void Define()
    {
        Add(
            "bush",
            () =>
                Piece.Standing(
                    Cylinder(Soil, 1, .05, .03, 12)
                        + Lathe(
                                Pine,
                                Curves.Smooth([(0, .05), (.85, .3), (1.05, 1.1), (.8, 2.3), (.35, 3.4), (0, 3.8)]),
                                14
                            )
                            .Lumpy(.1, .55, 3)
                            .Gradient(Pine.Darker(.1f), Color.Lerp(Leaf, Butter, .2f))
                        + Ball(Stone, .22, .14, .18, 7).Faceted().At(.8, 0, -.6)
                )
        );
        // The three balls shrink as they climb, with radii .8, .61 and .42 at heights 1.7, 2.75
        // and 3.6. The squared term narrows the second step to suit the smaller ball, and the
        // stem's end at 3.2 stays hidden inside the top one.
        Add(
            "bush1",
            () =>
                Piece.Standing(
                    Planter(Cream, 1.2, 1.2)
                        + Cylinder(Walnut, .09, 3.2)
                        + Many(3, i => Puff(Pine, .8 - i * .19, i).Up(1.7 + i * 1.15 - i * i * .1))
                )
        );
        Add(
            "bush2",
            () => Piece.Standing((Crown(Pine, 1.2, 6) + Dotted(Bloom(Rose, Butter, .22), 18, 1.04, 95)).Up(.8))
        );
        Add("bush_fence", () => Piece.Standing(Hedge(Leaf, 3, 1.9, 1)));
        Add(
            "shrubbery",
            () =>
                Piece.Standing(
                    (
                        Rosette(Lawn, 10, 1.2, .55, 62, 35)
                        + Rosette(Sage.Lighter(.1f), 6, .85, .45, 38, 30).TurnY(20)
                        + Stalks(3, 1.5, .35, _ => Tulip(Snow).Scale(.55, .8, .55))
                    ).Scale(1.3, 1, 1.1)
                )
        );
        Add("shrubbery1", () => Piece.Standing((Crown(Leaf, .9) + Dotted(Ball(Cherry, .09, 6), 16, .75, 95)).Up(.58)));
        // Two clumps are set evenly about the centre, at x -.55 and .55. Every third flower spike
        // is plum and the others are lilac.
        Add(
            "shrubbery2",
            () =>
                Piece.Standing(
                    Many(
                        2,
                        i =>
                            (
                                Puff(Sage, .7, i + 2).Scale(1.2, .55, 1.2).Up(.28)
                                + Stalks(16, 1.15, .85, k => Ball(k % 3 == 0 ? Plum : Lilac, .07, .2, .07, 6).Up(.12))
                            ).At(i * 1.1 - .55, 0, i * .3 - .15)
                    )
                )
        );
        // The hedge starts at .8, below the soil's surface at .9, so its flat underside is not
        // seen.
        Add("wide_bushpot", () => Piece.Standing(Planter(Slate, 3, 1.1) + Hedge(Pine, 2.7, 1.1, .85).Up(.8)));
        // Subtracting 1.5 centres the four clumps, at x -.99, -.33, .33 and .99. They are rooted
        // at .85, a little under the soil's surface.
        Add(
            "wide_flowerpot",
            () =>
                Piece.Standing(
                    Planter(Oak, 3, 1)
                        + Many(
                            4,
                            i =>
                                (
                                    Rosette(Leaf, 5, .55, .2, 50)
                                    + Stalks(3, .65, .25, _ => Tulip(Trinkets.Bright(i * 2 + 8)))
                                ).At((i - 1.5) * .66, .85, 0)
                        )
                )
        );
        Add(
            "grass1",
            () =>
                Underfoot(
                    Many(3, i => Rosette(i == 1 ? Lawn : Leaf, 7, .8 - i * .12, .11, 35).At(0, 0, .3).TurnY(i * 120))
                )
        );
        // The index modulo 3 shares the nine flowers equally among the three colours.
        Add(
            "grass_flower",
            () =>
                Underfoot(
                    Rosette(Leaf, 6, .5, .1, 45).At(0, 0, .35).Ring(3)
                        + Stalks(9, .95, .6, i => Bloom(new[] { Snow, Coral, Lilac }[i % 3], Mustard, .17).TurnX(15))
                )
        );
        Add(
            "plant1",
            () =>
                Piece
                    .Standing(
                        Rosette(Pine, 11, 2.7, .8, 48, 55)
                            + Stalks(3, 2.7, .5, _ => Rosette(Tangerine, 4, .55, .16, 55, 10))
                    )
                    .Rooted(1.6, 2.8)
        );
        Add("tree", () => Piece.Standing(Trunk() + Crown(Leaf, 2.7, 6).Up(5)).Rooted(1.3, 6));
        Add("palmtree1", () => Piece.Standing(Palm()).Rooted(1.2, 6));
        // Moss patches are turned by the golden angle while their distance grows with the square
        // root of the index: 0, .3, .42 and .52. This spreads them evenly over the top without
        // lining them up, and each sits a little lower as the stone curves away.
        Add(
            "garden_rock",
            () =>
                Piece.Standing(
                    Rock(1.25, 1)
                        + Many(
                            4,
                            i =>
                                Puff(Leaf, .5 - i * .08, i)
                                    .Scale(1, .45, 1)
                                    .At(0, 1.42 - i * .06, .3 * Math.Sqrt(i))
                                    .TurnY(i * GoldenAngle)
                        )
                        + Rock(.4, 2).At(1.15, 0, -.6)
                        + Toadstool().At(-.9, 0, -.95)
                )
        );
        // The same spiral as the moss, with the largest rock, .85, in the middle and the smallest,
        // .37, farthest out.
        Add(
            "garden_rock1",
            () =>
                Piece.Standing(
                    Many(5, i => Rock(.85 - i * .12, i).At(0, 0, .55 * Math.Sqrt(i)).TurnY(i * GoldenAngle))
                        + (Rosette(Lawn, 5, .55, .12, 45) + Stalks(3, .6, .2, _ => Bloom(Lilac, Butter, .13)))
                            .At(0, 0, 1.05)
                            .Ring(3)
                            .TurnY(75)
                )
        );
    }

    /// <summary>A boulder; the seed picks its shape and one of a few field-stone shades, from grey-brown to mossy.</summary>
    public static Shape Rock(double radius, int seed)
    {
        // Seeds 0, 3 and 6 give plain stone, 1, 4 and 7 the brown shade, and 2, 5 and 8 the green
        // one.
        var stone = (seed % 3) switch
        {
            0 => Stone,
            1 => Color.Lerp(Stone, Terracotta, .2f),
            _ => Color.Lerp(Stone, Sage, .3f),
        };
        // The order matters. The ball is lifted by less than its half height, so about .3 of the
        // radius lies below ground, and Bend then flattens that part onto y 0 to give the rock a
        // level base. Without the lumps, a rock of radius 1 stands 1.2 high. Lumps scale with the
        // radius, so small and large rocks look equally rough.
        return Ball(stone, radius, radius * .75, radius * .9, 8)
            .Lumpy(radius * .09, radius * 1.1, seed)
            .Up(radius * .45)
            .Bend(p => (p.X, Math.Max(0, p.Y), p.Z))
            .Faceted()
            .Gradient(stone.Darker(.28f), stone.Lighter(.18f));
    }

    /// <summary>
    /// Standing pieces that may be walked over; the with expression changes this on a copy of the
    /// piece.
    /// </summary>
    private static Piece Underfoot(Shape body) => Piece.Standing(body) with { Walkable = true };

    private static Shape Toadstool() => Cone(Cream, .09, .06, .25) + Dome(Cherry, .2, .16).Up(.22);

    /// <summary>
    /// The pot is a solid block, not a hollow one. The soil is a second block set in by .13 from
    /// the full size on each side, and it shows because its top at .9 is higher than the walls at
    /// .85 and the rim at .88.
    /// </summary>
    private static Shape Planter(Color color, double width, double depth) =>
        Box(color.Darker(.08f), width - .1, .85, depth - .1)
        + Box(color, .18, .98, .18).Corners(width / 2 - .08, depth / 2 - .08)
        + Box(color, width, .14, depth).Up(.74)
        + Box(Soil, width - .26, .9, depth - .26, 0);

    private static Shape Hedge(Color color, double width, double height, double depth)
    {
        // One row of clumps for about every .65 of height: 1.9 gives 3 rows and 1.1 gives 2. The
        // height must be at least .975 so that there are two rows, since the spacing below divides
        // by rows - 1.
        int rows = (int)Math.Round(height / .65);
        // Four clumps to a row, with i % 4 as the column and i / 4, a whole number, as the row.
        // For a hedge 3 wide, 1.9 high and 1 deep, the columns run from x -1 to 1 and the rows lie
        // at .45, .95 and 1.45, so the outer clumps stay near the hedge's edges.
        var clumps = Many(
            rows * 4,
            i =>
                Puff(color.Lighter(.04f * (i % 3)), depth * .56, i)
                    .At(
                        (i % 4 - 1.5) * (width - depth) / 3,
                        depth * .45 + i / 4 * (height - depth * .9) / (rows - 1),
                        0
                    )
        );
        // The darker box inside fills the spaces between the clumps, so the hedge cannot be seen
        // through.
        return Box(color.Darker(.1f), width - .2, height - .2, depth - .15, .25) + clumps;
    }

    /// <summary>
    /// Three boughs leave the trunk at 2.3 and reach 1.1 outwards at height 4, tapering from .2 to
    /// .12.
    /// </summary>
    private static Shape Trunk() =>
        Lathe(Walnut, Curves.Smooth([(.75, 0), (.45, .5), (.36, 2), (.4, 4)], 2), 10)
        + Tube(Walnut, [.2, .12], [(0, 2.3, 0), (0, 3, .7), (0, 4, 1.1)], 2).Ring(3);

    private static Shape Palm()
    {
        const int Rings = 9;
        // The trunk's curve for t from 0 to 1: it rises steadily to 5.8 and leans with the square
        // of t, so it starts upright and ends .9 to the side.
        static Xyz Along(double t) => (.9 * t * t, 5.8 * t, 0);
        var top = Rosette(Leaf, 12, 3, .85, 72, 75) + Ball(Walnut, .24).At(0, -.2, .32).Ring(3);
        // Nine segments, each .72 high but only about .64 above the last, so they overlap. Each is
        // wider at its upper end, which makes the ridges. The tilt of 1.9 degrees per segment
        // reaches 15.2 at the last, close to the slope of the curve there. The cast to double is
        // needed, as whole-number division would put all nine at the root.
        return Many(
                Rings,
                i =>
                    Cone(i % 2 == 0 ? Oak : Oak.Darker(.1f), .34 - i * .015, .43 - i * .018, .72, sides: 8)
                        .TurnZ(-i * 1.9)
                        .At(Along((double)i / Rings))
            ) + top.At(Along(1));
    }
}
