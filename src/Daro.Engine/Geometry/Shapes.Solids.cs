namespace Daro.Engine.Geometry;

/// <summary>
/// The building blocks of every model; import them with <c>using static</c>. Boxes, cylinders, cones and slabs stand
/// on the origin; balls, rings and quads are centred on it. Larger and softer shapes get more triangles.
/// </summary>
public static partial class Shapes
{
    private const double DefaultBevel = 0.05;

    /// <summary>All the shapes as one.</summary>
    public static Shape Group(params IEnumerable<Shape> shapes) => new([.. shapes.SelectMany(shape => shape.Patches)]);

    /// <summary>The shapes made for the indices 0 to <paramref name="count"/> - 1, as one.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Group(Enumerable.Range(0, count).Select(make));

    /// <summary>A box with rounded edges. A bevel of half the smallest side gives a pillow.</summary>
    public static Shape Box(Color color, double width, double height, double depth, double bevel = DefaultBevel)
    {
        Vector3 half = (Xyz)(width / 2, height / 2, depth / 2);
        float radius = MathF.Min((float)bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        int steps =
            radius < 0.12f ? 1
            : radius < 0.3f ? 2
            : 3;
        int perQuarter = steps + 1;

        // A ball cut into eighths, each moved out to its corner; the gaps between them become the flat faces.
        int columns = 4 * perQuarter;
        var patch = new PatchBuilder(color, 2 * perQuarter * columns);
        for (int row = 0; row < 2 * perQuarter; row++)
        {
            bool upper = row >= perQuarter;
            var latitude = Curves.Direction((upper ? 0 : -90) + 90.0 * (row % perQuarter) / steps);
            for (int column = 0; column < columns; column++)
            {
                int quarter = column / perQuarter;
                var longitude = Curves.Direction(90 * quarter + 90.0 * (column % perQuarter) / steps);
                var normal = new Vector3(longitude.X * latitude.X, latitude.Y, longitude.Y * latitude.X);
                var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, upper ? 1 : -1, quarter < 2 ? 1 : -1);
                patch.Add(corner * core + normal * radius + Vector3.UnitY * half.Y, normal);
            }
        }
        patch.Stitch(columns, wrap: true);
        void Cap(int first) => patch.Quad(first, first + perQuarter, first + 2 * perQuarter, first + 3 * perQuarter);
        Cap(0);
        Cap(patch.Count - columns);
        return patch.ToShape();
    }

    public static Shape Ball(Color color, double radius, int sides = 0) => Ball(color, radius, radius, radius, sides);

    /// <summary>An ellipsoid with the given radii.</summary>
    public static Shape Ball(Color color, double x, double y, double z, int sides = 0)
    {
        sides = SidesFor(Math.Max(x, Math.Max(y, z)), sides);
        var meridian = Curves.Arc((0, 0), (1, 1), -90, 90, Math.Max(4, sides / 2));
        return Revolve(color, Round(meridian, Vector2.Zero, 1), sides).Scale(x, y, z);
    }

    /// <summary>The upper half of an ellipsoid, open underneath.</summary>
    public static Shape Dome(Color color, double radius, double height, int sides = 0)
    {
        sides = SidesFor(radius, sides);
        var meridian = Curves.Arc((0, 0), (1, 1), 0, 90, Math.Max(3, sides / 4));
        return Revolve(color, Round(meridian, Vector2.Zero, 1), sides).Scale(radius, height, radius);
    }

    public static Shape Cylinder(
        Color color,
        double radius,
        double height,
        double bevel = DefaultBevel,
        int sides = 0
    ) => Cone(color, radius, radius, height, bevel, sides);

    /// <summary>A tapered cylinder; it comes to a point when <paramref name="top"/> is 0.</summary>
    public static Shape Cone(
        Color color,
        double bottom,
        double top,
        double height,
        double bevel = DefaultBevel,
        int sides = 0
    )
    {
        var foot = new Vector2((float)bottom, 0);
        var head = new Vector2((float)top, (float)height);
        var along = Vector2.Normalize(head - foot);
        var side = new Vector2(along.Y, -along.X);

        // Rims too small to be seen are left sharp, which halves the triangles of legs and stems.
        float Rim(double radius) => radius < 0.15 ? 0 : (float)Math.Min(bevel, Math.Min(height / 2, radius / 2));
        (Vector2, Vector2)[] profile =
        [
            (Vector2.Zero, -Vector2.UnitY),
            (foot - Vector2.UnitX * Rim(bottom), -Vector2.UnitY),
            (foot + along * Rim(bottom), side),
            (head - along * Rim(top), side),
            (head - Vector2.UnitX * Rim(top), Vector2.UnitY),
            (head with { X = 0 }, Vector2.UnitY),
        ];
        return Revolve(color, profile, SidesFor(Math.Max(bottom, top), sides));
    }

