/*
 * Moves the game clock between the periods of the day. StartPeriod sets the pace and lifts the
 * pause, both for a fresh start and, through Resume, after a jump or an absence. CompletePeriod
 * pauses the clock, steps to the next period and raises PeriodCompletedAction; PeriodCompleted
 * starts that period and sets up the HUD button. They share period and CurrentPeriodTime, the
 * minutes already spent in it.
 */
namespace Daro.Game.Foundation;

public sealed partial class TimeManager
{
    /// <summary>The <c>addTime</c> that starts a period afresh, as opposed to resuming it.</summary>
    public const float FromTheBeginning = -1;

    /// <summary>Leaving for work before 07:55 skips enough time to count towards an outing.</summary>
    private const float EarlyStartOfWork = 475;

    private static bool HasJob => CharacterManager.Instance.Job is not null;

    /// <summary>Starts a period (the current one when none is given), or resumes it <paramref name="addTime"/> minutes in.</summary>
    public void StartPeriod(InGameStatus? status, float addTime)
    {
        // Must run before the period changes, since it reads the old time: leaving at minute 450
        // adds 30.
        if (status == InGameStatus.Work && CurrentGeneralTime < EarlyStartOfWork)
            EventQuestManager.Instance.EventSave?.Duration += DayPeriod.Work.Start - CurrentGeneralTime;

        period = ForThisCharacter(status is { } given ? DayPeriod.Of(given) : period);
        // Game minutes per real second. IsPlaying also relies on it being above zero once a period
        // has started.
        realTimeDiff = period.Length / period.RealSeconds;
        MoveTo(MathF.Max(0, addTime));
        SetActionIcon(InGameStatus);
        periodButton = InGameStatus.None;
        Paused = false;

        // Resuming at minute 0 is not a fresh start, so it raises no signal and only rebases the
        // outing's countdown.
        if (addTime == FromTheBeginning)
            PeriodStartedAction.Raise(InGameStatus);
        else
            RebaseEventCountdown();
    }

    /// <summary>Jumps to a minute of the day without paying or starting anything that lies in between.</summary>
    public void SetGameTime(float minuteOfDay)
    {
        // DayPeriod.At knows nothing of LongFree and would give Free for minute 1000. Staying in
        // LongFree makes that 520 minutes into the period instead of 40.
        var staysInLongFree = period == DayPeriod.LongFree && minuteOfDay >= period.Start;
        var target = staysInLongFree ? period : ForThisCharacter(DayPeriod.At(minuteOfDay));
        var minutes = minuteOfDay - target.Start;
        SaveRecord(target, minutes);

        if (target != period)
        {
            Resume(target, minutes);
            return;
        }
        MoveTo(minutes);
        RefreshLight();
    }

    public void SkipWork(bool penalty)
    {
        if (InGameStatus != InGameStatus.Work)
            return;
        CompletePeriod();
        CharacterManager.Instance.SkipWork((int)(CurrentPeriodTime / DayPeriod.Work.Length * 100), penalty);
    }

    /// <summary>
    /// Only Work is replaced, so a LongFree already running stays as it is even if the character
    /// has a job by then.
    /// </summary>
    private static DayPeriod ForThisCharacter(DayPeriod period) =>
        period == DayPeriod.Work && !HasJob ? DayPeriod.LongFree : period;

    private static void PeriodStarted(InGameStatus started) =>
        TutorialManager.Instance.AdvanceTutorial(
            started switch
            {
                InGameStatus.Sleep => TutorialStep.Needs,
                InGameStatus.Free => TutorialStep.Work,
                _ => TutorialStep.SleepMorning,
            }
        );

    private static void GreetTheMorning()
    {
        if (!HasJob)
            FloatingFeedback.Show(Texts.Get("YouShouldFindAJob"));
        if (CharacterManager.Instance.PlayerController is { IsLying: true })
            SoundManager.Instance.PlayEnvEffect("alarm-ring");
    }

    private void MoveTo(float minutesIntoPeriod) => CurrentPeriodTime = minutesIntoPeriod;

    private void CompletePeriod()
    {
        var completed = InGameStatus;
        Paused = true;
        // The clock already stands at the start of the next period, still paused, when the signal
        // is raised.
        CurrentPeriodTime = 0;
        period = period.Next;
        PeriodCompletedAction.Raise(completed, InGameStatus);
    }

    private void PeriodCompleted(InGameStatus completed, InGameStatus next)
    {
        // A raised game speed carries over only into the night.
        if (next != InGameStatus.Sleep)
            SetGameSpeed(1);
        StartPeriod(null, FromTheBeginning);
        if (next == InGameStatus.Morning)
        {
            // StartPeriod has just given the morning the night's picture, so this has to come
            // after it.
            SetActionIcon(InGameStatus.Work);
            GreetTheMorning();
        }
        // StartPeriod clears periodButton, so the button is set up last.
        SetNeedPeriodStart(next);
    }

    private void Resume(DayPeriod resumed, float minutes)
    {
        // Set before StartPeriod, which is given no status and so takes the period from this
        // field.
        period = ForThisCharacter(resumed);
        if (CharacterManager.Instance.PlayerController.Exists())
            CharacterManager.Instance.ReturnedGame();
        StartPeriod(null, minutes);
        RefreshLight();
        SetNeedPeriodStart(InGameStatus);
    }

    // The outing is due at a time of day, so after a jump it waits for the next time that the clock shows it.
    private void RebaseEventCountdown()
    {
        if (EventQuestManager.Instance.EventSave is not { } countdown)
            return;
        // With an outing due at minute 600, a clock at 540 leaves 60 minutes, and one at 1000
        // leaves 600 + 440 = 1040.
        var minutesLeft =
            CurrentGeneralTime <= countdown.PeriodTime
                ? (int)(countdown.PeriodTime - CurrentGeneralTime)
                : countdown.PeriodTime + (int)(DayPeriod.MinutesPerDay - CurrentGeneralTime);
        EventQuestManager.Instance.StartEventCountdown(countdown.EventMap, minutesLeft);
    }
}
