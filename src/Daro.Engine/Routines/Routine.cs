namespace Daro.Engine.Routines;

/// <summary>The handle of steps that run over several frames. It goes on while its owner is hidden, and ends with it.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private bool ended;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning => !ended && Owner.Exists();

    internal Component Owner { get; }

    internal Wait Waiting { get; private set; }

    internal long DueFrame { get; private set; }

    public void Stop() => ended = true;

    internal void Advance()
    {
        try
        {
            if (!IsRunning || !steps.MoveNext())
            {
                Stop();
                return;
            }
            Waiting = steps.Current;
            DueFrame = App.Current.Frame + Waiting.Frames;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
