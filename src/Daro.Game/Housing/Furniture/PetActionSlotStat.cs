namespace Daro.Game.Housing;

/// <summary>One place at an object for a pet.</summary>
public sealed class PetActionSlotStat(Node destination) : ActionSlotStat(destination)
{
    /// <summary>A character action that needs the same room, so that each shuts the other out.</summary>
    public CharacterActions? LinkedCharacterAction { get; init; }

    /// <summary>Where a kind of pet goes instead of the usual destination.</summary>
    public PetTypeTable<Node> PetTypeDestinations { get; } = new();

    /// <summary>The characters' places that a pet here is in the way of.</summary>
    public List<Node> BlockDestinations { get; init; } = [];

    /// <summary>Whether the pet is put exactly on the spot, rather than left where its walk ends.</summary>
    public bool Teleport { get; init; }

    public Node DestinationFor(PetType type) => PetTypeDestinations.GetValueOrDefault(type, Destination);
}
