namespace Daro.Desktop.Graphics;

/// <summary>The space behind a part of a picture, as planes that face inwards.</summary>
internal readonly record struct Frustum(Vector4 Left, Vector4 Right, Vector4 Bottom, Vector4 Top, Vector4 Floor)
{
    /// <summary>Also leaves out whatever lies wholly below a height.</summary>
    public Frustum Above(float height) => this with { Floor = new Vector4(0, 1, 0, -height) };

    /// <summary>The same space as a mesh that is placed by <paramref name="model"/> sees it.</summary>
    public Frustum InSpaceOf(in Matrix4x4 model)
    {
        var toLocal = Matrix4x4.Transpose(model);
        return new Frustum(
            Vector4.Transform(Left, toLocal),
            Vector4.Transform(Right, toLocal),
            Vector4.Transform(Bottom, toLocal),
            Vector4.Transform(Top, toLocal),
            Vector4.Transform(Floor, toLocal)
        );
    }

    public bool Touches(in Bounds bounds)
    {
        var (center, extents) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Extents, 0));
        return Reaches(Left) && Reaches(Right) && Reaches(Bottom) && Reaches(Top) && Reaches(Floor);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
