/*
 * Registers wall, table and floor clocks, each under a name with a lambda that builds its piece.
 * Face and Pendulum make the shared shapes, which are joined with + to boxes, extrusions and rods;
 * OnWall and Longcase then turn the sum into a hanging or standing piece. The front looks towards
 * negative Z, so a detail needs a smaller Z than the surface behind it or it is buried. A change
 * to Face reaches every clock here.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Clocks : FurnitureRange
{
    protected override void Define()
    {
        Add("clock01", () => OnWall(Face(Coral, .62)));
        Add("clock02", () => OnWall(Box(Slate, 1.35, 1.35, .12).Centred().At(0, 0, .03) + Face(Birch, .52)));
        Add(
            "clock03",
            () =>
                OnWall(
                    Extrude(Walnut, Curves.Arch(1.1, 2.2, .55), .3).At(0, -1.15, .12)
                        + Face(Brass, .42).At(0, .48, -.04)
                        + Pendulum(.65, .9).At(0, -.55, -.04)
                        + Box(Mahogany, 1.25, .14, .38).At(0, -1.25, .08)
                )
        );
        // The two weights hang from one level although their chains differ: lengths .7 and 1.0
        // start at -1.2 and -1.5, so both end at -.5, the bottom edge of the house.
        Add(
            "clock04",
            () =>
                OnWall(
                    Extrude(Oak, [(-.55, -.5), (.55, -.5), (.55, .5), (0, 1), (-.55, .5)], .5).At(0, 0, .22)
                        + Box(Cherry, .98, .11, .66).At(.44, 0, .17).TurnZ(-42).Up(.98).MirrorX()
                        + Face(Walnut, .34).At(0, -.05, -.04)
                        + Flat(Ink, Curves.Arch(.28, .32, .14)).At(0, .42, -.04)
                        + Plumbing.Duck().Scale(.62).At(0, .42, -.15)
                        + Many(
                            2,
                            i =>
                                (Cylinder(Brass, .015, .7 + i * .3) + Ball(Walnut, .09, .19, .09)).At(
                                    i * .4 - .2,
                                    -1.2 - i * .3,
                                    .2
                                )
                        )
                )
        );
        // Sixteen rays at 22.5 degrees close the circle. Odd rays end at 1.02 instead of .8, and
        // the ball repeats the same i % 2 term so that it stays on the tip.
        Add(
            "clock05",
            () =>
                OnWall(
                    Many(
                        16,
                        i =>
                            (
                                Rod(Brass, .03, (0, .4, .03), (0, .8 + i % 2 * .22, .03))
                                + Ball(Trinkets.Bright(i % 4), .09).At(0, .82 + i % 2 * .22, 0)
                            ).TurnZ(i * 22.5)
                    ) + Face(Brass, .42)
                )
        );
        // One rod carries a bell above and a foot below, so the 32 degree turn and the mirror
        // place both pairs. The feet then end about .41 below the centre, plus the rod's
        // thickness, hence the lift of .44.
        Add(
            "clock06",
            () =>
                Piece.Tabletop(
                    (
                        Face(Cherry, .3)
                        + Cylinder(Cherry, .33, .22).TurnX(90)
                        + (Dome(Brass, .15, .13).At(0, .37, .1) + Rod(Brass, .03, (0, .3, .1), (0, -.48, .1)))
                            .TurnZ(32)
                            .MirrorX()
                    ).Up(.44)
                )
        );
        Add(
            "standing_clock01",
            () => Longcase(Walnut, Extrude(Walnut, Curves.Arch(1.45, .45, .4), 1.05) + Ball(Brass, .1).Up(.53))
        );
        Add(
            "standing_clock02",
            () =>
                Longcase(
                    Navy,
                    Box(Navy, 1.5, .14, 1.1)
                        + Cone(Brass, .75, .05, .55, sides: 4).Faceted().TurnY(45).Scale(1.1, 1, .8).Up(.12)
                        + Ball(Brass, .1).Corners(.62, .42).Up(.22)
                )
        );
    }

    /// <summary>A dial at ten past ten, centred on the origin.</summary>
    private static Shape Face(Color rim, double radius)
    {
        // The offset of .42 rather than .5 leaves 8% of the hand's length behind the pivot. Ten
        // past ten is 305 degrees clockwise for the hour hand, passed below as 55, and 60 for the
        // minute hand, passed as -60.
        Shape Hand(double length, double degrees) =>
            Quad(Ink, radius * .09, radius * length).At(0, radius * length * .42, -.06).TurnZ(degrees);
        return (Torus(rim, radius, radius * .13, 20) + Cylinder(Snow, radius, .1, 0, 20).Up(-.05)).TurnX(90)
            + Many(
                12,
                i => Quad(i % 3 == 0 ? Ink : Stone, radius * .07, radius * .14).At(0, radius * .73, -.055).TurnZ(i * 30)
            )
            + Hand(.5, 55)
            + Hand(.7, -60)
            + Ball(Coral, radius * .09).At(0, 0, -.06);
    }

    /// <summary>
    /// Centred on the origin. The rod runs from .47 of the height down to -.23, just reaching the
    /// bob at -.25.
    /// </summary>
    private static Shape Pendulum(double width, double height) =>
        Flat(Ink, Curves.Rounded(width, height, .12, 2))
        + (
            Quad(Brass, .05, height * .7).Up(height * .12)
            + Ball(Brass, width * .26, width * .26, .04).Up(-height * .25)
        ).At(0, 0, -.01);

    /// <summary>
    /// Moves the rearmost point to Z = 0, so callers can ignore total depth. In clock02 the case
    /// reaches .03 + .06 = .09 and everything shifts by -.09.
    /// </summary>
    private static Piece OnWall(Shape clock) => Piece.Hanging(clock.At(0, 0, -clock.Bounds.Max.Z));

    /// <summary>
    /// Sections overlap slightly to leave no gaps: the waist ends at 3.15 and the hood starts at
    /// 3.12. A crown must be built up from Y = 0, because it is lifted to 4.33, just inside the
    /// hood's top at 4.37.
    /// </summary>
    private static Piece Longcase(Color wood, Shape crown) =>
        Piece.Standing(
            Box(wood.Darker(.1f), 1.4, .2, 1.05)
                + Box(wood, 1.25, .9, .92)
                + Box(wood.Darker(.15f), .85, .45, .06).At(0, .32, -.46)
                + Box(wood, 1, 2.3, .76).Up(.85)
                + Pendulum(.62, 1.8).At(0, 2, -.385)
                + Box(Brass, 1.32, .08, .98, .03).Up(.88).Repeat(2, (0, 2.2, 0))
                + Box(wood, 1.3, 1.25, .95).Up(3.12)
                + Face(Brass, .47).At(0, 3.75, -.48)
                + crown.Up(4.33)
        );
}
