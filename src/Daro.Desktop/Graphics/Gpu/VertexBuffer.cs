/*
 * Pairs a vertex buffer and an index buffer with the vertex array that describes their layout. The
 * constructor uploads the indices and records the layout; Fill must supply vertices before either
 * draw method is called.
 */
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>Vertices on the graphics card, with the indices that join them, if any.</summary>
internal sealed unsafe class VertexBuffer : IDisposable
{
    private readonly GL gl;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public VertexBuffer(GL gl, ReadOnlySpan<int> indices)
    {
        this.gl = gl;
        (array, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // The array records the index buffer and the attributes set while it is bound, so it comes
        // first.
        gl.BindVertexArray(array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // The offsets must match the fields of Vertex: floats fill bytes 0 to 31, and four single
        // bytes start at 32.
        Describe(0, 3, VertexAttribPointerType.Float, offset: 0);
        Describe(1, 3, VertexAttribPointerType.Float, offset: 12);
        Describe(2, 2, VertexAttribPointerType.Float, offset: 24);
        Describe(3, 4, VertexAttribPointerType.UnsignedByte, offset: 32);
    }

    public void Fill(ReadOnlySpan<Vertex> vertices, BufferUsageARB usage)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        // Replaces the whole contents but keeps the buffer's name, so the recorded layout stays
        // valid.
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void DrawIndices(int first, int count, int instances = 1)
    {
        gl.BindVertexArray(array);
        // GL wants a byte offset into the index buffer: index 6 starts at byte 24.
        var offset = (void*)(first * sizeof(int));
        gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)count, GLEnum.UnsignedInt, offset, (uint)instances);
    }

    public void DrawVertices(int first, int count)
    {
        gl.BindVertexArray(array);
        gl.DrawArrays(PrimitiveType.Triangles, first, (uint)count);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(array);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }

    private void Describe(uint location, int size, VertexAttribPointerType type, int offset)
    {
        gl.EnableVertexAttribArray(location);
        // Scales bytes to the range 0 to 1, so 255 reaches the shader as 1.0.
        var normalized = type == VertexAttribPointerType.UnsignedByte;
        gl.VertexAttribPointer(location, size, type, normalized, (uint)sizeof(Vertex), (void*)offset);
    }
}
