namespace Daro.Engine.Geometry;

/// <summary>
/// The triangles of one building block. A block is moved and copied many times on its way into a mesh, so it only
/// notes where it has been put, and its vertices are worked out as they are read.
/// </summary>
internal sealed class Patch(ShapeVertex[] vertices, int[] indices)
{
    private Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    private Matrix4x4 NormalPlacement { get; init; } = Matrix4x4.Identity;

    private bool IsReflected { get; init; }

    public int VertexCount => vertices.Length;

    public int IndexCount => indices.Length;

    public Vector3 PositionAt(int index) => Vector3.Transform(vertices[index].Position, Placement);

    public ShapeVertex VertexAt(int index) =>
        vertices[index] with
        {
            Position = PositionAt(index),
            Normal = ShapeVertex.Unit(Vector3.TransformNormal(vertices[index].Normal, NormalPlacement)),
        };

    /// <summary>A reflection reads the corners backwards, or its triangles would face inwards.</summary>
    public int IndexAt(int corner) => indices[IsReflected ? ^(corner + 1) : corner];

    public bool IsAll(Func<Color, bool> matches) => Array.TrueForAll(vertices, vertex => matches(vertex.Color));

    public Patch Transformed(Matrix4x4 matrix, Matrix4x4 normals, bool reflects) =>
        new(vertices, indices)
        {
            Placement = Placement * matrix,
            NormalPlacement = NormalPlacement * normals,
            IsReflected = IsReflected != reflects,
        };

    public Patch Map(Func<ShapeVertex, ShapeVertex> change)
    {
        var changed = new ShapeVertex[vertices.Length];
        for (int index = 0; index < changed.Length; index++)
            changed[index] = change(VertexAt(index));
        return new Patch(changed, indices) { IsReflected = IsReflected };
    }

    public Patch Faceted()
    {
        IEnumerable<ShapeVertex> Flatten(int[] triangle)
        {
            var corner = PositionAt(triangle[0]);
            var normal = ShapeVertex.Unit(
                Vector3.Cross(PositionAt(triangle[1]) - corner, PositionAt(triangle[2]) - corner)
            );
            return triangle.Select(index => VertexAt(index) with { Normal = normal });
        }

        return new Patch([.. Triangles().SelectMany(Flatten)], [.. Enumerable.Range(0, IndexCount)]);
    }

    public Patch Where(Func<Vector3, bool> keep)
    {
        Vector3 Middle(int[] triangle) =>
            (PositionAt(triangle[0]) + PositionAt(triangle[1]) + PositionAt(triangle[2])) / 3;

        int[] kept = [.. Triangles().Where(triangle => keep(Middle(triangle))).SelectMany(triangle => triangle)];
        int[] used = [.. kept.Distinct().Order()];
        return new Patch(
            Array.ConvertAll(used, VertexAt),
            Array.ConvertAll(kept, index => Array.BinarySearch(used, index))
        );
    }

    private IEnumerable<int[]> Triangles() => Enumerable.Range(0, IndexCount).Select(IndexAt).Chunk(3);
}
