namespace Daro.Game.GameData;

/// <summary>One unit in the inventory; a quantity is a count of such records.</summary>
public sealed class InventoryItemSave
{
    public int Id { get; set; }

    /// <summary>Organic units are counted and priced apart from the others.</summary>
    public bool Organic { get; set; }

    public InventoryItemType Type { get; set; }
}
