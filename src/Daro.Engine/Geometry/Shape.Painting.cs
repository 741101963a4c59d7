namespace Daro.Engine.Geometry;

public sealed partial class Shape
{
    public Shape Paint(Color color) => Paint((_, _) => color);

    /// <summary>Colours each vertex from its position and its present colour.</summary>
    public Shape Paint(Func<Vector3, Color, Color> paint) =>
        Map(vertex => vertex with { Color = paint(vertex.Position, vertex.Color) });

    /// <summary>Fades from one colour at the shape's foot to another at its top.</summary>
    public Shape Gradient(Color bottom, Color top)
    {
        var (min, max) = Bounds;
        return Paint((point, _) => Color.Lerp(bottom, top, (point.Y - min.Y) / (max.Y - min.Y)));
    }

    /// <summary>Sets each vertex's place in the texture from its position.</summary>
    public Shape Wrap(Func<Vector3, Xy> uv) => Map(vertex => vertex with { Uv = uv(vertex.Position) });

    /// <summary>Parts the building blocks by their colour, so that some can be drawn in another material.</summary>
    public (Shape Matching, Shape Others) Split(Func<Color, bool> matches)
    {
        var (matching, others) = (new List<Patch>(), new List<Patch>());
        foreach (var patch in Patches)
            (patch.IsAll(matches) ? matching : others).Add(patch);
        return (new Shape([.. matching]), new Shape([.. others]));
    }
}
