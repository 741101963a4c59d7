/*
 * Follows crops from sowing to harvest, in play and across restarts, and checks how the signs over
 * the beds behave on the screen. Growth tests read the remaining time of the crop in bed 1 and the
 * farm save. Sign tests drag or zoom the view until beds meet the HUD, then compare screen
 * rectangles, which hold only for the view at that moment and must be read after it settles.
 * Outline projects a bed's soil onto the screen for the tests that need its real shape.
 */
using Daro.Driver;
using static Daro.Game.Tests.Economy.Goods;

namespace Daro.Game.Tests.Economy;

public sealed class FarmingTests
{
    /// <summary>
    /// Crop durations count game minutes, so a day is 24 * 60.
    /// </summary>
    private const int Day = 1440;
    private const int LockedBed = 3;
    /// <summary>
    /// Stands for a place in the test data that is not a widget, so it must be caught before the
    /// name is looked up.
    /// </summary>
    private const string ScreensEdge = "the screen's edge";

    /// <summary>
    /// The real time that one game day takes while away: 30 minutes for 1440 game minutes, or 48
    /// game minutes to a real one.
    /// </summary>
    private static readonly TimeSpan AGameDay = TimeSpan.FromMinutes(30);

    /// <summary>
    /// The index is the bed's id, not a position, and the lookup works only while bed 1 has a crop.
    /// </summary>
    private static FarmSave Crop => FarmManager.Instance.ActiveFarms[1].Crop;

    [Fact]
    public void A_tomato_is_sown_watered_each_day_and_harvested_across_restarts()
    {
        using var game = GameDriver.InPlay(Saves.Owner(coins: 10));
        game.Tend(1)
            .Click("Tomato/ButtonApply")
            .WaitUntil(() => FarmManager.Instance.ActiveFarms.Count > 0, seconds: 30);
        game.Restart(AGameDay);
        // The seed cost 6 of the 10 coins. The remaining time is still two full days although a
        // day has passed, since an unwatered crop does not grow.
        Assert.Equal((4, 2 * Day), (game.Character.Money, Crop.Duration));

        // Two days pass after one watering but just one counts, because each watering lasts for a
        // day of growth.
        Water(game).Restart(AGameDay).Restart(AGameDay);
        Assert.Equal((Day, true), (Crop.Duration, game.Shows("FarmSlot1/phase")));

        Water(game).Wait(5).Restart(AGameDay).Restart(AGameDay);
        game.Tend(1).WaitUntil(() => game.Held(Tomato, organic: true) == 1, seconds: 30).Wait(2.5f);

        Assert.Equal(
            (FarmSlotStatus.Sow, true, false),
            (game.Bed(1).Status, game.Bed(1).ShowsAction, game.Shows("FarmSlot1/phase"))
        );
        // Experience for the four jobs done: sowing, two waterings and the harvest, 34 in all.
        Assert.Equal(8 + 8 + 8 + 10, game.Character.Data.Experience);
        Assert.Empty(SaveManager.Instance.LoadFarm()!);
    }

    [Theory]
    [InlineData("BottomBar/Tray", 0)]
    [InlineData("Needs", 0)]
    public void A_beds_sign_steps_out_from_under_the_hud_and_can_still_be_clicked(string hud, float below)
    {
        using var game = GameDriver.InPlay(Saves.Owner().AsAdministrator());
        var buttons = game.Find<UiNode>(hud).ScreenRect;
        // A function rather than a value, because the zoom moves the bed on the screen and Drag
        // needs its position after that.
        Vector2 Bed() => Camera.Main!.WorldToScreen(game.Bed(1).Node.Position);

        // Close up, the view reaches far enough to bring the bed under the column or the bar.
        game.MovePointer(Bed()).Scroll(4).Wait(0.5f).Drag(Bed(), buttons.Center + new Vector2(0, below)).Wait(0.5f);

        var sign = game.Find<UiNode>("FarmSlot1/Sign").ScreenRect;
        Assert.False(sign.Overlaps(buttons), $"{sign} lies under {buttons}.");
        // The driver refuses a covered button, so this click also proves that the moved sign is in
        // reach.
        Assert.True(game.Click("FarmSlot1/Action").Shows("Tomato/ButtonApply"));
    }

