namespace Daro.Game.GameData;

/// <summary>A crop in a garden bed. Durations are in game minutes.</summary>
public sealed class FarmSave
{
    public int SlotId { get; set; }
    public int SeedId { get; set; }
    public int TotalDuration { get; set; }

    /// <summary>The growing time left.</summary>
    public float Duration { get; set; }

    /// <summary>What <see cref="Duration"/> was at the last watering, which lasts one game day.</summary>
    public float WateredTime { get; set; }

    public FarmSlotStatus SlotStatus { get; set; }
}
