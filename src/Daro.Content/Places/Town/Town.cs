/*
 * Fixes where everything in the town stands, in life-size units with x to the east and z to the
 * north. Lots pairs each site with a delegate for its model and one for its pin. Landscape uses
 * the models, and TownMap, which bakes Landscape into scenery, calls the pins afterwards, so both
 * work from the same positions. Roads, beach and trees are worked out from the constants and
 * arrays at the top, but the lots have coordinates of their own and do not follow when a road or
 * the coast is moved.
 */
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The plan of the town, life-size: three avenues, two streets, and the sea to the south.</summary>
internal static class Town
{
    /// <summary>How far the roads run from the middle of town.</summary>
    public const double Reach = 170;

    /// <summary>
    /// The z of the shore. The avenues, their dashes, the beach, the boats and the southern limit
    /// of the trees are all measured from it.
    /// </summary>
    private const double Coast = -88;
    private const double HalfRoad = Street.HalfRoad;
    private const double Verge = 2.2;

    /// <summary>
    /// The x of each avenue's centre line; Streets holds the z of each street's. The static members
    /// below read these arrays, and initialisers run from top to bottom, so the arrays must stay
    /// above them.
    /// </summary>
    private static readonly double[] Avenues = [-48, 8, 66];
    private static readonly double[] Streets = [-26, 28];

    /// <summary>
    /// Paired by position with the NPCs of the database, so changing the order moves neighbours to
    /// other houses. Zip stops at the shorter list: an NPC beyond the tenth gets no lot.
    /// </summary>
    private static readonly Site[] NeighbourSites =
    [
        new(-66, 42),
        new(-8, -66),
        new(-32, 74),
        new(86, -70),
        new(-92, -13),
        new(-92, 44),
        new(-8, 104),
        new(-98, 14),
        new(-68, 72),
        new(-90, -44),
    ];

    /// <summary>What the map opens on, so that every pin is clear of the HUD.</summary>
    public static Site Middle { get; } = new(27, 20);

    /// <summary>
    /// TownMap takes the lanes of its moving cars from this street, so they follow when the first
    /// entry of Streets changes.
    /// </summary>
    public static Street HighStreet { get; } = new(RunsNorth: false, Streets[0]);

    /// <summary>
    /// Built once, when the class is initialised, and the NPCs are read from the database at that
    /// moment. Models and pins are made only when their delegates are called.
    /// </summary>
    public static IReadOnlyList<Lot> Lots { get; } =
    [
        HomeLot(new Park(), -20, 1, 9),
        HomeLot(new Hostel(), 27, 2, 15),
        HomeLot(new Cottage(), -70, 9, 11),
        HomeLot(new PondHouse(), 38, -47, 11),
        HomeLot(new Villa(), 88, -48, 16),
        HomeLot(new Loft(), 30, 50, 21),
        ServiceLot(MapButtonType.Education, -20, 48, 19, Landmarks.School),
        ServiceLot(MapButtonType.Market, -22, -44, 9, Landmarks.Market),
        ServiceLot(MapButtonType.PetShop, 51, -9, 13, Landmarks.PetShop),
        ServiceLot(MapButtonType.AmusementPark, 96, 1, 7, Landmarks.Fair),
        ServiceLot(MapButtonType.Close, -62, -38, 5, Landmarks.Signpost),
        .. CommonDatabase.Instance.NPCs.Zip(NeighbourSites, (neighbour, site) => NeighbourLot(neighbour.Id, site)),
    ];

    public static void Landscape(Scenery scenery)
    {
        scenery.Cover(Grounds.Grass().Scale(2, 1, 2));
        AddRoads(scenery);
        AddSea(scenery);
        foreach (var lot in Lots)
        {
            // Placed before its bounds are read, so that the ground kept clear is where the
            // building stands and not round the origin.
            var prop = lot.Model().At(lot.Site.X, lot.Site.Z);
            scenery.Add(prop);
            scenery.KeepClear(Area.Under(prop.Body.Bounds));
        }
        scenery.Add(new Tower(Lilac.Lighter(.35f), 12, 12, 5).WithRoof(2), 50, 62);
        scenery.Add(new Tower(Butter, 12, 12, 3).WithRoof(0), 51, 43);
        scenery.Add(new Tower(Mint, 12, 12, 4).WithRoof(0), 28, 70);
        scenery.AddNeighbour(3, 86, 46, Facing.South);
        scenery.AddNeighbour(1, 108, 46, Facing.South);
        scenery.Add(Waters.Fountain(), 50, 12);
        scenery.Add(Waters.Pond(30, 20), 36, 110);
        scenery.KeepClear(Area.Around(36, 110, 30, 20));
        // Trees come last, after the lots and the pond have marked their ground with KeepClear.
        // They start at z = -76, just inland of the sand. The second call spreads over a wider
        // area and leaves out the middle, which the first has planted.
        scenery.Scatter(new Area(-120, Coast + 12, 130, 100), 58, 3, Trees.Miniature);
        scenery.Scatter(
            new Area(-190, Coast + 12, 200, 190),
            54,
            4,
            Trees.Miniature,
            outside: new Area(-110, Coast, 120, 90)
        );
    }

