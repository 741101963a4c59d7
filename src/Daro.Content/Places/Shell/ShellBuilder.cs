/*
 * Assembles a home's shell as nodes under its root: floors, full-height walls, low walls and
 * doors. The constructor already adds the group nodes, so one builder serves one home and Build is
 * meant to run once. Build takes the walls derived from the same plan, since materials are looked
 * up by the plan's names. Inner walls have a full version and a low one that starts inactive;
 * outer walls are split into a permanent stub and an upper part registered with the Cutaway.
 * Colliders are kept per wall, while low meshes are merged.
 */
using Daro.Engine.Geometry;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Content.Places;

/// <summary>Builds the floors, walls and doors of a floor plan under a home's root.</summary>
internal sealed class ShellBuilder(FloorPlan plan, Node home)
{
    /// <summary>How far a face's collider stands out of the wall, so that a tap finds the face first.</summary>
    private const double FaceDepth = .02;

    /// <summary>
    /// How far the trigger boxes reach from the shut leaf on either side.
    /// </summary>
    private const double DoorReach = 1.9;

    /// <summary>
    /// Surfaces with the same material name share one Material. A wall with a room from another
    /// plan would fail at the lookup.
    /// </summary>
    private readonly Dictionary<string, Material> paints = plan.StockTextures()
        .ToDictionary(stock => stock.Key, stock => new Material(stock.Key) { BaseTexture = stock.Value });

    private readonly Material trim = new("trim");
    private readonly Material glass = new("glass") { Transparent = true };
    private readonly Node grounds = home.AddChild(new Node(House.GroundsName));
    private readonly Node highWalls = home.AddChild(new Node(House.HighWallsName));
    private readonly Node lowWalls = home.AddChild(new Node(House.LowWallsName) { Active = false });
    private readonly Node stubs = home.AddChild(new Node(House.StaticWallsName));

    public void Build(IReadOnlyList<Wall> walls)
    {
        foreach (var room in plan.Rooms)
            AddFloor(room);

        // Only outer walls are registered, each with the direction it faces.
        var cutaway = highWalls.Add(new Cutaway());
        foreach (var wall in walls)
        {
            var standing = AddHighWall(wall);
            if (!wall.IsInner)
                cutaway.Add(standing, wall.Outward);
            // A lowered wall between rooms hides the floor behind it from a click as a stub does, while it is shown.
            AddStubColliders(wall.IsInner ? lowWalls : stubs, wall);
            foreach (var (opening, along) in wall.Holes.Where(hole => hole.Opening.IsWalkedThrough))
                AddDoorway(wall, opening, along);
        }
        AddLowWalls(lowWalls, [.. walls.Where(wall => wall.IsInner)]);
        AddLowWalls(stubs, [.. walls.Where(wall => !wall.IsInner)]);
    }

    private static string MaterialOf(Room? side) => side?.WallMaterial ?? FloorPlan.OutsideMaterial;

    /// <summary>
    /// The node carries the material's name, and its PlacePaint is told whether it is ground.
    /// AddFloor renames its node afterwards.
    /// </summary>
    private static Node Paintable(string material, int layer, IEnumerable<Bounds> boxes) =>
        new(material, [new PlacePaint(material, layer == Layers.Ground), .. boxes.Select(box => new BoxCollider(box))])
        {
            Layer = layer,
        };

    private void AddFloor(Room room)
    {
        // Texture coordinates come from position rather than from the room's corner, so a pattern
        // runs on unbroken between rooms.
        var surface = Blocks
            .Tile(Color.White, room.Area, FloorPlan.FloorHeight)
            .Wrap(point => (point.X / Masonry.TextureSize, point.Z / Masonry.TextureSize));
        var floor = grounds.AddChild(
            Paintable(room.FloorMaterial, Layers.Ground, [room.Area.Floor(FloorPlan.FloorHeight)])
        );
        floor.Name = $"Ground {room.Name}";
        floor.Add(new MeshRenderer(surface.ToMesh(), paints[room.FloorMaterial]) { Shadows = ShadowCasting.Off });
    }

    /// <summary>An inner wall stands on the floor, and an outer one on its stub.</summary>
    private Node AddHighWall(Wall wall)
    {
        const double Half = Wall.Thickness / 2;
        // Starting an outer wall at .9, where its stub ends, keeps the two from overlapping.
        double bottom = wall.IsInner ? 0 : Wall.LowHeight;
        // These boxes span -.23 to .23 across the wall, inside the room faces' colliders, which
        // reach .25.
        var node = highWalls.AddChild(
            Paintable(
                FloorPlan.OutsideMaterial,
                Layers.Wall,
                wall.Boxes(Wall.Height, -Half + FaceDepth, Half - FaceDepth)
            )
        );
        node.Add(new MeshRenderer(Masonry.High(wall, bottom, plan.Curtains).Transform(wall.ToWorld).ToMesh(), trim));
        if (Masonry.Glass(wall) is { IsEmpty: false } panes)
            node.Add(new MeshRenderer(panes.Transform(wall.ToWorld).ToMesh(), glass) { Shadows = ShadowCasting.Off });

        foreach (var (room, sign) in wall.Sides)
        {
            // Min and Max keep the range ascending for either sign: -1 gives -.25 to 0, and 1
            // gives 0 to .25.
            var boxes = wall.Boxes(Wall.Height, Math.Min(0, sign * Half), Math.Max(0, sign * Half));
            // An outside face needs no child, because the wall's node already carries the outside
            // material and colliders.
            var face = room is null ? node : node.AddChild(Paintable(room.WallMaterial, Layers.InsideWall, boxes));
            face.Add(
                new MeshRenderer(Masonry.Face(wall, sign, bottom, Wall.Height).ToMesh(), paints[MaterialOf(room)])
            );
        }
        // Must follow the loop above, or the room faces added there would miss the tag.
        if (wall.IsInner)
            node.SelfAndDescendants().ForEach(part => part.Tag = Tags.InsideWall);
        return node;
    }

