namespace Daro.Engine.Physics;

/// <summary>The shortest move that takes one volume out of another. A negative depth means that they are apart.</summary>
internal readonly record struct Penetration(Vector3 Normal, float Depth);

internal readonly partial record struct Volume
{
    /// <summary>Volumes that sink into each other by less than this only touch.</summary>
    private const float TouchDepth = 0.001f;

    public bool Overlaps(in Volume other) => PenetrationOf(other).Depth > TouchDepth;

    /// <summary>How deep this volume lies in another, and the direction that leads out.</summary>
    public Penetration PenetrationOf(in Volume other)
    {
        if (!IsBox)
            return RoundPenetrationOf(other);
        if (other.IsBox)
            return LeastOverlappingAxis(other);
        var reverse = other.RoundPenetrationOf(this);
        return reverse with { Normal = -reverse.Normal };
    }

    private Penetration RoundPenetrationOf(in Volume other)
    {
        const float Coincident = 1e-5f;
        var point = AxisPointNearestTo(other);
        var apart = point - other.NearestInCore(point);
        var distance = apart.Length();
        return distance > Coincident
            ? new Penetration(apart / distance, Radius + other.Radius - distance)
            : LeastOverlappingAxis(other);
    }

    /// <summary>The distance to a convex core has a single dip along a line, so halving the line finds it.</summary>
    private Vector3 AxisPointNearestTo(in Volume other)
    {
        const float Precision = 1e-4f;
        var axis = Axis(1);
        var (middle, halfRange) = (0f, HalfSize.Y);
        while (halfRange > Precision)
        {
            var point = Center + axis * middle;
            halfRange /= 2;
            middle += MathF.CopySign(halfRange, Vector3.Dot(other.NearestInCore(point) - point, axis));
        }
        return Center + axis * middle;
    }

    /// <summary>Two boxes are apart exactly when a face's normal, or the cross of two edges, separates them.</summary>
    private Penetration LeastOverlappingAxis(in Volume other)
    {
        var least = new Penetration(Vector3.UnitY, float.PositiveInfinity);
        for (var mine = 0; mine < 3 && least.Depth >= 0; mine++)
        {
            least = Lesser(least, other, Axis(mine));
            least = Lesser(least, other, other.Axis(mine));
            for (var theirs = 0; theirs < 3; theirs++)
                least = Lesser(least, other, Vector3.Cross(Axis(mine), other.Axis(theirs)));
        }
        return least;
    }

    private Penetration Lesser(Penetration least, in Volume other, Vector3 axis)
    {
        const float Parallel = 1e-6f;
        if (axis.LengthSquared() < Parallel)
            return least;
        axis = Vector3.Normalize(axis);
        var apart = Vector3.Dot(Center - other.Center, axis);
        var depth = Reach(axis) + other.Reach(axis) - Math.Abs(apart);
        return depth < least.Depth ? new Penetration(apart < 0 ? -axis : axis, depth) : least;
    }
}
