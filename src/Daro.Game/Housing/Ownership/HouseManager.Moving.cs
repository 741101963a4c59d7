/*
 * Changes the house the character lives in. ChangeActiveHouse holds the checks, and Move does the
 * work in a fixed order: the old house is wound up while its items are still loaded, then the new
 * one is loaded, and only then are pets, ownership and the character's position settled.
 */
namespace Daro.Game.Housing;

public sealed partial class HouseManager
{
    private const int FirstMoveExperiencePerMeter = 10;

    /// <summary>Moves house. Unless forced, that needs free time, and consent if the pets cannot come along.</summary>
    public void ChangeActiveHouse(int newHouseId, bool force)
    {
        // The pets' question calls back with force, which skips both checks.
        if (!force && TimeManager.Instance.InGameStatus != InGameStatus.Free)
            PopUp.Tell("Error", "CantChangeHouse", button: "Close");
        else if (!force && !HouseIds.IsProperHome(newHouseId) && PetManager.Instance.PetControllers.Count > 0)
            PopUp.Ask(
                "Warning",
                "CantPetInHostelSendStash",
                () => ChangeActiveHouse(newHouseId, force: true),
                no: "Cancel"
            );
        else if (newHouseId != ActiveHouse)
            Move(ActiveHouse, newHouseId);
    }

    private static void TakeOver(HouseSave house)
    {
        // Used is read before it is set below, so a record earns this once: 40 meters give 400
        // experience.
        if (!house.Used)
            Resident.AddExperience(ModelOf(house.HouseId).Meters * FirstMoveExperiencePerMeter, animated: true);
        (house.Used, house.OnRent) = (true, false);
        // This also stores the record, so the flags must be set first.
        PayOutRent(house);
    }

    /// <summary>
    /// Runs for any destination without an ownership record, the park included. It charges nothing;
    /// rent falls due at night.
    /// </summary>
    private static void SignLease(int houseId)
    {
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Tenant);
        if (houseId == HouseIds.Hostel)
            Tutorials.AdvanceTutorial(TutorialStep.Hostel);
    }

    private void Move(int from, int to)
    {
        MoveOut();
        ActiveHouse = to;
        LoadHouse(to);

        if (HouseIds.IsProperHome(to))
            PetManager.Instance.ReSpawnAll();
        else
            PetManager.Instance.SendStashAll();

        if (Owned(to) is { } owned)
            TakeOver(owned);
        else
            SignLease(to);
        MoveIn();

        // ActiveHouse is already the new one, so EmptyHouse changes only saved data here. An owned
        // house keeps its furniture.
        if (IsRented(from))
        {
            EmptyHouse(from);
            PopUp.Tell("Info", "MovedFromRentedHouse");
        }
    }

    private void MoveOut()
    {
        CloseMenu();
        FarmManager.Instance.Reset();
        NPCManager.Instance.DeleteSpawnedNPCs(all: true);
        foreach (var item in UsableItems)
        {
            EndUseOf(item);
            CookManager.Instance.DropCook(item);
        }
    }

    private void MoveIn()
    {
        // Clears the mark of an unpaid night, so the next shortfall brings a warning before
        // eviction.
        Resident.Character.KickHouse = false;
        Resident.SaveCharacter();
        Resident.TeleportTo(HouseEnterSpawnPoint.Position);
        if (SpawnedHouse.FarmSlotParent is { } garden)
            FarmManager.Instance.BindSlots(garden);
        CameraController.Home.SetPosition(HouseEnterSpawnPoint.Position);
        GameManager.Instance.CloseMap();
    }
}
