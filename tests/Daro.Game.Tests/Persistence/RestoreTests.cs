/*
 * Checks what a character regains from the server when local files are missing, damaged or belong
 * to a namesake. Pushed prepares most cases: it leaves a quit game whose local files and server
 * copy differ on purpose, so each value reveals its source. Tomato and recipes 2 and 5 are local,
 * while 777 coins, level 2 and the chest key come from the copy. A test then alters the saves
 * folder, launches again and reads the result through SaveManager.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class RestoreTests
{
    /// <summary>
    /// The copy leaves recipes out, so a rebuilt character has only the starting recipe 2.
    /// </summary>
    private static readonly int[] LocalRecipes = [2, 5];

    [Fact]
    public void A_pushed_character_comes_back_in_an_empty_folder_without_what_the_copy_leaves_out()
    {
        using var game = Pushed();
        // The account goes too, which is why a sign-in is needed after the launch.
        Directory.Delete(game.Services.SavesFolder, recursive: true);

        game.Launch().SignIn().Click("ButtonStart").WaitForPlay();

        var saves = SaveManager.Instance;
        var character = saves.LoadCharacter()!;
        Assert.Equal((777, 2), (character.Money, character.Level));
        // The local value was 30 and the copy carries no energy, so a high value means that it
        // started afresh.
        Assert.True(character.Energy > 90);
        // Two items were pushed, but 123,456 is not a known item and is dropped. The type was not
        // set in the push, so it has to come from the item database.
        var key = Assert.Single(saves.LoadInventory());
        Assert.Equal(
            (ItemIds.ChestKey, ItemDatabase.Instance.GetById<InventoryItem>(key.Id)!.InventoryType),
            (key.Id, key.Type)
        );
        Assert.Equal([3], saves.LoadHouses().Select(house => house.HouseId));
        Assert.Equal(new Vector3(1, 2, 3), saves.LoadHouseItems().Single(piece => piece.Id == 40).Position);
        Assert.Equal([2], saves.LoadRecipes());
    }

    [Fact]
    public void The_copy_that_play_sends_by_itself_can_be_restored()
    {
        // Nothing is pushed by hand here; the wait gives play the time to send its own copy.
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 4321).WithItems(ItemIds.Tomato)).Wait(16).Quit();
        Directory.Delete(game.Services.SavesFolder, recursive: true);

        game.Launch().SignIn().Click("ButtonStart").WaitForPlay();

        Assert.Equal(4321, CharacterManager.Instance.Character.Money);
        Assert.Equal(ItemIds.Tomato, Assert.Single(SaveManager.Instance.LoadInventory()).Id);
        Assert.Equal(HouseIds.Hostel, CharacterManager.Instance.Character.Data.ActiveHouse);
    }

    [Fact]
    public void A_character_that_was_never_pushed_comes_back_new_and_owns_what_it_wears()
    {
        using var game = new GameDriver().Install(Saves.Tenant());
        // Installed but not yet played, so the server holds no copy of this character to rebuild
        // it from.
        File.Delete(game.SavePath("Ada.character"));

        game.Launch().WaitForPlay();

        var character = SaveManager.Instance.LoadCharacter()!;
        Assert.NotEmpty(character.Look);
        Assert.Equal(character.Look, character.Data.Skins);
    }

    [Fact]
    public void Of_a_character_with_a_damaged_record_only_that_record_is_rebuilt()
    {
        using var game = Pushed();
        File.WriteAllText(game.SavePath("Ada.character"), """{"Money": 12""");

        game.ExpectError("Ada.character").Launch().WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged")));
        game.ClickText(Texts.Get("Ok")).WaitForPlay();

        Assert.Equal(777, SaveManager.Instance.LoadCharacter()!.Money);
        // The inventory is still the local Tomato and not the chest key of the copy, so the
        // undamaged file was left alone.
        Assert.Equal([ItemIds.Tomato], SaveManager.Instance.LoadInventory().Select(item => item.Id));
    }

    [Fact]
    public void The_files_of_a_namesake_with_another_id_are_not_taken_over_but_set_aside()
    {
        using var game = Pushed();
        // The same name under another id: the record is readable, but it belongs to a different
        // character.
        const string Namesake = """{"Id": 99, "Name": "Ada", "Money": 5}""";
        File.WriteAllText(game.SavePath("Ada.character"), Namesake);

        game.Launch().WaitUntil(() => game.ShowsText(Texts.Get("CharactersSetAside")));
        game.ClickText(Texts.Get("Ok")).WaitForPlay();

        Assert.Equal(777, SaveManager.Instance.LoadCharacter()!.Money);
        // The local recipes 2 and 5 were set aside with the record, so the rebuilt character
        // begins with 2 alone.
        Assert.Equal([2], SaveManager.Instance.LoadRecipes());
        var setAside = Assert.Single(Directory.GetDirectories(game.Services.SavesFolder, "%set-aside-*"));
        Assert.Equal(Namesake, File.ReadAllText(Path.Combine(setAside, "Ada.character")));
    }

    /// <summary>A game that has been quit, whose server holds a copy that differs from the local files.</summary>
    private static GameDriver Pushed()
    {
        var saves = Saves
            .Tenant()
            .With(ada => ada.Energy = 30)
            .WithItems(ItemIds.Tomato)
            .WithFile(SaveDataType.Recipe, LocalRecipes);
        var game = GameDriver.InPlay(saves);
        var ada = SaveManager.Instance.LoadCharacter()!;
        ada.Data.InventoryItems = [new() { Id = ItemIds.ChestKey }, new() { Id = 123_456 }];
        ada.Data.Houses = [3];
        ada.Data.FurnitureItems =
        [
            new()
            {
                Id = 40,
                ItemId = ItemDatabase.Instance.FurnitureItems[0].Id,
                Position = new(1, 2, 3),
            },
        ];
        // A missing list in the copy must not stop the character from being restored.
        ada.Data.Skills = null!;
        game.Quit();

        // Sent from the launch screen, so that no push of the game's own can follow it.
        game.Launch();
        // Holds no energy and no recipes, which lets the tests see how a restore fills in what is
        // absent.
        var copy = new
        {
            tid = Encryption.GenerateId(),
            level = 2,
            money = 777,
            skin_colour = ada.BodyColor,
            look = ada.Look,
            data = GameJson.Write(ada.Data),
        };
        new Request(AccountManager.Instance).PostJson(
            $"character/{ada.Id}",
            Encryption.Envelope(copy),
            _ => { },
            (_, reason) => Log.Error(reason)
        );
        // The steps give the request time to finish before the game quits.
        return game.Step(3).Quit();
    }
}
