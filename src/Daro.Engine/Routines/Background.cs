namespace Daro.Engine.Routines;

/// <summary>Runs work off the frame. It must not touch nodes, components or <see cref="App.Current"/>.</summary>
public static class Background
{
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, TaskScheduler.Default);

    public static Task<T> Run<T>(Func<Task<T>> work) => Run<Task<T>>(work).Unwrap();
}
