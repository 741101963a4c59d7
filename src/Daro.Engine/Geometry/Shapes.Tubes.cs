namespace Daro.Engine.Geometry;

public static partial class Shapes
{
    /// <summary>A straight bar with rounded ends, optionally tapering to <paramref name="endRadius"/>.</summary>
    public static Shape Rod(Color color, double radius, Xyz from, Xyz to, double? endRadius = null, int sides = 0) =>
        Tube(color, [radius, endRadius ?? radius], [from, to], steps: 1, sides);

    /// <summary>A tube with rounded ends along a smooth curve through the points. One step keeps it a polyline.</summary>
    public static Shape Tube(Color color, double radius, Xyz[] through, int steps = 3, int sides = 0) =>
        Tube(color, [radius, radius], through, steps, sides);

    /// <summary>A tube whose thickness runs through <paramref name="radii"/>, spread evenly over the points.</summary>
    public static Shape Tube(Color color, double[] radii, Xyz[] through, int steps = 3, int sides = 0)
    {
        float RadiusAt(int point)
        {
            double place = (double)point * (radii.Length - 1) / (through.Length - 1);
            return (float)double.Lerp(radii[(int)place], radii[(int)Math.Ceiling(place)], place % 1);
        }

        var points = new Vector4[through.Length];
        for (int i = 0; i < through.Length; i++)
            points[i] = new Vector4(through[i].Vector, RadiusAt(i));
        var path = Curves.Spline(points, steps, closed: false);
        double thickest = double.NegativeInfinity;
        foreach (double radius in radii)
            thickest = Math.Max(thickest, radius);
        sides = SidesFor(thickest, sides);
        int capSteps =
            sides <= 6 ? 1
            : sides <= 8 ? 2
            : 3;
        var patch = new PatchBuilder(color, (path.Length + 2 * capSteps) * sides);
        var across = Vector3.Zero;
        for (int i = 0; i < path.Length; i++)
        {
            var span = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var along = Vector3.Normalize(span.AsVector3());

            // Each ring starts as near as it can to where the last one did, so the tube never twists.
            if (i == 0)
                across = MathF.Abs(along.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));

            for (int step = i == 0 ? -capSteps : 0; step <= (i == path.Length - 1 ? capSteps : 0); step++)
            {
                var latitude = Curves.Direction(90.0 * step / capSteps);
                for (int side = 0; side < sides; side++)
                {
                    var round = Curves.Direction(360.0 * side / sides) * latitude.X;
                    var normal = across * round.X + Vector3.Cross(along, across) * round.Y + along * latitude.Y;
                    patch.Add(path[i].AsVector3() + normal * MathF.Max(path[i].W, 0), normal);
                }
            }
        }
        patch.Stitch(sides, wrap: true);
        return patch.ToShape();
    }
}
