namespace Daro.Engine.Geometry;

public static partial class Shapes
{
    [ThreadStatic]
    private static bool cuttingCoarsely;

    /// <summary>
    /// True while a builder runs again for the coarse twin of a mesh: the blocks then take about half their sides,
    /// rows and steps, and a builder may leave out low reliefs, which lie too close to a surface to cast a shadow.
    /// </summary>
    public static bool CuttingCoarsely => cuttingCoarsely;

    /// <summary>
    /// The mesh of what <paramref name="make"/> builds, with a coarse twin beside it for the passes that cannot tell the
    /// two apart, such as a shadow map. The twin is made by the same builder when it is first drawn, and follows the
    /// same bones.
    /// </summary>
    public static Mesh ToMeshWithCoarseTwin(Func<Shape> make) => make().ToMesh(coarse: () => CutCoarsely(make));

    private static Shape CutCoarsely(Func<Shape> make)
    {
        cuttingCoarsely = true;
        try
        {
            return make();
        }
        finally
        {
            cuttingCoarsely = false;
        }
    }

    /// <summary>A count of sides, rows or steps, halved for a coarse twin but kept at <paramref name="least"/>.</summary>
    private static int Cut(int count, int least) =>
        cuttingCoarsely ? Math.Min(count, Math.Max(least, (count + 1) / 2)) : count;
}
