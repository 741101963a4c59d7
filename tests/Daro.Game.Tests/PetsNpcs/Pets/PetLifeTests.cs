/*
 * Checks what pets do by themselves: which need they answer first, what meals and accidents do to
 * their record, how they leave furniture, and how they cope with time that speeds up, jumps or
 * passes while the game is away. Tests write needs into the live record and then let the pet
 * choose, through the change-action row or PetManager. Results are read from the controller, the
 * record or the save. A high bladder, thirst or hunger value means a pressing need, while a low
 * energy value means a tired pet.
 */
using Daro.Driver;
using static Daro.Game.Tests.PetsNpcs.PetPlay;

namespace Daro.Game.Tests.PetsNpcs;

public sealed class PetLifeTests
{
    /// <summary>
    /// The first four rows drop one need at a time, which gives the order toilet, water, food,
    /// sleep. The last two share an energy of 40, at which a dog idles but a cat already goes to
    /// sleep.
    /// </summary>
    [Theory]
    [InlineData(Dog, 85, 90, 90, 10, PetActions.Poop)]
    [InlineData(Dog, 0, 90, 90, 10, PetActions.Water)]
    [InlineData(Dog, 0, 0, 90, 10, PetActions.Eat)]
    [InlineData(Dog, 0, 0, 0, 10, PetActions.JumpSleep)]
    [InlineData(Dog, 0, 0, 0, 40, PetActions.Idle)]
    [InlineData(Cat, 0, 0, 0, 40, PetActions.JumpSleep)]
    public void The_most_pressing_need_comes_first(
        string breed,
        int bladder,
        int thirst,
        int hunger,
        int energy,
        PetActions chosen
    )
    {
        using var game = WithRex(Saves.PetHome(), breed);
        // Hydration takes the thirst column, so here a high value means a thirsty pet.
        var rex = game.PetRecord(Rex);
        (rex.Bladder, rex.Hydration, rex.Hunger, rex.Energy) = (bladder, thirst, hunger, energy);

        game.Ask("change-action");
        // Reads where the pet is heading, so it need not arrive.
        Assert.Equal(chosen, game.Pet(Rex).WalkingTo);
    }

    /// <summary>
    /// Ordinary food gives 5 relationship points, premium food 10 and some happiness. The upgraded
    /// bowl gives 10 without being premium. Both dogs drop from 90 to 80 hygiene over the meal, and
    /// the cat stays at 90.
    /// </summary>
    [Theory]
    [InlineData(Dog, "FoodBowl", false, 5, 0, 80, 9)]
    [InlineData(Cat, "FoodBowl", true, 10, 5, 90, 9)]
    [InlineData(Dog, "FoodBowlUpgrade", false, 10, 0, 80, null)]
    public void A_meal_is_worth_what_is_in_the_bowl(
        string breed,
        string bowl,
        bool premium,
        int relationship,
        int happiness,
        int hygiene,
        int? portionsLeft
    )
    {
        // The bowl starts one portion above what should remain, so 10 becomes 9. Adding 1 to null
        // gives null, so the upgraded bowl has no count before or after the meal.
        var saves = Saves
            .Owner()
            .WithFurniture(
                bowl,
                new(3, 0.3f, 5),
                change: row => (row.RemaningUsage, row.PremiumMaterial) = (portionsLeft + 1, premium)
            );
        using var game = WithRex(saves, breed);
        var rex = game.PetRecord(Rex);
        (rex.Hunger, rex.Hygiene, rex.Happiness, rex.RelationShip) = (90, 90, 50, 300);

        game.Ask("change-action").WaitUntil(() => rex.Hunger == 0);
        Assert.Equal((300 + relationship, hygiene), (rex.RelationShip, rex.Hygiene));
        // Allows up to half a point of happiness to fade during the meal: a premium meal must end
        // between 54.5 and 55.
        Assert.InRange(rex.Happiness, 49.5f + happiness, 50 + happiness);
        Assert.Equal(portionsLeft, SaveManager.Instance.LoadHouseItems().Single().RemaningUsage);
    }

