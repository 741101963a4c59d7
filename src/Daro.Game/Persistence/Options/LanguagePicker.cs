/*
 * Builds a row of language cards and keeps the current one marked. Build fills languageButtons as
 * it adds each card; MarkCurrent then goes over them when the picker is enabled and when the
 * localization manager raises its reload signal. A press only calls the callback given to Build,
 * so the mark follows the manager's current language and not the press itself.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>A card for each language, of which the current one is marked.</summary>
internal sealed class LanguagePicker : Component
{
    // Each language goes by its own name, so that anyone can find theirs.
    private static readonly (Language Language, string Name)[] Languages =
    [
        (Language.EN, "English"),
        (Language.ES, "Español"),
        (Language.TR, "Türkçe"),
    ];

    private readonly Dictionary<Language, CellButton> languageButtons = [];

    public static string FlagOf(Language language) => $"Icons/flags/{language}";

    /// <summary>
    /// Array.Find gives a default tuple for a language without a row, so the name is then null.
    /// </summary>
    public static string NameOf(Language language) => Array.Find(Languages, row => row.Language == language).Name;

    public static UiNode Build(Action<Language> chosen)
    {
        var picker = new LanguagePicker();
        var row = Row().Named("Languages").With(picker);
        foreach (var (language, name) in Languages)
        {
            var button = Cell(() => chosen(language), Icon(FlagOf(language), 64), Heading(Raw(name)).FontSize(28));
            picker.languageButtons[language] = row.AddChild(
                button.Named($"{language}").AsRow().Along(Align.Center).Flex()
            );
        }
        return row;
    }

    protected override void OnCreated() => LocalizationManager.Instance.ReloadTextAction.Add(this, MarkCurrent);

    protected override void OnEnabled() => MarkCurrent();

    private void MarkCurrent()
    {
        // Sets each button, so the old mark is cleared in the same pass.
        foreach (var (language, button) in languageButtons)
            button.Selected = language == LocalizationManager.Instance.CurrentLanguage;
    }
}
