namespace Daro.Engine.Physics;

public sealed class BoxCollider() : Collider
{
    /// <param name="box">The box in the node's own space.</param>
    public BoxCollider(Bounds box)
        : this() => (Center, Size) = (box.Center, box.Size);

    public Vector3 Size { get; init; } = Vector3.One;

    internal override Volume Measure() => Volume.Box(Node, Center, Size);
}
