namespace Daro.Game.GameData;

/// <summary>The progress in one job; it is kept after the character leaves the job.</summary>
public sealed class JobDetail
{
    public int Id { get; set; }
    public int Level { get; set; }

    /// <summary>Collected towards the next level.</summary>
    public float Experience { get; set; }
}
