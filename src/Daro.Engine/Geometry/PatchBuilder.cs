namespace Daro.Engine.Geometry;

/// <summary>
/// Collects the vertices and triangles of one building block. It holds room for as many vertices as it is told to
/// expect, so that a large block is written once, not copied as it grows.
/// </summary>
internal sealed class PatchBuilder(Color color, int expectedVertices)
{
    private const float NoArea = 1e-16f;

    private readonly ShapeVertex[] vertices = new ShapeVertex[expectedVertices];
    private readonly List<int> indices = [];

    public int Count { get; private set; }

    public void Add(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        vertices[Count++] = new ShapeVertex(position, normal, uv, color);

    /// <summary>Joins all vertices so far as a grid, added row by row. Wrapping closes each row into a ring.</summary>
    public void Stitch(int columns, bool wrap)
    {
        int quadsPerRow = wrap ? columns : columns - 1;
        indices.EnsureCapacity(indices.Count + 6 * quadsPerRow * Math.Max(0, Count / columns - 1));
        for (int row = 0; row + columns < Count; row += columns)
        {
            for (int column = 0; column < quadsPerRow; column++)
            {
                int next = (column + 1) % columns;
                Quad(row + column, row + next, row + columns + next, row + columns + column);
            }
        }
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a triangle wound to face the way of its normals, unless it has no area.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = Vector3.Cross(
            vertices[b].Position - vertices[a].Position,
            vertices[c].Position - vertices[a].Position
        );
        if (facing.LengthSquared() < NoArea)
            return;
        bool agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.Add(a);
        indices.Add(agrees ? b : c);
        indices.Add(agrees ? c : b);
    }

    public Shape ToShape()
    {
        var used = vertices;
        if (Count < vertices.Length)
        {
            used = new ShapeVertex[Count];
            Array.Copy(vertices, used, Count);
        }
        return new([new Patch(used, [.. indices])]);
    }
}
