/*
 * Lays out the school window and hands its nodes to EducationListController through the Ref and
 * out arguments. Both notices are built hidden; the controller's Refresh shows the one whose list
 * is empty.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class EducationListView() : WindowView<EducationListController>(Path)
{
    public const string Path = "Prefabs/UI/Educations";

    protected override UiNode Build(EducationListController c)
    {
        var onOffer = Tab(
            "CoursesOnOffer",
            Column(
                Notice("trophy", "CompletedAllCourses").Ref(out c.CompletedAllCourses),
                Scroll(Column().Ref(out c.CoursesContents)).Ref(out c.CoursesScroll)
            )
        );
        var completed = Tab(
            "CoursesCompleted",
            Column(
                Notice("book", "CompletedNoCourses").Ref(out c.CompletedNone),
                Scroll(Column().Ref(out c.CompletedContents))
            )
        );
        // The badge sits on the tab rather than in its contents, so the count can be seen while
        // the other tab is open.
        completed.Tab.Holding(Badge().Ref(out c.Badge));
        return Window("Educations", "education", c.OnClose, Tabs(out c.Tabs, onOffer, completed))
            .Headed(Theme.Lilac)
            .Size(1200, Theme.TallestWindow);
    }

    private static UiNode Notice(string icon, string key) =>
        Well(Icon(icon, 140).AlignSelf(Align.Center), Text(key).Centered()).Padding(60).Hidden();
}
