/*
 * Builds the garden's fires, lamps, paving, fountain and other ornaments from coloured primitive
 * shapes. Define files one factory per catalogue name, and nothing is modelled until the base
 * class has matched that name to a row and the resulting model is baked. Short designs are written
 * inside Define, while longer ones come from private helpers that return either a finished Piece
 * or a bare Shape for Define to wrap. The helpers keep no state between calls. Transforms apply in
 * the order written, so a part that is moved and then turned swings round the centre instead of
 * spinning in place.
 */
using Daro.Content.Places;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class GardenFeatures : FurnitureRange
{
    /// <summary>
    /// Register calls this before it walks the catalogue rows. A name must equal a row's
    /// ResourceName or its design is never registered, and it must be unique within the range
    /// because the dictionary throws on a duplicate key.
    /// </summary>
    protected override void Define()
    {
        // Nine rocks at steps of 40 degrees close the full circle. The index is also the rock's
        // seed, so seeds 0 to 8 use each of its three shades three times.
        Add(
            "campfire",
            () =>
                Hearth(
                    Many(9, i => Planting.Rock(.33, i).At(0, 0, .95).TurnY(i * 40)) + Cylinder(Soil, .9, .06) + Logs(),
                    .45
                )
        );
        // Two courses of ten blocks. The integer division i / 10 is 0 for the first ten and 1 for
        // the rest, which lifts the second course by one block height, .34, and turns it a further
        // 18 degrees, half of the 36 degree step, so that its joints fall over the blocks below.
        // The logs rise by .3, and the flame is .3 higher than the campfire's to match.
        Add(
            "firepit1",
            () =>
                Hearth(
                    Many(
                        20,
                        i =>
                            Box(Stone.Varied(i, 0, .12), .7, .34, .4, .07)
                                .At(0, i / 10 * .34, 1.05)
                                .TurnY(i * 36 + i / 10 * 18)
                    )
                        + Cylinder(Ink, .95, .35)
                        + Logs().Up(.3),
                    .75
                )
        );

        Add("light_pole1", () => Lamppost(Pine, 4.2, Shape.Empty, Lamps.Lantern(Pine, 1.1), (0, 4.2, 0)));
        // The arm is drawn on the positive x side only and mirrored. Its tube ends at (1, 4.3, 0),
        // the same point as the first light, so the two must be moved together. MirrorX binds to
        // the tube and the ring alone, and the brass ball stays single.
        Add(
            "light_pole2",
            () =>
                Lamppost(
                    Navy,
                    5.2,
                    Ball(Brass, .16).Up(5.3)
                        + Tube(Navy, .06, [(0, 3.9, 0), (.5, 3.7, 0), (1, 3.95, 0), (1, 4.3, 0)]).MirrorX()
                        + Torus(Brass, .2, .035).TurnX(90).At(.35, 4.15, 0).MirrorX(),
                    Lamps.Lantern(Navy, .95),
                    (1, 4.3, 0),
                    (-1, 4.3, 0)
                )
        );
        // The glowing cylinder runs from 1.11 to 1.51. It sinks .01 into the plate below, whose
        // top is at 1.12, and .01 into the dome at 1.5, which leaves no gap at either end.
        Add(
            "small_light_pole",
            () =>
                Piece
                    .Standing(
                        Cylinder(Slate, .24, .1)
                            + Cylinder(Slate, .13, 1.1)
                            + Cylinder(Slate, .26, .07).Up(1.05)
                            + Dome(Slate, .42, .24).Up(1.5)
                    )
                    .Lit(Cylinder(Butter, .22, .4).Up(1.11), 5)
        );

        // Three slabs lie a unit apart along z and step aside in turn, at x -.15, .15 and -.15.
        // The pebbles and grass tufts alternate between the sides in the same way, by the parity
        // or sign of their index.
        Add(
            "stone_walkway",
            () =>
                Piece.Flooring(
                    Many(
                        3,
                        i =>
                            Slab(
                                    Color.Lerp(Stone, Sand, .3f * i).Lighter(.08f * (i + 1)),
                                    Outlines.Blob(1.35, .95, i),
                                    .06,
                                    .03
                                )
                                .At(i % 2 * .3 - .15, 0, i - 1)
                    )
                        + Many(
                            5,
                            i =>
                                Ball(Stone.Lighter(.05f * i), .09, .05, .07, 6).At(.75 - .35 * (i % 2), 0, .9 * i - 1.6)
                        )
                        + Many(2, i => Greenery.Rosette(Lawn, 6, .48, .1, 55).At(.8 - 1.7 * i, 0, .5 - i))
                )
        );
        // Each quarter holds three boards that fill a unit square less narrow gaps: .98 long from
        // x .01, and .31 wide at a pitch of .33. Four quarter turns about the corner make a two by
        // two tile with the boards of neighbouring squares at right angles. Adding the quarter to
        // the shade index keeps the squares from repeating the same order of shades.
        Add(
            "wood_flooring",
            () =>
                Piece.Flooring(
                    Many(
                        4,
                        quarter =>
                            Many(
                                    3,
                                    i =>
                                        Box(Oak.Darker(.05f * ((i + quarter) % 3)), .98, .06, .31, .02)
                                            .At(.5, 0, .17 + i * .33)
                                )
                                .TurnY(quarter * 90)
                    )
                )
        );

        Add("fountain", Fountain);
        Add("bird_house", () => Piece.Standing(BirdHouse()));
        Add("garden_gnome", () => Piece.Tabletop(Gnome()));
        // The inner wall of the profile stops at height .7, and the water disc lies there to close
        // it. Its radius of .44 falls between the inner wall at .43 and the outer one at about
        // .48, so the edge of the disc is hidden in the metal.
        Add(
            "water_bucket",
            () =>
                Piece.Tabletop(
                    Lathe(Steel, [(.38, 0), (.5, .85), (.45, .85), (.43, .7)])
                        .Gradient(Steel.Darker(.2f), Steel.Lighter(.3f))
                        + Cylinder(Sky, .44, .02).Up(.7)
                        + Torus(Steel.Darker(.15f), .49, .04).Up(.85)
                        + Torus(Steel.Darker(.15f), .42, .03).Up(.25)
                        + Tube(Slate, .025, [(-.5, .8, 0), (-.35, 1.22, .1), (.35, 1.22, .1), (.5, .8, 0)])
                        + Rod(Oak, .055, (-.14, 1.27, .11), (.14, 1.27, .11))
                )
        );
        Add("wheelbarrow", () => Piece.Standing(Wheelbarrow()));
        Add("workbench", () => Piece.Standing(Workbench()));
    }

    /// <summary>
    /// Five logs at steps of 72 degrees, each leaning from a foot .62 out to a tip near the axis at
    /// .72. With an odd count, the first and the last log are neighbours of the same wood.
    /// </summary>
    private static Shape Logs() =>
        Many(5, i => Rod(i % 2 == 0 ? Walnut : Mahogany, .13, (.08, .15, .62), (0, .72, .08), .1).TurnY(i * 72));

    /// <summary>
    /// Turns a body into a fire with four cooking places. Each place is a quarter turn further
    /// round and its angle grows by 90 with it, so all four stand in the same relation to the
    /// flame. The caller gives the flame height because the two beds differ in depth.
    /// </summary>
    private static Piece Hearth(Shape body, double flameHeight)
    {
        const double Distance = 2.1;
        return Piece
            .Standing(body)
            .Cooking(
                InteractiveItemType.Campfire,
                new(0, 0, -Distance),
                new(-Distance, 0, 0, 90),
                new(0, 0, Distance, 180),
                new(Distance, 0, 0, 270)
            )
            .Burning((0, flameHeight, 0), 1.2);
    }

    /// <summary>
    /// Builds a post with one lantern at each point in lights. The frames join the solid body and
    /// the panes go to Lit; both loops run over the same points, so a frame and its panes stay
    /// together. The profile climbs from 1.35 to height - .25, so height has to be more than 1.6.
    /// </summary>
    private static Piece Lamppost(
        Color iron,
        double height,
        Shape arms,
        (Shape Frame, Shape Panes) lantern,
        params Xyz[] lights
    ) =>
        Piece
            .Standing(
                Lathe(
                    iron,
                    [
                        (.42, 0),
                        (.42, .2),
                        (.26, .32),
                        (.2, 1.1),
                        (.26, 1.2),
                        (.11, 1.35),
                        (.08, height - .25),
                        (.2, height),
                        (0, height),
                    ],
                    10
                )
                    + arms
                    + Many(lights.Length, i => lantern.Frame.At(lights[i]))
            )
            .Rooted(.9, height + 1.2)
            .Lit(Many(lights.Length, i => lantern.Panes.At(lights[i])), 9);

    private static Piece Fountain()
    {
        var stone = Stone.Lighter(.35f);
        // A basin with its water. The profile goes up the outside, over a rim .2 wide and down the
        // inside to .7 of the height, where it stops. The water at .8 covers that open end, and
        // its edge lies just inside the wall.
        Shape Pool(double radius, double height) =>
            Lathe(
                stone,
                [
                    (radius * .75, 0),
                    (radius, height * .8),
                    (radius, height),
                    (radius - .2, height),
                    (radius - .22, height * .7),
                ]
            )
            + Lathe(Sky, [(radius - .2, height * .8), (0, height * .8)])
            + Torus(Ice, radius * .62, .025).Up(height * .8);
        // The heights depend on one another. The upper pool stands at 1.85, so its water is at
        // 1.85 + .4 * .8 = 2.17 and the four jets end just above it at 2.2. The lower streams
        // start on its rim at 2.25 and end at .7, just above the lower water at .68. Their 45
        // degree turn sets them between the jets.
        var body =
            Cylinder(Stone, 2.1, .15)
            + Pool(2.2, .85)
            + LegShapes.Spindle(stone, .42, 1.9)
            + Pool(1.15, .4).Up(1.85)
            + LegShapes.Spindle(stone, .2, 1).Up(2.1)
            + Ball(stone, .25).Up(3.2)
            + Tube(Ice, [.05, .08], [(0, 3.35, 0), (0, 3.7, .3), (0, 3.2, .62), (0, 2.2, .72)], 3, 5).Ring(4)
            + Tube(Ice, .06, [(0, 2.25, 1.05), (0, 2.05, 1.3), (0, .7, 1.42)], 3, 5).Ring(4).TurnY(45);
        return Piece
            .Standing(body)
            .Plus(
                Blueprints.Particles(
                    "Spray",
                    ParticleStyle.Water with
                    {
                        Rate = 12,
                        Direction = Vector3.UnitY,
                        Spread = 25,
                    },
                    (0, 3.4, 0)
                )
            );
    }

    private static Shape BirdHouse()
    {
        // The house is modelled on its own floor and lifted to the pole afterwards. Each roof
        // board is shifted sideways before it is tilted, so it slopes down from the ridge and not
        // about its own middle. The entrance sits .005 in front of the wall, which keeps the two
        // faces from coinciding.
        var house =
            Box(Oak, 1.4, .1, 1.4)
            + Extrude(Sky, [(-.45, 0), (.45, 0), (.55, .85), (0, 1.35), (-.55, .85)], .9)
            + Box(Cherry, 1, .1, 1.15).At(.45, 0, 0).TurnZ(-42).Up(1.33).MirrorX()
            + Flat(Ink, Curves.Oval(.36, .36, 12)).At(0, .75, -.455)
            + Rod(Walnut, .03, (0, .42, -.4), (0, .42, -.68))
            + Plumbing.Duck().Paint((_, color) => color == Mustard ? Coral : color).Scale(.8).At(.52, .1, -.55);
        // The pole is 3 high and the house is raised by 2.95, so the pole's end is buried in the
        // .1 thick floor.
        return Dome(Leaf, .45, .2)
            + Box(Cream, .2, 3, .2)
            + Rod(Cream, .05, (0, 2.45, 0), (.45, 2.98, 0)).MirrorX()
            + house.Up(2.95);
    }

    /// <summary>
    /// Only the last group, with boot, arm, hand and eye, is mirrored. The hat must stay outside
    /// it, since its tip bends to x .12 and would otherwise be doubled.
    /// </summary>
    private static Shape Gnome() =>
        Cylinder(Leaf, .48, .08)
        + Lathe(Denim, Curves.Smooth([(.3, .15), (.38, .45), (.2, .9)], 2))
        + Torus(Walnut, .37, .04).Up(.4)
        + Ball(Birch, .25).Up(1)
        + Ball(Coral, .075).At(0, .98, -.25)
        + Tube(Snow, [.2, .17, .03], [(0, .85, -.12), (0, .68, -.24), (0, .45, -.36)], 2)
        + Tube(Cherry, [.26, .14, .03], [(0, 1.2, .03), (0, 1.5, .06), (.12, 1.8, .14)], 2)
        + (
            Ball(Walnut, .13, .1, .2).At(.15, .16, -.14)
            + Rod(Denim, .09, (.24, .76, 0), (.38, .52, -.12))
            + Ball(Birch, .08).At(.38, .46, -.17)
            + Ball(Ink, .028).At(.1, 1.06, -.22)
        ).MirrorX();

    /// <summary>
    /// Modelled lengthwise along z, then turned as a whole to lie along x. The wheel's hub is
    /// centred on its own axis before the wheel is stood up, and its centre height of .48 is the
    /// tyre's .36 + .12, so it just touches the ground. The last shift evens out the handles'
    /// longer reach.
    /// </summary>
    private static Shape Wheelbarrow() =>
        (
            Box(Cherry, 1, .7, 1.3, .1).Taper(1.45, 1.45).Up(.7)
            + Box(Cherry.Darker(.12f), 1.55, .1, 2).Up(1.34)
            + Dome(Soil, .66, .22).Scale(1, 1, 1.3).Up(1.42)
            + Many(
                3,
                i =>
                    (
                        Greenery.Rosette(Leaf, 4, .4, .18, 55)
                        + Greenery.Stalks(2, .5, .18, _ => Greenery.Bloom(Trinkets.Bright(i * 3 + 2), Tangerine, .17))
                    ).At(0, 1.55, (i - 1) * .5)
            )
            + (Torus(Ink, .36, .12) + Cylinder(Steel, .3, .1).Up(-.05)).TurnZ(90).At(0, .48, -1.15)
            + (
                Rod(Oak, .06, (.14, .48, -1.15), (.62, 1.15, 1.7)) + Rod(Slate, .05, (.42, .85, .55), (.48, .05, .7))
            ).MirrorX()
        )
            .TurnY(90)
            .At(-.05, 0, 0);

    private static Shape Workbench()
    {
        // The tools are laid out upright about z 0 and then moved as one to z .58, just before the
        // board at .68, whose front face is at .63.
        var tools =
            Rod(Oak, .04, (-1.1, .3, 0), (-1.1, 1, 0))
            + Box(Steel, .4, .16, .14).At(-1.1, .98, 0)
            + Extrude(Steel, [(-.45, .25), (-.3, .25), (-.15, 1), (-.5, 1)], .04, 0)
            + Box(Cherry, .36, .24, .1).At(-.33, .98, 0)
            + Many(
                3,
                i =>
                    Rod(Steel, .02, (.3 + i * .28, .5, 0), (.3 + i * .28, .9, 0))
                    + Rod(Trinkets.Bright(i), .06, (.3 + i * .28, .9, 0), (.3 + i * .28, 1.12, 0))
            );
        var onTop =
            Box(Sand, 3.4, 1.5, .1).At(0, 0, .68)
            + tools.At(0, .1, .58)
            + Box(Denim, .4, .3, .5).At(1.3, 0, -.55)
            + Rod(Steel, .03, (1.1, .12, -.88), (1.5, .12, -.88))
            + Trinkets.Sprig(Terracotta).At(-1.2, 0, -.1)
            + Box(Birch, 1.1, .1, .3).TurnY(14).At(0, 0, -.2);
        // Only the Body of the table is returned, so whatever else the table piece carries is
        // dropped and Define wraps the shape afresh as a standing piece.
        return Tabletops
            .Table(
                (3.6, 1.9, 1.5),
                Top.Planks,
                Legs.Block,
                Oak,
                Walnut,
                onTop,
                Trinkets.Basket(Cherry, 1, .45, .55).At(-.7, 0, -.1)
                    + Trinkets.Jar(Teal).At(.6, 0, -.2).Row(2, (.45, 0, 0))
            )
            .Body;
    }
}
