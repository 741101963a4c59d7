/*
 * Lists the jobs other than the one held, and runs the overlays for a job's required courses and
 * for changing jobs. Applying without a job takes the new one at once, otherwise ConfirmChangeJob
 * asks first; both ways end in Take, which reloads the screen. The requirements overlay keeps its
 * job and level in selected, so that it can be rebuilt after a course is started from it or
 * completed.
 */
namespace Daro.Game.Career;

// The list of other jobs, and the two dialogs that open over it.
public sealed partial class JobScreenController
{
    /// <summary>The job that the tutorial has the character apply for.</summary>
    public const int FirstJobId = 2;

    private const int FirstJobObject = 3;

    public ScrollView JobsScroll = null!;
    public UiNode JobContents = null!;
    public UiNode OverlayChange = null!;
    public UiNode JobSwitch = null!;
    public TextButton ButtonConfirmChange = null!;
    public UiNode OverlayReq = null!;
    public Label ReqTitle = null!;
    public UiNode ReqContents = null!;
    public UiNode ReqList = null!;
    public UiNode ReqNone = null!;

    private (JobModel Job, int Level) selected;

    public void ShowRequirements(JobModel job, int level)
    {
        selected = (job, level);
        ReqTitle.Text = Texts.Format("JobReqTitle", $"{job.Name} ({Texts.Get("Level")} {level})");
        var courses = EducationDatabase.Instance.GetWithRequirements(job.GetJobLevel(level)!.EducationRequirements);
        // Each step but the last is linked to the next: of three courses, indexes 0 and 1 get a
        // connection, and index 2 doesn't, as 3 < 3 is false.
        ReqContents.Refill(
            courses.Select(
                (course, index) =>
                    JobRequirementRow.Build(course, index + 1, connection: index + 1 < courses.Count, StartCourse)
            )
        );
        (ReqList.Active, ReqNone.Active) = (courses.Count > 0, courses.Count == 0);
        OverlayReq.Active = true;
    }

    private void LoadJobs() =>
        JobContents.Refill(JobDatabase.Instance.Jobs.Where(job => job.Id != Player.Job?.Id).Select(JobRow));

    private UiNode JobRow(JobModel job)
    {
        // A job held before is offered at the level reached then, with that level's salary and
        // course requirements; a new one at level 1.
        var level = job.GetJobLevel(Player.Character.Data.Jobs.Find(held => held.Id == job.Id)?.Level ?? 1)!;
        var isOpen = Player.IsQualifiedFor(level);
        var button = isOpen
            ? UiKit.Button("Apply", Tone.Go, () => Apply(job)).Named("ButtonApply")
            : UiKit
                .Button(
                    "EducationRequirements",
                    Tone.Quiet,
                    () => ShowRequirements(job, level.Level),
                    icon: "education"
                )
                .Named("ButtonRequirements");
        if (isOpen && job.Id == FirstJobId)
            Tutorial.AddTarget(button, TutorialManager.JobStage, FirstJobObject);
        return JobParts.Offer(job, level, isOpen, button);
    }

    private void Apply(JobModel job)
    {
        if (Player.JobModel is { } current)
        {
            ConfirmChangeJob(current, job);
            return;
        }
        Take(job);
        Tutorial.AdvanceTutorial(TutorialStep.Job);
    }

    private void ConfirmChangeJob(JobModel current, JobModel chosen)
    {
        JobSwitch.Refill(JobParts.Switch(current, chosen));
        // The one button serves every change of job. Without clearing, a click would also take the
        // jobs chosen earlier in dialogs that were not confirmed.
        ButtonConfirmChange.Clicked.Clear();
        ButtonConfirmChange.OnClick(() =>
        {
            Take(chosen);
            OverlayChange.Active = false;
        });
        OverlayChange.Active = true;
    }

    private void Take(JobModel job)
    {
        Player.StartJob(job.Id);
        Reload();
        DetailTab.IsOn = true;
    }

    private void StartCourse(EducationModel course) =>
        EducationManager.Instance.StartEducation(
            course.Id,
            actionStarted: () =>
            {
                UIManager.Instance.EducationBadge(EducationManager.Instance.CompletedEducationNotifs.Count + 1);
                RefreshRequirements();
            }
        );

    /// <summary>
    /// A completed course can open a job as well as a further step, so both the offers and the
    /// overlay are rebuilt, whichever course it was.
    /// </summary>
    private void EducationCompleted(int id)
    {
        Reload();
        RefreshRequirements();
    }

    private void RefreshRequirements()
    {
        // A start may be confirmed in an alert after this screen has closed, hence the test that
        // it still exists.
        if (this.Exists() && OverlayReq.Active)
            ShowRequirements(selected.Job, selected.Level);
    }
}
