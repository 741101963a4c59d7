/*
 * Turns each PetType into its number for KeyedValues; the indexer throws on a missing key, the
 * other lookups do not.
 */
using System.Diagnostics.CodeAnalysis;

namespace Daro.Game.Housing;

/// <summary>Values by kind of pet, in the order the kinds were added.</summary>
public sealed class PetTypeTable<TValue> : KeyedValues<TValue>
    where TValue : class
{
    public TValue this[PetType key]
    {
        get => Get((int)key);
        set => Set((int)key, value);
    }

    /// <summary>
    /// Set rejects null values, so null from Find means the key is missing.
    /// </summary>
    public bool ContainsKey(PetType key) => Find((int)key) is not null;

    public bool TryGetValue(PetType key, [MaybeNullWhen(false)] out TValue value) =>
        (value = Find((int)key)) is not null;

    public TValue? GetValueOrDefault(PetType key) => Find((int)key);

    public TValue GetValueOrDefault(PetType key, TValue fallback) => Find((int)key) ?? fallback;
}
