using System.Text.Json.Serialization;

namespace Daro.Game.GameData;

/// <summary>The dates of a seasonal event, from the remote configuration.</summary>
public sealed class SpecialEventModel
{
    public SpecialEventType Id { get; set; }

    /// <summary>Whether the dates come round every year.</summary>
    public bool Recurs { get; set; }

    [JsonPropertyName("start_date")]
    public DateTime StartDate { get; set; }

    [JsonPropertyName("end_date")]
    public DateTime EndDate { get; set; }
}
