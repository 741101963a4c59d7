/*
 * Plays whole games around the pet shop, the pet hostel and the ways a pet can leave home:
 * neglect, being given away, a move and an eviction. Each test builds a save, starts a game from
 * it, acts mainly by clicking controls by name, and compares the result with the stored pets, the
 * figures in the scene or the diamonds. A stored pet with a StashDate is boarding, and one without
 * is at home. The managers are static instances, so a test reads them again after a restart to see
 * what was really saved.
 */
using Daro.Driver;
using static Daro.Game.Tests.PetsNpcs.PetPlay;

namespace Daro.Game.Tests.PetsNpcs;

public sealed class PetShopTests
{
    private static int Diamonds => AccountManager.Instance.Diamond;

    [Fact]
    public void A_pet_is_bought_named_unboxed_and_fed()
    {
        // Leaves 10 of the 60 diamonds after a price of 50, and starts with no food portions, so
        // that filling the bowl has to go through the choice of food.
        using var game = GameDriver.InPlay(Saves.PetHome(diamonds: 60, portions: 0), g => g.Random.Always = NoWhim);
        game.OpenPetShop().Click("goldenFemale").Click("PetShopScreen/Buy").Wait(0.5f);
        Assert.Equal(10, Diamonds);
        Assert.Contains(game.Find<TextField>("NameInput").Text, Texts.Values.NamesPetFemale);

        // Two letters between spaces and a name of 21 characters are both turned down. ButtonLeft
        // puts the message away, and the dialog has to stay open for the next try.
        foreach (var refused in (string[])[" Al  ", new('a', 21)])
            game.Type("NameInput", refused).Click("Save").Click("ButtonLeft");
        // The dialog is held on to so that it can be saved a second time while it is already
        // closing. That must not deliver a second pet, which the single box below proves.
        var dialog = game.Type("NameInput", Rex).Find<PetRenameController>();
        game.Click("Save");
        dialog.Save();
        game.Wait(3);
        Assert.Equal(SceneNames.Home, game.App.Scenes.Active.Name);
        Assert.Empty(PetManager.Instance.PetControllers);

        var box = Assert.Single(game.App.Scenes.Running<InteractiveItem>(), i => i.Type == InteractiveItemType.PetBox);
        // The pet exists only once the box is open, so its record can't be fetched earlier. Hunger
        // counts upwards, and 90 is enough to send it to the bowl.
        game.Choose(box, "pet-box-open").PetRecord(Rex).Hunger = 90;
        game.Choose(game.Piece("FoodBowl"), "pet-refill").Wait(0.5f).Click("Normal").WaitForRexTo(PetActions.Eat);

        Assert.Equal(PetType.Dog, game.Restart().Pet(Rex).Type);
        Assert.Equal(Gender.Female, game.PetRecord(Rex).Gender);
    }

    [Fact]
    public void A_pet_left_unnamed_comes_at_the_next_start()
    {
        // Exactly the price of one pet. Closing the naming dialog must not lose the purchase:
        // after the restart the pet is there, under a name from the list for males.
        using var game = GameDriver.InPlay(Saves.PetHome(diamonds: 50));
        game.OpenPetShop().Click("orangeMale").Click("PetShopScreen/Buy").Wait(0.5f).Click("PetRename/Close").Restart();
        Assert.Contains(
            Assert.Single(PetManager.Instance.PetControllers).Value.PetSave.Name,
            Texts.Values.NamesPetMale
        );
    }

