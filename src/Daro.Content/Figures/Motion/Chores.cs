/*
 * Gives the poses of working figures as functions of t, the share of the clip that has passed.
 * Each method starts from a standing or leaning pose, sways parts of it with waves, and ends by
 * placing the hands. Work with a long tool goes through Wielding, which derives the left hand from
 * the right hand's grip and turn so that both stay on the tool. FigureMachine gives each method a
 * clip and its length in seconds.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Motion.Gaits;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures.Motion;

/// <summary>What a standing figure does with its hands for a while.</summary>
internal static class Chores
{
    /// <summary>
    /// The base for work at about waist height. A "with" replaces a whole turn, not one angle of
    /// it, so UseLoop has to repeat the 10 degrees of lean when it adds its sway.
    /// </summary>
    private static readonly FigurePose Leaning = Stand with
    {
        Hips = (0, 1.36, -0.03),
        ChestTurn = (10, 0, 0),
        HeadTurn = (2, 0, 0),
        ElbowsApart = 40,
    };

    /// <summary>Steadies something with one hand and stirs with the other.</summary>
    public static FigurePose Use(double t) =>
        (Leaning with { HeadTurn = (6, 4 * Wave(t), 3 * Wave(t)) }).Holding(
            (-0.36, 2, 0.8),
            (0.22 + 0.14 * Wave(t, 2), 2.12, 0.8 + 0.12 * Wave(t, 2, 0.25))
        );

    /// <summary>Both hands busy, at a tap or a joystick.</summary>
    public static FigurePose UseLoop(double t) =>
        (Leaning with { ChestTurn = (10, 4 * Wave(t), 2 * Wave(t)) }).Holding(
            (-0.17 + 0.05 * Wave(t, 3), 2.02 + 0.04 * Wave(t, 3), 0.82 + 0.07 * Wave(t, 3, 0.25)),
            (0.17 + 0.05 * Wave(t, 3), 2.02 - 0.04 * Wave(t, 3), 0.82 - 0.07 * Wave(t, 3, 0.25))
        );

    /// <summary>A look at the watch, with a tapping foot.</summary>
    public static FigurePose Job(double t) =>
        Stand with
        {
            HeadTurn = (14, -14, 0),
            LeftHand = (-0.15, 2.1, 0.62),
            ElbowsApart = 65,
            RightFootTurn = (-16 * Bounce(t, 4), 10, 0),
            RightFoot = (0.26, 0.2 + 0.03 * Bounce(t, 4), 0.08),
        };

    /// <summary>
    /// Strumming hand, hips, nod and foot all run at four to the loop, which keeps them on one
    /// beat: two a second in the machine's 2-second clip. Body and head sway once per loop. The
    /// left hand stays near the neck at x = -0.8, and LeftGrip tilts the guitar.
    /// </summary>
    public static FigurePose Guitar(double t) =>
        (
            Stand with
            {
                Hips = (0.03 * Wave(t), 1.36 - 0.025 * Bounce(t, 4), 0),
                ChestTurn = (0, 0, 3 * Wave(t)),
                HeadTurn = (4 + 5 * Bounce(t, 4), -12, 5 * Wave(t)),
                LeftGrip = (0, 0, -20),
                RightFootTurn = (-14 * Bounce(t, 4), 10, 0),
                ElbowsApart = 50,
            }
        ).Holding((-0.8, 2.04 + 0.02 * Wave(t), 0.54), (0.34, 1.82 + 0.11 * Wave(t, 4), 0.78));

    public static FigurePose Paint(double t)
    {
        // Drives the visit to the palette over the last part of the loop, from 0.7 to 1, or 3.5 to
        // 5 seconds of the 5-second clip.
        var dip = (float)Hump(t, 0.7, 1);
        // Two waves across against five up and down make the brush wander over the canvas instead
        // of retracing one line.
        Xyz onCanvas = (0.25 + 0.22 * Wave(t, 2), 2.3 + 0.2 * Wave(t, 5), 0.76);
        // The one value dip moves chest, head, wrist and hand together. At 0 the hand is on the
        // canvas; at 1 it is at (0.05, 2.12, 0.55), near the left hand's palette, and the head has
        // gone from (-4, 8) to (14, -16) to look there.
        return (
            Stand with
            {
                ChestTurn = (3, -8 - 8 * dip, 0),
                HeadTurn = (-4 + 18 * dip, 8 - 24 * dip, 6 * Wave(t)),
                RightGrip = (-15 + 35 * dip, -75 * dip, 0),
            }
        ).Holding((-0.62, 1.8, 0.5), Mix(onCanvas, (0.05, 2.12, 0.55), dip));
    }

    /// <summary>
    /// The grip and the broom's turn follow the same wave, the turn going from -8 to 52 degrees.
    /// The lift is cut off below 0, so the broom rises by up to 0.05 during one half of the loop
    /// and stays low for the other. The left hand holds 0.36 up the stick, whose top is at 0.6.
    /// </summary>
    public static FigurePose Clean(double t) =>
        Wielding(
            Leaning.Feet(0.3, 0.2, 0) with
            {
                ChestTurn = (14, 12 * Wave(t), 0),
                HeadTurn = (4, 8, 0),
            },
            grip: (0.16 + 0.12 * Wave(t), 1.68 + 0.05 * Math.Max(0, Wave(t, 1, 0.25)), 0.66),
            turn: (-30, 22 + 30 * Wave(t), 0),
            toLeftHand: (0, 0.36, 0)
        );

    /// <summary>
    /// The left hand sits 0.26 behind the right, on the handle, which reaches back to 0.45. Without
    /// any turn it would be at (0.04, 1.84, 0.46); Wielding rotates that offset with the rod, so
    /// the hand stays on it as the rod nods by 2 degrees.
    /// </summary>
    public static FigurePose Fish(double t) =>
        Wielding(
            Stand.Feet(0.3, 0.2, 0) with
            {
                ChestTurn = (-Wave(t, 2), 0, 0),
                HeadTurn = (2, 5 * Wave(t), 0),
            },
            grip: (0.14, 1.84, 0.72),
            turn: (-28 + 2 * Wave(t, 2), 0, 0),
            toLeftHand: (-0.1, 0, -0.26)
        );

    /// <summary>Leans back against the catch and winds the reel.</summary>
    public static FigurePose FishHook(double t) =>
        Wielding(
            Stand with
            {
                Hips = (0, 1.27, -0.14),
                HipsTurn = (-8 - 4 * Wave(t), 0, 0),
                HeadTurn = (10, 0, 0),
                LeftFoot = (-0.3, 0.2, 0.3),
                RightFoot = (0.3, 0.2, -0.3),
                Mouth = 1.5,
            },
            grip: (0.14, 1.95 + 0.06 * Wave(t), 0.52),
            turn: (-46 - 9 * Wave(t), 5 * Wave(t, 2), 0),
            toLeftHand: (-0.26, -0.1 + 0.09 * Wave(t, 3), 0.09 * Wave(t, 3, 0.25))
        );

    /// <summary>
    /// A wave in x with one a quarter cycle apart in z moves each hand in a circle. The z parts
    /// have opposite signs, so the hands circle in opposite directions as they rub.
    /// </summary>
    public static FigurePose ShowerPet(double t) =>
        (
            Stand.Feet(0.32, 0.2, 0) with
            {
                Hips = (0, 1.22, -0.08),
                HipsTurn = (22, 0, 0),
                ChestTurn = (8, 6 * Wave(t, 2), 0),
                HeadTurn = (-16, 0, 4 * Wave(t)),
            }
        ).Holding(
            (-0.3 + 0.1 * Wave(t, 2), 1.55, 1.05 + 0.1 * Wave(t, 2, 0.25)),
            (0.3 + 0.1 * Wave(t, 2), 1.55, 1.05 - 0.1 * Wave(t, 2, 0.25))
        );

    /// <summary>The right hand holds a tool, and the left takes it at a point of the tool's own space.</summary>
    private static FigurePose Wielding(FigurePose body, Xyz grip, Xyz turn, Xyz toLeftHand) =>
        (body with { RightGrip = turn, ElbowsApart = 50 }).Holding(
            grip.Plus(Rotations.Euler(turn).Rotate(toLeftHand)),
            grip
        );
}
