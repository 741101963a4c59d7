using Daro.Engine.Geometry;

namespace Daro.Content.Furnishings;

/// <summary>Flat shapes that turn up on many pieces, centred on the origin.</summary>
internal static class Outlines
{
    public static Xy[] Heart(double width) =>
        Curves.Scaled(
            Curves.Symmetric(Curves.Smooth([(0, -.46), (.36, -.12), (.5, .18), (.38, .42), (.14, .42), (0, .24)], 2)),
            width
        );

    /// <summary>A flower with round petals, parted down to <paramref name="cleft"/> of its radius.</summary>
    public static Xy[] Petals(int count, double radius, double cleft = .45, int steps = 3) =>
        [
            .. Enumerable
                .Range(0, count * (steps + 2))
                .Select(i =>
                {
                    double angle = Math.Tau * i / (count * (steps + 2));
                    double reach = radius * double.Lerp(cleft, 1, Math.Sqrt(Math.Abs(Math.Sin(angle * count / 2))));
                    return (Xy)(reach * Math.Sin(angle), reach * Math.Cos(angle));
                }),
        ];

    public static Xy[] Triangle(double width, double height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (0, height / 2)];

    /// <summary>A paw print, which takes several outlines and so comes already coloured.</summary>
    public static Shape Paw(Color color, double width) =>
        (
            Shapes.Flat(color, Curves.Oval(.55, .42, 10)).Up(-.16)
            + Shapes.Many(4, i => Shapes.Flat(color, Curves.Oval(.2, .27, 8)).Up(.48).TurnZ(i * 36 - 54).Up(-.16))
        ).Scale(width);

    /// <summary>An irregular rounded patch; each seed gives another.</summary>
    public static Xy[] Blob(double width, double height, int seed) =>
        Curves.Loop([
            .. Curves
                .Oval(width, height, 7)
                .Select((point, i) => new Xy(point.Vector * (.88f + .12f * MathF.Sin(seed * 2.1f + i * i * 1.3f)))),
        ]);
}
