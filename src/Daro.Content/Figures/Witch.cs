using Daro.Content.Figures.Motion;
using Daro.Content.Figures.Wardrobe;
using Daro.Content.Pets;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Posing.Timing;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>The Halloween witch, side-saddle on her broom with her cat behind her. She flies along +Z.</summary>
internal sealed class Witch : IResourceSource
{
    private static readonly Physique Body = Physique.Of(Gender.Female);
    private static readonly Color WitchingLight = Color.Hex(0xB07AE0);

    private static readonly Lazy<(Mesh Mesh, Texture Colours)[]> Parts = new(() =>
        [
            Dyed(Bodies.Of(Body) + Nose(), Bodies.ColourwayOf(Color.Hex(0xA9D884))),
            Dyed(
                Costumes.All["witch_hat1"](Body)
                    + Robe()
                    + Eyes.All["female_eye4"](Body)
                    + Faces.All["female_mouth2"](Body),
                new(Ink, Plum, Brass)
            ),
            Dyed(
                Hairstyles.UnderHat(Body)
                    + Locks.Curtain(2, curl: 0.2, waves: 0.06)
                    + Faces.All["female_eyebrow6"](Body),
                new(Tangerine)
            ),
            Dyed(Bottoms.Legs(0.2, 0.02, 0.02), new(Tangerine, Ink, Ink, Print.Stripes)),
        ]
    );

    private static readonly Lazy<Mesh> BroomMesh = new(() => Broom().ToMesh());
    private static readonly Lazy<Mesh> CatMesh = new(() => Cats.Tuxedo().ToMesh());

    public void Register(ResourceIndex index) => index.AddTemplate(WitchController.TemplatePath, Build);

    private static (Mesh, Texture) Dyed(Shape shape, Colourway colours) => (shape.ToDyedMesh(), colours.Paint("witch"));

    private static Node Build()
    {
        var rig = Skeleton.NewRig();
        var rider = new Node("Rider", rig, new Animator(Loop("Fly", 2, Flying)) { Rig = rig })
        {
            LocalEuler = new(0, 50, 0),
        };
        rider.AddChild(rig.Root);
        foreach (var (mesh, colours) in Parts.Value)
            rider
                .Add(new SkinnedRenderer(mesh, new Material("witch") { BaseTexture = colours, Glow = 0.3f }))
                .Bind(rig);

        var broom = new Node(
            "Broom",
            new MeshRenderer(BroomMesh.Value, new Material("broom") { Glow = 0.3f }),
            new Animator(Clip.Loop("Bob", 2, Bob))
        );
        broom.AddChild(rider);
        var cat = broom.AddChild(PetTemplates.Sitting(PetType.Cat, CatMesh.Value));
        (cat.LocalPosition, cat.LocalScale) = (new(0, 0.24f, -1.75f), new(0.7f));
        broom.AddChild(
            new Node("Trail", new ParticleEmitter(ParticleStyle.Glitter)) { LocalPosition = new(0, 0, -2.8f) }
        );

        var visit = new Node("WitchVisit");
        var witch = visit.AddChild(new Node("Witch"));
        witch.AddChild(broom);
        var laugh = visit.Add(new AudioSource { Clip = Resources.Require<AudioClip>("Sounds/Effects/witch-laugh") });
        visit.Add(new WitchController(witch, laugh, WitchingLight));
        return visit;
    }

    private static void Bob(Node broom, float t)
    {
        broom.LocalPosition = (Xyz)(0, 0.25 * Wave(t), 0);
        broom.LocalEuler = (Xyz)(-4 - 4 * Wave(t, 1, -0.25), 0, 3 * Wave(t));
    }

    private static FigurePose Flying(double t) =>
        (
            Gaits.Stand.Feet(0.24, -0.32, 0.7 + 0.08 * Wave(t), 25) with
            {
                Hips = (0, 0.26, 0),
                ChestTurn = (6, -22, 0),
                HeadTurn = (-10 + 4 * Bounce(t, 6), -18, 0),
                TressesTurn = (20 + 6 * Wave(t, 3), 0, 8),
                Mouth = 1 + 0.5 * Bounce(t, 6),
            }
        ).Holding((-0.58, 0.22, 0.5), (1 + 0.16 * Wave(t, 3), 1.75, 0.45));

    private static Shape Nose() =>
        Tube(Dye.Main, [0.06, 0.05, 0.02], [(0, 3.02, 0.56), (0, 3, 0.76), (0, 2.93, 0.88)]).OnHead();

    private static Shape Robe() =>
        new Bodice(Body, Dye.Second) { Hem = 0.86 }.With(robe =>
            robe.Sleeves(1.55, 0.03, 0.12)
            + robe.Collar(Dye.Main)
            + robe.Stripe(Dye.Main, 1.6, 1.76)
            + robe.Buttons(Dye.Trim, 1.9, 2.2, 3)
            + robe.HemBand(Dye.Main)
        ) + Shoes.All["male_beltshoes"](Body);

    private static Shape Broom() =>
        Tube(Walnut, 0.085, [(0, 0, -1.4), (0, 0, 0), (0, 0.1, 1.1), (0, 0.42, 2)])
        + (
            Lathe(Mustard, [(0, 0), (0.22, 0.2), (0.48, 0.75), (0.38, 1.25), (0.14, 1.6), (0, 1.62)], 12)
                .Lumpy(0.025, 0.3) + Torus(Plum, 0.24, 0.06).Up(1.45)
        )
            .TurnX(90)
            .Scale(1, 0.65, 1)
            .At(0, 0, -2.75);
}
