/*
 * Checks the two offers that are paid for by watching an ad: one of money, one of a surprise item.
 * Play shortens both offer cycles to ten seconds through the remote config and fixes the random
 * draw, so each test knows when an offer appears and what it holds.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Events;

public sealed class AdOfferTests
{
    private const int CycleSeconds = 10;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_money_offer_follows_pay_and_property_and_comes_back_after_its_cycle(int draw)
    {
        using var game = Play(Saves.Owner(coins: 0).WithJob(1, level: 2), draw);
        var (income, rent) = (CharacterManager.Instance.JobLevel!.Income, CommonDatabase.Instance.House(2).DailyPrice);
        // Draw 0 gives the low end, half the income plus half the rent. Draw 1 gives the high end,
        // one less than one and a half incomes plus the rent.
        var drawn = draw == 0 ? income / 2 + rent / 2 : income * 3 / 2 + rent - 1;

        game.Wait(CycleSeconds).Click("OfferMoney").ClickText("Cancel");
        Assert.False(game.Shows("OfferMoney"));
        game.Wait(CycleSeconds).Click("OfferMoney").ClickText(Texts.Get("Sure")).WatchAd().Click("AdReward/Collect");

        // Whole-number division moves the amount up to the next multiple of five: 42 becomes 45,
        // and 45 becomes 50.
        Assert.Equal(drawn / 5 * 5 + 5, game.Character.Money);
        Assert.False(game.Shows("OfferMoney"));
    }

    [Theory]
    [InlineData(0, 2, 0)]
    [InlineData(1, 0, 1)]
    public void The_surprise_is_paid_only_after_its_ad(int draw, int diamonds, int keys)
    {
        using var game = Play(Saves.Camper(), draw);

        // Closing the popup does not use up the offer, since its button can be clicked again a
        // second later.
        game.Wait(CycleSeconds).Click("OfferRandomItem").Click("ItemOfferPopup/Close").Wait(1);
        game.Click("OfferRandomItem").Click("ButtonOk").WatchAd().Click("AdReward/Collect");

        Assert.Equal((diamonds, keys), (AccountManager.Instance.Diamond, game.Held(ItemIds.ChestKey)));
        Assert.False(game.Shows("OfferRandomItem"));
    }

    private static GameDriver Play(Saves saves, int draw)
    {
        var config = $$"""
            { "money_offer_cycle_in_seconds": {{CycleSeconds}}, "random_item_offer_cycle_in_seconds": {{CycleSeconds}} }
            """;
        var game = GameDriver.InPlay(saves, game => game.Services.SetRemoteConfig(config));
        game.Random.Always = draw;
        return game;
    }
}
