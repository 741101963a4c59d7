namespace Daro.Engine.Physics;

internal readonly partial record struct Volume
{
    private const float Miss = float.PositiveInfinity;

    /// <summary>Where a ray enters the volume; null when it misses or starts inside.</summary>
    public (float Distance, Vector3 Normal)? Cast(in Ray ray)
    {
        var (origin, direction) = (TurnToLocal(ray.Origin - Center), TurnToLocal(ray.Direction));
        var (distance, normal) = IsBox ? CastAtBox(origin, direction) : CastAtCapsule(origin, direction);
        return distance is >= 0 and < Miss ? (distance, Tidy(Rotation.Rotate(normal))) : null;
    }

    private (float, Vector3) CastAtBox(Vector3 origin, Vector3 direction)
    {
        var (enter, leave, normal) = (float.NegativeInfinity, float.PositiveInfinity, Vector3.Zero);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > HalfSize[axis])
                    return (Miss, normal);
                continue;
            }
            var side = direction[axis] > 0 ? -1 : 1;
            var near = (side * HalfSize[axis] - origin[axis]) / direction[axis];
            if (near > enter)
                (enter, normal) = (near, Vector3.Zero.WithElement(axis, side));
            leave = Math.Min(leave, (-side * HalfSize[axis] - origin[axis]) / direction[axis]);
        }
        return (enter <= leave ? enter : Miss, normal);
    }

    private (float, Vector3) CastAtCapsule(Vector3 origin, Vector3 direction)
    {
        var throughSide = EnterRadius(origin.Flat(), direction.Flat());
        var distance =
            Math.Abs(origin.Y + direction.Y * throughSide) <= HalfSize.Y
                ? throughSide
                : Math.Min(EnterRadius(origin - HalfSize, direction), EnterRadius(origin + HalfSize, direction));
        var point = origin + direction * distance;
        return (distance, Vector3.Normalize(point - Vector3.Clamp(point, -HalfSize, HalfSize)));
    }

    /// <summary>How far along a line it first comes within the radius of the origin.</summary>
    private float EnterRadius(Vector3 start, Vector3 direction)
    {
        var speed = direction.LengthSquared();
        var closest = -Vector3.Dot(start, direction) / speed;
        var inside = Radius * Radius - (start + direction * closest).LengthSquared();
        return inside >= 0 ? closest - MathF.Sqrt(inside / speed) : Miss;
    }

    /// <summary>Takes the rounding out of a normal that lies along an axis, so that it can be compared exactly.</summary>
    private static Vector3 Tidy(Vector3 normal)
    {
        var whole = Vector3.Round(normal);
        // Adding zero turns a negative zero into a plain one.
        return Vector3.DistanceSquared(normal, whole) < 1e-10f ? whole + Vector3.Zero : normal;
    }
}
