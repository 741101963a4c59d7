/*
 * Plays the bag and the fridge in a running game, clicking cells and buttons by name as a player
 * would. Each test builds a save, starts a game from it with GameDriver.InPlay and disposes that
 * game when the test ends. The results are read from the live character, from the units held, or
 * from the inventory loaded back through SaveManager. Expected amounts are exact, so starting
 * coins, needs and skill levels are pinned in the save wherever they matter.
 */
using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Economy;

public sealed class InventoryTests
{
    /// <summary>
    /// One level is given to both skills, and the cell decides whether it counts. An organic potato
    /// rises from 15 to 25 between levels 9 and 12 and a picture from 20 to 30 between 9 and 19,
    /// while a plain potato brings 7 at level 12 and a coupon 5 at level 19.
    /// </summary>
    [Theory]
    [InlineData("Potato", 12, 7)]
    [InlineData("OrganicPotato", 9, 15)]
    [InlineData("OrganicPotato", 12, 25)]
    [InlineData("Picture", 9, 20)]
    [InlineData("Picture", 19, 30)]
    [InlineData("Coupon-30", 19, 5)]
    public void A_unit_sells_for_more_when_home_made_with_skill(string cell, int skillLevel, int price)
    {
        SkillSave[] skills =
        [
            new() { Id = SkillIds.Farmer, Level = skillLevel },
            new() { Id = SkillIds.Painting, Level = skillLevel },
        ];
        using var game = GameDriver.InPlay(
            Saves
                .Tenant(coins: 0)
                .WithItems(Potato, Potato, ItemIds.Picture, ItemIds.Coupon30)
                .WithOrganicItems(Potato)
                .WithFile(SaveDataType.Skills, skills)
        );

        game.Click("InventoryButton").Click(cell).Click("SellOne").Click("ButtonConfirm");

        // The save starts without coins, so the money equals the price. It holds five units (two
        // potatoes, one organic potato, a picture and a coupon), so one sale must leave four.
        Assert.Equal((price, 4), (game.Character.Money, SaveManager.Instance.LoadInventory().Count));
    }

