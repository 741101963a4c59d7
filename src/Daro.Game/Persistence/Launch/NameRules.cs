using System.Globalization;
using System.Text;

namespace Daro.Game.Persistence;

/// <summary>What a typed name may hold, and how long it may be: a user's, a character's or a pet's.</summary>
internal static class NameRules
{
    private const int Shortest = 3;
    private const int Longest = 20;

    public static Wording TooShort => UiKit.Format("MinCharacter", Shortest);

    /// <summary>
    /// The name as typed without invisible marks (zero-width spaces and joiners, direction marks), as the length rule
    /// counts it and as it is stored.
    /// </summary>
    public static string Visible(string typed)
    {
        var kept = new StringBuilder(typed.Length);
        foreach (var letter in typed.EnumerateRunes())
            if (!IsInvisible(letter))
                kept.Append(letter);
        return kept.ToString();
    }

    /// <summary>Checks a name without invisible marks: its letters first, then its length.</summary>
    public static Wording? FindFault(string name) =>
        FindUndrawable(name)
        ?? name.Length switch
        {
            < Shortest => TooShort,
            > Longest => UiKit.Format("MaxCharacter", Longest),
            _ => default(Wording?),
        };

    /// <summary>Names the first letter that the game's typeface cannot draw, by its code.</summary>
    public static Wording? FindUndrawable(string name)
    {
        foreach (var letter in name.EnumerateRunes())
            if (letter == Rune.ReplacementChar || !Typeface.CanDraw(letter.Value))
                return UiKit.Format("UndrawableLetter", $"U+{letter.Value:X4}");
        return null;
    }

    /// <summary>A stored name as labels show it: one with no letter that can be drawn shows a stand-in.</summary>
    public static string Shown(string name)
    {
        foreach (var letter in name.EnumerateRunes())
            if (!Rune.IsWhiteSpace(letter) && Typeface.CanDraw(letter.Value) && !IsInvisible(letter))
                return name;
        return Texts.Get("NoName");
    }

    private static bool IsInvisible(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control;
}
