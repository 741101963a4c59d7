namespace Daro.Game.Foundation;

/// <summary>Keeps a label's keyed text in the current language, until other code gives the label a text of its own.</summary>
public sealed class LanguageText(Label label, Wording wording) : Component
{
    private string shown = label.Text;

    public string? Key => wording.Key;

    public void SetText(string text) => label.Text = shown = text;

    public void ReloadText() => SetText(wording.ToString());

    protected override void OnCreated()
    {
        FollowLanguage();
        LocalizationManager.Instance.ReloadTextAction.Add(this, FollowLanguage);
    }

    private void FollowLanguage()
    {
        if (label.Text == shown)
            ReloadText();
    }
}
