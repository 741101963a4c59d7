/*
 * Stages the pet shop, the hostel, a pet's menu and moods, and a house full of pets. Saves are
 * built by Dog, FullHostel and Menagerie, and scripts then find the pets again by the names given
 * there, so a name changed in one place must change in the other. The local Of fixes the random
 * draws of every played shot, which keeps pets from wandering off into actions of their own; the
 * sheet of mood icons needs no game and bypasses it.
 */
using Daro.Driver;

namespace Daro.Workbench.Shots;

internal sealed class PetShots : IShots
{
    /// <summary>The share of a draw at which a contented pet stays as it is.</summary>
    private const double NoWhim = 0.9;

    /// <summary>
    /// Shared by the scripts that place a pet and by the camera and character offsets around it;
    /// its height of 0.3 is that of the furniture in Menagerie.
    /// </summary>
    private static readonly Vector3 MidRoom = new(3, 0.3f, 1);

    public IEnumerable<Shot> Shots =>
        [
            Of(
                "pet-shop",
                Saves.PetHome(diamonds: 200),
                game => game.OpenPetShop().Click("Categories/Dog").Wait(1).Click("goldenFemale")
            ),
            Of(
                "pet-name",
                Saves.PetHome(diamonds: 200),
                game => game.OpenPetShop().Click("orangeMale").Click("PetShopScreen/Buy")
            ),
            Of("pet-hostel", FullHostel(), game => game.OpenPetShop().Click("PetHostel").Click("Boarder2")),
            Of("pet-profile", Dog(Peckish), game => Ask(game, "pet-profile")),
            Of("pet-menu", Dog(), game => game.PutPet("Biscuit", MidRoom).PanTo(MidRoom).Click(game.Pet("Biscuit"))),
            Of("pet-food", Dog(), game => game.Choose(game.Item(InteractiveItemType.PetFoodBowl), "pet-refill")),
            Of("pet-neglected", Dog(dog => dog.RelationShip = 0), game => game.WaitMinutes(2)),
            Of(
                "pet-taken-away",
                Dog(dog => (dog.RelationShip, dog.StashRemaningTime) = (0, 0.5f)),
                game => game.WaitMinutes(2)
            ),
            Of("pet-ball", Dog(), game => Ask(game, "pet-play-with").WaitUntil(() => game.Shows("TouchMessage"))),
            Of("pets-at-home", Menagerie(), WatchTheHouse),
            new(
                "pet-moods",
                studio => studio.Sheet(Resources.List<Sprite>("Icons/pet-").Select(path => Sprite.Named(path)!), 8)
            ),
        ];

    private static Saves Dog(Action<PetSave>? change = null) => Saves.PetHome().WithPet("Biscuit", "golden", change);

    /// <summary>
    /// Gives each need a different value, with Hydration and Hygiene far below the rest, so that
    /// the profile has both good and poor levels to show.
    /// </summary>
    private static void Peckish(PetSave pet) =>
        (pet.Hunger, pet.Hydration, pet.Bladder, pet.Energy, pet.Hygiene, pet.RelationShip) = (55, 20, 40, 72, 22, 640);

    /// <summary>
    /// Zip pairs the breeds after the first five with a name and a gender, and stops at the
    /// shortest list, so there are at most five boarders. The sixth breed becomes Mabel, a female.
    /// Aggregate passes the save along, adding one boarder at a time.
    /// </summary>
    private static Saves FullHostel() =>
        PetDatabase
            .Instance.Pets.Skip(5)
            .Zip(
                ["Mabel", "Ziggy", "Teddy", "Bruno", "Pepper"],
                [Gender.Female, Gender.Male, Gender.Male, Gender.Male, Gender.Female]
            )
            .Aggregate(
                Saves.PetHome(diamonds: 200),
                (saves, boarder) =>
                    saves.WithPet(
                        boarder.Second,
                        boarder.First.Key,
                        pet => (pet.StashDate, pet.Gender) = (new DateTime(2020, 1, 1), boarder.Third)
                    )
            );

    /// <summary>
    /// Biscuit and Luna start with an Energy of 5, while Pepper and Milo keep their defaults
    /// because WatchTheHouse sets them to work itself.
    /// </summary>
    private static Saves Menagerie() =>
        Saves
            .PetHome()
            .WithFurniture("carpet3", new(3, 0.3f, 0))
            .WithFurniture("DogBed", new(9.5f, 0.3f, -6.5f))
            .WithPet("Biscuit", "golden", pet => pet.Energy = 5)
            .WithPet("Luna", "tuxedo", pet => pet.Energy = 5)
            .WithPet("Pepper", "dalmatian")
            .WithPet("Milo", "orange");

    private static void WatchTheHouse(GameDriver game)
    {
        game.WaitMinutes(24).PutPet("Pepper", MidRoom).PutPet("Milo", MidRoom + new Vector3(-1, 0, -3));
        // Hunger has to be raised before SelectAction, which chooses from the needs as they stand;
        // the wait below relies on the choice being Eat.
        game.PetRecord("Pepper").Hunger = 90;
        PetManager.Instance.SelectAction(game.Pet("Pepper"));
        game.Pet("Milo").SetAnimToNewAnim(PetActions.Sit);
        game.WaitUntil(() => game.Pet("Pepper").ActiveAction == PetActions.Eat)
            .WaitUntil(() => game.Pet("Milo").Visuals.Icon.Active);
        CameraController.Home.SetPosition(MidRoom + new Vector3(3, 0, 1));
        CameraController.Home.SetZoom(10);
    }

    /// <summary>
    /// Stands the character at (6, 0.3, 2), a few steps from the pet, before choosing from its
    /// menu, so that there is no long walk to wait for.
    /// </summary>
    private static GameDriver Ask(GameDriver game, string icon)
    {
        CharacterManager.Instance.TeleportTo(MidRoom + new Vector3(3, 0, 1));
        return game.PutPet("Biscuit", MidRoom).Choose(game.Pet("Biscuit"), icon);
    }

    private static Shot Of(string name, Saves saves, Action<GameDriver> drive) =>
        Shot.Of(name, saves, drive, prepare: game => game.Random.Always = NoWhim);
}
