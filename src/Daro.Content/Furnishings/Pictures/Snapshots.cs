/*
 * Makes small paper-cut pictures. Of picks a sky, a ground and a subject from Album by seed and
 * stacks them with Layers, which sets each sheet slightly further towards negative Z so that
 * overlapping sheets never share a plane. The subject methods draw at unit size above y 0; Of
 * scales them and lowers them to the bottom edge. Scaling keeps Z at 1, or the gaps between sheets
 * would shrink too.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>The family album, cut from coloured paper. Subjects stand on the origin and fit a square of one unit.</summary>
internal static class Snapshots
{
    private const double Thickness = -.003;

    /// <summary>
    /// Seeds find entries by position, so reordering or inserting one changes the picture that a
    /// seed gives.
    /// </summary>
    private static readonly (Color Sky, Color Ground, Func<Shape> Subject)[] Album =
    [
        (Sky, Denim, Sailing),
        (Butter, Lawn, Family),
        (Ice, Lawn, () => Person(Coral, Walnut, Birch).Scale(1.15, 1.15, 1)),
        (Rose, Sand, Couple),
        (Mint, Cream, Cat),
        (Lilac, Pine, Camping),
        (Butter, Sky, Duckling),
    ];

    public static Shape Of(int seed, double width, double height)
    {
        // The seed must not be negative; 9 % 7 gives entry 2, the single person.
        var (sky, ground, subject) = Album[seed % Album.Length];
        double size = Math.Min(width, height);
        return Layers(
            Quad(sky, width, height),
            Quad(ground, width, .24 * height).Up(-.38 * height)
                + Dot(Snow, width / 2 - .14 * size, height / 2 - .14 * size, .17 * size),
            subject().Scale(size, size, 1).Up(-height / 2)
        );
    }

    private static Shape Layers(params Shape[] backToFront) =>
        Many(backToFront.Length, i => backToFront[i].At(0, 0, Thickness * i));

    /// <summary>
    /// A size of .06 or less passes 5 to Oval instead of 10. The size is tested before any later
    /// Scale.
    /// </summary>
    private static Shape Dot(Color color, double x, double y, double size) =>
        Flat(color, Curves.Oval(size, size, size > .06 ? 10 : 5)).At(x, y, 0);

    private static Shape Person(Color clothes, Color hair, Color skin) =>
        Layers(
            Flat(clothes, Curves.Arch(.4, .38, .2, 4)),
            Dot(hair, 0, .55, .38),
            Dot(skin, 0, .5, .3),
            Dot(Ink, .06, .52, .04).MirrorX() + Flat(Cherry, Curves.Arc((0, .46), (.05, .04), 180, 360, 3))
        );

    /// <summary>
    /// The half step puts the second person's sheets between those of the first.
    /// </summary>
    private static Shape Couple() =>
        Person(Teal, Ink, Oak).At(-.21, 0, 0)
        + Person(Snow, Tangerine, Birch).At(.21, 0, Thickness / 2)
        + Flat(Cherry, Outlines.Heart(.16)).Up(.84);

    /// <summary>
    /// The adults' sheets end at 3 * Thickness, so the child starts at 4 to stand before both.
    /// </summary>
    private static Shape Family() =>
        Person(Denim, Walnut, Birch).At(-.27, 0, 0)
        + Person(Lilac, Ink, Oak).At(.27, 0, 0)
        + Person(Coral, Mahogany, Sand).Scale(.62, .62, 1).At(0, 0, 4 * Thickness);

    private static Shape Cat() =>
        Layers(
            Flat(Tangerine, Curves.Arch(.46, .4, .23, 4))
                + Flat(Tangerine, [(.08, .7), (.27, .56), (.27, .86)]).MirrorX(),
            Dot(Tangerine.Lighter(.15f), 0, .52, .54),
            Dot(Ink, .11, .56, .06).MirrorX() + Dot(Snow, .055, .42, .13).MirrorX(),
            Dot(Cherry, 0, .47, .05)
        );

    /// <summary>
    /// Hull and sails don't overlap, so they need no layers.
    /// </summary>
    private static Shape Sailing() =>
        Flat(Coral, [(-.26, .14), (.26, .14), (.38, .28), (-.38, .28)])
        + Flat(Snow, [(.02, .32), (.34, .32), (.02, .86)])
        + Flat(Mustard, [(-.28, .32), (-.03, .32), (-.03, .72)]);

    private static Shape Camping() =>
        Layers(
            Flat(Plum, [(-.5, .24), (.36, .24), (-.1, .84)]),
            Flat(Snow, [(-.21, .68), (.02, .68), (-.1, .84)]) + Flat(Mustard, [(-.1, .1), (.44, .1), (.17, .48)]),
            Flat(Walnut, [(.09, .1), (.25, .1), (.17, .36)])
        );

    /// <summary>
    /// Body and head overlap in one layer, which doesn't show because they share a colour.
    /// </summary>
    private static Shape Duckling() =>
        Layers(
            Flat(Tangerine, [(.24, .54), (.42, .59), (.24, .67)]) + Flat(Mustard, [(-.2, .2), (-.1, .4), (-.42, .48)]),
            Dot(Mustard, -.04, .3, .46) + Dot(Mustard, .12, .6, .32),
            Dot(Ink, .17, .64, .05) + Dot(Tangerine.Lighter(.3f), -.09, .3, .2)
        );
}
