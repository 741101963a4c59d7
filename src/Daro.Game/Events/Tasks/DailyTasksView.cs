/*
 * Builds the two tabs of the tasks window, one for today's tasks with the chest below and one for
 * achievements. The row columns start empty and are stored in the controller, which refills them
 * after each change.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class DailyTasksView() : WindowView<DailyTasksController>(Path)
{
    public const string Path = "Prefabs/UI/DailyTasks";

    protected override UiNode Build(DailyTasksController c) =>
        Window(
                "DailyTasks",
                "task",
                c.OnClose,
                Tabs(
                    out _,
                    Badged(
                        Tab("TasksToday", Column(List(out c.TaskRows).Ref(out c.TaskList), Chest(c))),
                        out c.TasksBadge
                    ),
                    Badged(Tab("Achievements", List(out c.AchievementRows)), out c.AchievementBadge)
                )
            )
            .Size(1160, Theme.TallestWindow);

    private static ScrollView List(out UiNode rows) => Scroll(Column().Gap(12).Ref(out rows));

    /// <summary>
    /// Changes the page it is given and returns that same page, so it can wrap a tab inside the
    /// layout.
    /// </summary>
    private static TabPage Badged(TabPage page, out CountBadge badge)
    {
        page.Tab.MinWidth(280).Holding(Badge().Ref(out badge));
        return page;
    }

    /// <summary>
    /// The bar's range also supplies the total in the controller's count. The button starts with no
    /// text because LoadTasks writes "Claimed" or "ClaimChest" on it.
    /// </summary>
    private static UiNode Chest(DailyTasksController c) =>
        Well(
                Icon("chest-2", 76),
                Lines(
                        Row(Caption("TaskChestHint").Flex(), Caption().Ref(out c.ClaimCount)),
                        Bar().Range(0, EventQuestManager.TasksPerDay).Named("ClaimProgress").Ref(out c.ClaimProgress)
                    )
                    .Gap(8)
                    .Flex(),
                Button(Raw(""), Tone.Go, c.CollectChest).Named("ButtonGreen").MinWidth(240).Ref(out c.ChestButton)
            )
            .AsRow()
            .Gap(24)
            .Padding(20, 14);
}
