/*
 * Breaks into activities at awkward moments and checks that the character and the furniture come
 * out whole. The swing is tested against four kinds of interruption, moving house against three
 * activities, and a long run of random orders against everything in a furnished home. Positions
 * are noted before the disturbance and compared after a pause that lets the character settle.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class InterruptionTests
{
    [Theory]
    [InlineData("walk")]
    [InlineData("work")]
    [InlineData("teleport")]
    [InlineData("move")]
    public void The_swing_carries_the_character_until_anything_takes_it_off(string reason)
    {
        using var game = GameDriver.InPlay(Saves.Owner(house: Houses.Villa).WithJob(1).At(InGameStatus.Morning));
        var item = game.Item(InteractiveItemType.Swing);
        // Both are fetched before the interruption, since moving house would make the manager
        // answer for the new one.
        var (seat, entrance) = (
            item.Node.Get<Swing>().CharacterPos,
            HouseManager.Instance.HouseEnterSpawnPoint.Position
        );
        var rest = seat.Position;
        // The seat has to be well away from rest, or its return below would prove nothing.
        game.Start(item, CharacterActions.Swing).WaitUntil(() => seat.Position.DistanceTo(rest) > 0.5f, seconds: 3);
        Expect.Near(seat.Position, game.Player.Node.Position, within: 0.001f);

        if (reason == "walk")
            game.Player.Goto(entrance);
        else if (reason == "work")
            game.Click("ActionButton");
        else if (reason == "teleport")
            CharacterManager.Instance.TeleportTo(entrance);
        else
            HouseManager.Instance.ChangeActiveHouse(HouseIds.Park, force: true);
        game.Wait(2).WaitUntil(() => game.Player.AnimStatus == CharacterActions.Wait);

        Expect.Near(rest, seat.Position, within: 0.001f);
        // An up vector of length 1 with Y at 1 means upright, so no tilt from the swing remains.
        Assert.Equal(1, game.Player.Node.Up.Y, 0.001f);
        Expect.NothingLeftBehind(game);
    }

    [Theory]
    [InlineData("chat", 1.7f)]
    [InlineData("shower", 1)]
    [InlineData("bed", 0.8f)]
    public void Moving_house_in_the_middle_of_an_activity_brings_the_character_along_whole(string name, float seconds)
    {
        using var game = Activity.Named(name).Begin(Saves.Tenant()).Wait(seconds);

        HouseManager.Instance.ChangeActiveHouse(HouseIds.Park, force: true);
        game.Wait(3);

        Expect.Free(game);
        // The entrance is read after the move and is therefore that of the park.
        Expect.Near(HouseManager.Instance.HouseEnterSpawnPoint.Position, game.Player.Node.Position);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void No_flurry_of_orders_leaves_the_character_stuck_or_the_furniture_astray(int seed)
    {
        using var game = GameDriver.InPlay(Saves.Furnished());
        // A fixed seed gives the same orders and pauses on every run, so a failure can be
        // repeated.
        var (manager, random) = (CharacterManager.Instance, new Random(seed));
        var furniture = HouseManager.Instance.PlacedItems.Select(item => (item, item.Node.Position)).ToList();
        // One order for each action of each piece, followed by those that need no piece. The speed
        // is drawn when the order runs and lies between 1 and 4, as the upper bound is exclusive.
        Action[] orders =
        [
            .. from piece in furniture
            from action in piece.item.InteractiveWithAnims
            select new Action(() => manager.PlayAction(action, piece.item)),
            () => game.Player.SetCharacterToIdle(),
            () => game.Player.Goto(Saves.MidRoom),
            () => manager.TeleportTo(Saves.MidRoom),
            () => TimeManager.Instance.SetGameSpeed(random.Next(1, 5)),
            manager.GotoSleep,
            manager.Pee,
        ];

        // Energy, experience and the clock are put back before each order, so 300 of them do not
        // add up to exhaustion or the end of the day.
        for (var count = 0; count < 300; count++)
        {
            (game.Character.Energy, game.Character.Data.Experience) = (50, 0);
            TimeManager.Instance.SetGameTime(17 * 60);
            random.Pick(orders)();
            // The nested draw favours short gaps: an inner 60 gives 0 to 59 steps, an inner 0
            // gives none, so orders often fall on top of one another.
            game.Step(random.Next(random.Next(120)));
        }
        game.Player.SetCharacterToIdle();

        Expect.Free(game.Wait(5));
        Assert.All(furniture, piece => Expect.Near(piece.Position, piece.item.Node.Position, within: 0.001f));
    }
}
