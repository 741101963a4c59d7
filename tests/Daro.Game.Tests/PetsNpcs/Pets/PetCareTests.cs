/*
 * Plays the character's side of keeping a pet: the menu, caresses, showers, calls, the ball game,
 * the profile and the refilling of bowls. Tests set the live pet record to a known state, start
 * care through Ask or a menu row, and wait on an animation, an action or a record value. They then
 * check the record, the save and the scene. Care that ends or is cut short has to hand the pet
 * back, which is why many tests finish with AssertRexLooksAfterHimself.
 */
using Daro.Driver;
using Daro.Engine.Physics;
using static Daro.Game.Tests.PetsNpcs.PetPlay;

namespace Daro.Game.Tests.PetsNpcs;

public sealed class PetCareTests
{
    /// <summary>
    /// Serves both as the place to walk to when care is abandoned and as the target of each throw.
    /// </summary>
    private static readonly Vector3 OpenFloor = new(3, 0.3f, -3);

    /// <summary>
    /// A cat lacks the play, call and shower rows that a dog has, and during work even a dog keeps
    /// only the first two.
    /// </summary>
    [Theory]
    [InlineData(Cat, false, "change-action pet-profile hearth")]
    [InlineData(Dog, false, "change-action pet-profile hearth pet-play-with pet-call shower")]
    [InlineData(Dog, true, "change-action pet-profile")]
    public void The_menu_offers_what_can_be_done(string breed, bool atWork, string usable)
    {
        using var game = WithRex(
            Saves.PetHome().WithJob(Jobs.Chef).At(atWork ? InGameStatus.Work : InGameStatus.Free),
            breed
        );
        game.PanTo(MidRoom).Click(game.Pet(Rex));
        var buttons = game.Find<InteractionMenu>().Node.SelfAndDescendants().OfType<Button>();
        // Compares names in sequence, so a change in the order of the rows fails too. Rows that
        // are present but not interactable are left out.
        Assert.Equal(usable.Split(' '), buttons.Where(button => button.Interactable).Select(button => button.Name));
    }

    [Fact]
    public void The_menu_hides_the_pets_mood_and_name_while_it_is_open()
    {
        using var game = WithRex(Saves.PetHome());
        var plate = game.Pet(Rex).Visuals.VisualsParent;
        // Confirms that the plate is visible beforehand, so that finding it hidden later means
        // something.
        Assert.True(plate.IsShown);

        game.PanTo(MidRoom).Click(game.Pet(Rex));
        Assert.True(game.Shows("InteractionMenu/change-action"));
        Assert.False(plate.IsShown);

        game.Click("InteractionMenu/change-action");
        Assert.False(game.Shows("InteractionMenu"));
        Assert.True(plate.IsShown);
    }

    [Fact]
    public void A_caress_counts_once_a_day()
    {
        using var game = WithRex(Saves.PetHome());
        var rex = game.PetRecord(Rex);
        rex.Hygiene = 90;
        var before = rex.RelationShip;
        for (var time = 0; time < 2; time++)
        {
            // The second pass has to play the animation just like the first. It must still be
            // running 2.5 seconds after it starts.
            game.Ask("hearth").WaitUntil(() => game.Pet(Rex).Figure.Animator.Clip.Name == "Caress").Wait(2.5f);
            Assert.Equal("Caress", game.Pet(Rex).Figure.Animator.Clip.Name);
            game.Wait(1);
        }
        // Two caresses were given, yet only one gain of 5 is allowed.
        Assert.Equal(before + 5, rex.RelationShip, tolerance: 0.01f);
        game.AssertRexLooksAfterHimself();
    }

    [Fact]
    public void A_shower_leaves_a_dog_clean()
    {
        using var game = WithRex(Saves.PetHome());
        var rex = game.PetRecord(Rex);
        rex.Hygiene = 5;

        // The extra second after reaching 100 lets the reward and the end of the animation follow
        // before they are checked.
        game.Ask("shower").WaitUntil(() => rex.Hygiene == 100, seconds: 40).Wait(1);
        Assert.Equal((100, 20), (StoredPets().Single().Hygiene, game.Character.Data.Experience));
        Assert.False(game.Pet(Rex).Visuals.DirtParticle.Active);
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
        game.AssertRexLooksAfterHimself();
    }

