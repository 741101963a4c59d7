/*
 * Holds the dishes in one fixed list, built when Instance is created and shared from then on. Each
 * row passes through the Recipe helper, which names the positional values. Dishes and ingredients
 * are given as food ids from the item catalogue, and nothing here checks that they exist.
 */
using static Daro.Game.GameData.CookType;

namespace Daro.Game.GameData;

/// <summary>The dishes that can be cooked.</summary>
public sealed class RecipeDatabase
{
    private RecipeDatabase() { }

    public static RecipeDatabase Instance { get; } = new();

    /// <summary>
    /// Row 2, for example, turns three units of food 9002 into dish 9014 in 13 game minutes, for 15
    /// experience. CookType is a set of flags, so a row could allow both places with Owen |
    /// Campfire.
    /// </summary>
    public IReadOnlyList<RecipeModel> Recipes { get; } =
    [
        // id, key, place, game minutes, experience, dish, ingredients as (food, amount)
        Recipe(1, "Fries", Owen, 10, 5, 9013, [new(9001, 1)]),
        Recipe(2, "TomatoSoup", Owen, 13, 15, 9014, [new(9002, 3)]),
        Recipe(3, "Salad", Owen, 15, 25, 9015, [new(9005, 1), new(9002, 1), new(9004, 1)]),
        Recipe(4, "Hamburger", Owen, 30, 30, 9016, [new(9000, 1), new(9002, 1), new(9010, 1)]),
        Recipe(5, "Pizza", Owen, 30, 30, 9017, [new(9000, 1), new(9002, 1), new(9008, 1)]),
        Recipe(6, "Sushi", Owen, 20, 25, 9018, [new(9024, 1), new(9003, 1)]),
        Recipe(7, "MeatFood", Owen, 30, 25, 9019, [new(9001, 1), new(9010, 1)]),
        Recipe(8, "ApplePie", Owen, 35, 20, 9020, [new(9000, 1), new(9007, 1)]),
        Recipe(9, "StrawberryMilkshake", Owen, 45, 25, 9021, [new(9012, 1), new(9009, 1)]),
        Recipe(10, "StrawberryCake", Owen, 60, 30, 9022, [new(9012, 1), new(9009, 1), new(9000, 1)]),
        Recipe(11, "MarshmallowCooked", Campfire, 10, 10, 9030, [new(9029, 1)]),
        Recipe(12, "PepperCooked", Owen, 10, 5, 9031, [new(9006, 1), new(9003, 1)]),
    ];

    /// <summary>
    /// Must stay static, because a property initialiser cannot call instance methods.
    /// </summary>
    private static RecipeModel Recipe(
        int id,
        string key,
        CookType place,
        int minutes,
        int experience,
        int dish,
        RecipeIngredientModel[] ingredients
    ) =>
        new()
        {
            Id = id,
            Key = key,
            CanBeCookedIn = place,
            Duration = minutes,
            Experience = experience,
            FoodId = dish,
            Ingredients = ingredients,
        };
}
