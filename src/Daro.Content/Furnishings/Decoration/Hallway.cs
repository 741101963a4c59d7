/*
 * Registers coat stands, a hook board, screens and waste bins. Peg, Hat, Coat and Bag are small
 * props shared by the racks, and ScreenLeaf makes one panel of the folding screen. Coat and Bag
 * have their origin at the point they hang from, while Hat has it under the brim, so a caller
 * places each at the height of its hook or shelf. Bins go through Bin, which gives them their
 * interactive type; the others are returned as plain standing or hanging pieces.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>Coat stands, screens and bins.</summary>
internal sealed class Hallway : FurnitureRange
{
    protected override void Define()
    {
        // Coat and bag share the pegs' height of 3.5 and sit close to the outer pegs at X = -.75
        // and .75. The hat stands on the shelf, whose top is 4.05 + .1 = 4.15.
        Add(
            "coat_rack01",
            () =>
                Piece.Standing(
                    Cabinetry.Carcass(2.4, 1, new(Cream, Cream, Brass), new Tier(.9, Front.Basket, Front.Basket))
                        + Box(Sage, 2.3, .18, .9, .09).Up(1)
                        + Box(Cream, .58, 3.1, .12).At(0, 1, .44).Row(4, (.6, 0, 0))
                        + Box(Oak, 2.5, .1, .6).At(0, 4.05, .22)
                        + Peg(Brass).At(0, 3.5, .38).Row(3, (.75, 0, 0))
                        + Coat(Coral).At(-.7, 3.5, .2)
                        + Bag(Teal).At(.72, 3.5, .22)
                        + Hat(Mustard).At(.4, 4.15, .12)
                )
        );
        Add(
            "coat_rack02",
            () =>
                Piece.Standing(
                    Cylinder(Walnut, .08, 3.9)
                        + Ball(Walnut, .14).Up(3.95)
                        + Tube(Walnut, .05, [(0, 1.1, .05), (0, .5, .25), (0, .06, .68)]).Ring(4)
                        + Torus(Walnut, .32, .04).Up(.45)
                        + Tube(Walnut, .045, [(0, 3.1, .05), (0, 3.4, .5), (0, 3.85, .55), (0, 3.8, .32)]).Ring(4)
                        + Hat(Wine).TurnX(25).At(0, 3.78, .55)
                        + Coat(Mustard).At(0, 3.4, -.42)
                )
        );
        // The pegs climb from 2.6 to 3.4 in golden-angle steps, which keeps them from lining up.
        // The first is not turned, and its tip at height 2.9 and Z = -.4 is the one the bag hangs
        // from; changing the start angle would leave the bag in the air.
        Add(
            "coat_rack03",
            () =>
                Piece.Standing(
                    Cylinder(Birch, .5, .12)
                        + Cylinder(Birch, .09, 3.7)
                        + Many(
                            5,
                            i =>
                                (
                                    Rod(Birch, .05, (0, 0, 0), (0, .3, -.4))
                                    + Ball(Trinkets.Bright(i), .1).At(0, .32, -.42)
                                )
                                    .TurnY(i * Greenery.GoldenAngle)
                                    .Up(2.6 + i * .2)
                        )
                        + Bag(Coral).At(0, 2.85, -.36)
                )
        );
        Add(
            "hook01",
            () =>
                Piece.Hanging(
                    Box(Oak, 1.9, .34, .1).At(0, .4, -.05)
                        + Peg(Ink).At(0, .55, -.1).Row(3, (.62, 0, 0))
                        + Bag(Mustard).At(-.6, .55, -.24)
                        + Trinkets.HungTowel(Teal, .3, 1.1).At(.62, .55, -.22)
                )
        );

        // Alternating turns of 22 and -22 degrees make a zigzag in which neighbouring edges meet.
        // A leaf 1.25 wide covers 1.25 * cos 22 = 1.16 when turned, which is why the spacing is
        // 1.17; change the angle and the spacing has to follow.
        Add(
            "seperator01",
            () => Piece.Standing(Many(3, i => ScreenLeaf(i).TurnY(i % 2 == 0 ? 22 : -22).At((i - 1) * 1.17, 0, 0)))
        );
        // The soil is .82 high in a trough of .8, so a thin layer shows on top. Nine slats at .4
        // span 3.2, within the trough's 3.5.
        Add(
            "seperator02",
            () =>
                Piece.Standing(
                    Box(Walnut, 3.5, .8, .7)
                        + Box(Soil, 3.3, .82, .5, 0)
                        + Box(Oak, .14, 3.5, .2).At(0, .7, .15).Row(9, (.4, 0, 0))
                        + Box(Walnut, 3.5, .16, .3).At(0, 4.15, .15)
                        + Greenery.Rosette(Leaf, 7, .8, .24, 45).At(0, .8, -.1).Row(3, (1.1, 0, 0))
                )
        );

        Add(
            "trash_bin01",
            () =>
                Bin(
                    Lathe(Coral, [(0, 0), (.4, 0), (.47, 1.08), (0, 1.08)])
                        + Cylinder(Slate, .43, .08)
                        + Torus(Cream, .47, .05).Up(1.1)
                        + Dome(Cream, .47, .22).Up(1.12)
                        + Box(Steel, .36, .1, .12, .04).At(0, 1.2, .46)
                        + Box(Ink, .36, .07, .26, .03).At(0, .03, -.52)
                )
        );
        // The profile goes up the outside, across the rim and down the inside to a floor at .1,
        // which makes an open basket. The bands grow with the flare: at height .18 the wall's
        // radius is about .35, the first band's radius.
        Add(
            "trash_bin02",
            () =>
                Bin(
                    Lathe(Oak, [(.32, 0), (.46, .85), (.41, .85), (.3, .1), (0, .1)])
                        + Many(4, i => Torus(Birch, .35 + i * .035, .035).Up(.18 + i * .225))
                        + Many(3, i => Ball(Snow, .17, 6).Lumpy(.03, .2, i).Faceted().At(0, .78, .16).TurnY(i * 120))
                )
        );
        // The taper widens the top to .84 by .72. The lid is extruded along Z and then turned 90
        // degrees, so its .88 length runs along X and its .76 width covers the depth.
        Add(
            "trash_bin03",
            () =>
                Bin(
                    Box(Mint, .7, 1.1, .6, .12).Taper(1.2, 1.2)
                        + Extrude(Teal, Curves.Arch(.76, .42, .36), .88, .06).TurnY(90).Up(1.04)
                        + Quad(Pine, .55, .16).TurnX(22).At(0, 1.26, -.36)
                )
        );
        // A spacing of .68 leaves .02 between lids .66 wide. Lid and triangle use the same i + 1
        // so that their colours match.
        Add(
            "trash_bin04",
            () =>
                Bin(
                    Many(
                        3,
                        i =>
                            (
                                Box(Cream, .62, 1.1, .7, .08)
                                + Box(Trinkets.Bright(i + 1), .66, .16, .76, .07).Up(1.05)
                                + Flat(Trinkets.Bright(i + 1), Outlines.Triangle(.34, .3)).At(0, .65, -.355)
                                + Box(Slate, .3, .06, .2, .03).At(0, .08, -.4)
                            ).At((i - 1) * .68, 0, 0)
                    )
                )
        );
    }

    /// <summary>
    /// Bins must be made here rather than with Piece.Standing directly, or they lose the TrashBin
    /// type.
    /// </summary>
    private static Piece Bin(Shape body) => Piece.Standing(body).As(InteractiveItemType.TrashBin);

    private static Shape Peg(Color color) => Tube(color, [.035, .06], [(0, 0, 0), (0, -.05, -.15), (0, .12, -.24)], 1);

    private static Shape Hat(Color color) =>
        Cylinder(color, .45, .05) + Dome(color, .27, .35) + Cylinder(Ink, .275, .13, 0);

    /// <summary>
    /// Tapering happens before the body is lowered by 1.7, so the narrow end becomes the shoulders
    /// at Y = 0. The buttons start at -.5 and step down to -1.1.
    /// </summary>
    private static Shape Coat(Color color) =>
        Box(color, .85, 1.7, .32, .16).Taper(.6, .9).Up(-1.7)
        + Rod(color.Darker(.1f), .11, (.24, -.25, 0), (.46, -1.15, -.04)).MirrorX()
        + Torus(Cream, .16, .07).Up(-.06)
        + Ball(Ink, .04).At(0, -.5, -.16).Repeat(3, (0, -.3, 0));

    /// <summary>
    /// The strap's loop peaks at .02, so the origin is where a peg would carry it, and the bag
    /// reaches down to -1.05.
    /// </summary>
    private static Shape Bag(Color color) =>
        Box(color, .6, .58, .22, .1).Up(-1.05)
        + Box(color.Darker(.15f), .62, .24, .25, .08).Up(-.68)
        + Tube(Walnut, .025, [(-.24, -.5, 0), (0, .02, 0), (.24, -.5, 0)]);

    /// <summary>
    /// The index varies the painting from leaf to leaf: the branch starts at 1.1, 1.5 or 1.9. The
    /// cream panel is .13 deep against the frame's .1, so it stands out by .015 on both faces.
    /// Blossoms face the front after TurnX(-90); on the third leaf the highest is at 3.42, still
    /// below the panel's top at 3.77.
    /// </summary>
    private static Shape ScreenLeaf(int index) =>
        Extrude(Mahogany, Curves.Arch(1.25, 3.7, .45), .1).Up(.2)
        + Extrude(Cream, Curves.Arch(1.03, 2.85, .38), .13, .01).Up(.92)
        + Box(Mahogany, .14, .3, .12).At(.52, 0, 0).MirrorX()
        + (
            Tube(
                Walnut,
                [.04, .015],
                [(-.4, 1.1 + index * .4, 0), (0, 1.9 + index * .3, 0), (.3, 2.9 + index * .2, 0)],
                2,
                4
            )
            + Many(
                5,
                i =>
                    Greenery
                        .Bloom(Rose, Wine, .16)
                        .TurnX(-90)
                        .At(i * .15 - .3 + i % 2 * .12, 1.5 + index * .3 + i * .33, -.045)
            )
        ).At(0, 0, -.05);
}
