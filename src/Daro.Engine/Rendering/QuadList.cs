/*
 * Gathers quads as a flat run of triangle vertices. Reset comes first in each drawing, since it
 * empties the list and takes the camera axes that the Add methods build on. Each of those reduces
 * its shape to a centre and two half-edges, which the private Add turns into vertices. Read
 * Vertices only after the last Add, because its span looks straight into the list's storage.
 */
using System.Runtime.InteropServices;

namespace Daro.Engine.Rendering;

/// <summary>Quads in world space, turned to face one camera.</summary>
public sealed class QuadList
{
    private readonly List<Vertex> vertices = [];
    private Vector3 right;
    private Vector3 up;
    private Vector3 forward;

    /// <summary>Two triangles, six vertices, to a quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Reset(Camera camera)
    {
        vertices.Clear();
        (right, up, forward) = (camera.Node.Right, camera.Node.Up, camera.Node.Forward);
    }

    /// <summary>A rectangle round <paramref name="center"/>, rolled anticlockwise by <paramref name="degrees"/>.</summary>
    internal void Add(Vector3 center, Vector2 size, Color color, float degrees = 0)
    {
        // At 90 degrees sin is 1 and cos 0, so the half-width runs along up and the half-height
        // along -right: a quarter turn anticlockwise.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        Add(center, (right * cos + up * sin) * size.X / 2, (up * cos - right * sin) * size.Y / 2, color);
    }

    /// <summary>A square lying level, to be seen from above.</summary>
    internal void AddLevel(Vector3 center, float side, Color color) =>
        Add(center, Vector3.UnitX * side / 2, Vector3.UnitZ * side / 2, color);

    internal void AddLine(Vector3 from, Vector3 to, float width, Color color)
    {
        var along = (to - from) / 2;
        // The cross product is at right angles to both the view and the line, so the line shows
        // its width to the camera.
        Add(from + along, along, Vector3.Cross(forward, along).Direction() * width / 2, color);
    }

    private void Add(Vector3 center, Vector3 halfWidth, Vector3 halfHeight, Color color)
    {
        var topLeft = new Vertex(center - halfWidth + halfHeight, -forward, new(0, 0), color.Packed);
        var topRight = topLeft with { Position = center + halfWidth + halfHeight, Uv = new(1, 0) };
        var bottomRight = topLeft with { Position = center + halfWidth - halfHeight, Uv = new(1, 1) };
        var bottomLeft = topLeft with { Position = center - halfWidth - halfHeight, Uv = new(0, 1) };
        vertices.AddRange<Vertex>(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }
}
