/*
 * Plays the ad flows in a driven game: the short break before a speed-up, the reward once ads are
 * removed, a button waiting on a load, and the payout of reward pop-ups. GameDriver advances time
 * and clicks, while the singleton managers start the ads and are read back for the outcome.
 * Because those managers belong to the running game, each test builds its driver first.
 * UnreliableAds takes the place of the ad service in the loading test.
 */
using Daro.Content.Figures.Wardrobe;
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class AdTests
{
    [Fact]
    public void A_short_break_halts_play_and_rewards_only_those_who_sit_it_through()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        AdManager.Instance.PlayEnable3xSpeedVideo();
        Assert.False(game.Click("ButtonRight").Wait(1).Shows("ShortBreak"));

        AdManager.Instance.PlayEnable3xSpeedVideo();
        game.Click("ButtonLeft").Step(2);
        var clockTime = TimeManager.Instance.CurrentPeriodTime;
        // The period clock must stand still through this wait, and start moving again only after
        // the break is closed.
        game.Wait(4);
        Assert.Equal(clockTime, TimeManager.Instance.CurrentPeriodTime);
        game.Click("ShortBreak/Close").Wait(3);
        Assert.Equal(0, TimeManager.Instance.GameSpeedIndex);
        Assert.True(TimeManager.Instance.CurrentPeriodTime > clockTime);

        AdManager.Instance.PlayEnable3xSpeedVideo();
        // Nobody closes the break this time, so it runs out and the speed index goes to 2; closing
        // it early above left the index at 0.
        game.Click("ButtonLeft").Wait(6);
        Assert.Equal(2, TimeManager.Instance.GameSpeedIndex);
        Assert.True(AdManager.Instance.AdReady(AdType.Enable3XGameSpeed));
        Assert.Empty(game.Services.Notifications.Scheduled);
    }

    [Fact]
    public void With_ads_removed_the_reward_comes_unasked()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithAccount(ada => ada.Data.AdsRemoved = true));

        AdManager.Instance.PlayEnable3xSpeedVideo();

        Assert.False(game.Step(2).Shows("Popup"));
        Assert.Equal(2, TimeManager.Instance.GameSpeedIndex);
    }

    [Fact]
    public void An_ad_button_waits_while_its_ad_keeps_failing_to_load()
    {
        var ads = new UnreliableAds();
        using var game = GameDriver.Fresh(fresh => fresh.ExpectError("Rewarded ad failed").Services.Ads = ads).Wait(1);
        var spinner = UiKit.Spinner();
        var button = new Button().Holding(spinner).With(new AdButton(AdType.UnlockRecipe) { Loading = spinner });
        UiKit.FullScreen(button).Spawn();

        game.Wait(3);
        Assert.Equal((false, true), (button.Interactable, spinner.Active));

        // Nothing asks for another load here, so the button has to try again by itself within the
        // wait.
        ads.Works = true;
        game.Wait(2.2f);
        Assert.Equal((true, false), (button.Interactable, spinner.Active));
    }

    [Fact]
    public void A_reward_is_granted_once_however_its_pop_up_is_closed()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 0));
        List<string> sounds = [];
        game.App.Audio.Played.Add(clip => sounds.Add(clip.Name));
        UIManager.Instance.DisplayAdRewardInfo(diamond: 25);
        Assert.Equal(["success"], sounds);
        Assert.Equal(0, AccountManager.Instance.Diamond);
        game.Click("AdReward/Collect");

        AdRewardController.Show(diamond: 3);
        // Raised twice on purpose: 25 + 3 must give 28, where a second grant would give 31.
        GameManager.Instance.ForceCloseAction.Raise();
        GameManager.Instance.ForceCloseAction.Raise();

        Assert.Equal(28, AccountManager.Instance.Diamond);

        AdRewardController.Show(money: 40);
        // The pop-up is never collected, yet its 40 coins must survive the restart.
        game.Restart();
        Assert.Equal(40, CharacterManager.Instance.Character.Money);
    }

    private sealed class UnreliableAds : IAdService
    {
        private readonly ShortBreakAds breaks = new();

        public bool Works { get; set; }

        public void Initialize(Action<bool> answer) => breaks.Initialize(answer);

        /// <summary>
        /// Works is read when a load is requested, so changing it does not alter a load under way.
        /// While it is false, even a successful inner load is reported as "No fill".
        /// </summary>
        public void Load(string adUnitId, Action<IRewardedAd> loaded, Action<string> failed) =>
            breaks.Load(adUnitId, Works ? loaded : _ => failed("No fill"), failed);
    }
}
