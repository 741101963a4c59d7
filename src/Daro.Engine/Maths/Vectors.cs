namespace Daro.Engine.Maths;

public static class Vectors
{
    /// <summary>The vector's shadow on the ground.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Direction(this Vector3 vector) =>
        vector.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(vector);

    public static float DistanceTo(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    internal static Vector3 MoveTowards(this Vector3 from, Vector3 to, float maxDistance)
    {
        var distance = from.DistanceTo(to);
        return distance <= maxDistance ? to : Vector3.Lerp(from, to, maxDistance / distance);
    }
}
