namespace Daro.Game.Economy;

public sealed partial class FarmManager : Singleton<FarmManager>
{
    /// <summary>Grows and saves every crop, for at most a day after its last watering. May come before the start.</summary>
    public void GrowWhileAway(float minutes) { }

    public void UnlockSlot() { }

    public void ReduceDuration() { }

    public void Reset() { }

    public void BindSlots(Node? farmSlotParent) { }
}
