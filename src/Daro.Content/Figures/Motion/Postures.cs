using Daro.Content.Furnishings;
using static Daro.Content.Figures.Motion.Gaits;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures.Motion;

/// <summary>Sitting and lying, and the ways down and up again.</summary>
internal static class Postures
{
    /// <summary>From a seat's slot, on the floor in front of it, back to the hips.</summary>
    private const double SeatSetBack = 0.9;

    /// <summary>Sitting on a surface at the origin, with the legs hanging over its edge.</summary>
    private static readonly FigurePose Perched = Stand.Feet(0.24, -0.34, 0.72, 12).Hands(0.36, 1.66, 0.46) with
    {
        Hips = (0, 0.21, 0),
        HeadTurn = (-4, 0, 0),
        ElbowsApart = 45,
    };

    /// <summary>Sitting on a surface with the legs stretched out, where the hips of a lying figure are.</summary>
    private static readonly FigurePose SatUp = Stand.Feet(0.26, 0.2, 1.68, -65).Hands(0.78, 1.34, -0.05) with
    {
        Hips = (0, 0.22, 0.55),
    };

    private static readonly FigurePose Crouched = Stand.Hands(0.72, 1.5, -0.25) with
    {
        Hips = (0, 1.12, -0.2),
        HipsTurn = (20, 0, 0),
        HeadTurn = (-14, 0, 0),
    };

    public static FigurePose Sit(double t) =>
        Dangling(t).Moved((0, Poses.SeatHeight, -SeatSetBack)) with
        {
            ChestTurn = (-Wave(t, 2), 0, 0),
            HeadTurn = (-4, 8 * Wave(t), 3 * Wave(t)),
        };

    public static FigurePose SitDown(double t) =>
        Keys(
            t,
            (0, Stand),
            (0.3, Crouched),
            (0.68, Sit(0).Moved((0, 0.2, 0.25)) with { ChestTurn = (12, 0, 0) }),
            (1, Sit(0))
        );

    public static FigurePose StandUp(double t) => SitDown(1 - t);

    public static FigurePose Computer(double t) =>
        (Sit(t) with { ChestTurn = (9, 0, 0), HeadTurn = (-8 + 2 * Wave(t, 2), 5 * Wave(t), 0) }).Holding(
            (-0.26 + 0.05 * Wave(t, 3), 1.92 + 0.07 * Bounce(t, 14), -0.06),
            (0.26 + 0.05 * Wave(t, 2), 1.92 + 0.07 * Bounce(t + 0.04, 12), -0.06)
        );

    public static FigurePose Piano(double t) =>
        (
            Dangling(t).Moved((0, Poses.SeatHeight, 0)) with
            {
                ChestTurn = (11, 5 * Wave(t), 5 * Wave(t)),
                HeadTurn = (2 + 4 * Wave(t, 4), 0, 6 * Wave(t, 1, 0.1)),
            }
        ).Holding(
            (-0.45 + 0.18 * Wave(t, 2), 1.9 + 0.16 * Bounce(t, 4), 0.88),
            (0.42 + 0.26 * Wave(t), 1.9 + 0.1 * Bounce(t, 12), 0.88)
        );

    public static FigurePose Swing(double t) =>
        (
            Perched.Feet(0.24, -0.16 + 0.2 * Wave(t), 0.92 + 0.2 * Wave(t), -20 - 25 * Wave(t)) with
            {
                HipsTurn = (-14, 0, 0),
                ChestTurn = (-4 - 6 * Wave(t), 0, 0),
                HeadTurn = (6, 0, 0),
                ElbowsApart = 0,
                TressesTurn = (8 + 8 * Wave(t, 1, 0.15), 0, 0),
                Mouth = 1.3,
            }
        ).Holding((-0.72, 1.05, 0.06), (0.72, 1.05, 0.06));

    public static FigurePose SitGround(double t) =>
        SatUp.Moved((0, 0, -0.85)) with
        {
            HipsTurn = (-14, 0, 0),
            HeadTurn = (6, 10 * Wave(t), 7 * Wave(t)),
            LeftHand = (-0.78, 1.32, -0.25),
            RightHand = (0.34, 1.78, 0.62),
            RightFoot = (0.3, 0.2, 0.5),
            RightFootTurn = (0, 10, 0),
            LeftFootTurn = (-65, -10 + 10 * Wave(t, 2), 0),
        };

