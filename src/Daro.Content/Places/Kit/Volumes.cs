using Daro.Engine.Physics;

namespace Daro.Content.Places;

/// <summary>The unseen boxes of a place.</summary>
internal static class Volumes
{
    private const float FigureHeight = 4;

    /// <summary>Ground that taps find and that things come to rest on.</summary>
    public static Node Ground(int layer, IEnumerable<Bounds> boxes) =>
        new("Ground", [.. boxes.Select(box => new BoxCollider(box))]) { Layer = layer };

    /// <summary>The ground out of doors with its steps and decks. It lies a hair under a garden, which rays find first.</summary>
    public static Node Land(IEnumerable<Bounds> walkable) =>
        Ground(Layers.Outdoors, [Area.Around(0, 0, 400, 400).Floor(-.01), .. walkable.Where(box => box.Max.Y > 0)]);

    /// <summary>
    /// Gives a node the solids that stand taller than a figure, which hide from a click whatever lies behind them; a
    /// click sees over lower ones, such as hedges and fences. They stop no ball or box.
    /// </summary>
    public static Node Opaque(Node node, IEnumerable<Bounds> solids)
    {
        node.Layer = Layers.Scenery;
        foreach (var solid in solids.Where(solid => solid.Max.Y > FigureHeight))
            node.Add(new BoxCollider(solid) { IsTrigger = true });
        return node;
    }

    /// <summary>What a fishing float lands on.</summary>
    public static Node Water(Area area) => Triggers("Water", Layers.Pond, [area.Floor(Waters.Surface)]);

    /// <summary>Room in which no furniture may be put.</summary>
    public static Node KeptFree(IEnumerable<Bounds> boxes) => Triggers("KeptFree", Layers.FurnitureCollide, boxes);

    public static Node Triggers(string name, int layer, IEnumerable<Bounds> boxes) =>
        new(name, [.. boxes.Select(box => new BoxCollider(box) { IsTrigger = true })]) { Layer = layer };
}
