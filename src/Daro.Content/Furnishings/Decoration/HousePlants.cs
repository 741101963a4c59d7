/*
 * Registers potted plants, a hanging basket and empty pots. Most plants are a pot shape and a
 * plant shape handed to Potted, which works out the planting height from the pot; Bonsai instead
 * models dish and tree together and scales them as one. Frond, Twig and SplitLeaf build foliage
 * from a base at the origin, so it can be tilted, turned about the stem and lifted in that order.
 * Loops often turn each leaf by GoldenAngle times its index, which spreads leaves around without
 * stacking them in rows.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Greenery;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class HousePlants : FurnitureRange
{
    protected override void Define()
    {
        // The pot is raised by .3 to stand in its four legs. Both belong to the pot argument, so
        // the planting height takes the raised rim into account.
        Add(
            "flowerpot01",
            () =>
                Potted(
                    StraightPot(Snow, .48, .8).Up(.3) + Box(Oak, .1, .75, .1, .03).At(0, 0, .5).Ring(4),
                    Many(
                        9,
                        i =>
                            Blade(Pine, 2 - i * .11, .34, 3 + i * 2, 8)
                                .Gradient(Pine, Lawn)
                                .At(0, 0, .06 + i * .015)
                                .TurnY(i * GoldenAngle)
                    )
                )
        );
        Add(
            "flowerpot02",
            () =>
                Potted(
                    ClayPot(Terracotta, .36, .5),
                    Rosette(Leaf, 6, .65, .18, 35) + Stalks(5, .9, .34, i => Tulip(i % 2 == 0 ? Cherry : Mustard))
                )
        );
        Add(
            "flowerpot03",
            () =>
                Potted(
                    RoundPot(Cream, .45, .6),
                    Many(11, i => Frond(Leaf.Lighter(.03f * (i % 4)), 1.25, 12 + i * 5).TurnY(i * GoldenAngle))
                )
        );
        // The extra stone and puff are in the bonsai's unscaled coordinates and grow by 1.35 with
        // the rest.
        Add(
            "flowerpot04",
            () =>
                Bonsai(
                    Navy,
                    Rose,
                    1.35,
                    Ball(Stone, .16, .12, .13).At(-.35, .24, -.1)
                        + Puff(Rose, .22).Scale(1.2, .7, 1).At(.42, 1.05, -.05)
                )
        );
        // Shape.Empty adds nothing to the sum, so this is the bare tree and dish.
        Add("flowerpot05", () => Bonsai(Terracotta, Leaf, .9, Shape.Empty));
        Add(
            "flowerpot06",
            () =>
                Potted(
                    StraightPot(Sand, .6, 1) + Torus(Oak, .58, .04).Up(.3).Repeat(3, (0, .22, 0)),
                    Stalks(9, 1.9, .45, i => Frond(Leaf, 1.5, 15 + i * 5))
                )
        );
        // Each ball is lifted by .15 so that its lower end is near the origin, then tilted from 8
        // up to 74 degrees, which opens the rosette outwards. The float divisor keeps the colour
        // fraction, running from 0 to 11/12; integer division would leave it at Mint.
        Add(
            "flowerpot07",
            () =>
                Potted(
                    RoundPot(Rose, .28, .3),
                    Many(
                        12,
                        i =>
                            Ball(Color.Lerp(Mint, Teal, i / 12f), .07, .17, .05)
                                .Up(.15)
                                .TurnX(8 + i * 6)
                                .TurnY(i * GoldenAngle)
                    )
                )
        );
        Add(
            "flowerpot08",
            () =>
                Potted(
                    ClayPot(Mustard, .26, .36),
                    Cylinder(Leaf, .025, .35) + Blade(Lawn, .4, .26, 45, 50).Up(.32).Ring(2).TurnY(70)
                )
        );
        Add(
            "flowerpot09",
            () =>
                Potted(
                    RoundPot(Mustard, .58, .85),
                    Stalks(7, 1.9, .75, i => SplitLeaf(Pine.Lighter(.04f * (i % 3))).TurnX(40 + i * 7))
                )
        );
        // Leaf heights run from .4 to .4 + 11 * .135 = 1.885, just under the stem's top at 1.9.
        // More leaves or a larger step would leave the last ones floating above it.
        Add(
            "flowerpot10",
            () =>
                Potted(
                    StraightPot(Slate, .45, .75),
                    Cylinder(Walnut, .05, 1.9)
                        + Many(
                            12,
                            i =>
                                Blade(Pine.Lighter(i * .015f), .8, .46, 62 - i * 3.5, 35)
                                    .Up(.4 + i * .135)
                                    .TurnY(i * GoldenAngle)
                        )
                )
        );
        Add(
            "flowerpot11",
            () =>
                Potted(
                    StraightPot(Sky, .36, .45),
                    Rosette(Leaf, 8, .5, .2, 65) + Stalks(8, .8, .42, i => Bloom(Snow, Mustard, .18, 8).TurnX(i * 5))
                )
        );
        // The blooms follow the arching stem: Math.Abs(i - 2) makes the middle one highest at
        // 1.22, with the outer ones at .96. Their Z alternates between -.08 and -.12 so that
        // neighbours do not lie in one plane.
        Add(
            "flowerpot12",
            () =>
                Potted(
                    StraightPot(Snow, .28, .42),
                    Rosette(Pine, 4, .6, .26, 75)
                        + Tube(Leaf, .025, [(0, 0, 0), (-.1, .8, 0), (.1, 1.25, 0), (.55, 1.1, -.05)])
                        + Many(
                            5,
                            i =>
                                Bloom(Lilac.Lighter(.3f), Wine, .18)
                                    .TurnX(-60)
                                    .At(-.12 + i * .17, 1.22 - Math.Abs(i - 2) * .13, -.08 - i % 2 * .04)
                        )
                )
        );
        Add(
            "flowerpot14",
            () =>
                Potted(
                    ClayPot(Stone, .36, .48),
                    Rosette(Sage, 8, .5, .08, 45)
                        + Stalks(13, .75, .4, i => Ball(Lilac.Darker(.06f * (i % 3)), .06, .2, .06, 5).Up(.12))
                )
        );
        // The order of turns matters: the first TurnY only spins the flower about its own axis,
        // TurnX tips it over, and the second TurnY then swings the direction in which it faces.
        Add(
            "flowerpot15",
            () =>
                Potted(
                    ClayPot(Teal, .42, .6),
                    Rosette(Leaf, 5, .7, .4, 60)
                        + Stalks(
                            3,
                            1.6,
                            .3,
                            i =>
                                Bloom(Mustard, Walnut, .42, 11)
                                    .TurnY(-i * GoldenAngle)
                                    .TurnX(-50)
                                    .TurnY(-i * GoldenAngle)
                        )
                )
        );
        Add(
            "plant",
            () =>
                Potted(
                    RoundPot(Terracotta, .68, 1),
                    Tube(Walnut, [.12, .07], [(0, 0, 0), (.1, 1, 0), (-.05, 2.2, 0)])
                        + (Crown(Leaf, 1.05) + Dotted(Ball(Mustard, .11, 6), 9, .95, 100)).Up(2.4)
                )
        );
        // Successive twigs get shorter, 1.5 down to 1.02, and lean further out, 8 to 32 degrees,
        // so the tall ones stand in the middle.
        Add(
            "plant_vase",
            () =>
                Potted(
                    Vase(Teal, [(.25, 0), (.46, .5), (.2, 1.15), (.24, 1.4)]),
                    Many(5, i => Twig(1.5 - i * .12).TurnX(8 + i * 6).TurnY(i * GoldenAngle))
                )
        );
        // Spines are laid along Z, set at .18, just inside the stem's radius of .19, and then
        // turned about the stem, so they stick out of the skin on all sides. The bloom at 1 sits
        // just past the stem's end at .8 + .19.
        Add(
            "cactus",
            () =>
                Potted(
                    ClayPot(Terracotta, .34, .42),
                    Rod(Leaf, .19, (0, 0, 0), (0, .8, 0))
                        + Tube(Leaf, .11, [(0, .3, 0), (.33, .36, 0), (.38, .68, 0)])
                        + Tube(Leaf, .1, [(0, .18, 0), (-.3, .22, 0), (-.35, .45, 0)])
                        + Bloom(Rose, Butter, .15).Up(1)
                        + Many(
                            14,
                            i =>
                                Cone(Cream, .018, 0, .08, sides: 3)
                                    .TurnX(90)
                                    .At(0, .12 + i * .055, .18)
                                    .TurnY(i * GoldenAngle)
                        )
                )
        );
        // The bracket ends at height 1.25 and Z = -.65. The basket is built around its own axis,
        // with three cords meeting at height 1.25, and then moved by -.65 as a group, so the cords
        // end on the hook. Twigs are waved while still upright, where the sine is 0 at the base
        // and keeps it in place; TurnX(172) then tips them over the rim to hang slightly outwards.
        // Moving the wave after that turn would change its shape.
        Add(
            "hanging_plant",
            () =>
                Piece.Hanging(
                    Tube(Ink, .04, [(0, .9, 0), (0, 1.35, -.05), (0, 1.45, -.45), (0, 1.25, -.65)])
                        + (
                            RoundPot(Cream, .42, .45).Up(-.1)
                            + Rod(Oak, .018, (0, .3, .4), (0, 1.25, 0)).Ring(3)
                            + Rosette(Leaf, 7, .45, .26, 70).Up(.3)
                            + Many(
                                6,
                                i =>
                                    Twig(.7 + i % 3 * .25)
                                        .Bend(p => (p.X + .06 * Math.Sin(p.Y * 6), p.Y, p.Z))
                                        .TurnX(172)
                                        .At(0, .36, .42)
                                        .TurnY(i * 60)
                            )
                        ).At(0, 0, -.65)
                )
        );

        Add("pot", () => Piece.Tabletop(ClayPot(Terracotta, .38, .55) + Cone(Terracotta.Darker(.1f), .34, .42, .08)));
        // The cream band has a radius of .37 at height .32, where the vase is widest at .38, so
        // only its outer part shows.
        Add(
            "pot2",
            () =>
                Piece.Tabletop(
                    Vase(Teal, [(.16, 0), (.38, .32), (.14, .8), (.2, 1.05)]).Gradient(Denim, Mint)
                        + Torus(Cream, .37, .025).Up(.32)
                )
        );
        // The stars sit at Z = -.628, just outside the vase's widest radius of .62 at the same
        // height, .85. If the profile changes there, they sink in or float.
        Add(
            "pot3",
            () =>
                Piece.Tabletop(
                    Vase(Terracotta, [(.32, 0), (.24, .15), (.62, .85), (.3, 1.4), (.42, 1.65)])
                        + Tube(Terracotta, .06, [(.3, 1.45, 0), (.68, 1.42, 0), (.6, .98, 0)]).MirrorX()
                        + Torus(Ink, .585, .03).Up(.7).Repeat(2, (0, .3, 0))
                        + Flat(Cream, Curves.Star(4, .11, .06)).At(0, .85, -.628).Ring(12)
                )
        );
    }

    /// <summary>A feathery leaf: a rib with leaflets down both sides.</summary>
    public static Shape Frond(Color color, double length, double lean) =>
        (
            Quad(color.Darker(.15f), .03, 1).Up(.5)
            + Many(
                    7,
                    i =>
                        Flat(color, [(0, 0), (.07, .14), (0, .34), (-.05, .14)])
                            .Scale(1 - Math.Abs(i - 2) * .11)
                            .TurnZ(-62 + i * 5)
                            .Up(.14 + i * .13)
                )
                .MirrorX()
        )
            .MirrorZ()
            .Bend(p => (p.X, p.Y - .18 * p.Y * p.Y, p.Z + .45 * p.Y * p.Y))
            .Scale(length)
            .TurnX(lean);

    /// <summary>
    /// Plants are modelled with Y = 0 at the soil, which is taken as 88% of the pot's highest
    /// point: a top at 1 gives .88. Anything tall added to the pot shape raises the plant too.
    /// </summary>
    private static Piece Potted(Shape pot, Shape plant) => Piece.Tabletop(pot + plant.Up(pot.Bounds.Max.Y * .88));

    /// <summary>
    /// Leaves sit at 8% to 98% of the stem, so a longer twig has wider gaps, not bigger leaves.
    /// Each heart is flipped, moved out by .12 so it starts near the stem, tilted and turned at the
    /// origin; the lift comes last, or the tilt would swing the leaf off the stem.
    /// </summary>
    private static Shape Twig(double length) =>
        Cylinder(Pine, .018, length, sides: 4)
        + Many(
            6,
            i =>
                Flat(Leaf.Lighter(.06f * (i % 3)), Outlines.Heart(.3))
                    .MirrorZ()
                    .TurnZ(180)
                    .Up(.12)
                    .TurnX(55)
                    .TurnY(i * GoldenAngle)
                    .Up(length * (.08 + i * .18))
        );

    /// <summary>
    /// Only one half of the outline is listed, from the stalk at (0, 0) to the tip at (0, 1), and
    /// both ends stay on the axis so that the mirrored half joins up. The bend carries the tip .3
    /// towards positive Z, the way a positive TurnX tilts it.
    /// </summary>
    private static Shape SplitLeaf(Color color) =>
        Flat(
                color,
                Curves.Symmetric([
                    (0, 0),
                    (.25, -.12),
                    (.45, .08),
                    (.16, .2),
                    (.5, .2),
                    (.48, .44),
                    (.14, .42),
                    (.42, .56),
                    (.28, .78),
                    (.1, .64),
                    (.18, .86),
                    (0, 1),
                ])
            )
            .MirrorZ()
            .Bend(p => (p.X, p.Y, p.Z + .3 * p.Y * p.Y));

    /// <summary>
    /// Does not use Potted, because the trunk's coordinates already include the dish: it starts at
    /// .2, inside moss that tops out at .25 against the dish's .22.
    /// </summary>
    private static Piece Bonsai(Color dish, Color leaves, double size, Shape extra)
    {
        // The pads are flattened before they are moved, so the squash does not alter their
        // positions. Their centres lie near the ends of the trunk and the two branches, and have
        // to be moved along with those points.
        Shape Pad(double radius, Xyz at) => Puff(leaves, radius).Scale(1.2, .7, 1).At(at);
        var tree =
            Tube(Walnut, [.11, .05], [(0, .2, 0), (.16, .45, 0), (-.08, .75, 0), (0, 1.05, 0)])
            + Tube(Walnut, .04, [(.14, .48, 0), (.42, .62, 0)])
            + Tube(Walnut, .04, [(-.05, .7, 0), (-.36, .8, .05)])
            + Pad(.32, (0, 1.15, 0))
            + Pad(.22, (.45, .7, 0))
            + Pad(.22, (-.4, .86, .05));
        return Piece.Tabletop(
            (Box(dish, 1.05, .22, .65, .07) + Box(Lawn, .9, .25, .5, .06) + tree + extra).Scale(size)
        );
    }
}
