/*
 * Takes a pet from payment to its figure in the house. Buy charges the owner, stores the record
 * and opens the naming window, whose Save calls ChangeName and, for a new pet, SpawnPetBox;
 * OpenPetBox then turns the box into a figure. The record is in Pets from the purchase on, so a
 * pet still in its box already counts towards the limit although it has no entry in
 * PetControllers.
 */
namespace Daro.Game.PetsNpcs;

// A new pet is bought, named and then delivered in a box.
public sealed partial class PetManager
{
    private const string PetBoxPath = "Prefabs/PetBox";
    private const float BoxDropHeight = 2;
    private const int PetBoxObject = 2;

    /// <summary>
    /// Which pet waits in which box. This is held in memory only, while the record itself is saved
    /// with the other pets.
    /// </summary>
    private readonly Dictionary<Node, PetSave> petBoxes = [];

    private static TutorialManager Tutorials => TutorialManager.Instance;

    /// <param name="initialTab"><see cref="PetShopController.StashTab"/> for the hostel; empty for the catalogue.</param>
    public async void OpenShop(string initialTab)
    {
        // The load may come back empty, and then no window opens. InitialTab is set straight after
        // instantiation because the shop's OnOpened chooses its tab by it.
        var shop = await Resources.LoadLater<Template>(PetShopView.Path, this);
        shop?.Instantiate().Get<PetShopController>().InitialTab = initialTab;
        Tutorials.AdvanceTutorial(TutorialStep.PetShop);
    }

    /// <summary>Buys a pet and asks for its name, or tells the player why not.</summary>
    public bool Buy(PetModel petModel, Gender gender)
    {
        // Payment must stay last: the checks before it stop the chain, so a player without a
        // proper home or a free place is not charged.
        if (!CheckHomeAllowsPets() || !CheckRoomForAnother() || !Owner.Pay(petModel.Price, petModel.DiamondPrice))
            return false;

        var record = new PetSave
        {
            Id = PetSave.NewId,
            PetId = petModel.Id,
            Gender = gender,
            Name = PetNames.Draw(gender),
        };
        // The save returns the id that counts. It has to be in place before the naming window
        // opens, since ChangeName and SpawnPetBox find the record by id.
        record.Id = SaveManager.Instance.SavePet(record);
        Pets.Add(record);
        RenamePet(record, newPet: true);
        return true;
    }

    public void RenamePet(PetSave petSave, bool newPet) =>
        Resources.Instantiate<PetRenameController>(PetRenameView.Path).Show(petSave, newPet);

    public void ChangeName(int saveId, string newName)
    {
        if (RecordOf(saveId) is not { } record)
            return;
        record.Name = newName;
        SavePets();
        // A pet that is boxed or boarding has no figure, so only its record changes. An open
        // profile simply reads its own pet's name again, whichever pet was renamed.
        FigureOf(record)?.Visuals.SetName(true, newName);
        petProfileController.OrNull()?.ShowName();
    }

    public void SpawnPetBox(int saveId)
    {
        // A move while the name was being chosen has put the pet into the new house, or into the hostel.
        if (RecordOf(saveId) is not { StashDate: null } record || FigureOf(record) is not null)
            return;

        var drop = Home.EnterSpawnPoint.Position + Vector3.UnitY * BoxDropHeight;
        var box = Resources.Instantiate(PetBoxPath, drop, Quaternion.Identity, Home.HouseItemsParent);
        petBoxes[box] = record;
        CameraController.Home.SetFollow(box, resetZoom: true);

        if (IsPetBoxLessonDue)
            ScreenTurns.Instance.WhenFree(box, () => StartPetBoxLesson(box));
    }

    private static bool IsPetBoxLessonDue => !Tutorials.IsTeaching && !Tutorials.IsCompleted(TutorialStep.PetBox);

    // The lesson waits until the player is free, by when the box may already have been opened.
    private static void StartPetBoxLesson(Node box)
    {
        if (!IsPetBoxLessonDue || !box.Exists() || box.IsDoomed)
            return;
        Tutorials.StartTutorial(TutorialStep.PetBox);
        Tutorials.AddTarget(box, TutorialManager.PetBoxStage, PetBoxObject);
    }

    public void OpenPetBox(Node petBox)
    {
        UIManager.Instance.ShowInteractionMenu(false);
        Tutorials.AdvanceTutorial(TutorialStep.PetBox);
        // Removing the entry while reading it means that a box yields its pet once; a second call
        // for the same box finds nothing to spawn.
        if (petBoxes.Remove(petBox, out var record))
        {
            Puff.At(petBox.Position);
            // Passing the box's position makes SpawnPet look for footing there instead of near the
            // house's spawn point.
            SpawnPet(record, petBox.Position);
        }
        petBox.Destroy();
    }

    private static bool CheckHomeAllowsPets()
    {
        if (HouseIds.IsProperHome(Owner.Character.Data.ActiveHouse))
            return true;
        PopUp.Ask("Error", "CantPetInHostel", GoHouseHunting, yes: "Map", no: "Cancel");
        return false;
    }

    private static void GoHouseHunting()
    {
        // Closes any open shop before the map comes up.
        foreach (var shop in App.Scenes.Running<PetShopController>())
            shop.OnClose();
        GameManager.Instance.OpenMap();
    }

    private bool CheckRoomForAnother()
    {
        var limit = Settings.Instance.MaxActivePetCount;
        // Boarders at the hostel take up no place. With a limit of 3, a third pet can be bought,
        // but a fourth is refused until one is sent away.
        if (Pets.Count(record => record.StashDate is null) < limit)
            return true;
        PopUp.Tell("Error", UiKit.Format("PetLimit", limit));
        return false;
    }
}
