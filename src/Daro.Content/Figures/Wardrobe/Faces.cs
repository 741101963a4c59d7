using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Palette;
using static Daro.Content.Posing.Timing;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>Eyebrows, mouths and beards.</summary>
internal static class Faces
{
    private static readonly Color Inside = Color.Hex(0x6E2C40);
    private static readonly Color Tongue = Color.Hex(0xF2858C);
    private static readonly Color Line = Color.Hex(0x5A2334);

    /// <summary>A hair colour's second colour is the shade that brows of that colour take.</summary>
    private static readonly Color BrowShade = Second;

    /// <summary>
    /// Its trim is the darker shade that edges brows and moustaches of that colour, so that they stand out from every
    /// skin: by their own shade where the skin is dark and by their edge where the skin is as light as the hair.
    /// </summary>
    private static readonly Color HairEdge = Trim;

    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["female_eyebrow1"] = _ => Brows([0.022, 0.026, 0.012], inner: 0, middle: 0.04, outer: 0),
        ["female_eyebrow2"] = _ => Brows([0.018, 0.024, 0.012], inner: 0, middle: 0.075, outer: -0.01, length: 0.12),
        ["female_eyebrow3"] = _ => Brows([0.034, 0.03, 0.012], inner: -0.01, middle: 0.04, outer: 0.03),
        ["female_eyebrow5"] = _ => Brows([0.03, 0.03, 0.026], inner: 0.01, middle: 0.012, outer: 0.008),
        ["female_eyebrow6"] = _ => Brows([0.028, 0.022, 0.008], inner: -0.035, middle: 0.03, outer: 0.075),
        ["female_eyebrow7"] = _ => Brows([0.022, 0.022, 0.012], inner: 0.075, middle: 0.025, outer: -0.025),
        ["female_eyebrow8"] = _ => Brows([0.04, 0.04, 0.03], inner: 0.02, middle: 0.028, outer: 0.022, length: 0.035),
        ["male_eyebrow1"] = _ => Brows([0.034, 0.038, 0.026], inner: 0, middle: 0.035, outer: 0),
        ["male_eyebrow2"] = _ => Brows([0.05, 0.05, 0.046], inner: 0.005, middle: 0.008, outer: 0.005),
        ["male_eyebrow3"] = _ => Brows([0.045, 0.036, 0.014], inner: -0.04, middle: 0.02, outer: 0.07),
        ["male_eyebrow5"] = _ => Brows([0.04, 0.045, 0.04], inner: 0, middle: 0.01, outer: 0, length: 0.035),
        ["male_eyebrow6"] = _ => Brows([0.048, 0.046, 0.032], inner: 0.048, middle: 0.006, outer: -0.048),
        ["male_eyebrow7"] = _ => Brows([0.03, 0.06, 0.034], inner: -0.005, middle: 0.045, outer: -0.015, length: 0.14),

        ["female_mouth"] = _ => Mouth(Smile(Cherry, 0.11, 0.045, 0.024)),
        ["female_mouth2"] = _ => Mouth(Grin(0.11, 0.11) + Smile(Cherry, 0.115, 0.115, 0.014).Up(-0.03)),
        ["female_mouth3"] = _ => Mouth(Spot(Cherry, 0.035, 0.012, 0.05, 0.028).MirrorX() + Spot(Cherry, 0, -0.018, 0.065, 0.034)
            + Smile(Inside, 0.08, 0.016, 0.007).At(0, -0.004, 0.014)),
        ["female_mouth4"] = _ => Mouth(Fill(Snow, Curves.Arc((0, 0.025), (0.1, 0.065), 180, 360)) + Smile(Cherry, 0.105, 0.075, 0.013).Up(-0.012)
            + Stroke(Cherry, 0.013, [(-0.105, 0.025), (0, 0.018), (0.105, 0.025)], 1)),
        ["female_mouth5"] = _ => Mouth(Smile(Line, 0.052, 0.035, 0.014).At(0.052, 0, 0).MirrorX()),
        ["female_mouth6"] = _ => Mouth(Spot(Inside, 0, -0.005, 0.045, 0.055) + Spot(Tongue, 0, -0.03, 0.028, 0.02, 1)),
        ["female_mouth7"] = _ => Mouth(Spot(Tongue, 0.035, -0.04, 0.042, 0.05) + Smile(Line, 0.11, 0.04, 0.016).At(0, 0, 0.008)),
        ["male_mouth1"] = _ => Mouth(Smile(Line, 0.125, 0.055, 0.022)),
        ["male_mouth2"] = _ => Mouth(Grin(0.135, 0.12)),
        ["male_mouth3"] = _ => Mouth(Smile(Line, 0.095, 0.03, 0.018).TurnZ(16).At(0.03, 0, 0) + Stroke(Line, 0.011, [(0.1, 0.06), (0.14, 0.025)])),
        ["male_mouth4"] = _ => Mouth(Smile(Line, 0.085, 0.045, 0.02) + Stroke(Line, 0.01, [(0.105, 0.04), (0.12, 0.008)]).MirrorX()),
        ["male_mouth5"] = _ => Mouth(Fill(Snow, Curves.Arc((0, 0.03), (0.15, 0.09), 180, 360)) + Smile(Line, 0.15, 0.095, 0.012).Up(-0.015)
            + Stroke(Line, 0.012, [(-0.15, 0.03), (0, 0.022), (0.15, 0.03)], 1)),
        ["male_mouth6"] = _ => Mouth(Smile(Line, 0.125, 0.035, 0.017) + Fill(Snow, Curves.Rounded(0.05, 0.06, 0.012, 1).At(0.028, -0.045)).MirrorX()),

