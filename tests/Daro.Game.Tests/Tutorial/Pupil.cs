/*
 * Holds the step orders the tests expect and the helpers that bring a running game to a step and
 * check how it is left. Tests compare FirstDay with the steps met or saved, and walk EventDays by
 * calling LiveUntil and then FinishLesson for each.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

/// <summary>What the tutorial's tests share.</summary>
internal static class Pupil
{
    // csharpier-ignore
    public static readonly TutorialStep[] FirstDay =
        [ParkCutscene, VevuvMoney, Hostel, Controls, FurnitureFlower, Job, Wardrobe, DailyTask, TutorialStep.Needs, SleepMorning, Work];

    /// <summary>
    /// Must be the order in which the game starts them, since LiveUntil fails when another step
    /// begins first.
    /// </summary>
    public static readonly TutorialStep[] EventDays =
    [
        EventDay2,
        Pinboard,
        EventDay3,
        EventCrash,
        EventDay4,
        EventDay5,
    ];

    /// <summary>Gets through the hours before a step: closes what pops up, keeps fresh, and speeds up all but the talks.</summary>
    public static GameDriver LiveUntil(GameDriver game, TutorialStep step)
    {
        for (var seconds = 0; game.Lesson != step; seconds++)
        {
            // The loop runs only while the wanted step is absent, so a lesson other than None here
            // is the wrong one and fails at once instead of waiting out the limit.
            Assert.True(seconds < 1500 && game.Lesson == None, $"Waiting for {step}, the step is {game.Lesson}.");
            (game.Character.Energy, game.Character.Hygiene, game.Character.Bladder) = (100, 100, 0);
            GameManager.Instance.ForceClose(closeMap: true);
            // Set again each round, because a neighbour may come or go between two waits.
            TimeManager.Instance.SetGameSpeed(TutorialController.EventNeighbour is null ? 4 : 1);
            game.Wait(1);
        }
        return game;
    }

    public static void AssertNothingWasPassedOver(GameDriver game) =>
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("passed over"));

    public static void AssertInControl(GameDriver game)
    {
        Assert.Equal(None, game.Lesson);
        Assert.False(TimeManager.Instance.Paused);
        Assert.True(GameManager.Instance is { CameraMovable: true, CharacterMovable: true });
        Assert.True(game.Shows("CharacterButton"));
        Assert.False(game.Shows("Tutorial/Shield") || game.Shows("BlackScreen") || game.Overlay.PopUp.IsShown);
    }
}
