/*
 * Carries out the jobs at a bed, from the click to the saved crop and the reward. SlotAction opens
 * the seed menu for sowing, which comes back through BuySowSeed, and sends the other jobs straight
 * to WorkAt. Those take effect when the work begins, and the bed is redrawn when it ends; sowing
 * instead hides the button at the beginning and plants at the end. Sow, Water and Harvest look the
 * crop up again through CropIn, and store their change before they call Reward.
 */
namespace Daro.Game.Economy;

// The character walks to a bed for each job. By the time it arrives the job may be done, so each looks again.
public sealed partial class FarmManager
{
    private const float WorkSeconds = 2;
    private const int EnergyPerJob = 1;

    /// <param name="started">Runs when the character arrives at the bed.</param>
    public void SlotAction(FarmSlot slot, FarmSlotStatus status, Action? started = null)
    {
        if (
            TimeManager.Instance.IsWorkTime
            || GameManager.Instance.GameStatus != GameStatus.Ingame
            || !slot.Exists()
            || !slot.IsUsable
        )
            return;
        if (status == FarmSlotStatus.Sow)
            OpenSeedMenu(slot);
        else
            WorkAt(slot, Begin, () => Refresh(slot));

        void Begin()
        {
            if (status == FarmSlotStatus.Water)
                Water(slot);
            else if (status == FarmSlotStatus.Harvest)
                Harvest(slot);
            else
                Dig(slot);
            // Runs even if the job found nothing to do, since Water and Harvest then simply
            // return.
            started?.Invoke();
        }
    }

    public void OpenSeedMenu(FarmSlot slot)
    {
        // The seed menu and the unlock offer share screenObject, so the open one has to go before
        // the field is overwritten, or nothing could close it any more.
        CloseSeedMenu();
        var menu = Resources.Instantiate<SeedMenu>(SeedMenuView.Path);
        screenObject = menu.Node;
        menu.Offer(slot);
        TutorialManager.Instance.StartTutorial(TutorialStep.Farming);
    }

    /// <summary>The seed is paid for only once it is in the ground.</summary>
    public void BuySowSeed(FarmSlot slot, SeedItem seed)
    {
        // SlotAction made this check too, but the menu may have stood open since. After a warning,
        // or when money is short, the menu stays open.
        if (TimeManager.Instance.IsWorkTime)
            PopUp.Tell("Warning", "OnlyInFreeAndMorning", button: "Close");
        else if (Player.OutOfEnergy(EnergyPerJob, speechOnly: false))
            Player.ShowOutOfEnergyInfo();
        else if (Player.CanSpendMoney(seed.Price))
        {
            // So far the money has only been checked; Sow takes it when the work ends.
            if (slot.Exists())
                WorkAt(slot, () => slot.SetActionVisible(false), () => Sow(slot, seed));
            CloseSeedMenu();
        }
    }

    private static void WorkAt(FarmSlot slot, Action begin, Action end) =>
        Player.PlayAction(
            CharacterActions.Use,
            slot.Node.Get<InteractiveItem>(),
            _ => begin(),
            _ => end(),
            WorkSeconds
        );

    private static void Train(int points) =>
        Player.AddSkillPoint(CommonDatabase.Instance.Skill(SkillIds.Farmer), points);

    /// <summary>
    /// Also charges the energy of the job. The early returns in Sow, Water and Harvest skip it, so
    /// a job that came too late costs no energy and earns nothing. Dig gives skill points alone.
    /// </summary>
    private static void Reward(int experience, int skillPoints)
    {
        Player.AddExperience(experience, animated: true);
        Player.AddEnergy(-EnergyPerJob);
        Player.SaveCharacter();
        Train(skillPoints);
    }

    /// <summary>
    /// For an id that is not there the lookup gives a default pair, whose Crop is null, so null
    /// means an empty bed.
    /// </summary>
    private FarmSave? CropIn(FarmSlot slot) => ActiveFarms.GetValueOrDefault(slot.Id).Crop;

    private void Refresh(FarmSlot slot)
    {
        if (CropIn(slot) is { } crop)
            Show(crop, slot);
        else
            slot.SetStatus(FarmSlotStatus.Sow, enabled: true);
    }

    private void Sow(FarmSlot slot, SeedItem seed)
    {
        // The order matters: the price is taken only if the bed is still empty. If either test
        // fails, Refresh brings back the button that was hidden when the work began.
        if (CropIn(slot) is not null || !Player.AddMoney(-seed.Price, animated: true))
        {
            Refresh(slot);
            return;
        }
        var crop = Growth.Sow(seed, slot.Id);
        Store.SaveFarm(crop);
        Plant(crop, slot);
        Reward(Settings.Instance.ExpRewardPerFarmingAction, Settings.Instance.SkillRewardPerSeeding);
    }

    private void Water(FarmSlot slot)
    {
        if (CropIn(slot) is not { SlotStatus: FarmSlotStatus.Water, IsThirsty: true } crop)
            return;
        // WateredTime records the Duration left at this watering. A crop watered with three days
        // left grows until two are left, and is then thirsty again.
        crop.WateredTime = crop.Duration;
        Store.SaveFarm(crop);
        Show(crop, slot);
        Reward(Settings.Instance.ExpRewardPerFarmingAction, Settings.Instance.SkillRewardPerWatering);
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.WaterCrop);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Irrigator);
    }

    private void Harvest(FarmSlot slot)
    {
        // The seed must still be known, because the food and the experience come from it;
        // otherwise the crop stays in its bed.
        if (CropIn(slot) is not { SlotStatus: FarmSlotStatus.Harvest, Seed: { } seed })
            return;
        InventoryManager.Instance.AddItem(seed.FoodId, organic: true, animated: true);
        Clear(slot);
        Reward(seed.Experience, Settings.Instance.SkillRewardPerHarvest);
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.Harvest);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.FarmBoy);
    }

    private void Dig(FarmSlot slot)
    {
        // The new status is left to Refresh, which SlotAction runs when the work ends: finding no
        // crop, it sets the bed to Sow.
        Clear(slot);
        Train(Settings.Instance.SkillRewardPerShoveling);
    }

    private void Clear(FarmSlot slot)
    {
        slot.SetActionVisible(false);
        ActiveFarms.Remove(slot.Id);
        Store.RemoveFarm(slot.Id);
    }
}
