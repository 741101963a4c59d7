/*
 * Makes the things that stand along streets, paths and gardens, each returned as a Prop summed
 * from small coloured shapes. Most go through Prop.Solid with a footprint about the size of what
 * touches the ground. LampPost and Bollard are built once and shared, and both set a Lantern on
 * top; the other methods build a new prop at each call. Light is kept apart from the body: Glow
 * holds the shining shapes and Lamps the points of light, and Lantern and Bunting fill in both.
 * Details on a face sit about a hundredth in front of it, towards -Z, so that the two surfaces do
 * not flicker.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

internal static class StreetFurniture
{
    /// <summary>
    /// Must stay above LampPost and Bollard: static initialisers run in the order they are written,
    /// and both call Lantern, which reads this colour.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFE3A0);

    /// <summary>
    /// The post ends at 5.8 with radius .3, which is where the lantern's glass begins and how wide
    /// it is there.
    /// </summary>
    public static Prop LampPost { get; } =
        Prop.Solid(Lathe(Navy, [(.4, 0), (.36, .5), (.17, .9), (.11, 5.6), (.3, 5.8)], 6), .5, .5)
        + Lantern(1).At(0, 0, y: 5.8);

    /// <summary>A knee-high light for garden paths.</summary>
    public static Prop Bollard { get; } = Prop.Solid(Pole(Navy, .12, 1.1), .3, .3) + Lantern(.55).At(0, 0, y: 1.1);

    /// <summary>
    /// Built at full size around its own foot, then scaled by the closing At, so callers place it
    /// by the point it stands on.
    /// </summary>
    public static Prop Lantern(double size)
    {
        var glass = Lathe(Cream, [(.3, 0), (.52, .95)], 6);
        var cap = Lathe(Navy, [(.7, .92), (.2, 1.35), (.1, 1.4), (0, 1.7)], 6);
        // Widened by 8% across but not in height, so the glow lies just outside the glass without
        // pushing up through the cap.
        var glow = glass.Paint(Lamplight).Scale(1.08, 1, 1.08);
        return new Prop(glass + cap) { Glow = glow, Lamps = [Vector3.Zero] }.At(0, 0, scale: size);
    }

    /// <summary>Its seat is as high as any chair's.</summary>
    public static Prop Bench(Color slats)
    {
        const double Length = 4.8;
        // Slats .5 deep at a pitch of .56 leave gaps of .06. The back carries on the colour
        // variation at i + 3, so it does not repeat the seat's.
        var seat = Many(3, i => Box(slats.Varied(i), Length, .16, .5, .04).At(0, .94, -.58 + .56 * i));
        var back = Many(2, i => Box(slats.Varied(i + 3), Length, .48, .14, .04).Up(.35 + .58 * i))
            .TurnX(10)
            .At(0, 1, .86);
        var end =
            Tube(Navy, .1, [(0, 0, -.75), (0, 1.55, -.72), (0, 1.65, .9)], 1, 4)
            + Tube(Navy, .1, [(0, 0, 1), (0, 1, .92), (0, 2.4, 1.2)], 1, 4)
            + Block(Navy, .16, .14, 1.7).At(0, .8, .1);
        return Prop.Solid(seat + back + end.At(Length / 2 - .15, 0, 0).MirrorX(), Length, 1.7);
    }

    public static Prop Bin(Color color) =>
        Prop.Solid(
            Lathe(color, [(.5, 0), (.62, 1.4), (.7, 1.42), (.66, 1.65), (.3, 1.9), (0, 1.92)], 8)
                + Block(Ink, .6, .24, .2).At(0, 1.05, -.52),
            1.2,
            1.2
        );

    public static Prop Hydrant() =>
        Prop.Solid(
            Lathe(Cherry, [(.42, 0), (.3, .2), (.3, 1), (.4, 1.05), (.22, 1.4), (0, 1.55)], 7)
                + Rod(Cream, .13, (-.42, .75, 0), (.42, .75, 0), sides: 5),
            .7,
            .7
        );

    public static Prop Mailbox(Color color)
    {
        var box =
            Extrude(color, Curves.Arch(.85, .85, .42, 5), 1.3, .04).Up(1.9) + Quad(Ink, .5, .09).At(0, 2.35, -.66);
        // The arm and the flag both end at 3.0: 2.3 + .7 and 2.74 + .26.
        var flag = Block(Mustard, .05, .7, .08).At(.46, 2.3, .2) + Block(Mustard, .05, .26, .36).At(.46, 2.74, .38);
        return Prop.Solid(Block(Walnut, .24, 1.9, .24) + box + flag, .6, .6);
    }

    /// <summary>A sign with a little bus on it, and a timetable.</summary>
    public static Prop BusStop()
    {
        var bus =
            Flat(Snow, Curves.Rounded(1, .6, .14, 2))
            + Quad(Denim, .2, .2).At(0, .07, -.01).Row(3, (.28, 0, 0))
            + Flat(Ink, Curves.Oval(.24, .24, 6)).At(.28, -.3, -.01).MirrorX();
        // MirrorZ applies to the bus alone, which puts one on each face of the sign.
        var sign = Extrude(Denim, Curves.Oval(1.7, 1.7, 12), .2, .04) + bus.At(0, .04, -.11).MirrorZ();
        var timetable = Block(Cream, .9, 1.2, .26) + Quad(Stone, .6, .08).At(0, .25, -.14).Repeat(4, (0, .23, 0));
        return Prop.Solid(Pole(Steel, .09, 4.5) + sign.Up(5.1) + timetable.Up(2.3), .4, .4);
    }

    public static Prop PicnicTable()
    {
        var top = Many(3, i => Block(Oak.Varied(i), 4.4, .16, .7).At(0, 1.55, -.75 + .75 * i));
        // A leg of 1.75 leaning by 22 degrees reaches 1.75 * cos 22° = 1.62, inside the table top
        // at 1.55 to 1.71. The crossbar ends at .72 + .2 = .92, where the benches rest.
        var trestle =
            Block(Walnut, .2, 1.75, .26).TurnX(-22).At(0, 0, 1.3).MirrorZ() + Block(Walnut, .18, .2, 4).Up(.72);
        var cloth =
            Tile(Coral, 1.7, 1.7).TurnY(45).Up(1.72)
            + Lathe(Birch, [(.35, 1.72), (.5, 2.1), (0, 2)], 7)
            + Ball(Cherry, .2, 5).At(.14, 2.15, 0).Ring(3);
        return Prop.Solid(
            top + Block(Oak, 4.4, .16, .7).At(0, .92, 1.8).MirrorZ() + trestle.At(1.6, 0, 0).MirrorX() + cloth,
            4.4,
            4.2
        );
    }

    public static Prop Bicycle(Color paint)
    {
        // The rim reaches .72 + .069 = .789 from the hub, so a hub at .8 just clears the ground.
        var wheel =
            Torus(Ink, .72, .069, 12).TurnX(90)
            + Block(Steel, .03, 1.4, .03).Centred()
            + Block(Steel, 1.4, .03, .03).Centred();
        // The front is at +X, with the fork, handlebar and basket. The lean of 7 degrees comes
        // last, so that wheels and frame tilt together.
        var frame =
            Tube(paint, .07, [(-1.15, .8, 0), (-.45, 1.75, 0), (-.1, .75, 0), (.85, 1.75, 0), (-.45, 1.75, 0)], 1, 4)
            + Tube(paint, .07, [(1.15, .8, 0), (.75, 2.2, 0)], 1, 4)
            + Block(Steel, .1, .1, 1.1).At(.75, 2.15, 0)
            + Block(Walnut, .6, .16, .3).At(-.5, 1.9, 0)
            + Block(Birch, .55, .45, .7).At(1.2, 1.65, 0);
        return Prop.Solid((wheel.At(1.15, .8, 0).MirrorX() + frame).TurnX(7), 3.6, .7);
    }

    public static Prop Parasol(Color color, double radius = 2.8)
    {
        // The canopy's sides and its stripes share this number, so that each stripe fills one flat
        // panel.
        const int Panels = 8;
        var canopy = Lathe(color, [(radius, -.25), (radius, 0), (radius * .55, .65), (0, 1)], Panels);

        // Only the pole counts for the footprint, whatever the radius of the canopy.
        return Prop.Solid(Pole(Cream, .08, 6) + canopy.Striped(Panels).Up(4.8), .3, .3);
    }

    /// <summary>A string of little flags, with a bulb between each two, that sags between two poles along +X.</summary>
    public static Prop Bunting(double length)
    {
        Color[] colors = [Coral, Mustard, Teal, Lilac, Snow];
        // A parabola: 6.3 high at both ends and 5.3 in the middle, since 4 * .5 * .5 = 1. Line,
        // flags, bulbs and lamp all take their places from it.
        Xyz Along(double share) => (share * length, 6.3 - 4 * share * (1 - share), 0);
        // Rounds down, so flags are never closer than 1.1. A length of 12 gives 10 flags, 1.2
        // apart.
        int count = (int)(length / 1.1);
        var flags = Many(
            count,
            i => Card(colors[i % colors.Length], [(-.36, 0), (0, -.85), (.36, 0)]).At(Along((i + .5) / count))
        );
        var line = Tube(Cream, .035, [Along(0), Along(.25), Along(.5), Along(.75), Along(1)], 2, 3);
        return new Prop(flags + line + Pole(Walnut, .12, 6.5).Repeat(2, (length, 0, 0)))
        {
            // Bulbs fall on the whole steps between the flags' half steps, hence one fewer; a
            // single lamp at the middle stands for the whole string.
            Glow = Many(count - 1, i => Ball(Lamplight, .15, 4).At(Along((i + 1.0) / count))),
            Lamps = [Along(.5)],
        };
    }
}
