/*
 * Registers the range's floor, table and wall lamps, pairing a name with a delegate that builds
 * the lamp. A delegate puts the unlit body into Piece.Standing, Tabletop or Hanging, then passes
 * Lit the glowing shape and a range. Body and glow are separate shapes built in the same
 * coordinates, so moving one means moving the other by the same amount. Shade and Lantern are
 * helpers for forms that recur, and both build around the origin for the caller to lift into
 * place. Transforms run in the order written: a turn before At tilts a part in place, while a turn
 * after it swings the part round the origin.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Lamps : FurnitureRange
{
    /// <summary>
    /// Second argument of Lit: the floor-standing lamps pass this one, the tabletop and wall lamps
    /// the smaller one below.
    /// </summary>
    private const double RoomRange = 8;
    private const double CornerRange = 5;

    /// <summary>A lampshade, open at the top, standing on the origin.</summary>
    public static Shape Shade(Color color, double bottom, double top, double height) =>
        Lathe(
            color,
            [(0, .02), (bottom, 0), (top, height), (top - .04, height), (top - .04, height - .12), (0, height - .12)]
        );

    /// <summary>The frame of a four-sided lantern, and the panes that glow in it.</summary>
    public static (Shape Frame, Shape Panes) Lantern(Color metal, double size) =>
        (
            (
                Box(metal, .62, .1, .62, .03)
                + Rod(metal, .035, (.27, .08, .27), (.37, .85, .37)).Ring(4)
                + Cone(metal, .68, .1, .35, sides: 4).Faceted().TurnY(45).Up(.83)
                + Ball(metal, .1).Up(1.25)
            ).Scale(size),
            Box(Butter, .52, .76, .52, .02).Taper(1.36, 1.36).Up(.08).Scale(size)
        );

    protected override void Define()
    {
        // The legs lean from .7 out at the floor to .05 at height 3.2, which puts their tips .1
        // inside the shade that starts at 3.1. The shade has straight sides because its bottom and
        // top radii are equal.
        Add(
            "lamp_stand01",
            () =>
                Piece
                    .Standing(Rod(Oak, .055, (0, .06, .7), (0, 3.2, .05)).Ring(3) + Cylinder(Brass, .16, .2).Up(2.7))
                    .Lit(Shade(Cream, .75, .75, .95).Up(3.1), RoomRange)
        );
        // The foot is shifted to x = .5 and the pole curves back over to x = -1.3, where dome and
        // bulb hang. The glowing disc is .03 narrower in radius than the dome and sits .03 below
        // its base, so it shows from underneath without poking through the side.
        Add(
            "lamp_stand02",
            () =>
                Piece
                    .Standing(
                        Cylinder(Snow, .5, .3, .08).At(.5, 0, 0)
                            + Tube(Steel, .05, [(.5, .3, 0), (.55, 3, 0), (0, 4.4, 0), (-.9, 4.45, 0), (-1.3, 4, 0)], 4)
                            + Dome(Tangerine, .6, .55).At(-1.3, 3.5, 0)
                    )
                    .Lit(Cylinder(Butter, .57, .04).At(-1.3, 3.47, 0) + Ball(Butter, .26).At(-1.3, 3.47, 0), RoomRange)
        );
        // Repeat counts the first copy, so the two brass balls sit at 1.1 and 2.3.
        Add(
            "lamp_stand03",
            () =>
                Piece
                    .Standing(
                        Dome(Walnut, .5, .22)
                            + Cylinder(Walnut, .06, 3.2)
                            + Ball(Brass, .12).Up(1.1).Repeat(2, (0, 1.2, 0))
                            + Torus(Coral, .8, .045).Up(3.1)
                    )
                    .Lit(Shade(Butter, .8, .42, 1).Up(3.1), RoomRange)
        );
        // Stems and globes come from two loops that must agree on i. For i = 0, 1, 2 the stems end
        // at 2.4, 3 and 3.6, and the globes are centred .3 higher at 2.7, 3.3 and 3.9. Both turn
        // by i * 120 after being placed .55 out, which keeps each globe over its own stem.
        Add(
            "lamp_stand04",
            () =>
                Piece
                    .Standing(
                        Cylinder(Slate, .5, .16)
                            + Many(
                                3,
                                i =>
                                    Tube(
                                            Brass,
                                            .045,
                                            [
                                                (0, .1, .08),
                                                (0, 1.6 + i * .6, .08),
                                                (0, 2.1 + i * .6, .5),
                                                (0, 2.4 + i * .6, .55),
                                            ]
                                        )
                                        .TurnY(i * 120)
                            )
                    )
                    .Lit(Many(3, i => Ball(Snow, .36).At(0, 2.7 + i * .6, .55).TurnY(i * 120)), RoomRange)
        );

        // The teal cone is tilted before it is moved, so it leans about its own base. The bulb is
        // placed at that same point, (-.28, .88, 0), and has to follow if the cone moves.
        Add(
            "table_top_lamp01",
            () =>
                Piece
                    .Tabletop(
                        Cylinder(Teal, .3, .09).At(.2, 0, 0)
                            + Tube(Steel, .035, [(.2, .05, 0), (.42, .7, 0), (-.08, 1.22, 0)], 1)
                            + Ball(Teal, .07).At(.42, .7, 0)
                            + Cone(Teal, .3, .1, .42).TurnZ(-30).At(-.28, .88, 0)
                    )
                    .Lit(Ball(Butter, .17).At(-.28, .88, 0), CornerRange)
        );
        // The glass starts at .5 and is .8 tall, which is why the steel cap goes at 1.3 with a
        // radius of .15, equal to the top of the glass. The six beads climb from .66 to 1.16 while
        // closing in from .17 to .095, to follow the narrowing glass.
        Add(
            "table_top_lamp02",
            () =>
                Piece
                    .Tabletop(Lathe(Steel, [(.3, 0), (.14, .28), (.27, .5)]) + Cone(Steel, .15, .1, .22).Up(1.3))
                    .Lit(
                        Cone(Lilac, .27, .15, .8).Up(.5)
                            + Many(
                                6,
                                i =>
                                    Ball(Coral, .11, .14, .11)
                                        .At(0, .66 + i * .1, .17 - i * .015)
                                        .TurnY(i * Greenery.GoldenAngle)
                            ),
                        CornerRange
                    )
        );
        // The .5 given to Dotted becomes .51 across and .43 upwards after Scale, close to the
        // dome's .52 and .44. Resizing the dome means adjusting these factors too, or the spots
        // sink in or float.
        Add(
            "table_top_lamp03",
            () =>
                Piece
                    .Tabletop(Lathe(Cream, Curves.Smooth([(.26, 0), (.22, .25), (.14, .65)], 2)))
                    .Lit(
                        Dome(Coral, .52, .44).Up(.58)
                            + Greenery.Dotted(Dome(Snow, .085, .03, 6), 8, .5, 72).Scale(1.02, .86, 1.02).Up(.58),
                        CornerRange
                    )
        );
        // The globe's lowest point is .62 - .42 = .2, a little below the .24 rim of the oak cup,
        // so it looks seated in it.
        Add(
            "table_top_lamp04",
            () =>
                Piece
                    .Tabletop(Cone(Oak, .3, .24, .24) + Torus(Brass, .22, .035).Up(.26))
                    .Lit(Ball(Snow, .42, 14).Up(.62), CornerRange)
        );
        // The thin brass rod is a pull cord: its top at .7 is hidden inside the shade, which
        // begins at .65, and its lower end hangs free at .42.
        Add(
            "table_top_lamp05",
            () =>
                Piece
                    .Tabletop(
                        Cylinder(Walnut, .26, .08)
                            + LegShapes.Spindle(Walnut, .11, .7)
                            + Rod(Brass, .015, (.2, .7, -.1), (.2, .42, -.1))
                    )
                    .Lit(Shade(Butter, .45, .26, .55).Up(.65), CornerRange)
        );
        // The cream ring lies at height .3, where the vase profile is widest at .36.
        Add(
            "table_top_lamp06",
            () =>
                Piece
                    .Tabletop(
                        Greenery.Vase(Denim, [(.18, 0), (.36, .3), (.2, .62), (.09, .8)])
                            + Torus(Cream, .35, .03).Up(.3)
                    )
                    .Lit(Shade(Cream, .48, .42, .55).Up(.82), CornerRange)
        );
        // Lantern returns frame and panes together, and each half goes to a different call. Both
        // calls need the same size, or the panes no longer fit the frame.
        Add(
            "table_top_lamp07",
            () =>
                Piece
                    .Tabletop(Lantern(Pine, .85).Frame + Torus(Brass, .14, .025).TurnX(90).Up(1.24))
                    .Lit(Lantern(Pine, .85).Panes, CornerRange)
        );
        Add(
            "lamp_04",
            () =>
                Piece
                    .Tabletop(Ball(Ice, .2, .15, .18).Up(.14).Row(3, (.22, 0, 0)))
                    .Lit(Extrude(Butter, Curves.Star(5, .45, .26), .24, .08).Up(.58), CornerRange)
        );

        // Hanging pieces have the wall at z = 0 and reach into the room along negative z: the .08
        // thick back plate is centred at -.04, while the arm carries the shade out to -.5.
        Add(
            "wall_lamp01",
            () =>
                Piece
                    .Hanging(
                        Extrude(Walnut, Curves.Oval(.36, .7), .08).At(0, -.3, -.04)
                            + Ball(Brass, .06).At(0, -.55, -.1)
                            + Tube(Brass, .04, [(0, -.42, -.1), (0, -.52, -.32), (0, -.4, -.5), (0, -.2, -.5)])
                            + Cylinder(Brass, .09, .14).At(0, -.22, -.5)
                    )
                    .Lit(Shade(Cream, .34, .2, .46).At(0, -.1, -.5), CornerRange)
        );
        // One arm is modelled at x = .52 and MirrorX adds its twin. The lit tulips are mirrored
        // separately, so their x and z must match the brass cups.
        Add(
            "wall_lamp02",
            () =>
                Piece
                    .Hanging(
                        Extrude(
                                Brass,
                                Curves.Loop(Curves.Symmetric([(0, -.75), (.2, -.3), (.14, .15), (0, .45)]), 2),
                                .1
                            )
                            .At(0, 0, -.05)
                            + (
                                Tube(
                                    Brass,
                                    .04,
                                    [(0, -.25, -.05), (.25, -.5, -.25), (.52, -.35, -.38), (.52, -.05, -.38)]
                                ) + Cone(Brass, .05, .18, .08).At(.52, -.08, -.38)
                            ).MirrorX()
                    )
                    .Lit(Greenery.Tulip(Cream).Scale(1.8).At(.52, 0, -.38).MirrorX(), CornerRange)
        );
    }
}
