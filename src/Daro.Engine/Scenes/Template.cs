namespace Daro.Engine.Scenes;

/// <summary>The recipe for a tree of nodes. <see cref="Build"/> makes a detached one, in which no hook has run.</summary>
public sealed record Template(Func<Node> Build)
{
    /// <summary>Makes a live copy under <paramref name="parent"/>, or as a root of the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.Spawn(parent);
        return node;
    }

    /// <summary>Makes a live copy that already has the given world pose when its hooks run.</summary>
    public Node Instantiate(Vector3 position, Quaternion rotation, Node? parent = null)
    {
        var node = Build();
        node.LocalPosition = parent?.ToLocal(position) ?? position;
        node.Rotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        node.Spawn(parent);
        return node;
    }
}

/// <summary>The recipe for a scene: its root nodes, in the order in which they are created and started.</summary>
public sealed record SceneTemplate(Func<IEnumerable<Node>> Build);
