namespace Daro.Engine.Physics;

/// <summary>Where a ray met a collider. The normal of a face that lies along the world's axes is exact.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
