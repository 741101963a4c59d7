namespace Daro.Engine.Navigation;

internal static class GroundPlane
{
    /// <summary>The point as seen from above: x and z.</summary>
    public static Vector2 FromAbove(this Vector3 point) => new(point.X, point.Z);

    public static Vector3 AtHeight(this Vector2 point, float height) => new(point.X, height, point.Y);
}
