/*
 * Builds three stereo sets and a gramophone out of simple shapes. Define registers each under a
 * name with a function, so the shapes are put together when that function is called, not at
 * registration. Speaker, Driver, Deck and Knobs supply the repeated parts, which face -Z.
 * Positions are typed in to suit those parts' sizes, so resizing one means moving its neighbours
 * too.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Stereos : FurnitureRange
{
    /// <summary>
    /// Drivers hang down from the top in steps of .9 of the width, so the height must leave room
    /// for them. At .62 by 1.15 with two, the centres are at .81 and .25 with radius .22, which
    /// clears the base by about .03; a third would not fit.
    /// </summary>
    public static Shape Speaker(Color casing, double width, double height, int drivers) =>
        Box(casing, width, height, .75, .07)
        + Driver(width * .36).At(0, height - width * .55, -.38).Repeat(drivers, (0, -width * .9, 0));

    protected override void Define()
    {
        Add(
            "stereo01",
            () =>
                Piece.Tabletop(
                    Box(Teal, 1.4, .85, .5, .16)
                        + Driver(.28).At(-.3, .42, -.25)
                        + Box(Cream, .5, .2, .04, .02).At(.35, .5, -.25)
                        + Knobs(2).At(.35, .28, -.25)
                        + Tube(Walnut, .04, [(-.5, .8, 0), (-.42, 1.08, 0), (.42, 1.08, 0), (.5, .8, 0)], 1)
                        + Rod(Steel, .02, (.55, .8, .15), (.85, 1.5, .15))
                )
        );
        // Decks are .34 tall and stacked .36 apart from 1.07, so the third ends at 2.13 and the
        // turntable starts just above it at 2.15.
        Add(
            "stereo02",
            () =>
                Piece.Standing(
                    Speaker(Mahogany, .85, 3, 3).At(1.3, 0, 0).MirrorX()
                        + Cabinetry.Carcass(1.5, .9, new(Mahogany, Ink, Brass), new Tier(.95, Front.Books))
                        + Deck(Steel).Up(1.07).Repeat(3, (0, .36, 0))
                        + (
                            Box(Walnut, 1.3, .14, .9)
                            + Cylinder(Ink, .38, .18, .02)
                            + Cylinder(Coral, .12, .19)
                            + Rod(Steel, .025, (.52, .24, .3), (.25, .22, -.15))
                        ).Up(2.15)
                )
        );
        Add(
            "stereo03",
            () => Piece.Tabletop(Speaker(Oak, .62, 1.15, 2).At(1, 0, 0).MirrorX() + Deck(Slate).Repeat(2, (0, .36, 0)))
        );
        // The horn is painted before it is turned because the shading reads Y as distance along
        // its axis: darkened by .32 at the throat, fading to nothing from .8 outwards.
        Add(
            "gramophone",
            () =>
                Piece.Tabletop(
                    Box(Mahogany, 1.15, .45, 1.15, .07)
                        + Box(Brass, 1.22, .07, 1.22, .03)
                        + Cylinder(Ink, .48, .5, .02)
                        + Cylinder(Cherry, .14, .51)
                        + Tube(Brass, [.05, .1], [(.1, .55, -.2), (.35, .7, .35), (.1, 1, .5), (0, 1.2, .37)])
                        + Lathe(
                                Brass,
                                [.. Curves.Smooth([(.09, 0), (.2, .45), (.68, .85)]), (.64, .89), (.16, .5), (0, .2)],
                                10
                            )
                            .Paint((p, c) => c.Darker(.4f * Math.Clamp(.8f - p.Y, 0, 1)))
                            .TurnX(-52)
                            .At(0, 1.22, .34)
                        + Tube(Steel, .03, [(.55, .25, 0), (.75, .25, 0), (.75, .12, -.15), (.9, .12, -.15)], 1)
                )
        );
    }

    /// <summary>
    /// The dished profile stops at .3 of the radius, and the .32 dome covers the hole. It is
    /// modelled facing up, then turned to face -Z.
    /// </summary>
    private static Shape Driver(double radius) =>
        (
            Lathe(Slate, [(radius, 0), (radius, .04), (radius * .85, .05), (radius * .3, .01)], 12).Gradient(Ink, Road)
            + Dome(Steel, radius * .32, .06, 8)
        ).TurnX(-90);

    private static Shape Knobs(int count) => Cylinder(Brass, .07, .07).TurnX(-90).Row(count, (.22, 0, 0));

    private static Shape Deck(Color casing) =>
        Box(casing, 1.25, .34, .8) + Quad(Mint, .45, .13).At(-.25, .18, -.405) + Knobs(2).At(.32, .17, -.4);
}
