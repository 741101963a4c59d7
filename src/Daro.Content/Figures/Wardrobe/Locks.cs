using Daro.Engine.Geometry;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Posing.Timing;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>The pieces that hairstyles are combed from. Places on the head are (yaw, pitch), as in <see cref="Skull"/>.</summary>
internal static class Locks
{
    public static readonly Color Lowlight = Main.Deeper(0.13f);

    /// <summary>Rows of (yaw, pitch): over the brow, down the temple, round the ear and on to the nape.</summary>
    private static readonly Xy[] Hairline =
    [
        (0, 33),
        (45, 29),
        (60, 14),
        (75, -10),
        (90, 5),
        (105, -8),
        (120, -32),
        (180, -46),
    ];

    /// <summary>Lets the light catch the crown and leaves the ends darker, which gives a head of hair its depth.</summary>
    public static Shape Sheened(this Shape hair) =>
        hair.Paint((point, color) => color.A < 1 ? color.Deeper((float)(0.16 * Ramp(point.Y, 3.75, 2.9))) : color);

    public static Shape Scalp(double lift = 0.07) =>
        Cover(Main.Deeper(0.04f), yaw => Physique.Read(Hairline, yaw), lift)
            .Paint((point, color) => color.Deeper(0.14f * MathF.Abs(MathF.Sin(6 * MathF.Atan2(point.X, point.Z)))));

    /// <summary>A shell over the head above an edge, given as the pitch for each yaw from 0 to 180.</summary>
    public static Shape Cover(Color color, Func<double, double> edge, double lift, int columns = 24) =>
        Surface(
            color,
            columns,
            7,
            (u, v) =>
            {
                var yaw = 360 * u;
                var rise = Physique.Read([(0, 0), (1.0 / 7, 0.05), (1, 1)], v);
                return Skull.At(
                    yaw,
                    double.Lerp(edge(Math.Min(yaw, 360 - yaw)), 90, rise),
                    double.Lerp(-0.02, lift, Math.Min(1, 7 * v))
                );
            }
        );

    /// <summary>A leaf-shaped lock that lies on the head. It falls first and sweeps sideways later.</summary>
    public static Shape Lock(
        Xy from,
        Xy to,
        double width,
        double lift = 0.07,
        double puff = 0.07,
        double bluntness = 0.7
    )
    {
        var (start, end) = (Skull.Outward(from.Vector.X, from.Vector.Y), Skull.Outward(to.Vector.X, to.Vector.Y));
        var side = Vector3.Normalize(Vector3.Cross(end - start, start));
        return Surface(
                Main,
                6,
                8,
                (u, v) =>
                {
                    var along = Ramp(v, -0.1, 1.1) * 1.04 - 0.02;
                    var fullness = Math.Pow(Math.Max(0, double.SinPi(Ramp(v, 0, 1))), bluntness);
                    var outward =
                        Vector3.Lerp(start, end, (float)along).Direction()
                        + side * (float)(width / 0.65 * fullness * double.SinPi(2 * u));
                    return Skull.At(
                        outward.Direction(),
                        lift * (1 - 0.6 * Ramp(along, 0.55, 1)) + puff * fullness * double.CosPi(2 * u)
                    );
                }
            )
            .Paint(
                (point, color) =>
                    color.Deeper(
                        0.16f
                            * (float)Ramp(
                                Math.Abs(Vector3.Dot(point - Skull.At(start, lift), side)),
                                0.3 * width,
                                1.1 * width
                            )
                    )
            );
    }

    /// <summary>Locks side by side over the brow, with their tips at <paramref name="pitch"/>.</summary>
    public static Shape Fringe(int count, double spread, double pitch, double bluntness = 0.6, double lift = 0.07) =>
        Many(
            count,
            i =>
            {
                var yaw = spread * (2.0 * i / (count - 1) - 1);
                return Lock(
                    (yaw * 0.7, 80),
                    (yaw, pitch - yaw * yaw / 420),
                    0.017 * spread / count,
                    lift,
                    lift,
                    bluntness
                );
            }
        );

    /// <summary>Hair combed to both sides from a parting at <paramref name="yaw"/>.</summary>
    public static Shape Parting(double yaw, double tips = -4) =>
        Lock((yaw - 6, 44), (72, tips), 0.15 - yaw / 500)
        + Lock((yaw, 66), (92, tips + 8), 0.2, 0.08)
        + Lock((yaw + 6, 44), (-72, tips), 0.15 + yaw / 500)
        + Lock((yaw, 66), (-92, tips + 8), 0.2, 0.08);

    /// <summary>A fringe brushed across the brow.</summary>
    public static Shape Swept() =>
        Lock((45, 55), (-62, 10), 0.18, 0.09)
        + Lock((40, 56), (-16, 17), 0.15)
        + Lock((50, 68), (-88, 14), 0.2, 0.09)
        + Lock((30, 58), (66, 8), 0.14);

