namespace Daro.Engine.Assets;

/// <summary>
/// Something that never changes, made when first asked for and shared for as long as anything holds it. Once nothing
/// does, it is made again when next asked for. It suits a catalogue of which only a few are in use at a time.
/// </summary>
public sealed class WhileUsed<T>(Func<T> make)
    where T : class
{
    private readonly WeakReference<T?> made = new(null);

    /// <summary>Made on whichever thread asks first, and by one at a time.</summary>
    public T Value
    {
        get
        {
            lock (made)
            {
                if (!made.TryGetTarget(out var value))
                    made.SetTarget(value = make());
                return value;
            }
        }
    }
}