    /// <summary>
    /// Each row names the stage at which the character walks off: on the way, waiting at the bath,
    /// or in the middle of washing.
    /// </summary>
    [Theory]
    [InlineData("hearth", CharacterActions.Walk)]
    [InlineData("shower", CharacterActions.Walk)]
    [InlineData("shower", CharacterActions.ShowerPetWait)]
    [InlineData("shower", CharacterActions.ShowerPet)]
    public void Care_that_is_abandoned_gives_nothing_and_frees_the_pet(string care, CharacterActions abandonedDuring)
    {
        using var game = WithRex(Saves.PetHome());
        var rex = game.PetRecord(Rex);
        rex.Hygiene = 50;
        // Only the waiting case moves the character first, because its start position decides
        // whether that stage is reached.
        if (abandonedDuring == CharacterActions.ShowerPetWait)
            CharacterManager.Instance.TeleportTo(new Vector3(9, 0.3f, 4.5f));

        game.Ask(care).WaitUntil(() => game.Player.AnimStatus == abandonedDuring);
        // The new walk order is what abandons the care.
        game.Player.Goto(OpenFloor);
        game.AssertRexLooksAfterHimself();
        Assert.Equal((50, false), (rex.Hygiene, rex.Caressed));
        var bath = game.Piece("PetBath");
        // Pet and character each have their own action on the bath. Either one left taken would
        // block the next shower.
        Assert.True(
            bath.CheckActionAvailable(PetActions.Shower) && bath.CheckActionAvailable(CharacterActions.ShowerPet)
        );
    }

    [Theory]
    [InlineData("hearth")]
    [InlineData("shower")]
    public void Care_that_the_character_is_too_tired_for_frees_the_pet(string care)
    {
        using var game = WithRex(Saves.PetHome());
        // Set after the game has started, so the care is asked for with no energy at all. The pet
        // must not stay held for care that cannot go ahead.
        game.Character.Energy = 0;
        game.Ask(care).AssertRexLooksAfterHimself();
    }

    [Fact]
    public void A_dog_called_from_its_meal_comes_and_then_goes_its_own_way()
    {
        using var game = WithRex(Saves.PetHome());
        // Hunger rises as the pet needs food, so 90 sends it to the bowl and the call interrupts a
        // meal.
        game.PetRecord(Rex).Hunger = 90;
        game.Ask("change-action").WaitForRexTo(PetActions.Eat).Ask("pet-call");
        game.WaitUntil(() => game.Pet(Rex).Node.Position.DistanceTo(game.Player.Node.Position) < 2.5f);
        game.AssertRexLooksAfterHimself();
    }

    [Fact]
    public void A_worn_out_sleeper_will_not_come_or_play()
    {
        using var game = WithRex(Saves.Owner());
        game.PetRecord(Rex).Energy = 5;
        // Both requests are made while the pet sleeps, and neither may wake it or open the ball
        // game.
        game.Ask("change-action").WaitForRexTo(PetActions.Sleep).Ask("pet-call").Ask("pet-play-with").Wait(1);
        Assert.True(game.Pet(Rex).IsAsleep && game.Pet(Rex).Visuals.Icon.Active);
        Assert.False(game.Shows<PetBallGameController>());
    }

