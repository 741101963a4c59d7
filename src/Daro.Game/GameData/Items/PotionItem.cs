namespace Daro.Game.GameData;

/// <summary>A drink that adds its amounts at once.</summary>
public sealed class PotionItem : InventoryItem
{
    public int Energy { get; init; }
    public int Fun { get; init; }
    public int Social { get; init; }
    public int Experience { get; init; }
    public int JobExperience { get; init; }
}
