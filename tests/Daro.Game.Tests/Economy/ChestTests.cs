/*
 * Checks what chests hold and that their contents survive an interrupted opening. The first test
 * draws many times straight from the loot table, and the others open a rare chest through the
 * interface, with three keys where it is to open. To compare interrupted runs, Open pins the
 * random source during the taps and sums up the state after a restart as one string.
 */
using Daro.Driver;
using static Daro.Game.GameData.ItemIds;

namespace Daro.Game.Tests.Economy;

public sealed class ChestTests
{
    [Theory]
    [InlineData(CommonChest, 2, 100, 350, 6)]
    [InlineData(RareChest, 3, 300, 750, 7)]
    [InlineData(EpicChest, 4, 500, 1550, 7)]
    public void A_chest_holds_coins_and_then_rewards_of_different_kinds(
        int chest,
        int draws,
        int least,
        int most,
        int otherKinds
    )
    {
        using var game = GameDriver.Fresh();
        // Five hundred draws make it very likely that each coin amount and each kind of reward
        // turns up at least once, which the checks below rely on.
        var openings = Enumerable.Range(0, 500).Select(_ => ChestLoot.Of(chest).Draw()).ToList();

        Assert.All(openings, rewards => Assert.Equal(draws, rewards.DistinctBy(reward => reward.Kind).Count()));
        var coins = openings.Select(rewards => rewards[0].Amount).Distinct().Order();
        // Coins come in steps of 50 with both ends included: 100 to 350 gives 250 / 50 + 1 = 6
        // amounts.
        Assert.Equal(Enumerable.Range(0, (most - least) / 50 + 1).Select(step => least + 50 * step), coins);
        var others = openings.SelectMany(rewards => rewards.Skip(1)).ToList();
        Assert.Equal(otherKinds, others.DistinctBy(reward => reward.Kind).Count());
        // A reward names an item exactly when it is not diamonds.
        Assert.All(
            others,
            reward =>
                Assert.True(reward.Amount > 0 && (reward.Item is null) == (reward.Kind == ChestRewardKind.Diamonds))
        );
    }

    [Fact]
    public void An_opening_cut_short_at_any_moment_ends_with_the_same_goods()
    {
        // The full course serves as the yardstick: five taps, the animation and Collect. Killing
        // the game or closing the screen after the fifth tap must give the same result.
        var collected = Open(taps: 5, game => game.Wait(6).Click("Collect").Wait(3));

        Assert.DoesNotContain($"{RareChest}", collected);
        Assert.Equal(collected, Open(taps: 5, game => game.Kill()));
        Assert.Equal(collected, Open(taps: 5, game => game.Wait(1.8f).Click("OpenChestScreen/Close").Wait(1)));
        // Stopping before the first tap and after the fourth are compared with each other, not
        // with the yardstick.
        Assert.Equal(Open(taps: 0, game => game), Open(taps: 4, game => game));

        static string Open(int taps, Func<GameDriver, GameDriver> then)
        {
            using var game = GameDriver.InPlay(Saves.Tenant().WithItems(RareChest, ChestKey, ChestKey, ChestKey));
            game.Click("ButtonChest").Click("Rare-Chest/ButtonOpen").Random.Always = 0.5;
            for (var tap = 0; tap < taps; tap++)
                game.Click("OpenTap");
            // Releases the random source before the chosen ending runs, so the outcome must not
            // depend on draws made after the taps.
            game.Random.Always = null;
            // Restarting makes the summary below reflect what was saved, not what was in memory.
            then(game).Restart();
            var items = SaveManager.Instance.LoadInventory().Select(unit => unit.Id);
            return $"{game.Character.Money} {game.Character.Data.Experience} {AccountManager.Instance.Diamond} {string.Join(' ', items)}";
        }
    }

    [Fact]
    public void The_hud_counts_the_coins_of_a_chest_that_is_closed_before_they_are_collected()
    {
        // Starting from 0 coins, the money at the end comes from the chest, so the number sought
        // on the screen cannot be the old balance.
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 0).WithItems(RareChest, ChestKey, ChestKey, ChestKey));
        game.Click("ButtonChest").Click("Rare-Chest/ButtonOpen");
        for (var tap = 0; tap < 5; tap++)
            game.Click("OpenTap");

        game.Click("OpenChestScreen/Close").Wait(5);

        Assert.Contains($"{game.Character.Money}", game.ShownTexts);
    }

    [Fact]
    public void A_chest_stays_shut_without_its_keys()
    {
        // Two keys where the other tests supply three, hence the offer of 1 more.
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems(RareChest, ChestKey, ChestKey));

        game.Click("ButtonChest").Click("Rare-Chest/ButtonOpen");

        Assert.True(game.ShowsText("<b>1</b> more"));
        Assert.False(game.ClickText("No").Shows("OpenTap"));
    }
}
