/*
 * Checks how furniture shares its places and runs its timed effects. Most cases spawn one piece in
 * a headless App, with no house or save, and step the frames themselves. Places are handled in a
 * fixed order: ask for a free destination, mark it as taken with SetSlotStat, and clear it later
 * with the same action and node. The bowl case needs a full game, since its uses must survive a
 * restart.
 */
using Daro.Driver;
using Daro.Engine.Animation;

namespace Daro.Game.Tests.Housing;

public class FurnitureTests
{
    private static readonly Vector3 MidRoom = new(18, 0.3f, -17);

    [Fact]
    public void A_sofa_is_shared_by_sitters_but_not_with_a_sleeper()
    {
        using var app = Headless.NewApp();
        var sofa = Spawn("sofa12");
        // The second argument is where the sitter stands, and the nearest free seat is returned,
        // so a point far to the left yields a seat with negative X.
        var left = sofa.GetFreeSlotDestination(CharacterActions.Sit, new Vector3(-9, 0, 0));
        Assert.True(left.Position.X < 0);
        // Nobody is on the sofa yet, so this is about the piece: it offers no Lie, though it does
        // offer LieSide.
        Assert.False(sofa.CheckActionAvailable(CharacterActions.Lie));

        sofa.SetSlotStat(CharacterActions.Sit, left, true);
        Assert.True(sofa.CheckActionAvailable(CharacterActions.Sit));
        Assert.False(sofa.CheckActionAvailable(CharacterActions.LieSide));
        // The next sitter, though standing by the taken seat, leaves the seat beside it free.
        Assert.Equal(-left.Position.X, sofa.GetFreeSlotDestination(CharacterActions.Sit, left.Position).Position.X, 3);

        sofa.SetSlotStat(CharacterActions.Sit, left, false);
        sofa.SetSlotStat(CharacterActions.LieSide, sofa.GetFreeSlotDestination(CharacterActions.LieSide), true);
        // One sleeper blocks the seats and the pet's place too, although those slots were not
        // marked themselves.
        Assert.False(sofa.CheckActionAvailable(CharacterActions.Sit));
        Assert.False(sofa.CheckActionAvailable(PetActions.JumpSleep));
        // With the lying place taken, the answer is the sofa's own node instead of null, so
        // callers can't use null to detect a full piece.
        Assert.Same(sofa.Node, sofa.GetFreeSlotDestination(CharacterActions.LieSide));
    }

    [Theory]
    [InlineData("sofa02")]
    [InlineData("sofa08")]
    [InlineData("sofa07")]
    public void Two_guests_on_one_sofa_take_its_two_ends(string piece)
    {
        using var app = Headless.NewApp();
        var sofa = Spawn(piece);
        var seats = sofa.ActionSlots[CharacterActions.Sit].Select(slot => slot.Destination.Position.X).ToList();

        // The seats are freed after each visit and the rule is tried again on the same sofa, so it
        // can't pass by one lucky choice.
        for (int visit = 0; visit < 12; visit++)
        {
            var (first, second) = (Seat(), Seat());
            // The gap must equal the full span of the seats; a guest on a middle seat would make
            // it smaller.
            Assert.Equal(seats.Max() - seats.Min(), Math.Abs(first.Position.X - second.Position.X), 3);
            sofa.SetSlotStat(CharacterActions.Sit, first, false);
            sofa.SetSlotStat(CharacterActions.Sit, second, false);
        }

        // Marks the seat at once, because the next call would otherwise be offered the same one.
        Node Seat()
        {
            var seat = sofa.GetFreeSlotDestination(CharacterActions.Sit);
            sofa.SetSlotStat(CharacterActions.Sit, seat, true);
            return seat;
        }
    }

    [Theory]
    [InlineData("armchair01", CharacterActions.Sit)]
    [InlineData("bed4", CharacterActions.Lie)]
    public void A_pet_and_a_character_keep_each_other_off(string piece, CharacterActions action)
    {
        using var app = Headless.NewApp();
        var item = Spawn(piece);
        var cushion = item.GetFreeSlotDestination(PetType.Cat, PetActions.JumpSleep).Destination;

        item.SetSlotStat(PetActions.JumpSleep, cushion, true);
        Assert.False(item.CheckActionAvailable(action));

        // Clearing the pet's place must free the piece completely before the character's turn is
        // tried.
        item.SetSlotStat(PetActions.JumpSleep, cushion, false);
        Assert.True(item.CheckActionAvailable(action));
        item.SetSlotStat(action, item.GetFreeSlotDestination(action), true);
        Assert.False(item.CheckActionAvailable(PetActions.JumpSleep));
    }

