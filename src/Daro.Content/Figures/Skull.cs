using Daro.Engine.Geometry;

namespace Daro.Content.Figures;

/// <summary>The form of the head, a slightly squared ball, on which faces, hair and hats are laid.</summary>
internal static class Skull
{
    public const float CentreY = 3.18f;
    public const float EyeX = 0.27f;
    public const float EyeY = 3.11f;
    public const float BrowY = 3.34f;
    public const float MouthY = 2.85f;

    private const double Squareness = 2.3;

    private static readonly Vector3 Radii = new(0.67f, 0.61f, 0.6f);

    /// <summary>The way out of the head: yaw 0 is the face and 90 the right ear; pitch 90 is the crown.</summary>
    public static Vector3 Outward(double yaw, double pitch) =>
        Rotations.Euler((float)-pitch, (float)yaw, 0).Rotate(Vector3.UnitZ);

    /// <summary>The point <paramref name="lift"/> above the skin in a direction.</summary>
    public static Vector3 At(double yaw, double pitch, double lift = 0) => At(Outward(yaw, pitch), lift);

    public static Vector3 At(Vector3 outward, double lift)
    {
        var scaled = outward / Radii;
        var radius = Math.Pow(Power(scaled.X) + Power(scaled.Y) + Power(scaled.Z), -1 / Squareness);
        return Vector3.UnitY * CentreY + outward * (float)(radius + lift);
    }

    /// <summary>Lays a shape drawn in the XY plane on the face; its Z becomes its height above the skin.</summary>
    public static Shape OnFace(this Shape shape) => shape.Bend(point => OnFace(point));

    /// <summary>Where a point drawn in the XY plane lies on the face, its Z being its height above the skin.</summary>
    public static Vector3 OnFace(Vector3 point)
    {
        var left = 1 - Power(point.X / Radii.X) - Power((point.Y - CentreY) / Radii.Y);
        return point with { Z = point.Z + Radii.Z * (float)Math.Pow(Math.Max(left, 0), 1 / Squareness) };
    }

    private static double Power(double value) => Math.Pow(Math.Abs(value), Squareness);
}