    /// <summary>Ridges drawn from the hairline back to where the hair is tied.</summary>
    public static Shape Combed(Xy to) =>
        Many(
            5,
            i =>
                Lock(
                    (34 * (i - 2), 29 - 4 * (i - 2) * (i - 2)),
                    (i < 2 ? -to.Vector.X : to.Vector.X, to.Vector.Y + (i == 2 ? 20 : 0)),
                    0.17,
                    0.06,
                    0.06
                )
        );

    public static Shape Sidelocks(double bottom) =>
        Tube(
                Main,
                [0.07, 0.085, 0.025],
                [(0.6, 3.42, 0.26), (0.64, (3.42 + bottom) / 2, 0.3), (0.55, bottom, 0.32)],
                sides: 6
            )
            .MirrorX();

    /// <summary>Hair that hangs round the sides and back. It stops above the shoulders and is longest behind.</summary>
    /// <param name="curl">How far the ends turn out; in, when negative.</param>
    public static Shape Curtain(double bottom, double curl = -0.1, double waves = 0, double lift = 0.1)
    {
        const int Strands = 9;
        Xyz Point(double u, double v)
        {
            var yaw = 62 + 236 * u;
            var ridge = Math.Abs(double.SinPi(Strands * u));
            var end = double.Lerp(Math.Max(bottom, 2.58), bottom, Ramp(Math.Min(u, 1 - u), 0.15, 0.34)) - 0.07 * ridge;
            var fall = Math.Max(0, 1 - v / 0.6);
            var edge = Ramp(Math.Min(u, 1 - u), 0, 0.05);
            var overEar = Math.Max(0, 0.1 - lift) * Hump(fall, -0.3, 0.9);
            var height =
                overEar
                + (lift + 0.03 * ridge) * (1 - Ramp(v, 0.8, 1) * 0.7)
                + curl * fall * fall * fall
                + waves * Wave(fall, 1.5)
                + 0.11 * (edge - 1);
            return Skull.At(yaw, 190 * Math.Max(0, v - 0.6), height)
                - Vector3.UnitY * (float)(fall * (Skull.CentreY - end));
        }
        return (
            Surface(Main, 3 * Strands, 10, Point)
            + Surface(Main.Deeper(0.22f), 2 * Strands, 4, (u, v) => Point(1 - u, 0.6 * v))
        ).Swaying();
    }

    public static Shape Bun(Xy at, double radius, Color tie) =>
        (
            Ball(Main, radius, radius * 0.9, radius, 10).Up(radius * 0.7)
            + Torus(Lowlight, radius * 0.6, radius * 0.3, 10).Up(radius * 1.15)
            + Torus(tie, radius * 0.72, 0.05, 10).Up(0.05)
        ).StandingAt(at, 0.04);

    /// <summary>Stands a shape, modelled upright on the origin, on the head.</summary>
    public static Shape StandingAt(this Shape shape, Xy at, double lift) =>
        shape.TurnX(90 - at.Vector.Y).TurnY(at.Vector.X).At(Skull.At(at.Vector.X, at.Vector.Y, lift));

    public static Shape Tail(double thickness, Color tie, params Xyz[] through) =>
        Tube(Main, [0.08, thickness, thickness * 0.85, 0.02], through, sides: 8)
        + Ball(tie, 0.125).At(Mix(through[0], through[1], 0.2f));

    public static Shape Braid(Xyz from, Xyz to, Color tie) =>
        Many(
            5,
            i =>
                Ball(i % 2 == 0 ? Main : Lowlight, 0.135 - 0.011 * i, 0.15, 0.125 - 0.011 * i, 8)
                    .TurnZ(i % 2 * 50 - 25)
                    .At(Mix(from, to, i / 4.6f))
        )
        + Ball(tie, 0.075).At(to)
        + Rod(Main, 0.075, to.Plus((0, -0.09, 0)), to.Plus((0, -0.22, 0.02)), 0.02);

    /// <summary>Curls spread evenly over the scalp, down to a pitch. Each is open where the head hides it.</summary>
    public static Shape Curls(int count, double radius, double lift, double lowest = -45)
    {
        const double GoldenAngle = 137.508;
        return Many(
            count,
            i =>
            {
                var (yaw, pitch) = (
                    i * GoldenAngle % 360,
                    double.RadiansToDegrees(Math.Asin(1 - 2 * (i + 0.5) / count))
                );
                var fromFace = Math.Min(yaw, 360 - yaw);
                return Ball(i % 3 == 0 ? Lowlight : Main, radius, 14)
                    .Where(point => point.Y > -0.45 * radius)
                    .StandingAt((yaw, pitch), lift)
                    .If(pitch > Math.Max(lowest, Physique.Read(Hairline, fromFace) + 4));
            }
        );
    }

    public static Shape Spike(Xy at, double radius, double length, double lean = 0) =>
        Lathe(Main, [(radius, -0.05), (radius * 0.8, length * 0.4), (radius * 0.3, length * 0.85), (0, length)], 6)
            .TurnX(lean)
            .StandingAt(at, 0.04);
}
