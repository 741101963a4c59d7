namespace Daro.Game.GameData;

/// <summary>The clock as it stood when the player left.</summary>
public sealed class LastPlayStatsSave
{
    public DateTime Date { get; set; }

    /// <summary>The game minutes elapsed in the period.</summary>
    public float Timer { get; set; }

    public InGameStatus InGameStatus { get; set; }

    /// <summary>The period was the long free one of a character without a job, which counts from 08:00.</summary>
    public bool LongFree { get; set; }
}
