/*
 * Holds the record of the character in play and joins it to the figure in the house, the clock,
 * the HUD and the saves. OnCreated subscribes to events and loads the records; OnStarted then
 * spawns the figure, fills the HUD from those records and starts the automatic copies.
 * ReturnedGame places the figure according to the period of the day. Logging out and changing
 * character both go through LeavePlay, which saves and then sets hasLeftPlay, so that quitting
 * afterwards does not save again.
 */
namespace Daro.Game.Character;

/// <summary>The character in play: its records, its figure in the house, and how it enters and leaves play.</summary>
public sealed partial class CharacterManager : Singleton<CharacterManager>
{
    /// <summary>
    /// Makes leaving final: once it is set, SaveProgress, LeavePlay and ChangeCharacter return
    /// without doing anything.
    /// </summary>
    private bool hasLeftPlay;

    /// <summary>
    /// A blank record until OnCreated puts the saved one in its place.
    /// </summary>
    public CharacterSave Character { get; private set; } = new();

    /// <summary>The record of the active job; the same object as in <see cref="CharacterData.Jobs"/>.</summary>
    public JobDetail? Job { get; private set; }

    /// <summary>The figure in the house; none before the scene has started.</summary>
    public PlayerController? PlayerController
    {
        get => field.OrNull();
        private set;
    }

    public Template CharacterTemplate => Resources.Require<Template>(LookPaths.Character(Character.Gender));

    /// <summary>
    /// Both conditions count: lying down in free time is not sleep, nor is being up during the
    /// sleep period.
    /// </summary>
    public bool Sleeping => Period == InGameStatus.Sleep && PlayerController is { IsLying: true };

    private static InGameStatus Period => TimeManager.Instance.InGameStatus;
    private PlayerVisuals? Visuals => PlayerController?.PlayerVisuals;

    public void SaveCharacter() => SaveManager.Instance.SaveCharacter(Character);

    public PlayerController SpawnCharacter()
    {
        var entrance = HouseManager.Instance.HouseEnterSpawnPoint;
        var player = CharacterTemplate.Instantiate(entrance.Position, entrance.Rotation).Get<PlayerController>();
        player.SetOwnCharacter(true);
        // Must be set before ReturnedGame, which reads it and would otherwise return without
        // placing the figure.
        PlayerController = player;
        if (TutorialManager.Instance.ActiveTutorial == TutorialStep.ParkCutscene)
            player.ShowCharacter(false);
        else
            ReturnedGame();
        return player;
    }

    public void DestroyPlayer()
    {
        PlayerController?.Node.Destroy();
        PlayerController = null;
    }

    /// <summary>Puts the character where the period wants it.</summary>
    public void ReturnedGame()
    {
        if (PlayerController is not { } player)
            return;
        if (!Sleeping)
            player.SetCharacterToIdle();
        player.ReturnFromWork(initial: true);
        // The sleep period matches neither branch, so the character's freedom to move is not
        // touched here.
        if (Period is InGameStatus.Morning or InGameStatus.Free)
            GameManager.Instance.ChangeCharacterMovable(true);
        else if (Period == InGameStatus.Work)
            ReturnToWork(player);
    }

    public void TeleportTo(Vector3 position) => PlayerController?.TeleportTo(position);

    public void SetSpeechBubble(string text) =>
        Visuals?.SetSpeech(text, updateFollow: false, PlayerVisuals.SpeechSeconds);

    /// <summary>Leaves play for the list of characters.</summary>
    public void ChangeCharacter()
    {
        if (hasLeftPlay)
            return;
        // Saves while the character is still the active one; ActiveCharacter is cleared later, in
        // the callback that runs once the menu has loaded.
        LeavePlay();
        Loading.Show();
        App.Scenes.Load(
            SceneNames.MainMenu,
            then: () =>
            {
                foreach (var scene in App.Scenes.Loaded.Where(scene => scene.Name != SceneNames.MainMenu))
                    App.Scenes.Unload(scene.Name);
                SaveManager.Instance.ActiveCharacter = null;
            }
        );
    }

    protected override void OnCreated()
    {
        var clock = TimeManager.Instance;
        clock.PeriodCompletedAction.Add(this, PeriodCompleted);
        clock.PeriodStartedAction.Add(this, PeriodStarted);
        clock.Elapsed1SecondAction.Add(this, Elapsed1Second);
        HouseManager.Instance.DirtGeneratedAction.Add(this, DirtGenerated);
        AccountManager.Instance.LogoutAction.Add(this, LeavePlay);
        LocalizationManager.Instance.ReloadTextAction.Add(this, ShowLevel);

        var saves = SaveManager.Instance;
        // Play cannot go on without a record, so a missing one stops here instead of leaving the
        // blank one in use.
        Character = saves.LoadCharacter() ?? throw new InvalidOperationException("No character is chosen for play.");
        Skills = saves.LoadSkills();
        ActiveBuffs = saves.LoadBuffs();
        // Job stays null when ActiveJob is zero or below, or when no record has that id.
        if (Character.Data.ActiveJob > 0)
            Job = Character.Data.Jobs.Find(job => job.Id == Character.Data.ActiveJob);
    }

    protected override void OnStarted()
    {
        SpawnCharacter();
        FillHud();
        RefreshBuffIndicators(setActive: true);
        StartRoutine(AutoSave());
        GameManager.Instance.ForceCloseAction.Add(this, () => PayOpenSummary());
    }

    protected override void OnAppQuit() => SaveProgress();

    private void ReturnToWork(PlayerController player)
    {
        UIManager.Instance.ShowInteractionMenu(false);
        // Without a job the interaction menu is still hidden, but the figure is neither moved nor
        // held still.
        if (Job is null)
            return;
        EventQuestManager.Instance.SpawnedEventMap?.Close();
        var jobPoint = HouseManager.Instance.JobSpawnPoint;
        GameManager.Instance.ChangeCharacterMovable(false);
        player.TeleportTo(jobPoint.Position);
        player.GotoWork(jobPoint);
    }

    // Without the clock's record, the time just played would be replayed as an absence, and paid again.
    private void LeavePlay()
    {
        if (hasLeftPlay)
            return;
        SaveProgress();
        TimeManager.Instance.SaveRecord();
        // Set last, because SaveProgress returns at once when this is already true.
        hasLeftPlay = true;
    }

    private void SaveProgress()
    {
        if (hasLeftPlay)
            return;
        // Comes first, so that whatever it pays is part of the saves below.
        PayOpenSummary();
        SaveCharacter();
        SaveManager.Instance.SaveSkills(Skills);
        // Crops are skipped when there is no farm instance.
        FarmManager.InstanceOrNull?.SaveCrops();
    }
}
