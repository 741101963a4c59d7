/*
 * Checks the limits on mailed codes and wrong guesses, both for one mail address and for one
 * client. Stranger plays the owner, and copies with another loopback address in From play
 * strangers, so each has its own count at the server. Clock is advanced by hand to the end of a
 * wait, and RetryAfter tells how long a refusal lasts. The last test compares the shipped settings
 * with the defaults in SignInLimits.
 */
using Microsoft.Extensions.Configuration;

namespace Daro.Server.Tests;

public class SignInLimitTests : TestServer
{
    private const string Wrong = "22222";

    [Fact]
    public async Task An_address_gets_three_codes_a_quarter_hour_and_a_strangers_spoil_none_of_the_owners()
    {
        (await Stranger.Register("ada", "ada@example.org")).Ok();
        // Kept now because CodeFor gives the newest code, and the stranger's requests below bring
        // newer ones.
        var owners = CodeFor("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        (await stranger.Authenticate("ada")).Ok();
        (await stranger.Authenticate("ada")).Ok();
        var lastMailed = CodeFor("ada");

        var refused = await stranger.Authenticate("ada");
        // The registration and the stranger's two requests make three codes, so the fourth request
        // must wait the full quarter hour. The newest code is still the same afterwards, so the
        // refusal mailed nothing.
        Assert.Equal((429, TimeSpan.FromMinutes(15)), (refused.Status, refused.RetryAfter));
        Assert.NotEmpty(refused.Reason!);
        Assert.Equal(lastMailed, CodeFor("ada"));

        Clock.Advance(TimeSpan.FromMinutes(14));
        // Fourteen of the fifteen minutes have passed, which leaves one. The owner's first code
        // still signs in, although two newer ones were sent.
        Assert.Equal(TimeSpan.FromMinutes(1), (await Stranger.Authenticate("ada")).RetryAfter);
        (await Stranger.Login("ada", owners)).Ok();
        Clock.Advance(TimeSpan.FromMinutes(1));
        (await Stranger.Authenticate("ada")).Ok();
    }

    [Fact]
    public async Task A_stranger_who_asks_the_moment_each_wait_ends_takes_no_more_than_its_own_share_of_codes()
    {
        await SignUp("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        var (strangers, owners, strangerMayAsk) = (0, 0, Clock.GetUtcNow());
        // Two hours pass in steps of a minute. The stranger goes first in each minute, so it has
        // the first chance at a place that has just come free.
        for (var minute = 0; minute < 120; minute++, Clock.Advance(TimeSpan.FromMinutes(1)))
        {
            // Asks again until refused, then not before the refusal's wait is over. The loop is
            // skipped while that wait still runs.
            for (var asked = Clock.GetUtcNow() >= strangerMayAsk; asked; )
            {
                var answer = await stranger.Authenticate("ada");
                asked = answer.Status == 200;
                strangers += asked ? 1 : 0;
                strangerMayAsk = Clock.GetUtcNow() + (answer.RetryAfter ?? TimeSpan.Zero);
            }

            // The owner tries every fifth minute, 24 times in all, without heeding the waits.
            if (minute % 5 != 0)
                continue;
            var owner = await Stranger.Authenticate("ada");
            owners += owner.Status == 200 ? 1 : 0;
            Assert.True(owner.Status is 200 or 429, owner.Text);
        }

        // At three codes a quarter hour the two hours have room for about 24. The stranger may
        // take no more than half of them, and the owner must get at least four.
        Assert.InRange(strangers, 1, 12);
        Assert.InRange(owners, 4, 12);
    }

    [Fact]
    public async Task A_refusal_for_codes_sent_lately_says_so_and_the_newest_of_them_still_signs_in()
    {
        (await Stranger.Register("ada", "ada@example.org")).Ok();
        var stranger = Stranger with { From = "127.0.0.2" };
        (await stranger.Authenticate("ada")).Ok();
        (await stranger.Authenticate("ada")).Ok();

        var refused = await Stranger.Authenticate("ada");
        // The address has had its three codes, but unused ones remain, so the reason points to
        // them and the newest one works.
        Assert.Equal((429, "CodesSentLately"), (refused.Status, refused.Reason));
        (await Stranger.Login("ada", CodeFor("ada"))).Ok();

        // Signing in used the codes up, so none is left to type.
        refused = await Stranger.Authenticate("ada");
        Assert.Equal((429, TimeSpan.FromMinutes(15)), (refused.Status, refused.RetryAfter));
        Assert.NotEqual("CodesSentLately", refused.Reason);

        // A client that has asked for its share is told only to wait, since the address may have had no code.
        Limits = Limits with
        {
            CodesPerClient = 2,
        };
        // The changed limits reach the server when it starts again, and the stranger is then made
        // anew from Stranger.
        await Restart();
        stranger = Stranger with { From = "127.0.0.2" };
        (await Stranger.Register("bea", "bea@example.org")).Ok();
        (await Stranger.Register("cem", "cem@example.org")).Ok();
        (await stranger.Authenticate("bea")).Ok();
        (await stranger.Authenticate("cem")).Ok();
        // Bea's address has had two codes, one fewer than its limit, so this refusal comes from
        // the client's own limit of two, with a wait of an hour.
        refused = await stranger.Authenticate("bea");
        Assert.Equal((429, TimeSpan.FromHours(1)), (refused.Status, refused.RetryAfter));
        Assert.NotEqual("CodesSentLately", refused.Reason);
    }

    [Fact]
    public async Task A_strangers_wrong_codes_spoil_none_that_the_owner_was_sent_and_the_code_screen_still_opens()
    {
        await SignUp("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        (await stranger.Authenticate("ada")).Ok();
        (await stranger.Authenticate("ada")).Ok();
        // Ten and nine wrong codes make 19, one short of the 20 that shut an address, and neither
        // client goes beyond the ten it may get wrong.
        await GuessWrong(stranger, "ada", times: 10);
        await GuessWrong(Stranger with { From = "127.0.0.3" }, "ada", times: 9);

        var refused = await Stranger.Authenticate("ada");
        // The sign-up and the stranger's two requests used the three codes. The wrong guesses have
        // not spoilt the newest, so the refusal still speaks of codes sent and the owner gets in.
        Assert.Equal((429, "CodesSentLately"), (refused.Status, refused.Reason));
        (await Stranger.Login("ada", CodeFor("ada"))).Ok();
    }

    [Fact]
    public async Task Wrong_codes_from_one_client_wait_ever_longer_up_to_a_week_and_leave_the_owner_be()
    {
        await SignUp("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        await GuessWrong(stranger, "ada", times: 10);
        // The first ten wrong codes are answered with 400 and the eleventh attempt with 429. The
        // owner, coming from another address, can still ask for a code and sign in.
        Assert.Equal(TimeSpan.FromHours(1), (await stranger.Login("ada", Wrong)).RetryAfter);
        (await Stranger.Authenticate("ada")).Ok();
        (await Stranger.Login("ada", CodeFor("ada"))).Ok();

        // Addresses with no account are guessed at too, and spare this test the address's own limit.
        var waited = 1;
        // The wait doubles from one hour to 128 and then stops at 168, a week; the second 168
        // shows that it grows no further.
        foreach (var hours in new[] { 2, 4, 8, 16, 32, 64, 128, 168, 168 })
        {
            // Waits out the previous refusal exactly, after which ten more guesses are allowed
            // before the next, longer one.
            Clock.Advance(TimeSpan.FromHours(waited));
            await GuessWrong(stranger, $"nobody{hours}", times: 10);
            var refused = await stranger.Login("ada", Wrong);
            Assert.Equal((hours, 429), (refused.RetryAfter!.Value.TotalHours, refused.Status));
            waited = hours;
        }

        // Seven days end the last wait and seven quiet ones follow, after which the waits start
        // again at one hour.
        Clock.Advance(TimeSpan.FromDays(7 + 7));
        await GuessWrong(stranger, "nobody", times: 10);
        Assert.Equal(TimeSpan.FromHours(1), (await stranger.Login("ada", Wrong)).RetryAfter);
    }

    [Fact]
    public async Task Wrong_codes_for_one_address_from_many_clients_shut_it_for_ever_longer_up_to_a_day()
    {
        await SignUp("ada");
        var clients = 2;
        // The wait for the address doubles up to 16 hours and is then held at 24, tested twice.
        foreach (var hours in new[] { 1, 2, 4, 8, 16, 24, 24 })
        {
            (await Stranger.Authenticate("ada")).Ok();
            // Two clients with ten wrong codes each make the 20 that shut the address. Fresh
            // loopback addresses are used up in each round, so no client's own wait gets in the
            // way.
            await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);
            await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);

            // This client has guessed nothing yet, so the refusal belongs to the address. Its
            // number is not used up, and it can still make ten guesses in the next round, so a
            // refused attempt does not count against it.
            var refused = await (Stranger with { From = $"127.0.0.{clients}" }).Login("ada", Wrong);
            Assert.Equal((hours, 429), (refused.RetryAfter!.Value.TotalHours, refused.Status));
            // While the address is shut, even the right code is refused.
            Assert.Equal(429, (await Stranger.Login("ada", CodeFor("ada"))).Status);
            Clock.Advance(TimeSpan.FromHours(hours));
        }

        // The last shutting is already over, and seven more quiet days bring the wait back to one
        // hour.
        Clock.Advance(TimeSpan.FromDays(7));
        await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);
        await GuessWrong(Stranger with { From = $"127.0.0.{clients++}" }, "ada", times: 10);
        Assert.Equal(TimeSpan.FromHours(1), (await Stranger.Login("ada", Wrong)).RetryAfter);
    }

    [Fact]
    public void The_shipped_settings_hold_the_default_limits_and_a_bad_figure_is_named()
    {
        // Compared by value, so a figure changed in either the settings file or the defaults, but
        // not in both, fails here.
        Assert.Equal(new SignInLimits(), SignInLimits.From(SettingsFile.Load()));

        // The bad figure is the sole entry, and the message must give its full key, so that
        // whoever edits the settings can find it.
        var settings = new ConfigurationBuilder()
            .AddInMemoryCollection([KeyValuePair.Create("SignIn:FirstWaitMinutes", (string?)"-5")])
            .Build();
        Assert.Contains(
            "SignIn:FirstWaitMinutes",
            Assert.Throws<FormatException>(() => SignInLimits.From(settings)).Message
        );
    }

    /// <summary>
    /// Each guess must be answered with 400, so a limit that sets in early fails here and not in
    /// the caller's later check. Callers must therefore ask for no more guesses than the client and
    /// the address have left.
    /// </summary>
    private static async Task GuessWrong(Client client, string name, int times)
    {
        for (var i = 0; i < times; i++)
            Assert.Equal(400, (await client.Login(name, Wrong)).Status);
    }
}
