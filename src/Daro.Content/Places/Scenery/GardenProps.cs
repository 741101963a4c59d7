/*
 * Builds the furniture of a garden from simple solids, each piece by its own method and in its own
 * space, so that the caller only has to place it. Pieces that need solid ground, lamps or nothing
 * more to be placed come back as a Prop, while bare shapes are left for the caller to combine.
 * Paired parts are modelled on one side and mirrored, so a change to one half carries over to the
 * other.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

internal static class GardenProps
{
    /// <summary>
    /// One leg mirrored twice makes four. The brace is fixed at 2.4 up and 1.2 out, where it meets
    /// the legs if the height is about 6.3, so move it along with any large change of height.
    /// </summary>
    public static Shape SwingFrame(double height) =>
        Rod(Oak, .17, (2.8, 0, 1.9), (2.3, height + .2, 0), sides: 6).MirrorZ().MirrorX()
        + Rod(Oak, .1, (2.6, 2.4, -1.2), (2.6, 2.4, 1.2), sides: 5).MirrorX()
        + Rod(Teal, .2, (-2.8, height, 0), (2.8, height, 0), sides: 8);

    /// <summary>Planks on posts that run out towards +Z.</summary>
    public static Shape Jetty(double width, double length, double height)
    {
        // The planks share out the whole length: 8 gives 11 planks on a step of about .727, each
        // .07 narrower to leave a gap. Their tops lie exactly at the given height.
        int planks = (int)(length / .7);
        var deck = Many(
            planks,
            i => Block(Oak.Varied(i), width, .14, length / planks - .07).At(0, height - .14, (i + .5) * length / planks)
        );
        var post = Lathe(Walnut, [(.2, -.1), (.2, height + .7), (0, height + .8)], 6).At(width / 2, 0, .3).MirrorX();
        // Counts the gaps between pairs of posts, hence one more pair than gaps. A length of 8
        // gives 3 gaps and pairs from z = .3 to 7.7.
        int pairs = (int)(length / 3.5) + 1;
        return deck + post.Repeat(pairs + 1, (0, 0, (length - .6) / pairs));
    }

    public static Prop Shed(Color boards)
    {
        var body = Extrude(boards, [(-2.6, 0), (2.6, 0), (2.6, 4.2), (0, 5.7), (-2.6, 4.2)], 4.6);
        // Seven battens span 4.2. They fit the front as they are, and the shed squeezes them by
        // .88 for its shallower sides, .01 outside the boards.
        var battens = Quad(boards.Shaded(.15), .07, 4.1).Up(2.1).Row(7, (.7, 0, 0));
        // The front faces -Z, so each smaller Z lies nearer the viewer: frame, then panel, then
        // the crossed bars.
        var door =
            Quad(Snow, 2.3, 3.8)
            + Quad(boards.Lighter(.15f), 1.9, 3.4).At(0, 0, -.01)
            + Quad(Snow, .2, 3.7).TurnZ(27).At(0, 0, -.02).MirrorX();
        // The slab is 3.5 wide but shifted by only 1.65, so the two halves overlap at the ridge
        // and leave no slit.
        var roof = Box(Cream, 3.5, .24, 5.4).At(1.65, 0, 0).TurnZ(-30).Up(5.7).MirrorX();
        return Prop.Solid(
            body
                + battens.At(0, 0, -2.31).MirrorZ()
                + battens.Scale(.88, 1, 1).At(0, 0, -2.61).TurnY(90).MirrorX()
                + door.At(0, 1.95, -2.33)
                + roof,
            5.2,
            4.6
        );
    }

    public static Prop Greenhouse()
    {
        Xy[] gable = [(-3, .7), (3, .7), (3, 3.8), (0, 5.6), (-3, 3.8)];
        Xyz[] rib = [(-3, .7, 0), (-3, 3.8, 0), (0, 5.6, 0), (3, 3.8, 0), (3, .7, 0)];
        var glass = Extrude(Ice, gable, 8, 0).Gradient(Color.Lerp(Mint, Leaf, .4f), Ice);
        // Five ribs, 2 apart, reach from end to end of the 8 of glass. The glass starts at .7,
        // just inside the .75 of brick, so no gap shows.
        var frame =
            Tube(Snow, .11, rib, 1, 4).Row(5, (0, 0, 2))
            + Block(Snow, .2, .2, 8).At(3, 3.7, 0).MirrorX()
            + Block(Snow, .24, .24, 8.2).Up(5.5)
            + Block(Snow, .16, 4.3, .16).At(1, .7, -4).MirrorX().MirrorZ();
        return Prop.Solid(Block(Terracotta, 6.2, .75, 8.2) + glass + frame, 6.2, 8.2) with
        {
            Lamps = [Vector3.UnitY * 3],
        };
    }

    /// <summary>A rose arch that is walked through along Z.</summary>
    public static Prop RoseArch()
    {
        Xyz[] line =
        [
            (-2.6, 0, 0),
            (-2.6, 3.9, 0),
            (-1.7, 5.4, 0),
            (0, 5.95, 0),
            (1.7, 5.4, 0),
            (2.6, 3.9, 0),
            (2.6, 0, 0),
        ];
        // Shares points with the line of the arch, so those clumps follow if the arch is reshaped;
        // the ones written out as numbers have to be moved by hand.
        Xyz[] clumps =
        [
            (-2.6, 1.2, 0),
            (-2.6, 2.9, 0),
            line[1],
            line[2],
            (-.8, 5.85, 0),
            (.9, 5.8, 0),
            line[4],
            line[5],
            (2.6, 1.6, 0),
        ];
        var roses = Many(
            clumps.Length,
            i =>
                (
                    Trees.Sunlit(Trees.Puff(.62, i, 6), Leaf)
                    + Trees.Speckles(Disc(i % 2 == 0 ? Rose : Coral, .2, 5), 4, .66, i)
                ).At(clumps[i])
        );
        return new Prop(Tube(Snow, .09, line, 1, 4).At(0, 0, .45).MirrorZ() + roses);
    }

    /// <summary>A washing line that runs along +X.</summary>
    public static Prop Washing(double length)
    {
        // Both ripple terms are multiplied by v, so the top edge, where v is 0, stays straight on
        // the line. Odd cloths hang 1.9 instead of 1.4. At a length of 12 they start 2.5 apart and
        // are 2 wide.
        Color[] cloths = [Snow, Coral, Sky, Butter];
        var sheets = Many(
            cloths.Length,
            i =>
                Sheet(
                        cloths[i],
                        2,
                        2,
                        (u, v) => (u * length / 6, -v * (1.4 + .5 * (i % 2)), .35 * v * v + .12 * Math.Sin(u * 5) * v)
                    )
                    .At((i + .55) * length / 4.8, 4.2, 0)
        );
        return new Prop(
            Pole(Cream, .1, 4.5).Repeat(2, (length, 0, 0))
                + Block(Cream, length, .04, .04).At(length / 2, 4.2, 0)
                + sheets
        )
        {
            Solids = [new Area(0, -.1, length, .1).Between(0, 4)],
        };
    }

    public static Prop Woodpile()
    {
        // The log is built upright with its pale end on top, then tipped so that this end faces
        // -Z. The .9 is half its length and centres it.
        var log = (Pole(Walnut, .36, 1.8) + Disc(Birch, .34, 6).Up(1.8)).TurnX(-90).At(0, .34, .9);
        // Rows of 4, 3 and 2 logs are each centred, so the upper ones lie over the hollows. A rise
        // of .6, less than the .72 across a log, lets them settle in.
        return Prop.Solid(Many(3, row => log.Row(4 - row, (.72, 0, 0)).Up(.6 * row)), 3, 1.8);
    }

    public static Prop Barrel() =>
        Prop.Solid(
            Lathe(Oak, [(.7, 0), (.88, .9), (.7, 1.8), (0, 1.78)], 9)
                + Pole(Slate, .82, .13, 9).Up(.4).Repeat(2, (0, .88, 0)),
            1.6,
            1.6
        );

    /// <summary>
    /// At 1.86 up the bowl is about .78 in radius, so the water at .8 just meets the stone.
    /// </summary>
    public static Prop Birdbath() =>
        Prop.Solid(
            Lathe(Cream, [(.6, 0), (.2, .4), (.2, 1.4), (.95, 1.8), (.9, 1.92), (.7, 1.82)], 9)
                + Disc(Waters.Shallow, .8, 9).Up(1.86)
                + Waters.Duck(Denim).Scale(.4).At(.75, 1.95, 0),
            1.2,
            1.2
        );

    /// <summary>
    /// The hull is half an outline that starts and ends on x = 0 for mirroring. A smaller dark
    /// patch, .01 above the slab, makes the solid boat look hollow.
    /// </summary>
    public static Shape RowingBoat(Color paint)
    {
        Xy[] hull = Curves.Symmetric([(0, -2.3), (.95, -2.2), (1.3, -.4), (.95, 1.5), (0, 2.8)]);
        return Slab(paint, hull, .75, .12)
            + Patch(Walnut, hull).Scale(.82, 1, .87).Up(.76)
            + Block(Birch, 2.1, .1, .55).At(0, .76, -.1).Row(2, (0, 0, 1.7))
            + Rod(Birch, .07, (.2, .95, -.4), (2.4, .2, -1.6), sides: 4);
    }
}
