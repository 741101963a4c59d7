namespace Daro.Engine.Maths;

/// <summary>A half line; <paramref name="Direction"/> is a unit vector.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray's line meets the level plane at <paramref name="height"/>; nowhere if it runs level.</summary>
    public Vector3? AtHeight(float height) =>
        MathF.Abs(Direction.Y) < 1e-6f ? null : At((height - Origin.Y) / Direction.Y);
}
