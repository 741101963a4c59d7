/*
 * Runs one basketball game from opening to payout. SetBasketball must be called once the screen is
 * instantiated: it places any rival, sets the match up and starts the rival's shooting. From then
 * on Goal counts the balls, while OnPhysicsStep runs the clock of a game played alone. Both end in
 * Stop, which settles the result and then has CharacterManager.StopBasketball call Dismiss to undo
 * what OnStarted changed.
 */
namespace Daro.Game.Events;

/// <summary>Shooting baskets, seen through the character's eyes: against the clock, or against a neighbour.</summary>
public sealed partial class BasketballController : MiniGame
{
    /// <summary>
    /// Both the starting time and the top of the time bar's range in BasketballView.
    /// </summary>
    public const float SingleSeconds = 30;

    private const float SecondsPerGoal = 5;
    private const int ExperiencePerGoal = 5;
    private const int MatchExperience = 50;
    private const int FunReward = 10;
    private const int SocialReward = 10;

    public Camera CameraForShooter = null!;
    public UiNode SingleScreen = null!;
    public Label TextSingleCurrentScore = null!;

    /// <summary>The seconds that are left of a game played alone.</summary>
    public Slider ProgressSingleTimeout = null!;

    private Furniture furniture = null!;
    /// <summary>
    /// Seconds gathered since the last pass of OnPhysicsStep that did any work.
    /// </summary>
    private float garbageTimer;

    // The sign over the hoop's own player asks for a match, and is put away while a game is played there.
    private UiNode? putAwaySign;

    public void SetBasketball(InteractiveItem basketballHoop, int goalScore, PlayerController? rival)
    {
        furniture = basketballHoop.Node.Get<Furniture>();
        // OpenBasketball stores this screen before calling here, so Close can already reach
        // Dismiss. Leaving now means that no sign is put away and no shooting routine starts.
        if (rival is not null && !PlaceRival(rival, basketballHoop))
        {
            PopUp.Tell("Warning", "NoSpaceForRivalBasketball");
            Close();
            return;
        }

        // The pattern takes only a sign that is showing, so Dismiss never turns on one that was
        // already off.
        if (
            HouseManager.Instance.SpawnedHouse.FixedPlayerAt(basketballHoop)?.PlayerVisuals.Icon is
            { Active: true } sign
        )
            (sign.Active, putAwaySign) = (false, sign);
        SetMatch(goalScore, rival);
        SingleScreen.Active = rival is null;
        ProgressSingleTimeout.Value = SingleSeconds;
        ShowSingleScore();
        if (rival is not null)
            StartRoutine(ShootForRival());
    }

    /// <summary>A ball has dropped through the hoop.</summary>
    public void Goal(Node ballObject)
    {
        if (IsOver)
            return;
        furniture.PlayAnim("BasketballGoal");
        SoundManager.Instance.PlayEnvEffect("ball-swish");
        // Remove both tells whose ball it was and forgets it, so the same throw can't score twice.
        if (characterBalls.Remove(ballObject))
        {
            Score();
            ShowSingleScore();
            ProgressSingleTimeout.Value += SecondsPerGoal;
            Cheer();
        }
        else if (rivalBalls.Remove(ballObject))
        {
            ScoreForRival();
        }
        // Only a match ends by score; a game played alone goes on until its clock runs out. With a
        // goal of 5 and a score of 4 to 5, the larger score ends the game and win is false.
        if (Rival is not null && Math.Max(CurrentScore, RivalScore) >= GoalScore)
            Stop(giveReward: true, win: CurrentScore >= GoalScore);
    }

    public override void Close() => Stop(giveReward: false, win: false);

    public void Stop(bool giveReward, bool win)
    {
        if (IsOver)
            return;
        // The result is worked out before the dismissal below. ShowResult isn't awaited, so the
        // screen goes away while the result window is still loading.
        if (giveReward)
            ShowResult(Rival is null ? SettleSingleGame() : SettleMatch(win));
        CharacterManager.Instance.StopBasketball();
        Player.SetCharacterToIdle();
    }

    /// <summary>
    /// Also reached without Stop, when OpenBasketball replaces a running game; that game then pays
    /// nothing.
    /// </summary>
    internal override void Dismiss()
    {
        base.Dismiss();
        CameraForShooter.Enabled = false;
        Player.ShowCharacter(true);
        GameManager.Instance.ChangeGameStatus(GameStatus.Ingame);
        GameManager.Instance.GameplayUI.ChangeUIMode(GameplayUIMode.Home);
        CameraController.Home.Camera.Enabled = true;
        Rival.OrNull()?.SetCharacterToIdle();
        if (putAwaySign.Exists())
            putAwaySign.Active = true;
    }

    protected override void OnStarted()
    {
        var shell = GameManager.Instance;
        shell.ForceClose(closeMap: true);
        // Registered after ForceClose has run, so that the call above can't close the game that is
        // just starting.
        shell.ForceCloseAction.Add(this, Close);
        shell.GameplayUI.ChangeUIMode(GameplayUIMode.Event);
        shell.ChangeGameStatus(GameStatus.MiniGame);
        Player.ShowCharacter(false);
        CameraForShooter.Background *= Ambient.Current.Color;
        CameraForShooter.Enabled = true;
    }

    protected override void OnPhysicsStep()
    {
        garbageTimer += App.PhysicsStepSeconds;
        // Work is done about once a second, and the clock loses the time really gathered: with
        // steps of 0.02 seconds, roughly 1.02 at a time.
        if (garbageTimer <= 1)
            return;
        // The subtraction sits behind the test for a rival, so a match never touches the clock.
        if (Rival is null && (ProgressSingleTimeout.Value -= garbageTimer) < 0.5f)
            Stop(giveReward: true, win: false);
        garbageTimer = 0;
        RecycleStaleBalls();
    }

    /// <summary>
    /// Static, and fed by the result alone, so it doesn't depend on the screen that is dismissed
    /// meanwhile.
    /// </summary>
    private static async void ShowResult(BasketballResult result)
    {
        var template = await Resources.LoadLater<Template>(BasketballResultView.Path, CharacterManager.Instance);
        template?.Instantiate().Get<BasketballResultController>().SetResult(result);
    }

    private void ShowSingleScore() => TextSingleCurrentScore.Text = Texts.Format("Score", CurrentScore);

    private void Cheer()
    {
        var confetti = Surface.AddChild(UiKit.Confetti().At(Anchor.Center, 0, 100));
        confetti.DestroyAfter(confetti.Lifetime);
    }

    private BasketballResult SettleSingleGame()
    {
        SDKManager.Instance.ReportScore(
            Settings.Instance.BasketballScorersLeaderboard,
            CurrentScore,
            "Basketball Score"
        );
        // Seven goals give 35 experience. The fun is the same for any score, even zero.
        return new(Single: true, CurrentScore * ExperiencePerGoal, Social: 0, FunReward, CurrentScore, Win: false);
    }

    private BasketballResult SettleMatch(bool win)
    {
        if (win)
            EventQuestManager.Instance.UnlockAchievement(AchievementKeys.BasketballStar);
        RivalSays(win ? "BasketballCongratulations" : "BasketballMaybeNextTime");
        // Experience is paid for a defeat too; social and fun only for a win.
        return new(Single: false, MatchExperience, win ? SocialReward : 0, win ? FunReward : 0, CurrentScore, win);
    }
}
