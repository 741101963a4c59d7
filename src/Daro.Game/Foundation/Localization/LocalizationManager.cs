/*
 * Chooses a language when created, loads its texts and raises a signal on each change, to which
 * every LanguageText subscribes in order to rebuild its label.
 */
namespace Daro.Game.Foundation;

/// <summary>Holds the texts of the current language.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    private const string LanguageKey = "Language";

    public Language CurrentLanguage { get; private set; } = Language.EN;

    public LocalizationValues Values { get; private set; } = null!;

    public Signal ReloadTextAction { get; } = new();

    /// <summary>Switches every text that follows the language. The choice is not saved.</summary>
    public void ChangeLanguage(Language language)
    {
        CurrentLanguage = language;
        // The new values must be in place before the signal, since listeners rebuild their texts
        // while it is raised.
        Values = LocalizationValues.LoadValues(language);
        ReloadTextAction.Raise();
    }

    public void SaveCurrentLanguage() => SaveManager.Instance.Save(LanguageKey, CurrentLanguage);

    protected override void OnCreated() =>
        ChangeLanguage(SaveManager.InstanceOrNull is { } saves ? SavedOrSystemLanguage(saves) : CurrentLanguage);

    private static Language SavedOrSystemLanguage(SaveManager saves)
    {
        // A missing or undefined saved value falls through to the device's language, which is then
        // saved in its place.
        if (saves.Load<Language?>(LanguageKey) is { } saved && Enum.IsDefined(saved))
            return saved;

        var language = HostServices.Current.Device.SystemLanguage;
        saves.Save(LanguageKey, language);
        return language;
    }
}
