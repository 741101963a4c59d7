/*
 * Drives a running game through GameDriver to check the developer tools: who may use the console
 * and the admin panel, what their commands and buttons change, and how an interrupted tutorial or
 * event day is wound up. Apart from the test of an ordinary account, the tests start from a save
 * that Administering gives the administrator role. Commands go in through RunCommand or are typed
 * into the open console, and outcomes are read back from the driver and from singletons such as
 * GameManager.Instance. The chained calls act in the order written, so a check at the end of a
 * chain sees the state left by the whole of it.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

public sealed class DevToolTests
{
    [Fact]
    public void An_ordinary_account_has_neither_console_nor_panel()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());

        // Both ways in are tried directly, so the refusal has to come from the game and not merely
        // from a button that is missing.
        game.RunCommand("time 20");
        GameManager.Instance.OpenAdminUI();

        Assert.False(game.Step().Shows<DebugConsole>() || game.Shows<AdminUIController>() || game.Shows("AdminButton"));
    }

    [Fact]
    public void Both_stop_working_when_the_role_is_withdrawn_and_the_console_goes_at_logout()
    {
        // The panel is opened while the role is still held, so the press on AdminMoney below lands
        // on a panel that is already up. With no coins to start from, any gain would show in the
        // balance.
        using var game = Administering(Saves.Tenant(coins: 0)).Click("AdminButton");

        AccountManager.Instance.Account!.Role = 0;
        game.Click("AdminMoney").RunCommand("hygiene -50");
        Assert.Equal(0, game.Character.Money);
        // The command asks for 50 off, so a reading still above 90 shows that nothing was taken.
        Assert.True(game.Character.Hygiene > 90);

        AccountManager.Instance.Logout();
        Assert.False(game.WaitForScene(SceneNames.Welcome).Shows<DebugConsole>());
    }

    [Theory]
    [InlineData("Arrive")]
    [InlineData("GuideGives")]
    [InlineData("HostelRent")]
    [InlineData("Rotate")]
    [InlineData("FlowerConfirm")]
    [InlineData("SleepNight")]
    public void Completing_the_first_day_from_the_console_ends_in_free_play_in_a_furnished_room(string moment)
    {
        // Each moment breaks the first day off at a different step, so the house, the job and the
        // oven checked below must be there whether or not the play had reached them.
        using var game = Administering(Saves.Newcomer()).FollowTutorialTo(moment);

        game.RunCommand("tut.complete").Wait(5);

        Pupil.AssertInControl(game);
        Assert.True(game.Player.Node.Get<Figure>().Base.IsShown);
        Assert.Equal((HouseIds.Hostel, 2), (game.Character.Data.ActiveHouse, game.Character.Data.ActiveJob));
        Assert.NotNull(TutorialController.Oven);
        Assert.InRange(game.Character.Money, 50, 200);
    }

    [Theory]
    [InlineData("day2", EventDay2, "VisitorPin")]
    [InlineData("day3", EventDay3, "CafeRead")]
    [InlineData("crash", EventCrash, "CrashDialogue")]
    [InlineData("day4", EventDay4, "HuntSearch")]
    public void An_event_day_can_be_replayed_and_broken_off(string name, TutorialStep day, string moment)
    {
        using var game = Administering(Saves.Furnished());

        // The lesson is read in the same chain as the command, so the day has to begin at once and
        // not at its usual hour.
        Assert.Equal(day, game.RunCommand($"script.event {name}").Lesson);
        game.FollowTutorialTo(moment).RunCommand("tut.complete").Wait(2);

        Pupil.AssertInControl(game);
        Assert.Equal(GameStatus.Ingame, GameManager.Instance.GameStatus);
        // Breaking off must clear the day's cast away too, or its figures would linger in free
        // play.
        Assert.Empty(EventQuestManager.Instance.SpawnedEventNpcs);
    }

    [Fact]
    public void Commands_take_their_arguments_and_answer_wrong_ones_with_their_usage()
    {
        using var game = Administering(Saves.Furnished());

        // A negative hour is held at the start of the day, neither refused nor wrapped round: -5
        // gives 00:00, where wrapping would give 19:00.
        Assert.Equal("00:00", game.RunCommand("time -5").Find<TimeManager>().ClockText);
        // The fraction must survive the parsing; the upper bound of 42 leaves room for the need to
        // move while the command runs.
        Assert.InRange(game.RunCommand("bladder 40.5").Character.Bladder, 40.5f, 42);
        Assert.Equal(10, game.RunCommand("event beach").Find<EventQuestManager>().EventSave?.TotalDuration);
        Assert.False(game.RunCommand("script.event reset").HasLearned(Pinboard));
        Assert.Contains(game.RunCommand("event picnic").Logged, entry => entry.Message == "Yanlis isim");
        Assert.True(game.RunCommand("pet.log true").Find<PetManager>().PetLog);

        // Float parsing accepts NaN, so a check that only asks whether the argument is a number
        // would let it through; the usage text must come back instead.
        game.RunCommand("hygiene NaN").Press(Key.Backquote);
        Assert.EndsWith("hygiene [number]: -100 - +100", game.Find<Label>("Output").Text);
        // The language changes while the console is open, and the very next answer must already be
        // in Turkish.
        LocalizationManager.Instance.ChangeLanguage(Language.TR);
        game.Type("time x").Press(Key.Enter);
        Assert.EndsWith("time [sayı]: saat", game.Find<Label>("Output").Text);

        game.Type("ui false").Press(Key.Enter);
        Assert.False(game.Shows("CharacterButton") || game.Shows<DebugConsole>());
    }

    [Fact]
    public void Every_button_of_the_panel_works()
    {
        using var game = Administering(Saves.Owner(coins: 0).WithJob(2));
        var buttons = game.Click("AdminButton")
            .Find<ScrollView>("AdminUI/Scroll View")
            .SelfAndDescendants()
            .OfType<Button>();

        // The query is lazy and each round closes and reopens the panel, so ToList fixes the names
        // before the first click. AdminLogout is kept for the last line because it leaves for the
        // welcome scene.
        foreach (var name in buttons.Select(button => button.Name).Except(["AdminHideHud", "AdminLogout"]).ToList())
        {
            // A button may close the panel or open something over it, so each round starts from a
            // panel opened afresh and finds its button again by name.
            GameManager.Instance.ForceClose(closeMap: true);
            GameManager.Instance.OpenAdminUI();
            game.Wait(0.4f).Click($"AdminUI/{name}");
        }

        Assert.True(game.Character is { Money: >= 1000, Level: > 1, FarmSlots.Count: > 0 });
        Assert.True(AccountManager.Instance.Diamond >= 100);
        Assert.Equal(RecipeDatabase.Instance.Recipes.Count, SaveManager.Instance.LoadRecipes().Count);
        Assert.True(game.Held(ItemIds.TreasureMap) > 0);
        Assert.NotEmpty(HouseManager.Instance.SpawnedDirts);
        Assert.False(game.HasLearned(EventDay5));
        game.Click("AdminUI/AdminLogout").WaitForScene(SceneNames.Welcome);
    }

    private static GameDriver Administering(Saves saves) => GameDriver.InPlay(saves.AsAdministrator());
}
