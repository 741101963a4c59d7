/*
 * Fills the two tabs of the school window from the catalogue, the character's completed courses
 * and EducationManager. Refresh rebuilds all rows; it runs on opening, and EducationManager calls
 * it again after a course is started, cancelled or completed. Turning to the completed tab makes
 * the newly completed rows blink and then clears their notifications.
 */
namespace Daro.Game.Career;

/// <summary>The school: the courses that may be taken now, and those already completed.</summary>
public sealed class EducationListController : WindowControllerBase
{
    /// <summary>
    /// Has to match the position of the completed tab in the view's Tabs call, counted from 0.
    /// </summary>
    private const int CompletedTab = 1;

    public TabViewController Tabs = null!;
    public ScrollView CoursesScroll = null!;
    public UiNode CoursesContents = null!;
    public UiNode CompletedContents = null!;
    public UiNode CompletedAllCourses = null!;
    public UiNode CompletedNone = null!;
    public CountBadge Badge = null!;

    private static EducationManager Courses => EducationManager.Instance;

    public void Refresh()
    {
        // The running course comes first, because false sorts before true. OrderBy is stable, so
        // the others keep the catalogue's order.
        var onOffer = EducationDatabase
            .Instance.Educations.Where(course =>
                !Courses.IsCompleted(course.Id) && Courses.HasAllEducations(course.Requirements)
            )
            .OrderBy(course => Courses.Running(course.Id) is null)
            .ToList();
        // OfType drops the ids that the catalogue doesn't know. Completion appends to the saved
        // list, so Reverse puts the latest course on top.
        var completed = CharacterManager
            .Instance.Character.Data.Educations.Select(EducationDatabase.Instance.GetById)
            .OfType<EducationModel>()
            .Reverse()
            .ToList();

        Fill(CoursesContents, onOffer);
        Fill(CompletedContents, completed);
        CompletedAllCourses.Active = onOffer.Count == 0;
        CompletedNone.Active = completed.Count == 0;
        Badge.Count = Courses.CompletedEducationNotifs.Count;
        // Rows about to be destroyed may still be among the children, so they are skipped to find
        // the first new one.
        if (CoursesContents.Children.FirstOrDefault(row => !row.IsDoomed) is UiNode first)
            CoursesScroll.ScrollTo(first);
    }

    protected override void OnOpened()
    {
        Tabs.TabChangedAction.Add(TabChanged);
        Refresh();
        UIManager.Instance.EducationBadge(Courses.CompletedEducationNotifs.Count);
    }

    private static void Fill(UiNode list, List<EducationModel> courses)
    {
        list.DestroyChildren();
        foreach (var course in courses)
        {
            var row = Resources.Instantiate<EducationRow>(EducationRowView.Path, list);
            if (Courses.IsCompleted(course.Id))
                row.SetStatusBought(course);
            else if (Courses.Running(course.Id) is { } running)
                row.SetStatusInProgress(course, running);
            else
                row.SetStatusBuyable(course);
        }
    }

    private void TabChanged(int index)
    {
        if (index != CompletedTab)
            return;
        // Has to run before ResetNotifications, which empties the list that this filter reads.
        foreach (
            var row in CompletedContents
                .AllInTree<EducationRow>()
                .Where(row => Courses.CompletedEducationNotifs.Contains(row.Id))
        )
            row.Highlight();
        Badge.Count = 0;
        Courses.ResetNotifications();
    }
}
