namespace Daro.Engine.Scenes;

/// <summary>A group of root nodes that are loaded and unloaded together.</summary>
public sealed class Scene(string name)
{
    public string Name { get; } = name;

    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];
}
