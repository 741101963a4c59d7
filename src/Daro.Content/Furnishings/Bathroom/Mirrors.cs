/*
 * Builds wall mirrors, a mirrored cabinet and two standing mirrors. Glass makes a shaded pane with
 * glints from any outline, and Framed lays a shrunken pane on a frame cut from the same outline.
 * Define adds shelves, bulbs and stands around the result. Oval and rounded outlines are centred
 * on the origin while arches rise from Y 0, which is why the pieces are shifted by different
 * amounts.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Mirrors : FurnitureRange
{
    /// <summary>A pane of mirror in the XY plane, with two streaks of light.</summary>
    public static Shape Glass(Xy[] outline)
    {
        var pane = Flat(Ice, outline).Gradient(Sky.Lighter(.25f), Ice.Lighter(.3f));
        var bounds = pane.Bounds;
        // The glints scale with the shorter side, so they stay inside tall, narrow mirrors as
        // well.
        double size = Math.Min(bounds.Size.X, bounds.Size.Y);
        var glint = Quad(Snow, size * .08, size * .6) + Quad(Snow, size * .04, size * .4).At(size * .15, 0, 0);
        // Placed from the measured centre, because an arch's middle is not at the origin. The .004
        // towards the viewer keeps the streaks from coinciding with the pane.
        return pane + glint.TurnZ(-35).At(bounds.Center).At(-size * .05, bounds.Size.Y * .1, -.004);
    }

    protected override void Define()
    {
        Add(
            "bathroom_cabinet01",
            () =>
                Piece.Hanging(
                    Framed(Steel, Curves.Oval(1.3, 1.3)).At(0, 0, -.06)
                        + Torus(Brass, .66, .035).TurnX(90).At(0, 0, -.12)
                        + (
                            Box(Snow, 1.3, .08, .38, .03)
                            + Trinkets.Mug(Sky).Scale(.7).At(-.32, .04, -.02)
                            + Trinkets.Bottle(Coral, .38).At(.32, .04, -.02)
                        ).At(0, -.9, -.24)
                )
        );
        // A glass share of .76 leaves a broad frame for the bulbs: the glass ends at X .91 and the
        // frame at 1.2, so 1.06 is midway. The top three, .53 apart, continue the spacing of the
        // upper side bulbs. They form a blueprint of their own because they glow.
        Add(
            "bathroom_cabinet02",
            () =>
                Piece
                    .Hanging(Framed(Rose, Curves.Rounded(2.4, 2, .25), .76).At(0, 0, -.06))
                    .Plus(
                        Blueprints.Glowing(
                            "Bulbs",
                            (
                                Ball(Butter, .1).At(1.06, 0, 0).Row(4, (0, .56, 0)).MirrorX()
                                + Ball(Butter, .1).Up(.87).Row(3, (.53, 0, 0))
                            ).At(0, 0, -.17)
                        )
                    )
        );
        Add(
            "bathroom_cabinet03",
            () =>
                Cabinetry.WallCabinet(
                    1.8,
                    .7,
                    new(Snow, Snow, Teal),
                    Cap.Lid,
                    new(.55, Front.Jars),
                    new(1.4, Front.Mirrored, Front.Mirrored)
                )
        );
        // The arch is lowered by .85 so that its foot meets the shelf's top, at -.95 + .1.
        Add(
            "bathroom_cabinet04",
            () =>
                Piece.Hanging(
                    Framed(Oak, Curves.Arch(1.6, 2, .8)).At(0, -.85, -.06)
                        + (
                            Box(Oak, 1.9, .1, .5)
                            + Trinkets.Bottle(Teal).At(-.6, .1, -.05)
                            + Trinkets.Sprig(Cream).Scale(.8).At(.62, .1, -.05)
                        ).At(0, -.95, -.25)
                )
        );
        // The 9° turn leans the top backwards, to about where the two props begin at height 2.7.
        Add(
            "mirror_stand01",
            () =>
                Piece.Standing(
                    Framed(Birch, Curves.Arch(1.4, 3.7, .7), .88).TurnX(9).At(0, 0, -.4)
                        + Rod(Birch, .06, (.4, 2.7, .1), (.5, .06, .7)).MirrorX()
                )
        );
        // The oval is tilted about its own centre before being raised to 2.3, the height of the
        // brass pivots. Raising it first would swing it off them.
        Add(
            "mirror_stand02",
            () =>
                Piece.Standing(
                    Framed(Walnut, Curves.Oval(1.6, 3.2), .88).TurnX(6).Up(2.3)
                        + Rod(Walnut, .06, (-.95, .5, 0), (.95, .5, 0))
                        + (
                            LegShapes.Spindle(Walnut, .12, 2.2).Up(.25)
                            + Ball(Brass, .13).Up(2.5)
                            + Rod(Brass, .05, (0, 2.3, 0), (-.2, 2.3, 0))
                            + Tube(Walnut, .08, [(0, .08, -.55), (0, .3, 0), (0, .08, .55)])
                        )
                            .At(.95, 0, 0)
                            .MirrorX()
                )
        );
    }

    /// <summary>
    /// The frame is .12 thick about Z 0, so its face is at -.06 and the glass lies .006 in front.
    /// Wall pieces move the whole by -.06 to bring the back against the wall.
    /// </summary>
    private static Shape Framed(Color frame, Xy[] outline, double glassShare = .86)
    {
        var pane = Glass(outline);
        var middle = pane.Bounds.Center;
        // Moving the middle to the origin before scaling shrinks the pane evenly about its centre;
        // an arch would otherwise shrink towards its foot. A share of .86 scales the width by .86
        // and the height by .89.
        return Extrude(frame, outline, .12)
            + pane.At(-middle).Scale(glassShare, (1 + glassShare) / 2 - .04, 1).At(middle).At(0, 0, -.066);
    }
}
