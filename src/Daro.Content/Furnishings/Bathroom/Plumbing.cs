/*
 * Supplies the taps, bowls, foam and ducks that basins and baths are assembled from. The shapes
 * are built around their own origin for callers to place: a tap rises from Y 0, and a bowl's unit
 * profile is scaled so that its lip ends at the given height.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>Taps, bowls and water.</summary>
internal static class Plumbing
{
    /// <summary>A swan-neck tap whose spout ends <see cref="Reach"/> towards -Z.</summary>
    public const double Reach = .42;

    /// <summary>
    /// The spout's tip is at three quarters of the height, .375 for the default, which is what
    /// water falling from it has to match.
    /// </summary>
    public static Shape Tap(Color metal, double height = .5) =>
        Tube(metal, .055, [(0, 0, 0), (0, height * .75, 0), (0, height, -Reach / 2), (0, height * .75, -Reach)])
        + Cylinder(metal, .08, .16).At(.26, 0, 0).MirrorX()
        + Ball(Coral, .07).At(-.26, .19, 0)
        + Ball(Sky, .07).At(.26, .19, 0);

    /// <summary>A round bowl with a plughole, bluer towards its bottom.</summary>
    public static Shape Bowl(Color color, double radius, double height) =>
        (
            Lathe(color, Curves.Smooth([(.4, 0), (.85, .45), (1, .92), (.92, 1)], 2), 16)
            + Lathe(color, [(.92, 1), (.82, .92), (.66, .5), (.3, .3), (0, .28)], 16).Gradient(color * Ice, color)
            + Cylinder(Road, .08, .31)
        ).Scale(radius, height, radius);

    /// <summary>
    /// Placement is scattered but repeatable: the fraction left by % 1 lies from 0 up to 1, and
    /// subtracting .5 centres it. The first bubble lands at .255 of the width and .07 of the depth.
    /// Only centres are kept within the area, so domes can overhang its edge.
    /// </summary>
    public static Shape Foam(int bubbles, double width, double depth) =>
        Many(
            bubbles,
            i =>
                Dome(Snow, .2 + .07 * (i % 3), .18 + .05 * (i % 4), 8)
                    .At(((i + 1) * .754878 % 1 - .5) * width, 0, ((i + 1) * .56984 % 1 - .5) * depth)
        );

    public static Shape Duck() =>
        Ball(Mustard, .17, .13, .21).Up(.12)
        + Ball(Mustard, .12).At(0, .3, -.1)
        + Ball(Tangerine, .07, .03, .08).At(0, .28, -.22)
        + Ball(Ink, .02).At(.08, .34, -.18).MirrorX();
}