    /// <summary>A ring lying flat, <paramref name="radius"/> to the middle of a tube of radius <paramref name="tube"/>.</summary>
    public static Shape Torus(Color color, double radius, double tube, int sides = 0)
    {
        var centre = new Vector2((float)radius, 0);
        var section = Curves.Arc(
            (0, 0),
            (1, 1),
            0,
            360,
            tube < 0.07 ? 4
                : tube < 0.2 ? 6
                : 8
        );
        return Revolve(color, Round(section, centre, (float)tube), SidesFor(radius + tube, sides));
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about the Y axis. List it from the bottom up the outside, and on
    /// down the inside of anything hollow. Gentle bends are shaded smooth and sharp ones stay crisp.
    /// </summary>
    public static Shape Lathe(Color color, Xy[] profile, int sides = 0)
    {
        Vector2 SegmentNormal(int i)
        {
            int from = Math.Clamp(i, 0, profile.Length - 2);
            var along = Vector2.Normalize(profile[from + 1].Vector - profile[from].Vector);
            return new Vector2(along.Y, -along.X);
        }

        var rings = new (Vector2, Vector2)[2 * profile.Length];
        var (count, widest) = (0, float.NegativeInfinity);
        for (int i = 0; i < profile.Length; i++)
        {
            foreach (var normal in CornerNormals(SegmentNormal(i - 1), SegmentNormal(i)))
                rings[count++] = (profile[i].Vector, normal);
            widest = MathF.Max(widest, profile[i].Vector.X);
        }
        var profileUsed = new (Vector2, Vector2)[count];
        Array.Copy(rings, profileUsed, count);
        return Revolve(color, profileUsed, SidesFor(widest, sides));
    }

    /// <summary>
    /// The profile of something round: the points of a unit arc, each facing out from the centre, scaled about it.
    /// </summary>
    private static (Vector2 Point, Vector2 Normal)[] Round(Xy[] arc, Vector2 centre, float radius)
    {
        // A loop rather than a conversion: the framework's generic helpers over these tuples are compiled when the
        // first piece is built, as they cannot be compiled ahead.
        var profile = new (Vector2, Vector2)[arc.Length];
        for (int i = 0; i < arc.Length; i++)
            profile[i] = (centre + arc[i].Vector * radius, arc[i].Vector);
        return profile;
    }

    private static Shape Revolve(Color color, (Vector2 Point, Vector2 Normal)[] profile, int sides)
    {
        var patch = new PatchBuilder(color, profile.Length * (sides + 1));
        for (int row = 0; row < profile.Length; row++)
        {
            var (point, normal) = profile[row];
            for (int column = 0; column <= sides; column++)
            {
                var round = Curves.Direction(90 + 360.0 * column / sides);
                patch.Add(
                    new Vector3(round.X * point.X, point.Y, round.Y * point.X),
                    new Vector3(round.X * normal.X, normal.Y, round.Y * normal.X),
                    new Vector2((float)column / sides, 1 - (float)row / (profile.Length - 1))
                );
            }
        }
        patch.Stitch(sides + 1, wrap: false);
        return patch.ToShape();
    }

    /// <summary>One shared normal where two edges meet gently, or both edges' own where they form a crease.</summary>
    private static Vector2[] CornerNormals(Vector2 before, Vector2 after)
    {
        const float CreaseCosine = 0.55f;
        return Vector2.Dot(before, after) > CreaseCosine ? [Vector2.Normalize(before + after)] : [before, after];
    }

    private static int SidesFor(double radius, int wanted) =>
        wanted > 0
            ? wanted
            : radius switch
            {
                < 0.09 => 6,
                < 0.2 => 8,
                < 0.45 => 12,
                < 0.9 => 16,
                < 1.6 => 20,
                _ => 28,
            };
}
