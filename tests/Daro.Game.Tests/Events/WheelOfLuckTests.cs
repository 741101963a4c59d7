/*
 * Plays the wheel of luck in a running game and compares what the character and account own before
 * and after a spin. One test forces the random draw to reach each segment in turn; the other uses
 * up the earned, VIP and ad spins in order. Owned turns a prize into a number that can be
 * compared.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class WheelOfLuckTests
{
    private const float SpinSeconds = 6.2f;

    [Fact]
    public void Each_stop_pays_the_prize_that_is_drawn_under_the_pointer()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithLevel(10).WithJob(1).At(InGameStatus.Free, minutes: 5));
        var won = new HashSet<WheelPrize>();
        for (var stop = 0; stop < WheelPrize.Segments.Count; stop++)
        {
            // A spin empties the counter, so it is filled again for each round.
            SaveManager.Instance.SaveWheelOfLuck(Settings.Instance.WheelOfLuckRequiredExp);
            var before = WheelPrize.Segments.Select(prize => Owned(game, prize)).ToList();
            var spin = game.Click("ButtonWheel").Wait(0.5f).PointOn("WheelSpin");
            // Half a segment is added to aim at the middle of a stop, away from the borders where
            // rounding could pick a neighbour.
            game.Random.Force(0, (stop + 0.5) / WheelPrize.Segments.Count);
            game.ClickAt(spin).Wait(SpinSeconds);

            var pointer = game.Find<UiNode>("Dial/Pointer").ScreenPosition;
            // The prize is read from the picture, not from the forced stop: the cell nearest the
            // pointer belongs to the segment at its parent's index.
            var nearest = game.FindAll<UiNode>("RewardCell")
                .MinBy(cell => Vector2.Distance(cell.ScreenPosition, pointer));
            var shown = WheelPrize.Segments[nearest!.Parent!.SiblingIndex];
            var gains = WheelPrize.Segments.Select((prize, index) => (prize, Owned(game, prize) - before[index]));
            // Exactly one holding may change. For an item Value is its id, so the gain is one
            // piece; otherwise Value is the amount.
            Assert.Equal(
                [(shown, shown.Kind == WheelPrizeKind.Item ? 1 : shown.Value)],
                gains.Where(gain => gain.Item2 != 0)
            );
            Assert.Equal(0, SaveManager.Instance.LoadWheelOfLuck());
            won.Add(shown);
            game.Click("WheelOfLuck/Close");
        }
        Assert.Equal(WheelPrize.Segments.Count, won.Count);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(VipType.Gold, 3)]
    public void After_the_earned_spin_come_the_vip_spins_and_one_for_an_ad(VipType? tier, int vipSpins)
    {
        var saves = Saves.Camper().WithLevel(20).WithWheelReady();
        using var game = GameDriver.InPlay(tier is { } vip ? saves.WithVip(vip) : saves);

        // The wheel cannot be closed while it is turning.
        Assert.False(game.Click("ButtonWheel").Click("WheelSpin").Shows("WheelOfLuck/Close"));
        game.Wait(SpinSeconds);
        for (var spin = 0; spin < vipSpins; spin++)
            game.Click("WheelVipSpin").Wait(SpinSeconds);
        game.Click("WheelSpinAgain").WatchAd().Click("WheelSpin").Wait(SpinSeconds).Click("Done");

        Assert.False(game.Click("ButtonWheel").Wait(1).Shows("WheelSpin"));
        Assert.True(game.ShowsText("0 / 600"));
        Assert.Contains(11, SaveManager.Instance.LoadAchievements().Colletables);
    }

    /// <summary>
    /// The job's experience needs a character with a job, and its fraction is cut off.
    /// </summary>
    private static int Owned(GameDriver game, WheelPrize prize) =>
        prize.Kind switch
        {
            WheelPrizeKind.Coins => game.Character.Money,
            WheelPrizeKind.Diamonds => AccountManager.Instance.Diamond,
            WheelPrizeKind.Experience => game.Character.Data.Experience,
            WheelPrizeKind.JobExperience => (int)CharacterManager.Instance.Job!.Experience,
            _ => game.Held(prize.Value),
        };
}
