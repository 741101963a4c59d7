/*
 * Computes the pose of a figure that waits, walks or runs at a moment t of its cycle. Striding
 * places the feet and hair, and Walk and Run then replace the hips, turns and hands on top of
 * that. Bursting does likewise over whatever legs it is given, while Detecting overlays only the
 * head and right arm on a finished gait. Nothing is kept between calls, so a pose depends on its
 * arguments alone.
 */
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures.Motion;

/// <summary>Standing, walking and running.</summary>
internal static class Gaits
{
    /// <summary>
    /// These lengths also set the stride, since Striding is given speed times seconds: 3 * 0.7
    /// makes 2.1 units a cycle for Walk, and 6 * 0.54 makes 3.24 for Run.
    /// </summary>
    public const double WalkSeconds = 0.7;
    public const double RunSeconds = 0.54;
    public const double ShuffleSeconds = 0.36;

    // Units a second at animation speed 1.
    private const double WalkSpeed = 3;
    private const double RunSpeed = 6;

    /// <summary>
    /// Needs new() rather than default, which would skip FigurePose's initial values and leave the
    /// eyes and mouth scaled to zero.
    /// </summary>
    public static readonly FigurePose Stand = new();

    public static FigurePose Wait(double t)
    {
        var breath = Wave(t, 3);
        var glance = Hump(t, 0.3, 0.55) - Hump(t, 0.65, 0.9);
        return Stand.Hands(0.76 + 0.012 * breath, 1.35, 0.08 + 0.02 * Wave(t, 3, 0.15)) with
        {
            Hips = (0.025 * Wave(t), 1.366 + 0.008 * breath, 0),
            ChestTurn = (-1.2 * breath, 3 * glance, 1.5 * Wave(t)),
            HeadTurn = (-7 + Wave(t, 3, 0.15), 13 * glance, -2.5 * Wave(t)),
        };
    }

    /// <summary>
    /// Turns add up from hips to chest to head, so the face stays nearly straight ahead: 6 - 13 + 6
    /// is -1 degree at full swing. Each hand goes forward with the opposite foot.
    /// </summary>
    public static FigurePose Walk(double t) =>
        Striding(t, WalkSpeed * WalkSeconds, lift: 0.22, planted: 0.5) with
        {
            Hips = (0.025 * Wave(t), 1.31 - 0.05 * Wave(t, 2, -0.25), 0),
            HipsTurn = (2, 6 * Swing(t), 0),
            ChestTurn = (1, -13 * Swing(t), 0),
            HeadTurn = (-10 + 1.5 * Wave(t, 2), 6 * Swing(t), 1.5 * Wave(t)),
            LeftHand = (-0.74, 1.42, 0.08 - 0.38 * Swing(t)),
            RightHand = (0.74, 1.42, 0.08 + 0.38 * Swing(t)),
        };

    public static FigurePose Run(double t) =>
        Striding(t, RunSpeed * RunSeconds, lift: 0.5, planted: 0.32) with
        {
            Hips = (0, 1.3 - 0.08 * Wave(t, 2, 0.07), 0.08),
            HipsTurn = (10, 8 * Swing(t), 0),
            ChestTurn = (4, -20 * Swing(t), 0),
            HeadTurn = (-14, 11 * Swing(t), 0),
            TressesTurn = (16 + 7 * Wave(t, 2, 0.3), 0, 8 * Wave(t)),
            LeftHand = (-0.7, 1.76 - 0.14 * Swing(t), 0.22 - 0.4 * Swing(t)),
            RightHand = (0.7, 1.76 + 0.14 * Swing(t), 0.22 + 0.4 * Swing(t)),
        };

    /// <summary>Any gait, sweeping the metal detector from side to side.</summary>
    public static FigurePose Detecting(FigurePose gait, double sweep) =>
        gait with
        {
            HeadTurn = (8, 14 * sweep, 0),
            RightHand = (0.6 + 0.08 * sweep, 1.62, 0.5),
            RightGrip = (0, -12 + 22 * sweep, 0),
        };

    /// <summary>
    /// Clamping each wave at zero lifts one foot while the other stays at its resting height of
    /// 0.2.
    /// </summary>
    public static FigurePose WaitBursting(double t) =>
        Bursting(Stand, t) with
        {
            LeftFoot = (-0.22, 0.2 + 0.16 * Math.Max(0, Wave(t)), 0),
            RightFoot = (0.22, 0.2 + 0.16 * Math.Max(0, -Wave(t)), 0),
        };

    public static FigurePose WalkBursting(double t) =>
        Bursting(Striding(t, WalkSpeed * ShuffleSeconds, lift: 0.12, planted: 0.5), t);

    private static FigurePose Bursting(FigurePose legs, double t) =>
        legs.Hands(0.12, 1.55, 0.46) with
        {
            Hips = (0.05 * Wave(t), 1.27 + 0.03 * Bounce(t, 2), -0.1),
            HipsTurn = (10, 8 * Wave(t), 0),
            ChestTurn = (6, -8 * Wave(t), 0),
            HeadTurn = (-18, 0, 4 * Wave(t)),
            KneesApart = -18,
            ElbowsApart = 60,
            Eyes = 0.65,
            Mouth = 0.4,
        };

    /// <summary>1 when the left foot is in front, -1 when the right is.</summary>
    private static double Swing(double t) => Wave(t, 1, -0.25);

    private static FigurePose Striding(double t, double distance, double lift, double planted)
    {
        // A planted foot must slide back exactly as far as the body travels meanwhile, or it would
        // skate: for Walk, 2.1 * 0.5 is 1.05 units.
        var left = Step(t, distance * planted, lift, planted);
        var right = Step(t + 0.5, distance * planted, lift, planted);
        // A foot ahead of the body tips its toes up and one behind tips them down. The floor of
        // 0.06 keeps some roll while the foot is on the ground.
        double Roll(Vector3 step) => -step.Z * 150 * Math.Max(step.Y, 0.06) / (1 + 2 * lift);
        return Stand with
        {
            LeftFoot = left + new Vector3(-0.22f, 0.2f, 0),
            RightFoot = right + new Vector3(0.22f, 0.2f, 0),
            LeftFootTurn = (Roll(left), -4, 0),
            RightFootTurn = (Roll(right), 4, 0),
            TressesTurn = (5 + 3 * Wave(t, 2, 0.2), 0, 6 * Wave(t, 1, 0.2)),
        };
    }
}
