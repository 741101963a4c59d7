using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>What the school's list and the job screen show alike of a course.</summary>
internal static class CourseParts
{
    public static TextButton StartButton(EducationModel course, Action start) =>
        Button(Coins(course.Price), Tone.Go, start).Named("ButtonStart").MinWidth(200);

    public static UiNode Duration(EducationModel course) =>
        Row(
                Icon("clock", 28),
                Note(Raw(Helpers.FormatTimeSpan(TimeSpan.FromHours(EducationManager.HoursFor(course))))).Wrapped(false)
            )
            .Gap(8);

    public static UiNode Progress(EducationSave running, out CourseProgress progress) =>
        Stack(
                Bar(Theme.Lilac).Height(42).Stretch().Ref(out var bar),
                Caption().Named("RemainingTime").Ref(out var time)
            )
            .Named("Progress")
            .With(progress = new CourseProgress(running, bar, time));
}
