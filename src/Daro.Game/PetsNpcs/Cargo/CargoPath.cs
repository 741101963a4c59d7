namespace Daro.Game.PetsNpcs;

/// <summary>The delivery truck's way past a house.</summary>
/// <param name="Nodes">The waypoints, in driving order.</param>
/// <param name="Destination">The one of them, before the last, at which the box is thrown.</param>
public sealed record CargoPath(IReadOnlyList<Node> Nodes, Node Destination);
