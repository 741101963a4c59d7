using System.Runtime.CompilerServices;

namespace Daro.Engine.Routines;

/// <summary>The awaitable result of a task, never handed over in the frame that asked for it.</summary>
public readonly struct Finished<T>(AwaitQueue queue, SceneObject? owner, Task<T> work) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Finished<T> GetAwaiter() => this;

    public void OnCompleted(Action continuation) => queue.Enqueue(owner, 1, work, continuation);

    public T GetResult() => work.GetAwaiter().GetResult();
}
