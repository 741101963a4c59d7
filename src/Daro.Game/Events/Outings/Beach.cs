namespace Daro.Game.Events;

/// <summary>A day at the beach.</summary>
public sealed partial class Beach : IEventMap
{
    /// <summary>How the names of the spawn points at which someone fishes start.</summary>
    public const string FishingSpotPrefix = "fish";

    /// <summary>Where the beachgoers are and what they do. The first tells stories; the second and fourth can be met.</summary>
    public required OrderedDictionary<Node, CharacterActions> CharacterActionSpawns { get; init; }

    public required Node PlayerSpawn { get; init; }
    public required Node JobPoint { get; init; }

    /// <summary>Where the character stands in the fishing competition.</summary>
    public required Node FishingPoint { get; init; }

    /// <summary>Shown over those who have something to offer.</summary>
    public required Sprite? NpcIcon { get; init; }

    public required InteractiveItem Bed { get; init; }

    /// <summary>Where cars set off. Each drives to the point across z = 0 from its start.</summary>
    public required IReadOnlyList<Node> CarPoses { get; init; }
}
