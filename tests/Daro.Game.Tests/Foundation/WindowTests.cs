/*
 * Clicks, presses keys and steps frames through GameDriver to check how pop-ups, windows, toasts,
 * tabs and badges stack, open, close and lay themselves out. A typical test starts a game from a
 * save, opens something by a click or straight through UiKit, waits for it to settle, and then
 * reads what is shown, where it lies or which callbacks ran. The waits are part of the checks: a
 * window eases in over several frames, and one that is told to close still exists for a short
 * while.
 */
using Daro.Driver;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Tests.Foundation;

public sealed class WindowTests
{
    [Fact]
    public void A_pop_up_lies_above_the_loading_overlay_and_runs_only_the_clicked_action()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<string> ran = [];

        Open(right: "No");
        // The overlay goes up after the pop-up, yet must not keep the click from ButtonRight. Two
        // Show calls are matched by a single Hide, and no overlay may be left at the end.
        Loading.Show();
        Loading.Show();
        game.Click("ButtonRight");
        Loading.Hide();

        // A label of blanks counts as no label: the right button is hidden and the left one moves
        // to the middle of the screen.
        Open(right: "  ");
        Assert.False(game.Shows("ButtonRight"));
        Assert.Equal(game.App.Screen.Size.X / 2, game.Find<UiNode>("ButtonLeft").ScreenRect.Center.X);
        // Closing by force runs neither callback, so the list keeps just the entry from the click
        // on the first pop-up.
        GameManager.Instance.ForceClose(closeMap: false);
        game.Step();

        Assert.Equal(["right"], ran);
        Assert.False(game.Shows("Popup") || game.Shows("Loading"));