    private static void AddStubColliders(Node parent, Wall wall)
    {
        // Gives .24, between the standing wall's own boxes at .23 and its room faces at .25, so
        // the surfaces do not coincide.
        const double Half = Wall.Thickness / 2 - FaceDepth / 2;
        foreach (var (room, sign) in wall.Sides)
        {
            var boxes = wall.Boxes(Wall.LowHeight, Math.Min(0, sign * Half), Math.Max(0, sign * Half));
            parent.AddChild(Paintable(MaterialOf(room), Layers.Wall, boxes));
        }
    }

    /// <summary>Low walls are never hidden one by one, so they are merged.</summary>
    private void AddLowWalls(Node parent, Wall[] walls)
    {
        if (walls.Length == 0)
            return;
        // Trim is built in each wall's own space and moved into the world before merging. The
        // faces below come from Masonry already in the world and must not be transformed again.
        var bodies = walls.Select(wall =>
            (Masonry.Low(wall) + OuterTrim(wall).If(!wall.IsInner)).Transform(wall.ToWorld)
        );
        parent.Add(new MeshRenderer(Shapes.Group(bodies).ToMesh(), trim));
        // Grouping by material gives one mesh per paint, however many walls share it.
        var faces =
            from wall in walls
            from side in wall.Sides
            group Masonry.Face(wall, side.Sign, 0, Wall.LowHeight) by MaterialOf(side.Room);
        foreach (var painted in faces)
            parent.Add(new MeshRenderer(Shapes.Group(painted).ToMesh(), paints[painted.Key]));

        // Outer doorways get their casing here, as Masonry.High adds it only to inner walls. It
        // therefore stays when the upper wall is hidden.
        static Shape OuterTrim(Wall wall) =>
            Masonry.Footing(wall)
            + Shapes.Group(
                wall.Holes.Where(hole => hole.Opening.IsWalkedThrough)
                    .Select(hole => Joinery.Casing(hole.Opening).At(hole.Along, 0, 0))
            );
    }

    private void AddDoorway(Wall wall, Opening opening, double along)
    {
        // Reaches one unit to either side of the wall's middle and is .1 narrower than the opening
        // at each edge.
        var passage = Area.Around(along, 0, opening.Width - .2, 2).Between(0, opening.Head).Transformed(wall.ToWorld);
        home.AddChild(Volumes.KeptFree([passage]));
        if (opening.Kind != OpeningKind.Door)
            return;

        // The hinge turns within a frame of its own, where a heading of zero is shut. Inner doors go with their walls.
        double width = opening.Width - .2;
        // The hinge sits half a leaf before the opening's middle. For a door of 2.8 the leaf is
        // 2.6 wide, which leaves .1 at each side.
        var hinge = Vector3.Transform((Xyz)(along - width / 2, 0, 0), wall.ToWorld);
        // The leaf reaches along +Z, so a quarter turn more than the wall's heading lays it along
        // the wall when shut.
        var frame = new Site(hinge.X, hinge.Z, wall.Heading + 90, hinge.Y).Mark("Doorway");
        (wall.IsInner ? highWalls : home).AddChild(frame).AddChild(BuildDoor(width, isFront: !wall.IsInner));
    }

    private Node BuildDoor(double width, bool isFront)
    {
        // The node's origin is the hinge. The obstacle covers the shut leaf and starts disabled,
        // and the two triggers lie on opposite sides of it, .3 short of either end.
        var door = new Node(
            "Door",
            new Door { HouseDoor = isFront, InverseDirection = true },
            new NavObstacle(new Area(-.1, 0, .1, width).Between(0, Opening.DoorHeight)) { Enabled = false },
            new BoxCollider(new Area(-DoorReach, .3, -.1, width - .3).Between(0, 3)) { IsTrigger = true },
            new BoxCollider(new Area(.1, .3, DoorReach, width - .3).Between(0, 3)) { IsTrigger = true }
        )
        {
            Tag = Tags.Door,
            Layer = Layers.IgnoreRaycast,
        };
        var leaf = Joinery.Leaf(width, isFront ? plan.Accent : Palette.Birch, glazed: isFront);
        // The leaf is a child so that its tag can differ from the door's. An inner leaf shares the
        // inner walls' tag, and the front door's stays empty.
        door.AddChild(new Node("Leaf", new MeshRenderer(leaf.ToMesh(), trim)) { Tag = isFront ? "" : Tags.InsideWall });
        return door;
    }
}
