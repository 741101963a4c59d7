/*
 * Instantiates every house that has a template, then the beach and the treasure hunt, and yields
 * one line for each rule that a place breaks. Inspect does what they share: it counts triangles,
 * runs the rules given for that kind of place, switches the place off and puts its path before
 * each problem. The rules ask the running App for paths, ray hits and overlaps, so they must be
 * run to their end while the place is still active. HomeProblems also puts the predefined
 * furniture in first, so that paths are searched in a furnished house.
 */
using Daro.Engine.Physics;

namespace Daro.Workbench.Checks;

/// <summary>In every place, all that is walked to can be reached, and every route can be followed to its end.</summary>
internal sealed class PlacesCheck : ICheck
{
    /// <summary>
    /// Counts only enabled renderers on shown nodes; a place with exactly this many still passes.
    /// </summary>
    private const int MostTriangles = 36_000;
    private const float LeastWitchFlight = 180;

    /// <summary>A slot may lie on a seat or against a bed, as long as a walk ends this near to it.</summary>
    private const float SlotReach = 2;

    /// <summary>
    /// Tighter than SlotReach, since a spawn or path point is itself stood on: a walk that ends 1.5
    /// short is good enough for a slot but not for a point.
    /// </summary>
    private const float PointReach = .3f;

    // csharpier-ignore
    private static readonly Vector3[] HostelStoryPoints =
    [
        new(11.85f, 0, -9.68f), new(8.39f, .31f, -17.02f), new(10.6f, .3f, -17), new(1.13f, 0, -17.04f), new(8.44f, 0, 21.14f),
        new(4.67f, 0, 20.27f), new(14.88f, 0, 23.15f), new(29.65f, 0, 6.23f), new(8.68f, 0, 18.82f), new(7.44f, 0, 25.77f),
    ];

    public IEnumerable<string> Problems() =>
        CommonDatabase
            .Instance.Houses.Where(row => row.TemplatePath != "")
            .SelectMany(row => Inspect<House>(House.Folder + row.TemplatePath, house => HomeProblems(house, row)))
            .Concat(Inspect<Beach>("Prefabs/Events/Beach", BeachProblems))
            .Concat(Inspect<TreasureHunt>("Prefabs/Events/TreasureHunt", HuntProblems));

    private static List<string> Inspect<T>(string path, Func<T, IEnumerable<string>> rules)
        where T : Component
    {
        var place = Resources.Instantiate<T>(path);
        // Counted before the rules run, because HomeProblems adds furniture to the place and its
        // triangles would otherwise be included.
        int triangles = place
            .Node.AllInTree<MeshRenderer>()
            .Where(part => part is { Enabled: true, Node.IsShown: true })
            .Sum(part => part.Mesh.TriangleCount);
        // The rules are lazy iterators. ToList runs them here, before the place is switched off;
        // later they would question a scene without it.
        var problems = rules(place).ToList();
        if (triangles > MostTriangles)
            problems.Add($"has {triangles} triangles");
        place.Node.Active = false;
        return problems.ConvertAll(problem => $"{path}: {problem}");
    }

