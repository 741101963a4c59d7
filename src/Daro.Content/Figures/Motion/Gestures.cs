/*
 * Builds gestures that start from Stand and come back to it, with t running from 0 to 1 over the
 * whole gesture. Some list key poses for Keys to move through, and the others hand Briefly a pose
 * that itself moves with t. Hands are given as points of the resting body, so they follow the
 * turns of hips and chest; CaressPet alone fixes them in the figure's own space, through Holding.
 */
using static Daro.Content.Figures.Motion.Gaits;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Figures.Motion;

/// <summary>What a standing figure does once.</summary>
internal static class Gestures
{
    /// <summary>Looks itself up and down, then hops for joy.</summary>
    public static FigurePose NewCloth(double t)
    {
        // A side of 1 or -1 mirrors the look. The three yaws add up along the spine, so the head
        // ends about 16 + 12 + 16 = 44 degrees round.
        FigurePose Admiring(double side) =>
            Stand.Hands(1.15, 1.65, 0.2) with
            {
                HipsTurn = (0, 16 * side, 0),
                ChestTurn = (4, 12 * side, 0),
                HeadTurn = (18, 16 * side, 0),
            };
        var dip = Stand with { Hips = (0, 1.2, -0.06), HipsTurn = (10, 0, 0) };
        // Feet must follow Moved, because it overwrites the ankles that Moved has just raised.
        // They end at 0.55, which is 0.35 above standing, while the hips rise 0.3, so the legs are
        // slightly tucked.
        var hop = Stand.Moved((0, 0.3, 0)).Feet(0.28, 0.55, -0.1, 25).Hands(1.2, 2.85, 0.2) with
        {
            HeadTurn = (-10, 0, 5),
            Mouth = 1.5,
        };
        // The same dip serves as take-off and landing, on either side of the hop.
        return Keys(
            t,
            (0, Stand),
            (0.2, Admiring(1)),
            (0.45, Admiring(-1)),
            (0.6, dip),
            (0.74, hop),
            (0.87, dip),
            (1, Stand)
        );
    }

    /// <summary>Two seconds. The first knock lands at 0.55 s and doubles as a throw; two lighter ones follow.</summary>
    public static FigurePose KnockDoor(double t)
    {
        // The head turns against the chest to stay on the door: 20 - 16 leaves 4 degrees here, and
        // -16 + 14 leaves -2 when struck.
        var drawn = Stand with { ChestTurn = (-5, 20, 0), HeadTurn = (0, -16, 0), RightHand = (0.95, 2.6, 0) };
        var struck = Stand with { ChestTurn = (7, -16, 0), HeadTurn = (-8, 14, 0), RightHand = (0.66, 2.55, 0.88) };
        var lifted = struck with { RightHand = (0.7, 2.6, 0.56) };
        // Key times are shares of the two seconds, so the strikes at 0.275, 0.51 and 0.67 land at
        // 0.55, 1.02 and 1.34 s. Lifted draws the hand back only to a depth of 0.56, which makes
        // the later knocks lighter.
        return Keys(
            t,
            (0, Stand),
            (0.18, drawn),
            (0.275, struck),
            (0.42, lifted),
            (0.51, struck),
            (0.59, lifted),
            (0.67, struck),
            (1, Stand)
        );
    }

    public static FigurePose ThrowBall(double t)
    {
        var wound = Stand with
        {
            Hips = (0, 1.32, -0.12),
            ChestTurn = (-10, 35, 0),
            HeadTurn = (0, -30, 0),
            LeftHand = (-0.75, 2.1, 0.7),
            RightHand = (1.05, 2.65, -0.3),
        };
        // The chest whips from 35 to -25 degrees while the right heel comes up behind. The 7
        // repeats the standing turn-out, since setting RightFootTurn replaces all three angles.
        var loosed = Stand with
        {
            Hips = (0, 1.3, 0.16),
            ChestTurn = (16, -25, 0),
            HeadTurn = (-16, 22, 0),
            RightHand = (0.7, 2.4, 0.92),
            RightFoot = (0.24, 0.34, -0.3),
            RightFootTurn = (35, 7, 0),
        };
        return Keys(
            t,
            (0, Stand),
            (0.3, wound),
            (0.46, loosed),
            (0.6, loosed with { RightHand = (0.4, 1.7, 0.7) }),
            (1, Stand)
        );
    }

