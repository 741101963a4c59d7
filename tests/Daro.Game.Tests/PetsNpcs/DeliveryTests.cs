/*
 * Drives a cargo order through a running game and checks how the box reaches the home, by truck in
 * a street or by a courier at the loft. Each test starts from a built save, calls Order, and then
 * waits on what the scene shows. AssertBoxComesToRestAtTheDoor also opens the box and expects no
 * stored cargo afterwards, so it fits tests with one delivery. The helpers read the game's
 * singletons, so a game must be in play before they are used.
 */
using Daro.Driver;

namespace Daro.Game.Tests.PetsNpcs;

public class DeliveryTests
{
    /// <summary>
    /// Looked up at each use, so after a change of house the door distance is measured at the new
    /// home.
    /// </summary>
    private static House House => HouseManager.Instance.SpawnedHouse;

    private static int Food => ItemDatabase.Instance.FoodItems[0].Id;

    private static void Order() => InventoryManager.Instance.AddItemCargo([Food]);

    /// <summary>
    /// Waits for a box to appear, gives it five seconds to settle, and takes a null Destination as
    /// the sign that it has stopped.
    /// </summary>
    private static void AssertBoxComesToRestAtTheDoor(GameDriver game)
    {
        var box = game.WaitUntil(game.Shows<CargoBoxController>).Wait(5).Find<CargoBoxController>();
        Assert.Null(box.Destination);
        Assert.InRange(box.Node.Position.DistanceTo(House.EnterSpawnPoint.Position), 0, 5);
        game.PanTo(box.Node.Position).Choose(box, "open-box").Wait(1);
        Assert.Empty(SaveManager.Instance.LoadCargos()!);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_truck_has_the_street_to_itself_honks_leaves_the_box_and_drives_off(int house)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(house: house));
        List<string> sounds = [];
        game.App.Audio.Played.Add(clip => sounds.Add(clip.Name));

        Order();
        Assert.False(game.Wait(5).Shows<INPCController>());

        AssertBoxComesToRestAtTheDoor(game);
        // Passes only with exactly one clip of this name; other sounds in the list do not matter.
        Assert.Single(sounds, "horn");
        game.WaitUntil(game.Shows<INPCController>, seconds: 6).WaitUntil(() => !game.Shows<CargoTruckController>());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_view_that_follows_the_truck_in_stops_with_the_home_in_the_middle_and_the_truck_clear_of_the_hud(
        int house
    )
    {
        using var game = GameDriver.InPlay(Saves.Owner(house: house));
        game.SeenAt(1280, 720, Language.EN).Wait(1);

        Order();
        game.WaitUntil(game.Shows<CargoBoxController>);

        var home = Camera.Main!.WorldToScreen(House.HouseItemsParent.Position);
        var truck = Camera.Main.WorldToScreen(game.Find<CargoTruckController>().Node.Position);
        var (screen, needs) = (game.App.Screen.Size, game.Find<UiNode>("Needs").ScreenRect);
        // On a screen 720 high, the home has to fall between 288 and 518.4.
        Assert.InRange(home.Y / screen.Y, 0.4f, 0.72f);
        Assert.InRange(truck.X, needs.Max.X, screen.X / 2);
        Assert.InRange(truck.Y, needs.Max.Y, screen.Y / 2);
    }

    [Fact]
    public void A_man_brings_the_box_up_to_the_loft_and_goes_again()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(house: HouseIds.Loft).WithVip(VipType.Gold));

        Order();
        var courier = House.Node.InTree<PlayerController>();

        Assert.False(game.Step(2).Shows<CargoTruckController>());
        AssertBoxComesToRestAtTheDoor(game);
        // The reference was taken right after the order, so it can still be asked whether the
        // courier exists. The null test keeps a courier that never came from passing as one that
        // left.
        Assert.True(courier is not null && !courier.Exists());
    }

    [Fact]
    public void Moving_to_the_park_before_the_truck_arrives_keeps_the_cargo_and_the_traffic()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Order();
        game.Wait(1);

        HouseManager.Instance.ChangeActiveHouse(HouseIds.Park, force: true);
        game.ClickText(Texts.Get("Ok"));

        AssertBoxComesToRestAtTheDoor(game);
        Assert.True(game.Shows<INPCController>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_trucks_both_deliver_whether_they_queue_or_meet_head_on(bool headOn)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Order();
        game.Wait(0.5f);
        Order();
        var second = game.App.Scenes.All<CargoTruckController>().Last();
        // Reversing the nodes sends the second truck along the same path from the other end;
        // otherwise it follows the first.
        if (headOn)
            second.Path = second.Path with { Nodes = [.. second.Path.Nodes.Reverse()] };

        game.WaitUntil(() => !game.Shows<CargoTruckController>(), seconds: 45);

        // Neither box has been opened, so both must still be in the scene.
        Assert.Equal(2, game.App.Scenes.All<CargoBoxController>().Count());
    }
}