    private static IEnumerable<string> HomeProblems(House house, HouseModel row)
    {
        // All furniture must stand before the searches below begin. Each piece is tested before
        // the next one is instantiated, so a clash between two can show only at the later one.
        foreach (var furnishing in house.PredefinedItemsParent.Children)
        {
            var piece = Resources.Instantiate(
                FurniturePaths.Model(furnishing.Name),
                furnishing.Position,
                furnishing.Rotation,
                house.HouseItemsParent
            );
            var room = piece.Find(InteractiveItem.EditColliderName)!.Get<BoxCollider>();
            if (!PlacementRules.Allow(piece.Get<InteractiveItem>(), room, snapPoint: null))
                yield return $"{piece.Name} has no room where it stands";
        }

        var start = house.HouseItemsParent.Position;
        // Any of these may be null in a house; OfType<Node> below drops the missing ones, so that
        // they are not reported.
        Node?[] points =
        [
            house.HouseItemsParent,
            house.EnterSpawnPoint,
            house.JobSpawnPoint,
            house.NPCSpawnPoint,
            house.CharacterTutorialSpawnPoint,
        ];
        var walkers = house.NpcPaths.Where(path => path.Type == NPCType.Character).SelectMany(path => path.Nodes);
        var dustBoxes = house.DustGround?.AllInTree<BoxCollider>() ?? [];
        // Cars, deliveries and the witch are all tried with the same PathMover, so one rule covers
        // every route that is not walked.
        var drives = house
            .NpcPaths.Where(path => path.Type == NPCType.Car)
            .Select(path => path.Nodes)
            .Concat(house.CargoPaths.Select(path => path.Nodes))
            .Append(house.WitchPath);
        // These are mostly unevaluated queries, which run in the loop at the end, one after the
        // other, with the furniture already in place.
        IEnumerable<string>[] found =
        [
            Unreachable(
                start,
                [.. points.OfType<Node>(), .. walkers, .. house.StaticNPCs.Select(npc => npc.SpawnPoint)],
                PointReach
            ),
            Unreachable(start, SlotsIn(house.Node), SlotReach),
            dustBoxes
                .Select(box => box.Bounds.Center)
                .Concat(row.Id == HouseIds.Hostel ? HostelStoryPoints : [])
                .Where(point => !Reaches(start, point, PointReach))
                .Select(point => $"{point} cannot be reached"),
            drives
                .Where(route => !CanBeDriven(route))
                .Select(route => $"{route[0].Parent!.Name} cannot be driven to its end"),
            Promises(house, row).Where(promise => !promise.Kept).Select(promise => $"should have {promise.What}"),
        ];
        foreach (string problem in found.SelectMany(problems => problems))
            yield return problem;
    }

    /// <summary>
    /// Pairs each promise with whether it is kept. The text must read well after "should have", as
    /// HomeProblems builds its message from the two.
    /// </summary>
    private static IEnumerable<(string What, bool Kept)> Promises(House house, HouseModel row)
    {
        var beds = house.Node.AllInTree<FarmSlot>();
        var paints = house.Node.AllInTree<PlacePaint>().Select(paint => paint.MaterialName).Distinct().ToList();
        bool Offers(CharacterActions action) =>
            house.StaticInteractiveItems.Any(item => item.InteractiveWithAnims.Contains(action));

        // A house without a grounds node counts as having no rooms, which is right only if its row
        // says 0.
        yield return ($"{row.Room} rooms", (house.Node.Find(House.GroundsName)?.Children.Count ?? 0) == row.Room);
        // Both kinds of bed are needed to count as having crops: three free beds and no locked one
        // make the left side false, which fails a house with the Crop flag and passes one without
        // it.
        yield return (
            "free and locked beds exactly if it has crops",
            (beds.Exists(bed => bed.Free) && beds.Exists(bed => !bed.Free)) == row.Props.HasFlag(HouseActivityProp.Crop)
        );
        yield return (
            "a tree bed exactly if it has trees",
            beds.Exists(bed => bed.Tree) == row.Props.HasFlag(HouseActivityProp.Tree)
        );
        yield return (
            "water exactly if it has fishing",
            Offers(CharacterActions.Fish) == row.Props.HasFlag(HouseActivityProp.Fishing)
        );
        // Holds for a house without fishing slots too, as All is true of an empty sequence; the
        // promise before it covers whether there should be any.
        yield return (
            "water under the float",
            house
                .StaticInteractiveItems.SelectMany(item =>
                    item.ActionSlots.GetValueOrDefault(CharacterActions.Fish) ?? []
                )
                .All(slot => FacesWater(slot.Destination))
        );
        yield return (
            "a swing exactly if it promises one",
            Offers(CharacterActions.Swing) == row.Props.HasFlag(HouseActivityProp.Swing)
        );
        yield return ("a stock look for every paint", paints.TrueForAll(house.MaterialStockTextures.ContainsKey));
        // Names are distinct by now, so only true prefixes count: "Wall" beside "WallTop" breaks
        // the promise.
        yield return (
            "no paint named like the start of another",
            !paints.Exists(name => paints.Exists(other => other != name && other.StartsWith(name)))
        );
        // Only the number of kinds matters: none or two passes, while exactly one means that
        // walkers or cars have been left out.
        yield return ("street paths of both kinds or none", house.NpcPaths.DistinctBy(path => path.Type).Count() != 1);
        yield return (
            "a way for deliveries",
            row.Id == HouseIds.Park || house.Elevator is not null || house.CargoPaths.Count > 0
        );
        // True of a house without cargo paths, which the promise before this one judges.
        yield return (
            "a clear run for deliveries",
            house.CargoPaths.All(path => IsClearRun(path.Destination.Position, house.EnterSpawnPoint.Position))
        );
        yield return ("a long flight for the witch", LengthOf(house.WitchPath) > LeastWitchFlight);
    }

