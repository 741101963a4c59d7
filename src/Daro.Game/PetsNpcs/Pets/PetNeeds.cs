/*
 * Judges a pet's needs and moves them as time passes. PetManager's tick calls TickNeeds, whose
 * changes go through the Add methods and so through PetSave.ChangeStat. The scales point two ways:
 * high energy, happiness and hygiene are good, while high hunger, hydration and bladder are bad,
 * so hydration in effect counts thirst.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>What a pet's needs mean, and how they move by themselves.</summary>
internal static class PetNeeds
{
    /// <summary>Above this a need is at its top.</summary>
    public const float Brimming = 99;

    private const float Drained = 1;

    extension(PetSave pet)
    {
        public bool IsDirty => pet.Hygiene < 20;
        public bool NeedsToilet => pet.Bladder > 80;
        public bool IsThirsty => pet.Hydration > 60;
        public bool IsHungry => pet.Hunger > 60;
        public bool IsFitToPlay => pet.Hunger < Brimming && pet.Hydration < Brimming;

        // At energy 30 a dog is not yet tired, but a pet of another type is.
        public bool IsTired(PetType type) => pet.Energy < (type == PetType.Dog ? 20 : 50);

        public void AddEnergy(float value) => pet.Energy = pet.ChangeStat(pet.Energy, value);

        public void AddHappiness(float value) => pet.Happiness = pet.ChangeStat(pet.Happiness, value);

        public void AddHygiene(float value) => pet.Hygiene = pet.ChangeStat(pet.Hygiene, value);

        public void AddBladder(float value) => pet.Bladder = pet.ChangeStat(pet.Bladder, value);

        public void AddHunger(float value) => pet.Hunger = pet.ChangeStat(pet.Hunger, value);

        public void AddHydration(float value) => pet.Hydration = pet.ChangeStat(pet.Hydration, value);

        /// <summary>About one game minute of life.</summary>
        public void TickNeeds(bool asleep)
        {
            // Sleep only stops the loss here; nothing in this method gives energy back.
            if (!asleep)
                pet.AddEnergy(-0.25f);
            pet.AddHunger(0.2f);
            pet.AddHydration(0.5f);
            pet.AddBladder(0.035f);
            pet.AddHappiness(-0.02f);

            if (pet.Energy < Drained || pet.Hygiene < Drained)
                pet.AddHappiness(-0.15f);
            // Hunger and hydration each cost about 0.133 when above 99. With energy or hygiene
            // below 1 as well, one tick takes 0.02 + 0.15 + 0.267 = 0.437 in all.
            pet.AddHappiness(-2 / 15f * (AtTop(pet.Hunger) + AtTop(pet.Hydration)));
            pet.GiveRelationShip(
                0.02f * (AtTop(pet.Hygiene) - AtTop(pet.Hunger) - AtTop(pet.Hydration) - AtTop(pet.Bladder))
            );
        }

        public void MeetAllNeeds()
        {
            // Sets the values outright, without ChangeStat, with each need at its own good end.
            pet.Energy = pet.Happiness = pet.Hygiene = PetSave.MaxNeed;
            pet.Bladder = pet.Hunger = pet.Hydration = 0;
        }
    }

    private static int AtTop(float need) => need > Brimming ? 1 : 0;
}
