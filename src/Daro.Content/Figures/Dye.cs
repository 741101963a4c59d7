using Daro.Engine.Geometry;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>
/// Stand-in colours for the parts of a look that its texture dyes, told apart by their alpha. They can be made
/// <see cref="Color.Darker"/>; any ordinary colour stays as it is in every <see cref="Colourway"/>.
/// </summary>
internal static class Dye
{
    public static readonly Color Main = Color.White.WithAlpha(0.25f);
    public static readonly Color Second = Color.White.WithAlpha(0.5f);
    public static readonly Color Trim = Color.White.WithAlpha(0.75f);

    /// <summary>
    /// The finished mesh of what <paramref name="make"/> builds, with each part pointed at its place in a colourway's
    /// texture, and with its coarse twin for the shadows.
    /// </summary>
    public static Mesh ToDyedMesh(Func<Shape> make) => ToMeshWithCoarseTwin(() => Dyed(make()));

    private static Shape Dyed(Shape shape)
    {
        Shape Part(Color dye) => shape.Split(color => MathF.Abs(color.A - dye.A) < 0.1f).Matching;

        return (
            Part(Main).Wrap(Colourway.FabricUv)
            + Part(Second).Wrap(_ => Colourway.SwatchUv(0))
            + Part(Trim).Wrap(_ => Colourway.SwatchUv(1))
            + Part(Color.White).Wrap(_ => Colourway.SwatchUv(2))
        ).Paint((_, color) => color.WithAlpha(1));
    }
}
