/*
 * Stores the active character's neighbours, the ids of neighbours with a new badge, and pets, as
 * three separate lists. Neighbours arrive with their id and are matched by it, while pets get
 * theirs from SaveNumbered on the first save. Updates copy chosen members onto the stored entry,
 * then the whole list is rewritten.
 */
namespace Daro.Game.Persistence;

// Neighbours and pets.
public sealed partial class SaveManager
{
    public List<NPCSave> LoadNpcs() => LoadList<NPCSave>(SaveDataType.NPCs);

    public void SaveNpcs(List<NPCSave> values) => SaveData(SaveDataType.NPCs, values);

    /// <summary>A stored neighbour keeps its name, look and portrait.</summary>
    public void SaveNpc(NPCSave value) =>
        Upsert(
            SaveDataType.NPCs,
            value,
            neighbour => neighbour.Id == value.Id,
            neighbour =>
            {
                // Members are copied one by one, so a new member that changes in play needs a line
                // here, or it keeps the value of the neighbour's first save.
                neighbour.SetRelationShip(value.RelationShip);
                neighbour.Interacted = value.Interacted;
                neighbour.Gifted = value.Gifted;
                neighbour.Invited = value.Invited;
                neighbour.Asked = value.Asked;
                neighbour.Familiar = value.Familiar;
            }
        );

    public List<int> LoadNewNpcNotifs() => LoadList<int>(SaveDataType.NewNpcNotif);

    public void AddNewNpcNotif(int npcId)
    {
        // Keeps each id in the list once, which is why a single Remove is enough to clear the
        // badge.
        if (!LoadNewNpcNotifs().Contains(npcId))
            Append(SaveDataType.NewNpcNotif, npcId);
    }

    public void RemoveNewNpcNotif(int npcId)
    {
        var ids = LoadNewNpcNotifs();
        if (ids.Remove(npcId))
            SaveData(SaveDataType.NewNpcNotif, ids);
    }

    public List<PetSave> LoadPets() => LoadList<PetSave>(SaveDataType.Pets);

    public void SavePets(List<PetSave> values) => SaveData(SaveDataType.Pets, values);

    /// <summary>Adds a new pet, giving it its id, or updates a stored one, which keeps its breed and caress flag.</summary>
    public int SavePet(PetSave value) =>
        SaveNumbered(
            SaveDataType.Pets,
            value,
            stored =>
            {
                // Runs only for an id already in the list. An id that is neither new nor stored
                // adds no pet, though SavePet still returns it.
                stored.StashDate = value.StashDate;
                stored.Name = value.Name;
                stored.Gender = value.Gender;
                stored.StashRemaningTime = value.StashRemaningTime;
                stored.Energy = value.Energy;
                stored.Happiness = value.Happiness;
                stored.Hygiene = value.Hygiene;
                stored.Bladder = value.Bladder;
                stored.Hunger = value.Hunger;
                stored.Hydration = value.Hydration;
                stored.RelationShip = value.RelationShip;
            }
        );

    /// <summary>
    /// True when a pet was removed. New ids are the highest stored plus one, so removing the pet
    /// with the highest id frees that id for the next.
    /// </summary>
    public bool RemovePet(int id) => RemoveAll<PetSave>(SaveDataType.Pets, pet => pet.Id == id);
}
