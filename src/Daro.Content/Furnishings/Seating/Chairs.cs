/*
 * Defines the upright chairs, stools and swivel chairs by name. Define gives Add a lambda for
 * each, which calls Chair for a frame on legs or Swivel for a padded seat on castors. Chair picks
 * its back by Rest through BackRest, while Swivel takes a finished back from its caller. Both keep
 * the top of the seat at Poses.SeatHeight and its front near FrontEdge, then pass that edge to
 * DeskChair, so a seat of another size needs a matching edge.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Chairs : FurnitureRange
{
    /// <summary>
    /// Distance from the middle to each back post, and the spread of the castors.
    /// </summary>
    private const double Half = .55;
    /// <summary>
    /// The front is towards -Z. A square frame 1.32 deep reaches -.66 and the swivel seat, 1.3
    /// deep, -.65.
    /// </summary>
    private const double FrontEdge = -.65;

    private enum Rest
    {
        None,
        Ladder,
        Spindles,
        Cross,
        Padded,
        Medallion,
        Bentwood,
        Band,
        Scoop,
        Heart,
        Crest,
        Slats,
    }

    protected override void Define()
    {
        Add("chair01", () => Chair(Rest.Padded, Legs.Tapered, Walnut, Teal));
        Add("chair02", () => Chair(Rest.Band, Legs.Tapered, Oak, Mustard));
        Add("chair03", () => Chair(Rest.Medallion, Legs.Turned, Cream, Lilac, round: true));
        Add("chair04", () => Chair(Rest.Bentwood, Legs.Splayed, Cherry, round: true));
        Add("chair05", () => Chair(Rest.Band, Legs.Hairpin, Steel, Coral, round: true));
        Add("chair06", () => Swivel(Cherry, RacingBack()));
        Add("chair07", () => Chair(Rest.Scoop, Legs.Pedestal, Snow, Tangerine, round: true));
        Add("chair08", () => Chair(Rest.Cross, Legs.Block, Oak));
        Add("chair09", () => Chair(Rest.Heart, Legs.Splayed, Sage, Cream));
        Add("chair10", () => Chair(Rest.Ladder, Legs.Block, Birch));
        Add("chair11", () => Chair(Rest.Band, Legs.Sled, Denim, Birch));
        Add("chair12", () => Chair(Rest.Scoop, Legs.Hairpin, Brass, Rose, round: true));
        Add("chair13", () => Chair(Rest.Crest, Legs.Turned, Mahogany, Pine));
        Add("chair14", () => Chair(Rest.Spindles, Legs.Splayed, Birch, Steel, round: true));
        Add("chair15", () => Chair(Rest.Padded, Legs.Sled, Slate, Terracotta));
        Add("chair16", () => Chair(Rest.Crest, Legs.Cabriole, Brass, Wine, round: true));
        Add("chair17", () => Chair(Rest.Slats, Legs.Crossed, Mint));
        Add("chair18", () => Chair(Rest.Bentwood, Legs.Cabriole, Walnut, Sand, round: true));
        Add("officechair_1", () => Swivel(Denim, Box(Denim, 1.25, 1.15, .28, .14).TurnX(6).At(0, 1.45, .52)));
        Add("stool1", () => Chair(Rest.None, Legs.Splayed, Oak, round: true));
        Add("stool2", () => Chair(Rest.None, Legs.Turned, Walnut, Plum, round: true));
    }

    /// <summary>
    /// Without a fabric the whole chair is in the frame's colour and has no pad.
    /// </summary>
    private static Piece Chair(Rest rest, Legs legs, Color frame, Color? fabric = null, bool round = false)
    {
        // Thickness also sets the rounding of a square seat, at .45 of it, just short of half so
        // that the edge keeps a narrow flat.
        Shape Seat(Color color, double size, double thickness) =>
            round
                ? Cylinder(color, size / 2 + .03, thickness, .09)
                : Box(color, size, thickness, size, thickness * .45);

        // Works down from the sitting height. A bare frame .16 thick starts at .94 and ends at
        // 1.1. With a pad the frame starts at .8, and the pad, .2 thick and raised by .1, sinks
        // .06 into it and also ends at 1.1.
        double board = Poses.SeatHeight - (fabric is null ? .16 : .3);
        // A round seat has a radius of .69. Legs at .44 both ways stand about .62 from the middle
        // and stay under it, while .52 would put them at about .74, outside the rim.
        double stance = round ? .44 : .52;
        // Side rails at a height of .38 join the front and back legs on these two kinds, and on a
        // stool whatever its legs.
        bool braced = legs is Legs.Block or Legs.Turned || rest == Rest.None;
        var body =
            legs.Under(frame, stance, legs == Legs.Pedestal ? .65 : stance, board + .02)
            + Rod(frame, .045, (stance - .03, .38, -stance), (stance - .03, .38, stance)).MirrorX().If(braced)
            + Seat(frame, 1.32, .16).Up(board)
            + (fabric is { } pad ? Seat(pad, 1.22, .2).Up(board + .1) : Shape.Empty)
            + BackRest(rest, frame, fabric ?? frame).TurnX(6).At(0, board + .05, round ? .44 : .54);
        // The colour that can be changed is the pad's if there is one, as Teal on chair01, whose
        // Walnut frame then stays. Otherwise it is the frame's.
        return Piece.Standing(body).Tinted(fabric ?? frame).DeskChair(FrontEdge);
    }

    /// <summary>
    /// Models the back upright with its foot at the origin. Chair tilts it first and moves it to
    /// the rear of the seat second, so it turns about its foot and not about a point on the floor.
    /// </summary>
    private static Shape BackRest(Rest rest, Color frame, Color fabric)
    {
        Shape Posts(double height) => Rod(frame, .075, (Half, 0, 0), (Half, height, 0)).MirrorX();
        // Each end reaches .6, inside a post that is centred on .55 and .075 thick, so no gap
        // shows.
        Shape Rail(double y, double height = .2) => Box(frame, 2 * Half + .1, height, .1, .04).Up(y);

        // Heights here count from just above the seat board. Ladder's rails, for example, lie at
        // .55, .93 and 1.31 on posts of 1.6, and the spindles fan out from .4 either side at the
        // foot to .54 at the top. Inlays are deeper than the panel they sit in, such as .26
        // against .16 on Crest, or they would be hidden inside it. Rest.None falls to the last
        // case, as would a new value without a case of its own.
        return rest switch
        {
            Rest.Ladder => Posts(1.6) + Rail(.55).Repeat(3, (0, .38, 0)),
            Rest.Slats => Posts(1.3) + Rail(.75, .24).Repeat(2, (0, .32, 0)),
            Rest.Spindles => Many(5, i => Rod(frame, .045, ((i - 2) * .2, 0, .08), ((i - 2) * .27, 1.35, .1)))
                + Tube(frame, .1, [(-.68, 1.36, -.02), (0, 1.42, .12), (.68, 1.36, -.02)]),
            Rest.Cross => Posts(1.5)
                + Rail(1.3, .28)
                + Rail(.3, .12)
                + Rod(frame, .055, (-Half, .4, 0), (Half, 1.35, 0)).MirrorX(),
            Rest.Padded => Posts(.6) + Box(fabric, 1.3, 1.35, .26, .12).Up(.4),
            Rest.Band => Posts(1.2) + Box(fabric, 1.45, .58, .16, .08).At(0, .85, -.08),
            Rest.Medallion => Rod(frame, .06, (.3, 0, 0), (.32, .5, 0)).MirrorX()
                + (Torus(frame, .54, .08).TurnX(90) + Ball(fabric, .52, .52, .15)).Scale(1, 1.15, 1).Up(1.02),
            Rest.Bentwood => Hoop(frame, .56, 1.55) + Hoop(frame, .24, 1.15),
            Rest.Scoop => Slab(
                    fabric,
                    [.. Curves.Arc((0, -.4), (.8, .72), 5, 175), .. Curves.Arc((0, -.4), (.63, .53), 175, 5)],
                    1.25,
                    .08
                )
                .Bend(p => (p.X, p.Y * (.8 + .55 * p.Z), p.Z)),
            Rest.Heart => Extrude(
                frame,
                Curves.Symmetric([(0, 0), (.42, 0), .. Curves.Smooth([(.36, .4), (.62, 1.1), (.45, 1.5), (0, 1.62)])]),
                .14
            ) + Extrude(Coral, Outlines.Heart(.5), .17, .02).Up(1.08),
            Rest.Crest => Extrude(frame, Curves.Arch(1.25, 1.9, .45), .16)
                + Extrude(fabric, Curves.Arch(.95, 1.45, .35), .26, .1).Up(.3)
                + Ball(frame, .16, .2, .1).Up(1.98)
                + (LegShapes.Spindle(frame, .11, 1.7) + Ball(frame, .12).Up(1.78)).At(.62, 0, 0).MirrorX(),
            _ => Shape.Empty,
        };
    }

    /// <summary>
    /// Points are fractions of the size, so hoops of different sizes keep one form. With .56 and
    /// 1.55 the feet are at .45 either side, the widest points at .56 and a height of 1.01, and the
    /// top ones at 1.47.
    /// </summary>
    private static Shape Hoop(Color color, double half, double height) =>
        Tube(
            color,
            .06,
            [
                (-half * .8, 0, 0),
                (-half, height * .65, 0),
                (-half * .55, height * .95, 0),
                (half * .55, height * .95, 0),
                (half, height * .65, 0),
                (half * .8, 0, 0),
            ]
        );

    /// <summary>
    /// The back must come already tilted and placed, since it is added as it is. The seat's base is
    /// at .82 and the castors reach .9, so the two overlap.
    /// </summary>
    private static Piece Swivel(Color fabric, Shape back) =>
        Piece
            .Standing(
                Legs.Castors.Under(Slate, Half, Half, .9)
                    + Box(fabric, 1.35, .28, 1.3, .14).Up(Poses.SeatHeight - .28)
                    + Tube(Slate, .08, [(0, .8, .2), (0, .9, .68), (0, 1.9, .74)])
                    + (
                        Tube(Slate, .05, [(.55, .85, .1), (.76, 1, .1), (.76, 1.45, .1)], 1)
                        + Box(Ink, .18, .1, .7).At(.76, 1.45, .05)
                    ).MirrorX()
                    + back
            )
            .DeskChair(FrontEdge);

    private static Shape RacingBack()
    {
        // Half an outline, from the middle of the foot to the middle of the top; Symmetric
        // supplies the other half.
        var outline = Curves.Loop(
            Curves.Symmetric([(0, 0), (.62, .05), (.56, .7), (.76, 1.35), (.42, 1.65), (.36, 2.05), (0, 2.12)]),
            2
        );
        // The dark panel reuses the outline at a smaller scale, but is .32 deep against .26, so
        // that it stands out of the shell.
        var back =
            Extrude(Cherry, outline, .26, .1)
            + Extrude(Ink, outline, .32, .06).Scale(.62, .9, 1).Up(.06)
            + Box(Snow, .6, .3, .2, .1).At(0, 1.55, -.2);
        return back.TurnX(6).At(0, 1.05, .5);
    }
}
