/*
 * Holds the started routines and advances each one when the frame, moment or other routine it
 * waits for has come. Stopping only marks a routine; ResumeAfterUpdate drops the ended ones before
 * it walks, so that indices hold while steps start or stop others.
 */
namespace Daro.Engine.Routines;

/// <summary>Resumes routines, in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Added before its first steps run, so a routine started by them lands later in the list,
        // as the newest-first walk needs.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void ResumeAfterUpdate(long frame)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // The count is fixed beforehand: routines started by these steps have already had their
        // first advance.
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            if (routines[index].Waiting.Kind == WaitKind.Frames && routines[index].DueFrame <= frame)
                routines[index].Advance();
        }

        // Newest first, so that a nest of routines unwinds within the frame in which the innermost ends.
        for (var index = routines.Count - 1; index >= 0; index--)
        {
            if (routines[index].Waiting.Routine is { IsRunning: false })
                routines[index].Advance();
        }
    }

    public void Resume(WaitKind kind)
    {
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            if (routines[index].Waiting.Kind == kind)
                routines[index].Advance();
        }
    }
}
