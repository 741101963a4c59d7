using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>Leaves, flowers and pots, from which every plant indoors and out is grown.</summary>
internal static class Greenery
{
    /// <summary>Turning each leaf on by this angle fills a rosette evenly, as real plants do.</summary>
    public const double GoldenAngle = 137.5;

    /// <summary>A leaf from the origin towards +Z, starting <paramref name="lean"/> degrees off upright and curling on.</summary>
    public static Shape Blade(Color color, double length, double width, double lean, double curl = 40) =>
        Sheet(
            color,
            2,
            4,
            (u, v) =>
            {
                double start = double.DegreesToRadians(lean);
                double bend = double.DegreesToRadians(curl);
                var (sin, cos) = Math.SinCos(start + bend * v);
                double across = (2 * u - 1) * width / 2 * Math.Pow(Math.Abs(Math.Sin(Math.PI * (.04 + .96 * v))), .7);
                double fold = Math.Abs(across) * .35;
                return (
                    across,
                    length / bend * (sin - Math.Sin(start)) + fold * sin,
                    length / bend * (Math.Cos(start) - cos) - fold * cos
                );
            }
        );

    /// <summary>Leaves from one root: upright and pale in the middle, leaning and darker at the outside.</summary>
    public static Shape Rosette(Color color, int count, double length, double width, double lean, double curl = 40) =>
        Many(
            count,
            i =>
            {
                double outer = (i + 1.0) / count;
                return Blade(
                        color.Lighter(.22f * (float)(1 - outer)),
                        length * (1.1 - .3 * outer),
                        width,
                        lean * (.25 + .75 * outer),
                        curl
                    )
                    .TurnY(i * GoldenAngle);
            }
        );

    /// <summary>Stalks fanning out from the origin, each ending in the head made for it.</summary>
    public static Shape Stalks(int count, double height, double spread, Func<int, Shape> head) =>
        Many(
            count,
            i =>
            {
                double outer = (i + .4) / count;
                Xyz tip = (0, height * (1 - .45 * outer), spread * Math.Sqrt(outer));
                return (
                    Tube(Pine, .028, [(0, 0, .04), (0, tip.Vector.Y * .6, tip.Vector.Z * .4), tip], 1, 4)
                    + head(i).At(tip)
                ).TurnY(i * GoldenAngle);
            }
        );

    /// <summary>An open flower looking up.</summary>
    public static Shape Bloom(Color petal, Color heart, double radius, int petals = 5) =>
        Flat(petal, Outlines.Petals(petals, radius)).MirrorZ().TurnX(90) + Dome(heart, radius * .36, radius * .3, 6);

    public static Shape Tulip(Color color) => Lathe(color, [(0, 0), (.13, .06), (.15, .2), (.1, .34), (0, .26)], 6);

    /// <summary>One rounded mass of leaves, sunlit on top.</summary>
    public static Shape Puff(Color color, double radius, int seed = 0) =>
        Ball(color, radius, radius * .88, radius, radius < .7 ? 10 : 14)
            .Lumpy(radius * .05, radius * .9, seed)
            .Gradient(color.Darker(.14f), Color.Lerp(color, Butter, .22f));

    /// <summary>A crown of leaves centred on the origin: a big puff with smaller ones round it.</summary>
    public static Shape Crown(Color color, double radius, int puffs = 5) =>
        Puff(color, radius * .8).Up(radius * .12)
        + Many(
            puffs,
            i =>
                Puff(color, radius * (.44 + .04 * (i % 3)), i + 1)
                    .At(0, radius * (i % 2 * .16 - .24), radius * .56)
                    .TurnY(360.0 * i / puffs + 20)
        );

    /// <summary>Fruit or flowers scattered over the top of a dome, each turned to look outwards.</summary>
    public static Shape Dotted(Shape dot, int count, double radius, double lowest = 85) =>
        Many(count, i => dot.Up(radius).TurnX(lowest * Math.Sqrt((i + .5) / count)).TurnY(i * GoldenAngle));

    public static Shape ClayPot(Color color, double radius, double height) =>
        Pot(color, radius, height, [(.68, 0), (.9, .74), (1, .76), (1, 1)]);

    public static Shape RoundPot(Color color, double radius, double height) =>
        Pot(color, radius, height, Curves.Smooth([(.55, 0), (1.05, .35), (1.08, .7), (.95, 1)], 2));

    public static Shape StraightPot(Color color, double radius, double height) =>
        Pot(color, radius, height, [(.82, 0), (.94, .08), (1, 1)]);

    /// <summary>A vase turned from a few (radius, height) points, with a dark mouth.</summary>
    public static Shape Vase(Color color, Xy[] outline)
    {
        var lip = outline[^1].Vector;
        return Lathe(color, [.. Curves.Smooth(outline, 2), (lip.X * .75, lip.Y)])
            + Cylinder(color.Darker(.5f), lip.X * .8, .01, 0).Up(lip.Y - .02);
    }

    private static Shape Pot(Color color, double radius, double height, Xy[] outside) =>
        (Lathe(color, [.. outside, (.82, 1), (.8, .86)], 14) + Lathe(Soil, [(.82, .87), (0, .92)], 14)).Scale(
            radius,
            height,
            radius
        );
}
