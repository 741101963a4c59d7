/*
 * Checks how many accounts one client may register and how long an unconfirmed one holds its name,
 * address and photo. Time passes when a test advances Clock, and separate clients are played by
 * giving Stranger another loopback address in From. Photos are counted by reading the database
 * file directly.
 */
using Microsoft.Data.Sqlite;

namespace Daro.Server.Tests;

public class RegistrationTests : TestServer
{
    [Fact]
    public async Task One_client_registers_a_few_accounts_and_then_waits_ever_longer_while_others_are_let_be()
    {
        await SignUp("ada");
        var stranger = Stranger with { From = "127.0.0.2" };
        // These three refusals use up none of the client's allowance, since three of the
        // registrations below still succeed.
        for (var i = 0; i < 3; i++)
            Assert.Equal((409, "Username"), await Status(stranger.Register("ada", $"ada{i}@example.org")));

        // Sent together so that the limit has to hold for simultaneous requests too: three of the
        // eight pass and five get 429.
        var sentAtOnce = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(i => Status(stranger.Register($"bot{i}", $"bot{i}@example.org")))
        );
        Assert.Equal(3, sentAtOnce.Count(answer => answer.Status == 200));
        Assert.All(sentAtOnce.Where(answer => answer.Status != 200), answer => Assert.Equal(429, answer.Status));
        Assert.Equal(TimeSpan.FromHours(1), (await stranger.Register("late", "late@example.org")).RetryAfter);
        (await Stranger.Register("bea", "bea@example.org")).Ok();

        Clock.Advance(TimeSpan.FromHours(1));
        for (var i = 0; i < 3; i++)
            (await stranger.Register($"next{i}", $"next{i}@example.org")).Ok();
        // After the first hour's wait three more are allowed, and the next wait doubles to two
        // hours.
        Assert.Equal(TimeSpan.FromHours(2), (await stranger.Register("late", "late@example.org")).RetryAfter);
    }

    [Fact]
    public async Task An_account_whose_code_is_never_typed_gives_up_its_name_address_and_photo_after_a_day()
    {
        (await Stranger.Register("ada", "ada@example.org", photo: new byte[1000])).Ok();
        var bea = await SignUp("bea", photo: new byte[10]);
        (await Stranger.Register("cem", "cem@example.org")).Ok();
        Clock.Advance(TimeSpan.FromHours(20));
        (await Stranger.Authenticate("cem")).Ok();
        // Cem types a code at hour 20, within the day, and so keeps the account; ada never does.
        var cem = (await Stranger.Login("cem", CodeFor("cem"))).Ok();

        // The age of a registration has to outlast a restart: at hour 23 ada's name and address
        // are still taken, and at hour 25 they are free.
        await Restart();
        Clock.Advance(TimeSpan.FromHours(3));
        var other = Stranger with { From = "127.0.0.2" };
        Assert.Equal((409, "Username"), await Status(other.Register("ada", "ada2@example.org")));
        Assert.Equal((409, "Email"), await Status(other.Register("ada2", "ada@example.org")));

        Clock.Advance(TimeSpan.FromHours(2));
        Assert.Equal(404, (await Stranger.Authenticate("ada")).Status);
        // Ada's photo of 1000 bytes is gone, and bea's of 10 remains.
        Assert.Equal([10], PhotoSizes());
        (await other.Register("ada", "ada@example.org")).Ok();

        Clock.Advance(TimeSpan.FromDays(2));
        // Bea's client dates from before the restart and needs the server's new address.
        Assert.Equal("bea", (string)(await (bea with { Address = Server.Address }).Me())["username"]!);
        Assert.Equal(200, (await Stranger.Authenticate("cem")).Status);
        Assert.Equal((int)cem["id"]!, (int)(await Stranger.Login("cem", CodeFor("cem"))).Ok()["id"]!);
    }

    /// <summary>
    /// The reason is dropped on success, so a pair can be compared without knowing the text of a
    /// 200 answer.
    /// </summary>
    private static async Task<(int Status, string? Reason)> Status(Task<Answer> call)
    {
        var answer = await call;
        return (answer.Status, answer.Status == 200 ? null : answer.Reason);
    }

    private int[] PhotoSizes()
    {
        // Opened read-only because the running server is using the same file.
        using var sql = new SqliteConnection($"Data Source={Path.Combine(Folder, "accounts.db")};Mode=ReadOnly");
        sql.Open();
        using var query = sql.CreateCommand();
        query.CommandText = "SELECT length(Bytes) FROM Photos";
        using var rows = query.ExecuteReader();
        var sizes = new List<int>();
        while (rows.Read())
            sizes.Add(rows.GetInt32(0));
        return [.. sizes];
    }
}
