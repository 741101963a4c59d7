/*
 * Builds washbasins and toilets and attaches what a character can do at them. Define supplies the
 * distinctive shapes, then Basin adds taps, running water and standing places, while Toilet adds
 * the pan, seat and sitting place. Basin parts are positioned from the shared Rim height instead
 * of being measured from one another, so a new basin body has to be built to meet it. Vanity and
 * the table in basin06 give up their Body, because Basin and Toilet wrap the finished shape in a
 * Piece of their own.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Plumbing;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Basins : FurnitureRange
{
    /// <summary>
    /// Height at which taps stand and bowls end. A bowl of height h goes at about Rim - h: .5 tall
    /// at Rim - .5 ends exactly on it, .32 tall at Rim - .3 ends .02 above.
    /// </summary>
    private const double Rim = 1.85;

    protected override void Define()
    {
        Add(
            "basin01",
            () =>
                Basin(
                    Steel,
                    Bowl(Snow, .72, .5).Up(Rim - .5)
                        + Box(Snow, 1.3, .25, .4, .1).At(0, Rim - .25, .6)
                        + Legs.Sled.Under(Steel, .58, .5, Rim - .2)
                        + Tube(Steel, .07, [(0, 1.4, 0), (0, .9, 0), (0, .8, .35), (0, 1, .7)])
                )
        );
        // The last two arguments are the X of the taps and must match the bowls: a row of two
        // spaced 1.9 apart is centred, so they lie at -.95 and .95. The bowls and bottle do not
        // follow the cabinet, so other legs or another tier height would need checking against Rim
        // - .3.
        Add(
            "basin02",
            () =>
                Basin(
                    Brass,
                    Vanity(
                        3.8,
                        new(Navy, Navy, Brass, Pull.Bar),
                        Legs.Tapered,
                        new Tier(.85, Front.Panelled, Front.Drawer, Front.Panelled)
                    )
                        + Bowl(Snow, .6, .32).Up(Rim - .3).Row(2, (1.9, 0, 0))
                        + Trinkets.Bottle(Rose).At(0, Rim - .3, .35),
                    -.95,
                    .95
                )
        );
        Add(
            "basin04",
            () =>
                Basin(
                    Brass,
                    Vanity(2, new(Sage, Sage, Cream), Legs.Bun, new Tier(1.13, Front.Louvred, Front.Louvred))
                        + Bowl(Cream, .62, .32).Up(Rim - .3)
                        + Trinkets.Mug(Coral).At(.8, Rim - .3, .42)
                )
        );
        Add(
            "basin05",
            () =>
                Basin(
                    Steel,
                    Lathe(Snow, Curves.Smooth([(.5, 0), (.3, .25), (.22, .9), (.36, 1.45)], 2))
                        + Bowl(Snow, .72, .5).Scale(1.2, 1, 1).Up(Rim - .5)
                        + Box(Snow, 1.5, .28, .45, .13).At(0, Rim - .26, .58)
                        + Ball(Rose, .13, .06, .09).At(.55, Rim + .06, .58)
                )
        );
        // The table is made Rim - .38 high and the .4 bowl stands on it, which brings the lip to
        // Rim + .02.
        Add(
            "basin06",
            () =>
                Basin(
                    Ink,
                    Tabletops
                        .Table(
                            (2.6, Rim - .38, 1.5),
                            Top.Planks,
                            Legs.Block,
                            Oak,
                            Oak,
                            Trinkets.Sprig(Cream).At(1, 0, .35),
                            Trinkets.RolledTowel(Mint).Row(3, (.38, 0, 0))
                        )
                        .Body + Bowl(Stone, .62, .4).Up(Rim - .38)
                )
        );

        Add(
            "toilet01",
            () =>
                Toilet(
                    Oak,
                    Box(Snow, 1.3, 1.15, .55, .14).At(0, 1, .72)
                        + Box(Snow, 1.42, .14, .66, .07).At(0, 2.12, .72)
                        + Rod(Brass, .04, (-.5, 1.9, .42), (-.25, 1.87, .4))
                        + Roll().At(.35, 2.26, .72)
                )
        );
        Add(
            "toilet02",
            () =>
                Toilet(
                    Snow,
                    Box(Slate, 1.7, 2.6, .45, .1).At(0, 0, .78)
                        + Box(Steel, .26, .26, .06).At(.15, 2.15, .54).MirrorX()
                        + Trinkets.Sprig(Cream).At(.5, 2.6, .78)
                )
        );
        Add(
            "toilet03",
            () => Toilet(Sky, Box(Snow, 1.1, 1, .5, .2).At(0, .95, .72) + Cylinder(Steel, .11, .06).At(0, 1.94, .72))
        );
    }

    /// <summary>
    /// The 1.5 is the depth, shared by both vanities; leg style and tier height together decide
    /// where the lid comes.
    /// </summary>
    private static Shape Vanity(double width, Finish finish, Legs legs, Tier tier) =>
        Cabinetry.Cabinet(width, 1.5, finish, legs, Cap.Lid, tier).Body;

    /// <summary>A basin with a tap at each of <paramref name="bowls"/>, or one in the middle.</summary>
    private static Piece Basin(Color metal, Shape body, params double[] bowls)
    {
        const double TapZ = .6;
        // With no positions given, a single tap goes at X 0, so the loops below have at least one
        // entry.
        bowls = bowls is [] ? [0] : bowls;
        // The cylinder under the tap runs .4 down from Rim, so the tap still has a post where the
        // body's top lies lower than the rim.
        var basin = Piece.Standing(
            body
                + Many(
                    bowls.Length,
                    i =>
                        (Tap(metal) + Cylinder(metal, .07, .4).Up(-.4) + Box(metal, .6, .06, .14, .03).Up(-.03)).At(
                            bowls[i],
                            Rim,
                            TapZ
                        )
                )
        );
        // Water falls at TapZ - Reach = .18, right under the spout. It spans 1.6 to 2.2, ending
        // just below the spout's tip at Rim + .375 = 2.225.
        var stream = Many(
            bowls.Length,
            i =>
                Cylinder(Sky, .045, .6).At(bowls[i], Rim - .25, TapZ - Reach)
                + Foam(4, .4, .4).Scale(.6).At(bowls[i], Rim - .18, 0)
        );
        // One standing place per tap, each the usual spot in front with its X moved, so that users
        // of a double basin line up with their own bowls.
        var spots = new Spot[bowls.Length];
        for (int i = 0; i < bowls.Length; i++)
            spots[i] = basin.InFront() with { X = bowls[i] };
        // The stream is passed as a separate "water" blueprint and is not merged into the body,
        // which therefore holds no running water.
        return basin
            .As(InteractiveItemType.Basin)
            .Offering(CharacterActions.Basin, spots)
            .Running("water", Blueprints.Solid("Water", stream));
    }

    /// <summary>
    /// The core is .005 taller than the paper so that its end shows on top.
    /// </summary>
    private static Shape Roll() => Cylinder(Cream, .17, .3) + Cylinder(Oak, .06, .305);

    /// <summary>
    /// The cistern is added as given, so callers place it in the finished toilet's coordinates,
    /// behind the pan at positive Z.
    /// </summary>
    private static Piece Toilet(Color seat, Shape cistern)
    {
        // Typed to match the pan, not measured: its .6 radius stretched by 1.15 and moved by -.22
        // reaches -.91, and the seat ring goes slightly further. Change it along with the pan,
        // since the sitting place is counted from here.
        const double FrontEdge = -.95;
        // Stretching comes before the move below, so the offset of -.22 is not stretched as well.
        var pan = (
            Lathe(Snow, Curves.Smooth([(.46, 0), (.36, .3), (.56, .7), (.6, 1)], 2))
            + Cylinder(Sky, .5, .02).Up(.96)
            + Torus(seat, .5, .13).Scale(1, .6, 1).Up(Poses.SeatHeight - .07)
        ).Scale(1, 1, 1.15);
        var body =
            pan.At(0, 0, -.22)
            + Box(Snow, .75, 1, .8, .15).At(0, 0, .5)
            + Extrude(seat, Curves.Oval(1.1, 1.1, 14), .08, .03).At(0, 1.6, .42)
            + cistern;
        return Piece
            .Standing(body)
            .As(InteractiveItemType.Toilet)
            .Offering(CharacterActions.Toilet, new Spot(0, 0, FrontEdge - Poses.SitDistance, Poses.FacingOut));
    }
}
