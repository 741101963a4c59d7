using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Daro.Server.Api;

/// <summary>Each check hands its value back, or refuses the call and names the field.</summary>
internal static partial class Checked
{
    public static string Text(string? value, string field, int shortest = 1, int longest = Limits.TextLength) =>
        value is not null && value.Length >= shortest && value.Length <= longest && !value.Any(char.IsControl)
            ? value
            : throw Refusal.Invalid(field);

    public static string? OptionalText(string? value, string field, int longest = Limits.TextLength) =>
        string.IsNullOrEmpty(value) ? null : Text(value, field, longest: longest);

    /// <summary>A user's or a character's name, without the spaces around it.</summary>
    public static string Name(string? value, string field) =>
        Named(value, field, Limits.ShortestName, Limits.LongestName);

    /// <summary>A player's full name, without the spaces around it.</summary>
    public static string FullName(string? value) => Named(value, "fullname", 1, Limits.TextLength);

    public static string Email(string? value) =>
        EmailPattern().IsMatch(Text(value, "email")) ? value! : throw Refusal.Invalid("email");

    public static int Number(int value, string field, int least = 0, int most = int.MaxValue) =>
        value >= least && value <= most ? value : throw Refusal.Invalid(field);

    /// <summary>The game's own records are kept as they come, provided that they are a JSON object.</summary>
    public static string GameData(string text)
    {
        using var document = JsonDocument.Parse(text);
        return document.RootElement.ValueKind == JsonValueKind.Object ? text : throw Refusal.Invalid("data");
    }

    // As the game does, invisible marks (zero-width spaces and joiners, direction marks) are dropped. Trim drops no-break
    // spaces too; an accent counts only with the letter that it rides on, not alone, nor in its spacing form.
    private static string Named(string? value, string field, int fewestLetters, int longest)
    {
        var name = Text(value is null ? null : Visible(value).Trim(), field, fewestLetters, longest);
        return name.EnumerateRunes().Count(IsLetter) >= fewestLetters ? name : throw Refusal.Invalid(field);
    }

    private static string Visible(string value) =>
        string.Concat(value.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format));

    private static bool IsLetter(Rune rune) =>
        !Rune.IsWhiteSpace(rune)
        && Rune.GetUnicodeCategory(rune)
            is not (
                UnicodeCategory.NonSpacingMark
                or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
                or UnicodeCategory.ModifierSymbol
            );

    [GeneratedRegex(@"^[\w.\-+]+@[\w\-]+(\.[\w\-]{2,})+\z")]
    private static partial Regex EmailPattern();
}
