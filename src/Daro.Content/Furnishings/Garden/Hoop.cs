/*
 * Builds a basketball hoop whose visible body, moving net and colliders are made separately and
 * joined when the piece is fitted out. Design models the post, board and rim as one body, while
 * the net is its own node so that a clip can stretch it. Solids adds the collision shapes, and
 * RimCentre and RimRadius keep body, net and colliders aligned.
 */
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>The basketball hoop. Its board and rim are solid, so that a ball bounces off them.</summary>
internal sealed class Hoop : FurnitureRange
{
    private const double RimRadius = .8;
    private const int RimBeads = 16;

    private static readonly Vector3 RimCentre = new(0, 5.2f, -1);

    protected override void Define() => Add("BasketballHoop", Design);

    private static Piece Design()
    {
        var board = Box(Snow, 3.6, 2.4, .16, .08).At(0, 4.75, 0);
        var body =
            Box(Navy, 1.7, .4, 1.7, .15).At(0, 0, .9)
            + Tube(Steel, .12, [(0, .3, .9), (0, 4.6, .9), (0, 5.5, .6), (0, 5.7, .1)], 2)
            + Cylinder(Coral, .24, 2.2, .1).At(0, .4, .9)
            + board
            + Marking(3.3, 2.1).Up(5.95)
            + Marking(1.3, .95).Up(5.75)
            + Torus(Tangerine, RimRadius, .055, 20).At(RimCentre)
            + Box(Tangerine, .4, .2, .2).At(0, 5.08, -.14);
        // Modelled about the origin and then placed at the rim, so scaling the node stretches the
        // net downwards from the ring.
        var net = Blueprints
            .Solid(
                "Rim",
                Tube(Snow, .022, [(0, 0, RimRadius), (.3, -.5, .52), (.42, -1.05, .2)], 1, 4).MirrorX().Ring(9)
            )
            .At(RimCentre);
        // The volume covers only the foot and post, z .05 to 1.75, and leaves the ground under the
        // rim out of it.
        return (
            Piece.Standing(body) with
            {
                Type = InteractiveItemType.Basketball,
                Volume = new(new(-.85f, 0, .05f), new(.85f, 7, 1.75f)),
            }
        )
            .Offering(CharacterActions.Basketball, new Spot(0, 0, -7))
            .Fit(root =>
            {
                var swishing = root.AddChild(net());
                var swish = Clip.Once(
                    "BasketballGoal",
                    .7f,
                    (_, t) =>
                    {
                        // Three half waves that fade out: the net's scale is 1.375 at t 1/6, .775
                        // at t 1/2, and back to 1 at t 1, so Idle follows without a jump.
                        float pull = float.SinPi(3 * t) * (1 - t);
                        swishing.LocalScale = new Vector3(1, 1 + .45f * pull, 1);
                    }
                );
                root.Add(new Animator(Clip.Still("Idle"), swish.Then("Idle")));
                root.Add(new Furniture());
                root.AddChild(Solids(board.Bounds));
            });
    }

    private static Shape Marking(double width, double height) =>
        (
            Quad(Coral, width, .1).Up(height / 2 - .05).MirrorY()
            + Quad(Coral, .1, height).At(width / 2 - .05, 0, 0).MirrorX()
        ).At(0, 0, -.085);

    private static Node Solids(Bounds board)
    {
        var node = new Node("BasketballBoard", new BoxCollider(board)) { Layer = Layers.IgnoreRaycast };
        // Sixteen small spheres, 22.5 degrees apart, trace the rim and leave its middle open for
        // the ball.
        for (int bead = 0; bead < RimBeads; bead++)
            node.Add(
                new SphereCollider
                {
                    Center = RimCentre + Rotations.Yaw(360f * bead / RimBeads).Rotate(Vector3.UnitZ) * (float)RimRadius,
                    Radius = .06f,
                }
            );
        return node;
    }
}
