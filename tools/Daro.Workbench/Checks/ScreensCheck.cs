namespace Daro.Workbench.Checks;

/// <summary>Every shot of a screen can be reached in every language, in the narrowest window, with no label cut short.</summary>
internal sealed class ScreensCheck : ICheck
{
    public IEnumerable<string> Problems() => ShotVerb.AllShots().AsParallel().AsOrdered().SelectMany(Rehearse);

    private static List<string> Rehearse(Shot shot)
    {
        List<string> problems = [];
        foreach (var language in Enum.GetValues<Language>())
        {
            using var studio = new Studio(renderer: null, (1024, 576), language);
            studio.Take(shot);
            problems.AddRange(studio.Problems.Select(problem => $"{shot.Name} ({language}): {problem}"));
            if (!studio.ShowedLabels)
                break;
        }
        return problems;
    }
}
