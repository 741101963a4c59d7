/*
 * Builds the row of a job on offer and the two plates, old job and new, of the dialog for changing
 * jobs.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>The ways in which the job screen shows a job.</summary>
internal static class JobParts
{
    public static Sprite? IconOf(JobModel job) => Sprite.Named($"Icons/job-icons/{job.Key.ToLowerInvariant()}");

    public static UiNode Offer(JobModel job, JobLevel level, bool isOpen, TextButton button) =>
        ListRow(
                Framed(Picture(IconOf(job), 72))
                    .Holding(isOpen ? null : Icon("lock", 40).Named("Locked").At(Anchor.BottomRight, 8, -6)),
                Lines(Heading(job.Key), Note(Format("SalaryAmount", level.Income))).Flex(),
                button.MinWidth(250)
            )
            .Named(job.Key);

    public static IEnumerable<UiNode> Switch(JobModel from, JobModel to) =>
        [Plate(from).Named("PreviousJob"), Icon("right", 56).Tinted(Theme.SoftInk), Plate(to).Named("NewJob")];

    private static UiNode Plate(JobModel job) =>
        Sheet(Framed(Picture(IconOf(job), 120)), Heading(job.Key).Centered().Wrapped()).Flex();
}
