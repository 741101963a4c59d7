namespace Daro.Game.GameData;

/// <summary>A running buff.</summary>
public sealed class BuffSave
{
    /// <summary>The catalogue id of the item that started it.</summary>
    public int Id { get; set; }

    public BuffType Type { get; set; }
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}
