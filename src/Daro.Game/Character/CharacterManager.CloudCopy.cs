namespace Daro.Game.Character;

// The whole character is copied to the account server now and then, so that it can be restored elsewhere.
public sealed partial class CharacterManager
{
    private const float FirstCopySeconds = 15;
    private const float CopyIntervalSeconds = 300;

    /// <summary>Sends what the save files hold. A failure is left to the next copy.</summary>
    public void PushAutoSave()
    {
        if (SaveManager.Instance.GatherCopy() is not { Character: var copy } gathered)
            return;
        var record = new
        {
            tid = Encryption.GenerateId(),
            level = copy.Level,
            money = copy.Money,
            skin_colour = copy.BodyColor,
            look = copy.Look,
            data = gathered.DataJson(),
        };
        var hud = UIManager.Instance;
        hud.DisplayGameSaveLoading(true);
        new Request(this).PostJson(
            $"character/{copy.Id}",
            Encryption.Envelope(record),
            onSuccess: _ =>
            {
                Log.Info("Oto kayıt tamamlandı");
                hud.DisplayGameSaveLoading(false);
            },
            onError: (_, _) => hud.DisplayGameSaveLoading(false)
        );
    }

    private IEnumerator<Wait> AutoSave()
    {
        for (var seconds = FirstCopySeconds; ; seconds = CopyIntervalSeconds)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(PushAutoSave);
        }
    }
}
