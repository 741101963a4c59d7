using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>
/// A rigid mesh, cut into runs of nearby triangles so that only the visible part of a large one is drawn. The
/// triangles keep their order: a run ends where the next triangle lies far from it, as where two merged things meet.
/// </summary>
internal sealed class GpuMesh : IDisposable
{
    private const int MostRunLength = 96 * 3;

    /// <summary>In the mesh's own units: a run reaches no further, unless a single triangle does.</summary>
    private const float MostRunSide = 2.5f;

    private readonly VertexBuffer buffer;
    private readonly List<Run> runs = [];

    public GpuMesh(GL gl, Mesh mesh)
    {
        buffer = new VertexBuffer(gl, mesh.Indices);
        buffer.Fill(mesh.Vertices, BufferUsageARB.StaticDraw);
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var run = new Run(0, 0, Bounds.Empty);
        for (var first = 0; first < indices.Length; first += 3)
        {
            var triangle = Bounds.Empty;
            for (var corner = first; corner < first + 3; corner++)
                triangle = triangle.Including(vertices[indices[corner]].Position);
            var joined = run.Bounds.Including(triangle);
            if (run.Count == MostRunLength || run.Count > 0 && LongestSide(joined) > MostRunSide)
            {
                runs.Add(run);
                (run, joined) = (new Run(first, 0, Bounds.Empty), triangle);
            }
            run = run with { Count = run.Count + 3, Bounds = joined };
        }
        if (run.Count > 0)
            runs.Add(run);
    }

    /// <summary>Draws the runs inside <paramref name="frustum"/>, which is in the mesh's own space, and counts their triangles.</summary>
    public int Draw(in Frustum frustum, int instances)
    {
        var (first, end, drawn) = (0, 0, 0);
        foreach (var run in runs)
        {
            if (!frustum.Touches(run.Bounds))
                continue;
            if (run.First != end)
            {
                DrawSpan(first, end, instances);
                drawn += end - first;
                first = run.First;
            }
            end = run.First + run.Count;
        }
        DrawSpan(first, end, instances);
        return (drawn + end - first) / 3;
    }

    public void Dispose() => buffer.Dispose();

    private static float LongestSide(in Bounds bounds) =>
        MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));

    private void DrawSpan(int first, int end, int instances)
    {
        if (end > first)
            buffer.DrawIndices(first, end - first, instances);
    }

    private readonly record struct Run(int First, int Count, Bounds Bounds);
}
