using Daro.Engine.Geometry;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Locks;
using static Daro.Content.Palette;
using static Daro.Content.Posing.Timing;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

internal static class Hairstyles
{
    // csharpier-ignore
    public static Cuts All { get; } = new()
    {
        ["female_hair"] = _ => (Scalp() + Fringe(5, 50, 22)).OnHead() + Curtain(2.68, curl: -0.16),
        ["female_hair2"] = _ => (Scalp() + Parting(0)).OnHead() + Curtain(1.95),
        ["female_hair3"] = _ => (Scalp() + Swept() + Sidelocks(2.85)).OnHead()
            + Tail(0.23, Coral, (0, 3.68, -0.45), (0, 3.82, -0.82), (0, 3.2, -1.02), (0, 2.5, -0.85)).Swaying(),
        ["female_hair4"] = _ => (Scalp() + Fringe(4, 44, 20) + Sidelocks(2.78) + Bun((180, 62), 0.25, Mustard)).OnHead(),
        ["female_hair5"] = _ => (Scalp() + Fringe(3, 34, 20, 0.8) + Parting(0, 6)).OnHead()
            + Tail(0.17, Rose, (0.56, 3.5, -0.25), (0.82, 3.45, -0.32), (0.88, 2.98, -0.34), (0.76, 2.55, -0.3)).MirrorX().Swaying(),
        ["female_hair6"] = _ => (Scalp() + Parting(0, -12) + Braid((0.63, 2.92, 0.02), (0.44, 2.26, 0.46), Sky).MirrorX()).OnHead(),
        ["female_hair7"] = _ => (Scalp(0.1) + Curls(48, 0.25, 0.02, lowest: -28)).OnHead(),
        ["female_hair8"] = _ => (Scalp() + Swept() + Many(5, i => Lock((120 + 30 * i, 55), (105 + 37 * i, -44), 0.2))
            + Box(Coral, 0.2, 0.04, 0.06, 0.02).StandingAt((52, 30), 0.13)).OnHead(),
        ["female_hair9"] = _ => (Scalp() + Parting(0, 4) + Sidelocks(2.95) + Bun((105, 50), 0.22, Mint).MirrorX()).OnHead(),
        ["female_hair10"] = _ => (Scalp() + Swept()).OnHead() + Curtain(2, curl: 0.02, waves: 0.055),
        ["female_hair11"] = _ => (Scalp() + Parting(28, -14) + Braid((-0.62, 2.9, 0.04), (-0.36, 2.1, 0.52), Brass)
            + Garments.Daisy(0, 0, 0.19).Scale(1, 1, 3).TurnX(-90).StandingAt((58, 30), 0.12)).OnHead(),
        ["female_hair12"] = _ => (Scalp() + Fringe(7, 50, 19, 0.25) + Sidelocks(2.62)).OnHead() + Curtain(1.8, curl: -0.03),
        ["female_hair13"] = _ => (Scalp() + Parting(-24) + Band(Cherry)).OnHead() + Curtain(2.66, curl: 0.15, lift: 0.06),
        ["female_hair14"] = _ => (Scalp() + Parting(30, 2) + Bun((180, -22), 0.27, Plum)
            + Rod(Brass, 0.022, (-0.42, 3.2, -0.78), (0.42, 2.8, -0.78))).OnHead(),
        ["female_hair15"] = _ => (Scalp() + Curls(40, 0.21, -0.01, lowest: 8)).OnHead()
            + Many(7, i => Ringlet(78 + 34 * i)).Swaying(),

        ["male_hair1"] = _ => (Scalp() + Swept() + Lock((170, 60), (110, 0), 0.2).MirrorX()).OnHead(),
        ["male_hair4"] = _ => (Scalp() + Fringe(4, 40, 22, 1.1) + Many(7, i => Spike((51 * i, 52), 0.17, 0.3, -20))
            + Many(3, i => Spike((120 * i + 30, 78), 0.17, 0.28)) + Many(4, i => Spike((135 + 30 * i, 24), 0.14, 0.17, -35))).OnHead(),
        ["male_hair5"] = _ => (Scalp(0.05) + Many(3, i => Lock((26 * (i - 1), 24), (180 - 50 * (i - 1), 62), 0.2, 0.1, 0.15, 0.45))
            + Tube(Main, [0.12, 0.19, 0.1], [(-0.34, 3.66, 0.42), (0, 3.76, 0.48), (0.36, 3.74, 0.4)])).OnHead(),
        ["male_hair8"] = _ => Scalp(0.048).OnHead(),
        ["male_hair9"] = _ => (Scalp(0.045) + Many(13, i => Lock((27.7 * i, 88), (27.7 * i, 4 + 14 * double.CosPi(i * 2 / 13.0)), 0.18, 0.1, 0.06, 0.3))).OnHead(),
        ["male_hair11"] = _ => (Scalp(0.05) + Curls(62, 0.19, 0.01, lowest: 10)).OnHead(),
        ["male_hair12"] = _ => (Scalp(0.045) + Many(7, i => Spike((i < 3 ? 0 : 180, 90 - Math.Abs(24 * i - 52)), 0.19, 0.32, i < 3 ? -15 : 15).Scale(0.8, 1, 1))).OnHead(),
        ["male_hair13"] = _ => (Scalp(0.05) + Combed((160, 50)) + Bun((180, 48), 0.19, Ink)).OnHead(),
        ["male_hair14"] = _ => (Scalp() + Parting(0, -8)).OnHead() + Curtain(2.78, curl: 0.05, lift: 0.06),
        ["male_hair15"] = _ => (Scalp(0.048) + Lathe(Main, [(0.56, 3.5), (0.6, 3.62), (0.61, 3.92), (0.54, 4), (0, 4.02)], 16).Scale(1, 1, 0.92)).OnHead(),
        ["male_hair16"] = _ => (Scalp(0.05) + Many(13, i => Dread(27.7 * i + 14))).OnHead(),
        ["male_hair17"] = _ => Horseshoe().OnHead(),
    };

