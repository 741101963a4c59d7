using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Daro.Desktop.Graphics.Gpu;

/// <summary>Things on the graphics card, which are freed when they have not been used for a while.</summary>
internal sealed class GpuCache<TKey, TValue>(int idleFrames)
    where TKey : notnull
    where TValue : class, IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public TValue? Find(TKey key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
            return null;
        entry.LastUsed = frame;
        return entry.Value;
    }

    public TValue Put(TKey key, TValue value)
    {
        Find(key)?.Dispose();
        entries[key] = (value, frame);
        return value;
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    public void EndFrame()
    {
        if (++frame % idleFrames == 0)
            FreeUnusedSince(frame - idleFrames);
    }

    private void FreeUnusedSince(long cutoff)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUsed < cutoff && entries.Remove(key))
                entry.Value.Dispose();
        }
    }
}