    [Fact]
    public void A_following_view_holds_still_while_the_pointer_is_on_a_beds_sign()
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var bed = game.Bed(1).Node.Position;
        // The view follows her as she walks off, which would carry the sign along the screen if
        // the pointer did not hold it.
        game.Click("FollowButton").Wait(2).ClickAt(game.PointOn(bed + new Vector3(6, 0, 6))).Wait(0.5f);
        var action = game.Find<UiNode>("FarmSlot1/Action");

        game.MovePointer(action.ScreenRect.Center);
        // Taken after the pointer has reached the sign, as the sign may move until then.
        var aimed = action.ScreenRect;
        game.Wait(1);

        Assert.Equal(aimed, action.ScreenRect);
        Assert.True(game.Click("FarmSlot1/Action").Shows("Tomato/ButtonApply"));
    }

    [Fact]
    public void A_beds_sign_holds_still_under_the_pointer_while_the_character_walks_up_to_the_bed()
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var bed = game.Bed(1).Node.Position;
        var action = game.Find<UiNode>("FarmSlot1/Action");
        game.Player.TeleportTo(bed + new Vector3(8, 0, -8));
        // She comes to stand just below the bed on the screen, where the sign would climb clear of her head.
        game.Wait(1).ClickAt(game.PointOn(bed + new Vector3(0, 0, -2))).Wait(0.3f);

        game.MovePointer(action.ScreenRect.Center);
        var aimed = action.ScreenRect;
        // Waits out the rest of the walk, so the comparison covers the moment when she arrives
        // beside the sign.
        game.WaitUntil(() => game.Player.AnimStatus == CharacterActions.Wait);

        Assert.Equal(aimed, action.ScreenRect);
        Assert.True(game.Click("FarmSlot1/Action").Shows("Tomato/ButtonApply"));
    }

    [Theory]
    [InlineData("ButtonList", -60)]
    [InlineData("AdminButton", -60)]
    [InlineData("FollowButton", 0)]
    [InlineData("Budgets", -100)]
    [InlineData(ScreensEdge, 0)]
    public void A_beds_sign_fades_rather_than_stand_among_the_huds_round_buttons_or_be_cut(string place, float below)
    {
        using var game = GameDriver.InPlay(Saves.Owner().AsAdministrator());
        var screen = game.App.Screen.Size;
        // The edge case aims 10 units inside the right edge at 35% of the height, where a sign
        // centred on the bed would be cut off.
        var target =
            place == ScreensEdge
                ? new Vector2(screen.X - 10, screen.Y * 0.35f)
                : game.Find<UiNode>(place).ScreenRect.Center + new Vector2(0, below);
        var sign = game.Find<WorldCanvas>("FarmSlot1/Sign");
        Vector2 Bed() => Camera.Main!.WorldToScreen(game.Bed(1).Node.Position);

        // Close up, the view reaches far enough to bring the bed under the column, the counters or the screen's edge,
        // or beside the switches.
        game.MovePointer(Bed()).Scroll(4).Wait(0.5f).Drag(Bed(), target).Wait(0.5f);
        Assert.Equal(0, sign.Alpha);
        // Being invisible is not enough: a faded sign that still took clicks would catch those
        // meant for what lies beneath.
        Assert.False(
            game.CanReach(game.Find<UiNode>("FarmSlot1/Action")),
            $"The sign at {sign.ScreenRect} takes clicks."
        );

        // Fading must be undone once the bed is back in the open, with the button usable again.
        game.PanTo(game.Bed(1).Node.Position).Wait(0.5f);
        Assert.Equal(1, sign.Alpha);
        Assert.True(game.Click("FarmSlot1/Action").Shows("Tomato/ButtonApply"));
    }

    [Fact]
    public void No_sign_of_a_garden_that_meets_the_side_buttons_stands_beside_them()
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var column = game.Find<UiNode>("ButtonList").ScreenRect;
        var beds = HouseManager.Instance.HouseFarmSlotParent.AllInTree<FarmSlot>();
        var middle = Camera.Main!.WorldToScreen(beds[0].Node.Position);

        // Brings the first bed to 60 left of the button column at half its height, so that part of
        // the garden meets the column.
        game.Drag(middle, new Vector2(column.Min.X - 60, column.Center.Y)).Wait(0.5f);

        var shown = beds.Select(bed => game.Find<WorldCanvas>($"{bed.Node.Name}/Sign"))
            .Where(sign => sign.Alpha > 0 && sign.Children.Any(part => part.IsShown))
            .ToList();
        // Requires at least one faded or empty sign. Without that the garden might not have met
        // the column, and the check below would prove little.
        Assert.True(shown.Count < beds.Count, "No sign has faded.");
        // Grown by 16 on its sides, a sign must still clear the column, so a near miss counts as
        // standing beside it.
        Assert.All(
            shown,
            sign => Assert.False(sign.ScreenRect.Grown(16).Overlaps(column), $"{sign.Path} stands by the column.")
        );
    }

    [Theory]
    [InlineData("BottomBar/Tray", false)]
    [InlineData("Clock", true)]
    public void Signs_that_step_out_from_under_the_hud_together_neither_cover_each_other_nor_leave_their_beds(
        string hud,
        bool above
    )
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var buttons = game.Find<UiNode>(hud).ScreenRect;
        var beds = HouseManager.Instance.HouseFarmSlotParent.AllInTree<FarmSlot>();
        var middle = Camera.Main!.WorldToScreen(beds[0].Node.Position);

        // The garden goes under the bar or the clock, so that its signs are pushed out together.
        var under = new Vector2(buttons.Center.X, above ? buttons.Max.Y - 10 : buttons.Min.Y + 10);
        game.Drag(middle, under).Wait(0.5f);

        // Keeps the signs that can be seen, each with its rectangle and the point where it would
        // rest if nothing pushed it.
        var signs = beds.Select(bed => game.Find<WorldCanvas>($"{bed.Node.Name}/Sign"))
            .Where(sign => sign.Alpha > 0 && sign.Children.Any(part => part.IsShown))
            .Select(sign => (sign.Parent!.Name, Rect: sign.ScreenRect, Bed: RestOf(sign)))
            .ToList();
        Assert.NotEmpty(signs);
        foreach (var (name, rect, bed) in signs)
        {
            Assert.False(rect.Overlaps(buttons), $"{name}'s sign {rect} lies under {hud} {buttons}.");
            var foot = new Vector2(rect.Center.X, rect.Min.Y);
            // A sign may be pushed by at most its own height, measured from the middle of its
            // lower edge to its resting point. Further off, a player could not tell which bed it
            // belongs to.
            Assert.True(Vector2.Distance(foot, bed) <= rect.Size.Y, $"{name}'s sign {rect} has left its bed at {bed}.");
            foreach (var other in signs.Where(other => other.Name != name))
                Assert.False(rect.Overlaps(other.Rect), $"{name}'s sign {rect} covers {other.Name}'s {other.Rect}.");
        }

        // Where a sign rests over its bed, on the screen.
        static Vector2 RestOf(WorldCanvas sign) =>
            Camera.Main!.WorldToScreen(sign.Parent!.ToWorld(0.9f * Vector3.UnitY));
    }

    [Fact]
    public void A_beds_time_left_reads_at_the_usual_distance_and_the_signs_of_neighbouring_beds_keep_apart()
    {
        const int watermelon = 8010;
        int[] beds = [1, 2, 3, 4];
        // Beds 3 and 4 are not usable in a plain owner's save, so they are added to get four
        // neighbours. Even beds are watered and odd ones are not, which puts both kinds of sign
        // side by side.
        using var game = GameDriver.InPlay(
            Saves
                .Owner()
                .With(ada => ada.FarmSlots.AddRange([3, 4]))
                .WithCrops([.. beds.Select(bed => (bed, watermelon, 0f, Watered: bed % 2 == 0))])
        );
        game.PanTo(game.Bed(2).Node.Position).Wait(1);

        foreach (var bed in beds)
        {
            var time = game.Find<Label>($"FarmSlot{bed}/TextDuration");
            // Text height in interface units times the screen's scale gives its real height, which
            // must be at least 14.
            Assert.True(time.TextRect.Size.Y * game.App.Screen.Scale >= 14, $"\"{time.Text}\" reads too small.");
        }
        // Compares the visible buttons and time plates rather than whole signs, whose rectangles
        // may overlap where nothing is drawn.
        var parts = beds.SelectMany(bed =>
            game.Find<UiNode>($"FarmSlot{bed}/Sign")
                .SelfAndDescendants()
                .OfType<UiNode>()
                .Where(part => part.IsShown && (part is Button || part.Name == "Progress"))
                .Select(part => (Bed: bed, part.Name, part.ScreenRect))
        );
        var crossing = parts.SelectMany(one =>
            parts
                .Where(other => other.Bed > one.Bed && other.ScreenRect.Overlaps(one.ScreenRect))
                .Select(other => $"{one.Name} of bed {one.Bed} and {other.Name} of bed {other.Bed}")
        );
        Assert.Empty(crossing);
    }

    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1280, 720, 6)]
    [InlineData(1024, 576, 6)]
    [InlineData(2560, 1080, 0)]
    public void A_crops_time_plate_lies_over_its_own_bed_and_neither_it_nor_its_ad_badge_reaches_a_neighbour(
        int width,
        int height,
        int zoomSteps
    )
    {
        int[] beds = [1, 2, 3, 4];
        // Mixes crops of different ages, three watered and one thirsty, so that the plates vary in
        // content.
        using var game = GameDriver.InPlay(
            Saves
                .Owner()
                .With(ada => ada.FarmSlots.AddRange([3, 4]))
                .WithCrops(
                    (1, TomatoSeed, 0, true),
                    (2, 8009, 3 * Day, true),
                    (3, 8005, 2 * Day, false),
                    (4, 8010, 0, true)
                )
        );
        game.SeenAt(width, height, Language.EN).PanTo(game.Bed(2).Node.Position).Scroll(zoomSteps).Wait(1);

        // Worked out once the view has settled. The outlines are screen positions, so panning or
        // zooming after this would make them wrong.
        var outlines = beds.ToDictionary(bed => bed, bed => Outline(game.Bed(bed)));
        var plates = beds.Where(bed => game.Shows($"FarmSlot{bed}/Progress"))
            .Where(bed => game.Find<WorldCanvas>($"FarmSlot{bed}/Sign").Alpha > 0)
            .ToList();
        // Guards against an empty test: if the plates or the ad badge were hidden, the loops below
        // would have little to check.
        Assert.True(plates.Count > 1 && game.Shows("FarmSlot1/AdButton"), "The garden shows too few plates.");
        foreach (var bed in plates)
        {
            var plate = game.Find<UiNode>($"FarmSlot{bed}/Progress");
            // The plate is held against the bed's bounding rectangle, which is looser than the
            // outline used for the neighbours.
            Assert.True(
                outlines[bed].Bounds.Contains(plate.ScreenRect),
                $"Bed {bed}'s plate {plate.ScreenRect} reaches out of its bed {outlines[bed].Bounds}."
            );
            var parts = plate.SelfAndDescendants().OfType<UiNode>().Where(part => part.IsShown && part is Button);
            foreach (var part in parts.Prepend(plate))
            foreach (var other in beds.Where(other => other != bed))
                Assert.False(
                    outlines[other].Overlaps(part.ScreenRect),
                    $"Bed {bed}'s {part.Name} {part.ScreenRect} reaches over bed {other}."
                );
        }
    }

    [Fact]
    public void A_click_on_the_soil_under_a_thirsty_crops_plate_waters_it()
    {
        using var game = GameDriver.InPlay(Saves.Owner().WithCrops((1, TomatoSeed, Day, false)));
        var soil = game.PanTo(game.Bed(1).Node.Position).PointOn(game.Bed(1).Node.Position);
        // Makes sure that the point is under the plate. Otherwise the click would prove nothing
        // about the plate letting it through.
        Assert.True(
            game.Find<UiNode>("FarmSlot1/Progress").ScreenRect.Contains(soil),
            "The plate is not over the soil."
        );

        game.ClickAt(soil)
            .WaitUntil(() => game.Bed(1).Node.Children.Any(model => model.Name.EndsWith("watered")), seconds: 30);
    }

    [Theory]
    [InlineData("Clock", 0)]
    [InlineData("Clock", -40)]
    [InlineData("Clock", -80)]
    [InlineData("BottomBar/Tray", 60)]
    public void A_plate_that_the_hud_would_push_off_its_bed_fades(string hud, float beyond)
    {
        using var game = GameDriver.InPlay(Saves.Owner().WithCrops((1, TomatoSeed, Day, true)));
        var part = game.Find<UiNode>(hud).ScreenRect;
        // A negative distance is measured down from the part's lower edge, any other up from its
        // upper edge: -40 aims 40 below the clock, and 60 aims 60 above the tray.
        var edge = new Vector2(part.Center.X, (beyond < 0 ? part.Min.Y : part.Max.Y) + beyond);
        Vector2 Bed() => Camera.Main!.WorldToScreen(game.Bed(1).Node.Position);

        game.MovePointer(Bed()).Scroll(4).Wait(0.5f).Drag(Bed(), edge).Wait(1);

        var (sign, plate) = (game.Find<WorldCanvas>("FarmSlot1/Sign"), game.Find<UiNode>("FarmSlot1/Progress"));
        var bed = Outline(game.Bed(1)).Bounds;
        // Either outcome will do: the sign has faded, or the plate still lies within its bed.
        Assert.True(
            sign.Alpha == 0 || bed.Contains(plate.ScreenRect),
            $"The plate shows at {plate.ScreenRect}, off its bed at {bed}."
        );
    }

    [Fact]
    public void Growth_in_play_and_growth_while_away_add_up()
    {
        using var game = GameDriver.InPlay(Saves.Owner().WithCrops((1, TomatoSeed, 0, true)));
        game.WaitMinutes(20);
        var played = Crop.Duration;

        game.Minimise(TimeSpan.FromSeconds(100));
        // 100 seconds away make 100 / 60 * 48 = 80 game minutes of growth, on top of what was
        // grown in play.
        Assert.Equal(played - 80, Crop.Duration, tolerance: 0.5f);
        Assert.Equal(Crop.Duration, SaveManager.Instance.LoadFarm()![0].Duration, tolerance: 0.5f);

        game.WaitMinutes(20);
        played = Crop.Duration;
        game.Restart();
        // A restart may cost up to 3 minutes of growth time but must not add any. Losing the last
        // 20 minutes or counting them twice would fall outside the range.
        Assert.InRange(Crop.Duration, played - 3, played);
    }

    [Fact]
    public void Ads_open_a_locked_bed_and_ripen_a_crop()
    {
        using var game = GameDriver.InPlay(Saves.Owner().WithCrops((1, TomatoSeed, 0, false)));
        // Calls the manager directly, past the interface, to show that a locked bed refuses to be
        // sown there too.
        FarmManager.Instance.SlotAction(game.Bed(LockedBed), FarmSlotStatus.Sow);
        Assert.False(game.Step().Shows<SeedMenu>() || game.Bed(LockedBed).ShowsAction);

        game.Tend(LockedBed, "Locked").Click("ButtonUnlock").Wait(6);
        // The restart makes the checks below cover what was saved, both the opened bed and the
        // ripened crop.
        game.Tend(1, "AdButton").ClickText("Sure!").Wait(6).Restart();

        Assert.Equal(FarmSlotStatus.Harvest, game.Bed(1).Status);
        Assert.True(game.Tend(LockedBed).Shows("Apple/ButtonLocked"));
    }

    [Fact]
    public void A_usable_bed_is_pointed_at_and_one_with_nothing_to_do_shows_its_button_without_taking_clicks()
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        Assert.Equal((true, false), (game.Shows("FarmSlot1/Arrow"), game.Shows($"FarmSlot{LockedBed}/Arrow")));

        // Sets the state by hand: the bed could be sown, but it is not enabled.
        game.Bed(1).SetStatus(FarmSlotStatus.Sow, enabled: false);
        game.PanTo(game.Bed(1).Node.Position).Click(game.Bed(1).Node.Get<InteractiveItem>());
        Assert.True(game.Shows("FarmSlot1/Action"));
        // The button is drawn, yet a click on the bed itself opens no seed menu.
        Assert.False(game.Bed(1).ShowsAction || game.Shows<SeedMenu>());
    }

    [Fact]
    public void A_tree_bed_is_dug_over_once_and_then_takes_a_tree()
    {
        using var game = GameDriver.InPlay(Saves.Owner());
        var bed = game.App.Scenes.Running<FarmSlot>().First(bed => bed is { Tree: true, Free: true });

        game.Tend(bed.Id).WaitUntil(() => bed.Status == FarmSlotStatus.Sow, seconds: 30);
        // The bed object found above belongs to the run before the restart, so just its id is
        // still used and the bed is looked up again.
        game.Restart().PanTo(game.Bed(bed.Id).Node.Position).Click(game.Bed(bed.Id).Node.Get<InteractiveItem>());
        game.Click("Apple/ButtonApply").WaitUntil(() => FarmManager.Instance.ActiveFarms.Count > 0, seconds: 30);

        // Single also checks that one crop was saved and no more. An apple tree starts with four
        // days to grow.
        Assert.Equal(4 * Day, Assert.Single(SaveManager.Instance.LoadFarm()!).Duration);
    }

    [Fact]
    public void Free_will_goes_on_from_one_bed_to_the_next()
    {
        using var game = GameDriver.InPlay(
            Saves.Owner().WithCrops((1, TomatoSeed, 0, false), (2, TomatoSeed, 2 * Day, true))
        );

        game.Click("FreeWillButton").WaitUntil(() => game.Held(Tomato) == 1, seconds: 60);

        // The harvest comes from bed 2. Bed 1 has nothing left to do either, so she has tended
        // both without being told.
        Assert.False(game.Bed(1).ShowsAction);
    }

    [Fact]
    public void Crops_with_no_bed_or_no_seed_are_forgotten()
    {
        // One crop names a bed that does not exist and the other a seed that does not, while the
        // rest of each entry is valid. This way each reason is tested by itself.
        FarmSave[] crops = [new() { SlotId = 99, SeedId = TomatoSeed }, new() { SlotId = 1, SeedId = 123 }];

        using var game = GameDriver.InPlay(Saves.Owner().WithFile(SaveDataType.Farm, crops));

        // Read from the save, so the bad entries are removed there and not merely skipped in play.
        Assert.Empty(SaveManager.Instance.LoadFarm()!);
        Assert.Equal(FarmSlotStatus.Sow, game.Bed(1).Status);
    }

    /// <summary>
    /// Returns once the bed holds a model whose name ends in "watered", which shows that she has
    /// arrived and done the job. Bed 1 must be thirsty when this is called.
    /// </summary>
    private static GameDriver Water(GameDriver game) =>
        game.Tend(1)
            .WaitUntil(() => game.Bed(1).Node.Children.Any(model => model.Name.EndsWith("watered")), seconds: 30);

    /// <summary>Where a bed's soil box lies on the screen: its eight corners and the lines between them.</summary>
    private static ScreenOutline Outline(FarmSlot bed)
    {
        // Expects exactly one soil mesh under the bed, as Single throws for none or several.
        var box = bed
            .Node.AllInTree<MeshRenderer>()
            .Where(ground => ground.Node.Name.StartsWith("farming_slot", StringComparison.Ordinal))
            .Select(ground => ground.WorldBounds)
            .Single();
        // Takes each mix of the lowest and highest x, y and z, which makes 2 * 2 * 2 = 8 corners.
        Vector3[] corners =
        [
            .. from x in new[] { box.Min.X, box.Max.X }
            from y in new[] { box.Min.Y, box.Max.Y }
            from z in new[] { box.Min.Z, box.Max.Z }
            select new Vector3(x, y, z),
        ];
        return new([.. corners.Select(corner => Camera.Main!.WorldToScreen(corner))]);
    }

    /// <summary>A box seen on the screen, which a rectangle overlaps unless some line parts them.</summary>
    private sealed record ScreenOutline(Vector2[] Corners)
    {
        /// <summary>
        /// Min and Max work on x and y separately, so the result is the smallest upright rectangle
        /// around the corners.
        /// </summary>
        public ScreenRect Bounds => new(Corners.Aggregate(Vector2.Min), Corners.Aggregate(Vector2.Max));

        public bool Overlaps(ScreenRect rect)
        {
            Vector2[] box = [rect.Min, new(rect.Max.X, rect.Min.Y), rect.Max, new(rect.Min.X, rect.Max.Y)];
            // Joins each corner to each other one, which includes the true outer edges without
            // having to find them. Equal points are left out because their zero axis would make
            // everything measure 0, and Apart would then report a gap.
            var edges = from a in Corners from b in Corners where a != b select b - a;
            // Two convex shapes are apart exactly when a line at right angles to one of their
            // edges shows a gap. Turning an edge (x, y) into (-y, x) gives that direction, and the
            // two unit vectors serve the upright rectangle.
            var axes = edges.Select(edge => new Vector2(-edge.Y, edge.X)).Append(Vector2.UnitX).Append(Vector2.UnitY);
            return axes.All(axis => !Apart(axis));

            // Compares the shadows that both shapes cast on the axis. Touching counts as apart:
            // corners reaching from 0 to 10 and a rectangle from 10 to 20 give 10 <= 10, so they
            // do not overlap.
            bool Apart(Vector2 axis) =>
                Corners.Max(point => Vector2.Dot(point, axis)) <= box.Min(point => Vector2.Dot(point, axis))
                || box.Max(point => Vector2.Dot(point, axis)) <= Corners.Min(point => Vector2.Dot(point, axis));
        }
    }
}
