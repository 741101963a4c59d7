namespace Daro.Engine.Rendering;

/// <summary>Draws unlit, blended quads that face the camera and are laid out anew for every drawing.</summary>
public abstract class QuadRenderer : Component
{
    /// <summary>Stretched over each quad; without one the quads are plain colour.</summary>
    public Texture? Texture { get; internal set; }

    public abstract void Build(QuadList quads);
}
