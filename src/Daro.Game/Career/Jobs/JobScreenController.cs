/*
 * Shows the held job's level, salary, experience, promotion and work pace, and passes the player's
 * choices on to CharacterManager. Reload refreshes everything: LoadInformations does the held job
 * and LoadJobs the offers. A promotion, bonus or gain in experience needs only the former.
 * OnStarted subscribes to period changes, completed courses and the forced close, then does the
 * first Reload.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Career;

/// <summary>The job held, with its pace and promotion, and the jobs on offer.</summary>
public sealed partial class JobScreenController : Component
{
    public const string BonusAvailableState = "BonusAvailable";

    private const int DevelopmentExperience = 100;
    private const int RewardButtonObject = 2;

    public TabViewController Tabs = null!;
    public UiNode NoJob = null!;
    public UiNode CurrentJob = null!;
    public Image Icon = null!;
    public Label TextTitle = null!;
    public Label TextLevelBadge = null!;
    public Label TextSalary = null!;
    public Label TextCurrentLevel = null!;
    public Label TextNextLevel = null!;
    public Label TextExperience = null!;
    public Slider LevelBar = null!;
    public UiNode VipBonus = null!;
    public Label TextVipBonus = null!;
    public TextButton PromotionAvailable = null!;
    public TextButton PromotionReq = null!;
    public TextButton PromotionBonus = null!;
    public Animator PromotionBonusAnimator = null!;
    public IReadOnlyList<ToneToggle> PaceToggles = [];
    public UiNode PaceDetails = null!;
    public UiNode PaceDisabled = null!;
    public TextButton BtnResignation = null!;
    public TextButton DevelopmentButton = null!;

    /// <summary>
    /// This tab and the next are found by position, so the view has to build them in this order.
    /// </summary>
    public ToneToggle DetailTab => Tabs.Tabs[0];

    public ToneToggle JobsTab => Tabs.Tabs[1];

    private static CharacterManager Player => CharacterManager.Instance;

    private static TutorialManager Tutorial => TutorialManager.Instance;

    public void CloseMenu()
    {
        Tutorial.AdvanceTutorial(TutorialStep.Job);
        Node.Destroy();
    }

    /// <summary>
    /// CharacterManager refuses a change during work time; the refresh then sets the toggle back to
    /// the pace in force.
    /// </summary>
    public void ChangeWorkPace(int workPace)
    {
        NotificationManager.Instance.RequestPermission();
        Player.ChangeWorkPace(workPace);
        RefreshWorkPace();
    }

    /// <summary>
    /// CheckJobLevel grants the promotion or bonus itself and tells whether it did. If not, the
    /// next level's requirements open when asked for or when a course is missing; at the top level
    /// there are none to show.
    /// </summary>
    public void PromotionClicked(bool showReq)
    {
        if (Player.CheckJobLevel())
        {
            UIManager.Instance.JobsBadge(reset: true);
            LoadInformations();
        }
        else if (Player.NextJobLevel is { } next && (showReq || !Player.IsQualifiedFor(next)))
        {
            ShowRequirements(Player.JobModel!, next.Level);
        }
    }

    public void Resignation() =>
        PopUp.Ask(
            "Warning",
            "SureResignationJob",
            () =>
            {
                // The answer may come after the screen has closed. The resignation still counts,
                // but there is nothing left to reload.
                if (Player.ResignationJob() && this.Exists())
                    Reload();
            }
        );

    public void AddJobExperienceDevelopment()
    {
        if (!AccountManager.Instance.HasAdminRole)
            return;
        Player.AddJobExperience(DevelopmentExperience, animated: true);
        LoadInformations();
    }

    protected override void OnStarted()
    {
        TimeManager.Instance.PeriodStartedAction.Add(this, PeriodStarted);
        EducationManager.Instance.EducationCompletedAction.Add(this, EducationCompleted);
        GameManager.Instance.ForceCloseAction.Add(this, CloseMenu);
        DevelopmentButton.Active = AccountManager.Instance.HasAdminRole;
        Reload();

        Tutorial.AdvanceTutorial(TutorialStep.Job);
        JobsTab.Changed.Add(isOn =>
        {
            if (isOn)
                Tutorial.AdvanceTutorial(TutorialStep.Job);
        });
    }

    private void Reload()
    {
        LoadInformations();
        LoadJobs();
    }

    private void LoadInformations()
    {
        NoJob.Active = Player.Job is null;
        CurrentJob.Active = !NoJob.Active;
        // JobModel and JobLevel can be null even with a job held, if the catalogue lacks its row
        // or level.
        if (Player is { Job: { } held, JobModel: { } job, JobLevel: { } level })
        {
            Icon.Sprite = JobParts.IconOf(job);
            TextTitle.Text = job.Name;
            TextLevelBadge.Text = $"{Texts.Get("Level")} {held.Level}";
            TextSalary.Text = Texts.Format("SalaryAmount", level.Income);
            ShowExperience(held);
            ShowPromotion();
            ShowVipBonus();
            RefreshWorkPace();
        }
        // Called directly, because the signal only comes when a period starts and the screen may
        // open in the middle of one.
        PeriodStarted(TimeManager.Instance.InGameStatus);
    }

    private void ShowExperience(JobDetail held)
    {
        var threshold = CharacterManager.GetNextJobLevelExperience(held.Level);
        // Experience is counted over all levels, so the bar begins at the previous threshold.
        // Level 3 runs from 2 * 1 * 500 = 1000 to 3 * 2 * 500 = 3000, and 2000 stands halfway.
        // Level 1 begins at 0.
        LevelBar.Range(CharacterManager.GetNextJobLevelExperience(held.Level - 1), threshold).Value = held.Experience;
        TextExperience.Text = $"{MathF.Min(held.Experience, threshold):0} / {threshold}";
        TextCurrentLevel.Text = $"{held.Level}";
        TextNextLevel.Text = Player.NextJobLevel is null ? "<sprite name=money-bag>" : $"{held.Level + 1}";
    }

    /// <summary>
    /// Below the top level a full bar shows either the promotion or its requirements, and a bar not
    /// yet full shows neither. At the top level the bonus button always shows, but can be pressed
    /// only when the bar is full.
    /// </summary>
    private void ShowPromotion()
    {
        var (isFull, isTopLevel) = (Player.JobExperienceIsFull, Player.NextJobLevel is null);
        // Set before PromotionReq, which reads it. IsQualifiedFor is false for null, so the top
        // level never offers a promotion.
        PromotionAvailable.Active = isFull && Player.IsQualifiedFor(Player.NextJobLevel);
        PromotionReq.Active = isFull && !isTopLevel && !PromotionAvailable.Active;
        PromotionBonus.Active = isTopLevel;
        PromotionBonus.Interactable = isFull;
        PromotionBonusAnimator.Play(isFull ? BonusAvailableState : Motion.IdleState);

        // Only a reward that can be claimed now starts its tutorial; a promotion held up by
        // missing courses doesn't.
        if (PromotionAvailable.Active)
            Teach(TutorialStep.JobPromotion, PromotionAvailable, TutorialManager.JobPromotionStage);
        else if (isFull && isTopLevel)
            Teach(TutorialStep.JobBonus, PromotionBonus, TutorialManager.JobBonusStage);

        static void Teach(TutorialStep step, Node button, int stageIndex)
        {
            Tutorial.StartTutorial(step);
            Tutorial.AddTarget(button, stageIndex, RewardButtonObject);
        }
    }

    private void ShowVipBonus()
    {
        VipBonus.Active = AccountManager.Instance.IsVip();
        // A multiplier of 1.25 is shown as (1.25 - 1) * 100 = 25.
        TextVipBonus.Text = Texts.Format("VIPIncome", (AccountManager.Instance.VipDetail.SalaryMultiplier - 1) * 100);
    }

    private void RefreshWorkPace()
    {
        // The pace's id is used as the index, so the toggles have to stand in the order of the
        // ids, from 0 without gaps.
        PaceToggles[Player.WorkPace.Id].IsOn = true;
        PaceDetails.Refill(PaceFigures.All(Player.WorkPace));
    }

    /// <summary>
    /// Bars in the window what CharacterManager refuses during work time: a change of pace and a
    /// resignation. Resigning also waits until the tutorial step EventDay4 is completed.
    /// </summary>
    private void PeriodStarted(InGameStatus status)
    {
        PaceDisabled.Active = status == InGameStatus.Work;
        BtnResignation.Interactable = status != InGameStatus.Work && Tutorial.IsCompleted(TutorialStep.EventDay4);
    }
}
