/*
 * Starts, cancels, speeds up and completes courses, and keeps the running ones saved.
 * StartEducation checks everything and leaves the payment and the new entry to Enrol; a tick each
 * second then completes whatever has reached its end date. ActiveEducations holds what runs, while
 * the completed ids live in the character's data. Changes are pushed to the school window if it is
 * open, and completions are also raised as a signal.
 */
namespace Daro.Game.Career;

/// <summary>Courses, one at a time. They run on the wall clock, also while the game is paused or closed.</summary>
public sealed class EducationManager : Singleton<EducationManager>
{
    public const int HoursSavedByAd = 2;

    /// <summary>
    /// The window last opened. It may have been closed since, so each use goes through OrNull.
    /// </summary>
    private EducationListController? menuObject;
    private EducationRow? selectedEducationSpeedUpForAd;

    public List<EducationSave> ActiveEducations { get; private set; } = [];

    /// <summary>The courses completed since the player last looked at the completed ones.</summary>
    public List<int> CompletedEducationNotifs { get; } = [];

    public Signal<int> EducationCompletedAction { get; } = new();

    private static CharacterManager Player => CharacterManager.Instance;

    private static List<int> Completed => Player.Character.Data.Educations;

    /// <summary>The real hours that a course takes this account.</summary>
    public static int HoursFor(EducationModel course) =>
        (100 - AccountManager.Instance.VipDetail.EducationPercent) * course.DurationInHours / 100;

    public EducationSave? Running(int id) => ActiveEducations.Find(running => running.Id == id);

    public bool IsCompleted(int id) => Completed.Contains(id);

    public bool HasAllEducations(IEnumerable<int> requiredEducationIds) => requiredEducationIds.All(IsCompleted);

    public void OpenMenu()
    {
        AdManager.Instance.LoadAdToPlacement(AdType.DecreaseEducationDuration);
        menuObject = Resources.Instantiate<EducationListController>(EducationListView.Path);
    }

    public void StartEducation(int id, Action? actionStarted = null, bool cancelAnother = false)
    {
        AdManager.Instance.LoadAdToPlacement(AdType.DecreaseEducationDuration);
        if (Running(id) is not null || IsCompleted(id))
            return;

        var course = Course(id);
        // With another course running, the player is asked first. Confirming calls this method
        // again with cancelAnother set, so that all the checks are made anew at that moment.
        if (ActiveEducations is [var current, ..] && !cancelAnother)
        {
            Resources
                .Instantiate<ActiveEducationAlertController>(ActiveEducationAlertView.Path)
                .Show(
                    Course(current.Id),
                    course,
                    confirm: () => StartEducation(id, actionStarted, cancelAnother: true)
                );
            return;
        }
        // Checked before the running course is cancelled, so that a refused start costs the player
        // nothing. The refund for the replaced course therefore doesn't count towards the price.
        if (!HasAllEducations(course.Requirements) || !Player.CanSpendMoney(course.Price))
            return;
        if (ActiveEducations is [var replaced, ..])
            CancelEducation(replaced.Id, direct: true);

        Enrol(course);
        actionStarted?.Invoke();
    }

    /// <summary>Gives half the price back; asks first unless <paramref name="direct"/>.</summary>
    public void CancelEducation(int id, bool direct)
    {
        if (Running(id) is null)
            return;
        if (!direct)
        {
            PopUp.Ask("Educations", "EducationCancel", () => CancelEducation(id, direct: true));
            return;
        }
        StopRunning(id);
        Player.AddMoney(Course(id).Price / 2, animated: true);
        menuObject.OrNull()?.Refresh();
    }

