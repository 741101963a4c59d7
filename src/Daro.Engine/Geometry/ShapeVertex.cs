namespace Daro.Engine.Geometry;

internal readonly record struct ShapeVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    Color Color,
    BoneBlend? Bones = null
)
{
    /// <summary>A normal of length one, however short it was. A surface squashed to nothing faces up.</summary>
    public static Vector3 Unit(Vector3 normal) =>
        normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;
}
