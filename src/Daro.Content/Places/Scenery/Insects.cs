/*
 * Makes insects that fly a closed figure of eight round a spot. Butterfly and Glowworms each take
 * a node from a prepared factory and pass it to Flying with a loop time and a flutter of their
 * own. Flying attaches the animator, which sets position and heading first and then calls the
 * flutter for the scale. A higher kind flies a slower loop, so kinds drift out of step.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Butterflies by day and fireflies by night, each looping lazily round a spot.</summary>
internal static class Insects
{
    /// <summary>
    /// Must be a whole number, like the factors 5 and 2 in the other sines, or the motion would
    /// jump when the loop restarts.
    /// </summary>
    private const int BeatsPerLoop = 30;
    private const float FlightHeight = 2.4f;

    private static readonly Func<Node>[] Butterflies =
    [
        .. new[] { Mustard, Snow, Sky }.Select(color => Blueprints.Glowing("Butterfly", Wings(color))),
    ];
    private static readonly Func<Node> Fireflies = Blueprints.Glowing(
        "Fireflies",
        Many(3, i => Ball(Butter, .1, 5).At(.5 + .4 * i, .5 * i - .4, 0).TurnY(125 * i))
    );

    public static Node Butterfly(Site haunt, int kind) =>
        Flying(
            Butterflies[kind % Butterflies.Length](),
            haunt,
            seconds: 11 + 2 * kind,
            (node, t) =>
            {
                // Spread runs from .3 to 1. As the wings narrow, the height scale grows from .6 to
                // 1.72, so plain scaling looks like flapping.
                float spread = .65f + .35f * MathF.Sin(t * MathF.Tau * BeatsPerLoop);
                node.LocalScale = new Vector3(spread, 2.2f - 1.6f * spread, 1);
            }
        );

    public static Node Glowworms(Site haunt, int kind) =>
        Flying(
            Fireflies(),
            haunt,
            seconds: 19 + 3 * kind,
            (node, t) => node.LocalScale = new Vector3(.85f + .25f * MathF.Sin(5 * t * MathF.Tau))
        );

    private static Node Flying(Node insect, Site haunt, float seconds, Action<Node, float> flutter)
    {
        insect.Add(
            new Animator(
                Clip.Loop(
                    "Fly",
                    seconds,
                    (node, t) =>
                    {
                        node.LocalPosition = haunt.Position + FigureOfEight(t);
                        // Looks .01 of a loop ahead for the heading. Flat takes out the bobbing,
                        // so the insect turns without pitching.
                        node.LocalRotation = Rotations.Facing((FigureOfEight(t + .01f) - FigureOfEight(t)).Flat());
                        flutter(node, t);
                    }
                )
            )
        );
        return insect;
    }

    /// <summary>
    /// X swings once per loop and Z twice, which crosses the path over itself. The height stays
    /// between 2 and 2.8.
    /// </summary>
    private static Vector3 FigureOfEight(float t) =>
        new(
            2.6f * MathF.Sin(t * MathF.Tau),
            FlightHeight + .4f * MathF.Sin(5 * t * MathF.Tau),
            1.3f * MathF.Sin(2 * t * MathF.Tau)
        );

    /// <summary>
    /// MirrorY gives the flat wing an underside, and must come before the tilt so that both faces
    /// stay together.
    /// </summary>
    private static Shape Wings(Color color) =>
        Patch(color, [(0, -.14), (.26, -.3), (.33, -.08), (.24, 0), (.45, .14), (.36, .34), (0, .1)])
            .MirrorY()
            .TurnZ(22)
            .MirrorX() + Block(Ink, .06, .06, .42);
}