        ["male_facial_hair2"] = _ => Jaw(0.025, 0, 80, edge: JawLine).OnHead(),
        ["male_facial_hair3"] = _ => Moustache([0.065, 0.075, 0.045], [(0.03, 2.935), (0.12, 2.92), (0.21, 2.86)]),
        ["male_facial_hair4"] = _ => Jaw(0.06, 0.16, 26, point: 4).OnHead() + Moustache([0.035, 0.04, 0.035], [(0.03, 2.935), (0.13, 2.91), (0.16, 2.8)]),
        ["male_facial_hair5"] = _ => Jaw(0.07, 0.08, 80).OnHead() + Moustache([0.035, 0.042, 0.035], [(0.03, 2.935), (0.14, 2.92), (0.24, 2.83)]),
        ["male_facial_hair8"] = _ => Moustache([0.035, 0.048, 0.025, 0.012], [(0.03, 2.93), (0.14, 2.9), (0.27, 2.92), (0.28, 3)]),
        ["male_facial_hair9"] = _ => Jaw(0.04, 0.03, 30).OnHead() + Moustache([0.026, 0.03, 0.03], [(0.02, 2.935), (0.16, 2.91), (0.2, 2.74)]),
        ["male_facial_hair10"] = _ => Jaw(0.08, 0.34, 80).OnHead() + Moustache([0.045, 0.06, 0.025], [(0.03, 2.93), (0.16, 2.91), (0.3, 2.84)]),
        ["male_facial_hair13"] = _ => Jaw(0.07, 0, 82, bareChin: true).OnHead() + Moustache([0.04, 0.05, 0.045], [(0.03, 2.935), (0.15, 2.91), (0.27, 2.86)]),
        ["male_facial_hair14"] = _ => Moustache([0.04, 0.045, 0.024], [(0.04, 2.935), (0.13, 2.93), (0.22, 2.9)]) + Goatee(),
    };

    /// <summary>
    /// Brows whose inner end, middle and outer end are raised by so much. They take the brows' own shade of their hair
    /// colour and its edge, so that fair brows on fair skin and dark ones on dark skin still read on a card.
    /// </summary>
    private static Shape Brows(double[] radii, double inner, double middle, double outer, double length = 0.1)
    {
        Xy[] line = [(-length, inner), (0.01, middle), (length + 0.01, outer)];
        return Edged(BrowShade, HairEdge, radii, line, 1)
            .At(Skull.EyeX, Skull.BrowY - 0.02, 0)
            .MirrorX()
            .OnFace()
            .OnHead();
    }

    /// <summary>How far the darker edge of a brow or moustache shows round it.</summary>
    private const double Edge = 0.014;

    /// <summary>A stroke over a slightly wider one of its edge's colour, on the layer under it.</summary>
    private static Shape Edged(Color color, Color edge, double[] radii, Xy[] line, int layer) =>
        Stroke(edge, [.. radii.Select(radius => radius + Edge)], line, layer - 1) + Stroke(color, radii, line, layer);

    /// <summary>Mouths are worn a quarter larger than drawn, so that each can be told from the others on a card.</summary>
    private const double MouthScale = 1.25;

    private static Shape Mouth(Shape drawing) =>
        drawing.Scale(MouthScale, MouthScale, 1).Up(Skull.MouthY).OnFace().On(Skeleton.Mouth);

    private static Shape Smile(Color color, double width, double depth, double radius) =>
        Stroke(
            color,
            [radius * 0.65, radius, radius * 0.65],
            [
                (-width, depth / 2),
                (-width * 0.6, -depth * 0.22),
                (0, -depth / 2),
                (width * 0.6, -depth * 0.22),
                (width, depth / 2),
            ],
            1
        );

    private static Shape Grin(double width, double depth) =>
        Fill(Inside, Curves.Arc((0, 0.035), (width, depth), 180, 360), 1)
        + Spot(Tongue, 0, 0.07 - depth, width * 0.5, 0.03, 2)
        + Fill(Snow, Curves.Arc((0, 0.033), (width * 0.85, 0.036), 180, 360, 4), 2);

    private static Shape Moustache(double[] radii, Xy[] rightHalf) =>
        Edged(Main, HairEdge, radii, rightHalf, 2).Scale(1, 1, 2).MirrorX().OnFace().OnHead();

    /// <summary>A tuft on the chin, combed into strands and edged a shade darker like a moustache.</summary>
    private static Shape Goatee()
    {
        Xy[] outline = [(-0.1, 2.785), (0.1, 2.785), (0.075, 2.69), (0.02, 2.615), (-0.02, 2.615), (-0.075, 2.69)];
        var middle = new Vector2(0, 2.71f);
        Xy[] edge = [.. outline.Select(point => (Xy)(middle + (point.Vector - middle) * 1.2f))];
        var strands = Many(
            3,
            i => Stroke(Main.Deeper(0.25f), [0.008, 0.005], [(0.05 * (i - 1), 2.77), (0.012 * (i - 1), 2.64)], 2)
        );
        return (Fill(HairEdge, edge) + Fill(Main, outline, 1) + strands).OnFace().OnHead();
    }

    /// <summary>
    /// Where a beard's top edge lies, as (yaw, pitch): just under the lower lip and up round the corners of the mouth to
    /// meet a moustache's ends, then back up the cheeks to the sideburns.
    /// </summary>
    private static readonly Xy[] MouthLine = [(0, -45), (20, -42), (34, -31), (56, -26), (70, -8), (80, 0)];

    /// <summary>
    /// The top edge of a beard with no moustache: it keeps below the mouth's corners and climbs the jaw to the sideburns,
    /// so that the cheeks stay bare and the beard frames the chin rather than muzzling the mouth.
    /// </summary>
    private static readonly Xy[] JawLine = [(0, -47), (20, -46), (34, -43), (52, -38), (68, -20), (80, -2)];

    /// <summary>How sharply a full beard rounds off below the chin; a goatee's sides draw in as it comes to a point.</summary>
    private const double RoundTip = 1.4;

    /// <summary>
    /// A beard under the mouth that reaches round to a yaw, and hangs <paramref name="length"/> below the chin, narrowing
    /// the more to its tip the higher <paramref name="point"/> is; with a bare chin only its cheeks are left, as whiskers.
    /// It is combed into strands whose tips rag its edges, and it darkens where it thins out on the skin, so that it
    /// reads as hair and not as a coloured chin on a skin of its own shade.
    /// </summary>
    private static Shape Jaw(
        double thickness,
        double length,
        double reach,
        bool bareChin = false,
        double point = RoundTip,
        Xy[]? edge = null
    )
    {
        edge ??= MouthLine;
        return Surface(
                Main,
                2 * BeardStrands,
                6,
                (u, v) =>
                {
                    var drop = Math.Pow(double.SinPi(v), 2);
                    var strand = Math.Abs(double.SinPi(BeardStrands * u));
                    var yaw = reach * (2 * u - 1) * (1 - (1 - RoundTip / point) * drop);
                    var fullness =
                        Ramp(Math.Min(u, 1 - u), 0, 0.14)
                        * Ramp(v, 1, 0.84)
                        * (bareChin ? Ramp(Math.Abs(u - 0.5), 0.16, 0.26) : 1);
                    var hang = (float)(length * Math.Pow(double.SinPi(u), point) * drop * (1 - 0.2 * strand));
                    var top = Physique.Read(edge, Math.Abs(yaw)) - TipDepth * Unevenness(u) * strand;
                    var pitch = double.Lerp(-82, top, v * (3 - v) / 2);
                    return Skull.At(yaw, pitch, double.Lerp(-0.012, thickness, fullness))
                        + new Vector3(0, -hang, hang * 0.65f);
                }
            )
            .Paint(
                (point, color) =>
                    color.Deeper(
                        StrandShade * MathF.Abs(MathF.Sin(BeardStrands * MathF.PI * Across(point, reach)))
                            + EdgeShade * (float)(1 - Ramp(Lift(point), 0, 0.6 * thickness))
                    )
            );
    }

    /// <summary>How far across a beard reaching round to a yaw a point lies, from 0 on the right to 1 on the left.</summary>
    private static float Across(Vector3 point, double reach) =>
        (float)((double.RadiansToDegrees(Math.Atan2(point.X, point.Z)) / reach + 1) / 2);

    /// <summary>How far a point lies above the skin of the head.</summary>
    private static double Lift(Vector3 point)
    {
        var outward = Vector3.Normalize(point - Vector3.UnitY * Skull.CentreY);
        return Vector3.Dot(point - Skull.At(outward, 0), outward);
    }

    /// <summary>A beard is combed into this many darker strands round the jaw, so it reads as hair and not as skin.</summary>
    private const int BeardStrands = 15;

    private const float StrandShade = 0.22f;

    /// <summary>How much darker a beard is where it thins out on the skin, which gives it an edge on any skin.</summary>
    private const float EdgeShade = 0.4f;

    /// <summary>
    /// How far each strand's tip reaches, as a share of the longest: strands of three lengths in turn, so that the tips
    /// rag the edge as hair does rather than pinking it evenly.
    /// </summary>
    private static double Unevenness(double across) => 0.45 + 0.275 * ((int)(BeardStrands * across) * 2 % 3);

    /// <summary>How far, in degrees, the skin shows between the tips of the strands along a beard's top edge.</summary>
    private const double TipDepth = 5;
}
