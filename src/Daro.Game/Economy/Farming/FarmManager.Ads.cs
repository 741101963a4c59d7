/*
 * Grants the two ad rewards, each in two steps joined by selectedSlotForAd: the request stores the
 * bed's id, and ReduceDuration or UnlockSlot reads it back. Both kinds share that one field, so a
 * later request replaces an earlier one. Celebrate ends either path by resetting it.
 */
namespace Daro.Game.Economy;

// An ad ripens a crop at once, or opens a locked bed for good: that bed is then the character's in every garden.
public sealed partial class FarmManager
{
    private const int NoSlot = -1;

    private int selectedSlotForAd = NoSlot;

    public void PlayAdReduceDuration(int id)
    {
        selectedSlotForAd = id;
        AdManager.Instance.PlayCropDurationVideo();
    }

    public async void ReduceDuration()
    {
        await Delay(0);
        if (!ActiveFarms.TryGetValue(selectedSlotForAd, out var farm))
            return;
        // The status stays Water here. When the clock next runs, Grow finds a Duration of 0,
        // within the ripe limit, and turns the crop to Harvest.
        farm.Crop.Duration = farm.Crop.WateredTime = 0;
        Store.SaveFarm(farm.Crop);
        Celebrate(farm.Slot);
    }

    public void AskAdForUnlock(int id)
    {
        CloseSeedMenu();
        selectedSlotForAd = id;
        screenObject = Resources.Instantiate(UnlockCropSlotView.Path);
    }

    public async void UnlockSlot()
    {
        AdManager.Instance.LoadAdToPlacement(AdType.UnlockFarmingSlot);
        await Delay(0);
        CloseSeedMenu();
        // A locked bed is searched for among the beds of the house, since ActiveFarms holds only
        // beds with a crop.
        var slots = HouseManager.Instance.HouseFarmSlotParent.AllInTree<FarmSlot>();
        if (slots.Find(slot => slot.Id == selectedSlotForAd) is not { } unlocked)
            return;
        Player.Character.FarmSlots.Add(unlocked.Id);
        Player.SaveCharacter();
        // Must follow the adding of the id, because SetStatus asks IsUsable whether to show the
        // lock.
        Refresh(unlocked);
        Celebrate(unlocked);
    }

    private void Celebrate(FarmSlot slot)
    {
        selectedSlotForAd = NoSlot;
        if (slot.Exists())
            Resources.Instantiate("Prefabs/Confettis", slot.Node.Position, Quaternion.Identity);
    }
}
