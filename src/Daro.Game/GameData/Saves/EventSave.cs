namespace Daro.Game.GameData;

/// <summary>The countdown to the next outing, in game minutes.</summary>
public sealed class EventSave
{
    public EventMap EventMap { get; set; }

    /// <summary>The minute of the day at which the countdown ends.</summary>
    public int PeriodTime { get; set; }

    /// <summary>The minutes counted so far.</summary>
    public float Duration { get; set; }

    public float TotalDuration { get; set; }
}
