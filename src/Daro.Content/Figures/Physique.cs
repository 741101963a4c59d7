using Daro.Engine.Geometry;
using static Daro.Content.Posing.Timing;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>The measurements of a body, which its clothes are cut to. "Ease" is a garment's distance from the skin.</summary>
internal sealed class Physique
{
    /// <summary>The trunk's depth for a width of one.</summary>
    public const double Depth = 0.76;

    private static readonly Physique Male = new(Gender.Male, waist: 0.41, chest: 0.43, shoulders: 0.45);
    private static readonly Physique Female = new(Gender.Female, waist: 0.35, chest: 0.41, shoulders: 0.41);

    private static readonly Xy[] Arm = [(1.38, 0.095), (1.8, 0.118), (Skeleton.ShoulderY, 0.135)];
    private static readonly Xy[] Leg = [(0.2, 0.11), (0.55, 0.15), (Skeleton.KneeY, 0.155), (Skeleton.HipY, 0.2)];

    private readonly Xy[] trunk;

    private Physique(Gender gender, double waist, double chest, double shoulders)
    {
        Gender = gender;
        trunk = Curves.Smooth([
            (1.3, 0.42),
            (1.44, 0.425),
            (1.7, waist),
            (2.02, chest),
            (2.22, shoulders),
            (2.39, 0.33),
            (2.5, 0.16),
        ]);
    }

    public Gender Gender { get; }

    public static Physique Of(Gender gender) => gender == Gender.Male ? Male : Female;

    public static double ArmRadius(double y) => Read(Arm, y);

    public static double LegRadius(double y) => Read(Leg, y);

    /// <summary>Reads a table of (key, value) rows, whose keys rise, between its rows.</summary>
    public static double Read(Xy[] table, double key)
    {
        var next = 1;
        while (next < table.Length - 1 && key > table[next].Vector.X)
            next++;
        var (from, to) = (table[next - 1].Vector, table[next].Vector);
        return double.Lerp(from.Y, to.Y, Math.Clamp((key - from.X) / (to.X - from.X), 0, 1));
    }

    /// <summary>A tube round a limb between two heights, with a ring wherever the limb bends.</summary>
    public static Xy[] LimbProfile(Func<double, double> radius, double from, double to, double joint)
    {
        double[] rings = [joint - 0.3, joint - 0.13, joint, joint + 0.13, joint + 0.34];
        return
        [
            .. rings
                .Where(y => y > from + 0.03 && y < to - 0.03)
                .Prepend(from)
                .Append(to)
                .Select(y => (Xy)(radius(y), y)),
        ];
    }

    /// <summary>Closes the top of a limb's profile with half a ball.</summary>
    public static Xy[] Capped(Xy[] profile)
    {
        var (radius, top) = (profile[^1].Vector.X, profile[^1].Vector.Y);
        return [.. profile, .. Curves.Arc((0, top), (radius, radius), 30, 90, 2)];
    }

    /// <summary>Half the trunk's width at a height. Over the shoulders, ease lifts a garment as well as widening it.</summary>
    public double Radius(double y, double ease = 0) => Read(trunk, y - ease * 0.6 * Ramp(y, 2.1, 2.4)) + ease;

    /// <summary>A band round the trunk.</summary>
    public Shape Band(Color color, double from, double to, double ease = 0)
    {
        var rows = 1 + (int)((to - from) / (to > 2.3 ? 0.08 : 0.17));
        return Surface(
                color,
                16,
                rows,
                (u, v) => Around(360 * u, double.Lerp(from, to, v), Radius(double.Lerp(from, to, v), ease))
            )
            .OnTorso();
    }

    /// <summary>The trunk from below up to the waist.</summary>
    public Shape Seat(Color color, double top, double ease = 0) =>
        Lathe(
                color,
                [
                    (0, 1.16 - ease),
                    (0.28 + ease, 1.2 - ease),
                    (Radius(1.33, ease), 1.33),
                    (Radius(1.45, ease), 1.45),
                    (Radius(top, ease), top),
                ],
                16
            )
            .Scale(1, 1, Depth)
            .Skin(point => Skinning.Between(Skeleton.Hips, Skeleton.Chest, Ramp(point.Y, 1.55, 1.95)));

    /// <summary>A point on a ring round the trunk; yaw 0 is the front and 90 the right side.</summary>
    public static Vector3 Around(double yaw, double y, double radius) =>
        (Xyz)(radius * double.SinPi(yaw / 180), y, radius * Depth * double.CosPi(yaw / 180));
}
