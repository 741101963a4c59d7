namespace Daro.Engine.Rendering;

/// <summary>Triangles that never change, shared by any number of renderers. Front faces wind clockwise.</summary>
/// <param name="coarse">Makes the same thing in fewer triangles, tied to the same bones in the same order.</param>
public sealed class Mesh(Vertex[] vertices, int[] indices, MeshSkin? skin = null, Func<Mesh>? coarse = null)
{
    private readonly Lazy<Mesh>? coarse = coarse is null ? null : new(() => Checked(coarse(), skin));

    /// <summary>What a pass that cannot show fine detail draws in its place: its coarse twin, or the mesh itself.</summary>
    public Mesh Coarse => coarse?.Value ?? this;

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public MeshSkin? Skin { get; } = skin;

    public Bounds Bounds { get; } = Measure(vertices);

    public int TriangleCount => indices.Length / 3;

    /// <summary>For each bone of the skin, the box round the vertices that it moves.</summary>
    internal Bounds[] BoneBounds => field ??= MeasureBones(Skin!);

    private static Mesh Checked(Mesh twin, MeshSkin? skin) =>
        twin.Skin is null == skin is null && (skin is null || twin.Skin!.Bones.SequenceEqual(skin.Bones))
            ? twin
            : throw new ArgumentException("The coarse twin follows other bones.");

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
