using System.Text.Json.Serialization;

namespace Daro.Game.GameData;

/// <summary>The tasks drawn for one day, by id.</summary>
public sealed class DailyTaskSave : ClaimsSave
{
    public List<int> Tasks
    {
        get;
        set => field = value ?? [];
    } = [];

    public DateTime Date { get; set; }
    public bool ChestCollected { get; set; }

    [JsonIgnore]
    public bool AllCollected => Collecteds.Count == Tasks.Count;
}
