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

    /// <summary>The name as typed, without invisible marks and without the spaces around it.</summary>
    public static string Trimmed(string typed) => Visible(typed).Trim();

    /// <summary>
    /// Checks a name without invisible marks: its letters first, then its length. Spaces and accents, riding on a letter
    /// or in their spacing form, take room but are no letters of their own.
    /// </summary>
    public static Wording? FindFault(string name) =>
        FindUndrawable(name)
        ?? (Letters(name), name.Length) switch
        {
            (< Shortest, _) => TooShort,
            (_, > Longest) => UiKit.Format("MaxCharacter", Longest),
            _ => default(Wording?),
        };

    public static int Letters(string name) => name.EnumerateRunes().Count(IsLetter);

    /// <summary>Names the first letter that the game's typeface cannot draw, by its code.</summary>
    public static Wording? FindUndrawable(string name)
    {
        foreach (var letter in name.EnumerateRunes())
            if (letter == Rune.ReplacementChar || !Typeface.CanDraw(letter.Value))
                return UiKit.Format("UndrawableLetter", $"U+{letter.Value:X4}");
        return null;
    }

    /// <summary>A stored name as labels show it: one with no letter that can be drawn shows a stand-in.</summary>
    public static string Shown(string name) => name.EnumerateRunes().Any(IsLetter) ? name : Texts.Get("NoName");

    private static bool IsLetter(Rune letter) =>
        !Rune.IsWhiteSpace(letter)
        && Typeface.CanDraw(letter.Value)
        && Rune.GetUnicodeCategory(letter)
            is not (
                UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.ModifierSymbol
                or UnicodeCategory.Format
                or UnicodeCategory.Control
            );

    private static bool IsInvisible(Rune letter) =>
        Rune.GetUnicodeCategory(letter) is UnicodeCategory.Format or UnicodeCategory.Control;
}
