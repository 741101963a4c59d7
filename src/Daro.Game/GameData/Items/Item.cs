namespace Daro.Game.GameData;

/// <summary>Anything that a character can wear, place, grow, eat, use or trade.</summary>
public abstract class Item
{
    /// <summary>The text key of the name; empty for look parts, paints and garden slots.</summary>
    public string Key { get; init; } = "";

    /// <summary>Unique over all kinds of item. Negative ids are valid.</summary>
    public int Id { get; init; }

    /// <summary>In coins.</summary>
    public int Price { get; init; }

    public int LevelRequirement { get; init; } = 1;

    /// <summary>What the item adds to the difficulty of a pinboard mission that asks for it.</summary>
    public float DifficultyToObtain { get; init; } = 1;

    public SpecialEventType? SpecialEvent { get; init; }

    public string Name => Key.Length == 0 ? "" : Texts.Get(Key);
}
