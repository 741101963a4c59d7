namespace Daro.Engine.Geometry;

public static partial class Shapes
{
    /// <summary>An outline drawn in the XY plane, given thickness on both sides of z = 0. It may be concave.</summary>
    public static Shape Extrude(Color color, Xy[] outline, double depth, double bevel = DefaultBevel)
    {
        var polygon = new Polygon(outline);
        float half = (float)depth / 2;
        float rim = MathF.Min((float)bevel, half);

        var edge = new PatchBuilder(color, 2 * 4 * (polygon.Points.Length + 1));
        for (int i = 0; i <= polygon.Points.Length; i++)
        {
            foreach (var normal in CornerNormals(polygon.EdgeNormal(i - 1), polygon.EdgeNormal(i)))
            {
                edge.Add(new Vector3(polygon.Inset(i, rim), -half), -Vector3.UnitZ);
                edge.Add(new Vector3(polygon[i], rim - half), new Vector3(normal, 0));
                edge.Add(new Vector3(polygon[i], half - rim), new Vector3(normal, 0));
                edge.Add(new Vector3(polygon.Inset(i, rim), half), Vector3.UnitZ);
            }
        }
        edge.Stitch(4, wrap: false);
        return edge.ToShape() + Face(color, polygon, rim).At(0, 0, -half).MirrorZ();
    }

    /// <summary>An outline of (x, z) points lying on the ground, raised to <paramref name="height"/>.</summary>
    public static Shape Slab(Color color, Xy[] outline, double height, double bevel = DefaultBevel) =>
        Extrude(color, outline, height, bevel).TurnX(90).Up(height / 2);

    /// <summary>An outline in the XY plane with no thickness, seen from -Z. A texture is stretched over its bounds.</summary>
    public static Shape Flat(Color color, Xy[] outline) => Face(color, new Polygon(outline), 0);

    /// <summary>An upright rectangle seen from -Z that shows a whole texture. <c>TurnX(90)</c> lays it face up.</summary>
    public static Shape Quad(Color color, double width, double height) =>
        Flat(
            color,
            [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)]
        );

    /// <summary>A two-sided surface through <paramref name="point"/>(u, v), both running 0 to 1: leaves, cloth, sails.</summary>
    public static Shape Sheet(Color color, int columns, int rows, Func<double, double, Xyz> point) =>
        Side(color, columns, rows, point, 1) + Side(color, columns, rows, point, -1);

    /// <summary>One side of a <see cref="Sheet"/>: where u runs along +X and v along +Y, it faces +Z.</summary>
    public static Shape Surface(Color color, int columns, int rows, Func<double, double, Xyz> point) =>
        Side(color, columns, rows, point, 1);

    private static Shape Side(Color color, int columns, int rows, Func<double, double, Xyz> point, int facing)
    {
        const double Nudge = 0.002;
        Vector3 Normal(double u, double v)
        {
            // Measured a little inside the edge, where a surface that narrows to a tip still has a direction.
            (u, v) = (Math.Clamp(u, 2 * Nudge, 1 - 2 * Nudge), Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge));
            var alongU = point(u + Nudge, v).Vector - point(u - Nudge, v).Vector;
            var alongV = point(u, v + Nudge).Vector - point(u, v - Nudge).Vector;
            return Vector3.Cross(alongU, alongV);
        }

        var patch = new PatchBuilder(color, (rows + 1) * (columns + 1));
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                var (u, v) = ((double)column / columns, (double)row / rows);
                patch.Add(point(u, v), ShapeVertex.Unit(Normal(u, v)) * facing, (Xy)(u, v));
            }
        }
        patch.Stitch(columns + 1, wrap: false);
        return patch.ToShape();
    }

    private static Shape Face(Color color, Polygon polygon, float inset)
    {
        var (min, max) = (polygon.Points[0], polygon.Points[0]);
        foreach (var point in polygon.Points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        var patch = new PatchBuilder(color, polygon.Points.Length);
        for (int i = 0; i < polygon.Points.Length; i++)
        {
            var uv = (polygon[i] - min) / (max - min);
            patch.Add(new Vector3(polygon.Inset(i, inset), 0), -Vector3.UnitZ, uv with { Y = 1 - uv.Y });
        }
        foreach (var (a, b, c) in polygon.Triangles())
            patch.Triangle(a, b, c);
        return patch.ToShape();
    }
}
