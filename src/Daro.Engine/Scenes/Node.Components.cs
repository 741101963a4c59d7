namespace Daro.Engine.Scenes;

public partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it. On a live node it is created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (Scene is not null && !IsDestroyed)
            BringToLife([component]);
        return component;
    }

    /// <summary>The first component of a type, which the caller relies on.</summary>
    public T Get<T>()
        where T : class =>
        GetOrNull<T>() ?? throw new InvalidOperationException($"\"{Path}\" has no {typeof(T).Name}.");

    public T? GetOrNull<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The nearest component of a type on this node or above it.</summary>
    public T? InParents<T>()
        where T : class => GetOrNull<T>() ?? Parent?.InParents<T>();

    /// <summary>The first component of a type on this node or below it, inactive nodes included.</summary>
    public T? InTree<T>()
        where T : class
    {
        var match = GetOrNull<T>();
        for (var index = 0; match is null && index < children.Count; index++)
            match = children[index].InTree<T>();
        return match;
    }

    /// <summary>Every component of a type on this node or below it, inactive nodes included.</summary>
    public List<T> AllInTree<T>()
        where T : class => [.. ComponentsOf(SelfAndDescendants()).OfType<T>()];

    internal void Forget(Component component) => components.Remove(component);

    private static List<Component> ComponentsOf(List<Node> nodes)
    {
        List<Component> found = [];
        foreach (var node in nodes)
            found.AddRange(node.components);
        return found;
    }
}
