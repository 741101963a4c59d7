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
}
