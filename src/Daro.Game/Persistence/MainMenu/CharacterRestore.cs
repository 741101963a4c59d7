namespace Daro.Game.Persistence;

/// <summary>Turns the server's copy of a character back into the active character's files.</summary>
internal static class CharacterRestore
{
    public static void Write(CharacterListItem copy)
    {
        var data = string.IsNullOrWhiteSpace(copy.Data)
            ? new CharacterData { Skins = [.. copy.Look] }
            : GameJson.Read<CharacterData>(copy.Data);

        // When only the main record was damaged, the other files are still there, and newer than the copy.
        var saves = SaveManager.Instance;
        if (!saves.WasDamaged(SaveDataType.Character))
            Spread(data, saves);

        // Written last: until it exists, an interrupted restore simply starts again.
        saves.SaveCharacter(
            new CharacterSave
            {
                Id = copy.Id,
                Name = copy.Name,
                Money = copy.Money,
                Level = copy.Level,
                Gender = copy.Gender,
                Look = copy.Look,
                BodyColor = copy.SkinColour,
                Data = data,
            }
        );
    }

    private static void Spread(CharacterData data, SaveManager saves)
    {
        saves.SaveInventory([.. KnownItems(data.InventoryItems)]);
        if (data.Houses.Count > 0)
            saves.SaveHouses(data.Houses.ConvertAll(id => new HouseSave { HouseId = id }));
        if (data.FurnitureItems.Count > 0)
            saves.SaveHouseItems(data.FurnitureItems);
        if (data.HousePaints.Count > 0)
            saves.SaveAllHousePaints(data.HousePaints);
        if (data.Skills.Count > 0)
            saves.SaveSkills(data.Skills);
        if (data.NPCs.Count > 0)
            saves.SaveNpcs(data.NPCs.ConvertAll(Neighbour));
        if (data.DailyReward is { } reward)
            saves.SaveDailyRewards(reward);
        if (data.DailyTask is { } tasks)
            saves.SaveDailyTasks(tasks);
        saves.SaveAchievements(data.Achievements);
        if (data.Pets is { Count: > 0 } pets)
            saves.SavePets(pets);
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
