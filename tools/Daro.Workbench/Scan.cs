namespace Daro.Workbench;

/// <summary>Verbs, shots and checks are found by their interface, so that adding one touches no list.</summary>
internal static class Scan
{
    public static IEnumerable<T> For<T>() =>
        typeof(Scan)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!);

    /// <summary>Those whose type's name holds one of the words; all of them for no words.</summary>
    public static List<T> Named<T>(string[] words)
        where T : notnull
    {
        var found = For<T>().Where(one => words.Length == 0 || words.Any(word => IsNamed(one, word))).ToList();
        if (found.Count == 0)
            Console.Error.WriteLine("Nothing has such a name.");
        return found;

        static bool IsNamed(T one, string word) =>
            one.GetType().Name.Contains(word, StringComparison.OrdinalIgnoreCase);
    }
}
