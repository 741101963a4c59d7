using System.Text.Json.Nodes;

namespace Daro.Game.Persistence;

/// <summary>Turns the server's copy of a character back into the active character's files.</summary>
internal static class CharacterRestore
{
    private static readonly JsonNodeOptions Keys = new() { PropertyNameCaseInsensitive = true };

    /// <summary>The records that a copy holds, the character's own last.</summary>
    public static readonly SaveDataType[] Held =
    [
        SaveDataType.Inventory,
        SaveDataType.Houses,
        SaveDataType.HouseItems,
        SaveDataType.HousePaints,
        SaveDataType.Skills,
        SaveDataType.NPCs,
        SaveDataType.DailyRewards,
        SaveDataType.DailyTasks,
        SaveDataType.Achievements,
        SaveDataType.Pets,
        SaveDataType.Character,
    ];

    /// <summary>
    /// Writes those of the wanted records that the copy holds, and names them. A copy gathered while a record's file was
    /// damaged leaves that record out, and nothing is written in its place.
    /// </summary>
    public static List<SaveDataType> Write(CharacterListItem copy, IReadOnlyCollection<SaveDataType> wanted)
    {
        var held = string.IsNullOrWhiteSpace(copy.Data) ? null : JsonNode.Parse(copy.Data, Keys)!.AsObject();
        var data = held is null
            ? new CharacterData { Skins = [.. copy.Look] }
            : GameJson.Read<CharacterData>(copy.Data!);
        var saves = SaveManager.Instance;
        // The character's own record is written last: until it exists, an interrupted restore simply starts again.
        var restored = new List<SaveDataType>();
        foreach (var type in Held.Where(wanted.Contains))
        {
            if (type == SaveDataType.Character)
                WriteCharacter(copy, data, saves);
            else if (held is null || !CharacterCopy.Holds(held, type) || !Write(type, data, saves))
                continue;
            restored.Add(type);
        }
        return restored;
    }

    /// <summary>Whether the copy holds all of the character's own record, which copies of earlier versions did not.</summary>
    public static bool HoldsWholeRecord(CharacterListItem copy) =>
        !string.IsNullOrWhiteSpace(copy.Data) && GameJson.Read<CharacterData>(copy.Data).Record is not null;

    private static void WriteCharacter(CharacterListItem copy, CharacterData data, SaveManager saves)
    {
        var character = new CharacterSave
        {
            Id = copy.Id,
            Name = copy.Name,
            Money = copy.Money,
            Level = copy.Level,
            Gender = copy.Gender,
            Look = copy.Look,
            BodyColor = copy.SkinColour,
            Data = data,
        };
        saves.SaveCharacter(data.Record is { } rest ? CharacterCopy.WithRestOfRecord(character, rest) : character);
    }

    private static bool Write(SaveDataType type, CharacterData data, SaveManager saves)
    {
        switch (type)
        {
            case SaveDataType.Inventory:
                saves.SaveInventory([.. KnownItems(data.InventoryItems)]);
                return true;
            case SaveDataType.Houses:
                // The copy holds only the ids; the house lived in has been moved into, whatever else it lost.
                saves.SaveHouses(
                    data.Houses.ConvertAll(id => new HouseSave { HouseId = id, Used = id == data.ActiveHouse })
                );
                return true;
            case SaveDataType.HouseItems:
                saves.SaveHouseItems(data.FurnitureItems);
                return true;
            case SaveDataType.HousePaints:
                saves.SaveAllHousePaints(data.HousePaints);
                return true;
            case SaveDataType.Skills:
                saves.SaveSkills(data.Skills);
                return true;
            case SaveDataType.NPCs:
                saves.SaveNpcs(data.NPCs.ConvertAll(Neighbour));
                return true;
            case SaveDataType.DailyRewards when data.DailyReward is { } reward:
                saves.SaveDailyRewards(reward);
                return true;
            case SaveDataType.DailyTasks when data.DailyTask is { } tasks:
                saves.SaveDailyTasks(tasks);
                return true;
            case SaveDataType.Achievements:
                saves.SaveAchievements(data.Achievements);
                return true;
            case SaveDataType.Pets when data.Pets is { } pets:
                saves.SavePets(pets);
                return true;
            default:
                return false;
        }
    }

    private static IEnumerable<InventoryItemSave> KnownItems(List<InventoryItemSave> held) =>
        from unit in held
        join item in ItemDatabase.Instance.InventoryItems on unit.Id equals item.Id
        select new InventoryItemSave
        {
            Id = unit.Id,
            Organic = unit.Organic,
            Type = item.InventoryType,
        };

    private static NPCSave Neighbour(NPCDetail detail) =>
        new()
        {
            Id = detail.Id,
            Name = detail.Name,
            Look = detail.Look,
            BodyColor = detail.BodyColor,
            RelationShip = detail.RelationShip,
            Gender = detail.Gender,
            Familiar = detail.Familiar,
        };
}
