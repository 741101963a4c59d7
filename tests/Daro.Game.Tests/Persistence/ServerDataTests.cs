/*
 * Damages or deletes the server's account database between two runs of the game, and checks what
 * the player is told and what comes back from the local saves. The usual path is to start a game
 * with the Owned saves, snapshot it with Belongings, quit, restart the server with Spoil or Forget
 * applied to its folder, launch again and compare. Spoil leaves a damaged file that can be noticed
 * and announced, whereas Forget leaves none, so that loss passes in silence. Other tests follow
 * characters that are moved to a set-aside folder when a different account or a namesake arrives.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class ServerDataTests
{
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("random bytes")]
    public void With_its_own_server_data_damaged_the_game_says_so_and_plays_on_with_all_it_had(string damage)
    {
        // The game runs for a while before it quits. The test that signs another account in
        // without this wait finds the character set aside, so don't drop it as mere delay.
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        var owned = Belongings(game);
        // The file is spoilt inside the restart callback, which receives the server's folder, and
        // after the game has quit.
        game.Quit().Services.RestartServer(folder => Spoil(Path.Combine(folder, "accounts.db"), damage));

        game.Launch().WaitUntil(() => game.ShowsText(Texts.Get("ServerDataRebuilt")));
        Assert.Equal(Saves.CharacterName, SaveManager.Instance.ActiveCharacter);
        game.ClickText(Texts.Get("Ok")).WaitForPlay();

        Assert.Equal(owned, Belongings(game));
        // Listing the folder proves that the reported path is a real file with "damaged" in its
        // name, not just a string the server returns.
        var keptAside = Directory.GetFiles(
            Path.GetDirectoryName(game.Services.Server.DamagedDataSetAside)!,
            "*damaged*"
        );
        Assert.Contains(game.Services.Server.DamagedDataSetAside, keptAside);
        // A further start must stay quiet: the notice belongs to the launch that found the damage,
        // and the rebuilt data have to last beyond it.
        game.Restart();
        Assert.False(game.ShowsText(Texts.Get("ServerDataRebuilt")));
        Assert.Equal(owned, Belongings(game));
    }

    [Fact]
    public void With_a_save_file_damaged_as_well_the_player_is_told_it_could_not_come_back_and_nothing_claims_it_did()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        var furniture = game.SavePath(SaveManager.DataKey(Saves.CharacterName, SaveDataType.HouseItems));
        game.Quit().Services.RestartServer(folder => Spoil(Path.Combine(folder, "accounts.db"), "random bytes"));
        Spoil(furniture, "random bytes");
        // The spoilt bytes are read before the launch because the game moves them to another name,
        // where they are compared at the end.
        var spoilt = File.ReadAllBytes(furniture);

        // The error is announced ahead of Launch because the unreadable furniture file is met
        // during the launch itself.
        game.ExpectError("is unreadable").Launch();
        game.WaitUntil(() => game.ShowsText(Texts.Get("ServerDataDamaged")));
        var lost = $"{Saves.CharacterName}: {Texts.Get("SavedFileHouseItems")}";
        Assert.True(game.ShowsText(Texts.Format("ServerDataRebuiltPartly", lost)));
        // Two notices come one after the other: the server's loss first, then, once that is
        // closed, the loss in the local saves.
        game.ClickText(Texts.Get("Ok")).WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));
        Assert.True(game.ShowsText(Texts.Format("SavesLost", Texts.Get("SavedFileHouseItems"))));
        // The text is cut at its first placeholder, so the check catches the sentence whatever
        // name would have been filled in.
        Assert.False(game.ShowsText(Texts.Get("SavesRestoredFromCopy").Split("{0}")[0]));
        game.ClickText(Texts.Get("Ok")).WaitForPlay();

        // The unreadable file is kept byte for byte under an added suffix, and the records beside
        // it, here money and pets, still load.
        Assert.Equal(spoilt, File.ReadAllBytes(furniture + "%spoilt"));
        Assert.Equal(4321, game.Character.Money);
        Assert.Equal(["Tom"], SaveManager.Instance.LoadPets().Select(pet => pet.Name));
    }

    [Fact]
    public void A_character_whose_own_record_is_damaged_with_the_server_data_is_named_as_not_come_back()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        game.Quit().Services.RestartServer(folder => Spoil(Path.Combine(folder, "accounts.db"), "random bytes"));
        Spoil(game.SavePath(SaveManager.DataKey(Saves.CharacterName, SaveDataType.Character)), "cut short");

        game.ExpectError("is unreadable").Launch();
        game.WaitUntil(() => game.ShowsText(Texts.Get("ServerDataDamaged")));

        // With the character's own record unreadable, the notice names the whole character instead
        // of a single kind of file, as it did for the furniture.
        var lost = $"{Saves.CharacterName}: {Texts.Get("SavedWholeCharacter")}";
        Assert.True(game.ShowsText(Texts.Format("ServerDataRebuiltPartly", lost)));
    }

    [Fact]
    public void Signed_out_when_the_server_data_are_damaged_the_player_signs_in_again_to_all_the_account_had()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        var owned = Belongings(game);
        // Logging out before the damage means the next launch has no session to go on with, so the
        // notice also has to ask for a sign-in.
        AccountManager.Instance.Logout();
        game.WaitForScene(SceneNames.Welcome).Quit();
        game.Services.RestartServer(folder => Spoil(Path.Combine(folder, "accounts.db"), "random bytes"));

        game.Launch().WaitUntil(() => game.ShowsText(Texts.Get("ServerDataSignInAgain")));
        Assert.True(game.ShowsText(Texts.Get("ServerDataRebuilt")));
        game.ClickText(Texts.Get("Ok")).SignIn().WaitForPlay();

        Assert.Equal(owned, Belongings(game));
        // The second comparison shows that the recovered data were stored and didn't merely live
        // in the running game.
        game.Restart();
        Assert.Equal(owned, Belongings(game));
    }

    [Fact]
    public void Signed_out_after_an_unseen_loss_another_account_takes_nothing_and_the_first_finds_all_again()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        var owned = Belongings(game);
        AccountManager.Instance.Logout();
        // Deleting the database leaves nothing damaged to detect, so the later launch can't
        // announce a loss.
        game.WaitForScene(SceneNames.Welcome).Quit().Services.RestartServer(Forget);

        // The new account stops at the main menu instead of going into play, which shows that it
        // was not given the first account's character.
        game.Launch().SignUp("bea").WaitForScene(SceneNames.MainMenu);
        Assert.False(game.ShowsText(Texts.Get("CharactersSetAside")));
        AccountManager.Instance.Logout();
        // Unlike the other sign-ins, this one needs ButtonStart pressed before play begins.
        game.WaitForScene(SceneNames.Welcome).SignIn().Click("ButtonStart").WaitForPlay();

        Assert.Equal(owned, Belongings(game));
    }

    [Fact]
    public void An_account_made_again_under_its_name_after_an_unseen_loss_finds_its_characters()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        // Just the character half is kept for comparison, since the account itself is registered
        // anew and need not match.
        var owned = Belongings(game).Character;
        AccountManager.Instance.Logout();
        game.WaitForScene(SceneNames.Welcome).Quit().Services.RestartServer(Forget);
        // With LastAccount gone as well, the characters must find their owner without that record.
        File.Delete(game.SavePath("LastAccount"));

        game.Launch().SignUp(Saves.Username).WaitForPlay();

        Assert.Equal(owned, Belongings(game).Character);
    }

    [Fact]
    public void A_sign_in_sets_aside_the_characters_that_no_server_copy_holds_and_says_where()
    {
        // There is no wait here, unlike in the tests where characters come back, and the character
        // ends up set aside.
        using var game = GameDriver.InPlay(Owned());
        AccountManager.Instance.Logout();
        game.WaitForScene(SceneNames.Welcome);
        // Pending writes must reach the disk first, because the snapshot reads the files directly
        // and would otherwise miss or misread some.
        SaveManager.Instance.Files.Flush();
        var before = CharacterFiles(game.Services.SavesFolder);

        game.SignUp("bea");
        game.WaitUntil(() => game.ShowsText(Texts.Get("CharactersSetAside")));

        var setAside = Assert.Single(Directory.GetDirectories(game.Services.SavesFolder, "%set-aside-*"));
        Assert.True(
            game.ShowsText(Texts.Format("CharacterSetAsideIn", Saves.CharacterName, Path.GetFileName(setAside)))
        );
        // Equal names and bytes there, with none left in the saves folder, show that the files
        // were moved whole and not copied.
        Assert.Equal(before, CharacterFiles(setAside));
        Assert.Empty(CharacterFiles(game.Services.SavesFolder));
        game.ClickText(Texts.Get("Ok")).Quit().Launch().WaitForScene(SceneNames.MainMenu);
        AccountManager.Instance.Logout();
        game.WaitForScene(SceneNames.Welcome).SignIn();
        // Neither a relaunch nor the first account's return may touch the folder that was set
        // aside.
        Assert.Equal(before, CharacterFiles(setAside));
    }

    [Fact]
    public void A_character_whose_record_was_damaged_with_the_server_data_is_set_aside_by_a_namesake_or_another_sign_in()
    {
        // Both ways of displacing the damaged character are tried, each on a game and server of
        // its own.
        foreach (var after in new Action<GameDriver>[] { Namesake, AnotherSignIn })
        {
            using var game = GameDriver.InPlay(Owned()).Wait(16);
            game.Quit().Services.RestartServer(folder => Spoil(Path.Combine(folder, "accounts.db"), "random bytes"));
            Spoil(game.SavePath(SaveManager.DataKey(Saves.CharacterName, SaveDataType.Character)), "cut short");
            // CharacterFiles reads the disk at once, so this holds the contents from before the
            // launch even though the filter runs later. Names are dropped because an unreadable
            // file may be renamed, and pictures are left out of the comparison.
            var before = CharacterFiles(game.Services.SavesFolder)
                .Where(file => !file.Key.EndsWith(".png"))
                .Select(file => file.Value);

            game.ExpectError("is unreadable").Launch().WaitUntil(() => game.ShowsText(Texts.Get("ServerDataDamaged")));
            after(game.ClickText(Texts.Get("Ok")));
            game.WaitUntil(() => game.ShowsText(Texts.Get("CharactersSetAside")));

            var setAside = Assert.Single(Directory.GetDirectories(game.Services.SavesFolder, "%set-aside-*"));
            // The first argument is the superset: the folder may hold more than before, but must
            // contain each of the earlier contents.
            Assert.Subset(CharacterFiles(setAside).Values.ToHashSet(), before.ToHashSet());
        }

        // Creating a character under the same name would collide with the damaged one's files,
        // which therefore have to make way.
        static void Namesake(GameDriver game) =>
            game.WaitForScene(SceneNames.MainMenu).CreateCharacter(Saves.CharacterName);

        static void AnotherSignIn(GameDriver game)
        {
            AccountManager.Instance.Logout();
            game.WaitForScene(SceneNames.Welcome).SignUp("bea");
        }
    }

    [Fact]
    public void With_no_account_held_here_the_server_data_start_afresh_and_the_next_account_takes_the_characters()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        var owned = Belongings(game).Character;
        game.Quit().Services.RestartServer(folder => Spoil(Path.Combine(folder, "accounts.db"), "random bytes"));
        // Without these two records the game knows of no account, so it announces a fresh start
        // instead of a rebuild.
        File.Delete(game.SavePath("Account"));
        File.Delete(game.SavePath("LastAccount"));

        game.Launch().WaitUntil(() => game.ShowsText(Texts.Get("ServerDataStartsAfresh")));
        game.ClickText(Texts.Get("Ok")).SignUp(Saves.Username).WaitForPlay();

        Assert.Equal(owned, Belongings(game).Character);
        game.Restart();
        Assert.Equal(owned, Belongings(game).Character);
    }

    [Fact]
    public void Server_data_lost_unseen_come_back_from_the_saves_without_a_word()
    {
        using var game = GameDriver.InPlay(Owned()).Wait(16);
        var owned = Belongings(game);
        // The files vanish without a trace of damage. The player stays signed in, so the launch
        // leads straight back into play.
        game.Quit().Services.RestartServer(Forget);

        game.Launch().WaitForPlay();

        Assert.False(game.ShowsText(Texts.Get("ServerDataRebuilt")));
        Assert.Equal(owned, Belongings(game));
    }

    /// <summary>
    /// The values differ enough from a bare start to make a loss visible. 4321 coins is also the
    /// sum one test checks by hand.
    /// </summary>
    private static Saves Owned() =>
        Saves
            .Owner(coins: 4321, diamonds: 12)
            .WithVip(VipType.Gold)
            .WithLevel(4)
            .WithFurniture("bed9", new(21, 0.3f, -3.5f))
            .WithPet("Tom", "orange");

    /// <summary>
    /// Both halves are turned into JSON so that they compare by content, as sequences inside
    /// anonymous objects would not. It reads the live singletons, so call it while an account is
    /// signed in and a character is active.
    /// </summary>
    private static (string Account, string Character) Belongings(GameDriver game)
    {
        var (account, saves) = (AccountManager.Instance.Account!, SaveManager.Instance);
        var accountHolds = new
        {
            account.Id,
            account.Diamond,
            account.Slot,
            account.Data.Vip?.Type,
        };
        var characterHolds = new
        {
            game.Character.Id,
            game.Character.Money,
            game.Character.Level,
            Houses = saves.LoadHouses().Select(house => house.HouseId),
            Furniture = saves.LoadHouseItems().Select(item => new { item.ItemId, item.Position }),
            Pets = saves.LoadPets().Select(pet => pet.Name),
        };
        return (GameJson.Write(accountHolds), GameJson.Write(characterHolds));
    }

    // As when a crash cut the server's log short and it lost what the log held.
    private static void Forget(string serverFolder)
    {
        // The trailing star also takes files whose names continue after "accounts.db", so a log
        // kept beside the database goes with it.
        foreach (var file in Directory.GetFiles(serverFolder, "accounts.db*"))
            File.Delete(file);
    }

    /// <summary>
    /// Maps file name to content in hex, which lets Assert.Equal compare whole folders. The search
    /// doesn't enter subfolders, so a set-aside folder inside the saves folder is not counted.
    /// </summary>
    private static Dictionary<string, string> CharacterFiles(string folder) =>
        Directory
            .GetFiles(folder, Saves.CharacterName + ".*")
            .ToDictionary(path => Path.GetFileName(path), path => Convert.ToHexString(File.ReadAllBytes(path)));

    /// <summary>
    /// "emptied" keeps 0 bytes and "random bytes" keeps the length but replaces the content. Any
    /// other word halves the file, so 101 bytes become 50. The fixed seed makes the noise the same
    /// on each run.
    /// </summary>
    private static void Spoil(string file, string damage)
    {
        var content = File.ReadAllBytes(file);
        if (damage != "random bytes")
            content = content[..(damage == "emptied" ? 0 : content.Length / 2)];
        else
            new Random(1).NextBytes(content);
        File.WriteAllBytes(file, content);
    }
}
