using Daro.Engine.Physics;

namespace Daro.Engine.Navigation;

/// <summary>The rectangle that a box covers when seen from above, and the heights between which it stands.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Along, Vector2 HalfSize, float Bottom, float Top)
{
    public static Footprint Of(in Volume box)
    {
        var (right, forward) = (box.Axis(0).FromAbove(), box.Axis(2).FromAbove());
        var along = Vector2.Normalize(right.LengthSquared() > 0.25f ? right : forward);
        var halfSize = new Vector2(box.Reach(along.AtHeight(0)), box.Reach(Across(along).AtHeight(0)));
        var halfHeight = box.Reach(Vector3.UnitY);
        return new Footprint(
            box.Center.FromAbove(),
            along,
            halfSize,
            box.Center.Y - halfHeight,
            box.Center.Y + halfHeight
        );
    }

    /// <summary>How far the rectangle reaches from its centre along x and z.</summary>
    public Vector2 Extents => Vector2.Abs(Along) * HalfSize.X + Vector2.Abs(Across(Along)) * HalfSize.Y;

    public bool IsWithin(float distance, Vector2 point)
    {
        var offset = point - Center;
        var local = new Vector2(Vector2.Dot(offset, Along), Vector2.Dot(offset, Across(Along)));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).LengthSquared() <= distance * distance;
    }

    private static Vector2 Across(Vector2 along) => new(-along.Y, along.X);
}
