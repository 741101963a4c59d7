using Daro.Engine.Geometry;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Content.Furnishings;

internal sealed partial record Piece
{
    /// <summary>How far the placement box keeps inside the model, so that neighbours on the grid may touch.</summary>
    private const float Inset = .07f;

    /// <summary>How far the placement box reaches into the wall or top that holds the piece.</summary>
    private const float Grip = .06f;

    private const float TopThickness = .1f;

    /// <summary>The most that ornaments and rims rise above a top that still counts as the piece's own top.</summary>
    private const float Clutter = .75f;

    /// <summary>Makes the meshes, and returns what builds a copy of the piece from them.</summary>
    public Func<Node> Bake(string name, bool colourable = false)
    {
        var tint = colourable
            ? Tint ?? throw new InvalidOperationException($"{name} has no colour to change.")
            : (Color?)null;
        var model = tint is { } color ? Swatches.Tintable(Body, color) : Blueprints.Solid("Model", Body);
        var volume = Volume ?? Body.Bounds;

        // The meshes hold all that is drawn, so the copies keep the design without its shape, which is large.
        return (this with { Body = Shape.Empty }).Copier(name, volume, model, tint);
    }

    private Func<Node> Copier(string name, Bounds volume, Func<Node> model, Color? tint) =>
        () =>
        {
            var root = new Node(name, new BoxCollider(TapBox(volume)) { IsTrigger = true })
            {
                Tag = Tags.HouseItem,
                Layer = Layers.Interactive,
            };
            var item = root.Add(NewItem());
            if (tint is { } original)
                Swatches.Offer(item, original);
            root.AddChild(model());
            AddRoom(root, volume);
            foreach (var fitting in Fittings)
                fitting(root);
            return root;
        };

    private static Node Trigger(string name, int layer, Bounds box) =>
        new(name, new BoxCollider(box) { IsTrigger = true }) { Layer = layer };

    private static Bounds Between(Bounds box, float bottom, float top) =>
        new(box.Min with { Y = bottom }, box.Max with { Y = top });

    private static Bounds Narrowed(Bounds box)
    {
        var inset = Vector3.Min(new Vector3(Inset, 0, Inset), box.Size / 4);
        return new Bounds(box.Min + inset, box.Max - inset);
    }

    private InteractiveItem NewItem() =>
        new()
        {
            Type = Type,
            InteractiveWithAnims = ActionList(),
            OnHouseGround = Placement is Placement.Floor or Placement.Tabletop or Placement.Flooring,
            OnFurniture = Placement is Placement.Tabletop,
            OnWall = Placement is Placement.Wall,
            OnSnap = SnapsTo != SnapGroup.None,
            MoveWithSnap = SnapsTo != SnapGroup.None,
            SnappableToGroup = SnapsTo,
            RotatableHalf =
                Type is InteractiveItemType.Chair || Placement is Placement.Tabletop || Offers(CharacterActions.Sit),
        };

    private List<CharacterActions> ActionList()
    {
        var list = new List<CharacterActions>(Actions.Length);
        foreach (var action in Actions)
            list.Add(action);
        return list;
    }

    private bool Offers(CharacterActions wanted)
    {
        foreach (var action in Actions)
        {
            if (action == wanted)
                return true;
        }
        return false;
    }

    private void AddRoom(Node root, Bounds volume)
    {
        // Other pieces may stand on a rug, so its box is on a layer that their placement test does not see.
        int layer = Placement == Placement.Flooring ? Layers.IgnoreRaycast : Layers.FurnitureCollide;
        root.AddChild(Trigger(InteractiveItem.EditColliderName, layer, PlacementBox(volume)));
        foreach (var top in Tops)
            root.AddChild(
                Trigger(
                    InteractiveItem.GroundName,
                    Layers.FurnitureGround,
                    Narrowed(Between(top, top.Max.Y - TopThickness, top.Max.Y))
                )
            );

        bool inTheWay =
            Placement is Placement.Floor or Placement.Fixed || (Placement == Placement.Tabletop && volume.Size.Y > 1);
        if (inTheWay && !Walkable)
            root.Add(new NavObstacle(Narrowed(volume)));
    }

    private Bounds PlacementBox(Bounds volume)
    {
        // It ends under the piece's top, so that something standing there may overhang the next counter.
        float top = OwnTop(volume) - TopThickness ?? volume.Max.Y;
        var box = Narrowed(volume);
        return Placement switch
        {
            Placement.Wall => new Bounds(
                box.Min,
                new Vector3(box.Max.X, MathF.Max(top, box.Min.Y + TopThickness), Grip)
            ),
            Placement.Tabletop => Between(box, -Grip, top),
            _ => Between(box, Grip, MathF.Max(top, 2 * Grip)),
        };
    }

    /// <summary>The box that takes taps. It leaves clear whatever stands on the piece, so that can be tapped too.</summary>
    private Bounds TapBox(Bounds volume)
    {
        // Under the floor, a rug can be picked up while a tap on it still sends the character there.
        if (Placement == Placement.Flooring)
            return Between(volume, -.2f, -Grip);
        if (Tops.Length == 0)
            return volume;
        if (Tops.Length == 1 && OwnTop(volume) is { } top && top - volume.Min.Y > .5f)
            return Between(volume, volume.Min.Y, top);
        return volume with { Min = volume.Min with { Z = volume.Max.Z - TopThickness } };
    }

    private float? OwnTop(Bounds volume)
    {
        var highest = float.NegativeInfinity;
        foreach (var top in Tops)
            highest = MathF.Max(highest, top.Max.Y);
        return Tops.Length > 0 && volume.Max.Y - highest < Clutter ? highest : null;
    }
}