    private static Lot HomeLot(Home home, double x, double z, double pinHeight) =>
        new(new Site(x, z), pinHeight, home.Likeness, () => HouseButton.Create(home.HouseId));

    private static Lot ServiceLot(MapButtonType type, double x, double z, double pinHeight, Func<Prop> model) =>
        new(new Site(x, z), pinHeight, model, () => MapButton.Create(type));

    /// <summary>
    /// Odd ids are turned to face west and even ones keep a turn of 0, which varies the rows. The
    /// house is cut to one storey and shrunk to .85, so a single pin height of 9 serves for all
    /// neighbours.
    /// </summary>
    private static Lot NeighbourLot(int id, Site site) =>
        new(
            site,
            9,
            () => (Neighbourhood.HouseOf(id) with { Storeys = 1 }).ToProp().At(0, 0, id % 2 * Facing.West, scale: .85),
            () => MapButton.ForNeighbour(id)
        );

    private static void AddRoads(Scenery scenery)
    {
        Area[] roads =
        [
            .. Avenues.Select(x => new Area(x - HalfRoad, Coast + 16, x + HalfRoad, 2 * Reach)),
            .. Streets.Select(z => new Area(-2 * Reach, z - HalfRoad, 2 * Reach, z + HalfRoad)),
        ];
        foreach (var road in roads)
        {
            // The layers are set apart by height: paving at .02, roadway at .06, paint at .1.
            // Where two roads cross, the roadway of one therefore covers the paving of the other.
            scenery.Pave(Tile(Grounds.Paving, road.Grown(Verge), .02));
            scenery.Cover(Tile(Road.Lighter(.08f), road, .06));
        }

        // Every 8 from -192 to 192. Dashes within 11.5 of a crossing road's centre are dropped:
        // for the street at -26, those at -32, -24 and -16 go, while -40 and -8 stay.
        var steps = Enumerable.Range(-24, 49).Select(i => i * 8.0).ToArray();
        var dash = Tile(Cream, .5, 3.6).Up(.1);
        // One crossing beyond the edge of the junction, repeated on its four arms. It fits them
        // all because avenues and streets share HalfRoad.
        var zebra = Tile(Cream, .9, 3).Row(5, (1.8, 0, 0)).At(0, .1, HalfRoad + 2.4).Ring(4);
        scenery.Cover(
            Group(from x in Avenues from z in steps where z > Coast + 20 && IsClear(z, Streets) select dash.At(x, 0, z))
        );
        scenery.Cover(
            Group(from z in Streets from x in steps where IsClear(x, Avenues) select dash.TurnY(90).At(x, 0, z))
        );
        scenery.Cover(Group(from x in Avenues from z in Streets select zebra.At(x, 0, z)));

        static bool IsClear(double along, double[] junctions) =>
            junctions.All(junction => Math.Abs(junction - along) > 11.5);
    }

    private static void AddSea(Scenery scenery)
    {
        // The sea is drawn east of its shore, so it is turned to lie south of the town.
        var shore =
            Tile(BeachProps.DrySand, new Area(-7, -240, 4, 240), -.01)
            + BeachProps.Sea(along => 1.5 * Math.Sin(along * .08));
        // Scaled before it is turned, so 1.6 stretches the beach from land to sea and 1.8 along
        // the coast. The sand reaches 7 * 1.6 = 11.2 inland, to z = -76.8, short of the avenues'
        // paving, which ends at -74.2.
        scenery.Cover(shore.Scale(1.6, 3, 1.8).TurnY(90).At(0, 0, Coast));
        scenery.Add(Landmarks.Lighthouse(), 58, Coast + 4);
        scenery.Add(GardenProps.Jetty(5, 22, .6), 8, Coast - 14);
        scenery.Add(Waters.Bobbing(BeachProps.SailingBoat(Coral)), -12, Coast - 16, 80, 1.3);
        scenery.Add(Waters.Bobbing(BeachProps.SailingBoat(Mustard)), 34, Coast - 22, 110, 1.3);
        foreach (var (i, color) in new[] { Coral, Teal, Mustard }.Index())
        {
            scenery.Add(StreetFurniture.Parasol(color), -22 + 9 * i, Coast + 6 - i % 2);
            scenery.Add(BeachProps.Hut(color), 22 + 7 * i, Coast + 8);
        }
    }
}
