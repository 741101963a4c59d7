/*
 * Exercises accounts from registration to closing, through requests to a running server. The
 * fixture gives each test its own server, data folder and clock, so ids begin at 1 and time moves
 * only when a test advances it. SignUp registers, reads the code out of the mail in the outbox
 * folder and logs in, which yields a client with a token; Stranger makes the requests that need
 * none. Refusals are checked by status and often by reason, while Ok() stands where success is
 * required.
 */
namespace Daro.Server.Tests;

public class SignInTests : TestServer
{
    [Fact]
    public async Task A_new_account_signs_in_with_its_mailed_code_and_survives_a_restart()
    {
        var ada = await SignUp("ada", photo: "picture"u8.ToArray());
        // The token was issued before the restart, so the requests below succeed only if account,
        // photo and sign-in are all read back from the folder. The new server may listen at
        // another address, hence the changed client.
        await Restart();
        ada = ada with { Address = Server.Address };

        Assert.Equal(
            """{"id":1,"username":"ada","fullname":"Şule Gül","profile_photo":"account/photo","provider":"Varnel","third_party_id":null,"character_slot_count":2,"diamond":0,"role":0,"data":null}""",
            System.Text.RegularExpressions.Regex.Unescape((await ada.Get("account/me")).Text)
        );
        Assert.Equal("picture", (await ada.Get("account/photo")).Text);
        Assert.Equal("1.txt", Path.GetFileName(MailTo("ada")));
        // Windows has no Unix file modes and the call would throw there. Equality means that any
        // right for group or others fails the test.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(MailTo("ada")));
    }

