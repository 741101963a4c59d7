/*
 * Lays out an open park beside a street, with no rooms. Plan sets the walkable ground, the camera,
 * the meeting points and the traffic; Equip places two benches and a hoop with a player; Landscape
 * lays grass and street first, then calls AddWalks, AddCourt and AddGreenery, and ends with
 * fences, neighbours and wild growth. Avenue, Lawns, Court and Hoop are shared between these
 * steps, while paths, gate and plaza agree only through matching numbers.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The town park, where those without a roof sleep on a bench.</summary>
internal sealed class Park() : Home(HouseIds.Park)
{
    private static readonly Street Avenue = new(RunsNorth: true, -27) { Crossings = [0] };
    private static readonly Area Lawns = new(-18, -28, 36, 36);
    private static readonly Area Court = Area.Around(19, -12, 15, 18);
    /// <summary>
    /// Court.North is -12 + 18 / 2 = -3, so the hoop stands at (19, -4.5). Without a heading it
    /// faces -Z, down the court.
    /// </summary>
    private static readonly Site Hoop = new(Court.X, Court.North - 1.5);

    /// <summary>
    /// The round disc lies twice as high as the path, so it covers the path where they cross.
    /// </summary>
    public override Prop Likeness() =>
        new Prop(
            Disc(Grounds.Gravel, 7).Up(Grounds.PathHeight) + Tile(Grounds.Gravel, 25, 3.4).Up(Grounds.PathHeight / 2)
        )
        + Waters.Fountain()
        + StreetFurniture.Bench(Oak).At(-6.5, 5)
        + StreetFurniture.LampPost.At(-10.5, 4)
        + Planting.RoundBed(2.4).At(-7.5, -7.5)
        + Trees.Broadleaf(Trees.Blossom, 1).At(-1, 9.5)
        + Trees.Broadleaf(Leaf, 2).At(8.5, 7.5, scale: 1.25)
        + Trees.Birch().At(9, -8);

    /// <summary>
    /// Lawns ends at x = -18, so the job and visitor points at x = -20 depend on the avenue being
    /// walkable too. Car and walk routes come in pairs with their ends swapped, for traffic both
    /// ways.
    /// </summary>
    protected override HomePlan Plan() =>
        new()
        {
            Walkable = [Lawns.Floor(), Avenue.Stretch(-52, 56).Floor()],
            Camera = new(new Area(-20, -18, 26, 26)),
            Centre = new Site(1, 1),
            Entrance = new Site(-2, .5, 225),
            TutorialPoint = new Site(-14, .5, 90),
            JobPoint = new Site(-20, -7),
            VisitorPoint = new Site(-20, 1, 90),
            Haunts = [new(-11.5, 8), new(-1.5, -5.5), new(24, 11)],
            CarRoutes = [Avenue.Drive(-85, 95), Avenue.Drive(95, -85)],
            WalkRoutes = [Avenue.Walk(-50, 3, 54), Avenue.Walk(54, 3, -50)],
        };

    protected override void Equip(Fixtures fixtures)
    {
        fixtures.Add(FixedItems.Bench(), new Site(0, 5.2));
        fixtures.Add(FixedItems.Bench(), new Site(20.6, 12, Facing.West));
        // The placed hoop is kept because the neighbour's action is tied to it. The player's site
        // is measured from Hoop as well, so both follow when Court moves.
        var hoop = fixtures.Add(FixedItems.FromCatalogue("BasketballHoop"), Hoop);
        fixtures.AddNeighbour(
            CharacterActions.Basketball,
            hoop,
            new Site(Hoop.X + 5.7, Hoop.Z - 2.2, -78),
            Gender.Male
        );
    }

    protected override void Landscape(Scenery scenery)
    {
        scenery.Cover(Grounds.Grass());
        Avenue.Lay(scenery);
        Avenue.Light(scenery, 1, -30, 28);
        scenery.Add(StreetFurniture.BusStop(), -21.2, -9.5, Facing.South);
        AddWalks(scenery);
        AddCourt(scenery);
        AddGreenery(scenery);

        // Two runs leave a gateway from z = -3.5 to 4.5. Its middle, .5, is where the main trail
        // enters, and the piers below repeat the same two numbers.
        scenery.Run(Fences.Railings, (-17.6, -3.5), (-17.6, Lawns.South));
        scenery.Run(Fences.Railings, (-17.6, 4.5), (-17.6, Lawns.North));
        scenery.Run(Planting.Hedge, (-16, Lawns.North), (Lawns.East, Lawns.North), (Lawns.East, Lawns.South));
        // A collection expression has no type of its own, so foreach needs the cast.
        foreach (double z in (double[])[-3.5, 4.5])
            scenery.Add(
                new Prop(Fences.Pier(3.2).Scale(1.25, 1, 1.25)) + StreetFurniture.Lantern(.9).At(0, 0, y: 3.5),
                -17.6,
                z
            );

        scenery.AddNeighbour(0, -48, 24, Facing.East);
        scenery.AddNeighbour(1, -48, -8, Facing.East);
        scenery.AddNeighbour(3, 2, 52, Facing.South);
        scenery.AddNeighbour(2, 52, 6, Facing.West);
        // Lawns is stretched west to -42, beyond the avenue at -27, and south to -34.
        scenery.GrowWild(Lawns with { West = -42, South = -34 }, trees: 18);
    }

    private static void AddWalks(Scenery scenery)
    {
        // The trails join up: the first ends where the third begins, at the plaza's centre (13,
        // 12), and the second runs just inside the court, whose west edge is at 11.5.
        scenery.Trail(4.4, (-18, .5), (-8, 0), (2, 1), (8, 6), (13, 12));
        scenery.Trail(3.2, (1, 1), (6, -5), (12, -10));
        scenery.Trail(3.2, (13, 12), (9, 22), (11, 34));
        scenery.Cover(Patch(Grounds.Gravel, Curves.Rounded(8, 6, 1.5)).At(0, Grounds.BedHeight + .02, 3.8));
        // Takes in the ground round the bench at (0, 5.2), and comes before the shrubs are
        // scattered and the wild trees grown.
        scenery.KeepClear(Area.Around(0, 4, 8, 6));

        // Stacks discs of radius 9.4, 8.8 and 5.2: i / 2 is integer division, so only the last
        // loses the extra 3. Each lies .005 above the one before, since surfaces in one plane
        // would flicker.
        var plaza = Many(
            3,
            i =>
                Disc(
                        i % 2 == 0 ? Grounds.Paving.Shaded(.1) : Grounds.Paving.Lighter(.25f),
                        9.4 - .6 * i - 3 * (i / 2),
                        28
                    )
                    .Up(Grounds.PathHeight + .005 * i)
        );
        scenery.Pave(plaza.At(13, 0, 12));
        scenery.Add(Waters.Fountain() + Waters.Splashing(), 13, 12);
        scenery.Add(StreetFurniture.LampPost, 4, 6.4);
        scenery.Add(StreetFurniture.LampPost, 19.5, 18.5);
        scenery.Add(StreetFurniture.LampPost, 10, -3);
        scenery.Add(StreetFurniture.Bin(Pine), -3.9, 5.4);
        scenery.Add(StreetFurniture.PicnicTable(), -5, -13, 20);
        scenery.Add(StreetFurniture.Bicycle(Coral), -15.8, -8, Facing.West);
        scenery.Run(StreetFurniture.Bunting, (14, 24), (25, 17));
        scenery.Add(Waters.Pond(16, 12) + Waters.Paddling(2.6, ducklings: 2), -6, 25);
    }

    private static void AddCourt(Scenery scenery)
    {
        const double Line = .18;
        var inside = Court.Grown(-.7);
        // Stops one Line short of the inner edge, so that the cream tile, grown by Line, ends
        // exactly on that edge at -3.7 and merges with the border there.
        var key = new Area(Hoop.X - 2.4, Hoop.Z - 6.5, Hoop.X + 2.4, inside.North - Line);
        var arc =
            Grounds.Ribbon(Cream, Curves.Arc((Hoop.X, key.South), (2.3, 2.3), 180, 360, 10), Line)
            + Grounds.Ribbon(Cream, Curves.Arc((Hoop.X, inside.North), (6, 12), 180, 360, 20), Line);
        // Ordered from bottom to top. Lines are what is left showing of a larger tile under a
        // smaller one: cream under a teal tile .18 smaller on each side leaves the border.
        // Reordering the coats would bury the markings.
        Shape[] coats =
        [
            Tile(Teal, Court, 0),
            Tile(Cream, inside, 0),
            Tile(Teal.Lighter(.14f), inside.Grown(-Line), 0),
            Tile(Cream, key.Grown(Line), 0) + arc,
            Tile(Coral, key, 0),
        ];
        scenery.Pave(Many(coats.Length, i => coats[i].Up(Grounds.PathHeight + .005 * i)));
    }

    private static void AddGreenery(Scenery scenery)
    {
        scenery.Add(Trees.Broadleaf(Trees.Blossom, 1), -5.5, 10);
        scenery.Add(Trees.Broadleaf(Leaf, 2), 26, 24, scale: 1.25);
        scenery.Add(Trees.Broadleaf(Trees.Amber, 3), 30, 4, scale: 1.1);
        scenery.Add(Trees.Broadleaf(Trees.Emerald, 4), 5, 32, scale: 1.15);
        scenery.Add(Trees.Broadleaf(Leaf, 5), 30, -25);
        scenery.Add(Trees.Birch(1), -14, 31);
        scenery.Add(Trees.Birch(2), 31, -7);
        scenery.Add(Trees.Fir(), 18, 30);
        scenery.Add(Planting.RoundBed(2.4), -11.5, 8);
        scenery.Add(Planting.RoundBed(2, 3), -1.5, -5.5);
        scenery.Run(Planting.Border, (-15.5, -3.8), (-7, -4.2));
        scenery.Run(Planting.Border, (24, 7), (24, 16));
        // Lawns shrunk by 2 spans -16 to 34 by -26 to 34; the excluded middle leaves only a band
        // round the rim, away from plaza and court.
        scenery.Scatter(Lawns.Grown(-2), 8, 1.8, Planting.Shrubs, outside: new Area(-12, -22, 28, 20));
    }
}