    [Fact]
    public void Sorting_drops_the_selection_and_selling_several_keeps_the_check_boxes()
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant(coins: 0).WithItems(Flour, Tomato, Tomato, Milk).WithOrganicItems(Tomato)
        );
        game.Click("InventoryButton").Click("Flour").Click("Sort").ClickText("By value");
        // Flour was selected before the sort, so a missing Use button shows that the selection is
        // gone.
        Assert.False(game.Shows("Use"));
        // Plain and organic tomatoes have a cell each, and the two plain ones share theirs. That
        // makes four cells for five units.
        Assert.Equal(
            ["Tomato", "OrganicTomato", "Milk", "Flour"],
            game.Find<Node>("Tomato").Parent!.Children.Take(4).Select(cell => cell.Name)
        );

        game.Click("SelectSeveral").Click("Tomato").Click("Flour");
        Assert.False(game.Shows("Use") || game.Shows("SellOne"));
        game.Click("SellAll").Click("ButtonConfirm");

        // The 15 coins pay for two plain tomatoes and one flour. Held without the organic argument
        // counts organic units too, so the 1 is the organic tomato, which was not ticked.
        Assert.Equal((15, 0, 1), (game.Character.Money, game.Held(Tomato, organic: false), game.Held(Tomato)));
        // The two cells left, organic tomato and milk, still show empty check boxes, so choosing
        // several goes on after the sale.
        Assert.Equal(2, game.FindAll<Node>("NotChecked").Count);
    }

    /// <summary>
    /// The limit lies between the two rows: at 95 the potion is used up, at 97 it stays in the bag
    /// and a message says why.
    /// </summary>
    [Theory]
    [InlineData(95, 0)]
    [InlineData(97, 1)]
    public void A_potion_is_kept_while_its_need_is_nearly_full(int fun, int left)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(FunPotion).With(ada => ada.Fun = fun));

        game.Click("InventoryButton").Click("Potion-Fun").Click("Use");

        Assert.Equal((left, left == 1), (game.Held(FunPotion), game.ShowsText("almost full")));
    }

    [Fact]
    public void The_treasure_map_is_kept_outside_free_time()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(TreasureMap).At(InGameStatus.Morning));

        game.Click("InventoryButton").Click("Treasure-Map").Click("Use");

        // Experience is checked as well as the map, so a use that pays out but leaves the map in
        // place would also fail.
        Assert.Equal((1, 0), (game.Held(TreasureMap), game.Character.Data.Experience));
    }

    [Fact]
    public void Stacks_in_locked_rows_are_usable_and_a_row_costs_diamonds()
    {
        // Different food ids do not stack together, so 22 of them fill 22 cells, enough to reach
        // into the locked rows.
        var stacks = ItemDatabase.Instance.FoodItems.Take(22).Select(food => food.Id);
        using var game = GameDriver.InPlay(Saves.Tenant(diamonds: 60).WithItems(stacks).With(ada => ada.Energy = 10));
        game.Click("InventoryButton");
        // Two rows are locked but only one unlock button is offered, so rows are bought one at a
        // time.
        Assert.Equal((2, 1), (game.FindAll<Node>("LockedRow").Count, game.FindAll<Node>("ButtonUnlock").Count));

        game.Click("LockedRow/Milk").Click("Use");
        Assert.Equal(0, game.Held(Milk));

        game.Click("ButtonUnlock").ClickText("Yes");
        Assert.Single(game.FindAll<Node>("LockedRow"));
        // The first row took 50 of the 60 diamonds. The second attempt cannot be paid with the 10
        // that are left, so one extra row and 10 diamonds must remain, and the restart shows that
        // both were saved.
        game.Click("ButtonUnlock").ClickText("Yes").Restart();
        Assert.Equal((1, 10), (game.Character.Data.ExtraInventoryRow, AccountManager.Instance.Diamond));
    }

    [Fact]
    public void New_items_are_marked_until_the_bag_is_used_and_a_held_cell_tells_what_it_does()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(Flour));
        InventoryManager.Instance.AddItem(Potato, organic: false, animated: true);
        InventoryManager.Instance.GiveRandomChest();
        // The chest does not raise the count: only the potato does, and flour from the save is not
        // new either.
        Assert.Equal("1", game.Find<Label>("InventoryButton/Count").Text);

        game.Click("InventoryButton");
        Assert.Equal((true, false), (game.Shows("Potato/New"), game.Shows("Flour/New")));
        Assert.False(game.Shows("InventoryButton/Badge"));

        // PressAt keeps the pointer down, and the preview lasts only until Release, which also
        // clears the mark on the potato.
        game.PressAt(game.PointOn("Potato"));
        Assert.Equal("+5 Energy", game.Find<Label>("ItemPreview/InfoText").Text);
        game.Release();
        Assert.False(game.Shows("ItemPreview") || game.Shows("Potato/New"));
    }

    [Fact]
    public void The_fridge_serves_once_however_fast_it_is_clicked_and_fills_no_bladder()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().WithOrganicItems(Potato).With(ada => ada.Energy = 20));
        // The button's place on the screen is taken once, before the first click, so the second
        // click lands on the same spot even if the cell has gone by then.
        var button = game.Open(InteractiveItemType.Fridge).PointOn("Potato/Button");
        // Game time is paused before the needs are read, so they cannot drift between the reading
        // and the comparison.
        TimeManager.Instance.PauseGameTime(true);
        var (energy, bladder) = (game.Character.Energy, game.Character.Bladder);

        game.ClickAt(button).ClickAt(button);

        Assert.Equal((energy + 10, bladder), (game.Character.Energy, game.Character.Bladder));
        Assert.Equal((0, 5), (game.Held(Potato), game.Character.Data.Experience));
    }
}
