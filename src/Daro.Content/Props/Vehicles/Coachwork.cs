using Daro.Content.Places;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Props;

/// <summary>The parts that vehicles are made of. They stand on the road and face +Z.</summary>
internal static class Coachwork
{
    public const double Width = 3.8;

    /// <summary>The height of the underside.</summary>
    public const double Sill = .55;

    /// <summary>A body up to its waist, on four wheels, with lamps, bumpers and plates.</summary>
    public static Chassis Body(Color paint, double length, double waist, double roundness = .45, double wheel = .78)
    {
        double end = length / 2;
        var bumpers =
            Box(Steel, Width - .1, .38, .5, .16).At(0, Sill, end - .05).MirrorZ()
            + Quad(Snow, 1, .28).At(0, Sill + .19, -end - .21).MirrorZ();
        double lampHeight = Math.Min(waist - .55, 1.6);
        var lamps = (
            Ball(Butter, .36, .3, .2, 8).At(0, 0, end - .04) + Ball(Cherry, .36, .2, .16, 6).At(0, 0, .04 - end)
        )
            .At(1.2, lampHeight, 0)
            .MirrorX();
        var grille = Box(Slate, 1.3, .34, .14, .06).At(0, lampHeight - .22, end - .04);
        var shell = Box(paint, Width, waist - Sill, length, roundness).Up(Sill) + bumpers + lamps + grille;
        return new Chassis(shell, wheel, Axle: end - 1.65, Track: Width / 2 - .2);
    }

    /// <summary>A glazed cabin between two points along the body, whose screens lean in by the given amounts.</summary>
    public static Shape Cabin(
        Color paint,
        double waist,
        double height,
        (double Back, double Front) span,
        (double Back, double Front) lean,
        int pillars = 1
    )
    {
        const double Side = Width / 2 - .3;
        var (back, front) = (span.Back + lean.Back, span.Front - lean.Front);
        var glass = Profile(Sky, [(span.Back, -.1), (span.Front, -.1), (front, height), (back, height)], 2 * Side, .12)
            .Gradient(Denim.Shaded(.2), Ice);
        var posts =
            Rod(paint, .15, (Side - .05, -.1, span.Back), (Side - .05, height, back), sides: 5)
            + Rod(paint, .15, (Side - .05, -.1, span.Front), (Side - .05, height, front), sides: 5)
            + Block(paint, .12, height, .26)
                .At(Side, 0, (back + front) / 2)
                .Row(pillars, (0, 0, (front - back) / (pillars + 1)));
        var mirror =
            Ball(paint, .24, .17, .12, 6).At(Width / 2 + .1, .15, span.Front - .3)
            + Block(Cream, .08, .1, .45).At(Width / 2, -.55, (back + front) / 2 + .5);
        return (
            glass
            + (posts + mirror).MirrorX()
            + Box(paint, 2 * Side + .25, .34, front - back + .45, .17).At(0, height - .1, (back + front) / 2)
        ).Up(waist);
    }

    /// <summary>A solid with this outline of (z, y) points when seen from the side.</summary>
    public static Shape Profile(Color color, Xy[] outline, double width, double bevel) =>
        Extrude(color, outline, width, bevel).TurnY(-90);

    /// <summary>Puts a flat picture, drawn as seen from -Z, on both sides.</summary>
    public static Shape OnSides(Shape picture, double y, double z, double width = Width) =>
        picture.TurnY(90).At(-width / 2 - .02, y, z).MirrorX();

    public static Shape RoofRack(double length) =>
        Block(Slate, .12, .12, length).At(1.2, .2, 0).MirrorX()
        + Block(Slate, 2.5, .26, .12).Row(2, (0, 0, length - .6));

    /// <summary>A wheel centred on the origin, with its hub towards +X.</summary>
    public static Shape Wheel(double radius) =>
        (
            Cylinder(Ink, radius, .62, .14, 12)
            + Cylinder(Cream, radius * .52, .66, 0, 8)
            + Cylinder(Steel, radius * .22, .72, 0, 6)
            + Tile(Slate, radius * .16, radius * .24).At(0, .67, radius * .36).Ring(3)
        )
            .TurnZ(-90)
            .At(-.3, 0, 0);
}
