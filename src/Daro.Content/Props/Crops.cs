/*
 * Builds the models of garden beds and crops and enters them in a resource index under one folder.
 * Register pairs names with lambdas, which AddGround and AddCrop wrap so that the shapes are made
 * when a model's factory runs, not at registration. Ground models come from Bed, while crop models
 * hold the plants alone, lifted to the soil's surface, so that a crop fits a bed placed at the
 * same origin.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Greenery;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>A garden bed's ground, and what grows in it: young in phase 1 and ripe in phase 2.</summary>
internal sealed class Crops : IResourceSource
{
    private const string Folder = "Places/Farming/";
    private const double BedSize = 3;
    /// <summary>
    /// Bed, Furrows and the things lying on the ground use this height directly. AddCrop adds it
    /// once to a whole plant, so plant shapes are built up from y = 0 and must not include it.
    /// </summary>
    private const double SoilHeight = .28;

    public void Register(ResourceIndex index)
    {
        // TurnY comes after At, so it swings each pebble round the middle of the bed: the four lie
        // .4, .58, .76 and .94 out, at 0, 100, 200 and 300 degrees.
        AddGround(
            index,
            "empty",
            () =>
                Bed(
                    Walnut.Lighter(.12f),
                    Many(4, i => Dome(Sand, .1, .07, 5).At(0, SoilHeight, .4 + i * .18).TurnY(i * 100))
                        + Rosette(Lawn, 4, .35, .07, 40).At(.9, SoilHeight, .8)
                )
        );
        AddGround(index, "excavated", () => Bed(Walnut, Furrows(Walnut.Lighter(.08f))));
        // A puddle's z of .42 is half the .84 between furrows, which puts it in a trough; Ring(2)
        // repeats it on the opposite side.
        AddGround(
            index,
            "watered",
            () =>
                Bed(
                    Soil.Darker(.15f),
                    Furrows(Soil) + Slab(Denim, Outlines.Blob(1, .24, 2), .02, 0).At(.45, SoilHeight, .42).Ring(2)
                )
        );

        AddCrop(
            index,
            "potato",
            ripe =>
                Four(
                    Rosette(Leaf, 9, .8, .4, 70)
                        + (Ball(Oak, .22, .15, .16).At(.2, .08, .3).Ring(3) + Bloom(Snow, Mustard, .13).Up(.85)).If(
                            ripe
                        ),
                    ripe
                )
        );
        AddCrop(index, "tomato", ripe => Four(Staked(Leaf, Fruit(Cherry, .19).If(ripe)), ripe));
        AddCrop(
            index,
            "cucumber",
            ripe =>
                Four(
                    Staked(
                        Pine,
                        (Rod(Leaf, .1, (0, .1, 0), (0, -.38, .05)) + Bloom(Mustard, Tangerine, .1).Up(.22)).If(ripe)
                    ),
                    ripe
                )
        );
        AddCrop(
            index,
            "lettuce",
            ripe => Four(Rosette(Lawn, 9, .62, .55, 75, 25) + Puff(Lawn.Lighter(.25f), .34).Up(.3).If(ripe), ripe)
        );
        AddCrop(
            index,
            "pepper",
            ripe =>
                Four(
                    Cylinder(Pine, .04, .9)
                        + Rosette(Leaf, 7, .55, .28, 85).Up(.8)
                        + Many(
                                3,
                                i =>
                                    Ball(i == 0 ? Cherry : Mustard, .1, .2, .1)
                                        .At(0, 0, .06)
                                        .Ring(3)
                                        .At(0, .45, .3)
                                        .TurnY(i * 120)
                            )
                            .If(ripe),
                    ripe
                )
        );
        AddCrop(
            index,
            "strawberry",
            ripe =>
                Four(
                    Rosette(Pine, 8, .55, .36, 70)
                        + (Strawberry().At(0, .1, .45).Ring(4) + Bloom(Snow, Mustard, .14).Up(.58)).If(ripe),
                    ripe
                )
        );
        // The melons are added outside Four, so that a bed bears two of them and not two to a
        // plant.
        AddCrop(
            index,
            "watermelon",
            ripe =>
                Four(Rosette(Leaf, 6, .8, .5, 88, 30), ripe)
                + (Melon().At(.5, .42, -.45) + Melon().Scale(.8).TurnY(70).At(-.55, .35, .45)).If(ripe)
        );
        AddCrop(index, "apple", ripe => FruitTree(Leaf, Cherry, ripe));
        AddCrop(index, "orange", ripe => FruitTree(Pine, Tangerine, ripe));
    }

    private static void AddGround(ResourceIndex index, string state, Func<Shape> ground) =>
        index.AddModel($"{Folder}farming_slot_{state}", () => Blueprints.Solid($"farming_slot_{state}", ground()));

    private static void AddCrop(ResourceIndex index, string seed, Func<bool, Shape> plants)
    {
        index.AddModel($"{Folder}{seed}_phase1", () => Blueprints.Solid("phase", plants(false).Up(SoilHeight)));
        index.AddModel($"{Folder}{seed}_phase2", () => Blueprints.Solid("phase", plants(true).Up(SoilHeight)));
    }

    /// <summary>
    /// The soil reaches 1.4 from the middle and the frame's inner edge comes in to 1.29, so the
    /// frame hides the soil's border. The corner posts stand at 1.36 and are .14 to a side, which
    /// brings them out to 1.5, half of BedSize.
    /// </summary>
    private static Shape Bed(Color earth, Shape surface) =>
        Quad(earth, BedSize - .2, BedSize - .2).TurnX(90).Up(SoilHeight)
        + Square(Oak, BedSize / 2 - .03, [(0, 0), (0, .34), (-.04, .38), (-.14, .38), (-.18, SoilHeight)])
        + Square(Oak.Darker(.12f), .14, [(0, 0), (0, .45), (-.14, .54)]).Corners(BedSize / 2 - .14, BedSize / 2 - .14)
        + surface;

    /// <summary>A moulding run round a square; each point of its profile is so far outside the side, and so high.</summary>
    private static Shape Square(Color color, double halfSide, Xy[] profile) =>
        Lathe(
                color,
                [
                    .. profile.Select(point =>
                        (Xy)(Math.Max(0, halfSide + point.Vector.X) * Math.Sqrt(2), point.Vector.Y)
                    ),
                ],
                4
            )
            .TurnY(45)
            .Faceted();

    /// <summary>
    /// The rods' axes lie .1 below the surface, so just their upper parts show as ridges.
    /// </summary>
    private static Shape Furrows(Color earth) =>
        Rod(earth, .26, (-1, SoilHeight - .1, 0), (1, SoilHeight - .1, 0)).Row(3, (0, 0, .84));

    /// <summary>
    /// Scaling comes before the move, so young plants shrink where they stand and keep the same
    /// spacing as ripe ones.
    /// </summary>
    private static Shape Four(Shape plant, bool ripe) => plant.Scale(ripe ? 1 : .68).At(.66, 0, .66).Ring(4);

    private static Shape Fruit(Color color, double radius) =>
        Ball(color, radius, 8) + Flat(Pine, Curves.Star(5, radius * .6, radius * .2)).TurnX(90).Up(radius + .005);

    private static Shape Strawberry() =>
        Lathe(Cherry, [(0, 0), (.12, .12), (.15, .24), (0, .3)])
        + Flat(Lawn, Curves.Star(5, .13, .05)).TurnX(90).Up(.305);

    /// <summary>
    /// An unripe plant passes an empty fruit. Fruits hang at .5, .75, 1 and 1.25, and the golden
    /// angle between them keeps any from hanging straight below another.
    /// </summary>
    private static Shape Staked(Color leaves, Shape fruit) =>
        Cylinder(Birch, .04, 1.8)
        + Many(3, i => Rosette(leaves, 4, .5, .28, 95).TurnY(i * 50).Up(.45 + i * .5))
        + Many(4, i => fruit.At(0, .5 + i * .25, .27).TurnY(i * GoldenAngle));

    /// <summary>
    /// Each dark ball is thin but .015 deeper than the green one, so it breaks the surface on two
    /// opposite sides. Five of them, an odd number, thus give ten separate stripes; with an even
    /// number they would coincide in pairs. The last turn lays the melon on its side.
    /// </summary>
    private static Shape Melon() => (Ball(Lawn, .45, .62, .45, 12) + Ball(Pine, .07, .63, .465, 12).Ring(5)).TurnZ(90);

    /// <summary>
    /// One tree fills the bed, so it does not go through Four and has its own scale for the young
    /// phase.
    /// </summary>
    private static Shape FruitTree(Color leaves, Color fruit, bool ripe) =>
        (
            Tube(Walnut, [.26, .17, .14], [(0, 0, 0), (.08, 1.1, 0), (0, 2.4, 0)])
            + (Crown(leaves, 1.5) + Dotted(Fruit(fruit, .2), 13, 1.36, 105).Scale(1.03, .92, 1.03).If(ripe)).Up(3)
        ).Scale(ripe ? 1 : .5);
}
