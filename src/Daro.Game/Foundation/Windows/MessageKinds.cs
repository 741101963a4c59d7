namespace Daro.Game.Foundation;

/// <summary>What sort of message a box holds: the picture that says so and the colour of its header.</summary>
public readonly record struct MessageKind(string Picture, Color Tone);

/// <summary>The kind of a message, chosen by its title: a warning looks like one, a wait like a wait.</summary>
public static class MessageKinds
{
    public static readonly MessageKind Default = new("info", Theme.Teal);

    // csharpier-ignore
    private static readonly Dictionary<string, MessageKind> ByTitle = new()
    {
        ["Info"] =                 Default,
        ["Warning"] =              new("warning", Theme.Coral),
        ["Error"] =                new("cross", Theme.Coral),
        ["Success"] =              new("tick", Theme.Green),
        ["Reminding"] =            new("clock", Theme.Sky),
        ["Answer"] =               new("ask", Theme.Lilac),
        ["Delicious"] =            new("meal", Theme.Green),
        ["Competition"] =          new("fishing", Theme.Sky),
        ["Educations"] =           new("education", Theme.Violet),
        ["Thief"] =                new("money-bag", Theme.Coral),
        ["TooManyTriesTitle"] =    new("hourglass", Theme.Lilac),
        ["SavesDamaged"] =         new("damaged-file", Theme.Violet),
        ["ServerDataDamaged"] =    new("damaged-file", Theme.Violet),
        ["CharactersSetAside"] =   new("stash", Theme.Lilac),
    };

    /// <summary>The kind of a message under the title <paramref name="title"/>; one of no known kind is information.</summary>
    public static MessageKind Of(Wording title) =>
        title.Key is { } key && ByTitle.TryGetValue(key, out var kind) ? kind : Default;
}
