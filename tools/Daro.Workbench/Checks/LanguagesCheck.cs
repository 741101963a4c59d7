using System.Text;
using System.Text.RegularExpressions;

namespace Daro.Workbench.Checks;

/// <summary>
/// The languages have the same keys, and each text the same placeholders and inline sprites in all of them, and only
/// letters that the typeface can draw.
/// </summary>
internal sealed partial class LanguagesCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        var languages = Enum.GetValues<Language>().ToDictionary(language => language, LocalizationValues.LoadValues);
        var english = languages[Language.EN];
        foreach (var key in languages.Values.SelectMany(texts => texts.Keys).Distinct())
        {
            foreach (var (language, texts) in languages)
            {
                if (!texts.Has(key))
                    yield return $"{language} lacks \"{key}\".";
                else if (english.Has(key) && !InsertsOf(texts[key]).SetEquals(InsertsOf(english[key])))
                    yield return $"\"{key}\" has other placeholders in {language} than in English.";
                else if (texts[key].EnumerateRunes().FirstOrDefault(IsUndrawable) is { Value: > 0 } letter)
                    yield return $"\"{key}\" in {language} has U+{letter.Value:X4}, which the typeface cannot draw.";
            }
        }
    }

    // The markup's own invisible mark, which labels leave out, is no letter.
    private static bool IsUndrawable(Rune letter) =>
        letter.Value is not ('\u200B' or '\n') && !Typeface.CanDraw(letter.Value);

    private static HashSet<string> InsertsOf(string text) => [.. Insert().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+|<sprite[^>]*>")]
    private static partial Regex Insert();
}
