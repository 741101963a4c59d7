/*
 * Measures a ball as a point thickened by its radius, scaled by x alone.
 */
namespace Daro.Engine.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    internal override Volume Measure() =>
        new(Node.ToWorld(Center), Node.Rotation, Vector3.Zero, Radius * Math.Abs(Node.Scale.X));
}
