/*
 * Drives doors and the elevator through whole openings and checks direction, timing and what
 * happens to a second call on the way. The front door and the elevator are tried in a running game
 * by clicking where the character should walk. The flags of a door are tried on one built by hand,
 * whose triggers are touched directly.
 */
using Daro.Driver;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Game.Tests.Housing;

public sealed class DoorTests
{
    [Fact]
    public void The_front_door_swings_away_from_whoever_comes_in_and_shuts_behind_them()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var house = HouseManager.Instance.SpawnedHouse;
        var door = house.Node.InTree<Door>()!;

        CharacterManager.Instance.TeleportTo(house.NPCSpawnPoint!.Position);
        // Any swing caused by the arrival must be over first, or the next wait could be met by
        // that one.
        game.WaitUntil(() => !door.Opening);

        // The obstacle is switched on while the leaf stands open, so it marks the moment to look
        // at the leaf.
        game.Click(house.HouseItemsParent.Position).WaitUntil(() => door.Node.Get<NavObstacle>().Enabled);
        Assert.True(door.Node.Forward.X > .9f, "The leaf should stand in the room.");

        // Being near the target isn't enough, as the door may still be closing behind the
        // character.
        game.WaitUntil(() =>
            game.Player.Node.Position.DistanceTo(house.HouseItemsParent.Position) < 1 && !door.Opening
        );
        Assert.False(door.Node.Get<NavObstacle>().Enabled);
        Assert.InRange(door.Node.LocalRotation.DegreesTo(Quaternion.Identity), 0, 1);
    }

    /// <summary>
    /// A touch on the negative side of the chosen axis gives 270 and on the positive side 90. Point
    /// (1, -1) therefore gives 90 by X but 270 by Z. InverseDirection swaps the result, and
    /// StaticDirection turns the first row's 270 into 90.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, false, false, false, 270)]
    [InlineData(1, -1, false, false, false, 90)]
    [InlineData(1, -1, true, false, false, 270)]
    [InlineData(-1, 0, false, true, false, 90)]
    [InlineData(-1, 0, false, false, true, 90)]
    [InlineData(-1, 0, false, true, true, 270)]
    public void A_door_swings_once_and_as_its_flags_say(
        float x,
        float z,
        bool useZ,
        bool inverse,
        bool fixedWay,
        float heading
    )
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        var door = new Door
        {
            UseZAxis = useZ,
            InverseDirection = inverse,
            StaticDirection = fixedWay,
        };
        // The second trigger mirrors the first through the door, so it would ask for the other
        // heading.
        var (touched, opposite) = (Trigger(new(x, 0, z)), Trigger(new(-x, 0, -z)));
        new Node("Door", door, touched, opposite, new NavObstacle { Enabled = false })
        {
            Tag = Tags.Door,
            LocalPosition = new(0, 50, 0),
        }.Spawn();

        DoorInteraction.Touch(touched);
        game.Wait(1);
        // Comes one second into the swing and must not turn the leaf round; at 1.7 seconds the
        // first heading still holds, and by 2.3 the door has finished.
        DoorInteraction.Touch(opposite);
        game.Wait(.7f);
        Assert.InRange(door.Node.LocalEuler.Y, heading - 3, heading + 3);
        game.Wait(.6f);
        Assert.False(door.Opening);

        static BoxCollider Trigger(Vector3 center) => new() { Center = center, IsTrigger = true };
    }

    [Fact]
    public void The_elevator_opens_for_whoever_walks_up_to_it_and_ignores_calls_until_it_has_shut()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(house: HouseIds.Loft).WithVip(VipType.Silver));
        var house = HouseManager.Instance.SpawnedHouse;
        var elevator = house.Elevator!;
        var leaf = elevator.Node.Children[0];
        var shut = leaf.Position;
        int chimes = 0;
        game.App.Audio.Played.Add(clip => chimes += clip.Name == "elevator" ? 1 : 0);

        game.Click(elevator.Node.Position - 2 * Vector3.UnitZ).WaitUntil(() => elevator.Moving).Wait(1);
        // Called while the leaf is moving, so the chime count has to stay at one.
        elevator.Open();
        Assert.True(leaf.Position.DistanceTo(shut) > 1.5f);
        Assert.Equal(1, chimes);

        game.Wait(2.4f);
        Assert.Equal(shut, leaf.Position);
        // The leaf is back in its exact starting place, so this call is accepted and chimes again.
        elevator.Open();
        Assert.Equal(2, chimes);
    }
}
