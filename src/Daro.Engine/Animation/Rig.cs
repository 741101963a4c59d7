namespace Daro.Engine.Animation;

/// <summary>A bone at rest: unturned, with its joint at <paramref name="Joint"/> in the space its meshes are modelled in.</summary>
public sealed record Bone(string Name, Bone? Parent, Vector3 Joint);

/// <summary>One body's skeleton, as nodes. Skinned renderers bind to its bones by name and props hang on them.</summary>
public sealed class Rig : Component
{
    private readonly Dictionary<string, (Bone Bone, Node Node)> byName = [];
    private readonly Node[] nodes;
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] fadesFrom;
    private float fadeLength;
    private float fadeElapsed;

    /// <param name="bones">Parents before their children; the first is the root.</param>
    public Rig(IEnumerable<Bone> bones)
    {
        List<Node> built = [];
        foreach (var bone in bones)
        {
            var node = new Node(bone.Name) { LocalPosition = bone.Joint - (bone.Parent?.Joint ?? Vector3.Zero) };
            if (bone.Parent is not null)
                this[bone.Parent].AddChild(node);
            byName.Add(bone.Name, (bone, node));
            built.Add(node);
        }
        nodes = [.. built];
        fadesFrom = new (Vector3, Quaternion, Vector3)[nodes.Length];
    }

    /// <summary>The root bone, which the owner puts under the body's node.</summary>
    public Node Root => nodes[0];

    public Node this[Bone bone] => byName[bone.Name].Node;

    internal (Bone Bone, Node Node)? Find(string name) => byName.TryGetValue(name, out var found) ? found : null;

    /// <summary>Remembers the present pose, even one in mid-fade, for the coming poses to blend from.</summary>
    internal void BeginFade(float seconds)
    {
        (fadeLength, fadeElapsed) = (seconds, 0);
        for (var index = 0; index < nodes.Length; index++)
            fadesFrom[index] = (nodes[index].LocalPosition, nodes[index].LocalRotation, nodes[index].LocalScale);
    }

    /// <summary>Draws the pose that a clip has just set back towards the remembered one.</summary>
    internal void AdvanceFade(float seconds)
    {
        fadeElapsed += seconds;
        if (fadeElapsed >= fadeLength)
            return;

        var share = Ease.InOut(fadeElapsed / fadeLength);
        for (var index = 0; index < nodes.Length; index++)
        {
            var (node, from) = (nodes[index], fadesFrom[index]);
            node.LocalPosition = Vector3.Lerp(from.Position, node.LocalPosition, share);
            node.LocalRotation = Quaternion.Slerp(from.Rotation, node.LocalRotation, share);
            node.LocalScale = Vector3.Lerp(from.Scale, node.LocalScale, share);
        }
    }
}
