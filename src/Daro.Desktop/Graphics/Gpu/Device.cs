using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Daro.Engine.Rendering.Texture;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>The GL context with the shaders, meshes and textures that every view shares.</summary>
internal sealed class Device
{
    private const int IdleFrames = 30 * App.FramesPerSecond;
    private const int TrianglesPerBatch = 25_000;

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Basic Render"];

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(IdleFrames);
    private readonly GpuCache<Texture, GpuTexture> textures = new(IdleFrames);
    private int trianglesWaiting;

    public Device(GL gl)
    {
        Gl = gl;
        Name = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(Name.Contains);
        NoVertices = gl.GenVertexArray();

        Surface = new Shader(gl, "surface.vert", "surface.frag");
        TexturedSurface = new Shader(gl, "surface.vert", "surface.frag", "TEXTURED");
        Silhouette = new Shader(gl, "silhouette.vert", "plain.frag");
        Cover = new Shader(gl, "silhouette.vert", "cover.frag");
        Ground = new Shader(gl, "ground.vert", "ground.frag");
        Quads = new Shader(gl, "quad.vert", "quad.frag");
        Overlay = new Shader(gl, "overlay.vert", "overlay.frag", $"MOST_RECTS {PaintedTiles.MostRects}");
        Shrink = new Shader(gl, "shrink.vert", "shrink.frag", $"MOST_RECTS {DirtyRegion.MostRects}");
    }

    public GL Gl { get; }

    public string Name { get; }

    /// <summary>There is no graphics card: the processor draws, and every pixel counts.</summary>
    public bool IsSoftware { get; }

    public Texture White { get; } = Texture.Paint("White", 1, 1, canvas => canvas.Clear(SKColors.White));

    /// <summary>The vertex array for a shader that makes up its own vertices.</summary>
    public uint NoVertices { get; }

    public Shader Surface { get; }

    public Shader TexturedSurface { get; }

    public Shader Silhouette { get; }

    public Shader Cover { get; }

    public Shader Ground { get; }

    public Shader Quads { get; }

    /// <summary>Lays rectangles of a picture of the view's size over it.</summary>
    public Shader Overlay { get; }

    /// <summary>Copies rectangles of an enlarged picture into one of the view's size, averaging what each pixel covers.</summary>
    public Shader Shrink { get; }

    public GpuMesh Uploaded(Mesh mesh) => meshes.Find(mesh) ?? meshes.Put(mesh, new GpuMesh(Gl, mesh));

    public GpuTexture Uploaded(Texture texture) =>
        textures.Find(texture) ?? textures.Put(texture, GpuTexture.Upload(Gl, texture.Image));

    /// <summary>Sets the state that every pass starts from and returns to; the UI painter leaves its own behind.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.Blend);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.DepthTest);
        Gl.Enable(EnableCap.CullFace);
        Gl.DepthMask(true);
        Gl.ColorMask(true, true, true, true);
        Gl.StencilMask(0xFF);
        Gl.ClearStencil(0);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        for (var unit = 0u; unit < 3; unit++)
            Gl.BindSampler(unit, 0);
    }

    /// <summary>
    /// A software driver hoards triangles until it is told to start on them. In batches they take less memory, and its
    /// threads paint one while the next is being prepared.
    /// </summary>
    public void NoteDrawn(int triangles)
    {
        trianglesWaiting += triangles;
        if (!IsSoftware || trianglesWaiting < TrianglesPerBatch)
            return;
        Gl.Flush();
        trianglesWaiting = 0;
    }

    public void FreeLetGo()
    {
        meshes.FreeLetGo();
        textures.FreeLetGo();
    }

    public void EndFrame()
    {
        trianglesWaiting = 0;
        meshes.EndFrame();
        textures.EndFrame();
    }
}