    private static IEnumerable<string> BeachProblems(Beach beach) =>
        Unreachable(
                beach.PlayerSpawn.Position,
                [beach.JobPoint, beach.FishingPoint, .. beach.CharacterActionSpawns.Keys],
                PointReach
            )
            .Concat(Unreachable(beach.PlayerSpawn.Position, SlotsIn(beach.Node), SlotReach))
            .Concat(
                from spot in beach
                    .CharacterActionSpawns.Keys.Where(spawn => spawn.Name.StartsWith(Beach.FishingSpotPrefix))
                    .Append(beach.FishingPoint)
                where !FacesWater(spot)
                select $"{spot.Name} faces no water"
            );

    /// <summary>
    /// The first NPC spawn point is the start of every search, so a hunt needs at least one.
    /// </summary>
    private static IEnumerable<string> HuntProblems(TreasureHunt hunt) =>
        Unreachable(hunt.NPCSpawnPoints[0].Position, [.. hunt.NPCSpawnPoints, .. hunt.SpawnPoints], PointReach);

    private static IEnumerable<Node> SlotsIn(Node place) =>
        place
            .AllInTree<InteractiveItem>()
            .SelectMany(item => item.ActionSlots.Values)
            .SelectMany(slots => slots)
            .Select(slot => slot.Destination);

    /// <summary>
    /// A point at exactly the world origin is reported without a search, even if a path would lead
    /// there.
    /// </summary>
    private static IEnumerable<string> Unreachable(Vector3 start, IEnumerable<Node> points, float within) =>
        points
            .Where(point => point.Position == Vector3.Zero || !Reaches(start, point.Position, within))
            .Select(point => $"{point.Path} at {point.Position} cannot be reached");

    /// <summary>
    /// Finding a path is not enough, since it may end short of the point: its last corner must lie
    /// within the given distance, measured flat. No path, or one without corners, counts as not
    /// reaching.
    /// </summary>
    private static bool Reaches(Vector3 start, Vector3 point, float within) =>
        App.Current.Navigation.FindPath(start, point) is { Corners: [.., var end] }
        && end.Flat().DistanceTo(point.Flat()) <= within;

    /// <summary>
    /// Looks straight down from 4 above and 4 in front of the node, over a length of 10, so an
    /// unscaled node finds water from 4 above its own height to 6 below. Turning the node moves the
    /// spot that is tested.
    /// </summary>
    private static bool FacesWater(Node angler) =>
        App.Current.Physics.Raycast(
            new Ray(angler.ToWorld(new Vector3(0, 4, 4)), -Vector3.UnitY),
            10,
            LayerMask.Of(Layers.Pond)
        )
            is not null;

    /// <summary>
    /// Both ends are set to height 1 with a radius of .5, so the capsule spans heights .5 to 1.5
    /// and the heights of the given points do not matter.
    /// </summary>
    private static bool IsClearRun(Vector3 start, Vector3 end) =>
        App.Current.Physics.OverlapCapsule(start with { Y = 1 }, end with { Y = 1 }, .5f, Layers.Walls).Count == 0;

    /// <summary>Gives up on a vehicle that takes far longer than the route is long: it is circling a waypoint.</summary>
    private static bool CanBeDriven(IReadOnlyList<Node> route)
    {
        var mover = new PathMover(new Node("Vehicle"), route);
        // The budget is a distance: a route 40 long allows 60 of driving. Only the budget ends the
        // loop, so the mover is still stepped after it has arrived.
        for (float left = 1.5f * LengthOf(route); left > 0; left -= PathMover.Speed * App.PhysicsStepSeconds)
            mover.Step();
        return mover.Finished;
    }

    /// <summary>
    /// Pairs each node with the next, so four nodes give three legs and a single node gives 0.
    /// </summary>
    private static float LengthOf(IReadOnlyList<Node> route) =>
        route.Zip(route.Skip(1), (from, to) => from.Position.DistanceTo(to.Position)).Sum();
}
