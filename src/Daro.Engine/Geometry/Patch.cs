namespace Daro.Engine.Geometry;

/// <summary>The triangles of one building block.</summary>
internal sealed record Patch(ShapeVertex[] Vertices, int[] Indices)
{
    /// <summary>The same triangles facing the other way, which a reflection needs.</summary>
    public Patch Rewound() => this with { Indices = [.. Enumerable.Reverse(Indices)] };

    public Patch Faceted()
    {
        IEnumerable<ShapeVertex> Flatten(int[] triangle)
        {
            var corner = Vertices[triangle[0]].Position;
            var normal = ShapeVertex.Unit(
                Vector3.Cross(Vertices[triangle[1]].Position - corner, Vertices[triangle[2]].Position - corner)
            );
            return triangle.Select(index => Vertices[index] with { Normal = normal });
        }

        return new Patch([.. Indices.Chunk(3).SelectMany(Flatten)], [.. Enumerable.Range(0, Indices.Length)]);
    }

    public Patch Where(Func<Vector3, bool> keep)
    {
        Vector3 Middle(int[] triangle) =>
            (Vertices[triangle[0]].Position + Vertices[triangle[1]].Position + Vertices[triangle[2]].Position) / 3;

        int[] kept = [.. Indices.Chunk(3).Where(triangle => keep(Middle(triangle))).SelectMany(triangle => triangle)];
        int[] used = [.. kept.Distinct().Order()];
        return new Patch(
            Array.ConvertAll(used, index => Vertices[index]),
            Array.ConvertAll(kept, index => Array.BinarySearch(used, index))
        );
    }
}
