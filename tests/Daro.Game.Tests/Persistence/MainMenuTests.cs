/*
 * Drives the main menu and the character creator: buying a slot, deleting and creating characters,
 * turning the figure, and names that look like paths. Each test starts from a prepared save,
 * clicks as a player would, and compares the screen with the account, the files and the requests
 * the server received. Network.Fail makes a chosen request fail until Mend, which shows that the
 * local state changes only when the server agrees.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Persistence;

public class MainMenuTests
{
    [Fact]
    public void A_slot_is_paid_for_once_refunded_on_failure_and_still_there_after_play()
    {
        using var game = GameDriver.InMenu(Saves.Tenant(diamonds: 150));
        // The purchase is refused first, and the budget must read 150 again.
        game.Services.Network.Fail("transaction/create");
        game.Click("ButtonPurchase").Click("ButtonLeft").Wait(1);
        Assert.Equal("150", game.Find<Label>("DiamondBudget").Text);

        game.Services.Network.Mend();
        game.Click("ButtonPurchase").Click("ButtonLeft").Wait(1);
        Assert.Equal(2, game.FindAll<Node>("ButtonCreate").Count);
        // The slot costs 100, as 150 becomes 50. Of three slots one is taken, which leaves the two
        // create buttons counted above.
        Assert.Equal((3, 50), (AccountManager.Instance.Account!.Slot, AccountManager.Instance.Diamond));

        game.Click("ButtonStart").WaitForPlay().Click("SettingsButton").Click("ChangeCharacter").Click("ButtonLeft");
        Assert.Equal(2, game.WaitForScene(SceneNames.MainMenu).FindAll<Node>("ButtonCreate").Count);

        // Without the record of the last character the launch stops at the menu instead of going
        // on into play.
        File.Delete(game.Quit().SavePath(SaveManager.LastCharacterKey));
        // The remaining 50 do not cover another slot, so neither the slots nor the diamonds may
        // change.
        game.Launch().WaitForScene(SceneNames.MainMenu).Click("ButtonPurchase").Click("ButtonLeft");
        Assert.True(game.ShowsText(Texts.Get("NotEnoughDiamond")));
        Assert.Equal((3, 50), (AccountManager.Instance.Account!.Slot, AccountManager.Instance.Diamond));
    }

    [Fact]
    public void A_character_is_deleted_only_once_the_server_has_done_so()
    {
        using var game = GameDriver.InMenu(Saves.Tenant(coins: 432));
        Assert.True(game.ShowsText("432"));
        game.Services.Network.Fail("character/delete/1");
        game.Click("ButtonDelete").Click("ButtonLeft").Wait(1).Click("ButtonLeft");
        // The server refused, so the local files must still be there.
        Assert.True(SaveManager.Instance.ExistsData(SaveDataType.Character, "Ada"));

        game.Services.Network.Mend();
        game.Click("ButtonDelete").Click("ButtonLeft").Wait(1).Quit();

        Assert.Empty(Directory.GetFiles(game.Services.SavesFolder, "Ada*"));
        game.Launch().Find<TextField>("InputCharacterName");
    }

    [Fact]
    public void A_second_character_needs_a_name_of_its_own_and_may_skip_the_tutorial_for_coins()
    {
        using var game = GameDriver.InMenu(Saves.Tenant());
        // Leaves a file under the coming character's name before that character exists. Recipe 9
        // must not be inherited, as the final check for recipe 2 alone shows.
        SaveManager.Instance.SaveData(SaveDataType.Recipe, new[] { 9 }, "Bea");
        game.Click("ButtonCreate");

        // " Al " counts as two letters once trimmed, 21 letters exceed the limit by one, and "aDA"
        // equals the existing Ada when case is ignored.
        foreach (
            var (name, message) in new[]
            {
                (" Al ", "3"),
                (new string('a', 21), "20"),
                ("aDA", Texts.Get("SameCharacterError")),
            }
        )
        {
            Assert.Contains(message, game.CreateCharacter(name).Find<Label>("Popup/Message").Text);
            game.Click("ButtonLeft");
        }
        // Bad names are turned down before anything is sent.
        Assert.Equal(0, game.Services.Network.CountOf("character/create"));

        // Enter is pressed again while the creation is under way, and must not stack up a second
        // pop-up.
        game.Type("InputCharacterName", "Bea").Press(Key.Enter).Press(Key.Enter).Wait(1).Press(Key.Enter);
        Assert.Single(game.FindAll<Node>("Popup"));
        // The files that a namesake left are kept aside, and the player is told so before being asked of the tutorial.
        game.WaitUntil(() => game.ShowsText(Texts.Get("CharactersSetAside"))).ClickText(Texts.Get("Ok"));
        game.Click("ButtonRight").WaitForPlay();
        Assert.Equal(200, SaveManager.Instance.LoadCharacter()!.Money);
        Assert.Equal([2], SaveManager.Instance.LoadRecipes());
    }

    [Fact]
    public void The_figure_turns_only_under_a_drag_that_began_on_it()
    {
        using var game = GameDriver.InMenu(Saves.Tenant());
        var figure = game.Click("ButtonCreate").Wait(1).Find<SkinController>().Node;
        var chest = Camera.Main!.WorldToScreen(new Vector3(0, 2, 0));
        var button = game.PointOn("NextFootwearButton");

        // Ends on the figure but begins on a button, so the figure must not turn.
        game.Drag(button, chest);
        Assert.Equal(0, figure.LocalEuler.Y);

        // A drag of 120 to the left turns the figure by 60 degrees, half a degree per unit.
        game.Drag(chest, chest - new Vector2(120, 0));
        Assert.Equal(60, figure.LocalEuler.Y, tolerance: 0.5);
    }

    [Fact]
    public void A_name_that_is_a_path_touches_nothing_outside_the_saves_folder()
    {
        using var game = GameDriver.Fresh();
        var dataFolder = Directory.GetParent(game.Services.SavesFolder)!;
        // The folder above may be shared with other programs, which keep their own files there.
        var outside = Outside(dataFolder);
        // Taken as a path, this name would climb two folders from the saves and land beside the
        // data folder.
        game.SignUp("eve").CreateCharacter("../../x").WaitForPlay().Restart();
        Assert.Equal("../../x", SaveManager.Instance.LoadCharacter()!.Name);
        game.Quit();

        Assert.Empty(dataFolder.GetFiles());
        // The listing holds sizes and write times too, so overwriting a file that was already
        // there would also show.
        Assert.Equal(outside, Outside(dataFolder));
        Assert.True(
            File.Exists(game.SavePath("..%2F..%2Fx.character")) && File.Exists(game.SavePath("..%2F..%2Fx.png"))
        );

        // What the character's files would be called, had its name been taken as a path.
        static string[] Outside(DirectoryInfo dataFolder) =>
            [
                .. from file in dataFolder.Parent!.GetFiles("x*")
                where file.Name.StartsWith("x.") || file.Name.StartsWith("x_")
                select $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O}",
            ];
    }
}
