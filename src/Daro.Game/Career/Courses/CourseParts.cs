/*
 * Finds a course's picture and builds its price button, duration note and progress bar. The nodes
 * are made anew on each call, so the caller places them and supplies the start action. Only the
 * progress part goes on changing by itself, through the CourseProgress attached to it.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

/// <summary>What the school's list and the job screen show alike of a course.</summary>
internal static class CourseParts
{
    // A trade's courses wear the picture of its job; the school ladder has books, and a cap from the first degree.
    // csharpier-ignore
    private static readonly (string Field, string Icon)[] FieldIcons =
    [
        ("PrimarySchool", "book"), ("SecondarySchool", "book"), ("HighSchool", "book"),
        ("Driving", "Icons/job-icons/driver"), ("Cookery", "Icons/job-icons/chef"), ("Music", "music"),
        ("Paint", "Icons/job-icons/painter"), ("Medicine", "Icons/job-icons/doctor"),
        ("Engineering", "Icons/job-icons/engineer"), ("Computer", "Icons/decoration-icons/electronics"),
        ("Graphic", "Icons/job-icons/graphicdesigner"), ("Fight", "Icons/job-icons/boxer"), ("Sport", "trophy"),
        ("Cocktail", "Icons/job-icons/barman"), ("Programming", "Icons/job-icons/developer"),
    ];

    /// <summary>
    /// Takes the first entry whose field is an ordinal prefix of the course key. Without a match
    /// FirstOrDefault gives a default tuple with a null Icon, and "education" steps in.
    /// </summary>
    public static Sprite? IconOf(EducationModel course) =>
        Sprite.Named(
            FieldIcons.FirstOrDefault(field => course.Key.StartsWith(field.Field, StringComparison.Ordinal)).Icon
                ?? "education"
        );

    public static TextButton StartButton(EducationModel course, Action start) =>
        Button(Coins(course.Price), Tone.Go, start).Named("ButtonStart").MinWidth(200);

    public static UiNode Duration(EducationModel course) =>
        Row(
                Icon("clock", 28),
                Note(Raw(Helpers.FormatTimeSpan(TimeSpan.FromHours(EducationManager.HoursFor(course))))).Wrapped(false)
            )
            .Gap(8);

    /// <summary>
    /// The Ref calls have to come before With, as the component is built from the bar and label
    /// they hand out. The caller also gets the component, to listen to Refreshed or call Leap.
    /// </summary>
    public static UiNode Progress(EducationSave running, out CourseProgress progress) =>
        Stack(
                Bar(Theme.Lilac).Height(42).Stretch().Ref(out var bar),
                Caption().Named("RemainingTime").Ref(out var time)
            )
            .Named("Progress")
            .With(progress = new CourseProgress(running, bar, time));
}
