/*
 * Runs the working day. LeaveForWork clears away other activities and sends the character off,
 * WorkPaceTick applies the chosen pace bit by bit, and FinishWorkingDay gives the rewards and
 * brings the character home. Low energy or hygiene can end the day sooner through LeaveWorkEarly,
 * which starts the free period. The bladder timer is reset on leaving and again after a finished
 * day.
 */
namespace Daro.Game.Character;

// The working day, from the run to the job point to the walk home.
public sealed partial class CharacterManager
{
    private const float EnergyTooLowToWork = 5;
    private const float FunLostWhenDirty = 15;
    private const float SocialLostWhenDirty = 20;
    private const int SkippedWorkPenaltyDays = 2;

    /// <summary>The pace in force.</summary>
    public WorkPaceModel WorkPace => JobDatabase.Instance.WorkPaces[Character.WorkPace];

    /// <summary>
    /// Guards both early endings: without a job, or while the tutorial is teaching, they do
    /// nothing.
    /// </summary>
    private bool CanBeSentHome => Job is not null && !TutorialManager.Instance.IsTeaching;

    public void WorkOutOfEnergy()
    {
        if (!CanBeSentHome)
            return;
        PopUp.Tell("Warning", "OutOfEnergyJob");
        LeaveWorkEarly();
    }

    public void WorkOutOfHygiene()
    {
        if (!CanBeSentHome)
            return;
        _ = new PopUp("UI/random-event-low-hygiene", Texts.Get("OutOfHygieneJob"), Texts.Get("Ok"), useTitle: false);
        LeaveWorkEarly();
        AddFun(-FunLostWhenDirty);
        AddSocial(-SocialLostWhenDirty);
    }

    /// <summary>Settles a working day that was cut short.</summary>
    public void SkipWork(int elapsedTimePercent, bool penalty)
    {
        // A day cut short before any of it has passed pays nothing.
        if (elapsedTimePercent > 0)
            ClaimSalary(elapsedTimePercent, offlineSalary: false);
        // Takes back two full days of the pace's experience: a pace that gives 30 a day costs 60.
        if (penalty)
            AddJobExperience(WorkPace.Experience * -SkippedWorkPenaltyDays, animated: true);
    }

    private void LeaveForWork()
    {
        // Unlike the beach, the cove has no way to work.
        (EventQuestManager.Instance.SpawnedEventMap as TreasureHunt)?.Close();
        AdManager.Instance.LoadAdToPlacement(AdType.DoubleWorkIncome);
        UIManager.Instance.ShowInteractionMenu(false);
        // Records the needs as they stand on leaving, before the ticks of work change them.
        SaveManager.Instance.SaveStartWorkStats(
            Character.Energy,
            Character.Fun,
            Character.Social,
            Character.Bladder,
            Character.Hygiene
        );

        // Ending the ball game stands the character still, so it must come before the run that restarts the clock.
        PetManager.Instance.StopBall();
        TimeManager.Instance.PauseGameTime(true);
        GameManager.Instance.ChangeCharacterMovable(false);
        OpenBeach?.CloseButton.Interactable = false;
        // With the beach open the character leaves from there to its job point, otherwise to the
        // one of the house.
        PlayerController?.GotoWork(OpenBeach?.JobPoint ?? HouseManager.Instance.JobSpawnPoint);
        StopFishing(win: false);
        StopBasketball();
        bladderTimer = 0;
    }

    /// <summary>One real second of work: a whole day adds up to the pace's figures at any speed.</summary>
    private void WorkPaceTick(int gameSpeed)
    {
        // Spreads the day's figures over its real seconds. With an energy figure of -60 and 120
        // seconds, a tick adds -0.5 at speed 1, and -1 at speed 2, where half as many ticks make
        // up the day.
        var (pace, seconds) = (WorkPace, DayPeriod.Work.RealSeconds);
        AddEnergy(pace.Energy / seconds * gameSpeed);
        AddFun(pace.Fun / seconds * gameSpeed);
        AddSocial(pace.Social / seconds * gameSpeed);
        AddJobExperience(pace.Experience / seconds * gameSpeed, animated: true);
        // Checked after this tick's energy is applied, and exactly 5 already counts as too low.
        if (Character.Energy <= EnergyTooLowToWork)
            WorkOutOfEnergy();
    }

    private void LeaveWorkEarly()
    {
        // Heads for the entrance, while a finished day leads to the parent of the house's items.
        WalkHome(HouseManager.Instance.HouseEnterSpawnPoint);
        TimeManager.Instance.StartPeriod(InGameStatus.Free, TimeManager.FromTheBeginning);
    }

    private void FinishWorkingDay()
    {
        bladderTimer = 0;
        ReportWorkPace();
        AddExperience(Settings.Instance.ExpRewardFromReturnWork, animated: true);
        GameManager.Instance.CameraMovable = true;
        // Null when no house is spawned, which WalkHome allows for.
        WalkHome(HouseManager.Instance.SpawnedHouse?.HouseItemsParent);
        HouseManager.Instance.OpenElevator();
        ShowBackWorkStats(FullDay);
    }

    private void WalkHome(Node? destination)
    {
        PlayerController?.ReturnFromWork(initial: false);
        // Without a destination the return from work still takes place, and only the walk is left
        // out.
        if (destination.Exists())
            PlayerController?.Goto(destination.Position);
    }

    /// <summary>
    /// Tells the daily tasks which pace was worked. A pace not listed here reports nothing, and
    /// only the hard one also unlocks an achievement.
    /// </summary>
    private void ReportWorkPace()
    {
        var quests = EventQuestManager.Instance;
        switch (Character.WorkPace)
        {
            case WorkPaceIds.Casual:
                quests.CompleteTask(DailyTaskIds.WorkCasually);
                break;
            case WorkPaceIds.Social:
                quests.CompleteTask(DailyTaskIds.WorkSocially);
                break;
            case WorkPaceIds.Hard:
                quests.CompleteTask(DailyTaskIds.WorkHard);
                quests.UnlockAchievement(AchievementKeys.HardWorker);
                break;
        }
    }
}
