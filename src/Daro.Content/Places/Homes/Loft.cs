/*
 * Builds a flat on a tower's roof, with the roof itself at height 0 and the city far beneath. Plan
 * gives the rooms, the walkable ground and the points of arrival, Equip puts in the elevator, and
 * Landscape dresses the roof and hangs the tower below it. Lift ties these together: arch, cabin,
 * shaft and points of arrival are all measured from it. The rooms and planting are mostly plain
 * numbers, so moving Lift or Roof means checking those by hand.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;

namespace Daro.Content.Places;

/// <summary>Three rooms and a terrace on the roof of a tower, reached by elevator. The city lies far below.</summary>
internal sealed class Loft() : Home(HouseIds.Loft)
{
    private const double Floor = FloorPlan.FloorHeight;
    private const int Storeys = 9;
    /// <summary>
    /// The tower's foot, its haze and the city below all use this drop, so a change of Storeys
    /// moves them together.
    /// </summary>
    private const double Altitude = Storeys * Tower.StoreyHeight;

    private static readonly Area Roof = new(-14, -23, 34, 16);
    /// <summary>
    /// Stays one unit inside Roof on the west, south and east, clear of the balustrade; its north
    /// edge is level with the rooms' north wall.
    /// </summary>
    private static readonly Area Terrace = new(-13, -22, 33, 8);
    /// <summary>
    /// Z has to equal the living room's north edge, 8, because the arch is cut at this very point.
    /// </summary>
    private static readonly Site Lift = new(-2, 8);
    private static readonly Color Brick = Color.Hex(0xD98F78);

    public override Prop Likeness() =>
        new Tower(Brick, 13, 13, 4).WithRoof(1).At(2, 2)
        + new Tower(Ice, 8, 8, 2).WithRoof(0).At(-8.6, 6)
        + Trees.Birch().At(8, -9, scale: .8);

    protected override HomePlan Plan()
    {
        // Lies 2.6 beyond the arch, at (-2, 10.6). The walkable strip ends at Depth - .6, so it
        // reaches this point only if the cabin is deeper than 3.2.
        var cabin = new Site(Lift.X, Lift.Z + 2.6, 180, Floor);
        // The terrace floor has its top at 0, while the strip into the cabin is raised to Floor,
        // like the points indoors.
        return new()
        {
            Rooms = Rooms(),
            Walkable =
            [
                Terrace.Floor(),
                new Area(Lift.X - 2.5, Lift.Z, Lift.X + 2.5, Lift.Z + ElevatorCabin.Depth - .6).Floor(Floor),
            ],
            Camera = new(Roof.Grown(-6), Farthest: 20),
            Garden = Terrace,
            Centre = new Site(5.5, -2.5, Y: Floor),
            Entrance = new Site(Lift.X, Lift.Z - 4.5, 180, Floor),
            JobPoint = cabin,
            VisitorPoint = cabin,
            Pinboard = new Site(-10.8, 3),
            Haunts = [new(-11, -8), new(27, -18)],
        };
    }

    protected override void Equip(Fixtures fixtures) =>
        fixtures.AddElevator(ElevatorCabin.Build(), Lift with { Y = Floor });

    protected override void Landscape(Scenery scenery)
    {
        scenery.Cover(Grounds.Slabs(Grounds.Paving, Roof, 3, -.03));
        scenery.Cover(Grounds.Deck(Oak.Lighter(.15f), new Area(-4, -21, 18, -12), .02));
        // A Shape's At takes x, height, z, whereas a Prop's takes x, z and then a heading.
        scenery.Cover(Patch(Lawn, Curves.Rounded(12, 8, 1)).At(25.5, .01, -17));
        // Unseen under the paving, so that the roof casts a shadow of its own and not only its railings'.
        scenery.Add(Tile(Grounds.Paving, Roof, -.3));
        scenery.Add(ElevatorCabin.Shaft(), Lift.X, Lift.Z);
        // The first corner is repeated at the end, so that five points close four sides.
        scenery.Run(
            Balustrade,
            (Roof.West, Roof.South),
            (Roof.East, Roof.South),
            (Roof.East, Roof.North),
            (Roof.West, Roof.North),
            (Roof.West, Roof.South)
        );
        scenery.Add(Tower.WaterTank().Scale(1.5), 26, 12.2);
        scenery.Add(Tower.Vents(), 12, 12.5);
        scenery.Run(Planting.Hedge, (-13, 9), (-5.5, 9));
        scenery.Run(Planting.Border, (-12.4, -14), (-12.4, -3));
        scenery.Add(Planting.Planter(Teal, 1), -12, -21);
        scenery.Add(Planting.Planter(Coral, 2), 15, -13.4);
        scenery.Add(Planting.Bush(Leaf, Rose), 31, -20.5);
        scenery.Add(Trees.Broadleaf(Trees.Blossom, 1), 30.5, -15, scale: .7);
        scenery.Add(StreetFurniture.Bollard, -5, -21.5);
        scenery.Add(StreetFurniture.Bollard, -12.4, 0);
        scenery.Run(StreetFurniture.Bunting, (18.5, -22.2), (33.2, -22.2));
        var tower = new Tower(Brick.Lighter(.15f), Roof.Width, Roof.Depth, Storeys)
            .Body()
            .At(Roof.X, Roof.Z, y: -Altitude - .1);
        scenery.Cover(Skyline.Hazy(tower.Body, Altitude));
        // The walls were already drawn through the haze; an empty body keeps the tower's glow,
        // solids, lamps and movers without drawing them twice.
        scenery.Add(tower with { Body = Shape.Empty });
        scenery.AddCityBelow(Altitude);
    }

    /// <summary>
    /// Each opening's point lies on a room's edge: (18, -6), for one, is on the wall between living
    /// room and bedroom. Move an edge and its openings must follow.
    /// </summary>
    private static FloorPlan Rooms() =>
        new(
            [
                new Room(
                    "living",
                    new Area(-8, -12, 18, 8),
                    Finishes.Planks(Color.Hex(0xE3BE92)),
                    Finishes.Bricks(Brick.Lighter(.15f))
                ),
                new Room(
                    "bedroom",
                    new Area(18, -12, 31, 0),
                    Finishes.Carpet(Color.Hex(0xC9CFEA)),
                    Finishes.Stripes(Color.Hex(0xB4C2E6))
                ),
                new Room(
                    "bathroom",
                    new Area(18, 0, 31, 8),
                    Finishes.Chequers(Snow, Steel),
                    Finishes.Tiles(Teal.Lighter(.35f))
                ),
            ],
            [
                Opening.Arch(Lift.X, Lift.Z),
                Opening.Door(10, -12),
                Opening.Arch(18, -6),
                Opening.Door(18, 3),
                Opening.WideWindow(7, 8),
                Opening.WideWindow(-8, -6),
                Opening.WideWindow(-8, 2),
                Opening.WideWindow(0, -12),
                Opening.WideWindow(24.5, -12),
                Opening.WideWindow(31, -8),
                Opening.Window(24, 8),
            ],
            Finishes.Bricks(Brick)
        )
        {
            Accent = Navy,
            Curtains = Cream,
        };

    /// <summary>
    /// Makes one side along +X from 0 to length, which must be at least 3 to hold a pane.
    /// </summary>
    private static Prop Balustrade(double length)
    {
        // Rounds down, so panes stretch to fill the side: 48 gives 16 and 39 gives 13, each 3
        // wide, while 40 would give 13 of about 3.08.
        int panes = (int)(length / 3);
        var glass = Card(Ice, Curves.Rounded(length / panes - .5, 1.2, .15, 1))
            .Gradient(Sky, Ice)
            .At(length / panes / 2, 1.2, 0);
        // The base juts .35 past each end, half its own depth, which fills the corner between two
        // sides. One more post than panes closes the last pane.
        var frame =
            Block(Cream, length + .7, .85, .7).At(length / 2, -.4, 0)
            + Block(Navy, length, .14, .2).At(length / 2, 2, 0)
            + Pole(Navy, .08, 2, 4).Repeat(panes + 1, (length / panes, 0, 0));
        return frame + glass.Repeat(panes, (length / panes, 0, 0));
    }
}
