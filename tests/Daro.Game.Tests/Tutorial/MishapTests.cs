/*
 * Puts the tutorial into awkward situations and checks that it still reaches its end: things
 * already owned, wrong clicks, no money, the game minimised, a missing oven, a vanished neighbour.
 * Most tests start from a save due for a step, use FollowTutorialTo to reach a named moment, upset
 * something there, and let FollowTutorial play on until no lesson is left. Pupil.AssertInControl
 * then confirms that the player has the controls back. The last tests look at how the second day's
 * visitor talks, knocks and is received.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

public sealed class MishapTests
{
    [Fact]
    public void A_man_who_already_wears_the_usual_top_is_pointed_at_one_he_can_buy()
    {
        const int UsualTop = 1097;
        // The assignment inside Add puts the same top into the look and among the owned skins, so
        // the character both wears it and has it.
        var saves = Saves.DueFor(Wardrobe).As(Gender.Male).With(ada => ada.Data.Skins.Add(ada.Look[0] = UsualTop));
        using var game = GameDriver.InPlay(saves);
        var owned = game.Character.Data.Skins.Count;

        game.FollowTutorialTo("TasksOpen");

        // Exactly one more skin shows that a purchase went through; pointing at the top already
        // owned would have left the count as it was.
        Assert.Equal(owned + 1, game.Character.Data.Skins.Count);
    }

    [Theory]
    [InlineData(InteractiveItemType.Seat)]
    [InlineData(InteractiveItemType.Bed)]
    public void A_click_on_furniture_when_asked_to_walk_is_shown_a_spot_of_floor_instead(InteractiveItemType clicked)
    {
        using var game = GameDriver.InPlay(Saves.DueFor(Controls)).FollowTutorialTo("Walk");
        var asked = game.Overlay.PopUp.Text;

        game.Click(game.Item(clicked)).Wait(1);

        Assert.Equal("Walk", game.Overlay.Current?.Name);
        // The step stays but its words must change, so the player learns why the click did not
        // count.
        Assert.NotEqual(asked, game.Overlay.PopUp.Text);
        Assert.True(game.Shows("Hand"));
        // FloorShown is empty unless a spot is being pointed at, hence the NotNull; a click on
        // that spot has to end the step.
        game.Click(Assert.NotNull(game.Overlay.FloorShown)).Wait(1);
        Assert.NotEqual("Walk", game.Overlay.Current?.Name);
    }

    [Theory]
    [InlineData(HouseIds.Hostel)]
    [InlineData(HouseIds.Park)]
    public void What_a_penniless_or_evicted_character_cannot_do_is_passed_over(int house)
    {
        // The first four lessons are marked as done, so play resumes at the fifth with no coins,
        // either in the hostel or out in the park.
        var saves = Saves
            .Tenant(coins: 0, house: house)
            .With(ada => ada.Data.CompletedTutorials = [.. Pupil.FirstDay[..4]]);
        using var game = GameDriver.InPlay(saves);

        game.FinishLesson();

        // Steps that cannot be carried out still end up in the completed list, or they would come
        // due again.
        Assert.Equal(Pupil.FirstDay, game.Character.Data.CompletedTutorials);
    }

    [Theory]
    [InlineData("NeedsEnergy", 5)]
    [InlineData("NeedsMidnight", 60)]
    [InlineData("NeedsMidnight", 3600)]
    [InlineData("SleepNight", 700)]
    [InlineData("SleepNight", 3600)]
    [InlineData("SleepGoToWork", 5)]
    [InlineData("WorkDay", 200)]
    [InlineData("WorkDay", 3600)]
    public void Minimising_strands_no_step_of_the_first_day(string moment, int secondsAway)
    {
        using var game = GameDriver.InPlay(Saves.DueFor(TutorialStep.Needs)).FollowTutorialTo(moment);
        var wasPaused = TimeManager.Instance.Paused;

        game.Minimise(TimeSpan.FromSeconds(secondsAway)).Wait(1);
        // A step that stops the clock must still be on show after the return, while one that waits
        // for time to pass must have moved on: the time away counts only if the clock was running.
        Assert.Equal(wasPaused, game.Overlay.Current?.Name == moment);
        // Reads as "if it was paused before, it is paused now"; a clock that was running may be in
        // either state.
        Assert.True(!wasPaused || TimeManager.Instance.Paused);

        Pupil.AssertInControl(game.FollowTutorial(() => game.Lesson == None, seconds: 120));
    }

    [Theory]
    [InlineData(200, InGameStatus.Free)]
    [InlineData(600, InGameStatus.Sleep)]
    public void The_last_day_ends_for_one_who_decorates_and_minimises_while_waiting(int secondsAway, InGameStatus back)
    {
        using var game = GameDriver.InPlay(Saves.DueFor(EventDay5)).FollowTutorialTo("WaitVevuv");

        // Opening and leaving the editor stops and restarts the clock. The lesson is waiting for
        // time to pass, so a clock left stopped here would hold it for ever.
        game.OpenEditor().Click("BackButton");
        Assert.False(TimeManager.Instance.Paused);
        game.Minimise(TimeSpan.FromSeconds(secondsAway));
        // The length of the absence decides the phase the player comes back to: 200 seconds end in
        // free time, 600 in sleep.
        Assert.Equal(back, TimeManager.Instance.InGameStatus);

        Pupil.AssertInControl(game.FollowTutorial(() => game.Lesson == None, seconds: 40));
        Assert.Equal(EventMap.Beach, EventQuestManager.Instance.EventSave?.EventMap);
    }

    [Theory]
    [InlineData("no oven")]
    [InlineData("oven in use")]
    [InlineData("no energy")]
    public void When_the_soup_cannot_be_cooked_the_crash_day_ends_without_it(string obstacle)
    {
        using var game = GameDriver.InPlay(
            Saves.DueFor(EventCrash).At(InGameStatus.Free, 70).WithItems(Enumerable.Repeat(ItemIds.Tomato, 3))
        );
        // This obstacle is set before the day reaches its dialogue, so the oven is already cooking
        // when the lesson wants it. The other two are set at the dialogue itself, after the day
        // has begun normally.
        if (obstacle == "oven in use")
            game.Open(InteractiveItemType.Oven).Click("TomatoSoup/ButtonUse").Click("Cook");
        game.FollowTutorialTo("CrashDialogue");
        if (obstacle == "no oven")
            game.Item(InteractiveItemType.Oven).Node.Destroy();
        if (obstacle == "no energy")
            game.Character.Energy = 0;

        Pupil.AssertInControl(game.FollowTutorial(() => game.Lesson == None, seconds: 120));
        Assert.False(game.Shows<CookingController>());
        Assert.Equal(0, game.Held(ItemIds.TomatoSoup));
    }

    [Fact]
    public void When_the_fallen_neighbour_is_gone_no_passer_by_takes_her_place()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(EventCrash)).FollowTutorialTo("CrashDialogue");
        var cast = EventQuestManager.Instance.SpawnedEventNpcs;
        // The slice is a list of its own, so it still holds the passers-by after the game empties
        // the cast; the check that none of them exists would otherwise have nothing to look at.
        List<PlayerController> passersBy = cast[1..];

        NPCManager.Instance.FreeNpc(cast[0], cast[0].Node.Position);
        // The stopping condition doubles as a watch: each time it is asked, it also asserts that
        // none of the remaining passers-by has been given a line to speak. Exists leaves out those
        // already removed.
        game.FollowTutorial(() =>
        {
            Assert.All(passersBy.Where(each => each.Exists()), each => Assert.Null(each.PlayerVisuals.Speech));
            return game.Lesson == None;
        });

        Assert.Empty(cast);
        Assert.DoesNotContain(passersBy, each => each.Exists());
        Assert.Empty(EventQuestManager.Instance.SpawnedEventObjects);
        Pupil.AssertInControl(game);
    }

    [Fact]
    public void The_visitor_talks_every_ten_seconds_until_she_is_sent_home()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(EventDay2));
        game.WaitUntil(() => game.Lesson == EventDay2).FinishLesson();
        var visitor = TutorialController.EventNeighbour!;

        Assert.Equal("So, Ada, what brings you to our little town?", visitor.PlayerVisuals.Speech);
        // The visitor speaks first and the character answers ten seconds later: nothing at 9
        // seconds, a line at 11. She is sent home at 19, just before the next turn, and the 12
        // seconds waited afterwards are longer than one turn.
        Assert.Null(game.Wait(9).Player.PlayerVisuals.Speech);
        Assert.NotNull(game.Wait(2).Player.PlayerVisuals.Speech);

        game.Wait(8).Choose(visitor, "send-home").WaitUntil(() => game.Lesson == Pinboard);
        Assert.Null(game.Wait(12).Player.PlayerVisuals.Speech);
    }

    [Fact]
    public void The_caller_on_the_second_day_knocks_clear_of_anyone_waiting_at_the_entrance()
    {
        const float TwoFigures = 1.4f;
        using var game = GameDriver.InPlay(Saves.DueFor(EventDay2));

        game.WaitUntil(() => game.Lesson == EventDay2).FollowTutorialTo("VisitorTalk");

        var entrance = HouseManager.Instance.HouseEnterSpawnPoint.Position;
        var caller = TutorialController.EventNeighbour!.Node.Position;
        // Only X and Z are compared, so a difference in height cannot pass for distance kept on
        // the floor.
        Assert.True(Vector2.Distance(new(caller.X, caller.Z), new(entrance.X, entrance.Z)) > TwoFigures);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_character_who_answers_the_door_sits_down_for_the_visitors_chat_instead_of_standing_behind_it(
        bool inTheRoomAsItComes
    )
    {
        // The day can come upon a character in a room where the first day has just been completed
        // by command, or in a game loaded with the day due; the command below starts it in both.
        using var game = inTheRoomAsItComes
            ? GameDriver.InPlay(Saves.Newcomer().AsAdministrator()).RunCommand("tut.complete").Wait(5)
            : GameDriver.InPlay(Saves.DueFor(EventDay2).AsAdministrator());

        game.RunCommand("script.event day2").FollowTutorialTo("VisitorOpenMap").Wait(10);

        Assert.Equal(CharacterActions.Sit, game.Player.AnimStatus);
    }
}
