namespace Daro.Content.Places;

/// <summary>The finished scenery of a place. It never changes, so it is made once and shared.</summary>
internal sealed record SceneryModel(Mesh Ground, Mesh Props, Mesh Glow, Bounds[] Solids, Vector3[] Lamps)
{
    private const float LampRange = 10;

    /// <summary>The trees that, from some side, stand in front of the <see cref="Rooms"/>.</summary>
    public required Mesh[] Screens { get; init; }

    public required Area[] Rooms { get; init; }

    public required Mover[] Movers { get; init; }

    public static Material NewMaterial() => new("scenery");

    public Node Build()
    {
        var material = NewMaterial();
        var node = new Node("Scenery");
        node.Add(new MeshRenderer(Props, material));
        node.Add(new MeshRenderer(Ground, material) { Shadows = ShadowCasting.Off });
        foreach (var screen in Screens)
        {
            var tree = node.AddChild(new Node("Tree"));
            tree.Add(new FadesInFront(tree.Add(new MeshRenderer(screen, material)), Rooms));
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
