namespace Daro.Game.Foundation;

/// <summary>Picks from the game's own random source.</summary>
public static class EnumerableExtensions
{
    /// <summary>One element, or none of an empty sequence. A single element costs no draw.</summary>
    public static T? PickRandom<T>(this IEnumerable<T> source)
        where T : class => Pick(source);

    public static T PickRandomStruct<T>(this IEnumerable<T> source)
        where T : struct => Pick(source);

    /// <summary>Up to <paramref name="count"/> different elements, in a random order.</summary>
    public static List<T> PickRandom<T>(this IEnumerable<T> source, int count) =>
        [.. source.OrderBy(_ => App.Current.Random.Next()).Take(count)];

    private static T? Pick<T>(IEnumerable<T> source)
    {
        var choices = source as IReadOnlyList<T> ?? [.. source];
        return choices.Count > 1 ? App.Current.Random.Pick(choices) : choices.FirstOrDefault();
    }
}
