using Daro.Engine.Physics;

namespace Daro.Content.Places;

/// <summary>The unseen boxes of a place.</summary>
internal static class Volumes
{
    /// <summary>Ground that taps find and that things come to rest on.</summary>
    public static Node Ground(int layer, IEnumerable<Bounds> boxes) =>
        new("Ground", [.. boxes.Select(box => new BoxCollider(box))]) { Layer = layer };

    /// <summary>Room in which no furniture may be put.</summary>
    public static Node KeptFree(IEnumerable<Bounds> boxes) => Triggers("KeptFree", Layers.FurnitureCollide, boxes);

    public static Node Triggers(string name, int layer, IEnumerable<Bounds> boxes) =>
        new(name, [.. boxes.Select(box => new BoxCollider(box) { IsTrigger = true })]) { Layer = layer };
}
