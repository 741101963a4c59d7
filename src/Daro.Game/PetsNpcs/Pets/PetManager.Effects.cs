/*
 * Turns what a pet is doing into changes to its needs. HandlePetActions adds up the time spent in
 * ActionTimer, and once the action has lasted long enough it applies the effects, clears the timer
 * and has SelectAction choose what follows. Sleep has no such limit: Rest adds a little on each
 * call until the pet is rested. Hunger, Hydration and Bladder are satisfied at 0, whereas Energy
 * grows as the pet recovers.
 */
namespace Daro.Game.PetsNpcs;

// What an action does for the pet that performs it.
public sealed partial class PetManager
{
    public const int PremiumFoodHappiness = 5;
    public const int FineMealRelationShip = 10;

    private const float ChoreMinutes = 10;
    private const float PlayMinutes = 30;

    private void HandlePetActions(PetController pet, PetActivityDetail detail)
    {
        var needs = detail.PetSave;
        // A pet that acts on the floor has no item, so supplies is null and neither the automated
        // nor the premium bonus applies.
        var item = pet.ActiveItem.Keys.FirstOrDefault();
        var supplies = item?.Node.GetOrNull<FurniturePet>();
        var automated = supplies is { Automated: true };

        switch (pet.ActiveAction)
        {
            case PetActions.Sleep or PetActions.JumpSleep:
                Rest(pet, needs, inPetBed: item?.Type == InteractiveItemType.PetProp);
                return;
            // The guard itself adds the time, and only the guard of the current action runs. With
            // an actionTimer of 2.5, a chore of 10 minutes completes on the fourth call.
            case PetActions.Poop when Lasted(ChoreMinutes):
                needs.Bladder = 0;
                GetDirty(item is null ? 50 : 10);
                needs.GiveRelationShip(automated ? 10 : 0);
                break;
            case PetActions.ScratchPole or PetActions.Bone when Lasted(PlayMinutes):
                needs.AddHappiness(40);
                needs.AddEnergy(-20);
                break;
            case PetActions.Eat when Lasted(ChoreMinutes):
                Digest(needs, automated, premium: supplies is { PremiumMaterial: true });
                GetDirty(10);
                break;
            case PetActions.Water when Lasted(ChoreMinutes):
                needs.Hydration = 0;
                needs.AddBladder(15);
                needs.GiveRelationShip(automated ? 5 : 2);
                break;
            case PetActions.Rollover when Lasted(ChoreMinutes):
                needs.AddHappiness(5);
                break;
            // Also reached by an action that has not lasted long enough, whose time so far is
            // kept.
            default:
                return;
        }
        detail.ActionTimer = 0;
        SelectAction(pet);

        bool Lasted(float minutes) => (detail.ActionTimer += actionTimer) >= minutes;

        // Cats keep themselves clean.
        void GetDirty(float hygiene) => needs.AddHygiene(pet.Type == PetType.Dog ? -hygiene : 0);
    }

    /// <summary>
    /// A meal brings on the next needs, as it fills the bladder by 30 and adds 10 to thirst.
    /// Automated and premium food do not add up in the relationship: either or both give 10, plain
    /// food 5.
    /// </summary>
    private static void Digest(PetSave needs, bool automated, bool premium)
    {
        needs.Hunger = 0;
        needs.AddEnergy(automated ? 20 : 10);
        needs.AddBladder(30);
        needs.AddHydration(10);
        needs.AddHappiness(premium ? PremiumFoodHappiness : 0);
        needs.GiveRelationShip(automated || premium ? FineMealRelationShip : 5);
    }

    private void Rest(PetController pet, PetSave needs, bool inPetBed)
    {
        // A wait of 0 makes the pet due to choose again straight away, and it gains nothing more
        // from this call.
        if (needs.Energy > PetNeeds.Brimming)
        {
            LetChooseIn(pet, 0);
            return;
        }
        // Ten points of energy take 40 calls in a pet bed and 50 anywhere else.
        needs.AddEnergy(inPetBed ? 0.25f : 0.2f);
        needs.AddHappiness(inPetBed ? 0.1f : 0);
        pet.Visuals.SetSleepPartice(!pet.IsClimbing);
    }
}
