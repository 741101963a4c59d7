namespace Daro.Engine.Rendering;

/// <summary>Triangles that never change, shared by any number of renderers. Front faces wind clockwise.</summary>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshSkin? skin = null)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public MeshSkin? Skin { get; } = skin;

    public Bounds Bounds { get; } = Measure(vertices);

    public int TriangleCount => indices.Length / 3;

    /// <summary>For each bone of the skin, the box round the vertices that it moves.</summary>
    internal Bounds[] BoneBounds => field ??= MeasureBones(Skin!);

    private static Bounds Measure(Vertex[] measured)
    {
        var bounds = Bounds.Empty;
        foreach (var vertex in measured)
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }

    private Bounds[] MeasureBones(MeshSkin measured)
    {
        Bounds[] boxes = [.. measured.Bones.Select(_ => Bounds.Empty)];
        foreach (var (vertex, weight) in vertices.Zip(measured.Weights))
        {
            boxes[weight.First] = boxes[weight.First].Including(vertex.Position);
            boxes[weight.Second] = boxes[weight.Second].Including(vertex.Position);
        }
        return boxes;
    }
}
