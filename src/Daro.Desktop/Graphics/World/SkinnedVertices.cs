/*
 * Bends a skinned mesh on the processor and keeps the outcome for drawing. Pose recomputes the
 * vertices and bounds only when the bones' matrices differ, and Draw uploads them the first time
 * it is called after that, so further draws of one pose share the upload.
 */
using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.World;

/// <summary>A mesh bent by its bones, in world space. Bending it here, once, serves every pass and gives exact bounds.</summary>
internal sealed class SkinnedVertices(GL gl, Mesh mesh) : IDisposable
{
    private readonly VertexBuffer buffer = new(gl, mesh.Indices);
    private readonly Vertex[] vertices = new Vertex[mesh.Vertices.Length];
    /// <summary>
    /// The mesh must have a skin. Pose expects one matrix for each of its bones, in the same order,
    /// as the weights index straight into this array.
    /// </summary>
    private readonly Matrix4x4[] pose = new Matrix4x4[mesh.Skin!.Bones.Length];
    private bool uploaded;

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>Tells whether the pose differs from the last one.</summary>
    public bool Pose(ReadOnlySpan<Matrix4x4> bones)
    {
        if (bones.SequenceEqual(pose))
            return false;
        bones.CopyTo(pose);

        var rest = mesh.Vertices;
        var weights = mesh.Skin!.Weights;
        var bounds = Bounds.Empty;
        for (var index = 0; index < rest.Length; index++)
        {
            var (first, second, blend) = weights[index];
            // The blend is the second bone's share: 0.25 takes three quarters of the first matrix
            // and one of the second. At 0 the first is used as it is, which saves the mixing.
            var matrix = blend == 0 ? pose[first] : Matrix4x4.Lerp(pose[first], pose[second], blend);
            var vertex = rest[index];
            var position = Vector3.Transform(vertex.Position, matrix);
            vertices[index] = new(position, Vector3.TransformNormal(vertex.Normal, matrix), vertex.Uv, vertex.Color);
            bounds = bounds.Including(position);
        }
        (Bounds, uploaded) = (bounds, false);
        return true;
    }

    /// <summary>Gives the number of triangles.</summary>
    public int Draw(int instances)
    {
        if (!uploaded)
            buffer.Fill(vertices, BufferUsageARB.StreamDraw);
        uploaded = true;
        buffer.DrawIndices(0, mesh.Indices.Length, instances);
        return mesh.TriangleCount;
    }

    public void Dispose() => buffer.Dispose();
}
