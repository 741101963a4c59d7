/*
 * Registers a decorated tree and a set of gift boxes. Present and Bow build wrapped parcels from
 * plain measurements, and the tree reuses Present for the parcels at its foot. Tree returns a
 * finished piece because its lights are a separate glowing part, while the gifts are single shapes
 * passed to Piece.Tabletop.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Festive : FurnitureRange
{
    protected override void Define()
    {
        Add("xmas_tree", Tree);
        Add("giftbox01", () => Piece.Tabletop(Present(Teal, Mustard, 1.1, .9, 1.1)));
        Add("giftbox02", () => Piece.Tabletop(Present(Plum, Brass, 1.2, 1.5, 1.2)));
        Add(
            "giftbox03",
            () =>
                Piece.Tabletop(
                    Present(Cherry, Cream, 1.5, .6, 1) + Present(Pine, Mustard, .7, .5, .6).TurnY(20).At(.25, .62, 0)
                )
        );
        // The bow's lift is the lid's top: .42 + .15 = .57. Change the lid and the bow must move
        // with it.
        Add(
            "giftbox04",
            () =>
                Piece.Tabletop(
                    Cylinder(Sky, .4, .5)
                        + Cylinder(Snow, .44, .15).Up(.42)
                        + Ball(Snow, .06, .06, .02).At(0, .22, .4).Ring(8)
                        + Bow(Coral).Scale(.7).Up(.57)
                )
        );
        Add(
            "giftbox05",
            () =>
                Piece.Tabletop(
                    Slab(Rose, Outlines.Heart(1), .35)
                        + Slab(Coral, Outlines.Heart(1.1), .14).Up(.3)
                        + Bow(Cream).Scale(.65).Up(.44)
                )
        );
        Add(
            "giftbox06",
            () =>
                Piece.Tabletop(
                    Box(Mustard, .7, .8, .42)
                        + Flat(Cream, Curves.Star(5, .22, .11)).At(0, .4, -.215)
                        + Tube(Walnut, .02, [(-.18, .75, .2), (0, 1.12, .2), (.18, .75, .2)]).MirrorZ()
                        + Cone(Mint, .05, .2, .35, sides: 5).Faceted().At(0, .62, 0).Row(2, (.28, 0, 0))
                )
        );
    }

    /// <summary>
    /// Only one loop and one tail are modelled; MirrorX supplies the other side, so the parts must
    /// stay off-centre in X.
    /// </summary>
    private static Shape Bow(Color ribbon) =>
        Ball(ribbon, .11).Up(.08)
        + (
            Torus(ribbon, .17, .07).Scale(1.3, 1.4, .8).TurnX(90).At(.26, 0, 0).TurnZ(28).Up(.08)
            + Box(ribbon, .13, .03, .42, .01).At(0, 0, -.25).TurnY(-30)
        ).MirrorX();

    /// <summary>
    /// The lid's top is exactly at height, hiding the box top .1 below. Both ribbons rise .015
    /// above the lid and stand .015 out from its sides, which keeps them visible. The bow shrinks
    /// with widths under 1 but does not grow beyond full size.
    /// </summary>
    private static Shape Present(Color paper, Color ribbon, double width, double height, double depth) =>
        Box(paper, width, height - .1, depth)
        + Box(paper.Lighter(.12f), width + .08, .22, depth + .08).Up(height - .22)
        + Box(ribbon, .18, height + .015, depth + .11, .02)
        + Box(ribbon, width + .11, height + .015, .18, .02)
        + Bow(ribbon).Scale(Math.Min(1, width)).Up(height);

    private static Piece Tree()
    {
        // Maps t from 0 to 1 onto a narrowing helix: radius 1.5 at height 1.1 shrinks to .25 at
        // 4.4, over about three and a half turns (22 radians). A negative proud value pulls the
        // point inwards.
        static Xyz Spiral(double t, double proud) =>
            ((1.5 - 1.25 * t + proud) * Math.Cos(t * 22), 1.1 + t * 3.3, (1.5 - 1.25 * t + proud) * Math.Sin(t * 22));
        // Each tier is 1.35 tall but only .85 above the last, so they overlap. Nine points lie 40
        // degrees apart, so the 20 degree turn sets one tier's tips over the gaps of the tier
        // below.
        var boughs = Many(
            4,
            i =>
                Slab(Pine, Curves.Loop(Curves.Star(9, 1.75 - i * .33, 1.45 - i * .28), 1), 1.35, .04)
                    .Taper(.3 - i * .07, .3 - i * .07)
                    .Gradient(Pine, Leaf)
                    .TurnY(i * 20)
                    .Up(.85 + i * .85)
        );
        // Dividing by 17.0 keeps the fraction; integer division would put all the baubles at t =
        // 0.
        var body =
            Greenery.ClayPot(Cherry, .6, .6)
            + Cylinder(Walnut, .2, 1)
            + boughs
            + Many(
                17,
                i =>
                    Ball(
                            i % 3 == 0 ? Sky
                                : i % 3 == 1 ? Cherry
                                : Cream,
                            .14,
                            6
                        )
                        .At(Spiral(i / 17.0, -.08))
            )
            + Present(Denim, Cream, .6, .45, .6).TurnY(20).At(-.85, 0, -.9)
            + Present(Coral, Mustard, .5, .35, .5).At(.8, 0, -1);
        // Kept apart from body so that only these shapes glow. The half turn puts the bulbs on the
        // opposite side of the helix from the baubles.
        var lights =
            Extrude(Mustard, Curves.Star(5, .42, .2), .16).Up(4.95)
            + Many(18, i => Ball(Butter, .07, 4).At(Spiral((i + .4) / 19, -.06)).TurnY(180));
        return Piece.Standing(body).Plus(Blueprints.Glowing("Lights", lights));
    }
}
