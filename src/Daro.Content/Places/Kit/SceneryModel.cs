namespace Daro.Content.Places;

/// <summary>The finished scenery of a place. It never changes, so it is made once and shared.</summary>
internal sealed record SceneryModel(Mesh Ground, Mesh Props, Mesh Glow, Bounds[] Solids, Vector3[] Lamps)
{
    private const float LampRange = 10;

    /// <summary>The solids of the props that never fade.</summary>
    public required Bounds[] Opaque { get; init; }

    /// <summary>The trees that, from some side, stand in front of the <see cref="Rooms"/>.</summary>
    public required FadingTree[] Screens { get; init; }

    public required Area[] Rooms { get; init; }

    public required Mover[] Movers { get; init; }

    public static Material NewMaterial() => new("scenery");

    /// <summary>A tree that fades while it stands in front of a room, and the boxes of its trunk.</summary>
    public sealed record FadingTree(Mesh Body, Bounds[] Solids);

    public Node Build()
    {
        var material = NewMaterial();
        var node = new Node("Scenery");
        node.Add(new MeshRenderer(Props, material));
        node.Add(new MeshRenderer(Ground, material) { Shadows = ShadowCasting.Off });
        node.AddChild(Volumes.Opaque(new Node("Solids"), Opaque));
        foreach (var screen in Screens)
        {
            // The tree's solids go with its renderer, so that a click passes through it while it is faded.
            var tree = node.AddChild(Volumes.Opaque(new Node("Tree"), screen.Solids));
            tree.Add(new FadesInFront(tree.Add(new MeshRenderer(screen.Body, material)), Rooms));
        }
        foreach (var mover in Movers)
            node.AddChild(mover.Build());
        return node;
    }

    /// <summary>The lit windows and the lamplight.</summary>
    public Node BuildNight()
    {
        var node = new Node(House.NightName) { Active = false };
        node.Add(new MeshRenderer(Glow, new Material("glow") { Glow = 1 }) { Shadows = ShadowCasting.Off });
        foreach (var position in Lamps)
            node.AddChild(new Node("Lamp", new Lamp { Range = LampRange }) { LocalPosition = position });
        return node;
    }
}
