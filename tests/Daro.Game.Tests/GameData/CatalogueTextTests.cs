/*
 * Checks that the text tables of each language cover the game's own data. Keys are gathered from
 * the item, house, skill, event, task, achievement, job and education databases and looked up in
 * the values loaded for the language under test. The scanned content and the common database are
 * shared by the whole class, while xUnit builds a new App for each case and disposes it
 * afterwards.
 */
using Daro.Content;

namespace Daro.Game.Tests.GameData;

public sealed class CatalogueTextTests : IDisposable
{
    private static readonly ResourceIndex content = ResourceIndex.Scan(typeof(EmbeddedFiles).Assembly);
    private static readonly CommonDatabase common = CommonDatabase.Instance;

    private readonly App app = new(content, TimeProvider.System, new Random(1), new Random(2));

    /// <summary>
    /// Read from the enumeration itself, so a new language is tested as soon as it is declared.
    /// </summary>
    public static TheoryData<Language> Languages => new(Enum.GetValues<Language>());

    public void Dispose() => app.Dispose();

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_row_has_its_texts(Language language)
    {
        var texts = LocalizationValues.LoadValues(language);
        var options = common.RandomEvents.SelectMany(scene => scene.Options);
        string[] keys =
        [
            .. ItemDatabase.Instance.Items.Select(item => item.Key),
            .. common.Houses.SelectMany(house => new[] { house.Key, house.DescriptionKey }),
            .. common.Skills.Select(skill => skill.Key),
            .. common.RandomEvents.Select(scene => scene.TextKey),
            .. options.SelectMany(option => option.Results.Select(result => result.Key).Append(option.TextKey)),
            .. common.DailyTasks.SelectMany(task => Suffixed($"DailyTask-{task.Id}", "-Desc", "-How")),
            .. common.Achievements.SelectMany(achievement => Suffixed($"Achievement-{achievement.Id}", "-Desc")),
            .. JobDatabase.Instance.Jobs.Select(job => job.Key),
            .. JobDatabase.Instance.WorkPaces.Select(pace => pace.Key),
            .. EducationDatabase.Instance.Educations.SelectMany(course => Suffixed(course.Key, "Desc")),
        ];

        // A row may have an empty key, meaning no text is demanded of it; a key that isn't empty
        // must be present.
        Assert.DoesNotContain(keys, key => key.Length > 0 && !texts.Has(key));
        // Equivalent ignores order, so the skill texts may be listed differently as long as the
        // ids match.
        Assert.Equivalent(common.Skills.Select(skill => skill.Id), texts.SkillInfos.Select(info => info.Id));
        Assert.Distinct(
            ItemDatabase.Instance.FurnitureItems.Where(piece => piece.Key.Length > 0).Select(piece => texts[piece.Key])
        );
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_neighbour_answers_every_question(Language language)
    {
        var texts = LocalizationValues.LoadValues(language);

        Assert.Equal(common.NPCs.Select(neighbour => neighbour.Id), texts.NPCProfiles.Select(profile => profile.Id));
        // A profile without answers gives a null count, which fails here just as a wrong number
        // does.
        Assert.All(texts.NPCProfiles, profile => Assert.Equal(texts.NPCQuestions.Count, profile.Answers?.Count));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_introduction_names_the_newcomer_even_when_declined(Language language)
    {
        var texts = LocalizationValues.LoadValues(language);
        // Single also demands that exactly one event has this flag; a second one would throw
        // before the texts are checked.
        var introduction = common.RandomEvents.Single(scene => scene.NpcFamiliar);

        Assert.All(
            introduction.Options.SelectMany(option => option.Results),
            result => Assert.Contains("{new_npc_name}", texts[result.Key])
        );
    }

    /// <summary>
    /// Adds the bare key after the suffixed ones: "DailyTask-3" with "-Desc" and "-How" gives
    /// "DailyTask-3-Desc", "DailyTask-3-How" and "DailyTask-3".
    /// </summary>
    private static IEnumerable<string> Suffixed(string key, params string[] suffixes) =>
        suffixes.Select(suffix => key + suffix).Append(key);
}
