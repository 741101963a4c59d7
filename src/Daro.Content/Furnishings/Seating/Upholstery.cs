/*
 * Models armchairs and sofas from interchangeable parts. Armchair is a Sofa with one seat, and
 * Sofa adds up legs, a base, seat cushions, a back, arms, loose cushions and trim. SeatOf, BackOf,
 * ArmOf, Scatter and TrimOf each return one of these, and the widths and heights that Sofa works
 * out are what makes them meet. The back and arms are modelled about their own origins and moved
 * into place by Sofa, while the seat, cushions and trim come back already placed.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal enum Arms
{
    None,
    Block,
    Rolled,
    Flared,
    Pillow,
    Wooden,
    Tubular,
    Scrolled,
}

internal enum Back
{
    Cushions,
    Buttoned,
    Camel,
    Wings,
    Channelled,
    Shell,
    Bolster,
    Slatted,
    Throne,
    Cloud,
    Tub,
}

/// <summary>What sets one sofa apart beyond its arms, back and legs.</summary>
internal enum Trim
{
    None,

    /// <summary>A folded blanket left on the end seat.</summary>
    Throw,

    /// <summary>One long seat cushion, with a round bolster at either end.</summary>
    Bolsters,

    /// <summary>A pleated skirt down to the floor, hiding the legs.</summary>
    Skirt,

    /// <summary>Buttons sunk into the seat cushions.</summary>
    Tufted,
}

/// <summary>Builds armchairs and sofas from a choice of arms, back and legs.</summary>
internal static class Upholstery
{
    /// <summary>
    /// The pitch of the cushions, which is also given to Seating and WithPetCushion, so that the
    /// places to sit stay on the cushions.
    /// </summary>
    private const double SeatWidth = 1.45;
    /// <summary>
    /// The front is towards -Z; the seat cushions reach .02 beyond this.
    /// </summary>
    private const double FrontEdge = -.95;
    /// <summary>
    /// Depth at which the origin of each back is put.
    /// </summary>
    private const double BackPlane = .68;

    public static Piece Armchair(Arms arms, Back back, Legs legs, Color fabric, Color wood, Color? cushion = null) =>
        Sofa(1, arms, back, legs, fabric, wood, cushion);

    public static Piece Sofa(
        int seats,
        Arms arms,
        Back back,
        Legs legs,
        Color fabric,
        Color wood,
        Color? cushion = null,
        Trim trim = Trim.None
    )
    {
        // One seat gives 1.55, three give 4.45. Arms are placed at half of this on either side,
        // and the extra .1 leaves them a little clear of the cushions.
        double width = seats * SeatWidth + .1;
        // Height of the base's underside. Low legs leave a base .52 deep and the others one of
        // .28, but its top is at .76 either way, so the seat does not move.
        double lift = legs is Legs.Bun or Legs.Block or Legs.Plinth ? .24 : .48;
        // Carved or open styles show a wooden base. Other bases are a darker shade of the fabric,
        // and so count among the parts that Tinted covers.
        bool framed = arms is Arms.Wooden or Arms.Scrolled || back is Back.Slatted or Back.Throne;
        // Thin arms need no base beneath them. For thick ones the base grows by .2 on each side
        // and the legs move out too.
        bool slim = arms is Arms.None or Arms.Wooden or Arms.Tubular or Arms.Scrolled;
        // The legs run .03 into the base to hide the joint. An arm is built for the +X side alone,
        // with x growing outwards, and mirrored after it is moved.
        var body =
            legs.Under(wood, width / 2 + (slim ? -.15 : .1), .68, lift + .03)
            + Box(framed ? wood : fabric.Darker(.12f), width + (slim ? 0 : .4), .76 - lift, 1.78, .1).Up(lift)
            + SeatOf(trim, seats, fabric)
            + BackOf(back, seats, width, fabric, wood).At(0, .6, BackPlane)
            + ArmOf(arms, fabric, wood, lift).At(width / 2, 0, 0).MirrorX()
            + (cushion is { } color && trim != Trim.Bolsters ? Scatter(seats, width, color) : Shape.Empty)
            + TrimOf(trim, seats, width, lift, fabric, cushion ?? Cream);
        return Piece
            .Standing(body)
            .Tinted(fabric)
            .Seating(seats, SeatWidth, FrontEdge)
            .WithPetCushion(seats, SeatWidth);
    }

    /// <summary>
    /// The cushion's base is at .68, under the base's top of .76, so it sinks in by .08 and ends at
    /// Poses.SeatHeight. Bolsters asks for one cushion across the full width, with a dark piping
    /// along its front.
    /// </summary>
    private static Shape SeatOf(Trim trim, int seats, Color fabric)
    {
        var cushion = Box(fabric, SeatWidth, .42, 1.5, .19);
        double y = Poses.SeatHeight - .42;
        double z = FrontEdge + .73;
        return trim is Trim.Bolsters
            ? Box(fabric, seats * SeatWidth, .42, 1.5, .19).At(0, y, z)
                + Box(fabric.Darker(.18f), seats * SeatWidth - .2, .06, .06, .02).At(0, y + .3, FrontEdge - .03)
            : cushion.At(0, y, z).Row(seats, (SeatWidth, 0, 0));
    }

    /// <summary>
    /// Accent is the loose cushions' colour, or Cream if the sofa has none. The blanket lies
    /// towards the -X end, which Scatter leaves free on a two-seater. The skirt has a pleat at both
    /// ends and so one more than its gaps: three seats give 7 pleats over 6 gaps. Tufting sets four
    /// buttons in each seat, sunk by .01.
    /// </summary>
    private static Shape TrimOf(Trim trim, int seats, double width, double lift, Color fabric, Color accent)
    {
        double seat = Poses.SeatHeight;
        double end = width / 2 - SeatWidth / 2;
        return trim switch
        {
            Trim.Throw => (
                Box(accent, .8, .1, .8, .05).At(0, 0, .02)
                + Box(accent.Darker(.25f), .82, .04, .1, .02).At(0, .03, -.25).Repeat(3, (0, 0, .25))
                + Box(accent, .8, .55, .07, .035).At(0, -.5, -.4)
                + Box(accent.Darker(.25f), .82, .06, .09, .02).At(0, -.2, -.4)
            ).At(-end + .15, seat, FrontEdge + .37),
            Trim.Bolsters => (
                Cylinder(accent, .34, 1.3, .16).Centred().TurnX(90)
                + Torus(accent.Darker(.2f), .26, .05).TurnX(90).At(0, 0, -.66)
                + Dome(accent.Darker(.2f), .09, .05).TurnX(-90).At(0, 0, -.66)
            )
                .At(width / 2 - .4, seat + .34, FrontEdge + .85)
                .MirrorX(),
            Trim.Skirt => Box(fabric.Darker(.08f), width + .44, lift + .18, 1.98, .05)
                + Box(accent, width + .46, .06, 2, .02).Up(lift + .13)
                + Box(fabric.Darker(.16f), .05, lift + .1, .05, 0)
                    .At(0, 0, -1)
                    .Row(seats * 2 + 1, ((width + .3) / (seats * 2), 0, 0)),
            Trim.Tufted => Dome(fabric.Darker(.3f), .06, .035)
                .At(0, seat - .01, FrontEdge + .45)
                .Row(2, (SeatWidth / 2, 0, 0))
                .Repeat(2, (0, 0, .55))
                .Row(seats, (SeatWidth, 0, 0)),
            _ => Shape.Empty,
        };
    }

    /// <summary>
    /// One seat has a cushion in the middle, two have one at the +X end, and wider sofas gain a
    /// cream one at the other end.
    /// </summary>
    private static Shape Scatter(int seats, double width, Color color) =>
        seats == 1
            ? Trinkets.Cushion(color, .75).At(0, 1.08, .12)
            : Trinkets.Cushion(color).TurnY(32).At(width / 2 - .42, 1.06, .02)
                + Trinkets.Cushion(Cream, .72).TurnY(-30).At(.4 - width / 2, 1.06, .02).If(seats > 2);

    /// <summary>
    /// Block, Rolled and Pillow take lift off their height, so their tops stay level on any legs;
    /// Block ends at 1.6. Flared has a fixed outline and rises with lift. The thin arms ignore lift
    /// and start at about .6, inside the base, which hides their feet.
    /// </summary>
    private static Shape ArmOf(Arms arms, Color fabric, Color wood, double lift) =>
        arms switch
        {
            Arms.Block => Box(fabric.Darker(.06f), .46, 1.6 - lift, 1.9, .17).At(.2, lift, 0),
            Arms.Rolled => Box(fabric.Darker(.08f), .38, 1.4 - lift, 1.82, .11).At(.17, lift, 0)
                + (Cylinder(fabric, .3, 1.92, .12) + Cylinder(fabric.Darker(.2f), .1, 1.96).Up(-.02))
                    .Centred()
                    .TurnX(90)
                    .At(.25, 1.42, 0),
            Arms.Flared => Extrude(
                    fabric.Darker(.06f),
                    Curves.Loop([(-.9, .05), (-.9, .8), (-.5, 1.02), (.8, 1.3), (.9, .6), (.8, .02), (0, 0)], 2),
                    .28,
                    .1
                )
                .TurnY(-90)
                .TurnZ(-9)
                .At(.08, lift, 0),
            Arms.Pillow => Box(fabric.Darker(.05f), .72, 1.62 - lift, 1.95, .36).At(.3, lift - .05, 0),
            Arms.Wooden => Box(wood, .3, .12, 1.8).At(.08, 1.55, -.02)
                + Rod(wood, .06, (.06, .6, 0), (.06, 1.55, 0)).Row(4, (0, 0, .48)),
            Arms.Tubular => Tube(wood, .065, [(.07, .55, -.78), (.07, 1.35, -.8), (.07, 1.56, -.5), (.07, 1.56, .7)], 2)
                + Box(fabric.Darker(.15f), .26, .14, .9, .07).At(.07, 1.57, .05),
            Arms.Scrolled => Tube(
                wood,
                [.1, .08, .12, .09],
                [(.03, .6, -.6), (.1, 1.1, -.55), (.12, 1.5, -.75), (.05, 1.65, .65)]
            )
                + Ball(wood, .16).At(.12, 1.5, -.8)
                + Box(fabric, .28, .2, .85, .1).At(.08, 1.6, 0),
            _ => Shape.Empty,
        };

    /// <summary>
    /// Sofa raises the result by .6 and moves it to BackPlane, so heights here count from .6 and a
    /// negative z comes forward, towards the sitter.
    /// </summary>
    private static Shape BackOf(Back back, int seats, double width, Color fabric, Color wood)
    {
        var shaded = fabric.Darker(.08f);
        // Loose back cushions, one to a seat at the same pitch as the seat cushions.
        Shape Leaning(double height) =>
            Box(fabric, SeatWidth - .04, height, .42, .2).TurnX(10).At(0, .45, -.3).Row(seats, (SeatWidth, 0, 0));
        // Odd rows have one button fewer. As Row centres its copies, they fall midway between
        // those above and below: three seats give 9, 8 and 9.
        Shape Buttons(int rows, double from) =>
            Many(
                rows,
                row =>
                    Dome(fabric.Darker(.28f), .065, .05, 5)
                        .TurnX(-90)
                        .At(0, from + row * .36, -.26)
                        .Row(seats * 3 - row % 2, (.46, 0, 0))
            );
        // Odd for any number of seats, 5 for one and 9 for three, so a flute stands in the middle
        // and Shell's alternating colours match at both ends.
        int flutes = seats * 2 + 3;

        // Channelled makes each flute .03 wider than its pitch, so that neighbours overlap without
        // gaps. Slatted divides by slightly more than the number of gaps, which keeps the outer
        // slats inside the width. Tub is the last case, so a new Back without a case of its own
        // would also be drawn as one. Its outline goes round an outer arc and returns along an
        // inner one, leaving walls .38 thick at the sides.
        return back switch
        {
            Back.Cushions => Box(shaded, width + .3, 1.5, .42, .18).At(0, 0, .06) + Leaning(1.3),
            Back.Buttoned => Box(fabric, width + .5, 1.55, .52, .15)
                + Cylinder(fabric, .29, width + .7, .12).Centred().TurnZ(90).At(0, 1.55, .08)
                + Buttons(2, .78),
            Back.Camel => Extrude(
                fabric,
                Curves.Symmetric([
                    (0, 0),
                    (width / 2 + .2, 0),
                    .. Curves.Smooth([(width / 2 + .25, 1.35), (width * .38, 1.62), (width * .18, 1.92), (0, 2.02)]),
                ]),
                .5,
                .16
            ) + Buttons(1, 1.2),
            Back.Wings => Extrude(fabric, Curves.Arch(width + .3, 2.55, .45), .5, .16)
                + Buttons(3, 1.1)
                + Box(shaded, .3, 1.5, .95, .15).TurnY(-14).At(width / 2 + .17, .8, -.24).MirrorX(),
            Back.Channelled => Box(fabric, (width + .3) / flutes + .03, 1.7, .52, .2)
                .TurnX(5)
                .Row(flutes, ((width + .3) / flutes, 0, 0)),
            Back.Shell => Many(
                flutes,
                i =>
                {
                    // Runs from -1 at one end through 0 in the middle to 1. Squared, it lowers the
                    // tops from 1.85 to 1.25 and brings them forward from .12 to -.18 towards both
                    // ends, which makes the fan curl round.
                    double side = 2.0 * i / (flutes - 1) - 1;
                    return Rod(
                        i % 2 == 0 ? fabric : shaded,
                        .22,
                        (side * width * .42, .2, -.05),
                        (side * width * .56, 1.85 - .6 * side * side, .12 - .3 * side * side),
                        .33,
                        8
                    );
                }
            ),
            Back.Bolster => Rod(wood, .06, (width / 2 - .35, 0, .15), (width / 2 - .35, 1.2, .25)).MirrorX()
                + Box(fabric, width + .1, .85, .5, .25).TurnX(8).At(0, .68, -.12),
            Back.Slatted => Rod(wood, .06, (0, 0, .1), (0, 1.6, .3)).Row(flutes, (width / (flutes - .8), 0, 0))
                + Box(wood, width + .25, .2, .2).At(0, 1.55, .3)
                + Leaning(.98),
            Back.Throne => Extrude(wood, Curves.Arch(width + .25, 2.4, .8), .3, .08).At(0, 0, .1)
                + Extrude(fabric, Curves.Arch(width - .15, 2.2, .68), .46, .15).At(0, 0, -.03)
                + Buttons(2, 1.05)
                + Ball(wood, .13, .26, .11).Up(.2).TurnZ(38).MirrorX().At(0, 2.3, .08)
                + Ball(wood, .15, .3, .12).At(0, 2.55, .08),
            Back.Cloud => Many(
                seats * 2,
                i =>
                    Ball(fabric, .62, .78 + .14 * (i % 2), .42, 12)
                        .At((i + .5) * width / (seats * 2) - width / 2, .85, -.05)
            ) + Box(shaded, width, .9, .5, .2),
            _ => Extrude(
                    fabric,
                    Curves.Loop(
                        [
                            .. Curves.Arc((0, -.55), (width / 2 + .38, .9), 0, 180, 6),
                            .. Curves.Arc((0, -.55), (width / 2, .45), 180, 0, 6),
                        ],
                        2
                    ),
                    1.55,
                    .12
                )
                .TurnX(90)
                .Up(.7),
        };
    }
}
