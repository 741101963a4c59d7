/*
 * Drives whole tutorial runs through GameDriver, from a fresh sign-up or a prepared save, and
 * checks the state they leave behind. One test plays straight on, taking its step lists and final
 * checks from Pupil. The others restart the game through RestartAtEveryNewObject, then check which
 * steps were met and that rewards did not double. The managers reached through Instance are read
 * after the driver has brought the game to the wanted state, so the asserts depend on the calls
 * before them.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

public sealed class PlaythroughTests
{
    [Theory]
    [InlineData(Gender.Female)]
    [InlineData(Gender.Male)]
    public void A_new_player_who_does_as_asked_is_led_from_the_creator_to_the_pet_shop(Gender gender)
    {
        using var game = GameDriver.Fresh().SignUp("eve");
        game.Click($"Creator{gender}").CreateCharacter("Eve").WaitForPlay();
        Assert.Equal(gender, game.Character.Gender);

        game.FinishLesson();

        Assert.Equal(Pupil.FirstDay, game.Character.Data.CompletedTutorials);
        Assert.Equal((HouseIds.Hostel, 2), (game.Character.Data.ActiveHouse, game.Character.Data.ActiveJob));
        Assert.Equal(new Vector3(26.5f, 0.3f, -20), game.Piece("flowerpot05").Node.Position);
        Pupil.AssertInControl(game);

        foreach (var day in Pupil.EventDays)
        {
            Pupil.LiveUntil(game, day).FinishLesson();
            Assert.True(game.HasLearned(day));
            Pupil.AssertInControl(game);
        }

        Assert.Equal([0, 1, 2, 3], NPCManager.Instance.NPCs.Where(npc => npc.Familiar).Select(npc => npc.Id));
        Assert.True(InventoryManager.Instance.HasItem(ItemIds.TomatoSoup, 1));
        Assert.True(InventoryManager.Instance.HasItem(ItemIds.CommonChest, 1));
        // Either value passes, since a unit of the period may go by before it is read.
        Assert.True(EventQuestManager.Instance.EventSave is { EventMap: EventMap.Beach, PeriodTime: 1199 or 1200 });

        // The pet shop's lesson waits for the day's reward that play opens with.
        game.Restart().Wait(1);
        Assert.Equal(None, game.Lesson);
        game.CollectDailyReward().WaitUntil(() => game.Lesson == PetShop);
        game.FinishLesson().Click("PetShopScreen/Close").Click("BackHomeButton");

        Pupil.AssertInControl(game);
        Pupil.AssertNothingWasPassedOver(game);
    }

    [Fact]
    public void A_player_who_restarts_at_every_moment_of_the_first_day_finishes_it_and_is_paid_once()
    {
        using var game = GameDriver.InPlay(Saves.Newcomer());

        var restarts = RestartAtEveryNewObject(game, until: () => game.HasLearned(Work) && game.Lesson == None);

        // Distinct keeps the order of first appearance, so a first-day step that showed no object,
        // or came out of order, fails here.
        Assert.Equal(Pupil.FirstDay, restarts.Select(moment => moment.Step).Distinct());
        Assert.Equal(Pupil.FirstDay, game.Character.Data.CompletedTutorials);
        Assert.Single(HouseManager.Instance.PlacedItems, piece => piece.ItemId == ItemIds.TutorialFlower);
        Assert.InRange(game.Character.Money, 1, 300);
        Pupil.AssertInControl(game);
    }

    [Theory]
    [InlineData(EventDay2)]
    [InlineData(EventDay3)]
    [InlineData(EventCrash)]
    [InlineData(EventDay4)]
    [InlineData(EventDay5)]
    [InlineData(PetShop)]
    public void A_player_who_restarts_at_every_moment_of_a_later_stage_still_gets_through_it(TutorialStep step)
    {
        using var game = GameDriver.InPlay(Saves.DueFor(step));

        var restarts = RestartAtEveryNewObject(game, until: () => game.HasLearned(step) && game.Lesson == None);

        Assert.Contains(restarts, moment => moment.Step == step);
        // One chest is a fair result; a second would mean that a restart gave the reward again.
        Assert.False(InventoryManager.Instance.HasItem(ItemIds.CommonChest, 2));
    }

    /// <summary>
    /// Returns the moments in the order they came up. A pair is recorded before its restart, so
    /// when the reloaded game shows the same object again, the run plays on to the next unseen one
    /// instead of restarting for ever.
    /// </summary>
    private static List<(TutorialStep Step, string Name)> RestartAtEveryNewObject(GameDriver game, Func<bool> until)
    {
        List<(TutorialStep, string)> restarts = [];
        while (true)
        {
            // The time limit covers one stretch between restarts, not the whole run.
            game.FollowTutorial(() => until() || NewMoment() is not null, seconds: 3000);
            // A new moment wins over until: if both hold, the game restarts once more before the
            // list is returned.
            if (NewMoment() is not { } moment)
                return restarts;
            restarts.Add(moment);
            game.Restart();
        }

        (TutorialStep, string)? NewMoment() =>
            game.Overlay is { Stage.Step: var step, Current.Name: var name } && !restarts.Contains((step, name))
                ? (step, name)
                : null;
    }
}
