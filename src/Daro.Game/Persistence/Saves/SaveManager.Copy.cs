namespace Daro.Game.Persistence;

// A character whole, in the one record that the account server keeps a copy of.
public sealed partial class SaveManager
{
    private const string CharacterFileEnding = ".character";

    /// <summary>
    /// The active character's record, with its data refreshed from its other files, and which of those were found
    /// damaged; null when it has no readable record.
    /// </summary>
    public CharacterCopy? GatherCopy()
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
        data.Record = CharacterCopy.RestOfRecord(character);
        return new(character, [.. CharacterCopy.Members.Keys.Where(IsDamaged)]);
    }

    /// <summary>
    /// The copy of every character whose record is on this computer, and the names of those whose record is there but
    /// cannot be read.
    /// </summary>
    public (List<CharacterCopy> Copies, List<string> Unreadable) GatherEveryCopy()
    {
        var active = ActiveCharacter;
        var (copies, unreadable) = (new List<CharacterCopy>(), new List<string>());
        try
        {
            foreach (var name in CharacterNames())
            {
                ActiveCharacter = name;
                if (GatherCopy() is { } copy)
                    copies.Add(copy);
                else if (IsDamaged(SaveDataType.Character))
                    unreadable.Add(name);
            }
            return (copies, unreadable);
        }
        finally
        {
            ActiveCharacter = active;
        }
    }

    private IEnumerable<string> CharacterNames() =>
        Files.KeysEndingWith(CharacterFileEnding).Select(key => key[..^CharacterFileEnding.Length]);

    private IEnumerable<string> DamagedRecordNames() =>
        Files.SetAsideKeysEndingWith(CharacterFileEnding).Select(key => key[..^CharacterFileEnding.Length]);

    // Found damaged since launch, and not written again since.
    private bool IsDamaged(SaveDataType type) =>
        KeyOf(type, null) is { } key && Files.WasSetAside(key) && !Files.Exists(key);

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
