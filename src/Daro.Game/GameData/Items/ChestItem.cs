namespace Daro.Game.GameData;

/// <summary>A chest of rewards, opened with keys.</summary>
public sealed class ChestItem : InventoryItem
{
    /// <summary>How many keys it takes.</summary>
    public int KeyRequirements { get; init; }

    /// <summary>The experience for opening it.</summary>
    public int Exp { get; init; }
}
