/*
 * Checks what the server does when its SQLite database or the log beside it is spoilt, and how
 * accounts are put back from a JSON text afterwards. The damage tests let a running server fill
 * its files, stop it, write spoilt bytes into Folder and call InitializeAsync again by hand;
 * InsideTheGame decides whether that start refuses or sets the files aside and begins empty. The
 * other tests hand one shared text, often altered with Replace, to Server.Relearn and look at the
 * outcome through clients. Files must be changed while the server is stopped, and InsideTheGame
 * set before InitializeAsync.
 */
using System.Buffers.Binary;
using Daro.Server.Storage;

namespace Daro.Server.Tests;

public class DamagedDataTests : TestServer
{
    /// <summary>
    /// Character 12 has data and 15 has none, which several tests tell apart. The tests alter this
    /// text by Replace on exact pieces such as "id": 7 with its space, so a change of spacing or
    /// wording here would make those replacements silently do nothing.
    /// </summary>
    private const string Relearning = """
        {
          "account": {"id": 7, "provider": "Varnel", "third_party_id": null, "username": "ada", "fullname": "Ada Lark",
                      "email": "ada@example.org", "slots": 3, "diamond": 40, "role": 1, "data": "{\"AdsRemoved\":true}",
                      "token": "kept-by-the-game"},
          "characters": [
            {"id": 12, "name": "Şule", "gender": 1, "money": 900, "level": 4, "look": [7], "skin_colour": "Femaleskin_2",
             "data": "{\"ActiveHouse\":2}"},
            {"id": 15, "name": "Zed", "gender": 0, "money": 5, "level": 1, "look": [], "skin_colour": null, "data": null}
          ]
        }
        """;

    private string DatabaseFile => Path.Combine(Folder, "accounts.db");

