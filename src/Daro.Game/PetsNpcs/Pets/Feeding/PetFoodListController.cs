/*
 * Passes the choice made in the food window on to PetManager, for the bowl that ShowFoodList sets
 * right after creating the window.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>The choice of food for a bowl.</summary>
public sealed class PetFoodListController : WindowControllerBase
{
    public InteractiveItem InteractiveItem { get; set; } = null!;

    public void Refill(bool premium)
    {
        // The window stays open when the player cannot pay.
        if (PetManager.Instance.StartRefillFood(InteractiveItem, premium))
            OnClose();
    }

    public void WatchRefillFoodAd()
    {
        PetManager.Instance.WatchPremiumFoodVideo(InteractiveItem);
        OnClose();
    }
}
