/*
 * Builds the garden's benches, sunbed and parasol tables, each filed by Define under its catalogue
 * name and modelled only when its factory runs. Benches combine a seat, legs or iron ends and
 * sometimes a back, and all pass through Bench, which adds the sitting places. The shared
 * constants tie the parts together: seats are measured down from Seat, and ends are placed from
 * half of Length. The parasol tables take a finished table and add the canopy through Shaded.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class GardenSeats : FurnitureRange
{
    private const double Length = 3.6;
    private const double FrontEdge = -.65;
    /// <summary>
    /// Height of the upper surface to sit on, not of the frame beneath it. Parts are lowered by
    /// their own thickness to end here, which keeps them level with the sitting pose.
    /// </summary>
    private const double Seat = Poses.SeatHeight;

    // A warm, weathered stone for the courtyard.
    private static readonly Color Sandstone = Color.Lerp(Stone, Sand, .55f);

    protected override void Define()
    {
        Add(
            "bench",
            () =>
                Bench(
                    Slats(Snow)
                        + SlatBack(Snow, 4)
                        + IronEnd(Navy)
                        + Torus(Brass, .2, .04).TurnZ(90).At(Length / 2 - .15, 1.32, -.05).MirrorX()
                        + Extrude(Navy, Curves.Arch(1.5, .38, .34), .1).At(0, 2.36, .78)
                )
        );
        Add("bench2", () => Bench(Slats(Oak) + SlatBack(Oak, 3) + IronEnd(Pine)));
        // The legs reach 1.55, into the arm rests that start at 1.52. The seven back boards step
        // down by .13 from the middle: board 3 is 1.55 high and boards 0 and 6 are 1.16. At .38
        // wide and a pitch of .44 they leave gaps of .06.
        Add(
            "bench3",
            () =>
                Bench(
                    Slats(Sage)
                        + Legs.Block.Under(Sage, Length / 2 - .15, .5, 1.55)
                        + Box(Sage, .32, .12, 1.4).At(Length / 2 - .15, 1.52, 0).MirrorX()
                        + Many(
                            7,
                            i =>
                                Extrude(Cream, Curves.Arch(.38, 1.55 - Math.Abs(i - 3) * .13, .19, 4), .1, .03)
                                    .At((i - 3) * .44, 1, .6)
                        )
                )
        );
        // Each support is given as half an outline and completed by Symmetric, so only the curve
        // on the positive side needs editing. It is turned side-on before being moved out and
        // mirrored.
        Add(
            "bench4",
            () =>
                Bench(
                    Box(Sandstone.Lighter(.2f), Length, .3, 1.3, .1).Up(Seat - .3)
                        + Box(Sandstone, Length - .2, .1, .1, .04).At(0, Seat - .3, -.62)
                        + (Greenery.ClayPot(Terracotta, .3, .42) + Greenery.Rosette(Sage, 8, .5, .2, 55).Up(.36)).At(
                            Length / 2 - .32,
                            Seat,
                            .3
                        )
                        + Greenery.Puff(Leaf, .42, 1).Scale(1.3, .45, 1).At(1.35, .06, -.5)
                        + Greenery.Puff(Leaf, .36, 2).Scale(1.2, .45, 1).At(-.95, .05, .55)
                        + Greenery.Puff(Pine, .24, 3).Scale(1.4, .4, 1).At(-1.5, Seat, .55)
                        + Extrude(
                                Sandstone.Darker(.06f),
                                Curves.Symmetric([
                                    (0, 0),
                                    (.6, 0),
                                    .. Curves.Smooth([(.6, .15), (.36, .42), (.55, .82)], 2),
                                    (0, .82),
                                ]),
                                .45
                            )
                            .TurnY(90)
                            .At(1.15, 0, 0)
                            .MirrorX()
                )
        );
        Add("bench5", () => Bench(Slats(Birch) + Legs.Crossed.Under(Oak, Length / 2 - .4, .5, Seat - .1)));
        // The three nested cylinders grow slightly longer as they get thinner, so the inner ones
        // show as rings on the cut ends. Centring comes before the turn so that the log lies
        // evenly about the middle. Raised by .53 with a radius of .58, it is sunk .05 into the
        // ground.
        Add(
            "log_seat",
            () =>
                Bench(
                    (
                        Cylinder(Walnut, .58, 3.3, .08, 12)
                        + Cylinder(Birch, .48, 3.33, 0, 12)
                        + Cylinder(Oak, .26, 3.35, 0, 10)
                    )
                        .Centred()
                        .TurnZ(90)
                        .Up(.53)
                        + Box(Birch, 2.9, .1, .6).Up(Seat - .08)
                        + Rod(Walnut, .13, (1.2, .7, .3), (1.35, 1.15, .75))
                        + Greenery.Blade(Lawn, .4, .22, 30).At(1.35, 1.2, .78)
                )
        );
        Add("sunbed", Sunbed);
        Add(
            "umbrella_table",
            () =>
                Shaded(
                    Tabletops.Table(
                        (3, Tabletops.DiningHeight, 3),
                        Top.Oval,
                        Legs.Pedestal,
                        Snow,
                        Steel,
                        Trinkets.Mug(Sky).At(.8, 0, -.6)
                    ),
                    Coral,
                    12
                )
        );
        Add(
            "umbrella_table1",
            () =>
                Shaded(
                    Tabletops.Table((2.8, Tabletops.DiningHeight, 2.8), Top.Planks, Legs.Crossed, Oak, Walnut),
                    Teal,
                    8
                )
        );
    }

    /// <summary>
    /// Every bench gets the same two places along the same front edge, so a new body has to keep
    /// its seat at that edge and at the height of Seat.
    /// </summary>
    private static Piece Bench(Shape body) => Piece.Standing(body).Seating(2, 1.5, FrontEdge);

    /// <summary>
    /// Four slats of .3 at a pitch of .335 cover 1.305 in depth, which agrees with a front edge at
    /// -.65.
    /// </summary>
    private static Shape Slats(Color wood) => Box(wood, Length, .13, .3).Up(Seat - .13).Row(4, (0, 0, .335));

    /// <summary>
    /// The back takes up 1.1 in height whatever the count: four slats are .215 high at a pitch of
    /// .275. The fixed gap of .06 means the count must stay at 18 or below for a slat to have any
    /// height. The tilt comes before the move, so the back leans from seat level.
    /// </summary>
    private static Shape SlatBack(Color wood, int slats) =>
        Box(wood, Length, 1.1 / slats - .06, .11).Up(.2).Repeat(slats, (0, 1.1 / slats, 0)).TurnX(10).At(0, Seat, .56);

    /// <summary>
    /// Drawn in the plane x 0, then moved to .15 inside the end of the bench and mirrored for the
    /// other side.
    /// </summary>
    private static Shape IronEnd(Color iron) =>
        (
            Tube(iron, .075, [(0, .07, .8), (0, .9, .55), (0, 2.3, .88)])
            + Tube(iron, .075, [(0, .07, -.68), (0, .8, -.5), (0, 1.45, -.65), (0, 1.62, -.2), (0, 1.58, .7)])
            + Rod(iron, .06, (0, .92, -.5), (0, .92, .55))
        )
            .At(Length / 2 - .15, 0, 0)
            .MirrorX();

    private static Piece Sunbed()
    {
        // Eight cushions .52 deep at a pitch of .5 overlap by .02, so no gap shows between the
        // stripes. The last is centred at z 1.5, and the tilted headrest follows at 2.05.
        var body =
            Legs.Block.Under(Oak, .75, 1.7, .75)
            + Box(Oak, 1.9, .18, 4.6).Up(.7)
            + Many(8, i => Box(i % 2 == 0 ? Teal : Cream, 1.75, .24, .52, .08).At(0, Seat - .24, -2 + i * .5))
            + Box(Teal, 1.75, .24, .85, .1).TurnX(-35).At(0, Seat, 2.05)
            + Trinkets.RolledTowel(Mustard, 1.2).TurnY(90).At(0, Seat, 1.72);
        return Piece
            .Standing(body)
            .As(InteractiveItemType.Seat)
            .Offering(CharacterActions.LieSide, new Spot(0, Seat, -.25, 90));
    }

    /// <summary>A table under a striped parasol, which takes up no room of its own.</summary>
    private static Piece Shaded(Piece table, Color stripe, int gores)
    {
        const double Radius = 2.6;
        // One cloth panel, where u runs across it and v from the crown to the hem.
        Shape Gore(Color color) =>
            Sheet(
                color,
                2,
                4,
                (u, v) =>
                {
                    // Spreads the panel evenly about its middle: with 12 gores it covers -15 to 15
                    // degrees, exactly the step between panels.
                    double angle = (u - .5) * Math.Tau / gores;
                    // The reach is full at v .75, and beyond that the cloth only drops, forming
                    // the hanging edge. The .01 keeps the crown from shrinking to a single point.
                    // The sine pulls the middle in by 5 percent but is zero at both sides, so
                    // neighbouring panels still meet.
                    double reach = Radius * (.01 + Math.Min(v / .75, 1)) * (1 - .05 * Math.Sin(u * Math.PI));
                    // The extra drop past v .9 scallops the hem. At its middle, with u .5 and v 1,
                    // the cloth is 1.35 below the crown.
                    return (
                        reach * Math.Sin(angle),
                        -1.25 * Math.Pow(v, 1.6) - (v > .9 ? .1 * Math.Sin(u * Math.PI) : 0),
                        reach * Math.Cos(angle)
                    );
                }
            );
        // An even number of gores is needed for the two colours to alternate all the way round.
        // The 360.0 keeps the division fractional for counts that do not divide the circle evenly.
        var parasol =
            Cylinder(Birch, .07, 5.6)
            + Ball(stripe, .14).Up(5.7)
            + Many(gores, i => Gore(i % 2 == 0 ? stripe : Cream).TurnY(360.0 * i / gores)).Up(5.6);
        // The bounds come from the table as it was passed in, before the parasol was added.
        return table.Plus(parasol) with { Volume = table.Body.Bounds };
    }
}