    /// <summary>A two-handed jump shot. The ball leaves at the top of the jump, half way through.</summary>
    public static FigurePose ShootBasket(double t)
    {
        var aiming = Stand.Hands(0.4, 2.6, 0.75) with { HeadTurn = (-14, 0, 0) };
        // Built on aiming rather than Stand, so the hands stay up with the ball while the hips
        // sink to 1.1 over planted feet and the knees bend.
        var dip = aiming with { Hips = (0, 1.1, -0.12), HipsTurn = (8, 0, 0), KneesApart = 8 };
        var jump = Stand.Moved((0, 0.45, 0.1)).Feet(0.26, 0.7, 0, 30).Hands(0.62, 3.1, 0.6) with
        {
            ChestTurn = (-8, 0, 0),
            HeadTurn = (-22, 0, 0),
            Mouth = 1.4,
        };
        return Keys(t, (0, Stand), (0.16, aiming), (0.36, dip), (0.56, jump), (0.78, dip), (1, Stand));
    }

    /// <summary>
    /// The parts sway at different rates, from 1.5 up to 11 for the mouth, so that they do not move
    /// in step.
    /// </summary>
    public static FigurePose Talk(double t) =>
        Briefly(
            t,
            Stand,
            Stand with
            {
                ChestTurn = (2 * Wave(t, 3), 6 * Wave(t, 1.5), 0),
                HeadTurn = (-5 + 5 * Wave(t, 4), -4 * Wave(t, 1.5), 6 * Wave(t, 1.5)),
                LeftHand = (-0.78 - 0.1 * Wave(t, 2), 1.78 + 0.14 * Wave(t, 2), 0.48),
                RightHand = (0.8 + 0.14 * Wave(t, 3), 2 + 0.16 * Wave(t, 3, 0.2), 0.55),
                Mouth = 0.6 + 1.1 * Bounce(t, 11),
            },
            edge: 0.14
        );

    /// <summary>
    /// At 2.74 the hands are above the head's joint at 2.56, in front of the face. Negative
    /// KneesApart presses the knees together.
    /// </summary>
    public static FigurePose BladderCry(double t) =>
        Briefly(
            t,
            Stand,
            Stand.Hands(0.3 + 0.04 * Wave(t, 8), 2.74, 0.72) with
            {
                Hips = (0, 1.27 + 0.025 * Bounce(t, 10), -0.06),
                ChestTurn = (6, 8 * Wave(t, 3), 0),
                HeadTurn = (16, 6 * Wave(t, 3), 0),
                KneesApart = -18,
                Eyes = 0.2,
                Mouth = 0.4,
            },
            edge: 0.14
        );

    /// <summary>
    /// Holding has to come last: it converts the points using the hips and chest already set, so
    /// changing those afterwards would carry the hands off the pet.
    /// </summary>
    public static FigurePose CaressPet(double t) =>
        Briefly(
            t,
            Stand,
            (
                Stand.Feet(0.3, 0.2, 0) with
                {
                    Hips = (0, 0.95, -0.42),
                    HipsTurn = (24, 0, 0),
                    ChestTurn = (4, -10, 0),
                    HeadTurn = (-16, 8, 9),
                    KneesApart = 15,
                    Eyes = 0.7,
                }
            ).Holding((-0.42, 1, 0.25), (0.2, 1.62 + 0.06 * Wave(t, 4, 0.25), 0.66 + 0.14 * Wave(t, 4)))
        );
}
