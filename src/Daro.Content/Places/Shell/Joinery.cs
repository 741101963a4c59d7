/*
 * Shapes the frames, glass, curtains and door leaves that fill a wall's openings. Masonry places
 * the window parts and casings along a wall, while ShellBuilder hangs the leaf on a hinge. Heights
 * are measured from the floor, and glass is kept apart from the sash because it is drawn with a
 * transparent material.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Windows and doors, centred on their opening, with the room towards -Z.</summary>
internal static class Joinery
{
    /// <summary>
    /// Stands .08 proud of the wall on either side.
    /// </summary>
    private const double Depth = Wall.Thickness + .16;

    public static Shape Casing(Opening opening) =>
        Box(Snow, .3, opening.Head, Depth, .04).At(opening.Width / 2 + .06, 0, 0).MirrorX()
        + Box(Snow, opening.Width + .7, .36, Depth + .08, .05).Up(opening.Head - .06);

    public static Shape Sash(Opening window)
    {
        double height = window.Head - window.Sill;
        // A wide window of 5 gets two bars 1.67 apart, and one of 2.8 gets a single bar.
        int bars = window.Width > 4 ? 2 : 1;
        var frame =
            Block(Snow, .22, height, Depth).At(window.Width / 2, 0, 0).MirrorX()
            + Block(Snow, window.Width + .22, .22, Depth).Up(height - .1)
            + Box(Snow, window.Width + .6, .18, Depth + .3, .04).Up(-.1)
            + Block(Snow, .11, height, .14).Row(bars, (window.Width / (bars + 1), 0, 0))
            + Block(Snow, window.Width, .11, .13).Up(height * .58);
        return frame.Up(window.Sill);
    }

    public static Shape Pane(Opening window)
    {
        double height = window.Head - window.Sill;
        return Quad(Sky, window.Width, height)
            .Gradient(Ice.WithAlpha(.55f), Sky.WithAlpha(.8f))
            .MirrorZ()
            .Up(window.Sill + height / 2);
    }

    /// <summary>A pair of pleated curtains, tied back.</summary>
    public static Shape Curtains(Opening window, Color cloth)
    {
        // Hung .3 above the head, the extra .55 brings the hem .25 below the sill.
        double drop = window.Head - window.Sill + .55;
        double edge = window.Width / 2 + .42;
        double[] widths = [1.05, .85, .42, .58];
        // The row count must be one less than the widths, so that every row of points lands on one
        // of them; rounding absorbs float error. With five columns the cosine flips between 1 and
        // -1 at each step, which makes the pleats.
        var curtain = Sheet(
                cloth,
                5,
                widths.Length - 1,
                (u, v) =>
                    (
                        edge - u * widths[(int)Math.Round(v * (widths.Length - 1))],
                        -drop * v,
                        .07 * Math.Cos(u * 5 * Math.PI)
                    )
            )
            .Faceted();
        return (curtain.MirrorX() + Rod(Walnut, .06, (-edge - .15, 0, 0), (edge + .15, 0, 0), sides: 4)).At(
            0,
            window.Head + .3,
            -Depth / 2 - .24
        );
    }

    /// <summary>A door leaf that reaches along +Z from its hinge.</summary>
    public static Shape Leaf(double width, Color paint, bool glazed)
    {
        const double Height = Opening.DoorHeight - .08;
        // Glass and bar each sit .01 nearer the viewer than the layer behind, so that they are not
        // hidden in it.
        var upper = glazed
            ? Flat(Snow, Curves.Arch(1.7, 1.6, .6, 6)).Up(2.5)
                + Flat(Sky, Curves.Arch(1.4, 1.32, .5, 6)).Gradient(Ice, Sky).At(0, 2.64, -.01)
                + Quad(Snow, .09, 1.35).At(0, 3.3, -.02)
            : Panel(1.7).Up(3.25);
        // The leaf is .2 thick, so -.105 puts the face just clear of its surface. MirrorZ then
        // repeats panels and knob on the other side.
        var face = (upper + Panel(1.4).Up(1.2)).At(0, 0, -.105) + Ball(Brass, .14, 6).At(width / 2 - .36, 2.15, -.22);
        // The shift puts the hinge edge on the origin before the turn swings the leaf from +X to
        // +Z.
        return (Box(paint, width, Height, .2, .04) + face.MirrorZ()).At(width / 2, 0, 0).TurnY(-90);

        Shape Panel(double height) =>
            Quad(paint.Shaded(.16), 1.7, height) + Quad(paint.Lighter(.08f), 1.44, height - .26).At(0, 0, -.01);
    }
}
