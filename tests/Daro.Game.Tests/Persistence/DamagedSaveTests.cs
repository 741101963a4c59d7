/*
 * Damages save files on disk between two runs of the game and checks what the next launch
 * recovers, loses and tells the player. The usual path is to play a rich save, quit, spoil a file,
 * launch again and compare the belongings with those noted before. Files must be changed only
 * after Quit, since a running game holds and writes its own state. Where a test expects recovery,
 * the first run also has to last long enough for play to send a copy to the server. Spoil, Restore
 * and Belongings are the shared tools for this cycle.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class DamagedSaveTests
{
    private const string AccountFile = "Account";
    /// <summary>
    /// A fresh start knows only recipe 2, so the 5 tells a surviving file from one begun anew.
    /// </summary>
    private static readonly int[] Recipes = [2, 5];

    /// <summary>The character's files that the server's copy holds.</summary>
    private static readonly SaveDataType[] Copied =
    [
        SaveDataType.Character,
        SaveDataType.Inventory,
        SaveDataType.Houses,
        SaveDataType.HouseItems,
        SaveDataType.Skills,
        SaveDataType.NPCs,
        SaveDataType.DailyRewards,
        SaveDataType.DailyTasks,
        SaveDataType.Achievements,
        SaveDataType.Pets,
    ];

    /// <summary>
    /// Emptied, CutShort and RandomBytes break the bytes themselves, whereas the other kinds are
    /// well-formed JSON of the wrong shape, which a parser alone would not reject.
    /// </summary>
    public enum Damage
    {
        Emptied,
        CutShort,
        RandomBytes,
        AnotherRecord,
        AListOfOtherRecords,
        AListOfNothing,
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.AnotherRecord)]
    [InlineData(Damage.AListOfOtherRecords)]
    [InlineData(Damage.AListOfNothing)]
    public void Whichever_file_is_damaged_play_starts_and_only_that_file_is_lost(Damage damage)
    {
        using var game = GameDriver.InPlay(WellOff()).Wait(16);
        // Saving the volumes and the language gives these settings files of their own, so that
        // they too get a turn in the loop.
        SaveManager.Instance.SaveVolumes(-1, -2, -3);
        LocalizationManager.Instance.SaveCurrentLanguage();
        var owned = Belongings(game);
        // The tuple is evaluated from left to right: the game quits and its files are read before
        // the time is noted.
        var (saved, savedAt) = (Files(game.Quit()), game.Clock.GetUtcNow());
        var neverSaved = Enum.GetValues<SaveDataType>().Select(Key);

        // The names cover the files that exist and also the key of each data type that has not
        // been saved, since a damaged file may turn up there as well.
        foreach (var name in saved.Keys.Union(neverSaved))
        {
            // A type without a file starts from the four bytes "[12]", which CutShort turns into
            // "[1".
            var spoilt = Spoil(saved.GetValueOrDefault(name) ?? "[12]"u8.ToArray(), damage);
            // Each round starts from the same undamaged snapshot and the same time, so that
            // neither damage nor elapsed time carries over from the round before.
            Restore(game, new(saved) { [name] = spoilt });
            game.Clock.AdjustTime(savedAt);

            ComeBackIntoPlay(game.ExpectError($"The file {name} is unreadable"), name);

            // Only the entry of the damaged file is left out. The "never lost" entry has no file
            // name as its key and is therefore compared in each round, even when the account or
            // character file is the one spoilt.
            Assert.Equal(owned.Where(entry => entry.Key != name), Belongings(game).Where(entry => entry.Key != name));
            var files = Files(game.Quit());
            // The damaged file may be missing after play, but no other file may be.
            Assert.Empty(saved.Keys.Except(files.Keys).Except([name]));
            // A file set aside keeps its name and gains a suffix, hence the match on the beginning
            // of the name together with the exact spoilt bytes.
            var isKept = files.Any(file => file.Key.StartsWith(name) && file.Value.SequenceEqual(spoilt));
            // Exactly one of the two must hold: a portrait is drawn anew and its spoilt bytes are
            // gone, while any other file has its spoilt bytes kept.
            Assert.True(isKept != IsRemade(name), $"{name} was {(isKept ? "not remade" : "not kept")}.");
        }
    }

    [Theory]
    [InlineData(Damage.Emptied)]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.AnotherRecord)]
    public void A_damaged_file_that_the_server_copy_holds_comes_back_from_it_and_the_player_is_told(Damage damage)
    {
        // By the end of this wait play has sent its copy to the server by itself, and the
        // restoring below depends on that.
        using var game = GameDriver.InPlay(WellOff()).Wait(16);
        var owned = Belongings(game);
        var (saved, savedAt) = (Files(game.Quit()), game.Clock.GetUtcNow());

        // Types that this save never wrote to disk are skipped, as there would be no content to
        // spoil.
        foreach (var name in Copied.Select(Key).Where(saved.ContainsKey))
        {
            var spoilt = Spoil(saved[name], damage);
            Restore(game, new(saved) { [name] = spoilt });
            game.Clock.AdjustTime(savedAt);

            game.ExpectError($"The file {name} is unreadable").Launch();
            game.WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));
            // The last argument is left empty and three characters are cut from the end, so that
            // only the opening of the message, with its age of "1m", has to match.
            Assert.True(game.ShowsText(Texts.Format("SavesRestoredFromCopy", "1m", "")[..^3]), name);
            var files = SaveManager.Instance.Files;
            // Checked while the notice is still open, before play can write anything: bringing one
            // file back must leave the character's other files identical byte for byte.
            foreach (var (other, content) in saved.Where(file => file.Key.StartsWith("Ada.") && file.Key != name))
                Assert.True(files.ReadBytes(other).AsSpan().SequenceEqual(content), $"{other} changed with {name}.");
            var keptAside = Directory.GetFiles(game.Services.SavesFolder, name + "%*").Select(File.ReadAllBytes);
            Assert.Contains(keptAside, content => content.SequenceEqual(spoilt));

            game.ClickText(Texts.Get("Ok")).WaitForPlay();
            // Nothing is left out of this comparison, because the damaged file itself must have
            // come back from the copy.
            Assert.Equal(owned, Belongings(game));
            game.Quit();
        }
    }

    [Fact]
    public void A_damaged_file_that_no_copy_holds_starts_afresh_and_the_player_is_told_what_was_lost()
    {
        using var game = GameDriver.InPlay(WellOff()).Wait(16).Quit();
        // A lone brace is never complete JSON. Recipes are not among the Copied types, so the
        // server has nothing to give back.
        File.WriteAllText(game.SavePath(Key(SaveDataType.Recipe)), "{");

        game.ExpectError("is unreadable").Launch().WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));
        Assert.True(game.ShowsText(Texts.Format("SavesLost", Texts.Get("SavedFileRecipe"))));
        // With nothing restored, the notice must speak of the loss alone.
        Assert.False(game.ShowsText(Texts.Format("SavesRestored", "")[..^2]));
        game.ClickText(Texts.Get("Ok")).WaitForPlay();
        Assert.Equal([2], SaveManager.Instance.LoadRecipes());

        // The loss is told once: the next launch finds a readable file and shows no notice.
        game.Restart();
        Assert.False(game.ShowsText(Texts.Get("SavesDamaged")));
    }

    [Fact]
    public void The_loading_words_fade_under_a_notice_that_reaches_down_to_them()
    {
        using var game = GameDriver.InPlay(WellOff()).Wait(16).Quit();
        // One type that the copy holds and one that it lacks make the notice report both a
        // restored and a lost file, which lengthens it.
        foreach (var type in new[] { SaveDataType.HouseItems, SaveDataType.Recipe })
            File.WriteAllText(game.SavePath(Key(type)), "{");

        game.ExpectError("is unreadable").Launch().WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));
        var words = game.Wait(0.5f).Find<UiNode>("Words");
        // The overlap is asserted first, because faded words would prove nothing if the notice did
        // not reach them.
        Assert.True(words.ScreenRect.Overlaps(UiKit.OpenWindows().Single().ScreenRect));
        Assert.Equal(0, words.Alpha);
    }

    [Fact]
    public void A_character_record_brought_back_from_the_copy_keeps_its_needs_pace_beds_and_last_job()
    {
        using var game = GameDriver.InPlay(WellOff().With(Worn)).Wait(16);
        // Noted before quitting, as the values to compare with once the record has been rebuilt
        // from the copy.
        var kept = Rest(game.Character);
        game.Quit();
        File.WriteAllText(game.SavePath(Key(SaveDataType.Character)), "{");

        game.ExpectError("is unreadable").Launch().WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));
        Assert.False(game.ShowsText(Texts.Get("SavesStateAfresh")));
        game.ClickText(Texts.Get("Ok")).WaitForPlay();

        var restored = Rest(game.Character);
        Assert.Equal(kept.Kept, restored.Kept);
        // The needs go on changing while the game runs, so each may differ by up to 2 from its
        // earlier value, while the rest must match exactly.
        Assert.All(kept.Needs.Zip(restored.Needs), need => Assert.InRange(need.Second, need.First - 2, need.First + 2));
    }

    [Fact]
    public void A_copy_without_the_needs_says_that_they_start_afresh()
    {
        using var game = GameDriver.InPlay(WellOff().With(Worn)).Wait(16);
        var id = game.Character.Id;
        game.Quit();
        File.WriteAllText(game.SavePath(Key(SaveDataType.Character)), "{");
        // A copy that has the money, level and job but no needs. Worn sets Fun to 40, so the 100
        // found at the end can only come from a fresh start.
        var earlierCopy = new
        {
            id,
            name = Saves.CharacterName,
            money = 4321,
            level = 4,
            data = """{"ActiveJob": 1}""",
        };
        // The server now answers the request for this character with the poorer copy instead of
        // the one play had sent.
        game.Services.Network.Garble($"character/{id}", GameJson.Write(earlierCopy));

        game.ExpectError("is unreadable").Launch().WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));

        Assert.True(game.ShowsText(Texts.Get("SavesStateAfresh")));
        game.ClickText(Texts.Get("Ok")).WaitForPlay();
        Assert.Equal(100, game.Character.Fun);
    }

    /// <summary>
    /// Gives the save contents that a new game would not have, such as level 4, a named pet and a
    /// second recipe, so that a file silently begun afresh shows up as a difference.
    /// </summary>
    private static Saves WellOff() =>
        Saves
            .Owner(coins: 4321, diamonds: 12)
            .WithLevel(4)
            .WithJob(1)
            .WithItems(ItemIds.Tomato, ItemIds.ChestKey)
            .WithFurniture("bed9", new(21, 0.3f, -3.5f))
            .WithFile(SaveDataType.Recipe, Recipes)
            .WithFile(
                SaveDataType.Skills,
                new SkillSave[]
                {
                    new() { Id = SkillIds.Music, Level = 3 },
                }
            )
            .WithFile(
                SaveDataType.Pets,
                new PetSave[]
                {
                    new()
                    {
                        Id = 1,
                        PetId = 1,
                        Name = "Tom",
                    },
                }
            );

    // Tired and bored, at a slower pace, with a bed of its own and a night's rent unpaid.
    private static void Worn(CharacterSave character)
    {
        (character.Fun, character.Energy, character.Social, character.Hygiene) = (40, 30, 55, 60);
        (character.WorkPace, character.LastJob, character.KickHouse) = (1, 1, true);
        // A farm slot of its own, compared as part of the text that Rest builds.
        character.FarmSlots = [3];
    }

    // What a character's own record holds beside what its copy carries apart: the needs drift a little with time.
    private static (string Kept, float[] Needs) Rest(CharacterSave ada) =>
        (
            $"{ada.WorkPace} {ada.LastJob} {ada.KickHouse} {string.Join(",", ada.FarmSlots)}",
            [ada.Fun, ada.Energy, ada.Social, ada.Hygiene]
        );

    /// <summary>
    /// Describes what the player owns, with one entry per file key, so that a caller can leave out
    /// the damaged file by name. Values are turned into text because strings compare by content,
    /// while freshly loaded objects would not. Neighbours and pets are reduced to their names. It
    /// reads through the running managers and so needs a game in play.
    /// </summary>
    private static Dictionary<string, string> Belongings(GameDriver game)
    {
        var saves = SaveManager.Instance;
        return new()
        {
            ["never lost"] =
                $"{game.Character.Money} {game.Character.Level} {game.Character.Data.ActiveJob} {AccountManager.Instance.Diamond}",
            [Key(SaveDataType.Inventory)] = GameJson.Write(saves.LoadInventory()),
            [Key(SaveDataType.Houses)] = GameJson.Write(saves.LoadHouses()),
            [Key(SaveDataType.HouseItems)] = GameJson.Write(saves.LoadHouseItems()),
            [Key(SaveDataType.Recipe)] = GameJson.Write(saves.LoadRecipes()),
            [Key(SaveDataType.Skills)] = GameJson.Write(saves.LoadSkills()),
            [Key(SaveDataType.NPCs)] = GameJson.Write(saves.LoadNpcs().Select(npc => npc.Name)),
            [Key(SaveDataType.Pets)] = GameJson.Write(saves.LoadPets().Select(pet => pet.Name)),
        };
    }

    /// <summary>
    /// Takes the route back into play that the damaged file forces: a lost account needs a new
    /// sign-in, a lost last-character entry stops at the main menu, and a data file marked with
    /// SavedAs brings up the notice to be confirmed. The checks follow the order in which the
    /// screens appear.
    /// </summary>
    private static void ComeBackIntoPlay(GameDriver game, string damaged)
    {
        game.Launch();
        if (damaged == AccountFile)
            game.SignIn();
        if (damaged == SaveManager.LastCharacterKey)
            game.WaitForScene(SceneNames.MainMenu).Click("ButtonStart");
        // Other files, such as settings and portraits, raise no notice, so waiting for one would
        // fail the test.
        if (
            Enum.GetValues<SaveDataType>().Any(type => Key(type) == damaged && type.GetAttribute<SavedAs>() is not null)
        )
            game.WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged"))).ClickText(Texts.Get("Ok"));
        game.WaitForPlay();
    }

    /// <summary>
    /// Builds the damaged content without changing the array it is given. CutShort keeps the first
    /// half, rounded down, so 9 bytes become 4. RandomBytes keeps the length and uses it as the
    /// seed, so the same file is spoilt in the same way on each run.
    /// </summary>
    private static byte[] Spoil(byte[] content, Damage damage) =>
        damage switch
        {
            Damage.Emptied => [],
            Damage.CutShort => content[..(content.Length / 2)],
            Damage.RandomBytes => new Random(content.Length).GetItems<byte>(
                [.. Enumerable.Range(0, 256).Select(b => (byte)b)],
                content.Length
            ),
            Damage.AnotherRecord => """{"Id": 7, "Colour": "red", "Weight": 3}"""u8.ToArray(),
            Damage.AListOfOtherRecords => """[{"Id": 7, "Colour": "red", "Weight": 3}]"""u8.ToArray(),
            _ => "[null]"u8.ToArray(),
        };

    /// <summary>A portrait holds nothing that cannot be drawn again.</summary>
    private static bool IsRemade(string name) => name.EndsWith(".png");

    private static string Key(SaveDataType type) => SaveManager.DataKey(Saves.CharacterName, type);

    /// <summary>
    /// Reads the files straight from the disk, bypassing the game, and therefore only after Quit,
    /// when pending writes have been carried out. Subfolders are not included.
    /// </summary>
    private static Dictionary<string, byte[]> Files(GameDriver game) =>
        new DirectoryInfo(game.Services.SavesFolder)
            .GetFiles()
            .ToDictionary(file => file.Name, file => File.ReadAllBytes(file.FullName));

    /// <summary>
    /// Empties the folder before writing, so that a copy set aside in an earlier round cannot
    /// satisfy the checks of this one.
    /// </summary>
    private static void Restore(GameDriver game, Dictionary<string, byte[]> files)
    {
        Array.ForEach(Directory.GetFiles(game.Services.SavesFolder), File.Delete);
        foreach (var (name, content) in files)
            File.WriteAllBytes(game.SavePath(name), content);
    }
}
