/*
 * Registers two fireplaces that share one body and differ in size, colours and trim. Define passes
 * those to Fireplace, which cuts the opening, adds hearth, mantel, logs and grate, and marks the
 * result as an interactive, burning piece. The trim is placed in the finished fireplace's
 * coordinates, so its offsets depend on the height passed beside it.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Fireplaces : FurnitureRange
{
    protected override void Define()
    {
        // The mantel's upper face lies at height + .2, so the candle and sprig are raised to 2.8.
        // Only they are lifted; the bricks keep their own heights.
        Add(
            "fireplace02",
            () =>
                Fireplace(
                    3.4,
                    2.6,
                    Terracotta,
                    Walnut,
                    Bricks()
                        + (Trinkets.Candle(Cream, .4).At(-1.3, 0, 0) + Trinkets.Sprig(Cream).At(1.25, 0, 0)).Up(2.8)
                )
        );
        // The columns stand on the .2 hearth and are 2.8 tall, just reaching the mantel at 3. The
        // mirror and vases start at 3.2, the mantel's upper face.
        Add(
            "fireplace03",
            () =>
                Fireplace(
                    4.4,
                    3,
                    Cream,
                    Snow,
                    (LegShapes.Spindle(Snow, .26, 2.8).Up(.2) + Torus(Brass, .24, .05).Up(2.6))
                        .At(1.8, 0, -.68)
                        .MirrorX()
                        + Extrude(Brass, Curves.Star(8, .3, .16), .08, .02).At(0, 2.55, -.62)
                        + Extrude(Brass, Curves.Arch(2.4, 1.9, .7), .14).At(0, 3.2, .5)
                        + Mirrors.Glass(Curves.Arch(2.1, 1.6, .58)).At(0, 3.35, .42)
                        + Greenery.Vase(Navy, [(.14, 0), (.28, .35), (.1, .7), (.17, .85)]).At(1.75, 3.2, 0).MirrorX()
                )
        );
    }

    /// <summary>
    /// Integer division makes i / 2 the row and i % 2 the side, with odd rows shifted by .16: i = 5
    /// is row 2 on the right at y = .94. The other seven bricks are moved out before being turned,
    /// so they fan from -51 to 51 degrees over the opening.
    /// </summary>
    private static Shape Bricks() =>
        Many(
            14,
            i =>
                Box(Terracotta.Lighter(.1f + .08f * (i % 3)), .42, .24, .06, .02)
                    .At(1.25 + i / 2 % 2 * .16, .3 + i / 2 * .32, -.6)
                    .Scale(i % 2 * 2 - 1, 1, 1)
        ) + Many(7, i => Box(Sand, .24, .36, .08, .02).At(0, .92, -.6).TurnZ((i - 3) * 17).Up(1.05));

    private static Piece Fireplace(double width, double height, Color stone, Color mantel, Shape trim)
    {
        // Half the width of the opening, shared by the surround and the dark backing.
        const double Half = .95;
        // Traces the right half only, from the top centre around the outside and back up the arch;
        // Symmetric supplies the left. The crown at 1.95 is the arc's centre plus its upper
        // radius, 1.3 + .65. Width must stay above 1.9 and height above 1.95.
        var surround = Curves.Symmetric([
            (0, height),
            (width / 2, height),
            (width / 2, 0),
            (Half, 0),
            .. Curves.Arc((0, 1.3), (Half, .65), 0, 80, 4),
            (0, 1.95),
        ]);
        var logs =
            Rod(Walnut, .15, (-.5, .38, -.3), (.5, .38, -.2))
            + Rod(Mahogany, .15, (-.5, .38, .1), (.5, .38, .05))
            + Rod(Oak, .13, (-.4, .6, 0), (.4, .62, -.2));
        // The dark box is slightly larger than the opening and set towards the back, so no gap
        // shows behind the logs.
        var body =
            Extrude(stone, surround, 1.2)
            + Box(Ink, 2 * Half + .1, 2.05, .2).At(0, 0, .45)
            + Box(Stone, width + .2, .2, 1.8).At(0, 0, -.3)
            + Box(mantel, width + .4, .22, 1.55).At(0, height - .02, -.17)
            + logs
            + Rod(Ink, .035, (0, .2, -.62), (0, .62, -.66)).Row(6, (.28, 0, 0))
            + Rod(Ink, .035, (-.8, .5, -.65), (.8, .5, -.65))
            + trim;
        // The flame sits just above the upper log, so it has to move if the logs do.
        return Piece.Standing(body).As(InteractiveItemType.FirePlace).Burning((0, .65, -.15), 1);
    }
}
