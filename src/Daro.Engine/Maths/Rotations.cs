namespace Daro.Engine.Maths;

/// <summary>Rotations in degrees, in a left-handed space with Y up and +Z forward.</summary>
public static class Rotations
{
    /// <summary>Rolls about Z, then pitches about X, then turns about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y),
            float.DegreesToRadians(x),
            float.DegreesToRadians(z)
        );

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    internal static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation whose forward is <paramref name="direction"/>; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction) =>
        direction.LengthSquared() < 1e-12f
            ? Quaternion.Identity
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.Flat().Length()),
                0
            );

    /// <summary>The angles of <see cref="Euler(Vector3)"/>, each in 0..360 and exact at right angles.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var right = rotation.Rotate(Vector3.UnitX);
        var up = rotation.Rotate(Vector3.UnitY);
        var forward = rotation.Rotate(Vector3.UnitZ);
        var level = forward.Flat().Length();
        var pitch = Degrees(-forward.Y, level);

        // Looking straight up or down, turn and roll are the same motion: call all of it turn.
        return level < 1e-4f
            ? new Vector3(pitch, Degrees(-right.Z, right.X), 0)
            : new Vector3(pitch, Degrees(forward.X, forward.Z), Degrees(right.Y, up.Y));
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    public static float DegreesTo(this Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    public static Quaternion TurnTowards(this Quaternion from, Quaternion to, float maxDegrees)
    {
        var degrees = from.DegreesTo(to);
        return degrees <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / degrees);
    }

    private static float Degrees(float y, float x)
    {
        var degrees = (float)Math.Round(double.RadiansToDegrees(Math.Atan2(y, x)), 3);
        return (degrees + 360) % 360;
    }
}
