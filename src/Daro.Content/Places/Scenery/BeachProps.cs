/*
 * Models the sea and the things found on a beach out of simple solids, in code alone. Methods that
 * return a Prop through Prop.Solid also state the footprint that blocks walkers, while those that
 * return a bare Shape leave placing and blocking to the caller. Shapes are built round the origin
 * and then turned and lifted, so the order of those calls decides the pivot. Thin layers are set
 * .01 or .02 apart to keep them from flickering.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

internal static class BeachProps
{
    public const double DaybedWidth = 2.6;

    public static readonly Color DrySand = Color.Hex(0xF9E4B4);
    /// <summary>
    /// Must stay above Flotsam, whose initializer calls Ripples, which reads this colour.
    /// </summary>
    public static readonly Color DuneSand = Color.Hex(0xEDCF96);

    /// <summary>The small things that lie about on sand.</summary>
    public static IReadOnlyList<Prop> Flotsam { get; } =
    [
        Ripples(),
        Shell(Snow),
        Starfish(Coral),
        Ripples(),
        Planting.Tuft(Sage),
        Shell(Rose),
        Ripples(),
        Dome(Stone.Lighter(.3f), .25, .15, 5),
    ];

    /// <summary>The sea, east of a shore that runs north: wet sand, foam, and water that deepens in bands.</summary>
    public static Shape Sea(Func<double, double> shoreAt)
    {
        (double Out, Color Color)[] bands =
        [
            (-2.2, DuneSand.Shaded(.08)),
            (0, Snow),
            (.7, Waters.Shallow.Lighter(.4f)),
            (3, Waters.Shallow),
            (6, Snow),
            (6.3, Color.Lerp(Waters.Shallow, Waters.Deep, .25f)),
            (12, Color.Lerp(Waters.Shallow, Waters.Deep, .55f)),
            (21, Waters.Deep),
            (240, Waters.Deep),
        ];
        // Steps of 2.5 from -90 to 90 keep the waterline smooth near the beach; one long step at
        // either end reaches out to 240.
        double[] stops = [-240, .. Enumerable.Range(-36, 73).Select(i => i * 2.5), 240];
        // Adjoining strips ask for the same edge and so meet without gaps. The wobble shifts with
        // Out, but by at most .45 * .35 = .16 for each unit, so bands listed in rising order can't
        // cross.
        Xy Edge(int band, double z) =>
            (shoreAt(z) + bands[band].Out + .45 * Math.Sin(z * .5 + bands[band].Out * .35), z);
        // Each band's colour fills the stretch up to the next band's edge. The last entry only
        // closes the one before it, and its colour is not drawn.
        var strips =
            from band in Enumerable.Range(0, bands.Length - 1)
            from stop in stops.Zip(stops.Skip(1))
            select Patch(
                bands[band].Color,
                [
                    Edge(band, stop.First),
                    Edge(band + 1, stop.First),
                    Edge(band + 1, stop.Second),
                    Edge(band, stop.Second),
                ]
            );
        var crests = Many(
            36,
            i =>
            {
                double z = 150 * Chance(i) - 75;
                return Patch(Ice, Curves.Oval(.25, 2 + 2 * Chance(i, 2), 6))
                    .At(shoreAt(z) + 10 + 36 * Chance(i, 1), .01, z);
            }
        );
        // Waters.Surface is also the height of the trigger that Volumes.Water makes, so floats
        // land on the water that is drawn.
        return (Group(strips) + crests).Up(Waters.Surface);
    }

    /// <summary>A four-poster with a striped roof over its head. Its mattress and covers are as high as any bed's.</summary>
    public static Shape Daybed()
    {
        // MirrorX applies to the pole alone, which puts two posts at the +Z end, where the pillow
        // and the awning are.
        var frame =
            Box(Birch, DaybedWidth + .3, .6, 5, .1).Up(.15) + Pole(Birch, .11, 5).At(DaybedWidth / 2, 0, 2.4).MirrorX();
        // The mattress is .5 thick and is lifted by .5 less than MattressHeight, so its top lies
        // exactly at that height.
        var bedding =
            Box(Snow, DaybedWidth, .5, 4.7, .2).Up(Poses.MattressHeight - .5)
            + Beds.Covers(Teal, Coral, DaybedWidth)
            + Box(Coral, 1.7, .32, .95, .16).At(0, 1.12, 1.65);
        return frame + bedding + Building.Awning(Teal, DaybedWidth + .6).At(0, 5.1, 2.5);
    }

    public static Shape Towel(Color color) =>
        Tile(color, 2.4, 4.8).Up(.02) + Tile(Snow, 2.4, .3).Up(.03).At(0, 0, 1.5).Repeat(2, (0, 0, .5)).MirrorZ();

    public static Prop Hut(Color color)
    {
        // Seven boards of .62 make 4.34, which matches the gable's 2.17 to either side. An odd
        // count puts the main colour at both ends.
        var stripes = Many(7, i => Block(i % 2 == 0 ? color : Snow, .62, 4.6, 4).At((i - 3) * .62, .3, 0));
        // The gable rises 1.3 over 2.17, a slope of about 31 degrees, hence the turn of the roof
        // boards.
        var roof =
            Extrude(Snow, [(-2.17, 0), (2.17, 0), (0, 1.3)], 4, 0).Up(4.9)
            + Box(color.Shaded(.12), 2.95, .22, 4.8).At(1.4, 0, 0).TurnZ(-31).Up(6.2).MirrorX();
        var door =
            Flat(color.Shaded(.25), Curves.Arch(2, 3.9, .8, 6)).At(0, .3, -2.02)
            + Flat(Ice, Curves.Oval(.8, .8, 8)).At(0, 3.2, -2.04);
        return Prop.Solid(Block(Oak, 4.8, .3, 5.2).At(0, 0, -.4) + stripes + roof + door, 4.8, 5);
    }

    public static Prop LifeguardTower()
    {
        var legs =
            Rod(Snow, .15, (1.9, 0, 1.9), (1.4, 4.2, 1.4), sides: 4).MirrorX().MirrorZ()
            + Block(Snow, 3.5, .16, .14).At(0, 2, 1.66).Ring(4);
        var cabin =
            Box(Oak, 4.2, .25, 4.2).Up(4.1)
            + Block(Coral, 3.8, 1.3, .14).At(0, 4.3, 1.85).Ring(4)
            + Pole(Snow, .1, 3.6, 4).Corners(1.8, 1.8).Up(4.3);
        // Four sides make a pyramid, and the 45 degree turn brings its edges parallel to the
        // cabin's.
        var roof = Lathe(Cherry, [(3.3, 7.8), (0, 9.2)], 4).TurnY(45).Faceted();
        // The solid's 3.8 spans the feet of the legs at 1.9 to either side, so the space between
        // them is blocked too.
        return Prop.Solid(legs + cabin + roof + LifeRing().TurnX(90).At(0, 4.9, -2.1), 3.8, 3.8);
    }

    public static Shape LifeRing() => Torus(Cherry, .6, .19, 16).Striped(8);

    public static Prop Sandcastle()
    {
        var sand = DuneSand.Shaded(.06);
        var turret = Cone(sand, .42, .34, 1.2, 0, 6) + Cone(sand, .42, 0, .5, 0, 6).Up(1.2);
        // The middle turret is (1.2 + .5) * 1.45 = 2.47 high, so a pole that starts at 2.3 is
        // rooted in its tip.
        var flag = Pole(Cream, .03, 1, 3).Up(2.3) + Card(Cherry, [(0, 2.85), (.6, 3.07), (0, 3.3)]);
        var bucket = Lathe(Denim, [(.3, 0), (.44, .7), (.36, .68), (0, .3)], 7).At(2, 0, -.8);
        // The bucket at x 2 stands outside the solid, which ends at 1.2, and so blocks nobody.
        return Prop.Solid(
            Block(sand, 1.7, .8, 1.7) + turret.Corners(.9, .9) + turret.Scale(1.45) + flag + bucket,
            2.4,
            2.4
        );
    }

    /// <summary>
    /// Half the length is 2.8 and the lift 2.1, so the lowest .7 is buried. Turning after lifting
    /// makes the board lean from the ground and not about its middle.
    /// </summary>
    public static Shape Surfboard(Color color) =>
        (Extrude(color, Curves.Oval(1.4, 5.6, 12), .16, .05) + Quad(Snow, .25, 5).At(0, 0, -.09).MirrorZ())
            .Up(2.1)
            .TurnZ(7);

    public static Shape BeachBall() => Ball(Coral, .6, 12).Striped(6).TurnX(30).Up(.58);

    public static Shape SailingBoat(Color paint) =>
        GardenProps.RowingBoat(paint).Scale(1.5, 1.2, 1.7)
        + Pole(Cream, .1, 8.5)
        + (Card(Snow, [(-.2, 2), (-.2, 8.2), (-3.6, 2)]) + Card(Coral, [(.2, 1.6), (3.8, 1.6), (.2, 7.4)])).TurnY(-80);

    /// <summary>A ring of stones with logs in it. The flames are added to the place as particles.</summary>
    public static Prop FirePit() =>
        Prop.Solid(
            Dome(Stone, .42, .4, 5).Faceted().At(1.15, 0, 0).Ring(8)
                + Disc(Slate, 1.1, 8).Up(.02)
                + Rod(Walnut, .16, (.75, .1, 0), (0, .8, 0), sides: 4).Ring(5),
            2.4,
            2.4
        ) with
        {
            Lamps = [Vector3.UnitY],
        };

    private static Shape Starfish(Color color) =>
        Patch(color, Curves.Star(5, .5, .2)).Up(.02) + Disc(color.Lighter(.3f), .12, 5).Up(.03);

    private static Shape Shell(Color color) =>
        Lathe(color, [(.3, 0), (.2, .12), (0, .16)], 7).Faceted().Scale(1, 1, .8);

    private static Shape Ripples() =>
        Many(3, i => Patch(DuneSand.Shaded(.04), Curves.Oval(1.5 - .3 * i, .12, 4)).At(.3 * i, -.02, .45 * i));
}
