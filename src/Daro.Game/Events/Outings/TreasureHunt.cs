namespace Daro.Game.Events;

/// <summary>A search for buried treasure with a metal detector.</summary>
public sealed partial class TreasureHunt : IEventMap
{
    /// <summary>The scale of the detector's range: it beeps within half of this.</summary>
    public required int MaxDistance { get; init; }

    /// <summary>The chest that rises from the ground.</summary>
    public required Node CommonChest { get; init; }

    /// <summary>The icon shown over the spot once it is found.</summary>
    public required Node ChestLocation { get; init; }

    /// <summary>Where the character arrives, and then where the neighbour who joins in does.</summary>
    public required IReadOnlyList<Node> NPCSpawnPoints { get; init; }

    /// <summary>The spots at which the treasure may lie.</summary>
    public required IReadOnlyList<Node> SpawnPoints { get; init; }

    /// <summary>The detector's beep.</summary>
    public required AudioSource AudioSource { get; init; }

    public void ChestIconTouched() { }

    public void ChestTouched() { }
}
