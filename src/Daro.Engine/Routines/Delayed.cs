/*
 * Makes a method wait by never reporting completion, so that each await hands its continuation to
 * the queue with a frame count.
 */
using System.Runtime.CompilerServices;

namespace Daro.Engine.Routines;

/// <summary>An awaitable number of frames.</summary>
public readonly struct Delayed(AwaitQueue queue, SceneObject? owner, int frames) : INotifyCompletion
{
    public bool IsCompleted => false;

    public Delayed GetAwaiter() => this;

    public void OnCompleted(Action continuation) => queue.Enqueue(owner, frames, null, continuation);

    public void GetResult() { }
}
