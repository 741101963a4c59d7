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

    // A day that comes due while the player is busy, in a window or a drag, starts once they are done with it.
    private void CheckEventDays()
    {
        var clock = TimeManager.Instance;
        if (clock.Paused || clock.InGameStatus != InGameStatus.Free || !houseIsReady || IsAway)
            return;
        if (!IsOnLastDay && Tutorials.IsCompleted(TutorialStep.EventDay5))
            return;

        switch (clock.CurrentPeriodTime)
        {
            case >= 10 and < 12 when IsDayDue(TutorialStep.EventDay3):
                ScreenTurns.Instance.WhenFree(TutorialStep.EventDay3, () => StartEventDay(TutorialStep.EventDay3));
                break;
            case >= 60 and < 62 when DayDueAtFive() is { } day:
                ScreenTurns.Instance.WhenFree(day, () => StartEventDay(day));
                break;
            case >= 90 and < 92 when IsDayDue(TutorialStep.EventCrash):
                ScreenTurns.Instance.WhenFree(TutorialStep.EventCrash, () => StartEventDay(TutorialStep.EventCrash));
                break;
            case >= 180 and < 182 when IsWaitingForTheEvening:
                ScreenTurns.Instance.WhenFree(EveningWait, EndTheWait);
                break;
        }
    }

    /// <summary>A day that waited for the player to be free is not begun away from home or after the free period.</summary>
    private bool IsPastTheEvening => IsAway || TimeManager.Instance.InGameStatus != InGameStatus.Free;

    private static bool IsOnLastDay => Tutorials.ActiveTutorial == TutorialStep.EventDay5;

    private static bool IsWaitingForTheEvening => IsOnLastDay && Tutorials.CurrentObjectName == EveningWait;

    /// <summary>The days of the stranger, the third day and the accident take place at the hostel.</summary>
    private static bool IsDayDue(TutorialStep day) =>
        CheckEventStartable(day) && (LivesInHostel || day is TutorialStep.EventDay4 or TutorialStep.EventDay5);

    private void StartEventDay(TutorialStep day)
    {
        if (IsPastTheEvening || !IsDayDue(day))
            return;
        if (day == TutorialStep.EventDay3)
            TimeManager.Instance.SetGameSpeed(EventDaySpeed);
        else
            ClearTheStage();
        Tutorials.StartTutorial(day);
    }

    private void EndTheWait()
    {
        if (IsPastTheEvening || !IsWaitingForTheEvening)
            return;
        ClearTheStage();
        Tutorials.AdvanceTutorial(TutorialStep.EventDay5);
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
