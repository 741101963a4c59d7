/*
 * Describes the hostel home: a single room with a porch, set in a yard beside two crossing
 * streets. It supplies the three things that Home asks for, which are the plan for play, the
 * landscape and a small likeness. The plan and the landscape share the streets, yard and porch
 * held in the static fields, but many other places are written out in both, so a thing moved in
 * one must be moved in the other. It does not override Equip, so it has no garden beds, elevator
 * or neighbours to meet.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;

namespace Daro.Content.Places;

/// <summary>One furnished room in the yard of the hostel, on the corner of two streets.</summary>
internal sealed class Hostel() : Home(HouseIds.Hostel)
{
    private const double Floor = FloorPlan.FloorHeight;
    /// <summary>
    /// Lifts the television onto its table; the two share the same X and Z in the furnishings.
    /// </summary>
    private const double TvTableHeight = 1.22;

    /// <summary>
    /// Each street's Junction is the middle of the other, 23 and -6, so moving one street means
    /// changing both.
    /// </summary>
    private static readonly Street Lane = new(RunsNorth: true, -6) { Junction = 23, Crossings = [12, 34] };
    private static readonly Street HighStreet = new(RunsNorth: false, 23) { Junction = -6, Crossings = [5.5, -17.5] };
    /// <summary>
    /// The room lies inside the yard. Its west side, 9.5, is also the east side of the porch and
    /// the X of the front door.
    /// </summary>
    private static readonly Area Room = new(9.5, -26, 27.5, -12);
    private static readonly Area Porch = new(6.6, -20, 9.5, -14);
    private static readonly Building MainBuilding = new(Color.Hex(0xF9C9B0), Lilac, 24, 12) { Storeys = 2 };
    private static readonly Area Yard = new(3, -33, 41, 14);

    /// <summary>
    /// The building is narrowed to fit the ground of 26 units. Facing west, its width runs along Z:
    /// 19 about Z = 2 ends at 11.5, while the full 24 would end at 14, past the edge at 13.
    /// </summary>
    public override Prop Likeness() =>
        (MainBuilding with { Width = 19 }).ToProp().At(4, 2, Facing.West)
        + (StreetFurniture.PicnicTable() + StreetFurniture.Parasol(Mustard)).At(-8, -7)
        + StreetFurniture.Bicycle(Teal).At(-5, 8, Facing.West)
        + Planting.Bush(Leaf, Rose).At(4, -10);

    /// <summary>
    /// Openings must lie on the room's sides, which are X 9.5 and 27.5 and Z -26 and -12. Furniture
    /// indoors needs Y: Floor, or it would sink to the level of the yard. Each walking route joins
    /// two streets and turns 7.2 from the other street's middle: 23 - 7.2 gives 15.8, and -6 - 7.2
    /// gives -13.2. No Garden is set, so Home adds no ground for furniture outdoors.
    /// </summary>
    protected override HomePlan Plan() =>
        new()
        {
            Rooms = new FloorPlan(
                [new Room("room", Room, Finishes.Planks(Oak.Lighter(.12f)), Finishes.Stripes(Color.Hex(0xF6DDB8)))],
                [
                    Opening.Door(9.5, -17),
                    Opening.Window(9.5, -22.5),
                    Opening.Window(21.3, -12),
                    Opening.Window(27.5, -19.6),
                    Opening.Window(15, -26),
                    Opening.Window(22, -26),
                ],
                Finishes.Siding(MainBuilding.Walls)
            )
            {
                Curtains = Teal,
            },
            Walkable =
            [
                Yard.Floor(),
                Porch.Floor(Floor),
                Lane.Stretch(-62, 32).Floor(),
                HighStreet.Stretch(-15, 62).Floor(),
            ],
            Camera = new(new Area(-4, -28, 28, 24), Farthest: 15),
            Centre = new Site(16.5, -19, Y: Floor),
            // Beside the doorway, not in it: a caller on the second day knocks from just outside the door.
            Entrance = new Site(7.2, -19.3, 45, Floor),
            JobPoint = new Site(1.2, -27),
            VisitorPoint = new Site(1.13, -8, 180),
            Pinboard = new Site(6.4, -10.5),
            CarRoutes = [Lane.Drive(-95, 95), Lane.Drive(95, -95)],
            WalkRoutes =
            [
                [.. Lane.Walk(-60, -20, 15.8), .. HighStreet.Walk(8, 60)],
                [.. HighStreet.Walk(60, -13.2), .. Lane.Walk(10, -60)],
            ],
            DeliveryRoute = Lane.Drive(-62, -13, 75),
            Haunts = [new(9, 2), new(18, -29)],
            Furnishings =
            [
                ("fridge03", new Site(15.2, -13.3, Y: Floor)),
                ("oven02", new Site(17.5, -13.4, Y: Floor)),
                ("bed7", new Site(21.3, -14.8, Y: Floor)),
                ("shower01", new Site(25.5, -14, Y: Floor)),
                ("toilet03", new Site(26, -17.5, Facing.West, Floor)),
                ("tv_table01", new Site(26.5, -23, Facing.West, Floor)),
                ("television03", new Site(26.5, -23, Facing.West, Floor + TvTableHeight)),
                ("sofa04", new Site(20.5, -23, Facing.East, Floor)),
                ("armchair05", new Site(20.5, -19.5, Facing.East, Floor)),
                ("round_rug2", new Site(15.5, -20.5, Y: Floor)),
                ("clock01", new Site(13, -12.25, Y: 4.5)),
            ],
        };

    protected override void Landscape(Scenery scenery)
    {
        // Ground and streets are laid first and GrowWild is called last, when the buildings,
        // paving and ground to keep clear are already in the draft.
        scenery.Cover(Grounds.Grass(10));
        Lane.Lay(scenery);
        HighStreet.Lay(scenery);
        Lane.Light(scenery, 1, -36, -6);
        Lane.Light(scenery, -1, 8);
        HighStreet.Light(scenery, 1, 22, 48);
        scenery.Add(StreetFurniture.BusStop(), -.2, -29.5);
        scenery.Add(StreetFurniture.Hydrant(), -.1, 5);
        AddDoorstep(scenery);
        AddYard(scenery);

        scenery.Add(MainBuilding, 48, -2, Facing.West);
        scenery.Add(
            new Building(Butter, Stone, 15, 11)
            {
                IsShop = true,
                RoofKind = RoofKind.Flat,
                Storeys = 2,
                Trim = Coral,
            },
            14,
            39
        );
        scenery.Add(new Building(Mint, Terracotta, 14, 11) { IsShop = true, Trim = Denim }, 31, 39);
        scenery.AddNeighbour(1, -27, 0, Facing.East);
        scenery.AddNeighbour(0, -27, -26, Facing.East);
        scenery.AddNeighbour(4, 15, -55, Facing.West);
        scenery.GrowWild(new Area(-22, -42, 36, 32), trees: 24);
    }

    private static void AddDoorstep(Scenery scenery)
    {
        // The slabs run from Z -19 to -15, so their middle is in line with the door at -17.
        scenery.Pave(Grounds.Slabs(Grounds.Paving.Lighter(.2f), new Area(3, -19, Porch.West, -15)));
        // The deck lies .01 below floor level and the mat at floor level, so the two do not share
        // a plane.
        scenery.Pave(
            Grounds.Deck(Oak, Porch, Floor - .01) + Patch(Coral, Curves.Rounded(1.4, 2.4, .25)).At(8.3, Floor, -17)
        );
        // This is the site of the pinboard in the plan, and the two must move together.
        scenery.KeepClear(Area.Around(6.4, -10.5, 4, 2));
        scenery.Add(Planting.Planter(Terracotta).At(8.5, -20.9));
        scenery.Add(StreetFurniture.Bollard, 4, -14.2);
        scenery.Add(StreetFurniture.Mailbox(Teal), 4.2, -21.5, Facing.West);
        // The borders follow the outside of the west and south walls, 1.4 away from them.
        scenery.Run(Planting.Border, (8.1, -22), (8.1, -27.4));
        scenery.Run(Planting.Border, (14, -27.4), (23, -27.4));
        scenery.Add(Planting.Bush(Leaf, Snow), 11, -27.8);
        scenery.Add(Planting.Bush(Trees.Emerald, Rose, 2), 25.5, -27.8);
        // The fence starts at Z -21, south of the slabs, and so leaves the way from the street to
        // the porch open.
        scenery.Run(Fences.Picket, (3.3, -21), (3.3, Yard.South), (Yard.East, Yard.South));
    }

    private static void AddYard(Scenery scenery)
    {
        scenery.Cover(Grounds.Mown(Yard));
        // The terrace is centred on Z = -2, in line with the main building at X = 48.
        scenery.Pave(Grounds.Slabs(Sand, new Area(19, -7, 41.5, 3), 2.5));
        // The stones lead from the west side of the yard to just short of the terrace, which
        // begins at X = 19.
        scenery.SteppingStones((4.5, -6), (10, -5), (17.5, -2.5));
        scenery.Add(StreetFurniture.PicnicTable() + StreetFurniture.Parasol(Mustard), 25, -1.5);
        scenery.Run(StreetFurniture.Bunting, (18.5, 3.5), (35, 3.5));
        scenery.Add(StreetFurniture.Bicycle(Teal), 31, -14, Facing.West);
        scenery.Add(StreetFurniture.Bin(Pine), 29.3, -24, Facing.West);
        // The plan's first haunt is at this same spot, so butterflies and glowworms hover over the
        // bed. Move both together.
        scenery.Add(Planting.RoundBed(2.3, 1), 9, 2);
        scenery.Run(Planting.Hedge, (4, -2), (4, 12.8), (12, 12.8));
        scenery.Add(Trees.Broadleaf(Trees.Blossom, 2), 13.5, 5.5);
        scenery.Add(Trees.Broadleaf(Leaf, 3), 36, -22, scale: 1.1);
        scenery.Add(Trees.Birch(1), 33.5, 10);
        scenery.Add(Trees.Birch(2), 34, -29.5, scale: .85);
    }
}
