namespace Daro.Game.Events;

public sealed partial class EventQuestManager
{
    public EventMap ActiveEventMap { get; private set; }

    /// <summary>The map of the outing that is open, if any.</summary>
    public IEventMap? SpawnedEventMap { get; private set; }

    public List<PlayerController> SpawnedEventNpcs { get; } = [];

    public bool StartEvent(EventMap eventMap) => false;

    public void StartEventCountdown(EventMap eventMap, int totalDuration) { }

    public void ShowEventTimeout() { }

    public void SetRandomEvent() { }

    /// <summary>Perhaps offers an outing, as the free period starts.</summary>
    private void SetEventMap() { }

    /// <summary>Reads back the results of random events that still wait for their period.</summary>
    private void RestoreAfterDayResults() { }

    /// <summary>Shows and applies the waiting results that are due in this period.</summary>
    private void ApplyAfterDayResults(InGameStatus period) { }

    /// <summary>Opens the day's draw of a random event again.</summary>
    private void AllowRandomEvent() { }
}
