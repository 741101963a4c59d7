namespace Daro.Desktop.Windowing;

/// <summary>Turns real time into whole frames. A slow machine runs a few for one drawing, and drops the rest.</summary>
internal sealed class FramePacer(TimeProvider clock)
{
    private const int MostFramesPerDrawing = 4;

    private readonly long frameTicks = clock.TimestampFrequency / App.FramesPerSecond;
    private long nextDue = clock.GetTimestamp();

    public TimeSpan UntilNextFrame => clock.GetElapsedTime(Math.Min(clock.GetTimestamp(), nextDue), nextDue);

    /// <summary>The number of frames to run now.</summary>
    public int TakeDueFrames()
    {
        var late = clock.GetTimestamp() - nextDue;
        var due = late < 0 ? 0 : late / frameTicks + 1;
        nextDue += due * frameTicks;
        return (int)Math.Min(due, MostFramesPerDrawing);
    }
}
