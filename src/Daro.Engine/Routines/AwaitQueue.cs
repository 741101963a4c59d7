using System.Collections.Concurrent;

namespace Daro.Engine.Routines;

/// <summary>
/// Resumes awaiting methods on the game's thread, in a later frame. A null owner outlives every scene.
/// A method that nobody awaits is <c>async void</c>, so that its exception reaches the log.
/// </summary>
public sealed class AwaitQueue
{
    private readonly List<Waiter> waiters = [];
    private readonly ConcurrentQueue<Action> posted = [];

    internal AwaitQueue() => Context = new FrameContext(posted);

    /// <summary>Unfinished work that the game is awaiting. A host may wait for it between frames.</summary>
    public IEnumerable<Task> PendingWork =>
        waiters.Select(waiter => waiter.Work).OfType<Task>().Where(work => !work.IsCompleted);

    internal SynchronizationContext Context { get; }

    public Delayed Delay(float seconds, SceneObject? owner) => new(this, owner, App.FramesIn(seconds));

    internal Finished<T> After<T>(Task<T> work, SceneObject? owner) => new(this, owner, work);

    internal void Enqueue(SceneObject? owner, int frames, Task? work, Action resume) =>
        waiters.Add(new Waiter(owner, App.Current.Frame + frames, work, resume));

    internal void Resume(long frame)
    {
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var callback); count--)
            Log.Guard(callback);

        for (var index = 0; index < waiters.Count; index++)
        {
            var waiter = waiters[index];
            if (waiter.DueFrame > frame || waiter.Work is { IsCompleted: false })
                continue;
            waiters.RemoveAt(index--);
            if (waiter.Owner is not { IsDestroyed: true })
                Log.Guard(waiter.Resume);
        }
    }

    private readonly record struct Waiter(SceneObject? Owner, long DueFrame, Task? Work, Action Resume);

    private sealed class FrameContext(ConcurrentQueue<Action> posted) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue(() => callback(state));
    }
}
