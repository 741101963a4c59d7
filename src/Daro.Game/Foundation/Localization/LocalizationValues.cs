using System.Text.Json;

namespace Daro.Game.Foundation;

/// <summary>The texts of one language: single texts by key, and the lists that the game picks from.</summary>
public sealed class LocalizationValues
{
    private readonly Dictionary<string, string> index;

    public LocalizationValues(string json)
    {
        using var document = JsonDocument.Parse(json);
        var file = document.RootElement;
        index = TextIndex.Build(file);

        NamesMale = List<string>(nameof(NamesMale));
        NamesFemale = List<string>(nameof(NamesFemale));
        NamesPetMale = List<string>(nameof(NamesPetMale));
        NamesPetFemale = List<string>(nameof(NamesPetFemale));
        NPCQuestions = List<string>(nameof(NPCQuestions));
        MissionSpeechs = List<string>(nameof(MissionSpeechs));
        FreeWillSpeechs = List<string[]>(nameof(FreeWillSpeechs));
        BeachStories = List<string[]>(nameof(BeachStories));
        NPCProfiles = List<NPCProfileLocModel>(nameof(NPCProfiles));
        SkillInfos = List<SkillLocalizationModel>(nameof(SkillInfos));

        T[] List<T>(string key) => file.TryGetProperty(key, out var list) ? list.Deserialize<T[]>()! : [];
    }

    public IReadOnlyList<string> NamesMale { get; }
    public IReadOnlyList<string> NamesFemale { get; }
    public IReadOnlyList<string> NamesPetMale { get; }
    public IReadOnlyList<string> NamesPetFemale { get; }
    public IReadOnlyList<string> NPCQuestions { get; }

    /// <summary>Pinboard notes, with the neighbour's name in place of {0}.</summary>
    public IReadOnlyList<string> MissionSpeechs { get; }

    /// <summary>The lines that the character may say, for each choice of free will.</summary>
    public IReadOnlyList<IReadOnlyList<string>> FreeWillSpeechs { get; }

    public IReadOnlyList<IReadOnlyList<string>> BeachStories { get; }
    public IReadOnlyList<NPCProfileLocModel> NPCProfiles { get; }
    public IReadOnlyList<SkillLocalizationModel> SkillInfos { get; }

    public IReadOnlyCollection<string> Keys => index.Keys;

    /// <summary>The text of a key, or the key itself when the language lacks it.</summary>
    public string this[string key] => index.GetValueOrDefault(key, key);

    public static string PathOf(Language language) => $"i18n/{language.ToString().ToLowerInvariant()}";

    public static LocalizationValues LoadValues(Language language) =>
        Resources.Require<LocalizationValues>(PathOf(language));

    public bool Has(string key) => index.ContainsKey(key);
}
