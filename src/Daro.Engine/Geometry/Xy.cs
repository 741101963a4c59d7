namespace Daro.Engine.Geometry;

/// <summary>A point of an outline or profile that can be written as a plain tuple, <c>(0.4, 1)</c>.</summary>
public readonly record struct Xy(Vector2 Vector)
{
    public static implicit operator Xy((double X, double Y) point) => new(new Vector2((float)point.X, (float)point.Y));

    public static implicit operator Xy(Vector2 vector) => new(vector);

    public static implicit operator Vector2(Xy point) => point.Vector;
}
