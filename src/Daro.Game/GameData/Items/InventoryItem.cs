namespace Daro.Game.GameData;

/// <summary>An item that is kept in the inventory.</summary>
public class InventoryItem : Item
{
    public ObtaineType ObtainedBy { get; init; }
    public InventoryItemType InventoryType { get; init; }
}
