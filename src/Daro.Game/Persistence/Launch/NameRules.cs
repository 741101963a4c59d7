namespace Daro.Game.Persistence;

/// <summary>How long the name of a user or a character may be.</summary>
internal static class NameRules
{
    private const int Shortest = 3;
    private const int Longest = 20;

    public static Wording TooShort => UiKit.Format("MinCharacter", Shortest);

    public static Wording? FindFault(string name) =>
        name.Length switch
        {
            < Shortest => TooShort,
            > Longest => UiKit.Format("MaxCharacter", Longest),
            _ => default(Wording?),
        };
}
