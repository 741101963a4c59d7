/*
 * Describes a four-room house and its garden through the members that GardenHome leaves to be
 * overridden. The living room is the hub: the front door and the ways to the other three rooms all
 * open off it. Site properties, Rooms and Plant use the same coordinates but are not derived from
 * one another, so moving a wall means moving its openings and the borders along it too.
 */
using static Daro.Content.Palette;

namespace Daro.Content.Places;

/// <summary>Four rooms round a paved forecourt, with a pond to fish in.</summary>
internal sealed class PondHouse() : GardenHome(3)
{
    protected override Area Plot => new(Frontage, -34, 46, 23);
    /// <summary>
    /// Has to match the first opening in Rooms, which cuts the door into the living room's west
    /// wall at x = 8.
    /// </summary>
    protected override Site FrontDoor => new(8, -8.5);
    protected override Site Centre => new(16.5, -5.5);
    /// <summary>
    /// Spans x from 26.5 to 41.5 and z from -27.5 to -16.5; the three single allotment sites and
    /// the stepping stones keep outside it.
    /// </summary>
    protected override Area? Pond => Area.Around(34, -22, 15, 11);

    /// <summary>
    /// Built once per house, while the properties above are worked out at each read.
    /// </summary>
    protected override Allotment Allotment { get; } =
        new(Allotment.Rows(7, -21, columns: 3, rows: 2), [new(34, -11.5), new(41, -11.5), new(42, -4)]);

    public override Prop Likeness() =>
        new Building(Ice, Denim, 15, 10) { Trim = Coral }
            .ToProp()
            .At(4, 4.5, Facing.West)
        + new Building(Ice, Denim, 9.4, 8) { RoofKind = RoofKind.Gabled, Trim = Coral }
            .ToProp()
            .At(-4, 6, Facing.West)
        + Waters.Pond(12, 7.5).At(-3, -8)
        + Trees.Birch().At(9.5, -8);

    /// <summary>
    /// Living room and kitchen share the wall x = 8 only from z = -4 to 2, and the arch sits at the
    /// middle of that stretch, -1.
    /// </summary>
    protected override FloorPlan Rooms() =>
        new(
            [
                new Room(
                    "living",
                    new Area(8, -14, 28, 2),
                    Finishes.Planks(Birch),
                    Finishes.Stripes(Color.Hex(0xBFE0EA))
                ),
                new Room(
                    "kitchen",
                    new Area(-6, -4, 8, 14),
                    Finishes.Chequers(Cream, Color.Hex(0xF3C9A8)),
                    Finishes.Dots(Color.Hex(0xCBE3B8))
                ),
                new Room("bedroom", new Area(8, 2, 20, 14), Finishes.Planks(Oak), Finishes.Dots(Color.Hex(0xD5C8F0))),
                new Room("bathroom", new Area(20, 2, 28, 14), Finishes.Tiles(Sky.Lighter(.35f)), Finishes.Tiles(Cream)),
            ],
            [
                Opening.Door(8, -8.5),
                Opening.Arch(8, -1),
                Opening.Door(13, 2),
                Opening.Door(23, 2),
                Opening.WideWindow(18, -14),
                Opening.WideWindow(28, -9.5),
                Opening.Window(1, -4),
                Opening.WideWindow(-6, 5),
                Opening.Window(-2.5, 14),
                Opening.Window(11.5, 14),
                Opening.Window(28, 6),
            ],
            Finishes.Siding(Sky.Lighter(.3f))
        )
        {
            Accent = Coral,
            Curtains = Denim,
        };

    protected override Prop Fence(double length) => Fences.Ranch(length);

    protected override void Plant(Scenery scenery)
    {
        // Both borders run 1.4 south of a wall, the kitchen's at -4 and the living room's at -14.
        scenery.Run(Planting.Border, (-5, -5.4), (4, -5.4));
        scenery.Run(Planting.Border, (11, -15.4), (22, -15.4));
        scenery.Add(Planting.Planter(Denim, 1), 6.8, -12.6);
        scenery.Add(Planting.RoundBed(2.4, 2), -5, -17);
        scenery.Add(Planting.Bush(Leaf, Lilac), -7.8, 5);
        scenery.Add(Planting.Bush(Trees.Emerald, Snow, 1), -7.8, 10.5);
        scenery.Add(Planting.Bush(Leaf, Rose, 2), 25.5, -15.8);
        scenery.SteppingStones((1.5, -12.5), (1.4, -18), (2.8, -23.6));
        scenery.SteppingStones((20.5, -24), (24.5, -28.6), (31, -30.4));
        scenery.Add(GardenProps.Shed(Coral), 41, 18, Facing.West);
        scenery.Add(GardenProps.Barrel(), 36.5, 20.5);
        // The five trees stand north or east of the rooms, so a camera starting in the south-west
        // sees them behind the house.
        scenery.Add(Trees.Broadleaf(Trees.Amber, 1), -7, 19);
        scenery.Add(Trees.Broadleaf(Leaf, 2), 32, 14, scale: 1.15);
        scenery.Add(Trees.Birch(1), 43, 6);
        scenery.Add(Trees.Birch(2), 10, 19);
        scenery.Add(Trees.Fir(), 19, 19.5);
    }
}
