/*
 * Makes desks and the computers that go on them. Workstation and Computer only add steps with Fit;
 * these run for each copy, after its InteractiveItem is on the root, which AddSnapPoint relies on.
 * A desk's two points name a snap group, and a computer carries the matching SnapsTo.
 */
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using Daro.Engine.Physics;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed partial record Piece
{
    /// <summary>From a desk's front edge to the middle of its chair, before the chair is drawn in.</summary>
    private const double ChairDistance = 1.45;

    /// <summary>
    /// Made once, so the arrows of all snap points share one mesh.
    /// </summary>
    private static readonly Func<Node> SnapArrow = Blueprints.Glowing(
        "Pointer",
        Cone(Lawn, 0, .34, .45) + Cylinder(Lawn, .15, .4).Up(.45)
    );

    /// <summary>A desk, with points for a computer on its top and a chair before it.</summary>
    public Piece Workstation(double height, double frontEdge) =>
        As(InteractiveItemType.Table)
            .Fit(root =>
            {
                // The computer's point is added first, so it comes before the chair's in the
                // item's SnapPoints.
                var computer = AddSnapPoint(
                    root,
                    "PC",
                    SnapGroup.PC,
                    InteractiveItemType.Computer,
                    new Spot(0, height, 0)
                );
                // The front is towards negative Z: a front edge at -.5 puts the chair at -1.95.
                var chair = AddSnapPoint(
                    root,
                    "Chair",
                    SnapGroup.Chair,
                    InteractiveItemType.Chair,
                    new Spot(0, 0, frontEdge - ChairDistance, Poses.FacingOut)
                );
                (computer.RelatedSnapPoint, chair.RelatedSnapPoint) = (chair, computer);
            });

    /// <summary>A computer for a desk; <paramref name="screen"/> lights up while it is used.</summary>
    public static Piece Computer(Shape body, Shape screen)
    {
        // Built outside the Fit step, so that copies share the screen's mesh.
        var display = Blueprints.Pictured("Screen", screen, null, glow: 1);
        return new Piece(body, Placement.Desk) { Type = InteractiveItemType.Computer, SnapsTo = SnapGroup.PC }
            .Offering(CharacterActions.Game)
            .Offering(CharacterActions.Chat)
            .Fit(root =>
            {
                // The same node goes to Furniture twice, as the object to show and through its
                // renderer.
                var shown = AddHidden(root, display);
                root.Add(
                    new Furniture
                    {
                        Sound = SoundOf("computer"),
                        ShowObject = shown,
                        MeshRenderer = shown.Get<MeshRenderer>(),
                    }
                );
            });
    }

    private static SnapPoint AddSnapPoint(Node root, string name, SnapGroup group, InteractiveItemType takes, Spot spot)
    {
        var item = root.Get<InteractiveItem>();
        // The trigger, arrow and SnapPoint all hang on this node, so they follow the spot's place
        // and heading.
        var node = root.AddChild(spot.ToNode(name));
        node.Layer = Layers.SnapPoint;
        // Centred at .3 with a height of .6, the box rests on the point.
        node.Add(
            new BoxCollider
            {
                Center = new(0, .3f, 0),
                Size = new(1.8f, .6f, 1.8f),
                IsTrigger = true,
            }
        );

        var arrow = AddHidden(node, SnapArrow);
        // The arrow moves between .3 and .7; a whole sine turn ends where it began, so the loop
        // has no jump.
        arrow.Add(
            new Animator(
                Clip.Loop(
                    "Bob",
                    1,
                    (pointer, t) => pointer.LocalPosition = Vector3.UnitY * (.5f + .2f * float.SinPi(2 * t))
                )
            )
        );
        var point = node.Add(
            new SnapPoint
            {
                SnappableGroup = group,
                SnappableInteractiveItemType = takes,
                ParentInteractiveItem = item,
                Arrow = arrow,
            }
        );
        // The link goes both ways: the point knows its item, and the item lists the point.
        item.SnapPoints.Add(point);
        return point;
    }
}
