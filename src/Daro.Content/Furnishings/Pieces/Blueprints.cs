using Daro.Engine.Geometry;

namespace Daro.Content.Furnishings;

/// <summary>Recipes for the nodes of a model. The mesh is made once; every node made from a recipe shares it.</summary>
internal static class Blueprints
{
    public static Func<Node> Solid(string name, Shape shape) => Drawn(name, shape, () => new Material(name));

    /// <summary>For what never stops moving, whose shadow would have to be redrawn in every frame.</summary>
    public static Func<Node> Shadowless(string name, Shape shape) =>
        Drawn(name, shape, () => new Material(name), ShadowCasting.Off);

    /// <summary>Shows its own colours whatever the light.</summary>
    public static Func<Node> Glowing(string name, Shape shape) =>
        Drawn(name, shape, () => new Material(name) { Glow = 1 }, ShadowCasting.Off);

    /// <summary>Glass or water.</summary>
    public static Func<Node> SeeThrough(string name, Shape shape, float opacity = .4f) =>
        Drawn(
            name,
            shape,
            () => new Material(name) { Transparent = true, BaseColor = Color.White.WithAlpha(opacity) },
            ShadowCasting.Off
        );

    public static Func<Node> Pictured(string name, Shape shape, Texture? texture, float glow = 0) =>
        Drawn(name, shape, () => new Material(name) { BaseTexture = texture, Glow = glow }, ShadowCasting.Off);

    public static Func<Node> Particles(string name, ParticleStyle style, Xyz at, double scale = 1) =>
        () => new Node(name, new ParticleEmitter(style)) { LocalPosition = at, LocalScale = new Vector3((float)scale) };

    public static Func<Node> Light(Xyz at, double range) =>
        () => new Node("Light", new Lamp { Range = (float)range }) { LocalPosition = at };

    public static Func<Node> Together(string name, params Func<Node>[] parts) =>
        () =>
        {
            var node = new Node(name);
            foreach (var part in parts)
                node.AddChild(part());
            return node;
        };

    /// <summary>The same node with its origin at a point, about which it can then be turned.</summary>
    public static Func<Node> At(this Func<Node> blueprint, Xyz position) =>
        () =>
        {
            var node = blueprint();
            node.LocalPosition = position;
            return node;
        };

    public static Func<Node> Drawn(
        string name,
        Shape shape,
        Func<Material> material,
        ShadowCasting shadows = ShadowCasting.On
    )
    {
        var mesh = shape.ToMesh();
        return () => new Node(name, new MeshRenderer(mesh, material()) { Shadows = shadows });
    }
}
