/*
 * Builds the supports of a piece of furniture as one shape, picked by a Legs value. For designs
 * that repeat, Under models a single leg or side at positive x and z and mirrors it, so x and z
 * act as half the spacing between corners, with y running from the floor up to height. The round
 * supports start from the origin instead and take their reach from z alone. Spindle supplies
 * turned posts by scaling a profile of unit radius and height, so one outline serves every size.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>
/// Under has a named arm for each value but Castors, which falls to the discard arm; a new value
/// without its own arm would therefore come out as castors with no error.
/// </summary>
internal enum Legs
{
    Tapered,
    Splayed,
    Block,
    Bun,
    Turned,
    Cabriole,
    Hairpin,
    Sled,
    Plinth,
    /// <summary>
    /// The two rods of a side cross at z = 0 and at height / 2 + .01, which is why the bar joining
    /// the sides sits at height / 2.
    /// </summary>
    Crossed,
    Trestle,
    /// <summary>
    /// Only z sets the width: z = .5 gives a foot of radius .425 and a top of radius .275, however
    /// long the piece is.
    /// </summary>
    Pedestal,
    Tripod,
    /// <summary>
    /// The column is height - .2 tall and raised by .2 to end at the piece's underside, so height
    /// has to be more than .2.
    /// </summary>
    Castors,
}

internal static class LegShapes
{
    /// <summary>What holds a piece up, with its corners at (±x, ±z) and its top at <paramref name="height"/>.</summary>
    public static Shape Under(this Legs legs, Color color, double x, double z, double height) =>
        legs switch
        {
            Legs.Tapered => Cone(color, .075, .14, height).Corners(x, z),
            Legs.Splayed => Rod(
                    color,
                    .065,
                    (x + .04, .06, z + .04),
                    (x - height * .16, height - .06, z - height * .12),
                    .11
                )
                .MirrorX()
                .MirrorZ(),
            Legs.Block => Box(color, .25, height, .25).Corners(x, z),
            Legs.Bun => Ball(color, .19, height / 2 + .03, .19).Up(height / 2 + .03).Corners(x, z),
            Legs.Turned => Spindle(color, .16, height).Corners(x, z),
            Legs.Cabriole => Tube(
                    color,
                    [.1, .065, .13, .14],
                    [
                        (x + .08, .1, z + .08),
                        (x - .03, height * .35, z - .03),
                        (x + .06, height * .72, z + .06),
                        (x - .04, height - .1, z - .04),
                    ],
                    2
                )
                .MirrorX()
                .MirrorZ(),
            Legs.Hairpin => Tube(color, .04, [(x - .3, height, z), (x + .04, .04, z + .04), (x, height, z - .3)], 1)
                .MirrorX()
                .MirrorZ(),
            Legs.Sled => Tube(
                    color,
                    .065,
                    [(x, height, -z), (x, .2, -z), (x, .07, .13 - z), (x, .07, z - .13), (x, .2, z), (x, height, z)],
                    1
                )
                .MirrorX(),
            Legs.Plinth => Box(color, 2 * x + .1, height, 2 * z + .1),
            Legs.Crossed => Rod(color, .1, (x, .1, -z), (x, height - .08, z)).MirrorZ().MirrorX()
                + Rod(color, .08, (-x, height / 2, 0), (x, height / 2, 0)),
            Legs.Trestle => (Box(color, .3, .2, 2 * z + .1) + Box(color, .22, height, z * .8))
                .At(x - .25, 0, 0)
                .MirrorX() + Box(color, 2 * x - .1, .24, .14).Up(height * .35),
            Legs.Pedestal => Lathe(
                color,
                [
                    (z * .85, 0),
                    .. Curves.Smooth(
                        [(z * .85, .06), (.3, .2), (.14, height * .5), (.2, height * .85), (z * .55, height)],
                        2
                    ),
                ]
            ),
            Legs.Tripod => Spindle(color, .19, height * .7).Up(height * .3)
                + Tube(color, [.11, .07], [(0, height * .42, 0), (0, height * .3, z * .5), (0, .08, z * .9)]).Ring(3),
            _ => Cylinder(Steel, .09, height - .2).Up(.2)
                + (Rod(color, .07, (0, .32, 0), (0, .24, z + .2)) + Ball(Ink, .11).At(0, .11, z + .2)).Ring(5),
        };

    /// <summary>A lathe-turned post with a bead near each end.</summary>
    public static Shape Spindle(Color color, double radius, double height) =>
        Lathe(color, [(.45, 0), (.75, .1), (.45, .17), (1, .62), (.55, .76), (1, .84), (.9, 1), (0, 1)], 8)
            .Scale(radius, height, radius);
}
