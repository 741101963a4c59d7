namespace Daro.Game.Events;

// The tutorial's scripted days, which start at fixed minutes of the free period.
public sealed partial class EventQuestManager
{
    /// <summary>The tutorial object at which the last day waits for the evening.</summary>
    private const string EveningWait = "WaitVevuv";

    private const int EventDaySpeed = 1;

    /// <summary>Until the house has been announced, a neighbour who came into it would be sent home again.</summary>
    private bool houseIsReady;

    private static bool LivesInHostel => Resident.Data.ActiveHouse == HouseIds.Hostel;

    /// <summary>A day may start once, after all the days before it, and never in the middle of another step.</summary>
    public static bool CheckEventStartable(TutorialStep tutorialStep)
    {
        var completed = Tutorials.CompletedTutorials;
        return !Tutorials.IsTeaching
            && !completed.Contains(tutorialStep)
            && Enum.GetValues<TutorialStep>()
                .Where(step => step > TutorialStep.Cooking && step < tutorialStep)
                .All(completed.Contains);
    }

    private void CheckEventDays()
    {
        var clock = TimeManager.Instance;
        if (clock.Paused || clock.InGameStatus != InGameStatus.Free || !houseIsReady || IsAway)
            return;
        var isOnLastDay = Tutorials.ActiveTutorial == TutorialStep.EventDay5;
        if (!isOnLastDay && Tutorials.IsCompleted(TutorialStep.EventDay5))
            return;

        switch (clock.CurrentPeriodTime)
        {
            case >= 10 and < 12 when CheckEventStartable(TutorialStep.EventDay3) && LivesInHostel:
                clock.SetGameSpeed(EventDaySpeed);
                Tutorials.StartTutorial(TutorialStep.EventDay3);
                break;
            case >= 60 and < 62 when DayDueAtFive() is { } day:
                ClearTheStage();
                Tutorials.StartTutorial(day);
                break;
            case >= 90 and < 92 when CheckEventStartable(TutorialStep.EventCrash) && LivesInHostel:
                ClearTheStage();
                Tutorials.StartTutorial(TutorialStep.EventCrash);
                break;
            case >= 180 and < 182 when isOnLastDay && Tutorials.CurrentObjectName == EveningWait:
                ClearTheStage();
                Tutorials.AdvanceTutorial(TutorialStep.EventDay5);
                break;
        }
    }

    private static TutorialStep? DayDueAtFive() =>
        CheckEventStartable(TutorialStep.EventDay2) ? (LivesInHostel ? TutorialStep.EventDay2 : null)
        : CheckEventStartable(TutorialStep.EventDay4) ? TutorialStep.EventDay4
        : CheckEventStartable(TutorialStep.EventDay5) ? TutorialStep.EventDay5
        : null;

    private static void ClearTheStage()
    {
        GameManager.Instance.ForceClose(closeMap: true);
        TimeManager.Instance.SetGameSpeed(EventDaySpeed);
    }
}
