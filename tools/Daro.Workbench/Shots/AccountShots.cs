/*
 * Pictures the way into the game (signing up, signing in, the main menu, messages about damaged or
 * set-aside data) and a few windows opened in play. Reading Shots only builds the list; a game
 * starts when the studio takes a shot. AtLaunch begins at a first launch, InPlay in a running
 * game, and the longer cases have methods of their own. Those that change files quit the game
 * first and launch the same driver again, so that the change is met while loading. They end in
 * Settled, which takes the picture.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class AccountShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            AtLaunch("welcome", game => game),
            AtLaunch("sign-in-options", game => game.Click("Start")),
            AtLaunch("language", game => game.Click("Language")),
            AtLaunch("terms", game => game.Click("Start").Click("Google")),
            AtLaunch("sign-in", game => game.Click("Start").Click("SignIn")),
            AtLaunch("register", game => game.FillRegistration("ada")),
            AtLaunch("code", game => game.FillRegistration("ada").Click("Register")),
            AtLaunch("code-too-many", game => game.FillRegistration("ada").Click("Register").EnterWrongCodes(11)),
            AtLaunch("code-sent-lately", game => game.FillRegistration("ada").Click("Register").AskForCodes("ada", 3)),
            AtLaunch("creator", game => game.SignUp("ada").Type("InputCharacterName", "Ada")),
            AtLaunch("creator-face", game => game.SignUp("ada").Click("CreatorMale").Click("CreatorFace")),
            new("main-menu", MainMenu),
            new("server-data-damaged", ServerDataDamaged),
            new("saves-damaged", SavesDamaged),
            new("characters-set-aside", CharactersSetAside),
            InPlay("settings", game => game.Click("SettingsButton")),
            InPlay("ad", _ => AdManager.Instance.PlayAd(AdType.Enable3XGameSpeed)),
            InPlay("ad-reward", _ => AdRewardController.Show(diamond: 25)),
            InPlay("leaderboard", _ => ShowLeaderboard()),
            InPlay("leaderboard-achievements", game => ShowAchievements(game)),
        ];

    /// <summary>
    /// The steps return the driver they end with, so a chain of clicks can be written as one
    /// expression.
    /// </summary>
    private static Shot AtLaunch(string name, Func<GameDriver, GameDriver> steps) =>
        new(name, studio => Settled(studio, steps(studio.Launch())));

    /// <summary>
    /// The steps run after Play, since many reach for Instance objects of the running game, and
    /// those must not be touched while the list is being built.
    /// </summary>
    private static Shot InPlay(string name, Action<GameDriver> steps) =>
        new(
            name,
            studio =>
            {
                var game = studio.Play(Saves.Tenant());
                steps(game);
                return Settled(studio, game);
            }
        );

    private static Texture MainMenu(Studio studio)
    {
        var game = studio.Play(Saves.Tenant(coins: 1240, diamonds: 120).WithLevel(3)).Quit();
        // Removed while the game is closed, so that the next launch finds no last character and
        // comes to rest at the main menu.
        File.Delete(game.SavePath(SaveManager.LastCharacterKey));
        return Settled(studio, game.Launch().WaitForScene(SceneNames.MainMenu));
    }

    private static Texture ServerDataDamaged(Studio studio)
    {
        var game = studio.Play(Saves.Tenant()).Quit();
        // The accounts file is overwritten with text that is no database while the game is closed;
        // the launch then waits until the message about rebuilt data is on the screen.
        game.Services.RestartServer(folder => File.WriteAllText(Path.Combine(folder, "accounts.db"), "scrambled"));
        return Settled(studio, game.Launch().WaitUntil(() => game.ShowsText(Texts.Get("ServerDataRebuilt"))));
    }

    private static Texture SavesDamaged(Studio studio)
    {
        var game = studio.Play(Saves.Tenant()).Wait(16).Quit();
        // A lone brace is JSON that breaks off, so these two kinds of data cannot be parsed.
        // Writing after Quit keeps the closing game from saving over them.
        foreach (var type in new[] { SaveDataType.HouseItems, SaveDataType.Recipe })
            File.WriteAllText(game.SavePath(SaveManager.DataKey(Saves.CharacterName, type)), "{");
        // The error is announced before the launch, because the broken files are read during it.
        game.ExpectError("is unreadable").Launch();
        return Settled(studio, game.WaitUntil(() => game.ShowsText(Texts.Get("SavesDamaged"))));
    }

    // Another account signs in before the character's first copy reached the server.
    private static Texture CharactersSetAside(Studio studio)
    {
        var game = studio.Play(Saves.Tenant());
        AccountManager.Instance.Logout();
        // Logging out leads back to the welcome scene, which must be there before the sign-up can
        // click through it.
        game.WaitForScene(SceneNames.Welcome).SignUp("bea");
        return Settled(studio, game.WaitUntil(() => game.ShowsText(Texts.Get("CharactersSetAside"))));
    }

    private static void ShowLeaderboard()
    {
        var board = Settings.Instance.RichestLeaderBoardId;
        // A score is reported for whoever is the active character, so the name is switched before
        // each report. The player's own name stays last, which leaves the right character active
        // when the board opens.
        foreach (
            var (player, coins) in new[]
            {
                ("Mert", 18_400),
                ("Lucía", 7_310),
                ("Tom", 215),
                (Saves.CharacterName, 1_240),
            }
        )
        {
            SaveManager.Instance.ActiveCharacter = player;
            SDKManager.Instance.ReportScore(board, coins);
        }
        SDKManager.Instance.GameServices.ShowLeaderboard(board);
    }

    private static void ShowAchievements(GameDriver game)
    {
        // Only the first two achievements are completed, so the others keep the look of unfinished
        // ones.
        foreach (var achievement in CommonDatabase.Instance.Achievements.Take(2))
            game.Services.GameServices.ReportProgress(achievement.Key, 100);
        game.Services.GameServices.ShowLeaderboard();
        game.Click("LeaderboardAchievements");
    }

    /// <summary>
    /// Moves the pointer into the corner, off whatever was clicked last, and gives windows and
    /// movements a second and a half to come to rest before the picture.
    /// </summary>
    private static Texture Settled(Studio studio, GameDriver game)
    {
        game.MovePointer(Vector2.Zero).Wait(1.5f);
        return studio.Screen();
    }
}
