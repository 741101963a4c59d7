/*
 * Builds hat models from simple solids, looked up by wardrobe name in one table whose entries take
 * the wearer's body and return a shape. Parts that hug the skull are laid out in head coordinates
 * and finish with OnHead alone. Brimmed hats are modelled round the origin and go through Worn,
 * which tilts and lifts them into place and then calls OnHead itself. A hat that mixes the two,
 * such as the cap or the ushanka, has to finish each half separately.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Garments;
using static Daro.Content.Figures.Wardrobe.Locks;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>Hats sit well back, so that the face stays in view of a camera that looks down.</summary>
internal static class Hats
{
    /// <summary>
    /// Names listed together share one builder, so a change to it alters both. Only the cloche
    /// reads the body. The tall bowler is stretched before Worn, while its brim is still at height
    /// zero, so it grows upward: its top goes from 0.62 to 0.744.
    /// </summary>
    public static Cuts All { get; } =
        new()
        {
            {
                "female_beanie2",
                "male_beanie6",
                _ => (Beanie() + Ball(Trim, 0.18).Lumpy(0.015, 0.2).StandingAt((180, 78), 0.24)).OnHead()
            },
            {
                "female_beanieloose",
                "male_beanieloose",
                _ => (Beanie() + Ball(Main, 0.5, 0.36, 0.56).TurnX(-28).At(0, 3.58, -0.6)).OnHead()
            },
            { "female_bunnybeanie2", "male_bunnybeanie3", _ => (Beanie() + BunnyEars()).OnHead() },
            { "female_bearhood1", "male_bearhood", _ => BearHood() },
            { "female_bowloerhat", "male_bowloerhat", _ => Bowler().Worn() },
            { "female_sonofmanhat", "male_sonofmanhat", _ => Bowler().Scale(1, 1.2, 1).Worn() + Apple() },
            { "female_cap2", "male_cap", _ => Cap() },
            { "female_chullohat3", "male_chullohat2", _ => Chullo() },
            { "female_clochehat3", "male_clochehat2", Cloche },
            { "female_headbandana3", "male_headbandana2", _ => Bandana() },
            { "female_newsboycap", "male_newsboycap", _ => Newsboy() },
            { "female_plungerhat", "male_plungerhat", _ => Plunger() },
            { "female_ushanka", "male_ushanka", _ => Ushanka() },
            { "female_floppyhat", _ => Floppy() },
        };

    /// <summary>Puts on a hat that was modelled with the middle of its brim on the origin.</summary>
    public static Shape Worn(this Shape hat) => hat.Scale(1, 1, 0.95).TurnX(-16).At(0, 3.47, -0.05).OnHead();

    /// <summary>
    /// The profile runs out along the underside, round the edge and back over the top. Its open
    /// ends, at 0.5 and 0.66, need a crown wide enough to hide them; the bowler's is 0.69 at the
    /// foot. A negative droop turns the edge up.
    /// </summary>
    public static Shape Brim(Color color, double radius, double droop) =>
        Lathe(
            color,
            [
                (0.5, -0.03),
                (radius - 0.03, -0.04 - droop),
                (radius, -droop),
                (radius - 0.03, 0.04 - droop),
                (0.66, 0.04),
            ],
            20
        );

    /// <summary>
    /// A cosine blend that gives front at yaw 0, back at 180 and their mean at 90: the beanie's 34
    /// and -12 make 11 at the sides. It is symmetrical, so Rim can pass yaws up to 360.
    /// </summary>
    private static double Slanting(double yaw, double front, double back) =>
        double.Lerp(back, front, (1 + double.CosPi(yaw / 180)) / 2);

    private static Shape Crown(Color color, double front, double back, double lift) =>
        Cover(color, yaw => Slanting(yaw, front, back), lift, 18);

    /// <summary>
    /// A closed roll: u goes round the head and v round the roll's section. The radius becomes
    /// degrees of pitch through 80 and lift through 0.8, so 0.1 reaches 8 degrees either side of
    /// the slanting line and lifts from 0.04 to 0.2.
    /// </summary>
    private static Shape Rim(Color color, double front, double back, double radius) =>
        Surface(
            color,
            18,
            6,
            (u, v) =>
                Skull.At(
                    360 * u,
                    Slanting(360 * u, front, back) - 80 * radius * double.SinPi(2 * v),
                    0.12 - 0.8 * radius * double.CosPi(2 * v)
                )
        );

    /// <summary>
    /// The roll is centred 2 to 3 degrees above the crown's edge, well within its reach of 8, so it
    /// covers that edge all round.
    /// </summary>
    private static Shape Beanie() => Crown(Main, 34, -12, 0.14) + Rim(Trim, 36, -9, 0.1);

    /// <summary>
    /// Each ear is raised by a little less than its half height before it is turned, so it leans
    /// outward about its foot and stays rooted in the beanie.
    /// </summary>
    private static Shape BunnyEars() =>
        (Ball(Main, 0.15, 0.42, 0.08) + Ball(Second, 0.085, 0.3, 0.04).At(0, 0, 0.055))
            .Up(0.34)
            .TurnZ(-14)
            .At(0.28, 3.8, -0.05)
            .MirrorX();

    /// <summary>
    /// Hood and edging both use Round, so they follow the same opening: 42 degrees from the line of
    /// sight at the top, 56 at the sides and 70 under the chin. At 180 the rings meet behind the
    /// head.
    /// </summary>
    private static Shape BearHood()
    {
        // Rings round the line of sight, from the face's opening to the back of the head.
        Vector3 Round(double u, double v, double lift) =>
            Skull.At(
                Rotations
                    .Euler(0, 0, (float)(-360 * u))
                    .Rotate(Skull.Outward(0, double.Lerp(56 - 14 * double.CosPi(2 * u), 180, v))),
                lift
            );
        var hood = Surface(Main, 18, 7, (u, v) => Round(u, v, 0.16));
        // Nineteen points make eighteen steps, so the last falls on the first and closes the loop,
        // in line with the hood's columns.
        var edge = Tube(Second, 0.095, [.. Enumerable.Range(0, 19).Select(i => (Xyz)Round(i / 18.0, 0, 0.1))], 1, 6);
        var ears = (Ball(Main, 0.21, 0.21, 0.11) + Ball(Second, 0.12, 0.12, 0.06).At(0, 0, 0.07))
            .At(0.52, 3.86, 0)
            .MirrorX();
        // The muzzle stands at pitch 58, above the opening's top at 42. MirrorX applies to the eye
        // alone.
        var snout =
            (Ball(Second, 0.16, 0.09, 0.12) + Ball(Ink, 0.055).Up(0.08)).StandingAt((0, 58), 0.16)
            + Ball(Ink, 0.045).At(Skull.At(42, 58, 0.17)).MirrorX();
        return (hood + edge + ears + snout).OnHead();
    }

    /// <summary>
    /// The band lies 0.015 outside the crown, and its last point tucks in to 0.66, behind the
    /// crown's surface, to close its top edge.
    /// </summary>
    private static Shape Bowler() =>
        Lathe(Main, [(0.69, 0), (0.68, 0.22), (0.58, 0.44), (0.34, 0.58), (0, 0.62)], 18)
        + Brim(Main, 0.9, -0.05)
        + Lathe(Second, [(0.705, 0.03), (0.7, 0.17), (0.66, 0.18)], 18);

    /// <summary>
    /// Set in head coordinates, so Worn does not move it. The stalk ends at height 3.7 and depth
    /// 0.76, just under the tall bowler's front edge, which Worn brings to about 3.76 and 0.76; if
    /// either changes, match the other.
    /// </summary>
    private static Shape Apple() =>
        (
            Ball(Lawn, 0.22, 0.2, 0.2).At(0, 3.02, 0.88)
            + Rod(Walnut, 0.018, (0, 3.2, 0.88), (0, 3.7, 0.76))
            + Ball(Pine, 0.12, 0.045, 0.02).TurnZ(28).At(0.12, 3.3, 0.88).MirrorX()
        ).OnHead();

    /// <summary>
    /// The bend lowers the sides by the square of their distance from the middle, 0.0875 at the
    /// full half width of 0.5. The rear half reaches back into the hat.
    /// </summary>
    private static Shape Peak(Color color, double length) =>
        Ball(color, 0.5, 0.04, length, 14)
            .Bend(point => point with { Y = point.Y - 0.35f * point.X * point.X })
            .At(0, 0.04, 0.66);

    /// <summary>
    /// The crown follows the skull, but the peak is modelled at the origin and needs Worn. Its own
    /// 9 degree turn dips the front, offsetting part of the 16 degrees by which Worn raises it.
    /// </summary>
    private static Shape Cap() =>
        (
            Crown(Main, 29, -4, 0.13)
            + Ball(Second, 0.07, 0.04, 0.07).Up(3.91)
            + Extrude(Trim, Curves.Star(5, 0.14, 0.07), 0.04, 0.01).TurnX(90).StandingAt((0, 49), 0.12)
        ).OnHead() + Peak(Second, 0.52).TurnX(9).Up(0.04).Worn();

    /// <summary>
    /// Flap, cord and bobble are grouped so that one MirrorX copies them together; the central
    /// pieces stay outside it.
    /// </summary>
    private static Shape Chullo() =>
        (
            Crown(Main, 32, -14, 0.13)
            + Rim(Trim, 32, -12, 0.055)
            + Cone(Main, 0.3, 0.05, 0.22).Up(3.84)
            + Ball(Trim, 0.11).Up(4.08)
            + (
                Ball(Main, 0.09, 0.34, 0.24).At(0.73, 3.06, 0)
                + Rod(Trim, 0.028, (0.73, 2.75, 0.04), (0.62, 2.45, 0.32))
                + Ball(Trim, 0.085).At(0.61, 2.42, 0.35)
            ).MirrorX()
        ).OnHead();

    private static Shape Cloche(Physique body)
    {
        var bell = Lathe(
            Main,
            [(0.55, -0.05), (0.86, -0.17), (0.88, -0.13), (0.72, 0.04), (0.68, 0.3), (0.5, 0.5), (0, 0.56)],
            18
        );
        var band = Lathe(Second, [(0.745, 0.02), (0.715, 0.17), (0.68, 0.18)], 18);
        // Flower and feather are both modelled lying flat, so the same turn stands either against
        // the band.
        var flower = Ball(Trim, 0.09, 0.09, 0.04).Up(0.1).TurnX(90).Ring(5) + Ball(Second, 0.06).Up(0.03);
        // The offset towards negative Z points upward once the ornament is stood up, so the
        // feather rises from the band.
        var feather = Ball(Trim, 0.07, 0.02, 0.26).At(0, 0, -0.14).TurnY(30);
        // TurnY comes after At, so it swings the ornament 45 degrees round the hat instead of
        // spinning it in place.
        return (
            bell + band + (body.Gender == Gender.Female ? flower : feather).TurnX(85).At(0, 0.13, 0.75).TurnY(45)
        ).Worn();
    }

    /// <summary>
    /// The bend adds five waves that start at radius 0.75 and grow to about 0.077 at the edge,
    /// leaving crown and band undisturbed. Thirty columns give each wave six.
    /// </summary>
    private static Shape Floppy() =>
        (
            Lathe(
                    Main,
                    [
                        (0.5, -0.03),
                        (0.95, -0.04),
                        (1.28, -0.12),
                        (1.3, -0.07),
                        (0.95, 0.03),
                        (0.7, 0.05),
                        (0.64, 0.32),
                        (0.42, 0.48),
                        (0, 0.52),
                    ],
                    30
                )
                .Bend(point =>
                    point with
                    {
                        Y =
                            point.Y
                            + 0.14f
                                * MathF.Max(0, point.Flat().Length() - 0.75f)
                                * MathF.Cos(5 * MathF.Atan2(point.X, point.Z)),
                    }
                )
            + Lathe(Trim, [(0.72, 0.05), (0.69, 0.19), (0.64, 0.2)], 18)
            + (Ball(Trim, 0.16, 0.1, 0.06).At(0.15, 0, 0).MirrorX() + Ball(Trim, 0.07)).At(0, 0.16, 0.74).TurnY(40)
        ).Worn();

    /// <summary>
    /// The tails hang from the origin while they are turned, so they splay out and back from their
    /// top ends, which then meet the knot.
    /// </summary>
    private static Shape Bandana() =>
        (
            Crown(Main, 29, -16, 0.13)
            + Rim(Shade, 30, -14, 0.04)
            + Ball(Shade, 0.11).At(0, 3.04, -0.76)
            + Ball(Main, 0.09, 0.24, 0.04).Up(-0.22).TurnZ(28).TurnX(18).At(0, 3.04, -0.8).MirrorX()
        ).OnHead();

    /// <summary>
    /// The bend pushes the crown forward by a fifth of its height, about 0.106 at the top, which is
    /// why the button sits at depth 0.1.
    /// </summary>
    private static Shape Newsboy() =>
        (
            Lathe(Main, [(0.68, 0), (0.7, 0.08), (0.84, 0.2), (0.78, 0.36), (0.45, 0.5), (0, 0.53)], 16)
                .Bend(point => (point.X, point.Y, point.Z + 0.2 * point.Y))
            + Lathe(Shade, [(0.6, -0.04), (0.71, -0.03), (0.72, 0.07)], 16)
            + Peak(Shade, 0.27).Up(-0.03)
            + Ball(Trim, 0.08, 0.05, 0.08).At(0, 0.53, 0.1)
        ).Worn();

    /// <summary>
    /// Skips Worn: StandingAt plants it near the top of the head, leaning 12 degrees from upright
    /// towards yaw 60.
    /// </summary>
    private static Shape Plunger() =>
        (
            Lathe(
                Main,
                [
                    (0.44, -0.12),
                    (0.48, -0.06),
                    (0.41, 0),
                    (0.37, 0.18),
                    (0.2, 0.32),
                    (0.11, 0.35),
                    (0.1, 0.46),
                    (0, 0.46),
                ],
                14
            ) + Rod(Second, 0.06, (0, 0.4, 0), (0, 1.05, 0))
        )
            .StandingAt((60, 78), 0.02)
            .OnHead();

    /// <summary>
    /// Crown and front flap tilt with Worn, while the ear flaps and neck piece are placed on the
    /// head directly and hang untilted.
    /// </summary>
    private static Shape Ushanka() =>
        (
            Lathe(Main, [(0.7, -0.04), (0.72, 0.3), (0.58, 0.5), (0, 0.56)], 16)
            + Box(Second, 0.95, 0.4, 0.22, 0.11).At(0, -0.02, 0.66)
            + Ball(Trim, 0.08, 0.08, 0.03).At(0, 0.18, 0.78)
        ).Worn()
        + (
            Box(Second, 0.2, 0.85, 0.55, 0.1).TurnZ(3).At(0.76, 2.74, -0.05).MirrorX()
            + Ball(Second, 0.66, 0.3, 0.26).At(0, 3.16, -0.54)
        ).OnHead();
}
