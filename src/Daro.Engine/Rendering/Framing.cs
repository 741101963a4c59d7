using Daro.Engine.Animation;

namespace Daro.Engine.Rendering;

/// <summary>The angle from which a model is pictured, in degrees. At a yaw of 0 the camera looks along +Z.</summary>
public readonly record struct Framing(float Yaw, float Pitch)
{
    private const float Margin = 1.06f;

    /// <summary>From above and to one side, for a model that faces -Z, as furniture does.</summary>
    public static Framing Front => new(32, 26);

    /// <summary>The box round all of a model that shows, in the axes of <paramref name="rotation"/>.</summary>
    public static Bounds Measure(Node model, Quaternion rotation)
    {
        var toAxes = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        var bounds = Bounds.Empty;
        foreach (var renderer in model.AllInTree<MeshRenderer>())
        {
            if (renderer is not { Enabled: true, Node.IsShown: true, Shadows: not ShadowCasting.Only })
                continue;
            var bones = renderer is SkinnedRenderer skinned ? skinned.BoneMatrices : [];
            var vertices = renderer.Mesh.Vertices;
            for (var index = 0; index < vertices.Length; index++)
            {
                var toWorld = bones.IsEmpty
                    ? renderer.Node.WorldMatrix
                    : bones[renderer.Mesh.Skin!.Weights[index].First];
                bounds = bounds.Including(
                    Vector3.Transform(Vector3.Transform(vertices[index].Position, toWorld), toAxes)
                );
            }
        }
        return bounds.IsEmpty ? Bounds.Around(model.Position, Vector3.One) : bounds;
    }

    /// <summary>A detached camera that sees only the model, filling a square picture.</summary>
    public Camera CameraOn(Node model)
    {
        var rotation = Rotations.Euler(Pitch, Yaw, 0);
        var seen = Measure(model, rotation);
        var reach = seen.Size.Length() + 10;
        var node = new Node(model.Name) { LocalPosition = rotation.Rotate(seen.Center), LocalRotation = rotation };
        var size = MathF.Max(seen.Extents.Y, seen.Extents.X) * Margin;
        return node.Add(
            new Camera
            {
                Subject = model,
                Size = size,
                Near = -reach,
                Far = reach,
            }
        );
    }
}
