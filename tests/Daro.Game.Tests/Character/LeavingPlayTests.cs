/*
 * Checks that what a character has gained survives the end of play, by playing through GameDriver
 * and reading the state back after a relaunch. The first test leaves by three routes and compares
 * the local saves. The second counts requests to the character's cloud path, then makes that copy
 * the only source to restore from.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class LeavingPlayTests
{
    [Theory]
    [InlineData("change")]
    [InlineData("logout")]
    [InlineData("quit")]
    public void Leaving_play_keeps_the_needs_the_practice_and_the_time(string way)
    {
        using var game = Activity.Named("guitar").Begin(Saves.Tenant()).WaitMinutes(11);
        var (energy, time) = (game.Character.Energy, TimeManager.Instance.CurrentPeriodTime);

        // The "quit" row matches neither branch and reaches the shared Quit below straight from
        // the activity.
        if (way == "change")
        {
            CharacterManager.Instance.ChangeCharacter();
            game.Wait(1);
            Assert.Equal([SceneNames.MainMenu], game.App.Scenes.Loaded.Select(scene => scene.Name));
            Assert.Null(SaveManager.Instance.ActiveCharacter);
        }
        else if (way == "logout")
        {
            AccountManager.Instance.Logout();
            game.WaitForScene(SceneNames.Welcome);
        }
        game.Quit().Launch();

        var saves = SaveManager.Instance;
        Assert.Equal(energy, saves.LoadData<CharacterSave>(SaveDataType.Character, Saves.CharacterName)!.Energy);
        Assert.Equal(21, saves.LoadData<List<SkillSave>>(SaveDataType.Skills, Saves.CharacterName)![0].Progress);
        Assert.Equal(
            time,
            saves.LoadData<LastPlayStatsSave>(SaveDataType.LastPlayStats, Saves.CharacterName)!.Timer,
            0.1f
        );
    }

    [Fact]
    public void The_cloud_copy_keeps_its_rhythm_through_a_pause_and_a_failure_and_restores_the_character()
    {
        using var game = GameDriver.InPlay(Saves.Furnished(coins: 500));
        var (network, path) = (game.Services.Network, $"character/{game.Character.Id}");
        var before = network.CountOf(path);
        TimeManager.Instance.PauseGameTime(true);
        network.Fail(path);

        // Nothing is sent for 13 seconds and one request follows within 2 more, although game time
        // is paused. The failed request counts too.
        game.Wait(13);
        Assert.Equal(before, network.CountOf(path));
        game.Wait(2);
        Assert.Equal(before + 1, network.CountOf(path));

        network.Mend();
        CharacterManager.Instance.AddMoney(277, animated: false);
        CharacterManager.Instance.AddSkillPoint(CommonDatabase.Instance.Skills[0], 40);
        // Only one more request is allowed for the 300 seconds and the quit together, so a failure
        // must not set off a run of retries.
        game.Wait(300).Quit();
        Assert.Equal(before + 2, network.CountOf(path));

        // With the local folder gone, the 500 + 277 = 777 coins and the 40 points can come only
        // from the cloud.
        Directory.Delete(game.Services.SavesFolder, recursive: true);
        game.Launch().SignIn().Click("ButtonStart").WaitForPlay();
        Assert.Equal((777, 40), (game.Character.Money, CharacterManager.Instance.Skills[0].Progress));
        Assert.Equal(9, HouseManager.Instance.PlacedItems.Count());
    }
}
