/*
 * Covers visitors from invitation to goodbye, where they sit, and how their clicks, words and name
 * plates share the screen with menus, the clock and toasts. A test usually spawns a neighbour
 * through NPCManager, gives an action with PlayAction and waits for AnimStatus, since walking
 * there takes time. The layout tests then compare screen rectangles, in which Y grows upwards.
 * Many of them check that a list holds no overlap, which an empty list would pass, so what they
 * look for has to be on screen first.
 */
using Daro.Driver;

namespace Daro.Game.Tests.PetsNpcs;

public class VisitTests
{
    private static NPCManager Town => NPCManager.Instance;

    /// <summary>
    /// A furnished home with two neighbours whose relationships start at 600 and 700, in the order
    /// in which Town.NPCs lists them.
    /// </summary>
    private static Saves Host() => Saves.Furnished().WithNeighbours(600, 700);

    [Fact]
    public void An_invited_neighbour_settles_in_keeps_the_host_company_and_is_sent_home()
    {
        using var game = GameDriver.InPlay(Host());
        var guest = game.Invite();
        Assert.Equal(SceneNames.Home, game.App.Scenes.Active.Name);
        Assert.False(game.Shows<NPCProfileController>());
        game.Character.Social = 40;

        game.WaitMinutes(25);
        Assert.Equal(CharacterActions.Sit, guest.AnimStatus);
        Assert.Equal([602, 700], Town.NPCs.Select(npc => npc.RelationShip));
        // The save may be one point behind the running game, so 601 is accepted as well as 602.
        Assert.InRange(SaveManager.Instance.LoadNpcs()[0].RelationShip, 601, 602);
        Assert.InRange(game.Character.Social, 41, 44);

        game.Click(guest);
        Assert.False(game.Shows("InteractionMenu/basketball-versus"));
        Assert.True(guest.PlayerVisuals.Name.IsShown, "The two buttons beside the guest hid their name.");
        game.Click("InteractionMenu/send-home");
        Assert.Equal(Texts.Get("NpcLeave"), guest.PlayerVisuals.Speech);
        game.WaitUntil(() => !guest.Exists());
        Assert.Empty(Town.PlayerControllers);
        // The guest is gone and no visitor is left, yet the invitation counts as used: asking
        // again is still refused.
        Assert.True(game.OpenProfile().Click("NeighbourInvite").ShowsText(Texts.Get("AlreadyNPCInvited")));
    }

    /// <summary>
    /// The third row is the one to compare with: two spots of dirt and a clean host are put up
    /// with. One more spot, no hygiene or a late start each makes the visitor leave, with a goodbye
    /// of its own.
    /// </summary>
    [Theory]
    [InlineData(3, 100, 0, "NpcLeaveDirt")]
    [InlineData(2, 0, 0, "NpcLeaveHygiene")]
    [InlineData(2, 100, 0, null)]
    [InlineData(0, 100, 440, "NpcLeave")]
    public void A_visitor_walks_out_on_dirt_a_smelly_host_or_midnight(
        int dirt,
        int hygiene,
        int minute,
        string? goodbye
    )
    {
        using var game = GameDriver.InPlay(Host().At(InGameStatus.Free, minute));
        game.Random.Always = 0;
        game.Character.Hygiene = hygiene;
        for (var spot = 0; spot < dirt; spot++)
            HouseManager.Instance.GenerateDirt(Dirt.Poop, new Vector3(13 + spot, 0.3f, -21));
        var guest = Town.SpawnNPC(Town.NPCs[0], autoAction: true);

        List<string> said = [];
        // Listens once a second for up to 70 seconds, and stops early when the visitor is gone.
        for (var second = 0; second < 70 && guest.Exists(); second++, game.Wait(1))
            said.Add(guest.PlayerVisuals.Speech ?? "");

        // Repeats are dropped and silence adds nothing, so silence, goodbye, goodbye gives just
        // the goodbye. A second, different sentence would be joined to it and fail the check.
        Assert.Equal(goodbye is null ? "" : Texts.Get(goodbye), string.Concat(said.Distinct()));
        Assert.Equal(goodbye is null, guest.Exists());
    }

