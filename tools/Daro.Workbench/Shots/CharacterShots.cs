/*
 * Pictures the character at home: acting, asleep, in the character screen and gaining a level.
 * Each shot is a method that starts a game from a save, drives it and returns the studio's screen.
 * Indoors gives the room views a common start and Asleep builds on it, while the character
 * screen's shots start from Play directly, as the view of the room does not matter there.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class CharacterShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("action-menu", ActionMenu),
            new("sleeping", Sleeping),
            new("sleeping-decorate", SleepingThroughTheEditor),
            new("character-screen", Wardrobe),
            new("character-skills", Skills),
            new("level-up", LevelUp),
        ];

    /// <summary>
    /// Centres the view on the room and zooms before anything is clicked, then waits a second for
    /// the view to rest.
    /// </summary>
    private static GameDriver Indoors(Studio studio, Saves saves) =>
        studio.Play(saves).PanTo(Saves.MidRoom).Scroll(6).Wait(1);

    private static Texture ActionMenu(Studio studio)
    {
        var game = Indoors(studio, Saves.Furnished().With(ada => (ada.Fun, ada.Energy) = (45, 70)));
        // Watching TV is started first, so the computer's menu opens while another action is under
        // way. The view is then centred again, as the computer must be on the screen to be
        // clicked.
        game.Start(game.Item(InteractiveItemType.TV), CharacterActions.TV).Wait(2);
        game.PanTo(Saves.MidRoom).Click(game.Item(InteractiveItemType.Computer)).Wait(1);
        return studio.Screen();
    }

    private static Texture Sleeping(Studio studio)
    {
        Asleep(studio).Wait(6);
        return studio.Screen();
    }

    /// <summary>The editor opened over a sleeper, with the view turned a quarter and drawn in closer.</summary>
    private static Texture SleepingThroughTheEditor(Studio studio)
    {
        // The drag is given only as a distance, so the pointer is first put at a third of the
        // screen to start from there.
        var game = Asleep(studio).Wait(3).OpenEditor().MovePointer(App.Current.Screen.Size / 3);
        game.RightDrag(new Vector2(360, 0)).Scroll(2).Wait(3);
        return studio.Screen();
    }

    /// <summary>
    /// Returns only once the character really sleeps, not when the button is clicked, so the
    /// callers' waits count from falling asleep.
    /// </summary>
    private static GameDriver Asleep(Studio studio) =>
        Indoors(studio, Saves.Furnished().At(InGameStatus.Sleep, 10).With(ada => ada.Energy = 20))
            .Click("ActionButton")
            .WaitUntil(() => CharacterManager.Instance.Sleeping);

    private static Texture Wardrobe(Studio studio)
    {
        var game = studio.Play(Saves.Furnished(coins: 1240).WithLevel(3)).Click("CharacterButton").Wait(1);
        var tops = game.Find<CharacterScreenController>().Node.AllInTree<ShopItem>();
        // Takes the seventh top that is unlocked and has no stash. With fewer than seven ElementAt
        // throws, and the studio reports that as a problem of this shot.
        game.Click(tops.Where(top => top is { Stash: 0, IsLocked: false }).ElementAt(6)).Wait(3);
        return studio.Screen();
    }

    private static Texture Skills(Studio studio)
    {
        SkillSave[] skills =
        [
            new()
            {
                Id = SkillIds.Cooking,
                Level = 4,
                Progress = 1300,
            },
            new()
            {
                Id = SkillIds.Music,
                Level = 12,
                Progress = 600,
            },
        ];
        // The skills go in as a save file, so they are loaded with the game and no training has to
        // be played.
        var game = studio.Play(Saves.Furnished().As(Gender.Male).WithFile(SaveDataType.Skills, skills));
        game.Click("CharacterButton").Click("CharacterScreen/Skills").Click("ZoomHead").Wait(1);
        return studio.Screen();
    }

    private static Texture LevelUp(Studio studio)
    {
        var game = Indoors(studio, Saves.Furnished().WithLevel(3));
        // The experience is added in play to a character saved at level 3, so the level is gained
        // while the game is running and its window can be pictured.
        CharacterManager.Instance.AddExperience(520, animated: false);
        game.Wait(1);
        return studio.Screen();
    }
}