    public static FigurePose Bathe(double t) =>
        SatUp.Moved((0, 0.48, -1.1)) with
        {
            HipsTurn = (-8, 0, 0),
            HeadTurn = (2, -14 * Wave(t), 6 * Wave(t)),
            LeftHand = (-0.5, 2.12 + 0.08 * Wave(t), 0.85),
            RightHand = (-0.16 + 0.06 * Wave(t, 4), 2.2, 0.5 + 0.12 * Wave(t, 4)),
            ElbowsApart = 60,
            Eyes = 0.55,
        };

    public static FigurePose LieGround(double t) =>
        Stand.Feet(0.25, 0.2, 1.71, -62).Hands(0.26, 1.74, 0.44 + 0.015 * Wave(t)) with
        {
            Hips = (0, 0.32, 0.55),
            HipsTurn = (-90, 0, 0),
            ChestTurn = (6 + 1.2 * Wave(t), 0, 0),
            HeadTurn = (14 - Wave(t), 12, 0),
            TressesTurn = (-20, 0, 0),
            ElbowsApart = 70,
        };

    /// <summary>How much nearer the bed's head a sleeper lies than someone lying on the ground would.</summary>
    private const double PillowReach = .4;

    public static FigurePose LieSide(double t) =>
        Stand with
        {
            Hips = (0.6, 0.44, -0.05),
            HipsTurn = (0, 0, 90),
            ChestTurn = (4, 0, -5 - Wave(t)),
            HeadTurn = (0, 14, -12),
            LeftHand = (-0.42, 2.4, 0.62),
            RightHand = (0.05, 2.1, 0.62),
            LeftFoot = (1.6, 0.2, 0),
            RightFoot = (1.46, 0.54, 0.14),
            LeftFootTurn = (0, -15, 90),
            RightFootTurn = (0, -15, 90),
        };

    /// <summary>Sits on the edge, yawns and keels over.</summary>
    public static FigurePose CurlUp(double t) =>
        Keys(
            t,
            (0, Perched.Moved((0, 0.12, 0.3))),
            (0.35, Perched with { HeadTurn = (-14, 0, -6), Eyes = 0.15, Mouth = 1.8 }),
            (1, LieSide(0))
        );

    /// <summary>On a mattress, with the head slid back onto the pillow.</summary>
    public static FigurePose Lie(double t) =>
        LieGround(t).Moved((0, Poses.MattressHeight, -PillowReach)) with
        {
            HeadTurn = (24 - Wave(t), 10, 0),
        };

    /// <summary>Two seconds. The figure is slid from the bedside onto the bed between 0.6 and 1.1 s, so it is in the air then.</summary>
    public static FigurePose LieDown(double t) =>
        Keys(
            t,
            (0, Stand),
            (0.24, Crouched),
            (0.4, Vaulting),
            (0.56, SatUp.Moved((0, Poses.MattressHeight, 0))),
            (1, Lie(0))
        );

    /// <summary>Two and a half seconds: sits up and stretches, then hops down as the figure is slid back to the bedside.</summary>
    public static FigurePose GetUp(double t)
    {
        var awake = SatUp.Moved((0, Poses.MattressHeight, 0));
        var stretching = awake.Hands(1.1, 3, 0.05) with
        {
            ChestTurn = (-10, 0, 0),
            HeadTurn = (-14, 0, 5),
            Eyes = 0.15,
            Mouth = 1.8,
        };
        return Keys(
            t,
            (0, Lie(0)),
            (0.26, awake),
            (0.45, stretching),
            (0.58, stretching),
            (0.78, awake),
            (0.88, Vaulting),
            (1, Stand)
        );
    }

    private static FigurePose Vaulting =>
        Stand.Feet(0.26, 1.45, 0.85, -20).Hands(1.15, 2.1, 0.2) with
        {
            Hips = (0, 1.95, 0.2),
            TressesTurn = (15, 0, 0),
        };

    private static FigurePose Dangling(double t) =>
        Perched with
        {
            LeftFoot = (-0.24, -0.34, 0.76 + 0.1 * Wave(t, 2)),
            RightFoot = (0.24, -0.34, 0.76 - 0.1 * Wave(t, 2)),
        };
}
