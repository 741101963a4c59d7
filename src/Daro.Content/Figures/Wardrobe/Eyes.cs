/*
 * Draws eyes as flat layered decals round their own centre, then lays them on the face. All holds
 * bound Cut methods, so no shape is built until one is called. Cut asks One for each eye, and One,
 * Outline and the lashes share LidAt, so eyeball, rim and lashes follow one lid line. Freckles and
 * spectacles go on the head rather than on the eyes' own bone.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>A pair of eyes, by its half width and half height. Without an iris they are two dark beads.</summary>
internal sealed record Eyes(double Width, double Height, int? Iris = null)
{
    private static readonly Color Dark = Color.Hex(0x2E2640);

    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["female_eye1"] = new Eyes(0.125, 0.14, 0x8A5232) { Lashes = 2 }.Cut,
        ["female_eye2"] = new Eyes(0.088, 0.125) { Lashes = 2 }.Cut,
        ["female_eye3"] = new Eyes(0.135, 0.15, 0x4E94DB) { Lashes = 3 }.Cut,
        ["female_eye4"] = new Eyes(0.135, 0.125, 0x4CA363) { Lid = 0.6, Slant = 0.22, Lashes = 1 }.Cut,
        ["female_eye5"] = new Eyes(0.125, 0.135, 0x8B68C9) { Lid = 0.4, Shadow = Lilac, Lashes = 2 }.Cut,
        ["female_eye6"] = new Eyes(0.11, 0.12) { Starry = true, Lashes = 1 }.Cut,
        ["female_eye7"] = new Eyes(0.135, 0.105, 0x5B3A2E) { Lid = 0.7, Slant = 0.12, Lashes = 1 }.Cut,
        ["female_eye8"] = new Eyes(0.125, 0.135, 0x3FA6A0) { Lid = 0.7, Slant = -0.2, Lashes = 2 }.Cut,
        ["female_eye9"] = new Eyes(0.115, 0.125, 0x7FA046) { Freckles = true, Lashes = 1 }.Cut,
        ["female_eye10"] = new Eyes(0.13, 0.145, 0xC9862F) { Starry = true, Lashes = 3 }.Cut,
        ["female_eye11"] = new Eyes(0.078, 0.1) { Frames = Cherry, Lashes = 1 }.Cut,
        ["female_eye12"] = new Eyes(0.13, 0.125, 0x6F86AD) { Lid = 0.6, Slant = 0.15, Shadow = Rose, Lashes = 3 }.Cut,
        ["female_eye13"] = new Eyes(0.07, 0.085) { Freckles = true, Lashes = 3 }.Cut,
        ["male_eyes2"] = new Eyes(0.115, 0.13, 0x7A4A2E).Cut,
        ["male_eyes3"] = new Eyes(0.08, 0.12).Cut,
        ["male_eyes4"] = new Eyes(0.125, 0.14, 0x4E94DB).Cut,
        ["male_eyes5"] = new Eyes(0.125, 0.12, 0x4CA363) { Lid = 0.55, Slant = 0.25 }.Cut,
        ["male_eyes6"] = new Eyes(0.12, 0.125, 0x6F86AD) { Lid = 0.3 }.Cut,
        ["male_eyes7"] = new Eyes(0.065, 0.075) { Freckles = true }.Cut,
        ["male_eyes8"] = new Eyes(0.13, 0.095, 0x4A3028) { Lid = 0.7, Slant = 0.1 }.Cut,
        ["male_eyes9"] = new Eyes(0.12, 0.13, 0xC9862F) { Lid = 0.65, Slant = -0.25 }.Cut,
        ["male_eyes10"] = new Eyes(0.072, 0.095) { Frames = Navy }.Cut,
        ["male_eyes11"] = new Eyes(0.105, 0.115) { Starry = true }.Cut,
    };

    /// <summary>The share of the eye's upper half that the lid leaves open.</summary>
    private double Lid { get; init; } = 1;

    /// <summary>How steeply the lid rises towards the temple.</summary>
    private double Slant { get; init; }

    /// <summary>
    /// Zero leaves the lashes off and also thins the outer end of the rim from 0.02 to 0.012.
    /// </summary>
    private int Lashes { get; init; }
    /// <summary>
    /// Swaps the large round highlight for a four-pointed star; the small one opposite stays round.
    /// </summary>
    private bool Starry { get; init; }
    private bool Freckles { get; init; }
    private Color? Shadow { get; init; }
    /// <summary>
    /// Null means no spectacles; both the front and the arms depend on it.
    /// </summary>
    private Color? Frames { get; init; }

    /// <summary>
    /// The body is not used, since the eyes are fitted to the skull alone. The second eye is built
    /// with its glint on the other side and then flipped, which brings the glint back to the same
    /// side as the first; a plain MirrorX would mirror the light as well.
    /// </summary>
    private Shape Cut(Physique body)
    {
        // The light catches both eyes from the same side.
        var pair =
            One(glintSide: 1).At(Skull.EyeX, Skull.EyeY, 0)
            + One(glintSide: -1).At(Skull.EyeX, Skull.EyeY, 0).Scale(-1, 1, 1);
        // Three a cheek, the middle one 0.035 higher so that they do not form a row.
        var freckles = Many(3, i => Spot(Terracotta, 0.33 + 0.055 * i, 2.945 + 0.035 * (i % 2), 0.013, 0.013, 2, 5))
            .MirrorX()
            .If(Freckles);
        // Temples skips OnFace because its points already lie on the head in three dimensions; a
        // second pass would displace them.
        return pair.OnFace().On(Skeleton.Eyes) + (freckles + Spectacles()).OnFace().OnHead() + Temples().OnHead();
    }

    private Shape One(int glintSide)
    {
        // White, iris and pupil sit on layers 0, 1 and 2, each smaller than the one below. Without
        // an iris a single dark spot is the whole eye.
        var ball = Iris is { } iris
            ? Spot(Snow, 0, 0, Width, Height)
                + Spot(Color.Hex(iris), -0.012, 0, Width * 0.76, Height * 0.9, 1)
                    .Gradient(Color.Hex(iris).Lighter(0.15f), Color.Hex(iris).Darker(0.45f))
                + Spot(Dark, -0.012, 0.004, Width * 0.44, Height * 0.54, 2, 10)
            : Spot(Dark, 0, 0, Width, Height, 1);
        // Scaled by the lid so that the highlight sinks as the eye closes: at a height of 0.125 it
        // lies at 0.045 when open and at 0.027 with a lid of 0.6.
        var glint = (X: -0.01 + glintSide * Width * 0.27, Y: Height * 0.36 * Lid);
        var glints =
            (
                Starry
                    ? Fill(Snow, Curves.Star(4, 0.062, 0.024).At(glint.X, glint.Y), 4)
                    : Spot(Snow, glint.X, glint.Y, Height * 0.24, Height * 0.24, 3)
            ) + Spot(Snow, -0.01 - glintSide * Width * 0.27, -Height * 0.42, 0.015, 0.015, 3, 6);
        // The lid flattens what lies above it instead of cutting it off. The small share of y
        // keeps those points in order rather than on one line: with a height of 0.125 and a lid of
        // 0.6, a top point at 0.125 lands at 0.0775. This works on the flat drawing, so it must
        // come before OnFace.
        var open = (ball + glints).Bend(point =>
            (point.X, Math.Min(point.Y, LidAt(point.X) + 0.02 * point.Y), point.Z)
        );
        // The shadow lies on the layer behind the eye and is not flattened by the lid, so it shows
        // above a lowered one.
        return open
            + Outline()
            + (
                Shadow is { } shadow
                    ? Spot(shadow, 0.005, 0.03, Width * 1.05, Height * 0.95, -1).At(0, 0, 0.003)
                    : Shape.Empty
            );
    }

    /// <summary>
    /// Here x grows towards the temple, because One draws the eye on the positive side. A slant of
    /// 0.22 lifts the lid by 0.022 at x = 0.1, and a negative slant makes it droop there.
    /// </summary>
    private double LidAt(double x) => Height * Lid + Slant * x;

    /// <summary>
    /// Zero degrees is the outer corner, 90 the top and 180 the inner corner. The lid caps the
    /// ellipse, so whatever is drawn on the rim comes down with it.
    /// </summary>
    private Xy Rim(double degrees)
    {
        var x = Width * double.CosPi(degrees / 180);
        return (x, Math.Min(Height * double.SinPi(degrees / 180), LidAt(x)));
    }

    private Shape Outline()
    {
        var line = Stroke(
            Dark,
            [Lashes > 0 ? 0.02 : 0.012, 0.02, 0.009],
            [Rim(0), Rim(35), Rim(70), Rim(110), Rim(145), Rim(178)],
            3
        );
        // Roots at 18, 40 and 62 degrees from the outer corner. Each further lash leans less
        // outwards and more upwards, from (0.058, 0.028) to (0.034, 0.052).
        var lashes = Many(
            Lashes,
            i =>
            {
                var root = Rim(18 + 22 * i).Vector;
                return Stroke(
                    Dark,
                    [0.018, 0.005],
                    [root, root + new Vector2(0.058f - 0.012f * i, 0.028f + 0.012f * i)],
                    3
                );
            }
        );
        // Dark beads need no rim, but they may still have lashes.
        return line.If(Iris is not null) + lashes;
    }

    /// <summary>
    /// One half, doubled by MirrorX: the bridge starts at x = 0 so that it meets its own
    /// reflection. The last rod ends at the hinge, where Temples picks up the arm, so both must use
    /// the same point.
    /// </summary>
    private Shape Spectacles() =>
        Frames is { } color
            ? (
                Torus(color, 0.175, 0.02, 16).TurnX(90).At(Skull.EyeX, Skull.EyeY, 0.05)
                + Rod(color, 0.016, (0, 3.15, 0.05), (0.1, 3.14, 0.05))
                + Rod(color, 0.016, (0.44, 3.15, 0.05), Hinge)
            ).MirrorX()
            : Shape.Empty;

    /// <summary>Where an arm of the spectacles leaves the face, drawn on it.</summary>
    private static readonly Vector3 Hinge = new(0.56f, 3.16f, 0.04f);

    /// <summary>
    /// The arms of the spectacles, from the hinge back over the temple to the ear, held clear of short hair and
    /// sideburns so that they cross the hair rather than sink into it.
    /// </summary>
    private Shape Temples() =>
        Frames is { } color
            ? Tube(
                    color,
                    0.016,
                    [Skull.OnFace(Hinge), Skull.At(66, -1, 0.045), Skull.At(78, 0, 0.05), Skull.At(86, 1, 0.045)]
                )
                .MirrorX()
            : Shape.Empty;
}
