using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;

namespace Daro.Desktop.Graphics.World;

/// <summary>How far the sunlight gets.</summary>
internal sealed class ShadowMap(Device device, DrawList meshes, int size)
    : LightMap(RenderSurface.DepthMap(device.Gl, size))
{
    /// <summary>Anything lower is the ground itself, which has nothing to cast a shadow on.</summary>
    private const float LowestCaster = 0.06f;

    private static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));

    public Matrix4x4 WorldToTexture => Projection.Matrix * ClipToTexture;

    public float TexelShare => 1f / size;

    protected override bool Shows(in Change change) => change.InShadows;

    protected override void Draw(List<PixelRect> parts)
    {
        foreach (var part in parts)
            Draw(part);
    }

    private void Draw(PixelRect part)
    {
        var gl = device.Gl;
        Surface.Clear(part);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.6f, 3);

        var shader = device.Silhouette.Use();
        shader.Set("viewProjection", Projection.Matrix);
        shader.Set("spread", Vector2.Zero);
        var frustum = Projection.Behind(part).Above(LowestCaster);
        foreach (var item in meshes.Items)
        {
            if (item.CastsShadow)
                item.Draw(shader, frustum);
        }
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
