namespace Daro.Game.Character;

// Taking and leaving jobs, and climbing their levels.
public sealed partial class CharacterManager
{
    private const int JobExperienceStep = 500;
    private const int ExperiencePerPromotedLevel = 40;
    private const int SalariesPerBonus = 2;

    /// <summary>The catalogue's row of the job held.</summary>
    public JobModel? JobModel => Job is null ? null : JobDatabase.Instance.GetById(Job.Id);

    public JobLevel? JobLevel => JobModel?.GetJobLevel(Job!.Level);

    /// <summary>None at the top of the ladder, and without a job.</summary>
    public JobLevel? NextJobLevel => JobModel?.GetJobLevel(Job!.Level + 1);

    public bool JobExperienceIsFull => Job is not null && Job.Experience >= GetNextJobLevelExperience(Job.Level);

    /// <summary>The job experience, counted over all levels, that completes a level.</summary>
    public static int GetNextJobLevelExperience(int level) => level * Math.Max(1, level - 1) * JobExperienceStep;

    public void OpenJobMenu() => Resources.Instantiate(JobScreenView.Path);

    /// <summary>Takes a job whose first courses are done. One held before is resumed where it was left.</summary>
    public void StartJob(int jobId)
    {
        if (Job?.Id == jobId || !IsQualifiedFor(JobDatabase.Instance.GetById(jobId)?.GetJobLevel(1)))
            return;
        Job = Character.Data.Jobs.Find(held => held.Id == jobId);
        if (Job is null)
            Character.Data.Jobs.Add(Job = new JobDetail { Id = jobId, Level = 1 });
        Character.LastJob = Character.Data.ActiveJob = jobId;
        SaveCharacter();
        AddJobExperience(0, animated: false);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Industrious);
    }

    public bool ResignationJob()
    {
        if (TimeManager.Instance.IsWorkTime)
        {
            PopUp.Tell("Warning", "CantResignation");
            return false;
        }
        Character.Data.ActiveJob = 0;
        Job = null;
        SaveCharacter();
        UIManager.Instance.JobsBadge(reset: true);
        PopUp.Tell("Warning", "Resignated");
        return true;
    }

    public bool ChangeWorkPace(int workPaceId)
    {
        if (TimeManager.Instance.IsWorkTime)
            return false;
        Character.WorkPace = workPaceId;
        SaveCharacter();
        return true;
    }

    /// <summary>Whatever would pass the level's threshold is lost.</summary>
    public void AddJobExperience(float value, bool animated)
    {
        if (Job is null)
            return;
        value *= BuffMultiplier(BuffType.JobExperience);
        value *= AccountManager.Instance.VipDetail.ExpMultiplier;
        Job.Experience = MathF.Min(GetNextJobLevelExperience(Job.Level), Job.Experience + value);
        if (animated)
            UIManager.Instance.SpawnWorkExpPoints(value);
        UIManager.Instance.JobsBadge(reset: !JobExperienceIsFull);
        SaveManager.Instance.SaveJob(Job);
    }

    /// <summary>Grants the promotion or, at the top level, the bonus, if it has been earned.</summary>
    public bool CheckJobLevel()
    {
        if (CheckIfBonusPaymentAvailable())
        {
            // The experience is spent first, so that no save holds both it and the money.
            Job!.Experience = GetNextJobLevelExperience(Job.Level - 1);
            GiveSalaryBonus(SalariesPerBonus);
            TutorialManager.Instance.AdvanceTutorial(TutorialStep.JobBonus);
            return true;
        }
        if (!JobExperienceIsFull || !IsQualifiedFor(NextJobLevel))
            return false;
        IncreaseJobLevel();
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.JobPromotion);
        return true;
    }

    public void IncreaseJobLevel()
    {
        if (Job is null || !IsQualifiedFor(NextJobLevel))
            return;
        Job.Level++;
        AddExperience(ExperiencePerPromotedLevel * Job.Level, animated: true);
        SaveManager.Instance.SaveJob(Job);
        UIManager.Instance.JobLevelUp(Job.Level);
    }

    public void GiveSalaryBonus(int count)
    {
        if (JobLevel is not { } level)
            return;
        AddMoney(count * level.Income, animated: true);
        SaveManager.Instance.SaveJob(Job);
    }

    public bool CheckIfBonusPaymentAvailable() => JobExperienceIsFull && NextJobLevel is null;

    public bool IsQualifiedFor(JobLevel? level) =>
        level is not null && EducationManager.Instance.HasAllEducations(level.EducationRequirements);
}
