/*
 * Builds the beds. Define chooses a width, legs, colours and end boards; Bed puts them together
 * with the mattress, covers and pillows and makes the piece fit for sleeping. The head lies
 * towards +Z and the foot towards -Z, and end boards are modelled around Z 0 so that Bed can move
 * them to either end. Mattress and cover heights come from Poses, which keeps the bedding level
 * with the sleeping pose. Several end boards are drawn for one width and suit only beds of that
 * width.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Beds : FurnitureRange
{
    private const double SingleWidth = 2.5;
    private const double DoubleWidth = 3.9;
    /// <summary>
    /// Half the frame's length; the end boards, legs and canopy posts are placed from it.
    /// </summary>
    private const double HalfLength = 2.3;

    protected override void Define()
    {
        Add(
            "bed1",
            () =>
                Bed(
                    DoubleWidth,
                    Legs.Cabriole,
                    Brass,
                    Wine,
                    Mustard,
                    RoyalHead(),
                    Extrude(Brass, Curves.Arch(DoubleWidth, 1.1, .35), .2).Up(.4)
                )
        );
        // The footboard is the same shape turned half round, so that both scrolls curl away from
        // the mattress.
        Add("bed2", () => Bed(DoubleWidth, Legs.Bun, Mahogany, Pine, Cream, Sleigh(2.5), Sleigh(1.5).TurnY(180)));
        Add(
            "bed3",
            () =>
                Bed(
                    DoubleWidth,
                    Legs.Block,
                    Cream,
                    Lilac,
                    Rose,
                    Extrude(Lilac, Curves.Arch(DoubleWidth - .2, 2.5, .7), .3, .12).Up(.4),
                    Shape.Empty,
                    Canopy()
                )
        );
        Add(
            "bed4",
            () =>
                Bed(
                    SingleWidth,
                    Legs.Tapered,
                    Oak,
                    Teal,
                    Mustard,
                    Box(Oak, SingleWidth + .1, 1.9, .24, .11).Up(.4),
                    Shape.Empty
                )
        );
        // The width is repeated for the bed and both railings, and the three must agree for the
        // posts to stand at the frame's corners.
        Add(
            "bed5",
            () =>
                Bed(
                    SingleWidth + .4,
                    Legs.Block,
                    Cream,
                    Rose,
                    Sage,
                    Railed(Cream, SingleWidth + .4, 2.5),
                    Railed(Cream, SingleWidth + .4, 1.65)
                )
        );
        // Three cushions, each a third of the bed's width and spaced by the same amount, so they
        // touch and fill the headboard.
        Add(
            "bed6",
            () =>
                Bed(
                    DoubleWidth,
                    Legs.Plinth,
                    Walnut,
                    Navy,
                    Tangerine,
                    Box(Walnut, DoubleWidth + .5, 2.3, .2)
                        + Box(Sand, DoubleWidth / 3, 1.2, .24, .12).At(0, 1.25, -.14).Row(3, (DoubleWidth / 3, 0, 0)),
                    Shape.Empty
                )
        );
        Add("bed7", () => Bed(SingleWidth, Legs.Block, Steel, Denim, Sky, Tubular(2.1), Tubular(1.45)));
        Add(
            "bed8",
            () =>
                Bed(
                    DoubleWidth,
                    Legs.Bun,
                    Ice,
                    Sky,
                    Butter,
                    Cloud(1) + Extrude(Mustard, Curves.Star(5, .42, .22), .16).TurnZ(15).At(1.45, 2.95, -.3),
                    Cloud(.48)
                )
        );
        Add(
            "bed9",
            () =>
                Bed(
                    DoubleWidth,
                    Legs.Turned,
                    Walnut,
                    Mustard,
                    Coral,
                    Railed(Walnut, DoubleWidth, 2.9),
                    Railed(Walnut, DoubleWidth, 1.8)
                )
        );
    }

    /// <summary>
    /// Head and foot are moved to the ends of the bed, but over is added as it stands, so a canopy
    /// must already be in the bed's coordinates. Leaving over out adds nothing.
    /// </summary>
    private static Piece Bed(
        double width,
        Legs legs,
        Color frame,
        Color duvet,
        Color trim,
        Shape head,
        Shape foot,
        Shape? over = null
    )
    {
        const double Top = Poses.MattressHeight;
        // Widths of 2.5 and 2.9 get one pillow and 3.9 gets two. Pillows are 1.5 wide and 1.7
        // apart, so a pair spans 3.2.
        int pillows = width > 3 ? 2 : 1;
        // Neighbouring parts overlap so that no gaps show: the legs end at .45 inside a frame that
        // starts at .4. The mattress top comes .05 below Top, under the covers.
        var body =
            legs.Under(frame, width / 2 - .2, HalfLength - .2, .45)
            + Box(frame, width, .35, 2 * HalfLength, .08).Up(.4)
            + Box(Snow, width - .2, .5, 2 * HalfLength - .2, .2).Up(Top - .55)
            + Covers(duvet, trim, width)
            + Box(Cream, 1.5, .32, .95, .16).TurnX(-10).At(0, Top - .08, 1.62).Row(pillows, (1.7, 0, 0))
            + head.At(0, 0, HalfLength)
            + foot.At(0, 0, -HalfLength)
            + (over ?? Shape.Empty);
        return Piece.Standing(body).ForSleeping(width, Poses.CoversRise);
    }

    /// <summary>
    /// A plump duvet on a mattress as high as a bed's, which a sleeper lies under rather than on, with only the head and
    /// shoulders out: a band of another colour across the feet, the top folded back under the chin.
    /// </summary>
    public static Shape Covers(Color duvet, Color band, double width)
    {
        const double Top = Poses.MattressHeight;
        const double Rise = Poses.CoversRise;
        // The layers differ in height and width so that their surfaces do not coincide. Above the
        // mattress height plus Rise, the duvet ends at .02, the band at .06 and the folded top at
        // .12. The duvet runs from Z -2.22 to .78, leaving the pillow end clear.
        return Box(duvet, width + .04, Rise + .56, 3, .3).At(0, Top - .54, -.72)
            + Box(Color.Lerp(duvet, Snow, .7f), width + .1, Rise + .5, .55, .3).At(0, Top - .38, .6)
            + Box(band, width + .12, Rise + .6, .8, .3).At(0, Top - .54, -1.45);
    }

    /// <summary>
    /// Stud rows hold 5, 4 and 3. Being centred at the same spacing, each row sits over the gaps of
    /// the one below. Their Z of -.23 is the front of the padded panel, .3 thick and set at -.08.
    /// </summary>
    private static Shape RoyalHead() =>
        Extrude(Brass, Curves.Arch(DoubleWidth + .3, 3.1, 1.1), .26, .08).Up(.3)
        + Extrude(Wine, Curves.Arch(DoubleWidth - .2, 2.8, .95), .3, .12).At(0, .35, -.08)
        + Many(3, row => Dome(Brass, .07, .06).TurnX(-90).At(0, 1.8 + row * .45, -.23).Row(5 - row, (.65, 0, 0)))
        + Extrude(Brass, [(-.4, 0), (.4, 0), (.55, .55), (.24, .3), (0, .7), (-.24, .3), (-.55, .55)], .2).Up(3.3);

    /// <summary>
    /// The outline is the board seen from the side, up one face and down the other. It is extruded
    /// by the bed's width, then turned so that this runs along X. The roll is centred before being
    /// laid down; otherwise it would stick out to one side.
    /// </summary>
    private static Shape Sleigh(double height) =>
        Extrude(
                Mahogany,
                [
                    .. Curves.Smooth([(-.12, .3), (-.14, height * .6), (.2, height)]),
                    .. Curves.Smooth([(.4, height - .12), (.12, height * .55), (.14, .3)]),
                ],
                DoubleWidth + .1
            )
            .TurnY(-90)
        + Cylinder(Mahogany.Lighter(.1f), .22, DoubleWidth + .25).Centred().TurnZ(90).At(0, height - .05, .36);

    /// <summary>
    /// The spindle count is the width divided by .7 and rounded down: 5 for 3.9 and 4 for 2.9.
    /// Spindles end at height - .2, while the curved rail climbs from height - .35 at the posts to
    /// height - .05 in the middle.
    /// </summary>
    private static Shape Railed(Color wood, double width, double height) =>
        (Box(wood, .26, height, .26) + Ball(wood, .19).Up(height + .14)).At(width / 2, 0, 0).MirrorX()
        + Tube(wood, .1, [(-width / 2, height - .35, 0), (0, height - .05, 0), (width / 2, height - .35, 0)], 4)
        + LegShapes.Spindle(wood, .1, height - .9).Up(.7).Row((int)(width / .7), (.62, 0, 0));

    /// <summary>
    /// MirrorX applies to the half rail alone, which ends at X 0 and so meets its reflection there.
    /// The posts at 1.2 are fixed for the single width. The outer rods are at .72, under the level
    /// part of the rail.
    /// </summary>
    private static Shape Tubular(double height) =>
        Tube(
                Steel,
                .08,
                [(1.2, .08, 0), (1.2, height - .3, 0), (1.1, height - .08, 0), (.9, height, 0), (0, height, 0)],
                1
            )
            .MirrorX() + Rod(Steel, .045, (0, .7, 0), (0, height, 0)).Row(4, (.48, 0, 0));

    /// <summary>
    /// Height is a factor and not a measurement: at 1 the cloud reaches 3.1, and at .48 about 1.49.
    /// Widths are unaffected, so head and foot match.
    /// </summary>
    private static Shape Cloud(double height) =>
        (
            Ball(Snow, 1.15, 1.5, .36, 14).Up(1.6)
            + (
                Ball(Snow, .9, 1.1, .33, 12).At(1.15, 1.4, -.02) + Ball(Snow, .6, .75, .3, 10).At(1.7, .85, -.06)
            ).MirrorX()
        ).Scale(1, height, 1);

    private static Shape Canopy()
    {
        const double Height = 4.9;
        const double X = DoubleWidth / 2;
        // One radius for each point of the path: the curtain is gathered to .14 and .12 where it
        // is tied, and swells to .38 under the rail.
        var drape = Tube(
            Rose,
            [.26, .14, .12, .38],
            [
                (X - .1, .9, HalfLength - .25),
                (X - .05, 2, HalfLength - .2),
                (X - .05, 2.6, HalfLength - .2),
                (X - .2, Height - .45, HalfLength - .4),
            ],
            2,
            8
        );
        // Posts go on the frame's four corners and the beams join them just below the top. The
        // drapes are mirrored across X alone, so they hang only at the head end.
        return (LegShapes.Spindle(Cream, .17, Height) + Ball(Brass, .17).Up(Height + .2)).Corners(X, HalfLength)
            + Box(Cream, DoubleWidth, .18, .16).At(0, Height - .15, HalfLength).MirrorZ()
            + Box(Cream, .16, .18, 2 * HalfLength).At(X, Height - .15, 0).MirrorX()
            + drape.MirrorX()
            + Ball(Rose, .5, .3, .1, 8).At(0, Height - .25, HalfLength - .1).Row(4, (.95, 0, 0));
    }
}
