/*
 * Drives a planned beach outing through seventy game minutes, comparing the live countdown with
 * its saved copy, which lags behind, then pauses the clock to show that the count stops with it.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class CountdownTests
{
    [Fact]
    public void The_outing_countdown_runs_with_the_clock_and_is_saved_once_an_hour()
    {
        var planned = new EventSave
        {
            EventMap = EventMap.Beach,
            PeriodTime = 22 * 60,
            TotalDuration = 360,
        };
        using var game = GameDriver.InPlay(Saves.Camper().WithFile(SaveDataType.Event, planned));
        var quests = EventQuestManager.Instance;
        Assert.True(game.Shows("EventButton"));

        game.WaitMinutes(30);
        Assert.InRange(quests.EventSave!.Duration, 30, 33);
        Assert.Equal(0, SaveManager.Instance.LoadEvent()!.Duration);

        // Thirty and forty minutes make about 70, yet the save holds 60 or 61, the count at the
        // hourly write.
        game.WaitMinutes(40);
        Assert.InRange(SaveManager.Instance.LoadEvent()!.Duration, 60, 61);

        TimeManager.Instance.PauseGameTime(true);
        var counted = quests.EventSave.Duration;
        game.Wait(2);
        Assert.Equal(counted, quests.EventSave.Duration);
    }
}