    // A pet on a bed or a seat, asleep or awake, is within the piece's box, and a click on it must still reach the pet.
    [Theory]
    [InlineData(PetActions.JumpSleep, "bed3")]
    [InlineData(PetActions.JumpSit, "bed3")]
    [InlineData(PetActions.JumpSit, "sofa09")]
    public void A_pet_on_a_piece_answers_a_click(PetActions action, string piece)
    {
        // Only the bed cases add a piece; the sofa already belongs to the home.
        var home = piece == "bed3" ? Saves.PetHome().WithFurniture("bed3", new(4, 0.3f, -1)) : Saves.PetHome();
        using var game = WithRex(home, Cat);
        var tom = game.Pet(Rex);
        // Starts the action directly, so the cat's needs play no part in where it ends up.
        tom.PlayAction(action, game.Piece(piece), _ => { });
        game.WaitForRexTo(action).Wait(2);

        // Aims a little above the pet's position. Reaching the hearth row proves that the pet's
        // menu opened and not the piece's.
        game.PanTo(tom.Node.Position).Click(tom.Node.Position + Vector3.UnitY * 0.6f).Click("InteractionMenu/hearth");
    }

    [Fact]
    public void A_mood_icon_is_no_button_and_lets_the_pointer_through()
    {
        using var game = WithRex(Saves.Owner());
        game.PetRecord(Rex).Energy = 5;
        game.Ask("change-action").WaitForRexTo(PetActions.Sleep).Ask("pet-call").Wait(1);
        var icon = game.Pet(Rex).Visuals.Icon;
        Assert.True(icon.IsShown);
        // The icon is visible at this point, so the test is about the pointer passing through and
        // not about a hidden node.
        Assert.False(game.CanReach(icon));
    }

    [Fact]
    public void A_pet_handed_back_with_a_full_bladder_and_no_litter_box_goes_on_choosing()
    {
        using var game = WithRex(Saves.PetHome());
        // Leaves the pet with an urgent need and nowhere to meet it, the state in which a choice
        // could come up empty after the caress.
        game.Piece("LitterBox").Node.Get<FurniturePet>().RemainingUsage = 0;
        game.PetRecord(Rex).Bladder = 85;
        game.Ask("hearth").WaitUntil(() => game.PetRecord(Rex).Caressed).Wait(5).AssertRexLooksAfterHimself();
    }

    [Fact]
    public void Every_fetch_counts_and_one_cut_short_leaves_nothing_behind()
    {
        using var game = WithRex(Saves.PetHome());
        var rex = game.PetRecord(Rex);
        rex.Hygiene = 90;
        var before = rex.RelationShip;

        Throw(game.Ask("pet-play-with"));
        Throw(game).WaitUntil(() => game.Shows("TouchMessage"));
        // Two finished fetches give one point each. Waiting for the prompt to return ensures that
        // the second is complete.
        Assert.Equal(before + 2, rex.RelationShip, tolerance: 0.01f);

        // Throw returns while the pet is on its way to the ball, so closing here cuts the third
        // fetch short. It must earn nothing and leave no physics body running.
        Throw(game).Click("PetBallGameScreen/Close").Wait(8);
        Assert.Empty(game.App.Scenes.Running<RigidBody>());
        Assert.Equal(before + 2, rex.RelationShip, tolerance: 0.01f);
        Assert.Equal(GameStatus.Ingame, GameManager.Instance.GameStatus);
        game.AssertRexLooksAfterHimself();
    }

    [Fact]
    public void Work_that_starts_during_the_ball_game_leaves_the_clock_running()
    {
        // Starting in the morning lets work begin while the ball game is still open.
        using var game = WithRex(Saves.PetHome().WithJob(Jobs.Chef).At(InGameStatus.Morning));
        Throw(game.Ask("pet-play-with")).WaitUntil(() => TimeManager.Instance.InGameStatus == InGameStatus.Work, 90);
        // Closes the game from outside instead of through its own Close button, so the clean-up
        // has to work by this route too.
        GameManager.Instance.ForceClose(closeMap: true);

        game.WaitMinutes(5);
        Assert.False(game.Shows<PetBallGameController>());
        game.AssertRexLooksAfterHimself();
    }

