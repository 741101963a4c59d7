namespace Daro.Workbench;

/// <summary>Something that can be done or seen, such as a button, under the name of its window or its kind.</summary>
internal readonly record struct Sight(string Group, string Name)
{
    public override string ToString() => $"{Group}/{Name}";
}

/// <summary>How often the player has been where, so that it can prefer what it knows least.</summary>
internal sealed class Visits
{
    private readonly Dictionary<Sight, int> counts = [];

    public void Add(Sight sight) => counts[sight] = counts.GetValueOrDefault(sight) + 1;

    public int CountIn(string group) => counts.Where(visit => visit.Key.Group == group).Sum(visit => visit.Value);

    /// <summary>From 1, for what was never tried, down towards 0.</summary>
    public double Novelty(Sight sight)
    {
        counts.TryAdd(sight, 0);
        return 1.0 / (1 + counts[sight]);
    }

    /// <summary>A line for each group: what was visited and, in brackets, what was only seen.</summary>
    public override string ToString() =>
        string.Join(
            '\n',
            from visit in counts
            orderby visit.Key.Name
            group visit by visit.Key.Group into visited
            orderby visited.Key
            select $"{visited.Key}: {string.Join(' ', visited.Select(Describe))}"
        );

    private static string Describe(KeyValuePair<Sight, int> visit) =>
        visit.Value == 0 ? $"({visit.Key.Name})" : $"{visit.Key.Name}×{visit.Value}";
}
