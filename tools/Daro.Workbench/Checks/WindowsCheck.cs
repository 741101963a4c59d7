namespace Daro.Workbench.Checks;

/// <summary>In every UI template, in every language, each fixed text fits its label, on every page and in every hidden part.</summary>
internal sealed class WindowsCheck : ICheck
{
    public IEnumerable<string> Problems() => Enum.GetValues<Language>().SelectMany(ProblemsIn);

    private static List<string> ProblemsIn(Language language)
    {
        using var studio = new Studio(renderer: null, (1024, 576), language);
        var roots = Resources
            .List<Template>("Prefabs/")
            .Where(path => path.Contains("/UI/", StringComparison.OrdinalIgnoreCase) || path.EndsWith("Screen"))
            .Select(path => Resources.Require<Template>(path).Build());
        var problems = roots.SelectMany(root => root.SelfAndDescendants().OfType<Label>()).Select(ProblemWith).ToList();
        return [.. problems.OfType<string>().Concat(studio.Problems).Select(problem => $"{language}: {problem}")];
    }

    // Hidden parts often stand in for each other, so only the label's own branch is shown.
    private static string? ProblemWith(Label label)
    {
        var hidden = SelfAndParents(label).Where(node => !node.Active).ToList();
        hidden.ForEach(node => node.Active = true);
        label.RebuildLayout();
        var problem =
            label.Overflows ? $"\"{label.Text}\" overflows {label.Path}."
            : SpillsOut(label) ? $"\"{label.Text}\" lies outside its window at {label.Path}."
            : null;
        hidden.ForEach(node => node.Active = false);
        return problem;
    }

    private static bool SpillsOut(Label label) =>
        label.Text.Length > 0
        && SelfAndParents(label)
            .TakeWhile(node => node is not (ScrollView or UiNode { Floats: true }))
            .OfType<WindowPanel>()
            .FirstOrDefault()
            is { } window
        && !(window.ScreenRect.Contains(label.ScreenRect.Min) && window.ScreenRect.Contains(label.ScreenRect.Max));

    private static IEnumerable<Node> SelfAndParents(Node? node) =>
        node is null ? [] : SelfAndParents(node.Parent).Prepend(node);
}
