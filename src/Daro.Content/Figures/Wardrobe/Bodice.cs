/*
 * Builds one layer of a top by wrapping a sheet round the torso and fastening details to it.
 * Radius is the shared measure: PointAt turns it into points of cloth, which Panel meshes row by
 * row, and Project pushes flat decals out to the same curve, so trimmings fit whatever Ease, Hem,
 * Opening and Loose are set. Those settings are init-only and shapes are worked out on request, so
 * a changed copy made with "with" yields matching parts. Cloth and decals end in OnTorso, sleeves
 * in OnArms, and neck pieces ride on the chest bone.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Skeleton;
using static Daro.Content.Posing.Timing;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>The pattern for one layer of a top, from which its shell, sleeves and trimmings are cut.</summary>
internal sealed record Bodice(Physique Body, Color Color)
{
    /// <summary>Close enough for a layer to pass over, and loose enough to hang over any belt.</summary>
    public const double ShirtEase = 0.07;
    public const double JacketEase = 0.115;

    private const double HipLine = 1.42;

    /// <summary>Rows of (height, extra width) below the hips. Coats and skirts share it, so that one hangs over the other.</summary>
    private static readonly Xy[] Flare = [(0.4, 0.2), (0.94, 0.14), (HipLine, 0)];

    /// <summary>
    /// Heights where a panel may have a row of vertices. The two upper knots of Flare, 0.94 and
    /// HipLine, are among them, so the cloth bends where its width changes slope.
    /// </summary>
    private static readonly double[] Seams = [0.62, 0.78, 0.94, 1.14, HipLine, 1.6, 1.78, 2.02, 2.2, 2.32, 2.41, 2.48];

    public double Ease { get; init; } = ShirtEase;

    public double Hem { get; init; } = HipLine;

    /// <summary>Where a top without shoulders ends.</summary>
    public double? Top { get; init; }

    /// <summary>Hangs straight down from the chest, not following the waist.</summary>
    public bool Loose { get; init; }

    /// <summary>Rows of (height, half width) that leave the front open: a neckline, or the whole of a jacket.</summary>
    public Xy[] Opening { get; init; } = [(0, 0), (3, 0)];

    /// <summary>
    /// Looser layers end higher: an ease of 0.07 gives 2.542 and one of 0.115 gives 2.569. Neckband
    /// rises by the same 0.6 of the ease, so change both together.
    /// </summary>
    private double Neck => Top ?? 2.5 + Ease * 0.6;

    public Shape Shell => Panel(Color, Hem, Neck, 0);

    /// <summary>Only as much as an open jacket shows.</summary>
    public Shape Front => Shell.Where(point => point.Z > 0.05);

    public static Xy[] Vee(double bottom, double width = 0.2) => [(bottom, 0), (2.46, width), (2.6, 0.17)];

    public static Xy[] Scoop(double bottom) => [(bottom, 0), (bottom + 0.04, 0.14), (2.42, 0.22), (2.6, 0.17)];

    public static Xy[] Open(double width) => [(1.4, width + 0.04), (1.9, width), (2.4, width + 0.06), (2.6, 0.17)];

    /// <summary>
    /// Starts 0.01 below the hem, which also meets Panel's test for a turned-in edge, and lies
    /// 0.014 out, just over a Stripe's 0.012.
    /// </summary>
    public Shape HemBand(Color color, double height = 0.11) => Panel(color, Hem - 0.01, Hem + height, 0.014);

    public Shape Stripe(Color color, double from, double to) => Panel(color, from, to, 0.012);

    /// <summary>A cord along both edges of the opening.</summary>
    public Shape Piping(Color color, double radius = 0.03)
    {
        // An opening that starts at zero width, such as Vee(1.9), is corded from its lowest point,
        // here 1.9; one already wide at its first row, as from Open, is corded from the hem.
        var from = Opening[0].Vector.Y == 0 ? Opening[0].Vector.X : Hem;
        Xyz[] edge = [.. Rows(from, Neck).Select(y => (Xyz)PointAt(0, y, 0))];
        return Tube(color, radius, edge, steps: 1, sides: 5).MirrorX().OnTorso();
    }

    /// <summary>Lays decals on the front.</summary>
    public Shape Lay(Shape decals) => Project(decals).OnTorso();

    /// <summary>
    /// The decal is fitted to the front and then given a half turn, so its +X side ends at -X.
    /// Skinning comes last because the weights depend on the final position.
    /// </summary>
    public Shape LayOnBack(Shape decals) => Project(decals).TurnY(180).OnTorso();

    /// <summary>
    /// Spreads the buttons evenly with one on each end: four from 1 to 1.34 sit about 0.113 apart.
    /// The division needs a count of at least 2.
    /// </summary>
    public Shape Buttons(Color color, double from, double to, int count, double x = 0) =>
        Lay(Many(count, i => Spot(color, x, double.Lerp(from, to, i / (count - 1.0)), 0.028, 0.028, layer: 2)));

    /// <summary>A shirt's buttoned front.</summary>
    public Shape Placket(Color buttons) =>
        Lay(Stroke(Color.Darker(0.1f), 0.035, [(0, Hem + 0.06), (0, 1.78), (0, 2.1), (0, 2.4)]))
        + Buttons(buttons, Hem + 0.14, 2.24, 4);

    public Shape Pockets(Color color, double x, double y, bool both = true)
    {
        var pocket = Fill(
            color,
            Decals.At([(-0.08, 0.08), (0.08, 0.08), (0.08, -0.05), (0, -0.09), (-0.08, -0.05)], -x, y),
            1
        );
        return Lay(both ? pocket.MirrorX() : pocket);
    }

    public Shape Neckband(Color color) =>
        Torus(color, 0.18 + Ease, 0.05, 12).Scale(1, 1, 0.84).Up(2.49 + Ease * 0.6).On(Chest);

    public Shape RollNeck(Color color) =>
        Lathe(color, [(0.28, 2.42), (0.34, 2.49), (0.33, 2.6), (0.2, 2.68)], 12).Scale(1, 1, 0.92).On(Chest);

    public Shape Collar(Color color, double spread = 0) =>
        Neckband(color).Where(point => point.Z < 0.12)
        + Lay(
            Fill(color, [(0.01 + spread, 2.42), (0.13 + spread, 2.24), (0.27 + spread / 3, 2.42), (0.17, 2.52)], 3)
                .MirrorX()
        );

    public Shape RoundCollar(Color color) =>
        Neckband(color) + Lay(Spot(color, 0.125, 2.39, 0.13, 0.1, layer: 3).MirrorX());

    /// <summary>
    /// The inner edge is read from Opening, so the lapel follows the jacket's cut, while the added
    /// widths form the outer edge and its notch at 2.32. Keep bottom below 2.26, or the outline
    /// folds over itself.
    /// </summary>
    public Shape Lapels(Color color, double bottom)
    {
        Xy Edge(double y, double beyond) => (Physique.Read(Opening, y) + beyond, y);
        return Lay(
            Fill(
                    color,
                    [
                        Edge(bottom, 0),
                        Edge(2.26, 0.17),
                        Edge(2.32, 0.09),
                        Edge(2.42, 0.12),
                        Edge(2.5, 0),
                        Edge(2.26, 0),
                    ],
                    2
                )
                .MirrorX()
        );
    }

    public Shape Hood(Color color, Color strings) =>
        (
            Tube(
                color,
                [0.06, 0.11, 0.15, 0.11, 0.06],
                [(0.03, 2.4, 0.33), (0.33, 2.53, 0.08), (0, 2.52, -0.4), (-0.33, 2.53, 0.08), (-0.03, 2.4, 0.33)],
                sides: 7
            ) + Ball(color, 0.3, 0.26, 0.14, 10).At(0, 2.28, -0.44)
        ).On(Chest)
        + Lay(Stroke(strings, [0.016, 0.016, 0.026], [(0.09, 2.36), (0.11, 2.2), (0.1, 2.04)], 3).MirrorX());

    public Shape Pouch(Color color) =>
        Lay(Fill(color, [(-0.3, 1.58), (0.3, 1.58), (0.3, 1.68), (0.19, 1.88), (-0.19, 1.88), (-0.3, 1.68)], 1));

    public Shape Tie(Color color) =>
        Lay(
            Fill(color, [(0, 1.74), (0.08, 1.85), (0.035, 2.32), (-0.035, 2.32), (-0.08, 1.85)], 3)
                + Spot(color, 0, 2.35, 0.055, 0.055, layer: 5)
        );

    public Shape Bow(Color color, double y = 2.33) =>
        Lay(
            Fill(color, [(0, y), (0.16, y - 0.08), (0.16, y + 0.08)], 5).MirrorX()
                + Spot(color.Darker(0.15f), 0, y, 0.04, 0.04, layer: 6)
        );

    /// <summary>Straps over the shoulders of a top that has none.</summary>
    public Shape Straps(Color color, double width)
    {
        // Solves the torso's ellipse for depth at x = 0.24, in front for side 1 and behind for -1.
        // The radius there must be at least 0.24 for the root to exist.
        Xyz Over(double y, int side) =>
            (0.24, y, side * Physique.Depth * Math.Sqrt(Math.Pow(Radius(y), 2) - 0.24 * 0.24));
        Xyz[] path = [Over(Neck - 0.04, 1), Over(2.37, 1), (0.24, 2.48, 0), Over(2.37, -1), Over(Neck - 0.04, -1)];
        // Moving the tube to x = 0 before stretching widens it about its own middle; a width of
        // 0.056 doubles it sideways and leaves its thickness alone.
        return Tube(color, 0.028, path, 2, 5)
            .At(-0.24, 0, 0)
            .Scale(width / 0.028, 1, 1)
            .At(0.24, 0, 0)
            .MirrorX()
            .On(Chest);
    }

    public Shape Sleeves(double end = 1.44, double ease = 0.035, double bell = 0)
    {
        // The bell grows from nothing at the shoulder to its full value at the sleeve's end, so
        // half way down a short sleeve 0.025 adds 0.0125.
        double Width(double y) => Physique.ArmRadius(y) + ease + bell * (ShoulderY - y) / (ShoulderY - end);
        Xy[] profile =
        [
            (Physique.ArmRadius(end) - 0.02, end + 0.02),
            .. Physique.LimbProfile(Width, end, ShoulderY, ElbowY),
        ];
        return Lathe(Color, Physique.Capped(profile), 10).OnArms();
    }

    public Shape ShortSleeves(double ease = 0.035) => Sleeves(1.96, ease, bell: 0.025);

    public static Shape Cuffs(Color color, double y = 1.46, double ease = 0.05, double height = 0.1) =>
        Garments.Cuff(color, y, Physique.ArmRadius(y) + ease, height).OnArms();

    private double Radius(double y, double lift = 0)
    {
        // Below HipLine the body's radius is held at its HipLine value and only Flare widens the
        // cloth, so skirts ignore the legs. At 0.94 that adds 0.14.
        var radius = Body.Radius(Math.Max(y, HipLine), Ease + lift) + Physique.Read(Flare, y);
        return Loose && y < 2.1 ? Math.Max(radius, 0.43 + Ease + lift) : radius;
    }

    /// <summary>
    /// Always returns from and to themselves, in order, with seams and opening corners between. The
    /// 0.025 margin prevents sliver rows: a band from 1.41 to 1.53 drops the seam at 1.42. Rounding
    /// lets Distinct merge an opening row with an equal seam.
    /// </summary>
    private double[] Rows(double from, double to) =>
        [
            .. Seams
                .Concat(Opening.Select(row => Math.Round(row.Vector.X, 2)))
                .Where(y => y > from + 0.025 && y < to - 0.025)
                .Distinct()
                .Order()
                .Prepend(from)
                .Append(to),
        ];

    /// <summary>A point of the cloth; <paramref name="round"/> runs from one edge of the opening to the other.</summary>
    private Vector3 PointAt(double round, double y, double lift)
    {
        var radius = Radius(y, lift);
        // Turns the half width into an angle: 0.2 at radius 0.4 gives 30 degrees, so the cloth
        // runs from 30 to 330. The cap of 0.9 keeps the arcsine defined and the edge below about
        // 64 degrees.
        var edge = double.RadiansToDegrees(Math.Asin(Math.Min(0.9, Physique.Read(Opening, y) / radius)));
        return Physique.Around(double.Lerp(edge, 360 - edge, round), y, radius);
    }

    private Shape Panel(Color color, double from, double to, double lift)
    {
        var rows = Rows(from, to);
        // Maps equal steps of v to the uneven heights, so each mesh row lands exactly on one of
        // Rows; with three rows, v = 0.5 is the middle one.
        Xy[] heights = [.. rows.Select((y, row) => (Xy)(row / (rows.Length - 1.0), y))];
        var cloth = Surface(color, 16, rows.Length - 1, (u, v) => PointAt(u, Physique.Read(heights, v), lift));
        // A strip folded in from the lower edge, 0.1 inwards and 0.02 up, which gives the cloth
        // visible thickness.
        var turnedIn = Surface(
            color.Darker(0.2f),
            16,
            1,
            (u, v) => PointAt(u, from + 0.02 * (1 - v), lift - 0.1 * (1 - v))
        );
        // Running round the other way, by 1 - u, makes this sheet face inwards. It is kept only
        // below the hips and added only to an unlifted shell whose hem is under 1.2.
        var lining = Surface(
                color.Darker(0.3f),
                16,
                rows.Length - 1,
                (u, v) => PointAt(1 - u, Physique.Read(heights, v), -0.02)
            )
            .Where(point => point.Y < HipLine);
        return (cloth + turnedIn.If(from <= Hem) + lining.If(lift == 0 && Hem < 1.2)).OnTorso();
    }

    private Shape Project(Shape decals) =>
        decals.Bend(point =>
        {
            // A decal's Z counts as extra ease, so higher layers lie further out on the same
            // ellipse.
            var radius = Radius(point.Y, point.Z * 1.3);
            return (
                point.X,
                point.Y,
                Physique.Depth * Math.Sqrt(Math.Max(0, radius * radius - point.X * point.X))
                    + 0.1 * point.Z * Ramp(point.Y, 2.2, 2.5)
            );
        });
}