    /// <summary>The hair that shows under a hat.</summary>
    public static Shape UnderHat(Physique body) =>
        (Scalp(0.045) + Fringe(4, 42, 17, lift: 0.025)).OnHead()
        + Curtain(2.72, curl: -0.08, lift: 0.04).If(body.Gender == Gender.Female);

    /// <summary>
    /// Where the ring of a bald crown stops, as (yaw from the face, pitch): down the sideburn, up over the ear and low on
    /// the nape.
    /// </summary>
    private static readonly Xy[] RingBottom =
    [
        (74, -12),
        (79, -12),
        (83, 6),
        (86, 11),
        (100, 11),
        (108, -4),
        (120, -24),
        (150, -36),
        (180, -40),
    ];

    private static readonly Xy[] RingTop = [(74, 20), (95, 27), (135, 33), (180, 33)];

    private const float RingStart = 74;

    private const float RingSpan = 212;

    private const int RingTufts = 19;

    /// <summary>The darker strands combed down the ring, every other column of it.</summary>
    private const int RingStrands = 26;

    /// <summary>
    /// A bald crown: hair cropped close round the back of the head from temple to temple, down in front of the ears as
    /// sideburns, over them and low on the nape. Combed strands shade it, and short tufts brushed up and back rag its top
    /// edge, so that from the front it shows as hair beside bare ears rather than as pads over them.
    /// </summary>
    private static Shape Horseshoe() =>
        Surface(
                Lowlight,
                2 * RingStrands,
                4,
                (u, v) =>
                {
                    var yaw = RingStart + RingSpan * u;
                    var side = Math.Min(yaw, 360 - yaw);
                    var pitch = double.Lerp(Physique.Read(RingBottom, side), Physique.Read(RingTop, side) - 4, v);
                    return Skull.At(yaw, pitch, 0.025);
                }
            )
            .Paint((point, color) => color.Deeper(0.3f * MathF.Abs(MathF.Sin(StrandPhase(point)))))
        + Many(RingTufts, i => RingTuft(96 + 168.0 * i / (RingTufts - 1)))
        + Lock((76, 18), (78, -12), 0.04, 0.02, 0.02, 0.5).MirrorX()
        + Many(7, i => Flick(84 + 14 * i)).MirrorX();

    /// <summary>How far round the ring a point lies, in strands, so that every other column of it is a strand's shadow.</summary>
    private static float StrandPhase(Vector3 point)
    {
        var yaw = MathF.Atan2(point.X, point.Z);
        var fromStart = (yaw < 0 ? yaw + MathF.Tau : yaw) - float.DegreesToRadians(RingStart);
        return fromStart / float.DegreesToRadians(RingSpan) * RingStrands * MathF.PI;
    }

    /// <summary>A short tuft brushed up and back from the top of the ring.</summary>
    private static Shape Flick(double yaw) =>
        Lock(
            (yaw, Physique.Read(RingTop, yaw) - 8),
            (yaw + 14, Physique.Read(RingTop, yaw) + 6),
            0.055,
            0.03,
            0.02,
            0.9
        );

    /// <summary>One tuft of the ring, combed down and back and close to the head; those at the nape stand out furthest.</summary>
    private static Shape RingTuft(double yaw)
    {
        var side = Math.Min(yaw, 360 - yaw);
        var backward = yaw < 180 ? 10 : -10;
        var puff = 0.012 + 0.02 * Hump(side, 110, 180);
        return Lock(
            (yaw, Physique.Read(RingTop, side) + 2),
            (yaw + backward, Physique.Read(RingBottom, side) - 2),
            0.1,
            0.02,
            puff,
            0.8
        );
    }

    private static Shape Band(Color color) =>
        Tube(
            color,
            0.05,
            [
                Skull.At(-88, 5, 0.1),
                Skull.At(-75, 40, 0.14),
                Skull.At(0, 68, 0.14),
                Skull.At(75, 40, 0.14),
                Skull.At(88, 5, 0.1),
            ]
        );

    private static Shape Ringlet(double yaw) =>
        Many(
            4,
            i =>
                Ball(i % 2 == 0 ? Main : Lowlight, 0.19 - 0.012 * i, 0.14, 0.19 - 0.012 * i, 8)
                    .At(Skull.At(yaw, 0, -0.015 * i))
                    .Up(0.04 - 0.19 * i)
        );

    /// <summary>Short over the face, and down to the collar everywhere else.</summary>
    private static Shape Dread(double yaw)
    {
        Xyz end = yaw is < 55 or > 305 ? Skull.At(yaw, 26, 0.1) : Skull.At(yaw, 0, 0.1) - Vector3.UnitY * 0.42f;
        var bend = Skull.At(yaw, yaw is < 55 or > 305 ? 42 : 14, 0.11);
        return Tube(Main, 0.085, [Skull.At(yaw, 86, 0.06), Skull.At(yaw, 56, 0.12), bend, end], 2, 6)
            + Ball(Brass, 0.094, 0.04, 0.094, 6).At(end).If(yaw % 80 < 28);
    }
}