    /// <summary>
    /// Each row breaks one condition. The hostel refuses even a first pet, the villa is full at 5,
    /// and with 4 at home there is room but 49 diamonds fall one short of the price of 50.
    /// </summary>
    [Theory]
    [InlineData(HouseIds.Hostel, 0, 100, "CantPetInHostel")]
    [InlineData(Houses.Villa, 5, 100, "PetLimit")]
    [InlineData(Houses.Villa, 4, 49, "NotEnoughDiamond")]
    public void A_refusal_takes_nothing_and_leaves_the_shop_open(int house, int atHome, int diamonds, string message)
    {
        var saves = house == HouseIds.Hostel ? Saves.Tenant(diamonds: diamonds) : Saves.Owner(0, diamonds, house);
        // The one boarder is there for the second refusal, taking a pet back, which has to meet
        // the same conditions as buying one. It also accounts for the extra pet in the final
        // count.
        Boarding(saves, 1);
        for (var pet = 0; pet < atHome; pet++)
            saves.WithPet($"Pet{pet}", Cat);
        using var game = GameDriver.InPlay(saves);

        AssertRefused(game.OpenPetShop().Click("orangeMale").Click("PetShopScreen/Buy"));
        AssertRefused(game.Click("PetHostel").Click("Boarder1").Click("UnStash").Click("ButtonLeft"));
        Assert.Equal((diamonds, atHome + 1), (Diamonds, StoredPets().Count));

        void AssertRefused(GameDriver game)
        {
            Assert.True(game.Wait(0.5f).ShowsText(Texts.Format(message, 5)));
            // Some refusals offer two buttons and others just one, so the right one is pressed if
            // it is there and the left one otherwise.
            game.Click(game.Shows("ButtonRight") ? "ButtonRight" : "ButtonLeft");
            Assert.False(game.Find<PetShopController>().IsClosing);
        }
    }

    [Fact]
    public void A_neglected_pet_is_taken_away_after_a_day_and_can_be_brought_back()
    {
        // Bringing a pet back costs 75, so this sum is used up exactly.
        using var game = WithRex(Saves.Owner(diamonds: 75));
        var rex = game.PetRecord(Rex);
        (rex.Hunger, rex.Hydration, rex.Hygiene, rex.RelationShip) = (100, 100, 50, 1.2f);
        game.WaitUntil(game.Shows<PetServiceController>);
        Assert.True(game.Shows("VisitPetHostel"));
        game.Click("PetServices/Ok").WaitMinutes(10);
        // A day has 1440 minutes and 10 of them were waited out, which leaves about 1430. The
        // range allows for the minutes that ran before and after the wait.
        Assert.InRange(rex.StashRemaningTime!.Value, 1420, 1431);

        // Making up comes too late, and the hostel is only offered while there is still time.
        (rex.StashRemaningTime, rex.RelationShip) = (5, 900);
        game.WaitUntil(game.Shows<PetServiceController>).Wait(0.5f);
        Assert.Empty(game.App.Scenes.Running<PetController>());
        // Once the pet is taken, the countdown is cleared and the date of the stay takes its
        // place.
        Assert.True(StoredPets().Single() is { StashDate: not null, StashRemaningTime: null });
        Assert.False(game.Shows("VisitPetHostel"));

        game.Click("PetServices/Ok");
        PetManager.Instance.OpenShop(PetShopController.StashTab);
        game.Wait(0.5f).Click("Boarder1").Click("UnStash").Click("ButtonLeft").Wait(0.5f);
        Assert.False(game.Shows<PetShopController>());
        Assert.Equal(0, Diamonds);
        // The 900 from before the pet was taken is not kept: it comes home with a relationship of
        // 300.
        Assert.True(StoredPets().Single() is { StashDate: null, RelationShip: 300 });
        Assert.True(game.Pet(Rex).Exists());
    }

    [Fact]
    public void A_pet_given_away_in_the_bath_frees_it_and_the_character()
    {
        using var game = WithRex(Saves.PetHome());
        // Waits until the washing is under way, because only then are both the bath and the
        // character taken and have something to be freed from.
        game.Ask("shower").WaitUntil(() => game.Player.AnimStatus == CharacterActions.ShowerPet);
        PetManager.Instance.OpenPetProfile(game.PetRecord(Rex));
        game.Wait(0.5f).Click("SendToPetHostel").Click("ButtonLeft").Wait(2);

        Assert.Empty(game.App.Scenes.Running<PetController>());
        Assert.Equal(CharacterActions.Wait, game.Player.AnimStatus);
        Assert.True(game.Piece("PetBath").CheckActionAvailable(PetActions.Shower));
    }

