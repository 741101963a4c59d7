namespace Daro.Game.GameData;

/// <summary>The clock as it stood when the player left.</summary>
public sealed class LastPlayStatsSave
{
    public DateTime Date { get; set; }

    /// <summary>The game minutes elapsed in the period.</summary>
    public float Timer { get; set; }

    public InGameStatus InGameStatus { get; set; }
}
