namespace Daro.Engine.Geometry;

/// <summary>A point or size that can be written as a plain tuple, <c>(0, 1.5, -2)</c>, or given as a vector.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) point) =>
        new(new Vector3((float)point.X, (float)point.Y, (float)point.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz point) => point.Vector;
}
