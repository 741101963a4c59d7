/*
 * Computes a dog's moves as poses for a moment t, without keeping any state. React slides between
 * a bow and a bark by a squared Bounce, and Lively then adds the wagging and panting.
 */
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Pets;

internal sealed class DogSpecies : Species
{
    /// <summary>
    /// Scales the body, tap box and walking radius; poses stay in the cat-sized units of
    /// PetSkeleton.
    /// </summary>
    public override float Size => 1.35f;

    protected override double StepBackFromBowl => 0.36;

    /// <summary>
    /// Overwrites the pose's own Tongue, so a move that wants it hidden must set it after this
    /// call, as Play does.
    /// </summary>
    protected override PetPose Lively(PetPose pose, double t, int seconds) =>
        pose.Wagging(Wave(t, 2 * seconds), Wave(t, 2 * seconds, 0.2)) with
        {
            Tongue = 0.92 + 0.08 * Wave(t, 3 * seconds),
        };

    /// <summary>Scratches behind an ear.</summary>
    protected override PetPose Fidget(double t) =>
        Briefly(
            t,
            Standing,
            Seated with
            {
                ChestTurn = (13, 22, 0),
                HeadTurn = (24, 14, -26 + 3 * Wave(t, 14)),
                RightHind = (0.44, 0.56 + 0.07 * Wave(t, 14), 0.05),
                Ears = 8 * Wave(t, 14),
                Eyes = 0.3,
                Tongue = 1,
            }
        );

    /// <summary>Bounces and barks.</summary>
    protected override PetPose React(double t)
    {
        var barking = Standing.Fore(0.2, 0.34, 0.36) with { HipsTurn = (-22, 0, 0), HeadTurn = (-6, 0, 0), Ears = -22 };
        return Briefly(
            t,
            Standing,
            Lively(Bowing.Towards(barking, (float)Math.Pow(Bounce(t, 4), 2)), t, seconds: 4),
            edge: 0.1
        );
    }

    /// <summary>Worries a bone.</summary>
    protected override PetPose Play(double t) =>
        Lively(
            Bowing.Moved((0, 0, -0.2)) with
            {
                HeadTurn = (-10, 16 * Wave(t, 3), 18 * Wave(t, 3, 0.1)),
                Ears = 12 * Wave(t, 6),
            },
            t,
            seconds: 4
        ) with
        {
            Tongue = 0,
        };
}
