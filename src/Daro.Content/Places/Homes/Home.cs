using Daro.Engine.Physics;

namespace Daro.Content.Places;

/// <summary>A place to live in. A subclass gives its plan, its scenery and the things in it that can be used.</summary>
internal abstract class Home : IResourceSource
{
    /// <summary>The window shape for which a plan's view is exact; a wider one can pan a little less.</summary>
    private const float UsualAspect = 16f / 9;

    private const double DustMargin = 1.2;

    private readonly int houseId;
    private readonly Lazy<HomePlan> plan;
    private readonly Lazy<SceneryModel> scenery;

    protected Home(int houseId)
    {
        this.houseId = houseId;
        plan = new(Plan);
        scenery = new(BakeScenery);
    }

    public void Register(ResourceIndex index)
    {
        var row = CommonDatabase.Instance.Houses.Single(house => house.Id == houseId);
        index.AddTemplate(House.Folder + row.TemplatePath, () => Build(row.Key));
    }

    protected abstract HomePlan Plan();

    protected abstract void Landscape(Scenery scenery);

    protected virtual void Equip(Fixtures fixtures) { }

    private static Node[] Route(Node parent, IEnumerable<Spot> spots) =>
        [.. spots.Select(spot => parent.AddChild(spot.Mark("Waypoint")))];

    private static NPCPath StreetPath(Node root, NPCType type, Spot[] spots)
    {
        var node = root.AddChild(new Node($"{type}Path"));
        return node.Add(new NPCPath(type, Route(node, spots)));
    }

    private static CargoPath Delivery(Node root, Spot[] spots)
    {
        var nodes = Route(root.AddChild(new Node("CargoPath")), spots);
        return new CargoPath(nodes, nodes[^2]);
    }

    /// <summary>A lazy S over the roof, timed so that she is overhead when she laughs.</summary>
    private static IEnumerable<Spot> WitchFlight(Spot centre)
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
        return bends.Select(bend => new Spot(centre.X + bend.X, centre.Z + bend.Z, Y: 13));
    }

    private SceneryModel BakeScenery()
    {
        var draft = new Scenery();
        foreach (var room in plan.Value.Rooms?.Rooms ?? [])
            draft.KeepClear(room.Area.Grown(Wall.Thickness));
        Landscape(draft);
        return draft.Bake();
    }

    private Node Build(string name)
    {
        var layout = plan.Value;
        var root = new Node(name);
        root.AddChild(scenery.Value.Build());
        AddGround(root);
        var fixtures = new Fixtures(root.AddChild(new Node("Fixtures")));
        Equip(fixtures);

        var reach = new Vector2(layout.ZoomRange.Y * UsualAspect, layout.ZoomRange.Y);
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
                DustGround = layout.Rooms is { } rooms ? root.AddChild(BuildDustGround(rooms)) : null,
                CameraMinBounds = new Vector2((float)layout.View.West, (float)layout.View.South) - reach,
                CameraMaxBounds = new Vector2((float)layout.View.East, (float)layout.View.North) + reach,
                ZoomRange = layout.ZoomRange,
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
        var walls = layout.Rooms?.Walls() ?? [];
        if (layout.Rooms is { } rooms)
            new ShellBuilder(rooms, root).Build(walls);

        var floors = layout.Rooms?.Rooms.Select(room => room.Area.Floor(FloorPlan.FloorHeight)) ?? [];
        var barriers = walls.SelectMany(wall => wall.Boxes(Wall.Height)).Concat(scenery.Value.Solids);
        root.Add(new NavMeshCreator(new([.. layout.Walkable, .. floors], [.. barriers])));

        // The land lies a hair under the garden, so that a ray finds the garden first.
        root.AddChild(
            Volumes.Ground(
                Layers.Outdoors,
                [layout.View.Grown(150).Floor(-.01), .. layout.Walkable.Where(box => box.Max.Y > 0)]
            )
        );
        if (layout.Garden is not { } garden)
            return;
        root.AddChild(Volumes.Ground(Layers.HouseGround, [garden.Floor()]));
        root.AddChild(
            Volumes.KeptFree(scenery.Value.Solids.Where(solid => Area.Under(solid).Overlaps(garden.Grown(1))))
        );
    }

    private Node BuildFurnishings()
    {
        var parent = new Node("PredefinedItems");
        foreach (var (name, spot) in plan.Value.Furnishings)
            parent.AddChild(spot.Put(new Node(name, new InteractiveItem()) { Active = false }));
        return parent;
    }

    private Node BuildDayAndNight()
    {
        var node = new Node("LightShafts");
        node.AddChild(new Node(House.DayName));
        var night = node.AddChild(scenery.Value.BuildNight());
        foreach (var area in plan.Value.Rooms?.Rooms.Select(room => room.Area) ?? [])
        {
            var lamp = new Lamp { Range = (float)Math.Max(area.Width, area.Depth) * .85f, Intensity = .8f };
            night.AddChild(new Spot(area.X, area.Z, Y: Wall.Height).Put(new Node("CeilingLight", lamp)));
        }
        return node;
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
