namespace Daro.Game.Housing;

// Buying, selling and emptying houses.
public sealed partial class HouseManager
{
    private const int SaleExperiencePerMeter = 100;
    private const int HousesOfAnInvestor = 2;
    private const int HousesOfAKing = 3;

    /// <summary>The record of a house that the character owns.</summary>
    public static HouseSave? Owned(int houseId) => Store.LoadHouses().Find(house => house.HouseId == houseId);

    public void BuyHouse(int id)
    {
        var model = ModelOf(id);
        if (Owned(id) is not null || !Resident.AddMoney(-model.Price, animated: true))
            return;
        Resident.AddExperience(model.Meters * Settings.Instance.BuyHouseExpMultiplier, animated: true);
        Store.SaveHouse(new HouseSave { HouseId = id });

        var count = Store.LoadHouses().Count;
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.EndOfTheLease);
        if (count >= HousesOfAnInvestor)
            EventQuestManager.Instance.UnlockAchievement(AchievementKeys.SerialInvestor);
        if (count >= HousesOfAKing)
            EventQuestManager.Instance.UnlockAchievement(AchievementKeys.King);
    }

    public void SellHouse(int id)
    {
        if (Owned(id) is not { } house)
            return;
        var model = ModelOf(id);
        Resident.AddExperience(model.Meters * SaleExperiencePerMeter, animated: true);
        Resident.AddMoney(model.Price, animated: true);
        PayOutRent(house);
        Store.RemoveHouse(id);
        Vacate(id);
    }

    /// <summary>Sends a house's furniture to the stash, and loses its paints and whatever came with it.</summary>
    public void EmptyHouse(int houseId)
    {
        var rows = Store.LoadHouseItems();
        var furniture = rows.Where(row => row.StandsIn(houseId)).Select(row => row.Id).ToHashSet();
        rows.RemoveAll(row => row.HouseId == houseId && row.IsNotOwner);
        rows.FindAll(row => row.StandsIn(houseId)).ForEach(row => row.Stash());
        Store.SaveHouseItems(rows);
        Store.RemoveHousePaints(houseId);

        // The move that usually follows can be refused, and then the character stays on in the bare house. A box
        // that has been delivered is no furniture, and stays to be opened.
        if (houseId != ActiveHouse)
            return;
        PlacedItems.Where(piece => furniture.Contains(piece.SaveId)).ToList().ForEach(RemovePiece);
        surfaces.Show(SavedHousePaints(houseId));
    }

    private void Vacate(int houseId)
    {
        EmptyHouse(houseId);
        if (houseId == ActiveHouse)
            ChangeActiveHouse(HouseIds.Park, force: false);
    }
}
