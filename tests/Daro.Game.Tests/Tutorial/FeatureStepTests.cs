/*
 * Checks the lessons that explain a single feature when the player first meets it, in play or in
 * the furniture editor. WayTo pairs a step with a save and an action that brings the feature up;
 * the tests put the save just before that step, start the game, run the action and wait for the
 * lesson. They then finish it, leave it half-way or skip it, and restart the game to see what was
 * remembered. Veteran builds the saves for the two job lessons.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

public sealed class FeatureStepTests
{
    [Theory]
    [InlineData(FreeWill)]
    [InlineData(Farming)]
    [InlineData(JobPromotion)]
    [InlineData(Skills)]
    [InlineData(JobBonus)]
    [InlineData(Cooking)]
    [InlineData(Pinboard)]
    [InlineData(TutorialStep.Dirt)]
    [InlineData(PetBox)]
    public void A_feature_is_explained_when_first_met_and_the_controls_come_back(TutorialStep step)
    {
        var (saves, meet) = WayTo(step);
        using var game = GameDriver.InPlay(saves.Before(step));

        meet(game);
        game.WaitUntil(() => game.Lesson == step);
        // An explanation stops the clock, so the character's day does not run on while the player
        // reads.
        Assert.True(TimeManager.Instance.Paused);

        // Left half-way, it waits for the next time.
        Pupil.AssertInControl(game.Restart(away: TimeSpan.FromMinutes(20)));
        // The same action must bring the lesson up a second time, since being left half-way does
        // not count as learned.
        meet(game);
        game.WaitUntil(() => game.Lesson == step).FinishLesson();

        Pupil.AssertInControl(game);
        Pupil.AssertNothingWasPassedOver(game);
        // The restart makes the check read what was saved, not only what the running game holds.
        Assert.True(game.Restart().HasLearned(step));
    }

    [Theory]
    [InlineData(Skills)]
    [InlineData(Farming)]
    public void Skipping_the_tutorial_during_a_features_step_leaves_the_feature_to_be_explained_next_time(
        TutorialStep step
    )
    {
        var (saves, meet) = WayTo(step);
        using var game = GameDriver.InPlay(saves.Before(step).AsAdministrator());
        meet(game);
        game.WaitUntil(() => game.Lesson == step);

        game.RunCommand("tut.complete").Wait(2);

        Pupil.AssertInControl(game);
        // The command ends the lesson on show without marking its feature as learned; the restart
        // below proves that the explanation really comes again.
        Assert.False(game.HasLearned(step));
        meet(game.Restart());
        game.WaitUntil(() => game.Lesson == step);
    }

    [Fact]
    public void The_editors_steps_leave_the_clock_stopped_until_the_editor_closes()
    {
        // Both steps are left to come, as the second follows from the first: dropping the chair
        // brings up FurnitureInteractive, and clicking the confirmed chair brings up
        // FurnitureColor.
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 5000).Before(FurnitureInteractive, FurnitureColor));

        game.OpenEditor().DragCard("chair01", Saves.MidRoom);
        Assert.Equal(FurnitureInteractive, game.Lesson);
        game.FinishLesson().Click("ObjectControls/Confirm").Click(game.Piece("chair01"));
        Assert.Equal(FurnitureColor, game.Lesson);
        game.FinishLesson();

        // Both lessons are over but the editor is still open, so the end of a lesson must not
        // restart the clock or free the character; only leaving the editor gives control back.
        Assert.True(TimeManager.Instance.Paused);
        Assert.True(GameManager.Instance is { CameraMovable: true, CharacterMovable: false });
        Pupil.AssertInControl(game.Click("ObjectControls/Confirm").Click("BackButton"));
        Pupil.AssertNothingWasPassedOver(game);
    }

    /// <summary>
    /// Gives the save and the action for a step. The last arm has no name and serves PetBox, so a
    /// new step needs an arm of its own, or it would be sent to the pet shop.
    /// </summary>
    private static (Saves, Action<GameDriver>) WayTo(TutorialStep step) =>
        step switch
        {
            FreeWill => (Saves.Tenant(), game => game.Click("FreeWillButton")),
            Farming => (
                Saves.Owner(),
                game => game.Tend(game.App.Scenes.Running<FarmSlot>().First(bed => bed.Free).Id)
            ),
            JobPromotion => (Veteran(level: 1), game => game.Click("JobsButton")),
            JobBonus => (Veteran(level: 4), game => game.Click("JobsButton")),
            Skills => (Saves.Tenant(), game => game.Click("CharacterButton").Click("CharacterScreen/Skills")),
            Cooking => (Saves.WithKitchen(), game => game.Open(InteractiveItemType.Oven)),
            Pinboard => (Saves.Furnished().WithNeighbours(600, 700), game => game.Choose(game.Invite(1), "send-home")),
            TutorialStep.Dirt => (Saves.Owner(), _ => HouseManager.Instance.GenerateDust(admin: true)),
            _ => (
                Saves.PetHome(coins: 100_000, diamonds: 1000).WithLevel(20),
                game =>
                    game.OpenPetShop()
                        .Click("PetShopScreen/goldenMale")
                        .Click("PetShopScreen/Buy")
                        .Type("PetRename/NameInput", "Rex")
                        .Click("PetRename/Save")
            ),
        };

    /// <summary>
    /// Builds a cleaner whose experience is what GetNextJobLevelExperience gives for the level and
    /// who has taken every course, so neither holds the job lesson back. WithJob comes before the
    /// write to Jobs[0], which needs an entry to exist.
    /// </summary>
    private static Saves Veteran(int level) =>
        Saves
            .Tenant()
            .WithJob(Jobs.Cleaner, level)
            .With(ada => ada.Data.Jobs[0].Experience = CharacterManager.GetNextJobLevelExperience(level))
            .With(ada => ada.Data.Educations = [.. EducationDatabase.Instance.Educations.Select(course => course.Id)]);
}
