/*
 * Registers pumpkins, a cauldron, a coffin, a dead tree, a scarecrow and two spiders. Gourd and
 * Carving are made in one shared set of coordinates, so whoever combines them must apply the same
 * lift and scale to both; Pumpkin does so with a glowing face and Scarecrow with a dark one. Parts
 * that glow or emit particles are added with Plus as separate blueprints, while the rest is joined
 * into one shape. Fronts look towards negative Z.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Halloween : FurnitureRange
{
    protected override void Define()
    {
        Add(
            "large_pumpkin",
            () =>
                Pumpkin(
                    Piece.Standing,
                    1.15,
                    Tube(Leaf, .04, [(0, .75, 0), (.35, .9, .1), (.55, .78, -.1), (.45, .95, -.2)])
                )
        );
        Add("small_pumpkin", () => Pumpkin(Piece.Tabletop, .48, Greenery.Blade(Leaf, .6, .4, 60).TurnY(80).Up(.7)));
        Add("cauldron", Cauldron);
        Add("coffin", Coffin);
        Add("dead_tree", () => Piece.Standing(DeadTree()).Rooted(1.6, 5));
        Add("scarecrow", () => Piece.Standing(Scarecrow()).Rooted(1.3, 4.4));
        Add("spider_large", () => Piece.Standing(Spider(Plum).Scale(1.5)));
        // TurnX(-90) lays the spider against the web with its back to the viewer and its head
        // down. Scaling and turning come before At, so the offset is measured in web units.
        Add(
            "spider_small",
            () => Piece.Hanging((Web() + Spider(Slate).Scale(.42).TurnX(-90).At(.2, -.15, -.02)).At(0, 0, -.03))
        );
    }

    /// <summary>
    /// Eight lobes set .38 out with a depth of .62 give a radius of 1, the surface that Carving is
    /// fitted to. The body is centred on Y = 0 and reaches .72 up and down.
    /// </summary>
    private static Shape Gourd(Color color) =>
        Ball(color, .5, .72, .62, 8).Gradient(color.Darker(.15f), color).At(0, 0, .38).Ring(8)
        + Tube(Pine, [.15, .09], [(0, .55, 0), (0, .9, 0), (.15, 1.08, 0)], 2);

    /// <summary>Eyes and a toothy grin that follow the curve of a gourd.</summary>
    private static Shape Carving(Color color) =>
        (
            Extrude(color, Outlines.Triangle(.28, .26), .14, 0).At(.3, .2, 0)
            + Extrude(
                color,
                [(0, -.2), (.12, -.12), (.22, -.2), (.52, -.02), (.3, -.4), (.18, -.32), (0, -.44)],
                .14,
                0
            )
        )
            .MirrorX()
            .Bend(p => (p.X, p.Y, p.Z - .97 + .42 * p.X * p.X + .55 * p.Y * p.Y));

    /// <summary>
    /// The trim is given in gourd units, because it is lifted and scaled along with the gourd. The
    /// grin repeats the same Up(.7) and Scale(size) in the same order; if one differs, the face
    /// floats off or sinks into the skin. The placed argument chooses between a standing and a
    /// tabletop piece.
    /// </summary>
    private static Piece Pumpkin(Func<Shape, Piece> placed, double size, Shape trim) =>
        placed((Gourd(Tangerine) + trim).Up(.7).Scale(size))
            .Plus(Blueprints.Glowing("Grin", Carving(Butter).Up(.7).Scale(size)));

    /// <summary>
    /// The liquid lies at 1.45, below the rim's centre at 1.52, with the foam just above it and the
    /// fumes starting at 1.7, so these heights must move together. The with expression copies the
    /// steam style, leaving the shared one unchanged.
    /// </summary>
    private static Piece Cauldron() =>
        Piece
            .Standing(
                Lathe(Slate, [(0, .25), .. Curves.Smooth([(.55, .3), (1.05, .85), (.85, 1.5)])])
                    + Torus(Ink, .88, .13).Up(1.52)
                    + Rod(Ink, .14, (0, .45, .55), (0, .12, .75)).Ring(3)
                    + Torus(Brass, .2, .04).TurnZ(90).At(1.05, 1.1, 0).MirrorX()
                    + Rod(Oak, .06, (.2, 1.3, .1), (.75, 2.4, .45))
            )
            .Plus(
                Blueprints.Glowing(
                    "Brew",
                    Cylinder(Lawn, .82, .02).Up(1.45)
                        + Plumbing.Foam(5, 1, 1).Paint(Lawn.Lighter(.35f)).Scale(.8).Up(1.46)
                )
            )
            .Plus(
                Blueprints.Particles(
                    "Fumes",
                    ParticleStyle.Steam with
                    {
                        Rate = 2,
                        Colors = [Lawn.WithAlpha(.5f)],
                    },
                    (0, 1.7, 0)
                )
            );

    /// <summary>
    /// The body is .8 deep, so its front is at -.4 and the dark opening at -.405 shows just in
    /// front of it. The lid turns about its foot, which swings its upper end to the right by
    /// roughly .36 at eye height and uncovers the pair of eyes on the left.
    /// </summary>
    private static Piece Coffin()
    {
        var outline = Curves.Symmetric([(0, 0), (.5, 0), (.9, 2.8), (.55, 3.9), (0, 3.9)]);
        var lid =
            Extrude(Plum, outline, .16)
            + Extrude(Plum.Darker(.15f), outline, .22).Scale(.78, .88, 1).Up(.26)
            + Extrude(
                    Brass,
                    Curves.Symmetric([
                        (0, -.18),
                        (.15, -.05),
                        (.28, -.14),
                        (.36, 0),
                        (.55, -.04),
                        (.4, .24),
                        (.1, .1),
                        (.08, .25),
                        (0, .16),
                    ]),
                    .06,
                    .01
                )
                .At(0, 2.7, -.12);
        return Piece.Standing(
            Extrude(Plum.Darker(.3f), outline, .8)
                + Flat(Ink, outline).Scale(.85, .94, 1).At(0, .12, -.405)
                + lid.TurnZ(-7).At(.12, .06, -.5)
                + (Ball(Snow, .08) + Ball(Ink, .04).At(0, 0, -.06)).At(-.48, 2.95, -.41).Row(2, (.17, 0, 0))
        );
    }

    /// <summary>
    /// The trunk starts at .5 and is carried by five roots that begin inside it and run down to the
    /// ground. Boughs are modelled at the origin, then scaled, turned and only then lifted, so they
    /// stay attached to the trunk; scales fall from 1.1 to .65 going up. The eyes are mirrored
    /// first and moved by .12 afterwards, which centres them on the leaning trunk rather than on X
    /// = 0.
    /// </summary>
    private static Shape DeadTree()
    {
        var bark = Color.Lerp(Mahogany, Slate, .5f);
        var bough =
            Tube(bark, [.22, .12, .03], [(0, 0, 0), (0, .5, .7), (0, .6, 1.4), (0, 1.3, 1.8), (0, 1.55, 1.5)], 2, 6)
            + Tube(bark, [.1, .02], [(0, .5, .7), (.3, 1.1, .8), (.15, 1.6, .6)], 2, 5);
        return Tube(
                bark,
                [.55, .42, .3, .05],
                [(0, .5, 0), (.15, 1.7, 0), (-.2, 3.1, 0), (.2, 4.4, 0), (-.1, 5.2, 0)],
                3,
                10
            )
            + Tube(bark, [.3, .08], [(0, .7, .1), (0, .25, .55), (0, .08, 1)], 2, 6).Ring(5)
            + Many(4, i => bough.Scale(1.1 - i * .15).TurnY(i * Greenery.GoldenAngle + 80).Up(2.3 + i * .5))
            + Ball(Mustard, .1, .13, .05).At(.16, 1.9, -.42).MirrorX().At(.12, 0, 0)
            + Ball(Ink, .16, .24, .08).At(.14, 1.42, -.42);
    }

    /// <summary>
    /// The tuft of straw is built once at the origin pointing up, then turned to stick out of a
    /// sleeve or a trouser leg. The head's top is at 3.3 + .72 * .55 = 3.70, so a hat at 3.62 sits
    /// slightly over it.
    /// </summary>
    private static Shape Scarecrow()
    {
        var straw = Cone(Mustard, .04, 0, .45, sides: 4).TurnX(25).Ring(5);
        return Dome(Soil, .55, .2)
            + Cylinder(Walnut, .09, 3)
            + Box(Cherry, 1, 1.2, .55, .25).Taper(.85, 1).Up(1.75)
            + Box(Denim, 1.05, .6, .6, .2).Up(1.5)
            + Quad(Mustard, .22, .22).TurnZ(15).At(.2, 1.8, -.305)
            + (
                Rod(Cherry, .2, (.3, 2.7, 0), (1.2, 2.62, 0))
                + straw.TurnZ(-95).At(1.3, 2.62, 0)
                + Rod(Denim, .2, (.25, 1.6, 0), (.34, 1, 0))
                + straw.TurnZ(180).At(.35, .88, 0)
                + Box(Denim, .12, .85, .58, .04).At(.24, 2.05, 0)
            ).MirrorX()
            + (Gourd(Tangerine) + Carving(Ink)).Scale(.55).Up(3.3)
            + (Cylinder(Walnut, .8, .06) + Cone(Walnut, .42, .08, .75) + Cylinder(Mustard, .41, .16, 0))
                .TurnZ(10)
                .Up(3.62);
    }

    /// <summary>
    /// Four legs turned to 45, 17, -11 and -39 degrees are mirrored into eight. The feet end at
    /// .04, the leg's final thickness, so they rest on Y = 0. The star lies at 1.155, just clear of
    /// the back at .7 + .45 = 1.15.
    /// </summary>
    private static Shape Spider(Color fur) =>
        Ball(fur, .5, .45, .58).At(0, .7, .35)
        + Ball(fur, .34).At(0, .55, -.35)
        + Flat(Tangerine, Curves.Star(4, .24, .1)).TurnX(90).At(0, 1.155, .35)
        + (
            Ball(Snow, .12).At(.13, .66, -.6)
            + Ball(Ink, .06).At(.13, .67, -.69)
            + Cone(Snow, .04, 0, .14).TurnX(180).At(.09, .42, -.62)
            + Many(
                4,
                i =>
                    Tube(fur.Darker(.25f), [.06, .04], [(.2, .55, 0), (.7, .95, 0), (1.1, .04, 0)], 2, 5)
                        .TurnY(45 - i * 28)
                        .At(0, 0, -.15)
            )
        ).MirrorX();

    /// <summary>
    /// Each thread runs from (0, 1) to (-.707, .707), exactly one 45 degree step, so it ends on the
    /// next spoke; its middle point is pulled inwards to sag. The scales .35, .65 and .95 keep the
    /// rings within the spokes' 1.1.
    /// </summary>
    private static Shape Web() =>
        Many(
            8,
            i =>
                (
                    Rod(Snow, .015, (0, 0, 0), (0, 1.1, 0), sides: 4)
                    + Many(
                        3,
                        ring =>
                            Tube(Snow, .012, [(0, 1, 0), (-.34, .82, 0), (-.707, .707, 0)], 1, 4).Scale(.35 + ring * .3)
                    )
                ).TurnZ(i * 45)
        );
}