    [Fact]
    public async Task The_database_is_private_and_holds_no_token()
    {
        var ada = await SignUp("ada");
        await Restart();

        // The restarted server may still have the database open for writing, so the read has to
        // share both reading and writing.
        using var file = File.Open(
            Path.Combine(Folder, "accounts.db"),
            FileMode.Open,
            FileAccess.Read,
            FileShare.ReadWrite
        );
        var stored = await new StreamReader(file).ReadToEndAsync();
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file.Name));
        // Finding the address shows that plain text in the file can be found this way; without
        // that, the missing token would prove nothing.
        Assert.Contains("ada@example.org", stored);
        Assert.DoesNotContain(ada.Token!, stored);
    }

    /// <summary>
    /// Each row collides in one field only, and there only by letter case, so the reason has to
    /// name that field.
    /// </summary>
    [Theory]
    [InlineData("ADA", "other@example.org", "Username")]
    [InlineData("other", "Ada@Example.org", "Email")]
    public async Task A_taken_name_or_address_is_named(string username, string email, string reason)
    {
        await SignUp("ada");
        var answer = await Stranger.Register(username, email);
        Assert.Equal((409, reason), (answer.Status, answer.Reason));
    }

    /// <summary>
    /// Each row pairs one bad name with a good one, so the answer must name the right field. Raw
    /// length does not help: "b" with three combining accents and two spaces is six characters but
    /// one letter. Two letters among invisible marks are refused as a username, while the three of
    /// "bea" are accepted in the next test.
    /// </summary>
    [Theory]
    [InlineData("   ", "bea", "fullname")]
    [InlineData("\u00A0\u00A0", "bea", "fullname")]
    [InlineData("\u0301", "bea", "fullname")]
    [InlineData("Bea", "   ", "username")]
    [InlineData("Bea", "\u00A0\u2007\u00A0", "username")]
    [InlineData("Bea", "\u0301\u0301\u0301", "username")]
    [InlineData("Bea", " b\u0301\u0301\u0301 ", "username")]
    [InlineData("\u200B\u200B\u200B", "bea", "fullname")]
    [InlineData("Bea", "\u200Bb\u200Ce\u200D", "username")]
    [InlineData("Bea", "\u00B4\u00B4\u00B4", "username")]
    [InlineData("Bea", "b\u00A8^`", "username")]
    public async Task A_name_of_spaces_invisible_marks_or_lone_accents_is_refused(
        string fullname,
        string username,
        string field
    )
    {
        var answer = await Stranger.Register(username, "bea@example.org", fullname: fullname);
        Assert.Equal((400, $"Invalid {field}"), (answer.Status, answer.Reason));
    }

    [Fact]
    public async Task A_name_is_kept_without_the_spaces_around_it_or_its_invisible_marks()
    {
        (await Stranger.Register("\u00A0bea ", "bea@example.org", fullname: " Bea Lark\u00A0")).Ok();
        // Case, a zero-width space, a soft hyphen and a byte order mark all fall away, so each
        // spelling is "bea" again. The address is a new one, which leaves the username as the only
        // clash.
        foreach (var namesake in new[] { "BEA", "\u200Bbea", "be\u00ADa\uFEFF" })
        {
            var again = await Stranger.Register(namesake, "other@example.org");
            Assert.Equal((409, "Username"), (again.Status, again.Reason));
        }

        var bea = new Client(Server.Address, (string)(await Stranger.Login("bea", CodeFor("bea"))).Ok()["token"]!);
        var me = await bea.Me();
        // The space inside the full name stays; only those around it go.
        Assert.Equal(("bea", "Bea Lark"), ((string?)me["username"], (string?)me["fullname"]));
    }

    [Fact]
    public async Task A_code_is_good_once_and_for_a_quarter_hour()
    {
        await SignUp("ada");
        // SignUp has already spent this code, and the mail that holds it is still there to be
        // read.
        Assert.Equal(400, (await Stranger.Login("ada", CodeFor("ada"))).Status);

        await Stranger.Authenticate("ada");
        // Sixteen minutes is past the quarter hour and the fourteen below are within it. CodeFor
        // accepts a single mail to ada, so a fresh code must replace the earlier mail.
        Clock.Advance(TimeSpan.FromMinutes(16));
        Assert.Equal(400, (await Stranger.Login("ada", CodeFor("ada"))).Status);

        await Stranger.Authenticate("ada");
        Clock.Advance(TimeSpan.FromMinutes(14));
        (await Stranger.Login("ada", CodeFor("ada").ToLowerInvariant())).Ok();
    }

    [Fact]
    public async Task A_social_id_signs_in_only_when_vouched_for_and_never_reaches_an_email_account()
    {
        await SignUp("ada");
        Server.Vouch("Google", "id-1");
        // The provider has to match as well as the id. This refusal leaves the vouching for Google
        // unspent, as the next sign-in shows.
        Assert.Equal(403, (await Stranger.SocialLogin("Facebook", "id-1")).Status);

        // The address is that of ada, account 1, yet the sign-in must make account 2 and not open
        // hers.
        var first = (await Stranger.SocialLogin("Google", "id-1", "ada@example.org")).Ok();
        // One vouching pays for one sign-in. After another, the same id leads back to account 2.
        Assert.Equal(403, (await Stranger.SocialLogin("Google", "id-1")).Status);

        Server.Vouch("Google", "id-1");
        var second = (await Stranger.SocialLogin("Google", "id-1")).Ok();
        Assert.Equal((2, 2), ((int)first["id"]!, (int)second["id"]!));
    }

    [Fact]
    public async Task Closing_an_account_removes_all_of_it_and_frees_its_name_but_not_its_ids()
    {
        var ada = await SignUp("ada", photo: [1]);
        var character = await ada.Created("Ada");

        (await ada.Get("account/close")).Ok();
        Assert.Equal(401, (await ada.Get("account/me")).Status);
        Assert.Empty(Directory.GetFiles(Path.Combine(Folder, "outbox")));

        // SignUp throws if the name or address is still taken. Id 1 is not handed out again, so
        // the new account is 2, and a character of the same name gets a new id as well.
        var again = await SignUp("ada");
        Assert.Equal(2, (int)(await again.Me())["id"]!);
        Assert.Equal("[]", (await again.Get("character/list")).Text);
        Assert.NotEqual(character, await again.Created("Ada"));
    }

    [Fact]
    public async Task The_role_command_works_beside_a_running_server()
    {
        var ada = await SignUp("ada");

        // The command runs in the test's process on the folder the server is using. It finds "ada"
        // by "Ada", and the client sees the new role without a restart or another login; an
        // unknown name gives exit code 1.
        Assert.Equal(0, await Program.Main(["role", "Ada", "admin", "--data", Folder]));
        Assert.Equal(1, (int)(await ada.Me())["role"]!);
        Assert.Equal(1, await Program.Main(["role", "nobody", "admin", "--data", Folder]));
    }
}
