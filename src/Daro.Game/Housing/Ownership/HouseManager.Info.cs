/*
 * Decides which actions the house window offers for a house, and carries out the chosen one.
 * ActionsFor weighs the house's model, its ownership record and where the character lives;
 * HouseButtonAction passes the choice to the methods that buy, sell, rent, empty or move.
 */
namespace Daro.Game.Housing;

public sealed partial class HouseManager
{
    public void ShowHouseInfo(int houseId, HouseButton? houseButton) =>
        Resources
            .Instantiate<HouseInfoController>(HouseInfoView.Path)
            .SetHouseInfo(ModelOf(houseId), houseButton, own: Owned(houseId) is not null, ActionsFor(houseId));

    /// <summary>Carries out a button of the house window, and brings the house's icon on the map up to date.</summary>
    public void HouseButtonAction(HouseAction action, int houseId, HouseButton? houseButton)
    {
        // csharpier-ignore
        switch (action)
        {
            // Vacate also sends the character to the park when this is the house they live in.
            case HouseAction.Empty: Vacate(houseId); break;
            case HouseAction.RentOut: RentOut(houseId); break;
            case HouseAction.Rent: RentHouse(houseId); break;
            case HouseAction.Buy: BuyHouse(houseId); break;
            case HouseAction.Sell: SellHouse(houseId); break;
            // Unforced, so a move can still be refused or wait for an answer about the pets.
            case HouseAction.Move or HouseAction.MoveVIP: ChangeActiveHouse(houseId, force: false); break;
            case HouseAction.BecomeVIP: IAPManager.Instance.OpenPackages(ShopSections.Vip); break;
        }
        houseButton.OrNull()?.RefreshIcon();
    }

    private IEnumerable<HouseAction> ActionsFor(int houseId)
    {
        var (house, owned, livesElsewhere) = (ModelOf(houseId), Owned(houseId), houseId != ActiveHouse);
        var isVip = AccountManager.Instance.IsVip();
        // An unowned house with a daily price of 50 and a price of 0, seen from elsewhere, offers
        // Rent but not Buy. The park offers Move even to someone already there, where
        // ChangeActiveHouse moves nobody. Values without an arm of their own, BecomeVIP among
        // them, reach the last one.
        return Enum.GetValues<HouseAction>()
            .Where(action =>
                action switch
                {
                    HouseAction.Empty => HasContent(houseId),
                    HouseAction.RentOut => owned is { OnRent: false } && livesElsewhere,
                    HouseAction.Rent => owned is null && livesElsewhere && house.DailyPrice > 0,
                    HouseAction.Buy => owned is null && house.Price > 0,
                    HouseAction.Sell => owned is not null,
                    HouseAction.Move => (owned is not null && livesElsewhere) || houseId == HouseIds.Park,
                    HouseAction.MoveVIP => house.Vip && isVip && livesElsewhere,
                    _ => house.Vip && !isVip,
                }
            );
    }

    private bool HasContent(int houseId) =>
        Store.LoadHouseItems().Exists(row => row.StandsIn(houseId)) || SavedHousePaints(houseId).Count > 0;
}
