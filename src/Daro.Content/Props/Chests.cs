/*
 * Registers three chests that differ in colours, clasp and crest. Chest builds the box, lid and
 * glitter once and returns a delegate that puts them together for each instance. The root holds
 * the sound source and the animator, the lid hangs from the box so that it joins in the hop, and
 * the glitter hangs from the root and stays level. Animate moves these nodes directly, so its
 * clips depend on that arrangement and on where the lid has its origin.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>The three treasure chests. Each hops in its "tap" state and throws back its lid in "open".</summary>
internal sealed class Chests : IResourceSource
{
    private const double Width = 2.4;
    private const double Depth = 1.6;
    private const double BoxHeight = 1.05;

    public void Register(ResourceIndex index)
    {
        index.AddModel(
            "Prefabs/Chests/common",
            () =>
                Chest(
                    "CommonChest",
                    Walnut,
                    Steel,
                    Ball(Ink, .07).Up(.04) + Quad(Ink, .06, .18).At(0, -.07, -.03),
                    Shape.Empty
                )
        );
        index.AddModel(
            "Prefabs/Chests/rare",
            () => Chest("RareChest", Denim, Ice, Gem(Teal, .17), Gem(Teal, .2).TurnX(90).Up(.72))
        );
        index.AddModel(
            "Prefabs/Chests/epic",
            () =>
                Chest(
                    "EpicChest",
                    Plum,
                    Mustard,
                    Gem(Cherry, .19),
                    (
                        Cone(Mustard, .32, .38, .2)
                        + (Cone(Mustard, .13, 0, .32) + Ball(Cherry, .06).Up(.33)).At(0, .18, .28).Ring(5)
                    ).Up(.66)
                )
        );
    }

    private static Shape Gem(Color color, double radius) => Ball(color, radius, radius * 1.2, radius * .7, 6).Faceted();

    private static Func<Node> Chest(string name, Color wood, Color metal, Shape clasp, Shape crest)
    {
        // Adds half of grow to the front, back and top. The lid's metal bands, with .1, stand .05
        // proud of the wood, as the box's do, and meet them when the lid is shut.
        Shape Vault(Color color, double width, double grow) =>
            Extrude(color, Curves.Arch(Depth + grow, .7 + grow / 2, .6), width).TurnY(90);

        // Three planks, the middle one darker, overlap by .02 so that no gap shows. The coins lie
        // in a spiral: the golden angle and a distance growing with the square root of i spread
        // them evenly, and each is .015 lower than the last, to follow the heap beneath.
        var box = Blueprints.Solid(
            "Box",
            Many(3, i => Box(wood.Darker(.06f * (i % 2)), Width, BoxHeight / 3 + .02, Depth).Up(i * BoxHeight / 3))
                + (
                    Box(metal, .28, BoxHeight, Depth + .1)
                    + Dome(metal.Darker(.2f), .06, .05).TurnX(-90).At(0, .3, -Depth / 2 - .05).Repeat(2, (0, .4, 0))
                )
                    .At(.8, 0, 0)
                    .MirrorX()
                + Box(metal, Width + .12, .16, Depth + .12).Repeat(2, (0, BoxHeight - .12, 0))
                + Torus(metal, .2, .045).TurnZ(90).At(Width / 2 + .05, .55, 0).MirrorX()
                + Dome(Brass, 1, .3).Scale(1.05, 1, .68).Up(BoxHeight)
                + Many(
                    12,
                    i =>
                        Cylinder(Mustard, .16, .05, 0)
                            .TurnX(i * 7 % 30)
                            .At(0, BoxHeight + .3 - i * .015, .17 * Math.Sqrt(i))
                            .TurnY(i * Greenery.GoldenAngle)
                            .Scale(1.3, 1, 1)
                )
        );
        var cover =
            Vault(wood, Width, 0)
            + Vault(metal, .28, .1).At(.8, 0, 0).MirrorX()
            + Box(metal, Width + .12, .16, Depth + .12).Up(-.02)
            + Box(wood.Darker(.3f), Width - .3, .02, Depth - .3, 0).Up(-.03)
            + crest
            + (Box(metal, .52, .62, .14, .07).Centred() + clasp.At(0, 0, -.06)).At(0, -.03, -Depth / 2 - .1);
        // The cover is moved forward by half its depth so that its back edge lies on the node's
        // origin, and the node is then put at the back of the box. Turning the node about x
        // therefore swings the lid on its hinge.
        var lid = Blueprints.Solid("Lid", cover.At(0, 0, -Depth / 2)).At((0, BoxHeight + .04, Depth / 2));
        var shine = Blueprints.Particles(
            "Shine",
            ParticleStyle.Glitter with
            {
                Rate = 24,
                Speed = (1, 2.5f),
                Spread = 35,
            },
            (0, BoxHeight + .6, 0)
        );

        return () =>
        {
            var root = new Node(name, new AudioSource { Group = App.Current.Audio.Ui });
            var body = root.AddChild(box());
            root.Add(Animate(body, body.AddChild(lid()), Piece.AddHidden(root, shine)));
            return root;
        };
    }

    private static Animator Animate(Node body, Node lid, Node shine)
    {
        // Takes t from 0 to 1, and every term is zero at both ends, so the chest starts and lands
        // in its resting pose. At t = .25 the squash is .12 * .75 = .09: 9% wider and 9% lower. At
        // .75 it is -.03, a slight stretch.
        void Hop(float t, float height)
        {
            float squash = .12f * float.SinPi(2 * t) * (1 - t);
            body.LocalScale = new Vector3(1 + squash, 1 - squash, 1 + squash);
            body.LocalPosition = Vector3.UnitY * height * float.SinPi(t);
            body.LocalEuler = Vector3.UnitZ * 5 * float.SinPi(3 * t) * (1 - t);
        }

        var tap = Clip.Once(
            "tap",
            .35f,
            (_, t) =>
            {
                Hop(t, .25f);
                lid.LocalEuler = Vector3.UnitX * 9 * float.SinPi(t);
            }
        );
        var open = Clip.Once(
            "open",
            1.2f,
            (_, t) =>
            {
                // The hop fills the first half of the clip, and Min holds it at rest for the
                // remainder.
                Hop(MathF.Min(1, t * 2), .6f);
                // The lid starts at t = .35, while the chest is still in the air, and is fully
                // back at .85. OutBack carries it a little past 100 degrees before it settles.
                lid.LocalEuler = Vector3.UnitX * 100 * Ease.OutBack(Math.Clamp(t * 2 - .7f, 0, 1));
                shine.Active = t > .4f;
            }
        );
        // A tap goes back to Idle, while open names no next state, so the chest stays open with
        // its glitter on.
        return new Animator(Clip.Still("Idle"), tap.Then("Idle"), open);
    }
}
