/*
 * Ties the manager's parts to the game's life: it subscribes and loads the countdown on creation,
 * restores and offers things on start, then checks the scripted days on physics steps and advances
 * the countdown on late updates. Each new period applies pending results and sets up the random
 * event.
 */
namespace Daro.Game.Events;

/// <summary>Runs what livens up the days of play: events, outings, tasks, missions and rewards.</summary>
public sealed partial class EventQuestManager : Singleton<EventQuestManager>
{
    private static GameplayScreenController Hud => GameManager.Instance.GameplayUI;
    private static SaveManager Store => SaveManager.Instance;
    private static TutorialManager Tutorials => TutorialManager.Instance;
    private static CharacterSave Resident => CharacterManager.Instance.Character;

    protected override void OnCreated()
    {
        TimeManager.Instance.PeriodStartedAction.Add(this, PeriodStarted);
        EventSave = Store.LoadEvent();
        HouseManager.Instance.HouseLoadedAction.Add(this, _ => RefreshPinboardFurniture());
        // CheckEventDays does nothing until this is set.
        HouseManager.Instance.HouseLoadedAction.Add(this, _ => houseIsReady = true);
    }

    protected override void OnStarted()
    {
        if (EventSave is not null)
            SetEventButton(EventSave);
        RestoreAfterDayResults();
        // During a tutorial step the reward is not offered here.
        if (!Tutorials.IsTeaching)
            OpenDailyReward();
        StartMoneyOfferCycle();
        StartRandomItemOfferCycle();
        CheckDailyTasksAndAchievements(initial: true);
        // A forced close collects an open VIP gift instead of losing it; with none open the call
        // returns at once.
        GameManager.Instance.ForceCloseAction.Add(this, CollectVipReward);
        // Only an empty board is filled from scratch, so saved missions survive a restart.
        if (Store.LoadPinboardMissions().Count == 0)
            GenerateMissions(allReset: true);
        RefreshPinboardFurniture();
    }

    protected override void OnPhysicsStep() => CheckEventDays();

    protected override void OnLateUpdate() => AdvanceCountdown();

    private void PeriodStarted(InGameStatus period)
    {
        ApplyAfterDayResults(period);
        if (period == InGameStatus.Free)
        {
            SetEventMap();
        }
        else if (period == InGameStatus.Sleep)
        {
            // Comes before SetRandomEvent below, so that call already sees the permission.
            AllowRandomEvent();
            GenerateMissions(allReset: false);
        }
        SetRandomEvent();
    }
}
