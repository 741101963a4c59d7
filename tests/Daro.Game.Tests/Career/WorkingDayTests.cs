/*
 * Plays working days and nights through the game's own buttons and checks what they pay or cost.
 * The tests of the working day build a save with Worker, start the shift with GoToWork, and wait
 * for the summary or for an early end. Those saves begin without coins, so the money read through
 * Player is the pay itself. The tests of the night pin the random draw once the game is loaded and
 * then let the sleep period run out.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Career;

public sealed class WorkingDayTests
{
    /// <summary>
    /// Reads the instance afresh at each use, so a check made after a restart does not hold on to a
    /// manager from before it.
    /// </summary>
    private static CharacterManager Player => CharacterManager.Instance;

    // A chef earns 40 and a driver 25. Needs of 100 earn 10 each; an energy of 64 earns 6.
    [Theory]
    [InlineData(Jobs.Chef, WorkPaceIds.Normal, 100, null, "ButtonConfirm", 90, 90, 48)]
    [InlineData(Jobs.Chef, WorkPaceIds.Casual, 64, null, "ButtonConfirm", 86, 86, 24)]
    [InlineData(Jobs.Chef, WorkPaceIds.Hard, 100, null, "DoubleOfferButton", 90, 180, 72)]
    [InlineData(Jobs.Driver, WorkPaceIds.Social, 100, VipType.Silver, "VIPCollectButton", 88, 175, 36)]
    public void A_working_day_is_paid_from_its_summary(
        int job,
        int pace,
        int energy,
        VipType? vip,
        string button,
        int shown,
        int paid,
        int jobExperience
    )
    {
        // A chef's 40 and 10 for each of five full needs make 90; with energy at 64 the sum is 40
        // + 40 + 6 = 86. The double offer pays 2 x 90 = 180. The silver driver is paid 175, which
        // is not quite twice the 88 on show.
        var saves = Worker(job).With(ada => (ada.WorkPace, ada.Energy) = (pace, energy));
        using var game = GameDriver.InPlay(vip is { } tier ? saves.WithVip(tier) : saves);

        GoToWork(game).WaitUntil(game.Shows<BackFromWorkController>, seconds: 130);
        // The space before the number makes the whole total match: 190 would not pass for 90.
        Assert.EndsWith($" {shown}", game.Find<BackFromWorkController>().GrandTotal.Text);
        Assert.Equal(0, Player.Character.Money);

        game.Click(button).Wait(7);
        Assert.Equal(paid, Player.Character.Money);
        Assert.InRange(Player.Job!.Experience, jobExperience * 0.95f, jobExperience * 1.02f);
        Assert.False(game.Shows<BackFromWorkController>());
        Assert.True(GameManager.Instance.CharacterMovable);
    }

    [Fact]
    public void The_days_experience_sets_off_beside_the_summary_instead_of_across_it()
    {
        using var game = GameDriver.InPlay(Worker(Jobs.Chef));
        GoToWork(game).WaitUntil(game.Shows<BackFromWorkController>, seconds: 130).Step();

        var summary = game.Find<BackFromWorkController>().Node.Children.OfType<UiNode>().Last().ScreenRect;
        var level = game.Find<UiNode>("Level");
        // The burst is picked out by the node it flies to, and Single fails on two such bursts as
        // well as on none.
        var star = Assert.Single(game.Shown<ParticleBurst>(), burst => burst.Attractor?.Target == level);
        Assert.True(star.Count > 0);
        Assert.True(star.ScreenPosition.X < summary.Min.X, $"{star.ScreenPosition} lies over {summary}");
    }

    /// <summary>
    /// Energy of 12 or hygiene of 0 is low enough to cut the shift short. The coins must then still
    /// be the 0 that the save began with.
    /// </summary>
    [Theory]
    [InlineData(12, 100, "OutOfEnergyJob")]
    [InlineData(100, 0, "OutOfHygieneJob")]
    public void Being_sent_home_ends_the_day_unpaid(int energy, int hygiene, string message)
    {
        using var game = GameDriver.InPlay(
            Worker(Jobs.Chef).With(ada => (ada.Energy, ada.Hygiene) = (energy, hygiene))
        );

        GoToWork(game).WaitUntil(() => TimeManager.Instance.InGameStatus == InGameStatus.Free, seconds: 40);

        Assert.True(game.ShowsText(Texts.Get(message)));
        Assert.Equal("16:00", TimeManager.Instance.ClockText);
        Assert.False(game.Shows<BackFromWorkController>());
        Assert.Equal(0, Player.Character.Money);
    }

    /// <summary>
    /// The full pay is 40 + 50 = 90, so 0 would mean that the restart lost it and 180 that it was
    /// paid twice.
    /// </summary>
    [Fact]
    public void Quitting_with_the_summary_open_pays_it_once()
    {
        using var game = GameDriver.InPlay(Worker(Jobs.Chef));
        GoToWork(game).WaitUntil(game.Shows<BackFromWorkController>, seconds: 130);

        game.Restart();

        Assert.Equal(90, Player.Character.Money);
    }

    /// <summary>
    /// The first two draws lie on either side of the robbery's limit, and a robbery takes 36 of the
    /// 100 coins. The hostel row uses a draw of 0, lower than the one that robs in the park, and
    /// still keeps everything.
    /// </summary>
    [Theory]
    [InlineData(HouseIds.Park, 0.345, 64)]
    [InlineData(HouseIds.Park, 0.355, 100)]
    [InlineData(HouseIds.Hostel, 0, 100)]
    public void Only_a_night_in_the_park_risks_a_robbery(int house, double draw, int coinsLeft)
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant(coins: 100, house: house).WithJob(Jobs.Beggar).At(InGameStatus.Sleep, 416)
        );

        game.Random.Always = draw;
        game.WaitUntil(() => TimeManager.Instance.InGameStatus == InGameStatus.Morning);

        Assert.Equal(coinsLeft, Player.Character.Money);
    }

    [Fact]
    public void The_map_that_a_robbery_offers_ends_a_game_of_basketball()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 100).At(InGameStatus.Sleep, 400));
        game.Start(game.Item(InteractiveItemType.Basketball), CharacterActions.Basketball);
        game.Random.Always = 0;
        // One short of the end of sleep, so that the robbery comes while the ball game is still
        // open.
        TimeManager.Instance.SetGameTime(DayPeriod.Sleep.End - 1);

        game.Click("Popup/ButtonLeft").Wait(1);

        Assert.False(game.Shows<BasketballController>());
        Assert.Equal(GameStatus.Map, GameManager.Instance.GameStatus);
    }

    private static Saves Worker(int job) => Saves.Tenant(coins: 0).WithJob(job).At(InGameStatus.Morning);

    private static GameDriver GoToWork(GameDriver game) =>
        game.Click("ActionButton").WaitUntil(() => !TimeManager.Instance.Paused, seconds: 30);
}
