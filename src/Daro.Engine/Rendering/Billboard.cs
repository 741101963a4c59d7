namespace Daro.Engine.Rendering;

/// <summary>A picture that stands at its node and faces the camera.</summary>
public sealed class Billboard : QuadRenderer
{
    /// <summary>In world units, before the node's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    public override void Build(QuadList quads) => quads.Add(Node.Position, Size * Node.Scale.AsVector2(), Color);
}
