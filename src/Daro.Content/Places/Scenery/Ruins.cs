/*
 * Builds weathered stonework, a wreck and camp leftovers as props, each summed from simple
 * coloured shapes. The methods share no state but the Marble colour; Gateway reuses Column, and
 * several pieces wear Moss. The last arguments of Prop.Solid give a prop its footprint and, for
 * some, a height. Larger pieces are put together upright and then tilted and sunk as a whole, so
 * offsets inside them are measured before the tilt. A Mirror or Row call binds to the one term
 * before it, not to the whole sum.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>What earlier visitors left in the cove.</summary>
internal static class Ruins
{
    private static readonly Color Marble = Color.Hex(0xE6DCD2);

    public static Prop Column(double height)
    {
        // The shaft starts at .5, inside the .55 high base, so its open foot is hidden.
        var shaft = Lathe(Marble, [(.8, .5), (.68, height), (0, height + .25)], 8).Faceted();
        // The capital spans height to height + .5 and swallows the shaft's tip at height + .25. At
        // a height of 5 or less it is left out, and that blunt tip is the top.
        var capital = Box(Marble, 1.9, .5, 1.9, .08).Up(height).If(height > 5);
        return Prop.Solid(Box(Marble.Shaded(.08), 2, .55, 2, .08) + shaft + capital + Moss(.6).At(-.7, .5, -.6), 2, 2);
    }

    /// <summary>
    /// The beam rests at 6.5, which is the column height of 6 plus the .5 capital, so the two must
    /// change together. Only the columns go through Prop.Solid: 2 wide and centred at 2.8 either
    /// side, they leave a passage 3.6 wide.
    /// </summary>
    public static Prop Gateway() =>
        Column(6).At(-2.8, 0)
        + Column(6).At(2.8, 0)
        + (
            Box(Marble, 8, .9, 1.8, .1)
            + Extrude(Marble, [(-4, 0), (1.4, 0), (.7, .8), (0, 1.5)], 1.5).Up(.9)
            + Moss(.9).At(2.4, .9, 0)
        ).Up(6.5);

    /// <summary>A great carved head, sunk to its chin.</summary>
    public static Prop StoneHead()
    {
        var rock = Stone.Lighter(.1f);
        var face =
            Box(rock, 3.3, .55, .8, .2).At(0, 3.7, -1.3)
            + Box(rock, .9, 1.7, .8, .25).Taper(.6, .7).At(0, 2.1, -1.5)
            + Box(Slate, .8, .36, .2).At(.85, 3.25, -1.35).MirrorX()
            + Box(rock.Shaded(.25), 1.6, .24, .3).At(0, 1.4, -1.4);
        // Tilting by 6 degrees lifts one edge of the 3.2 wide block by about 1.6 * sin 6° = .17;
        // sinking it by .3 afterwards keeps that edge buried.
        return Prop.Solid(
            (
                Box(rock, 3.2, 5.4, 2.8, .6)
                + face
                + Box(rock, .4, 1.9, .7, .18).At(1.7, 2, 0).MirrorX()
                + Moss(1.2).At(.3, 5.25, 0)
            )
                .TurnZ(6)
                .Up(-.3),
            3.4,
            3
        );
    }

    /// <summary>A ship on her side, with a torn sail.</summary>
    public static Prop Wreck()
    {
        Xy[] plan = Curves.Symmetric([(0, -7), (2.4, -6.8), (3.2, -2), (2.9, 3), (1.5, 6.4), (0, 8.4)]);
        // Four planks of hull widen upwards, from .76 of the plan to its full width. Each is .85
        // thick but only .8 above the last, so they overlap and leave no gap.
        var strakes = Many(
            4,
            i => Slab(Walnut.Varied(i, 1, .1), plan, .85, .1).Scale(.76 + .08 * i, 1, .88 + .04 * i).Up(.8 * i)
        );
        // The top strake ends at 2.4 + .85 = 3.25, so the deck lies .02 clear of it.
        var deck =
            Patch(Oak, plan).Scale(.88, 1, .93).Up(3.27)
            + Box(Mahogany, 4.6, 1.9, 3.2, .15).At(0, 3.2, -5)
            + Box(Oak, 5, .25, 3.6).At(0, 5.1, -5);
        var ports = (Flat(Brass, Curves.Oval(1, 1, 8)) + Flat(Ink, Curves.Oval(.66, .66, 8)).At(0, 0, -.02))
            .TurnY(90)
            .At(-3.17, 2.75, -.5)
            .Row(3, (0, 0, 2.3));
        // The straight edge at y 0 hangs from the yard at height 11; the uneven points below it
        // make the torn hem.
        var sail = Card(
                Cream,
                [(-3.2, 0), (-3, -3.6), (-2, -2.8), (-1.2, -4.4), (0, -3), (1.2, -4), (2, -2.4), (3.1, -3.2), (3.2, 0)]
            )
            .At(0, 11, .7);
        var rigging =
            Pole(Walnut, .26, 10).At(0, 3, 1)
            + Rod(Walnut, .15, (-3.6, 11, .8), (3.6, 11, .8), sides: 5)
            + Card(Ink, [(0, 12), (2, 12.2), (1.4, 12.5), (2, 12.9), (0, 13)]).At(0, 0, 1);
        // Solid up to its deck: the mast and the sail above it are seen past.
        return Prop.Solid((strakes + deck + ports + sail + rigging).TurnZ(13).TurnX(-5).Up(-.7), 6.5, 15, height: 5.5);
    }

    public static Prop Tent()
    {
        // The canvas is 5.5 deep and ends at z -2.75, so the doorway at -2.77 lies just in front
        // of it.
        var canvas =
            Extrude(Tangerine, [(-2.8, 0), (2.8, 0), (0, 4)], 5.5, .1)
            + Flat(Soil, [(-1.2, .05), (1.2, .05), (0, 3.1)]).At(0, 0, -2.77);
        return Prop.Solid(canvas + Pole(Cream, .08, 4.6).At(0, 0, 2.85).MirrorZ(), 5.4, 5.6);
    }

    /// <summary>Where somebody dug and found nothing.</summary>
    public static Prop DryHole()
    {
        var spade = Pole(Oak, .07, 2.4, 4) + Box(Steel, .6, .8, .08) + Block(Oak, .5, .12, .12).Up(2.4);
        return Prop.Solid(
            Disc(BeachProps.DuneSand.Shaded(.18), 1.1, 10).Up(.01)
                + Disc(Soil.Lighter(.2f), .75, 10).Up(.02)
                + (Dome(BeachProps.DuneSand, 1, .7, 8) + spade.TurnZ(-14).Up(.3)).At(1.7, 0, .3),
            1.6,
            1.6
        );
    }

    /// <summary>A rounded rock, seen over by a click as a hedge is: its box stands no higher than its shoulders.</summary>
    public static Prop Crag(int seed) =>
        Prop.Solid(
            Dome(Stone, 4, 5.5, 7).Lumpy(.8, 3, seed).Up(-.5).Faceted().Gradient(Stone.Shaded(.15), Marble)
                + Moss(1.5).Up(4.5)
                + Dome(Stone, 1.8, 1.9, 6).Faceted().At(3.4, 0, -1.8),
            7,
            7,
            height: 3
        );

    /// <summary>
    /// Both the height and the lumps scale with the radius, so small and large patches keep the
    /// same look.
    /// </summary>
    private static Shape Moss(double radius) => Dome(Leaf, radius, radius * .4, 6).Lumpy(.1 * radius);
}