    [Fact]
    public void With_the_litter_box_full_a_pet_holds_on_and_then_soils_the_floor()
    {
        using var game = WithRex(Saves.PetHome(portions: 0));
        var rex = game.PetRecord(Rex);
        rex.Bladder = 85;
        game.Ask("change-action").WaitMinutes(12);
        // At 85 the pet would use a litter box if it could; without one it waits.
        Assert.Equal(PetActions.Idle, game.Pet(Rex).ActiveAction);

        rex.Bladder = 100;
        game.WaitUntil(() => rex.Bladder == 0);
        var mess = Assert.Single(HouseManager.Instance.SpawnedDirts, dirt => dirt.Value.DirtName == Dirt.Poop).Key;
        // The mess has to lie where the pet stood, within half a unit.
        Assert.InRange(mess.Position.DistanceTo(MidRoom), 0, 0.5f);
        Assert.Equal(50, rex.Hygiene);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.1f)]
    [InlineData(4)]
    public void A_pet_comes_down_from_the_sofa_at_any_moment_of_its_jump(float secondsIn)
    {
        using var game = WithRex(Saves.PetHome(), Cat);
        var (cat, sofa) = (game.Pet(Rex), game.Piece("sofa09"));
        // Low enough for a cat to choose sleep, as the table of needs above shows.
        game.PetRecord(Rex).Energy = 40;
        game.Ask("change-action").WaitForRexTo(PetActions.JumpSleep).Wait(secondsIn);
        // The sofa counts as taken from the start of the jump, even before the cat has landed.
        Assert.False(sofa.CheckActionAvailable(PetActions.JumpSleep));

        game.PetRecord(Rex).Hydration = 90;
        // Makes the cat choose again in the middle of its action, now that thirst outranks sleep.
        PetManager.Instance.SelectAction(cat);
        game.WaitForRexTo(PetActions.Water).Wait(1);
        // Drinking uses the clip named Eat, so that name is right here.
        Assert.Equal(("Eat", false), (cat.Figure.Animator.Clip.Name, cat.Visuals.SleepParticle.Active));
        // A height kept from the sofa or from an unfinished jump would leave the cat off the
        // floor.
        Assert.Equal(MidRoom.Y, cat.Node.Position.Y, tolerance: 0.05f);
        Assert.True(sofa.CheckActionAvailable(PetActions.JumpSleep));
    }

    [Fact]
    public void Pets_left_to_themselves_live_a_full_day_and_never_freeze()
    {
        var saves = Saves.PetHome().At(InGameStatus.Morning).WithPet(Rex, Dog).WithPet("Tom", Cat);
        using var game = GameDriver.InPlay(saves);
        HashSet<PetActions> seen = [];
        // For each pet, the number of checks in a row at which it was found waiting.
        var stalled = PetManager.Instance.PetControllers.Keys.ToDictionary(pet => pet, _ => 0);
        for (var minute = 0; minute < 900; minute++)
        {
            game.WaitMinutes(1);
            foreach (var (pet, detail) in PetManager.Instance.PetControllers)
            {
                seen.Add(pet.ActiveAction);
                // The pattern groups Idle and Walk together, so FreeWill has to be false for
                // either of them to count as waiting.
                var isWaiting = !detail.FreeWill && pet.ActiveAction is PetActions.Idle or PetActions.Walk;
                // One check at which the pet is not waiting sets the count back to 0, so only an
                // unbroken run of more than 30 fails.
                stalled[pet] = isWaiting ? stalled[pet] + 1 : 0;
                Assert.InRange(stalled[pet], 0, 30);
            }
        }

        PetActions[] expected =
        [
            PetActions.Eat,
            PetActions.Water,
            PetActions.Poop,
            PetActions.Sit,
            PetActions.JumpSleep,
        ];
        // Either pet may supply an action; what remains after Except is what neither was seen
        // doing.
        Assert.Empty(expected.Except(seen));
    }

    [Fact]
    public void Pets_keep_their_own_pace_while_the_character_sleeps_the_night_away()
    {
        using var game = WithRex(Saves.PetHome().At(InGameStatus.Sleep));
        var (rex, corner) = (game.Pet(Rex), game.Player.FloorPosition);
        TimeManager.Instance.SetGameSpeed(4);
        // At game speed 4 the pet's animation runs at 4 and its walk at 8. Once the character is
        // asleep both must be back to a quarter of that, 1 and 2.
        Assert.Equal((4f, 8f), PaceOfRexWalkingTo(corner));

        CharacterManager.Instance.GotoSleep();
        game.WaitUntil(() => CharacterManager.Instance.Sleeping, seconds: 30);
        Assert.Equal((1f, 2f), PaceOfRexWalkingTo(MidRoom));

        (float Animation, float Walk) PaceOfRexWalkingTo(Vector3 spot)
        {
            // Drops whatever the pet was doing, so the speeds are read from a fresh walk.
            rex.ClearAnimAndWalk(spot, PetActions.Sit);
            game.WaitForRexTo(PetActions.Walk);
            return (rex.Figure.Animator.Speed, rex.Nav.Speed);
        }
    }

    [Fact]
    public void A_jump_of_the_clock_leaves_no_pet_waiting_for_a_day()
    {
        using var game = WithRex(Saves.PetHome().At(InGameStatus.Free, 300));
        // Choosing first and then skipping most of a day means that anything the pet was waiting
        // for lies on the far side of the jump.
        game.Ask("change-action").Minimise(TimeSpan.FromSeconds(DayPeriod.RealSecondsPerDay * 0.8));
        Assert.InRange(TimeManager.Instance.CurrentGeneralTime, 0, 1200);
        game.AssertRexLooksAfterHimself();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_night_away_allows_a_new_caress_and_loses_nothing(bool restarts)
    {
        using var game = WithRex(Saves.PetHome().At(InGameStatus.Free, 400));
        game.Ask("hearth").WaitUntil(() => game.PetRecord(Rex).Caressed);
        var night = TimeSpan.FromSeconds(DayPeriod.RealSecondsPerDay / 2);
        if (restarts)
            game.Restart(night);
        else
        {
            // Newer than the file.
            game.PetRecord(Rex).RelationShip = 777;
            game.Minimise(night);
        }

        Assert.All(
            [game.PetRecord(Rex), StoredPets().Single()],
            rex =>
            {
                Assert.False(rex.Caressed);
                // In the minimised case 777 was set only in memory. Finding it in the stored
                // record too shows that coming back does not put the older file over the newer
                // value.
                Assert.InRange(rex.RelationShip, restarts ? 305 : 777, restarts ? 306 : 778);
            }
        );
    }

    /// <summary>
    /// Each row still meets conditions further down the list: the dirty pet also has a full
    /// bladder, the one needing the toilet is also loving, and the loving one is as unhappy as the
    /// sad one.
    /// </summary>
    [Theory]
    [InlineData(10, 90, 300, 100, "pet-dirty")]
    [InlineData(100, 90, 950, 100, "pet-need-toilet")]
    [InlineData(100, 0, 950, 30, "pet-love")]
    [InlineData(100, 0, 300, 30, "pet-mood-sad")]
    public void The_mood_shown_is_the_first_that_applies(
        int hygiene,
        int bladder,
        int relationship,
        int happiness,
        string icon
    )
    {
        using var game = WithRex(Saves.Owner());
        var (rex, visuals) = (game.PetRecord(Rex), game.Pet(Rex).Visuals);
        (rex.Hygiene, rex.Bladder, rex.RelationShip, rex.Happiness) = (hygiene, bladder, relationship, happiness);

        game.WaitMinutes(32);
        Assert.True(visuals.Icon.Active);
        Assert.Equal(icon, visuals.Icon.Children.OfType<Image>().Single().Sprite?.Name);
        // Dirt depends on hygiene alone, whichever icon is showing; only the first row, at 10, is
        // below 20.
        Assert.Equal(hygiene < 20, visuals.DirtParticle.Active);
        game.WaitUntil(() => !visuals.Icon.Active);
    }

    [Fact]
    public void A_record_of_an_unknown_breed_is_kept_but_not_spawned()
    {
        // The change replaces the id that came with the breed by 999, which has no known breed.
        using var game = WithRex(Saves.PetHome().WithPet("Nessie", Dog, pet => pet.PetId = 999));
        game.WaitMinutes(22);
        Assert.Single(PetManager.Instance.PetControllers);
        // The record that could not be spawned must still be in the save after time has passed.
        Assert.Equal(2, StoredPets().Count);
    }
}
