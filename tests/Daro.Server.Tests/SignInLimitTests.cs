using Microsoft.Extensions.Configuration;

namespace Daro.Server.Tests;

public class SignInLimitTests : TestServer
{
    private const string Wrong = "22222";

    [Fact]
    public async Task An_address_gets_three_codes_a_quarter_hour_and_a_strangers_spoil_none_of_the_owners()
    {
        (await Stranger.Register("ada", "ada@example.org")).Ok();
        var owners = CodeFor("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        (await stranger.Authenticate("ada")).Ok();
        (await stranger.Authenticate("ada")).Ok();
        var lastMailed = CodeFor("ada");

        var refused = await stranger.Authenticate("ada");
        Assert.Equal((429, TimeSpan.FromMinutes(15)), (refused.Status, refused.RetryAfter));
        Assert.NotEmpty(refused.Reason!);
        Assert.Equal(lastMailed, CodeFor("ada"));

        Clock.Advance(TimeSpan.FromMinutes(14));
        Assert.Equal(TimeSpan.FromMinutes(1), (await Stranger.Authenticate("ada")).RetryAfter);
        (await Stranger.Login("ada", owners)).Ok();
        Clock.Advance(TimeSpan.FromMinutes(1));
        (await Stranger.Authenticate("ada")).Ok();
    }

    [Fact]
    public async Task Wrong_codes_from_one_client_wait_ever_longer_up_to_a_week_and_leave_the_owner_be()
    {
        await SignUp("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        await GuessWrong(stranger, "ada", times: 10);
        Assert.Equal(TimeSpan.FromHours(1), (await stranger.Login("ada", Wrong)).RetryAfter);
        (await Stranger.Authenticate("ada")).Ok();
        (await Stranger.Login("ada", CodeFor("ada"))).Ok();

        // Addresses with no account are guessed at too, and spare this test the address's own limit.
        var waited = 1;
        foreach (var hours in new[] { 2, 4, 8, 16, 32, 64, 128, 168, 168 })
        {
            Clock.Advance(TimeSpan.FromHours(waited));
            await GuessWrong(stranger, $"nobody{hours}", times: 10);
            var refused = await stranger.Login("ada", Wrong);
            Assert.Equal((hours, 429), (refused.RetryAfter!.Value.TotalHours, refused.Status));
            waited = hours;
        }

        Clock.Advance(TimeSpan.FromDays(7 + 7));
        await GuessWrong(stranger, "nobody", times: 10);
        Assert.Equal(TimeSpan.FromHours(1), (await stranger.Login("ada", Wrong)).RetryAfter);
    }

    [Fact]
    public async Task Wrong_codes_for_one_address_from_many_clients_shut_it_for_ever_longer_up_to_a_day()
    {
        await SignUp("ada");
        var clients = 2;
        foreach (var hours in new[] { 1, 2, 4, 8, 16, 24, 24 })
        {
            (await Stranger.Authenticate("ada")).Ok();
            await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);
            await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);

            var refused = await (Stranger with { From = $"127.0.0.{clients}" }).Login("ada", Wrong);
            Assert.Equal((hours, 429), (refused.RetryAfter!.Value.TotalHours, refused.Status));
            Assert.Equal(429, (await Stranger.Login("ada", CodeFor("ada"))).Status);
            Clock.Advance(TimeSpan.FromHours(hours));
        }

        Clock.Advance(TimeSpan.FromDays(7));
        await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);
        await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);
        Assert.Equal(TimeSpan.FromHours(1), (await Stranger.Login("ada", Wrong)).RetryAfter);
    }

    [Fact]
    public void The_shipped_settings_hold_the_default_limits_and_a_bad_figure_is_named()
    {
        Assert.Equal(new SignInLimits(), SignInLimits.From(SettingsFile.Load()));

        var settings = new ConfigurationBuilder()
            .AddInMemoryCollection([KeyValuePair.Create("SignIn:FirstWaitMinutes", (string?)"-5")])
            .Build();
        Assert.Contains(
            "SignIn:FirstWaitMinutes",
            Assert.Throws<FormatException>(() => SignInLimits.From(settings)).Message
        );
    }

    private static async Task GuessWrong(Client client, string name, int times)
    {
        for (var i = 0; i < times; i++)
            Assert.Equal(400, (await client.Login(name, Wrong)).Status);
    }
}
