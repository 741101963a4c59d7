/*
 * Follows the character's needs as time passes and checks what happens when they run to an
 * extreme: accidents, exhaustion, sleep and being sent home from work. Tests set a need in the
 * save or through CharacterManager, let GameDriver run the frames, and compare the need, the
 * animation and the claimed furniture. Much depends on TimeManager, whose speed and pause decide
 * how fast needs move. Several sleep tests also wake the character, to show that eyes, movement
 * and furniture are released again.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Character;

public class NeedsTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 4)]
    public void Needs_decay_with_the_speed_and_stand_still_in_a_pause(int speedStep, int speed)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var ada = game.Character;
        (ada.Energy, ada.Fun, ada.Social, ada.Hygiene, ada.Bladder) = (50, 50, 50, 50, 50);
        TimeManager.Instance.SetGameSpeed(speedStep);
        var seconds = 0;
        // Counts unpaused seconds only. The count does not scale with the speed, which is why the
        // expected values below multiply by it.
        TimeManager.Instance.Elapsed1SecondAction.Add((_, paused) => seconds += paused ? 0 : 1);

        game.WaitUntil(() => seconds == 10);
        TimeManager.Instance.PauseGameTime(true);
        // Five more seconds of decay at speed 1 would take about 0.12 off Fun, far beyond the
        // tolerance of 0.001.
        game.Wait(5);

        // At speed 1 this is 10 / 1380 = 0.00725, so Fun falls by 0.246 to 49.754. At speed 4 it
        // is 0.029, and Fun falls by 0.986 to 49.014. Bladder is the one that rises, and Energy
        // does not move while she idles.
        var days = 10f * speed / 1380;
        Assert.Equal(50, ada.Energy);
        Assert.Equal(50 - 34 * days, ada.Fun, 0.001f);
        Assert.Equal(50 - 34 * days, ada.Social, 0.001f);
        Assert.Equal(50 - 30 * days, ada.Hygiene, 0.001f);
        Assert.Equal(50 + 20 * days, ada.Bladder, 0.001f);
    }

    [Fact]
    public void A_full_bladder_stops_everything_and_after_an_hour_ends_in_an_accident()
    {
        using var game = Activity.Named("sit").Begin(Saves.Tenant().With(ada => ada.Hygiene = 50));
        var (ada, sofa) = (game.Character, game.Item(InteractiveItemType.Seat));

        CharacterManager.Instance.AddBladder(100);
        Assert.True(game.Step().ShowsText(Texts.Get("NeedGoToilet")));
        // The sofa is chosen again while the bladder is full, and the choice must come to nothing.
        // After 50 minutes the accident is still to come.
        game.Wait(4).Choose(sofa, "sit").WaitMinutes(50);
        Expect.Free(game);
        Assert.Equal(100, ada.Bladder);

        // Read just before the accident, because both needs have gone on decaying since the start.
        // The tolerance of 0.5 below absorbs what they lose during the wait.
        var (hygiene, fun) = (ada.Hygiene, ada.Fun);
        game.WaitUntil(() => ada.Bladder < 100, seconds: 15).Step(3);
        Assert.Equal(20, ada.Bladder, 0.1f);
        Assert.Equal(hygiene - 40, ada.Hygiene, 0.5f);
        Assert.Equal(fun - 20, ada.Fun, 0.5f);
        Assert.Contains(HouseManager.Instance.SpawnedDirts.Values, dirt => dirt.DirtName == Dirt.Pee);
        // Hygiene began at 50 and has lost 40, which leaves her visibly dirty. The 30 added next
        // is enough to clear the particles.
        Assert.True(game.Player.PlayerVisuals.DirtParticle.Active);

        CharacterManager.Instance.AddHygiene(30);
        Assert.False(game.Player.PlayerVisuals.DirtParticle.Active);
    }

    [Fact]
    public void Running_out_of_energy_ends_the_activity_and_leaves_only_rest()
    {
        using var game = GameDriver.InPlay(Saves.Furnished().With(ada => ada.Energy = 2.5f));
        var guitar = game.Item(InteractiveItemType.Hobby);
        game.Start(guitar, CharacterActions.Guitar);
        TimeManager.Instance.SetGameSpeed(2);

        // The second attempt at the guitar comes after the activity has ended by itself, and must
        // be refused, while the bed further down is still accepted.
        game.WaitUntil(() => game.ShowsText(Texts.Get("ImOutOfEnergy"))).Wait(4).Choose(guitar, "guitar").Wait(1);

        Expect.Free(game);
        // Exhaustion also drops the raised game speed back to index 0.
        Assert.Equal(0, TimeManager.Instance.GameSpeedIndex);
        game.Start(game.Item(InteractiveItemType.Bed), CharacterActions.Lie);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_character_sleeps_in_its_bed_or_on_the_floor_until_it_is_woken(bool hasBed)
    {
        var saves = hasBed ? Saves.Furnished() : Saves.Tenant();
        using var game = GameDriver.InPlay(saves.At(InGameStatus.Sleep).With(ada => ada.Energy = 20));
        var eyelids = game.Player.Node.Get<SkinController>().ClosedEyes;
        // A second figure of the same kind stands by to show that closing the sleeper's eyes
        // leaves other figures' eyes alone.
        var neighbour = Resources.Instantiate(
            LookPaths.Character(Gender.Male),
            new(24, 0.3f, -20),
            Quaternion.Identity
        );

        game.Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping);
        neighbour.Get<PlayerController>().PlayAnim(CharacterActions.Guitar);
        game.Wait(5);
        Assert.True(eyelids.Active);
        Assert.False(neighbour.Get<SkinController>().ClosedEyes.Active);
        // Only a bed restores energy: on the floor it does not rise above the 20 she started with.
        Assert.Equal(hasBed, game.Character.Energy > 20);

        game.Choose(game.Player, "unsleep").Wait(4);
        Assert.False(eyelids.Active);
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
        Assert.True(GameManager.Instance.CharacterMovable);

        CharacterManager.Instance.GotoSleep();
        // She is woken 0.3 seconds into this sleep, and the 4 seconds that follow give a late
        // closing of the eyes time to show itself.
        game.WaitUntil(() => CharacterManager.Instance.Sleeping).Wait(0.3f);
        CharacterManager.Instance.StopSleep();
        Expect.Free(game.Wait(4));
        Assert.False(eyelids.Active);
    }

    [Fact]
    public void Going_to_bed_from_a_nap_on_the_floor_takes_the_character_to_a_bed_placed_since()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().At(InGameStatus.Sleep).With(ada => ada.Energy = 20));
        // The night falls on a character left to herself, and finds no bed.
        CharacterManager.Instance.GotoSleep();
        game.WaitUntil(() => CharacterManager.Instance.Sleeping).Wait(2);

        game.OpenEditor().DragCard("bed4", new(16, 0.3f, -20)).Click("ObjectControls/Confirm").Click("BackButton");
        // The button still offers the bed although she is already asleep, since she lies on the
        // floor.
        Assert.True(game.ShowsText(Texts.Get("HudGoToBed")));
        game.Click("ActionButton").WaitUntil(() => game.Player.ActiveItem.ContainsKey(game.Piece("bed4")));

        // Sleep on the floor brings no energy, so a rise from 20 to above 22 shows that she really
        // uses the bed.
        Assert.True(game.WaitMinutes(20).Character.Energy > 22);
    }

    // The figure lies within the box of its bed, and a click on it must still reach the sleeper.
    [Theory]
    [InlineData("bed1")]
    [InlineData("bed3")]
    [InlineData("bed7")]
    public void A_click_on_the_sleeper_offers_to_wake_it_in_any_bed(string bed)
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture(bed, Saves.MidRoom).At(InGameStatus.Sleep));
        var head = game
            .Player.Node.Get<SkinController>()
            .Rig.Root.SelfAndDescendants()
            .First(bone => bone.Name == "Head");

        game.Click("ActionButton").WaitUntil(() => CharacterManager.Instance.Sleeping).Wait(3);
        // The view is brought to the head first, so that the click lands on screen. The head's
        // position is read from the bone at that moment, after she has lain down.
        game.PanTo(head.Position).Click(head.Position).Click("InteractionMenu/unsleep").Wait(4);

        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
    }

    [Theory]
    [InlineData(0.5f, 1, true)]
    [InlineData(0.5f, 4, true)]
    [InlineData(20, 4, false)]
    public void The_filthy_are_sent_home_two_hours_into_work_at_any_speed(float hygiene, int speedStep, bool sentHome)
    {
        var saves = Saves.Tenant().WithJob(1).At(InGameStatus.Work, 80).With(ada => ada.Hygiene = hygiene);
        using var game = GameDriver.InPlay(saves);
        var clock = TimeManager.Instance;
        clock.SetGameSpeed(speedStep);
        // At the top speed, the next frame then leaps from before the inspection to after it.
        clock.SetGameTime(480 + 118.95f);

        game.Wait(1);

        // Free is the status of someone sent home. With a hygiene of 20 she passes the inspection
        // and must not be in it.
        Assert.Equal(sentHome, clock.InGameStatus == InGameStatus.Free);
    }

    [Fact]
    public void A_guest_never_sits_where_the_character_sleeps()
    {
        using var game = GameDriver.InPlay(Saves.Tenant().WithFurniture("sofa08", Saves.MidRoom).WithNeighbours(700));
        var (sofa, guest) = (game.Piece("sofa08"), game.Invite());
        NPCManager.Instance.SelectAction(guest);
        // The guest has to be seated before the character goes to sleep, so that the sleeper finds
        // the sofa in use.
        game.WaitUntil(() => guest.AnimStatus == CharacterActions.Sit, seconds: 30);

        CharacterManager.Instance.GotoSleep();
        game.WaitUntil(() => game.Player.IsLying, seconds: 30);
        // Asked again for something to do, the guest must not claim the sofa while the character
        // lies down.
        NPCManager.Instance.SelectAction(guest);
        Assert.Empty(guest.ActiveItem);

        CharacterManager.Instance.StopSleep();
        // Waking must give the sofa up, or nobody could sit on it again.
        Assert.True(sofa.CheckActionAvailable(CharacterActions.Sit));
    }
}
