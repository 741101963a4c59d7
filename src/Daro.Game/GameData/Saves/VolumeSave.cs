using System.Text.Json.Serialization;

namespace Daro.Game.GameData;

/// <summary>The levels of the mixer's groups, in decibels.</summary>
public sealed class VolumeSave
{
    [JsonPropertyName("ui")]
    public float Ui { get; set; }

    [JsonPropertyName("music")]
    public float Music { get; set; }

    [JsonPropertyName("env")]
    public float Env { get; set; }
}
