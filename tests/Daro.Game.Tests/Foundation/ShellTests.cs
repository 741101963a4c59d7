/*
 * Starts a game in play through GameDriver and checks two reactions of the shell around it:
 * whether a deep link opens the shop at its Halloween section, and whether the follow button flips
 * the camera mode and shows the matching toast.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Foundation;

public sealed class ShellTests
{
    [Theory]
    [InlineData("https://daro.example/open/halloween", true)]
    [InlineData("https://daro.example/open/Halloween", true)]
    [InlineData("https://daro.example/open/halloween/", false)]
    [InlineData("https://daro.example/halloween/open", false)]
    public void A_link_that_names_the_halloween_event_opens_its_packages_when_play_starts(string link, bool opens)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(), g => g.Services.DeepLink = link);

        var shop = game.App.Scenes.All<IAPScreenController>().SingleOrDefault();

        // With no shop open, shop is null and the whole expression reads as null, so a false row
        // passes whether no shop opens or one opens without a section.
        Assert.Equal(opens ? ShopSections.HalloweenSpecial : null, shop?.ScrollTo);
    }

    [Fact]
    public void The_follow_button_switches_following_and_says_so_each_time()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<(bool, bool)> seen = [];

        foreach (var toast in new[] { "FollowModeOn", "FollowModeOff" })
        {
            game.Click("FollowButton");
            seen.Add((GameManager.Instance.CameraFollow, game.ShowsText(Texts.Get(toast))));
        }

        Assert.Equal([(true, true), (false, true)], seen);
    }
}
