/*
 * Carries the outcome of a basketball game to the player and pays it out. BasketballController
 * creates the record and hands it to SetResult, which must come before any closing because OnClose
 * reads the stored result. Collect is just another way into OnClose.
 */
namespace Daro.Game.Events;

/// <summary>How a game went, and what it earns.</summary>
public sealed record BasketballResult(bool Single, int Exp, int Social, int Fun, int Score, bool Win);

/// <summary>Shows a result. Its rewards are granted as it closes, however that comes about.</summary>
public sealed class BasketballResultController : WindowControllerBase
{
    public Label TextTitle = null!;
    public UiNode Stats = null!;
    public Button BtnLeaderboard = null!;

    private BasketballResult result = null!;

    public static void OpenLeaderboard() =>
        SDKManager.Instance.GameServices.ShowLeaderboard(Settings.Instance.BasketballScorersLeaderboard);

    public void SetResult(BasketballResult outcome)
    {
        result = outcome;
        TextTitle.Text = result.Single
            ? Texts.Format("BasketballScore", result.Score)
            : Texts.Get(result.Win ? "BasketballWin" : "BasketballLost");
        Stats.Refill(Stat("exp", result.Exp), Stat("social", result.Social), Stat("fun", result.Fun));
        // Only games played alone report a score to the leaderboard, so a match doesn't offer it.
        BtnLeaderboard.Active = result.Single && SDKManager.Instance.Loggedin;
    }

    public void Collect() => OnClose();

    public override void OnClose()
    {
        // Without this guard, a second call during closing would grant the rewards again.
        if (IsClosing)
            return;
        base.OnClose();
        CharacterManager.Instance.AddExperience(result.Exp, animated: true);
        CharacterManager.Instance.AddFun(result.Fun);
        CharacterManager.Instance.AddSocial(result.Social);
    }

    /// <summary>
    /// No gain gives null instead of a stat that reads zero, as with social after a game alone.
    /// </summary>
    private static UiNode? Stat(string icon, int gain) => gain > 0 ? RandomEventView.Change(icon, gain) : null;
}