        void Open(string right) => _ = new PopUp("T", "M", "Yes", right, () => ran.Add("left"), () => ran.Add("right"));
    }

    [Fact]
    public void Esc_closes_the_topmost_window_or_dialog_and_never_answers_a_question_for_the_player()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<string> ran = [];
        game.Click("InventoryButton");

        // This pop-up asks for a choice between two actions, so Escape must leave it standing
        // until ButtonRight is clicked.
        _ = new PopUp("T", "M", "Yes", "No", () => ran.Add("yes"), () => ran.Add("no"));
        game.Press(Key.Escape).Wait(0.5f);
        Assert.True(game.Shows("Popup"));
        game.Click("ButtonRight");

        // A message from PopUp.Ask can be dismissed without running its action. The first Escape
        // takes the message and leaves the inventory, whose Close button is still shown; the
        // second takes the inventory; with neither left, the third must still run no callback.
        PopUp.Ask("Warning", "NotEnoughEnergy", () => ran.Add("asked"));
        game.Press(Key.Escape).Wait(0.5f);
        Assert.True(game.Shows("Close") && !game.Shows("Popup"), game.DescribeScreen());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.Shows("Close"), game.DescribeScreen());
        game.Press(Key.Escape).Wait(0.5f);

        Assert.Equal(["no"], ran);
    }

    [Fact]
    public void Esc_presses_the_one_button_of_a_window_without_a_cross_where_it_only_closes_it()
    {
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 0));
        UIManager.Instance.CharacterLevelUp(5);
        Assert.True(game.Wait(0.5f).Shows<CharacterLevelUpController>());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.Shows<CharacterLevelUpController>(), game.DescribeScreen());

        // The balance is read before the window opens, so the 40 coins are counted whether they
        // are paid on opening or on the key press.
        var coins = game.Character.Money;
        AdRewardController.Show(money: 40);
        Assert.True(game.Wait(0.5f).Shows<AdRewardController>());
        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.Shows<AdRewardController>(), game.DescribeScreen());
        Assert.Equal(coins + 40, game.Character.Money);
    }

    [Fact]
    public void Pop_ups_come_one_at_a_time_in_their_order_and_a_reply_lies_over_the_one_it_answers()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // The reply is created only when First is clicked, while Second and the level-up window
        // are already waiting, and still it comes next. The others keep the order in which they
        // were requested.
        _ = new PopUp("First", "M", "Ok", buttonLeftAction: () => _ = new PopUp("Reply", "M", "Ok"));
        _ = new PopUp("Second", "M", "Ok");
        UIManager.Instance.CharacterLevelUp(5);
        // Closed before its turn, this one must drop out of the queue, so no pop-up follows once
        // the level-up window is collected.
        var closed = new PopUp("Withdrawn", "M", "Ok");
        closed.Close();

        List<string> seen = [Title()];
        // One title is read before the loop and three after its clicks, which close First, Reply
        // and Second. The level-up window is left standing and is closed by its own Collect
        // button.
        for (var click = 0; click < 3; click++)
        {
            game.Click("ButtonLeft").Step();
            seen.Add(Title());
        }

        Assert.Equal(["First", "Reply", "Second", "LevelUp"], seen);
        Assert.False(game.Click("CharacterLevelUp/Collect").Wait(1).Shows("Popup"));

        // Assert.Single also guards the rule of one at a time: two pop-up titles found together
        // fail here instead of one of them being picked.
        string Title() =>
            game.Step().Shows<CharacterLevelUpController>()
                ? "LevelUp"
                : Assert.Single(game.FindAll<Label>("Popup/Title")).Text;
    }

    [Fact]
    public void At_launch_the_days_reward_comes_first_and_the_special_offer_once_it_is_closed()
    {
        // This save has both a daily reward and an unseen special offer due at launch, so the two
        // compete for the first place.
        using var game = GameDriver.InPlay(Saves.Camper().WithLevel(3).WithSpecialOfferUnseen().WithStreak(days: 1));

        Assert.True(game.Wait(1).Shows<DailyRewardScreenController>());
        Assert.False(game.Shows<SpecialOfferController>());
        game.CollectDailyReward();

        Assert.True(game.Find<SpecialOfferController>().Node.IsShown);
        Assert.False(game.Shows<DailyRewardScreenController>());
    }

    [Theory]
    [InlineData(1024, 576, Language.TR)]
    [InlineData(2560, 1080, Language.ES)]
    public void The_loading_screen_fills_every_screen_shape_and_keeps_the_pointer_from_the_game(
        int width,
        int height,
        Language language
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).SeenAt(width, height, language);
        var shop = game.Find<UiNode>("ShopButton");

        Loading.Show();
        game.Step();
        var screen = new ScreenRect(Vector2.Zero, game.App.Screen.Size);
        var (town, words, logo) = (Rect("Town"), Rect("Words"), Rect("Logo"));

        // Clipped to the screen, the town picture still has the full width, so no strip is left
        // bare at the sides. The words must come through the same clipping unchanged, which means
        // they lie wholly on the screen.
        Assert.Equal(screen.Size.X, town.Within(screen).Size.X);
        Assert.Equal(words, words.Within(screen));
        Assert.False(words.Overlaps(logo), $"The words at {words} run into the game's name at {logo}.");
        // Reaching the button again after Hide shows that it was the overlay, and nothing else,
        // that stood in the way.
        Assert.False(game.CanReach(shop));
        Loading.Hide();
        Assert.True(game.CanReach(shop));

        ScreenRect Rect(string name) => game.Find<UiNode>($"Loading/{name}").ScreenRect;
    }

    [Theory]
    [InlineData("ShopButton", 1280, 720)]
    [InlineData("InventoryButton", 2560, 1080)]
    [InlineData("JobsButton", 1024, 576)]
    [InlineData("Oven", 1280, 720)]
    [InlineData("Oven", 2560, 1080)]
    public void A_window_leaves_the_coins_and_diamonds_in_sight(string opener, int width, int height)
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen()).SeenAt(width, height, Language.EN);
        // Taken after SeenAt has set the screen shape, so that it can be compared with a window
        // laid out on the same screen.
        var budget = game.Find<UiNode>("Budgets").ScreenRect;

        if (opener == "Oven")
            game.Open(InteractiveItemType.Oven);
        else
            game.Click(opener);
        // WindowAround finds the window that holds the Close button, so one line serves each
        // opener without knowing the window's name.
        var window = WindowAround(game.Find<UiNode>("Close"))!.ScreenRect;

        Assert.False(window.Overlaps(budget), $"The window at {window} covers the budget at {budget}.");
    }

    [Fact]
    public void A_window_follows_the_language_and_takes_no_click_while_it_closes()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var (window, paid) = (new WindowController(), 0);
        Modal(Window("Info", null, window.OnClose, Button("Yes", Tone.Go, () => paid++), Text("No").Ref(out var own)))
            .With(window)
            .Spawn();
        // Text set by hand is no longer a translation key: the change of language must turn Yes
        // into Evet but leave this label alone.
        own.Text = "Set by its controller";
        LocalizationManager.Instance.ChangeLanguage(Language.TR);
        // The first click pays once, and the button's position is kept so that a second click can
        // land on the same spot while the window is closing.
        var point = game.ClickText("Evet").Wait(0.3f).PointOn("Yes");

        GameManager.Instance.ForceClose(closeMap: false);
        game.ClickAt(point);
        // ForceClose only starts the closing. The window still exists after the second click and
        // is gone 0.3 seconds later, with paid still at 1.
        Assert.True(window.Exists());
        game.Wait(0.3f);

        Assert.Equal((1, false, "Set by its controller"), (paid, window.Exists(), own.Text));
    }

    [Fact]
    public void A_count_badge_fades_while_a_window_in_front_cuts_across_it_but_not_beside_one_behind_one_or_in_its_own()
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen()).SeenAt(1280, 720, Language.EN);
        var tasks = game.Find<CountBadge>("TaskButton/Badge");
        tasks.Count = 1;

        game.Open(InteractiveItemType.Oven).Wait(0.5f);
        var oven = WindowAround(game.Find<UiNode>("TomatoSoup"))!.ScreenRect;
        // Makes sure the case is the intended one: the oven's window crosses the badge's edge
        // without covering the badge whole.
        Assert.True(oven.Overlaps(tasks.ScreenRect) && !oven.Contains(tasks.ScreenRect));
        Assert.Equal(0, tasks.Alpha);

        // With the oven closed the badge must be fully visible again, although other windows are
        // open.
        game.Click("Close").Click("JobsButton").Click("JobOffers").Click("Teacher/ButtonRequirements").Wait(0.5f);
        Assert.Equal(1, tasks.Alpha);

        game.Click("OverlayReq/Close").Click("Close");
        // This badge sits inside the supermarket's own window, which overlaps it by nature and
        // must not make it fade.
        var cart = game.OpenSupermarket().AddToCart("Tomato", 1).Wait(0.5f).Find<CountBadge>("GoToCart/Badge");
        Assert.Equal((true, 1f), (cart.IsShown, cart.Alpha));

        EventQuestManager.Instance.OpenDailyTask();
        var achievements = game.Wait(0.5f)
            .Find<UiNode>("Achievements")
            .SelfAndDescendants()
            .OfType<CountBadge>()
            .Single();
        achievements.Count = 2;
        game.Wait(0.5f);
        // The supermarket window still crosses this badge but lies behind the tasks window opened
        // after it, so the badge keeps its full alpha.
        Assert.True(WindowAround(cart)!.ScreenRect.Overlaps(achievements.ScreenRect));
        Assert.Equal(1, achievements.Alpha);
    }

    [Fact]
    public void A_window_is_built_in_one_frame_and_eases_in_from_the_next()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var window = Modal(Window("Info", null, null, Text("No")));
        window.Spawn();

        // If the easing began in the frame that builds the window, built would be above 0. One
        // step later the alpha must lie between 0.1 and 0.9, and 0.3 seconds more bring it to 1.
        game.Step();
        var built = window.Alpha;
        game.Step();
        var easing = window.Alpha;
        game.Wait(0.3f);

        Assert.Equal((0f, true, 1f), (built, easing is > 0.1f and < 0.9f, window.Alpha));
    }

    [Fact]
    public void A_toast_replaces_the_last_one_and_stays_its_full_time()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());

        FloatingFeedback.Show("first");
        game.Wait(3);
        // Replaces the first toast after 3 seconds and must get its own full time: it is still up
        // 4 seconds later and gone 0.2 seconds after that.
        FloatingFeedback.Show("<color=#FD9D39>second</color>");
        game.Wait(4);

        // The shadow repeats the words with the colour in the tag swapped for its own. Single
        // fails if the first toast is still there beside the second.
        Assert.Equal("<color=#434343>second</color>", game.FindAll<Label>("Container/Shadow").Single().Text);
        Assert.False(game.Wait(0.2f).Shows("FloatingFeedback"));
    }

    [Fact]
    public void A_message_over_play_keeps_clear_of_a_toast_under_the_clock()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());

        FloatingFeedback.Show("The camera follows you");
        PopUp.Ask("Info", Raw("Running on empty? Take a short break and get an energy potion for free."), () => { });
        game.Wait(0.5f);

        var toast = game.Find<UiNode>("FloatingFeedback/Container").ScreenRect;
        var box = game.Find<WindowPanel>("Popup/Window").ScreenRect;
        // Y grows upwards, so the top of the box is Max.Y and the bottom of the toast is Min.Y. At
        // least one Theme.Gap must lie between them.
        Assert.True(box.Max.Y <= toast.Min.Y - Theme.Gap, $"{box} against the toast {toast}");
        Assert.True(box.Min.Y >= Theme.ScreenEdge, $"{box} leaves the screen");
    }

    [Fact]
    public void Tabs_show_one_page_and_report_each_change_once()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        UiNode[] pages = [Text(), Text(), Text()];
        Modal(Tabs(out var tabs, Tab("Yes", pages[0]), Tab("No", pages[1]), Tab("Cancel", pages[2]))).Spawn();
        List<int> changes = [];
        tabs.TabChangedAction.Add(changes.Add);

        // The second click on Cancel changes nothing and must not be reported, which leaves 2 and
        // then 1, the indexes in the order the tabs were given.
        game.Click("Tabs/Cancel").Click("Tabs/Cancel").Click("Tabs/No");

        Assert.Equal([2, 1], changes);
        Assert.Equal([false, true, false], pages.Select(page => page.Active));
    }

    [Fact]
    public void A_node_lies_in_the_nearest_window_round_it_and_neither_the_backdrop_nor_a_full_screen_is_one()
    {
        using var app = Headless.NewApp();
        // This test runs without GameDriver, so it spawns the manager that supplies the texts
        // itself, before any labels are built.
        new Node("Texts", new LocalizationManager()).KeepAcrossScenes();
        var (inWindow, inDialog, onScreen) = (
            Button("Yes", Tone.Go, () => { }),
            Button("No", Tone.Go, () => { }),
            Text("Ok")
        );
        var window = Window("Info", null, null, inWindow);
        var dialog = Window("Info", null, null, inDialog);
        var modal = Modal(window).Holding(Dialog("Over", dialog));
        modal.Spawn();
        FullScreen(onScreen.At(Anchor.TopLeft)).Spawn();
        // Relies on the modal's first child being its backdrop; a change in the order of children
        // would make this pick another node.
        var backdrop = modal.Children[0];
        app.Step();

        Assert.Equal(
            [window, dialog, null, null],
            new Node[] { inWindow, inDialog, backdrop, onScreen }.Select(UiKit.WindowAround)
        );
        var hits = new List<UiNode>();
        Assert.Same(window, UiKit.WindowAt(window.ScreenRect.Center, hits));
        Assert.Null(UiKit.WindowAt(onScreen.ScreenRect.Center, hits));
        // The dialog's holder is switched on only now, after WindowAt has found the window. Once
        // it is active and a frame has passed, the dialog must be the one found at its own centre.
        dialog.Parent!.Active = true;
        app.Step();
        Assert.Same(dialog, UiKit.WindowAt(dialog.ScreenRect.Center, hits));
    }

    [Theory]
    [InlineData(InGameStatus.Free, true)]
    [InlineData(InGameStatus.Work, false)]
    public void Closing_a_lock_panel_frees_the_character_unless_it_is_at_work(InGameStatus period, bool freed)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithJob(1).At(period, 10));
        var (shell, panel) = (GameManager.Instance, new Node("Panel", new OnEnableDisable()));

        // Spawning the panel locks camera and character alike. Switching it off gives the camera
        // back in both rows, but the character only in the free period.
        panel.Spawn();
        Assert.False(shell.CameraMovable || shell.CharacterMovable);
        panel.Active = false;

        Assert.Equal((true, freed), (shell.CameraMovable, shell.CharacterMovable));
    }

    [Theory]
    [InlineData("gift over the neighbour")]
    [InlineData("ingredients over the oven")]
    [InlineData("message over the code")]
    public void A_box_over_a_window_sits_below_its_header_or_covers_it_whole(string box)
    {
        // The code screen is reached by registering, so that row begins with a fresh game instead
        // of a save in play.
        using var game = box == "message over the code" ? GameDriver.Fresh() : GameDriver.InPlay(Saves.WithKitchen());
        var (over, beneath) = box switch
        {
            "gift over the neighbour" => (
                game.OpenProfile().Click("NeighbourGift").Find<WindowPanel>("GiftModal/Window"),
                "NPCProfile/Window"
            ),
            "ingredients over the oven" => (
                game.Open(InteractiveItemType.Oven).Click("Slot0").Find<WindowPanel>("IngredientList/Window"),
                "CookingScreen/Window"
            ),
            _ => (
                game.FillRegistration("bea").Click("Register").EnterWrongCodes(11).Find<WindowPanel>("Popup/Window"),
                "CodeScreen/Window"
            ),
        };
        AssertClear(game.Wait(0.5f));
        // The longer Turkish texts make the box taller, on a screen of another shape.
        AssertClear(game.SeenAt(2560, 1080, Language.TR).Wait(0.5f));

        // Looks up the window beneath on each call but keeps the box found at the start. Both
        // rectangles are read after the wait, so after a change of screen they belong to the same
        // layout.
        void AssertClear(GameDriver seen)
        {
            var under = seen.Find<WindowPanel>(beneath);
            var (window, header, rect) = (under.ScreenRect, under.Header.ScreenRect, over.ScreenRect);
            // The box passes if its top stays under the header's lower edge, or if it reaches the
            // window's top and spans the header from side to side. One that cuts through the
            // header fails both.
            var below = rect.Max.Y <= header.Min.Y;
            var covers = rect.Max.Y >= window.Max.Y && rect.Min.X <= header.Min.X && rect.Max.X >= header.Max.X;
            Assert.True(below || covers, $"{rect} against the header {header}");
            Assert.True(rect.Min.Y >= 0 && rect.Max.Y <= seen.App.Screen.Size.Y, $"{rect} leaves the screen");
        }
    }

    [Theory]
    [InlineData("Warning", "warning")]
    [InlineData("TooManyTriesTitle", "hourglass")]
    [InlineData("NotEnoughEnergy", "info")]
    public void A_message_wears_the_picture_and_colour_of_its_kind_and_one_of_no_kind_reads_as_information(
        string title,
        string picture
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        PopUp.Tell(title, "NotEnoughEnergy");

        // The kind is looked up from the title alone. NotEnoughEnergy has none of its own and gets
        // MessageKinds.Default with the info picture, while the other two titles must give a kind
        // that differs from the default.
        var kind = MessageKinds.Of(title);
        Assert.Equal(Sprite.Named(picture), game.Find<Image>("Popup/Kind").Sprite);
        Assert.Equal(kind.Tone, game.Find<Image>("Popup/TitleBg").Color);
        Assert.Equal(picture == "info", kind == MessageKinds.Default);
    }
}
