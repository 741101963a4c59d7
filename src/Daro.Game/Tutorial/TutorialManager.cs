using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tutorial;

/// <summary>Knows which step of the tutorial is running and which are done, and starts each when it is due.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    // The stages, by their place in the script, to which the game hands the things that they point at. Each is
    // named after its step and comes from the step's number, which saves keep.
    public const int FurnitureFlowerStage = 5;
    public const int JobStage = 8;
    public const int WardrobeStage = 9;
    public const int DailyTaskStage = 10;
    public const int JobPromotionStage = 20;
    public const int JobBonusStage = 22;
    public const int EventDay2Stage = 24;
    public const int EventCrashStage = 26;
    public const int EventDay4Stage = 27;
    public const int PinboardStage = 30;
    public const int DirtStage = 31;
    public const int PetBoxStage = 32;

    private const float StartUpSeconds = 0.3f;
    private const int InitializeChecks = 11;
    private const int DirtFoundObject = 2;
    private const int DirtCleanObject = 3;

    /// <summary>What skipping the tutorial skips. The steps that explain one feature each are still to come.</summary>
    // csharpier-ignore
    private static readonly TutorialStep[] Story =
    [
        None, ParkCutscene, VevuvMoney, Hostel, Controls, FurnitureFlower, Job, Wardrobe, DailyTask, TutorialStep.Needs,
        SleepMorning, Work, EventDay2, EventDay3, EventCrash, EventDay4, EventDay5, Pinboard,
    ];

    public TutorialStep ActiveTutorial { get; set; }

    /// <summary>Whether any step is under way.</summary>
    public bool IsTeaching => ActiveTutorial != TutorialStep.None;

    /// <summary>The character's own list: a change to it is saved with the character.</summary>
    public List<TutorialStep> CompletedTutorials =>
        CharacterManager.InstanceOrNull?.Character.Data.CompletedTutorials ?? [];

    /// <summary>The name of the overlay's object that is playing, if any.</summary>
    public string? CurrentObjectName => TutorialOverlay.InstanceOrNull?.Current?.Name;

    private static TutorialOverlay Overlay => TutorialOverlay.Instance;

    /// <summary>A click of the player's found no floor to walk to, such as one on a piece of furniture.</summary>
    public void MissedTheFloor(Vector2 clicked) => TutorialOverlay.InstanceOrNull?.MissedTheFloor(clicked);

    private static CharacterManager Player => CharacterManager.Instance;

    /// <summary>The minute of the day at which a step of the first day takes place.</summary>
    public static int StartingMinuteOf(TutorialStep step) =>
        step switch
        {
            ParkCutscene or VevuvMoney => 16 * 60,
            SleepMorning => 0,
            Work => 8 * 60 + 1,
            _ => 23 * 60,
        };

    /// <summary>The step of the first day that is still to be played, or none.</summary>
    public static TutorialStep DueStep(IReadOnlyCollection<TutorialStep> completed, bool livesInPark)
    {
        var latest = completed.Append(Hostel).Max();
        return Enum.GetValues<TutorialStep>()
            .Where(step => step is not (None or > Work) && step.GetAttribute<NotUse>() is null)
            .FirstOrDefault(step => step <= Hostel ? livesInPark && !completed.Contains(step) : step > latest);
    }

    /// <summary>As play starts: takes the tutorial up where the character left it.</summary>
    public async void CheckTutorials()
    {
        ActiveTutorial = None;
        if (!IsCompleted(TutorialStep.Dirt))
            HouseManager.Instance.DirtGeneratedAction.Add(DirtGenerated);
        if (Player.Character.Level > 3)
            CompleteAllTutorials();

        var due = ActiveTutorial = DueStep(CompletedTutorials, Player.Character.Data.ActiveHouse == HouseIds.Park);
        if (due == None && Enum.GetValues<TutorialStep>().Where(step => step > Work).All(IsCompleted))
            return;

        Overlay.Initialize();
        if (due != None)
            Overlay.HoldInput();
        TutorialController.Instance.BlackScreen.Active = due == ParkCutscene;
        await Overlay.Delay(StartUpSeconds);

        if (due != None && due == ActiveTutorial)
        {
            TimeManager.Instance.SetGameTime(StartingMinuteOf(due));
            StartTutorial(due);
        }
        else if (due == None && IsCompleted(EventDay5) && !IsCompleted(PetShop))
        {
            // Like any lesson that comes due, it waits for what play opened with, such as the day's reward or an offer.
            Overlay.StartRoutine(
                _startTutorialAfterInitialize(() =>
                    ScreenTurns.Instance.WhenFree(PetShop, () => StartTutorial(PetShop))
                )
            );
        }
    }

    public bool IsCompleted(TutorialStep step) => CompletedTutorials.Contains(step);

    /// <summary>Plays a step's stage, unless the step is done or another is running. The stage releases the controls.</summary>
    public void StartTutorial(TutorialStep step)
    {
        if (IsCompleted(step))
            return;
        if (step == EventDay2 && ActiveTutorial == Work)
            Overlay.StopStage();
        if (ActiveTutorial != None && ActiveTutorial != step)
            return;

        NoteTutorialShown();
        ActiveTutorial = step;
        EventQuestManager.Instance.CloseDailyReward();
        TimeManager.Instance.PauseGameTime(true);
        GameManager.Instance.CameraMovable = false;
        GameManager.Instance.ChangeCharacterMovable(false);
        Overlay.Initialize();
        Overlay.PlayStage(step);
    }

    /// <summary>Records the step if it is the one running. That starts no other.</summary>
    /// <param name="end">Also stops the overlay's stage.</param>
    public void CompleteTutorial(TutorialStep step, bool end)
    {
        if (step == ActiveTutorial)
        {
            if (!IsCompleted(step))
            {
                CompletedTutorials.Add(step);
                Player.SaveCharacter();
            }
            ActiveTutorial = None;
        }
        if (end)
            Overlay.StopStage();
    }

    /// <summary>From the main menu it works on the stored record of the chosen character.</summary>
    public void CompleteAllTutorials()
    {
        var character = CharacterManager.InstanceOrNull?.Character ?? SaveManager.Instance.LoadCharacter();
        if (character is null || character.Data.CompletedTutorials.Contains(Pinboard))
            return;

        character.Data.CompletedTutorials = [.. character.Data.CompletedTutorials.Union(Story)];
        SaveManager.Instance.SaveCharacter(character);
        ActiveTutorial = None;
    }

    /// <summary>Moves the overlay on, if the running step is one of <paramref name="steps"/>.</summary>
    public void AdvanceTutorial(params ReadOnlySpan<TutorialStep> steps)
    {
        if (steps.Contains(ActiveTutorial))
            Overlay.Advance();
    }

    /// <summary>Makes a widget or a thing in the world the focus of one object of one stage.</summary>
    public void AddTarget(Node target, int stageIndex, int tutorialIndex)
    {
        if (ActiveTutorial != None)
            Overlay.AddTarget(target, stageIndex, tutorialIndex);
    }

    /// <summary>Has an object end when the pointer is released over a widget.</summary>
    public void AddEndTrigger(UiNode graphic, string stageName, string tutorialName) =>
        Overlay.SetEndTrigger(graphic, stageName, tutorialName);

    /// <summary>The player is sending a neighbour home, who may be in the middle of a scripted talk.</summary>
    public void StopNpcDialog(PlayerController npc)
    {
        if (EventQuestManager.Instance.SpawnedEventNpcs.Contains(npc))
            TutorialController.Instance.StopDialogCoroutine();
    }

    protected override void OnStarted()
    {
        AddConsoleCommands();

        // This manager outlasts play, and the next character must not inherit a step.
        App.Scenes.Unloaded.Add(
            this,
            scene =>
            {
                if (scene.Name == SceneNames.Home)
                    ActiveTutorial = None;
            }
        );
    }

    private static IEnumerator<Wait> _startTutorialAfterInitialize(Action action)
    {
        for (var checks = 1; !Overlay.IsInitialized; checks++)
        {
            if (checks == InitializeChecks)
                yield break;
            yield return Wait.Seconds(1);
        }
        action();
    }

    private static void NoteTutorialShown()
    {
        if (AccountManager.Instance.Account is not { Data.TutorialShowed: false } account)
            return;
        account.Data.TutorialShowed = true;
        AccountManager.Instance.SaveAccount();
    }

    private void DirtGenerated(Node dirt)
    {
        if (IsDirtDue)
            ScreenTurns.Instance.WhenFree(dirt, () => StartDirtLesson(dirt));
    }

    private bool IsDirtDue =>
        ActiveTutorial == None
        && IsCompleted(EventDay5)
        && !IsCompleted(TutorialStep.Dirt)
        && !EventQuestManager.Instance.IsOnOuting;

    // The lesson waits for the player to be free, by when this dirt may have been cleaned and another may come first.
    private void StartDirtLesson(Node dirt)
    {
        if (!IsDirtDue || !dirt.Exists() || dirt.IsDoomed)
            return;

        GameManager.Instance.ForceClose(closeMap: true);
        StartTutorial(TutorialStep.Dirt);
        HouseManager.Instance.ChangeWallSize(WallModes.Lowered);
        CameraController.Home.MoveToPosition(dirt.Position, resetRotate: true);
        AddTarget(dirt, DirtStage, DirtFoundObject);
        // The line that asks for it to be clicked keeps clear of it too.
        AddTarget(dirt, DirtStage, DirtCleanObject);
    }
}
