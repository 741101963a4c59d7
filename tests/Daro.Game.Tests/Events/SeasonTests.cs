/*
 * Covers seasonal events in two halves: reading the calendar's JSON into dated seasons, and what
 * Halloween does in a running game. The calendar tests pass in the current date, while the game
 * tests move the clock or start on Halloween. The witch's visits are probed one night at a time by
 * a helper that starts a new night with each call, so the order of those calls matters.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class SeasonTests
{
    /// <summary>
    /// Recurring seasons move to the current or next run. On 5 January at 23:00 the one from
    /// December still holds; an hour later the next is given. A single season keeps its year, its
    /// end gets a full day added even from noon, and 29 February ends with the 28th in 2026.
    /// </summary>
    [Theory]
    [InlineData(true, "2001-10-20", "2001-11-05", "2026-03-01", "2026-10-20", "2026-11-06")]
    [InlineData(false, "2001-10-20", "2001-11-05T12:00:00", "2026-03-01", "2001-10-20", "2001-11-06T12:00")]
    [InlineData(true, "2001-12-20", "2002-01-05", "2026-01-05T23:00", "2025-12-20", "2026-01-06")]
    [InlineData(true, "2001-12-20", "2002-01-05", "2026-01-06", "2026-12-20", "2027-01-06")]
    [InlineData(true, "2024-02-01", "2024-02-29", "2026-02-10", "2026-02-01", "2026-03-01")]
    public void A_season_runs_to_the_end_of_its_last_day(
        bool recurs,
        string start,
        string end,
        string now,
        string from,
        string until
    )
    {
        var json =
            $$"""[{ "Id": 2, "Recurs": {{(recurs ? "true" : "false")}}, "start_date": "{{start}}", "end_date": "{{end}}" }]""";

        var season = SeasonCalendar.Read(json, DateTime.Parse(now))![SpecialEventType.Halloween];

        // The stored end is the last tick inside the season, so one more tick gives the first
        // moment after it.
        Assert.Equal((DateTime.Parse(from), DateTime.Parse(until)), (season.StartDate, season.EndDate.AddTicks(1)));
    }

    [Fact]
    public void Entries_that_make_no_sense_are_skipped_and_the_first_of_a_type_holds()
    {
        using var app = Headless.NewApp();
        // Six entries fail, among them a date so late that adding its last day would overflow. Of
        // the two valid Halloweens the earlier entry wins, hence day 1.
        const string Json = """
            [null, 3, { "Id": "Easter" }, { "Id": 64 }, { "Id": 2, "start_date": "soon" }, { "Id": 2, "end_date": "9999-12-31T12:00:00" },
             { "Id": "Halloween", "start_date": "2025-10-01" }, { "Id": "Halloween", "start_date": "2025-10-02" }]
            """;

        Assert.Equal(1, Assert.Single(SeasonCalendar.Read(Json, app.Now)!).Value.StartDate.Day);
        // A document that is not a list yields null, not an empty calendar.
        Assert.Null(SeasonCalendar.Read("{}", app.Now));
    }

    [Fact]
    public void Halloween_comes_and_goes_by_the_date()
    {
        using var game = GameDriver.InPlay(Saves.Camper());
        Assert.False(game.Shows("HalloweenButton"));
        Assert.False(game.Click("ShopButton").Wait(1).Shows("halloween_pack"));

        // One minute before the last day ends, so the wait of 125 seconds crosses midnight while
        // the game is running.
        var lastMinutes = new DateTimeOffset(2025, 11, 3, 23, 59, 0, TimeSpan.Zero);
        Assert.True(game.Restart(away: lastMinutes - game.Clock.GetUtcNow()).Shows("HalloweenButton"));

        Assert.False(game.Wait(125).Shows("HalloweenButton"));
    }

    [Fact]
    public void The_witch_flies_through_every_second_night_and_takes_her_light_with_her()
    {
        using var game = GameDriver.InPlay(Saves.Owner(), GameDriver.OnHalloween);
        List<string> sounds = [];
        game.App.Audio.Played.Add(clip => sounds.Add(clip.Name));

        Assert.True(ComesTonight(game));
        Assert.Equal(SpecialEventType.Halloween, TimeManager.Instance.ActiveSpecialEventLight);
        game.WaitUntil(() => !game.Shows<WitchController>(), seconds: 90).Step();
        Assert.Null(TimeManager.Instance.ActiveSpecialEventLight);
        Assert.Contains("witch-laugh", sounds);

        // Entering play anew brings another clock, whose nights count just the same.
        CharacterManager.Instance.ChangeCharacter();
        game.WaitForScene(SceneNames.MainMenu).Click("ButtonStart").WaitForPlay();
        // The first night was before the change of character. If the count began anew, this second
        // night would bring her again.
        Assert.False(ComesTonight(game));
        Assert.True(ComesTonight(game));
    }

    [Fact]
    public void The_witch_waits_for_the_window_that_is_open_when_she_is_due()
    {
        using var game = GameDriver.InPlay(Saves.Owner(), GameDriver.OnHalloween);
        game.Click("InventoryButton");

        // She is due but held back by the open bag, which must stay open; closing it lets her come
        // the same night.
        Assert.False(ComesTonight(game));
        Assert.True(game.Shows("Close"));
        game.Click("Close").WaitUntil(game.Shows<WitchController>);
    }

    /// <summary>
    /// Each call plays one new night. It jumps to minute 119, just before she is due, and looks
    /// once minute 123 has passed, while a visit would still be under way.
    /// </summary>
    private static bool ComesTonight(GameDriver game)
    {
        TimeManager.Instance.StartPeriod(InGameStatus.Sleep, TimeManager.FromTheBeginning);
        TimeManager.Instance.SetGameTime(119);
        return game.WaitUntil(() => TimeManager.Instance.CurrentPeriodTime > 123).Shows<WitchController>();
    }
}
