using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Workbench.Shots;

/// <summary>A small yard that holds one of everything the renderer can draw.</summary>
internal sealed class RendererShots : IShots
{
    public IEnumerable<Shot> Shots =>
        [
            new("renderer-day", studio => Yard(studio, night: false)),
            new("renderer-night", studio => Yard(studio, night: true)),
            new("renderer-kept", AfterChanges),
            new("renderer-sheet", studio => studio.Sheet([("table", Model(Table)), ("tree", Model(Tree))], columns: 4)),
        ];

    private static Shape Table =>
        Box(Oak, 4, .25, 2.4).Up(1.45) + Cone(Walnut, .1, .16, 1.45).Corners(1.7, .9) + Ball(Coral, .3).Up(2);

    private static Shape Tree => Cone(Walnut, .6, .4, 4) + Ball(Leaf, 2.8).Up(6) + Ball(Leaf, 1.7).At(2, 4.8, -1);

    private static void BuildYard()
    {
        var room =
            Box(Oak, 16, .2, 14).Up(-.2) + Box(Cream, 16, 5.6, .4).At(0, 0, 7) + Box(Mint, .4, 5.6, 14).At(8, 0, 0);
        var sofa = Box(Coral, 5, 1.1, 2, .25).At(0, 0, 5.5) + Box(Coral, 5, 2.4, .7, .25).At(0, 0, 6.4);
        Model(Box(Lawn, 400, .2, 400).Up(-.3) + room + sofa + Tree.At(-14, 0, 8) + Tree.At(14, 0, -8)).Spawn();
        Model(Table.At(4, 0, -3)).Spawn();

        var chosen = Model(Table.At(-3, 0, 0));
        chosen.Add(new Outline(Mustard));
        chosen.Add(
            new LineRenderer
            {
                From = new(-3, 2, 0),
                To = new(4, 2, -3),
                Sag = 0.6f,
                Color = Cherry,
            }
        );
        chosen.Spawn();

        var glass = new Material("Glass") { Transparent = true, BaseColor = Sky.WithAlpha(0.45f) };
        Model(Box(Snow, 3, 4, .2).At(-3, 0, -5), glass).Spawn();
        Model(Ball(Butter, .6).At(6, 3.5, 5), new Material("Bulb") { Glow = 1 }).Spawn();
        new Node("Fire", new ParticleEmitter(ParticleStyle.Fire)) { LocalPosition = new(-11, 0, -3) }.Spawn();
    }

    private static Texture Yard(Studio studio, bool night)
    {
        BuildYard();
        if (night)
        {
            Ambient.Current.Color = new Color(0.3f, 0.3f, 0.53f);
            new Node("Sun", new Sun { Intensity = 0.25f }) { LocalEuler = new(52, 87, 0) }.Spawn();
            new Node("Lamp", new Lamp { Range = 10 }) { LocalPosition = new(6, 3.5f, 5) }.Spawn();
            new Node("Firelight", new Lamp { Color = Tangerine }) { LocalPosition = new(-11, 1, -3) }.Spawn();
        }
        return studio.Run(1).World(new Vector3(0, 2, 0), size: 12);
    }

    /// <summary>What the renderer must notice, one at a time, while the camera pans and once it comes back.</summary>
    /// <remarks>The cat stands for the figures, whose shadows are drawn apart from those of still things.</remarks>
    private static Texture AfterChanges(Studio studio)
    {
        BuildYard();
        var camera = studio.Aim(Vector3.Zero, size: 14).Node;
        var (walker, lamp, gone) = (Model(Tree.Scale(.5)), new Node("Lamp", new Lamp()), Model(Table.At(-9, 0, -9)));
        Array.ForEach([walker, lamp, gone], node => node.Spawn());
        var pet = Resources.Instantiate(PetFigure.TemplatePath("orange"));
        Ambient.Current.Color = new Color(0.6f, 0.6f, 0.8f);
        studio.Film(10);

        gone.Destroy();
        walker.Add(new Outline(Cherry));
        studio.Film(
            30,
            frame =>
            {
                walker.LocalPosition = new Vector3(frame * 0.4f - 6, frame % 3, -frame * 0.2f);
                pet.LocalPosition = new Vector3(5 - frame * 0.25f, 0, 3);
            }
        );
        studio.Film(5, frame => lamp.LocalPosition = new Vector3(-frame * 2, 3, 0));

        walker.Get<Outline>().Remove();
        walker.Get<MeshRenderer>().Material.BaseColor = Rose;
        studio.Film(40, frame => camera.LocalPosition += new Vector3(0.31f - frame * 0.01f, 0, -0.07f));

        // Far enough, and back, for the light maps to slide along and draw the slack that comes into view.
        var away = new Vector3(0.7f, 0, 0.4f);
        studio.Film(30, _ => camera.LocalPosition += away);
        studio.Film(30, _ => camera.LocalPosition -= away);

        // Another camera takes the screen for a while, and the yard's view comes back to what changed meanwhile.
        var elsewhere = studio.Aim(new Vector3(60, 0, 60), size: 10).Node;
        studio.Film(10, frame => pet.LocalPosition = new Vector3(2 + frame * 0.2f, 0, 1));
        elsewhere.Destroy();
        studio.Film(3);

        // A window hides most of the yard while the view pans and the pet walks on behind it after the picture has
        // been refined, and then goes.
        var window = new Canvas("Window", sortOrder: 1).Holding(
            new Image(new PanelSprite(Cream, radius: 0)).Cover(160)
        );
        window.Spawn();
        studio.Film(10, _ => camera.LocalPosition += new Vector3(0.1f, 0, 0.05f));
        studio.Film(20, frame => pet.LocalPosition = new Vector3(-2 - frame * 0.2f, 0, -2));
        window.Destroy();
        studio.Film(3);
        return studio.LastFilmed();
    }

    private static Node Model(Shape shape, Material? material = null) =>
        new("Model", new MeshRenderer(shape.ToMesh(), material ?? new Material("Plain")));
}
