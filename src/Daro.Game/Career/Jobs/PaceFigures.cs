/*
 * Turns a work pace into a row of tiles, each with an icon, a signed number and a caption. All
 * puts experience in front of the tiles from Needs, while the summary of a working day shows Needs
 * alone.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>What a day at a pace gives, in green, and takes, in red.</summary>
internal static class PaceFigures
{
    public static IEnumerable<UiNode> Needs(WorkPaceModel pace) =>
        [
            Figure("fun", "Fun", pace.Fun),
            Figure("social", "Social", pace.Social),
            Figure("energy", "Energy", pace.Energy),
        ];

    public static IEnumerable<UiNode> All(WorkPaceModel pace) =>
        [Figure("job-exp", "JobExperienceShort", pace.Experience), .. Needs(pace)];

    /// <summary>
    /// Zero takes the bad ink along with the losses: 5 reads +5 in GoodInk, while -5 and 0 are both
    /// in BadInk.
    /// </summary>
    private static UiNode Figure(string icon, string key, float change) =>
        Row(
                Icon(icon, 52),
                Lines(
                    Heading(Raw($"{change:+0;-0;0}")).Ink(change > 0 ? Theme.GoodInk : Theme.BadInk),
                    Note(key).Wrapped(false)
                )
            )
            .Named(key)
            .Gap(12)
            .Along(Align.Center)
            .Flex();
}
