/*
 * Checks the game clock: how a day passes through its periods, how time away is replayed, and how
 * speed, light, sound and the period button follow. Saves place the character in a period with At,
 * whose second value is minutes since that period began, so Morning 10 is 07:10. Tests then let
 * frames run, jump with SetGameTime, or go away with Minimise and Restart. Periods run at
 * different rates and a jobless character has one long free period, which explains most of the
 * expected times.
 */
using Daro.Driver;
using Daro.Engine.Animation;
using static Daro.Game.GameData.InGameStatus;

namespace Daro.Game.Tests.Foundation;

public sealed class ClockTests
{
    /// <summary>
    /// The manager is looked up at each use, because leaving play destroys it and entering again
    /// creates another.
    /// </summary>
    private static TimeManager Clock => TimeManager.Instance;

    [Theory]
    [InlineData(true, "00:00 Sleep, 07:00 Morning, 08:00 Work, 16:00 Free, 00:00 Sleep")]
    [InlineData(false, "00:00 Sleep, 07:00 Morning, 08:00 Free, 00:00 Sleep")]
    public void A_day_runs_through_its_periods_in_twenty_three_minutes(bool hasJob, string expected)
    {
        // With a job this is 23:55, so midnight comes soon. The fixed random value keeps chance
        // from varying the run.
        var saves = Saves.Camper().At(Free, 475);
        using var game = GameDriver.InPlay(hasJob ? saves.WithJob(Jobs.Cleaner) : saves, g => g.Random.Always = 0.99);
        List<string> starts = [];
        Clock.PeriodStartedAction.Add(period => starts.Add($"{Clock.ClockText} {period}"));
        // Counting begins at the first midnight and ends at the next, so exactly one day is
        // measured.
        game.WaitUntil(() => starts.Count == 1);

        var runningFrames = 0;
        while (starts.Count < expected.Split(',').Length)
        {
            // The needs are refilled every frame so that none of them interrupts the day. Bladder
            // counts the other way, with 0 as its best value.
            var ada = CharacterManager.Instance.Character;
            (ada.Energy, ada.Hygiene, ada.Bladder) = (100, 100, 0);
            // Frames in which the clock is paused do not count towards the 23 minutes.
            runningFrames += Clock.Paused ? 0 : 1;
            // The limit of 25 minutes makes a stuck clock fail the test instead of looping
            // forever.
            Assert.True(game.Step().App.Seconds < 25 * 60);
        }

        Assert.Equal(expected, string.Join(", ", starts));
        Assert.InRange(runningFrames * App.FrameSeconds, 23 * 60 - 1, 23 * 60 + 1);
    }

    // A cleaner earns 20 a day.
    [Theory]
    [InlineData(Free, 200, true, 60, "20:08", 0)]
    [InlineData(Sleep, 0, true, 60, "00:42", 0)]
    [InlineData(Morning, 10, true, 40, "07:50", 0)]
    [InlineData(Work, 400, true, 30, "16:00", 20)]
    [InlineData(Work, 400, true, 14 * 60, "00:00", 20)]
    [InlineData(Sleep, 100, true, 15 * 60, "16:00", 20)]
    [InlineData(Free, 100, true, 9 * 86400, "16:00", 20)]
    [InlineData(Free, 100, true, -3600, "17:40", 0)]
    [InlineData(Morning, 10, false, 60, "08:00", 0)]
    [InlineData(Work, 100, false, 200, "14:06", 0)]
    public void Time_away_is_replayed(
        InGameStatus left,
        int minutes,
        bool hasJob,
        int secondsAway,
        string resumesAt,
        int salary
    )
    {
        // Time left within a period runs at that period's rate: free time passes 480 minutes in
        // 600 seconds, so 60 seconds after 19:20 it is 20:08. An absence that reaches a later
        // period resumes at its start: work left at minute 400 ends within 30 seconds, and the
        // clock reads 16:00. Finished work pays one salary, even after nine days, and a date in
        // the future replays nothing.
        var saves = Saves
            .Camper(coins: 0)
            .WithFile(
                SaveDataType.LastPlayStats,
                now => new LastPlayStatsSave
                {
                    Date = now.AddSeconds(-secondsAway),
                    InGameStatus = left,
                    Timer = minutes,
                }
            );
        using var game = new GameDriver().Install(hasJob ? saves.WithJob(Jobs.Cleaner) : saves).Launch();

        game.WaitUntil(() => TimeManager.InstanceOrNull is { Paused: false });

        var expected = (float)TimeSpan.Parse(resumesAt).TotalMinutes;
        // The clock already runs when it is read, so up to three minutes more are accepted.
        Assert.InRange(Clock.CurrentGeneralTime, expected, expected + 3);
        Assert.Equal(salary, CharacterManager.Instance.Character.Money);
    }

