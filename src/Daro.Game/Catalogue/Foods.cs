/*
 * Holds the table of foods, in which each row goes through Food to become a FoodItem. Rows makes
 * new items on each call, so callers that compare or change items should hold on to one result.
 * The ids run from 9000 to 9031 but skip 9011 and 9023, so an id cannot be worked out from a row's
 * position. A recipe need not have a skill: MarshmallowCooked and PepperCooked leave it null, as
 * do the market goods.
 */
using static Daro.Game.GameData.ObtaineType;

namespace Daro.Game.Catalogue;

/// <summary>Crops, groceries, dishes and catches.</summary>
internal static class Foods
{
    // The daily tasks for cooking are numbered after the dishes 9014 to 9022, which must stay in this order.
    public static IEnumerable<FoodItem> Rows() =>
        [
            // id, key, source, coins, difficulty, energy, fun, skill
            Food(9000, "Flour", Seed, 6, 0.5f, 4, 0, SkillIds.Farmer),
            Food(9001, "Potato", Seed, 15, 0.5f, 10, 0, SkillIds.Farmer),
            Food(9002, "Tomato", Seed, 12, 0.8f, 8, 0, SkillIds.Farmer),
            Food(9003, "Rice", Seed, 18, 0.9f, 12, 0, SkillIds.Farmer),
            Food(9004, "Cucumber", Seed, 12, 0.9f, 8, 0, SkillIds.Farmer),
            Food(9005, "Lettuce", Seed, 18, 1.2f, 12, 0, SkillIds.Farmer),
            Food(9006, "Pepper", Seed, 24, 1.6f, 16, 0, SkillIds.Farmer),
            Food(9007, "Apple", Seed, 42, 1.6f, 28, 0, SkillIds.Farmer),
            Food(9008, "Mushroom", Seed, 54, 2, 36, 0, SkillIds.Farmer),
            Food(9009, "Strawberry", Seed, 60, 2, 40, 0, SkillIds.Farmer),
            Food(9010, "Beef", Market, 90, 2.5f, 60, 0),
            Food(9012, "Milk", Market, 15, 1.2f, 10, 0, drink: true),
            Food(9013, "Fries", Recipe, 15, 0.6f, 12, 2, SkillIds.Cooking),
            Food(9014, "TomatoSoup", Recipe, 36, 2.8f, 26, 6, SkillIds.Cooking),
            Food(9015, "Salad", Recipe, 42, 3, 30, 7, SkillIds.Cooking),
            Food(9016, "Hamburger", Recipe, 108, 3.9f, 74, 18, SkillIds.Cooking),
            Food(9017, "Pizza", Recipe, 72, 3.3f, 50, 12, SkillIds.Cooking),
            Food(9018, "Sushi", Recipe, 36, 3.9f, 26, 6, SkillIds.Cooking),
            Food(9019, "MeatFood", Recipe, 96, 3.1f, 66, 16, SkillIds.Cooking),
            Food(9020, "ApplePie", Recipe, 48, 2.2f, 34, 8, SkillIds.Cooking),
            Food(9021, "StrawberryMilkshake", Recipe, 75, 6.2f, 52, 12, SkillIds.Cooking, drink: true),
            Food(9022, "StrawberryCake", Recipe, 81, 6.8f, 56, 13, SkillIds.Cooking),
            Food(9024, "Fish", Fishing, 18, 0.9f, 12, 0, SkillIds.Fishing),
            Food(9025, "Watermelon", Seed, 53, 2.7f, 35, 0, SkillIds.Farmer),
            Food(9026, "Orange", Seed, 42, 2.7f, 28, 0, SkillIds.Farmer),
            Food(9027, "Lobster", Fishing, 80, 4, 15, 0, SkillIds.Fishing),
            Food(9028, "Crab", Fishing, 75, 3.5f, 12, 0, SkillIds.Fishing),
            Food(9029, "Marshmallow", Market, 25, 1.5f, 10, 3),
            Food(9030, "MarshmallowCooked", Recipe, 25, 5, 12, 4),
            Food(9031, "PepperCooked", Recipe, 42, 2.6f, 30, 7),
        ];

    /// <summary>
    /// Coins, energy and fun are all plain numbers passed by position, so a swapped pair still
    /// compiles; check a new row against the column heads. FromRecipe is derived from the source,
    /// so the two cannot disagree. Row 9021, for one, becomes a drink with price 75, difficulty
    /// 6.2, energy 52 and fun 12, and FromRecipe is true because its source is Recipe. A row that
    /// names no skill gets null, and one that does not say drink counts as food to eat.
    /// </summary>
    private static FoodItem Food(
        int id,
        string key,
        ObtaineType source,
        int coins,
        float difficulty,
        int energy,
        int fun,
        int? skill = null,
        bool drink = false
    ) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = source,
            InventoryType = InventoryItemType.Food,
            Price = coins,
            DifficultyToObtain = difficulty,
            Energy = energy,
            Fun = fun,
            FromRecipe = source == Recipe,
            SkillId = skill,
            Drink = drink,
        };
}
