namespace Daro.Game.PetsNpcs;

/// <summary>A way along the street for one kind of traffic.</summary>
public sealed class NPCPath(NPCType type, IReadOnlyList<Node> nodes) : Component
{
    public NPCType Type { get; } = type;

    /// <summary>The waypoints, in travel order.</summary>
    public IReadOnlyList<Node> Nodes { get; } = nodes;
}