    public void CompleteEducation(EducationModel education)
    {
        var settings = Settings.Instance;
        Completed.Add(education.Id);
        Player.AddExperience(
            education.DurationInHours
                / settings.BaseEducationDurationInHours
                * settings.ExpRewardPerBaseEducationDuration,
            animated: true
        );
        // Saved before the running entry is removed. If the game stops in between, OnStarted drops
        // the leftover entry, since its course already counts as completed.
        Player.SaveCharacter();
        StopRunning(education.Id);

        // Added before the refresh, because the window reads this count for its badge.
        CompletedEducationNotifs.Add(education.Id);
        menuObject.OrNull()?.Refresh();
        EducationCompletedAction.Raise(education.Id);
        UIManager.Instance.EducationBadge(CompletedEducationNotifs.Count);
        if (Completed.Count == EducationDatabase.Instance.Educations.Count)
            EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Scholar);
    }

    /// <summary>
    /// Only remembers the row and plays the video; the hours come off in SpeedUpFromAd, which works
    /// on the row remembered here.
    /// </summary>
    public void SpeedUp(EducationRow educationRow)
    {
        if (Running(educationRow.Id) is null)
            return;
        selectedEducationSpeedUpForAd = educationRow;
        AdManager.Instance.PlayEducationSpeedUpVideo();
    }

    public void SpeedUpFromAd() => StartRoutine(_speedUp());

    public void ResetNotifications()
    {
        CompletedEducationNotifs.Clear();
        UIManager.Instance.EducationBadge(0);
    }

    protected override void OnStarted()
    {
        ActiveEducations = SaveManager.Instance.LoadEducations() ?? [];
        // Course relies on this: a running course without a catalogue row would give it null.
        ActiveEducations.RemoveAll(running =>
            IsCompleted(running.Id) || EducationDatabase.Instance.GetById(running.Id) is null
        );
        TimeManager.Instance.Elapsed1SecondAction.Add(this, (_, _) => CompleteWhatIsDue());
    }

    private static EducationModel Course(int id) => EducationDatabase.Instance.GetById(id)!;

    /// <summary>
    /// Expects the caller to have checked the requirements and the money.
    /// </summary>
    private void Enrol(EducationModel course)
    {
        NotificationManager.Instance.RequestPermission();
        Player.AddMoney(-course.Price, animated: true);
        // Fixed at enrolment, so a later change of the VIP percentage leaves a running course
        // alone. At 25 percent, 8 hours become (100 - 25) * 8 / 100 = 6.
        var hours = HoursFor(course);
        var running = new EducationSave
        {
            Id = course.Id,
            Duration = hours,
            EndDate = App.Now.AddHours(hours),
        };
        ActiveEducations.Add(running);
        SaveManager.Instance.SaveEducation(running);
        menuObject.OrNull()?.Refresh();
    }

    private void StopRunning(int id)
    {
        SaveManager.Instance.RemoveEducation(id);
        ActiveEducations.RemoveAll(running => running.Id == id);
    }

    /// <summary>
    /// Looks one second ahead: a course ending at 12:00:00 is completed by a tick at 11:59:59. Each
    /// completion removes its entry, so the list is searched afresh instead of being enumerated
    /// while it changes.
    /// </summary>
    private void CompleteWhatIsDue()
    {
        while (ActiveEducations.Find(static running => running.EndDate <= App.Now.AddSeconds(1)) is { } due)
            CompleteEducation(Course(due.Id));
    }

    private IEnumerator<Wait> _speedUp()
    {
        yield return Wait.NextFrame;
        // The course may have ended or been cancelled during the video, so it is looked up again.
        if (selectedEducationSpeedUpForAd is not { } row || Running(row.Id) is not { } running)
            yield break;
        // The new end may lie in the past: with 2:00:20 left and a 30-second video, it is 10
        // seconds ago. The next tick then completes the course.
        running.EndDate = running.EndDate.AddHours(-HoursSavedByAd);
        SaveManager.Instance.SaveEducation(running);
        // A refresh may have destroyed the row meanwhile. The hours are saved all the same, and
        // only the effect is left out.
        row.OrNull()?.ShowSpeedUp();
    }
}
