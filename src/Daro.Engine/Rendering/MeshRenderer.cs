namespace Daro.Engine.Rendering;

public enum ShadowCasting
{
    On,
    Off,

    /// <summary>Unseen, but still casting its shadow.</summary>
    Only,
}

/// <summary>Draws one mesh in one material at its node. A model of several materials has several on one node.</summary>
public class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public ShadowCasting Shadows { get; set; }

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
