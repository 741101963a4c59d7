namespace Daro.Engine.Scenes;

/// <summary>
/// A thing in the tree. It is built detached, where no hook runs, and comes to life when it is put into a scene or
/// under a node that is in one.
/// </summary>
public partial class Node : SceneObject
{
    private readonly List<Node> children = [];
    private bool active = true;

    public Node(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Add(component);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => children;

    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshShown();
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Active, with all its parents.</summary>
    public bool IsShown { get; private set; } = true;

    /// <summary>The position among the parent's children; a value past the end means last.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Adds a child at its local pose and returns it.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node at once. A live node given no parent becomes a root of the scene it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || parent == Parent)
            return;
        if (
            parent is not null
            && (parent.IsDestroyed || parent.IsWithin(this) || (Scene is not null && parent.Scene is null))
        )
            throw new InvalidOperationException($"\"{Path}\" cannot go under \"{parent.Path}\".");

        var restorePose = keepWorldPose ? CaptureWorldPose() : null;
        Unlink();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null)
            Scene?.RootList.Add(this);

        MarkMoved();
        OnParentChanged();
        restorePose?.Invoke();
        parent?.OnChildrenChanged();
        RefreshShown();
        if (parent?.Scene is { } scene)
            Join(scene, [this]);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The descendant at a path such as "Window/Title", inactive ones included.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
            node = node?.children.Find(child => child.Name == name);
        return node;
    }

    /// <summary>This node and everything below it, parents before their children.</summary>
    public List<Node> SelfAndDescendants()
    {
        List<Node> nodes = [];
        CollectInto(nodes);
        return nodes;
    }

    public void SetLayerOfTree(int layer)
    {
        foreach (var node in SelfAndDescendants())
            node.Layer = layer;
    }

    public override string ToString() => Path;

    /// <summary>A child came, went, changed place, was switched on or off, or is about to be destroyed.</summary>
    private protected virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    private void CollectInto(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
            child.CollectInto(nodes);
    }

    private void Unlink()
    {
        if (Parent is null)
        {
            Scene?.RootList.Remove(this);
            return;
        }
        Parent.children.Remove(this);
        Parent.OnChildrenChanged();
    }

    private void RefreshShown()
    {
        if (IsShown == (active && (Parent?.IsShown ?? true)))
            return;

        // Every flag is right before the first hook runs, since hooks look at other nodes.
        var nodes = SelfAndDescendants();
        foreach (var node in nodes)
            node.IsShown = node.active && (node.Parent?.IsShown ?? true);
        foreach (var component in ComponentsOf(nodes))
            component.RefreshRunning();
    }
}
