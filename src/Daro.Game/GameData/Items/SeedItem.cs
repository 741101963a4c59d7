namespace Daro.Game.GameData;

/// <summary>A seed that grows into a food.</summary>
public sealed class SeedItem : Item
{
    /// <summary>Gained at the harvest.</summary>
    public int Experience { get; init; }

    public int DurationInDay { get; init; }
    public int FoodId { get; init; }

    /// <summary>Whether the crop has models of its own for its stages of growth.</summary>
    public bool HasPhase { get; init; }

    /// <summary>Whether it can be sown only in a tree slot.</summary>
    public bool OnlyTree { get; init; }
}
