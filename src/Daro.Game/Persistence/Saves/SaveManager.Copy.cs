namespace Daro.Game.Persistence;

// A character whole, in the one record that the account server keeps a copy of.
public sealed partial class SaveManager
{
    private const string CharacterFileEnding = ".character";

    /// <summary>The active character's record, with its data refreshed from its other files; null when it has none.</summary>
    public CharacterSave? GatherCopy()
    {
        if (LoadCharacter() is not { Data: var data } character)
            return null;
        data.FurnitureItems = LoadHouseItems();
        data.HousePaints = LoadAllHousePaints();
        data.Houses = LoadHouses().ConvertAll(house => house.HouseId);
        data.InventoryItems = LoadInventory();
        data.Skills = LoadSkills();
        data.NPCs = LoadNpcs().ConvertAll(DetailOf);
        data.DailyTask = LoadDailyTasks();
        data.DailyReward = LoadDailyRewards();
        data.Achievements = LoadAchievements();
        data.Pets = LoadPets();
        return character;
    }

    /// <summary>The copy of every character whose record is on this computer.</summary>
    public List<CharacterSave> GatherEveryCopy()
    {
        var active = ActiveCharacter;
        try
        {
            return Files
                .LoadEvery<CharacterSave>(CharacterFileEnding)
                .Select(character =>
                {
                    ActiveCharacter = character.Name;
                    return GatherCopy();
                })
                .OfType<CharacterSave>()
                .ToList();
        }
        finally
        {
            ActiveCharacter = active;
        }
    }

    private static NPCDetail DetailOf(NPCSave npc) =>
        new()
        {
            Id = npc.Id,
            BodyColor = npc.BodyColor,
            Look = npc.Look,
            Name = npc.Name,
            RelationShip = npc.RelationShip,
            Gender = npc.Gender,
            Familiar = npc.Familiar,
        };
}
