namespace Daro.Game.Housing;

/// <summary>
/// Values kept under the numbers of an enum's members, in the order their keys were first added; setting a key again
/// replaces its value in place. A piece holds only a handful, so a key is found by looking through them.
/// </summary>
/// <remarks>
/// Each kind of key has its own small table over this one. Nothing here is generic over a value type, so all of it is
/// compiled ahead with the game instead of while the first pieces are being built.
/// </remarks>
public abstract class KeyedValues<TValue>
    where TValue : class
{
    private int[] keys = [];
    private TValue[] values = [];

    public int Count { get; private set; }

    public IEnumerable<TValue> Values
    {
        get
        {
            for (int i = 0; i < Count; i++)
                yield return values[i];
        }
    }

    public TValue ValueAt(int index) =>
        index < Count ? values[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public bool ContainsValue(TValue value)
    {
        for (int i = 0; i < Count; i++)
        {
            if (Equals(values[i], value))
                return true;
        }
        return false;
    }

    protected int KeyNumberAt(int index) =>
        index < Count ? keys[index] : throw new ArgumentOutOfRangeException(nameof(index));

    protected TValue? Find(int key)
    {
        int index = IndexOf(key);
        return index < 0 ? null : values[index];
    }

    protected TValue Get(int key) => Find(key) ?? throw new KeyNotFoundException($"Nothing is kept under {key}.");

    protected void Set(int key, TValue value)
    {
        ArgumentNullException.ThrowIfNull(value);
        int index = IndexOf(key);
        if (index >= 0)
        {
            values[index] = value;
            return;
        }
        if (Count == keys.Length)
            Grow();
        keys[Count] = key;
        values[Count] = value;
        Count++;
    }

    private int IndexOf(int key)
    {
        for (int i = 0; i < Count; i++)
        {
            if (keys[i] == key)
                return i;
        }
        return -1;
    }

    private void Grow()
    {
        int capacity = Math.Max(4, keys.Length * 2);
        var grownKeys = new int[capacity];
        var grownValues = new TValue[capacity];
        Array.Copy(keys, grownKeys, Count);
        Array.Copy(values, grownValues, Count);
        (keys, values) = (grownKeys, grownValues);
    }
}
