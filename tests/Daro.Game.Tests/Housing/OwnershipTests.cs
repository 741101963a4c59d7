/*
 * Plays through renting, buying and selling by pressing the town map's pins and the buttons of the
 * house window, then checks coins, home and saved rows. Choose walks from play to one button of
 * one house's window, while PassMidnight and restarts with a day between them make rent fall due.
 * LivesIn and Ada look up the running game's character at each use, so they stay right across a
 * restart. The expected amounts rest on a hostel night at 15 coins and a cottage at 75,000.
 */
using Daro.Driver;
using static Daro.Game.Tests.Housing.Homes;

namespace Daro.Game.Tests.Housing;

/// <summary>Renting, buying, selling and moving, from the town map.</summary>
public sealed class OwnershipTests
{
    /// <summary>
    /// Counted from 16:00, as 16 * 60 + 479 = 1439 is the last minute of a day of 1440.
    /// </summary>
    private const float MinuteToMidnight = 479;

    /// <summary>
    /// One hour between two runs counts as a night in the game: a tenant with 100 coins who
    /// restarts twice this way pays 15 twice and has 70 left.
    /// </summary>
    private static readonly TimeSpan ADayAway = TimeSpan.FromHours(1);

    private static int LivesIn => Ada.Data.ActiveHouse;

    /// <summary>
    /// With 10 coins the first charge of 15 is refused, nothing is taken and KickHouse is set. With
    /// 15 at the next midnight the rent is paid, which leaves 0 and clears the warning. With 14
    /// nothing is taken either, but the home becomes the park and the warning is cleared too.
    /// </summary>
    [Theory]
    [InlineData(false, HouseIds.Park)]
    [InlineData(true, HouseIds.Hostel)]
    public void An_unpaid_night_is_a_warning_and_a_second_one_eviction(bool findsTheMoney, int home)
    {
        // The bed is marked as not the tenant's own and the chair is not, so an eviction has to
        // treat them differently: a single row may remain, and it must be inactive.
        var saves = Saves.Tenant(coins: 10).WithFurniture("bed7", Floor(20, -15), change: row => row.IsNotOwner = true);
        using var game = GameDriver.InPlay(
            saves.WithFurniture("chair02", Floor(15, -21)).At(InGameStatus.Free, MinuteToMidnight - 3)
        );
        // The refused charge is told first, and the warning once it is closed.
        game.WaitUntil(() => Ada.KickHouse).Click("ButtonRight").Acknowledge("WarningKickHouse");
        Assert.Equal((10, HouseIds.Hostel), (Ada.Money, LivesIn));

        Ada.Money = findsTheMoney ? 15 : 14;
        PassMidnight(game);
        Assert.Equal((home, findsTheMoney ? 0 : 14, false), (LivesIn, Ada.Money, Ada.KickHouse));
        if (findsTheMoney)
            return;
        game.Acknowledge("MovedFromRentedHouse").Acknowledge("KickedHouse");
        Assert.False(Assert.Single(Rows).Active);
        Assert.Equal(HouseIds.Park, game.Restart().Find<CharacterManager>().Character.Data.ActiveHouse);
    }

