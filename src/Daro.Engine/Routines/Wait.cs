namespace Daro.Engine.Routines;

internal enum WaitKind
{
    Frames,
    EndOfFrame,
    PhysicsStep,
    Routine,
}

/// <summary>What a routine yields. Yield another <see cref="Routines.Routine"/> to wait until it is over.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, int frames = 0, Routine? routine = null) =>
        (Kind, Frames, Routine) = (kind, frames, routine);

    public static Wait NextFrame => new(WaitKind.Frames, 1);

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal int Frames { get; }

    internal Routine? Routine { get; }

    public static implicit operator Wait(Routine routine) => new(WaitKind.Routine, routine: routine);

    public static Wait Seconds(float seconds) => new(WaitKind.Frames, App.FramesIn(seconds));
}
