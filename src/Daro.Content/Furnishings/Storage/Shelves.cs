/*
 * Registers floor and wall shelves, many of them through AddBoth, which runs one recipe twice with
 * a different stock. Boxed designs go to Cabinetry, while open ones go through Rack or Ledges to
 * WithBoards, which lays loose boards on a frame. On those boards the stock decides between a
 * surface the player can use and a row of books. Frames are written by hand to fit the board
 * positions, so the two must be changed together.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Cabinetry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>Most shelves are sold twice: empty, for the player's own things, and ready filled.</summary>
internal sealed class Shelves : FurnitureRange
{
    /// <summary>
    /// Used for the standing cabinets; Rack boards take WallDepth, like the wall shelves.
    /// </summary>
    private const double Depth = 1;
    private const double WallDepth = .85;

    protected override void Define()
    {
        // Only the compartments given stock change between the two versions; the panelled doors
        // stay. The open levels come at 1.42, 2.42 and 3.42, and the cornice can carry things in
        // both versions.
        AddBoth(
            "shelving_unit01",
            stock =>
                Cabinet(
                    3.2,
                    Depth,
                    new(Walnut, Walnut, Brass),
                    Legs.Plinth,
                    Cap.Cornice,
                    new(1.1, Front.Panelled, Front.Panelled),
                    new(1, stock),
                    new(1, stock),
                    new(1, stock)
                )
        );
        AddBoth(
            "shelving_unit02",
            stock =>
                Cabinet(
                    2.3,
                    Depth,
                    new(Oak, Oak, Ink),
                    Legs.Block,
                    Cap.Flush,
                    new(1, stock),
                    new(1, stock),
                    new(1, stock),
                    new(1, stock)
                )
        );
        // With no doors or drawers, the second colour appears only on the gable's roof boards.
        AddBoth(
            "shelving_unit03",
            stock => Cabinet(2, Depth, new(Sky, Coral, Ink), Legs.Bun, Cap.Gable, new(1, stock), new(1, stock))
        );
        // Registered once, with its upper levels always open.
        Add(
            "shelving_unit04",
            () =>
                Cabinet(
                    2.6,
                    Depth,
                    new(Cream, Cream, Brass),
                    Legs.Cabriole,
                    Cap.Arch,
                    new(.5, Front.Drawer),
                    new(1, Front.Open),
                    new(1, Front.Open),
                    new(1, Front.Open)
                )
        );
        // The posts lean inwards by about .16 a level, and the boards shrink by .15 at each end to
        // stay with them.
        AddBoth(
            "shelving_unit05",
            stock =>
                Rack(
                    Snow,
                    stock,
                    [2.8, 2.5, 2.2, 1.9],
                    Rod(Birch, .08, (1.45, .08, .42), (.85, 4.2, .42)).MirrorX().MirrorZ()
                )
        );
        AddBoth(
            "shelving_unit06",
            stock =>
                Rack(
                    Walnut,
                    stock,
                    [3.4, 3.4, 3.4, 3.4],
                    Box(Ink, .1, 4.1, .1, .03).Corners(1.62, .45)
                        + Rod(Ink, .03, (-1.6, .4, .48), (1.6, 3.6, .48)).MirrorX()
                )
        );
        // Two boards end at 1.53, so the 2.1 spindles rise above the upper one.
        AddBoth(
            "shelving_unit07",
            stock => Rack(Mint, stock, [2, 2], LegShapes.Spindle(Cream, .11, 2.1).Corners(.88, .38))
        );
        AddBoth(
            "shelving_unit08",
            stock =>
                Cabinet(
                    5,
                    Depth,
                    new(Mahogany, Mahogany, Brass, Pull.Cup),
                    Legs.Plinth,
                    Cap.Cornice,
                    new(1.1, Front.Panelled, Front.Panelled, Front.Panelled, Front.Panelled),
                    new(1.1, stock, stock),
                    new(1.1, stock, stock),
                    new(1.1, stock, stock)
                )
        );
        // Rows of three, two and three cells stagger the dividers. The doors keep their places in
        // both versions.
        AddBoth(
            "shelving_unit09",
            stock =>
                Cabinet(
                    3.3,
                    Depth,
                    new(Snow, Mustard, Slate),
                    Legs.Hairpin,
                    Cap.Flush,
                    new(1.05, Front.Plain, stock, Front.Plain),
                    new(1.05, stock, stock),
                    new(1.05, stock, stock, stock)
                )
        );

        // The triple is x, height of the board's upper face, and width.
        Add("wall_shelf01", () => Ledges(Birch, Front.Open, Bracket(Slate).At(.8, 0, 0).MirrorX(), (0, 0, 2.4)));
        AddBoth(
            "wall_shelf02",
            stock =>
                WallCabinet(
                    2.2,
                    WallDepth,
                    new(Sage, Cream, Brass),
                    Cap.Gable,
                    new(.35, Front.Drawer, Front.Drawer, Front.Drawer),
                    new(1, stock)
                )
        );
        Add(
            "wall_shelf03",
            () =>
                Ledges(
                    Coral,
                    Front.Open,
                    Box(Coral, 1.6, .35, .08).At(0, 0, -.04)
                        + Rod(Brass, .03, (-.75, .28, -.8), (.75, .28, -.8))
                        + Rod(Brass, .03, (.75, 0, -.8), (.75, .28, -.8)).MirrorX(),
                    (0, 0, 1.6)
                )
        );
        AddBoth(
            "wall_shelf04",
            stock =>
                WallCabinet(
                    3.6,
                    WallDepth,
                    new(Walnut, Walnut, Brass),
                    Cap.Cornice,
                    new(1, stock, stock),
                    new(1, stock, stock, stock)
                )
        );
        // The arms leave the wall, run up in front of it and return, passing both board heights on
        // the way.
        AddBoth(
            "wall_shelf05",
            stock =>
                Ledges(
                    Walnut,
                    stock,
                    Tube(Ink, .055, [(1, -.85, -.05), (1, -.75, -.7), (1, 1.2, -.7), (1, 1.3, -.05)], 1).MirrorX(),
                    (0, -.6, 2.8),
                    (0, .5, 2.8)
                )
        );
        // Each board reaches the edge of the 1.6 rings: at y = -1.05 the ring is about 1.21 wide
        // to either side, against a half width of 1.2. Moving a board up or down therefore means
        // changing its width or x as well.
        AddBoth(
            "wall_shelf06",
            stock =>
                Ledges(
                    Navy,
                    stock,
                    Torus(Brass, 1.6, .055, 28).TurnX(90).Repeat(2, (0, 0, -.7)).At(0, 0, -.07),
                    (0, -1.05, 2.4),
                    (-.55, -.1, 2),
                    (.3, .8, 2.1)
                )
        );
        Add(
            "wall_shelf07",
            () =>
                Ledges(
                    Snow,
                    Front.Open,
                    Tube(Oak, .045, [(.9, -.05, -.06), (.9, 1, -.06), (.9, -.05, -.8), (.9, -.05, -.06)], 1).MirrorX(),
                    (0, 0, 2.5)
                )
        );
        // The bracket's step of (1, 1, 0) equals the offset between the two boards, so each gets
        // one beneath it.
        Add(
            "wall_shelf08",
            () =>
                Ledges(
                    Rose,
                    Front.Open,
                    Bracket(Brass).At(-.5, -.5, 0).Repeat(2, (1, 1, 0)),
                    (-.5, -.5, 1.7),
                    (.5, .5, 1.7)
                )
        );
    }

    /// <summary>
    /// The recipe takes the stock as its argument and must pass it to the compartments that should
    /// differ. The name gives the empty version, and the suffix _filled the one with books.
    /// </summary>
    private void AddBoth(string name, Func<Front, Piece> shelves)
    {
        Add(name, () => shelves(Front.Open));
        Add(name + "_filled", () => shelves(Front.Books));
    }

    /// <summary>Open boards of the given widths, from the floor up, held in a frame.</summary>
    private static Piece Rack(Color wood, Front stock, double[] widths, Shape frame)
    {
        var boards = new (double X, double Y, double Width)[widths.Length];
        // Upper faces come at .45, 1.53, 2.61 and so on. The 1.08 step leaves .96 clear above a
        // board, enough for books within .85.
        for (int level = 0; level < widths.Length; level++)
            boards[level] = (0, .45 + level * 1.08, widths[level]);
        return WithBoards(Piece.Standing(frame), wood, stock, 0, boards);
    }

    /// <summary>
    /// Hanging pieces have the wall at z = 0, so the boards are moved forward by half their depth
    /// to touch it.
    /// </summary>
    private static Piece Ledges(
        Color wood,
        Front stock,
        Shape frame,
        params (double X, double Y, double Width)[] boards
    ) => WithBoards(Piece.Hanging(frame), wood, stock, -WallDepth / 2, boards);

    private static Piece WithBoards(
        Piece piece,
        Color wood,
        Front stock,
        double z,
        (double X, double Y, double Width)[] boards
    )
    {
        for (int level = 0; level < boards.Length; level++)
        {
            var (x, y, width) = boards[level];
            // Lowered by its own thickness so that y is the upper face, where the books stand.
            var board = Box(wood, width, .12, WallDepth, .04).At(x, y - .12, z);
            // An empty board registers its own bounds, so staggered boards each offer just their
            // own area. Any other stock is drawn as books, whatever its value, and registers no
            // surface. The level in the seed keeps boards of equal width from looking alike.
            piece =
                stock == Front.Open
                    ? piece.Plus(board).Carrying(board.Bounds)
                    : piece.Plus(board + Trinkets.Shelved(width - .3, .85, level * 3 + (int)(width * 10)).At(x, y, z));
        }
        return piece.Tinted(wood);
    }

    /// <summary>
    /// An L-shaped profile with a curved inner corner, turned to project .65 from the wall, less
    /// than the board's .85. It is lowered by .1 so its top sinks .02 into a board whose upper face
    /// is at 0.
    /// </summary>
    private static Shape Bracket(Color color) =>
        Extrude(color, [(0, 0), (0, -.55), .. Curves.Arc((.65, -.55), (.55, .45), 180, 90, 4), (.65, 0)], .1, .02)
            .TurnY(90)
            .Up(-.1);
}
