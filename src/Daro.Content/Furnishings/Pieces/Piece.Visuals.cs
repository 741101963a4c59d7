using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

// What a piece shows and plays while it is in use.
internal sealed partial record Piece
{
    /// <summary>Where the seats that a TV is watched from may stand. It reaches the floor from any stand or wall.</summary>
    private static readonly Bounds ViewingArea = new(new(-2.5f, -5, -10), new(2.5f, 1, -2));

    public static AudioClip SoundOf(string name) => Resources.Require<AudioClip>($"Sounds/Furniture/{name}");

    public static Node AddHidden(Node parent, Func<Node> part)
    {
        var node = part();
        node.Active = false;
        return parent.AddChild(node);
    }

    /// <summary>Plays a sound and shows something more while in use.</summary>
    public Piece Running(string sound, params Func<Node>[] shown) =>
        Fit(root =>
            root.Add(
                new Furniture
                {
                    Sound = SoundOf(sound),
                    ShowObject = AddHidden(root, Blueprints.Together("InUse", shown)),
                }
            )
        );

    /// <summary>Has a fire at a point, which can be lit and put out.</summary>
    public Piece Burning(Xyz at, double size) =>
        Running(
            "fire",
            Blueprints.Particles("Flames", ParticleStyle.Fire, at, size),
            Blueprints.Glowing(
                "Embers",
                Dome(Tangerine, .42, .2).Gradient(Cherry, Mustard).Lumpy(.03, .3).Scale(size).At(at).Up(-.1)
            ),
            Blueprints.Light(at.Vector + new Vector3(0, .8f, -.6f), 6)
        );

    /// <summary>A lamp whose <paramref name="shade"/> glows when it is switched on.</summary>
    public Piece Lit(Shape shade, double range)
    {
        var glass = Blueprints.Solid("Shade", shade);
        var light = Blueprints.Light(shade.Bounds.Center, range);
        return (
            this with
            {
                Type = InteractiveItemType.Light,
                Volume = Volume ?? Body.Bounds.Including(shade.Bounds),
            }
        ).Fit(root =>
        {
            var on = new Material("light_on") { Glow = 1, BaseColor = Color.Hex(0xFFF2C4) };
            var off = new Material("light_off");
            root.Add(new FurnitureLight(root.AddChild(glass()).Get<MeshRenderer>(), on, off, AddHidden(root, light)));
        });
    }

    /// <summary>Runs through pictures on <paramref name="screen"/> while in use.</summary>
    public Piece Showing(Shape screen, IReadOnlyList<string> pictures, string sound)
    {
        var display = Blueprints.Pictured("Screen", screen, null, glow: 1);
        return Fit(root =>
        {
            root.Add(new TVShow(AddHidden(root, display).Get<MeshRenderer>(), pictures));
            root.Add(new Furniture { Sound = SoundOf(sound) });
        });
    }

    public Piece Television(Shape screen) =>
        As(InteractiveItemType.TV)
            .Offering(CharacterActions.TV, new Spot(0, 0, -4))
            .Showing(screen, ScreenPictures.Programme, "tv")
            .Fit(root => root.AddChild(Trigger(InteractiveItem.ViewingAreaName, Layers.IgnoreRaycast, ViewingArea)));
}
