/*
 * Previews volumes and language as the player changes them, then keeps or undoes them on closing.
 * OnCreated fills the sliders and remembers the language; the Change methods act on the live
 * managers without saving; OnClose(bool) either saves both or restores both. The volumes are
 * restored by loading them again, the language from currentLang.
 */
namespace Daro.Game.Persistence;

/// <summary>The settings window. Volumes and language change at once, and go back unless the window is closed with saving.</summary>
public sealed class SettingsController : WindowControllerBase
{
    /// <summary>
    /// The view's Build assigns the three sliders, which must happen before OnCreated uses them.
    /// </summary>
    public Slider MusicSlider = null!;
    public Slider EnvSlider = null!;
    public Slider UiSlider = null!;

    /// <summary>
    /// The language to return to if the window closes without saving.
    /// </summary>
    private Language currentLang;

    public void ChangeMusicVol(float value) => SoundManager.Instance.ChangeVolume(SoundManager.MusicVolume, value);

    public void ChangeEnvVol(float value) => SoundManager.Instance.ChangeVolume(SoundManager.EnvVolume, value);

    public void ChangeUIVol(float value) => SoundManager.Instance.ChangeVolume(SoundManager.UiVolume, value);

    public void ChangeLanguage(Language language)
    {
        if (language != LocalizationManager.Instance.CurrentLanguage)
            LocalizationManager.Instance.ChangeLanguage(language);
    }

    /// <summary>
    /// Closing without a choice counts as cancelling, so the previewed changes are undone.
    /// </summary>
    public override void OnClose() => OnClose(save: false);

    public void OnClose(bool save)
    {
        if (save)
        {
            SoundManager.Instance.SaveVolumes();
            LocalizationManager.Instance.SaveCurrentLanguage();
        }
        else
        {
            SoundManager.Instance.LoadVolumes();
            ChangeLanguage(currentLang);
        }
        base.OnClose();
    }

    public void ChangeCharacter() =>
        PopUp.Ask(
            "Warning",
            "AskChangeCharacter",
            () =>
            {
                Node.Destroy();
                CharacterManager.Instance.ChangeCharacter();
            }
        );

    public void TakeScreenShot()
    {
        // Closes first, so unsaved volumes and language are put back before the screenshot is
        // requested.
        OnClose(save: false);
        GameManager.Instance.TakeScreenShot();
    }

    public void OpenRating()
    {
        GameManager.Instance.OpenRating("");
        FloatingFeedback.Show(Texts.Get("RatingThanks"));
    }

    public void DeleteAccount() => PopUp.Ask("Warning", "AreYouSureToDeleteYourAccount", CloseAccount, no: "Cancel");

    protected override void OnCreated()
    {
        var volumes = SaveManager.Instance.LoadVolumes();
        (MusicSlider.Value, EnvSlider.Value, UiSlider.Value) = (volumes.Music, volumes.Env, volumes.Ui);
        currentLang = LocalizationManager.Instance.CurrentLanguage;
    }

    // The account manager hosts the call: a force-close may take this window away before the answer comes.
    private static void CloseAccount()
    {
        // A success hides the loading screen in its callback; on an error, ServerTrouble.Tell
        // hides it before showing its message.
        Loading.Show();
        new Request(AccountManager.Instance).Get(
            "account/close",
            _ =>
            {
                Loading.Hide();
                AccountManager.Instance.Logout(accountClosed: true);
            },
            (_, _) => ServerTrouble.Tell()
        );
    }
}