    /// <summary>
    /// Two nights pass in each case. Without coins the first brings the warning and the second the
    /// eviction from the hostel, while the loft of a VIP charges nothing and so keeps its tenant.
    /// </summary>
    [Theory]
    [InlineData(HouseIds.Hostel, 100, HouseIds.Hostel, 70)]
    [InlineData(HouseIds.Hostel, 0, HouseIds.Park, 0)]
    [InlineData(HouseIds.Loft, 0, HouseIds.Loft, 0)]
    public void Nights_away_are_charged_like_any_other(int house, int coins, int home, int coinsLeft)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins, house: house).WithVip(VipType.Gold));
        game.Restart(ADayAway).Restart(ADayAway);
        Assert.Equal((home, coinsLeft), (LivesIn, Ada.Money));
    }

    [Fact]
    public void The_maps_pins_fade_while_a_window_is_open_over_it_and_come_back_once_it_closes()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        game.Click("MapButton").WaitUntil(() => GameManager.Instance.GameStatus == GameStatus.Map).Wait(0.5f);
        var pins = game.FindAll<UiNode>("Pin").Where(pin => pin.IsShown).Select(pin => (WorldCanvas)pin.Parent!);

        game.Click("House2/Pin").Wait(0.5f);
        Assert.All(pins, pin => Assert.Equal(0, pin.Alpha));

        game.Click("HouseInfo/Close").Wait(0.5f);
        Assert.All(pins, pin => Assert.Equal(1, pin.Alpha));
        // Pressing a pin once more proves that the pins work again, not merely that they can be
        // seen.
        Assert.True(game.Click("House2/Pin").Shows<HouseInfoController>());
    }

    /// <summary>
    /// The coins go from 75,100 to 100 on buying, to 250 on collecting 150 after three nights, and
    /// to 75,250 on selling at the full price. Buying alone does not move the character, who stays
    /// in the park.
    /// </summary>
    [Fact]
    public void A_house_is_bought_rented_out_collected_from_and_sold()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 75_100).WithLevel(60));
        var experience = Ada.Data.Experience;
        Choose(game, Houses.Cottage, HouseAction.Buy).Click("BackHomeButton");
        Assert.Equal((100, HouseIds.Park, experience + 144), (Ada.Money, LivesIn, Ada.Data.Experience));

        Choose(game, Houses.Cottage, HouseAction.RentOut).Restart(ADayAway).Restart(ADayAway).Restart(ADayAway);
        var pin = game.Click("MapButton").Find<Node>("House2").Get<HouseButton>();
        Assert.Equal("house-income-0", game.Step().Find<Image>("House2/Icon").Sprite!.Name);

        // While rent is waiting, the first press on the pin collects it and opens no window; the
        // next press opens the window.
        game.Click("House2/Pin");
        Assert.Equal((250, experience + 144 + 75), (Ada.Money, Ada.Data.Experience));
        Assert.Equal(("icon-house-owned-rented", false), (pin.Icon.Sprite!.Name, game.Shows<HouseInfoController>()));

        game.Click("House2/Pin").Click("HouseInfo/Sell");
        Assert.Equal(("icon-house-empty", 75_250), (pin.Icon.Sprite!.Name, Ada.Money));
        Assert.Empty(SaveManager.Instance.LoadHouses());
    }

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.ES, 1024, 576)]
    [InlineData(Language.TR, 1280, 720)]
    [InlineData(Language.EN, 2560, 1080)]
    [InlineData(Language.ES, 2560, 1080)]
    [InlineData(Language.TR, 2560, 1080)]
    public void The_town_maps_pins_leave_each_other_and_the_clocks_buttons_room_in_every_language(
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        game.SeenAt(width, height, language);
        // The event button has to be on the screen to be measured, so a countdown is started
        // before the map opens.
        EventQuestManager.Instance.StartEventCountdown(EventMap.Beach, 300);
        game.Click("MapButton").WaitUntil(() => GameManager.Instance.GameStatus == GameStatus.Map).Wait(0.5f);

        var pins = game.FindAll<UiNode>("Pin").Where(pin => pin.IsShown).ToList();
        var hud = new[] { "Clock", "EventButton" }.Select(name => game.Find<UiNode>(name)).ToList();
        // Each pin is held against the other pins and the two widgets, but not against itself,
        // which it would always overlap. A clash is kept as a pair of names, so that a failure
        // tells what touches what.
        var touching = pins.SelectMany(pin =>
            pins.Except([pin])
                .Concat(hud)
                .Where(other => other.ScreenRect.Overlaps(pin.ScreenRect))
                .Select(other => $"{pin.Parent!.Name} and {other.Name}")
        );
        // With no pins or with hidden widgets there would be nothing to clash, and the empty list
        // would prove nothing.
        Assert.True(pins.Count > 5);
        Assert.All(hud, widget => Assert.True(widget.IsShown, widget.Name));
        Assert.Empty(touching);
        var screen = new ScreenRect(Vector2.Zero, game.App.Screen.Size);
        // A rectangle whose lowest and highest corners are both inside the screen is inside it as
        // a whole.
        Assert.All(
            pins,
            pin => Assert.True(screen.Contains(pin.ScreenRect.Min) && screen.Contains(pin.ScreenRect.Max))
        );
    }

    [Fact]
    public void A_house_that_cannot_be_paid_for_is_not_bought()
    {
        // One coin short of the price of 75,000.
        using var game = GameDriver.InPlay(Saves.Camper(coins: 74_999));
        Choose(game, Houses.Cottage, HouseAction.Buy);
        Assert.Equal((74_999, 0), (Ada.Money, Ada.Data.Experience));
        Assert.Null(HouseManager.Owned(Houses.Cottage));
    }

    [Fact]
    public void The_first_move_into_an_owned_house_pays_its_rent_and_its_level_up_outlasts_the_map()
    {
        HouseSave[] owned =
        [
            new()
            {
                HouseId = Houses.Cottage,
                OnRent = true,
                CollectableRent = 50,
            },
        ];
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 0).WithFile(SaveDataType.Houses, owned));
        game.Click("MapButton").Wait(0.5f);
        Home.ShowHouseInfo(Houses.Cottage, null);
        game.Click("HouseInfo/Move").Acknowledge("MovedFromRentedHouse").Wait(1);

        Assert.Equal((Houses.Cottage, SceneNames.Home), (LivesIn, game.App.Scenes.Active.Name));
        // The 50 coins that were waiting must come in, but not twice, as 100 is out of range.
        Assert.InRange(Ada.Money, 50, 99);
        Assert.True(game.Shows<CharacterLevelUpController>());
        Assert.False(game.Shows("MapButton/Badge"));
        Assert.True(HouseManager.Owned(Houses.Cottage) is { Used: true, OnRent: false, CollectableRent: 0 });
        Assert.InRange(
            CharacterManager.Instance.PlayerController!.Node.Position.DistanceTo(Home.HouseEnterSpawnPoint.Position),
            0,
            1
        );
    }

    [Fact]
    public void Selling_the_home_when_a_move_is_refused_leaves_it_bare()
    {
        HousePaintSave[] paints = [new() { HouseId = Houses.Cottage, Paints = { ["floor_living"] = "#336699" } }];
        var saves = Saves
            .Owner()
            .WithLevel(60)
            .WithFurniture("sofa08", Floor(3, 0))
            .WithFile(SaveDataType.HousePaints, paints);
        using var game = GameDriver.InPlay(saves.At(InGameStatus.Morning));
        var player = CharacterManager.Instance.PlayerController!;
        // The player has to be sitting on the sofa, because the sale must also free whoever is
        // using a piece that goes away.
        game.Click(game.Piece("sofa08")).Click("sit").WaitUntil(() => player.ActiveItem.Count > 0);
        InventoryManager.Instance.SpawnCargoBox(Home.HouseEnterSpawnPoint.Position);
        Assert.Equal(Color.Hex(0x336699), Surface("floor_living").BaseColor);

        Choose(game, Houses.Cottage, HouseAction.Sell).Acknowledge("CantChangeHouse");
        // The character still lives here because the move was refused, yet the sale has already
        // taken the paint off, which leaves the floor's colour at white.
        Assert.Equal((Houses.Cottage, Color.White), (LivesIn, Surface("floor_living").BaseColor));
        // Only the furniture goes: a delivery that lies in the house stays to be opened.
        Assert.Equal([InteractiveItemType.CargoBox], Home.PlacedItems.Select(item => item.Type));
        Assert.Empty(player.ActiveItem);
        Assert.False(Row("sofa08").Active);
    }

    [Fact]
    public void Giving_up_one_rented_home_for_another_is_asked_first()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(house: Houses.Cottage));
        // The right button declines and leaves the map open, so the second try starts at the pin;
        // Choose would look for the map button first.
        Choose(game, HouseIds.Hostel, HouseAction.Rent).Click("ButtonRight");
        Assert.Equal(Houses.Cottage, LivesIn);

        game.Click("House1/Pin").Click("HouseInfo/Rent").Acknowledge("AreYouSureRentHouse");
        Assert.Equal(HouseIds.Hostel, LivesIn);
    }

    [Theory]
    [InlineData("tenant", HouseIds.Park, "Move")]
    [InlineData("tenant", HouseIds.Hostel, "Occupied")]
    [InlineData("tenant", Houses.Cottage, "Rent Buy")]
    [InlineData("tenant", 3, "LevelRequirement")]
    [InlineData("tenant", HouseIds.Loft, "BecomeVIP")]
    [InlineData("vip", HouseIds.Loft, "MoveVIP")]
    [InlineData("owner", Houses.Cottage, "Occupied Empty Sell")]
    [InlineData("new", Houses.Cottage, "Unavailable")]
    [InlineData("new", HouseIds.Hostel, "Rent")]
    public void The_house_window_offers_what_can_be_done_now(string who, int house, string shown)
    {
        using var game = GameDriver.InPlay(
            who switch
            {
                "vip" => Saves.Tenant().WithVip(VipType.Gold),
                "owner" => Saves.Owner().WithFurniture("bed7", Floor(3, 0)),
                "new" => Saves.Camper(),
                _ => Saves.Tenant(),
            }
        );
        // The step must be gone before the window opens, since the window is filled from the
        // character's state at that time.
        if (who == "new")
            Ada.Data.CompletedTutorials.Remove(TutorialStep.EventDay4);

        var window = game.Click("MapButton").Click($"House{house}/Pin").Find<HouseInfoController>().Node;
        // The children of the Message and Buttons nodes are joined in tree order, so the expected
        // text fixes their order too: "Rent Buy" does not match "Buy Rent".
        var parts = window.SelfAndDescendants().Where(node => node.Parent?.Name is "Message" or "Buttons");
        Assert.Equal(shown, string.Join(' ', parts.Select(part => part.Name)));
    }

    /// <summary>
    /// Must start from play, not from the open map, since it presses the map button first. The
    /// action's name doubles as the name of the button, so renaming one without the other breaks
    /// the path.
    /// </summary>
    private static GameDriver Choose(GameDriver game, int house, HouseAction action) =>
        game.Click("MapButton").Click($"House{house}/Pin").Click($"HouseInfo/{action}");

    /// <summary>
    /// Jumps to minute 1439 and lets the clock cross midnight by itself, so that the night's rent
    /// is settled as in play before the caller checks it.
    /// </summary>
    private static void PassMidnight(GameDriver game)
    {
        TimeManager.Instance.SetGameTime(16 * 60 + MinuteToMidnight);
        game.WaitUntil(() => TimeManager.Instance.InGameStatus == InGameStatus.Sleep);
    }
}
