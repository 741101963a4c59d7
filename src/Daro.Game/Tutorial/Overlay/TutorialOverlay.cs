namespace Daro.Game.Tutorial;

/// <summary>Plays the stages of the tutorial, one object after another, on top of the game.</summary>
public sealed partial class TutorialOverlay : Singleton<TutorialOverlay>
{
    /// <summary>How long an object waits for its target. Once one has waited in vain, those after it wait less.</summary>
    private const float PatienceSeconds = 3;
    private const float WornPatienceSeconds = 0.5f;

    private List<TutorialStage> stages = [];
    private int position;
    private float patience;

    public bool IsInitialized => stages.Count > 0;

    public TutorialStage? Stage { get; private set; }

    public TutorialObject? Current { get; private set; }

    /// <summary>Seconds since the running object began.</summary>
    public float Age { get; private set; }

    public void Initialize()
    {
        if (!IsInitialized)
            stages = new TutorialScript(TutorialController.Instance).Write();
    }

    /// <summary>Keeps the player's hands off the game until a stage begins.</summary>
    public void HoldInput() => Present(new TutorialObject("Opening", Manner.Hold, hasText: false));

    public void PlayStage(TutorialStep step)
    {
        Stage = stages.Find(stage => stage.Step == step);
        if (Stage is null)
        {
            Log.Warning($"The tutorial has no stage \"{step}\".");
            return;
        }
        Log.Guard(Stage.Opening);
        Begin(0);
    }

    /// <summary>Ends the running object and starts the next; after the last, the stage ends.</summary>
    public void Advance() => Begin(position + 1);

    /// <summary>Drops the stage where it stands, without its ending.</summary>
    public void StopStage()
    {
        Stage = null;
        Present(null);
    }

    public void ResetStage()
    {
        if (Stage is not null)
            PlayStage(Stage.Step);
    }

    /// <summary>Both positions count from 1. The object may be running already, or still to come.</summary>
    public void AddTarget(Node target, int stagePosition, int objectPosition)
    {
        Initialize();
        var focused = stages
            .Find(stage => stage.Position == stagePosition)
            ?.Objects.ElementAtOrDefault(objectPosition - 1);
        if (focused is not null && !focused.Targets.Exists(known => known.Shown == target))
            focused.Targets.Insert(0, new FocusTarget(() => target));
    }

    public void SetEndTrigger(UiNode graphic, string stageName, string objectName)
    {
        var ended = stages.Find(stage => $"{stage.Step}" == stageName)?.Objects.Find(each => each.Name == objectName);
        ended?.EndOn(
            graphic,
            () =>
            {
                if (Current == ended)
                    Advance();
            }
        );
    }

    protected override void OnLateUpdate()
    {
        shield.FollowPress(App.Input.Touch);
        if (Current is not { } playing)
            return;

        Age += App.FrameSeconds;
        if (Age >= playing.Delay || playing.IsOver?.Invoke() == true)
            Advance();
        else if (Show(playing))
            patience = PatienceSeconds;
        // Some targets step aside while the player drags something.
        else if (App.Input.Touch is null && (patience -= App.FrameSeconds) <= 0)
            PassOver(playing);
    }

    private void Begin(int at, float waitForTarget = PatienceSeconds)
    {
        if (Stage is not { } stage)
            return;

        (position, patience) = (at, waitForTarget);
        if (at == stage.Objects.Count)
        {
            StopStage();
            Log.Guard(stage.Ending);
            return;
        }

        var next = stage.Objects[at];
        if (next.IsPossible?.Invoke() == false)
        {
            Begin(PositionInsteadOf(next));
            return;
        }

        // Last of all, since what it starts may advance the tutorial before it returns.
        Present(next);
        Log.Guard(next.Started);
    }

    private void PassOver(TutorialObject stranded)
    {
        Log.Info($"Tutorial: \"{stranded.Name}\" was passed over for want of its target.");
        Begin(PositionInsteadOf(stranded), stranded.Fallback is null ? WornPatienceSeconds : PatienceSeconds);
    }

    private int PositionInsteadOf(TutorialObject unplayed) =>
        unplayed.Fallback is { } name ? Stage!.Objects.FindIndex(each => each.Name == name) : position + 1;
}
