/*
 * Follows goods from the supermarket cart through payment and the cargo box into the bag, and on
 * to cooking, eating and selling. Cargos are saved as lists of item ids, one inner list for each
 * box, and unpacking moves the units from there into the inventory. The later tests break off the
 * unpacking at different moments and check that the goods in both places still add up.
 */
using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Economy;

public sealed class ShoppingTests
{
    [Fact]
    public void Shopping_is_delivered_unpacked_cooked_eaten_and_sold()
    {
        using var game = GameDriver.InPlay(
            Saves.WithKitchen(coins: 200).WithItems(ItemIds.Coupon30, ItemIds.Coupon30).With(ada => ada.Energy = 40)
        );

        game.OpenSupermarket().AddToCart("Tomato", 2).AddToCart("Flour", 2).AddToCart("Tomato", 1).Click("GoToCart");
        // Two flours are in the cart and minus is clicked twice, yet one is delivered below: the
        // second click does not take the last unit out.
        game.Click("CartPage/Flour/minus").Click("CartPage/Flour/minus");
        game.Click("UseCoupon").Click("Coupon-30/Use").Click("Pay");
        // The 30 coins are the price after the coupon, and one of the two coupons is used up by
        // paying.
        Assert.Equal((200 - 30, 1), (game.Character.Money, game.Held(ItemIds.Coupon30)));
        Assert.Equal(
            [
                [Tomato, Tomato, Tomato, Flour],
            ],
            SaveManager.Instance.LoadCargos()
        );

        game.WaitUntil(game.Shows<CargoBoxController>, seconds: 60).Wait(5);
        game.Choose(game.Item(InteractiveItemType.CargoBox), "open-box").Wait(1);
        Assert.Equal((3, 1), (game.Held(Tomato, organic: false), game.Held(Flour)));

        game.Open(InteractiveItemType.Oven).Click("TomatoSoup/ButtonUse").Click("Cook").TakeMeal();
        // The soup takes all three tomatoes and counts as not organic.
        Assert.Equal((0, 1), (game.Held(Tomato), game.Held(Soup, organic: false)));

        game.ClickText("OK").Click("InventoryButton").Click("TomatoSoup");
        // Pausing the time keeps the needs from drifting, so the changes of 13 and 10 come from
        // the meal alone.
        TimeManager.Instance.PauseGameTime(true);
        var (energy, bladder) = (game.Character.Energy, game.Character.Bladder);
        game.Click("Use").Click("Flour").Click("SellAll").Click("ButtonConfirm");
        Assert.Equal((energy + 13, bladder + 10), (game.Character.Energy, game.Character.Bladder));
        Assert.Equal((170 + 3, 15 + 5), (game.Character.Money, game.Character.Data.Experience));
    }

    [Fact]
    public void The_cart_takes_a_hundred_of_a_food_and_its_badge_counts_every_unit()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen());
        var badge = game.OpenSupermarket()
            .AddToCart("Tomato", 60)
            .AddToCart("Tomato", 70)
            .Find<CountBadge>("GoToCart/Badge");
        // Adding 60 and 70 would make 130, but the cart stops at 100 of one food. Five flours then
        // bring the badge to 105, so the limit holds for each food and not for the whole cart.
        Assert.Equal("100", badge.Label.Text);

        game.AddToCart("Flour", 5);
        Assert.Equal("105", badge.Label.Text);
    }

    [Fact]
    public void A_refused_payment_keeps_the_coupon()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 20).WithItems(ItemIds.Coupon50));
        game.OpenSupermarket().AddToCart("Beef", 1).Click("GoToCart").Click("UseCoupon").Click("Coupon-50/Use");
        // Even with the coupon the beef costs 45, more than the 20 coins in the save, so the
        // payment below has to be refused.
        Assert.EndsWith(" 45", game.Find<Label>("CurrentPrice").Text);

        game.Click("Pay").ClickText("No").Click("Delete").Click("Pay");

        Assert.True(game.ShowsText("Your cart is empty"));
        Assert.Equal((20, 1), (game.Character.Money, game.Held(ItemIds.Coupon50)));
        // Null, unlike an empty list, means that no cargos were ever saved.
        Assert.Null(SaveManager.Instance.LoadCargos());
    }

    [Fact]
    public void Leaving_for_the_menu_in_mid_unpacking_loses_nothing()
    {
        int[][] cargos =
        [
            [.. Enumerable.Repeat(Potato, 30)],
        ];
        // Each round starts a new game from the same save and leaves 0, 1 or 2 frames after the
        // box is opened.
        foreach (var frame in Enumerable.Range(0, 3))
        {
            using var game = GameDriver.InPlay(Saves.Camper().WithFile(SaveDataType.Cargos, cargos));
            InventoryManager.Instance.OpenCargoBox(game.Item(InteractiveItemType.CargoBox).Node);
            game.Step(frame);

            CharacterManager.Instance.ChangeCharacter();
            game.WaitForScene(SceneNames.MainMenu).Wait(1).Restart();

            // A potato may be in the bag or still in the box, but the sum must stay 30. Index 0
            // relies on the box still being listed this early in the unpacking.
            Assert.Equal(30, game.Held(Potato) + SaveManager.Instance.LoadCargos()![0].Count);
        }
    }

    /// <summary>
    /// The rows break off at once, after a quarter of a second, or after two seconds. The third row
    /// moves to another house instead of killing and restarting the game.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.25f, false)]
    [InlineData(0.25f, true)]
    [InlineData(2, false)]
    public void Unpacking_cut_short_by_a_quit_or_a_move_ends_with_the_same_goods(float seconds, bool moves)
    {
        int[][] cargos =
        [
            [Potato, Potato, Potato, Flour],
            [],
            [Flour, Tomato, Tomato, Tomato],
        ];
        using var game = GameDriver.InPlay(Saves.Camper().WithFile(SaveDataType.Cargos, cargos));
        InventoryManager.Instance.OpenCargoBox(game.Item(InteractiveItemType.CargoBox).Node);
        game.Wait(seconds);

        if (moves)
            HouseManager.Instance.LoadHouse(HouseIds.Park);
        else
            game.Kill().Restart();
        // ToList takes a copy first, because opening a box can change the set of running
        // controllers during the loop.
        foreach (var box in game.Wait(1).App.Scenes.Running<CargoBoxController>().ToList())
            InventoryManager.Instance.OpenCargoBox(box.Node);
        game.Wait(2);

        // The comparison is in order, so it catches lost, doubled and shuffled units. The empty
        // cargo in the middle adds nothing but must vanish from the save too.
        Assert.Equal(cargos.SelectMany(cargo => cargo), SaveManager.Instance.LoadInventory().Select(unit => unit.Id));
        Assert.Empty(SaveManager.Instance.LoadCargos()!);
    }
}
