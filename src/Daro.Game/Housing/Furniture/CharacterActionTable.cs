/*
 * A typed front for KeyedValues that casts each CharacterActions key to its number and back, while
 * the base class does the storing and finding.
 */
namespace Daro.Game.Housing;

/// <summary>Values by character action, in the order the actions were added.</summary>
public sealed class CharacterActionTable<TValue> : KeyedValues<TValue>
    where TValue : class
{
    public TValue this[CharacterActions key]
    {
        get => Get((int)key);
        set => Set((int)key, value);
    }

    public IEnumerable<CharacterActions> Keys
    {
        get
        {
            for (int i = 0; i < Count; i++)
                yield return KeyAt(i);
        }
    }

    public CharacterActions KeyAt(int index) => (CharacterActions)KeyNumberAt(index);

    /// <summary>
    /// Find gives null for a missing key, which is why TValue must be a class.
    /// </summary>
    public bool ContainsKey(CharacterActions key) => Find((int)key) is not null;

    public TValue? GetValueOrDefault(CharacterActions key) => Find((int)key);
}