    [Theory]
    [InlineData(HouseIds.Park, false)]
    [InlineData(Houses.Villa, true)]
    public void Pets_move_along_only_to_a_proper_home(int house, bool comeAlong)
    {
        using var game = WithRex(Saves.PetHome(), Cat);
        game.PetRecord(Rex).Energy = 40;
        // The move comes 1.1 seconds into the jump to sleep, so a pet that comes along has to
        // arrive asleep although its action was cut short.
        game.Ask("change-action").WaitForRexTo(PetActions.JumpSleep).Wait(1.1f);
        HouseManager.Instance.ChangeActiveHouse(house, force: true);
        Assert.Equal(comeAlong, StoredPets().Single().StashDate is null);

        var figures = game.Wait(3).App.Scenes.Running<PetController>();
        Assert.Equal(comeAlong ? 1 : 0, figures.Count());
        var arrival = HouseManager.Instance.SpawnedHouse.NPCSpawnPoint!.Position;
        // Passes on an empty list too, so the count above is what proves that a cat arrived at the
        // villa.
        Assert.All(figures, cat => Assert.True(cat.IsAsleep && cat.Node.Position.DistanceTo(arrival) < 1));
    }

    [Fact]
    public void An_eviction_while_away_boards_the_pets()
    {
        var saves = Saves.Tenant(coins: 0, house: 2).With(ada => ada.KickHouse = true).WithPet(Rex, Dog);
        using var game = GameDriver.InPlay(saves);
        // The game is closed for the real time that one day in the game takes, so the eviction is
        // worked out at the start and not during play.
        game.Restart(TimeSpan.FromSeconds(DayPeriod.RealSecondsPerDay));

        Assert.Equal(HouseIds.Park, game.Character.Data.ActiveHouse);
        Assert.Empty(PetManager.Instance.PetControllers);
        Assert.NotNull(StoredPets().Single().StashDate);
    }

    [Fact]
    public void Boarders_beyond_the_open_rows_wait_in_locked_ones()
    {
        using var game = GameDriver.InPlay(Boarding(Saves.Owner(diamonds: 100), 10));
        game.OpenPetShop().Click("PetHostel");
        Assert.Equal((1, 2, 1), Rows());
        // The last number is in the open row and the first in a locked one, so the rows don't fill
        // up from Boarder1.
        Assert.True(game.Shows("OpenRow/Boarder10") && game.Shows("LockedRow/Boarder1"));

        game.Click("ButtonUnlock").Click("ButtonLeft").Step();
        // The row bought moves from locked to open, from (1, 2) to (2, 1), and one row is still
        // for sale. It costs all 100 diamonds and has to outlast a restart.
        Assert.Equal((2, 1, 1), Rows());
        Assert.Equal((1, 0), (game.Restart().Character.Data.ExtraPetStashRow, Diamonds));

        (int Open, int Locked, int ForSale) Rows() => (Count("OpenRow"), Count("LockedRow"), Count("ButtonUnlock"));
        int Count(string name) => game.FindAll<UiNode>(name).Count;
    }

    /// <summary>Each has been at the hostel a day longer than the one before.</summary>
    [Theory]
    [InlineData("😀😀😀")]
    [InlineData("\u0301\u0301\u0301")]
    public void A_boarder_whose_name_has_no_letter_to_draw_shows_a_stand_in_in_its_cell_and_on_the_stage(string name)
    {
        var saves = Saves.Owner(diamonds: 100).WithPet(name, Cat, pet => pet.StashDate = new DateTime(2020, 6, 1));
        using var game = GameDriver.InPlay(saves);
        game.OpenPetShop().Click("PetHostel").Click("Boarder1");
        Assert.Equal(2, game.ShownTexts.Count(text => text == Texts.Get("NoName")));
    }

    /// <summary>
    /// Adds the boarders to the saves it is given and returns those same saves, so a caller may
    /// ignore the result. Guest0 came on 1 June 2020, Guest1 on 31 May and Guest9 on 23 May. The
    /// lambda reads the loop's own counter, so the dates are right only if WithPet runs it before
    /// the next round.
    /// </summary>
    private static Saves Boarding(Saves saves, int count)
    {
        for (var day = 0; day < count; day++)
            saves.WithPet($"Guest{day}", Cat, pet => pet.StashDate = new DateTime(2020, 6, 1).AddDays(-day));
        return saves;
    }
}
