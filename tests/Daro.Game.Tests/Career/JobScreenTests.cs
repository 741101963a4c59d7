/*
 * Plays the job screen of a running game from prepared saves: changing jobs, the experience bar,
 * promotions, the bonus and the work pace. The tests click through to a state and then read the
 * player's job and money, often after a restart to show that the result was saved. The layout
 * tests set a screen size and language instead and compare screen rectangles, where a rectangle
 * equal to its Within the screen lies wholly inside it.
 */
using Daro.Driver;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Tests.Career;

public sealed class JobScreenTests
{
    private static CharacterManager Player => CharacterManager.Instance;

    [Fact]
    public void A_job_that_is_left_keeps_its_level_for_a_return()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithJob(Jobs.Cleaner, level: 3));

        game.Click("JobsButton").Click("JobOffers").Click("Beggar/ButtonApply").Click("OverlayChange/ButtonConfirm");
        Assert.Equal((1, 1), (Player.Job!.Id, Player.Job.Level));

        game.Click("Resign").ClickText("Yes").ClickText("OK");
        Assert.Null(Player.Job);

        // Applying for the old job again must bring back level 3, not level 1, and the restart
        // shows that it is saved so.
        game.Click("FindJob").Click("Cleaner/ButtonApply").Restart();
        Assert.Equal((Jobs.Cleaner, 3), (Player.Job!.Id, Player.Job.Level));
    }

    /// <summary>
    /// The full bar is 495 wide and starts from a stub of 15, which leaves 480 to grow. In level 2,
    /// 500 is the start and 750 is halfway: 15 + 240 = 255.
    /// </summary>
    [Theory]
    [InlineData(2, 500, 15)]
    [InlineData(2, 750, 255)]
    [InlineData(3, 3000, 495)]
    public void The_experience_bar_grows_from_a_stub_and_the_courses_show_once_it_is_full(
        int level,
        int experience,
        float width
    )
    {
        using var game = GameDriver.InPlay(Earned(level, experience));

        game.Click("JobsButton");
        Assert.Equal(width / 495, game.Find<JobScreenController>().LevelBar.Bar.FillAmount, 0.001f);
        Assert.Equal(width == 495, game.Shows("PromotionReq"));
    }

    [Fact]
    public void A_promotion_waits_for_its_courses()
    {
        using var game = GameDriver.InPlay(Earned(level: 3, experience: 3000));

        game.Click("JobsButton").Click("PromotionReq").Click("PrimarySchoolEducation/ButtonStart");
        // The course costs 100 of the 1000 coins. The full bar alone does not offer the promotion
        // while the course is still running.
        Assert.Equal(900, Player.Character.Money);
        Assert.False(game.Shows("PromotionAvailable"));

        // Five hours end the course. The requirements cover the job window, so they are closed
        // before the promotion is clicked.
        game.Clock.Advance(TimeSpan.FromHours(5));
        game.Wait(2).Click("OverlayReq/Close").Click("PromotionAvailable").Restart();

        // The promotion raises the level but leaves the experience as it was.
        Assert.Equal((4, 3000f), (Player.Job!.Level, Player.Job.Experience));
    }

    [Theory]
    [InlineData(Jobs.Teacher, 1, true)]
    [InlineData(Jobs.Doctor, 4, false)]
    public void The_course_chain_leaves_no_empty_band_under_its_last_row_and_scrolls_once_it_outgrows_the_screen(
        int job,
        int level,
        bool fits
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).SeenAt(1024, 576, Language.TR);
        var screen = game.Click("JobsButton").Find<JobScreenController>();

        // Opened directly for a given job and level, so the tenant need not hold that job. The
        // first chain fits on this small screen, while the longer one has to scroll inside a
        // window that stays on the screen.
        screen.ShowRequirements(JobDatabase.Instance.GetById(job)!, level);
        game.Wait(0.5f);
        var (list, lastRow) = ((ScrollView)screen.ReqList, screen.ReqContents.Children.OfType<UiNode>().Last());
        var window = WindowAround(list)!.ScreenRect;

        // Screen rectangles count upwards, so a list's bottom is its least y.
        Assert.True(list.ScreenRect.Min.Y >= lastRow.ScreenRect.Min.Y - 1, $"{list} ends below {lastRow}.");
        Assert.Equal((fits, window), (list.ShowsAll, window.Within(game.App.Screen.Rect)));
    }

    [Theory]
    [InlineData(1024, 576, Language.EN)]
    [InlineData(1280, 720, Language.ES)]
    [InlineData(2560, 1080, Language.TR)]
    public void The_promotion_card_stands_beside_the_job_window_and_leaves_its_buttons_free(
        int width,
        int height,
        Language language
    )
    {
        // With 6000, the bar is full again right after the promotion to level 4, so the bonus
        // button is there together with the card and can be tested for being reachable.
        using var game = GameDriver.InPlay(
            Earned(level: 3, experience: 6000).WithLevel(8).With(ada => ada.Data.Educations.Add(1))
        );

        game.SeenAt(width, height, language).Click("JobsButton").Click("PromotionAvailable").Wait(0.5f);
        var card = game.Find<JobPromotionController>().Node.Children.OfType<UiNode>().Single().ScreenRect;
        var window = WindowAround(game.Find<UiNode>("Resign"))!.ScreenRect;

        Assert.Equal(4, Player.Job!.Level);
        Assert.False(card.Overlaps(window), $"The card at {card} covers the window at {window}.");
        Assert.Equal(card, card.Within(game.App.Screen.Rect));
        Assert.All(["Resign", "PromotionBonus"], button => Assert.True(game.CanReach(game.Find<UiNode>(button))));
    }

    [Fact]
    public void The_top_level_bonus_cannot_be_collected_again_by_killing_the_game()
    {
        using var game = GameDriver.InPlay(Earned(level: 4, experience: 6000));

        // The game is killed right after the click, so the coins and the lowered experience must
        // both be saved by then. If only the coins were, the bonus could be had again.
        game.Click("JobsButton").Click("PromotionBonus").Kill().Restart();

        Assert.Equal((1000 + 2 * 65, 3000f), (Player.Character.Money, Player.Job!.Experience));
    }

    [Fact]
    public void The_pace_is_fixed_during_work()
    {
        // The pace is chosen in the morning, before the action button starts the work; the second
        // choice comes during work and must change neither the save nor the toggle shown.
        using var game = GameDriver.InPlay(Saves.Tenant().WithJob(Jobs.Cleaner).At(InGameStatus.Morning));

        game.Click("JobsButton")
            .Click("WPHard")
            .Click("Close")
            .Click("ActionButton")
            .Click("JobsButton")
            .Click("WPCasual");

        Assert.Equal(WorkPaceIds.Hard, Player.Character.WorkPace);
        Assert.True(game.Find<Toggle>("WPHard").IsOn);
    }

    /// <summary>
    /// The job is added first, since its entry in the save is the one whose experience is then set.
    /// </summary>
    private static Saves Earned(int level, int experience) =>
        Saves.Tenant(coins: 1000).WithJob(Jobs.Cleaner, level).With(ada => ada.Data.Jobs[0].Experience = experience);
}
