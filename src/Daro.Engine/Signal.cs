namespace Daro.Engine;

/// <summary>
/// An event. Handlers run in the order added, over a snapshot; one that throws is logged and the rest still run.
/// A handler added with an owner is dropped when that owner is destroyed.
/// </summary>
public abstract class SignalBase<THandler>
    where THandler : Delegate
{
    private (SceneObject? Owner, THandler Handler)[] listeners = [];

    public bool IsEmpty => listeners.Length == 0;

    public void Add(THandler handler) => Add(null, handler);

    public void Add(SceneObject? owner, THandler handler) =>
        listeners = [.. listeners.Where(listener => listener.Owner is not { IsDestroyed: true }), (owner, handler)];

    public void Remove(THandler handler) =>
        listeners = [.. listeners.Where(listener => !listener.Handler.Equals(handler))];

    public void Clear() => listeners = [];

    private protected void Raise<TArguments>(TArguments arguments, Action<THandler, TArguments> call)
    {
        foreach (var (owner, handler) in listeners)
        {
            if (owner is { IsDestroyed: true })
                continue;
            try
            {
                call(handler, arguments);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}

public sealed class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Raise(T1 first, T2 second) =>
        Raise((first, second), static (handler, values) => handler(values.first, values.second));
}
