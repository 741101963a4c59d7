namespace Daro.Game.Economy;

/// <summary>Owns the crops in the garden of the character's house. They do not survive a move.</summary>
public sealed partial class FarmManager : Singleton<FarmManager>
{
    private const float MinutesBetweenSaves = 200;

    private Node? screenObject;
    private float saveTimer;

    /// <summary>The crops of the house, by the id of their bed.</summary>
    public OrderedDictionary<int, (FarmSave Crop, FarmSlot Slot)> ActiveFarms { get; } = [];

    private static SaveManager Store => SaveManager.Instance;

    private static CharacterManager Player => CharacterManager.Instance;

    /// <summary>Puts the saved crops into their beds, and forgets those that have no bed or seed any more.</summary>
    public void BindSlots(Node? farmSlotParent)
    {
        if (!HouseIds.IsProperHome(Player.Character.Data.ActiveHouse))
            return;
        var slots = (farmSlotParent ?? HouseManager.Instance.HouseFarmSlotParent).AllInTree<FarmSlot>();
        foreach (var crop in Store.LoadFarm() ?? [])
        {
            if (crop.Seed is not null && slots.Find(slot => slot.Id == crop.SlotId) is { } bed)
                Plant(crop, bed);
            else
                Store.RemoveFarm(crop.SlotId);
        }
        if (slots.Exists(slot => !slot.IsUsable))
            AdManager.Instance.LoadAdToPlacement(AdType.UnlockFarmingSlot);
    }

    public void Reset()
    {
        ActiveFarms.Clear();
        Store.SaveFarms([]);
    }

    /// <summary>Writes the growth that so far is only in memory.</summary>
    public void SaveCrops()
    {
        saveTimer = 0;
        if (ActiveFarms.Count > 0)
            Store.SaveFarms([.. ActiveFarms.Values.Select(farm => farm.Crop)]);
    }

    /// <summary>Grows and saves every crop, for at most a day after its last watering. May come before the start.</summary>
    public void GrowWhileAway(float minutes)
    {
        if (ActiveFarms.Count > 0)
        {
            Grow(minutes);
            SaveCrops();
        }
        else if (Store.LoadFarm() is [_, ..] unbound)
        {
            unbound.ForEach(crop => crop.Grow(minutes));
            Store.SaveFarms(unbound);
        }
    }

    /// <summary>Closes the seed menu, or the offer of a locked bed.</summary>
    public void CloseSeedMenu()
    {
        screenObject.OrNull()?.Destroy();
        screenObject = null;
    }

    protected override void OnStarted()
    {
        BindSlots(null);
        GameManager.Instance.ForceCloseAction.Add(this, CloseSeedMenu);
    }

    protected override void OnLateUpdate()
    {
        if (ActiveFarms.Count == 0 || TimeManager.InstanceOrNull is not { Paused: false } clock)
            return;
        Grow(clock.CalculatedElapsedTime);
        saveTimer += clock.CalculatedElapsedTime;
        if (saveTimer > MinutesBetweenSaves)
            SaveCrops();
    }

    protected override void OnAppPaused() => SaveCrops();

    private static void Show(FarmSave crop, FarmSlot slot)
    {
        var isRipe = crop.SlotStatus == FarmSlotStatus.Harvest;
        if (!isRipe)
            slot.SetDuration(crop.Duration, crop.TotalDuration);
        slot.SetStatus(crop.SlotStatus, enabled: isRipe || crop.IsThirsty);
    }

    private void Plant(FarmSave crop, FarmSlot slot)
    {
        ActiveFarms[slot.Id] = (crop, slot);
        slot.SetSeed(crop.SeedId);
        Show(crop, slot);
    }

    private void Grow(float minutes)
    {
        foreach (var (crop, slot) in ActiveFarms.Values)
        {
            if (crop.SlotStatus != FarmSlotStatus.Water || !slot.Exists())
                continue;
            crop.Grow(minutes);
            Show(crop, slot);
        }
    }
}
