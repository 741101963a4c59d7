namespace Daro.Game.Foundation;

/// <summary>A stretch of the game day. Its start and length are in game minutes.</summary>
public readonly record struct DayPeriod(InGameStatus Status, int Start, int Length)
{
    public const int MinutesPerDay = 1440;

    public static readonly DayPeriod Sleep = new(InGameStatus.Sleep, 0, 420);
    public static readonly DayPeriod Morning = new(InGameStatus.Morning, 420, 60);
    public static readonly DayPeriod Work = new(InGameStatus.Work, 480, 480);
    public static readonly DayPeriod Free = new(InGameStatus.Free, 960, 480);

    /// <summary>Stands in for both Work and Free in the day of a character without a job.</summary>
    public static readonly DayPeriod LongFree = new(InGameStatus.Free, 480, 960);

    public static float RealSecondsPerDay => Sleep.RealSeconds + Morning.RealSeconds + LongFree.RealSeconds;

    public int End => Start + Length;

    /// <summary>How long the period takes at the normal speed.</summary>
    public float RealSeconds =>
        this == LongFree ? Work.RealSeconds + Free.RealSeconds : TimeManager.GetPeriodTime(Status) * 60;

    public DayPeriod Next => At(End % MinutesPerDay);

    public static DayPeriod Of(InGameStatus status) =>
        status switch
        {
            InGameStatus.Sleep => Sleep,
            InGameStatus.Morning => Morning,
            InGameStatus.Work => Work,
            _ => Free,
        };

    public static DayPeriod At(float minuteOfDay) =>
        minuteOfDay < Sleep.End ? Sleep
        : minuteOfDay < Morning.End ? Morning
        : minuteOfDay < Work.End ? Work
        : Free;
}
