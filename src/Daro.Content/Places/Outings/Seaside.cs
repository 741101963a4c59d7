/*
 * Lays out the beach and starts the Beach component that runs it. Landscape draws the road, sand,
 * pier and sea into a Scenery, while Equip adds the water trigger, the flames, the daybed and the
 * named points to a built root. The two never see each other's objects, so they agree only through
 * the shared areas, heights and sites above them and through a few matching literal positions.
 * Walkable repeats the same areas for the nav mesh.
 */
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;

namespace Daro.Content.Places;

/// <summary>The beach: a coast road, a promenade, sand, a pier and the sea, from west to east.</summary>
internal sealed class Seaside() : Outing(nameof(Beach))
{
    /// <summary>
    /// The deck height shared by the walkable boxes, the jetties, the lamp post and the fishing
    /// sites. As it is above zero, Volumes.Land gives the pier colliders of its own.
    /// </summary>
    private const double PierHeight = .3;
    private const double RoadLength = 85;

    private static readonly Street CoastRoad = new(RunsNorth: true, -30) { Crossings = [0] };
    /// <summary>
    /// The east edge stays short of the foam, which comes no nearer than 18.5 - 1.6 - .45 = 16.45.
    /// </summary>
    private static readonly Area Strand = new(-21, -34, 16, 34);
    /// <summary>
    /// Overlaps Strand by 2 in the west and PierHead by 3 in the east, so the walkable boxes leave
    /// no gap between sand and pier. Its middle, z 8.2, is PierHead's as well.
    /// </summary>
    private static readonly Area Pier = new(14, 6, 30, 10.4);
    private static readonly Area PierHead = new(27, 1, 32, 15.4);
    private static readonly Site Fire = new(-3, 9);
    private static readonly CameraLimits Limits = new CameraLimits(new Area(-20, -22, 28, 24)).At(IEventMap.Origin);

    /// <summary>
    /// Must stay below Fire and PierHead, whose values it reads during static initialization. The
    /// sunbather's .03 is the height of the stripes on the towel at (6, -12); move the two
    /// together.
    /// </summary>
    private static readonly (string Name, Site Site, CharacterActions Action)[] Beachgoers =
    [
        ("storyteller", new Site(Fire.X + 2.8, Fire.Z + 2, 235), CharacterActions.SitGround),
        ("stroller", new Site(9, -1, 240), CharacterActions.Wait),
        ("sunbather", new Site(6, -12, 90, .03), CharacterActions.LieGround),
        ("chatter", new Site(-9.5, -9, 160), CharacterActions.Talk),
        ("friend", new Site(-8, -12, 330), CharacterActions.Talk),
        ("guitarist", new Site(Fire.X - 1.5, Fire.Z + 3.8, 170), CharacterActions.Guitar),
        ("builder", new Site(11, 18.4, 190), CharacterActions.SitGround),
        ($"{Beach.FishingSpotPrefix}er1", new Site(PierHead.East - .8, 4, 90, PierHeight), CharacterActions.Fish),
        ($"{Beach.FishingSpotPrefix}er2", new Site(PierHead.East - .8, 13, 90, PierHeight), CharacterActions.Fish),
    ];

    /// <summary>
    /// Setting the road's west edge to -25 leaves everything west of that line out of the walkable
    /// ground.
    /// </summary>
    protected override Bounds[] Walkable { get; } =
    [
        Strand.Floor(),
        (CoastRoad.Stretch(-34, 34) with { West = -25 }).Floor(),
        Pier.Floor(PierHeight),
        PierHead.Floor(PierHeight),
    ];

    protected override IEventMap Equip(Node root, Button closeButton)
    {
        // One straight box from ShoreAt(0) = 18.5 eastwards, while the drawn shore swings 1.6 to
        // either side of that line.
        root.AddChild(Volumes.Water(new Area(ShoreAt(0), -80, 120, 80)));
        root.AddChild(Campfire(Fire));
        // AddChild hands back the node it was given, so each point is hung under the root and
        // stored in one step. The two CarPoses are the first sites of drives in opposite
        // directions along the road.
        return new Beach
        {
            CameraMinBounds = Limits.MinBounds,
            CameraMaxBounds = Limits.MaxBounds,
            ZoomRange = Limits.ZoomRange,
            CloseButton = closeButton,
            CharacterActionSpawns = new(
                Beachgoers.Select(one => KeyValuePair.Create(root.AddChild(one.Site.Mark(one.Name)), one.Action))
            ),
            PlayerSpawn = root.AddChild(new Site(1, 1, 225).Mark("PlayerSpawn")),
            JobPoint = root.AddChild(new Site(-23, -6).Mark("JobPoint")),
            FishingPoint = root.AddChild(new Site(PierHead.East - .8, Pier.Z, 90, PierHeight).Mark("FishingPoint")),
            NpcIcon = Sprite.Named("social"),
            Bed = root.AddChild(new Site(-3, 20).Put(FixedItems.Daybed())).Get<InteractiveItem>(),
            CarPoses =
            [
                root.AddChild(CoastRoad.Drive(-RoadLength, RoadLength)[0].Mark("CarStart")),
                root.AddChild(CoastRoad.Drive(RoadLength, -RoadLength)[0].Mark("CarStart")),
            ],
        };
    }

