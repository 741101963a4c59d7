using Daro.Content.Furnishings;
using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>A house in a fenced garden on the east side of the avenue, with its front door towards it.</summary>
internal abstract class GardenHome(int houseId) : Home(houseId)
{
    private const double WidePlot = 55;
    private const double GateHalfWidth = 2.8;
    private const double JettyLength = 3.6;
    private const double JettyHeight = .25;

    // How far into the garden from the pavement the middle of a zoomed-out view keeps.
    private const double ViewMiddleFromThePavement = 14.5;

    private static readonly Street Avenue = new(RunsNorth: true, -23);

    /// <summary>The west side of every plot, where it meets the pavement.</summary>
    protected static double Frontage => Avenue.Middle + Street.HalfWidth;

    protected abstract Area Plot { get; }
    protected abstract Allotment Allotment { get; }

    /// <summary>The middle of the front door.</summary>
    protected abstract Site FrontDoor { get; }

    protected abstract Site Centre { get; }
    protected virtual Area? Pond => null;

    private Area Porch => new(FrontDoor.X - 3, FrontDoor.Z - 3, FrontDoor.X, FrontDoor.Z + 3);
    private Site PinboardSite => new(Frontage + 3.4, FrontDoor.Z + 6.5);

    protected abstract FloorPlan Rooms();

    protected abstract Prop Fence(double length);

    protected abstract void Plant(Scenery scenery);

    protected sealed override HomePlan Plan() =>
        new()
        {
            Rooms = Rooms(),
            Walkable = [Plot.Floor(), Porch.Floor(FloorPlan.FloorHeight), Avenue.Stretch(-56, 48).Floor(), .. Jetty()],
            Camera = new(ViewGround(), Farthest: Plot.Width > WidePlot ? 20 : 18),
            Garden = Plot.Grown(-.5),
            Centre = Centre with { Y = FloorPlan.FloorHeight },
            Entrance = new Site(FrontDoor.X - 2.6, FrontDoor.Z, 90, FloorPlan.FloorHeight),
            JobPoint = new Site(Frontage - 1.8, FrontDoor.Z - 9),
            VisitorPoint = new Site(Frontage - 1.8, FrontDoor.Z + 7, 180),
            Pinboard = PinboardSite,
            Haunts = [new(Frontage + 5, FrontDoor.Z - 9), new(Allotment.Crops[^1].X + 4, Allotment.Crops[0].Z + 2)],
            CarRoutes = [Avenue.Drive(-100, 95), Avenue.Drive(95, -100)],
            WalkRoutes = [Avenue.Walk(-54, 0, 46), Avenue.Walk(46, 0, -54)],
            DeliveryRoute = Avenue.Drive(FrontDoor.Z - 45, FrontDoor.Z + 4, 90),
        };

    /// <summary>
    /// What the middle of a zoomed-out view can reach: the garden, well in from the pavement, so that a truck followed
    /// along the avenue stops at the side of the picture with the home in its middle, and the road runs only through a
    /// corner, as in play.
    /// </summary>
    private Area ViewGround() => Plot.Grown(-4) with { West = Frontage + ViewMiddleFromThePavement };

    protected override void Equip(Fixtures fixtures)
    {
        Allotment.AddBeds(fixtures);
        if (Pond is not { } pond)
            return;
        var water = Area.Around(0, 0, pond.Width * .9, pond.Depth * .9);
        var bank = new Spot(0, JettyHeight, -pond.Depth / 2 + JettyLength - 2.4);
        fixtures.Add(FixedItems.FishingWater(water, bank), new Site(pond.X, pond.Z));
    }

    protected sealed override void Landscape(Scenery scenery)
    {
        scenery.Cover(Grounds.Grass() + Grounds.Mown(Plot));
        Avenue.Lay(scenery);
        Avenue.Light(scenery, 1, FrontDoor.Z - 18, FrontDoor.Z + 14, FrontDoor.Z + 44);
        scenery.Add(StreetFurniture.BusStop(), Frontage - 3.2, FrontDoor.Z - 11.5);
        AddFrontPath(scenery);
        Allotment.Lay(scenery);
        if (Pond is { } pond)
            AddPond(scenery, pond);

        double west = Frontage + .4;
        Xy[] corners = [(west, Plot.South), (Plot.East, Plot.South), (Plot.East, Plot.North), (west, Plot.North)];
        scenery.Run(Fence, [(west, FrontDoor.Z - GateHalfWidth), .. corners, (west, FrontDoor.Z + GateHalfWidth)]);
        Plant(scenery);
        scenery.Scatter(Plot.Grown(-1.2), 26, .7, Planting.Wildflowers, outside: Plot.Grown(-2.4), tries: 40);

        scenery.AddNeighbour(HouseId, -45, 14, Facing.East);
        scenery.AddNeighbour(HouseId + 2, -45, -16, Facing.East);
        scenery.AddNeighbour(HouseId + 1, -1, Plot.North + 14, Facing.West);
        scenery.AddFarmland(Plot with { West = Frontage + 2 });
        scenery.GrowWild(Plot.Grown(2) with { West = -40, South = Plot.South - 10 }, trees: 18);
    }

    private static Area JettyOf(Area pond) =>
        new(pond.X - 1.4, pond.South - 1.6, pond.X + 1.4, pond.South - 1.6 + JettyLength);

    private static void AddPond(Scenery scenery, Area pond)
    {
        // The jetty lies over the south of the pond, so only the water on either side of it and beyond bars the way.
        var jetty = JettyOf(pond);
        var inner = pond.Grown(-.8);
        Area[] water =
        [
            inner with
            {
                East = jetty.West,
            },
            inner with
            {
                West = jetty.East,
            },
            inner with
            {
                South = jetty.North,
            },
        ];
        scenery.Add(
            Waters.Pond(pond.Width, pond.Depth).At(pond.X, pond.Z) with
            {
                Solids = [.. water.Select(part => part.Between(0, 1))],
            }
        );
        scenery.Add(Waters.Paddling(1.7, ducklings: 1), pond.X + 2.6, pond.Z + 1);
        scenery.Add(Waters.Ripples(1.6, seconds: 3.4f), pond.X - 2.4, pond.Z);
        scenery.Add(GardenProps.Jetty(jetty.Width, JettyLength, JettyHeight), jetty.X, jetty.South);
        scenery.Add(StreetFurniture.Bollard, jetty.East + .8, jetty.South);
        scenery.KeepClear(pond.Grown(1));
    }

    private IEnumerable<Bounds> Jetty() => Pond is { } pond ? [JettyOf(pond).Floor(JettyHeight)] : [];

    private void AddFrontPath(Scenery scenery)
    {
        var mat = Blocks
            .Patch(Palette.Mustard, Curves.Rounded(1.4, 2.4, .25))
            .At(FrontDoor.X - 1.2, FloorPlan.FloorHeight, FrontDoor.Z);
        scenery.Pave(
            Grounds.Slabs(Grounds.Paving.Lighter(.2f), new Area(Frontage, FrontDoor.Z - 2, Porch.West, FrontDoor.Z + 2))
        );
        scenery.Pave(Grounds.Deck(Palette.Oak, Porch, FloorPlan.FloorHeight - .01) + mat);
        scenery.KeepClear(Area.Around(PinboardSite.X, PinboardSite.Z, 4, 2));
        scenery.Add(StreetFurniture.Bollard, Porch.West - .7, FrontDoor.Z - 2.7);
        scenery.Add(StreetFurniture.Mailbox(Palette.Coral), Frontage + 1.2, FrontDoor.Z - 4, Facing.West);
    }
}
