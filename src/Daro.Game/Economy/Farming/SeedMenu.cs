/*
 * Fills the seed menu for the bed that FarmManager.OpenSeedMenu passes in, with a row for each
 * seed in the database.
 */
namespace Daro.Game.Economy;

/// <summary>The seeds that can be bought for one bed.</summary>
public sealed class SeedMenu : Component
{
    internal UiNode Content = null!;

    public void Offer(FarmSlot slot)
    {
        // Loaded once per offer, so the harvested counts are those of the moment the menu opened.
        var foods = SaveManager.Instance.LoadInventory(InventoryItemType.Food);
        Content.Refill(
            from seed in ItemDatabase.Instance.SeedItems
            select SeedMenuView.SeedRow(
                seed,
                harvested: foods.Count(unit => unit.Id == seed.FoodId),
                sow: seed.OnlyTree && !slot.Tree ? null : () => FarmManager.Instance.BuySowSeed(slot, seed)
            )
        );
    }
}
