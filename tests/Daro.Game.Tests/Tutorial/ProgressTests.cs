/*
 * Checks how TutorialManager chooses the due step, holds on to a running one and fills in the
 * steps of characters who skip. The first two tests call the rules directly with no game; the
 * others start one from a prepared save and read the outcome through the driver and the
 * character's data.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

public sealed class ProgressTests
{
    /// <summary>
    /// The numbers are cast to TutorialStep, so they must follow the enum's values. Gaps are not
    /// gone back to: with 1, 2, 3 and 9 completed the result is DailyTask, although 4 to 8 are
    /// missing. With nothing completed, livesInPark alone decides between ParkCutscene and
    /// Controls.
    /// </summary>
    [Theory]
    [InlineData(new int[0], true, ParkCutscene)]
    [InlineData(new[] { 1, 3 }, true, VevuvMoney)]
    [InlineData(new[] { 1, 2 }, true, Hostel)]
    [InlineData(new int[0], false, Controls)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, false, Job)]
    [InlineData(new[] { 1, 2, 3, 9 }, false, DailyTask)]
    [InlineData(new[] { 1, 2, 3, 13 }, true, None)]
    public void The_highest_completed_step_decides_which_is_due(int[] completed, bool livesInPark, TutorialStep due) =>
        Assert.Equal(due, TutorialManager.DueStep([.. completed.Cast<TutorialStep>()], livesInPark));

    /// <summary>
    /// Position is worked out from the step, while the Stage constants are written separately; this
    /// fails when the two drift apart. Empty targets and callbacks suffice, as only the position is
    /// read.
    /// </summary>
    [Theory]
    [InlineData(TutorialManager.FurnitureFlowerStage, FurnitureFlower)]
    [InlineData(TutorialManager.JobStage, Job)]
    [InlineData(TutorialManager.WardrobeStage, Wardrobe)]
    [InlineData(TutorialManager.DailyTaskStage, DailyTask)]
    [InlineData(TutorialManager.JobPromotionStage, JobPromotion)]
    [InlineData(TutorialManager.JobBonusStage, JobBonus)]
    [InlineData(TutorialManager.EventDay2Stage, EventDay2)]
    [InlineData(TutorialManager.EventCrashStage, EventCrash)]
    [InlineData(TutorialManager.EventDay4Stage, EventDay4)]
    [InlineData(TutorialManager.PinboardStage, Pinboard)]
    [InlineData(TutorialManager.DirtStage, TutorialStep.Dirt)]
    [InlineData(TutorialManager.PetBoxStage, PetBox)]
    public void A_stage_that_the_game_hands_targets_to_is_the_place_of_its_own_step(int stage, TutorialStep step) =>
        Assert.Equal(stage, new TutorialStage(step, () => { }, [], () => { }).Position);

    [Fact]
    public void Level_four_skips_the_story_but_not_the_features()
    {
        // ParkCutscene is listed twice on purpose: the completed list must come out with it once.
        var saves = Saves
            .Tenant()
            .WithLevel(4)
            .With(ada => ada.Data.CompletedTutorials = [ParkCutscene, ParkCutscene, TutorialStep.Dirt]);
        using var game = GameDriver.InPlay(saves);

        // Order counts: the steps already completed stay in front, so 1 and 30 come before 0, 2
        // and 3, and the added ones follow in rising order.
        Assert.Equal(
            [1, 30, 0, 2, 3, 4, 5, 8, 9, 10, 11, 12, 13, 22, 23, 24, 25, 26, 28],
            game.Character.Data.CompletedTutorials.Select(step => (int)step)
        );
        Assert.Equal(PetShop, game.Lesson);
    }

    [Fact]
    public void While_a_step_runs_no_other_starts_completes_or_advances()
    {
        // Job is already running here, so the three calls below each try a different way to
        // disturb it.
        using var game = GameDriver.InPlay(Saves.DueFor(Job));
        var tutorials = TutorialManager.Instance;

        tutorials.StartTutorial(Farming);
        tutorials.CompleteTutorial(Wardrobe, end: false);
        tutorials.AdvanceTutorial(Hostel, EventDay2);

        Assert.Equal((Job, "JobOpen"), (game.Lesson, tutorials.CurrentObjectName));
        Assert.False(game.HasLearned(Wardrobe));
    }

    [Fact]
    public void A_second_character_may_skip_the_tutorial_that_the_first_began()
    {
        // The first character's tutorial is begun but unfinished when the second is made.
        using var game = GameDriver.InPlay(Saves.Newcomer());

        CharacterManager.Instance.ChangeCharacter();
        game.WaitForScene(SceneNames.MainMenu)
            .Click("ButtonCreate")
            .CreateCharacter("Bea")
            .Click("Popup/ButtonRight")
            .WaitForPlay();

        Assert.Equal(200, game.Character.Money);
        Assert.True(game.HasLearned(EventDay5));
        // FinishLesson plays whatever lesson is left after the skip, so the black screen is looked
        // for only once that is over.
        Assert.False(game.FinishLesson().Shows("BlackScreen"));
    }
}
