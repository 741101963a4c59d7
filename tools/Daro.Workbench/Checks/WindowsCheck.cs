/*
 * Enters play with a tenant's save, then builds each UI template anew in each language and tests
 * its labels one by one. ProblemWith shows a label's branch, lays it out, measures it and hides
 * the branch again.
 */
using Daro.Driver;

namespace Daro.Workbench.Checks;

/// <summary>In every UI template, in every language, each fixed text fits its label, on every page and in every hidden part.</summary>
internal sealed class WindowsCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // Collected at once, because the queries are lazy and must run while the game exists and
        // their own language is set.
        List<string> problems = [.. Enum.GetValues<Language>().SelectMany(ProblemsIn)];
        game.Step();
        return problems;
    }

    private static IEnumerable<string> ProblemsIn(Language language)
    {
        LocalizationManager.Instance.ChangeLanguage(language);
        return Resources
            .List<Template>("Prefabs/")
            .Where(path => path.Contains("/UI/", StringComparison.OrdinalIgnoreCase) || path.EndsWith("Screen"))
            .SelectMany(path => Resources.Require<Template>(path).Build().SelfAndDescendants().OfType<Label>())
            .Select(ProblemWith)
            .OfType<string>()
            .Select(problem => $"{language}: {problem}");
    }

    // Hidden parts often stand in for each other, so only the label's own branch is shown.
    private static string? ProblemWith(Label label)
    {
        // The list is fixed before anything is shown; a lazy query would find no inactive nodes
        // when they are to be hidden again.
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

    /// <summary>
    /// Only the nearest window counts. A label with a scroll view or floating node between it and
    /// the window is exempt, as it may rightly lie outside.
    /// </summary>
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
