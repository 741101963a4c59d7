namespace Daro.Engine.Geometry;

/// <summary>
/// A piece of coloured geometry. Shapes never change: placing, painting or adding (<c>+</c>) one gives a new shape,
/// so a part can be made once and used anywhere. Start from <see cref="Shapes"/> and finish with <see cref="ToMesh"/>.
/// </summary>
public sealed partial class Shape
{
    internal Shape(Patch[] patches) => Patches = patches;

    public static Shape Empty { get; } = new([]);

    public bool IsEmpty => Patches.Length == 0;

    public Bounds Bounds => Vertices.Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    internal Patch[] Patches { get; }

    private IEnumerable<ShapeVertex> Vertices => Patches.SelectMany(patch => patch.Vertices);

    public static Shape operator +(Shape first, Shape second) => new([.. first.Patches, .. second.Patches]);

    /// <summary>This shape when the condition holds, and nothing otherwise.</summary>
    public Shape If(bool condition) => condition ? this : Empty;

    /// <summary>Ties the whole shape to one bone.</summary>
    public Shape Bone(string bone) => Skin(_ => new BoneBlend(bone, bone, 0));

    /// <summary>Ties each point, by where it now is, to a blend of two bones.</summary>
    public Shape Skin(Func<Vector3, BoneBlend> bones) => Map(vertex => vertex with { Bones = bones(vertex.Position) });

    /// <summary>The finished mesh. It is skinned when the shape is tied to bones, which every part must then be.</summary>
    public Mesh ToMesh()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var patch in Patches)
        {
            int first = vertices.Count;
            indices.AddRange(patch.Indices.Select(index => first + index));
            vertices.AddRange(patch.Vertices.Select(v => new Vertex(v.Position, v.Normal, v.Uv, v.Color.Packed)));
        }
        return new Mesh(
            [.. vertices],
            [.. indices],
            Vertices.Any(vertex => vertex.Bones is not null) ? ToSkin() : null
        );
    }

    private MeshSkin ToSkin()
    {
        var names = new OrderedDictionary<string, byte>();
        byte IndexOf(string bone)
        {
            names.TryAdd(bone, (byte)names.Count);
            return names[bone];
        }

        BoneWeight[] weights =
        [
            .. Vertices
                .Select(vertex =>
                    vertex.Bones ?? throw new InvalidOperationException($"The part at {vertex.Position} has no bone.")
                )
                .Select(bones => new BoneWeight(IndexOf(bones.First), IndexOf(bones.Second), bones.Blend)),
        ];
        return new MeshSkin([.. names.Keys], weights);
    }

    private Shape Map(Func<ShapeVertex, ShapeVertex> change) =>
        new(
            Array.ConvertAll(
                Patches,
                patch => patch with { Vertices = Array.ConvertAll(patch.Vertices, vertex => change(vertex)) }
            )
        );
}
