using System.Text.RegularExpressions;

namespace Daro.Workbench.Checks;

/// <summary>The languages have the same keys, and each text the same placeholders and inline sprites in all of them.</summary>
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
            }
        }
    }

    private static HashSet<string> InsertsOf(string text) => [.. Insert().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+|<sprite[^>]*>")]
    private static partial Regex Insert();
}