    [Fact]
    public void Two_viewers_do_not_race_for_the_sofa_and_leave_everything_free_when_deleted()
    {
        using var game = GameDriver.InPlay(Host());
        var (tv, sofa) = (game.Item(InteractiveItemType.TV), game.Piece("sofa08"));
        var (first, second) = (Town.SpawnNPC(Town.NPCs[0]), Town.SpawnNPC(Town.NPCs[1]));
        var sound = tv.Node.Get<AudioSource>();

        Town.PlayAction(first, CharacterActions.TV, tv);
        // Both get their order before a frame passes, so neither is on the sofa yet when the
        // second one chooses where to go.
        Town.PlayAction(second, CharacterActions.TV, tv);
        game.WaitUntil(() => first.Destinations.Count + second.Destinations.Count == 0);
        // The first holds the sofa and the television, in that order, while the second watches
        // without a seat.
        Assert.Equal([sofa, tv], first.ActiveItem.Keys);
        Assert.Equal([tv], second.ActiveItem.Keys);
        // Has to be heard now, or the silence after the deletion would prove nothing.
        Assert.True(sound.IsPlaying);

        Town.DeleteSpawnedNPCs(all: false);
        game.Step(2);
        Assert.False(first.Exists() || second.Exists() || sound.IsPlaying);
        Assert.DoesNotContain(sofa.ActionSlots[CharacterActions.Sit], slot => slot.Use);
    }

    [Fact]
    public void Two_guests_on_one_sofa_leave_the_seat_between_them_free()
    {
        using var game = GameDriver.InPlay(Host());
        var sofa = game.Piece("sofa08");
        var (first, second) = (Town.SpawnNPC(Town.NPCs[0]), Town.SpawnNPC(Town.NPCs[1]));

        foreach (var guest in new[] { first, second })
        {
            Town.PlayAction(guest, CharacterActions.Sit, sofa);
            // The second guest is sent only when the first one sits, so the choice of seat is made
            // with one already taken.
            game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30);
        }

