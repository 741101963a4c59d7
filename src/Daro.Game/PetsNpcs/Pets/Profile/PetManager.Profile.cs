namespace Daro.Game.PetsNpcs;

public sealed partial class PetManager
{
    private PetProfileController? petProfileController;

    public void OpenPetProfile(PetSave petSave)
    {
        petProfileController = Resources.Instantiate<PetProfileController>(PetProfileView.Path);
        petProfileController.PetSave = petSave;
    }

    /// <summary>Meets every need of the pet whose profile is open, if one still is.</summary>
    public void RestorePetStatsFromAd()
    {
        if (petProfileController.OrNull() is not { } profile)
            return;
        profile.PetSave.MeetAllNeeds();
        SavePets();
        profile.SetStats();
    }
}