    [Fact]
    public void The_long_free_period_of_the_jobless_counts_from_eight_across_jumps_and_absences()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 1000).At(Work, 60));

        Clock.SetGameTime(18 * 60);
        // The period from 08:00 to midnight has 960 minutes and passes in 720 seconds, so 45
        // seconds are 60 minutes and 18:00 becomes 19:00. Free time counted from 16:00 would give
        // only 36.
        game.Minimise(TimeSpan.FromSeconds(45));
        Assert.Equal(("19:00", 960), (Clock.ClockText, Clock.MaxPeriodTime));

        game.Restart();
        Assert.StartsWith("19:0", Clock.ClockText);
        Assert.Equal(1000, CharacterManager.Instance.Character.Money);
    }

    [Fact]
    public void The_time_spent_minimised_is_replayed_when_the_game_is_closed_from_there()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 0).WithJob(Jobs.Cleaner));

        // The game is paused and never resumed, so the restart has to account for the hour since
        // then. It pays a single salary, although the hour is longer than a whole day.
        game.App.Pause();
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Restart();

        Assert.Equal(20, CharacterManager.Instance.Character.Money);
    }

    [Fact]
    public void Someone_left_at_work_and_found_at_night_can_be_steered()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithJob(Jobs.Cleaner).At(Work, 400));

        // The rest of work takes 20 seconds and free time 600, so 840 seconds end in the night.
        // Control of the character must have come back on the way.
        game.Minimise(TimeSpan.FromMinutes(14));

        Assert.Equal((Sleep, true), (Clock.InGameStatus, GameManager.Instance.CharacterMovable));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(30, true)]
    public void Only_a_short_absence_clears_the_pause(int secondsAway, bool pausedAfter)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Clock.PauseGameTime(true);

        game.Minimise(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal(pausedAfter, Clock.Paused);
        // The clock was paused, so neither absence may move it; running, it would gain about 25
        // minutes in 19 seconds.
        Assert.StartsWith("16:0", Clock.ClockText);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(45)]
    public void Coming_back_brings_back_the_whole_sound_at_its_stored_levels(int secondsAway)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // Both levels are silenced before leaving, so the check passes only if coming back
        // restores them.
        SoundManager.Instance.Silence(SoundManager.EnvVolume);
        game.App.Audio.MasterVolume = 0;

        game.Minimise(TimeSpan.FromSeconds(secondsAway));

        Assert.Equal((1, MixerGroup.Full), (game.App.Audio.MasterVolume, game.App.Audio.Environment.Level));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void Leaving_play_stops_the_clock_and_entering_again_brings_one_clock_and_one_shell(bool onMap, bool logout)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        if (onMap)
            game.Click("MapButton").WaitUntil(() => game.App.Scenes.Active.Name == SceneNames.CityMap);
        // The listener is added before leaving and keeps a true once seen, because the clock may
        // be gone by the time the new scene is ready.
        var pausedOnLeaving = false;
        game.App.Scenes.ActiveChanged.Add(_ => pausedOnLeaving |= TimeManager.InstanceOrNull is { Paused: true });

        if (logout)
            AccountManager.Instance.Logout();
        else
            CharacterManager.Instance.ChangeCharacter();
        game.WaitForScene(logout ? SceneNames.Welcome : SceneNames.MainMenu).Step();

        Assert.True(pausedOnLeaving);
        Assert.Empty(game.App.Scenes.All<TimeManager>());
        Assert.Empty(game.App.Scenes.All<GameManager>());
        (logout ? game.SignIn() : game.Click("ButtonStart")).WaitForPlay();
        // A second clock or shell left over from the first visit would make Single fail.
        Assert.Single(game.App.Scenes.All<TimeManager>());
        Assert.Single(game.App.Scenes.All<GameManager>());
        Assert.False(Clock.Paused);
    }

    [Fact]
    public void The_clock_shows_the_nearest_minute_but_never_the_next_hour_early()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<string> shown = [];
        // Minutes are rounded: 430.6 gives 07:11. A half goes to the even minute, so 1380.5 gives
        // 23:00 and 1381.5 gives 23:02. Where rounding would reach the next hour, as at 479.7, the
        // clock stays at 07:59.
        foreach (var minute in new[] { 430.6f, 479.7f, 1380.5f, 1381.5f, 1439.99f })
        {
            Clock.SetGameTime(minute);
            shown.Add(Clock.ClockText);
        }
        Assert.Equal(["07:11", "07:59", "23:00", "23:02", "23:59"], shown);
        Clock.PauseGameTime(true);
        Assert.True(game.Step().ShowsText("23:59"));
    }

    [Fact]
    public void The_time_of_day_keeps_to_the_periods_own_time_so_what_is_due_at_seven_comes_at_seven()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithJob(Jobs.Cleaner).At(Free, 0));

        while (Clock.CurrentPeriodTime < 180)
        {
            var ada = CharacterManager.Instance.Character;
            (ada.Energy, ada.Hygiene, ada.Bladder) = (100, 100, 0);
            game.Step();
        }

        // Free time starts at 16:00, so 180 minutes of the period must read 19:00 exactly, without
        // drift between the two times.
        Assert.Equal(("19:00", 1, Free), (Clock.ClockText, Clock.GameSpeed, Clock.InGameStatus));
    }

    [Theory]
    [InlineData(false, Sleep)]
    [InlineData(true, Work)]
    public void The_morning_keeps_the_nights_picture_unless_the_night_ran_its_course(
        bool nightRuns,
        InGameStatus picture
    )
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithJob(Jobs.Cleaner).At(Sleep, 418));

        // Either the last two minutes of the night run out, or the clock jumps past them to 07:10.
        // Only the first changes the picture to work.
        if (nightRuns)
            game.WaitUntil(() => Clock.InGameStatus == Morning);
        else
            Clock.SetGameTime(430);
        Assert.Equal((Morning, picture), (Clock.InGameStatus, Clock.ActionIcon));

        // Thirty seconds are 30 minutes of morning, so the period is still the same on return, but
        // the picture is the night's in both rows.
        game.Minimise(TimeSpan.FromSeconds(30));
        Assert.Equal((Morning, Sleep), (Clock.InGameStatus, Clock.ActionIcon));
        Assert.True(game.Step().ShowsText(Texts.Get("HudSkipMorning")));
    }

    [Fact]
    public void The_third_speed_lasts_only_while_its_reward_does()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Assert.Equal([4, 1], PressSpeed(2));

        Clock.Enable3xSpeed();
        game.Step(2);
        // The reward puts the speed at 8 at once, so the first press wraps round to 1. Once it has
        // run out, 4 is followed by 1 again.
        Assert.Equal([1, 4, 8], PressSpeed(3));

        game.Clock.Advance(TimeSpan.FromMinutes(11));
        Assert.Equal([1, 4, 1], PressSpeed(3));

        // The two selections run item by item, so each speed is read right after its own click.
        List<int> PressSpeed(int times) =>
            [.. Enumerable.Range(0, times).Select(_ => game.Click("IconContainer")).Select(_ => Clock.GameSpeed)];
    }

    [Theory]
    [InlineData(5.5f, 0.25f, true)]
    [InlineData(7.5f, 0.625f, false)]
    [InlineData(12, 1, false)]
    [InlineData(20.5f, 0.625f, true)]
    [InlineData(23, 0.25f, true)]
    public void The_sun_follows_the_hour(float hour, float sun, bool isNight)
    {
        // The table gives hours and Daylight takes minutes. A sun of 0.625 is day at 07:30 but
        // night at 20:30, so the night cannot be told from the strength of the sun alone.
        var light = Daylight.At(hour * 60);
        Assert.Equal((sun, isNight), (light.Sun, light.IsNight));
    }

    [Fact]
    public void An_event_colour_gives_way_to_the_time_of_day_as_soon_as_the_event_ends()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().At(Free, 60));
        var witching = Color.Hex(0x6A4C93);
        (Clock.ActiveSpecialEventLight, Clock.ActiveSpecialEventAmbientColor) = (SpecialEventType.Halloween, witching);
        game.Wait(2);
        Assert.Equal(witching, Ambient.Current.Color);

        Clock.ActiveSpecialEventLight = null;
        game.Wait(2);

        // The clock has moved on during the waits, so the expected colour is worked out for the
        // present time.
        Assert.Equal(Daylight.At(Clock.CurrentGeneralTime).Ambient, Ambient.Current.Color);
    }

    [Fact]
    public void A_game_begun_in_the_hour_before_dawn_sees_the_night_and_the_rooms_are_lit_all_day()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().At(Sleep, 330));
        var lamp = HouseManager.Instance.SpawnedHouse.CeilingLamps[0];
        var full = lamp.Intensity;
        Assert.Equal((0.25f, true), (Clock.OutsideLight.Intensity, Clock.Night));

        Clock.SetGameTime(12 * 60);
        Assert.Equal((1, false, full), (Clock.OutsideLight.Intensity, Clock.Night, lamp.Intensity));

        // Clear light halves the lamps, and switching it off must restore the exact former level.
        Clock.SetClearLight(true);
        Assert.Equal(full / 2, lamp.Intensity);
        Clock.SetClearLight(false);
        Assert.Equal(full, lamp.Intensity);
    }

    [Theory]
    [InlineData(430, 45, 50)]
    [InlineData(475, 0, 0.1f)]
    public void The_period_button_sends_to_work_early_and_an_early_start_counts_towards_the_outing(
        int minuteOfDay,
        float leastCredited,
        float mostCredited
    )
    {
        var outing = new EventSave
        {
            EventMap = EventMap.Beach,
            PeriodTime = 22 * 60,
            TotalDuration = 900,
        };
        // The morning begins at minute 420, so 430 becomes 10 minutes into it.
        var saves = Saves.Tenant().WithJob(Jobs.Cleaner).At(Morning, minuteOfDay - 420);
        using var game = GameDriver.InPlay(saves.WithFile(SaveDataType.Event, outing));
        var counted = EventQuestManager.Instance.EventSave!.Duration;

        game.Click("ActionButton");

        Assert.Equal((Work, "08:00"), (Clock.InGameStatus, Clock.ClockText));
        // Leaving at 07:10 skips 50 minutes, and nearly all of them count towards the outing. At
        // 07:55 the five skipped minutes count for nothing.
        Assert.InRange(EventQuestManager.Instance.EventSave!.Duration - counted, leastCredited, mostCredited);
    }

    [Fact]
    public void The_period_button_sends_to_bed_where_each_speed_runs_five_times_as_fast_as_its_position()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().At(Sleep, 60));
        List<int> announced = [];
        Clock.GameSpeedChangedAction.Add(announced.Add);

        game.Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping);
        Assert.Equal(5, Clock.GameSpeed);
        game.Click("IconContainer");

        // Falling asleep sets the speed to 5 without announcing it; only the press that doubles it
        // to 10 is heard.
        Assert.Equal([10], announced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_she_lies_in_bed_the_full_period_button_says_night_rather_than_bed(bool hasBed)
    {
        using var game = GameDriver.InPlay((hasBed ? Saves.Furnished() : Saves.Tenant()).At(Sleep, 60));
        var button = game.Find<Button>("ActionButton");
        Assert.Equal(Texts.Get("HudGoToBed"), Caption(button));

        // Not by the button: by the bed's own menu, or lying down on the floor where no bed stands.
        if (hasBed)
            game.Start(game.Item(InteractiveItemType.Bed), CharacterActions.Lie);
        else
            CharacterManager.Instance.GotoSleep();
        game.WaitUntil(() => CharacterManager.Instance.Sleeping).Wait(0.1f);

        // The caption has to follow the sleeping character, whichever way she lay down, and the
        // full button must no longer play its Ready animation.
        Assert.Equal((Texts.Get("HudNight"), 1f), (Caption(button), Clock.PeriodButtonFill));
        Assert.DoesNotContain(button.AllInTree<Animator>(), beckoning => beckoning.Clip.Name == "Ready");
    }

    /// <summary>
    /// Single demands exactly one label in the button, so a second one would fail here.
    /// </summary>
    private static string Caption(Button button) => button.SelfAndDescendants().OfType<Label>().Single().Text;
}
