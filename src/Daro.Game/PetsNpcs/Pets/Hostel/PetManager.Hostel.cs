namespace Daro.Game.PetsNpcs;

// The pet hostel boards pets that are neglected, given away or without a home that allows them.
public sealed partial class PetManager
{
    private const float NeglectedRelationShip = 1;
    private const int FreshStartRelationShip = 300;
    private const float LeavingSeconds = 0.1f;

    /// <summary>Sends a pet that is in the house to the hostel.</summary>
    public void SendStash(PetSave petSave)
    {
        if (FigureOf(petSave) is not { } pet)
            return;
        Dismiss(pet);
        CheckIn(petSave, App.Now);
        SavePets();
    }

    public void SendStashAll()
    {
        foreach (var pet in PetControllers.Keys.ToArray())
            Dismiss(pet);
        var now = App.Now;
        Pets.ForEach(record => CheckIn(record, now));
        SavePets();
    }

    /// <summary>Brings a pet home for diamonds, or tells the player why not.</summary>
    public bool UnStash(int petSaveId)
    {
        if (
            !CheckRoomForAnother()
            || !CheckHomeAllowsPets()
            || RecordOf(petSaveId) is not { StashDate: not null } record
            || !AccountManager.Instance.AddDiamond(-Settings.Instance.UnStashPetDiamondPrice, animated: true)
        )
            return false;

        (record.StashDate, record.StashRemaningTime) = (null, null);
        record.SetRelationShip(FreshStartRelationShip);
        SavePets();
        SpawnPet(record);
        return true;
    }

    private static void CheckIn(PetSave record, DateTime now) =>
        (record.StashDate, record.StashRemaningTime) = (now, null);

    private void CheckNeglect(PetSave petSave)
    {
        if (petSave.StashRemaningTime is not null)
        {
            petSave.StashRemaningTime -= actionTimer;
            if (petSave.StashRemaningTime >= TickMinutes)
                return;
            SendStash(petSave);
            ShowStashWarn(petSave);
        }
        else if (petSave.RelationShip < NeglectedRelationShip)
        {
            petSave.StashRemaningTime = DayPeriod.MinutesPerDay;
            ShowStashWarn(petSave);
        }
    }

    private static void ShowStashWarn(PetSave petSave) =>
        UIManager.Instance.OpenOverPlay<PetServiceController>(PetServiceView.Path).Show(petSave);

    private void Dismiss(PetController pet)
    {
        // Struck off first, so that the end of its care gives it nothing new to do.
        PetControllers.Remove(pet);
        EndCareOf(pet);
        pet.SetAnimToIdle();
        pet.Node.DestroyAfter(LeavingSeconds);
    }
}
