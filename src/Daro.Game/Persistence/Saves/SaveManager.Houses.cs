/*
 * Stores houses, furniture, paints, garden slots and dust, each kind in its own file. Houses,
 * paints and furniture are tied only by HouseId, and nothing here cascades: RemoveHouse drops the
 * house entry alone, so its paints and furniture need their own calls. Single entries are changed
 * by loading the list, updating or adding one, and writing it all back. Everything works on the
 * active character, except AddHouseItems, which can be given another.
 */
namespace Daro.Game.Persistence;

// Houses, with their furniture, paints, gardens and dust.
public sealed partial class SaveManager
{
    public List<HouseSave> LoadHouses() => LoadList<HouseSave>(SaveDataType.Houses);

    public void SaveHouses(List<HouseSave> values) => SaveData(SaveDataType.Houses, values);

    /// <summary>
    /// A house already stored takes only the rent state, the collectable rent and the used flag.
    /// </summary>
    public void SaveHouse(HouseSave value) =>
        Upsert(
            SaveDataType.Houses,
            value,
            house => house.HouseId == value.HouseId,
            house =>
                (house.OnRent, house.CollectableRent, house.Used) = (value.OnRent, value.CollectableRent, value.Used)
        );

    public void RemoveHouse(int houseId) =>
        RemoveAll<HouseSave>(SaveDataType.Houses, house => house.HouseId == houseId);

    public List<FurnitureItemSave> LoadHouseItems() => LoadList<FurnitureItemSave>(SaveDataType.HouseItems);

    public void SaveHouseItems(List<FurnitureItemSave> values) => SaveData(SaveDataType.HouseItems, values);

    /// <summary>Adds a new piece, giving it its id, or updates a stored one, which keeps its item, owner and snapping.</summary>
    public int SaveHouseItem(FurnitureItemSave value) =>
        SaveNumbered(
            SaveDataType.HouseItems,
            value,
            stored =>
            {
                stored.Position = value.Position;
                // The house is among the updated members, so a stored piece can move to another
                // house and keep its id.
                stored.HouseId = value.HouseId;
                stored.Rotation = value.Rotation;
                stored.Active = value.Active;
                stored.Color = value.Color;
                stored.RemaningUsage = value.RemaningUsage;
                stored.PremiumMaterial = value.PremiumMaterial;
            }
        );

    /// <summary>Adds furniture that is not placed yet, to the active character's or to the one named.</summary>
    public void AddHouseItems(IEnumerable<int> itemIds, string? characterName = null)
    {
        var items = LoadData<List<FurnitureItemSave>>(SaveDataType.HouseItems, characterName, []);
        // Taken once, before anything is added, and then counted up by index: with ids 3 and 7
        // stored, two new pieces get 8 and 9. An empty list starts at 1, and gaps are not filled.
        var firstId = NextId(items);
        items.AddRange(
            itemIds.Select((itemId, index) => new FurnitureItemSave { Id = firstId + index, ItemId = itemId })
        );
        // The name must be the one used for loading, or another character's furniture would
        // overwrite the active character's file.
        SaveData(SaveDataType.HouseItems, items, characterName);
    }

    public bool RemoveHouseItem(int id) => RemoveAll<FurnitureItemSave>(SaveDataType.HouseItems, item => item.Id == id);

    public List<HousePaintSave> LoadAllHousePaints() => LoadList<HousePaintSave>(SaveDataType.HousePaints);

    public void SaveAllHousePaints(List<HousePaintSave> values) => SaveData(SaveDataType.HousePaints, values);

    /// <summary>The house's designs, by material name.</summary>
    public Dictionary<string, string> LoadHousePaints(int houseId) =>
        LoadAllHousePaints().Find(house => house.HouseId == houseId)?.Paints ?? [];

    /// <summary>
    /// Replaces all the house's designs; a material missing from the new values loses its design.
    /// </summary>
    public void SaveHousePaints(int houseId, Dictionary<string, string> values) =>
        Upsert(
            SaveDataType.HousePaints,
            new HousePaintSave { HouseId = houseId, Paints = values },
            house => house.HouseId == houseId,
            house => house.Paints = values
        );

    /// <summary>
    /// Copies the stored designs and sets one, so the other materials keep theirs. A house without
    /// paints gets its first entry this way.
    /// </summary>
    public void SaveHousePaint(int houseId, string material, string design) =>
        SaveHousePaints(houseId, new(LoadHousePaints(houseId)) { [material] = design });

    public void RemoveHousePaints(int houseId) =>
        RemoveAll<HousePaintSave>(SaveDataType.HousePaints, house => house.HouseId == houseId);

    /// <summary>
    /// Null means that no garden was ever stored, which differs from an empty list.
    /// </summary>
    public List<FarmSave>? LoadFarm() => LoadData<List<FarmSave>>(SaveDataType.Farm);

    public void SaveFarms(List<FarmSave> saves) => SaveData(SaveDataType.Farm, saves);

    /// <summary>A stored slot keeps its total duration.</summary>
    public void SaveFarm(FarmSave value) =>
        Upsert(
            SaveDataType.Farm,
            value,
            slot => slot.SlotId == value.SlotId,
            slot =>
            {
                slot.SlotStatus = value.SlotStatus;
                slot.Duration = value.Duration;
                slot.WateredTime = value.WateredTime;
                slot.SeedId = value.SeedId;
            }
        );

    public void RemoveFarm(int slotId)
    {
        // RemoveAll writes the list even when nothing matched. Without this check, removing from a
        // missing file would create an empty one, and LoadFarm would no longer return null.
        if (ExistsData(SaveDataType.Farm))
            RemoveAll<FarmSave>(SaveDataType.Farm, slot => slot.SlotId == slotId);
    }

    /// <summary>A list in which any spot has lost its template is emptied.</summary>
    public DustSave LoadDusts()
    {
        var dusts = LoadData<DustSave>(SaveDataType.Dusts) ?? new();
        if (dusts.Spots.Exists(spot => string.IsNullOrWhiteSpace(spot.Template)))
        {
            dusts.Spots.Clear();
            // Written back at once, so the stored list matches what the caller gets. One blank
            // template among three spots removes all three.
            SaveDusts(dusts);
        }
        return dusts;
    }

    public void SaveDusts(DustSave value) => SaveData(SaveDataType.Dusts, value);

    /// <summary>
    /// The template must not be blank, or the next LoadDusts empties the whole list.
    /// </summary>
    public void AddDust(Vector3 position, string template)
    {
        var dusts = LoadDusts();
        dusts.Spots.Add(new DustSpot(template, position));
        SaveDusts(dusts);
    }
}
