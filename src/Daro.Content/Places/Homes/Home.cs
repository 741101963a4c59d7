/*
 * Turns a subclass's plan and landscape into a playable home. Register only files recipes in the
 * index; the work starts when a template is built. Build then reads the plan, adds the baked
 * scenery, the ground and the fixtures, and hands their nodes to one House component. The plan and
 * the scenery are each made once, on first use, and shared by later builds. Baking the scenery
 * reads the plan, so Plan must not ask for the scenery.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>A place to live in. A subclass gives its plan, its scenery and the things in it that can be used.</summary>
internal abstract class Home : IResourceSource
{
    /// <summary>
    /// How far the dust ground is drawn in from the edges of a room.
    /// </summary>
    private const double DustMargin = 1.2;

    private readonly Lazy<HomePlan> plan;
    private readonly Lazy<SceneryModel> scenery;

    protected Home(int houseId)
    {
        HouseId = houseId;
        // Plan and Landscape belong to the subclass, so they are put off until first use; called
        // here, they would run before the subclass's constructor body.
        plan = new(Plan);
        scenery = new(() => Scenery.Bake(LayOut));
    }

    public int HouseId { get; }

    public void Register(ResourceIndex index)
    {
        // Single throws unless exactly one row has this id, so a home needs its row in the
        // database before it is registered.
        var row = CommonDatabase.Instance.Houses.Single(house => house.Id == HouseId);
        index.AddTemplate(House.Folder + row.TemplatePath, () => Build(row.Key));
        string picture = $"UI/Houses/{row.Key}";
        index.Add<Sprite>(picture, () => new ModelSprite(row.Key + "-picture", Diorama, new Framing(55, 24)));
    }

    /// <summary>The home from outside, on ground 26 units square, for its picture and the town map.</summary>
    public abstract Prop Likeness();

    protected abstract HomePlan Plan();

    protected abstract void Landscape(Scenery scenery);

    protected virtual void Equip(Fixtures fixtures) { }

    /// <summary>
    /// The array is filled at once, which adds the waypoints to the parent in the order of travel.
    /// </summary>
    private static Node[] Route(Node parent, IEnumerable<Site> sites) =>
        [.. sites.Select(site => parent.AddChild(site.Mark("Waypoint")))];

    private static NPCPath StreetPath(Node root, NPCType type, Site[] sites)
    {
        var node = root.AddChild(new Node($"{type}Path"));
        return node.Add(new NPCPath(type, Route(node, sites)));
    }

    private static CargoPath Delivery(Node root, Site[] sites)
    {
        var nodes = Route(root.AddChild(new Node("CargoPath")), sites);
        // The stop is the last waypoint but one: of start, stop and end it is the second. A route
        // with fewer than two sites would throw here.
        return new CargoPath(nodes, nodes[^2]);
    }

    /// <summary>A lazy S over the roof, timed so that she is overhead when she laughs.</summary>
    private static IEnumerable<Site> WitchFlight(Site centre)
    {
        (double X, double Z)[] bends =
        [
            (-75, 60),
            (-35, 48),
            (0, 42),
            (26, 26),
            (27, 2),
            (8, -8),
            (-14, -8),
            (-42, -2),
            (-85, 10),
        ];
        // The bends are offsets from the home's centre, but the height is a fixed 13. Around a
        // centre at (16.5, -19) the flight starts at (-58.5, 41).
        return bends.Select(bend => new Site(centre.X + bend.X, centre.Z + bend.Z, Y: 13));
    }

    private Node Diorama()
    {
        // The lawn's top is at -.02, just under the likeness, so flat things at height 0 do not
        // share its plane. The final lift of 2.2 brings the underside of the base to 0.
        var turf =
            Shapes.Box(Palette.Lawn, 27, 1, 27, .5).Up(-1.02) + Shapes.Box(Palette.Walnut, 26, 1.6, 26, .5).Up(-2.2);
        return Blueprints.Solid("Diorama", (turf + Likeness().Body).Up(2.2))();
    }

    private void LayOut(Scenery draft)
    {
        // The rooms are made known to the draft before Landscape places anything. A home without
        // rooms skips this.
        foreach (var room in plan.Value.Rooms?.Rooms ?? [])
            draft.KeepInSight(room.Area.Grown(Wall.Thickness));
        Landscape(draft);
    }

    private Node Build(string name)
    {
        var layout = plan.Value;
        var root = new Node(name);
        root.AddChild(scenery.Value.Build());
        AddGround(root);
        var fixtures = new Fixtures(root.AddChild(new Node("Fixtures")));
        // Must run before the House is made, since Beds and Elevator are read from the fixtures
        // just once and would still be null.
        Equip(fixtures);

        // The initializer also builds: its lines add children to the root in the order written.
        // Optional parts of the plan become null or an empty list, except that a missing tutorial
        // point falls back to the entrance.
        root.Add(
            new House
            {
                EnterSpawnPoint = root.AddChild(layout.Entrance.Mark("EnterSpawnPoint")),
                JobSpawnPoint = root.AddChild(layout.JobPoint.Mark("JobSpawnPoint")),
                NPCSpawnPoint = root.AddChild(layout.VisitorPoint.Mark("NPCSpawnPoint")),
                CharacterTutorialSpawnPoint = root.AddChild(
                    (layout.TutorialPoint ?? layout.Entrance).Mark("TutorialSpawnPoint")
                ),
                HouseItemsParent = root.AddChild(layout.Centre.Mark("HouseItems")),
                PredefinedItemsParent = root.AddChild(BuildFurnishings()),
                Pinboard = layout.Pinboard is { } board ? root.AddChild(board.Put(FixedItems.Pinboard())) : null,
                LightShafts = root.AddChild(BuildDayAndNight()),
                CeilingLamps = [.. layout.Rooms?.Rooms.Select(room => CeilingLamp(root, room.Area)) ?? []],
                DustGround = layout.Rooms is { } rooms ? root.AddChild(BuildDustGround(rooms)) : null,
                CameraMinBounds = layout.Camera.MinBounds,
                CameraMaxBounds = layout.Camera.MaxBounds,
                ZoomRange = layout.Camera.ZoomRange,
                MaterialStockTextures = layout.Rooms?.StockTextures() ?? [],
                AudioSource = root.Add(new AudioSource()),
                CargoPaths = layout.DeliveryRoute is { } delivery ? [Delivery(root, delivery)] : [],
                NpcPaths =
                [
                    .. layout.CarRoutes.Select(route => StreetPath(root, NPCType.Car, route)),
                    .. layout.WalkRoutes.Select(route => StreetPath(root, NPCType.Character, route)),
                ],
                WitchPath = Route(root.AddChild(new Node("WitchPath")), WitchFlight(layout.Centre)),
                StaticInteractiveItems = fixtures.Items,
                StaticNPCs = fixtures.Neighbours,
                FarmSlotParent = fixtures.Beds,
                Elevator = fixtures.Elevator,
            }
        );
        return root;
    }

    private void AddGround(Node root)
    {
        var layout = plan.Value;
        // One set of walls serves both the visible shell and the barriers, so people are stopped
        // where a wall is seen.
        var walls = layout.Rooms?.Walls() ?? [];
        if (layout.Rooms is { } rooms)
            new ShellBuilder(rooms, root).Build(walls);

        var floors = layout.Rooms?.Rooms.Select(room => room.Area.Floor(FloorPlan.FloorHeight)) ?? [];
        var barriers = walls.SelectMany(wall => wall.Boxes(Wall.Height)).Concat(scenery.Value.Solids);
        // Room floors are added to the walkable ground here because a plan's Walkable covers only
        // the ground outside.
        root.Add(new NavMeshCreator(new([.. layout.Walkable, .. floors], [.. barriers])));

        root.AddChild(Volumes.Land(layout.Walkable));
        if (layout.Garden is not { } garden)
            return;
        // Only homes with a garden get this far, so anything that every home needs belongs above
        // the return. Solids up to 1 unit outside the garden also count, as they can stand in the
        // way at its edge.
        root.AddChild(Volumes.Ground(Layers.HouseGround, [garden.Floor()]));
        root.AddChild(
            Volumes.KeptFree(scenery.Value.Solids.Where(solid => Area.Under(solid).Overlaps(garden.Grown(1))))
        );
    }

    private Node BuildFurnishings()
    {
        var parent = new Node("PredefinedItems");
        // These nodes hold only a name, a place and a bare item, and they start inactive. No model
        // is built here.
        foreach (var (name, site) in plan.Value.Furnishings)
            parent.AddChild(site.Put(new Node(name, new InteractiveItem()) { Active = false }));
        return parent;
    }

    private Node BuildDayAndNight()
    {
        var node = new Node("LightShafts");
        var day = node.AddChild(new Node(House.DayName));
        var night = node.AddChild(scenery.Value.BuildNight());
        // The position in Haunts is passed as the kind, so reordering the haunts changes which
        // insects hover where.
        foreach (var (kind, haunt) in plan.Value.Haunts.Index())
        {
            day.AddChild(Insects.Butterfly(haunt, kind));
            night.AddChild(Insects.Glowworms(haunt, kind));
        }
        return node;
    }

    private static Lamp CeilingLamp(Node root, Area room)
    {
        var node = root.AddChild(new Site(room.X, room.Z, Y: Wall.Height).Put(new Node("CeilingLamp")));
        // The range follows the longer side: a room of 18 by 14 gets 16.2.
        return node.Add(new Lamp { Range = (float)Math.Max(room.Width, room.Depth) * .9f });
    }

    private static Node BuildDustGround(FloorPlan rooms) =>
        Volumes.Triggers(
            "DustGround",
            Layers.IgnoreRaycast,
            rooms.Rooms.Select(room =>
                room.Area.Grown(-DustMargin).Between(FloorPlan.FloorHeight - .01, FloorPlan.FloorHeight + .01)
            )
        );
}
