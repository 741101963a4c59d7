namespace Daro.Game.Housing;

// Rent: what the character pays each night, and what tenants pay the character.
public sealed partial class HouseManager
{
    /// <summary>Charges the night's rent and credits the houses that are rented out. True if that meant eviction.</summary>
    public bool SettleNightlyRent()
    {
        var evicted = IsRented(ActiveHouse) && !ChargeRent(ModelOf(ActiveHouse).DailyPrice);
        if (evicted)
        {
            ChangeActiveHouse(HouseIds.Park, force: true);
            Warn("KickedHouse");
        }

        var owned = Store.LoadHouses();
        foreach (var house in owned.Where(house => house.OnRent))
            house.CollectableRent += ModelOf(house.HouseId).DailyPrice;
        Store.SaveHouses(owned);
        UIManager.Instance.MapBadge();
        return evicted;
    }

    /// <summary>Moves into a house as its tenant, after a question if that gives up another rented home.</summary>
    public void RentHouse(int houseId)
    {
        if (HouseIds.IsProperHome(ActiveHouse) && Owned(ActiveHouse) is null)
            PopUp.Ask("Info", "AreYouSureRentHouse", () => ChangeActiveHouse(houseId, force: false));
        else
            ChangeActiveHouse(houseId, force: false);
    }

    public void RentOut(int id)
    {
        if (Owned(id) is not { } house)
            return;
        EmptyHouse(id);
        house.OnRent = true;
        Store.SaveHouse(house);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Landlord);
    }

    public void CollectRent(int id)
    {
        if (Owned(id) is not { } house)
            return;
        var experience = house.CollectableRent * Settings.Instance.CollectableRentExperienceMultiplier;
        PayOutRent(house);
        Resident.AddExperience((int)MathF.Ceiling(experience), animated: true);
    }

    private static bool IsRented(int houseId) =>
        ModelOf(houseId) is { Vip: false, DailyPrice: > 0 } && Owned(houseId) is null;

    private static void Warn(string messageKey) => PopUp.Tell("Warning", messageKey, button: "Close");

    /// <summary>False on the second unpaid night in a row.</summary>
    private static bool ChargeRent(int rent)
    {
        var character = Resident.Character;
        var isShort = character.Money < rent;
        if (isShort && character.KickHouse)
            return false;

        character.KickHouse = isShort;
        Resident.AddMoney(-rent, animated: true);
        if (isShort)
            Warn("WarningKickHouse");
        return true;
    }

    /// <summary>Hands over the rent that is waiting, and stores the house's record.</summary>
    private static void PayOutRent(HouseSave house)
    {
        if (house.CollectableRent > 0)
            Resident.AddMoney(house.CollectableRent, animated: true);
        house.CollectableRent = 0;
        Store.SaveHouse(house);
        UIManager.Instance.MapBadge();
    }

    private void PeriodComleted(InGameStatus oldPeriod, InGameStatus newPeriod)
    {
        if (newPeriod != InGameStatus.Sleep)
            return;
        if (SettleNightlyRent())
            Resident.ReturnedGame();
        ResetDusts();
    }
}
