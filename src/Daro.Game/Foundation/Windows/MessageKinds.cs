namespace Daro.Game.Foundation;

/// <summary>The picture beside a message, chosen by its title: a warning looks like one, a wait like a wait.</summary>
public static class MessageKinds
{
    public const string Default = "info";

    private static readonly Dictionary<string, string> ByTitle = new()
    {
        ["Info"] = "info",
        ["Warning"] = "warning",
        ["Error"] = "cross",
        ["Success"] = "tick",
        ["Reminding"] = "clock",
        ["Answer"] = "ask",
        ["Delicious"] = "meal",
        ["Competition"] = "fishing",
        ["Educations"] = "education",
        ["Thief"] = "money-bag",
        ["TooManyTriesTitle"] = "hourglass",
        ["SavesDamaged"] = "damaged-file",
        ["ServerDataDamaged"] = "damaged-file",
        ["CharactersSetAside"] = "stash",
    };

    /// <summary>The picture for a message under the title <paramref name="title"/>; one of no known kind is information.</summary>
    public static string Of(Wording title) =>
        title.Key is { } key && ByTitle.TryGetValue(key, out var picture) ? picture : Default;
}
