/*
 * Checks when the house's high walls, and what hangs on them, stop being drawn so that the view
 * into the rooms stays open. The walls are read from the spawned house at each use, while the
 * state to compare with is copied into a list beforehand.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Housing;

public sealed class WallHidingTests
{
    private static readonly Vector3 BehindTheCottage = new(12, 0, 15);

    private static List<MeshRenderer> HighWalls =>
        HouseManager.Instance.SpawnedHouse.Node.Find(House.HighWallsName)!.AllInTree<MeshRenderer>();

    [Fact]
    public void Walls_in_the_way_hide_while_the_view_is_moved_and_come_back_with_another_mode()
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        // A copy of each wall's shadow setting, taken before anything changes, to compare with
        // later.
        var casting = HighWalls.ConvertAll(wall => wall.Shadows);
        HouseManager.Instance.ChangeWallSize(WallModes.InnerLowered);
        CameraController.Home.MoveToPosition(BehindTheCottage, resetRotate: true);
        game.Wait(3);
        // Moving the camera by call hides nothing; the player's own scrolling below does.
        Assert.Equal(casting, HighWalls.Select(wall => wall.Shadows));

        game.Scroll(1).Wait(4);
        // A hidden wall stays enabled and goes on casting its shadow, so the light in the room
        // does not change.
        Assert.Contains(HighWalls, wall => wall is { Enabled: true, Shadows: ShadowCasting.Only });

        HouseManager.Instance.ChangeWallSize(WallModes.Full);
        game.Wait(1.1f);
        Assert.Equal(casting, HighWalls.Select(wall => wall.Shadows));
    }

    [Fact]
    public void Turning_round_the_house_swaps_the_walls_that_stand_and_hides_what_hung_on_them()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("clock01", new Vector3(15, 4, -12.25f)));
        var clock = HouseManager.Instance.SpawnedHouse.HouseItemsParent.InTree<MeshRenderer>()!;
        var walls = HouseManager.Instance.SpawnedHouse.Node.Find(House.HighWallsName)!.Children;
        // Copied at once, since the filter would otherwise run again after the turn and give the
        // new walls.
        var standing = walls.Where(wall => wall.Active).ToList();
        Assert.Equal(2, standing.Count);
        Assert.True(clock.Enabled);

        game.Press(Key.Q, seconds: 1.8f);
        Assert.Equal(walls.Except(standing), walls.Where(wall => wall.Active));
        // The clock hangs on a wall that stood at first, so it vanishes with that wall and returns
        // when the view turns back.
        Assert.False(clock.Enabled);

        game.Press(Key.E, seconds: 1.8f);
        Assert.True(clock.Enabled);
    }

    [Fact]
    public void What_hangs_on_a_lowered_wall_goes_with_it()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("clock01", new Vector3(15, 4, -12.25f)));
        var clock = game.OpenEditor().Piece("clock01").Node.InTree<MeshRenderer>()!;

        game.Click("WallButton").Step();
        Assert.False(clock.Enabled);

        game.Click("WallButton").Step();
        Assert.True(clock.Enabled);
    }
}
