namespace Daro.Game.Housing;

/// <summary>A neighbour who belongs to a place and never leaves their spot.</summary>
public sealed class StaticNPCModel
{
    public required CharacterActions CharacterAction { get; init; }
    public required Node SpawnPoint { get; init; }

    /// <summary>The item that they play at.</summary>
    public required InteractiveItem InteractiveItem { get; init; }

    public required Gender Gender { get; init; }

    /// <summary>Ids of the look items worn over a random look.</summary>
    public IReadOnlyList<int> Skins { get; init; } = [];

    /// <summary>The character, once spawned.</summary>
    public PlayerController? PlayerController { get; set; }
}
