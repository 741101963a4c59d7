using Daro.Engine.Geometry;

namespace Daro.Content.Figures;

/// <summary>
/// Stand-in colours for the parts of a look that its texture dyes, told apart by their alpha. They can be made
/// <see cref="Color.Darker"/> or, as hair, <see cref="Deeper"/>; any ordinary colour stays as it is in every <see cref="Colourway"/>.
/// </summary>
internal static class Dye
{
    public static readonly Color Main = Color.White.WithAlpha(0.25f);
    public static readonly Color Second = Color.White.WithAlpha(0.5f);
    public static readonly Color Trim = Color.White.WithAlpha(0.75f);

    /// <summary>
    /// A dyed colour of hair in shade. Straight towards black, golden hair would turn olive; hair deepens towards brown,
    /// its green and blue falling faster than its red.
    /// </summary>
    public static Color Deeper(this Color color, float amount) =>
        color * new Color(1 - amount, MathF.Max(0, 1 - 1.3f * amount), MathF.Max(0, 1 - 1.6f * amount));

    /// <summary>The finished mesh, with each part pointed at its place in a colourway's texture.</summary>
    public static Mesh ToDyedMesh(this Shape shape)
    {
        Shape Part(Color dye) => shape.Split(color => MathF.Abs(color.A - dye.A) < 0.1f).Matching;

        return (
            Part(Main).Wrap(Colourway.FabricUv)
            + Part(Second).Wrap(_ => Colourway.SwatchUv(0))
            + Part(Trim).Wrap(_ => Colourway.SwatchUv(1))
            + Part(Color.White).Wrap(_ => Colourway.SwatchUv(2))
        )
            .Paint((_, color) => color.WithAlpha(1))
            .ToMesh();
    }
}
