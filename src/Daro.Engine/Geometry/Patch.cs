/*
 * Pairs vertex and index arrays with a Placing, and applies that placing on every read instead of
 * rewriting the arrays. PlacedAt hands the same arrays to a new patch, so nothing here may write
 * to them after construction. PositionAt, VertexAt and IndexAt give the placed view that Map,
 * Faceted and Where build on; these three bake it into new vertices. CopyTo is the last step,
 * writing the placed block into a mesh's arrays.
 */
namespace Daro.Engine.Geometry;

/// <summary>
/// The triangles of one building block. A block is moved and copied many times on its way into a mesh, so it only
/// notes where it has been put, and its vertices are worked out as they are read.
/// </summary>
internal sealed class Patch(ShapeVertex[] vertices, int[] indices, Placing placing)
{
    public Patch(ShapeVertex[] vertices, int[] indices)
        : this(vertices, indices, Placing.None) { }

    public Placing Placing { get; } = placing;

    public int VertexCount => vertices.Length;

    public int IndexCount => indices.Length;

    public Vector3 PositionAt(int index) => Vector3.Transform(vertices[index].Position, Placing.Points);

    /// <summary>
    /// Normals go through their own matrix, the inverse transpose of the one for points, and are
    /// brought back to unit length because scaling changes it.
    /// </summary>
    public ShapeVertex VertexAt(int index) =>
        vertices[index] with
        {
            Position = PositionAt(index),
            Normal = ShapeVertex.Unit(Vector3.TransformNormal(vertices[index].Normal, Placing.Normals)),
        };

    /// <summary>
    /// Reading the whole list from its end turns each triangle's winding round: 0,1,2,0,2,3 reads
    /// as 3,2,0,2,1,0. Groups of three stay whole only while the count is a multiple of three.
    /// </summary>
    public int IndexAt(int corner) => indices[Placing.Reflects ? ^(corner + 1) : corner];

    /// <summary>
    /// True for a block without vertices.
    /// </summary>
    public bool IsAll(Func<Color, bool> matches)
    {
        foreach (var vertex in vertices)
        {
            if (!matches(vertex.Color))
                return false;
        }
        return true;
    }

    public bool HasBones
    {
        get
        {
            foreach (var vertex in vertices)
            {
                if (vertex.Bones is not null)
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The new placing replaces the present one, so the caller must already have combined the two
    /// with Then.
    /// </summary>
    public Patch PlacedAt(Placing moved) => new(vertices, indices, moved);

    /// <summary>Widens a box to take in every vertex where it now is.</summary>
    public Bounds Including(Bounds bounds)
    {
        var matrix = Placing.Points;
        foreach (var vertex in vertices)
            bounds = bounds.Including(Vector3.Transform(vertex.Position, matrix));
        return bounds;
    }

    /// <summary>
    /// Writes the vertices where they now are into a mesh's from <paramref name="first"/> on, and the triangles
    /// numbered from there into its corners from <paramref name="firstCorner"/> on.
    /// </summary>
    public void CopyTo(Vertex[] into, int first, int[] corners, int firstCorner)
    {
        var (points, normals) = (Placing.Points, Placing.Normals);
        for (int index = 0; index < vertices.Length; index++)
        {
            var vertex = vertices[index];
            into[first + index] = new Vertex(
                Vector3.Transform(vertex.Position, points),
                ShapeVertex.Unit(Vector3.TransformNormal(vertex.Normal, normals)),
                vertex.Uv,
                vertex.Color.Packed
            );
        }
        for (int corner = 0; corner < indices.Length; corner++)
            corners[firstCorner + corner] = first + IndexAt(corner);
    }

    public Patch Map(Func<ShapeVertex, ShapeVertex> change)
    {
        var changed = new ShapeVertex[vertices.Length];
        for (int index = 0; index < changed.Length; index++)
            changed[index] = change(VertexAt(index));
        // The vertices now hold their placed positions, but the indices are still in stored order,
        // so a reflection has to be carried on.
        return new Patch(changed, indices, Placing.Reflects ? Placing.Reflected : Placing.None);
    }

    public Patch Faceted()
    {
        // Corners can't share a vertex here, since each triangle needs its own normal.
        var flattened = new ShapeVertex[IndexCount];
        for (int corner = 0; corner < IndexCount; corner += 3)
        {
            var (a, b, c) = (IndexAt(corner), IndexAt(corner + 1), IndexAt(corner + 2));
            var start = PositionAt(a);
            var normal = ShapeVertex.Unit(Vector3.Cross(PositionAt(b) - start, PositionAt(c) - start));
            flattened[corner] = VertexAt(a) with { Normal = normal };
            flattened[corner + 1] = VertexAt(b) with { Normal = normal };
            flattened[corner + 2] = VertexAt(c) with { Normal = normal };
        }
        var inOrder = new int[IndexCount];
        for (int corner = 0; corner < inOrder.Length; corner++)
            inOrder[corner] = corner;
        // The corners were read through IndexAt, so any reflection is already in their order and
        // must not be applied again.
        return new Patch(flattened, inOrder);
    }

    public Patch Where(Func<Vector3, bool> keep)
    {
        var kept = new List<int>(IndexCount);
        for (int corner = 0; corner < IndexCount; corner += 3)
        {
            var (a, b, c) = (IndexAt(corner), IndexAt(corner + 1), IndexAt(corner + 2));
            if (keep((PositionAt(a) + PositionAt(b) + PositionAt(c)) / 3))
                kept.AddRange(a, b, c);
        }
        // Sorted for the binary search below, which renumbers the corners: with 2, 5 and 7 used, 7
        // becomes 2.
        int[] used = [.. kept.Distinct().Order()];
        return new Patch(
            Array.ConvertAll(used, VertexAt),
            kept.ConvertAll(index => Array.BinarySearch(used, index)).ToArray()
        );
    }
}
