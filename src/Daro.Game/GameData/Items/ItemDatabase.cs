/*
 * Loads the whole catalogue once, when Instance is first created, and serves it from memory. The
 * constructor takes the rows from ItemTable, indexes them by id and then filters them into one
 * list per kind. The lists hold the same objects as Items, not copies.
 */
using System.Collections.Frozen;
using Daro.Game.Catalogue;

namespace Daro.Game.GameData;

/// <summary>The item catalogue. Every list is in catalogue order.</summary>
public sealed class ItemDatabase
{
    private readonly FrozenDictionary<int, Item> itemsById;

    private ItemDatabase()
    {
        Items = ItemTable.Rows();
        // Ids must be unique over all kinds: a duplicate throws here, and Instance is then never
        // created.
        itemsById = Items.ToFrozenDictionary(item => item.Id);
        SkinItems = [.. Items.OfType<SkinItem>()];
        FurnitureItems = [.. Items.OfType<FurnitureItem>()];
        FarmSlots = [.. Items.OfType<FarmSlotItem>()];
        SeedItems = [.. Items.OfType<SeedItem>()];
        // OfType also matches derived classes, so foods, crafted works and coupons appear here as
        // well as in their own lists.
        InventoryItems = [.. Items.OfType<InventoryItem>()];
        FoodItems = [.. Items.OfType<FoodItem>()];
        SkillItems = [.. Items.OfType<CraftedItem>()];
        CouponItems = [.. Items.OfType<CouponItem>()];
    }

    public static ItemDatabase Instance { get; } = new();

    public IReadOnlyList<Item> Items { get; }
    public IReadOnlyList<SkinItem> SkinItems { get; }

    /// <summary>The furniture, then the paints.</summary>
    public IReadOnlyList<FurnitureItem> FurnitureItems { get; }

    public IReadOnlyList<FarmSlotItem> FarmSlots { get; }
    public IReadOnlyList<SeedItem> SeedItems { get; }
    public IReadOnlyList<InventoryItem> InventoryItems { get; }
    public IReadOnlyList<FoodItem> FoodItems { get; }
    public IReadOnlyList<CraftedItem> SkillItems { get; }
    public IReadOnlyList<CouponItem> CouponItems { get; }

    /// <summary>The item with that id; null when there is none, or it is of another kind.</summary>
    public T? GetById<T>(int id)
        where T : Item => itemsById.GetValueOrDefault(id) as T;
}
