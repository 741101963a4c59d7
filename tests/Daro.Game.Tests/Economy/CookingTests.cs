using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Economy;

public sealed class CookingTests
{
    private static int SkillPoints =>
        CharacterManager.Instance.Skills.Single(skill => skill.Id == SkillIds.Cooking).Progress;

    [Fact]
    public void MissingIngredientsAreBoughtDearAndOneOrganicUnitMakesTheMealOrganic()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen(coins: 50).WithOrganicItems(Tomato));

        ChooseSoup(game).Click("ButtonCook").Click("Cook").TakeMeal();

        Assert.Equal((50 - 2 * 17, 0, 1), (game.Character.Money, game.Held(Tomato), game.Held(Soup, organic: true)));
        Assert.Equal(100, SkillPoints);
    }

    [Fact]
    public void ChangingTheSlotsDiscoversARecipeOnlyWhenTheyMatchOneExactly()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen(coins: 20).WithItems(Tomato, Tomato, Tomato));

        ChooseSoup(game).Click("Slot0").Click("Potato/ButtonSelect").Click("Cook");
        Assert.True(game.ShowsText("don't make a dish"));
        game.ClickText("OK").Click("Slot1/Remove").Click("Slot2/Remove").Click("Cook").Click("ButtonGreen").TakeMeal();

        Assert.Equal([2, 1], SaveManager.Instance.LoadRecipes());
        Assert.Equal((0, 3, 1), (game.Character.Money, game.Held(Tomato), game.Held(Fries)));
    }

    [Fact]
    public void AnAdTeachesTheRecipeThatItWasWatchedFor()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen());

        game.Open(InteractiveItemType.Oven).Click("Salad/ButtonUnlock").ClickText("Sure!").Wait(6).Click("ButtonGreen");

        Assert.True(game.Shows("Salad/ButtonUse"));
        Assert.Equal(100, SkillPoints);
    }

    [Fact]
    public void AWindowReopenedDuringTheWalkCannotPutASecondDishOnTheOven()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Enumerable.Repeat(Tomato, 6)));
        ChooseSoup(game).Click("Cook");
        ChooseSoup(game).WaitUntil(() => game.Held(Tomato) == 3, seconds: 20).Wait(3);

        game.Click("Cook").Wait(3).TakeMeal();

        Assert.Equal((3, 1), (game.Held(Tomato), game.Held(Soup)));
    }

    [Fact]
    public void NothingIsTakenWhenAnIngredientWentDuringTheWalk()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato, Tomato, Tomato));

        ChooseSoup(game).Click("Cook").Click("InventoryButton").Click("Tomato").Click("Use");

        game.WaitUntil(() => game.ShowsText("no longer in your bag"), seconds: 20);
        Assert.Equal((2, false), (game.Held(Tomato), game.Item(InteractiveItemType.Oven).Action!.Active));
    }

    [Fact]
    public void FoodThatWentIntoThePotCannotBeEatenFromABagLeftOpen()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithItems(Tomato, Tomato, Tomato));
        ChooseSoup(game).Click("Cook").Click("InventoryButton").Click("Tomato");

        game.WaitUntil(() => game.Held(Tomato) == 0, seconds: 20).Click("Use");

        Assert.Equal((0, false), (game.Character.Data.Experience, game.Shows("InventoryScreen/Tomato")));
    }

    private static GameDriver ChooseSoup(GameDriver game) =>
        game.Open(InteractiveItemType.Oven).Click("TomatoSoup/ButtonUse");
}
