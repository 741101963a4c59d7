namespace Daro.Game.Tutorial;

/// <summary>Carries out what the stages of the tutorial ask for.</summary>
public sealed partial class TutorialController(Image blackScreen) : Singleton<TutorialController>
{
    private const float BlackSeconds = 0.8f;
    private const float FadeSeconds = 3;
    private const int BeachMinute = 20 * 60;

    private bool holdsClock;

    /// <summary>Covers the park until its opening scene is set.</summary>
    public Image BlackScreen { get; } = blackScreen;

    private static TutorialManager Tutorials => TutorialManager.Instance;
    private static TutorialOverlay Overlay => TutorialOverlay.Instance;
    private static GameManager Shell => GameManager.Instance;
    private static EventQuestManager Events => EventQuestManager.Instance;
    private static CharacterManager Character => CharacterManager.Instance;

    public void SetActiveTutorial(TutorialStep step) => Tutorials.ActiveTutorial = step;

    public void CompleteTutorialStep(TutorialStep step) => Tutorials.CompleteTutorial(step, end: false);

    /// <summary>Records the running step and lets its stage go on, so that what it just gave is never given twice.</summary>
    public void RecordStep()
    {
        var running = Tutorials.ActiveTutorial;
        CompleteTutorialStep(running);
        SetActiveTutorial(running);
    }

    public void ResetStage() => Overlay.ResetStage();

    public void SetGameplayUI(bool show) =>
        Shell.GameplayUI.ChangeUIMode(show ? GameplayUIMode.Home : GameplayUIMode.Hide);

    public void PauseGameTime(bool pause) => TimeManager.Instance.PauseGameTime(holdsClock = pause);

    public void ChangeCameraMovable(bool move) => Shell.CameraMovable = move;

    public void ChangeCharacterMovable(bool move) => Shell.ChangeCharacterMovable(move);

    public void HoldAllControl()
    {
        UIManager.Instance.ShowInteractionMenu(false);
        PauseGameTime(true);
        ChangeCameraMovable(false);
        ChangeCharacterMovable(false);
    }

    /// <summary>In the decoration editor only the camera is freed: the editor gives back the rest as it closes.</summary>
    public void FreeAllControl()
    {
        holdsClock = false;
        ChangeCameraMovable(true);
        if (Shell.GameStatus == GameStatus.HouseEdit)
            return;
        PauseGameTime(false);
        ChangeCharacterMovable(true);
    }

    /// <summary>Locks or frees the one list of each open window in which the tutorial points at a row.</summary>
    public void SetScrollRects(bool enable)
    {
        foreach (var window in App.Scenes.Running<Component>())
        {
            if (TaughtList(window) is { } list)
                list.Scrollable = enable;
        }

        static ScrollView? TaughtList(Component window) =>
            window switch
            {
                DecorationController editor => editor.Catalogue.List,
                DailyTasksController tasks => tasks.TaskList,
                JobScreenController jobs => jobs.JobsScroll,
                CharacterScreenController wardrobe => wardrobe.ScrollRect,
                _ => null,
            };
    }

    /// <param name="index">Counted from 1.</param>
    public void SetGameSpeed(int index) => TimeManager.Instance.SetGameSpeed(index);

    /// <summary>A jump into another period would start the clock; one that is being held stays held.</summary>
    public void SetGameTime(int time)
    {
        TimeManager.Instance.SetGameTime(time);
        KeepClockHeld();
    }

    public void GiveMoney(int value) => Character.AddMoney(value, animated: true);

    public void GiveItem(int id) => InventoryManager.Instance.AddItem(id, organic: false, animated: true);

    public void SpawnPlaceHolderFurnitures() => Tutorials.SpawnFurniturePlaceholders();

    public void ShowPlaceholderFurniture(string name) => Tutorials.ShowPlaceholderFurniture(name);

    public void DestroyFurniturePlaceHolders() => Tutorials.DestroyFurniturePlaceholders();

    public void CloseDecoration() => HouseManager.Instance.CloseMenu();

    public void ShowPrefab(string name) => Resources.Instantiate($"Prefabs/UI/{name}");

    public void OpenNpcProfile(int id) => NPCManager.Instance.OpenNPCProfile(id);

    public void OpenPinboard() => Events.OpenPinboard();

    public void OpenMap() => Shell.OpenMap();

    public void CloseMap() => Shell.CloseMap();

    public void SpawnEventNpc(EventScene scene) => Events.SpawnEventNPC(scene);

    public void StartEventMap() => Events.StartEvent(EventMap.TreasureHunt);

    public void PlayEventMap() => (Events.SpawnedEventMap as TreasureHunt)?.StartPlay();

    /// <summary>Plans a day at the beach for eight o'clock tomorrow evening.</summary>
    public void StartBeachEventCountdown() =>
        Events.StartEventCountdown(
            EventMap.Beach,
            (int)(DayPeriod.MinutesPerDay - TimeManager.Instance.CurrentGeneralTime) + BeachMinute
        );

    public async void HideBlackScreen()
    {
        await Delay(BlackSeconds);
        BlackScreen.Tween(
            "Fade",
            FadeSeconds,
            t => BlackScreen.Color = Color.Black.WithAlpha(1 - t),
            Ease.Linear,
            then: () => BlackScreen.Active = false
        );
    }

    /// <summary>Clears away whatever a stage may have left standing, and hands the game back to the player.</summary>
    public void Strike()
    {
        BlackScreen.Active = false;
        DestroyFurniturePlaceHolders();
        StopNeedNotifies();
        CloseDecoration();
        Events.SpawnedEventMap?.Close();
        Shell.ForceClose(closeMap: true);
        UIManager.Instance.ShowInteractionMenu(false);
        StartEventEnd(EventEnd.CleanUp);
        ClearCrashScene(null);
        SetGameplayUI(true);
        SetGameSpeed(1);
        Character.ReturnedGame();
        FreeAllControl();
    }

    protected override void OnCreated()
    {
        BlackScreen.Color = Color.Black;
        TimeManager.Instance.ReturnedAction.Add(this, KeepClockHeld);
    }

    private void KeepClockHeld()
    {
        if (holdsClock)
            PauseGameTime(true);
    }
}
