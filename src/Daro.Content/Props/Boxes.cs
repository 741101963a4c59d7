/*
 * Registers two boxes that share one construction and differ in shape, tag and item type.
 * Delivered prepares the model and its bounds once, then returns a delegate that makes a root with
 * collider, body and item, and hangs the model beneath it.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>The boxes in which shopping and new pets arrive. Both drop to the ground and are opened with a tap.</summary>
internal sealed class Boxes : IResourceSource
{
    public void Register(ResourceIndex index)
    {
        index.AddModel(
            "Prefabs/CargoBox",
            () => Delivered("CargoBox", InteractiveItemType.CargoBox, Tags.CargoBox, Parcel())
        );
        index.AddModel(
            "Prefabs/PetBox",
            () => Delivered("PetBox", InteractiveItemType.PetBox, Tags.HouseItem, Carrier())
        );
    }

    private static Func<Node> Delivered(string name, InteractiveItemType type, string tag, Shape shape)
    {
        var model = Blueprints.Solid("Model", shape);
        // Taken from the shape itself, so the collider follows when the shape changes. That holds
        // only while the model is added to the root without an offset.
        var bounds = shape.Bounds;
        return () =>
        {
            // Leaving out the player's layer lets the player walk through a box, while it still
            // lands on the ground.
            var body = new RigidBody { Drag = 1, CollidesWith = LayerMask.All.Without(Layers.Player) };
            var root = new Node(
                name,
                new BoxCollider(bounds),
                body,
                new InteractiveItem { Type = type, OnHouseGround = false }
            )
            {
                Tag = tag,
                Layer = Layers.Interactive,
            };
            if (type == InteractiveItemType.CargoBox)
                root.Add(new CargoBoxController());
            root.AddChild(model());
            return root;
        };
    }

    /// <summary>
    /// The tape ends .02 above the flaps and .015 beyond their ends, and the labels stand .005 off
    /// the sides, so that no two faces share a plane and flicker.
    /// </summary>
    private static Shape Parcel() =>
        Box(Oak, 1.6, 1.2, 1.4, .06)
        + Box(Oak.Lighter(.12f), 1.64, .07, .7, .03).At(0, 1.17, .36).MirrorZ()
        + Box(Sand, 1.67, .42, .3, .02).Up(.84)
        + (Quad(Snow, .62, .42) + Quad(Road, .4, .04).At(0, 0, -.004).Row(3, (0, .1, 0))).At(.3, .55, -.705).Ring(2)
        + Flat(Coral, Outlines.Heart(.36)).At(-.42, .55, -.705).Ring(2);

    private static Shape Carrier() =>
        Box(Mint, 1.8, 1.25, 1.5, .1)
        + Extrude(Coral, Outlines.Triangle(1.7, .6), 1.95).TurnY(90).Up(1.5)
        + Torus(Cream, .3, .06).TurnX(90).Up(1.8)
        + (Flat(Ink, Curves.Oval(.17, .17, 8)).At(0, 1, 0).Row(5, (.3, 0, 0)) + Outlines.Paw(Cream, .62).Up(.42))
            .At(0, 0, -.755)
            .Ring(2)
        + Outlines.Paw(Cream, .7).At(0, .6, -.905).TurnY(90).Ring(2);
}
