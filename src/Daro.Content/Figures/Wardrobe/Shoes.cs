using Daro.Engine.Geometry;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Garments;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>Footwear, modelled for one foot with the ankle over the origin.</summary>
internal static class Shoes
{
    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["female_beeslippers"] = _ => (Slipper() + Torus(Second, 0.17, 0.035, 10).TurnX(90).At(0, 0.12, 0.2) + Eyes(0.19, 0.39)
            + Ball(Trim, 0.09, 0.02, 0.055).TurnZ(35).At(0.11, 0.33, 0.2).MirrorX()
            + Rod(Second, 0.012, (0.04, 0.24, 0.34), (0.07, 0.36, 0.4), 0.026).MirrorX()).OnFeet(),
        ["female_bunnyslippers"] = _ => (Slipper() + Eyes(0.2, 0.38) + Ball(Second, 0.035).At(0, 0.15, 0.43)
            + (Ball(Main, 0.05, 0.14, 0.03) + Ball(Second, 0.028, 0.1, 0.02).At(0, 0, 0.016)).TurnZ(-14).At(0.08, 0.38, 0.26).MirrorX()).OnFeet(),
        ["male_cowslippers"] = _ => (Slipper() + Eyes(0.25, 0.34) + Ball(Trim, 0.125, 0.075, 0.07).At(0, 0.13, 0.39)
            + Ball(Ink, 0.016).At(0.045, 0.15, 0.455).MirrorX() + Ball(Second, 0.07, 0.06, 0.09).At(0.135, 0.17, 0.14)
            + Rod(Butter, 0.035, (0.09, 0.28, 0.24), (0.14, 0.39, 0.25), 0.012).MirrorX()).OnFeet(),
        ["female_boots"] = _ => (Sole(Trim, 0.08) + Upper()).OnFeet() + (Lathe(Main, [(0.16, 0.12), (0.215, 0.27), (0.215, 0.56)], 10) + Torus(Second, 0.188, 0.048, 10).Up(0.56)).OnLegs(),
        ["male_boots"] = _ => (Sole(Trim, 0.1) + Upper() + Laces(Second)).OnFeet() + (Shaft(0.46) + Torus(Trim, 0.175, 0.035, 10).Up(0.46)).OnLegs(),
        ["female_sneakers"] = _ => (Sole(Second, 0.08) + Upper() + ToeCap(Second) + Laces(Second)).OnFeet(),
        ["male_sneakers2"] = _ => (Sole(Second, 0.1) + Upper() + Laces(Second) + Ball(Trim, 0.022, 0.035, 0.12).TurnX(20).At(0.15, 0.16, 0.06).MirrorX()
            + Torus(Trim, 0.125, 0.035, 10).Up(0.26)).OnFeet(),
        ["female_elegantshoes2"] = _ => (Sole(Trim, 0.03) + Pump(0.33) + Torus(Main, 0.12, 0.02, 10).Up(0.27) + Ball(Second, 0.05).At(0, 0.2, 0.28)
            + Cone(Trim, 0.05, 0.09, 0.12).At(0, 0, -0.15)).OnFeet(),
        ["female_flatshoes3"] = _ => (Sole(Trim, 0.035) + Pump(0.3) + Ball(Second, 0.05, 0.025, 0.035).At(0.05, 0.2, 0.28).MirrorX()).OnFeet(),
        ["female_sandals3"] = _ => (Sole(Trim) + Strap(Main, 0.2, 0.13) + Strap(Main, 0.09, 0.155) + Torus(Main, 0.12, 0.022, 10).Up(0.27)
            + Ball(Second, 0.04, 0.02, 0.04).At(0, 0, 0.045).Ring(5).At(0, 0.235, 0.2)).OnFeet(),
        ["female_slippershalf"] = _ => (Sole(Trim) + Ball(Main, 0.165, 0.13, 0.17).At(0, 0.12, 0.22) + Ball(Second, 0.085).At(0, 0.27, 0.25)).OnFeet(),
        ["male_slippers"] = _ => (Sole(Trim, 0.07) + Strap(Main, 0.16, 0.14, 2.6) + Strap(Second, 0.16, 0.155)).OnFeet(),
        ["male_beltshoes"] = _ => (Sole(Trim) + Upper(0.32) + Strap(Trim, 0.18, 0.185, 1.5) + Box(Second, 0.09, 0.03, 0.09, 0.012).TurnX(18).At(0, 0.272, 0.19)).OnFeet(),
        ["male_flatshoes2"] = _ => (Sole(Second, 0.045) + Upper(height: 0.2) + Torus(Trim, 0.09, 0.014, 10).Scale(1, 1, 1.1).TurnX(24).At(0, 0.205, 0.22)).OnFeet(),
        ["male_shoes1"] = _ => (Sole(Trim, 0.05) + Upper(0.33) + ToeCap(Second, 0.33) + Laces(Trim)).OnFeet(),
    };

    private static Shape Sole(Color color, double height = 0.06) =>
        Cylinder(color, 0.18, height, 0.02, 12).Scale(1, 1, 1.75).At(0, 0, 0.1);

    private static Shape Upper(double length = 0.3, double height = 0.24) =>
        Dome(Main, 1, 1, 12).Scale(0.172, height, length).At(0, 0.05, length - 0.2);

    /// <summary>A low-cut upper that leaves the instep bare.</summary>
    private static Shape Pump(double length) =>
        Lathe(Main, [(0.16, 0.03), (0.17, 0.1), (0.145, 0.165), (0.1, 0.16)], 12).Scale(1, 1, 1.7).At(0, 0, 0.09)
        + Ball(Main, 0.13, 0.09, length / 2).At(0, 0.11, 0.1 + length / 2);

    private static Shape ToeCap(Color color, double length = 0.3) =>
        Surface(color, 8, 3, (u, v) => OnUpper(180 * u - 90, 52 * v, length));

    /// <summary>A point just above an upper, so many degrees round the foot and back from the tip of the toe.</summary>
    private static Xyz OnUpper(double round, double back, double length)
    {
        var (sin, cos) = double.SinCosPi(back / 180);
        return (
            0.182 * sin * double.SinPi(round / 180),
            0.05 + 0.25 * sin * double.CosPi(round / 180),
            length - 0.2 + (length + 0.012) * cos
        );
    }

    private static Shape Laces(Color color) =>
        Rod(color, 0.016, (-0.06, 0.275, 0.16), (0.06, 0.275, 0.16), sides: 4).Repeat(2, (0, -0.018, 0.06));

    private static Shape Strap(Color color, double z, double radius, double width = 1) =>
        Torus(color, radius, 0.028, 12).TurnX(90).Where(point => point.Y > -0.03).Scale(0.9, 1, width).At(0, 0.08, z);

    private static Shape Shaft(double top) =>
        Lathe(Main, [(0.155, 0.14), (0.17, 0.32), (Physique.LegRadius(top) + 0.05, top)], 10);

    private static Shape Slipper() =>
        Sole(Shade, 0.04)
        + Ball(Main, 0.17, 0.13, 0.26).At(0, 0.14, 0.03)
        + Ball(Main, 0.18, 0.155, 0.2).At(0, 0.16, 0.23);

    private static Shape Eyes(double y, double z) => Ball(Ink, 0.026).At(0.075, y + 0.02, z + 0.015).MirrorX();
}
