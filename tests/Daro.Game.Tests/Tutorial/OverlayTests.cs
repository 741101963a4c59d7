/*
 * Checks the tutorial's overlay: the hole that lets presses through to a target, the card with the
 * words, the pointing hand and the rim round the hole. Most tests bring the game to a named moment
 * at a given screen size and language, take the rectangles of the card, hand or rim, and assert
 * that they overlap none of the things the player must see. The languages and sizes vary the
 * length of the text and the room left for it. Others check which input the overlay lets pass,
 * what ends a step and which lists it locks. Letters, Describe, Area and OnScreen at the end turn
 * parts and figures into rectangles and names for these comparisons.
 */
using Daro.Driver;
using static Daro.Game.GameData.TutorialStep;

namespace Daro.Game.Tests.Tutorial;

public sealed class OverlayTests
{
    [Fact]
    public void Only_the_hole_takes_presses_and_a_pop_up_can_still_be_answered()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(Job)).FollowTutorialTo("JobOpen");
        var standing = game.Player.Node.Position;

        // One press goes to another button and one to the middle of the room: the first would
        // change the scene, the second would make the character walk. Both must be swallowed.
        game.ClickAt(game.Find<UiNode>("MapButton").ScreenRect.Center).ClickAt(game.App.Screen.Size / 2).Wait(1);
        Assert.Equal((SceneNames.Home, standing), (game.App.Scenes.Active.Name, game.Player.Node.Position));

        // A message from outside the tutorial lies outside the hole, yet has to stay answerable,
        // or the player would be stuck behind it.
        PopUp.Tell("Info", "Ok");
        game.Wait(5).Click("Popup/ButtonLeft");
        Assert.Equal("JobOpen", game.Overlay.Current?.Name);

        Assert.True(game.Click("JobsButton").Shows<JobScreenController>());
    }

    [Fact]
    public void A_window_that_opens_over_the_target_can_be_closed_and_the_step_goes_on()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(Job)).FollowTutorialTo("JobOpen");

        EventQuestManager.Instance.OpenDailyTask();
        // While a window covers the target the card goes away, so that it does not point at
        // something the player cannot reach.
        Assert.False(game.Wait(5).Overlay.PopUp.IsShown);

        game.Click("DailyTasks/Close").Click("JobsButton");
        Assert.Equal("JobOffers", game.Overlay.Current?.Name);
    }

    [Theory]
    [InlineData("HostelRent")]
    [InlineData("JobApply")]
    [InlineData("WardrobeTry")]
    [InlineData("WardrobeBuy")]
    public void The_card_and_the_hand_leave_the_counters_the_windows_header_and_the_texts_round_the_target_in_sight(
        string asked
    )
    {
        using var game = GameDriver.InPlay(Saves.Newcomer()).FollowTutorialTo(asked);
        var target = (UiNode)game.Overlay.Holes[0].Target;
        // Ancestors lists the nearest parent first, so this finds the innermost window round the
        // target.
        var window = Assert.IsType<WindowPanel>(Ancestors(target).First(node => node is WindowPanel));
        // Growing by -12 takes the hand's rectangle in at the edges, so a bare touch at its border
        // is not counted as hiding something.
        var (card, hand) = (game.Overlay.PopUp.ScreenRect, game.Find<UiNode>("Hand").ScreenRect.Grown(-12));

        Assert.False(card.Overlaps(game.Find<UiNode>("Budgets").ScreenRect), "The card hides the counters.");
        Assert.False(card.Overlaps(window.Header.ScreenRect), "The card hides the window's header.");
        // Collects the visible buttons and texts round the target. Parts inside the target are
        // left out, and so are those that contain it, since a container overlaps whatever points
        // at its content.
        var round = window
            .SelfAndDescendants()
            .OfType<UiNode>()
            .Where(part => part.IsShown && !part.IsWithin(target) && !target.IsWithin(part))
            .Where(part => part is Button || part is Label { Text.Length: > 0 })
            .ToList();
        Assert.Empty(round.Where(part => Letters(part).Overlaps(hand)).Select(Describe));
        // Where there is no room beside the target, the hand reaches in, but no further than it must.
        var pictures = target
            .SelfAndDescendants()
            .OfType<Image>()
            .Where(part => part.IsShown && part.Children.Count == 0);
        // Adds up the hidden share of each picture, not one share of the whole: two pictures
        // covered by 6% each make 0.12 and fail.
        var covered = pictures.Sum(picture => Area(picture.ScreenRect.Within(hand)) / Area(picture.ScreenRect));
        Assert.True(covered < 0.1f, $"The hand hides {covered:P0} of the target's picture.");
        // Of a list, the card may hide some entries, as the others are alike; but no tab or lone button.
        var alone = round.Where(part => part is Button && !Ancestors(part).Any(node => node is ScrollView));
        Assert.Empty(alone.Where(part => card.Overlaps(part.ScreenRect)).Select(Describe));

        // Gives the parents from the nearest to the root, without the node itself; the recursion
        // ends where there is no parent.
        static IEnumerable<Node> Ancestors(Node node) =>
            node.Parent is { } parent ? [parent, .. Ancestors(parent)] : [];
    }

    [Theory]
    [InlineData("GuideGives", Language.EN, 1280, 720)]
    [InlineData("GuideGives", Language.ES, 2560, 1080)]
    [InlineData("GuideGreets", Language.TR, 1024, 576)]
    [InlineData("WardrobeLook", Language.EN, 1280, 720)]
    [InlineData("WardrobeLook", Language.TR, 1024, 576)]
    public void The_card_keeps_off_the_figures_in_the_world_and_the_model_on_show(
        string asked,
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(Saves.Newcomer()).SeenAt(width, height, language);
        game.FollowTutorialTo(asked).Wait(1);
        var card = game.Overlay.PopUp.ScreenRect;

        List<(string Name, ScreenRect Rect)> sights =
        [
            .. game.Shown<ModelPreview>().Select(model => (model.Name, model.ScreenRect)),
        ];
        // The figures count only while the world can be seen. Behind a window that covers it they
        // still have a place on the screen, but the card hides nothing by lying there.
        if (!GameManager.Instance.IsWorldCovered())
            sights.AddRange([
                ("The character", OnScreen(game.Player.Node)),
                ("The guide", OnScreen(TutorialController.EventNeighbour!.Node)),
            ]);
        // With nothing on show the next check would pass without having compared anything.
        Assert.NotEmpty(sights);
        Assert.Empty(sights.Where(sight => card.Overlaps(sight.Rect)).Select(sight => sight.Name));
    }

    [Theory]
    [InlineData(None, "HostelRent", Language.ES)]
    [InlineData(None, "ControlsWelcome", Language.ES)]
    [InlineData(DailyTask, "NeedsEnergy", Language.EN)]
    public void On_a_wide_screen_the_card_stays_by_what_it_points_at_or_by_the_middle(
        TutorialStep step,
        string asked,
        Language language
    )
    {
        using var game = GameDriver.InPlay(step == None ? Saves.Newcomer() : Saves.DueFor(step));
        game.SeenAt(2560, 1080, language).FollowTutorialTo(asked).Wait(1);
        var (card, screen) = (game.Overlay.PopUp.ScreenRect, game.App.Screen.Size);

        // With no hole to point at, both corners are the middle of the screen, which makes an
        // empty rectangle there to measure from.
        var pointedAt = game.Overlay.Holes.Count > 0 ? game.Overlay.Holes[0].Rect : new(screen / 2, screen / 2);
        // At most one of the two differences is positive, and it is the gap. A card from 900 to
        // 1240 and a target from 1300 to 1400 give -500 and 60, so they stand 60 apart; a negative
        // result means that they share some width.
        var apart = MathF.Max(card.Min.X - pointedAt.Max.X, pointedAt.Min.X - card.Max.X);
        Assert.True(apart < screen.X / 4, $"The card stands {apart} across from what it points at.");
    }

    [Theory]
    [InlineData(None, "HostelPin", Language.EN, 1280, 720)]
    [InlineData(None, "HostelRent", Language.EN, 1280, 720)]
    [InlineData(None, "HostelRent", Language.TR, 1024, 576)]
    [InlineData(None, "HostelRent", Language.ES, 2560, 1080)]
    [InlineData(Work, "WorkPay", Language.ES, 1024, 576)]
    [InlineData(Work, "WorkPay", Language.TR, 2560, 1080)]
    public void Where_the_screen_is_short_of_room_the_card_hides_no_text_or_button_round_the_target(
        TutorialStep step,
        string asked,
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(step == None ? Saves.Newcomer() : Saves.DueFor(step));
        game.SeenAt(width, height, language).FollowTutorialTo(asked).Wait(1);
        var card = game.Overlay.PopUp.ScreenRect;
        // The card's longest label is taken to be its message, the others being shorter.
        var message = game.Overlay.PopUp.SelfAndDescendants().OfType<Label>().MaxBy(label => label.Text.Length)!;
        // The size is judged as it reaches the screen: at a scale of 0.5 the font would need 36 to
        // count as 18. The text must also fit, so a card cannot keep clear of its surroundings by
        // cutting its own words.
        Assert.True(message.FontSize * game.App.Screen.Scale >= 18 && !message.Overflows, "The card reads too small.");

        // The search starts at the root of the target's tree, so it covers more than the nearest
        // window; the card's own parts are taken out, as they would overlap it.
        var hidden = game
            .Overlay.Holes[0]
            .Target.Root.SelfAndDescendants()
            .OfType<UiNode>()
            .Where(part => part.IsShown && !part.IsWithin(game.Overlay.PopUp))
            .Where(part => part is Button || part is Label { Text.Length: > 0 })
            .Where(part => card.Overlaps(part is Label label ? label.TextRect : part.ScreenRect));
        Assert.Empty(hidden.Select(part => part is Label label ? label.Text : part.Name));
    }

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.TR, 1024, 576)]
    [InlineData(Language.ES, 1280, 720)]
    public void Beside_a_window_with_little_room_round_it_the_card_still_reads_as_a_block(
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(Saves.Newcomer()).SeenAt(width, height, language);
        game.FollowTutorialTo("HostelRent").Wait(1);

        var card = game.Overlay.PopUp.ScreenRect;
        // Keeping clear of the window must not squeeze the card into a thin column of words; 340
        // is the least width accepted.
        Assert.True(card.Size.X >= 340, $"The card is {card.Size.X} wide.");
    }

    [Theory]
    [InlineData("CookingRecipes", Language.EN, 1280, 720)]
    [InlineData("CookingExperiment", Language.TR, 1024, 576)]
    [InlineData("CookingRecipes", Language.ES, 2560, 1080)]
    public void Over_a_window_with_a_list_the_card_reads_as_a_block_and_hides_none_of_its_buttons(
        string asked,
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(Saves.WithKitchen().Before(Cooking)).SeenAt(width, height, language);
        game.Open(InteractiveItemType.Oven).WaitUntil(() => game.Lesson == Cooking).FollowTutorialTo(asked).Wait(1);
        var card = game.Overlay.PopUp.ScreenRect;

        Assert.True(card.Size.X >= 340, $"The card is {card.Size.X} wide.");
        // All the visible buttons of the cooking window count here, those in its list included.
        var buttons = game.Find<CookingController>()
            .Node.SelfAndDescendants()
            .OfType<Button>()
            .Where(button => button.IsShown && card.Overlaps(button.ScreenRect));
        Assert.Empty(buttons.Select(Describe));
    }

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.TR, 1024, 576)]
    [InlineData(Language.ES, 2560, 1080)]
    public void The_hand_that_shows_the_drag_leaves_the_cards_price_in_sight(Language language, int width, int height)
    {
        using var game = GameDriver.InPlay(Saves.Newcomer()).SeenAt(width, height, language);
        game.FollowTutorialTo("FlowerDrag");
        // Single also guards the test: should the dragged card show a second label, it would fail
        // here and not measure the wrong one.
        var price = game.Overlay.Holes[0].Target.SelfAndDescendants().OfType<Label>().Single(label => label.IsShown);

        // The hand moves as it shows the drag, so it is looked at every 5 frames for 2.2 seconds.
        // The loop's step must match the Step(5) inside it, or the time covered would change.
        for (var frame = 0; frame < App.FramesIn(2.2f); frame += 5)
        {
            var hand = game.Step(5).Find<UiNode>("Hand").ScreenRect.Grown(-12);
            Assert.False(hand.Overlaps(price.TextRect), $"The hand hides the price at {hand}.");
        }
    }

    [Theory]
    [InlineData(0.5f, 3)] // half under the catalogue's categories
    [InlineData(-1.5f, 3)] // under the catalogue's cards
    [InlineData(-0.5f, 6)] // past the top of the screen
    public void However_the_view_was_turned_and_zoomed_the_spot_for_the_plant_comes_wholly_into_the_clear(
        float turnSeconds,
        int notches
    )
    {
        using var game = GameDriver.InPlay(Saves.DueFor(Controls)).FollowTutorialTo("Walk");
        var middle = game.App.Screen.Size / 2;
        // The sign picks the key and the size how long it is held: -1.5 holds Q for a second and a
        // half, 0.5 holds E for half a second.
        game.Press(turnSeconds > 0 ? Key.E : Key.Q, seconds: MathF.Abs(turnSeconds)).MovePointer(middle);
        // Each notch is given time to take effect before the next one.
        for (var notch = 0; notch < notches; notch++)
            game.Scroll(1).Wait(0.3f);
        game.Wait(1).ClickAt(middle + new Vector2(0, 60)).Wait(1);

        // The lesson is entered with the view left as it was turned, so bringing the spot into the
        // clear is the game's own work.
        game.FollowTutorialTo("FlowerDrag").Wait(2);

        var spot = OnScreen(TutorialManager.Instance.GetActivePlaceholderFurniture()!);
        // Min and Max are opposite corners; the other two are made by mixing their coordinates.
        ReadOnlySpan<Vector2> corners = [spot.Min, spot.Max, new(spot.Min.X, spot.Max.Y), new(spot.Max.X, spot.Min.Y)];
        foreach (var corner in corners)
        {
            Assert.True(game.App.Screen.Rect.Contains(corner), $"The spot {spot} is not wholly on the screen.");
            // The tutorial's overlay lies over the screen itself and would be hit too, so only
            // hits in other trees count as hiding the spot.
            var hiding = game.App.Ui.HitTest(corner).Where(hit => hit.Root != game.Overlay.Node);
            Assert.Empty(hiding.Select(Describe));
        }
    }

    [Fact]
    public void The_card_that_tells_of_what_the_first_pay_opens_stays_where_it_is_while_it_is_read()
    {
        using var game = GameDriver.InPlay(Saves.Newcomer()).FollowTutorialTo("WorkPay").Wait(20);
        game.FollowTutorialTo("WorkUnlocks");
        // Later positions are all compared with this first one, not with the one before, so a slow
        // drift adds up and is caught as surely as a jump.
        var shown = game.Overlay.PopUp.ScreenRect.Center;

        for (var frame = 0; frame < App.FramesIn(5); frame += 5)
        {
            var now = game.Step(5).Overlay.PopUp.ScreenRect.Center;
            Assert.True(Vector2.Distance(shown, now) < 1, $"The card moved from {shown} to {now}.");
        }
    }

    [Theory]
    [InlineData("NeedsEnergy")]
    [InlineData("NeedsMood")]
    [InlineData("NeedsBody")]
    public void The_rim_round_the_need_bars_told_of_leaves_the_icons_of_the_others_clear(string told)
    {
        using var game = GameDriver.InPlay(Saves.DueFor(TutorialStep.Needs)).FollowTutorialTo(told);
        var lit = game.Overlay.Holes;
        // The first card tells of one bar and the other two of a pair, which also fixes how many
        // rims are compared below.
        Assert.Equal(told == "NeedsEnergy" ? 1 : 2, lit.Count);

        // Goes through the five needs, drops those that are lit, and keeps any whose icon lies
        // under a lit bar's rim. The rim may touch the rest of a neighbouring bar, but not its
        // icon.
        var covered =
            from need in new[] { "Energy", "Fun", "Social", "Hygiene", "Bladder" }
            let bar = game.Find<UiNode>($"{need}Need")
            where !lit.Any(hole => hole.Target == bar)
            let icon = bar.SelfAndDescendants().OfType<UiNode>().First(part => part.Name == "Icon")
            where lit.Any(hole => hole.Rim.Overlaps(icon.ScreenRect))
            select need;
        Assert.Empty(covered);
    }

    [Fact]
    public void The_rim_round_a_bottom_button_leaves_its_neighbours_count_badge_clear()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(TutorialStep.Job)).FollowTutorialTo("JobOpen");
        // The count is set by hand so that the neighbour has a badge to show; the two frames below
        // let it appear.
        GameManager.Instance.GameplayUI.TaskBadge.Count = 2;
        var badge = game.Step(2).Find<UiNode>("TaskButton").SelfAndDescendants().OfType<CountBadge>().Single();

        var rim = game.Overlay.Holes.Single().Rim;
        // A hidden badge could not be covered in any way that matters, so it has to be on show for
        // the next check to mean something.
        Assert.True(badge.IsShown);
        Assert.False(rim.Overlaps(badge.ScreenRect), $"The rim {rim} covers the badge at {badge.ScreenRect}.");
    }

    [Theory]
    [InlineData(Skills, Language.EN, 1280, 720)]
    [InlineData(Skills, Language.ES, 1024, 576)]
    [InlineData(Skills, Language.TR, 1280, 720)]
    [InlineData(Skills, Language.EN, 1024, 576)]
    [InlineData(Skills, Language.TR, 1024, 576)]
    [InlineData(EventCrash, Language.EN, 1024, 576)]
    [InlineData(EventCrash, Language.ES, 1280, 720)]
    [InlineData(EventCrash, Language.TR, 1280, 720)]
    [InlineData(EventCrash, Language.TR, 1024, 576)]
    [InlineData(EventCrash, Language.ES, 2560, 1080)]
    public void A_card_that_tells_of_the_skills_reads_as_a_block_beside_every_skills_row_and_leaves_the_name_whole(
        TutorialStep step,
        Language language,
        int width,
        int height
    )
    {
        // The same screen is reached in two ways: by opening the skills page oneself, or through
        // the crash day, whose tutorial leads there.
        var saves = step == Skills ? Saves.Furnished().Before(Skills) : Saves.DueFor(EventCrash);
        using var game = GameDriver.InPlay(saves).SeenAt(width, height, language);
        if (step == Skills)
            game.Click("CharacterButton").Click("CharacterScreen/Skills").FollowTutorialTo("SkillsPractise");
        else
            game.FollowTutorialTo("CrashSkill");

        var card = game.Overlay.PopUp.ScreenRect;
        var rows = game.Find<CharacterScreenController>().SkillsContent.Children.OfType<UiNode>().ToList();
        // A fixed count makes sure that the rows were found, since an empty list would pass the
        // overlap check.
        Assert.Equal(5, rows.Count);
        // Its name, its bar and its info button.
        Assert.Empty(rows.Where(row => card.Overlaps(row.ScreenRect)).Select(SkillOf));
        Assert.True(card.Size.X >= 340, $"The card is {card.Size.X} wide.");
        // Where there is no room beside the figure, the card may hide a button that turns it, but never cuts its name.
        var name = game.Find<UiNode>("Booth")
            .SelfAndDescendants()
            .OfType<Image>()
            .Single(part => part.Name == "Ribbon");
        Assert.False(card.Overlaps(name.ScreenRect), $"The card {card} cuts the name at {name.ScreenRect}.");

        // Names a row in a failure message by its first label of more than one character, which
        // skips empty ones and single digits.
        static string SkillOf(UiNode row) =>
            row.SelfAndDescendants().OfType<Label>().First(label => label.Text.Length > 1).Text;
    }

    [Theory]
    [InlineData(Language.EN, 1024, 576)]
    [InlineData(Language.TR, 1280, 720)]
    [InlineData(Language.ES, 2560, 1080)]
    public void The_card_that_asks_for_the_soup_to_be_cooked_leaves_the_badges_of_its_ingredients_clear(
        Language language,
        int width,
        int height
    )
    {
        using var game = GameDriver.InPlay(Saves.DueFor(EventCrash)).SeenAt(width, height, language);
        game.FollowTutorialTo("CrashCook").Wait(1);

        var card = game.Overlay.PopUp.ScreenRect;
        var badges = game.Find<CookingController>()
            .Node.SelfAndDescendants()
            .OfType<Button>()
            .Where(button => button.IsShown && button.Name == "Remove")
            .ToList();
        // Each ingredient in the pot has its Remove button, and all three must be there before it
        // makes sense to ask whether the card hides one.
        Assert.Equal(3, badges.Count);
        Assert.DoesNotContain(badges, badge => card.Overlaps(badge.ScreenRect));
    }

    [Theory]
    [InlineData(Language.ES, 1024, 576)]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.TR, 1024, 576)]
    public void The_card_over_the_editor_leaves_its_hint_whole(Language language, int width, int height)
    {
        using var game = GameDriver.InPlay(Saves.DueFor(FurnitureFlower)).SeenAt(width, height, language);
        game.FollowTutorialTo("FlowerConfirm").Wait(1);

        // The card is measured against the hint's whole rectangle, so even a slight overlap fails.
        var (card, hint) = (game.Overlay.PopUp.ScreenRect, game.Find<UiNode>("Hint").ScreenRect);
        Assert.False(card.Overlaps(hint), $"The card {card} lies over the hint {hint}.");
    }

    [Theory]
    [InlineData("FurnitureUse", "bed7", 0, 0, Language.EN, 1280, 720)]
    [InlineData("FurnitureUse", "bed7", 0, 0, Language.ES, 1024, 576)]
    [InlineData("FurnitureUse", "bed7", 3, -3, Language.EN, 1280, 720)]
    [InlineData("FurnitureUse", "bed7", 3, -3, Language.TR, 1024, 576)]
    [InlineData("FurnitureUse", "bed7", 2, 3, Language.ES, 2560, 1080)]
    [InlineData("FurnitureUse", "chair01", 0, 0, Language.TR, 2560, 1080)]
    [InlineData("FurnitureUse", "chair01", 3, -3, Language.ES, 1280, 720)]
    [InlineData("FurnitureUse", "chair01", -3, -2, Language.EN, 2560, 1080)]
    [InlineData("ColourDone", "chair01", 0, 0, Language.EN, 1280, 720)]
    [InlineData("ColourDone", "chair01", 0, 0, Language.ES, 1024, 576)]
    [InlineData("ColourDone", "chair01", 3, -3, Language.TR, 1024, 576)]
    [InlineData("ColourDone", "chair01", -3, -2, Language.EN, 2560, 1080)]
    [InlineData("ColourDone", "chair01", 2, 3, Language.ES, 1280, 720)]
    public void The_cards_that_tell_of_a_piece_just_placed_leave_the_piece_and_the_editors_buttons_and_hint_in_sight(
        string told,
        string piece,
        float east,
        float north,
        Language language,
        int width,
        int height
    )
    {
        var saves = Saves.Tenant(coins: 5000).Before(FurnitureInteractive, FurnitureColor);
        using var game = GameDriver.InPlay(saves).SeenAt(width, height, language);
        // The offsets move the piece from the middle of the room along X and Z with the height
        // unchanged: 3 and -3 drop it three units towards positive X and three towards negative Z.
        // The card has to find room for each place.
        game.OpenEditor().DragCard(piece, Saves.MidRoom + new Vector3(east, 0, north)).Wait(1);
        // The colour lesson comes only after the first one is finished, the piece confirmed and
        // then clicked again. For FurnitureUse the drop alone is enough.
        if (told == "ColourDone")
            game.FinishLesson().Click("ObjectControls/Confirm").Click(game.Piece(piece)).FollowTutorialTo(told).Wait(1);
        // Confirms that the card being measured is the one asked for, whichever way led to it.
        Assert.Equal(told, game.Overlay.Current?.Name);

        var card = game.Overlay.PopUp.ScreenRect;
        // The piece is measured by where its meshes show on the screen, the rest by their own
        // rectangles. Each carries a name so that a failure tells what was hidden and where.
        List<(string Name, ScreenRect Rect)> sights =
        [
            (piece, OnScreen(HouseManager.Instance.SelectedObject!)),
            ("Its buttons", game.Find<UiNode>("ObjectControls").ScreenRect),
            ("The hint", game.Find<UiNode>("Hint").ScreenRect),
            ("Back", game.Find<UiNode>("BackButton").ScreenRect),
            ("Walls", game.Find<UiNode>("WallButton").ScreenRect),
        ];
        Assert.Empty(sights.Where(sight => card.Overlaps(sight.Rect)).Select(sight => $"{sight.Name} at {sight.Rect}"));
    }

    [Theory]
    [InlineData(Language.EN, 1024, 576, 180, 10)]
    [InlineData(Language.TR, 1024, 576, 270, 15)]
    [InlineData(Language.EN, 1280, 720, 240, 10)]
    [InlineData(Language.ES, 1024, 576, 210, 10)]
    public void The_card_that_praises_the_first_piece_leaves_it_in_sight_however_the_view_is_turned(
        Language language,
        int width,
        int height,
        float turn,
        float zoom
    )
    {
        using var game = GameDriver.InPlay(Saves.DueFor(FurnitureFlower)).SeenAt(width, height, language);
        game.FollowTutorialTo("FlowerDrag");
        // The view is set directly on the camera while the flower is still to be dragged, so the
        // card that praises it has to be laid out for a view the tutorial did not choose.
        CameraController.Home.Node.Rotation = Rotations.Yaw(turn);
        CameraController.Home.SetZoom(zoom);
        game.Wait(0.5f).FollowTutorialTo("FlowerDone").Wait(1.5f);

        // The flower is the piece placed last, so it stands at the end of the list.
        var flower = OnScreen(HouseManager.Instance.PlacedItems.Last().Node);
        var card = game.Overlay.PopUp.ScreenRect;
        Assert.False(card.Overlaps(flower), $"The card {card} hides the flower at {flower}.");
    }

    [Theory]
    [InlineData("DirtFound", Language.EN, 1280, 720, 0)]
    [InlineData("DirtClean", Language.EN, 1280, 720, 0)]
    [InlineData("DirtClean", Language.ES, 1024, 576, 0)]
    [InlineData("DirtClean", Language.TR, 2560, 1080, 0)]
    [InlineData("DirtFound", Language.TR, 1024, 576, 90)]
    [InlineData("DirtClean", Language.EN, 1024, 576, 180)]
    [InlineData("DirtClean", Language.ES, 1280, 720, 270)]
    [InlineData("DirtClean", Language.TR, 1024, 576, 45)]
    public void The_cards_of_the_dirt_lesson_leave_the_dirt_and_its_ring_in_sight_however_the_view_is_turned(
        string told,
        Language language,
        int width,
        int height,
        float turn
    )
    {
        using var game = GameDriver.InPlay(Saves.Owner().Before(TutorialStep.Dirt)).SeenAt(width, height, language);
        HouseManager.Instance.GenerateDust(admin: true);
        game.WaitUntil(() => game.Lesson == TutorialStep.Dirt).FollowTutorialTo("DirtFound");
        // The view turns while DirtFound is on show. In the DirtFound cases the card already up
        // must therefore move out of the way, and in the DirtClean cases the next card must be
        // placed for the turned view.
        CameraController.Home.Node.Rotation = Rotations.Yaw(turn);
        game.FollowTutorialTo(told).Wait(1.5f);

        // Single expects one patch of dirt; with more it would be unclear which one the card
        // speaks of.
        var dirt = OnScreen(HouseManager.Instance.SpawnedDirts.Keys.Single());
        var (card, ring) = (game.Overlay.PopUp.ScreenRect, Assert.Single(game.Overlay.Holes).Rim);
        Assert.False(card.Overlaps(dirt), $"The card {card} hides the dirt at {dirt}.");
        Assert.False(card.Overlaps(ring), $"The card {card} lies over the ring round the dirt, {ring}.");
    }

    [Fact]
    public void An_end_trigger_ends_only_its_own_object()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(Controls)).FollowTutorialTo("Rotate");
        var pad = UiKit.Panel(Theme.Paper).Size(100).At(Anchor.TopLeft);
        UiKit.FullScreen(pad).Spawn();
        // Two triggers share one pad, one for the step on show and one for an object that does not
        // exist. The first click must end Rotate, and the second must not end Zoom, which neither
        // trigger names.
        TutorialManager.Instance.AddEndTrigger(pad, "Controls", "Rotate");
        TutorialManager.Instance.AddEndTrigger(pad, "Controls", "NoSuchObject");

        game.Click(pad).Click(pad);

        Assert.Equal("Zoom", game.Overlay.Current?.Name);
    }

    [Fact]
    public void A_lesson_locks_the_list_it_points_into_and_leaves_the_windows_other_lists_and_rows_that_scroll_sideways()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var jobs = game.Click("JobsButton").Find<JobScreenController>();
        // A row 3000 wide that scrolls sideways is added to the window, so the lock has a list of
        // that kind to leave alone.
        var row = UiKit.ScrollAcross(UiKit.Row(UiKit.Panel(Theme.Paper).Size(3000, 40)));
        jobs.Node.AddChild(row);

        TutorialController.Instance.SetScrollRects(false);

        var lists = jobs.Node.SelfAndDescendants().OfType<ScrollView>().ToList();
        // The jobs list is the one that must be locked; the comparison fails both if it still
        // scrolls and if another list was locked with it.
        Assert.Equal([jobs.JobsScroll], lists.Where(list => !list.Scrollable));
        // The lock can only be shown to be selective if the window holds other lists besides the
        // jobs and the added row.
        Assert.True(lists.Count > 2);
        TutorialController.Instance.SetScrollRects(true);
        Assert.True(jobs.JobsScroll.Scrollable);
    }

    [Fact]
    public void The_view_lesson_waits_for_a_drag_and_a_plain_click_does_not_end_it()
    {
        using var game = GameDriver.InPlay(Saves.DueFor(Controls)).FollowTutorialTo("Rotate");
        var middle = game.App.Screen.Size / 2;

        game.ClickAt(middle).Wait(1);
        Assert.Equal("Rotate", game.Overlay.Current?.Name);

        // Pressing and letting go in one place was not enough above; the pointer has to travel,
        // here by 120 and 40.
        game.Drag(middle, middle + new Vector2(120, 40)).Wait(1);
        Assert.Equal("Zoom", game.Overlay.Current?.Name);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Wild_clicking_between_the_right_clicks_derails_nothing(int seed)
    {
        using var game = GameDriver.InPlay(Saves.Newcomer());
        // The seed fixes the run of random numbers, so the same wild clicks are made again when a
        // failing case is repeated.
        var chance = new Random(seed);

        while (game.Lesson != None)
        {
            // Six rounds of a drag, a click and a turn of the wheel; the upper bound of Next is
            // left out, so the wheel turns by -3 to 3 notches.
            for (var i = 0; i < 6; i++)
                game.Drag(Anywhere(), Anywhere()).ClickAt(Anywhere()).Scroll(chance.Next(-3, 4));
            // Remembers the step reached after the flailing, so the proper play below goes on only
            // until the step changes, and the next one is met with wild clicks again. The wild
            // clicks may themselves have ended a step, hence the reading after them.
            var flailedAt = game.Overlay.Current;
            game.FollowTutorial(() => game.Lesson == None || game.Overlay.Current != flailedAt);
        }

        Assert.Equal(Pupil.FirstDay, game.Character.Data.CompletedTutorials);
        Pupil.AssertNothingWasPassedOver(game);

        // NextSingle gives at least 0 and less than 1, so the point falls somewhere on the screen
        // whatever its size.
        Vector2 Anywhere() => game.App.Screen.Size * new Vector2(chance.NextSingle(), chance.NextSingle());
    }

    /// <summary>
    /// Rectangles that do not meet can leave an intersection with negative sides, which must count
    /// as nothing. Without the limits, sides of -2 and -3 would multiply to an area of 6.
    /// </summary>
    private static float Area(ScreenRect rect) => MathF.Max(0, rect.Size.X) * MathF.Max(0, rect.Size.Y);

    /// <summary>
    /// A label's box can be larger than its words, so only the words count as something to keep
    /// clear.
    /// </summary>
    private static ScreenRect Letters(UiNode part) => part is Label label ? label.TextRect : part.ScreenRect;

    /// <summary>
    /// Gives a readable name for failure messages: the words of a label, and the node's name for
    /// anything else.
    /// </summary>
    private static string Describe(UiNode part) => part is Label label ? label.Text : part.Name;

    /// <summary>Where a figure in the world shows on the screen.</summary>
    private static ScreenRect OnScreen(Node figure) =>
        Camera.Main!.WorldToScreen(
            figure.AllInTree<MeshRenderer>().Aggregate(Bounds.Empty, (all, mesh) => all.Including(mesh.WorldBounds))
        );
}
