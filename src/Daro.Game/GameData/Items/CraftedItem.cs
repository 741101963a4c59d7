namespace Daro.Game.GameData;

/// <summary>A work made by practising a skill.</summary>
public sealed class CraftedItem : InventoryItem
{
    /// <summary>The id of that skill.</summary>
    public int ObtainedById { get; init; }
}
