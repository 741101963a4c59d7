namespace Daro.Driver;

public sealed partial class Saves
{
    /// <summary>Rents the hostel room, with an oven and a fridge in it.</summary>
    public static Saves WithKitchen(int coins = 1000) =>
        Tenant(coins).WithFurniture("fridge03", new(20, 0.3f, -13.5f)).WithFurniture("oven02", new(23, 0.3f, -13.5f));

    /// <summary>Puts one organic unit in the inventory for each id.</summary>
    public Saves WithOrganicItems(params int[] itemIds)
    {
        WithItems(itemIds);
        inventory[^itemIds.Length..].ForEach(unit => unit.Organic = true);
        return this;
    }

    /// <summary>Plants crops, each some game minutes into its growth, and either just watered or thirsty.</summary>
    public Saves WithCrops(params (int Bed, int SeedId, float Grown, bool Watered)[] crops) =>
        WithFile(
            SaveDataType.Farm,
            Array.ConvertAll(
                crops,
                crop =>
                {
                    const int day = 1440;
                    var total = ItemDatabase.Instance.GetById<SeedItem>(crop.SeedId)!.DurationInDay * day;
                    return new FarmSave
                    {
                        SlotId = crop.Bed,
                        SeedId = crop.SeedId,
                        TotalDuration = total,
                        Duration = total - crop.Grown,
                        WateredTime = total - crop.Grown + (crop.Watered ? 0 : day),
                        SlotStatus = FarmSlotStatus.Water,
                    };
                }
            )
        );
}
