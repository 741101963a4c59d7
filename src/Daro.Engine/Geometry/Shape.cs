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

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var patch in Patches)
                bounds = patch.Including(bounds);
            return bounds;
        }
    }

    internal Patch[] Patches { get; }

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
        var vertices = new Vertex[Patches.Sum(patch => patch.VertexCount)];
        var indices = new int[Patches.Sum(patch => patch.IndexCount)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var patch in Patches)
        {
            patch.CopyTo(vertices, vertexCount, indices, indexCount);
            vertexCount += patch.VertexCount;
            indexCount += patch.IndexCount;
        }
        return new Mesh(vertices, indices, Array.Exists(Patches, patch => patch.HasBones) ? ToSkin(vertexCount) : null);
    }

    private MeshSkin ToSkin(int vertexCount)
    {
        var names = new List<string>();
        byte IndexOf(string bone)
        {
            if (!names.Contains(bone))
                names.Add(bone);
            return (byte)names.IndexOf(bone);
        }

        var weights = new BoneWeight[vertexCount];
        int next = 0;
        foreach (var patch in Patches)
        {
            for (int index = 0; index < patch.VertexCount; index++)
            {
                var bones =
                    patch.VertexAt(index).Bones
                    ?? throw new InvalidOperationException($"The part at {patch.PositionAt(index)} has no bone.");
                weights[next++] = new BoneWeight(IndexOf(bones.First), IndexOf(bones.Second), bones.Blend);
            }
        }
        return new MeshSkin([.. names], weights);
    }

    private Shape Map(Func<ShapeVertex, ShapeVertex> change) =>
        new(Array.ConvertAll(Patches, patch => patch.Map(change)));
}
