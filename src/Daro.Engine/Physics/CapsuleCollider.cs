namespace Daro.Engine.Physics;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; init; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; init; } = 2;

    internal override Volume Measure()
    {
        var scale = Vector3.Abs(Node.Scale);
        var radius = Radius * scale.X;
        var halfAxis = Math.Max(0, Height * scale.Y / 2 - radius);
        return new Volume(Node.ToWorld(Center), Node.Rotation, Vector3.UnitY * halfAxis, radius);
    }
}
