namespace Daro.Game.GameData;

/// <summary>A course in progress.</summary>
public sealed class EducationSave
{
    public int Id { get; set; }

    /// <summary>In hours, after any VIP reduction.</summary>
    public int Duration { get; set; }

    public DateTime EndDate { get; set; }
}
