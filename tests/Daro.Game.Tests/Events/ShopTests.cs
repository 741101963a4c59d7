/*
 * Drives the shop through a GameDriver: a test starts from a prepared save, clicks nodes by name
 * or path, lets time pass with Wait or Step, then checks what the account, the character and the
 * saved house items hold. Two helpers carry the repeated work: Take claims a package from the HUD,
 * and Pictures gathers the sprites below a node. Account and Stash ask the managers at each read,
 * so a check made after a restart sees the state of that moment.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class ShopTests
{
    private static AccountSave Account => AccountManager.Instance.Account!;
    private static IEnumerable<int> Stash => SaveManager.Instance.LoadHouseItems().Select(piece => piece.ItemId);

    [Fact]
    public void Choosing_a_package_grants_it_and_closes_the_shop()
    {
        // The packages are taken one after another in one game, so Take finding the shop button
        // again each time is what proves that the shop closed.
        using var game = GameDriver.InPlay(Saves.Tenant());

        Take(game, "diamonds_medium");
        Take(game, "vip_gold");
        Take(game, "pet_pack");
        Take(game, "no_ads").ClickText(Texts.Get("Ok"));

        Assert.Equal((100, VipType.Gold, true), (Account.Diamond, Account.Data.Vip?.Type, Account.Data.AdsRemoved));
        Assert.Equal([2410, 2411, 2412], Stash);
        Assert.False(game.Click("ShopButton").Wait(1).Shows("IAPSection_NoAds"));
    }

    /// <summary>
    /// The HUD counter shortens 12,345 to 12.34K, not 12.35K, while the shop writes it in full.
    /// Spanish and Turkish swap the two separators.
    /// </summary>
    [Theory]
    [InlineData(Language.EN, "12,345", "1,000", "12.34K", "x1.5")]
    [InlineData(Language.ES, "12.345", "1.000", "12,34K", "x1,5")]
    [InlineData(Language.TR, "12.345", "1.000", "12,34K", "x1,5")]
    public void Amounts_are_written_as_the_language_writes_numbers(
        Language language,
        string money,
        string diamondPack,
        string counter,
        string silverPerk
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant().With(ada => ada.Money = 12_345));
        // The language changes after the HUD is built, so text already on the screen has to be
        // rewritten by the next step.
        LocalizationManager.Instance.ChangeLanguage(language);
        Assert.True(game.Step().ShowsText(counter));

        game.Click("ShopButton").Wait(1);
        Assert.Equal((true, true), (game.ShowsText(money), game.ShowsText(diamondPack)));
        Assert.True(game.Click($"BottomMenu/{ShopSections.Vip}").Wait(1).ShowsText(silverPerk));
    }

    [Theory]
    [InlineData(HouseIds.Hostel, false, true)]
    [InlineData(HouseIds.Hostel, true, true)]
    [InlineData(HouseIds.Park, false, false)]
    public void The_robot_offers_to_be_placed_where_there_is_a_home(int house, bool fromTheMap, bool placed)
    {
        // The house only selects the save: Park gives a camper, any other id a tenant.
        using var game = GameDriver.InPlay(house == HouseIds.Park ? Saves.Camper() : Saves.Tenant());
        if (fromTheMap)
            game.Click("MapButton").Wait(1);

        Take(game, "cleaner_robot").Click("CleaningBotInfo/ButtonGreen").Wait(1);

        // The robot reaches the stash in all three rows; only the controls for placing it depend
        // on a home.
        Assert.Equal([ItemIds.CleanerRobot], Stash);
        Assert.Equal(placed, game.Shows("ObjectControls/Confirm"));
    }

    [Fact]
    public void The_robots_card_in_the_shop_is_the_picture_of_the_robot_that_it_gives()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // The expected sprite comes from the item's own icon path, so the test follows the item if
        // its picture changes.
        var robot = Sprite.Named(
            FurniturePaths.Icon(ItemDatabase.Instance.GetById<FurnitureItem>(ItemIds.CleanerRobot)!)
        );

        Assert.Contains(robot, Pictures(game.Click("ShopButton").Wait(1), "cleaner_robot"));
        Assert.Contains(robot, Pictures(game.Click("cleaner_robot/GetForFree").Step(), "CleaningBotInfo"));
    }

    [Fact]
    public void Offers_charge_first_and_deliver_everything_though_the_shop_is_closed_at_once()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 150, diamonds: 20));

        // There is no wait between the purchases and the closing, so nothing may depend on the
        // shop staying open. The balances are exact: both end at zero, with six keys held.
        game.Click("ShopButton")
            .Click("few-coins/Buy")
            .Click("Key/Buy")
            .Click("Keys/Buy")
            .Click("IAPScreen/Close")
            .Step();
        Assert.Equal((0, 0, 6), (game.Character.Money, Account.Diamond, game.Held(ItemIds.ChestKey)));

        // With the purse empty, answering Yes yields no map but leads to the diamond packages,
        // where the smallest must be within reach of the pointer.
        game.Click("ShopButton").Click("TreasureMap/Buy").ClickText("Yes").Wait(2);
        Assert.Equal(0, game.Held(ItemIds.TreasureMap));
        Assert.True(game.CanReach(game.Find<UiNode>("diamonds_small/GetForFree")));
    }

    [Fact]
    public void Outside_play_only_the_accounts_packages_are_offered_and_with_no_character_the_halloween_gift_waits()
    {
        using var game = GameDriver.InMenu(Saves.Tenant(), GameDriver.OnHalloween);

        IAPManager.Instance.OpenPackages(ShopSections.Diamond);
        // Hidden tabs are left out and the tree's order is kept, so the check covers the order of
        // the tabs too. The query runs when the assertion reads it, before the next click.
        var tabs = game.Wait(1).Find<UiNode>("BottomMenu").Children.Where(tab => tab.Active).Select(tab => tab.Name);
        Assert.Equal([ShopSections.NoAds, ShopSections.Diamond, ShopSections.Vip], tabs);
        game.Click("diamonds_small/GetForFree");

        Assert.Equal(20, Account.Diamond);
        // The diamonds belong to the account and arrive at once, but the gift needs a character to
        // receive it and stays due.
        Assert.True(IAPManager.HalloweenGiftIsDue);
    }

    [Fact]
    public void A_package_taken_in_the_main_menu_brings_the_scarecrow_to_the_character_last_played()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(), GameDriver.OnHalloween);
        CharacterManager.Instance.ChangeCharacter();
        game.WaitForScene(SceneNames.MainMenu);

        IAPManager.Instance.OpenSimplePackages();
        game.Wait(1).Click("diamonds_small/GetForFree");

        // The gift counts as given while still in the menu; the scarecrow itself is looked for
        // once play has started.
        Assert.False(IAPManager.HalloweenGiftIsDue);
        game.Click("ButtonStart").WaitForPlay();
        Assert.Equal([ItemIds.Scarecrow], Stash);
    }

    [Fact]
    public void The_scarecrow_comes_with_the_first_package_of_each_halloween()
    {
        using var game = GameDriver.InPlay(Saves.Owner(), GameDriver.OnHalloween);

        Take(game, "diamonds_small").Click("AdReward/Collect");
        Take(game, "halloween_pack");
        // Two packages were taken, yet only one of the eight items is a scarecrow.
        Assert.Equal((8, 1), (Stash.Count(), Stash.Count(id => id == ItemIds.Scarecrow)));
        Assert.False(game.Click("HalloweenButton").Wait(1).Shows("HalloweenGift"));

        // The absence of 365 days leads to the next Halloween, so the first package there brings
        // another scarecrow and the total becomes two.
        game.Restart(away: TimeSpan.FromDays(365));
        GameManager.Instance.ForceClose(closeMap: true);
        Take(game.Wait(1), "diamonds_small");
        Assert.Equal(2, Stash.Count(id => id == ItemIds.Scarecrow));
    }

    [Fact]
    public void The_special_offer_starts_at_its_level_returns_with_play_and_is_taken_once()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithLevel(2).WithSpecialOfferUnseen());
        Assert.False(game.Shows("SpecialOfferButton"));

        // At level 2 there is no offer yet; this experience lifts the character far enough to
        // start it. At first only its button appears, and the popup opens by itself after the
        // restart.
        CharacterManager.Instance.AddExperience(300, animated: false);
        Assert.True(game.Wait(2).Shows("SpecialOfferButton"));
        Assert.False(game.Shows<SpecialOfferController>());

        var take = game.Restart().PointOn("SpecialOfferPopup/GetForFree");
        var diamonds = Account.Diamond;
        // Both clicks go to a stored screen position, because the button may be gone after the
        // first. The second must not pay again: the gain is 250, not 500.
        game.ClickAt(take).ClickAt(take);

        Assert.Equal(diamonds + 250, Account.Diamond);
        Assert.False(game.Shows("SpecialOfferButton"));
        Assert.False(game.Restart().Shows("SpecialOfferButton"));
    }

    [Fact]
    public void The_special_offer_runs_out()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithLevel(3).WithSpecialOfferUnseen());

        // The absences add up: after 47 hours the offer still stands, and one more hour brings it
        // to 48 and ends it.
        Assert.True(game.Restart(away: TimeSpan.FromHours(47)).Shows("SpecialOfferButton"));
        Assert.False(game.Restart(away: TimeSpan.FromHours(1)).Shows("SpecialOfferButton"));
    }

    [Theory]
    [InlineData("""{ "id": 7, "discounted_product_id": "moon_rock", "duration_in_hours": 5 }""")]
    [InlineData("""{ "id": "seven" }""")]
    public void An_offer_that_makes_no_sense_is_left_out(string offer)
    {
        // The configuration is set before the game launches. In the raw string with two dollar
        // signs only double braces insert a value, so the single ones remain JSON.
        using var game = GameDriver.InPlay(
            Saves.Camper(),
            g => g.Services.SetRemoteConfig($$"""{"discount":{{offer}}}""")
        );

        Assert.Null(IAPManager.Instance.ActiveSpecialOffer);
        // A bad offer is dropped with a log entry, and the game still reaches play.
        Assert.Contains(game.Logged, entry => entry.Message.Contains("special offer"));
    }

    /// <summary>
    /// The node itself is searched as well as everything below it; OfType also drops images that
    /// have no sprite.
    /// </summary>
    private static List<Sprite> Pictures(GameDriver game, string under) =>
        [
            .. game.Find<UiNode>(under)
                .SelfAndDescendants()
                .OfType<Image>()
                .Select(image => image.Sprite)
                .OfType<Sprite>(),
        ];

    /// <summary>
    /// Begins at the shop button, so any window covering it must be closed first. It returns the
    /// driver after one step, for chaining.
    /// </summary>
    private static GameDriver Take(GameDriver game, string package) =>
        game.Click("ShopButton").Click($"{package}/GetForFree").Step();
}
