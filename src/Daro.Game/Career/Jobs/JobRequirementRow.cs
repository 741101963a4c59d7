/*
 * Builds one numbered line of a job's requirements: a round mark, the course with its duration,
 * and its state. The state is read from EducationManager once, so the line has to be rebuilt when
 * a course starts or ends; only the progress bar moves by itself. A click on start goes back to
 * the caller.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>One step on the way to a job: a course that is locked, on offer, running or done.</summary>
internal static class JobRequirementRow
{
    public static UiNode Build(EducationModel course, int number, bool connection, Action<EducationModel> startClicked)
    {
        var courses = EducationManager.Instance;
        var running = courses.Running(course.Id);
        var isDone = courses.IsCompleted(course.Id);
        // Only missing courses lock a step. Too little money doesn't; StartEducation checks that
        // after the click.
        var isLocked = running is null && !isDone && !courses.HasAllEducations(course.Requirements);

        var step = new Image(Theme.Pill)
            .Tinted(
                isDone ? Theme.Green
                : isLocked ? Theme.Sand
                : Theme.Violet
            )
            .Size(64)
            .Holding(
                isLocked ? Icon("lock", 40).Named("Locked") : Heading(Raw(number)).Ink(Color.White),
                connection
                    ? new Image(Theme.Pill)
                        .Tinted(Theme.PaperLip)
                        .Named("Connection")
                        .Size(8, 52)
                        .At(Anchor.Bottom, 0, -57)
                    : null
            );
        // A locked course falls through to the start button, which then can't be pressed but still
        // shows the price.
        UiNode state =
            running is not null ? CourseParts.Progress(running, out _).Width(300)
            : isDone ? Icon("check", 56).Tinted(Theme.Green).Named("Done")
            : CourseParts
                .StartButton(course, () => startClicked(course))
                .Set(button => button.Interactable = !isLocked);

        return Row(
                step,
                ListRow(Lines(Heading(course.Key), CourseParts.Duration(course)).Flex(), state)
                    .Padding(24, 12, 20, 16)
                    .Height(110)
                    .Flex()
            )
            .Named(course.Key);
    }
}
