/*
 * Checks the HUD by calling UIManager directly or clicking its buttons, then reading texts,
 * opacity and screen rectangles a few frames later. It covers the counters and need bars with
 * their gain and loss effects, the buttons of each mode, the interaction menu and the budget box
 * that other windows borrow. Many checks concern timing or overlap, so the number of steps between
 * a call and its assertion is part of the test.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Foundation;

public sealed class HudTests
{
    private static UIManager Hud => UIManager.Instance;

    [Fact]
    public void A_gain_is_counted_when_it_arrives_unless_a_later_change_has_been_shown()
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).Wait(2);
        var coins = game.Find<Label>("MoneyBudget/Amount");
        Hud.SetCoins(100);
        game.Wait(0.5f);
        // Setting the same amount again in the middle of the count must not keep it from reaching
        // 100.
        Hud.SetCoins(100);
        game.Wait(1);
        Assert.Equal("100", coins.Text);

        // The first value is the change and the second the new total. The total shows only when
        // the effect arrives: not after 2 seconds, but by 3.6, while the second gain is still on
        // its way.
        Hud.DisplayCoinEffect(50, 150);
        game.Wait(2);
        Assert.Equal("100", coins.Text);
        Hud.DisplayCoinEffect(50, 200);
        game.Wait(1.6f);
        Assert.Equal("150", coins.Text);

        // A loss counts from now on. The gain to 200 arrives during this wait and must not
        // overwrite the later 80.
        Hud.DisplayCoinEffect(-120, 80);
        game.Wait(4);
        Assert.Equal("80", coins.Text);
    }

    [Fact]
    public void A_burst_has_a_particle_for_every_ten_up_to_ten_and_removes_itself()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());

        foreach (var amount in new[] { -3, 0.5f, 1, 10, 11, 95, 1000 })
            Hud.SpawnSocialPoints(amount);
        game.Step();

        // Tenths are rounded up and capped: 1 and 10 give one particle, 11 gives two, 95 and 1000
        // give ten. The amounts -3 and 0.5 give no burst, and the loss appears as text.
        Assert.Equal([1, 1, 2, 10, 10], game.Shown<ParticleBurst>().Select(burst => burst.Count));
        Assert.True(game.ShowsText("-3"));
        Assert.Empty(game.Wait(5.1f).Shown<ParticleBurst>());
    }

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.TR, 1024, 576)]
    [InlineData(Language.ES, 2560, 1080)]
    public void What_a_need_loses_shows_clear_of_the_bars_and_the_buttons_beside_them_which_stay_put(
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // The size and language are set before anything is measured, since both affect the layout.
        game.SeenAt(width, height, language).Wait(1);
        var rows = new[] { "Energy", "Fun", "Social", "Hygiene", "Bladder" }.Select(n => game.Find<UiNode>($"{n}Need"));
        var bars = rows.Select(row => row.Find("Bar")!).Cast<UiNode>().ToList();
        var keptClear = bars.Concat([game.Find<UiNode>("FollowButton"), game.Find<UiNode>("FreeWillButton")]).ToList();
        // The resting places are taken before the losses start, to show later that the bars never
        // moved.
        var barsAtRest = bars.Select(bar => bar.ScreenRect).ToList();
        var card = game.Find<UiNode>("Needs/Card").ScreenRect;

        Hud.SpawnEnergyPoints(-3);
        Hud.SpawnSocialPoints(-100);
        Hud.SpawnBladderPoints(-80);
        var losses = rows.Select(row => row.SelfAndDescendants().OfType<Label>().Single(l => l.Name == "Lost"))
            .ToList();
        var seen = new HashSet<string>();
        for (var frame = 0; frame < 45; frame += 3)
        {
            game.Step(3);
            // Only visible labels are measured. While one shows, its need's icon is fully hidden.
            foreach (var lost in losses.Where(lost => lost.Alpha > 0))
            {
                seen.Add(lost.Text);
                Assert.Equal(0, ((UiNode)lost.Parent!.Find("Icon")!).Alpha);
                Assert.True(
                    card.Contains(lost.TextRect),
                    $"\"{lost.Text}\" at {lost.TextRect} leaves its card at {card}."
                );
                var over = keptClear.FirstOrDefault(node => node.ScreenRect.Overlaps(lost.TextRect));
                Assert.True(
                    over is null,
                    $"\"{lost.Text}\" at {lost.TextRect} lies over {over?.Path} at {over?.ScreenRect}."
                );
            }
            Assert.Equal(barsAtRest, bars.Select(bar => bar.ScreenRect));
        }
        // This makes sure that every loss was seen, as the loop would also pass if none appeared.
        // In ordinal order -100 comes before -3.
        Assert.Equal(["-100", "-3", "-80"], seen.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_loss_that_follows_another_before_it_fades_takes_over_without_the_icon_blinking_back()
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).Wait(1);
        var row = game.Find<UiNode>("EnergyNeed");
        var (icon, lost) = ((UiNode)row.Find("Stack/Icon")!, (Label)row.Find("Stack/Lost")!);

        Hud.SpawnEnergyPoints(-3);
        for (var frame = 1; frame <= 50; frame++)
        {
            // The second loss arrives while the first still shows. From that frame on the text is
            // the new one, with the label at full opacity and the icon hidden in every frame.
            if (frame == 25)
                Hud.SpawnEnergyPoints(-2);
            game.Step();
            Assert.Equal((frame < 25 ? "-3" : "-2", 1f, 0f), (lost.Text, lost.Alpha, icon.Alpha));
        }
        game.Wait(1.5f);
        Assert.Equal((0f, 1f), (lost.Alpha, icon.Alpha));
    }

    [Theory]
    [InlineData("", "Diamond")]
    [InlineData("CharacterButton", "Money")]
    [InlineData("DecorationButton", "Money")]
    public void What_is_spent_shows_in_its_own_counter_in_place_of_the_amount(string window, string counter)
    {
        // An empty window name means the plain HUD; otherwise the counter is checked with that
        // window open.
        using var game = GameDriver.InPlay(Saves.Tenant(coins: 900, diamonds: 200)).Wait(1);
        if (window.Length > 0)
            game.Click(window).Wait(1);
        var pill = game.Find<UiNode>($"{counter}Budget");
        var (amount, spent) = (game.Find<Label>($"{counter}Budget/Amount"), game.Find<Label>($"{counter}Budget/Lost"));

        if (counter == "Money")
            Hud.DisplayCoinEffect(-350, 550);
        else
            Hud.DisplayDiamondEffect(-20, 180);
        var framesShown = 0;
        for (var frame = 0; frame < 45; frame += 3)
        {
            game.Step(3);
            if (spent.Alpha <= 0)
                continue;
            // Each sample stands for three frames, so 30 means that the loss was visible in at
            // least ten of the fifteen samples.
            framesShown += 3;
            Assert.True(
                pill.ScreenRect.Contains(spent.TextRect),
                $"\"{spent.Text}\" at {spent.TextRect} leaves {pill}."
            );
            Assert.Equal(0, amount.Alpha);
        }
        Assert.True(framesShown >= 30, $"\"{spent.Text}\" shows for only {framesShown} frames.");
        // After 45 frames the amount is back at full opacity, while the hidden label keeps its
        // last text.
        Assert.Equal((counter == "Money" ? "-350" : "-20", 1f), (spent.Text, amount.Alpha));
    }

    [Fact]
    public void The_need_bars_run_to_the_edge_of_their_card()
    {
        using var game = GameDriver.InPlay(Saves.Tenant()).Wait(1);
        var card = game.Find<UiNode>("Needs/Card").ScreenRect;
        var bars = game.FindAll<UiNode>("Needs/Bar").Select(bar => bar.ScreenRect).ToList();

        Assert.Equal(5, bars.Count);
        foreach (var bar in bars)
            Assert.True(
                card.Max.X - bar.Max.X < bar.Size.Y,
                $"The bar at {bar} stops short of the card's edge at {card.Max.X}."
            );
    }

    [Fact]
    public void Each_mode_leaves_its_own_buttons_usable()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var screen = GameManager.Instance.GameplayUI;
        string[] buttons = ["Character", "Follow", "Action", "Inventory", "Decoration", "Jobs", "Shop"];
        (GameplayUIMode Mode, string Usable)[] steps =
        [
            (GameplayUIMode.Map, "Character Jobs Shop Offers"),
            (GameplayUIMode.Hide, ""),
            (GameplayUIMode.Map, "Character Jobs Shop"),
            (GameplayUIMode.Beach, "Action Inventory"),
            ((GameplayUIMode)5, "Action Inventory"),
            (GameplayUIMode.Event, ""),
            (GameplayUIMode.Home, "Character Follow Action Inventory Decoration Jobs Shop Offers"),
        ];

        // The steps run in order on one screen, so each mode has to undo the one before. Map shows
        // the offers at first, but not after Hide; only Home brings them back.
        foreach (var (mode, expected) in steps)
        {
            screen.ChangeUIMode(mode);
            // A button counts only if it exists, is interactable and is not covered, so one that
            // merely looks enabled is left out.
            var usable = buttons.Where(name =>
                screen.Button($"{name}Button") is { Interactable: true } button && game.CanReach(button)
            );
            Assert.Equal(expected, string.Join(' ', screen.OfferButtons.IsShown ? usable.Append("Offers") : usable));
        }
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void The_chest_button_counts_chests_and_beckons_once_there_are_keys_enough(int spareKeys, bool canOpen)
    {
        var needed = ItemDatabase.Instance.GetById<ChestItem>(ItemIds.RareChest)!.KeyRequirements;
        // One key short must not beckon, and exactly enough must. The badge counts both chests
        // either way.
        var keys = Enumerable.Repeat(ItemIds.ChestKey, needed + spareKeys);
        using var game = GameDriver.InPlay(Saves.Tenant().WithItems([ItemIds.EpicChest, ItemIds.RareChest, .. keys]));

        Assert.Equal(canOpen, Hud.UpdateChestButton());
        Assert.Equal(2, game.Find<CountBadge>("ButtonChest/Badge").Count);
    }

    [Fact]
    public void The_interaction_menu_holds_only_its_latest_rows_and_stays_on_the_screen()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        List<string> chosen = [];
        // The menu is asked for at the very corner of the screen, so its buttons have to be moved
        // inwards to be clickable.
        var corner = Camera.Main!.ScreenToWorld(game.App.Screen.Size, 45);

        Hud.CreateInteractionMenu(corner, [Row("sleep")]);
        // The second call replaces the rows of the first. Clicking the disabled row must choose
        // nothing, and showing the menu again must not bring back "sleep".
        var buttons = Hud.CreateInteractionMenu(corner, [Row("sit"), Row("game") with { Interactable = false }]);
        game.Wait(0.5f).ClickAt(buttons[1].ScreenRect.Center);
        Hud.ShowInteractionMenu(true);
        Assert.False(game.Shows("InteractionMenu/sleep"));
        game.Click("InteractionMenu/sit");

        Assert.Equal(["sit"], chosen);

        MenuRow Row(string icon) => new(icon, () => chosen.Add(icon));
    }

    [Theory]
    [InlineData("BottomBar/Tray")]
    [InlineData("Needs")]
    [InlineData("ButtonList")]
    [InlineData("Budgets")]
    public void The_interaction_menu_opens_clear_of_the_hud_and_its_buttons_still_work(string hud)
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var part = game.Find<UiNode>(hud).ScreenRect;
        List<string> chosen = [];
        string[] icons = ["sit", "sleep", "game", "tv", "eat", "talk"];

        // The menu is opened on a world point hidden behind the middle of this part of the HUD, so
        // every button has to move aside.
        var at = Camera.Main!.ScreenToWorld(part.Center, 45);
        var buttons = Hud.CreateInteractionMenu(at, icons.Select(icon => new MenuRow(icon, () => chosen.Add(icon))));
        game.Wait(0.5f);

        Assert.All(
            buttons,
            button => Assert.False(button.ScreenRect.Overlaps(part), $"{button.ScreenRect} under {part}")
        );
        // Index 3 is "tv": a button that was moved must still run its own action.
        game.ClickAt(buttons[3].ScreenRect.Center);
        Assert.Equal(["tv"], chosen);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_ring_opened_just_above_the_needs_box_stays_by_what_it_was_opened_on(int count)
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var needs = game.Find<UiNode>("Needs").ScreenRect;
        // The point lies 20 above the box, so the ring has to give way to it.
        var point = new Vector2(needs.Center.X, needs.Max.Y + 20);

        var at = Camera.Main!.ScreenToWorld(point, 45);
        var buttons = Hud.CreateInteractionMenu(at, new[] { "sit", "sleep", "tv" }.Take(count).Select(Row));
        game.Wait(0.5f);

        Assert.All(buttons, button => Assert.False(button.ScreenRect.Overlaps(needs), $"{button.ScreenRect}"));
        var nearest = buttons.Min(button => Vector2.Distance(button.ScreenRect.Center, point));
        // Giving way must not carry the ring off: one button has to stay within one and a half
        // button widths of the point.
        Assert.True(nearest < 1.5f * buttons[0].ScreenRect.Size.X, $"The nearest button stands {nearest} away");

        static MenuRow Row(string icon) => new(icon, () => { });
    }

    [Fact]
    public void The_budget_box_keeps_its_place_on_loan_and_outlives_the_borrower()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var (box, borrower) = (game.Find<UiNode>("Budgets"), UiKit.FullScreen());
        var place = box.ScreenRect;
        borrower.Spawn();

        Hud.ChangeBudgetContainerParent(borrower);
        Assert.Equal(place, box.ScreenRect);
        // The borrower is destroyed while it holds the box. The box must return to GeneralUI at
        // the same place instead of going with it.
        borrower.Destroy();
        game.Step();

        Assert.Equal(place, game.Find<UiNode>("GeneralUI/Budgets").ScreenRect);
    }

    [Fact]
    public void The_clock_shows_the_time_and_its_button_steps_the_speed()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().At(InGameStatus.Free, 80));

        game.Click("IconContainer");

        // The second speed is drawn with two icons.
        Assert.Equal(2, game.FindAll<Image>("IconContainer/Icon").Count);
        Assert.True(game.ShowsText(TimeManager.Instance.ClockText));
    }

    [Fact]
    public void Needs_warn_at_their_dire_end_and_low_energy_offers_a_potion_once()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // The clock is paused so that the needs keep the values set here.
        TimeManager.Instance.PauseGameTime(true);
        var (energy, bladder) = (Hud.Character.NeedEnergy, Hud.Character.NeedBladder);
        // The limits themselves do not warn: bladder warns above 95 and energy below 5. Low energy
        // comes last, because the offer that follows depends on it.
        foreach (
            var (need, value, warns) in new[]
            {
                (bladder, 95, false),
                (bladder, 95.5f, true),
                (energy, 5, false),
                (energy, 4.9f, true),
            }
        )
        {
            need.SetBar(value);
            Assert.Equal(warns, need.IsWarning);
        }

        game.WaitUntil(() => game.Shows("EnergyOffer")).Click("EnergyOffer").Click("ButtonLeft").Wait(6);
        // Energy falls further after the offer was answered, and no second one may appear.
        energy.SetBar(1);

        Assert.False(game.Wait(3).Shows("EnergyOffer"));
    }
}
