/*
 * Sends the character to a bowl or litter box and restocks it when the work is done. The chores
 * share StartRefill, which checks the player's means first but charges only when the action times
 * out, just before CompleteRefillPetItem. The ad route skips both walk and payment:
 * WatchPremiumFoodVideo keeps the bowl in selectedBowl, and RefillFoodFromAd refills and forgets
 * it.
 */
namespace Daro.Game.PetsNpcs;

// Filling the bowls and emptying the litter box.
public sealed partial class PetManager
{
    private const float FillingSeconds = 2;
    private const float EmptyingSeconds = 3;
    private const int RefillExperience = 20;

    /// <summary>The bowl that is waiting for an ad to be watched.</summary>
    private InteractiveItem? selectedBowl;

    public void ShowFoodList(InteractiveItem bowl)
    {
        UIManager.Instance.ShowInteractionMenu(false);
        Resources.Instantiate<PetFoodListController>(PetFoodListView.Path).InteractiveItem = bowl;
    }

    /// <summary>Sends the character to fill a bowl, unless the player cannot pay.</summary>
    public bool StartRefillFood(InteractiveItem bowl, bool premium) => StartRefill(bowl, premium, FillingSeconds);

    public void RefillWater(InteractiveItem bowl) => StartRefill(bowl, premium: false, FillingSeconds);

    public void EmptyLetterBox(InteractiveItem litterBox) => StartRefill(litterBox, premium: false, EmptyingSeconds);

    public void WatchPremiumFoodVideo(InteractiveItem bowl)
    {
        selectedBowl = bowl;
        AdManager.Instance.PlayRefillPetFoodVideo();
    }

    public void RefillFoodFromAd()
    {
        // The bowl may be gone by the time the ad is over, and is then forgotten without a refill.
        if (selectedBowl.Exists())
            CompleteRefillPetItem(selectedBowl, premium: true);
        selectedBowl = null;
    }

    /// <summary>
    /// True means that the character has been sent, not that anything is paid or refilled yet.
    /// </summary>
    private static bool StartRefill(InteractiveItem item, bool premium, float seconds)
    {
        var (account, prices) = (AccountManager.Instance, Settings.Instance);
        // Whatever is not a food bowl costs the water price, the litter box included.
        var coins = item.Type == InteractiveItemType.PetFoodBowl ? prices.PetFoodPrice : prices.PetWaterPrice;
        if (!(premium ? account.CanSpendDiamond(prices.PetFoodDiamondPrice) : Owner.CanSpendMoney(coins)))
            return false;

        Owner.PlayAction(
            CharacterActions.UseWithoutTP,
            item,
            actionTimeOut: _ => PayAndRefill(),
            timeOutSecond: seconds,
            lookAt: item.Node.Position
        );
        return true;

        void PayAndRefill()
        {
            // Charging at the end means that a chore broken off early costs nothing. If the
            // payment fails by then, nothing is refilled.
            if (
                premium
                    ? account.AddDiamond(-prices.PetFoodDiamondPrice, animated: true)
                    : Owner.AddMoney(-coins, animated: true)
            )
                CompleteRefillPetItem(item, premium);
        }
    }

    private static void CompleteRefillPetItem(InteractiveItem item, bool premium)
    {
        item.Node.Get<FurniturePet>().Refill(premium);
        Owner.AddExperience(RefillExperience, animated: true);
    }
}
