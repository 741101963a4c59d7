namespace Daro.Game.Foundation;

/// <summary>The game clock. Other managers count game minutes by adding up <see cref="CalculatedElapsedTime"/>.</summary>
public sealed partial class TimeManager : Singleton<TimeManager>
{
    private const int TicksPerMinute = 60;

    private DayPeriod period = DayPeriod.Free;
    private float realTimeDiff;
    private float timer1Second;
    private int timer1Minute;

    public InGameStatus InGameStatus => period.Status;

    public bool IsWorkTime => InGameStatus == InGameStatus.Work;

    public bool Paused { get; private set; } = true;

    /// <summary>Game minutes of the last frame in which the clock ran; it keeps that value while paused.</summary>
    public float CalculatedElapsedTime { get; private set; }

    /// <summary>Game minutes into the period.</summary>
    public float CurrentPeriodTime { get; private set; }

    /// <summary>The game minute of the day. It is counted from the period's own time, so the two always agree.</summary>
    public float CurrentGeneralTime => period.Start + CurrentPeriodTime;

    public float MaxPeriodTime => period.Length;

    /// <summary>Real seconds of a whole day at the normal speed.</summary>
    public float TotalTimeInSeconds => DayPeriod.RealSecondsPerDay;

    /// <summary>
    /// The minute of the day that the clock shows: the hour as it stands, and the nearest minute within it. The last
    /// half minute of an hour still shows its 59th, so that no hour, nor the period that it starts, is shown early.
    /// </summary>
    public int ShownMinute
    {
        get
        {
            var hour = (int)(CurrentGeneralTime / 60);
            return hour * 60 + Math.Min(59, (int)MathF.Round(CurrentGeneralTime - hour * 60));
        }
    }

    /// <summary>The time of day, such as "07:59".</summary>
    public string ClockText => $"{ShownMinute / 60 % 24:00}:{ShownMinute % 60:00}";

    /// <summary>Once a real second, paused or not, with the speed and the pause.</summary>
    public Signal<int, bool> Elapsed1SecondAction { get; } = new();

    public Signal<int, bool> Elapsed1MinuteAction { get; } = new();

    /// <summary>With the old and the new period. Handlers added before the clock starts run while it is still paused.</summary>
    public Signal<InGameStatus, InGameStatus> PeriodCompletedAction { get; } = new();

    /// <summary>Only for a period that starts from its beginning, never for one that is resumed.</summary>
    public Signal<InGameStatus> PeriodStartedAction { get; } = new();

    /// <summary>The real minutes that a period takes at the normal speed.</summary>
    public static float GetPeriodTime(InGameStatus status) =>
        status switch
        {
            InGameStatus.Sleep => Settings.Instance.SleepTimeInMinute,
            InGameStatus.Morning => Settings.Instance.MorningTimeMinute,
            InGameStatus.Work => Settings.Instance.WorkTimeMinute,
            _ => Settings.Instance.FreeTimeInMinute,
        };

    public void PauseGameTime(bool pause) => Paused = pause;

    protected override void OnCreated()
    {
        Node.KeepAcrossScenes();
        App.Scenes.ActiveChanged.Add(this, StopOutsidePlay);
    }

    protected override void OnStarted()
    {
        PeriodCompletedAction.Add(this, PeriodCompleted);
        PeriodStartedAction.Add(this, PeriodStarted);
        HandleEnter(initial: true);
        Offers3xSpeed = !AccountManager.Instance.IsVip();
    }

    protected override void OnUpdate()
    {
        Tick();
        if (!Paused)
            Advance(App.FrameSeconds * realTimeDiff * GameSpeed);
    }

    protected override void OnDestroyed() => Ambient.Current.Color = Color.White;

    private void StopOutsidePlay(Scene active)
    {
        if (SceneNames.IsPlay(active))
            return;
        Paused = true;
        Enabled = false;
    }

    private void Tick()
    {
        timer1Second += App.FrameSeconds;
        if (timer1Second < 1)
            return;
        timer1Second = 0;
        Elapsed1SecondAction.Raise(GameSpeed, Paused);

        if (++timer1Minute < TicksPerMinute)
            return;
        Elapsed1MinuteAction.Raise(GameSpeed, Paused);
        timer1Minute = 0;
        Check3xWindow();
    }

    private void Advance(float minutes)
    {
        CalculatedElapsedTime = minutes;
        CurrentPeriodTime += minutes;
        lightTimer += minutes;
        if (CurrentPeriodTime >= period.Length)
            CompletePeriod();
        HandleLight();
    }
}
