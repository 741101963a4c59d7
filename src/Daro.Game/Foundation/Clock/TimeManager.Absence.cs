namespace Daro.Game.Foundation;

// The town goes on while the game is closed or minimised: the clock notes when the player left, and catches up.
public sealed partial class TimeManager
{
    private const float ShortestAbsenceSeconds = 20;

    private bool isMinimised;

    /// <summary>Real seconds that the last catch-up replayed.</summary>
    public float CalculatedClosedIdleSeconds { get; private set; }

    /// <summary>After the window is restored and the time away, if any, has been replayed.</summary>
    public Signal ReturnedAction { get; } = new();

    /// <summary>Notes where the clock stands, so that time already played is never replayed as an absence.</summary>
    public void SaveRecord() => SaveRecord(period, CurrentPeriodTime);

    protected override void OnAppPaused()
    {
        isMinimised = true;
        HandleExit();
    }

    // A game that is closed while minimised was left when it was minimised: a new record would lose the time since.
    protected override void OnAppQuit()
    {
        if (!isMinimised)
            HandleExit();
    }

    protected override void OnAppResumed()
    {
        isMinimised = false;
        if (!IsPlaying)
            return;
        HandleEnter(initial: false);
        ReturnedAction.Raise();
    }

    // Before the first catch-up, and once play is left, the clock's time is not the character's.
    private bool IsPlaying => Enabled && realTimeDiff > 0;

    private static void SaveRecord(DayPeriod period, float minutes)
    {
        SaveManager.Instance.SaveLastPlayStats(
            new LastPlayStatsSave
            {
                Date = App.Now,
                Timer = minutes,
                InGameStatus = period.Status,
                LongFree = period == DayPeriod.LongFree,
            }
        );
    }

    private void HandleExit()
    {
        if (!IsPlaying)
            return;
        SaveRecord();
        NotificationManager.Instance.CreateScheduledNotifications();
    }

    private void HandleEnter(bool initial)
    {
        NotificationManager.Instance.CancelNotifications();
        SoundManager.Instance.RestoreSound();

        var record = SaveManager.Instance.LoadLastPlayStats();
        var secondsAway = record is null ? 0 : (float)(App.Now - record.Date).TotalSeconds;
        if (!initial && record is not null && secondsAway < ShortestAbsenceSeconds)
            Paused = false;
        else if (initial || !Paused)
            CatchUp(record ?? new LastPlayStatsSave { InGameStatus = InGameStatus.Free }, secondsAway);
    }

    private void CatchUp(LastPlayStatsSave record, float secondsAway)
    {
        Paused = true;
        period = record.LongFree ? DayPeriod.LongFree : ForThisCharacter(DayPeriod.Of(record.InGameStatus));
        CurrentPeriodTime = MathF.Max(0, record.Timer);

        var isLongAbsence = secondsAway >= Settings.Instance.IdleClosedGameMinute * 60;
        CalculatedClosedIdleSeconds = isLongAbsence ? TotalTimeInSeconds : secondsAway;
        if (CalculatedClosedIdleSeconds > 1)
        {
            Replay(CalculatedClosedIdleSeconds);
            CharacterManager.Instance.SaveCharacter();
        }
        if (isLongAbsence)
            (period, CurrentPeriodTime) = (DayPeriod.Free, 0);

        SaveRecord();
        Resume(period, CurrentPeriodTime);

        // Work locks the character, and the free period that would free it may have been replayed too.
        if (record.InGameStatus == InGameStatus.Work)
            GameManager.Instance.ChangeCharacterMovable(true);
    }

    private void Replay(float seconds)
    {
        var secondsPerMinute = period.RealSeconds / period.Length;
        if (period.RealSeconds > seconds + CurrentPeriodTime * secondsPerMinute)
        {
            CurrentPeriodTime += seconds / secondsPerMinute;
            TimeAway.PassPartOf(period, seconds / secondsPerMinute);
            return;
        }

        // The clock is left at the start of the period reached; what fell into that period is dropped.
        var replayed = period.RealSeconds;
        do
        {
            TimeAway.PassEndOf(period, period.Length - CurrentPeriodTime);
            (period, CurrentPeriodTime) = (period.Next, 0);
            replayed += period.RealSeconds;
        } while (seconds >= replayed);
    }
}
