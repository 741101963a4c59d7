/*
 * Lets the character walk up to a pet and stroke it while the pet is held in place. CaressPet ends
 * any earlier caress, notes the pet in caressedPet and starts the walk, and BeginCaress plays the
 * gesture and grants the reward on arrival. WatchCaress looks at the character each frame and
 * calls EndCaress, which hands the pet back, once the character is neither on its way nor
 * stroking.
 */
namespace Daro.Game.PetsNpcs;

public sealed partial class PetManager
{
    private const float CaressReach = 2;
    private const float CaressTurnSeconds = 0.5f;
    private const float HeartDelaySeconds = 1;
    private const int HeartSeconds = 1;
    private const float CaressFun = 10;
    private const float CaressHappiness = 10;
    private const float CaressRelationShip = 5;

    private PetController? caressedPet;
    private Routine? caressWatch;

    private void CaressPet(PetController pet)
    {
        if (Owner.PlayerController is not { } player)
            return;

        CancelCaress();
        Hold(pet);
        caressedPet = pet;
        var place = pet.FloorPosition;
        // The point lies on the character's side of the pet, CaressRoom away from it, so the
        // character need not walk round.
        var beside = place + (player.FloorPosition - place).Flat().Direction() * pet.Figure.CaressRoom;
        player.PlayAction(
            CharacterActions.CaressPet,
            FootingNear(beside, CaressReach),
            lookAt: place,
            arrived: _ => BeginCaress(pet, player)
        );
        caressWatch = StartRoutine(WatchCaress(player));
    }

    private void BeginCaress(PetController pet, PlayerController player)
    {
        pet.SetAnimToNewAnim(PetActions.Caress);
        pet.TurnTo(player.Node.Position, CaressTurnSeconds);
        var heart = pet.Figure.Overhead.Position;
        UIManager.Instance.ExecuteAfterTime(
            HeartDelaySeconds,
            () => UIManager.Instance.SpriteUpFadeOut(heart, Sprite.Named("Icons/earn-hearth"), HeartSeconds)
        );

        var record = PetControllers[pet].PetSave;
        // The gesture and the heart come with each caress, but the reward only while Caressed is
        // not yet set.
        if (record.Caressed)
            return;
        Owner.AddFun(CaressFun);
        record.Caressed = true;
        record.AddHappiness(CaressHappiness);
        record.GiveRelationShip(CaressRelationShip);
        SavePets();
    }

    // A caress is only a gesture, of which the character reports neither the end nor the refusal.
    private IEnumerator<Wait> WatchCaress(PlayerController player)
    {
        while (player.Exists() && (player.WalkingTo == CharacterActions.CaressPet || IsCaressing(player)))
            yield return Wait.NextFrame;
        EndCaress();
    }

    /// <summary>
    /// A trigger that is set counts as much as the running clip, so the watch does not end before
    /// the clip has begun.
    /// </summary>
    private static bool IsCaressing(PlayerController player) =>
        player.AnimStatus == CharacterActions.Wait
        && (
            player.Animator.IsTriggered(CharacterActions.CaressPet.Info().Anim)
            || player.Animator.Clip.Name == nameof(CharacterActions.CaressPet)
        );

    private void CancelCaress()
    {
        if (Owner.PlayerController is { WalkingTo: CharacterActions.CaressPet } player)
            player.SetCharacterToIdle();
        caressWatch?.Stop();
        EndCaress();
    }

    private void EndCaress()
    {
        if (caressedPet is not { } pet)
            return;
        // Cleared before the pet is handed back, so a second call returns early.
        caressedPet = null;
        HandBack(pet);
    }
}
