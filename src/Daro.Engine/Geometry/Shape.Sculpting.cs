namespace Daro.Engine.Geometry;

public sealed partial class Shape
{
    /// <summary>Moves every point through a smooth function; the shading follows the new surface.</summary>
    public Shape Bend(Func<Vector3, Xyz> move) =>
        Map(vertex =>
        {
            const float Nudge = 0.01f;
            var across = Vector3.Normalize(
                Vector3.Cross(vertex.Normal, MathF.Abs(vertex.Normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX)
            );
            var along = Vector3.Cross(vertex.Normal, across);
            Vector3 moved = move(vertex.Position);
            var normal = Vector3.Cross(
                move(vertex.Position + across * Nudge) - moved,
                move(vertex.Position + along * Nudge) - moved
            );
            return vertex with { Position = moved, Normal = ShapeVertex.Unit(normal) };
        });

    /// <summary>Narrows or widens the shape about the Y axis, from full size at its foot to these factors at its top.</summary>
    public Shape Taper(double x, double z)
    {
        var (min, max) = Bounds;
        return Bend(point =>
        {
            double height = (point.Y - min.Y) / (max.Y - min.Y);
            return (point.X * double.Lerp(1, x, height), point.Y, point.Z * double.Lerp(1, z, height));
        });
    }

    /// <summary>Gives the surface gentle bumps about <paramref name="size"/> apart: foliage, rocks, bean bags.</summary>
    public Shape Lumpy(double amount, double size = 1, int seed = 0) =>
        Bend(point =>
        {
            var phase = point * (float)(Math.Tau / size) + new Vector3(1.7f, 2.9f, 4.3f) * seed;
            var bump = new Vector3(
                MathF.Sin(phase.Y + MathF.Cos(phase.Z)),
                MathF.Sin(phase.Z + MathF.Cos(phase.X)),
                MathF.Sin(phase.X + MathF.Cos(phase.Y))
            );
            return point + bump * (float)amount;
        });

    /// <summary>Shades each triangle flat: gems, cut stone.</summary>
    public Shape Faceted() => new(Array.ConvertAll(Patches, patch => patch.Faceted()));

    /// <summary>Keeps the triangles whose middles pass the test.</summary>
    public Shape Where(Func<Vector3, bool> keep) => new(Array.ConvertAll(Patches, patch => patch.Where(keep)));
}
