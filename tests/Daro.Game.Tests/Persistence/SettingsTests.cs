/*
 * Drives the settings window and what hangs on it: volume and language, web links, account
 * deletion and a leaderboard. The tests open a game in play, click through the window by node
 * name, and then check the live managers or what the test services recorded. Open is the shared
 * way into the window.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class SettingsTests
{
    [Theory]
    [InlineData("Save", true)]
    [InlineData("Close", false)]
    [InlineData("TakeScreenshot", false)]
    public void Changes_apply_at_once_and_last_only_when_saved(string wayOut, bool kept)
    {
        using var game = Open(GameDriver.InPlay(Saves.Tenant()));
        // Two languages are picked in a row, and the later one, TR, must win. The volume click
        // brings the music from 0 to about -25.
        game.Click("Settings/MusicVolume").Click("Settings/ES").Click("Settings/TR");
        Assert.Equal(-25, game.App.Audio.Music.Level, tolerance: 1);
        Assert.True(game.ShowsText("Ayarlar"));

        game.Click($"Settings/{wayOut}").Wait(1);
        // Checking before the restart as well shows that leaving without saving undoes the changes
        // at once, not just at the next launch.
        AssertKept();
        game.Restart();
        AssertKept();

        void AssertKept()
        {
            Assert.Equal(kept ? -25 : 0, game.App.Audio.Music.Level, tolerance: 1);
            Assert.Equal(kept ? Language.TR : Language.EN, LocalizationManager.Instance.CurrentLanguage);
        }
    }

    [Fact]
    public void Only_web_addresses_get_a_link_button()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        game.Services.Device.Links[Link.Website] = "https://example.org/daro";
        // A file address must not become a button, which leaves the website's as the single child
        // under Links.
        game.Services.Device.Links[Link.Privacy] = "file:///bin/sh";

        Open(game).Click("LinkWebsite");

        Assert.Equal([new Uri("https://example.org/daro")], game.Services.Device.OpenedLinks);
        Assert.Single(game.Find<UiNode>("Links").Children);
    }

    [Fact]
    public void Deleting_the_account_signs_out_once_the_server_has_closed_it()
    {
        using var game = Open(GameDriver.InPlay(Saves.Tenant()));
        game.Services.Network.Fail("account/close");
        // The first ButtonLeft confirms the deletion and the second closes the popup that follows
        // the failed call. The account must still be signed in.
        game.Click("DeleteAccount").Click("ButtonLeft").Wait(1).Click("ButtonLeft");
        Assert.NotNull(AccountManager.Instance.Account);

        game.Services.Network.Mend();
        // Signing up under the same username works only if the server has really released it, and
        // the old character must not return with it.
        game.Click("DeleteAccount").Click("ButtonLeft").WaitForScene(SceneNames.Welcome).SignUp(Saves.Username);

        Assert.False(SaveManager.Instance.ExistsData(SaveDataType.Character, Saves.CharacterName));
    }

    [Fact]
    public void A_leaderboard_ranks_each_characters_best_score_under_their_portraits()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var board = Settings.Instance.BasketballScorersLeaderboard;
        foreach (var (player, score) in new[] { ("Bea", 12), ("Ada", 31), ("Ada", 7), ("Cem", 9) })
        {
            // Scores are credited to whichever character is active, so this is set before each
            // report. Ada's 7 comes after her 31 and must not replace it.
            SaveManager.Instance.ActiveCharacter = player;
            SDKManager.Instance.ReportScore(board, score);
        }

        SDKManager.Instance.GameServices.ShowLeaderboard(board);

        Assert.Equal([new("Ada", 31), new("Bea", 12), new("Cem", 9)], game.Services.GameServices.Ranking(board));
        Assert.True(game.Wait(1).ShowsText("Bea"));
        // Ada's own portrait stands on the podium; nobody on this computer is called Bea or Cem, so theirs are
        // stand-ins, each their own and the same each time.
        var (ada, bea, cem) = (PortraitAt(game, "Place1"), PortraitAt(game, "Place2"), PortraitAt(game, "Place3"));
        Assert.DoesNotContain(ada.Sprite, Resources.List<Sprite>("UI/stand-ins/").Select(Resources.Require<Sprite>));
        Assert.Equal(Helpers.StandInPortrait("Bea"), bea.Sprite);
        Assert.Equal(Helpers.StandInPortrait("Cem"), cem.Sprite);
        Assert.NotEqual(bea.Sprite, cem.Sprite);
    }

    /// <summary>
    /// The first Image named "Portrait" at or below the given node is taken, and First throws if
    /// there is none.
    /// </summary>
    private static Image PortraitAt(GameDriver game, string place) =>
        game.Find<UiNode>(place).SelfAndDescendants().OfType<Image>().First(image => image.Name == "Portrait");

    private static GameDriver Open(GameDriver game) => game.Click("SettingsButton");
}
