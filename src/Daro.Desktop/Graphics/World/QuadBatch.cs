/*
 * Gathers the quads of all renderers in sight into one vertex buffer and remembers a run for each,
 * with its texture, range and bounds. Refresh rebuilds both, and Draw only replays the runs, so it
 * may be called for several parts of a picture after one Refresh.
 */
using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;
using Texture = Daro.Engine.Rendering.Texture;

namespace Daro.Desktop.Graphics.World;

/// <summary>The lines, foot shades and particles that a camera sees.</summary>
internal sealed class QuadBatch(Device device) : IDisposable
{
    private readonly Sight<QuadRenderer> sight = new();
    private readonly QuadList quads = new();
    private readonly VertexBuffer buffer = new(device.Gl, []);
    private readonly List<Run> runs = [];

    /// <summary>Lays the quads out anew, and marks where they were and where they are.</summary>
    public void Refresh(Camera camera, in Projection projection, DirtyRegion dirty)
    {
        // The old runs are marked before they are cleared, so that the places the quads have left
        // are painted over. The second call marks where they are now.
        Mark(projection, dirty);
        runs.Clear();
        quads.Reset(camera);
        foreach (var renderer in sight.Of(camera))
        {
            var first = quads.Vertices.Length;
            renderer.Build(quads);

            var bounds = Bounds.Empty;
            foreach (var vertex in quads.Vertices[first..])
                bounds = bounds.Including(vertex.Position);
            // A renderer that built nothing leaves its bounds empty and gets no run. One that
            // takes the list from 12 vertices to 24 gets First 12 and Count 12.
            if (!bounds.IsEmpty)
                runs.Add(new Run(renderer.Texture ?? device.White, first, quads.Vertices.Length - first, bounds));
        }

        if (runs.Count > 0)
            buffer.Fill(quads.Vertices, BufferUsageARB.StreamDraw);
        Mark(projection, dirty);
    }

    public void Draw(in Projection projection, in Frustum frustum)
    {
        device.Gl.FrontFace(FrontFaceDirection.CW);
        foreach (var run in runs)
        {
            if (!frustum.Touches(run.Bounds))
                continue;
            device.Quads.Use().Set("viewProjection", projection.Matrix);
            device.Uploaded(run.Texture).Bind(0);
            buffer.DrawVertices(run.First, run.Count);
        }
    }

    public void Dispose() => buffer.Dispose();

    private void Mark(in Projection projection, DirtyRegion dirty)
    {
        foreach (var run in runs)
            dirty.Add(projection.Cover(run.Bounds));
    }

    private readonly record struct Run(Texture Texture, int First, int Count, Bounds Bounds);
}
