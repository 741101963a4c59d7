/*
 * Watches the street outside the home: cars, walkers and the pets they lead. Two tests leave the
 * traffic to itself and check it every second or every frame, while the other two start it on
 * chosen paths through NPCTrafficManager. The paths belong to the house that is spawned, so they
 * can be read only once a game is running.
 */
using Daro.Driver;
using Daro.Engine.Navigation;

namespace Daro.Game.Tests.PetsNpcs;

public class TrafficTests
{
    private static NPCTrafficManager Traffic => NPCTrafficManager.Instance;

    private static IReadOnlyList<NPCPath> Streets => HouseManager.Instance.SpawnedHouse.NpcPaths;

    private static bool IsBusy(GameDriver game) => game.Shows<INPCController>() || game.Shows<NPCPetController>();

    [Fact]
    public void Cars_and_walkers_come_and_go_from_a_small_pool_with_pets_at_heel()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        var petsSeen = new HashSet<NPCPetController>();

        for (var second = 0; second < 240; second++)
        {
            var walkers = game.Wait(1).App.Scenes.Running<NPCCharacterController>();
            foreach (var pet in game.App.Scenes.Running<NPCPetController>())
            {
                petsSeen.Add(pet);
                // Min throws on an empty list, so a pet left without any walker fails here as
                // well.
                Assert.InRange(walkers.Min(walker => walker.Node.Position.DistanceTo(pet.Node.Position)), 0.5, 4);
            }
        }

        // Fails if no pet was seen at all, and also if each one seen is still around after the 240
        // seconds.
        Assert.Contains(petsSeen, pet => !pet.Exists());
        Assert.InRange(game.App.Scenes.All<NPCCarController>().Count(), 2, 7);
        Assert.InRange(game.App.Scenes.All<NPCCharacterController>().Count(), 1, 8);
    }

    [Fact]
    public void A_pet_on_a_leash_can_always_walk_after_its_owner()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        // Looks at each single frame, because a leash that ends off the walkable ground for just a
        // moment would slip through a check once a second.
        for (var frame = 0; frame < 15000; frame++)
        {
            foreach (var pet in game.Step(1).App.Scenes.Running<NPCPetController>())
            {
                var leash = pet.Node.Get<PetFigure>().Leash;
                Assert.NotEqual(PathStatus.Invalid, game.App.Navigation.FindPath(pet.Node.Position, leash.To).Status);
                Assert.InRange(leash.From.DistanceTo(leash.To), 0, 6);
            }
        }
    }

    [Theory]
    [InlineData(NPCType.Car)]
    [InlineData(NPCType.Character)]
    public void Stopping_clears_the_street_even_of_what_is_still_loading(NPCType kind)
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        for (var attempt = 0; attempt < 30; attempt++)
        {
            Traffic.SetTraffic(stop: false);
            Traffic.StartTraffic([.. Streets.Where(path => path.Type == kind)]);
            // No frame passes between start and stop, so whatever was asked for can still be
            // loading when the stop comes. The three steps and the later wait of 11 seconds give
            // late arrivals time to show up.
            Traffic.SetTraffic(stop: true);
            Assert.False(IsBusy(game.Step(3)));
        }
        Assert.False(IsBusy(game.Wait(11)));

        // Shows that traffic can run again after all the stops, and that IsBusy does notice it.
        // Without this, the checks above would pass on a street that is simply dead.
        Traffic.SetTraffic(stop: false);
        Traffic.StartTraffic(Streets);
        Assert.True(IsBusy(game.Wait(1)));
    }

    [Fact]
    public void A_car_stands_until_the_last_person_in_its_way_has_gone()
    {
        using var game = GameDriver.InPlay(Saves.Tenant());
        Traffic.StartTraffic([Streets.First(path => path.Type == NPCType.Car)]);
        var car = game.WaitUntil(game.Shows<NPCCarController>)
            .Wait(6)
            .App.Scenes.Running<NPCCarController>()
            .First()
            .Node;
        var spot = car.Position + car.Forward * 15;
        // ToList spawns both people here and once only; a lazy query would spawn them anew each
        // time it is read.
        var people = new[] { spot, spot + car.Right }
            .Select(at => NPCManager.Instance.SpawnNPC(NPCManager.Instance.NPCs[0], at))
            .ToList();

        foreach (var person in people)
        {
            game.Wait(3);
            // Z is how far the spot still lies ahead of the car. It began at 15, so 3 to 10 means
            // that the car drove up and stopped short. In the second round one person is gone and
            // the other must still hold it.
            Assert.InRange(car.ToLocal(spot).Z, 3, 10);
            person.Node.Destroy();
        }

        game.WaitUntil(() => car.ToLocal(spot).Z < 0, seconds: 3);
    }
}
