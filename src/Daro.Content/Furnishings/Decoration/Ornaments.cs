/*
 * Registers small table ornaments, a statue and things that hang on the wall. Most entries go
 * through AddSmall, which wraps a bare Shape as a tabletop piece; the statue and the wall pieces
 * call Add themselves to choose Standing or Hanging. Simple shapes are written inline in Define,
 * and longer ones have a private method that returns a Shape. Figures are modelled facing negative
 * z, with paired features built on one side and doubled by MirrorX. Flat details are placed a few
 * thousandths clear of the surface behind them so that the two don't coincide.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Trinkets;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Ornaments : FurnitureRange
{
    protected override void Define()
    {
        // The three candles are .3, .47 and .64 tall, stand on the .06 board .22 from its centre,
        // and are spread 120 degrees apart. Only the middle one is Rose.
        AddSmall(
            "candles",
            () =>
                Cylinder(Oak, .5, .06)
                + Many(3, i => Candle(i == 1 ? Rose : Cream, .3 + i * .17, .15).At(0, .06, .22).TurnY(i * 120 + 130))
        );
        // The middle candle stands on the .95 spindle and the outer two on the arm ends at x =
        // -.45 and .45, height .75. The loop's x and y repeat those numbers and must change with
        // them.
        AddSmall(
            "candle_holder",
            () =>
                Dome(Brass, .3, .12)
                + LegShapes.Spindle(Brass, .08, .95)
                + Tube(Brass, .035, [(0, .55, 0), (.25, .42, 0), (.45, .55, 0), (.45, .75, 0)]).MirrorX()
                + Many(
                    3,
                    i =>
                        (Cone(Brass, .04, .13, .07) + Candle(Cream, .45, .055)).At((i - 1) * .45, i == 1 ? .95 : .75, 0)
                )
        );
        AddSmall("chess_board", ChessSet);
        // The pegs repeat at a step of .36, and the swords lie at .4 and .76, the same step apart.
        // The upper sword is shortened along x only, so its thickness stays equal.
        AddSmall(
            "katana_rack",
            () =>
                Box(Mahogany, 1.3, .1, .5)
                + (
                    Box(Mahogany, .1, .9, .14).At(0, 0, .1)
                    + Rod(Mahogany, .035, (0, .3, .1), (0, .36, -.1)).Repeat(2, (0, .36, 0))
                )
                    .At(.42, 0, 0)
                    .MirrorX()
                + Sword(Cherry).Up(.4)
                + Sword(Ink).Scale(.8, 1, 1).Up(.76)
        );
        // The paper is .07 high against the cover's .05, so it stands proud of it, and the ruled
        // lines float at .074, just above the paper.
        AddSmall(
            "notebook",
            () =>
                Box(Teal, .55, .05, .72, .02)
                + Box(Snow, .5, .07, .68, 0)
                + Quad(Sky, .36, .015).TurnX(90).Up(.074).Row(6, (0, 0, .09))
                + Torus(Steel, .045, .012).TurnX(90).At(-.25, .06, 0).Row(6, (0, 0, .11))
                + Rod(Mustard, .03, (.36, .03, -.3), (.42, .03, .28))
        );
        // The page block is moved out before TurnZ, so it pivots about the spine at x = 0 instead
        // of its own middle. MirrorX then makes the facing page.
        AddSmall(
            "single_book",
            () =>
                Box(Wine, 1.05, .04, .72, .02)
                + (Box(Cream, .48, .09, .66, .04) + Quad(Stone, .32, .02).TurnX(90).Up(.094).Row(5, (0, 0, .1)))
                    .At(.24, .02, 0)
                    .TurnZ(4)
                    .MirrorX()
                + Box(Mustard, .06, .02, .85, 0).At(0, .1, -.08)
        );
        // The height of what lies on top fits .16 for each unit of BookPile's first argument: 2
        // gives .32, just under these rings, and 6 gives the .96 used for the mug on book_pile3.
        AddSmall("book_pile1", () => BookPile(2, 3) + Torus(Ink, .1, .018).At(.12, .34, 0).MirrorX());
        AddSmall(
            "book_pile2",
            () =>
                Spines(.95, .7, 2)
                + (
                    Box(Walnut, .08, .55, .5)
                    + Box(Walnut, .3, .06, .5).At(.12, 0, 0)
                    + Ball(Brass, .12).At(.17, .18, 0)
                )
                    .At(.52, 0, 0)
                    .MirrorX()
        );
        AddSmall("book_pile3", () => BookPile(6, 1) + Mug(Mustard).Up(.96));
        // The body spans .05 to .45 and the lid .43 to .59, a slight overlap that leaves no gap.
        // The flower rests just above the lid at .595.
        AddSmall(
            "box_decoration",
            () =>
                Box(Lilac, .9, .4, .62).Up(.05)
                + Legs.Bun.Under(Brass, .55, .35, .14).Scale(.6)
                + Box(Lilac.Lighter(.2f), .96, .16, .68, .08).Up(.43)
                + Extrude(Brass, Outlines.Heart(.2), .05, .01).At(0, .38, -.34)
                + Greenery.Bloom(Cream, Brass, .2).Up(.595)
        );
        AddSmall("bunny_decoration", Bunny);
        AddSmall("globe", Globe);
        AddSmall("picture_frame", () => StandingPhoto(Oak, .6, .75, 2));
        AddSmall(
            "picture_frames_group",
            () =>
                StandingPhoto(Walnut, .6, .85, 1).At(0, 0, .12)
                + StandingPhoto(Brass, .45, .55, 4).TurnY(-18).At(-.55, 0, -.1)
                + StandingPhoto(Snow, .6, .48, 3).TurnY(15).At(.6, 0, -.12)
        );
        Add("statue01", () => Piece.Standing(Statue()).Tinted(Cream));

        Add("wall_frame", () => Piece.Hanging(Photo(Snow, 1.4, 1).At(0, 0, -.04)));
        // The backing is .08 deep and centred at z = -.04, so its back touches the wall; the photo
        // is set .02 further into the room.
        Add(
            "wall_frame1",
            () =>
                Piece.Hanging(
                    (Box(Walnut, 1.1, 1.35, .08).Centred() + Photo(Cream, .9, 1.15, 3).At(0, 0, -.02)).At(0, 0, -.04)
                )
        );
        Add(
            "wall_frame2",
            () =>
                Piece.Hanging(
                    (
                        Photo(Teal, .75, .75, 6)
                        + Rod(Walnut, .015, (.25, .37, 0), (0, .65, 0)).MirrorX()
                        + Ball(Brass, .04).Up(.65)
                    ).At(0, 0, -.04)
                )
        );
        Add("photo_decoration", () => Piece.Hanging(Garland()));
        Add("pin_board", () => Piece.Hanging(CorkBoard()));
    }

    /// <summary>
    /// Lies along x with the grip towards negative x. The guard at -.47 covers the joint between
    /// the sheath, which begins at -.45, and the grip, which begins at -.5.
    /// </summary>
    private static Shape Sword(Color sheath) =>
        Tube(sheath, .05, [(-.45, .02, 0), (.25, 0, 0), (1, .1, 0)])
        + Rod(Cream, .045, (-.5, .02, 0), (-.95, .09, 0))
        + Cylinder(Brass, .11, .03).TurnZ(90).At(-.47, .02, 0);

    /// <summary>
    /// The board is six squares a side: 6 * .2 = 1.2, leaving a .1 border on the 1.4 base.
    /// </summary>
    private static Shape ChessSet()
    {
        const double Square = .2;
        // The height term is 0, 1, 2, 2, 1, 0 across the six pieces, giving cones of .14, .19 and
        // .24 with the tallest in the middle. Piece 1 stands one square forward. The z values are
        // positive, so the second army is the same shape turned by 180 degrees.
        Shape Army(Color color) =>
            Many(
                6,
                i =>
                    (
                        Cone(color, .075, .025, .14 + .05 * (2.5 - Math.Abs(i - 2.5)))
                        + Ball(color, .05, 5).Up(.16 + .05 * (2.5 - Math.Abs(i - 2.5)))
                    ).At((i - 2.5) * Square, .1, (i == 1 ? 1.5 : 2.5) * Square)
            );
        // Adding the row number i / 6 shifts the colours by one on each row. With i % 2 alone, the
        // even width of six would give stripes: squares 0 and 6 would both be Cream, whereas here
        // 6 + 1 = 7 makes the latter Mahogany.
        return Box(Walnut, 1.4, .1, 1.4, .03)
            + Many(
                36,
                i =>
                    Quad((i + i / 6) % 2 == 0 ? Cream : Mahogany, Square, Square)
                        .TurnX(90)
                        .At((i % 6 - 2.5) * Square, .104, (i / 6 - 2.5) * Square)
            )
            + Army(Ink)
            + Army(Snow).TurnY(180);
    }

    /// <summary>
    /// Body, head, nose and tail lie on the centre line; the rest is one side, doubled at the end.
    /// The pink inner ear is joined to the ear before the tilt so that both lean together.
    /// </summary>
    private static Shape Bunny() =>
        Ball(Cream, .33, .38, .3).Up(.36)
        + Ball(Cream, .3, .26, .27).At(0, .88, -.03)
        + Ball(Rose, .04).At(0, .86, -.3)
        + Ball(Snow, .12).At(0, .2, .32)
        + (
            (Ball(Cream, .1, .32, .06) + Ball(Rose, .055, .22, .04).At(0, 0, -.035)).TurnZ(-12).At(.17, 1.36, 0)
            + Ball(Ink, .035).At(.12, .93, -.26)
            + Ball(Cream, .12, .11, .2).At(.22, .11, -.27)
            + Rod(Cream, .08, (.28, .55, -.05), (.2, .38, -.27))
            + Ball(Teal, .1, .06, .04).At(.09, .65, -.25)
        ).MirrorX();

    /// <summary>
    /// Bend drops the flat land patches by the square of the distance from their centre, .0625 at
    /// .25 out, which roughly follows the .45 ball. Ball, land and brass arc are tilted together
    /// while still centred on the origin, and only then lifted onto the stand.
    /// </summary>
    private static Shape Globe() =>
        Dome(Walnut, .32, .12)
        + LegShapes.Spindle(Walnut, .08, .35)
        + (
            Ball(Denim, .45, 14)
            + Greenery.Dotted(
                Slab(Lawn, Outlines.Blob(.5, .36, 2), .05, 0).Bend(p => (p.X, p.Y - p.X * p.X - p.Z * p.Z, p.Z)),
                11,
                .42,
                135
            )
            + Tube(Brass, .03, Upright(Curves.Arc((0, 0), (.54, .54), -95, 95, 6)), 2)
        )
            .TurnZ(20)
            .Up(.86);

    /// <summary>An outline stood up in the plane of the wall.</summary>
    private static Xyz[] Upright(Xy[] outline)
    {
        // Needed because Curves.Arc yields flat points and Tube takes points in space. Order and
        // length are kept, and an empty outline gives an empty array.
        var points = new Xyz[outline.Length];
        for (int i = 0; i < outline.Length; i++)
            points[i] = new Vector3(outline[i].Vector, 0);
        return points;
    }

    private static Shape Statue()
    {
        // The tail is added after the mirrored group, so it curls round one side only.
        var cat =
            Lathe(Cream, Curves.Smooth([(.42, 0), (.5, .35), (.3, 1.05), (.2, 1.45)]))
            + Ball(Cream, .4, .34, .36).At(0, 1.65, -.08)
            + Ball(Cream, .16, .12, .14).At(0, 1.56, -.38)
            + (
                Cone(Cream, .16, 0, .4).TurnZ(-14).At(.22, 1.85, -.05)
                + Rod(Cream, .11, (.16, .95, -.22), (.16, .1, -.45))
                + Ball(Cream, .2, .3, .36).At(.36, .28, 0)
                + Ball(Teal, .06, .04, .03).At(.16, 1.71, -.4)
            ).MirrorX()
            + Tube(Cream, .08, [(0, .1, .45), (.55, .1, .35), (.62, .1, -.25), (.35, .1, -.55)])
            + Torus(Brass, .24, .05).At(0, 1.3, -.02);
        // The top slab ends at 1.18 + .18 = 1.36, the height the cat is lifted to. The twelve ribs
        // are centred at .52 with radius .08, so they stand out .05 from the .55 column.
        return Box(Stone.Darker(.22f), 1.5, .2, 1.5)
            + Cylinder(Stone, .55, 1.2)
            + Cylinder(Stone.Lighter(.12f), .08, 1.2).At(0, 0, .52).Ring(12)
            + Box(Stone.Darker(.14f), 1.45, .18, 1.45).Up(1.18)
            + cat.Up(1.36);
    }

    private static Shape Garland()
    {
        // Height of the cord at x: .2 in the middle and about .6 at the end pegs. Cord and photos
        // both use it, so changing the curve moves them together.
        static double Sag(double x) => .2 + .14 * x * x;
        double[] pegs = [-1.7, -.85, 0, .85, 1.7];
        var cord = new Xyz[pegs.Length];
        for (int i = 0; i < pegs.Length; i++)
            cord[i] = (pegs[i], Sag(pegs[i]), -.06);
        // Photos sit at x = -1.32 to 1.32, between and beyond the inner pegs. Each is hung below
        // its origin and turned before being moved, so it swings from the cord by -12 to 12
        // degrees.
        return Tube(Oak, .02, cord)
            + Many(
                5,
                i =>
                    (Photo(Snow, .5, .6, i).Up(-.33) + Box(Bright(i + 1), .07, .18, .1, 0).Up(-.1))
                        .TurnZ((i - 2) * 6)
                        .At((i - 2) * .66, Sag((i - 2) * .66), -.06)
            );
    }

    private static Shape CorkBoard()
    {
        // Gives a fixed but uneven tilt: index 0 to 5 yields -10, 7, 4, 1, -2 and -5 degrees. The
        // integer division index / 3 selects the row, so 0 to 2 go at height .38 and 3 to 5 at
        // -.38.
        Shape Pinned(Shape note, int index) =>
            (note + Ball(Bright(index), .05).At(0, .22, -.05))
                .TurnZ(index * 17 % 20 - 10)
                .At((index % 3 - 1) * .78, .38 - index / 3 * .76, -.13);
        Shape Note(Color paper) => Quad(paper, .55, .55) + Quad(Road, .36, .03).At(0, -.05, -.004).Row(3, (0, .11, 0));
        return Box(Walnut, 2.7, 1.9, .1).Centred().At(0, 0, -.05)
            + Quad(Oak, 2.45, 1.65).At(0, 0, -.105)
            + Many(6, i => Pinned(i % 2 == 0 ? Note(i == 2 ? Rose : Butter) : Photo(Snow, .52, .6, i), i));
    }

    /// <summary>
    /// The shape function is called inside the new delegate, so AddSmall does not build the shape
    /// itself.
    /// </summary>
    private void AddSmall(string name, Func<Shape> shape) => Add(name, () => Piece.Tabletop(shape()));
}
