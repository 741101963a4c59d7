/*
 * Models the things that figures hold and registers each as a template. Register pairs a path with
 * a method that returns the shape; the mesh is made on first use and then shared, while each run
 * of the template makes a new node and material. The rod and the detector get a finishing step
 * that adds their moving or glittering parts. Positions needed by both the model and that step are
 * kept in shared fields.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>What people hold. Each is modelled with its grip at the origin; the clips turn it.</summary>
internal sealed class HandProps : IResourceSource
{
    /// <summary>
    /// Ends the rod's tube and also fixes where the line begins, so the two cannot drift apart.
    /// </summary>
    private static readonly Vector3 RodTip = new(0, -0.12f, 3);
    /// <summary>
    /// Places both the coil and its sparkles.
    /// </summary>
    private static readonly Vector3 DetectorCoil = new(0, -1.32f, 1.22f);

    /// <summary>The dog's ball, a quarter of a unit in radius.</summary>
    public static Lazy<Mesh> BallMesh { get; } = new(() => PetBall().ToMesh());

    public void Register(ResourceIndex index)
    {
        // The optional finish runs on each new node after its renderer is in place, so it may add
        // children and components without touching the shared mesh.
        void Add(string path, Func<Shape> shape, Action<Node>? finish = null)
        {
            var mesh = new Lazy<Mesh>(() => shape().ToMesh());
            index.AddTemplate(
                path,
                () =>
                {
                    var prop = new Node(Path.GetFileName(path), new MeshRenderer(mesh.Value, new Material("prop")));
                    finish?.Invoke(prop);
                    return prop;
                }
            );
        }

        Add(PropPaths.Guitar, Guitar);
        Add(PropPaths.Brush, Brush);
        Add(PropPaths.Palette, PaintersPalette);
        Add(PropPaths.Broom, Broom);
        Add(PropPaths.Rod, AnglingRod, rod => FishingTackle.Rig(rod, RodTip));
        Add(PropPaths.Detector, Detector, detector => detector.AddChild(Sparkles()));
        Add(PropPaths.PetBall, PetBall);
    }

    /// <summary>
    /// With PlaysWhenShown off, showing the detector does not by itself start the glitter.
    /// </summary>
    private static Node Sparkles() =>
        new("Sparkles", new ParticleEmitter(ParticleStyle.Glitter) { PlaysWhenShown = false })
        {
            LocalPosition = DetectorCoil,
            LocalScale = new Vector3(0.5f),
        };

    /// <summary>
    /// The bands reach 0.225 + 0.035 = 0.26 from the middle, 0.01 proud of the ball, and the turned
    /// one crosses the other at a right angle.
    /// </summary>
    private static Shape PetBall() =>
        Ball(Coral, 0.25) + Torus(Cream, 0.225, 0.035) + Torus(Mustard, 0.225, 0.035).TurnX(90);

    private static Shape Guitar()
    {
        var outline = Curves.Loop(
            Curves.Symmetric([(0, 0.5), (0.27, 0.38), (0.24, 0.1), (0.39, -0.2), (0.28, -0.46), (0, -0.53)]),
            2
        );
        // The oak front is the same outline, slightly smaller, set at half the body's depth of
        // 0.2, which leaves a walnut rim around it.
        var body = Extrude(Walnut, outline, 0.2) + Extrude(Oak, outline, 0.04, 0.02).Scale(0.9, 0.93, 1).At(0, 0, 0.1);
        var face =
            Ball(Ink, 0.12, 0.12, 0.012, 12).At(0, 0.1, 0.12)
            + Box(Mahogany, 0.28, 0.06, 0.05, 0.02).At(0, -0.28, 0.13);
        var neck =
            Box(Mahogany, 0.13, 1.15, 0.08, 0.03).At(0, 0.25, 0.1)
            + Box(Walnut, 0.2, 0.3, 0.08, 0.03).At(0, 1.38, 0.09);
        var pegs = Ball(Cream, 0.035).At(0.13, 1.53, 0.09).Row(3, (0, 0.09, 0)).MirrorX();
        var strings = Rod(Cream, 0.007, (0, -0.25, 0.155), (0, 1.42, 0.145), sides: 3).Row(3, (0.04, 0, 0));
        // Moving down by 0.98 brings a point on the neck to the origin, where the left hand holds
        // it. Scale and turn follow, since both leave the origin in place; the turn lays the neck
        // along the X axis.
        return (body + face + neck + pegs + strings).At(0, -0.98, 0).Scale(1.15).TurnZ(90);
    }

    private static Shape Brush() =>
        Rod(Cherry, 0.025, (0, 0, -0.25), (0, 0, 0.34), 0.04)
        + Rod(Steel, 0.045, (0, 0, 0.32), (0, 0, 0.4))
        + Tube(Sky, [0.045, 0.06, 0.01], [(0, 0, 0.42), (0, 0, 0.48), (0, 0, 0.6)], 1);

    private static Shape PaintersPalette()
    {
        Color[] paints = [Cherry, Mustard, Leaf, Sky, Lilac];
        var board = Slab(
            Birch,
            Curves.Loop(
                [(-0.42, 0), (-0.25, 0.32), (0.25, 0.34), (0.42, 0.05), (0.2, -0.08), (0.05, -0.26), (-0.28, -0.24)],
                2
            ),
            0.05,
            0.02
        );
        // The angles run -110, -68, -26, 16 and 58, an arc of paints that leaves part of the board
        // free. A sixth paint would land at 100. The last move shifts the board off the hand's
        // origin.
        return (
            board + Many(paints.Length, i => Dome(paints[i], 0.07, 0.05).At(0, 0.05, 0.24).TurnY(-110 + 42 * i))
        ).At(0, 0.1, 0.12);
    }

    /// <summary>
    /// The head is turned round and then flattened to 0.45 of its depth, and the two bindings are
    /// flattened to nearly the same degree so that they hug it.
    /// </summary>
    private static Shape Broom() =>
        Rod(Oak, 0.045, (0, 0.6, 0), (0, -1.3, 0))
        + Lathe(Mustard, [(0, -1.9), (0.4, -1.9), (0.3, -1.5), (0.14, -1.25), (0, -1.2)]).Scale(1, 1, 0.45)
        + Torus(Cherry, 0.22, 0.04).Scale(1, 1, 0.5).Up(-1.4).Repeat(2, (0, 0.08, 0));

    /// <summary>
    /// The guide rings sit at 0.9, 1.5 and 2.1 along the rod, each a little lower than the last.
    /// </summary>
    private static Shape AnglingRod() =>
        Rod(Birch, 0.06, (0, 0, -0.45), (0, 0, 0.25))
        + Tube(Teal, [0.04, 0.018], [(0, 0, 0.2), (0, 0.02, 1.7), RodTip])
        + (Cylinder(Steel, 0.11, 0.14) + Rod(Ink, 0.025, (0.06, 0.14, 0), (0.06, 0.24, 0)))
            .TurnZ(90)
            .At(0.07, -0.14, 0.1)
        + Torus(Brass, 0.045, 0.014).TurnX(90).At(0, -0.04, 0.9).Repeat(3, (0, -0.005, 0.6));

    /// <summary>
    /// The shaft stops at (0, -1.25, 1.15), just short of the coil's centre, so a moved
    /// DetectorCoil needs a new last point here.
    /// </summary>
    private static Shape Detector() =>
        Tube(Steel, 0.04, [(0, 0.2, -0.25), (0, 0, 0), (0, -0.3, 0.35), (0, -1.25, 1.15)])
        + Rod(Ink, 0.065, (0, 0.1, -0.12), (0, -0.1, 0.12))
        + (Box(Mustard, 0.3, 0.16, 0.3) + Box(Mint, 0.2, 0.02, 0.16, 0.01).Up(0.16)).TurnX(-20).At(0, -0.24, 0.38)
        + (Torus(Mustard, 0.33, 0.07) + Cylinder(Slate, 0.3, 0.04)).At(DetectorCoil);
}
