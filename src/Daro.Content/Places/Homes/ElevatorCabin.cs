/*
 * Makes the loft's elevator in two parts: Shaft gives the fixed walls, lining and roof as a prop,
 * and Build gives the working node with its trigger, doors, animation and chime. Both measure from
 * the doorway, so they fit together only at the same site and heading. Build hangs two copies of
 * one door leaf, and a single run of the trip clip opens and shuts them.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The loft's elevator. Its origin is in the doorway, and the cabin lies behind it towards +Z.</summary>
internal static class ElevatorCabin
{
    public const double Width = 5.4;
    public const double Depth = 5.4;

    private const double DoorWidth = 2;
    private const double Height = 6.4;

    /// <summary>The share of a trip that the doors take to slide.</summary>
    private const float SlideShare = .14f;

    private static readonly Func<Node> Leaf = Blueprints.Solid("Leaf", DoorLeaf());

    /// <summary>The walls and roof round it.</summary>
    public static Prop Shaft()
    {
        // Half a wall is added to half the depth, so the cabin starts behind the wall that holds
        // the doorway.
        const double Middle = Depth / 2 + Wall.Thickness / 2;
        var clay = Color.Hex(0xD98F78);
        // The back is one thickness wider than the cabin so that it closes the corners. At .4 the
        // sides reach out to 2.9, and 5.4 + .4 spans the 5.8 between their outer faces.
        Shape Course(Color color, double thickness, double height) =>
            Block(color, thickness, height, Depth).At(Width / 2, 0, Middle).MirrorX()
            + Block(color, Width + thickness, height, thickness).At(0, 0, Middle + Depth / 2);
        var walls =
            Course(clay, .4, Height)
            + Course(Stone, .56, .6)
            + Course(clay.Lighter(.35f), .5, .16).Up(1.8).Repeat(3, (0, 1.25, 0));
        var lining =
            Block(Brass, Width - .5, Height - .4, .1).At(0, 0, Middle + Depth / 2 - .3)
            + Block(Wine, Width, FloorPlan.FloorHeight - .01, Depth + .2).At(0, 0, Middle);
        var roof =
            Box(Cream, Width + .9, .45, Depth + .3, .1).At(0, Height, Middle + .3)
            + Block(clay, Width, 1.5, .3).At(0, Height - 1.5, .42)
            + Block(Steel, 2, .9, 2).At(0, Height + .4, Middle);
        return new Prop(walls + lining + roof)
        {
            Solids =
            [
                new Area(-Width / 2 - .2, 0, -Width / 2 + .2, Depth).Between(0, Height),
                new Area(Width / 2 - .2, 0, Width / 2 + .2, Depth).Between(0, Height),
            ],
            Lamps = [new Vector3(0, 4, 1)],
        };
    }

    public static Node Build()
    {
        // The trigger reaches 3 units out in front of the doorway and 1 unit into the cabin.
        var node = new Node(
            "Elevator",
            new BoxCollider(new Area(-DoorWidth, -3, DoorWidth, 1).Between(0, 3)) { IsTrigger = true }
        )
        {
            Tag = Tags.Elevator,
            Layer = Layers.IgnoreRaycast,
        };
        Node[] leaves = [node.AddChild(Leaf()), node.AddChild(Leaf())];
        // The nearer end of the trip sets the opening. At t = .07 the share is .5 before easing,
        // from .14 to .86 it is held at 1, and at t = 1 it is back to 0, ready for Idle.
        var trip = Clip.Once(
            Elevator.ClipName,
            Elevator.TripSeconds,
            (_, t) => Slide(Ease.InOut(MathF.Min(1, MathF.Min(t, 1 - t) / SlideShare)))
        );
        var chime = node.Add(new AudioSource { Clip = Resources.Require<AudioClip>("Sounds/Effects/elevator") });
        node.Add(new Elevator(node.Add(new Animator(Clip.Still("Idle"), trip.Then("Idle"))), chime));
        // Shuts the doors before any trip has played, as both leaves are added at the same spot.
        Slide(0);
        return node;

        void Slide(float open)
        {
            // A leaf's middle is 1 from the centre when shut and 2.84 when open. As a leaf is 1.97
            // wide, the shut pair keeps a gap of .03.
            float aside = (float)DoorWidth * (.5f + .92f * open);
            (leaves[0].LocalPosition, leaves[1].LocalPosition) = (Vector3.UnitX * -aside, Vector3.UnitX * aside);
        }
    }

    private static Shape DoorLeaf()
    {
        var inlay =
            Quad(Brass.Shaded(.2), 1.3, 3.6)
            + Quad(Butter, 1.1, 3.4).At(0, 0, -.005)
            + Flat(Brass, Curves.Star(4, .5, .17)).At(0, .5, -.01);
        return Box(Brass, DoorWidth - .03, Opening.DoorHeight, .16, .03) + inlay.At(0, 2.3, -.085);
    }
}