    protected override void Landscape(Scenery scenery)
    {
        scenery.Cover(
            Grounds.Land(BeachProps.DuneSand, BeachProps.DrySand)
                + Tile(Lawn, new Area(-260, -260, CoastRoad.Middle, 260), Grounds.BedHeight)
                + BeachProps.Sea(ShoreAt)
        );
        CoastRoad.Lay(scenery);
        CoastRoad.Light(scenery, 1, -24, 8, 34);
        scenery.Add(StreetFurniture.BusStop(), -24.2, -8.5);
        scenery.Pave(Grounds.Deck(Birch, new Area(-21, -1.8, -6, 1.8), .04));

        // The planks run 27 - 14 = 13 and stop where the pier head's own planks begin, although
        // the walkable Pier goes on to 30. The quarter turn lays the jetty's length along x.
        scenery.Add(GardenProps.Jetty(Pier.Depth, PierHead.West - Pier.West, PierHeight).TurnY(90), Pier.West, Pier.Z);
        scenery.Add(GardenProps.Jetty(PierHead.Width, PierHead.Depth, PierHeight), PierHead.X, PierHead.South);
        scenery.Add(StreetFurniture.LampPost.At(PierHead.West + .5, PierHead.North - .5, y: PierHeight));
        scenery.Add(GardenProps.RowingBoat(Coral), 23, 2, 70);
        scenery.Add(Waters.Bobbing(BeachProps.SailingBoat(Denim)), 40, -12, 20);
        scenery.Add(BeachProps.LifeRing().Up(.1), 22, -16);
        scenery.Add(Ruins.Crag(1), 22, 38);
        AddThingsOnTheSand(scenery);

        scenery.AddNeighbour(4, -52, 16, Facing.East);
        scenery.AddNeighbour(0, -52, -14, Facing.East);
        scenery.Scatter(new Area(-70, -60, -42, 60), 9, 3, [Trees.Palm(1), Trees.Palm(2), Trees.Poplar(Leaf)]);
        // Strand spans the full width of this area, so leaving it out lets plants land only beyond
        // the beach's north and south ends.
        scenery.Scatter(
            new Area(-20, -75, 8, 75),
            10,
            3,
            [Trees.Palm(3), Planting.Rock(), Trees.Palm(4)],
            outside: Strand.Grown(3)
        );
        // Ends at x 14 because the wet sand can begin at 18.5 - 1.6 - 2.2 - .45 = 14.25. It runs
        // last, after everything it must avoid.
        scenery.Scatter(new Area(-20, -55, 14, 55), 130, .9, BeachProps.Flotsam);
    }

    /// <summary>
    /// Used for both the drawn sea and the water trigger. At z 14 it gives 18.5 + 1.6 * sin(1.54),
    /// or about 20.1.
    /// </summary>
    private static double ShoreAt(double z) => 18.5 + 1.6 * Math.Sin(z * .11);

    private static void AddThingsOnTheSand(Scenery scenery)
    {
        Color[] huts = [Coral, Teal, Mustard, Denim];
        // The huts stand at x -13, -7, -1 and 5. Each takes up 4.8, which leaves gaps of 1.2.
        foreach (var (i, color) in huts.Index())
            scenery.Add(BeachProps.Hut(color), -13 + 6 * i, 31);
        // Paved rather than covered, so that no shells or tufts are scattered onto the towels.
        scenery.Pave(BeachProps.Towel(Coral).TurnY(90).At(6, 0, -12));
        scenery.Pave(BeachProps.Towel(Denim).TurnY(80).At(5, 0, -16));
        scenery.Pave(BeachProps.Towel(Lilac).TurnY(100).At(3, 0, -26));
        // Holds the place of the daybed, which Equip adds at (-3, 20) outside the scenery, where
        // Scatter can't know of it.
        scenery.KeepClear(Area.Around(-3, 20, 5, 6));
        scenery.Add(StreetFurniture.Parasol(Coral), 10.5, -13.5);
        scenery.Add(StreetFurniture.Parasol(Teal), 7, -25);
        scenery.Add(BeachProps.FirePit(), Fire.X, Fire.Z);
        scenery.Add(BeachProps.Sandcastle(), 10.5, 15.6);
        scenery.Add(BeachProps.LifeguardTower(), 12, 26);
        scenery.Add(BeachProps.BeachBall(), 11, -6.5);
        scenery.Add(BeachProps.Surfboard(Tangerine), -9.5, 25, 30);
        scenery.Add(BeachProps.Surfboard(Mint), -11.5, 25.5, 50);
        scenery.Run(StreetFurniture.Bunting, (-13, 26.6), (3, 26.6));
        foreach (var (i, (x, z)) in new[] { (-19.0, 24.0), (-18, 15), (5, 27), (13, -30), (0, -33) }.Index())
            scenery.Add(Trees.Palm(i), x, z, 70 * i);
        scenery.Add(Planting.Bush(Trees.Lime, Rose), -19, -13);
        scenery.Add(Planting.Bush(Leaf, Snow, 1), -19, 4.5);
    }
}
