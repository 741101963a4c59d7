using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Three rooms and a terrace on the roof of a tower, reached by elevator. The city lies far below.</summary>
internal sealed class Loft() : Home(HouseIds.Loft)
{
    private const double Floor = FloorPlan.FloorHeight;
    private const int Storeys = 9;
    private const double StreetLevel = -Storeys * Tower.StoreyHeight;
    private const double CityBlock = 34;

    private static readonly Area Roof = new(-14, -23, 34, 16);
    private static readonly Area Terrace = new(-13, -22, 33, 8);
    private static readonly Site Lift = new(-2, 8);
    private static readonly Color Brick = Color.Hex(0xD98F78);
    private static readonly Color Haze = Color.Hex(0xBFDDF3);

    public override Prop Likeness() =>
        new Tower(Brick, 13, 13, 4).WithRoof(1).At(2, 2)
        + new Tower(Ice, 8, 8, 2).WithRoof(0).At(-8.6, 6)
        + Trees.Birch().At(8, -9, scale: .8);

    protected override HomePlan Plan()
    {
        var cabin = new Site(Lift.X, Lift.Z + 2.6, 180, Floor);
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
            Pinboard = new Site(-10.6, 5.5),
        };
    }

    protected override void Equip(Fixtures fixtures) =>
        fixtures.AddElevator(ElevatorCabin.Build(), Lift with { Y = Floor });

    protected override void Landscape(Scenery scenery)
    {
        scenery.Cover(Grounds.Slabs(Grounds.Paving, Roof, 3, -.03));
        scenery.Cover(Grounds.Deck(Oak.Lighter(.15f), new Area(-4, -21, 18, -12), .02));
        scenery.Cover(Patch(Lawn, Curves.Rounded(12, 8, 1)).At(25.5, .01, -17));
        scenery.Add(ElevatorCabin.Shaft(), Lift.X, Lift.Z);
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
        AddCity(scenery);
    }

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
                    Finishes.Planks(Color.Hex(0xB98862)),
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

    private static Prop Balustrade(double length)
    {
        int panes = (int)(length / 3);
        var glass = Card(Ice, Curves.Rounded(length / panes - .5, 1.2, .15, 1))
            .Gradient(Sky, Ice)
            .At(length / panes / 2, 1.2, 0);
        var frame =
            Block(Cream, length + .7, .85, .7).At(length / 2, -.4, 0)
            + Block(Navy, length, .14, .2).At(length / 2, 2, 0)
            + Pole(Navy, .08, 2, 4).Repeat(panes + 1, (length / panes, 0, 0));
        return frame + glass.Repeat(panes, (length / panes, 0, 0));
    }

    private static void AddCity(Scenery scenery)
    {
        Color[] walls = [Butter, Lilac.Lighter(.3f), Mint, Rose, Ice, Sand, Coral.Lighter(.3f)];
        scenery.Add(
            Hazy(new Tower(Brick, Roof.Width, Roof.Depth, Storeys).Body().At(Roof.X, Roof.Z, y: StreetLevel - .1))
        );
        scenery.Cover(Hazy(Tile(Road, 520, 520).Up(StreetLevel)).Body);

        // Seen from above at a slant, the streets appear well away from the tower on every side.
        for (int column = -3; column <= 3; column++)
        {
            for (int row = -3; row <= 3; row++)
            {
                if (column == 0 && row == 0)
                    continue;
                double x = Roof.X + column * CityBlock + Math.Sign(column) * 12;
                double z = Roof.Z + row * CityBlock + Math.Sign(row) * 8;
                int kind = 24 + column * 7 + row;
                int storeys = 3 + (int)(4 * Chance(kind));
                var tower = new Tower(
                    walls[(kind * 3 + column + 3) % walls.Length],
                    15 + 4 * (kind % 2),
                    19 - 4 * (kind % 2),
                    storeys
                ).WithRoof(kind);
                var block = new Prop(
                    Tile(Grounds.Paving, 26, 26).Up(.1)
                        + Tile(Cream, .5, 4).At(CityBlock / 2, .1, 0).Row(4, (0, 0, 8)).Ring(2).TurnY(90 * (kind % 2))
                );
                scenery.Add(Hazy((block + tower).At(x, z, y: StreetLevel)));
            }
        }
    }

    /// <summary>Fades what lies far below towards the colour of the air.</summary>
    private static Prop Hazy(Prop prop) =>
        prop with
        {
            Body = prop.Body.Paint(
                (point, color) => Color.Lerp(color, Haze, .7f * Math.Clamp(point.Y / (float)StreetLevel, 0, 1))
            ),
        };
}
