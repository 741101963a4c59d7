using Daro.Game.GameData;

namespace Daro.Game.Foundation;

/// <summary>Holds the texts of the current language.</summary>
public sealed class LocalizationManager : Singleton<LocalizationManager>
{
    public Language CurrentLanguage { get; private set; } = Language.EN;

    public LocalizationValues Values { get; private set; } = null!;

    public Signal ReloadTextAction { get; } = new();

    /// <summary>Switches every text that follows the language. The choice is not saved.</summary>
    public void ChangeLanguage(Language language)
    {
        CurrentLanguage = language;
        Values = LocalizationValues.LoadValues(language);
        ReloadTextAction.Raise();
    }

    protected override void OnCreated() => ChangeLanguage(Language.EN);
}
