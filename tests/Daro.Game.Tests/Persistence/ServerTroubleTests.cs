/*
 * Feeds the game failed and nonsensical server answers through the test network and checks that it
 * neither breaks nor loses anything. At launch a bad answer must lead to a retry button, during
 * play it must go unnoticed, and a bad configuration must not prevent a start. The tests share
 * BadAnswers, and Mend ends the trouble where recovery is checked.
 */
using System.Net;
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class ServerTroubleTests
{
    /// <summary>No answer at all, and then successes that make no sense.</summary>
    private static readonly string?[] BadAnswers =
    [
        null,
        "",
        "<html>Welcome to our wifi</html>",
        "null",
        "{}",
        "[null]",
        "[{}]",
        """{"id": "Ada", "special_events": 5, "discount": []}""",
    ];

    [Theory]
    [InlineData("account/me")]
    [InlineData("character/list")]
    [InlineData("character/1")]
    public void Launch_and_menu_offer_a_retry_until_the_answer_makes_sense(string call)
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 321, diamonds: 7)).Wait(16).Quit();
        // Without the local character file, the game has to ask the server for it, which brings
        // this call into play.
        if (call == "character/1")
            File.Delete(game.SavePath("Ada.character"));
        var network = game.Services.Network;
        network.Fail(call, HttpStatusCode.BadGateway);
        game.Launch().WaitUntil(() => game.ShowsText(Texts.Get("TryAgain")));

        foreach (var answer in BadAnswers)
        {
            network.Garble(call, answer);
            // The click needs the retry button to be there, so each round also proves that the
            // previous answer was turned down.
            game.ClickText(Texts.Get("TryAgain")).Wait(2);
        }
        network.Mend();
        game.ClickText(Texts.Get("TryAgain")).WaitForPlay();

        Assert.Equal((321, 7), (game.Character.Money, AccountManager.Instance.Diamond));
    }

    [Fact]
    public void Play_goes_on_whatever_the_server_answers_and_what_it_missed_arrives_later()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        foreach (var answer in BadAnswers)
        {
            game.Services.Network.Garble(TestNetwork.AnyCall, answer);
            // Each of the eight bad answers costs one unconfirmed diamond. With the one added
            // after mending, nine must be there after the restart.
            AccountManager.Instance.AddDiamond(1, animated: true);
            CharacterManager.Instance.PushAutoSave();

            game.WaitMinutes(2);
            Assert.False(game.Shows("Popup") || Loading.IsShown);
        }

        game.Services.Network.Mend();
        AccountManager.Instance.AddDiamond(1, animated: true);
        game.Restart();
        Assert.Equal(BadAnswers.Length + 1, AccountManager.Instance.Diamond);
    }

    [Fact]
    public void The_game_starts_without_a_sensible_remote_configuration()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithLevel(5));
        foreach (var answer in BadAnswers.Append("""{"special_events": [null, {}], "discount": {"id": 9}}"""))
        {
            game.Services.Network.Garble("config", answer);
            // There is nothing to assert: the test passes if each restart reaches play and runs
            // on.
            game.Restart().WaitMinutes(2);
        }
    }
}
