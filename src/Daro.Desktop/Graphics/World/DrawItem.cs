using Daro.Desktop.Graphics.Gpu;
using Daro.Engine.Animation;
using Silk.NET.OpenGL;
using Shader = Daro.Desktop.Graphics.Gpu.Shader;
using Texture = Daro.Engine.Rendering.Texture;

namespace Daro.Desktop.Graphics.World;

/// <summary>Everything about a mesh renderer, apart from its pose, that shows in the picture.</summary>
internal readonly record struct Look(
    Mesh Mesh,
    Color Color,
    Texture? Texture,
    float Glow,
    bool Transparent,
    ShadowCasting Shadows,
    Color? Outline
);

/// <summary>A mesh renderer as one view last saw it.</summary>
internal sealed class DrawItem(Device device, MeshRenderer renderer) : IDisposable
{
    private Matrix4x4 model;
    private SkinnedVertices? skinned;

    public Look Look { get; private set; }

    public Bounds Bounds { get; private set; } = Bounds.Empty;

    /// <summary>The last refresh of its list in which the renderer was in view.</summary>
    public long Seen { get; set; }

    public bool IsVisible => Look.Shadows != ShadowCasting.Only;

    public bool CastsShadow => Look is { Shadows: not ShadowCasting.Off, Transparent: false };

    /// <summary>A mesh bent by bones, which hardly ever keeps still.</summary>
    public bool IsFigure => skinned is not null;

    /// <summary>Figures are left out: they never keep still, and bring a <see cref="FootShade"/> of their own.</summary>
    public bool ShadesGround => CastsShadow && IsVisible && !IsFigure;

    /// <summary>What has to be drawn again when it appears or goes.</summary>
    public Change Extent => new(Bounds, CastsShadow, ShadesGround, IsFigure);

    /// <summary>Catches up with the renderer and tells whether anything had changed.</summary>
    public bool Refresh(Color? outline)
    {
        var (mesh, material) = (renderer.Mesh, renderer.Material);
        var color = material.Transparent ? material.BaseColor : material.BaseColor.WithAlpha(1);
        var look = new Look(
            mesh,
            color,
            material.BaseTexture,
            material.Glow,
            material.Transparent,
            renderer.Shadows,
            outline
        );
        var (restyled, reshaped) = (look != Look, mesh != Look.Mesh);
        Look = look;

        var bones = renderer is SkinnedRenderer rigged ? rigged.BoneMatrices : [];
        return (bones.IsEmpty ? Place(reshaped) : Pose(bones, reshaped)) || restyled;
    }

    public void Draw(Shader shader, in Frustum frustum, int instances = 1)
    {
        if (!frustum.Touches(Bounds))
            return;
        shader.Set("model", model);
        device.Gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var triangles =
            skinned?.Draw(instances) ?? device.Uploaded(Look.Mesh).Draw(frustum.InSpaceOf(model), instances);
        device.NoteDrawn(triangles * instances);
    }

    public void Dispose()
    {
        skinned?.Dispose();
        skinned = null;
    }

    private bool Place(bool reshaped)
    {
        if (!reshaped && skinned is null && model == renderer.Node.WorldMatrix)
            return false;
        Dispose();
        model = renderer.Node.WorldMatrix;
        Bounds = Look.Mesh.Bounds.Transformed(model);
        return true;
    }

    private bool Pose(ReadOnlySpan<Matrix4x4> bones, bool reshaped)
    {
        if (reshaped)
            Dispose();
        skinned ??= new SkinnedVertices(device.Gl, Look.Mesh);
        model = Matrix4x4.Identity;
        var moved = skinned.Pose(bones);
        Bounds = skinned.Bounds;
        return moved;
    }
}