    [Fact]
    public void The_profile_renames_a_pet_and_meets_its_needs_for_an_ad()
    {
        using var game = WithRex(Saves.PetHome());
        var rex = game.PetRecord(Rex);
        (rex.Hygiene, rex.RelationShip) = (10, 250);

        game.Ask("pet-profile").Wait(0.5f);
        Assert.True(game.ShowsText(Texts.Get("RelationModerate")));
        game.Click("Rename").Wait(0.5f).Type("NameInput", "<b>Max").Click("Save").Wait(0.5f);
        Assert.Equal(2, game.Shown<Label>().Count(label => label.Text.Contains("Max")));
        Assert.DoesNotContain(
            game.App.Scenes.Running<InteractiveItem>(),
            item => item.Type == InteractiveItemType.PetBox
        );

        game.Click("RestorePetStats").Click("ButtonLeft").WatchAd();
        // The name is stored exactly as typed, tag included.
        Assert.Equal(("<b>Max", 100), (StoredPets().Single().Name, StoredPets().Single().Hygiene));
        game.Click("PetProfile/Close").Wait(0.5f);
        Assert.False(TimeManager.Instance.ClearLight);
    }

    /// <summary>
    /// The save holds 20 coins and 5 diamonds, so a normal refill takes every coin and a premium
    /// one every diamond, while the free food costs neither.
    /// </summary>
    [Theory]
    [InlineData("FoodBowl", "pet-refill", "Normal", 20, 0, false)]
    [InlineData("FoodBowl", "pet-refill", "Premium", 0, 5, true)]
    [InlineData("FoodBowl", "pet-refill", "FreePetFood", 0, 0, true)]
    [InlineData("WaterBowl", "pet-refill", null, 10, 0, false)]
    [InlineData("LitterBox", "pet-clean-poop", null, 10, 0, false)]
    public void A_refill_is_paid_for_and_kept(
        string piece,
        string row,
        string? food,
        int coins,
        int diamonds,
        bool premium
    )
    {
        // Starting with 7 portions shows that a refill fills up to 10 and does not add 10 to what
        // is left.
        using var game = GameDriver.InPlay(Saves.PetHome(coins: 20, diamonds: 5, portions: 7));
        game.Choose(game.Piece(piece), row);
        if (food is not null)
            game.Wait(1.5f).Click($"PetFoodList/{food}");
        if (food == "FreePetFood")
            game.Click("ButtonLeft");
        // The experience gain marks the end of the refill. The restart then makes the checks below
        // read what was saved.
        game.WaitUntil(() => game.Character.Data.Experience == 20).Restart();

        var supplies = game.Piece(piece).Node.Get<FurniturePet>();
        Assert.Equal((10, premium), (supplies.RemainingUsage, supplies.PremiumMaterial));
        Assert.Equal((20 - coins, 5 - diamonds), (game.Character.Money, AccountManager.Instance.Diamond));
    }

    [Fact]
    public void Food_that_cannot_be_paid_for_fills_nothing()
    {
        using var game = GameDriver.InPlay(Saves.PetHome(coins: 20, portions: 0));
        var bowl = game.Piece("FoodBowl");
        game.Choose(bowl, "pet-refill").Wait(0.5f).Click("Premium").Wait(0.5f);
        // A choice that cannot be paid for has to leave the list open for another one.
        Assert.False(game.Find<PetFoodListController>().IsClosing);

        // The money is spent on the way to the bowl.
        game.Click("ButtonRight").Click("Normal").Character.Money = 19;
        game.WaitUntil(game.Shows<PopUpParts>);
        // With 19 coins the character is one short of the 20 that normal food costs. The bowl
        // stays empty and the coins stay unspent.
        Assert.Equal((0, 19), (bowl.Node.Get<FurniturePet>().RemainingUsage, game.Character.Money));
    }

    /// <summary>
    /// Returns once the pet has set off for the ball, not when the fetch is over. To know that a
    /// fetch has counted, the caller must wait for the prompt to come back.
    /// </summary>
    private static GameDriver Throw(GameDriver game) =>
        game.WaitUntil(() => game.Shows("TouchMessage"))
            .Click(OpenFloor)
            .WaitUntil(() => game.Pet(Rex).WalkingTo == PetActions.Pickup);
}
