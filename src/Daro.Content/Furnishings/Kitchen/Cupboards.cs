/*
 * Defines the kitchen cabinets, the hanging and tabletop kitchen pieces and the toaster. Cabinets
 * are described as a width, a finish and tiers of fronts, which Cabinet and WallCabinet turn into
 * a Piece; Counter fixes the depth, plinth and worktop for the common floor units. Loose things
 * such as the sink, fruit bowl and chopping board are modelled from their own base and then lifted
 * to the worktop at 1.9. That height is repeated in several entries, so it must change in all of
 * them together.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Cabinetry;
using static Daro.Content.Furnishings.Front;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Cupboards : FurnitureRange
{
    /// <summary>
    /// Depth of the wall cabinets, shallower than the 1.5 of the floor units.
    /// </summary>
    private const double Depth = .95;

    /// <summary>
    /// Shared by several cabinets so that they match as a set.
    /// </summary>
    private static readonly Finish Country = new(Cream, Cream, Walnut);

    protected override void Define()
    {
        // The tier heights add up to 1.44, as they do for every Counter here, so that counters
        // placed side by side have level worktops. Each tier may divide its width differently.
        Add(
            "kitchen_cabinet01",
            () =>
                Counter(
                    3,
                    new(Navy, Navy, Brass, Pull.Bar),
                    new(.55, Drawer, Drawer),
                    new(.5, Drawer, Drawer),
                    new(.39, Drawer, Drawer, Drawer)
                )
        );
        Add(
            "kitchen_cabinet02",
            () => Counter(3, Country, new(1.04, Panelled, Basket, Panelled), new(.4, Drawer, Drawer, Drawer))
        );
        Add(
            "kitchen_cabinet03",
            () =>
                WallCabinet(3, Depth, new(Navy, Navy, Brass), Cap.Lid, new(.8, Plates), new(.9, Glazed, Glazed, Glazed))
        );
        // Tier is written out because it is the only one: a bare new(...) in that place would be
        // taken for the whole params array.
        Add(
            "kitchen_cabinet04",
            () => WallCabinet(3, Depth, Country, Cap.Cornice, new Tier(1.5, Panelled, Glazed, Panelled))
        );
        Add(
            "kitchen_cabinet05",
            () =>
                WallCabinet(
                    2,
                    Depth,
                    new(Oak, Sage, Brass),
                    Cap.Lid,
                    new(.35, Drawer, Drawer, Drawer),
                    new(.65, Jars),
                    new(.65, Jars)
                )
        );
        Add(
            "kitchen_cabinet06",
            () => WallCabinet(2, Depth, new(Snow, Rose, Brass), Cap.Cornice, new(.62, Teacups), new(1, Glazed, Glazed))
        );
        Add(
            "kitchen_cabinet07",
            () =>
                Cabinet(
                    2,
                    1.5,
                    Country,
                    Legs.Plinth,
                    Cap.Cornice,
                    new(1.5, Panelled, Panelled),
                    new(.75, Jars),
                    new(1.8, Louvred, Louvred)
                )
        );
        // The tiers add up to 1.16, less than a Counter's 1.44, because this cabinet stands on
        // legs and not on the plinth. The bowl still goes at 1.9, so the tiers and legs have to
        // keep the top at that height.
        Add(
            "kitchen_cabinet08",
            () =>
                Cabinet(
                        1.5,
                        1.5,
                        new(Teal, Cream, Brass, Pull.Cup),
                        Legs.Tapered,
                        Cap.Worktop,
                        new(.42, Drawer),
                        new(.42, Drawer),
                        new(.32, Drawer)
                    )
                    .Plus(FruitBowl().At(-.1, 1.9, .05))
        );
        Add(
            "kitchen_cabinet09",
            () => Counter(2, new(Snow, Sage, Steel), new(1.04, Plain, Plain), new(.4, Drawer, Drawer))
        );
        // Takes only the Body from the counter and builds a new Piece from it with the wet
        // fittings added. The splashback stands at z .72, close to the back of the 1.5 deep unit,
        // and the towel at -.86 hangs clear of the front.
        Add(
            "kitchen_cabinet10",
            () =>
                Piece.Standing(
                    Counter(2, new(Snow, Sky, Steel, Pull.Bar), new Tier(1.44, Panelled, Panelled)).Body
                        + Splashback(2).At(0, 1.9, .72)
                        + Sink().Up(1.9)
                        + DishRack().At(.62, 1.9, .12)
                        + Trinkets.HungTowel(Coral, .4, .55).At(-.38, 1.35, -.86)
                )
        );
        Add(
            "kitchen_cabinet11",
            () => WallCabinet(2, Depth, new(Birch, Birch, Walnut), Cap.Flush, new(.45, Jars), new(1.05, Plain, Plain))
        );
        // Uses the same 1.16 of tiers as the other cabinet on legs. The bottle and jar are joined
        // first, so one move places both.
        Add(
            "kitchen_cabinet12",
            () =>
                Cabinet(
                        2,
                        1.5,
                        new(Walnut, Oak, Brass),
                        Legs.Turned,
                        Cap.Worktop,
                        new(.7, Basket, Basket),
                        new(.46, Drawer, Drawer)
                    )
                    .Plus(ChoppingBoard().At(.3, 1.9, -.15))
                    .Plus((Trinkets.Bottle(Sage, .6) + Trinkets.Jar(Cream, .35).At(.28, 0, .05)).At(-.55, 1.9, .25))
        );

        Add("kitchen_decoration01", () => Piece.Hanging(UtensilRail()));
        // The five handles stand in two rows. Whole-number division makes i / 3 the row and i % 3
        // the place in it: 0 to 2 fall at x -.14, 0 and .14, while 3 and 4 fall at -.07 and .07,
        // between them, lower and further forward to follow the sloping block.
        Add(
            "kitchen_decoration02",
            () =>
                Piece.Tabletop(
                    Extrude(Oak, [(-.2, 0), (.4, 0), (.4, .3), (0, .8), (-.35, .52)], .48).TurnY(-90)
                        + Many(
                            5,
                            i =>
                                Rod(
                                    Ink,
                                    .045,
                                    ((i % 3 - 1) * .14 + i / 3 * .07, .7 - i / 3 * .13, -.1 - i / 3 * .15),
                                    ((i % 3 - 1) * .14 + i / 3 * .07, 1 - i / 3 * .17, -.33 - i / 3 * .12)
                                )
                        )
                )
        );
        // One slice of toast is modelled at z .11 and mirrored to give the second.
        Add(
            "toaster",
            () =>
                Piece.Tabletop(
                    Box(Slate, .92, .08, .56)
                        + Box(Cherry, .95, .55, .6, .2).Up(.05)
                        + Extrude(Oak, Curves.Arch(.5, .4, .14, 5), .09, .03).At(0, .42, .11).MirrorZ()
                        + Box(Ink, .14, .06, .18, .02).At(.52, .38, 0)
                        + Cylinder(Steel, .08, .05).TurnX(-90).At(0, .28, -.29)
                )
        );
    }

    /// <summary>
    /// The shared base for floor units, so a change of depth, plinth or worktop here reaches all
    /// the counters at once, including the one with the sink.
    /// </summary>
    private static Piece Counter(double width, Finish finish, params Tier[] tiers) =>
        Cabinet(width, 1.5, finish, Legs.Plinth, Cap.Worktop, tiers);

    /// <summary>A band of tiles up the wall behind a counter, so that a wet counter reads at a glance.</summary>
    private static Shape Splashback(double width)
    {
        // The pitch from tile to tile; each tile is .04 smaller, which leaves the grout line.
        const double tile = .32;
        // The count is rounded down so that the row never runs past the panel: a width of 2 gives
        // 6 tiles covering 1.88. Two rows starting at .05 end at .65, inside the .75 height.
        return Box(Snow, width, .75, .1, .03)
            + Box(Ice, tile - .04, tile - .04, .04, 0)
                .At(0, .05, -.07)
                .Row((int)(width / tile), (tile, 0, 0))
                .Repeat(2, (0, tile, 0));
    }

    /// <summary>
    /// The basin is not cut into the counter. It is a shaded flat shape lying just above the rim,
    /// at .055 over .05, and the gradient gives the look of depth.
    /// </summary>
    private static Shape Sink() =>
        Slab(Steel, Curves.Rounded(1.5, 1, .2), .05, .02).At(0, 0, -.12)
        + Flat(Road, Curves.Rounded(1.26, .78, .15)).Gradient(Steel, Road).TurnX(90).At(0, .055, -.12)
        + Plumbing.Tap(Steel, .7).At(0, 0, .5);

    /// <summary>
    /// The outline climbs the outside, turns at the rim and comes back down the inside to the axis,
    /// so the bowl has thickness and can be seen into.
    /// </summary>
    private static Shape FruitBowl() =>
        Lathe(Cream, [(0, 0), (.2, 0), (.42, .2), (.38, .22), (.18, .05), (0, .05)])
        + Ball(Cherry, .14).At(-.12, .2, 0)
        + Ball(Tangerine, .15).At(.14, .2, .05)
        + Ball(Lawn, .13).At(0, .3, -.06);

    /// <summary>A wire rack with a few plates left to dry.</summary>
    private static Shape DishRack() =>
        Box(Steel, .7, .06, .5, .02)
        + Rod(Steel, .025, (-.32, .06, -.22), (-.32, .4, -.22)).Row(2, (.64, 0, 0)).Repeat(2, (0, 0, .44))
        + Many(3, i => Trinkets.Plate(Trinkets.Bright(i + 2), .22).TurnY(90).At(i * .16 - .16, .04, 0));

    /// <summary>
    /// The root narrows from .08 to .03, and its leaves are tipped by 80 degrees to lie along the
    /// board from the thick end. The turn comes last so that board and vegetable move as one.
    /// </summary>
    private static Shape ChoppingBoard() =>
        (
            Slab(Walnut, Curves.Rounded(.9, .6, .1, 2), .05, .02)
            + Rod(Tangerine, .08, (-.2, .12, 0), (.28, .08, -.1), .03)
            + Greenery.Rosette(Leaf, 3, .22, .1, 30).TurnZ(80).At(-.25, .13, 0)
        ).TurnY(12);

    private static Shape UtensilRail()
    {
        // Hangs a handle from just under the rail and puts the head at its lower end, so a head is
        // modelled with its origin where the handle meets it. With length .55 the handle ends at
        // .42 - .55 = -.13.
        Shape Hung(double x, double length, Shape head) =>
            Rod(Walnut, .035, (x, .42, -.16), (x, .42 - length, -.16)) + head.At(x, .42 - length, -.16);
        // One bent tube makes both the rail and its brackets: it leaves the wall at z 0, runs
        // along at -.16 and returns. The utensils and towel use the same -.16, so they must move
        // with the rail.
        return Tube(Brass, .04, [(-1.2, .45, 0), (-1.2, .45, -.16), (1.2, .45, -.16), (1.2, .45, 0)], 1)
            + Hung(
                -.8,
                .45,
                Lathe(Terracotta, [(0, 0), (.3, 0), (.36, .14), (.31, .14), (.27, .04), (0, .04)])
                    .TurnX(-90)
                    .At(0, -.32, .08)
            )
            + Hung(-.15, .7, Ball(Steel, .15, .15, .09))
            + Hung(.25, .55, Box(Teal, .24, .32, .04, .02).Up(-.3))
            + Trinkets.HungTowel(Coral, .45, .85).At(.8, .45, -.16);
    }
}
