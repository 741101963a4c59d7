/*
 * Models the ovens, fridges and range hoods and adds them to the furniture range under their
 * names. Each entry is a callback that picks sizes, colours and trimmings, then passes them to a
 * shared builder: Range for floor ovens, Fridge for fridges and Hood for anything hung above a
 * hob. The small tabletop oven is put together in place. Fronts face -Z throughout, and the
 * builders move the trimmings they are given, so those are measured from the builder's own
 * reference point and not always from the floor.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Cookers : FurnitureRange
{
    /// <summary>
    /// Height of the finished hob top. The enamel body, the rings and whatever stands on the hob
    /// are placed from it, but the knobs and oven doors have fixed heights and would not follow a
    /// change.
    /// </summary>
    private const double HobHeight = 1.9;

    protected override void Define()
    {
        // Cylinders stand upright by default, so the knobs are turned by -90 about X to point out
        // of the front. This oven stands on another surface and gives Cooking no spot, unlike
        // Range.
        Add(
            "oven01",
            () =>
                Piece
                    .Tabletop(
                        Legs.Bun.Under(Slate, .5, .3, .06)
                            + Box(Cream, 1.5, .9, 1, .1).Up(.06)
                            + Window(.9, .56).At(-.2, .51, -.5)
                            + Quad(Teal, .26, .12).At(.52, .76, -.505)
                            + Cylinder(Coral, .09, .07).TurnX(-90).At(.52, .52, -.5).Repeat(2, (0, -.24, 0))
                    )
                    .Cooking(InteractiveItemType.Oven)
        );
        Add("oven02", () => Range(2, Snow, Steel, Saucepan(Coral).At(.45, 0, .25)));
        // Range lifts these shapes to 1.93. The pan and teapot stand over the outer back rings at
        // x -.9 and .9, while the towel's -.63 brings it down to 1.3, over the handle of the left
        // door at about 1.27.
        Add(
            "oven03",
            () =>
                Range(
                    3,
                    Cherry,
                    Brass,
                    Saucepan(Steel).At(-.9, 0, .25)
                        + Trinkets.Teapot(Mustard).Scale(1.2).At(.9, 0, .25)
                        + Trinkets.HungTowel(Cream, .45, .6).At(-.7, -.63, -.9)
                )
        );

        // The right-hand handle of the left door is mirrored with it, so the two upright handles
        // meet in the middle, at x -.22 and .22. The drawer below ends at 1.35, leaving a narrow
        // gap under the doors at 1.42.
        Add(
            "fridge01",
            () =>
                Fridge(
                    3,
                    4.2,
                    Teal,
                    .1,
                    FridgeDoor(Teal, 1.44, 2.7, Brass, 1).At(-.74, 1.42, 0).MirrorX()
                        + Box(Teal, 2.92, 1.2, .2, .08).Up(.15)
                        + BarHandle(Brass, 1.8).At(0, 1.1, -.16)
                        + Dispenser().At(-.85, 2.3, -.1)
                        + Box(Brass, 2.96, .1, .06, .03).At(0, 4.02, -.02)
                        + Trinkets.Photo(Cream, .45, .55, 2).TurnZ(6).At(.75, 3.35, -.12)
                        + Magnets().At(.75, 2.75, -.11)
                )
        );
        // The lower door runs from .15 to 1.45 and the upper from 1.52 to 3.94, which leaves a
        // seam between them and a little casing above.
        Add(
            "fridge02",
            () =>
                Fridge(
                    2,
                    4,
                    Snow,
                    .12,
                    FridgeDoor(Snow, 1.94, 1.3, Steel, -1).Up(.15)
                        + FridgeDoor(Snow, 1.94, 2.42, Steel, -1).Up(1.52)
                        + Trinkets.Photo(Cream, .5, .6).TurnZ(-8).At(.3, 3.1, -.1)
                        + Magnets().At(.3, 2.4, -.11)
                )
        );
        // The casing is much rounder here, so the doors start higher and end further below the top
        // than on the other fridges.
        Add(
            "fridge03",
            () =>
                Fridge(
                    1.9,
                    3.5,
                    Sky,
                    .36,
                    FridgeDoor(Sky, 1.7, 2, Snow, -1).Up(.25)
                        + FridgeDoor(Sky, 1.7, .95, Snow, -1).Up(2.32)
                        + Magnets().At(.25, 2.85, -.11)
                )
        );

        Add(
            "range_hood01",
            () =>
                Hood(
                    Box(Terracotta, 2.9, 1.1, 1.3, .08).Taper(.45, .6)
                        + Box(Brass, 3, .22, 1.4)
                        + Box(Terracotta, 1.2, .8, .76).Up(1.05)
                        + Dome(Walnut, .05, .04).TurnX(-90).At(0, .11, -.7).Row(7, (.42, 0, 0))
                )
        );
        // Neighbouring parts overlap slightly to avoid gaps: the tapered body starts at .16 inside
        // a band that ends at .18. The pale strip at z -.36 lies just before the chimney's face at
        // -.35.
        Add(
            "range_hood02",
            () =>
                Hood(
                    Box(Steel, 2, .55, 1.3).Taper(.4, .55).Up(.16).Gradient(Steel.Darker(.12f), Steel.Lighter(.25f))
                        + Box(Steel.Darker(.1f), 2, .18, 1.3)
                        + Box(Steel, .75, 1.2, .7).Up(.65).Gradient(Steel.Darker(.08f), Steel.Lighter(.3f))
                        + Box(Steel.Lighter(.4f), .1, 1.1, .02, 0).At(-.22, .7, -.36)
                        + Dome(Ink, .05, .04).TurnX(-90).At(0, .09, -.65).Row(3, (.2, 0, 0))
                )
        );
        Add(
            "range_hood03",
            () =>
                Hood(
                    Box(Cream, 2, .5, 1.2, .09).Taper(1, .7)
                        + Box(Teal, 2.02, .12, 1.24)
                        + Box(Stone, .07, .16, .04, 0).TurnX(20).At(0, .22, -.53).Row(7, (.18, 0, 0))
                        + Dome(Cream, .05, .04).TurnX(-90).At(.8, .06, -.63).Row(2, (.16, 0, 0))
                )
        );
    }

    /// <summary>
    /// The pane is .14 smaller each way, leaving a frame .07 wide, and sits slightly forward of the
    /// dark backing.
    /// </summary>
    private static Shape Window(double width, double height) =>
        Extrude(Ink, Curves.Rounded(width, height, .1, 2), .05, .02)
        + Flat(Slate, Curves.Rounded(width - .14, height - .14, .06, 2))
            .Gradient(Ink, Denim.Darker(.3f))
            .At(0, 0, -.03);

    /// <summary>
    /// A single bar .9 long passes through the pot, whose diameter is .66, so a handle of .12 shows
    /// on both sides.
    /// </summary>
    private static Shape Saucepan(Color color) =>
        Cylinder(color, .33, .38, .07)
        + Dome(color.Lighter(.2f), .34, .1).Up(.38)
        + Ball(Ink, .06).Up(.52)
        + Box(Ink, .9, .05, .14, .02).Up(.28);

    /// <summary>
    /// A range is as many units wide as it has rings across, with a front and a back ring in each
    /// column. It needs at least two, because the door width is divided by one less than that
    /// number.
    /// </summary>
    private static Piece Range(int rings, Color enamel, Color metal, Shape onHob)
    {
        int ovens = rings - 1;
        // Shares the front between the ovens and keeps .08 for the gap beside each door. Two rings
        // give one door of 1.72; three give two doors of 1.32, set 1.4 apart.
        double doorWidth = (rings - .2) / ovens - .08;
        var door =
            Box(enamel.Darker(.05f), doorWidth, 1.15, .1).Up(.25)
            + Window(doorWidth - .35, .6).At(0, .75, -.05)
            + Rod(metal, .045, (.15 - doorWidth / 2, 1.27, -.15), (doorWidth / 2 - .15, 1.27, -.15));
        var range = Piece.Standing(
            Box(Slate, rings - .2, .2, 1.3)
                + Box(enamel, rings, HobHeight - .2, 1.5, .08).Up(.14)
                + Box(Ink, rings - .06, .1, 1.46).Up(HobHeight - .1)
                + Box(enamel, rings, .35, .12).At(0, HobHeight - .1, .69)
                + (Torus(Road, .24, .035) + Cylinder(metal, .1, .04))
                    .At(0, HobHeight, .32)
                    .Repeat(2, (0, 0, -.68))
                    .Row(rings, (.9, 0, 0))
                + Cylinder(metal, .085, .09).TurnX(-90).At(0, 1.6, -.75).Row(rings * 2, (.42, 0, 0))
                + door.At(0, 0, -.76).Row(ovens, (doorWidth + .08, 0, 0))
                + onHob.Up(HobHeight + .03)
        );
        return range.Cooking(InteractiveItemType.Oven, range.InFront());
    }

    /// <summary>
    /// The doors come with heights measured from the floor and z measured from the casing's front.
    /// They are moved to -.76 and are .2 thick, so about half their depth sinks into the casing,
    /// and anything fixed to them must stand more than .1 forward.
    /// </summary>
    private static Piece Fridge(double width, double height, Color casing, double rounding, Shape doors) =>
        Piece
            .Standing(
                Box(Slate, width - .3, .15, 1.2)
                    + Box(casing.Darker(.06f), width, height - .08, 1.5, rounding).Up(.08)
                    + doors.At(0, 0, -.76)
            )
            .Tinted(casing)
            .As(InteractiveItemType.Fridge);

    /// <summary>
    /// Side is -1 for a handle near the left edge and 1 for the right. Its length and height follow
    /// the door, so small and large doors match.
    /// </summary>
    private static Shape FridgeDoor(Color color, double width, double height, Color handle, int side) =>
        Box(color, width, height, .2, .1)
        + Box(handle, .1, height * .45, .14).At(side * (width / 2 - .2), height * .28, -.15);

    /// <summary>A long bar on two posts, as on a dear appliance.</summary>
    private static Shape BarHandle(Color metal, double length) =>
        Rod(metal, .05, (-length / 2, 0, -.12), (length / 2, 0, -.12))
        + Rod(metal, .035, (length / 2 - .1, 0, 0), (length / 2 - .1, 0, -.12)).MirrorX();

    /// <summary>A water and ice dispenser set into a door, with a glass under its spout.</summary>
    private static Shape Dispenser() =>
        Box(Ink, .62, .86, .06, .03)
        + Quad(Sky, .4, .12).Gradient(Mint, Sky).At(0, .66, -.035)
        + Box(Slate, .16, .14, .12, .04).At(0, .5, -.06)
        + Lathe(Ice, [(0, 0), (.09, 0), (.11, .22), (.09, .22), (.07, .02), (0, .02)]).At(0, .08, -.12)
        + Box(Slate, .5, .05, .18, .02).At(0, .03, -.09);

    /// <summary>
    /// Three magnets spaced .24 apart about the origin, with the middle one .18 higher.
    /// </summary>
    private static Shape Magnets() =>
        Many(3, i => Dome(Trinkets.Bright(i), .09, .05).TurnX(-90).At(i * .24 - .24, i % 2 * .18, 0));

    /// <summary>Hangs a hood that was modelled about its own middle, pressing its narrowing back flat to the wall.</summary>
    private static Piece Hood(Shape hood)
    {
        // Measured before bending, since the shift below needs the height and back of the
        // untouched shape.
        var bounds = hood.Bounds;
        // Centres the height, brings the furthest back point to z 0, then slides higher points
        // towards the wall by .4 of their height, up to .28. In the first hood the chimney's back
        // is at .38 and the deepest point at .7, so it ends at .38 - .7 + .28 = -.04, almost
        // flush. The slide uses the height before centring, so a hood must be modelled upwards
        // from y 0.
        return Piece.Hanging(hood.Bend(p => (p.X, p.Y - bounds.Center.Y, p.Z - bounds.Max.Z + Math.Min(p.Y, .7) * .4)));
    }
}
