/*
 * Runs a fishing game from the wait for a bite to the end. OnStarted waits and then calls Restart,
 * which hooks a fish and lets OnUpdate work the gauge. A full bar leads to Land, which hooks the
 * next fish or wins; an empty bar or a faster rival leads to Lose. Every ending passes through
 * Stop, and CharacterManager.StopFishing then pays and calls Dismiss.
 */
namespace Daro.Game.Events;

/// <summary>Landing a fish: clicks keep a sinking catch area on it until the bar is full.</summary>
public sealed partial class FishingController : MiniGame
{
    private const string HookFlag = "fishhook";
    private const int ShortestWaitSeconds = 2;
    private const int LongestWaitSeconds = 6;

    /// <summary>The gauge, which is hidden until a fish bites.</summary>
    public UiNode Screen = null!;

    public UiNode Waiting = null!;
    public Slider RivalSlider = null!;

    /// <summary>
    /// Null until the first bite, and afterwards too if the character holds no rod; the sounds are
    /// then skipped.
    /// </summary>
    private AudioSource? audioSource;

    /// <summary>A fish is on the hook.</summary>
    public bool Hooking { get; private set; }

    public void SetFishing(int goalScore, PlayerController? rival)
    {
        SetMatch(goalScore, rival);
        rival?.Animator.SetBool(HookFlag, true);
    }

    public override void Close() => Stop(win: false);

    public void Stop(bool win)
    {
        // Keeps a game that is already over from speaking and paying again.
        if (IsOver)
            return;
        RivalSays(win ? "FishingCongratulations" : "FishingMaybeNextTime");
        CharacterManager.Instance.StopFishing(win);
        Player.SetCharacterToIdle();
    }

    /// <summary>Hooks a fish at once.</summary>
    public void Restart()
    {
        audioSource = Player.Node.InTree<FishingRod>()?.AudioSource;
        (Hooking, Screen.Active, Waiting.Active) = (true, true, false);
        Player.Animator.SetBool(HookFlag, true);
        ResetGauge();
    }

    internal override void Dismiss()
    {
        base.Dismiss();
        // OnUpdate does nothing from here on, so the gauge can't land or lose a fish after the
        // end.
        Hooking = false;
        audioSource?.Stop();
        Player.Animator.SetBool(HookFlag, false);
        Rival.OrNull()?.Animator.SetBool(HookFlag, false);
        // Null away from the beach, which also decides the UI mode to return to.
        var beach = EventQuestManager.Instance.SpawnedEventMap as Beach;
        beach?.CloseButton.Active = true;
        GameManager.Instance.GameplayUI.ChangeUIMode(beach is null ? GameplayUIMode.Home : GameplayUIMode.Beach);
    }

    protected override async void OnStarted()
    {
        GameManager.Instance.ForceCloseAction.Add(this, Close);
        GameManager.Instance.GameplayUI.ChangeUIMode(GameplayUIMode.Event);
        EventQuestManager.Instance.SpawnedEventMap?.CloseButton.Active = false;
        // The upper bound of Next is exclusive, so the wait is 2 to 6 whole seconds.
        await Delay(App.Random.Next(ShortestWaitSeconds, LongestWaitSeconds + 1));
        // The game may have been closed during the wait, and Restart would set the hook flag again
        // after Dismiss had cleared it.
        if (!IsOver)
            Restart();
    }

    protected override void OnUpdate()
    {
        if (!Hooking)
            return;
        MoveFish();
        Reel();
        MoveArea();
        // An empty bar loses only a game for a single catch. With a higher goal the fish stays on
        // the hook and the bar can be filled again.
        if (SliderProgress.Value > 99)
            Land();
        else if (SliderProgress.Value < 1 && GoalScore == 1)
            Lose();
        else if (Rival is not null)
            ReelForRival();
    }

    private void Land()
    {
        Score();
        CharacterManager.Instance.FishCollected();
        PlayOnce("Sounds/Effects/fish-success");
        // The next fish is hooked at once, without another wait.
        if (CurrentScore < GoalScore)
            Restart();
        else
            Stop(win: true);
    }

    private void Lose()
    {
        PlayOnce("Sounds/Effects/fish-fail");
        if (Rival is null)
            FloatingFeedback.Show(Texts.Get("FishGotAway"));
        Stop(win: false);
    }

    private void ReelForRival()
    {
        // Drawn anew in each frame: 54 of 100 numbers give 8 and 46 give -5, about 2 points a
        // second on average. From 20 to 98 the rival thus needs around 40 seconds.
        var pace = App.Random.Next(0, 100) > 45 ? 8 : -5;
        RivalSlider.Value = MathF.Max(2, RivalSlider.Value + pace * App.FrameSeconds);
        if (RivalSlider.Value <= 98)
            return;
        ScoreForRival();
        RivalSlider.Value = StartingProgress;
        if (RivalScore >= GoalScore)
            Lose();
    }

    private void PlayOnce(string path)
    {
        // With the clip cleared, Reel sees a difference on its next run and starts the reeling
        // sound again.
        audioSource?.Clip = null;
        audioSource?.PlayOneShot(Resources.Load<AudioClip>(path));
    }
}
