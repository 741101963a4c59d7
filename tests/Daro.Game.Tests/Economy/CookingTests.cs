/*
 * Plays through cooking at the oven: choosing a recipe, filling slots, buying what is lacking,
 * walking over, and taking the finished meal. Ingredients leave the bag when the character reaches
 * the oven, not when Cook is pressed, and several tests use that gap to open windows or eat food
 * in between. ChooseSoup is the shared first step, and results are read from the bag, the money
 * and the skill progress.
 */
using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Economy;

public sealed class CookingTests
{
    /// <summary>
    /// Looks the skill up anew on each read, so it reflects the game now running. Single throws if
    /// the skill is absent or listed twice.
    /// </summary>
    private static int SkillPoints =>
        CharacterManager.Instance.Skills.Single(skill => skill.Id == SkillIds.Cooking).Progress;

    [Fact]
    public void Missing_ingredients_are_bought_dear_and_one_organic_unit_makes_the_meal_organic()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen(coins: 50).WithOrganicItems(Tomato));

        ChooseSoup(game).Click("ButtonCook").Click("Cook").TakeMeal();

        // The soup takes three tomatoes and one is in the bag, so two are bought at 17: 50 - 34 =
        // 16 coins remain. The one organic tomato is enough to make the soup organic.
        Assert.Equal((50 - 2 * 17, 0, 1), (game.Character.Money, game.Held(Tomato), game.Held(Soup, organic: true)));
        Assert.Equal(100, SkillPoints);
    }

    [Fact]
    public void Home_grown_food_carries_its_sprout_in_the_list_and_in_the_slot()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato).WithOrganicItems(Tomato));

        game.Open(InteractiveItemType.Oven).Click("Slot0");
        var rows = game.FindAll<UiNode>("IngredientList/Tomato");
        // The same food has two rows, plain first and organic second. The indexing below relies on
        // that order.
        Assert.Equal([false, true], rows.Select(row => row.SelfAndDescendants().Any(node => node.Name == "Organic")));
        game.Click(rows[1].SelfAndDescendants().First(node => node.Name == "ButtonSelect"));

        Assert.True(game.Wait(0.3f).Shows("Slot0/Organic"));
        Assert.False(game.Shows("Slot1/Organic"));
    }

    [Fact]
    public void A_recipe_short_of_food_is_marked_while_its_shortfall_is_offered_and_the_slots_stay_empty()
    {
        // One tomato of the three needed, so the recipe is chosen but cannot be cooked.
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato));

        ChooseSoup(game);
        Assert.True(game.Shows<MissingIngredients>());
        Assert.True(game.Find<UiNode>("TomatoSoup/Outline").IsShown);
        Assert.False(game.Find<Button>("Cook").Interactable);
    }

    [Fact]
    public void Changing_the_slots_discovers_a_recipe_only_when_they_match_one_exactly()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen(coins: 20).WithItems(Tomato, Tomato, Tomato));

        // Swapping one tomato for a potato leaves a mixture that matches no recipe, so Cook is
        // answered with a message.
        ChooseSoup(game).Click("Slot0").Click("Potato/ButtonSelect").Click("Cook");
        Assert.True(game.ShowsText("don't make a dish"));
        // With the two tomatoes removed, the potato alone matches fries. It is not in the bag and
        // takes all 20 coins, while the three tomatoes stay untouched.
        game.ClickText("OK").Click("Slot1/Remove").Click("Slot2/Remove").Click("Cook").Click("ButtonGreen").TakeMeal();

        Assert.Equal([2, 1], SaveManager.Instance.LoadRecipes());
        Assert.Equal((0, 3, 1), (game.Character.Money, game.Held(Tomato), game.Held(Fries)));
    }

    [Fact]
    public void An_ad_teaches_the_recipe_that_it_was_watched_for()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen());

        game.Open(InteractiveItemType.Oven).Click("Salad/ButtonUnlock").ClickText("Sure!").Wait(6).Click("ButtonGreen");

        Assert.True(game.Shows("Salad/ButtonUse"));
        Assert.Equal(100, SkillPoints);
    }

    [Fact]
    public void A_window_reopened_during_the_walk_cannot_put_a_second_dish_on_the_oven()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Enumerable.Repeat(Tomato, 6)));
        ChooseSoup(game).Click("Cook");
        // The second window is opened while she is still walking for the first soup. Three
        // tomatoes left out of six mean that the first soup has gone into the pot.
        ChooseSoup(game).WaitUntil(() => game.Held(Tomato) == 3, seconds: 20).Wait(3);

        game.Click("Cook").Wait(3).TakeMeal();

        // The second order is refused without cost: three tomatoes are left and there is one soup,
        // where two orders carried out would leave none and two.
        Assert.Equal((3, 1), (game.Held(Tomato), game.Held(Soup)));
    }

    [Fact]
    public void Nothing_is_taken_when_an_ingredient_went_during_the_walk()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato, Tomato, Tomato));

        // One tomato is eaten after Cook is pressed but before she arrives, so the oven finds two
        // where three are needed.
        ChooseSoup(game).Click("Cook").Click("InventoryButton").Click("Tomato").Click("Use");

        game.WaitUntil(() => game.ShowsText("no longer in your bag"), seconds: 20);
        // Both remaining tomatoes are kept and the oven does not start, so a shortfall takes
        // nothing at all.
        Assert.Equal((2, false), (game.Held(Tomato), game.Item(InteractiveItemType.Oven).Action!.Active));
    }

    [Fact]
    public void Food_that_went_into_the_pot_cannot_be_eaten_from_a_bag_left_open()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato, Tomato, Tomato));
        ChooseSoup(game).Click("Cook").Click("InventoryButton").Click("Tomato");

        // The bag was opened before the food was used, so its selection is out of date when Use is
        // clicked.
        game.WaitUntil(() => game.Held(Tomato) == 0, seconds: 20).Click("Use");

        // Eating would have earned experience, so 0 shows that the click had no effect. The tomato
        // has also left the open bag.
        Assert.Equal((0, false), (game.Character.Data.Experience, game.Shows("InventoryScreen/Tomato")));
    }

    [Fact]
    public void A_dish_on_an_oven_at_the_top_of_the_view_is_not_hidden_under_the_coin_counter()
    {
        // How far below its bubble's middle an oven stands on the screen, at the zoom that play starts with.
        const float BubbleAboveOven = 140;
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato, Tomato, Tomato));
        ChooseSoup(game).Click("Cook").WaitUntil(() => game.Held(Tomato) == 0, seconds: 20);
        var bubble = game.Item(InteractiveItemType.Oven).Action!.IconContainer;
        var counter = game.Find<UiNode>("MoneyBudget").ScreenRect;

        var oven = Camera.Main!.WorldToScreen(game.Item(InteractiveItemType.Oven).Node.Position);
        // Puts the oven 140 below the counter's middle, which would place its bubble right on the
        // counter if it did not give way.
        game.Drag(oven, counter.Center - new Vector2(0, BubbleAboveOven)).Wait(0.5f);

        Assert.False(bubble.ScreenRect.Overlaps(counter), $"{bubble.ScreenRect} lies under {counter}.");
        Assert.Equal(1, game.TakeMeal().Held(Soup));
    }

    /// <summary>
    /// Leaves the oven window open with the soup chosen. With too little food in the bag, the offer
    /// to buy the rest appears instead of filled slots.
    /// </summary>
    private static GameDriver ChooseSoup(GameDriver game) =>
        game.Open(InteractiveItemType.Oven).Click("TomatoSoup/ButtonUse");
}
