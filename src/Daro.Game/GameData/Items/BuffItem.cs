namespace Daro.Game.GameData;

/// <summary>An item that multiplies one kind of gain for a while.</summary>
public sealed class BuffItem : InventoryItem
{
    public BuffType Type { get; init; }

    /// <summary>In real minutes.</summary>
    public int DurationInMinutes { get; init; }

    public int Multiplier { get; init; }
}
