/*
 * Lists today's tasks and the achievements, pays out claims and offers a chest once enough tasks
 * are claimed. The window keeps no progress of its own: each action reloads the save, changes it,
 * stores it and redraws the rows. LoadTasks gets the day's list through EventQuestManager, which
 * may draw a new one and also updates the HUD's badge. Opening, claiming and closing each try to
 * advance the daily task tutorial.
 */
namespace Daro.Game.Events;

/// <summary>The window in which the rewards of daily tasks and achievements are claimed.</summary>
public sealed class DailyTasksController : WindowControllerBase
{
    private const int TutorialClaimObject = 2;

    internal ScrollView TaskList = null!;
    internal UiNode TaskRows = null!;
    internal UiNode AchievementRows = null!;
    internal CountBadge TasksBadge = null!;
    internal CountBadge AchievementBadge = null!;
    internal Slider ClaimProgress = null!;
    internal Label ClaimCount = null!;
    internal TextButton ChestButton = null!;

    private static EventQuestManager Quests => EventQuestManager.Instance;
    private static SaveManager Store => SaveManager.Instance;

    public void CollectChest()
    {
        // The save is read again because the button may show an older state. If the chest is no
        // longer on offer, the redraw corrects the window.
        if (Store.LoadDailyTasks() is not { } today || !OffersChest(today))
        {
            LoadTasks();
            return;
        }
        // Recorded before the chest is handed over, so that OffersChest refuses a second press.
        today.ChestCollected = true;
        Store.SaveDailyTasks(today);
        InventoryManager.Instance.AddItem(ItemIds.RareChest, organic: false, animated: true);
        OnClose();
    }

    public override void OnClose()
    {
        AdvanceTutorial();
        base.OnClose();
    }

    protected override void OnOpened()
    {
        LoadTasks();
        LoadAchievements();
        AdvanceTutorial();
    }

    private static void AdvanceTutorial() => TutorialManager.Instance.AdvanceTutorial(TutorialStep.DailyTask);

    /// <summary>
    /// Counts claimed tasks, not merely finished ones: with ten tasks a day, nine claimed and one
    /// claimable is not enough.
    /// </summary>
    private static bool OffersChest(DailyTaskSave today) =>
        today.Collecteds.Count >= EventQuestManager.TasksPerDay && !today.ChestCollected;

    private void LoadTasks()
    {
        var today = Quests.CheckDailyTasksAndAchievements(initial: false);
        var isTaught = TutorialManager.Instance.ActiveTutorial == TutorialStep.DailyTask;
        // Rows are grouped by claim state. Within a group true sorts before false when descending,
        // so the task being taught comes first.
        TaskRows.Refill(
            CommonDatabase
                .Instance.DailyTasks.Where(task => today.Tasks.Contains(task.Id))
                .OrderBy(task => today.StateOf(task.Id))
                .ThenByDescending(task => isTaught && IsTutorialClaim(task, today))
                .Select(task => TaskRow(task, today))
        );

        // The maximum is set in the view as TasksPerDay, so three claimed tasks read "3 / 10".
        ClaimProgress.Value = today.Collecteds.Count;
        ClaimCount.Text = $"{ClaimProgress.Value} / {ClaimProgress.MaxValue}";
        ChestButton.Interactable = OffersChest(today);
        ChestButton.Text = Texts.Get(today.ChestCollected ? "Claimed" : "ClaimChest");
        TasksBadge.Count = today.Colletables.Count;
    }

    private static bool IsTutorialClaim(DailyTaskModel task, DailyTaskSave today) =>
        task.Id == EventQuestManager.TutorialTask && today.StateOf(task.Id) == ClaimState.Claimable;

    private UiNode TaskRow(DailyTaskModel task, DailyTaskSave today)
    {
        // The button is handed back so that the tutorial can point at it, which happens only while
        // the taught task can be claimed.
        var row = TaskRowView.OfTask(task, today.StateOf(task.Id), () => Collect(task), out var claimButton);
        if (IsTutorialClaim(task, today))
            TutorialManager.Instance.AddTarget(claimButton, TutorialManager.DailyTaskStage, TutorialClaimObject);
        return row;
    }

    private void Collect(DailyTaskModel task)
    {
        // Comes before LoadTasks, which reads the active tutorial step to sort the rows and,
        // through EventQuestManager, to mark the taught task done.
        AdvanceTutorial();

        // The row may have been left on screen while a new day's list was drawn.
        if (Store.LoadDailyTasks() is { } today && today.MarkClaimed(task.Id))
        {
            Store.SaveDailyTasks(today);
            CharacterManager.Instance.AddMoney(task.Money, animated: true);
            // The task's money is also its experience: a task worth 50 gives 50 of each.
            CharacterManager.Instance.AddExperience(task.Money, animated: true);
            if (today.AllCollected)
            {
                // Claiming the last task makes this achievement claimable, so the other tab has to
                // be redrawn as well.
                Quests.UnlockAchievement(AchievementKeys.ManOfDuty);
                LoadAchievements();
            }
        }
        // Runs even when nothing was claimed, to replace a row that is out of date.
        LoadTasks();
    }

    private void LoadAchievements()
    {
        var earned = Store.LoadAchievements();
        AchievementRows.Refill(
            CommonDatabase
                .Instance.Achievements.OrderBy(feat => earned.StateOf(feat.Id))
                .Select(feat => TaskRowView.OfAchievement(feat, earned.StateOf(feat.Id), () => Collect(feat)))
        );
        AchievementBadge.Count = earned.Colletables.Count;
    }

    private void Collect(AchievementModel feat)
    {
        var earned = Store.LoadAchievements();
        // MarkClaimed guards the payment: a row pressed when its achievement cannot be claimed
        // pays nothing.
        if (earned.MarkClaimed(feat.Id))
        {
            Store.SaveAchievements(earned);
            Payout.Give(feat.Money, feat.Diamond, feat.Items);
        }
        LoadAchievements();
        // Called for its effect on the HUD's badge, which counts claimable achievements too; the
        // returned tasks are not needed here.
        Quests.CheckDailyTasksAndAchievements(initial: false);
    }
}
