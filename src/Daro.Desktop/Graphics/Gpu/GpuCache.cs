using System.Runtime.CompilerServices;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>
/// Things on the graphics card, each made for an object of the game's. One is freed when it has not been used for a
/// while, and soon after the game has let go of its object, so that moving house or changing character leaves nothing.
/// </summary>
internal sealed class GpuCache<TKey, TValue>(int idleFrames)
    where TKey : class
    where TValue : class, IDisposable
{
    private const int FramesBetweenLookingForLetGo = App.FramesPerSecond;

    private readonly ConditionalWeakTable<TKey, Entry> byKey = [];
    private readonly List<(WeakReference<TKey> Key, Entry Entry)> entries = [];
    private long frame;

    public TValue? Find(TKey key)
    {
        if (!byKey.TryGetValue(key, out var entry))
            return null;
        entry.LastUsed = frame;
        return entry.Value;
    }

    public TValue Put(TKey key, TValue value)
    {
        if (byKey.TryGetValue(key, out var entry))
        {
            entry.Value.Dispose();
            (entry.Value, entry.LastUsed) = (value, frame);
            return value;
        }
        entry = new Entry(value, frame);
        byKey.Add(key, entry);
        entries.Add((new WeakReference<TKey>(key), entry));
        return value;
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    /// <summary>Frees what was made for objects that the game has let go of, and that no frame can draw again.</summary>
    public void FreeLetGo() => FreeUnusedSince(long.MinValue);

    public void EndFrame()
    {
        if (++frame % idleFrames == 0)
            FreeUnusedSince(frame - idleFrames);
        else if (frame % FramesBetweenLookingForLetGo == 0)
            FreeLetGo();
    }

    /// <summary>Frees what has not been used since <paramref name="cutoff"/>, and whatever the game has let go of.</summary>
    private void FreeUnusedSince(long cutoff) =>
        entries.RemoveAll(pair =>
        {
            var isLetGo = !pair.Key.TryGetTarget(out var key);
            if (!isLetGo && pair.Entry.LastUsed >= cutoff)
                return false;
            pair.Entry.Value.Dispose();
            if (key is not null)
                byKey.Remove(key);
            return true;
        });

    private sealed class Entry(TValue value, long lastUsed)
    {
        public TValue Value { get; set; } = value;

        public long LastUsed { get; set; } = lastUsed;
    }
}
