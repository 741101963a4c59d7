using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Screens : FurnitureRange
{
    protected override void Define()
    {
        Add(
            "television01",
            () =>
                Panel(
                    Piece.Tabletop,
                    2.4,
                    1.4,
                    1.58,
                    Cream,
                    SpeakerChin(2.56).Up(.5) + Cylinder(Oak, .1, .52) + Slab(Oak, Curves.Oval(1.1, .62), .07)
                )
        );
        Add("television02", () => TubeSet(Piece.Standing, 2.5, 1.8, Walnut, Legs.Splayed, 1));
        Add("television03", () => TubeSet(Piece.Tabletop, 1.7, 1.3, Coral, Legs.Bun, .12));
        Add(
            "television04",
            () =>
                Panel(
                    Piece.Tabletop,
                    3.5,
                    1.9,
                    1.45,
                    Walnut,
                    Box(Walnut, 3.9, 2.3, .14, .06).Centred().At(0, 1.45, .06)
                        + Tube(Brass, .05, [(1.5, .05, -.4), (1.4, .5, 0), (1.5, .05, .4)], 1).MirrorX()
                        + Box(Walnut, 2, .22, .26, .1).At(0, 0, -.25)
                        + Quad(Sand, 1.8, .14).At(0, .11, -.385)
                )
        );
        Add("television05", () => Panel(Piece.Standing, 4.3, 2.4, 2.45, Ink, Cinema()));
        Add(
            "wall_television",
            () =>
                Panel(Piece.Hanging, 4, 2.25, 0, Ink, FloatingShelf(3.4).At(0, -1.9, -.3), z: -.09)
                    .Plus(
                        Blueprints.Glowing(
                            "Backlight",
                            Flat(Lilac, Curves.Rounded(4.5, 2.75, .5)).Gradient(Sky, Lilac).At(0, 0, -.02)
                        )
                    )
        );
        Add("pc", HomeComputer);
        Add("gaming_pc", GamingRig);
        Add("arcademachine", Arcade);
    }

    /// <summary>A flat screen that is switched off, centred on the origin.</summary>
    private static Shape Display(double width, double height, Color bezel) =>
        Box(bezel, width + .16, height + .16, .16, .06).Centred()
        + Quad(Navy, width, height).Gradient(Ink, Navy).At(0, 0, -.085)
        + Flat(
                Navy.Lighter(.12f),
                [
                    (-width * .3, height / 2),
                    (-width * .12, height / 2),
                    (-width * .32, -height / 2),
                    (-width / 2, -height / 2),
                ]
            )
            .At(0, 0, -.09);

    /// <summary>The speaker strip under a small set's screen, with its power light.</summary>
    private static Shape SpeakerChin(double width) =>
        Box(Cream, width, .32, .22, .08)
        + Dome(Slate, .04, .03).TurnX(-90).At(-width * .06, .16, -.11).Row(12, (width * .05, 0, 0))
        + Dome(Mint, .05, .03).TurnX(-90).At(width * .42, .16, -.11);

    /// <summary>A shelf on the wall under a screen, with a sound bar, a games console and a plant.</summary>
    private static Shape FloatingShelf(double width) =>
        Box(Walnut, width, .14, .6, .05)
        + Box(Slate, 2, .22, .3, .1).At(0, .14, -.05)
        + Box(Snow, .5, .14, .4, .05).At(1.3, .14, 0)
        + Trinkets.Sprig(Terracotta).At(-1.35, .14, 0);

    private static Piece Panel(
        Func<Shape, Piece> placed,
        double width,
        double height,
        double centre,
        Color bezel,
        Shape stand,
        double z = 0
    ) =>
        placed(Display(width, height, bezel).At(0, centre, z) + stand)
            .Television(Quad(Color.White, width, height).At(0, centre, z - .1));

    private static Shape Cinema() =>
        Cabinetry.Carcass(
            4.4,
            1.1,
            new(Walnut, Slate, Brass, Pull.Bar),
            new Tier(.75, Front.Louvred, Front.Player, Front.Louvred)
        )
        + Box(Ink, 1.2, .5, .2).Up(.85)
        + Stereos.Speaker(Walnut, .75, 2.9, 3).At(2.7, 0, 0).MirrorX();

    private static Piece TubeSet(
        Func<Shape, Piece> placed,
        double width,
        double height,
        Color casing,
        Legs legs,
        double lift
    )
    {
        var glass = Curves.Rounded(width * .64, height * .7, .2);
        Xyz centre = (-width * .1, lift + height / 2, -.66);
        var body =
            legs.Under(Oak, width / 2 - .25, .4, lift + .05)
            + Box(casing, width, height, 1.2, .2).Up(lift)
            + Extrude(Cream, Curves.Rounded(width - .2, height - .2, .16), .08, .03).At(0, lift + height / 2, -.6)
            + Flat(Navy, glass).Gradient(Ink, Denim).At(centre)
            + Cylinder(Slate, .1, .1).TurnX(-90).At(width * .34, lift + height * .7, -.62).Repeat(2, (0, -.28, 0))
            + Box(Slate, .26, .03, .03, 0).At(width * .34, lift + height * .17, -.65).Repeat(3, (0, .07, 0))
            + (
                Dome(Slate, .2, .14)
                + (Rod(Steel, .025, (0, .1, 0), (.45, .85, 0)) + Ball(Mustard, .06).At(.45, .85, 0)).MirrorX()
            ).Up(lift + height);
        return placed(body).Television(Flat(Color.White, glass).At(centre).At(0, 0, -.01));
    }

    private static Shape Keyboard(Color casing, Func<int, Color> key) =>
        (
            Box(casing, 1.25, .07, .45, .03)
            + Many(24, i => Quad(key(i % 8), .115, .09).TurnX(90).At((i % 8 - 3.5) * .145, .075, (i / 8 - 1) * .125))
            + Dome(casing, .11, .1).Scale(1, 1, 1.4).At(.85, 0, 0)
        ).At(0, 0, -.58);

    private static Piece HomeComputer() =>
        Piece.Computer(
            Display(1.6, 1, Cream).At(0, 1, .3)
                + Box(Cream, .25, .6, .08).At(0, 0, .42)
                + Box(Cream, .7, .06, .5).At(0, 0, .35)
                + Keyboard(Cream, _ => Stone)
                + Stereos.Speaker(Cream, .3, .55, 1).Scale(1, 1, .45).At(1.1, 0, .35).MirrorX(),
            Quad(Color.White, 1.6, 1).At(0, 1, .2)
        );

    private static Piece GamingRig() =>
        Piece
            .Computer(
                Display(2, 1.1, Ink).At(-.15, 1.05, .3)
                    + Tube(Cherry, .05, [(-.55, .05, .15), (-.15, .55, .42), (.25, .05, .15)], 1)
                    + Keyboard(Ink, Trinkets.Bright)
                    + Box(Ink, .55, 1.4, 1.1, .08).At(1.3, 0, .25),
                Quad(Color.White, 2, 1.1).At(-.15, 1.05, .2)
            )
            .Plus(
                Blueprints.Glowing(
                    "Fans",
                    Many(3, i => Torus(i == 1 ? Rose : Mint, .15, .03).TurnX(90).At(1.3, .3 + i * .4, -.31))
                )
            );

    private static Piece Arcade()
    {
        Xy[] side =
        [
            (-.6, 0),
            (.8, 0),
            (.8, 4.2),
            (-.65, 4.2),
            (-.65, 3.6),
            (-.2, 3.4),
            (-.35, 2.2),
            (-.95, 1.95),
            (-.95, 1.65),
            (-.6, 1.4),
        ];
        var body =
            Extrude(Plum, side, .14).TurnY(-90).At(.95, 0, 0).MirrorX()
            + Extrude(Ink, side, 1.8).Scale(.9, .98, 1).TurnY(-90).At(0, 0, .05)
            + Box(Coral, 1.8, .14, .7).TurnX(-16).At(0, 1.9, -.6)
            + (Rod(Steel, .035, (0, 0, 0), (0, .25, 0)) + Ball(Cherry, .11).Up(.3)).At(-.45, 2, -.65)
            + Many(3, i => Dome(Trinkets.Bright(i + 1), .09, .07).At(.1 + i * .25, 2.02, -.67))
            + Box(Slate, .7, .8, .08).At(0, .45, -.52)
            + Box(Mustard, .14, .22, .06, .02).At(.15, .9, -.57).MirrorX()
            + Extrude(Mustard, Curves.Star(5, .45, .22), .06, .02).TurnY(90).At(1.03, 1.2, .1).MirrorX()
            + Quad(Navy, 1.5, 1).TurnX(7).At(0, 2.75, -.215);
        var marquee =
            Quad(Mustard, 1.7, .48).Gradient(Coral, Mustard)
            + Flat(Snow, Curves.Star(5, .18, .09)).At(0, 0, -.01).Row(3, (.5, 0, 0));
        var cabinet = Piece.Standing(body).As(InteractiveItemType.ArcadeMachine);
        return cabinet
            .Plus(Blueprints.Glowing("Marquee", marquee.At(0, 3.85, -.55)))
            .Offering(CharacterActions.ArcadeMachine, cabinet.InFront())
            .Showing(Quad(Color.White, 1.5, 1).TurnX(7).At(0, 2.75, -.23), ScreenPictures.ArcadeGame, "arcade");
    }
}
