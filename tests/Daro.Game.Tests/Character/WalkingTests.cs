/*
 * Drives a running game with simulated clicks, drags and teleports, and checks where the character
 * goes, how fast she moves and what she says. A typical test starts a game from a prepared save,
 * clicks a world or screen point, waits until she walks, then until she stands, and compares her
 * position with the expected spot. Later tests cover clicks that must not start a walk, walks
 * called off midway, and the speech bubble. Managers are reached through static instances, so they
 * act on the game that the test has just started.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class WalkingTests
{
    /// <summary>
    /// The expected pace is 3 times the clicks times the speed step: one click at step 4 gives 12,
    /// and a double click there gives 24. A refused run falls back to 3 and names the text key of
    /// her excuse. Bladder 99.5 still lets her run, while 100 does not.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 100, 0, 3, null)]
    [InlineData(2, 1, 100, 0, 6, null)]
    [InlineData(1, 4, 100, 0, 12, null)]
    [InlineData(2, 4, 100, 99.5f, 24, null)]
    [InlineData(2, 1, 1, 0, 3, "ImOutOfEnergyRun")]
    [InlineData(2, 1, 100, 100, 3, "CantRunBladder")]
    public void A_click_walks_and_a_double_click_runs_if_the_character_is_up_to_it(
        int clicks,
        int speedStep,
        float energy,
        float bladder,
        float pace,
        string? excuse
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant().With(ada => (ada.Energy, ada.Bladder) = (energy, bladder)));
        TimeManager.Instance.SetGameSpeed(speedStep);

        for (var click = 0; click < clicks; click++)
            game.Click(Saves.MidRoom);
        // Pace and speech are read while she is walking, so the walk has to be under way before
        // the asserts.
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Walk, seconds: 1);

        Assert.Equal(pace, game.Player.Nav.Speed);
        Assert.Equal(excuse is null ? null : Texts.Get(excuse), game.Player.PlayerVisuals.Speech);
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Wait);
        Expect.Near(Saves.MidRoom, game.Player.Node.Position);
    }

    // The hostel's back walls, in sight, run along z = -12 and x = 27.5, and its cut-down front along z = -26.
    [Theory]
    [InlineData(18, 3.5f, -12.25f, 18, -12.75f)]
    [InlineData(27.25f, 3, -20, 26.75f, -20)]
    [InlineData(18, 0.8f, -26.24f, 18, -25.25f)]
    public void A_click_on_a_wall_in_sight_walks_to_its_foot_in_the_room(
        float x,
        float y,
        float z,
        float toX,
        float toZ
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        game.Player.TeleportTo(Saves.MidRoom);
        // Gathers the verdict over the whole walk. Checking just the final position would miss a
        // detour through the outside that ends at the right spot.
        var stayedIn = true;

        // She stands in the Wait state before the click takes effect, so the walk must be seen to
        // start first. Otherwise the next wait would end at once, before she has moved.
        game.Click(new Vector3(x, y, z)).WaitUntil(() => game.Player.AnimStatus == CharacterActions.Walk, seconds: 1);
        game.WaitUntil(() =>
        {
            // The bounds are the room's own walls, and &= keeps a single step outside from being
            // forgotten once she is back in.
            stayedIn &= game.Player.Node.Position is { X: > 9.5f and < 27.5f, Z: > -26 and < -12 };
            return game.Player.AnimStatus == CharacterActions.Wait;
        });

        Assert.True(stayedIn, "She went out of the room.");
        Expect.Near(new(toX, 0.3f, toZ), game.Player.Node.Position, within: 0.6f);
    }

    // In the cottage the walls between rooms are lowered: one runs along x = 12 and another along z = 2.
    [Theory]
    [InlineData(11.75f, 0.6f, 0.5f, 11.25f, 0.5f)]
    [InlineData(18, 1.2f, 2, 18, 1.25f)]
    public void A_click_on_a_lowered_wall_walks_to_its_foot_on_the_side_in_sight(
        float x,
        float y,
        float z,
        float toX,
        float toZ
    )
    {
        using var game = GameDriver.InPlay(Saves.Owner(house: Houses.Cottage));
        // She starts at x = 3 and z = 0, on the near side of both walls. The expected feet lie
        // 0.75 short of them, at x = 11.25 and z = 1.25.
        game.Player.TeleportTo(new(3, 0.3f, 0));

        game.Click(new Vector3(x, y, z)).WaitUntil(() => game.Player.AnimStatus == CharacterActions.Walk, seconds: 1);
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Wait);

        Expect.Near(new(toX, 0.3f, toZ), game.Player.Node.Position, within: 0.6f);
    }

    // Beside the hostel a block faces west with its front along x = 42, and a shop faces south with its front along
    // z = 33.5; the yard's picket fence runs along z = -33 and a hedge along x = 4; the ground at (-15, -10) is seen over
    // the roof of a house across the lane. In the cottage's garden a tree stands at (30, 12); the park's fountain, at
    // (13, 12), is seen over.
    [Theory]
    [InlineData(HouseIds.Hostel, 41.9f, 3, -2, 40.9f, -1.9f)]
    [InlineData(HouseIds.Hostel, 41.9f, 8, 4, 40.9f, 4.1f)]
    [InlineData(HouseIds.Hostel, 41.9f, 0.3f, -6, 40.9f, -5.9f)]
    [InlineData(HouseIds.Hostel, 44, 12.7f, 0, 40.9f, -2)]
    [InlineData(HouseIds.Hostel, 31, 3, 33.4f, 31.1f, 31.9f)]
    [InlineData(HouseIds.Hostel, 20, 1, -33, 21.1f, -31.8f)]
    [InlineData(HouseIds.Hostel, 4, 1, 6, 5.3f, 7.1f)]
    [InlineData(HouseIds.Hostel, -15, 0, -10, -14.9f, -10)]
    [InlineData(Houses.Cottage, 29.6f, 1.5f, 11.6f, 29.1f, 10.8f)]
    [InlineData(HouseIds.Park, 17.5f, 0, 14, 17.5f, 13.9f)]
    public void A_click_on_a_building_or_trunk_walks_to_its_foot_in_sight_and_one_on_a_fence_walks_beyond(
        int house,
        float x,
        float y,
        float z,
        float toX,
        float toZ
    )
    {
        // The save has to suit the house: a proper home needs an owner, and other places are
        // entered as a tenant.
        using var game = GameDriver.InPlay(
            HouseIds.IsProperHome(house) ? Saves.Owner(house: house) : Saves.Tenant(house: house)
        );
        var clicked = new Vector3(x, y, z);

        // Several of these points lie well away from the house, so the view is moved first to let
        // the click land on the screen.
        game.PanTo(clicked).Click(clicked);
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Walk, seconds: 1);
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Wait);

        // The target height is 0, the ground outdoors, where the indoor tests expect 0.3.
        Expect.Near(new(toX, 0, toZ), game.Player.Node.Position, within: 0.6f);
    }

    [Fact]
    public void A_neighbour_before_a_building_still_takes_a_click()
    {
        using var game = GameDriver.InPlay(Saves.Furnished().WithNeighbours(600));
        var guest = game.Invite();
        guest.TeleportTo(new(40.5f, 0, -2));

        // Aims two units above the neighbour's feet, at the body. The neighbour stands at x =
        // 40.5, in front of the block's face at x = 42, so both lie under the pointer.
        game.PanTo(guest.Node.Position).ClickAt(game.PointOn(guest.Node.Position + 2 * Vector3.UnitY)).Wait(1);

        Assert.True(game.Shows("InteractionMenu"));
    }

    [Fact]
    public void A_neighbour_behind_a_wall_in_sight_takes_no_click_through_it()
    {
        using var game = GameDriver.InPlay(Saves.Furnished().WithNeighbours(600));
        var guest = game.Invite();
        game.Player.TeleportTo(Saves.MidRoom);
        // The back wall runs along z = -12, so z = -9 puts the neighbour three units beyond it
        // while the player stays in the room.
        guest.TeleportTo(new(18, 0.3f, -9));

        game.ClickAt(game.PointOn(guest.Node.Position + 2 * Vector3.UnitY)).Wait(1);

        Assert.False(game.Shows("InteractionMenu"));
        Assert.True(game.Player.Node.Position.Z < -12, "She went out to the neighbour.");
    }

    [Fact]
    public void Drags_long_presses_and_clicks_on_furniture_or_while_locked_walk_nowhere()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("bed1", new(23, 0.3f, -16)));
        var start = game.Player.Node.Position;
        // A free spot on the floor away from the bed, so that a plain click here would start a
        // walk and each refusal below means something.
        var floor = new Vector3(15, 0.3f, -22);

        game.Click(game.Item(InteractiveItemType.Bed)).Wait(1);
        game.Drag(game.PointOn(floor), game.PointOn(floor) + new Vector2(40, 0)).Wait(1);
        game.PressAt(game.PointOn(floor)).Wait(0.5f).Release().Wait(1);
        // Locking comes last, because a locked character would also ignore the earlier gestures
        // and hide a fault in them.
        GameManager.Instance.ChangeCharacterMovable(false);
        game.Click(floor).Wait(1);

        // One exact comparison covers all four gestures, since a walk begun by one of them would
        // have moved her off the start.
        Assert.Equal(start, game.Player.Node.Position);
    }

    [Fact]
    public void A_walk_that_is_called_off_stops_and_never_reports_its_arrival()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var arrivals = 0;
        game.Player.PlayAction(CharacterActions.Talk, Saves.MidRoom, arrived: _ => arrivals++);
        // One second is long enough to be on the way but not there. The five seconds that follow
        // would let a walk that had merely paused go on.
        game.Wait(1).Player.SetCharacterToIdle();
        var stoppedAt = game.Player.Node.Position;
        Assert.Equal(stoppedAt, game.Wait(5).Player.Node.Position);

        game.Player.PlayAction(CharacterActions.Talk, Saves.MidRoom, arrived: _ => arrivals++);
        // The second way to call off a walk: a new destination replaces the action, and reaching
        // it must not fire the earlier callback.
        game.Player.Goto(Saves.MidRoom + Vector3.UnitX);
        game.Wait(8);

        Assert.Equal(0, arrivals);
    }

    [Fact]
    public void A_teleport_to_nowhere_leads_to_the_entrance_and_without_a_character_does_nothing()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var manager = CharacterManager.Instance;
        // Moves her away from the entrance first, so that being found there afterwards proves that
        // the second teleport did it.
        manager.TeleportTo(Saves.MidRoom);
        manager.TeleportTo(new Vector3(900, 0, 900));
        Expect.Near(HouseManager.Instance.HouseEnterSpawnPoint.Position, game.Player.Node.Position);

        // The remark is still up when the character is destroyed, and the four seconds at the end
        // outlast it. The test passes if nothing throws or logs an error meanwhile.
        manager.SetSpeechBubble("Bye");
        manager.DestroyPlayer();
        manager.TeleportTo(Saves.MidRoom);
        game.Wait(4);
    }

    [Theory]
    [InlineData("Clock")]
    [InlineData("Enable3xButton")]
    public void A_remark_made_near_the_top_of_the_view_stays_below_the_clock_and_what_hangs_from_it(string widget)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var hud = game.Find<UiNode>(widget);
        var feet = Camera.Main!.WorldToScreen(game.Player.Node.Position);
        // Screen y grows upwards, so this brings her feet 150 below the widget's middle, where a
        // bubble over her head would run into it.
        game.Drag(feet, hud.ScreenRect.Center - new Vector2(0, 150)).Wait(0.5f);

        CharacterManager.Instance.SetSpeechBubble("Hello");
        var bubble = game.Wait(0.5f).Player.PlayerVisuals.SpeechBubble.ScreenRect;

        Assert.True(hud.IsShown);
        Assert.False(bubble.Overlaps(hud.ScreenRect), $"{bubble} lies under {hud.ScreenRect}.");
    }

    [Fact]
    public void A_second_remark_does_not_keep_the_bubble_up_for_longer()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // A bubble lasts about three seconds from the first remark. "Two" comes at 2 s, still
        // shows at 2.9 s and is gone by 3.1 s, so it changes the text without restarting the time.
        CharacterManager.Instance.SetSpeechBubble("One");
        game.Wait(2);
        CharacterManager.Instance.SetSpeechBubble("Two");

        Assert.True(game.Wait(0.9f).ShowsText("Two"));
        Assert.False(game.Wait(0.2f).ShowsText("Two"));
    }
}
