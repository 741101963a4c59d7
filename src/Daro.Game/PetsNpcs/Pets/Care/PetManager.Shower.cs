/*
 * Washes a dog at a bath that the pet and the character reach separately. Shower sends both off
 * and starts the watch. PetReachedBath and the end of the character's wait each test whether the
 * other is near, and call StartShower if so. ShowerComplete ends the run, with or without the
 * reward, and showerPetController names the pet of the run in progress. WatchShower cancels as
 * soon as either of them leaves the bath.
 */
namespace Daro.Game.PetsNpcs;

// The dog and the character each make their way to the bath, and whoever comes last starts the shower.
public sealed partial class PetManager
{
    private const float BathReach = 2;
    private const float BathWaitSeconds = 1;
    private const float ShowerHappiness = 5;
    private const float ShowerRelationShip = 10;

    private PetController? showerPetController;
    private Routine? showerWatch;

    /// <summary>
    /// Without a character the status is null, which passes the second test, so only the bath
    /// decides then.
    /// </summary>
    private static bool CanShower =>
        HouseManager.Instance.GetAvailableInteractiveItemByAnim(PetType.Dog, PetActions.Shower) is not null
        && Owner.PlayerController?.AnimStatus is not (CharacterActions.ShowerPetWait or CharacterActions.ShowerPet);

    /// <summary>The bath that the character is at, or on its way to.</summary>
    private static InteractiveItem? AttendedBath =>
        Owner.PlayerController?.ItemUsedWith(CharacterActions.ShowerPetWait, CharacterActions.ShowerPet);

    /// <param name="reward">Whether the shower has run its course.</param>
    public void ShowerComplete(bool reward)
    {
        if (showerPetController is not { } pet)
            return;
        // Cleared before the pet is handed back, so a repeated call returns at once.
        showerPetController = null;
        showerWatch?.Stop();
        // A pet that Dismiss has already struck off has no record here, and gets neither the
        // reward nor a return to its own will.
        if (PetControllers.GetValueOrDefault(pet)?.PetSave is not { } record)
            return;

        if (reward)
        {
            record.Hygiene = PetSave.MaxNeed;
            record.AddHappiness(ShowerHappiness);
            record.GiveRelationShip(ShowerRelationShip);
            SavePets();
        }
        HandBack(pet);
        CheckMoodIcon(pet, record);
    }

    private void Shower(PetController pet)
    {
        // Comes before the search for a bath, so the earlier shower ends even when no bath is
        // found.
        CancelShower();
        if (HouseManager.Instance.GetAvailableInteractiveItemByAnim(CharacterActions.ShowerPet) is not { } bath)
            return;

        Hold(pet);
        showerPetController = pet;
        pet.PlayAction(PetActions.Shower, bath, slot => PetReachedBath(bath, slot));
        Owner.PlayAction(
            CharacterActions.ShowerPetWait,
            bath,
            actionTimeOut: _ =>
            {
                // If the pet is not here yet, nothing starts now, and PetReachedBath decides when
                // it arrives.
                if (pet == showerPetController && pet.Node.Position.DistanceTo(bath.Node.Position) <= BathReach)
                    StartShower(bath);
            },
            timeOutSecond: BathWaitSeconds
        );
        showerWatch = StartRoutine(WatchShower(pet, bath));
    }

    private void PetReachedBath(InteractiveItem bath, Node slot)
    {
        bath.SetSlotStat(PetActions.Shower, slot, true);
        if (Owner.PlayerController is not { } player)
            return;
        // A character within reach starts the shower, and one that waits too far off cancels it.
        // One that is still walking is left alone, as the end of its own wait makes the same test.
        if (player.Node.Position.DistanceTo(slot.Position) <= BathReach)
            StartShower(bath);
        else if (player.AnimStatus == CharacterActions.ShowerPetWait)
            CancelShower();
    }

    private static void StartShower(InteractiveItem bath)
    {
        // Only a character still engaged in the wait at this very bath may start, which keeps the
        // shower from starting twice.
        if (Owner.PlayerController is not { } player || player.ItemUsedWith(CharacterActions.ShowerPetWait) != bath)
            return;

        // The place where the character waits is the one that it is to work from.
        player.SetCharacterToIdle();
        Owner.PlayAction(
            CharacterActions.ShowerPet,
            bath,
            actionStart: _ =>
            {
                bath.Node.GetOrNull<Furniture>()?.StartVisual();
                player.PlayerVisuals.ShowProgress(0, CharacterManager.PetShowerMinutes);
            },
            lookAt: bath.Node.Position
        );
    }

    // The character may refuse to go, or give up the wait, without a word.
    private IEnumerator<Wait> WatchShower(PetController pet, InteractiveItem bath)
    {
        // Waiting and washing both count as attending the bath, so the change from one to the
        // other does not end the watch.
        while (AttendedBath == bath && pet.ActiveItem.ContainsKey(bath))
            yield return Wait.NextFrame;
        CancelShower();
    }

    private void CancelShower()
    {
        // Returns without effect when no shower is under way, which is why Shower can call
        // CancelShower unconditionally.
        ShowerComplete(reward: false);
        if (AttendedBath is not null)
            Owner.PlayerController?.SetCharacterToIdle();
    }
}
