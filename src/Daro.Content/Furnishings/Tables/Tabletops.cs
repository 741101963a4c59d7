/*
 * Assembles a table from legs, an optional apron, a top, things lying on it and an optional shelf,
 * and offers runners, doilies and place settings to lay on it. Table works out where the legs go
 * from the shape of the top, then stacks the parts by height, taking the slab from Surface. Shapes
 * passed in are measured from the surface they lie on, as Table does the lifting.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal enum Top
{
    Square,
    Rounded,
    Oval,
    Planks,
    Pebble,
    Hexagon,
    Inlaid,
    Cloth,
}

/// <summary>Builds tables of any size from a choice of top and legs.</summary>
internal static class Tabletops
{
    public const double DiningHeight = 1.7;
    public const double SideHeight = 1.35;
    public const double CoffeeHeight = .95;

    private const double Thickness = .17;

    /// <summary>A table; <paramref name="dressing"/> lies on its top, and <paramref name="shelved"/> on a shelf below.</summary>
    public static Piece Table(
        Xyz size,
        Top top,
        Legs legs,
        Color wood,
        Color frame,
        Shape? dressing = null,
        Shape? shelved = null
    )
    {
        var (width, height, depth) = (size.Vector.X, size.Vector.Y, size.Vector.Z);
        bool round = top is Top.Oval or Top.Pebble or Top.Hexagon or Top.Cloth;
        bool central = legs is Legs.Pedestal or Legs.Tripod;
        // Legs under a round top move in so that they stay beneath its curve: on an oval of 3 by
        // 1.8 they stand at .9 and .54, six tenths of the way out on each axis. Other tops inset
        // them by .25, so their width and depth must exceed .5.
        double x = round ? width * .3 : width / 2 - .25;
        double z = round && !central ? depth * .3 : depth / 2 - .25;
        double under = height - Thickness;
        bool apron = legs is Legs.Block or Legs.Turned or Legs.Cabriole or Legs.Tapered;
        // Legs and apron both run .02 into the slab so that no gap shows. A shelf lies at 22% of
        // the height, .374 on a dining table, and its load .08 higher, on its upper face.
        var body =
            legs.Under(frame, x, z, under + .02)
            + Box(frame.Darker(.06f), 2 * x + .1, .22, 2 * z + .1).Up(under - .2).If(apron)
            + Surface(top, width, depth, wood).Up(under)
            + (dressing ?? Shape.Empty).Up(height)
            + (
                shelved is null
                    ? Shape.Empty
                    : (Box(wood, 2 * x + .1, .08, 2 * z + .1) + shelved.Up(.08)).Up(height * .22)
            );
        return Piece.Standing(body).Tinted(wood).Carrying(height);
    }

    /// <summary>
    /// The cream stripes are .005 thicker than the cloth, so they show above it instead of sharing
    /// its surface.
    /// </summary>
    public static Shape Runner(Color color, double length, double width = .8) =>
        Box(color, length, .02, width, 0) + Box(Cream, length, .025, .06, 0).At(0, 0, width / 2 - .12).MirrorZ();

    public static Shape Doily(Color color, double radius) => Slab(color, Outlines.Petals(10, radius, .82, 2), .02, 0);

    /// <summary>Place mats and plates down both long sides.</summary>
    public static Shape Settings(Color mat, int perSide, double fromMiddle) =>
        (Box(mat, .95, .015, .62, 0) + Lathe(Snow, [(.2, 0), (.27, .06), (.19, .035), (0, .035)]))
            .At(0, 0, fromMiddle)
            .Row(perSide, (1.5, 0, 0))
            .MirrorZ();

    /// <summary>
    /// Gives a slab with its base at zero and its upper face at Thickness, whichever top is chosen,
    /// as Table relies on that to place the dressing.
    /// </summary>
    private static Shape Surface(Top top, double width, double depth, Color wood)
    {
        // Planks are at least about .5 deep unless the minimum of three applies: a depth of 2.4
        // gives (int)4.8 = 4 planks of .6, centred at -.9, -.3, .3 and .9.
        int planks = Math.Max(3, (int)(depth / .5));
        // The inlay comes from three nested boxes, each smaller and .005 higher, leaving a brass
        // line .05 wide. The last case is the cloth, which ignores the depth and so suits equal
        // sides only; it is .55 tall and lowered by .38, so that it hangs down while its top stays
        // level with the others.
        return top switch
        {
            Top.Square => Box(wood, width, Thickness, depth),
            Top.Rounded => Slab(wood, Curves.Rounded(width, depth, Math.Min(.55, depth * .3)), Thickness),
            Top.Oval => Slab(wood, Curves.Oval(width, depth, 24), Thickness),
            Top.Planks => Many(
                planks,
                i =>
                    Box(wood.Darker(.07f * (i % 2)), width - .06 * (i % 2), Thickness, depth / planks, .04)
                        .At(0, 0, (i + .5) * depth / planks - depth / 2)
            ),
            Top.Pebble => Slab(wood, Outlines.Blob(width * 1.08, depth * 1.12, 3), Thickness, .08),
            Top.Hexagon => Slab(wood, Curves.Oval(width, depth, 6), Thickness),
            Top.Inlaid => Box(wood, width, Thickness - .01, depth)
                + Box(Brass, width - .4, Thickness - .005, depth - .4, 0)
                + Box(wood.Darker(.12f), width - .5, Thickness, depth - .5, 0),
            _ => Slab(wood, Curves.Loop(Curves.Star(12, width / 2 + .06, width / 2 - .03), 1), .55, .07)
                .Taper(.94, .94)
                .Up(Thickness - .55),
        };
    }
}
