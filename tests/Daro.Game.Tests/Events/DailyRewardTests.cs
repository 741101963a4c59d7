/*
 * Plays the daily reward from its streak to its multipliers and the VIP gift that follows it. Each
 * test starts a game from a save with a set streak, acts through the window's buttons or the
 * managers, and reads the balances afterwards. Restarting the game, with or without days away, is
 * what brings up the next reward.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class DailyRewardTests
{
    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static int Diamonds => AccountManager.Instance.Diamond;

    [Fact]
    public void Nine_days_walk_the_streak_and_the_tenth_or_a_missed_day_starts_it_again()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithStreak(days: 0));
        List<int> paid = [];
        // Each round collects first and then stays away, so an entry affects the next payment. The
        // 2 follows the eleventh collection and drops the twelfth from 200 to 15; the final 0
        // restarts on the same day, when no window may appear.
        foreach (var daysAway in new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 2, 0 })
        {
            var before = game.Character.Money;
            paid.Add(game.CollectDailyReward().Character.Money - before);
            game.Restart(away: daysAway * Day);
        }

        Assert.Equal([15, 100, 200, 300, 400, 600, 800, 1000, 1200, 15, 100, 15], paid);
        Assert.Equal((25, 4, 1), (Diamonds, game.Held(ItemIds.EnergyPotion), game.Held(ItemIds.ChestKey)));
        Assert.False(game.Shows<DailyRewardScreenController>());
    }

    [Theory]
    [InlineData(null, "DoubleIt", 2)]
    [InlineData(null, "Collect DoubleIt", 2)]
    [InlineData(VipType.Gold, "VipOffer", 3)]
    [InlineData(VipType.Gold, "Collect VipOffer", 3)]
    public void The_total_is_the_largest_multiplier_whatever_was_claimed_first(VipType? tier, string clicks, int times)
    {
        var saves = Saves.Camper().WithStreak(days: 2);
        using var game = GameDriver.InPlay(tier is { } vip ? saves.WithVip(vip) : saves);

        // Claims top up instead of adding up: with a base of 200, "Collect VipOffer" ends at 600,
        // not 800.
        foreach (var button in clicks.Split(' '))
            game.Click($"DailyRewards/{button}").WatchAd();
        GameManager.Instance.ForceClose(closeMap: true);

        Assert.Equal(
            (200 * times, 2 * times, times),
            (game.Character.Money, Diamonds, game.Held(ItemIds.EnergyPotion))
        );
    }

    [Fact]
    public void A_force_close_claims_and_an_ad_that_pays_after_it_still_doubles_once()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithStreak(days: 1));

        GameManager.Instance.ForceClose(closeMap: true);
        Assert.Equal(100, game.Wait(1).Character.Money);
        // Paid twice on purpose: the 100 already claimed becomes 200 and stays there.
        EventQuestManager.Instance.GiveDoubleDailyRewardFromAd();
        EventQuestManager.Instance.GiveDoubleDailyRewardFromAd();

        Assert.Equal(200, game.Wait(1).Character.Money);
    }

    [Fact]
    public void A_tutorial_puts_the_window_away_and_the_reward_keeps_until_the_next_start()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithStreak(days: 1));

        EventQuestManager.Instance.CloseDailyReward();

        Assert.Equal(0, game.Wait(1).Character.Money);
        Assert.Equal(100, game.Restart().CollectDailyReward().Character.Money);
    }

    [Fact]
    public void A_vip_gets_one_gift_a_day_after_the_daily_reward()
    {
        using var game = GameDriver.InPlay(Saves.Camper().WithStreak(days: 0).WithVipGiftDue(VipType.Platinum));
        // The spot is remembered while the button exists, so the second click can land there after
        // the window has gone. Neither click may skip the gift or open two.
        var close = game.Click("DailyRewards/Collect").PointOn("DailyRewards/Close");

        game.ClickAt(close).ClickAt(close);
        Assert.Single(game.App.Scenes.All<VipRewardController>());
        game.Click("VIPRewardInfo/Collect");

        Assert.Equal(10, Diamonds);
        Assert.False(game.Restart().Shows<VipRewardController>());
    }
}