        var apart = first.Node.Position.DistanceTo(second.Node.Position);
        Assert.True(apart > 2.5f, $"The guests sit {apart} apart.");
    }

    /// <summary>
    /// Each row names a joint, then how far to go from it in the direction she leans and how far
    /// up. The last one clicks 0.5 outward and 1.1 above the head joint, at the edge of her hair.
    /// </summary>
    [Theory]
    [InlineData("Hips", 0, 0.3f)]
    [InlineData("Chest", 0, 0.3f)]
    [InlineData("Head", 0, 0.8f)]
    [InlineData("Head", 0.5f, 1.1f)]
    public void A_guest_on_the_sofa_takes_a_click_anywhere_on_her(string part, float outward, float above)
    {
        using var game = GameDriver.InPlay(Host());
        var guest = Town.SpawnNPC(Town.NPCs[0]);
        Town.PlayAction(guest, CharacterActions.Sit, game.Piece("sofa08"));
        game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30).Wait(1);
        Vector3 Joint(string name) => guest.Node.SelfAndDescendants().First(node => node.Name == name).Position;
        // Sat back, she leans away from where she stands, and her hair is farthest out that way.
        var lean = Vector3.Normalize((Joint("Head") - guest.Node.Position) with { Y = 0 });
        // A click that missed her and reached the floor or the sofa could make the character walk,
        // so her position is compared afterwards.
        var walkedFrom = game.Player.Node.Position;

        game.Click(Joint(part) + outward * lean + above * Vector3.UnitY).Wait(1);

        Assert.True(game.Shows("InteractionMenu/send-home"), game.DescribeScreen());
        Assert.Equal(walkedFrom, game.Player.Node.Position);
    }

    /// <summary>
    /// The counterpart to the guest: the player's own character lets the click through, so the
    /// sofa's menu opens, and she stays seated while it does.
    /// </summary>
    [Theory]
    [InlineData("Chest", 0, 0.3f)]
    [InlineData("Head", 0.5f, 1.1f)]
    public void A_click_on_the_character_awake_on_the_sofa_is_for_the_sofa(string part, float outward, float above)
    {
        using var game = GameDriver.InPlay(Host());
        var ada = game.Player;
        CharacterManager.Instance.PlayAction(CharacterActions.Sit, game.Piece("sofa08"));
        game.WaitUntil(() => ada.AnimStatus == CharacterActions.Sit, seconds: 30).Wait(1);
        Vector3 Joint(string name) => ada.Node.SelfAndDescendants().First(node => node.Name == name).Position;
        // Flattened to the ground and brought to length 1. This needs the head to be off to the
        // side of where she stands, as it is when she sits back; straight above, there would be no
        // direction.
        var lean = Vector3.Normalize((Joint("Head") - ada.Node.Position) with { Y = 0 });

        game.Click(Joint(part) + outward * lean + above * Vector3.UnitY).Wait(1);

        Assert.True(game.Shows("InteractionMenu/sit"), game.DescribeScreen());
        Assert.Equal(CharacterActions.Sit, ada.AnimStatus);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sofas_menu_leaves_the_words_of_the_guest_on_it_in_sight(bool speaksFirst)
    {
        using var game = GameDriver.InPlay(Host());
        var (guest, sofa) = (Town.SpawnNPC(Town.NPCs[0]), game.Piece("sofa08"));
        Town.PlayAction(guest, CharacterActions.Sit, sofa);
        game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30).Wait(1);
        // A seat nobody uses, so that the click lands on the sofa and not on the guest.
        var seat = sofa.ActionSlots[CharacterActions.Sit].First(slot => !slot.Use).Destination.Position;

        if (speaksFirst)
            Speak();
        game.Click(seat + 1.2f * Vector3.UnitY).Wait(0.5f);
        // The words can be there before the menu or come up while it is open, and both orders have
        // to end without overlap.
        if (!speaksFirst)
            Speak();
        game.Wait(1.5f);

        var words = guest.PlayerVisuals.SpeechBubble.ScreenRect;
        var ring = game.Shown<Button>().Where(button => button.Parent?.Name == "Container").ToList();
        Assert.NotEmpty(ring);
        Assert.DoesNotContain(ring, button => button.ScreenRect.Overlaps(words));

        // Thirty seconds outlast the waits of the test, so the words are still up when they are
        // measured.
        void Speak() => guest.PlayerVisuals.SetSpeech(Texts.Get("NpcLeave"), updateFollow: false, duration: 30);
    }

    /// <summary>
    /// What stands next to the guest's words: the viewer's progress bar, the menu of the
    /// television, or words of the viewer's own. It decides both how the scene is set up and what
    /// the words are compared with at the end.
    /// </summary>
    public enum Beside
    {
        ViewersBar,
        TvMenu,
        ViewersWords,
    }

    [Theory]
    [InlineData(Beside.ViewersBar, -12)]
    [InlineData(Beside.TvMenu, -12)]
    [InlineData(Beside.ViewersWords, -12)]
    [InlineData(Beside.ViewersBar, 30)]
    [InlineData(Beside.ViewersWords, 30)]
    public void Words_near_the_clock_stay_over_the_guest_beside_a_viewer(Beside beside, float underThePill)
    {
        using var game = GameDriver.InPlay(Host());
        var (guest, ada, tv) = (Town.SpawnNPC(Town.NPCs[0]), game.Player, game.Item(InteractiveItemType.TV));
        Town.PlayAction(guest, CharacterActions.Sit, game.Piece("sofa08"));
        game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30);
        CharacterManager.Instance.PlayAction(CharacterActions.TV, tv);
        game.WaitUntil(() => ada.PlayerVisuals.ProgressParent.IsShown, seconds: 30).Wait(1);
        // The guest comes first, so words[0] is hers and the rest belong to the viewer.
        var speakers = beside == Beside.ViewersWords ? new[] { guest, ada } : [guest];
        Speak(speakers);

        // At rest, the top of her words stands that far under the pill under the clock, their right end under it.
        var pill = game.Find<UiNode>("Enable3xButton").ScreenRect;
        var size = guest.PlayerVisuals.VisualsParent.ScreenRect.Size;
        // With the pill's lower left corner at (900, 1000), a size of 200 by 80 and 30 given, this
        // is (860, 950). The words would then reach up to 1030, 30 into the pill, and right to
        // 960, so they have to give way. With -12 they end 12 below it.
        var rest = new Vector2(pill.Min.X + 60 - size.X / 2, pill.Min.Y + underThePill - size.Y);
        game.PanTo(guest.PlayerVisuals.Overhead.Position, rest);
        if (beside == Beside.TvMenu)
        {
            // Takes the words down for the click and says them again afterwards, so they must find
            // their place with the menu already open.
            guest.PlayerVisuals.SetSpeech("", updateFollow: false, duration: 0);
            game.Click(tv).Wait(0.5f);
            Speak(speakers);
        }
        game.Wait(2);

        var words = speakers.Select(speaker => speaker.PlayerVisuals.SpeechBubble.ScreenRect).ToArray();
        var theirs = guest.PlayerVisuals.SpeechBubble.ScreenRect;
        var crown = Crown(guest);
        Assert.True(theirs.Min.Y > crown.Y, $"Her words at {theirs} hang below her crown at {crown}.");
        // Words may shift to make room, but each speaker's own crown has to stay between their
        // left and right ends.
        for (var each = 0; each < speakers.Length; each++)
            Assert.InRange(Crown(speakers[each]).X, words[each].Min.X, words[each].Max.X);
        Assert.DoesNotContain(words, rect => rect.Overlaps(pill));
        // The guest's own words are cut from the last case, since they would overlap themselves.
        var near = beside switch
        {
            Beside.ViewersBar => [ada.PlayerVisuals.ProgressParent.ScreenRect],
            Beside.TvMenu => game.Shown<Button>()
                .Where(button => button.Parent?.Name == "Container")
                .Select(button => button.ScreenRect),
            _ => words[1..],
        };
        Assert.DoesNotContain(near, rect => rect.Overlaps(theirs));

        static void Speak(IEnumerable<PlayerController> speakers)
        {
            foreach (var speaker in speakers)
                speaker.PlayerVisuals.SetSpeech(Texts.Get("NpcLeaveDirt"), updateFollow: false, duration: 60);
        }

        // The head joint sits at the neck, so the top of the hair is taken to be 1.6 above it.
        static Vector2 Crown(PlayerController figure)
        {
            var head = figure.Node.SelfAndDescendants().First(part => part.Name == "Head").Position;
            return Camera.Main!.WorldToScreen(head + 1.6f * Vector3.UnitY);
        }
    }

    [Fact]
    public void A_toast_leaves_the_words_of_a_guest_under_it_in_sight()
    {
        using var game = GameDriver.InPlay(Host());
        var guest = Town.SpawnNPC(Town.NPCs[0]);
        Town.PlayAction(guest, CharacterActions.Sit, game.Piece("sofa08"));
        game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30);
        var visuals = guest.PlayerVisuals;
        visuals.SetSpeech(Texts.Get("NpcLeaveDirt"), updateFollow: false, duration: 60);
        game.Wait(1);
        var fromHead = visuals.SpeechBubble.ScreenRect.Center - Camera.Main!.WorldToScreen(visuals.Overhead.Position);
        var underTheClock = new Vector2(game.App.Screen.Size.X / 2, game.App.Screen.Size.Y - 250);
        // Puts the middle of the bubble, not the point it hangs from, under the clock. If the
        // bubble's middle is 60 above that point and the target is at 1670, the point goes to
        // 1610.
        game.PanTo(visuals.Overhead.Position, underTheClock - fromHead).Wait(1);

        game.Click("FreeWillButton").Wait(0.5f);

        var (toast, words) = (
            game.Find<UiNode>("FloatingFeedback/Container").ScreenRect,
            visuals.SpeechBubble.ScreenRect
        );
        // The words must still cover the spot where they were put, so it is the toast that has to
        // make room, and without leaving the screen.
        Assert.True(words.Contains(underTheClock), $"The words at {words} moved away.");
        Assert.False(toast.Overlaps(words), $"The toast at {toast} covers the words at {words}.");
        Assert.True(game.App.Screen.Rect.Contains(toast), $"The toast at {toast} is cut.");
    }

    [Fact]
    public void Guests_name_plates_stand_just_over_their_heads_whether_they_stand_or_sit_side_by_side()
    {
        using var game = GameDriver.InPlay(Host());
        var sofa = game.Piece("sofa08");
        var guests = new[] { Town.SpawnNPC(Town.NPCs[0]), Town.SpawnNPC(Town.NPCs[1]) };
        // Measured before anyone sits down, as the value that the seated distance is compared
        // with.
        var standing = OverheadFromHead(guests[0]);

        foreach (var guest in guests)
        {
            Town.PlayAction(guest, CharacterActions.Sit, sofa);
            game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30);
        }
        game.Wait(2);

        var seated = OverheadFromHead(guests[0]);
        Assert.True(
            Vector3.Distance(standing, seated) < 0.2f,
            $"The plate stood {standing} off the head, then {seated}."
        );
        var (plates, heads) = (guests.Select(PlateOf).ToArray(), guests.Select(HeadOf).ToArray());
        for (var each = 0; each < 2; each++)
        {
            var over = plates[each].Min.Y - heads[each].Max.Y;
            Assert.InRange(over, 0, 30);
            // With two guests, 1 - each is the other one. A plate may cover neither the
            // neighbour's head nor the neighbour's plate.
            Assert.False(plates[each].Overlaps(heads[1 - each]) || plates[each].Overlaps(plates[1 - each]));
        }

        static Node Head(PlayerController guest) => guest.Node.SelfAndDescendants().First(part => part.Name == "Head");
        static Vector3 OverheadFromHead(PlayerController guest) =>
            guest.PlayerVisuals.VisualsParent.Parent!.Position - Head(guest).Position;
        static ScreenRect PlateOf(PlayerController guest) => guest.PlayerVisuals.Name.ScreenRect;
        // A box from the neck to the crown, 20 wide on either side, so its upper edge is what the
        // plate's gap of 0 to 30 is measured from.
        static ScreenRect HeadOf(PlayerController guest)
        {
            var (neck, crown) = (Head(guest).Position, Head(guest).Position + 1.6f * Vector3.UnitY);
            var (low, high) = (Camera.Main!.WorldToScreen(neck), Camera.Main.WorldToScreen(crown));
            return new(low - new Vector2(20, 0), high + new Vector2(20, 0));
        }
    }

    [Fact]
    public void A_match_with_a_visitor_ends_when_they_go_home()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("BasketballHoop", new Vector3(22, 0.3f, -14)));
        var guest = Town.SpawnNPC(Town.NPCs[0], Saves.MidRoom);
        game.Choose(guest, "basketball-versus");
        game.WaitUntil(game.Shows<BasketballController>)
            .WaitUntil(() => guest.AnimStatus == CharacterActions.Basketball);

        // Sends the guest home in the middle of the match, which must close the match for the
        // player too and leave both the character and the hoop free.
        Town.FreeNpc(guest);

        game.WaitUntil(() => !guest.Exists());
        Assert.False(game.Shows<BasketballController>());
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
        Assert.True(game.Item(InteractiveItemType.Basketball).CheckActionAvailable(CharacterActions.Basketball));
    }

    [Fact]
    public void Esc_puts_away_a_menu_opened_in_the_world_once_no_message_lies_over_it()
    {
        using var game = GameDriver.InPlay(Host());
        game.Click(game.Item(InteractiveItemType.Toilet)).Wait(0.5f);
        // The message opens over the menu, so each Esc may close only the topmost of the two.
        PopUp.Tell("Delicious", "PreparedX");

        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.Shows("Popup"), game.DescribeScreen());
        Assert.True(game.Shows("InteractionMenu"), "One Esc put away the message and the menu under it.");

        game.Press(Key.Escape).Wait(0.5f);
        Assert.False(game.Shows("InteractionMenu"), game.DescribeScreen());
    }

    [Fact]
    public void A_visitor_who_moves_leaves_the_players_menu_open()
    {
        using var game = GameDriver.InPlay(Host());
        game.Click(game.Item(InteractiveItemType.Toilet));

        Town.SpawnNPC(Town.NPCs[0], autoAction: true);

        Assert.True(game.Wait(1).Shows("InteractionMenu"));
    }

    [Fact]
    public void The_player_at_the_parks_hoop_offers_a_match_and_stays_until_the_move()
    {
        using var game = GameDriver.InPlay(Saves.Camper(coins: 500));
        var local = Assert.Single(Town.PlayerControllers.Keys);

        Town.EndVisits();
        // Ending visits and deleting guests must spare the local player, who belongs to the park
        // and not to a visit. Only the change of house below removes them.
        Town.DeleteSpawnedNPCs(all: false);
        Assert.True(local.PlayerVisuals.Icon.Active);
        local.PlayerVisuals.InvokeIconAction();
        // The icon's action alone doesn't bring up the offer by the next step; a click on the
        // figure does, and the player keeps playing meanwhile.
        Assert.False(game.Step().ShowsText(Texts.Get("AskWantBasketballCompetition")));
        game.PanTo(local.Node.Position).Click(local);
        Assert.True(game.ShowsText(Texts.Get("AskWantBasketballCompetition")));
        Assert.Equal(CharacterActions.Basketball, local.AnimStatus);

        HouseManager.Instance.ChangeActiveHouse(HouseIds.Hostel, force: true);
        game.Wait(1);
        Assert.False(local.Exists());
        Assert.Empty(Town.PlayerControllers);
    }
}
