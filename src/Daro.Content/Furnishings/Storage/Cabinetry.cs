/*
 * Turns a width, a depth and a list of tiers into a finished piece, with y running up and the
 * fronts facing negative z. Cabinet and WallCabinet both build the box through Carcass, add a top
 * from CapOf and finish in WithFreeShelves, which registers the open levels as surfaces. Carcass
 * walks the tiers upwards and fills each cell through Closure, for doors and drawers, or Contents,
 * for goods on show. The tier heights are summed again in several places, so a change to how
 * levels stack must be made in Carcass, HeightOf and WithFreeShelves together.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>Builds everything from a nightstand to a library out of tiers of compartments, listed from the floor up.</summary>
internal static class Cabinetry
{
    /// <summary>
    /// Thickness of shelves and sides. A tier's height runs from the underside of its shelf to the
    /// underside of the next, so the clear space is the height less this.
    /// </summary>
    private const double Board = .12;

    public static Piece Cabinet(double width, double depth, Finish finish, Legs legs, Cap cap, params Tier[] tiers)
    {
        // Bun, block and plinth feet are low; the other legs raise the carcass to .48.
        double lift = legs is Legs.Bun or Legs.Block or Legs.Plinth ? .2 : .48;
        // HeightOf covers one shelf per tier, and the extra Board is the one that closes the top.
        // On sled legs with tiers of .9 and .5 this gives .48 + .12 + 1.4 = 2.
        double top = lift + Board + HeightOf(tiers);
        var feet = legs is Legs.Hairpin or Legs.Sled ? finish.Metal : finish.Body.Darker(.15f);
        var lid = CapOf(cap, width, depth, finish);
        // The legs are made .02 taller than the lift so that they run into the carcass and leave
        // no gap.
        var piece = Piece
            .Standing(
                legs.Under(feet, width / 2 - .18, depth / 2 - .18, lift + .02)
                    + Carcass(width, depth, finish, tiers).Up(lift)
                    + lid.Up(top)
            )
            .Tinted(finish.Body);
        // Arch and gable tops are not flat, so they carry nothing. Flush yields an empty shape
        // with no bounds worth reading, and the carcass top itself becomes the surface.
        if (cap is not (Cap.Arch or Cap.Gable))
            piece = piece.Carrying(top + (lid.IsEmpty ? 0 : lid.Bounds.Max.Y));
        return WithFreeShelves(piece, lift, tiers);
    }

    /// <summary>A cabinet that hangs on the wall.</summary>
    public static Piece WallCabinet(double width, double depth, Finish finish, Cap cap, params Tier[] tiers)
    {
        // There are no legs, so the body is shifted down by half its height to centre it on the
        // hanging point and forward by half its depth to put its back at z = 0. The shelf surfaces
        // must start from the same -height / 2. The top of the cap is not registered as a surface.
        double height = Board + HeightOf(tiers);
        var body = Carcass(width, depth, finish, tiers) + CapOf(cap, width, depth, finish).Up(height);
        return WithFreeShelves(
            Piece.Hanging(body.At(0, -height / 2, -depth / 2)).Tinted(finish.Body),
            -height / 2,
            tiers
        );
    }

    /// <summary>The box and its fronts, standing on the origin.</summary>
    public static Shape Carcass(double width, double depth, Finish finish, params Tier[] tiers)
    {
        double height = Board + HeightOf(tiers);
        var shelf = Box(finish.Body, width - Board, Board, depth - .02, .03);
        // One side is mirrored to make the pair, a darker panel closes the back, and the last
        // shelf becomes the top board. The shelf under each tier is added in the loop.
        var shape =
            Box(finish.Body, Board, height, depth, .04).At((width - Board) / 2, 0, 0).MirrorX()
            + Box(finish.Body.Darker(.16f), width - Board, height - .04, .06, 0).At(0, .02, depth / 2 - .05)
            + shelf.Up(height - Board);

        double y = 0;
        for (int level = 0; level < tiers.Length; level++)
        {
            var tier = tiers[level];
            // The sides take half a Board each from either end. A width of 3.6 with three fronts
            // gives cells of 1.16, centred at -1.16, 0 and 1.16.
            double cell = (width - Board) / tier.Fronts.Length;
            shape += shelf.Up(y);
            for (int column = 0; column < tier.Fronts.Length; column++)
            {
                var front = tier.Fronts[column];
                double x = (column + .5) * cell - (width - Board) / 2;
                // Derived from position and size alone, so a design gets the same contents each
                // time it is built while neighbouring cells differ.
                int seed = level * 3 + column * 5 + (int)(width * 10);
                // The comparison relies on the order of the Front enum: values up to Glazed are
                // closures, later ones are contents or empty. Closures overlap the shelf edges by
                // .03 above and below, leaving .06 between neighbours. Handles alternate sides so
                // that doors pair up, except that the last of several always has its handle on the
                // left.
                shape +=
                    front <= Front.Glazed
                        ? Closure(
                                front,
                                cell - .06,
                                tier.Height - .06,
                                finish,
                                handleSide: column % 2 == 0 && column < Math.Max(1, tier.Fronts.Length - 1) ? 1 : -1
                            )
                            .At(x, y + (tier.Height + Board) / 2, -depth / 2 - .02)
                        : Contents(front, cell - Board, tier.Height - Board, seed).At(x, y + Board, .4 - depth / 2);
                // The divider stands on the cell's left edge; the first column has the cabinet's
                // side there instead.
                shape += Box(finish.Body, Board * .8, tier.Height, depth - .06, 0)
                    .At(x - cell / 2, y + .02, 0)
                    .If(column > 0);
            }
            y += tier.Height;
        }
        return shape;
    }

    /// <summary>Lets the player stand things on every level that was left empty.</summary>
    private static Piece WithFreeShelves(Piece piece, double y, Tier[] tiers)
    {
        foreach (var tier in tiers)
        {
            // Tiers of .8 or lower are left out even when open. The surface is the top of the
            // tier's own shelf, hence the added Board.
            if (tier.Height > .8 && tier.IsOpen)
                piece = piece.Carrying(y + Board);
            y += tier.Height;
        }
        return piece;
    }

    // The tiers are read with plain loops, as are the design's other arrays of values (see Piece).
    private static double HeightOf(Tier[] tiers)
    {
        double height = 0;
        foreach (var tier in tiers)
            height += tier.Height;
        return height;
    }

    /// <summary>
    /// Heights here are relative to the carcass top, and the slightly negative offsets sink the cap
    /// into it. The gable rises .3 of the width over half the width, a slope of about 31 degrees,
    /// which is why its roof boards are turned by that angle; change one and the other must follow.
    /// </summary>
    private static Shape CapOf(Cap cap, double width, double depth, Finish finish) =>
        cap switch
        {
            Cap.Lid => Box(finish.Body, width + .16, .13, depth + .12).At(0, -.03, -.04),
            Cap.Worktop => Box(Birch, width, .16, depth + .14).At(0, -.02, -.07),
            Cap.Cornice => Box(finish.Body.Darker(.08f), width + .06, .2, depth + .06)
                .Taper(1 + .2 / width, 1.1)
                .At(0, -.02, -.05) + Box(finish.Body, width + .34, .1, depth + .2).At(0, .17, -.08),
            Cap.Arch => Extrude(finish.Body, Curves.Arch(width + .2, .65, .55), depth + .1).At(0, -.02, -.04)
                + Extrude(finish.Metal, Curves.Star(4, .22, .09), .08, .02).At(0, .3, -depth / 2 - .1),
            Cap.Gable => Extrude(finish.Body.Darker(.08f), Outlines.Triangle(width, width * .3), depth - .02)
                .Up(width * .15 - .02)
                + Box(finish.Fronts, width * .66, .12, depth + .12)
                    .At(width * .32, 0, -.05)
                    .TurnZ(-31)
                    .Up(width * .3 - .02)
                    .MirrorX(),
            _ => Shape.Empty,
        };

    /// <summary>A drawer or door, centred on the origin.</summary>
    private static Shape Closure(Front front, double width, double height, Finish finish, int handleSide)
    {
        // Leaves a frame of .16 around the detail, so a front must be more than .32 wide and high.
        var (inner, tall) = (width - .32, height - .32);
        // Doors over 2 high get two panels with a .16 gap: at a height of 3.14, tall is 2.82 and
        // each panel 1.33. Slats come one per .2 of tall, rounded down. Plain and Drawer add no
        // detail.
        var detail = front switch
        {
            Front.Panelled => Many(
                height > 2 ? 2 : 1,
                i =>
                    Box(finish.Fronts.Darker(.09f), inner, height > 2 ? tall / 2 - .08 : tall, .06, .03)
                        .At(0, -tall / 2 + i * (tall / 2 + .08), -.04)
            ),
            Front.Louvred => Box(finish.Fronts.Darker(.13f), inner, .1, .05, 0)
                .TurnX(25)
                .At(0, -.05, -.07)
                .Row((int)(tall / .2), (0, .2, 0)),
            Front.Mirrored => Mirrors.Glass(Curves.Rounded(inner, tall, .08, 2)).At(0, 0, -.055),
            Front.Glazed => (
                Quad(Ice.Darker(.12f), inner, tall)
                + Flat(Snow, Curves.Oval(inner * .6, inner * .6, 12))
                    .At(0, 0, -.004)
                    .Row((int)Math.Max(1, tall / .7), (0, tall / 2, 0))
                    .Scale(.8)
                + Box(finish.Fronts, inner, .06, .05, 0).Centred()
                + Box(finish.Fronts, .06, tall, .05, 0).Centred()
            ).At(0, 0, -.055),
            _ => Shape.Empty,
        };
        // Wide drawers get two handles half a width apart. On doors the handle is turned upright,
        // which would lay a cup on its side, so a knob replaces it.
        var handle =
            front == Front.Drawer
                ? Handle(finish).Row(width > 1.9 ? 2 : 1, (width / 2, 0, 0))
                : Handle(finish with { Pull = finish.Pull == Pull.Cup ? Pull.Knob : finish.Pull })
                    .TurnZ(90)
                    .At(handleSide * (width / 2 - .13), 0, 0);
        return Box(finish.Fronts, width, height, .1, .04).Centred() + detail + handle.At(0, 0, -.1);
    }

    /// <summary>
    /// Modelled around the origin to stick out towards negative z; Closure moves it to the front's
    /// face.
    /// </summary>
    private static Shape Handle(Finish finish) =>
        finish.Pull switch
        {
            Pull.Knob => Ball(finish.Metal, .085),
            Pull.Bar => Box(finish.Metal, .48, .07, .1, .03).Centred(),
            _ => Dome(finish.Metal, .16, .12).Scale(1, 1, .6).At(0, -.05, .04),
        };

    /// <summary>
    /// Width and height are the clear space, with the origin at the middle of the shelf top. Open
    /// falls through to the empty shape.
    /// </summary>
    private static Shape Contents(Front front, double width, double height, int seed)
    {
        Shape Lined(double each, Func<int, Shape> thing)
        {
            // At least one item is placed even in a cell narrower than its spacing. A width of
            // 1.62 at .28 each gives five, set from -.56 to .56.
            int count = Math.Max(1, (int)(width / each));
            return Many(count, i => thing(seed + i).At((i + .5 - count / 2.0) * each, 0, 0));
        }

        // Lined passes seed + i, so colours and sizes vary with the seed as well as the place in
        // the row. Garments differ in length by .3, and their base drops by the same amount to
        // keep the shoulders level under the rod.
        return front switch
        {
            Front.Books => Trinkets.Shelved(width, height, seed),
            Front.Plates => Lined(.68, i => Trinkets.Plate(Trinkets.Bright(i), Math.Min(.32, height / 2 - .02))),
            Front.Jars => Lined(
                .42,
                i => Trinkets.Jar(Trinkets.Bright(i * 2), Math.Min(.5, height - .16) - i % 2 * .1)
            ),
            Front.Teacups => Lined(
                .55,
                i => i % 4 == 0 ? Trinkets.Teapot(Teal).Scale(.75) : Trinkets.Mug(Trinkets.Bright(i))
            ),
            Front.Basket => Trinkets.Basket(Sand, width - .12, Math.Min(.7, height - .1), .7),
            Front.Player => Box(Slate, width * .8, .22, .65) + Quad(Mint, width * .25, .07).At(0, .11, -.33),
            Front.Clothes => Rod(Brass, .035, (-width / 2, height - .25, .2), (width / 2, height - .25, .2))
                + Lined(
                    .28,
                    i =>
                        Box(Trinkets.Bright(i), .2, 1.3 + i % 3 * .3, 1, .09)
                            .Taper(.7, .6)
                            .At(0, height - 1.6 - i % 3 * .3, .2)
                ),
            _ => Shape.Empty,
        };
    }
}
