namespace Daro.Driver;

public sealed partial class GameDriver
{
    /// <summary>How long a player gives something to appear, or to come out from under something else.</summary>
    private const float PatienceSeconds = 3;

    /// <summary>The text of every label that is shown.</summary>
    public IEnumerable<string> ShownTexts => Shown<Label>().Select(label => label.Text).Where(text => text.Length > 0);

    /// <summary>Every shown node of a kind, in the order of the tree.</summary>
    public IEnumerable<T> Shown<T>()
        where T : Node =>
        App
            .Scenes.Roots.SelectMany(root => root.SelfAndDescendants())
            .OfType<T>()
            .Where(node => node.IsShown && !node.IsDoomed);

    /// <summary>
    /// The shown nodes at a path such as "JobScreen/Close": its last name is the node's, and the others are any of
    /// its ancestors', in order.
    /// </summary>
    public List<T> FindAll<T>(string path)
        where T : Node
    {
        var names = path.Split('/');
        return [.. Shown<T>().Where(node => node.Name == names[^1] && LiesUnder(node, names.AsSpan(..^1)))];
    }

    /// <summary>The first shown node at a path, once there is one.</summary>
    public T Find<T>(string path)
        where T : Node =>
        WaitUntil(() => FindAll<T>(path).Count > 0, PatienceSeconds, $"\"{path}\" is shown").FindAll<T>(path)[0];

    /// <summary>The newest running component of a type, such as an open window's controller, once there is one.</summary>
    public T Find<T>()
        where T : Component =>
        WaitUntil(Shows<T>, PatienceSeconds, $"a {typeof(T).Name} is shown").App.Scenes.Running<T>().Last();

    public bool Shows(string path) => FindAll<Node>(path).Count > 0;

    public bool Shows<T>()
        where T : Component => App.Scenes.Running<T>().Any();

    /// <summary>Whether any shown label holds this text.</summary>
    public bool ShowsText(string text) => ShownTexts.Any(shown => shown.Contains(text));

    private static bool LiesUnder(Node node, ReadOnlySpan<string> names)
    {
        for (var above = node.Parent; above is not null && !names.IsEmpty; above = above.Parent)
        {
            if (above.Name == names[^1])
                names = names[..^1];
        }
        return names.IsEmpty;
    }

    public string DescribeScreen() =>
        $"Scene: {App.Scenes.Active.Name}\n"
        + $"Buttons: {string.Join(", ", Shown<Button>().Select(button => button.Name).Distinct().Take(60))}\n"
        + $"Texts: {string.Join(" | ", ShownTexts.Distinct().Take(40))}";
}
