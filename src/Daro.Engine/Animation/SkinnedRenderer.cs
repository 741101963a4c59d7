namespace Daro.Engine.Animation;

/// <summary>Draws a mesh bent by a rig. Until it is bound, and for a bone that the rig lacks, it follows its own node.</summary>
public sealed class SkinnedRenderer(Mesh mesh, Material material) : MeshRenderer(mesh, material)
{
    private readonly MeshSkin skin = mesh.Skin ?? throw new ArgumentException("The mesh has no skin.", nameof(mesh));
    private readonly (Bone Bone, Node Node)?[] bones = new (Bone, Node)?[mesh.Skin!.Bones.Length];
    private readonly Matrix4x4[] matrices = new Matrix4x4[mesh.Skin.Bones.Length];

    /// <summary>For each of the skin's bones, the matrix that takes a vertex of the mesh into the world as posed now.</summary>
    public ReadOnlySpan<Matrix4x4> BoneMatrices
    {
        get
        {
            for (var index = 0; index < bones.Length; index++)
            {
                matrices[index] = bones[index] is var (bone, node)
                    ? Matrix4x4.CreateTranslation(-bone.Joint) * node.WorldMatrix
                    : Node.WorldMatrix;
            }
            return matrices;
        }
    }

    public override Bounds WorldBounds
    {
        get
        {
            var posed = BoneMatrices;
            var reaches = Mesh.BoneBounds;
            var bounds = Bounds.Empty;
            for (var index = 0; index < posed.Length; index++)
                bounds = bounds.Including(reaches[index].Transformed(posed[index]));
            return bounds;
        }
    }

    /// <summary>Lets each bone of the mesh follow its namesake in the rig.</summary>
    public void Bind(Rig rig)
    {
        for (var index = 0; index < bones.Length; index++)
            bones[index] = rig.Find(skin.Bones[index]);
    }
}
