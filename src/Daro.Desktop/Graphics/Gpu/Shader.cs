/*
 * Compiles and links a GL program from two embedded sources, and sets its uniforms by name. Call
 * Use before any Set: locations are looked up in this program, but GL writes the values to
 * whichever program is in use. A source that fails to compile or link throws with GL's log.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>A program linked from two embedded sources. Values are set on the one that is in use.</summary>
internal sealed class Shader
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Holds -1 for names that GL does not find; setting a value there does nothing.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    public Shader(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");
    }

    public Shader Use()
    {
        gl.UseProgram(handle);
        return this;
    }

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color value) => gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// The count is in vectors, not floats: three vectors pass as 12 floats with a count of 3.
    /// </summary>
    public void Set(string name, ReadOnlySpan<Vector4> values) =>
        gl.Uniform4(Locate(name), (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));

    /// <summary>
    /// Passed without transposing, so GL takes each row as a column. A translation in M41 to M43
    /// lands in the last column, ready for matrix times column vector in the shader.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    private int Locate(string name)
    {
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string file, string[] defines)
    {
        using var source = new StreamReader(typeof(Shader).Assembly.GetManifestResourceStream(file)!);
        // "TEXTURED" becomes a bare define, and "MOST_RECTS 64" one with a value.
        var header = string.Concat(defines.Select(name => $"#define {name}\n"));
        var shader = gl.CreateShader(stage);
        // The version directive must precede the defines.
        gl.ShaderSource(shader, $"#version 330 core\n{header}{source.ReadToEnd()}");
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader for deletion, as the program still holds it.
        gl.DeleteShader(shader);
    }
}