    /// <summary>
    /// These names are also what Spoil branches on. A name it does not know is cut to half its
    /// length, so a new kind of damage needs its own branch there.
    /// </summary>
    public static TheoryData<string> Damages => ["emptied", "cut short", "random bytes", "a spoilt page"];

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task Alone_the_server_refuses_a_damaged_database_names_it_and_leaves_it_as_it_is(string damage)
    {
        // The sound bytes are kept so that the end of the test can put them back.
        var good = await FilledDatabase();
        var spoilt = Spoil(good, damage);
        File.WriteAllBytes(DatabaseFile, spoilt);

        var refusal = await Assert.ThrowsAsync<DamagedDatabaseException>(InitializeAsync);

        Assert.Contains(DatabaseFile, refusal.Message);
        Assert.Contains("move it away", refusal.Message);
        // SQLite can report a spoilt page on several lines, so the message has to be brought down
        // to one.
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(spoilt, File.ReadAllBytes(DatabaseFile));
        // The pattern also matches a log, a shared-memory file or a copy set aside, so a single
        // match shows that the refused start left nothing beside the database.
        Assert.Single(Directory.GetFiles(Folder, "accounts.db*"));

        // Once the sound file is back, the same server folder must start normally and still know
        // the account, so a refusal must not leave a lasting mark.
        File.WriteAllBytes(DatabaseFile, good);
        await InitializeAsync();
        Assert.False(Server.KnowsNoAccount);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public async Task Inside_the_game_a_damaged_database_and_its_log_are_kept_aside_and_the_server_starts_afresh(
        string damage
    )
    {
        var spoilt = Spoil(await FilledDatabase(), damage);
        File.WriteAllBytes(DatabaseFile, spoilt);
        // These three bytes are no valid log, but they are easy to recognise when the kept copy is
        // compared below.
        File.WriteAllBytes(DatabaseFile + "-wal", "log"u8.ToArray());

        InsideTheGame = true;
        await InitializeAsync();

        Assert.True(Server.KnowsNoAccount);
        var keptAside = Server.DamagedDataSetAside!;
        Assert.Equal(Folder, Path.GetDirectoryName(keptAside));
        Assert.Contains("damaged", Path.GetFileName(keptAside));
        Assert.Equal(spoilt, File.ReadAllBytes(keptAside));
        // Both files are kept under names that differ just in "-wal" after "accounts.db", so the
        // log's name can be worked out from the one the server reports.
        Assert.Equal("log"u8.ToArray(), File.ReadAllBytes(keptAside.Replace("accounts.db", "accounts.db-wal")));
        (await Stranger.Register("ada", "ada@example.org")).Ok();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_spoilt_log_beside_a_sound_database_counts_as_damage_and_is_kept(bool insideTheGame)
    {
        // A crash leaves the changes since the last start in the log, and the database file as it was then.
        await SignUp("ada");
        // The files are copied while the server still runs, because an orderly stop makes SQLite
        // fold the log into the database and delete it, and no log would be left to spoil.
        var crash = Directory.CreateTempSubdirectory("daro-crash-").FullName;
        foreach (var file in Directory.GetFiles(Folder, "accounts.db*"))
            File.Copy(file, Path.Combine(crash, Path.GetFileName(file)));
        await Server.DisposeAsync();
        // The copies go back after the stop, overwriting what it left, so the next start finds the
        // folder as a crash would leave it.
        foreach (var file in Directory.GetFiles(crash))
            File.Move(file, Path.Combine(Folder, Path.GetFileName(file)), overwrite: true);
        var log = DatabaseFile + "-wal";
        var spoilt = Spoil(File.ReadAllBytes(log), "random bytes");
        File.WriteAllBytes(log, spoilt);

        InsideTheGame = insideTheGame;
        if (!insideTheGame)
        {
            var refusal = await Assert.ThrowsAsync<DamagedDatabaseException>(InitializeAsync);
            Assert.Contains("accounts.db-wal", refusal.Message);
            Assert.Equal(spoilt, File.ReadAllBytes(log));
            // The refusal left both files in place, so the same folder can be started again inside
            // the game, and both cases end in the same checks.
            InsideTheGame = true;
        }
        await InitializeAsync();

        Assert.True(Server.KnowsNoAccount);
        // The log is kept byte for byte, and the account is gone although the database file was
        // sound, since the two are set aside together.
        Assert.Equal(spoilt, File.ReadAllBytes(Server.DamagedDataSetAside!.Replace("accounts.db", "accounts.db-wal")));
    }

    [Fact]
    public async Task A_relearned_account_goes_on_with_its_token_ids_slots_diamonds_and_characters()
    {
        Server.Relearn(Relearning);
        // The client is built straight from the token in the text, with no sign-in, so the token
        // itself must have been taken over.
        var ada = new Client(Server.Address, "kept-by-the-game");

        var me = await ada.Me();
        Assert.Equal(
            (7, 3, 40, 1, """{"AdsRemoved":true}"""),
            (
                (int)me["id"]!,
                (int)me["character_slot_count"]!,
                (int)me["diamond"]!,
                (int)me["role"]!,
                (string?)me["data"]
            )
        );
        var listed = (await ada.Get("character/list")).Ok().AsArray();
        Assert.Equal([12, 15], listed.Select(character => (int)character!["id"]!));
        var copy = (await ada.Get("character/12")).Ok();
        Assert.Equal(("""{"ActiveHouse":2}""", 900), ((string?)copy["data"], (int)copy["money"]!));
        // The time of the copy is the server's clock at relearning, compared in whole seconds.
        // Character 15 came without data, so it has no such time.
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeSeconds(), ((DateTimeOffset)copy["pushed_at"]!).ToUnixTimeSeconds());
        Assert.Null((await ada.Get("character/15")).Ok()["pushed_at"]);

        // The name differs from the relearned "Şule" in case alone and still clashes. New ids go
        // on after the highest relearned one, 15, so Bea gets 16 and fills the third slot.
        Assert.Equal(409, (await ada.Create("şule")).Status);
        Assert.Equal(16, await ada.Created("Bea"));
        (await Stranger.Authenticate("ada")).Ok();
        (await Stranger.Login("ada", CodeFor("ada"))).Ok();
        Server.Relearn(Relearning);
        // The same text with the same token may come again and adds nothing: two relearned
        // characters and Bea make three. With another token the existing account is refused.
        Assert.Equal(3, (await ada.Get("character/list")).Ok().AsArray().Count);
        Assert.Throws<InvalidOperationException>(() => Server.Relearn(Relearning.Replace("kept-by", "guessed-by")));
    }

    [Fact]
    public async Task A_relearned_name_from_before_the_rules_on_names_goes_back_unchanged_but_cannot_be_taken_anew()
    {
        // The doubled backslash leaves a JSON escape in the text, so the name is read as a space,
        // "ada" and a no-break space.
        Server.Relearn(Relearning.Replace("\"ada\"", "\" ada\\u00A0\""));
        var ada = new Client(Server.Address, "kept-by-the-game");

        (await ada.Update(" ada\u00A0", diamond: 41)).Ok();
        // The odd name is accepted when sent back exactly as held, and the balance sent with it is
        // stored. A different name made of blanks gets 400.
        Assert.Equal((" ada\u00A0", 41), ((string?)(await ada.Me())["username"], (int)(await ada.Me())["diamond"]!));
        Assert.Equal(400, (await ada.Update("\u00A0 \u00A0", diamond: 41)).Status);
        (await ada.Update("ada", diamond: 41)).Ok();
        Assert.Equal("ada", (string?)(await ada.Me())["username"]);
    }

    [Fact]
    public async Task An_account_relearned_while_signed_out_is_signed_in_to_by_its_address_with_all_it_had()
    {
        // The quotes are replaced along with the token, which makes it a JSON null and not the
        // word "null".
        var signedOut = Relearning.Replace("\"kept-by-the-game\"", "null");
        Server.Relearn(signedOut);

        (await Stranger.Authenticate("ada")).Ok();
        var account = (await Stranger.Login("ada", CodeFor("ada"))).Ok();
        Assert.Equal(
            (7, 3, 40),
            ((int)account["id"]!, (int)account["character_slot_count"]!, (int)account["diamond"]!)
        );
        // Without a token to match, a repeat is refused once the account exists, unlike the repeat
        // with the right token.
        Assert.Throws<InvalidOperationException>(() => Server.Relearn(signedOut));
    }

    [Fact]
    public void Only_a_character_with_a_copy_of_its_data_counts_as_held_and_only_by_its_own_account()
    {
        Server.Relearn(Relearning);

        // The name is compared without regard to case. Each refusal below breaks one condition: no
        // data for 15, another account's id, then a name that belongs to another character.
        Assert.True(Server.HoldsCopyOf(7, 12, "şule"));
        Assert.False(Server.HoldsCopyOf(7, 15, "Zed"));
        Assert.False(Server.HoldsCopyOf(8, 12, "Şule"));
        Assert.False(Server.HoldsCopyOf(7, 12, "Zed"));
    }

    [Fact]
    public async Task An_account_made_after_the_loss_takes_back_the_characters_with_the_slots_they_need()
    {
        var bob = await SignUp("bob");
        // Bob is the first account in an empty database and so has id 1. The text is given that id
        // and his token to pass as his.
        Server.Relearn(Relearning.Replace("\"id\": 7", "\"id\": 1").Replace("kept-by-the-game", bob.Token));

        var me = await bob.Me();
        // The name and diamonds stay bob's own, not the text's "ada" and 40. A new account has two
        // slots, so the three come from the text.
        Assert.Equal(("bob", 0, 3), ((string?)me["username"], (int)me["diamond"]!, (int)me["character_slot_count"]!));
        var listed = (await bob.Get("character/list")).Ok().AsArray();
        Assert.Equal([12, 15], listed.Select(character => (int)character!["id"]!));
    }

    /// <summary>A database with an account and a character in it, on the disk and with the server stopped.</summary>
    private async Task<byte[]> FilledDatabase()
    {
        var ada = await SignUp("ada");
        (await ada.Push(await ada.Created("Şule"), money: 900)).Ok();
        // Closing the database brings the log's changes into the main file; read earlier, the
        // bytes might lack the account or the character.
        await Server.DisposeAsync();
        return File.ReadAllBytes(DatabaseFile);
    }

    /// <summary>
    /// Returns a new array and leaves the content as it was, since a caller may still need the
    /// sound bytes.
    /// </summary>
    private static byte[] Spoil(byte[] content, string damage)
    {
        if (damage == "a spoilt page")
            return SpoiltLastPage(content);
        if (damage != "random bytes")
            return content[..(damage == "emptied" ? 0 : content.Length / 2)];
        var noise = new byte[content.Length];
        // The fixed seed gives the same noise on each run, so a failure can be repeated.
        new Random(1).NextBytes(noise);
        return noise;
    }

    // A page that claims more cells than it can hold, which SQLite's own check reports on more than one line.
    private static byte[] SpoiltLastPage(byte[] content)
    {
        var spoilt = content.ToArray();
        // SQLite keeps the page size as a big-endian number at offset 16 of the file, and a page's
        // cell count at offset 3 of its b-tree header. With pages of 4096 in a file of 20480
        // bytes, the last page starts at 16384 and the count is written at 16387. The last page
        // must not be the first, whose b-tree header comes after the 100-byte file header.
        var pageSize = BinaryPrimitives.ReadUInt16BigEndian(content.AsSpan(16));
        BinaryPrimitives.WriteUInt16BigEndian(spoilt.AsSpan(content.Length - pageSize + 3), ushort.MaxValue);
        return spoilt;
    }
}
