namespace Daro.Engine.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing: the start for <see cref="Including(Vector3)"/>.</summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - size / 2, center + size / 2);

    /// <summary>One of the eight corners, numbered from 0.</summary>
    public Vector3 Corner(int index) => Min + Size * new Vector3(index & 1, index >> 1 & 1, index >> 2);

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>Boxes that only touch do not overlap.</summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanAll(Min, other.Max) && Vector3.LessThanAll(other.Min, Max);

    /// <summary>The smallest axis-aligned box round this one after <paramref name="matrix"/> has moved it.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        if (IsEmpty)
            return this;
        var size =
            Vector3.Abs(new Vector3(matrix.M11, matrix.M12, matrix.M13)) * Size.X
            + Vector3.Abs(new Vector3(matrix.M21, matrix.M22, matrix.M23)) * Size.Y
            + Vector3.Abs(new Vector3(matrix.M31, matrix.M32, matrix.M33)) * Size.Z;
        return Around(Vector3.Transform(Center, matrix), size);
    }
}
