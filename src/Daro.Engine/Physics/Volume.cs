namespace Daro.Engine.Physics;

/// <summary>
/// A piece of the world: everything within <paramref name="Radius"/> of a core. A box is a core with no radius; the
/// core of a capsule is a line along its own y axis, and that of a ball a point.
/// </summary>
internal readonly partial record struct Volume(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    public static Volume Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(center, rotation, Vector3.Abs(halfSize), 0);

    /// <summary>A box given in a node's own space.</summary>
    public static Volume Box(Node node, Vector3 center, Vector3 size) =>
        Box(node.ToWorld(center), node.Rotation, size * node.Scale / 2);

    public static Volume Capsule(Vector3 from, Vector3 to, float radius)
    {
        // A capsule looks the same from both ends, so its axis need never be turned by more than a right angle.
        var axis = to.Y < from.Y ? from - to : to - from;
        var length = axis.Length();
        var turn = new Quaternion(Vector3.Cross(Vector3.UnitY, axis), length + axis.Y);
        var rotation = length > 0 ? Quaternion.Normalize(turn) : Quaternion.Identity;
        return new Volume((from + to) / 2, rotation, new Vector3(0, length / 2, 0), radius);
    }

    public bool IsBox => Radius == 0;

    /// <summary>The axis-aligned box round the volume.</summary>
    public Bounds Bounds
    {
        get
        {
            var reach = new Vector3(Radius);
            for (var axis = 0; axis < 3; axis++)
                reach += Vector3.Abs(Axis(axis)) * HalfSize[axis];
            return new Bounds(Center - reach, Center + reach);
        }
    }

    /// <summary>The volume's own x (0), y (1) or z (2) direction.</summary>
    public Vector3 Axis(int index) => Rotation.Rotate(Vector3.Zero.WithElement(index, 1));

    /// <summary>How far the volume reaches from its centre along a unit direction.</summary>
    public float Reach(Vector3 direction) => Vector3.Dot(Vector3.Abs(TurnToLocal(direction)), HalfSize) + Radius;

    private Vector3 NearestInCore(Vector3 point) =>
        Center + Rotation.Rotate(Vector3.Clamp(TurnToLocal(point - Center), -HalfSize, HalfSize));

    private Vector3 TurnToLocal(Vector3 direction) => Quaternion.Conjugate(Rotation).Rotate(direction);
}
