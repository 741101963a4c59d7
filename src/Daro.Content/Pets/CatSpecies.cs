/*
 * Computes a cat's moves as poses for a moment t, without keeping any state. Paws are placed in
 * the animal's own space and do not follow the hips, so React and Play set both together.
 */
using static Daro.Content.Pets.PetSkeleton;
using static Daro.Content.Posing.Timing;

namespace Daro.Content.Pets;

/// <summary>
/// Turns add up from hips to chest to head. In React, -18 and then 42 bend the back into an arch,
/// and the head's -26 brings the sum to -2, so the face stays nearly level. In Play the forepaws
/// take the same wave with opposite signs, so one rises as the other falls.
/// </summary>
internal sealed class CatSpecies : Species
{
    public override float Size => 1;

    protected override double StepBackFromBowl => 0.05;

    /// <summary>
    /// For an even number of seconds a cat makes a quarter of a dog's swings. The division is
    /// whole: 3 gives 1, just as 2 does.
    /// </summary>
    protected override PetPose Lively(PetPose pose, double t, int seconds) =>
        pose.Wagging(0.6 * Wave(t, seconds / 2), Wave(t, seconds / 2, 0.2));

    /// <summary>Washes a paw.</summary>
    protected override PetPose Fidget(double t) =>
        Briefly(
            t,
            Standing,
            Seated with
            {
                HeadTurn = (42 + 7 * Wave(t, 6), 14, 10),
                RightFore = (0.14, 0.62 + 0.04 * Wave(t, 6), 0.68),
                Eyes = 0.15,
                Tongue = Bounce(t, 6),
            }
        );

    /// <summary>Arches its back and hisses.</summary>
    protected override PetPose React(double t) =>
        Briefly(
            t,
            Standing,
            (
                Standing.Fore(LegX, PawY, 0.22).Hind(LegX, PawY, -0.28) with
                {
                    Hips = (0, 0.63, -0.32),
                    HipsTurn = (-18, 0, 0),
                    ChestTurn = (42, 0, 0),
                    HeadTurn = (-26, 3 * Wave(t, 10), 0),
                    Tail = (10, 0, 4 * Wave(t, 10)),
                    TailCurl = (0, 0, 0),
                    Ears = 40,
                    Eyes = 0.7,
                    Tongue = 0.8,
                }
            ).Moved((0, 0.2 * Hump(t, 0.05, 0.3), 0)),
            edge: 0.12
        );

    /// <summary>Rears up and claws at the scratching pole.</summary>
    protected override PetPose Play(double t) =>
        Lively(
            Standing.Hind(0.22, PawY, 0.05) with
            {
                Hips = (0, 0.52, 0),
                HipsTurn = (-62, 0, 0),
                HeadTurn = (26, 0, 5 * Wave(t, 4)),
                Neck = (0, 0.06, 0.1),
                Tail = (-10, 0, 0),
                LeftFore = (-0.16, 1.04 + 0.18 * Wave(t, 4), 0.74),
                RightFore = (0.16, 1.04 - 0.18 * Wave(t, 4), 0.74),
                ForeTurn = (-75, 0, 0),
                Ears = 12,
            },
            t,
            seconds: 2
        );
}
