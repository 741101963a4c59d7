/*
 * Checks what must survive between the game, its saves and the server: the account, its balance,
 * error reports and the remote configuration. Most tests start a game on a simulated server and
 * network, act through AccountManager or the services, and then restart or wait before looking.
 * Account objects are fetched again after a restart, because the new run loads its own.
 */
using System.Text.Json.Nodes;
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class AccountTests
{
    [Fact]
    public void The_cipher_matches_the_known_answer()
    {
        using var game = GameDriver.Fresh();
        // Fixes both the JSON writer and the cipher, as a change in either gives another text. The
        // letter outside ASCII covers the text encoding as well.
        Assert.Equal(
            "IvekQMSokL5cIHGY/JFKyu12yLV3J/bngget4/7TxDw=",
            Encryption.Encrypt(GameJson.Write(new { a = "ş" }))
        );
    }

    [Fact]
    public void The_last_of_many_balances_reaches_the_server_even_when_the_game_quits_at_once()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(diamonds: 5));
        // Taking 6 from 5 is refused and leaves the balance alone, so the thirty additions end at
        // 5 + 30 * 2 = 65.
        Assert.False(AccountManager.Instance.AddDiamond(-6, animated: false));
        for (var i = 0; i < 30; i++)
            AccountManager.Instance.AddDiamond(2, animated: false);

        // Restarts without waiting, so that the latest balance has to be sent on the way out.
        game.Restart();

        Assert.Equal(65, AccountManager.Instance.Diamond);
    }

    [Fact]
    public void The_vip_tier_and_its_reward_date_outlast_a_restart_and_a_new_tier_starts_afresh()
    {
        var today = Headless.Morning.Date;
        using var game = GameDriver.InPlay(
            Saves.Tenant().WithAccount(ada => ada.Data.Vip = new() { Type = VipType.Gold, LastVipRewardedDate = today })
        );
        // Setting the tier the account already has must keep the reward date; only the change to
        // platinum below clears it.
        AccountManager.Instance.SetVip(VipType.Gold);

        game.Restart();

        Assert.Same(CommonDatabase.Instance.Vips[VipType.Gold], AccountManager.Instance.VipDetail);
        Assert.Equal(today, AccountManager.Instance.Account!.Data.Vip!.LastVipRewardedDate);
        AccountManager.Instance.SetVip(VipType.Platinum);
        Assert.Null(AccountManager.Instance.Account.Data.Vip!.LastVipRewardedDate);
    }

    [Fact]
    public void A_token_left_in_the_clear_is_used_and_then_protected()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var account = AccountManager.Instance.Account!;
        // The game is quit before the file is written, as the receiver is evaluated first, so the
        // running game cannot write over it.
        File.WriteAllText(game.Quit().SavePath("Account"), GameJson.Write(account));

        game.Restart().Quit();

        Assert.DoesNotContain(account.Token!, File.ReadAllText(game.SavePath("Account")));
    }

    [Fact]
    public void Errors_close_together_go_up_in_one_batch_and_a_failed_upload_causes_no_other()
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).ExpectError("Oops");
        game.Services.Network.Fail("account/log-error");
        Log.Warning("Not worth sending");
        foreach (var message in new[] { "Oops 1", "Oops 1", "Oops 2" })
        {
            game.App.Logged.Raise(new LogEntry(LogKind.Error, message, "here"));
            game.Wait(0.5f);
        }

        game.Wait(5);

        // Single fails on no call as well as on a second one, so the failed upload neither repeats
        // nor reports itself within the wait.
        var upload = JsonNode.Parse(game.Services.Network.Calls.Single(call => call.Path == "account/log-error").Body)!;
        // The details are JSON kept as text, a list whose entries are JSON texts again. The
        // repeated "Oops 1" is sent once and the warning not at all, which leaves two records.
        var records = GameJson.Read<string[]>((string)upload["details"]!);
        Assert.Equal(2, records.Length);
        Assert.Equal("""{"condition":"Oops 1","stackTrace":"here","type":"Error","scene":"Home"}""", records[0]);
    }

    /// <summary>
    /// A value that cannot be read as a number leaves the cycle at 5, and an object is accepted
    /// both as it is and wrapped in a string. A reply that is not JSON changes nothing, so the
    /// subscriber gets its own fallback.
    /// </summary>
    [Theory]
    [InlineData("""{"money_offer_cycle_in_seconds": 30, "discount": {"id": 4}}""", 30, """{"id": 4}""")]
    [InlineData("""{"money_offer_cycle_in_seconds": "soon", "discount": "{\"id\": 4}"}""", 5, """{"id": 4}""")]
    [InlineData("<html>", 5, "{}")]
    public void The_remote_configuration_sets_what_it_can_and_reaches_a_late_subscriber_once(
        string json,
        int cycle,
        string discount
    )
    {
        using var game = GameDriver.Fresh(fresh => fresh.Services.SetRemoteConfig(json)).Wait(1);
        var heard = new List<string>();

        // Subscribes a second after the start, when the configuration has already arrived, and
        // must still be called exactly once.
        SaveManager.Instance.RemoteConfigLoadedAction.Add(
            SaveManager.Instance,
            config => heard.Add(config.GetJson("discount", "{}"))
        );
        game.Wait(1);

        Assert.Equal([discount], heard);
        Assert.Equal(
            (cycle, 5),
            (Settings.Instance.MoneyOfferCycleInSeconds, Settings.Instance.RandomItemOfferCycleInSeconds)
        );
    }

    [Fact]
    public void A_call_waits_for_the_network()
    {
        using var game = GameDriver
            .Fresh(fresh => fresh.Install(Saves.Tenant()).Services.Device.IsOnline = false)
            .Wait(10);
        Assert.Empty(game.Services.Network.Calls);

        game.Services.Device.IsOnline = true;
        // Play is reached only if the calls held back while offline go out now.
        game.WaitForPlay();
    }
}