    [Fact]
    public void A_pet_slot_serves_every_action_of_its_key_and_has_a_place_for_each_kind_of_pet()
    {
        using var app = Headless.NewApp();
        var item = new Node("Mat").Add(new InteractiveItem());
        var (usual, forCats) = (new Node("Usual"), new Node("Cats"));
        // One slot is stored under two combined flags, and its usual destination is replaced for
        // cats alone.
        item.PetActionSlots[PetActions.Sleep | PetActions.Rollover] =
        [
            new(usual) { PetTypeDestinations = { [PetType.Cat] = forCats } },
        ];

        Assert.False(item.CheckActionAvailable(PetActions.Eat));
        Assert.Same(usual, item.GetFreeSlotDestination(PetType.Dog, PetActions.Rollover).Destination);
        Assert.Same(forCats, item.GetFreeSlotDestination(PetType.Cat, PetActions.Sleep).Destination);

        // Marked through the cat's node and the Sleep action, yet Rollover is blocked as well,
        // since both lead to the same slot.
        item.SetSlotStat(PetActions.Sleep, forCats, true);
        Assert.False(item.CheckActionAvailable(PetActions.Rollover));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bubble_opens_when_its_countdown_ends_unless_it_was_hidden(bool hidden)
    {
        using var app = Headless.NewApp();
        var oven = Spawn("oven02");
        bool done = false;
        oven.SetActionActive(true);
        // A countdown of two seconds, so after one second the indicator is half filled.
        oven.SetAction(null, 2, afterTimeAction: _ => done = true);

        Run(app, 1);
        Assert.Equal(0.5f, oven.ActionCountdown!.FillAmount, 0.06f);
        oven.SetActionActive(!hidden);
        Run(app, 1.1f);
        // At 2.1 seconds the countdown has run out but the bubble isn't clickable yet; that comes
        // by 2.3 seconds.
        Assert.False(oven.Action!.IconContainer.Interactable);
        Run(app, 0.2f);
        // Hiding the bubble cancels the callback too, not just the opening.
        Assert.Equal((!hidden, !hidden), (done, oven.Action.IconContainer.Interactable));
    }

    [Fact]
    public void A_tv_shows_its_pictures_in_turn_and_from_the_first_at_every_start()
    {
        using var app = Headless.NewApp();
        var tv = Spawn("television01").Node;
        var (visual, screen) = (tv.Get<Furniture>(), tv.Find("Screen")!.Get<MeshRenderer>());

        visual.StartVisual();
        var first = screen.Material.BaseTexture;
        // A little over a second is enough for the picture to change.
        Run(app, 1.1f);
        Assert.NotSame(first, screen.Material.BaseTexture);

        visual.StopVisual();
        Assert.False(screen.Node.Active || tv.Get<AudioSource>().IsPlaying);
        // Starting again has to reset the picture, or the tv would go on from where it was
        // stopped.
        visual.StartVisual();
        Assert.Same(first, screen.Material.BaseTexture);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_swing_stopped_before_it_gets_going_stays_still(bool stopped)
    {
        using var app = Headless.NewApp();
        var animator = new Animator(Clip.Loop("Sway", 2, (_, _) => { }));
        var swing = new Swing(new Node("Seat"), animator);
        new Node("Swing", animator, swing).Spawn();

        swing.StartSwing();
        Run(app, 0.3f);
        // StartSwing acts after a delay: nothing moves at 0.3 seconds, and by 1.3 the animator
        // runs unless the swing was stopped in between.
        Assert.False(animator.Enabled);
        if (stopped)
            swing.StopSwing();
        Run(app, 1);
        Assert.Equal(!stopped, animator.Enabled);
    }

    /// <summary>
    /// Both bowls are saved with one use left. Taking it leaves the plain bowl at 0, while the
    /// upgraded one stays at 1.
    /// </summary>
    [Theory]
    [InlineData("FoodBowl", 0)]
    [InlineData("FoodBowlUpgrade", 1)]
    public void Only_a_plain_bowl_runs_out_and_stays_empty(string name, int usesLeft)
    {
        using var game = GameDriver.InPlay(
            Saves.Tenant().WithFurniture(name, MidRoom, change: row => row.RemaningUsage = 1)
        );
        // Looked up anew at each call, because the restart builds the house again and an earlier
        // reference would be stale.
        InteractiveItem Bowl() => HouseManager.Instance.SpawnedHouse.HouseItemsParent.InTree<InteractiveItem>()!;

        Bowl().Node.Get<FurniturePet>().ChangeRemainingUsage(-1);
        game.Restart();

        Assert.Equal(usesLeft, Bowl().Node.Get<FurniturePet>().RemainingUsage);
        Assert.Equal(usesLeft > 0, Bowl().CheckActionAvailable(PetActions.Eat));
        Assert.Equal(usesLeft > 0, Bowl().Node.Find("Filling")!.Active);
    }

    private static InteractiveItem Spawn(string name) =>
        Resources.Instantiate<InteractiveItem>(FurniturePaths.Model(name));

    /// <summary>
    /// Runs whole frames, so the checks leave some margin around the moments they test.
    /// </summary>
    private static void Run(App app, float seconds)
    {
        for (int frame = 0; frame < App.FramesIn(seconds); frame++)
            app.Step();
    }
}
