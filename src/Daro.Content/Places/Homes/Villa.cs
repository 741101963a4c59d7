/*
 * Describes a five-room house and its garden on the frame that GardenHome provides, adding a swing
 * to the fixtures that the base class sets up. The swing's place is shared through SwingSite, but
 * walls, openings, paving and borders agree only because their numbers match. The pond, allotment
 * and patio lie south of the house, and the tall trees stand north and east of it.
 */
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;

namespace Daro.Content.Places;

/// <summary>Five rooms behind iron railings, with an orchard, a pond and a swing.</summary>
internal sealed class Villa() : GardenHome(4)
{
    /// <summary>
    /// Used by both Equip and Plant, so that the swing and the sand under it move together.
    /// </summary>
    private static readonly Site SwingSite = new(39, -11.5, Facing.South);
    private static readonly Color Brick = Color.Hex(0xE29A80);

    protected override Area Plot => new(Frontage, -40, 52, 26);
    /// <summary>
    /// Must stay equal to the first opening in Rooms, on the living room's west wall.
    /// </summary>
    protected override Site FrontDoor => new(-5, -6);
    protected override Site Centre => new(4.5, -5.5);
    /// <summary>
    /// Spans x from 23 to 39 and z from -31 to -19, which the single allotment sites at x = 45 and
    /// 48 clear.
    /// </summary>
    protected override Area? Pond => Area.Around(31, -25, 16, 12);

    protected override Allotment Allotment { get; } =
        new(Allotment.Rows(3, -27, columns: 4, rows: 2), [new(45, -21), new(45, -28), new(45, -35), new(48, -14.5)]);

    /// <summary>
    /// The swing frame is a bare Shape; wrapping it gives access to the Prop version of At, with
    /// its scale.
    /// </summary>
    public override Prop Likeness() =>
        new Building(Brick, Teal, 16, 11) { Storeys = 2, Trim = Navy }
            .ToProp()
            .At(3, 4, Facing.West)
        + Waters.Pond(9, 6).At(5, -9)
        + new Prop(GardenProps.SwingFrame(6.4)).At(-7, -7, scale: .75)
        + Trees.Poplar(Trees.Emerald).At(-7, 10.5, scale: .8)
        + Planting.RoundBed(2).At(-8, 0);

    /// <summary>
    /// Bedroom, study and kitchen open off the living room, but the bathroom is reached only
    /// through the kitchen, by the door at (15, 11). The study touches the living room from z = -2
    /// to 4, and its arch is at the middle, 1.
    /// </summary>
    protected override FloorPlan Rooms() =>
        new(
            [
                new Room(
                    "living",
                    new Area(-5, -15, 15, 4),
                    Finishes.Parquet(Oak),
                    Finishes.Stripes(Color.Hex(0xF7EBD3))
                ),
                new Room(
                    "kitchen",
                    new Area(-5, 4, 15, 17),
                    Finishes.Chequers(Cream, Sage),
                    Finishes.Tiles(Color.Hex(0xFBE6B8))
                ),
                new Room(
                    "bedroom",
                    new Area(15, -15, 31, -2),
                    Finishes.Carpet(Color.Hex(0xF3DFD8)),
                    Finishes.Stripes(Color.Hex(0xE9BFCB))
                ),
                new Room(
                    "study",
                    new Area(15, -2, 31, 8),
                    Finishes.Planks(Color.Hex(0xC48A5C)),
                    Finishes.Dots(Color.Hex(0x9FCFC2))
                ),
                new Room(
                    "bathroom",
                    new Area(15, 8, 31, 17),
                    Finishes.Chequers(Snow, Color.Hex(0xD9CFF0)),
                    Finishes.Tiles(Ice)
                ),
            ],
            [
                Opening.Door(-5, -6),
                Opening.Arch(3, 4),
                Opening.Door(15, -6),
                Opening.Arch(15, 1),
                Opening.Door(15, 11),
                Opening.Window(-5, -12),
                Opening.Window(-5, 0),
                Opening.WideWindow(5, -15),
                Opening.WideWindow(23, -15),
                Opening.WideWindow(-5, 10.5),
                Opening.Window(-1, 17),
                Opening.Window(31, -12),
                Opening.WideWindow(31, 3),
                Opening.Window(23, 17),
            ],
            Finishes.Bricks(Brick)
        )
        {
            Accent = Navy,
            Curtains = Wine,
        };

    protected override Prop Fence(double length) => Fences.Railings(length);

    protected override void Equip(Fixtures fixtures)
    {
        // Without this call the house would lose the fixtures that GardenHome adds.
        base.Equip(fixtures);
        fixtures.Add(FixedItems.Swing(), SwingSite);
    }

    protected override void Plant(Scenery scenery)
    {
        // The outline's reach is at most .5 + .035 + .025 = .56 of the width, so the sand goes no
        // further than about 5.3 from the swing. The fixed seed gives the same shape each time.
        scenery.Pave(Patch(BeachProps.DrySand, Puddle(9.5, 9, 2)).At(SwingSite.X, Grounds.BedHeight, SwingSite.Z));
        // Begins .4 south of the living room's wall at z = -15; the two planters stand .8 in from
        // its ends.
        scenery.Pave(Grounds.Slabs(Sand, new Area(1, -21.5, 18, -15.4), 2.1));
        scenery.Add(Planting.Planter(Teal, 3), 1.8, -16.4);
        scenery.Add(Planting.Planter(Teal, 4), 17.2, -16.4);
        scenery.Run(Planting.Border, (19.5, -16.4), (28, -16.4));
        // Runs 1.4 west of the wall and starts at z = 3, leaving the front door at z = -6 free.
        scenery.Run(Planting.Border, (-6.4, 3), (-6.4, 13));
        scenery.Add(Planting.Bush(Trees.Emerald, Snow), -6.8, -12.5);
        scenery.Add(Planting.Bush(Leaf, Rose, 1), -3, -16.8);
        // Added together first, so that one scale shrinks both fountain and water.
        scenery.Add(Waters.Fountain() + Waters.Splashing(), -7.5, -24, scale: .6);
        // Leads round the south-west of the pond, whose south edge is at z = -31.
        scenery.SteppingStones((20.5, -31), (24, -34), (28.4, -34.2));
        scenery.Add(GardenProps.Greenhouse(), 44, 8);
        scenery.Add(Trees.Broadleaf(Trees.Blossom, 2), 36.5, 4, scale: 1.1);
        scenery.Add(Trees.Broadleaf(Leaf, 3), 41, 20, scale: 1.25);
        scenery.Add(Trees.Broadleaf(Trees.Lime, 4), -8, 21.5);
        // Spaced 8 apart in a row between the north wall at z = 17 and the plot's edge at 26.
        foreach (double x in (double[])[4, 12, 20, 28])
            scenery.Add(Trees.Poplar(Trees.Emerald), x, 22.5);
    }
}
