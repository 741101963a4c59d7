namespace Daro.Game.Economy;

/// <summary>All the units of one item that the character holds; organic ones make a stack of their own.</summary>
public sealed record ItemStack(InventoryItem Item, bool Organic, int Quantity)
{
    public Sprite? Icon => InventoryManager.GetItemIcon(Item);

    /// <summary>False once its last unit has gone, as into a pot, behind the back of the window that shows it.</summary>
    public bool IsStillHeld => SaveManager.Instance.LoadInventory().Exists(Holds);

    /// <summary>The saved stacks of some kinds, in the order in which they were first added to.</summary>
    public static List<ItemStack> Load(params IEnumerable<InventoryItemType> types) =>
        [
            .. from unit in SaveManager.Instance.LoadInventory(types)
            group unit by (unit.Id, unit.Organic) into units
            let item = ItemDatabase.Instance.GetById<InventoryItem>(units.Key.Id)
            where item is not null
            select new ItemStack(item, units.Key.Organic, units.Count()),
        ];

    public bool Holds(InventoryItemSave unit) => unit.Id == Item.Id && unit.Organic == Organic;
}
