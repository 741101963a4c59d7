namespace Daro.Game.Events;

// The recording side of daily tasks and achievements, to which the whole game reports.
public sealed partial class EventQuestManager
{
    public const int TasksPerDay = 10;

    /// <summary>The task that the tutorial teaches claiming with.</summary>
    public const int TutorialTask = DailyTaskIds.BuyFurnitureOrClothes;

    private static bool HasLearntTasks => Tutorials.IsCompleted(TutorialStep.DailyTask);

    public void OpenDailyTask()
    {
        Resources.Instantiate(DailyTasksView.Path);
        Hud.TaskBadge.Count = 0;
    }

    /// <summary>Makes a task claimable if it is one of today's and has not been done yet.</summary>
    public void CompleteTask(int taskId)
    {
        var today = CheckDailyTasksAndAchievements(initial: false);
        if (!today.Tasks.Contains(taskId) || !today.MarkDone(taskId))
            return;
        Store.SaveDailyTasks(today);
        CheckDailyTasksAndAchievements(initial: false);
    }

    /// <param name="id">One of <see cref="AchievementKeys"/>.</param>
    public void UnlockAchievement(string id)
    {
        if (SDKManager.Instance is { Loggedin: true, GameServices: var services } && !services.IsCompleted(id))
            services.ReportProgress(id, percent: 100);

        var earned = Store.LoadAchievements();
        var achievement = CommonDatabase.Instance.Achievements.FirstOrDefault(row => row.Key == id);
        if (achievement is null || !earned.MarkDone(achievement.Id))
            return;
        Store.SaveAchievements(earned);
        CheckDailyTasksAndAchievements(initial: false);
    }

    /// <summary>Gives today's tasks, drawing them if they are due, and brings the HUD's badge up to date.</summary>
    /// <param name="initial">Play is starting, so the button glows if there is anything left to do.</param>
    public DailyTaskSave CheckDailyTasksAndAchievements(bool initial)
    {
        var today = Store.LoadDailyTasks() ?? GenerateDailyTasks(first: true);
        if (HasLearntTasks && today.Date != App.Now.Date)
            today = GenerateDailyTasks(first: false);

        if (Tutorials.ActiveTutorial == TutorialStep.DailyTask)
        {
            if (!today.Tasks.Contains(TutorialTask))
                today.Tasks.Add(TutorialTask);
            today.MarkDone(TutorialTask);
            Store.SaveDailyTasks(today);
        }

        var claimable = today.Colletables.Count + Store.LoadAchievements().Colletables.Count;
        Hud.TaskBadge.Count = claimable;
        Hud.TaskHighlight.Active = claimable > 0 || (initial && !today.AllCollected);
        return today;
    }

    /// <param name="first">Puts the tutorial's task at the head of the list.</param>
    public DailyTaskSave GenerateDailyTasks(bool first)
    {
        first |= !HasLearntTasks;
        var home = CommonDatabase.Instance.Houses.FirstOrDefault(house => house.Id == Resident.Data.ActiveHouse);
        var drawn = CommonDatabase
            .Instance.DailyTasks.Where(task => task.Level <= Resident.Level)
            .Select(task => task.Id)
            .Where(id => CanBeDoneAt(home, id))
            .OrderBy(id => first && id == TutorialTask ? -1 : App.Random.Next())
            .Take(TasksPerDay);

        var today = new DailyTaskSave { Tasks = [.. drawn], Date = App.Now.Date };
        Store.SaveDailyTasks(today);
        return today;
    }

    private static bool CanBeDoneAt(HouseModel? home, int taskId) =>
        taskId switch
        {
            DailyTaskIds.Harvest or DailyTaskIds.WaterCrop => home?.Props.HasFlag(HouseActivityProp.Crop) == true,
            DailyTaskIds.CatchFish => home?.Props.HasFlag(HouseActivityProp.Fishing) == true,
            _ => true,
        };
}
