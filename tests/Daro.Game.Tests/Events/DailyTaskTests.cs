/*
 * Checks the daily task list and the achievements beside it: how tasks are drawn, reported,
 * claimed and replaced at midnight. Tests report progress through the quest manager, claim through
 * the task window, and compare the badge, the character's money and the save. A report only makes
 * a row claimable; the payment comes with the click.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class DailyTaskTests
{
    /// <summary>
    /// Tests rely on what is in here: 11 is present, 29 is absent and 32 comes last.
    /// </summary>
    private static readonly int[] TenTasks = [1, 5, 6, 7, 8, 9, 10, 11, 26, 32];

    private static EventQuestManager Quests => EventQuestManager.Instance;
    private static DailyTaskSave Today => SaveManager.Instance.LoadDailyTasks()!;
    private static int Badge => GameManager.Instance.GameplayUI.TaskBadge.Count;

    [Theory]
    [InlineData(1, HouseIds.Hostel, new[] { 1, 5, 6, 7, 8, 9, 10, 11, 26, 27, 28, 30, 32, 33 })]
    [InlineData(1, 2, new[] { 1, 5, 6, 7, 8, 9, 10, 11, 15, 26, 27, 28, 30, 31, 32, 33 })]
    public void Ten_tasks_are_drawn_from_those_that_suit_the_level_and_the_home(int level, int house, int[] suitable)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(house: house).WithLevel(level));
        Assert.Equal(EventQuestManager.TutorialTask, Today.Tasks[0]);

        // The union of thirty lists equals the expected ids only if each suitable task turns up at
        // least once and no other does. House 2 adds 15 and 31 to the hostel's set.
        var lists = Enumerable.Range(0, 30).Select(_ => Quests.GenerateDailyTasks(first: false).Tasks).ToList();

        Assert.All(lists, tasks => Assert.Equal(10, tasks.Distinct().Count()));
        Assert.Equal(suitable, lists.SelectMany(tasks => tasks).Distinct().Order());
    }

    [Fact]
    public void A_report_makes_only_todays_task_claimable_and_it_pays_once()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithTasks(TenTasks));
        // The repeated 11 counts once and 29 is not on today's list, which leaves a badge of 1.
        foreach (var id in new[] { 11, 11, 29 })
            Quests.CompleteTask(id);
        Assert.Equal(1, Badge);

        game.Click("TaskButton").Click("Task11/ButtonClaim");
        // Reporting a task that was already claimed must not reopen it, so the badge stays at 0
        // and the pay at 15.
        Quests.CompleteTask(11);

        Assert.Equal((15, 15, 0), (game.Character.Money, game.Character.Data.Experience, Badge));
        Assert.Equal("Task11", game.Step().Find<UiNode>("Task11").Parent!.Children[^1].Name);
    }

    [Fact]
    public void The_tenth_claim_earns_an_achievement_and_one_chest()
    {
        // Nine of the ten are claimed, which leaves Task32 as the claim that completes the set and
        // enables the chest button.
        using var game = GameDriver.InPlay(Saves.Camper().WithTasks(TenTasks, claimed: 9, claimable: 1));
        Assert.False(game.Click("TaskButton").Find<Button>("ButtonGreen").Interactable);

        var chest = game.Click("Task32/ButtonClaim").PointOn("ButtonGreen");
        game.ClickAt(chest).ClickAt(chest).Wait(1);
        Assert.Equal(1, game.Held(ItemIds.RareChest));

        Assert.False(game.Click("TaskButton").Find<Button>("ButtonGreen").Interactable);
        game.Click("Achievements").Click("Achievement12/ButtonClaim");
        Assert.Equal((5, 0), (AccountManager.Instance.Diamond, Badge));
    }

    [Fact]
    public void A_row_left_on_screen_over_midnight_is_not_paid_into_the_new_list()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithTasks(TenTasks, claimable: 1));
        // The date changes while yesterday's row is still on screen, so the claim below meets a
        // list from another day: no coins are paid and nothing is marked as collected.
        game.Click("TaskButton").Wait(1).Clock.Advance(TimeSpan.FromDays(1));
        Quests.CompleteTask(DailyTaskIds.CatchFish);

        game.Click("Task1/ButtonClaim");

        Assert.Equal((0, game.App.Now.Date), (game.Character.Money, Today.Date));
        Assert.Empty(Today.Collecteds);
    }

    [Fact]
    public void An_achievement_is_unlocked_once_reported_to_the_game_services_and_pays_its_items()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithTasks(TenTasks));
        Quests.UnlockAchievement(AchievementKeys.Scholar);
        Quests.UnlockAchievement(AchievementKeys.Scholar);
        Assert.Equal(1, Badge);
        Assert.True(game.Services.GameServices.IsCompleted(AchievementKeys.Scholar));

        game.Click("TaskButton").Click("Achievements").Click("Achievement18/ButtonClaim");
        // A third unlock after the claim must neither light the badge again nor add to the two
        // chests.
        Quests.UnlockAchievement(AchievementKeys.Scholar);

        Assert.Equal((2, 0), (game.Held(ItemIds.EpicChest), Badge));
    }
}
