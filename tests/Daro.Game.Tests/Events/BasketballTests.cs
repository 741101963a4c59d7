/*
 * Plays the basketball game in the park and at a hoop in the player's own home, alone or against a
 * rival. Start opens a game at the hoop and returns its controller, and AimBasketball followed by
 * Release makes one throw, with an optional offset that spoils the aim. AssertOffCourt checks that
 * the normal game has come back, whichever way the match ended. Scores, visitors, camera view,
 * signs and walls are read from the running scene.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class BasketballTests
{
    private const string Single = "basketball-single";
    private const string Versus = "basketball-versus";

    /// <summary>
    /// Speed does not simply follow length over time: for a swipe of 1300, doubling the time from
    /// 0.3 to 0.6 only lowers it from 7.71 to 6. Results are compared to two decimals.
    /// </summary>
    [Theory]
    [InlineData(400, 0.1f, 3)]
    [InlineData(900, 0.1f, 7.5)]
    [InlineData(1500, 0.1f, 12)]
    [InlineData(1300, 0.3f, 7.71)]
    [InlineData(1300, 0.6f, 6)]
    public void A_swipes_length_and_duration_set_the_speed(float length, float seconds, double speed) =>
        Assert.Equal(speed, new Swipe().Speed(length, seconds), 2);

    [Fact]
    public void Only_good_swipes_score_and_the_reward_comes_once_with_collect()
    {
        using var game = GameDriver.InPlay(Saves.Camper().With(ada => ada.Fun = 50));
        var court = Start(game, Single);

        // Each throw misses in another direction: below, above, right and left of the right aim.
        foreach (var miss in (Vector2[])[new(0, -240), new(0, 300), new(160, 0), new(-160, 0)])
            game.AimBasketball(miss).Release().Wait(2);
        Assert.Equal(0, court.CurrentScore);
        var secondsLeft = court.ProgressSingleTimeout.Value;
        foreach (var nearEnough in (Vector2[])[default, new(15, 30), new(-15, -20)])
            game.AimBasketball(nearEnough).Release().Wait(2);
        Assert.Equal(3, court.CurrentScore);
        // Three throws take at least six seconds, yet the time left has grown by more than five,
        // so goals must add time to the clock.
        Assert.True(court.ProgressSingleTimeout.Value > secondsLeft + 5);

        game.WaitUntil(game.Shows<BasketballResultController>, seconds: 35);
        // The result is on screen but nothing is paid until Collect is clicked.
        Assert.Equal(0, game.Character.Data.Experience);
        game.Click("BasketballResult/Collect");
        // Closing everything by force after Collect must not pay again, so the experience stays at
        // 15 for the three goals.
        GameManager.Instance.ForceClose(closeMap: true);
        Assert.Equal(15, game.Character.Data.Experience);
        AssertOffCourt(game);
    }

    [Fact]
    public void A_match_that_is_won_ends_once_even_if_another_ball_drops_in()
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        var court = Start(game, Versus);
        // Four goals do not yet end the match. The wait lets each ball land before the next throw.
        while (court.CurrentScore < 4)
            game.AimBasketball().Release().Wait(2);

        // Two balls are thrown without a pause, and a goal is then reported for each ball still in
        // the scene, so goals keep coming once the match is decided. There must still be a single
        // result.
        game.AimBasketball().Release().AimBasketball().Release();
        foreach (var ball in game.FindAll<Node>("BasketballScreen/Basketball"))
            court.Goal(ball);
        game.Wait(1);

        Assert.Single(game.App.Scenes.Running<BasketballResultController>());
        Assert.True(game.ShowsText(Texts.Get("BasketballWin")));
        Assert.Equal(50, game.Click("BasketballResult/Collect").Character.Data.Experience);
    }

    [Fact]
    public void The_rival_scores_sometimes_and_beats_an_idle_player()
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        var court = Start(game, Versus);

        // The player never throws. The upper bound of 4 makes sure that the rival has scored but
        // the match is not over after 15 seconds.
        Assert.InRange(game.Wait(15).Find<BasketballController>().RivalScore, 1, 4);
        game.WaitUntil(game.Shows<BasketballResultController>, seconds: 60).Step();
        Assert.Equal(Texts.Get("BasketballMaybeNextTime"), court.Rival!.PlayerVisuals.Speech);
        Assert.True(game.ShowsText(Texts.Get("BasketballLost")));
    }

    [Fact]
    public void A_held_ball_is_dropped_and_leaving_pays_nothing()
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        var court = Start(game, Single);

        // Holding the ball for six seconds drops it, so the later Release throws nothing: the
        // score stays 0 and the court is ready for the next shot.
        game.AimBasketball().Wait(6).Release().Wait(2);
        Assert.Equal((0, BasketballController.ShotState.Ready), (court.CurrentScore, court.State));
        Assert.False(game.Click("BasketballScreen/Close").Wait(1).Shows<BasketballResultController>());
        AssertOffCourt(game);
        // A second start shows that leaving early does not block the hoop.
        Start(game, Single);
    }

    /// <summary>
    /// The number is the side along X where the visitor should stand: 1 when both are free, -1 when
    /// a chair blocks the first, and 0 when no side is left and no game may start.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 1)]
    [InlineData(new[] { 1 }, -1)]
    [InlineData(new[] { 1, -1 }, 0)]
    public void A_visitor_shoots_from_the_side_that_is_free(int[] blockedSides, int side)
    {
        var hoop = new Vector3(18, 0.3f, -14.5f);
        var saves = Saves.Tenant().WithFurniture("BasketballHoop", hoop);
        foreach (var blocked in blockedSides)
            saves.WithFurniture("chair06", hoop + new Vector3(5.5f * blocked, 0, -2));
        using var game = GameDriver.InPlay(saves);
        var visitor = NPCManager.Instance.SpawnNPC(NPCManager.Instance.NPCs[0], new Vector3(12, 0.3f, -23));

        // Either outcome ends the wait, the game or the message about missing space, so the case
        // with both sides blocked does not run into a timeout.
        game.Choose(game.Item(InteractiveItemType.Basketball), Versus)
            .WaitUntil(() =>
                game.Shows<BasketballController>() || game.ShowsText(Texts.Get("NoSpaceForRivalBasketball"))
            );

        Assert.Equal(side != 0, game.Step().Shows<BasketballController>());
        // Multiplying by the side makes the distance positive on the expected side only. With the
        // hoop at 18 and side -1, a visitor at 13 gives 5, while one at 23 gives -5 and fails.
        if (side != 0)
            Assert.InRange((visitor.Node.Position.X - hoop.X) * side, 4, 6);
        // Close is not clicked here: when a match is running, taking the rival away must end it
        // and bring the player back.
        NPCManager.Instance.FreeNpc(visitor);
        AssertOffCourt(game);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    public void The_rival_stands_whole_in_the_view_from_head_to_foot(int width, int height)
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        game.SeenAt(width, height, Language.EN);
        var court = Start(game, Versus);

        // The screen rectangles of all the rival's meshes are merged into one, so a single part
        // outside the view, such as a foot, is enough to fail.
        var seen = court
            .Rival!.Node.AllInTree<MeshRenderer>()
            .Select(part => court.CameraForShooter.WorldToScreen(part.WorldBounds))
            .Aggregate((all, part) => new ScreenRect(Vector2.Min(all.Min, part.Min), Vector2.Max(all.Max, part.Max)));
        var screen = App.Current.Screen.Size;
        Assert.True(
            seen.Min.Y >= 0 && seen.Min.X >= 0 && seen.Max.X <= screen.X && seen.Max.Y <= screen.Y,
            $"The rival shows at {seen} on {screen}."
        );
    }

    [Theory]
    [InlineData(Single)]
    [InlineData(Versus)]
    public void The_park_players_sign_asking_for_a_match_is_put_away_while_a_game_is_played_at_his_hoop(string mode)
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        var hoop = game.Item(InteractiveItemType.Basketball);
        // The sign is fetched before the game starts, so the same object is checked before, during
        // and after it.
        var sign = HouseManager.Instance.SpawnedHouse.FixedPlayerAt(hoop)!.PlayerVisuals.Icon;
        Assert.True(sign.IsShown);

        Start(game, mode);
        Assert.False(sign.IsShown);

        game.Click("BasketballScreen/Close").Step();
        Assert.True(sign.IsShown);
    }

    [Fact]
    public void A_wall_in_front_of_the_hoop_is_hidden_until_the_game_ends()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("BasketballHoop", new(22, 0, -8)));
        var walls = HouseManager
            .Instance.SpawnedHouse.Node.Find(House.HighWallsName)!
            .AllInTree<MeshRenderer>()
            .ToList();
        // A wall that only casts a shadow is not drawn but still darkens the room, and that is
        // what counts as hidden. The count is taken afresh at each call.
        int Hidden() => walls.Count(wall => wall.Shadows == ShadowCasting.Only);

        Start(game, Single);
        // At least one wall must go, but no more than half, so hiding the whole house would fail.
        Assert.InRange(Hidden(), 1, walls.Count / 2);
        game.Click("BasketballScreen/Close").Step();
        Assert.Equal(0, Hidden());
    }

    /// <summary>
    /// Waits until the controller runs and then one step more, so callers get a court that has had
    /// a frame to set itself up.
    /// </summary>
    private static BasketballController Start(GameDriver game, string mode) =>
        game.Choose(game.Item(InteractiveItemType.Basketball), mode)
            .WaitUntil(game.Shows<BasketballController>)
            .Step()
            .Find<BasketballController>();

    /// <summary>
    /// Allows a second for the return, then expects the home camera, a waiting player whose figure
    /// is visible, and the map button back on screen.
    /// </summary>
    private static void AssertOffCourt(GameDriver game)
    {
        game.Wait(1);
        Assert.Equal((GameStatus.Ingame, CameraController.Home.Camera), (GameManager.Instance.GameStatus, Camera.Main));
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
        Assert.True(game.Shows("MapButton") && game.Player.Node.Get<Figure>().Base.IsShown);
    }
}
