using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>A rigid mesh, cut into runs of triangles so that only the visible part of a large one is drawn.</summary>
internal sealed class GpuMesh : IDisposable
{
    private const int RunLength = 96 * 3;

    private readonly VertexBuffer buffer;
    private readonly Bounds[] runs;
    private readonly int indexCount;

    public GpuMesh(GL gl, Mesh mesh)
    {
        buffer = new VertexBuffer(gl, mesh.Indices);
        buffer.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        indexCount = mesh.Indices.Length;
        runs = new Bounds[(indexCount + RunLength - 1) / RunLength];
        Array.Fill(runs, Bounds.Empty);
        for (var index = 0; index < indexCount; index++)
        {
            ref var run = ref runs[index / RunLength];
            run = run.Including(mesh.Vertices[mesh.Indices[index]].Position);
        }
    }

    /// <summary>Draws the runs inside <paramref name="frustum"/>, which is in the mesh's own space, and counts their triangles.</summary>
    public int Draw(in Frustum frustum, int instances)
    {
        var (first, drawn) = (0, 0);
        for (var run = 0; run <= runs.Length; run++)
        {
            if (run < runs.Length && frustum.Touches(runs[run]))
                continue;
            var end = Math.Min(run * RunLength, indexCount);
            if (end > first)
            {
                buffer.DrawIndices(first, end - first, instances);
                drawn += end - first;
            }
            first = (run + 1) * RunLength;
        }
        return drawn / 3;
    }

    public void Dispose() => buffer.Dispose();
}
