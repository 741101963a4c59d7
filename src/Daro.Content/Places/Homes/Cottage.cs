/*
 * Describes one home to its GardenHome base by overriding the plot, the rooms, the garden and a
 * small likeness. The overrides share one set of coordinates, with the street front on the low x
 * side, so moving a wall or a door means moving what stands against it in the others.
 */
using static Daro.Content.Palette;

namespace Daro.Content.Places;

/// <summary>Three rooms behind a picket fence, with a kitchen garden.</summary>
internal sealed class Cottage() : GardenHome(2)
{
    protected override Area Plot => new(Frontage, -27, 36, 19);
    /// <summary>
    /// The same point as the first Opening.Door in Rooms, and the rose arch takes its z from here.
    /// Move them together.
    /// </summary>
    protected override Site FrontDoor => new(-5, -3);
    protected override Site Centre => new(3.5, -1.5);

    /// <summary>
    /// Made once per cottage. Rows fills a column before starting the next: (8, -16), (8, -21.5),
    /// (12.5, -16), (12.5, -21.5).
    /// </summary>
    protected override Allotment Allotment { get; } =
        new(Allotment.Rows(8, -16, columns: 2, rows: 2), [new(22, -17), new(29, -20)]);

    /// <summary>
    /// Modelled separately from Rooms, so a change to the floor plan does not show here.
    /// </summary>
    public override Prop Likeness() =>
        new Building(Butter, Coral, 14, 11) { RoofKind = RoofKind.Gabled }
            .ToProp()
            .At(1, 3, Facing.West)
        + Trees.Broadleaf(Leaf, 1, Cherry).At(9, -8, scale: .9)
        + Prop.Between(new(-11, -11), new(-11, 0), Fences.Picket)
        + Prop.Between(new(-11, -11), new(5, -11), Fences.Picket)
        + Planting.Border(9).At(-5, -7.5);

    /// <summary>
    /// The three areas share edges at x = 12 and z = 2 and fill -5 to 24 by -9 to 9. Each opening
    /// must lie on one of these walls. Bedroom and bathroom are both entered from the living room.
    /// </summary>
    protected override FloorPlan Rooms() =>
        new(
            [
                new Room(
                    "living",
                    new Area(-5, -9, 12, 9),
                    Finishes.Planks(Oak.Lighter(.15f)),
                    Finishes.Stripes(Color.Hex(0xF9E3B0))
                ),
                new Room(
                    "bedroom",
                    new Area(12, -9, 24, 2),
                    Finishes.Planks(Birch),
                    Finishes.Dots(Color.Hex(0xF6C3BE))
                ),
                new Room("bathroom", new Area(12, 2, 24, 9), Finishes.Chequers(Snow, Ice), Finishes.Tiles(Mint)),
            ],
            [
                Opening.Door(-5, -3),
                Opening.Arch(12, -4),
                Opening.Door(12, 5),
                Opening.Window(-5, 4.5),
                Opening.Window(-1, 9),
                Opening.WideWindow(4, -9),
                Opening.Window(18, -9),
                Opening.Window(24, -3.5),
                Opening.Window(19, 9),
            ],
            Finishes.Siding(Butter)
        )
        {
            Curtains = Coral,
        };

    protected override Prop Fence(double length) => Fences.Picket(length);

    protected override void Plant(Scenery scenery)
    {
        scenery.Add(GardenProps.RoseArch(), Frontage + .4, FrontDoor.Z, Facing.West);
        scenery.Run(Planting.Border, (-3, -10.4), (8, -10.4));
        // Beginning at z = 1 leaves the way to the front door at z = -3 clear.
        scenery.Run(Planting.Border, (-6.4, 1), (-6.4, 8.5));
        scenery.Add(Planting.Bush(Leaf, Snow), -6.4, -8.4);
        scenery.Add(Planting.Bush(Trees.Emerald, Rose, 1), 12, -10.8);
        scenery.Add(GardenProps.Barrel(), 25.5, -8);
        // The stones lead from the front round to the crop beds, ending 1.7 short of their gravel,
        // which begins at 8 - 2.7 = 5.3.
        scenery.SteppingStones((-10, -6.5), (-8, -13), (-2.5, -17.5), (3.6, -18.6));
        scenery.Add(GardenProps.Birdbath(), -9.5, -22);
        scenery.Add(GardenProps.Shed(Teal), 32, -6, Facing.West);
        scenery.Add(GardenProps.Woodpile(), 33.5, -11);
        scenery.Run(GardenProps.Washing, (8, 15), (19, 15));
        scenery.Add(Trees.Broadleaf(Trees.Blossom, 1), -2, 14.5);
        scenery.Add(Trees.Broadleaf(Leaf, 2), 30, 12, scale: 1.2);
        scenery.Add(Trees.Birch(3), 23, 15.5);
    }
}
