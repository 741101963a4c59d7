namespace Daro.Game.GameData;

/// <summary>The tasks drawn for one day, by id.</summary>
public sealed class DailyTaskSave
{
    public List<int> Tasks
    {
        get;
        set => field = value ?? [];
    } = [];

    /// <summary>Completed and not yet claimed.</summary>
    public List<int> Colletables
    {
        get;
        set => field = value ?? [];
    } = [];

    public List<int> Collecteds
    {
        get;
        set => field = value ?? [];
    } = [];
    public DateTime Date { get; set; }
    public bool ChestCollected { get; set; }
}
