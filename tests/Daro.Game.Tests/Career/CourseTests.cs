/*
 * Plays the education screen of a running game: GameDriver clicks buttons by name, waits frames
 * and moves the clock, and the tests read the outcome from the managers and the save. A course
 * runs on the clock, so advancing it or restarting after time away can end one, but the game needs
 * a short wait afterwards to notice. The later tests follow the progress bar frame by frame while
 * a speed-up moves it. Each test starts from a save of its own with just the coins and finished
 * courses it needs.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Career;

public sealed class CourseTests
{
    private const string Primary = "PrimarySchoolEducation";
    private const string Secondary = "SecondarySchoolEducation";

    /// <summary>
    /// Looked up on each use, so it gives the current character after a restart as well.
    /// </summary>
    private static CharacterSave Ada => CharacterManager.Instance.Character;

    [Fact]
    public void A_course_ends_while_the_game_is_closed_and_unlocks_the_next()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 100));
        game.Click("EducationButton").Click($"{Primary}/ButtonStart");
        Assert.Equal(0, Ada.Money);
        Assert.False(game.Shows(Secondary));

        // Six hours are more than the course takes, so it ends while no frame is running and has
        // to be settled on the next start.
        game.Restart(away: TimeSpan.FromHours(6)).Wait(2);

        Assert.Equal([1], Ada.Data.Educations);
        Assert.Equal([1], EducationManager.Instance.CompletedEducationNotifs);
        Assert.True(game.Click("EducationButton").Shows(Secondary));
        game.Click("CoursesCompleted");
        // Opening the list of finished courses is what clears the notices.
        Assert.Empty(EducationManager.Instance.CompletedEducationNotifs);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(5, 0)]
    public void Cancelling_refunds_half_unless_the_course_ended_meanwhile(int hoursSpentDeciding, int refund)
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 100));
        game.Click("EducationButton").Click($"{Primary}/ButtonStart").Click("ButtonCancel");

        // The question is still open while the clock moves. Five hours end the course, so a Yes
        // given after that has nothing left to refund; at once, it returns half of 100.
        game.Clock.Advance(TimeSpan.FromHours(hoursSpentDeciding));
        game.Wait(2).ClickText("Yes");

        Assert.Equal(refund, Ada.Money);
        Assert.Empty(EducationManager.Instance.ActiveEducations);
        Assert.False(game.Step().Shows("ButtonSpeedUp"));
    }

    /// <summary>
    /// The driving course costs 100 and the secondary school 200. From 250, 150 are left, and the
    /// refund of 50 would just make 200, but it does not count yet, so nothing changes. From 300,
    /// 200 are left: 200 - 200 + 50 = 50.
    /// </summary>
    [Theory]
    [InlineData(250, 8, 150)]
    [InlineData(300, 2, 50)]
    public void Replacing_a_course_needs_the_full_price_before_the_refund(int coins, int runningAfter, int coinsAfter)
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins).With(ada => ada.Data.Educations = [1]));

        game.Click("EducationButton").Click("DrivingEducationFirst/ButtonStart");
        game.Click($"{Secondary}/ButtonStart").Click("ActiveEducationAlert/ButtonConfirm");

        Assert.Equal((runningAfter, coinsAfter), (EducationManager.Instance.ActiveEducations.Single().Id, Ada.Money));
    }

    [Fact]
    public void The_time_left_shows_seconds_whenever_the_day_has_no_hours_left()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 750).With(ada => ada.Data.Educations = [1, 2, 3, 4]));
        game.Click("EducationButton").Click("UndergraduateEducation/ButtonStart");
        // The wait lets the label catch up with the clock. It also uses up some seconds, which is
        // why the first check takes any number of them.
        string Remaining() => game.Wait(1).Find<Label>("UndergraduateEducation/RemainingTime").Text;

        game.Clock.Advance(TimeSpan.FromMinutes(54.5));
        Assert.Matches(@"^1d 5m \d+s $", Remaining());

        // From 1 day, 5 minutes and some seconds, 21 hours 55 minutes leave 2 hours 10 minutes. As
        // there are hours to show, the seconds are dropped.
        game.Clock.Advance(TimeSpan.FromMinutes(21 * 60 + 55));
        Assert.Equal("2h 10m ", Remaining());
    }

    [Fact]
    public void Each_ad_takes_two_hours_off_until_less_than_two_are_left()
    {
        using var game = GameDriver.InPlay(
            Saves.Camper(coins: 100).WithAccount(account => account.Data.AdsRemoved = true)
        );
        game.Click("EducationButton").Click($"{Primary}/ButtonStart");
        // The end is noted before the speed-ups, so the last check can ask for exactly 2 * 2 hours
        // less.
        var end = EducationManager.Instance.ActiveEducations[0].EndDate;

        // The button is hidden while the bar moves, so the wait has to outlast that before the
        // next click.
        for (var ad = 0; ad < 2; ad++)
            game.Click("ButtonSpeedUp").Wait(3);

        Assert.False(game.Shows("ButtonSpeedUp"));
        // The restart shows that the earlier end was saved and not just shown.
        game.Restart();
        Assert.Equal(end.AddHours(-4), EducationManager.Instance.ActiveEducations[0].EndDate);
    }

    [Fact]
    public void A_course_just_begun_shows_a_sliver_of_its_bar()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 100));
        game.Click("EducationButton").Click($"{Primary}/ButtonStart").Wait(2);

        var bar = game
            .App.Scenes.Running<CourseProgress>()
            .Single()
            .Node.SelfAndDescendants()
            .OfType<Slider>()
            .Single();
        // Fill times length gives the width that is seen: about 10, although hardly any of the
        // course has passed.
        Assert.Equal(10, bar.Bar.FillAmount * bar.Size.X, 0.5f);
    }

    [Fact]
    public void The_bar_spans_the_card_and_only_fills_forward_as_the_speed_up_comes_and_goes()
    {
        using var game = GameDriver.InPlay(
            Saves.Camper(coins: 100).WithAccount(account => account.Data.AdsRemoved = true)
        );
        game.Click("EducationButton").Click($"{Primary}/ButtonStart").Wait(2);
        var bar = game
            .App.Scenes.Running<CourseProgress>()
            .Single()
            .Node.SelfAndDescendants()
            .OfType<Slider>()
            .Single();
        var card = game.App.Scenes.Running<EducationRow>().Single(row => row.InProgress.Active);
        var sheet = (UiNode)card.Node;
        var (length, filled, height) = (bar.Size.X, 0f, sheet.Size.Y);

        // Checks before each step, so the state right after a click counts too. The furthest fill
        // is kept outside and carries over from one call to the next, so the bar may not fall back
        // between them either.
        void Watch(int frames, bool heldHeight)
        {
            for (var frame = 0; frame < frames; frame++, game.Step())
            {
                Assert.Equal(length, bar.Size.X);
                Assert.True(!heldHeight || sheet.Size.Y == height, "The card grew or shrank.");
                Assert.True(bar.Bar.FillAmount * length >= filled - 0.01f, "The bar's fill went back.");
                filled = bar.Bar.FillAmount * length;
            }
        }

        game.Click("ButtonSpeedUp");
        // Six seconds cover the button going away and coming back, and the card must keep its
        // height throughout.
        Watch(App.FramesIn(6), heldHeight: true);
        Assert.True(game.Shows("ButtonSpeedUp"));
        // Less than two hours are left now, so the button goes for good and the card may change
        // its height.
        game.Clock.Advance(TimeSpan.FromHours(1.5));
        Watch(App.FramesIn(2), heldHeight: false);
        Assert.False(game.Shows("ButtonSpeedUp"));

        var inner = ((UiNode)card.Status.Parent!).Size.X;
        Assert.InRange(length, inner - 1, inner + 1);
    }

    [Fact]
    public void A_speed_up_eases_the_bar_forward_with_the_time_left_held_and_the_next_one_gets_there_sooner()
    {
        using var game = GameDriver.InPlay(
            Saves.Camper(coins: 100).WithAccount(account => account.Data.AdsRemoved = true)
        );
        game.Click("EducationButton").Click($"{Primary}/ButtonStart");
        var progress = game.App.Scenes.Running<CourseProgress>().Single();
        var timeLeft = game.Find<Label>($"{Primary}/RemainingTime");

        // The two calls run from left to right, so the first value belongs to the first speed-up.
        // If that took 2 seconds, the second has to stay under 1.2.
        var (first, second) = (SecondsToLeap(), SecondsToLeap());

        Assert.InRange(first, 1, 3);
        Assert.True(second < first * 0.6f, $"The second speed-up took {second} s, the first {first} s.");

        // Counts frames until the bar has arrived. Meanwhile the button stays hidden and the time
        // left keeps its old text; only afterwards does the label show the new time.
        float SecondsToLeap()
        {
            var before = timeLeft.Text;
            game.Click("ButtonSpeedUp");
            var frames = 0;
            for (; progress.IsLeaping; frames++)
            {
                Assert.False(game.Shows("ButtonSpeedUp"));
                Assert.Equal(before, timeLeft.Text);
                game.Step();
            }
            Assert.Equal(Helpers.FormatTimeSpan(progress.Remaining, secondsBesideDays: true), timeLeft.Text);
            Assert.NotEqual(before, timeLeft.Text);
            return frames * App.FrameSeconds;
        }
    }
}
