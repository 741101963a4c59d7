namespace Daro.Game.Economy;

public sealed partial class FarmManager : Singleton<FarmManager>
{
    /// <summary>Grows and saves every crop, for at most a day after its last watering. May come before the start.</summary>
    public void GrowWhileAway(float minutes) { }

    public void UnlockSlot() { }

    public void ReduceDuration() { }

    public void Reset() { }

    public void BindSlots(Node? farmSlotParent) { }

    /// <summary>The crops of the house, by the id of their bed.</summary>
    public OrderedDictionary<int, (FarmSave Crop, FarmSlot Slot)> ActiveFarms { get; } = [];

    /// <param name="started">Runs when the character arrives at the bed.</param>
    public void SlotAction(FarmSlot slot, FarmSlotStatus status, Action? started = null) { }
}
