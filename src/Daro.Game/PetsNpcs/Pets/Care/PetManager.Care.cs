namespace Daro.Game.PetsNpcs;

// The menu of a pet that is clicked. However its care ends, the pet gets its free will back.
public sealed partial class PetManager
{
    private const float EnergyToBeWoken = 30;
    private const float CallReach = 5;
    private const float CallDistance = 2;

    private PetBallGameController? petBallGameController;

    public void InteractivePetSelected(PetController pet)
    {
        UIManager.Instance.ShowInteractionMenu(false);
        if (!Tutorials.IsTeaching && petBallGameController is null && PetControllers.TryGetValue(pet, out var detail))
            UIManager.Instance.CreateInteractionMenu(pet.Node.Position, MenuOf(pet, detail.PetSave), pet.Visuals);
    }

    /// <summary>Ends the ball game, if one is on, and stands the character still.</summary>
    public void StopBall()
    {
        if (petBallGameController is not { } game)
            return;
        petBallGameController = null;
        game.End();
        HandBack(game.SelectedPetForBall);
    }

    private IEnumerable<MenuRow> MenuOf(PetController pet, PetSave record)
    {
        var atHome = !TimeManager.Instance.IsWorkTime;
        yield return Row("change-action", ChangeAction);
        yield return Row("pet-profile", _ => OpenPetProfile(record));
        yield return Row("hearth", CaressPet, atHome);
        if (pet.Type != PetType.Dog)
            yield break;
        yield return Row("pet-play-with", PlayBall, atHome && record.IsFitToPlay);
        yield return Row("pet-call", CallPet, atHome);
        yield return Row("shower", Shower, atHome && CanShower);

        MenuRow Row(string icon, Action<PetController> action, bool enabled = true) =>
            MenuRow.Closing(
                icon,
                () =>
                {
                    // The pet may have been taken away while its menu was open.
                    if (PetControllers.ContainsKey(pet))
                        action(pet);
                },
                enabled
            );
    }

    private void ChangeAction(PetController pet)
    {
        if (!EndCareOf(pet))
            SelectAction(pet);
    }

    private void CallPet(PetController pet)
    {
        if (SleepsOn(pet) || Owner.PlayerController is not { } player)
            return;

        EndCareOf(pet);
        var spot = FootingNear(player.Node.Position + player.Node.Forward * CallDistance, CallReach);
        pet.ClearAnimAndWalk(spot, PetActions.Reaction, run: true, _ => pet.TurnTo(player.Node.Position));
        if (!PetControllers[pet].FreeWill)
            LetChooseIn(pet, ShortWait);
    }

    private void PlayBall(PetController pet)
    {
        if (SleepsOn(pet) || petBallGameController is not null)
            return;

        Hold(pet);
        petBallGameController = Resources.Instantiate<PetBallGameController>(PetBallGameView.Path);
        petBallGameController.SelectedPetForBall = pet;
    }

    /// <summary>A worn-out sleeper only shows that it is.</summary>
    private bool SleepsOn(PetController pet)
    {
        if (!pet.IsAsleep || PetControllers[pet].PetSave.Energy >= EnergyToBeWoken)
            return false;
        SetMoodIcon(pet, LowEnergyIcon);
        return true;
    }

    /// <summary>Stops a pet and keeps it waiting for the player.</summary>
    private void Hold(PetController pet)
    {
        EndCareOf(pet);
        pet.SetAnimToIdle();
        PetControllers[pet].FreeWill = false;
    }

    private void HandBack(PetController pet)
    {
        if (!PetControllers.ContainsKey(pet))
            return;
        pet.SetAnimToIdle();
        LetChooseIn(pet, 0);
        SelectAction(pet);
    }

    /// <summary>Calls off whatever the player is doing with a pet, and tells whether there was anything.</summary>
    private bool EndCareOf(PetController pet)
    {
        if (pet == petBallGameController?.SelectedPetForBall)
            StopBall();
        else if (pet == showerPetController)
            CancelShower();
        else if (pet == caressedPet)
            CancelCaress();
        else
            return false;
        return true;
    }
}
