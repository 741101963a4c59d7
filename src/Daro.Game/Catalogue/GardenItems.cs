/*
 * Produces the garden's slot rows from a number range and its seed rows from a hand-written list,
 * and ItemTable.Rows places both in the catalogue, slots first. Slots differ by id alone, while
 * each seed carries its own price, experience, duration and food id.
 */
namespace Daro.Game.Catalogue;

/// <summary>The garden slots and the seeds sown in them.</summary>
internal static class GardenItems
{
    private const int FirstSlotId = 6000;
    private const int SlotCount = 77;
    private const int SlotPrice = 20;

    /// <summary>
    /// Range takes a start and a count, so the ids run from 6000 to 6076. Select is lazy, so
    /// enumerating the result again creates new objects.
    /// </summary>
    public static IEnumerable<FarmSlotItem> Slots() =>
        Enumerable.Range(FirstSlotId, SlotCount).Select(id => new FarmSlotItem { Id = id, Price = SlotPrice });

    /// <summary>
    /// A food id can't be worked out from the seed id: 8009 pairs with 9009, but 8010 with 9025.
    /// </summary>
    public static IEnumerable<SeedItem> Seeds() =>
        [
            Seed(8000, "Flour", coins: 3, experience: 10, days: 2, food: 9000, hasPhase: false),
            Seed(8001, "Potato", coins: 4, experience: 10, days: 7, food: 9001),
            Seed(8002, "Tomato", coins: 6, experience: 10, days: 2, food: 9002),
            Seed(8003, "Rice", coins: 9, experience: 20, days: 3, food: 9003, hasPhase: false),
            Seed(8004, "Cucumber", coins: 6, experience: 20, days: 3, food: 9004),
            Seed(8005, "Lettuce", coins: 9, experience: 20, days: 3, food: 9005),
            Seed(8006, "Pepper", coins: 12, experience: 20, days: 3, food: 9006),
            Seed(8007, "Apple", coins: 21, experience: 30, days: 4, food: 9007, onlyTree: true),
            Seed(8008, "Mushroom", coins: 27, experience: 30, days: 4, food: 9008, hasPhase: false),
            Seed(8009, "Strawberry", coins: 30, experience: 30, days: 4, food: 9009),
            Seed(8010, "Watermelon", coins: 26, experience: 75, days: 7, food: 9025),
            Seed(8011, "Orange", coins: 21, experience: 50, days: 6, food: 9026, onlyTree: true),
        ];

    /// <summary>
    /// A seed that omits both flags, such as Potato, gets HasPhase true and OnlyTree false.
    /// </summary>
    private static SeedItem Seed(
        int id,
        string key,
        int coins,
        int experience,
        int days,
        int food,
        bool hasPhase = true,
        bool onlyTree = false
    ) =>
        new()
        {
            Id = id,
            Key = key,
            Price = coins,
            Experience = experience,
            DurationInDay = days,
            FoodId = food,
            HasPhase = hasPhase,
            OnlyTree = onlyTree,
        };
}
