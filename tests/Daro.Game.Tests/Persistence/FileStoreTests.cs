/*
 * Exercises the store beneath the saves: how keys become file names, when changes reach the disk,
 * and what happens to unreadable files, failed writes and links. Changes go through
 * SaveManager.Instance.Files, which answers reads at once and writes later, so tests that look at
 * the disk call Quit or Flush first. Unreadable content is planted directly with File calls and
 * must survive under another name. Tests that provoke an error announce it with ExpectError.
 */
using CsCheck;
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class FileStoreTests
{
    /// <summary>
    /// The percent sign is escaped as well: "a%2Fb" becomes "a%252Fb" and so cannot meet "a/b",
    /// which becomes "a%2Fb". Con is a device name on Windows and has its first letter escaped,
    /// while Connie only begins like one and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Şule Gül.character", "Şule Gül.character")]
    [InlineData("a/b\\c:d.png", "a%2Fb%5Cc%3Ad.png")]
    [InlineData("a%2Fb", "a%252Fb")]
    [InlineData("..", ".%2E")]
    [InlineData("Con.character", "%43on.character")]
    [InlineData("Connie.character", "Connie.character")]
    public void A_key_becomes_a_safe_file_name(string key, string fileName) =>
        Assert.Equal(fileName, Helpers.SanitizeFilename(key));

    /// <summary>
    /// If unescaping gives back the key, two different keys cannot have the same file name. The
    /// alphabet is rich in separators, dots, percent signs and the letters of "con" to reach the
    /// special cases often.
    /// </summary>
    [Fact]
    public void No_two_keys_share_a_file() =>
        Gen.String[Gen.Char["%2F/.\\ \0con"], 0, 8]
            .Sample(key => Uri.UnescapeDataString(Helpers.SanitizeFilename(key)) == key);

    [Fact]
    public void Changes_are_read_back_at_once_and_the_last_is_what_reaches_the_disk()
    {
        using var game = GameDriver.Fresh();
        var files = SaveManager.Instance.Files;
        for (var count = 1; count <= 300; count++)
        {
            // Saving and deleting in quick succession puts pressure on the order of pending
            // writes: a late one would bring "gone" back or leave a count below 300.
            files.Save("count", count);
            Assert.Equal(count, files.Load<int>("count"));
            files.Save("gone", count);
            files.Delete("gone");
            Assert.False(files.Exists("gone"));
        }

        game.Quit();

        Assert.Equal("300", File.ReadAllText(game.SavePath("count")));
        Assert.False(File.Exists(game.SavePath("gone")));
    }

    [Theory]
    [InlineData("[2, 5")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"a": 1}""")]
    public void An_unreadable_file_is_set_aside_and_counts_as_missing(string content)
    {
        using var game = GameDriver.Fresh().ExpectError("set aside");
        SaveManager.Instance.ActiveCharacter = "Ada";
        File.WriteAllText(game.SavePath("Ada.recipes"), content);

        Assert.Equal([2], SaveManager.Instance.LoadRecipes());

        Assert.Contains(game.Logged, entry => entry.IsError);
        Assert.False(SaveManager.Instance.ExistsData(SaveDataType.Recipe));
        // The pattern also matches the plain name, so a single hit means that the content was
        // moved, neither copied nor replaced.
        Assert.Equal(
            content,
            File.ReadAllText(Assert.Single(Directory.GetFiles(game.Services.SavesFolder, "Ada.recipes*")))
        );
    }

    [Fact]
    public void A_file_damaged_again_is_kept_beside_the_copies_set_aside_before()
    {
        using var game = GameDriver.Fresh().ExpectError("set aside");
        SaveManager.Instance.ActiveCharacter = "Ada";
        // Three different contents, so that a copy overwritten by a later one would be missed in
        // the comparison. Both sides are sorted because the names of the copies do not matter.
        string[] damages = ["[2, 5", "", "{"];

        foreach (var damage in damages)
        {
            File.WriteAllText(game.SavePath("Ada.recipes"), damage);
            Assert.Equal([2], SaveManager.Instance.LoadRecipes());
        }

        var kept = Directory.GetFiles(game.Services.SavesFolder, "Ada.recipes%*").Select(File.ReadAllText);
        Assert.Equal(damages.Order(), kept.Order());
    }

    [Fact]
    public void A_damaged_file_kept_aside_outlasts_the_deletion_of_the_file_that_took_its_place()
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).ExpectError("set aside");
        var account = File.ReadAllBytes(game.Quit().SavePath("Account"));
        var damaged = account[..(account.Length / 2)];
        File.WriteAllBytes(game.SavePath("Account"), damaged);

        // Signing in writes a new Account file and logging out deletes it, which must not take the
        // damaged one along.
        game.Launch().WaitForScene(SceneNames.Welcome).SignIn().WaitForPlay();
        AccountManager.Instance.Logout();
        game.WaitForScene(SceneNames.Welcome).Quit();

        Assert.False(File.Exists(game.SavePath("Account")));
        Assert.Equal(damaged, File.ReadAllBytes(game.SavePath("Account%spoilt")));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_leaves_the_old_file()
    {
        using var game = GameDriver.Fresh().ExpectError("Could not save");
        var files = SaveManager.Instance.Files;
        files.Save("count", 1);
        // The first value has to be on the disk before writing is blocked, since it is the old
        // file that must remain.
        files.Flush();
        // A folder at this path makes the next write fail.
        Directory.CreateDirectory(game.SavePath("%writing"));

        files.Save("count", 2);
        files.Flush();

        Assert.Contains(game.Step().Logged, entry => entry.IsError);
        Assert.Equal(1, files.Load<int>("count"));
    }

    [Fact]
    public void Clearing_follows_no_link()
    {
        using var game = GameDriver.Fresh();
        // Lies beside the saves folder, so that only following a link from inside could reach it.
        var outside = Directory.CreateDirectory(game.SavePath("../outside")).FullName;
        File.WriteAllText(Path.Combine(outside, "precious"), "");
        Directory.CreateDirectory(game.SavePath("inner"));
        // Creating symbolic links on Windows commonly needs extra rights, so there only the plain
        // nested folder is tested.
        if (!OperatingSystem.IsWindows())
        {
            Directory.CreateSymbolicLink(game.SavePath("link"), outside);
            Directory.CreateSymbolicLink(game.SavePath("inner/link"), outside);
        }

        SaveManager.Instance.ClearAllSaves();

        // The links themselves must go with the rest, while the file behind them stays.
        Assert.Empty(Directory.GetFileSystemEntries(game.Services.SavesFolder));
        Assert.Single(Directory.GetFiles(outside));
    }
}
